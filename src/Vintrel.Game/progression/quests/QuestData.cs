using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>One quest of a board: its steps and the conditions that open it.</summary>
public sealed class QuestData
{
    public string name = string.Empty;
    public int questID;
    public bool isUnlocked;
    public bool isCompleted;
    public bool isFeatureUnlocked;
    public bool isPrioritySubQuest;
    public SubQuestData[] subQuestList = [];
    public ConditionUnlocked[] conditionUnlockedList = [];

    public QuestData()
    {
    }

    /// <summary>
    /// One step per consecutive "Condition{k}" column; one unlock condition per consecutive
    /// "ConditionUnlock{k}" column that has its "ConditionUnlockID{k}" (the others are left out).
    /// </summary>
    public QuestData(CsvRow row, Func<int, string> questTexts, IHolderServices tables)
    {
        questID = row.GetInt("ID");
        name = string.Format(CultureInfo.InvariantCulture, "QuestID {0}", questID);
        isPrioritySubQuest = row.GetInt("Priority") != 0;
        subQuestList = Enumerable.Range(1, row.CountColumns("Condition{0}"))
            .Select(k => new SubQuestData(row, k, questTexts, tables))
            .ToArray();
        conditionUnlockedList = Enumerable.Range(1, row.CountColumns("ConditionUnlock{0}"))
            .Where(k => row.ContainsKey(RowReading.Numbered("ConditionUnlockID{0}", k)))
            .Select(k => new ConditionUnlocked(row, k, questTexts))
            .ToArray();
    }

    /// <summary>Applies a key to every step (locked quest or not, current step or not); true when any step changed.</summary>
    public bool SetNumberRequireCompleted(int[] key)
    {
        bool changed = false;
        foreach (SubQuestData step in subQuestList) changed |= step.SetNumberRequireCompleted(key);
        CheckCompleted();
        return changed;
    }

    /// <summary>Compares an unlock key with every condition; true when any matched.</summary>
    public bool UnlockQuest(int[] key)
    {
        bool changed = false;
        foreach (ConditionUnlocked condition in conditionUnlockedList) changed |= condition.UnlockQuest(key);
        CheckUnlocked();
        return changed;
    }

    public void CheckCompleted() => isCompleted = subQuestList.All(step => step.isCompleted);

    /// <summary>Open when every condition is open, so also when there is none.</summary>
    public void CheckUnlocked() => isUnlocked = conditionUnlockedList.All(condition => condition.conditionUnlockedSave.isUnlocked);

    public bool HasUnclaimedReward() => subQuestList.Any(step => step.IsUnclaimed());

    public int GetNumberSubQuest() => isPrioritySubQuest ? 1 : subQuestList.Length;

    public int GetNumberSubQuestCompleted() => subQuestList.Count(step => step.isCompleted);

    /// <summary>The current step: with a reward waiting the first unclaimed one, else the first not completed; the last when none is.</summary>
    public SubQuestData GetSubQuestData() =>
        (HasUnclaimedReward() ? subQuestList.FirstOrDefault(step => !step.isClaimed) : subQuestList.FirstOrDefault(step => !step.isCompleted))
        ?? subQuestList[^1];

    public int GetNumberRequire() => IsCountedBySteps() ? subQuestList.Length : ShownStep().GetNumberRequire();

    public int GetNumberRequireCompleted() => IsCountedBySteps() ? GetNumberSubQuestCompleted() : ShownStep().GetNumberRequireCompleted();

    public Reward[] GetReward() => GetSubQuestData().rewardDataList;

    /// <summary>Without a reward waiting the quest starts again: not completed, its claimed steps back at zero.</summary>
    public void ResetQuest()
    {
        if (HasUnclaimedReward()) return;
        isCompleted = false;
        foreach (SubQuestData step in subQuestList) step.Reset();
    }

    /// <summary>
    /// Marks claimed what the board pays and returns its rewards: on the story board every step
    /// waiting, merged (<see cref="RewardMerge"/>); elsewhere the first step waiting only. Empty when
    /// nothing waits, so a second claim pays nothing.
    /// </summary>
    public List<Reward> ClaimReward(VintrelType vintrelType)
    {
        var rewards = new List<Reward>();
        foreach (SubQuestData step in subQuestList.Where(step => step.IsUnclaimed()))
        {
            step.isClaimed = true;
            if (vintrelType != VintrelType.StoryQuest)
            {
                rewards.AddRange(step.rewardDataList);
                break;
            }
            CombineReward(step.rewardDataList, rewards);
        }
        return rewards;
    }

    public static void CombineReward(IEnumerable<Reward> rewards, List<Reward> m_RewardList)
    {
        foreach (Reward reward in rewards) RewardMerge.AddInto(m_RewardList, reward);
    }

    /// <summary>
    /// Takes a saved entry's state: steps by id, conditions by id; saved steps and conditions the
    /// quest no longer has are dropped from the entry. Then re-evaluates completion and opening.
    /// </summary>
    public void SyncData(QuestDataSave saved)
    {
        saved.subQuestDataSaveList.RemoveAll(entry => FindStep(entry.subQuestID) == null);
        foreach (SubQuestDataSave entry in saved.subQuestDataSaveList) FindStep(entry.subQuestID)!.SyncData(entry);
        saved.conditionUnlockedSaveList.RemoveAll(entry => FindCondition(entry.id) == null);
        foreach (ConditionUnlockedSave entry in saved.conditionUnlockedSaveList) FindCondition(entry.id)!.conditionUnlockedSave.isUnlocked = entry.isUnlocked;
        CheckUnlocked();
        CheckCompleted();
    }

    public SubQuestData? FindStep(int subQuestID) => Array.Find(subQuestList, step => step.subQuestID == subQuestID);

    public ConditionUnlocked? FindCondition(int id) => Array.Find(conditionUnlockedList, condition => condition.conditionUnlockedSave.id == id);

    private bool IsCountedBySteps() => subQuestList.Length > 1 && !isPrioritySubQuest;

    private SubQuestData ShownStep() =>
        (HasUnclaimedReward() ? subQuestList.FirstOrDefault(step => step.IsUnclaimed()) : subQuestList.FirstOrDefault(step => !step.isCompleted))
        ?? subQuestList[^1];
}

