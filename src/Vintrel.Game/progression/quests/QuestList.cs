using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>One quest board: its quests in table order and in display order, and whether a reward waits.</summary>
internal sealed class QuestList
{
    public string name;
    public VintrelType vintrelType;
    public List<QuestData> questDataListSorted = [];
    public QuestData[] questDataList = [];
    public bool hasUnclaimedReward;

    public QuestList(VintrelType vintrelType)
    {
        this.vintrelType = vintrelType;
        name = vintrelType.ToString();
    }

    public void InitQuestDataList(QuestData[] quests)
    {
        questDataList = quests;
        questDataListSorted = [.. quests];
    }

    /// <summary>Applies a progress key to every quest; the changed ones join the list, and the board sorts when any changed.</summary>
    public bool SetNumberRequireCompleted(List<QuestData> questDataUpdatedList, int[] conditionList) =>
        Apply(questDataUpdatedList, quest => quest.SetNumberRequireCompleted(conditionList));

    public bool UnlockQuest(List<QuestData> questDataUpdatedList, int[] conditionUnlockedList) =>
        Apply(questDataUpdatedList, quest => quest.UnlockQuest(conditionUnlockedList));

    /// <summary>Takes each saved entry's state into the quest of its id; entries of quests the table no longer has are dropped.</summary>
    public void SyncData(List<QuestDataSave> questDataSaveList)
    {
        questDataSaveList.RemoveAll(entry => Find(entry.questID) == null);
        foreach (QuestDataSave entry in questDataSaveList) Find(entry.questID)!.SyncData(entry);
    }

    public QuestData? Find(int questID) => Array.Find(questDataList, quest => quest.questID == questID);

    /// <summary>Waiting rewards first, then open before completed, reachable place first, unlocked first, then by id.</summary>
    public void SortListQuest()
    {
        CheckPlaceUnlocked();
        questDataListSorted = questDataList
            .OrderByDescending(quest => quest.HasUnclaimedReward())
            .ThenBy(quest => quest.isCompleted)
            .ThenByDescending(quest => quest.isFeatureUnlocked)
            .ThenByDescending(quest => quest.isUnlocked)
            .ThenBy(quest => quest.questID)
            .ToList();
        CheckHasUnclaimedReward();
    }

    public void CheckPlaceUnlocked()
    {
        foreach (QuestData quest in questDataList) quest.isFeatureUnlocked = IsPlaceUnlocked(quest.GetSubQuestData());
    }

    public void CheckHasUnclaimedReward() => hasUnclaimedReward = questDataList.Any(quest => quest.HasUnclaimedReward());

    public void ResetQuest()
    {
        foreach (QuestData quest in questDataList) quest.ResetQuest();
    }

    /// <summary>Whether the place the step leads to is open: blacksmith (and its reforge), league, tower and clan are gated.</summary>
    public bool IsPlaceUnlocked(SubQuestData step) => step.questPlaceType switch
    {
        QuestPlaceType.BlackSmith => IsUnlockBlacksmithMode(step),
        QuestPlaceType.League => IsPlaceUnlocked(FeatureUnlockType.Arena),
        QuestPlaceType.TOE => IsPlaceUnlocked(FeatureUnlockType.TOE),
        QuestPlaceType.Clan => IsPlaceUnlocked(FeatureUnlockType.Clan),
        _ => true,
    };

    public static bool IsPlaceUnlocked(FeatureUnlockType featureUnlockType) => FeatureUnlockController.s_Instance?.IsUnlocked(featureUnlockType) == true;

    public static bool IsUnlockBlacksmithMode(SubQuestData step) =>
        IsPlaceUnlocked(FeatureUnlockType.Blacksmith)
        && (step.conditionList.Length < 3 || step.conditionList[2] != (int)BlacksmithMode.Reforge || IsPlaceUnlocked(FeatureUnlockType.Reforge));

    private bool Apply(List<QuestData> updated, Func<QuestData, bool> change)
    {
        updated.Clear();
        foreach (QuestData quest in questDataList)
        {
            if (change(quest)) updated.Add(quest);
        }
        if (updated.Count > 0) SortListQuest();
        return updated.Count > 0;
    }
}

/// <summary>The quests of one board that the key being applied changed.</summary>
internal sealed class QuestUpdatedList(VintrelType vintrelType)
{
    public VintrelType vintrelType = vintrelType;
    public List<QuestData> questDataUpdatedList = [];
}
