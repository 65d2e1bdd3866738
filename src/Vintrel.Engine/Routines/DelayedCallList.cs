namespace Vintrel.Engine;

/// <summary>Runs delayed and repeating calls in game time, at most once per call per frame.</summary>
internal sealed class DelayedCallList
{
    private const double Epsilon = 1e-6;
    private readonly GameEngine engine;
    private readonly List<DelayedCall> calls = new();

    public DelayedCallList(GameEngine engine)
    {
        this.engine = engine;
    }

    public DelayedCall Add(Component owner, float delay, float interval, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var call = new DelayedCall(owner, action, engine.Time.GameTime + Math.Max(0f, delay), interval, engine.Time.FrameCount);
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
        calls.RemoveAll(static c => !c.IsPending);
    }
}
