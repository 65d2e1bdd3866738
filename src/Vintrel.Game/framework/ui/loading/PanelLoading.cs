using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The overlay's loading panel: the stacked loading circle (with promotion art during scene changes,
/// plain around server calls), the non-stacked circle of the whole-record save, and the start-up bar
/// that advances once per named step and runs the queued end-of-loading actions after the last.
/// </summary>
public sealed class PanelLoading : BasePanel, IUpdateMe
{
    public const float TIMEOUT_SECONDS = 10f;

    public readonly Stack<Action> stackActiveEndLoading = new();
    public readonly Stack<Action> stackActiveEndLoadingBar = new();

    public RawImage? rawImagePromoArt;
    public Label? textTip;
    public Label? txtBarValue;
    public SceneObject? groupLoadingBar;
    public SceneObject? groupLoadingCircle;
    public SceneObject? groupLoadingCircleNotBg;
    public float speedLoadingBar = 1f;

    /// <summary>Names of the promotion pictures shown behind the circle during scene changes.</summary>
    public IReadOnlyList<string> promoArtList = Array.Empty<string>();

    /// <summary>Draws the tip shown under the promotion art (the start-up draws a random row of the tip table); none by default.</summary>
    public Func<string> tipSource = static () => "";

    private readonly StartupSteps steps = new();
    private readonly List<Func<bool>> endLoadingHolds = new();
    private int m_StackLoading;
    private Routine? m_IEStartLoadingBar;
    private bool isBarClosed;
    private Routine? m_IEnumrator;
    private float m_timeout_current;
    private bool m_startTimeout;
    private bool startupStopped;

    public bool isShowLoadingNotStack { get; private set; }

    /// <summary>The start-up bar routine is running; the circle operations are ignored meanwhile.</summary>
    public bool isShowLoadingBar { get; private set; }

    public int pendingCircleEntries => m_StackLoading;

    public StartupSteps startupSteps => steps;

    public StartupBarProgress bar { get; } = new();

