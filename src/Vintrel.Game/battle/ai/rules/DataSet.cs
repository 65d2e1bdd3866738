namespace Vintrel.Game.Battle.Ai;

/// <summary>
/// A fighter's blackboard: named ints and bools. A bool never written reads false; an int never
/// written reads as no value.
/// </summary>
public sealed class DataSet
{
    public readonly Dictionary<string, BlackboardValue> conditionContainer = new();

    public void SetInteger(string _key, int _value) => conditionContainer[_key] = BlackboardValue.Of(_value);

    public void SetBool(string _key, bool _value) => conditionContainer[_key] = BlackboardValue.Of(_value);

    public int? GetInteger(string _key) =>
        conditionContainer.TryGetValue(_key, out var value) && value.IsInteger ? value.Integer : null;

    public bool GetBool(string _key) =>
        conditionContainer.TryGetValue(_key, out var value) && !value.IsInteger && value.Bool;
}
