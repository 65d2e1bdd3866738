using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Progression;

/// <summary>
/// The claim of an expedition's claimable draws. It pays once: the claimable list empties and the
/// floor's hero is released (its stored draws cleared) in the same step as the grant, before any save
/// reports, so a second click while the save is pending, or a retry after a failed save, finds
/// nothing to pay. A failed save keeps the grant and the release in memory for the next save.
/// </summary>
internal sealed partial class TowerOfEternityManager
{
    public const string MESSAGE_NOTHING_TO_CLAIM = "No any reward to claim";

    /// <summary>Grants what is claimable, releases the picked floor's hero and saves; the save's result goes to <paramref name="saved"/>. Returns what was paid.</summary>
    public List<Reward> ClaimRewardOnTime(Action<bool>? saved)
    {
        List<Reward> rewards = GetRewardOnTime();
        rewardsOnTime.Clear();
        if (rewards.Count == 0)
        {
            PopupMessageManager.ShowMessageFloat(this, MESSAGE_NOTHING_TO_CLAIM);
            return rewards;
        }
        Utils.LIST_REWARD_UI = [.. rewards];
        Reward.RewardAchievement(rewards, CSVLoad.Instance.Grants, ok => ClaimSaved(ok, saved));
        TeamEditorManager.s_Instance?.RemoveHeroAssigned();
        return rewards;
    }

    private void ClaimSaved(bool ok, Action<bool>? saved)
    {
        if (ok && PanelObjectManager.HasInstance()) PanelObjectManager.s_Instance!.OpenPanel(PanelID.PanelReward, false, 0);
        CheckHeroAssignFinished();
        saved?.Invoke(ok);
    }
}
