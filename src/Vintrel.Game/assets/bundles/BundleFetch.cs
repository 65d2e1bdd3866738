using Vintrel.Engine.Web;

namespace Vintrel.Game.Assets;

/// <summary>
/// One fetch of a manifest or bundle: https and loopback addresses go through the engine's web
/// requests, local-file addresses are read from disk, and any other address is refused.
/// </summary>
public sealed class BundleFetch
{
    private BundleFetch()
    {
    }

    public bool IsDone { get; private set; }

    public WebResponse Response { get; private set; } = WebResponse.NetworkError("Not done");

    public static BundleFetch Start(WebRequests web, string address)
    {
        var fetch = new BundleFetch();
        if (!BundleAddressPolicy.IsAllowed(address, out var uri))
            fetch.Complete(WebResponse.NetworkError($"The address \"{address}\" is not https, a local file or loopback."));
        else if (uri!.IsFile)
            fetch.Complete(ReadFile(uri.LocalPath));
        else
            web.Get(uri.AbsoluteUri, fetch.Complete);
        return fetch;
    }

    private void Complete(WebResponse response)
    {
        Response = response;
        IsDone = true;
    }

    private static WebResponse ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? WebResponse.Ok(File.ReadAllBytes(path)) : WebResponse.Answer(404, $"No file {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return WebResponse.NetworkError(error.Message);
        }
    }
}
