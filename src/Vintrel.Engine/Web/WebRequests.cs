/*
 * Each helper builds a WebRequest and passes it to Start, which sends it through Routes and
 * returns without waiting. Whatever the outcome, a response is made from it and posted to the
 * main-loop queue, where the operation is completed first and the caller's callback runs second.
 * Sending failures therefore reach the caller as responses, while invalid arguments throw directly
 * from the helper, before any operation exists.
 */
using Vintrel.Engine.Threading;

namespace Vintrel.Engine.Web;

/// <summary>
/// The game's front to the web: builds requests, sends them through <see cref="Routes"/> (in-process
/// handlers by address prefix, then the transport) and hands every completion (callback, operation
/// state) to the main-loop queue.
/// </summary>
public sealed class WebRequests
{
    private readonly MainLoopQueue mainLoop;

    public WebRequests(IWebTransport transport, MainLoopQueue mainLoop)
    {
        ArgumentNullException.ThrowIfNull(transport);
        this.mainLoop = mainLoop ?? throw new ArgumentNullException(nameof(mainLoop));
        // A transport that already routes is used as it is, so handlers registered on it keep
        // working and the caller's reference shares the same routes. Any other transport becomes
        // the fallback of a new router.
        Routes = transport as RoutingWebTransport ?? new RoutingWebTransport(transport);
    }

    /// <summary>Where in-process services register the addresses they answer.</summary>
    public RoutingWebTransport Routes { get; }

    public WebOperation Get(string address, Action<WebResponse>? done = null, TimeSpan? timeout = null, IReadOnlyDictionary<string, string>? headers = null, long? maxResponseBytes = null) =>
        Send(new WebRequest(WebMethod.Get, address, null, headers, timeout, maxResponseBytes), done);

    public WebOperation PostForm(string address, IEnumerable<KeyValuePair<string, string>> form, Action<WebResponse>? done = null, TimeSpan? timeout = null, IReadOnlyDictionary<string, string>? headers = null, long? maxResponseBytes = null) =>
        Send(new WebRequest(WebMethod.Post, address, WebBody.Form(form), headers, timeout, maxResponseBytes), done);

    /// <summary>
    /// Takes no answer limit, so the request is built without one; a caller who needs a limit can
    /// build the WebRequest and use Send. The same holds for PostBytes.
    /// </summary>
    public WebOperation PostText(string address, string text, string contentType = WebBody.TextContentType, Action<WebResponse>? done = null, TimeSpan? timeout = null, IReadOnlyDictionary<string, string>? headers = null) =>
        Send(new WebRequest(WebMethod.Post, address, WebBody.FromText(text, contentType), headers, timeout), done);

    public WebOperation PostBytes(string address, byte[] bytes, string contentType = WebBody.BytesContentType, Action<WebResponse>? done = null, TimeSpan? timeout = null, IReadOnlyDictionary<string, string>? headers = null) =>
        Send(new WebRequest(WebMethod.Post, address, WebBody.FromBytes(bytes, contentType), headers, timeout), done);

    /// <summary>Downloads a picture; an answer above <paramref name="maxResponseBytes"/> is cut off and fails.</summary>
    public PictureOperation GetPicture(string address, Action<PictureOperation>? done = null, TimeSpan? timeout = null, long? maxResponseBytes = null)
    {
        var operation = new PictureOperation(new WebRequest(WebMethod.Get, address, null, null, timeout, maxResponseBytes));
        // The callback receives the operation instead of the response, because the decoded picture
        // and its error are kept there. Both are set by then, as Complete runs before the
        // callback.
        Start(operation, done == null ? null : _ => done(operation));
        return operation;
    }

    /// <summary>
    /// The operation is returned while the request may still be in flight; its Response stays null
    /// until the main loop completes it.
    /// </summary>
    public WebOperation Send(WebRequest request, Action<WebResponse>? done = null)
    {
        ArgumentNullException.ThrowIfNull(request);
        var operation = new WebOperation(request);
        Start(operation, done);
        return operation;
    }

    private void Start(WebOperation operation, Action<WebResponse>? done)
    {
        Task<WebResponse> sending;
        try
        {
            sending = Routes.SendAsync(operation.Request);
        }
        catch (Exception error)
        {
            // An exception thrown before a task is returned becomes a finished task with a network
            // error, so it takes the same path through the queue as other outcomes.
            sending = Task.FromResult(WebResponse.NetworkError(error.Message));
        }
        // The continuation may run on whichever thread finishes the request, so it only prepares
        // the response and leaves the operation and the callback to the queue.
        sending.ContinueWith(
            task =>
            {
                // A finished task is checked against the size limit again, since a transport may
                // ignore it: with a limit of 10, a body of 10 bytes passes and 11 becomes a
                // network error. A failed task gives its innermost exception message; a cancelled
                // one has no exception and gets the fixed text.
                var response = task.IsCompletedSuccessfully
                    ? WithinLimit(operation.Request, task.Result)
                    : WebResponse.NetworkError(task.Exception?.GetBaseException().Message ?? "Request cancelled");
                mainLoop.Post(() =>
                {
                    // Completing first lets the callback find the operation's Response and done
                    // state already set.
                    operation.Complete(response);
                    done?.Invoke(response);
                });
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>The answer, or a network error when it is above the request's limit (for transports that hand over whole answers).</summary>
    private static WebResponse WithinLimit(WebRequest request, WebResponse response) =>
        request.MaxResponseBytes is { } limit && response.Body.LongLength > limit
            ? WebResponse.NetworkError(BoundedRead.TooLarge(request.Address, limit))
            : response;
}
