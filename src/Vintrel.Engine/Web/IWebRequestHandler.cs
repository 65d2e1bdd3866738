namespace Vintrel.Engine.Web;

/// <summary>An in-process service answering requests sent to the addresses it is registered for.</summary>
public interface IWebRequestHandler
{
    Task<WebResponse> HandleAsync(WebRequest request, CancellationToken cancellation);
}

/// <summary>Adapts a delegate to <see cref="IWebRequestHandler"/>.</summary>
public sealed class DelegateWebRequestHandler(Func<WebRequest, CancellationToken, Task<WebResponse>> handle) : IWebRequestHandler
{
    private readonly Func<WebRequest, CancellationToken, Task<WebResponse>> handle = handle ?? throw new ArgumentNullException(nameof(handle));

    public Task<WebResponse> HandleAsync(WebRequest request, CancellationToken cancellation) => this.handle(request, cancellation);
}
