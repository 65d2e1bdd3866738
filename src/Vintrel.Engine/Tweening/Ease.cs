namespace Vintrel.Engine.Tweening;

/// <summary>Easing shapes; "in" accelerates from the start, "out" decelerates into the end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}
