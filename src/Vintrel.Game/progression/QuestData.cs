using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>One step of a quest: its condition, mode, text and rewards, and its progress.</summary>
public sealed class SubQuestData
{
    public string name = string.Empty;
    public int subQuestID;
    public QuestPlaceType questPlaceType;
    public bool isCompleted;
    public bool isClaimed;
    public int[] conditionList = [];
    public int numberRequire;
    public int numberRequireCompleted;
    public bool isSumValue;
    public bool isLessOrEqualsValue;
    public string description = string.Empty;
    public Reward[] rewardDataList = [];
    public List<string> formatRewardList = [];
    public int m_DescriptionID;
    public string[] m_ValueDescriptList = [];

    public SubQuestData()
    {
    }

    /// <summary>Step k of a quest row (columns with the number k).</summary>
    public SubQuestData(CsvRow row, int k, Func<int, string> questTexts)
    {
        subQuestID = row.GetInt(RowReading.Numbered("SubQuestID{0}", k));
        isSumValue = row.GetInt(RowReading.Numbered("ValueRequireType{0}", k)) != 0;
        string compare = RowReading.Numbered("CompareType{0}", k);
        isLessOrEqualsValue = row.ContainsKey(compare) && row.GetInt(compare) != 0;
        string valueRequire = RowReading.Numbered("ValueRequire{0}", k);
        string valueDescription = RowReading.Numbered("ValueDescription{0}", k);
        string arguments = row.ContainsKey(valueDescription) ? row.GetText(valueDescription) : row.GetText(valueRequire);
        m_ValueDescriptList = TableFormats.Pieces(arguments);
        string descriptionColumn = RowReading.Numbered("Description{0}", k);
        m_DescriptionID = row.GetInt(descriptionColumn);
        description = row.Parse(descriptionColumn, _ => TableFormats.Fill(questTexts(m_DescriptionID), arguments));
        name = description;
        conditionList = row.ConditionColumn(RowReading.Numbered("Condition{0}", k), valueRequire);
        questPlaceType = (QuestPlaceType)conditionList[0];
        numberRequire = conditionList[^1];
        rewardDataList = row.GetRewards(RowReading.Numbered("Reward{0}", k));
    }
}

/// <summary>One condition that opens a quest: an unlock key pattern and the text telling how.</summary>
public sealed class ConditionUnlocked
{
    public ConditionUnlockedSave conditionUnlockedSave = new();
    public string description = string.Empty;
    public int[] conditionUnlockedList = [];

    public ConditionUnlocked()
    {
    }

    /// <summary>Unlock condition k of a quest row; its id is also the row of its text.</summary>
    public ConditionUnlocked(CsvRow row, int k, Func<int, string> questTexts)
    {
        string idColumn = RowReading.Numbered("ConditionUnlockID{0}", k);
        conditionUnlockedSave = new ConditionUnlockedSave { id = row.GetInt(idColumn) };
        conditionUnlockedList = row.ConditionColumn(RowReading.Numbered("ConditionUnlock{0}", k), RowReading.Numbered("ValueConditionUnlock{0}", k));
        string arguments = row.GetText(RowReading.Numbered("ValueUnlockDescription{0}", k));
        description = row.Parse(idColumn, _ => TableFormats.Fill(questTexts(conditionUnlockedSave.id), arguments));
    }
}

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
    public QuestData(CsvRow row, Func<int, string> questTexts)
    {
        questID = row.GetInt("ID");
        name = string.Format(CultureInfo.InvariantCulture, "QuestID {0}", questID);
        isPrioritySubQuest = row.GetInt("Priority") != 0;
        subQuestList = Enumerable.Range(1, row.CountColumns("Condition{0}"))
            .Select(k => new SubQuestData(row, k, questTexts))
            .ToArray();
        conditionUnlockedList = Enumerable.Range(1, row.CountColumns("ConditionUnlock{0}"))
            .Where(k => row.ContainsKey(RowReading.Numbered("ConditionUnlockID{0}", k)))
            .Select(k => new ConditionUnlocked(row, k, questTexts))
            .ToArray();
    }
}

