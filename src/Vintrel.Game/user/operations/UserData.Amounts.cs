using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;

namespace Vintrel.Game.User;

/// <summary>Currencies and experience with a save; a failed save takes back exactly what the change did.</summary>
public sealed partial class UserData
{
    /// <summary>
    /// Adds to a currency or counter and saves with the loading circle. A failed save takes back the
    /// change actually made (after any floor or cap), leaving later changes alone; then the callback
    /// learns the result and the economy notice is posted.
    /// </summary>
    public void AddItem(RewardType rewardType, int amount, Action<bool>? actionPurchaseSuccess)
    {
        int applied = ApplyAmount(rewardType, amount);
        ServerManager.Save(ok =>
        {
            if (!ok) userInfo.SetAmountByRewardType(rewardType, -applied);
            actionPurchaseSuccess?.Invoke(ok);
            UserInfo.PostUpdateEconomic();
        }, this, true);
    }

    public void SubItem(RewardType rewardType, int amount, Action<bool>? actionPurchaseSuccess)
    {
        AddItem(rewardType, -amount, actionPurchaseSuccess);
        UserInfo.PostUpdateEconomic();
    }

    /// <summary>
    /// Takes the payment for something already delivered (clan experience committed by another
    /// database) and saves with the loading circle. A failed save keeps the payment in memory for the
    /// next save: giving it back would leave the delivery unpaid.
    /// </summary>
    public void PayForDelivered(IReadOnlyList<(RewardType Type, int Amount)> payments)
    {
        foreach (var (type, amount) in payments) ApplyAmount(type, -amount);
        ServerManager.Save(_ => UserInfo.PostUpdateEconomic(), this, true);
        UserInfo.PostUpdateEconomic();
    }

    /// <summary>
    /// Sells counted items for the first sell price of their row (truncated to an integer) each. The items
    /// and the money are stored in one save; a failed save gives back the items taken and takes back the money paid.
    /// </summary>
    public void SellOthersItem(RewardType type, int amount, Action<bool>? isSellSuccess, CSVLoad tables)
    {
        var price = tables.GetItemValues(type, 0).priceSell[0];
        int taken = ApplyAmount(type, -amount);
        int paid = ApplyAmount(price.currency, (int)Math.Clamp((long)amount * (int)price.price, int.MinValue, int.MaxValue));
        ServerManager.Save(ok =>
        {
            if (!ok)
            {
                userInfo.SetAmountByRewardType(price.currency, -paid);
                userInfo.SetAmountByRewardType(type, -taken);
            }
            isSellSuccess?.Invoke(ok);
            UserInfo.PostUpdateEconomic();
        }, this, true);
    }

    /// <summary>Changes a currency or counter and returns the change actually made (after any floor or cap).</summary>
    private int ApplyAmount(RewardType rewardType, int amount)
    {
        int before = userInfo.GetAmountByRewardType(rewardType);
        userInfo.SetAmountByRewardType(rewardType, amount);
        return userInfo.GetAmountByRewardType(rewardType) - before;
    }

    /// <summary>
    /// Adds experience and saves; a failed save takes the experience back unless it gained a level. A
    /// level gained is granted at once and its save is retried until stored, so the experience that
    /// earned it stays and is stored with it: taking it back would let the same levels be granted again.
    /// </summary>
    public void AddExp(int amount, IRewardGrants grants)
    {
        int oldLevel = userInfo.GetLevel();
        int before = userInfo.exp;
        userInfo.AddExp(amount);
        int applied = userInfo.exp - before;
        int newLevel = userInfo.GetLevel();
        ServerManager.Save(ok =>
        {
            if (!ok && newLevel <= oldLevel) userInfo.AddExp(-applied);
        }, this, true);
        if (newLevel > oldLevel) LevelUp(oldLevel, newLevel, grants);
    }

    public void LevelUp(int oldLevel, int newLevel, IRewardGrants grants)
    {
        var neighbours = RecordNeighbours.Current;
        neighbours.SetNumberRequireCompleted([UserInfo.QUEST_PLACE_USER, UserInfo.QUEST_USER_LEVEL, newLevel - oldLevel]);
        SyncDataLevelUp(oldLevel, newLevel, neighbours.GetLevelUpReward(oldLevel, newLevel), grants);
        neighbours.UnlockNewFeature(newLevel);
        neighbours.UnlockTutorial(newLevel);
    }

    /// <summary>
    /// Grants a level-up once: the new energy limit (energy refilled up to it), the skill points and the
    /// rewards, then saves. A failed save is tried again until it succeeds; the grant is never repeated.
    /// When it is stored the level-up panel may show.
    /// </summary>
    public void SyncDataLevelUp(int oldLevel, int newLevel, LevelUpReward levelReward, IRewardGrants grants)
    {
        levelReward.oldMaxBeer = userInfo.maxPower;
        userInfo.maxPower = levelReward.maxBeer;
        userInfo.SetAmountByRewardType(RewardType.SkillPoint, levelReward.mastery);
        if (userInfo.power < userInfo.maxPower) userInfo.power = userInfo.maxPower;
        Reward.RewardAchievement(levelReward.rewardList, grants, LevelUpSaved);
    }

    private void LevelUpSaved(bool ok)
    {
        if (!ok)
        {
            ServerManager.Save(LevelUpSaved, this, true);
            return;
        }
        if (UserManager.s_Instance is { } manager) manager.isLevelUp = true;
    }
}
