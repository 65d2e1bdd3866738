namespace Vintrel.Game.Data;

/// <summary>The period of one timer kind, in whole seconds.</summary>
public readonly record struct TimerConfig(TimerType timeType, int value)
{
    public TimerConfig(CsvRow row)
        : this(row.GetEnum<TimerType>("TimeType"), row.GetInt("Value"))
    {
    }

    public bool IsTimeType(TimerType _timeType) => timeType == _timeType;
}

/// <summary>The timer table: the period of each timer kind.</summary>
public sealed class TimerConfigScriptableObject : ScriptableObjectContainer
{
    public TimerConfig[] lstElements = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstElements = BuildRecords(data, row => new TimerConfig(row));

    /// <summary>The value of the first row of that kind; 0 when none.</summary>
    public int GetValue(TimerType _timeType)
    {
        foreach (TimerConfig element in lstElements)
        {
            if (element.IsTimeType(_timeType))
            {
                return element.value;
            }
        }
        return 0;
    }
}
