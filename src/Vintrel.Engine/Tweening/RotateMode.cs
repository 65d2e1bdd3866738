namespace Vintrel.Engine.Tweening;

public enum RotateMode
{
    /// <summary>Turns the short way to the end orientation.</summary>
    Shortest,

    /// <summary>Runs each Euler angle from its start value to the end value, so turns beyond 360° spin.</summary>
    Euler,
}
