namespace Vintrel.Engine.Tweening;

public enum TweenClock
{
    /// <summary>Advances by the scaled frame delta (stops at time scale 0).</summary>
    Game,

    /// <summary>Advances by the unscaled frame delta.</summary>
    Real,
}
