namespace Vintrel.Engine;

/// <summary>The steps of one frame, in the order they run.</summary>
public enum FrameStep
{
    Input = 1,
    Time = 2,
    FixedSteps = 3,
    FirstFrame = 4,
    UiEvents = 5,
    Frame = 6,
    Routines = 7,
    Animators = 8,
    Tweens = 9,
    AfterFrame = 10,
    VisualsAndLayout = 11,
    DrawList = 12,
    EndOfFrame = 13,
    Cleanup = 14,
}

/// <summary>
/// Work that plugs into a frame step (UI events, tweens, particles, layout). Systems run after
/// the step's built-in work, in the order they were added.
/// </summary>
public interface IFrameSystem
{
    void Run(GameEngine engine);
}
