using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>
/// The 30-day login calendar (<see cref="PanelID.Daily"/>): thirty day cells, days 6, 12, 18, 24 and 30
/// stressed; the first unclaimed day is claimable once per UTC day of the server time. A claim marks the
/// day with the grant, before the save reports, so it pays once; a failed save keeps both in memory for
/// the next save. While today is claimed the time to the next UTC midnight counts down.
/// </summary>
internal sealed class PanelDailyReward : PanelObject
{
    public const string REMAIN_FORMAT = "Next Reward's Available In: {0:D2}:{1:D2}:{2:D2}";
    public const int MAX_DAY = 6;

    public CalendarDay[] cells = [];
    public Label? txtRemainTime;
    public GroupItemDailyReward? groupItemDaily;

    private bool claiming;

    private static DailyRewardController Daily => DailyRewardController.s_Instance ?? throw new InvalidOperationException("The calendar needs its controller.");

    public override void Opening()
    {
        base.Opening();
        groupItemDaily?.SceneObject.SetActive(false);
        LoadListItems();
        if (Daily.TodayClaimed) StartRoutine(CheckNewDayThenCountdown());
    }

    public override void OnClosed()
    {
        base.OnClosed();
        StopAllRoutines();
    }

    /// <summary>Lists the days; with day 30 claimed on a new day the cycle starts again.</summary>
    public void LoadListItems()
    {
        txtRemainTime?.SceneObject.SetActive(false);
        StopAllRoutines();
        Daily.RefreshStateListData();
        var rows = CSVLoad.Instance.GetLstDailyReward();
        int stressIndex = 1;
        for (int i = 0; i < cells.Length; i++)
        {
            bool shown = i < rows.Length;
            cells[i].SceneObject.SetActive(shown);
            if (!shown) continue;
            bool stressed = stressIndex * MAX_DAY == i + 1;
            if (stressed && stressIndex < MAX_DAY) stressIndex++;
            var row = rows[i];
            var cell = cells[i];
            cell.Show((row.date + 1).ToString(CultureInfo.InvariantCulture), row.reward, CalendarDay.AmountText(row.reward), stressed);
            cell.SetState(Daily.CheckDayClaimed(row.date), Daily.CheckTodayUnClaim(row.date), false);
            cell.onClaim = () => ActionClaim(row, Daily.CheckTodayUnClaim(row.date));
        }
    }

    /// <summary>A click on the claimable day: the new-day check first, then the claim, the grant and its save.</summary>
    public void ActionClaim(DailyRewardElement row, bool canClaim)
    {
        if (!canClaim || claiming) return;
        claiming = true;
        StartRoutine(Claim(row));
    }

    private IEnumerator Claim(DailyRewardElement row)
    {
        if (TimeController.s_Instance is { } time)
        {
            bool newDay = false;
            yield return time.CheckRewardsDaily(TimerType.DailyReward, changed => newDay = changed, false);
            if (newDay) Daily.TodayClaimed = false;
        }
        if (!Daily.CheckTodayUnClaim(row.date))
        {
            claiming = false;
            yield break;
        }
        Daily.ClaimReward();
        TimeController.s_Instance?.SetNewDataTimerCustomTimeNext(TimerType.DailyReward);
        ShowTimeRemaining();
        ProcessClaimedReward(row);
    }

    public void ProcessClaimedReward(DailyRewardElement row)
    {
        PopupMessageManager.ShowLoadingCircle(this);
        var rewards = row.reward is ChestBox { rewardType: RewardType.Chest } chest
            ? chest.GetListRandomReward().OfType<Reward>().ToList()
            : row.reward == null ? [] : [new Reward(row.reward)];
        Utils.LIST_REWARD_UI = [.. rewards];
        Reward.RewardAchievement(rewards, CSVLoad.Instance.Grants, ok =>
        {
            claiming = false;
            if (ok)
            {
                MessageRewardSuccess(row.reward);
                LoadListItems();
            }
            PopupMessageManager.HideLoadingCircle(this);
        });
    }

    /// <summary>A random chest opens first, and its opening shows the rewards; any other reward shows at once. The calendar stays open.</summary>
    private void MessageRewardSuccess(Reward? reward)
    {
        if (reward is ChestBox { rewardType: RewardType.Chest } chest && groupItemDaily != null)
        {
            groupItemDaily.SetEvent(false, chest.specificRarity >= RarityType.Rare ? ChestType.ChestPrenium : ChestType.ChestNormal);
            return;
        }
        RewardPanelBuilder.Show(false);
    }

    private IEnumerator CheckNewDayThenCountdown()
    {
        if (TimeController.s_Instance is not { } time) yield break;
        bool newDay = false;
        yield return time.CheckRewardsDaily(TimerType.DailyReward, changed => newDay = changed, false);
        if (newDay)
        {
            Daily.TodayClaimed = false;
            LoadListItems();
            yield break;
        }
        ShowTimeRemaining();
    }

    /// <summary>While today is claimed: the countdown to the next day; when it runs out the next day is claimable.</summary>
    public void ShowTimeRemaining()
    {
        if (!Daily.TodayClaimed || TimeController.s_Instance is not { } time)
        {
            txtRemainTime?.SceneObject.SetActive(false);
            return;
        }
        txtRemainTime?.SceneObject.SetActive(true);
        StartRoutine(time.WaitCountdown(TimerType.DailyReward, txtRemainTime, time.GetRemainTime(TimerType.DailyReward), passed =>
        {
            if (!passed) return;
            Daily.TodayClaimed = false;
            LoadListItems();
        }, REMAIN_FORMAT));
    }
}
