namespace Vintrel.Game.Battle.Ai;

/// <summary>A test of one blackboard value against a milestone.</summary>
public interface ICondition
{
    object milestone { get; set; }

    string name { get; set; }

    DataSet? dataSet { get; set; }

    /// <summary>The key of the condition in a rule set's pool; writing it has no effect.</summary>
    string serializeCondition { get; set; }

    bool PassCondition();

    void Setup(string _name, object _mileStone, DataSet _dataset);

    bool Equals(ICondition? other);
}
