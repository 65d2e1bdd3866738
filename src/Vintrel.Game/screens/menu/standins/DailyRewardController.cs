using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The login-reward service as far as the main menu calls it: whether today's reward was claimed,
/// the new-day check that clears the claim (and opens the daily panel once per run when the scene has
/// one), and the login-day count that the rate prompt reads.
/// </summary>
internal sealed class DailyRewardController : Singleton<DailyRewardController>
{
    private static bool s_OpenedThisRun;

    private static UserData? Record => UserManager.s_Instance?.userData;

    public bool IsTodayClaimed => Record?.dailyReward.todayClaimed == true;

    /// <summary>On a new UTC day: the claim clears and the daily panel opens, once per run.</summary>
    public IEnumerator GetNewNumberRefreshTime()
    {
        if (TimeController.s_Instance is not { } time) yield break;
        bool newDay = false;
        yield return time.CheckRewardsDaily(TimerType.DailyReward, changed => newDay = changed, true);
        if (!newDay || Record is not { } record) yield break;
        record.dailyReward.todayClaimed = false;
        if (s_OpenedThisRun || !PanelMainMenu.HasPanel(PanelID.Daily)) yield break;
        s_OpenedThisRun = true;
        this.PostEventOpenPanel(PanelID.Daily, true, 1);
    }

    /// <summary>Once per new UTC day adds one to the record's login-day count (written with the next save).</summary>
    public void SetTimeLoginGame()
    {
        if (TimeController.s_Instance is not { } time) return;
        StartRoutine(time.CheckRewardsDaily(TimerType.TimeLoginGame, changed =>
        {
            if (changed && Record is { } record) record.dailyReward.numDailyLogin++;
        }, true));
    }

    /// <summary>A new run: the daily panel may open again.</summary>
    public static void ResetRun() => s_OpenedThisRun = false;
}
