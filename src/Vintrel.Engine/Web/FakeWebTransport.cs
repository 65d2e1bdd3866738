/*
 * Stands in for a network by answering requests from registered scripts. SendAsync records each
 * request, picks its script and either answers at once or queues it with a frame count.
 * AdvanceFrame counts the queue down and completes what has come due, so queued answers arrive
 * only while something keeps calling it. A lock guards the scripts, the queue and the record of
 * sent requests, and is released before scripted functions run.
 */
namespace Vintrel.Engine.Web;

/// <summary>
/// A scripted transport for headless runs: answers are registered by address and delivered after a
/// number of frames, counted by <see cref="AdvanceFrame"/>. An address is matched exactly first, then
/// without its query string; an unknown address gets <see cref="UnknownAddressResponse"/>.
/// </summary>
public sealed class FakeWebTransport : IWebTransport
{
    private readonly object gate = new();
    private readonly Dictionary<string, Script> scripts = new(StringComparer.Ordinal);
    private readonly List<Pending> pending = new();
    private readonly List<Pending> due = new();
    private readonly List<WebRequest> sent = new();

    public WebResponse UnknownAddressResponse { get; set; } = WebResponse.NetworkError("No answer for this address");

    /// <summary>Frames an unknown address waits before its answer.</summary>
    public int UnknownAddressFrames { get; set; } = 1;

    /// <summary>
    /// Returns a snapshot in sending order, including requests to unknown addresses; later sends do
    /// not change it.
    /// </summary>
    public IReadOnlyList<WebRequest> Sent
    {
        get { lock (gate) return sent.ToArray(); }
    }

    public int PendingCount
    {
        get { lock (gate) return pending.Count; }
    }

    public void Answer(string address, WebResponse response, int afterFrames = 1)
    {
        ArgumentNullException.ThrowIfNull(response);
        Answer(address, _ => response, afterFrames);
    }

    public void Answer(string address, Func<WebRequest, WebResponse> respond, int afterFrames = 1)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(address);
        ArgumentNullException.ThrowIfNull(respond);
        ArgumentOutOfRangeException.ThrowIfNegative(afterFrames);
        // Registering an address again replaces its script, but requests already waiting keep the
        // one they were sent with.
        lock (gate) scripts[address] = new Script(respond, afterFrames);
    }

    public bool Forget(string address)
    {
        lock (gate) return scripts.Remove(address);
    }

    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(request);
        Script script;
        lock (gate)
        {
            sent.Add(request);
            // For an unknown address the frame count is read now, but the lambda reads
            // UnknownAddressResponse only when the answer is made, so a change during the wait
            // still takes effect.
            script = FindScript(request.Address) ?? new Script(_ => UnknownAddressResponse, UnknownAddressFrames);
            if (script.AfterFrames > 0)
            {
                var pending = new Pending(request, script, cancellation, script.AfterFrames);
                this.pending.Add(pending);
                return pending.Completion.Task;
            }
        }
        // With a wait of zero frames the answer is made here, in an already completed task,
        // without any AdvanceFrame.
        return Task.FromResult(Respond(request, script, cancellation));
    }

    /// <summary>Counts one frame; requests whose wait is over complete now, in sending order.</summary>
    public void AdvanceFrame()
    {
        lock (gate)
        {
            for (int i = 0; i < pending.Count; i++)
            {
                var pending = this.pending[i];
                // A wait of 2 drops to 1 on the first call and stays queued, then reaches 0 on the
                // second and is delivered.
                if (--pending.FramesLeft > 0) continue;
                due.Add(pending);
                // Stepping the index back keeps the next entry, which has just moved into this
                // slot, from being skipped.
                this.pending.RemoveAt(i--);
            }
        }
        // Completing runs continuations inline; keep the lock out of them.
        foreach (var pending in due)
            pending.Completion.SetResult(Respond(pending.Request, pending.Script, pending.Cancellation));
        due.Clear();
    }

    /// <summary>
    /// Cancellation is looked at only on delivery: a cancelled request still waits out its frames,
    /// then gets a network error instead of a cancelled task, and its script function is not
    /// called.
    /// </summary>
    private static WebResponse Respond(WebRequest request, Script script, CancellationToken cancellation) =>
        cancellation.IsCancellationRequested ? WebResponse.NetworkError("Request cancelled") : script.Respond(request);

    private Script? FindScript(string address)
    {
        if (scripts.TryGetValue(address, out var exact)) return exact;
        int query = address.IndexOf('?');
        // With only "shop" registered, "shop?id=3" misses the exact lookup and is then found by
        // the part before the question mark.
        return query >= 0 && scripts.TryGetValue(address[..query], out var bare) ? bare : null;
    }

    private sealed record Script(Func<WebRequest, WebResponse> Respond, int AfterFrames);

    private sealed class Pending(WebRequest request, Script script, CancellationToken cancellation, int frames)
    {
        public WebRequest Request { get; } = request;
        public Script Script { get; } = script;
        public CancellationToken Cancellation { get; } = cancellation;
        public int FramesLeft { get; set; } = frames;
        public TaskCompletionSource<WebResponse> Completion { get; } = new();
    }
}
