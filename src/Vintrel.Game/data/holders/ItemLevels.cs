namespace Vintrel.Game.Data;

/// <summary>A stat's value at one level.</summary>
public struct ValueEachLevel
{
    public int level;
    public float value;

    public void SetData(CsvRow row, int level)
    {
        this.level = level;
        value = row.GetFloat(RowReading.Numbered("Level{0}", level));
    }
}

/// <summary>One stat's values for levels 1 to 5.</summary>
public sealed class ValueEachLevelGroup
{
    public List<ValueEachLevel> groupValues = [];
}

/// <summary>The level values of every stat of one item, in stat order.</summary>
public sealed class ItemLevels
{
    public int id;
    public List<ValueEachLevelGroup> statsValue = [];
}
