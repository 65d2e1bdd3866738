using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Startup;

/// <summary>
/// Drives the title screen's start-up bar. Once a scene change's circle has closed it starts the bar
/// with the server manager's count of steps, then goes through the named steps in order: it probes the
/// connection for "check internet" when asked to (a failure shows the try-again pop-up, whose button
/// probes again and starts the bundle sync anew), completes each step listed in <see cref="standInSteps"/> after <see cref="stepSeconds"/>,
/// and leaves every other step to the subsystem that owns it. When the bar has run its end actions it
/// waits <see cref="enterSeconds"/> and calls <see cref="enter"/>.
/// </summary>
public sealed class StartupRoad : Component
{
    public const string OBJECT_NAME = "Start-up road";
    public const string STATUS_DONE = "Done: ";

    /// <summary>Steps whose own subsystem is not built yet: the road completes them itself.</summary>
    public List<string> standInSteps = new(StartupStepNames.Counted);

    /// <summary>Real seconds before each stand-in step.</summary>
    public float stepSeconds;

    /// <summary>Complete "check internet" through the overlay's connectivity probe.</summary>
    public bool probeInternet;

    /// <summary>Real seconds between the end of the bar and <see cref="enter"/>.</summary>
    public float enterSeconds = 1f;

    /// <summary>Starts the login, which completes "login users" itself; none: the step is left to <see cref="standInSteps"/>.</summary>
    public Action? login;

    /// <summary>Wait for the title screen's first click before <see cref="enter"/>.</summary>
    public bool waitForTouch;

    /// <summary>What follows the start-up, called with this road as the sender.</summary>
    public Action<Component>? enter;

    /// <summary>Puts a road into the scene being built.</summary>
    public static StartupRoad AddTo(Action<StartupRoad> configure)
    {
        var road = new SceneObject(OBJECT_NAME).AddComponent<StartupRoad>();
        configure(road);
        return road;
    }

    private bool ended;

    /// <summary>
    /// Queued before the other end actions, which come at their first frames, so it runs after them:
    /// one that fails (a bad table) keeps the road from going on.
    /// </summary>
    protected override void OnCreate() => UIOverlay.s_Instance?.AddActionEndLoading(() => ended = true);

    protected override void OnFirstFrame() => StartRoutine(Run());

    private IEnumerator Run()
    {
        var overlay = UIOverlay.s_Instance!;
        var loading = overlay.panelLoading!;
        // On a replay the scene change's circle must close first: the bar ignores circle pops.
        yield return Wait.Until(() => loading.pendingCircleEntries == 0);
        loading.PushLoadingListStack(overlay.serverManager?.SERVICES_LOADING_STACK ?? ServerManagerSettings.DEFAULT_SERVICES_LOADING_STACK);
        this.PostEvent(EventID.AssetBundleStatus, AssetBundleManager.STATUS_START_SYNC);
        foreach (var step in StartupStepNames.Counted)
        {
            if (step == StartupStepNames.CHECK_INTERNET && probeInternet)
                yield return ProbeUntilOnline(overlay);
            else if (step == StartupStepNames.LOGIN_USERS && login is not null)
            {
                login();
                continue;
            }
            else if (standInSteps.Contains(step))
                yield return Wait.RealSeconds(stepSeconds);
            else
                continue;
            loading.PopLoadingListStack(step);
            this.PostEvent(EventID.AssetBundleStatus, STATUS_DONE + step);
        }
        yield return Wait.Until(() => ended && !loading.isShowLoadingBar);
        StartupMilestone.Reached(StartupMilestone.BAR_DONE);
        yield return Wait.RealSeconds(enterSeconds);
        if (waitForTouch) yield return Wait.Until(() => UILoading.s_Instance?.panelScreen?.isTouched != false);
        enter?.Invoke(this);
    }

    private IEnumerator ProbeUntilOnline(UIOverlay overlay)
    {
        while (true)
        {
            bool? online = null;
            overlay.CheckInternet(ok => online = ok);
            yield return Wait.Until(() => online is not null);
            StartupMilestone.Reached(online == true ? StartupMilestone.ONLINE : StartupMilestone.OFFLINE);
            if (online == true) yield break;
            var retry = false;
            PopupMessageManager.ShowPoupTryAgain(this, GameConfig.TEXT_ERRORTITLE, GameConfig.TEXT_ERRORCONTENTTRYAGAIN, () =>
            {
                retry = true;
                AssetBundleManager.s_Instance?.InitAB();
            });
            yield return Wait.Until(() => retry);
        }
    }
}
