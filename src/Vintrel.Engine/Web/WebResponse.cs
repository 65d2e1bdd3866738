using System.Text;

namespace Vintrel.Engine.Web;

/// <summary>
/// The outcome of a request. A network error (no answer, refused, timed out) has status 0; an HTTP
/// error is an answer with a status outside 200–299. Only a response with neither flag succeeded.
/// </summary>
public sealed class WebResponse
{
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    private WebResponse(int status, byte[] body, string? error, bool timedOut, IReadOnlyDictionary<string, string>? headers)
    {
        Status = status;
        Body = body;
        Error = error;
        IsTimedOut = timedOut;
        Headers = headers ?? NoHeaders;
    }

    public int Status { get; }
    public byte[] Body { get; }
    public IReadOnlyDictionary<string, string> Headers { get; }

    /// <summary>A short description of what went wrong, or null on success.</summary>
    public string? Error { get; }

    public bool IsNetworkError => Status == 0;
    public bool IsHttpError => Status != 0 && (Status < 200 || Status > 299);
    public bool IsTimedOut { get; }
    public bool Succeeded => !IsNetworkError && !IsHttpError;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebResponse Answer(int status, byte[] body, IReadOnlyDictionary<string, string>? headers = null)
    {
        if (status < 100 || status > 599) throw new ArgumentOutOfRangeException(nameof(status));
        ArgumentNullException.ThrowIfNull(body);
        string? error = status is >= 200 and <= 299 ? null : "HTTP " + status.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new WebResponse(status, body, error, false, headers);
    }

    public static WebResponse Answer(int status, string text, IReadOnlyDictionary<string, string>? headers = null) =>
        Answer(status, Encoding.UTF8.GetBytes(text), headers);

    public static WebResponse Ok(string text) => Answer(200, text);

    public static WebResponse Ok(byte[] body) => Answer(200, body);

    public static WebResponse NetworkError(string error)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(error);
        return new WebResponse(0, [], error, false, null);
    }

    public static WebResponse TimedOut() => new(0, [], "Request timed out", true, null);

    public override string ToString() => Succeeded ? $"HTTP {Status}" : Error ?? "";
}
