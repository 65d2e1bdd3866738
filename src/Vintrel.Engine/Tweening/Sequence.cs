namespace Vintrel.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. <see cref="Append"/> places a tween after
/// everything so far, <see cref="Join"/> starts it together with the last appended one,
/// <see cref="AppendInterval"/> adds a pause and <see cref="AppendCallback"/> a call. Nested tweens
/// read their start values when the sequence reaches them. Callbacks fire when playback passes them
/// going forwards. The sequence is built before its first update; nested tweens' own speed is ignored.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = new();
    private float lastAppendStart;
    private float shownTime = -1f;

    public Sequence Append(Tween tween)
    {
        float start = Duration;
        Adopt(tween, start);
        lastAppendStart = start;
        return this;
    }

    public Sequence Join(Tween tween)
    {
        Adopt(tween, lastAppendStart);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        ThrowIfStarted();
        if (!(seconds >= 0f) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds));
        lastAppendStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfStarted();
        entries.Add(new Entry(Duration, null, callback));
        return this;
    }

    protected override void Apply(float easedFraction) => Show(Math.Clamp(easedFraction, 0f, 1f) * Duration);

    protected override void OnLoopRestart()
    {
        Show(0f);
        foreach (var entry in entries) entry.Tween?.ResetForReplay();
        shownTime = -1f;
    }

    protected override void ResetState()
    {
        foreach (var entry in entries)
            if (entry.Tween is { } tween) Runner?.Return(tween);
        entries.Clear();
        lastAppendStart = 0f;
        shownTime = -1f;
    }

    private void Show(float time)
    {
        if (time >= shownTime)
        {
            float previous = shownTime;
            shownTime = time;
            for (int i = 0; i < entries.Count; i++)
            {
                var entry = entries[i];
                if (entry.Callback != null)
                {
                    if (previous < entry.Start && entry.Start <= time) entry.Callback();
                }
                else if (time >= entry.Start && !(entry.Tween!.IsComplete && time >= entry.Start + entry.Tween.Span))
                {
                    entry.Tween.GoToLocal(time - entry.Start);
                }
            }
        }
        else
        {
            // Backwards: later entries first, so the earliest tween of a shared target wins.
            shownTime = time;
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                var (start, tween, _) = entries[i];
                // A tween already over at this time keeps the state that the later tweens left.
                if (tween != null && tween.IsStarted && time < start + tween.Span) tween.GoToLocal(Math.Max(0f, time - start));
            }
        }
    }

    private void Adopt(Tween tween, float start)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfStarted();
        if (tween == this) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        if (tween.Runner != Runner) throw new ArgumentException("The tween belongs to another runner.", nameof(tween));
        if (tween.Parent != null || tween.IsStarted || tween.IsKilled)
            throw new ArgumentException("Only a new tween that is in no other sequence can be added.", nameof(tween));
        if (tween.Loops < 0) throw new ArgumentException("A tween inside a sequence cannot loop forever.", nameof(tween));
        tween.Parent = this;
        entries.Add(new Entry(start, tween, null));
        Duration = Math.Max(Duration, start + tween.Span);
    }

    private readonly record struct Entry(float Start, Tween? Tween, Action? Callback);
}
