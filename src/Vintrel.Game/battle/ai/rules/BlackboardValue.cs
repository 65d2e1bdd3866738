namespace Vintrel.Game.Battle.Ai;

/// <summary>One blackboard value: an int or a bool, kept without boxing.</summary>
public readonly record struct BlackboardValue(bool IsInteger, int Integer, bool Bool)
{
    public static BlackboardValue Of(int value) => new(true, value, false);

    public static BlackboardValue Of(bool value) => new(false, 0, value);
}
