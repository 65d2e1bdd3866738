namespace Vintrel.Engine;

/// <summary>The engine clock: scaled and unscaled frame deltas, totals and the fixed step.</summary>
public sealed class EngineTime
{
    public const float FixedDeltaTime = 0.02f;
    public const float MaxTimeScale = 5f;
    private const double Epsilon = 1e-9;

    private float timeScale = 1f;
    private float maxUnscaledDelta = 0.25f;
    private int maxFixedSteps = 5;
    private float deltaTime;
    private double fixedAccumulator;

    /// <summary>Longest real frame time counted; longer frames are cut to this.</summary>
    public float MaxUnscaledDelta
    {
        get => maxUnscaledDelta;
        set => maxUnscaledDelta = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The longest frame time must be above zero.");
    }

    /// <summary>Most fixed steps run in one frame; whole steps beyond it are dropped and counted.</summary>
    public int MaxFixedStepsPerFrame
    {
        get => maxFixedSteps;
        set => maxFixedSteps = value >= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "At least one fixed step per frame is needed.");
    }

    /// <summary>Game speed from 0 (paused) to 5.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "The time scale must be a number.");
            timeScale = Math.Clamp(value, 0f, MaxTimeScale);
        }
    }

    /// <summary>Game time of this frame, or the fixed step inside a fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>Game seconds since start.</summary>
    public float TimeSinceStart => (float)GameTime;

    /// <summary>Real seconds since start (time scale ignored).</summary>
    public float UnscaledTimeSinceStart => (float)RealTime;

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>Game seconds covered by the fixed steps run so far.</summary>
    public double FixedTime { get; private set; }

    public double DroppedFixedTime { get; private set; }

    /// <summary>
    /// How far game time has run past the last fixed step, as a fraction of the step (0 up to 1).
    /// Something moved in fixed steps looks smooth when drawn between its last two fixed-step
    /// placements: <c>Vector3.Lerp(previous, current, FixedStepInterpolation)</c>.
    /// </summary>
    public float FixedStepInterpolation => (float)Math.Clamp(fixedAccumulator / FixedDeltaTime, 0.0, 1.0);

    public int DroppedFixedSteps { get; private set; }

    internal void Advance(float unscaledDelta)
    {
        if (!float.IsFinite(unscaledDelta) || unscaledDelta < 0f) unscaledDelta = 0f;
        UnscaledDeltaTime = MathF.Min(unscaledDelta, MaxUnscaledDelta);
        deltaTime = UnscaledDeltaTime * timeScale;
        GameTime += deltaTime;
        RealTime += UnscaledDeltaTime;
        FrameCount++;
        fixedAccumulator += deltaTime;
    }

    internal int TakeFixedSteps()
    {
        var due = (int)Math.Floor((fixedAccumulator + Epsilon) / FixedDeltaTime);
        if (due <= 0) return 0;
        fixedAccumulator -= due * (double)FixedDeltaTime;
        if (fixedAccumulator < 0) fixedAccumulator = 0;
        if (due <= MaxFixedStepsPerFrame) return due;
        var dropped = due - MaxFixedStepsPerFrame;
        DroppedFixedSteps += dropped;
        DroppedFixedTime += dropped * (double)FixedDeltaTime;
        return MaxFixedStepsPerFrame;
    }

    internal void BeginFixedStep() => InFixedStep = true;

    internal void EndFixedStep()
    {
        InFixedStep = false;
        FixedTime += FixedDeltaTime;
    }
}
