using System.Runtime.ExceptionServices;

namespace Vintrel.Services;

/// <summary>
/// Hands completions from worker threads to the main loop in the order they were handed in, each
/// after the latency of the fault switch (in frames: one main-loop pass each). A late completion
/// holds back the ones behind it so the order never changes.
/// </summary>
public sealed class MainLoopDelivery
{
    private readonly Action<Action> post;
    private readonly ServiceFaults faults;
    private readonly object gate = new();
    private readonly Queue<Pending> pending = new();
    private readonly Action pump;
    private List<Action>? spareReady;
    private bool pumpPosted;

    /// <param name="post">Queues an action on the main loop (run at its next pass).</param>
    public MainLoopDelivery(Action<Action> post, ServiceFaults faults)
    {
        this.post = post ?? throw new ArgumentNullException(nameof(post));
        this.faults = faults ?? throw new ArgumentNullException(nameof(faults));
        pump = Pump;
    }

    public ServiceFaults Faults => faults;

    /// <summary>Queues an action on the main loop directly, outside the ordered completions.</summary>
    public void PostNow(Action action) => post(action);

    public void Deliver(Action completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        lock (gate)
        {
            pending.Enqueue(new Pending(completion, faults.LatencyFrames));
            if (pumpPosted) return;
            pumpPosted = true;
        }
        post(pump);
    }

    /// <summary>Runs the completions that are due; their list is kept for the next pass (a nested pass takes its own).</summary>
    private void Pump()
    {
        var ready = spareReady ?? new List<Action>();
        spareReady = null;
        bool more;
        lock (gate)
        {
            while (pending.Count > 0 && pending.Peek().FramesLeft <= 0) ready.Add(pending.Dequeue().Completion);
            foreach (var item in pending) item.FramesLeft--;
            more = pending.Count > 0;
            pumpPosted = more;
        }
        if (more) post(pump);

        ExceptionDispatchInfo? first = null;
        foreach (var completion in ready)
        {
            try
            {
                completion();
            }
            catch (Exception error)
            {
                first ??= ExceptionDispatchInfo.Capture(error);
            }
        }
        ready.Clear();
        spareReady = ready;
        first?.Throw();
    }

    private sealed class Pending(Action completion, int framesLeft)
    {
        public Action Completion { get; } = completion;
        public int FramesLeft { get; set; } = framesLeft;
    }
}
