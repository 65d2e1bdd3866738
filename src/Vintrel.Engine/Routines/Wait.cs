using System.Collections.Concurrent;

namespace Vintrel.Engine;

/// <summary>
/// Something a routine yields to pause. A wait is checked from the frame after the yield on.
/// Waits are immutable descriptions: the routine that yields one keeps its own start frame and
/// deadline, so one wait object may be kept, yielded again, and yielded by any number of routines.
/// </summary>
public abstract class Wait
{
    /// <summary>Resume on the next frame (same as yielding null).</summary>
    public static Wait Frame { get; } = new FrameWait();

    /// <summary>Resume after the draw list of this frame is built.</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    private const int MostKeptSeconds = 1024;
    private static readonly ConcurrentDictionary<(float Seconds, bool RealTime), SecondsWait> keptSeconds = new();

    /// <summary>A wait of game time; waits of one length are one kept object (up to a bound), so a yield allocates nothing.</summary>
    public static SecondsWait Seconds(float seconds) => KeptSeconds(seconds, realTime: false);

    /// <summary>A wait of real time, kept as <see cref="Seconds"/> is.</summary>
    public static SecondsWait RealSeconds(float seconds) => KeptSeconds(seconds, realTime: true);

    public static ConditionWait Until(Func<bool> condition) => new(condition, resumeWhen: true);

    public static ConditionWait While(Func<bool> condition) => new(condition, resumeWhen: false);

    internal virtual bool AtEndOfFrame => false;

    private static SecondsWait KeptSeconds(float seconds, bool realTime)
    {
        if (keptSeconds.TryGetValue((seconds, realTime), out var kept)) return kept;
        var wait = new SecondsWait(seconds, realTime);
        return keptSeconds.Count < MostKeptSeconds ? keptSeconds.GetOrAdd((seconds, realTime), wait) : wait;
    }

    /// <summary>The clock reading at which a wait yielded now is over (0 when it has no deadline).</summary>
    internal virtual double DeadlineFrom(EngineTime time) => 0;

    /// <summary>Whether a wait yielded with <paramref name="deadline"/> is over now.</summary>
    internal abstract bool IsOver(EngineTime time, double deadline);

    private sealed class FrameWait : Wait
    {
        internal override bool IsOver(EngineTime time, double deadline) => true;
    }

    private sealed class EndOfFrameWait : Wait
    {
        internal override bool AtEndOfFrame => true;

        internal override bool IsOver(EngineTime time, double deadline) => true;
    }
}

/// <summary>Waits a number of seconds of game time or real time.</summary>
public sealed class SecondsWait : Wait
{
    private const double Epsilon = 1e-6;

    internal SecondsWait(float seconds, bool realTime)
    {
        Duration = seconds;
        RealTime = realTime;
    }

    public float Duration { get; }

    public bool RealTime { get; }

    private double Now(EngineTime time) => RealTime ? time.RealTime : time.GameTime;

    internal override double DeadlineFrom(EngineTime time) => Now(time) + Duration;

    internal override bool IsOver(EngineTime time, double deadline) => Now(time) + Epsilon >= deadline;
}

/// <summary>Waits until a condition holds (or while it holds), checked once per frame.</summary>
public sealed class ConditionWait : Wait
{
    private readonly Func<bool> condition;
    private readonly bool resumeWhen;

    internal ConditionWait(Func<bool> condition, bool resumeWhen)
    {
        this.condition = condition ?? throw new ArgumentNullException(nameof(condition));
        this.resumeWhen = resumeWhen;
    }

    internal override bool IsOver(EngineTime time, double deadline) => condition() == resumeWhen;
}
