namespace Vintrel.Engine.Web;

/// <summary>
/// Sends requests. Implementations never throw for network or HTTP failures; they answer with a
/// response carrying the error flags. The returned task may complete on any thread.
/// </summary>
public interface IWebTransport
{
    Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation = default);
}
