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
    public SubQuestData(CsvRow row, int k, Func<int, string> questTexts, IHolderServices tables)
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
        rewardDataList = row.GetRewards(RowReading.Numbered("Reward{0}", k), tables);
    }

    /// <summary>
    /// The key's value for this step, or -1 when the key does not concern it: the key must be at least
    /// as long as the condition and agree with every element but the last (-1 in the condition accepts
    /// anything). In sum mode a longer key counts 1, else its last element; otherwise the key's element
    /// at the condition's last position.
    /// </summary>
    public int CompareCondition(int[] key)
    {
        int length = conditionList.Length;
        if (length == 0 || key.Length < length) return -1;
        for (int i = 0; i < length - 1; i++)
        {
            if (conditionList[i] != -1 && conditionList[i] != key[i]) return -1;
        }
        if (isSumValue) return key.Length > length ? 1 : key[^1];
        return key[length - 1];
    }

    /// <summary>
    /// Applies a key; true when it touched the step. A completed step and a negative value change
    /// nothing. At-least steps add (sum mode) or take the value and complete on reaching the
    /// requirement; at-most steps complete on the first value within it.
    /// </summary>
    public bool SetNumberRequireCompleted(int[] key)
    {
        if (isCompleted) return false;
        int value = CompareCondition(key);
        if (value < 0) return false;
        if (isLessOrEqualsValue)
        {
            if (value > numberRequire) return false;
            isCompleted = true;
            return true;
        }
        long progress = isSumValue ? (long)numberRequireCompleted + value : value;
        numberRequireCompleted = (int)Math.Min(progress, int.MaxValue);
        if (numberRequireCompleted >= numberRequire)
        {
            numberRequireCompleted = numberRequire;
            isCompleted = true;
        }
        return true;
    }

    public int GetNumberRequire() => isSumValue ? numberRequire : 1;

    public int GetNumberRequireCompleted() => isSumValue ? numberRequireCompleted : isCompleted ? 1 : 0;

    public bool IsUnclaimed() => isCompleted && !isClaimed;

    public bool IsClaimed() => isCompleted && isClaimed;

    /// <summary>A claimed step starts again; any other step is left as it is.</summary>
    public void Reset()
    {
        if (!IsClaimed()) return;
        numberRequireCompleted = 0;
        isCompleted = false;
        isClaimed = false;
    }

    public void SyncData(SubQuestDataSave saved)
    {
        isClaimed = saved.isClaimed;
        isCompleted = saved.isCompleted;
        numberRequireCompleted = saved.numberRequireCompleted;
    }
}

