/*
 * Describes a request for the transports and checks its arguments on construction, so that an
 * invalid combination throws where it is built and not while it is being sent. Omitted headers and
 * time-out are replaced by defaults, while a missing body or answer limit stays null.
 */
namespace Vintrel.Engine.Web;

/// <summary>One outgoing request. Immutable once built.</summary>
public sealed class WebRequest
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    public WebRequest(
        WebMethod method,
        string address,
        WebBody? body = null,
        IReadOnlyDictionary<string, string>? headers = null,
        TimeSpan? timeout = null,
        long? maxResponseBytes = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(address);
        if (method == WebMethod.Get && body != null)
            throw new ArgumentException("A GET request carries no body.", nameof(body));
        // This also refuses Timeout.InfiniteTimeSpan, which is minus one millisecond, so each
        // request has a finite time-out.
        if (timeout is { } t && t <= TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(timeout), "The time-out must be positive.");
        // Null passes this test and means no limit; zero is allowed and accepts only an empty
        // answer.
        if (maxResponseBytes is < 0)
            throw new ArgumentOutOfRangeException(nameof(maxResponseBytes), "The answer limit cannot be negative.");
        Method = method;
        Address = address;
        Body = body;
        // Readers can loop over the headers without a null check.
        Headers = headers ?? NoHeaders;
        Timeout = timeout ?? DefaultTimeout;
        MaxResponseBytes = maxResponseBytes;
    }

    public WebMethod Method { get; }
    public string Address { get; }
    public WebBody? Body { get; }
    public IReadOnlyDictionary<string, string> Headers { get; }
    public TimeSpan Timeout { get; }

    /// <summary>The most bytes the answer may carry; a longer answer is a network error and is not read past the limit. Null: no limit.</summary>
    public long? MaxResponseBytes { get; }

    public override string ToString() => $"{Method.ToString().ToUpperInvariant()} {Address}";
}
