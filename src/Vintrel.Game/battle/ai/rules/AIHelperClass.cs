using System.Globalization;

namespace Vintrel.Game.Battle.Ai;

/// <summary>Builds rules from pooled conditions and gives the pool keys of the condition kinds.</summary>
internal static class AIHelperClass
{
    /// <summary>The pool key of a condition of type T with this name and milestone; none for other types.</summary>
    public static string? SerializeCheck<T>(string _name, object _mileStone) where T : ICondition, new()
    {
        if (typeof(T) == typeof(BoolCondition))
        {
            return BoolKey(_name, _mileStone is bool flag && flag);
        }

        return _mileStone is int number ? IntegerKey(typeof(T), _name, number) : null;
    }

    /// <summary>Adds a pooled condition to the rule and registers the rule with the set.</summary>
    public static ActionConstruct AddCondition<T>(ActionConstruct _action, string _name, object _mileStone, SemiAINonMono _aiControl)
        where T : ICondition, new()
    {
        var key = SerializeCheck<T>(_name, _mileStone);
        if (key is null || !_aiControl.poolCondition.TryGetValue(key, out var condition))
        {
            condition = new T();
            condition.Setup(_name, _mileStone, _aiControl.dataSet);
            _aiControl.poolCondition[condition.serializeCondition] = condition;
        }

        _action.AddCondition(condition);
        _aiControl.AddAction(_action);
        return _action;
    }

    /// <summary>Appends a fresh condition on the blackboard to the rule (no pool, no duplicate test).</summary>
    public static ActionConstruct AddCondition<T>(ActionConstruct _action, string _name, object _mileStone, DataSet _dataSet)
        where T : ICondition, new()
    {
        var condition = new T();
        condition.Setup(_name, _mileStone, _dataSet);
        _action.lstCondition.Add(condition);
        return _action;
    }

    internal static string BoolKey(string name, bool milestone) => name + " is " + (milestone ? "True" : "False");

    internal static string? IntegerKey(Type type, string name, int milestone)
    {
        var number = milestone.ToString(CultureInfo.InvariantCulture);
        if (type == typeof(IntegerEqual))
        {
            return name + " equal to  " + number;
        }

        if (type == typeof(IntegerGreaterThan))
        {
            return name + " greater than " + number;
        }

        return type == typeof(IntegerLessThan) ? name + " less than " + number : null;
    }
}
