using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>
/// The quest boards mirrored into the record's saved form: entries found by board type, quest id,
/// step id and condition id, never by position; missing entries are added as they are needed.
/// </summary>
internal static class QuestSaveSync
{
    /// <summary>Reads the first-level flag and marks it set.</summary>
    public static bool IsAddLevel1(this QuestSave save)
    {
        bool added = save.isAddFirstLevel;
        save.isAddFirstLevel = true;
        return added;
    }

    /// <summary>Makes sure the save has a list for the board, with a fresh entry for each of its quests when it is new.</summary>
    public static void InitQuestSave(this QuestSave save, VintrelType vintrelType, QuestData[] questDataList)
    {
        save.questSaveList ??= [];
        if (save.questSaveList.Exists(list => list.vintreType == vintrelType)) return;
        save.questSaveList.Add(new QuestSaveList { vintreType = vintrelType, questDataSaveList = questDataList.Select(NewEntry).ToList() });
    }

    /// <summary>Each saved list into the board of its type.</summary>
    public static void SyncQuestServerToLocal(this QuestSave save, QuestList[] boards)
    {
        foreach (QuestSaveList list in save.questSaveList)
        {
            Board(boards, list.vintreType)?.SyncData(list.questDataSaveList);
        }
    }

    /// <summary>Every quest of every board into its entry: the state of each step and condition; quests without one get a new entry.</summary>
    public static void SyncQuestLocalToServer(this QuestSave save, QuestList[] boards)
    {
        foreach (QuestSaveList list in save.questSaveList)
        {
            if (Board(boards, list.vintreType) is not { } board) continue;
            foreach (QuestData quest in board.questDataList)
            {
                QuestDataSave entry = EntryOf(list, quest);
                CopySteps(quest, entry);
                CopyConditions(quest, entry);
            }
        }
    }

    /// <summary>After a progress key: the steps of every changed quest into their entries.</summary>
    public static void SetNumberRequireCompleted(this QuestSave save, QuestUpdatedList[] updated)
    {
        foreach (QuestUpdatedList board in updated)
        {
            foreach (QuestData quest in board.questDataUpdatedList) CopySteps(quest, save.EntryOf(board.vintrelType, quest));
        }
    }

    /// <summary>After an unlock key: the conditions of every changed quest into their entries.</summary>
    public static void UnlockQuest(this QuestSave save, QuestUpdatedList[] updated)
    {
        foreach (QuestUpdatedList board in updated)
        {
            foreach (QuestData quest in board.questDataUpdatedList) CopyConditions(quest, save.EntryOf(board.vintrelType, quest));
        }
    }

    /// <summary>After a claim: the claimed quest's steps into its entry.</summary>
    public static void ClaimRewrd(this QuestSave save, VintrelType vintrelType, QuestData questData) =>
        CopySteps(questData, save.EntryOf(vintrelType, questData));

    /// <summary>Every saved daily step starts again unless its reward is waiting.</summary>
    public static void ResetDailyQest(this QuestSave save)
    {
        foreach (QuestSaveList list in save.questSaveList.Where(list => list.vintreType == VintrelType.DailyQuest))
        {
            foreach (SubQuestDataSave step in list.questDataSaveList.SelectMany(entry => entry.subQuestDataSaveList))
            {
                if (step.isCompleted && !step.isClaimed) continue;
                step.numberRequireCompleted = 0;
                step.isCompleted = false;
                step.isClaimed = false;
            }
        }
    }

    private static QuestList? Board(QuestList[] boards, VintrelType type) => Array.Find(boards, board => board.vintrelType == type);

    private static QuestDataSave EntryOf(this QuestSave save, VintrelType type, QuestData quest)
    {
        QuestSaveList? list = save.questSaveList.Find(entry => entry.vintreType == type);
        if (list == null)
        {
            list = new QuestSaveList { vintreType = type };
            save.questSaveList.Add(list);
        }
        return EntryOf(list, quest);
    }

    private static QuestDataSave EntryOf(QuestSaveList list, QuestData quest)
    {
        QuestDataSave? entry = list.questDataSaveList.Find(saved => saved.questID == quest.questID);
        if (entry != null) return entry;
        entry = NewEntry(quest);
        list.questDataSaveList.Add(entry);
        return entry;
    }

    private static QuestDataSave NewEntry(QuestData quest) => new()
    {
        questID = quest.questID,
        subQuestDataSaveList = quest.subQuestList.Select(step => new SubQuestDataSave { subQuestID = step.subQuestID }).ToList(),
    };

    private static void CopySteps(QuestData quest, QuestDataSave entry)
    {
        foreach (SubQuestData step in quest.subQuestList)
        {
            SubQuestDataSave? saved = entry.subQuestDataSaveList.Find(s => s.subQuestID == step.subQuestID);
            if (saved == null)
            {
                saved = new SubQuestDataSave { subQuestID = step.subQuestID };
                entry.subQuestDataSaveList.Add(saved);
            }
            saved.numberRequireCompleted = step.numberRequireCompleted;
            saved.isCompleted = step.isCompleted;
            saved.isClaimed = step.isClaimed;
        }
    }

    private static void CopyConditions(QuestData quest, QuestDataSave entry)
    {
        foreach (ConditionUnlocked condition in quest.conditionUnlockedList)
        {
            ConditionUnlockedSave? saved = entry.conditionUnlockedSaveList.Find(c => c.id == condition.conditionUnlockedSave.id);
            if (saved == null)
            {
                saved = new ConditionUnlockedSave { id = condition.conditionUnlockedSave.id };
                entry.conditionUnlockedSaveList.Add(saved);
            }
            saved.isUnlocked = condition.conditionUnlockedSave.isUnlocked;
        }
    }
}
