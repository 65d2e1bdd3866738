using System.Runtime.ExceptionServices;

namespace Vintrel.Engine.Threading;

/// <summary>
/// Thread-safe FIFO of actions to run on the main loop. Any thread may post; the main loop calls
/// <see cref="RunPending"/> once per frame, which runs only what was queued before the call, so an
/// action that posts another defers it to the next frame.
/// </summary>
public sealed class MainLoopQueue
{
    private readonly object gate = new();
    private List<Action> incoming = new();
    private List<Action> running = new();
    private bool isRunning;

    /// <summary>
    /// Raised on the main loop when a posted action throws. Without a handler the first failure is
    /// rethrown once the whole batch has run, so one failing action never drops the others.
    /// </summary>
    public event Action<Exception>? ActionFailed;

    public int PendingCount
    {
        get { lock (gate) return incoming.Count; }
    }

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate)
        {
            incoming.Add(action);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Blocks the calling thread until an action is queued, or at most <paramref name="timeout"/>; at once
    /// when one is queued already. True when one is waiting to run.
    /// </summary>
    public bool WaitForPosted(TimeSpan timeout)
    {
        lock (gate)
        {
            if (incoming.Count == 0) Monitor.Wait(gate, timeout);
            return incoming.Count > 0;
        }
    }

    /// <summary>Runs the actions queued before this call, in posting order. Returns how many ran.</summary>
    public int RunPending()
    {
        lock (gate)
        {
            if (isRunning) throw new InvalidOperationException("The main-loop queue is already running its actions.");
            if (incoming.Count == 0) return 0;
            (incoming, running) = (running, incoming);
            isRunning = true;
        }

        int count = running.Count;
        Exception? unhandled = null;
        for (int i = 0; i < count; i++)
        {
            try
            {
                running[i]();
            }
            catch (Exception error)
            {
                if (ActionFailed != null) ActionFailed(error);
                else unhandled ??= error;
            }
        }
        running.Clear();
        lock (gate) isRunning = false;
        if (unhandled != null) ExceptionDispatchInfo.Throw(unhandled);
        return count;
    }
}
