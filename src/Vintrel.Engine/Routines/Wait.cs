namespace Vintrel.Engine;

/// <summary>
/// Something a routine yields to pause. A wait is checked from the frame after the yield on.
/// Wait objects may be kept and yielded again; each yield starts them afresh.
/// </summary>
public abstract class Wait
{
    private int beganOnFrame;

    /// <summary>Resume on the next frame (same as yielding null).</summary>
    public static Wait Frame { get; } = new FrameWait();

    /// <summary>Resume after the draw list of this frame is built.</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    public static SecondsWait Seconds(float seconds) => new(seconds, realTime: false);

    public static SecondsWait RealSeconds(float seconds) => new(seconds, realTime: true);

    public static ConditionWait Until(Func<bool> condition) => new(condition, resumeWhen: true);

    public static ConditionWait While(Func<bool> condition) => new(condition, resumeWhen: false);

    internal virtual bool AtEndOfFrame => false;

    internal void Begin(EngineTime time)
    {
        beganOnFrame = time.FrameCount;
        OnBegin(time);
    }

    internal bool IsDone(EngineTime time) => (AtEndOfFrame || time.FrameCount > beganOnFrame) && IsOver(time);

    private protected virtual void OnBegin(EngineTime time) { }

    private protected abstract bool IsOver(EngineTime time);

    private sealed class FrameWait : Wait
    {
        private protected override bool IsOver(EngineTime time) => true;
    }

    private sealed class EndOfFrameWait : Wait
    {
        internal override bool AtEndOfFrame => true;

        private protected override bool IsOver(EngineTime time) => true;
    }
}

/// <summary>Waits a number of seconds of game time or real time.</summary>
public sealed class SecondsWait : Wait
{
    private const double Epsilon = 1e-6;
    private double endsAt;

    internal SecondsWait(float seconds, bool realTime)
    {
        Duration = seconds;
        RealTime = realTime;
    }

    public float Duration { get; set; }

    public bool RealTime { get; }

    /// <summary>Starts the count again from now.</summary>
    public void Reset() => OnBegin(GameEngine.Current.Time);

    private double Now(EngineTime time) => RealTime ? time.RealTime : time.GameTime;

    private protected override void OnBegin(EngineTime time) => endsAt = Now(time) + Duration;

    private protected override bool IsOver(EngineTime time) => Now(time) + Epsilon >= endsAt;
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

    private protected override bool IsOver(EngineTime time) => condition() == resumeWhen;
}
