namespace Vintrel.Game.Data;

/// <summary>How a stat value reads.</summary>
public enum ValueType
{
    Percent = 0,
    Second = 1,
    CorrectValue = 2,
    Times = 3,
    Limit = 4,
}
