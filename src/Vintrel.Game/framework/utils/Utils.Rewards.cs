using Vintrel.Game.Data;

namespace Vintrel.Game.Framework;

/// <summary>Reward lists read from table rows, and the reward lists screens hand to each other.</summary>
internal static partial class Utils
{
    /// <summary>The rewards of the cells "Reward1" up to the last consecutive one, each read by <paramref name="readReward"/>.</summary>
    public static Reward[] GetLstRewardsFromKey(IReadOnlyDictionary<string, string> row, Func<string, Reward> readReward) =>
        GeStringRewardList(row).Select(readReward).ToArray();

    /// <summary>The cell of column <paramref name="str"/> split at "_", one reward per part, each read by <paramref name="readReward"/>.</summary>
    public static Reward[] GetLstRewardsFromString(string str, IReadOnlyDictionary<string, string> row, Func<string, Reward> readReward) =>
        row[str].Split('_').Select(readReward).ToArray();

    public static List<Reward> GetRewardListFromString(string str, IReadOnlyDictionary<string, string> row, Func<string, Reward> readReward) =>
        GetLstRewardsFromString(str, row, readReward).ToList();

    /// <summary>A new array in the same order with every chest replaced by the items of one roll of its content.</summary>
    public static Reward[] ConvertListRewardHasChest(Reward[] rewards) =>
        rewards.SelectMany(reward => reward is ChestBox chest && reward.rewardType == RewardType.Chest
                ? chest.GetListRandomReward().OfType<Reward>()
                : new[] { reward })
            .ToArray();
}
