/*
 * Turns a WebRequest into an HttpClient call and the result into a WebResponse. SendAsync runs
 * each attempt under WebTimeout, whose token reaches both the sending and the reading of the body.
 * Bad addresses, HTTP request failures and oversized bodies come back as network errors, while an
 * answer with any HTTP status is passed on with its body and headers. The client is shared by all
 * requests and is disposed here only when this object owns it.
 */
using System.Net.Http.Headers;

namespace Vintrel.Engine.Web;

/// <summary>Sends requests over HTTP with one shared <see cref="HttpClient"/>.</summary>
public sealed class HttpWebTransport : IWebTransport, IDisposable
{
    private readonly HttpClient client;
    private readonly bool ownsClient;

    /// <summary>
    /// The client's default time-out of 100 seconds is switched off, as it would cut short a
    /// request that allows itself more.
    /// </summary>
    public HttpWebTransport()
        : this(new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan }, ownsClient: true)
    {
    }

    /// <summary>Uses the given client; its own time-out should be infinite since each request sets one.</summary>
    public HttpWebTransport(HttpClient client, bool ownsClient = false)
    {
        this.client = client ?? throw new ArgumentNullException(nameof(client));
        this.ownsClient = ownsClient;
    }

    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(request);
        return WebTimeout.RunAsync(request, cancellation, token => SendOnceAsync(request, token));
    }

    private async Task<WebResponse> SendOnceAsync(WebRequest request, CancellationToken token)
    {
        // Relative addresses and other schemes are answered as network errors before anything is
        // sent.
        if (!Uri.TryCreate(request.Address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return WebResponse.NetworkError("Not an http or https address: " + request.Address);

        using var message = new HttpRequestMessage(request.Method == WebMethod.Post ? HttpMethod.Post : HttpMethod.Get, uri);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(body.Bytes);
            message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(body.ContentType);
        }
        foreach (var (name, value) in request.Headers)
        {
            // HttpClient keeps headers that describe the body, such as Content-Language, apart
            // from request headers and refuses them here. They are then offered to the content;
            // without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        try
        {
            // With a limit, the call returns once the headers are in, so the body can be counted
            // while it is read. The default would buffer the whole body first.
            var completion = request.MaxResponseBytes == null ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var answer = await client.SendAsync(message, completion, token).ConfigureAwait(false);
            byte[]? bytes = await ReadBodyAsync(answer.Content, request.MaxResponseBytes, token).ConfigureAwait(false);
            if (bytes == null) return WebResponse.NetworkError(BoundedRead.TooLarge(request.Address, request.MaxResponseBytes!.Value));
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            // Response and content headers are merged into one dictionary that ignores case; a
            // header with several values becomes one comma-joined string.
            foreach (var header in answer.Headers.Concat(answer.Content.Headers))
                headers[header.Key] = string.Join(",", header.Value);
            return WebResponse.Answer((int)answer.StatusCode, bytes, headers);
        }
        catch (HttpRequestException error)
        {
            // Only request failures are turned into answers here; a cancellation passes through to
            // the WebTimeout call in SendAsync.
            return WebResponse.NetworkError(error.Message);
        }
    }

    /// <summary>The whole body, or null when it is above the limit: reading stops there.</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpContent content, long? limit, CancellationToken token)
    {
        if (limit is not { } most) return await content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
        // A declared length above the limit is refused without reading. When no length is declared
        // the comparison with null is false, and the counted read below enforces the limit.
        if (content.Headers.ContentLength > most) return null;
        await using var body = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        return await BoundedRead.ReadAllAsync(body, most, token).ConfigureAwait(false);
    }

    public void Dispose()
    {
        if (ownsClient) client.Dispose();
    }
}
