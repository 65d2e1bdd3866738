namespace Vintrel.Engine.Web;

/// <summary>Runs one send under the request's time-out, turning time-out and cancellation into responses.</summary>
internal static class WebTimeout
{
    public static async Task<WebResponse> RunAsync(
        WebRequest request,
        CancellationToken cancellation,
        Func<CancellationToken, Task<WebResponse>> send)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(request.Timeout);
        try
        {
            // WaitAsync also ends a send that ignores its token.
            return await send(limit.Token).WaitAsync(request.Timeout, cancellation).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            return WebResponse.NetworkError("Request cancelled");
        }
        catch (Exception error) when (error is TimeoutException or OperationCanceledException)
        {
            return WebResponse.TimedOut();
        }
    }
}
