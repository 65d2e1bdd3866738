using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The title screen: the start-up bar's group, fill and status line, the login group while the login
/// road asks for it, and the blinking start line shown at the end of loading, which waits for the first
/// click or key (Enter or Space) before the main menu opens.
/// </summary>
public sealed class PanelScreen : Component
{
    public const string GUEST_TITLE = GameConfig.MESSAGE_NOTICE;
    public const string GUEST_CONTENT = GameConfig.TEXT_MESSAGE_LOGIN_GUEST;
    public const int LOGIN_FAILED_FONT_SIZE = 34;

    public SceneObject? groupLoadingBar;
    public SceneObject? screenLogin;
    public SceneObject? btnLoginGamecenter;
    public SceneObject? btnLoginGameServices;
    public SceneObject? btnLoginGuest;
    public SceneObject? btnLoginSocial;
    public OpacityGroup? txtLogin;
    public OpacityGroup? textTouchScreen;
    public Image? loadingBar;
    public Label? txtFileLoading;

    /// <summary>The screen's backdrop and the sprites it picks from at random.</summary>
    public Image? m_ImageBackground;
    public IReadOnlyList<string> listSpritesBG = [];

    public float timeFadeScreen = 2f;
    public float alphaOld = 0.1f;

    private bool m_isTouch;
    private bool m_isDoneLoadingBar;

    /// <summary>Every start-up step is done: the start line shows.</summary>
    public bool isLoadingDone => m_isDoneLoadingBar;

    /// <summary>The first click after loading was taken: the main menu follows.</summary>
    public bool isTouched => m_isTouch;

    protected override void OnFirstFrame()
    {
        SetUpBG();
        textTouchScreen?.SceneObject.SetActive(false);
        UIOverlay.s_Instance?.AddActionEndLoading(ShowOnEndLoading);
    }

    protected override void OnFrame()
    {
        if (!m_isDoneLoadingBar || m_isTouch) return;
        // A pop-up over the title takes every click and key meant for the title.
        if (UIOverlay.s_Instance?.openPopup is not null) return;
        var input = Engine.Input;
        if (input.PointerPressed || input.WasKeyPressed(Key.Enter) || input.WasKeyPressed(Key.Space)) TouchScreen();
    }

    /// <summary>A uniformly random backdrop of the list; nothing without an image or sprites.</summary>
    public void SetUpBG()
    {
        if (m_ImageBackground == null || listSpritesBG.Count == 0) return;
        m_ImageBackground.Sprite = listSpritesBG[Engine.Random.Range(0, listSpritesBG.Count)];
    }

    public void ShowLoadingBar(bool isShow) => groupLoadingBar?.SetActive(isShow);

    public void SetBarFill(float fraction)
    {
        if (loadingBar is not null) loadingBar.FillAmount = Math.Clamp(fraction, 0f, 1f);
    }

    public void SetStatusText(string text)
    {
        if (txtFileLoading is not null) txtFileLoading.Content = text ?? "";
    }

    /// <summary>The end-of-loading action: the start line blinks and clicks are taken.</summary>
    public void ShowOnEndLoading()
    {
        Blink(textTouchScreen);
        m_isDoneLoadingBar = true;
        StartupMilestone.Reached(StartupMilestone.TITLE_READY);
    }

    /// <summary>Ignored until loading is done, and after the first accepted click.</summary>
    public void TouchScreen()
    {
        if (!m_isDoneLoadingBar || m_isTouch) return;
        m_isTouch = true;
        textTouchScreen?.SceneObject.SetActive(false);
    }

    public void ShowPanelLogin(bool isShow)
    {
        SetButtonLogin(true);
        screenLogin?.SetActive(isShow);
        if (isShow) Blink(txtLogin);
    }

    public void SetButtonLogin(bool isShow)
    {
        btnLoginGamecenter?.SetActive(false);
        btnLoginGameServices?.SetActive(isShow);
        btnLoginGuest?.SetActive(isShow);
        btnLoginSocial?.SetActive(isShow);
    }

    private static ILoginRoad? Road => SceneObject.FindFirst<ILoginRoad>();

    public void ButtonLoginSocial() => LoginWith(road => road.LoginSocial);

    public void ButtonLoginGameServices() => LoginWith(road => road.LoginGameServices);

    /// <summary>Guest play after a warning; Yes hands this install's id to the login road.</summary>
    public void ButtonGuest() => PopupMessageManager.ShowPoupYesNo(this, GUEST_TITLE, GUEST_CONTENT, () =>
    {
        SetButtonLogin(false);
        screenLogin?.SetActive(false);
        Road?.PlayAsGuest();
    });

    private void LoginWith(Func<ILoginRoad, Action<Action<bool>>> login)
    {
        SetButtonLogin(false);
        if (Road is not { } road)
        {
            LoginFailed();
            return;
        }
        // The road takes the account on success; the group hides before it goes on.
        login(road)(ok =>
        {
            if (ok) screenLogin?.SetActive(false);
            else LoginFailed();
        });
    }

    private void LoginFailed()
    {
        SetButtonLogin(true);
        PopupMessageManager.ShowPoupOk(this, GameConfig.MESSAGE_NOTICE_LOGIN_FAIL, GameConfig.CONTENT_ERROR, LOGIN_FAILED_FONT_SIZE);
    }

    /// <summary>Shows the text and fades it from <see cref="alphaOld"/> to 1 and back, endlessly.</summary>
    private void Blink(OpacityGroup? text)
    {
        if (text is null) return;
        text.SceneObject.SetActive(true);
        Engine.Tweens.Kill(text);
        text.Alpha = alphaOld;
        Engine.Tweens.Fade(text, 1f, timeFadeScreen).SetLoops(-1, LoopType.Mirrored);
    }
}
