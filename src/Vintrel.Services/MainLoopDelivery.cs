using System.Runtime.ExceptionServices;

namespace Vintrel.Services;

/// <summary>
/// Hands completions from worker threads to the main loop in the order they were handed in, each
/// after the latency of the fault switch (in frames: one main-loop pass each). A late completion
/// holds back the ones behind it so the order never changes.
/// </summary>
public sealed class MainLoopDelivery
{
    private readonly Action<Action> _post;
    private readonly ServiceFaults _faults;
    private readonly object _gate = new();
    private readonly Queue<Pending> _pending = new();
    private bool _pumpPosted;

    /// <param name="post">Queues an action on the main loop (run at its next pass).</param>
    public MainLoopDelivery(Action<Action> post, ServiceFaults faults)
    {
        _post = post ?? throw new ArgumentNullException(nameof(post));
        _faults = faults ?? throw new ArgumentNullException(nameof(faults));
    }

    public ServiceFaults Faults => _faults;

    /// <summary>Queues an action on the main loop directly, outside the ordered completions.</summary>
    public void PostNow(Action action) => _post(action);

    public void Deliver(Action completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        lock (_gate)
        {
            _pending.Enqueue(new Pending(completion, _faults.LatencyFrames));
            if (_pumpPosted) return;
            _pumpPosted = true;
        }
        _post(Pump);
    }

    private void Pump()
    {
        var ready = new List<Action>();
        bool more;
        lock (_gate)
        {
            while (_pending.Count > 0 && _pending.Peek().FramesLeft <= 0) ready.Add(_pending.Dequeue().Completion);
            foreach (var item in _pending) item.FramesLeft--;
            more = _pending.Count > 0;
            _pumpPosted = more;
        }
        if (more) _post(Pump);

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
        first?.Throw();
    }

    private sealed class Pending(Action completion, int framesLeft)
    {
        public Action Completion { get; } = completion;
        public int FramesLeft { get; set; } = framesLeft;
    }
}
