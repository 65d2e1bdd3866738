using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>The saved progress of the quest boards; entries are matched by id, never by position.</summary>
public sealed class QuestSave
{
    public List<QuestSaveList> questSaveList = new();
    public bool isAddFirstLevel;

    /// <summary>Clears the boards and the first-level flag (the whole record is being reset).</summary>
    public void ResetData()
    {
        isAddFirstLevel = false;
        questSaveList.Clear();
    }
}

public sealed class QuestSaveList
{
    public VintrelType vintreType;
    public List<QuestDataSave> questDataSaveList = new();
}

public sealed class QuestDataSave
{
    public int questID;
    public List<SubQuestDataSave> subQuestDataSaveList = new();
    public List<ConditionUnlockedSave> conditionUnlockedSaveList = new();
}

public sealed class SubQuestDataSave
{
    public int subQuestID;
    public int numberRequireCompleted;
    public bool isCompleted;
    public bool isClaimed;
}

public sealed class ConditionUnlockedSave
{
    public int id;
    public bool isUnlocked;
}
