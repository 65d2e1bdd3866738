namespace Vintrel.Engine.Web;

/// <summary>
/// A request in flight. <see cref="IsDone"/>, <see cref="Response"/> and the completion task change
/// only on the main loop, so game code can poll them from a routine.
/// </summary>
public class WebOperation
{
    private readonly TaskCompletionSource<WebResponse> _completion = new();

    internal WebOperation(WebRequest request)
    {
        Request = request;
    }

    public WebRequest Request { get; }
    public bool IsDone { get; private set; }
    public WebResponse? Response { get; private set; }

    /// <summary>Completes on the main loop with the response.</summary>
    public Task<WebResponse> Completion => _completion.Task;

    internal virtual void Finish(WebResponse response)
    {
        Response = response;
        IsDone = true;
        _completion.SetResult(response);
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

    internal override void Finish(WebResponse response)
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
        base.Finish(response);
    }
}
