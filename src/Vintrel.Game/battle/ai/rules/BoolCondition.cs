/*
 * Setup binds the test to a blackboard, and each parameterless PassCondition reads it afresh, so
 * later writes count without another Setup.
 */
namespace Vintrel.Game.Battle.Ai;

/// <summary>Passes when the blackboard's bool for the name equals the milestone (a missing key reads false).</summary>
internal sealed class BoolCondition : ICondition
{
    private bool value;

    public object milestone
    {
        get => value;
        // Anything but a bool, null included, is stored as false, which matches the key
        // SerializeCheck builds for such a milestone.
        set => this.value = value is bool flag && flag;
    }

    public string name { get; set; } = string.Empty;

    public DataSet? dataSet { get; set; }

    public string serializeCondition
    {
        get => AIHelperClass.BoolKey(name, value);
        set { }
    }

    /// <summary>
    /// Without a blackboard this fails even for a false milestone.
    /// </summary>
    public bool PassCondition() => dataSet is not null && dataSet.GetBool(name) == value;

    public bool PassCondition(object checkValue) => checkValue is bool flag && flag == value;

    public void Setup(string _name, object _mileStone, DataSet _dataset)
    {
        name = _name;
        milestone = _mileStone;
        dataSet = _dataset;
    }

    public bool Equals(ICondition? other) => other is BoolCondition same && same.name == name && same.value == value;
}
