using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Engine.Web;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The persistent overlay above every scene: the loading panel, the one shared pop-up, the cloud
/// transition and the floating message; it also keeps the play time and probes whether the device
/// is online, and draws the pooled tap effect where the player taps.
/// </summary>
public sealed class UIOverlay : PersistentSingleton<UIOverlay>, ILoadScene, IUpdateMe, IStartupProgress, IUserNotices
{
    public const string KEY_TIME_RUN_GAME = "TimeRunGame";
    public const string FORMAT_LAST_NAME = CellCache.FORMAT_LAST_NAME;

    /// <summary>Seconds of game time a tap effect shows before it goes back to its pool.</summary>
    public const float TOUCH_EFFECT_SECONDS = 1f;

    /// <summary>The probe reads only the status; a longer answer than this counts as no answer.</summary>
    public const int PROBE_MAX_ANSWER_BYTES = 16 * 1024;

    public PanelLoading? panelLoading;

    private PanelPopupButton? popup;
    private PanelLoadingWithCloud? cloud;
    private PanelFloatMessage? floatMessage;
    private Action? buildHiddenPanels;

    /// <summary>The shared pop-up; asking for it builds the panels left for later (<see cref="BuildHiddenPanelsLater"/>).</summary>
    public PanelPopupButton? panelPopup
    {
        get { BuildHiddenPanels(); return popup; }
        set => popup = value;
    }

    public PanelLoadingWithCloud? panelCloud
    {
        get { BuildHiddenPanels(); return cloud; }
        set => cloud = value;
    }

    public PanelFloatMessage? panelFloatMessage
    {
        get { BuildHiddenPanels(); return floatMessage; }
        set => floatMessage = value;
    }

    /// <summary>The pop-up's request on screen, if any; asks without building the pop-up.</summary>
    public PopupRequest? openPopup => popup?.current;

    /// <summary>The service layer's own probe address, set by the program's wiring.</summary>
    public string serviceProbeAddress = "";

    /// <summary>The hosts pictures such as avatars are downloaded from (configuration); none loads no picture.</summary>
    public string[] pictureHosts = [];

    public bool isFocusApplication = true;

    /// <summary>World depth (Z) at which the tap effect is placed.</summary>
    public float m_PosZ = 0.3f;

    private IServerManager? m_ServerManager;

    public double timeRunGame { get; private set; }

    /// <summary>While true, taps draw the tap effect.</summary>
    public bool isShowTouch { get; set; }

    /// <summary>Whether a rewarded video is on screen; the probe's clock stops meanwhile.</summary>
    public Func<bool> isPlayingVideoAds { get; set; } = static () => false;

    public IServerManager? serverManager => m_ServerManager ??= SceneObject.FindFirst<IServerManager>();

    protected override void OnCreateInstance()
    {
        base.OnCreateInstance();
        this.RegisterListenerLoadScene(true);
        timeRunGame = Engine.Settings.GetFloat(KEY_TIME_RUN_GAME, 0f);
    }

    protected override void OnFirstFrame()
    {
        m_ServerManager = SceneObject.FindFirst<IServerManager>();
        if (buildHiddenPanels is not null) StartRoutine(BuildHiddenPanelsNextFrame());
    }

    /// <summary>
    /// Leaves panels that start hidden to the frame after the overlay's first, so that the first frame
    /// waits only for what it shows; asking for one of them before then builds them at once.
    /// </summary>
    public void BuildHiddenPanelsLater(Action build) => buildHiddenPanels = build;

    private IEnumerator BuildHiddenPanelsNextFrame()
    {
        yield return null;
        BuildHiddenPanels();
    }

    private void BuildHiddenPanels()
    {
        if (buildHiddenPanels is not { } build) return;
        buildHiddenPanels = null;
        build();
    }

    protected override void OnEnable() => this.RegisterFunc(RegisterFunc.Frame);

    protected override void OnDisable() => this.UnRegisterFunc(RegisterFunc.Frame);

    public void UpdateMe()
    {
        timeRunGame += Engine.Time.UnscaledDeltaTime;
        if (isShowTouch && Engine.Input.PointerPressed) ShowTouch(Engine.Input.PointerPosition);
    }

    /// <summary>
    /// The tap effect under the pointer, where the main camera's ray through it meets the depth
    /// <see cref="m_PosZ"/>; nothing without a camera, a ray that never gets there, or a touch-effect pool.
    /// </summary>
    private void ShowTouch(Vector2 screen)
    {
        var camera = Engine.Cameras.Main;
        var taps = SceneObject.FindFirst<ITapEffects>();
        if (camera == null || taps == null) return;
        var ray = camera.ScreenPointToRay(screen);
        if (MathF.Abs(ray.Direction.Z) < 1e-6f) return;
        var distance = (m_PosZ - ray.Origin.Z) / ray.Direction.Z;
        if (distance < 0f) return;
        var point = ray.GetPoint(distance);
        taps.ShowTap(new Vector3(point.X, point.Y, m_PosZ), TOUCH_EFFECT_SECONDS);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        isFocusApplication = hasFocus;
        if (hasFocus) return;
        Engine.Settings.SetFloat(KEY_TIME_RUN_GAME, (float)timeRunGame);
        Engine.Settings.Save();
    }

