/*
 * Chooses who answers a request by comparing its address with a list of registered prefixes.
 * Register keeps the list sorted longest first, so FindHandler can return the first match. A
 * matching handler runs under WebTimeout with its exceptions turned into answers; without a match
 * the request goes to the fallback unchanged. A lock guards the list, but is not held while a
 * handler or the fallback works.
 */
namespace Vintrel.Engine.Web;

/// <summary>
/// Sends requests whose address starts with a registered prefix to an in-process handler (the
/// longest matching prefix wins) and everything else to the fallback transport.
/// </summary>
public sealed class RoutingWebTransport : IWebTransport
{
    private readonly IWebTransport fallback;
    private readonly object gate = new();
    private readonly List<KeyValuePair<string, IWebRequestHandler>> routes = new();

    public RoutingWebTransport(IWebTransport fallback)
    {
        this.fallback = fallback ?? throw new ArgumentNullException(nameof(fallback));
    }

    /// <summary>Where requests that match no prefix go.</summary>
    public IWebTransport Fallback => fallback;

    /// <summary>Registers a handler for every address starting with <paramref name="addressPrefix"/> (ordinal, case-insensitive).</summary>
    public void Register(string addressPrefix, IWebRequestHandler handler)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(addressPrefix);
        ArgumentNullException.ThrowIfNull(handler);
        lock (gate)
        {
            // Prefixes that differ only in case count as the same, because matching ignores case
            // too.
            if (FindExact(addressPrefix) >= 0)
                throw new InvalidOperationException("A handler is already registered for " + addressPrefix);
            routes.Add(new(addressPrefix, handler));
            // With "ab" and "abc" registered, "abcd" must meet "abc" first. Two different prefixes
            // of equal length cannot both match one address, so their order does not matter.
            routes.Sort((a, b) => b.Key.Length.CompareTo(a.Key.Length));
        }
    }

    public void Register(string addressPrefix, Func<WebRequest, CancellationToken, Task<WebResponse>> handle) =>
        Register(addressPrefix, new DelegateWebRequestHandler(handle));

    /// <summary>
    /// Needs the whole prefix as registered, apart from case; a shorter or longer one returns
    /// false. Removal leaves the rest in sorted order.
    /// </summary>
    public bool Unregister(string addressPrefix)
    {
        lock (gate)
        {
            int index = FindExact(addressPrefix);
            if (index < 0) return false;
            routes.RemoveAt(index);
            return true;
        }
    }

    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(request);
        var handler = FindHandler(request.Address);
        // No time limit is added on this path; the fallback receives the request and the caller's
        // token as they are.
        if (handler == null) return fallback.SendAsync(request, cancellation);
        return WebTimeout.RunAsync(request, cancellation, token => HandleSafelyAsync(handler, request, token));
    }

    private static async Task<WebResponse> HandleSafelyAsync(IWebRequestHandler handler, WebRequest request, CancellationToken token)
    {
        try
        {
            // Awaiting inside the try also catches what a handler throws before it returns its
            // task.
            return await handler.HandleAsync(request, token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A failing handler looks like a failing server: status 500 with the exception message
            // as body, so an HTTP error and not a network error. Cancellation is let through to
            // WebTimeout.
            return WebResponse.Answer(500, error.Message);
        }
    }

    private IWebRequestHandler? FindHandler(string address)
    {
        lock (gate)
        {
            foreach (var (prefix, handler) in routes)
                if (address.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return handler;
            return null;
        }
    }

    /// <summary>
    /// Call with the gate held, as both callers do; it walks the shared list.
    /// </summary>
    private int FindExact(string prefix) =>
        routes.FindIndex(route => string.Equals(route.Key, prefix, StringComparison.OrdinalIgnoreCase));
}
