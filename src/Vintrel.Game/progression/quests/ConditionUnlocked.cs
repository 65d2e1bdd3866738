using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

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

    /// <summary>The key is at least as long as the condition and agrees with every element of it (-1 accepts anything).</summary>
    public bool CompareConditionUnlocked(int[] key)
    {
        if (key.Length < conditionUnlockedList.Length) return false;
        for (int i = 0; i < conditionUnlockedList.Length; i++)
        {
            if (conditionUnlockedList[i] != -1 && conditionUnlockedList[i] != key[i]) return false;
        }
        return true;
    }

    /// <summary>A matching key opens the condition; true when it matched, open before or not.</summary>
    public bool UnlockQuest(int[] key)
    {
        if (!CompareConditionUnlocked(key)) return false;
        conditionUnlockedSave.isUnlocked = true;
        return true;
    }
}

