using Vintrel.Engine.Web;

namespace Vintrel.Game.Assets;

/// <summary>
/// One fetch of a manifest or bundle, never more than a given number of bytes: https and loopback
/// addresses go through the engine's web requests, local-file addresses are read on a worker thread
/// (so no read holds up a frame), and any address the rules refuse fails as a network error.
/// </summary>
internal sealed class BundleFetch
{
    private volatile bool done;

    private BundleFetch()
    {
    }

    public bool IsDone => done;

    public WebResponse Response { get; private set; } = WebResponse.NetworkError("Not done");

    /// <summary>Fetches the manifest at an address.</summary>
    public static BundleFetch Start(WebRequests web, string address, long maxBytes) =>
        Start(web, address, maxBytes, BundleAddressPolicy.IsAllowed(address, out var uri) ? uri : null);

    /// <summary>Fetches a bundle that the manifest fetched from <paramref name="manifestAddress"/> names.</summary>
    public static BundleFetch StartNamedBy(WebRequests web, string manifestAddress, string address, long maxBytes) =>
        Start(web, address, maxBytes,
            BundleAddressPolicy.IsAllowed(manifestAddress, out var manifest) && BundleAddressPolicy.IsAllowedEntry(address, manifest!, out var uri) ? uri : null);

    private static BundleFetch Start(WebRequests web, string address, long maxBytes, Uri? allowed)
    {
        var fetch = new BundleFetch();
        if (allowed == null)
            fetch.Complete(WebResponse.NetworkError($"The address \"{address}\" may not be fetched here."));
        else if (allowed.IsFile)
            _ = Task.Run(async () => fetch.Complete(await ReadFileAsync(allowed.LocalPath, maxBytes)));
        else
            web.Get(allowed.AbsoluteUri, fetch.Complete, maxResponseBytes: maxBytes);
        return fetch;
    }

    private void Complete(WebResponse response)
    {
        Response = response;
        done = true;
    }

    /// <summary>
    /// A plain file of at most the limit. A pipe or device (which reports no length) and a link are
    /// refused without being opened.
    /// </summary>
    private static async Task<WebResponse> ReadFileAsync(string path, long maxBytes)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists) return WebResponse.Answer(404, $"No file {path}");
            if (file.LinkTarget != null || file.Length == 0) return WebResponse.NetworkError($"The file {path} is empty or not a plain file.");
            if (file.Length > maxBytes) return WebResponse.NetworkError(BoundedRead.TooLarge(path, maxBytes));
            await using var stream = file.OpenRead();
            var bytes = await BoundedRead.ReadAllAsync(stream, maxBytes).ConfigureAwait(false);
            return bytes == null ? WebResponse.NetworkError(BoundedRead.TooLarge(path, maxBytes)) : WebResponse.Ok(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return WebResponse.NetworkError(error.Message);
        }
    }
}
