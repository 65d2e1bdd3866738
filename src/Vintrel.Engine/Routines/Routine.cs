using System.Collections;

namespace Vintrel.Engine;

/// <summary>A running step-wise routine owned by a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator steps;
    private Wait? wait;
    private int yieldedOnFrame;
    private double deadline;
    private Routine? awaited;
    private AsyncOperation? operation;

    internal Routine(Component owner, IEnumerator steps, Routine? parent)
    {
        Owner = owner;
        this.steps = steps;
        Parent = parent;
    }

    /// <summary>A routine made ahead and not started: the first <see cref="Component.RunAgain"/> starts it without allocating.</summary>
    internal static Routine NotStarted(Component owner, IEnumerator steps) => new(owner, steps, null) { IsRunning = false };

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal Routine? Parent { get; }

    /// <summary>Whether the runner's list holds it (a stopped routine stays there until the next step).</summary>
    internal bool Listed { get; set; }

    internal bool WaitsForEndOfFrame => wait is { AtEndOfFrame: true };

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        awaited?.StopIfChildOf(this);
        awaited = null;
        wait = null;
        operation = null;
        (steps as IDisposable)?.Dispose();
    }

    /// <summary>Stops any run in progress and puts the steps back before their first (<see cref="IEnumerator.Reset"/>).</summary>
    internal void Rearm()
    {
        Stop();
        steps.Reset();
        IsRunning = true;
    }

    private void StopIfChildOf(Routine parent)
    {
        if (ReferenceEquals(Parent, parent)) Stop();
    }

    internal bool IsReady(EngineTime time)
    {
        if (awaited is not null) return !awaited.IsRunning;
        if (operation is not null) return operation.IsDone;
        if (wait is null) return true;
        return (wait.AtEndOfFrame || time.FrameCount > yieldedOnFrame) && wait.IsOver(time, deadline);
    }

    /// <summary>Runs the routine until its next yield.</summary>
    internal void Advance(GameEngine engine)
    {
        awaited = null;
        operation = null;
        wait = null;
        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception error)
        {
            Stop();
            engine.Log.Exception(error, $"routine of {Owner.GetType().Name} on '{Owner.Name}'");
            if (engine.Options.ThrowHookErrors) throw;
            return;
        }
        if (!IsRunning) return;
        if (!more)
        {
            IsRunning = false;
            return;
        }
        switch (steps.Current)
        {
            case null:
                BeginWait(Wait.Frame, engine.Time);
                break;
            case Wait w:
                BeginWait(w, engine.Time);
                break;
            case Routine r:
                awaited = r;
                break;
            case AsyncOperation op:
                operation = op;
                break;
            case IEnumerator nested:
                awaited = engine.Routines.Start(Owner, nested, this);
                break;
            default:
                BeginWait(Wait.Frame, engine.Time);
                break;
        }
    }

    /// <summary>The routine's own record of when it yielded, so that waits stay shareable descriptions.</summary>
    private void BeginWait(Wait yielded, EngineTime time)
    {
        wait = yielded;
        yieldedOnFrame = time.FrameCount;
        deadline = yielded.DeadlineFrom(time);
    }
}