    public float timeoutCurrent => m_timeout_current;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.AssetBundleSynced, HideSplash);
        this.RegisterListener(EventID.AssetBundleStatus, SetStatus);
        this.RegisterFunc(RegisterFunc.Frame);
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.AssetBundleSynced, HideSplash);
        this.RemoveListener(EventID.AssetBundleStatus, SetStatus);
        this.UnRegisterFunc(RegisterFunc.Frame);
    }

    /// <summary>The loading panel's object is never switched off; only its animation opens and closes it.</summary>
    public override void SetActive(bool isActive) { }

    /// <summary>An open circle holds the pointer; a closed one, still there at zero opacity, lets it through.</summary>
    public override void Opening()
    {
        base.Opening();
        SetBlocksPointer(true);
    }

    public override void Closed()
    {
        base.Closed();
        SetBlocksPointer(false);
    }

    private void SetBlocksPointer(bool blocks)
    {
        if (GetComponent<OpacityGroup>() is { } group) group.BlocksPointer = blocks;
    }

    public void PushLoadingHasPromoArt()
    {
        if (isShowLoadingBar) return;
        if (m_StackLoading == 0)
        {
            HideLoadingType();
            if (promoArtList.Count == 0)
            {
                groupLoadingCircleNotBg?.SetActive(true);
            }
            else
            {
                groupLoadingCircle?.SetActive(true);
                var art = promoArtList[Engine.Random.Range(0, promoArtList.Count)];
                if (rawImagePromoArt is not null) rawImagePromoArt.Texture = art;
                if (textTip is not null) textTip.Content = tipSource();
            }
            StartEndTimeoutLoading(true);
            SetActivePanel(true);
        }
        m_StackLoading++;
    }

    public void PushLoadingNotPromoArt()
    {
        if (isShowLoadingBar) return;
        if (m_StackLoading == 0)
        {
            if (!(SceneLoader.HasInstance() && SceneLoader.s_Instance.isSceneLoading))
            {
                HideLoadingType();
                groupLoadingCircleNotBg?.SetActive(true);
                SetActivePanel(true);
            }
            StartEndTimeoutLoading(true);
        }
        m_StackLoading++;
    }

    public void PopLoading(bool clearAction = false)
    {
        if (isShowLoadingBar) return;
        if (m_StackLoading > 0) m_StackLoading--;
        if (clearAction) stackActiveEndLoading.Clear();
        if (m_StackLoading == 0)
        {
            SetActivePanel(false);
            RunAll(stackActiveEndLoading);
        }
        StartEndTimeoutLoading(false);
    }

    public void ClearLoadingCircle()
    {
        if (isShowLoadingBar) return;
        m_StackLoading = 0;
        stackActiveEndLoading.Clear();
        StartEndTimeoutLoading(false);
        SetActivePanel(false);
    }

    public void ShowLoadingCircleNotStack()
    {
        if (isShowLoadingBar || isShowLoadingNotStack) return;
        isShowLoadingNotStack = true;
        HideLoadingType();
        groupLoadingCircleNotBg?.SetActive(true);
        SetActivePanel(true);
        StartEndTimeoutLoading(true);
    }

    public void HideLoadingCircleNotStack()
    {
        if (isShowLoadingBar || !isShowLoadingNotStack) return;
        isShowLoadingNotStack = false;
        SetActivePanel(false);
        StartEndTimeoutLoading(false);
    }

    public void AddActionEndLoading(Action action) => stackActiveEndLoadingBar.Push(action ?? throw new ArgumentNullException(nameof(action)));

    /// <summary>
    /// Holds the end actions, once the bar's steps are done, until <paramref name="ready"/> answers true
    /// (work of theirs finishing on a worker thread); they then run in their order at that frame.
    /// </summary>
    public void HoldEndLoadingUntil(Func<bool> ready) => endLoadingHolds.Add(ready ?? throw new ArgumentNullException(nameof(ready)));

    /// <summary>Starts the start-up bar over <paramref name="countValue"/> named steps.</summary>
    public void PushLoadingListStack(int countValue)
    {
        if (countValue != StartupStepNames.Counted.Count)
            CommonDebug.LogWarning($"The start-up bar counts {countValue} steps, but the start-up road completes {StartupStepNames.Counted.Count}.");
        if (startupStopped) return;
        HideLoadingType();
        TitleScreen()?.ShowLoadingBar(true);
        StopRoutine(m_IEStartLoadingBar);
        isBarClosed = false;
        var pending = steps.Begin(countValue);
        m_IEStartLoadingBar = StartRoutine(StartLoadingBar());
        if (pending == 0) FinishBar();
    }

    /// <summary>Completes one named step; a repeated or unknown step changes nothing.</summary>
    public void PopLoadingListStack(string nameThread)
    {
        var done = steps.Complete(nameThread);
        if (done == StepCompletion.Ignored && StartupStepNames.Canonical(nameThread) is null)
            CommonDebug.LogWarning($"\"{nameThread}\" is not a start-up step.");
        if (done is not (StepCompletion.Counted or StepCompletion.Finished)) return;
        bar.StepDone();
        if (done == StepCompletion.Finished) FinishBar();
    }

    /// <summary>Aborts the start-up bar: offline, maintenance or a required update. A retry pushes a new bar.</summary>
    public void ErrorLoadingListStack()
    {
        steps.Abort();
        StopRoutine(m_IEStartLoadingBar);
        m_IEStartLoadingBar = null;
        isShowLoadingBar = false;
        SetActivePanel(false);
    }

    /// <summary>
    /// Aborts the start-up bar for the rest of the run (maintenance, a required update): a bar pushed
    /// later, when the answer came before the start-up began, does not start.
    /// </summary>
    public void StopStartupUntilQuit()
    {
        startupStopped = true;
        ErrorLoadingListStack();
    }

    /// <summary>Drops the pending steps and lets the bar run to full without the end actions.</summary>
    public void EndPopLoadingListStack()
    {
        steps.Abort();
        bar.Fill();
    }

    public void HideLoadingType()
    {
        groupLoadingBar?.SetActive(false);
        groupLoadingCircle?.SetActive(false);
        groupLoadingCircleNotBg?.SetActive(false);
    }

    /// <summary>Listener of the asset-bundle status: the title screen's status line with cycling dots.</summary>
    public void SetStatus(object? payload)
    {
        if (payload is not string text) return;
        StopRoutine(m_IEnumrator);
        m_IEnumrator = StartRoutine(CycleStatus(text));
    }

    /// <summary>Listener of the asset-bundle sync: only true closes the panel.</summary>
    public void HideSplash(object? payload)
    {
        if (payload is not true) return;
        SetActivePanel(false);
        if (m_StackLoading == 0) RunAll(stackActiveEndLoading);
    }

    public void StartEndTimeoutLoading(bool isRunCheck)
    {
        m_timeout_current = 0f;
        m_startTimeout = isRunCheck;
    }

    public void UpdateMe()
    {
        if (!m_startTimeout) return;
        m_timeout_current += Engine.Time.UnscaledDeltaTime;
        if (m_timeout_current >= TIMEOUT_SECONDS) m_startTimeout = false;
    }

    private IEnumerator StartLoadingBar()
    {
        isShowLoadingBar = true;
        yield return Wait.EndOfFrame;
        bar.Start(steps.PendingCount);
        while (!bar.IsFull)
        {
            // A blocking pop-up (offline, a failed sync) holds the bar where it is until it is answered.
            if (UIOverlay.s_Instance?.openPopup is null) bar.Advance(Engine.Time.DeltaTime, speedLoadingBar);
            TitleScreen()?.SetBarFill(bar.m_CurrentValue);
            if (txtBarValue is not null) txtBarValue.Content = isBarClosed ? "" : bar.PercentText;
            yield return Wait.EndOfFrame;
        }
        isShowLoadingBar = false;
        StopRoutine(m_IEnumrator);
        m_IEnumrator = null;
        // The bar's own group is hidden by now; its percentage goes with it.
        if (txtBarValue is not null) txtBarValue.Content = "";
    }

    private IEnumerator CycleStatus(string text)
    {
        var screen = TitleScreen();
        var dots = 0;
        screen?.SetStatusText(text);
        var second = Wait.Seconds(1f);
        while (isShowLoadingBar)
        {
            yield return second;
            dots = dots >= 3 ? 0 : dots + 1;
            screen?.SetStatusText(text + new string('.', dots));
        }
    }

    /// <summary>The bar's group closes with its percentage; the fill runs out unseen.</summary>
    private void FinishBar()
    {
        isBarClosed = true;
        if (txtBarValue is not null) txtBarValue.Content = "";
        TitleScreen()?.ShowLoadingBar(false);
        if (EndLoadingHeld()) StartRoutine(RunEndActionsWhenReleased());
        else RunAll(stackActiveEndLoadingBar);
    }

    private IEnumerator RunEndActionsWhenReleased()
    {
        yield return Wait.Until(() => !EndLoadingHeld());
        RunAll(stackActiveEndLoadingBar);
    }

    /// <summary>Drops the holds that are ready; true while one is not.</summary>
    private bool EndLoadingHeld()
    {
        endLoadingHolds.RemoveAll(static ready => ready());
        return endLoadingHolds.Count > 0;
    }

    private static void RunAll(Stack<Action> actions)
    {
        while (actions.Count > 0) actions.Pop()();
    }

    private static PanelScreen? TitleScreen() => UILoading.s_Instance?.panelScreen;
}
