using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The conditions of the menus' red dots: a quest board with an unclaimed reward (the quest entry
/// asks the daily, the story and the milestone board in that order), and the free chest, watched here:
/// a chest flag already set answers at once, otherwise the premium timer (and, while normal chests are
/// left today, the normal timer) is checked and counted down, and the chest's dot lights when one is
/// ready. The blacksmith's craft, upgrade and reforge dots ask its controller's silent checks; the
/// tower and arena dots ask the tower whether an expedition has ended; the mastery dot asks whether a
/// node can rise now. The other conditions belong to
/// screens that are not in the game yet and answer "no dot".
/// </summary>
internal sealed class MenuIndicateChecks : Component, IIndicateChecks
{
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1);

    /// <summary>Puts the checks beside the red-dot service once; they live for the whole run with it.</summary>
    public static MenuIndicateChecks Install()
    {
        var service = IndicateController.s_Instance.SceneObject;
        return service.GetComponent<MenuIndicateChecks>() ?? service.AddComponent<MenuIndicateChecks>();
    }

    private static UserData? Record => UserManager.s_Instance?.userData;

    public bool Check(IndicateID id, Action callBack) => id switch
    {
        IndicateID.Chest => HasFreeChest(),
        IndicateID.Vintrel => HasDailyQuestIndicate() || HasStoryQuestIndicate() || HasMilestoneQuestIndicate(),
        IndicateID.DailyQuest => HasDailyQuestIndicate(),
        IndicateID.StoryQuest => HasStoryQuestIndicate(),
        IndicateID.MilestoneQuest => HasMilestoneQuestIndicate(),
        IndicateID.Craft => BlacksmithController.s_Instance?.HasItemCratfData() == true,
        IndicateID.Upgrade => BlacksmithController.s_Instance?.HasItemUpgradeData() == true,
        IndicateID.Refore => BlacksmithController.s_Instance?.HasItemReforgeData() == true,
        IndicateID.Mastery => MasteryController.s_Instance?.CheckHaveMasteryCanUp() == true,
        IndicateID.Arena or IndicateID.TOE => TowerOfEternityManager.s_Instance?.CheckHeroAssignFinished(callBack) == true,
        _ => false,
    };

    public static bool HasDailyQuestIndicate() => QuestManager.s_Instance?.HasUnclaimReward(VintrelType.DailyQuest) == true;

    public static bool HasStoryQuestIndicate() => QuestManager.s_Instance?.HasUnclaimReward(VintrelType.StoryQuest) == true;

    public static bool HasMilestoneQuestIndicate() => QuestManager.s_Instance?.HasUnclaimReward(VintrelType.MilestoneQuest) == true;

    public void Stop(IndicateID id)
    {
        if (id == IndicateID.Chest) StopAllRoutines();
    }

    /// <summary>A free chest is ready; when not, the watch starts.</summary>
    public bool HasFreeChest()
    {
        if (Record is not { } record) return false;
        if (record.HasFreeChest()) return true;
        StartRoutine(WatchFreeChests());
        return false;
    }

    private IEnumerator WatchFreeChests()
    {
        if (TimeController.s_Instance is not { } time) yield break;
        bool ready = false;
        yield return time.CheckRewards(TimerType.RefreshPlatiumChest, (passed, periods) => ready = passed && periods >= 1);
        if (ready)
        {
            ChestReady(time, TimerType.RefreshPlatiumChest, chest => chest.isEnableFreeChestPrenium = true);
            yield break;
        }
        StartRoutine(Countdown(time.GetRemainTime(TimerType.RefreshPlatiumChest)));
        if (Record?.userChest.CanGetFreeNormalChest() != true) yield break;
        yield return time.CheckRewards(TimerType.RefreshNormalChest, (passed, periods) => ready = passed && periods >= 1);
        if (ready) ChestReady(time, TimerType.RefreshNormalChest, chest => chest.isEnableFreeChestNormal = true);
        else StartRoutine(Countdown(time.GetRemainTime(TimerType.RefreshNormalChest)));
    }

    /// <summary>The flag is set in memory (saved with the next save), the timer starts again from now and the dot lights.</summary>
    private static void ChestReady(TimeController time, TimerType timer, Action<UserChest> setFlag)
    {
        if (Record is { } record) setFlag(record.userChest);
        time.SetNewDataTimerDontGetTimeServer(timer, 0);
        IndicateController.s_Instance.SetNewIndicate([IndicateID.Chest]);
    }

    /// <summary>Counts down in real seconds; below zero every watch of the service ends and the chest's dot lights.</summary>
    private IEnumerator Countdown(TimeSpan remain)
    {
        while (remain >= TimeSpan.Zero)
        {
            remain -= Step;
            yield return Wait.RealSeconds(1f);
        }
        StopAllRoutines();
        IndicateController.s_Instance.SetNewIndicate([IndicateID.Chest]);
    }
}
