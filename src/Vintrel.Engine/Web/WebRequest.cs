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
        TimeSpan? timeout = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(address);
        if (method == WebMethod.Get && body != null)
            throw new ArgumentException("A GET request carries no body.", nameof(body));
        if (timeout is { } t && t <= TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(timeout), "The time-out must be positive.");
        Method = method;
        Address = address;
        Body = body;
        Headers = headers ?? NoHeaders;
        Timeout = timeout ?? DefaultTimeout;
    }

    public WebMethod Method { get; }
    public string Address { get; }
    public WebBody? Body { get; }
    public IReadOnlyDictionary<string, string> Headers { get; }
    public TimeSpan Timeout { get; }

    public override string ToString() => $"{Method.ToString().ToUpperInvariant()} {Address}";
}
