namespace Vintrel.Engine.Tweening;

/// <summary>
/// A value changing over time, driven by a <see cref="TweenRunner"/>. Settings are made fluently
/// right after creation, before the first update; the start value is read when the delay is over.
/// A finished or killed tween goes back to the runner's pool: keep a <see cref="TweenHandle"/>, not
/// the tween, to refer to it later.
/// </summary>
public abstract class Tween
{
    private Action? onComplete;
    private Action? onUpdate;
    private Action? onKill;
    private float delayLeft;
    private double position;
    private int loop;

    internal TweenRunner? Runner { get; set; }
    internal Sequence? Parent { get; set; }
    internal bool IsStarted { get; private set; }

    /// <summary>Changes each time the tween object is reused; handles compare it.</summary>
    public int Version { get; private set; }

    public object? Target { get; private set; }
    public float Duration { get; protected set; }

    /// <summary>How many times it plays; -1 plays forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; }
    public Curve? EaseCurve { get; private set; }
    public TweenClock Clock { get; private set; }

    /// <summary>Multiplies the delta this tween advances by (the tween's own speed).</summary>
    public float Speed { get; private set; } = 1f;

    public bool IsPaused { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsActive => !IsKilled && Runner != null;
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>Loops finished so far.</summary>
    public long CompletedLoops { get; private set; }

    /// <summary>The time taken by all loops (delay excluded); infinity for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    internal void SetTargetCore(object? target)
    {
        Target = target;
    }

    internal void SetDelayCore(float seconds)
    {
        ThrowIfStarted();
        ThrowIfTimed();
        if (!(seconds >= 0f) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds));
        Delay = seconds;
        delayLeft = seconds;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1 for ever), each loop of the given kind.</summary>
    internal void SetLoopsCore(int loops, LoopType type = LoopType.Restart)
    {
        ThrowIfStarted();
        ThrowIfTimed();
        if (loops == 0 || loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), "Loops are -1 (endless) or at least 1.");
        Loops = loops;
        LoopType = type;
    }

    internal void SetEaseCore(Ease ease)
    {
        Ease = ease;
        EaseCurve = null;
    }

    /// <summary>Eases along a curve read from time 0 to 1.</summary>
    internal void SetEaseCore(Curve curve)
    {
        EaseCurve = curve ?? throw new ArgumentNullException(nameof(curve));
    }

    internal void SetClockCore(TweenClock clock)
    {
        Clock = clock;
    }

    internal void SetSpeedCore(float speed)
    {
        if (!(speed >= 0f) || float.IsInfinity(speed)) throw new ArgumentOutOfRangeException(nameof(speed));
        Speed = speed;
    }

    internal void OnCompleteCore(Action? action)
    {
        onComplete = action;
    }

    internal void OnUpdateCore(Action? action)
    {
        onUpdate = action;
    }

    internal void OnKillCore(Action? action)
    {
        onKill = action;
    }

    public void Pause()
    {
        ThrowIfNested();
        IsPaused = true;
    }

    public void Play()
    {
        ThrowIfNested();
        IsPaused = false;
    }

    /// <summary>Stops the tween where it is, or first jumps it to its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        ThrowIfNested();
        if (IsKilled) return;
        if (complete && !IsComplete)
        {
            Complete();
            return;
        }
        IsKilled = true;
        onKill?.Invoke();
    }

    /// <summary>Jumps to the end (an endless tween to the end of its current loop), fires complete, then kill.</summary>
    public void Complete()
    {
        ThrowIfNested();
        if (IsKilled || IsComplete) return;
        if (!IsStarted) Begin();
        if (Loops < 0)
        {
            ApplyFraction(LoopEndFraction(loop));
            Finish();
        }
        else
        {
            MoveTo(TotalDuration);
        }
    }

    /// <summary>Reads the start value and prepares the run; called once, when the delay is over.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Shows the state at an eased fraction of one loop (may leave 0..1 for overshooting eases).</summary>
    protected abstract void Apply(float easedFraction);

    /// <summary>Called when a restarting loop begins again.</summary>
    protected virtual void OnLoopRestart()
    {
    }

    /// <summary>Clears the subclass state before the object goes back to the pool.</summary>
    protected virtual void ResetState()
    {
    }

    internal void Advance(float delta)
    {
        if (IsKilled || IsPaused) return;
        delta *= Speed;
        if (!IsStarted)
        {
            if (delayLeft > delta)
            {
                delayLeft -= delta;
                return;
            }
            delta -= delayLeft;
            delayLeft = 0f;
            Begin();
        }
        MoveTo(position + delta);
    }

    /// <summary>Places a nested tween at a time measured from its start in the parent (delay included).</summary>
    internal void GoToLocal(float local)
    {
        if (local < Delay)
        {
            if (IsStarted) MoveTo(0);
            return;
        }
        if (!IsStarted) Begin();
        MoveTo(local - Delay);
    }

    /// <summary>Lets a nested tween complete again on the parent's next loop.</summary>
    internal void ResetForReplay()
    {
        IsComplete = false;
        position = 0;
        loop = 0;
    }

    internal float Span => Delay + TotalDuration;

    internal void Recycle()
    {
        ResetState();
        onComplete = onUpdate = onKill = null;
        Runner = null;
        Parent = null;
        Target = null;
        Duration = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Delay = delayLeft = 0f;
        Ease = Ease.Linear;
        EaseCurve = null;
        Clock = TweenClock.Game;
        Speed = 1f;
        IsPaused = IsKilled = IsComplete = IsStarted = false;
        CompletedLoops = 0;
        position = 0;
        loop = 0;
        Version++;
    }

    internal void Prepare(TweenRunner runner, float duration, Ease ease)
    {
        if (!(duration >= 0f) || float.IsInfinity(duration)) throw new ArgumentOutOfRangeException(nameof(duration));
        Runner = runner;
        Duration = duration;
        Ease = ease;
    }

    private void Begin()
    {
        IsStarted = true;
        OnStart();
    }

    private void MoveTo(double position)
    {
        double total = Duration <= 0f ? 0 : Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;
        if (position < 0) position = 0;
        bool finished = position >= total;
        int loop;
        float fraction;
        if (finished)
        {
            position = total;
            loop = Math.Max(0, Loops - 1);
            fraction = 1f;
        }
        else
        {
            loop = (int)Math.Floor(position / Duration);
            fraction = (float)((position - (double)loop * Duration) / Duration);
        }

        if (loop > this.loop)
        {
            CompletedLoops += loop - this.loop;
            ApplyFraction(LoopEndFraction(this.loop));
            if (LoopType == LoopType.Restart) OnLoopRestart();
        }
        else if (loop < this.loop)
        {
            ApplyFraction(LoopStartFraction(this.loop));
        }
        this.loop = loop;
        ApplyFraction(LoopType == LoopType.Mirrored && (loop & 1) == 1 ? 1f - fraction : fraction);

        if (Loops < 0 && this.loop >= 2)
        {
            // Keep endless tweens near zero so float precision never runs out; parity keeps mirroring right.
            int wraps = this.loop & ~1;
            position -= (double)wraps * Duration;
            this.loop -= wraps;
        }
        this.position = position;
        if (!finished) IsComplete = false;

        onUpdate?.Invoke();
        if (finished && !IsKilled && !IsComplete)
        {
            if (Loops > 0) CompletedLoops = Loops;
            Finish();
        }
    }

    private void Finish()
    {
        IsComplete = true;
        onComplete?.Invoke();
        if (Parent == null && !IsKilled)
        {
            IsKilled = true;
            onKill?.Invoke();
        }
    }

    private void ApplyFraction(float fraction) =>
        Apply(EaseCurve != null ? EaseCurve.Evaluate(fraction) : Easing.Evaluate(Ease, fraction));

    private float LoopEndFraction(int loop) => LoopType == LoopType.Mirrored && (loop & 1) == 1 ? 0f : 1f;

    private float LoopStartFraction(int loop) => 1f - LoopEndFraction(loop);

    private protected void ThrowIfStarted()
    {
        if (IsStarted) throw new InvalidOperationException("The tween has already started.");
    }

    // A sequence places its tweens by their length when they are added.
    private void ThrowIfTimed()
    {
        if (Parent != null) throw new InvalidOperationException("Set the delay and loops before adding the tween to a sequence.");
    }

    private void ThrowIfNested()
    {
        if (Parent != null) throw new InvalidOperationException("A tween inside a sequence is controlled by the sequence.");
    }
}
