namespace Vintrel.Engine.Web;

/// <summary>
/// A request in flight. Its done state, <see cref="Response"/> and the completion task change only
/// on the main loop; a routine can yield it to wait for the answer.
/// </summary>
public class WebOperation : AsyncOperation
{
    private readonly TaskCompletionSource<WebResponse> completion = new();

    internal WebOperation(WebRequest request)
    {
        Request = request;
    }

    public WebRequest Request { get; }
    public WebResponse? Response { get; private set; }

    /// <summary>Completes on the main loop with the response.</summary>
    public Task<WebResponse> Completion => completion.Task;

    internal virtual void Complete(WebResponse response)
    {
        Response = response;
        Finish();
        completion.SetResult(response);
    }
}

/// <summary>A picture download: the response plus the decoded header, or why there is no picture.</summary>
public sealed class PictureOperation : WebOperation
{
    internal PictureOperation(WebRequest request)
        : base(request)
    {
    }

    public WebPicture? Picture { get; private set; }

    /// <summary>Null when the picture arrived; otherwise the network, HTTP or format error.</summary>
    public string? Error { get; private set; }

    internal override void Complete(WebResponse response)
    {
        if (response.Succeeded)
        {
            Picture = WebPicture.TryReadPng(response.Body);
            Error = Picture == null ? "The answer is not a PNG picture" : null;
        }
        else
        {
            Error = response.Error;
        }
        base.Complete(response);
    }
}
