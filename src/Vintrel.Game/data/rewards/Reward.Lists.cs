namespace Vintrel.Game.Data;

public partial class Reward
{
    /// <summary>Grants a whole list in order through <paramref name="grants"/>, then saves once; the save result goes to <paramref name="actionResult"/>.</summary>
    public static void RewardAchievement(List<Reward> lstRewards, IRewardGrants grants, Action<bool>? actionResult)
    {
        foreach (Reward reward in lstRewards)
        {
            switch (reward.rewardType)
            {
                case RewardType.Material:
                    grants.AddMaterialToList(reward.id, reward.amount);
                    break;
                case RewardType.Rune:
                    grants.AddRuneToList(reward.id, reward.amount);
                    grants.UpdateRunesInfoOwner();
                    grants.AddDataToLib(LibraryType.Rune, reward.id);
                    break;
                case RewardType.Prefix:
                    grants.AddPrefixToList(reward.id, reward.amount);
                    break;
                case RewardType.Weapon:
                    grants.AddWeaponToList(reward.id, reward.amount);
                    grants.UpdateWeaponsInfoOwner();
                    break;
                default:
                    grants.AddItemLocal(reward.rewardType, reward.amount);
                    break;
            }
        }
        grants.SyncData(success => actionResult?.Invoke(success));
    }

    /// <summary>Grants only the runes of a list, raised by <paramref name="levelIncrease"/> levels, then saves once.</summary>
    public static void RewardAchievementRunes(List<Reward> lstRewards, IRewardGrants grants, Action<bool>? actionResult, int levelIncrease)
    {
        foreach (Reward reward in lstRewards.Where(r => r.rewardType == RewardType.Rune))
        {
            grants.AddRuneToListHasLevel(reward.id, reward.amount, levelIncrease);
            grants.UpdateRunesInfoOwner();
            grants.AddDataToLib(LibraryType.Rune, reward.id);
        }
        grants.SyncData(success => actionResult?.Invoke(success));
    }

    /// <summary>One plain copy per (kind, id), amounts summed, in order of first appearance.</summary>
    public static List<Reward> MergeListReward(List<Reward> listTemp)
    {
        var result = new List<Reward>();
        foreach (Reward reward in listTemp)
        {
            if (CheckHasRewardInList(result, reward))
            {
                result[m_Index].amount += reward.amount;
            }
            else
            {
                result.Add(new Reward(reward));
            }
        }
        return result;
    }

    public static bool CheckHasRewardInList(List<Reward> lstReward, Reward reward)
    {
        int index = lstReward.FindIndex(r => r.rewardType == reward.rewardType && r.id == reward.id);
        if (index < 0)
        {
            return false;
        }
        m_Index = index;
        return true;
    }

    /// <summary>Sorts in place by id ascending; equal ids keep their order.</summary>
    public static List<Reward> SortListRewardWithIndex(List<Reward> listReward) =>
        StableSortInPlace(listReward, sorted => sorted.OrderBy(r => r.id));

    /// <summary>Sorts in place by rate descending; equal rates keep their order.</summary>
    public static List<Reward> SortListRewardWithRateDrop(List<Reward> listReward) =>
        StableSortInPlace(listReward, sorted => sorted.OrderByDescending(r => r.rateDrop));

    /// <summary>
    /// At most <paramref name="numSelect"/> rewards chosen by their rates with one draw of
    /// <paramref name="random"/>, in rate order. A list whose rates sum to nothing gives none.
    /// </summary>
    public static List<Reward> RandomListReward(List<Reward> listReward, int numSelect, IDataRandom random)
    {
        SortListRewardWithRateDrop(listReward);
        var chosen = new List<Reward>();
        int sum = listReward.Sum(r => r.rateDrop);
        if (sum <= 0)
        {
            return chosen;
        }
        int a = random.Range(0, sum);
        foreach (Reward reward in listReward)
        {
            if (a < reward.rateDrop && chosen.Count < numSelect)
            {
                chosen.Add(reward);
            }
            else
            {
                a -= reward.rateDrop;
            }
        }
        return chosen;
    }

    private static List<Reward> StableSortInPlace(List<Reward> list, Func<IEnumerable<Reward>, IEnumerable<Reward>> order)
    {
        Reward[] sorted = order(list).ToArray();
        list.Clear();
        list.AddRange(sorted);
        return list;
    }
}
