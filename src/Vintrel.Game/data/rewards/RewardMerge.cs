using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>
/// Adds rewards into one list the way the level-up sum and the story claim do: a currency already
/// there takes the amount, an item adds up only with the same id (so no item of another id is lost),
/// and a chest is never merged, so each is opened on its own.
/// </summary>
internal static class RewardMerge
{
    public static void AddInto(List<Reward> list, Reward reward)
    {
        if (reward is ChestBox)
        {
            list.Add(reward);
            return;
        }
        Reward? same = list.Find(kept => kept is not ChestBox && kept.rewardType == reward.rewardType && (IsCurrency(reward.rewardType) || kept.id == reward.id));
        if (same != null) same.amount += reward.amount;
        else list.Add(new Reward(reward));
    }

    private static bool IsCurrency(RewardType type) => type is not (RewardType.Material or RewardType.Rune or RewardType.Prefix
        or RewardType.Weapon or RewardType.Hero or RewardType.Chest or RewardType.Monster);
}
