using System.Collections;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The seasonal login calendar (<see cref="PanelID.PanelXmasEvent"/>): six day cells and the larger last
/// day, claimed in order, one per UTC day of the server time. Once all seven are claimed the last day is
/// claimable again on every new day. A claim marks the day with the grant, before the save reports.
/// </summary>
internal sealed class PanelXmasEvent : PanelObject
{
    public const string DESCRIPTION = "Awesome Xmas gifts are awaiting for you\nDon't forget to log in everyday to get them !";
    public const int EVENT_RUNES_STAR3 = 5;
    public const int EVENT_RUNES_STAR2 = 1;

    /// <summary>Days 1 to 6, then the last day.</summary>
    public CalendarDay[] cells = [];
    public Label? txtDecription;

    /// <summary>The day to claim next stands taller than the others.</summary>
    public static readonly System.Numerics.Vector3 ChosenScale = new(1f, 1.1f, 1f);

    private bool claiming;

    private static DailyRewardUser Calendar => UserManager.s_Instance!.userData.dailyReward;

    public override void Opening()
    {
        base.Opening();
        ReloadListReward();
        if (txtDecription != null) txtDecription.Content = DESCRIPTION;
        StartRoutine(CheckNewDay());
    }

    private IEnumerator CheckNewDay()
    {
        if (TimeController.s_Instance is not { } time) yield break;
        PopupMessageManager.ShowLoadingCircle(this);
        bool newDay = false;
        yield return time.CheckRewardsDaily(TimerType.XmasDailyReward, changed => newDay = changed, true);
        if (newDay)
        {
            Calendar.isTodayClaimXmas = false;
            ReloadListReward();
        }
        PopupMessageManager.HideLoadingCircle(this);
    }

    /// <summary>The first unclaimed day; the last when all seven are claimed.</summary>
    public static int CheckIndexClaim(bool[] days)
    {
        int first = Array.IndexOf(days, false);
        return first < 0 ? days.Length - 1 : first;
    }

    public void ReloadListReward()
    {
        bool[] days = Calendar.GetXmasDailyReward();
        int indexClaim = CheckIndexClaim(days);
        if (!days[0]) Calendar.isTodayClaimXmas = false;
        var rows = CSVLoad.Instance.xmasLoginRewards?.lstXmasConfig ?? [];
        int last = days.Length - 1;
        for (int i = 0; i < cells.Length; i++)
        {
            int rowAt = i == cells.Length - 1 ? rows.Length - 1 : i;
            bool shown = rowAt >= 0 && rowAt < rows.Length && i < days.Length;
            cells[i].SceneObject.SetActive(shown);
            if (!shown) continue;
            var row = rows[rowAt];
            var cell = cells[i];
            cell.Show(row.title, row.rewards is { Length: > 0 } given ? given[0] : null, row.description, i == indexClaim);
            bool claimable = i == indexClaim && !Calendar.isTodayClaimXmas;
            bool greyed = i == last ? indexClaim < last : i > indexClaim && indexClaim < last;
            cell.SetState(i < indexClaim || (days[i] && i != indexClaim), claimable, greyed);
            cell.Transform.LocalScale = i == indexClaim ? ChosenScale : System.Numerics.Vector3.One;
            cell.onClaim = () => ActionClaim(row);
        }
    }

    /// <summary>Claims the first unclaimed day (the last once all are claimed) with the rewards of the given row.</summary>
    public void ActionClaim(XmasLoginReward xmasReward)
    {
        if (claiming || Calendar.isTodayClaimXmas) return;
        claiming = true;
        bool[] days = Calendar.GetXmasDailyReward();
        Calendar.isTodayClaimXmas = true;
        int first = Array.IndexOf(days, false);
        if (first >= 0) days[first] = true;
        var rewards = Utils.ConvertListRewardHasChest(xmasReward.rewards ?? []).ToList();
        Utils.LIST_REWARD_UI = [.. rewards];
        var grants = CSVLoad.Instance.Grants;
        Action<bool> saved = ok =>
        {
            claiming = false;
            if (!ok) return;
            RewardPanelBuilder.Show(false);
            ReloadListReward();
        };
        switch (xmasReward.idEventLogin)
        {
            case EVENT_RUNES_STAR3:
                foreach (var reward in rewards) reward.LevelStar = 3;
                Reward.RewardAchievementRunes(rewards, grants, saved, 2);
                break;
            case EVENT_RUNES_STAR2:
                foreach (var reward in rewards) reward.LevelStar = 2;
                Reward.RewardAchievementRunes(rewards, grants, saved, 1);
                break;
            default:
                Reward.RewardAchievement(rewards, grants, saved);
                break;
        }
    }
}
