using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>Horizontal positions of the status icons over a fighter, for one number of icons.</summary>
public sealed class PositionIcon
{
    public float[] positionX = Array.Empty<float>();
}

public enum ActionAtPosition
{
    Idle = 0,
    Attack = 1,
    Run = 2,
}

/// <summary>A place where a preview model stands and what it does there.</summary>
public sealed class PositionModel : Component
{
    public ActionAtPosition action;
    public Transform? oldPos;
    public Transform? target;
}
