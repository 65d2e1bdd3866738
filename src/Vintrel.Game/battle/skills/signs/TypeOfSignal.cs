namespace Vintrel.Game.Battle.Skills;

/// <summary>The shape of a ground warning sign.</summary>
public enum TypeOfSignal
{
    Rectangle = 0,
    Circle = 1,
    Cone = 2,
    Limit = 3,
}
