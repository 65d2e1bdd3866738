namespace Vintrel.Engine;

/// <summary>
/// Runs delayed and repeating calls in game time, at most once per call per frame. A call made without
/// a handle is taken back once it is over and made again for a later one, so it allocates nothing.
/// </summary>
internal sealed class DelayedCallList
{
    private const double Epsilon = 1e-6;
    private readonly GameEngine engine;
    private readonly List<DelayedCall> calls = new();
    private readonly Stack<DelayedCall> spare = new();

    public DelayedCallList(GameEngine engine)
    {
        this.engine = engine;
    }

    public DelayedCall Add(Component owner, float delay, float interval, Action action) => Add(owner, delay, interval, action, reusable: false);

    /// <summary>A call whose handle nobody keeps: only the owner's end (or <see cref="CancelAll"/>) stops it early.</summary>
    public void AddUnkept(Component owner, float delay, Action action) => Add(owner, delay, 0f, action, reusable: true);

    private DelayedCall Add(Component owner, float delay, float interval, Action action, bool reusable)
    {
        ArgumentNullException.ThrowIfNull(action);
        var call = reusable && spare.Count > 0 ? spare.Pop() : new DelayedCall();
        call.Set(owner, action, engine.Time.GameTime + Math.Max(0f, delay), interval, engine.Time.FrameCount, reusable);
        calls.Add(call);
        return call;
    }

    public void CancelAll(Component owner)
    {
        foreach (var c in calls)
            if (ReferenceEquals(c.Owner, owner)) c.Cancel();
    }

    public void Step()
    {
        var time = engine.Time;
        var n = calls.Count;
        for (var i = 0; i < n; i++)
        {
            var call = calls[i];
            if (!call.IsPending || call.MadeOnFrame >= time.FrameCount || time.GameTime + Epsilon < call.DueAt) continue;
            if (call.Interval > 0f) call.DueAt += call.Interval;
            else call.Cancel();
            try
            {
                call.Action();
            }
            catch (Exception error)
            {
                engine.ReportHookError(error, call.Owner, Hook.Frame);
            }
        }
        var kept = 0;
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.IsPending)
            {
                calls[kept++] = call;
                continue;
            }
            if (!call.Reusable) continue;
            call.Clear();
            spare.Push(call);
        }
        calls.RemoveRange(kept, calls.Count - kept);
    }
}
