/*
 * The base class stores the milestone, reads the blackboard and builds the pool key, while each
 * subclass supplies only the comparison.
 */
namespace Vintrel.Game.Battle.Ai;

/// <summary>A test of the blackboard's int for the name; a missing key fails whatever the milestone.</summary>
internal abstract class IntegerCondition : ICondition
{
    private int value;

    public object milestone
    {
        get => value;
        set
        {
            // A milestone that is not an int is ignored, leaving the previous one, or 0 on a new
            // condition.
            if (value is int number)
            {
                this.value = number;
            }
        }
    }

    public string name { get; set; } = string.Empty;

    public DataSet? dataSet { get; set; }

    public string serializeCondition
    {
        // The runtime type picks the key's wording, so a new subclass needs its own case in
        // IntegerKey.
        get => AIHelperClass.IntegerKey(GetType(), name, value) ?? string.Empty;
        set { }
    }

    /// <summary>
    /// A key holding a bool also reads as null, so the pattern fails before Compare runs.
    /// </summary>
    public bool PassCondition() => dataSet?.GetInteger(name) is int current && Compare(current, value);

    public void Setup(string _name, object _mileStone, DataSet _dataset)
    {
        name = _name;
        milestone = _mileStone;
        dataSet = _dataset;
    }

    /// <summary>
    /// The blackboard is not compared here; ActionConstruct.AddCondition checks it separately.
    /// </summary>
    public bool Equals(ICondition? other) =>
        other is IntegerCondition same && same.GetType() == GetType() && same.name == name && same.value == value;

    protected abstract bool Compare(int current, int milestoneValue);
}

internal sealed class IntegerEqual : IntegerCondition
{
    protected override bool Compare(int current, int milestoneValue) => current == milestoneValue;
}

internal sealed class IntegerGreaterThan : IntegerCondition
{
    protected override bool Compare(int current, int milestoneValue) => current > milestoneValue;
}

internal sealed class IntegerLessThan : IntegerCondition
{
    protected override bool Compare(int current, int milestoneValue) => current < milestoneValue;
}
