using Vintrel.Engine;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// A wait kept in a field instead of a routine, so skill objects that wait on every use make nothing:
/// over once its seconds have passed, in game time (stretched by slow motion) or in real time, and never
/// on the frame it was started, so even a wait of 0 ends on a later frame.
/// </summary>
internal struct TimedWait
{
    private const double Epsilon = 1e-6;

    private double deadline;
    private int startFrame;
    private bool realTime;

    public bool IsRunning { get; private set; }

    public void Start(EngineTime time, float seconds, bool inRealTime = false)
    {
        realTime = inRealTime;
        startFrame = time.FrameCount;
        deadline = Now(time) + seconds;
        IsRunning = true;
    }

    public void Stop() => IsRunning = false;

    /// <summary>True once, on the first frame the wait is over; it then stops.</summary>
    public bool Ends(EngineTime time)
    {
        if (!IsRunning || !IsOver(time)) return false;
        IsRunning = false;
        return true;
    }

    public readonly bool IsOver(EngineTime time) => time.FrameCount > startFrame && Now(time) + Epsilon >= deadline;

    private readonly double Now(EngineTime time) => realTime ? time.RealTime : time.GameTime;
}
