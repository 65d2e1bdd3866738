/*
 * Tests the HTTP transport with a message handler in place of the network. Make wraps a
 * StubHandler in an HttpClient; the handler stores each request and passes it to the test's
 * delegate, so a test can both shape the answer and inspect what was sent. Error statuses,
 * exceptions and time-outs are expected back as flagged responses, not as exceptions from
 * SendAsync.
 */
using System.Net;
using System.Text;
using Vintrel.Engine.Web;
using WebRequest = Vintrel.Engine.Web.WebRequest;

namespace Vintrel.Engine.Tests.Web;

public class HttpWebTransportTests
{
    /// <summary>Stands in for the network: records the request and answers as told.</summary>
    private sealed class StubHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        public HttpRequestMessage? Seen { get; private set; }
        public string? SeenBody { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Seen = request;
            // The body is copied to text during the send, so that the test need not read the
            // content afterwards, when it may already be disposed.
            SeenBody = request.Content == null ? null : await request.Content.ReadAsStringAsync(cancellationToken);
            return await answer(request, cancellationToken);
        }
    }

    private static (HttpWebTransport Transport, StubHandler Handler) Make(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
    {
        var handler = new StubHandler(answer);
        // The infinite timeout switches off HttpClient's own default limit, which leaves the
        // timeout of each WebRequest to end a wait.
        return (new HttpWebTransport(new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan }, ownsClient: true), handler);
    }

    [Fact]
    public async Task SendsMethodBodyAndHeadersAndReadsTheAnswer()
    {
        var (transport, handler) = Make((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.Created) { Content = new StringContent("done", Encoding.UTF8) }));
        var request = new WebRequest(WebMethod.Post, "https://api.test/fn", WebBody.FromText("{\"a\":1}", "application/json"), new Dictionary<string, string> { ["X-Key"] = "k" });

        var response = await transport.SendAsync(request);

        Assert.True(response.Succeeded);
        Assert.Equal((201, "done"), (response.Status, response.Text));
        Assert.Equal(HttpMethod.Post, handler.Seen!.Method);
        // .NET keeps Content-Type with the content's headers and custom ones such as X-Key with
        // the request's, so the two are looked up in different places.
        Assert.Equal("application/json", handler.Seen.Content!.Headers.ContentType!.MediaType);
        Assert.Equal("k", handler.Seen.Headers.GetValues("X-Key").Single());
        Assert.Equal("{\"a\":1}", handler.SeenBody);
    }

    [Fact]
    public async Task FailuresComeBackFlaggedNotThrown()
    {
        var (notFound, _) = Make((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)));
        // The delegate throws directly, but StubHandler.SendAsync is async, so the client sees a
        // faulted task, much as with a real connection failure.
        var (refused, _) = Make((_, _) => throw new HttpRequestException("connection refused"));
        var (slow, _) = Make(async (_, token) =>
        {
            // This delay ends only through the token, so the answer below it is never returned.
            // The request's 30 ms timeout has to cancel the wait.
            await Task.Delay(Timeout.Infinite, token);
            return new HttpResponseMessage(HttpStatusCode.OK);
        });

        var missing = await notFound.SendAsync(new WebRequest(WebMethod.Get, "https://api.test/x"));
        var down = await refused.SendAsync(new WebRequest(WebMethod.Get, "https://api.test/x"));
        var late = await slow.SendAsync(new WebRequest(WebMethod.Get, "https://api.test/x", timeout: TimeSpan.FromMilliseconds(30)));
        // An address with a scheme other than HTTP must also come back as a flagged response and
        // not as an exception.
        var bad = await refused.SendAsync(new WebRequest(WebMethod.Get, "ftp://api.test/x"));

        Assert.True(missing.IsHttpError && missing.Status == 404);
        Assert.True(down.IsNetworkError);
        Assert.Equal("connection refused", down.Error);
        Assert.True(late.IsTimedOut && late.IsNetworkError);
        Assert.True(bad.IsNetworkError);
    }
}
