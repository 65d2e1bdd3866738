/*
 * Checks how requests are routed by address prefix to registered handlers or a fallback transport,
 * and how handler failures become responses. The first two tests await the router directly. The
 * last goes through WebRequests, where a handler finishes on a worker thread and its completion
 * must wait in the main loop queue.
 */
using Vintrel.Engine.Threading;
using Vintrel.Engine.Web;

namespace Vintrel.Engine.Tests.Web;

public class RoutingWebTransportTests
{
    [Fact]
    public async Task LongestPrefixWinsAndTheRestGoesToTheFallback()
    {
        // Zero frames lets the fallback answer without AdvanceFrame, which nothing calls in this
        // test.
        var fallback = new FakeWebTransport { UnknownAddressFrames = 0, UnknownAddressResponse = WebResponse.Ok("fallback") };
        var routing = new RoutingWebTransport(fallback);
        routing.Register("https://svc.test/", (_, _) => Task.FromResult(WebResponse.Ok("service")));
        // The shorter prefix is registered first and also matches /clock/now, so picking the first
        // match would answer "service".
        routing.Register("https://svc.test/clock", (_, _) => Task.FromResult(WebResponse.Ok("clock")));

        Assert.Equal("clock", (await routing.SendAsync(new WebRequest(WebMethod.Get, "https://svc.test/clock/now"))).Text);
        Assert.Equal("service", (await routing.SendAsync(new WebRequest(WebMethod.Get, "https://svc.test/fn"))).Text);
        Assert.Equal("fallback", (await routing.SendAsync(new WebRequest(WebMethod.Get, "https://other.test/"))).Text);
        Assert.Single(fallback.Sent);
    }

    [Fact]
    public async Task HandlerFailuresAndTimeOutsBecomeErrorResponses()
    {
        var routing = new RoutingWebTransport(new FakeWebTransport());
        routing.Register("https://svc.test/boom", (_, _) => throw new InvalidOperationException("broken"));
        // This task never completes and ignores its token, so the router itself must end the wait
        // after the request's 20 ms.
        routing.Register("https://svc.test/hang", (_, _) => new TaskCompletionSource<WebResponse>().Task);

        var boom = await routing.SendAsync(new WebRequest(WebMethod.Get, "https://svc.test/boom"));
        var hang = await routing.SendAsync(new WebRequest(WebMethod.Get, "https://svc.test/hang", timeout: TimeSpan.FromMilliseconds(20)));

        Assert.True(boom.IsHttpError);
        Assert.Equal(500, boom.Status);
        Assert.True(hang.IsTimedOut);
        Assert.False(hang.Succeeded);
    }

    [Fact]
    public void CompletionsFromWorkerThreadsReachTheMainLoopOnly()
    {
        var mainLoop = new MainLoopQueue();
        var web = new WebRequests(new FakeWebTransport(), mainLoop);
        web.Routes.Register("https://svc.test/", async (_, token) =>
        {
            // ConfigureAwait(false) keeps the rest of the handler off any captured context, so it
            // resumes on a pool thread.
            await Task.Delay(1, token).ConfigureAwait(false);
            return WebResponse.Ok("late");
        });
        int mainThread = Environment.CurrentManagedThreadId;
        int calledOn = -1;

        var operation = web.Get("https://svc.test/x", _ => calledOn = Environment.CurrentManagedThreadId);
        // Waits until the completion is queued but does not run it, which is why the operation
        // must still count as not done.
        SpinWait.SpinUntil(() => mainLoop.PendingCount > 0, TimeSpan.FromSeconds(10));
        Assert.False(operation.IsDone);

        mainLoop.RunPending();
        Assert.True(operation.IsDone);
        // The initial -1 matches no thread id, so this also proves that the callback ran.
        Assert.Equal(mainThread, calledOn);
    }
}
