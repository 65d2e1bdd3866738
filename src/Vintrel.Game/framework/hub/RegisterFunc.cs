namespace Vintrel.Game.Framework;

/// <summary>Call kinds of the update hub; it accepts only <see cref="Frame"/>, <see cref="TickSeconds"/> and <see cref="Enable"/>.</summary>
public enum RegisterFunc
{
    Create = 0,
    FirstFrame = 1,
    Enable = 2,
    FixedStep = 3,
    Frame = 4,
    AfterFrame = 5,
    Disable = 6,
    TickSeconds = 7,
}