    public void OnSceneLoading(SceneID sceneID)
    {
        panelLoading?.PushLoadingHasPromoArt();
        isShowTouch = sceneID == SceneID.MainMenu;
        if (sceneID == SceneID.MainMenu) ShowCloudLoading(CloudLoadingID.Open);
    }

    public void OnSceneLoaded(SceneID sceneID)
    {
        panelLoading?.PopLoading(false);
        if (sceneID == SceneID.MainMenu) ShowCloudLoading(CloudLoadingID.Close);
    }

    public void AddStackLoadingCircle(int numStack = 1)
    {
        for (var i = 0; i < numStack; i++) panelLoading?.PushLoadingHasPromoArt();
    }

    public void AddStackLoadingCircleNotPromoArt(int numStack = 1)
    {
        for (var i = 0; i < numStack; i++) panelLoading?.PushLoadingNotPromoArt();
    }

    public void PopLoadingCircle(int numPopStack = 1, bool cleanAction = false)
    {
        for (var i = 0; i < numPopStack; i++) panelLoading?.PopLoading(cleanAction);
    }

    public void AddActionEndLoading(Action action) => panelLoading?.AddActionEndLoading(action);

    /// <summary>Holds the start-up bar's end actions until <paramref name="ready"/> answers true; false without a loading panel.</summary>
    public bool HoldEndLoadingUntil(Func<bool> ready)
    {
        if (panelLoading is null) return false;
        panelLoading.HoldEndLoadingUntil(ready);
        return true;
    }

    public PopupRequest? ShowPoupOk(string title, string content) => panelPopup?.ShowPoupOk(title, content);

    public PopupRequest? ShowPoupYesNo(string title, string content, Action? actionYes) => panelPopup?.ShowPoupYesNo(title, content, actionYes);

    public PopupRequest? ShowPoupTryAgain(string title, string content, Action? actionTry) => panelPopup?.ShowPoupTryAgain(title, content, actionTry);

    public void ShowMessageFloat(string text) => panelFloatMessage?.ShowMessageFloat(text);

    public void ShowCloudLoading(CloudLoadingID id) => panelCloud?.Started(id);

    /// <summary>Probes the connection; the callback gets true when online. Never retries by itself.</summary>
    public Routine CheckInternet(Action<bool>? callback = null) => StartRoutine(Probe(callback));

    void IStartupProgress.StepDone(string step) => panelLoading?.PopLoadingListStack(step);

    void IStartupProgress.CheckConnection(Action<bool> answered) => CheckInternet(answered);

    void IUserNotices.ShowNotice(string title, string content, string button, Action? then)
    {
        PopupRequest? shown = null;
        shown = PopupMessageManager.ShowPoupButtonCustom(this, title, content, button, true, () =>
        {
            shown?.Close();
            then?.Invoke();
        });
    }

    private IEnumerator Probe(Action<bool>? callback)
    {
        var address = ProbeAddress.Choose(Engine.Settings.GetText(ProbeAddress.KEY_PROBE_ADDRESS), serviceProbeAddress, CommonDebug.LogWarning);
        if (address is null)
        {
            callback?.Invoke(false);
            yield break;
        }
        // The probe's own clock decides when it gives up (it stops while a video plays); the request's
        // time-out, the web layer's default, only ends a request nobody waits for any more.
        var request = Engine.Web.Get(address, maxResponseBytes: PROBE_MAX_ANSWER_BYTES);
        var clock = new ProbeClock(serverManager?.requestTimeOut ?? ServerManagerSettings.DEFAULT_REQUEST_TIME_OUT);
        while (true)
        {
            if (request.IsDone)
            {
                yield return null;
                callback?.Invoke(request.Response!.Succeeded);
                yield break;
            }
            // The time-out runs on while the window is in the background: a desktop window loses focus
            // often, and a probe that stops counting would hold the start-up forever.
            if (clock.Tick(Engine.Time.UnscaledDeltaTime, !isPlayingVideoAds()))
            {
                callback?.Invoke(false);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The avatar by decimal index into the sprites; a bad or out-of-range index takes the first.</summary>
    public static void LoadAvatar(string linkAvatar, Image image, IReadOnlyList<string> sprites)
    {
        if (sprites.Count == 0) return;
        var index = int.TryParse(linkAvatar, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var parsed)
            && parsed >= 0 && parsed < sprites.Count ? parsed : 0;
        image.Sprite = sprites[index];
        image.SceneObject.SetActive(true);
    }

    /// <summary>Downloads a picture from an https address of a configured host within the size limit and time-out; none on failure. A blank address does nothing.</summary>
    public void LoadImage(string url, Action<WebPicture?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        PictureDownload.Load(Engine.Web, url, pictureHosts, (picture, refusal) =>
        {
            if (picture is null) CommonDebug.LogWarning($"Picture not loaded: {refusal}.");
            callback(picture);
        });
    }

    public void CacheFromList(int inputCount, List<ItemList> cells, ItemList template, Action<int, ItemList>? callback, bool isActive = true) =>
        CellCache.CacheFromList(inputCount, cells, template, callback, isActive);

    public void CacheFromList<T>(int inputCount, List<T> cells, SceneObject template, Transform parent, Action<int, T>? callback)
        where T : Component, IActiveSelf =>
        CellCache.CacheFromList(inputCount, cells, template, parent, callback);

    public static T GetFreeItem<T>(List<T> items, SceneObject template) where T : Component, IActiveSelf =>
        CellCache.GetFreeItem(items, template);
}
