/*
 * Checks the response size limit at two levels: in the HTTP transport while a body is being read,
 * and in WebRequests for an answer that a transport hands over whole. The endless stream has no
 * end of its own, so the first test finishes only if the transport stops reading, and the stream's
 * counter shows how far it got. The second test pumps a fake transport and the main loop queue by
 * hand.
 */
using Vintrel.Engine.Threading;
using Vintrel.Engine.Web;

namespace Vintrel.Engine.Tests.Web;

public class ResponseLimitTests
{
    /// <summary>An endless answer body that counts what was read of it.</summary>
    private sealed class EndlessStream : Stream
    {
        public long Served;

        public override bool CanRead => true;
        /// <summary>
        /// Because the stream cannot seek, StreamContent cannot work out a length, so the limit has
        /// to be noticed during reading.
        /// </summary>
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => Served; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Claiming the full count every time is what makes the body endless, since a stream
            // signals its end by returning 0. The buffer is left as it is because only the amount
            // matters.
            Served += count;
            return count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>
    /// Content comes from a factory so that each request gets a fresh object; the declared case
    /// below sends two requests through one client.
    /// </summary>
    private sealed class Answering(Func<HttpContent> content) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = content() });
    }

    [Fact]
    public async Task An_http_answer_past_the_limit_is_refused_without_being_read_whole()
    {
        var endless = new EndlessStream();
        using var transport = new HttpWebTransport(new HttpClient(new Answering(() => new StreamContent(endless))));

        var response = await transport.SendAsync(new WebRequest(WebMethod.Get, "https://cdn.example.com/b", maxResponseBytes: 4096));

        Assert.True(response.IsNetworkError);
        Assert.Contains("larger than 4096 bytes", response.Error);
        // The bound is far above 4096 to leave room for buffered reading.
        Assert.True(endless.Served < 1024 * 1024, $"{endless.Served} bytes were read");

        // A byte array has a known length, so this answer can state its 5000 bytes up front. A
        // limit of 4096 refuses it, while a limit of exactly 5000 lets it through.
        using var declared = new HttpWebTransport(new HttpClient(new Answering(() => new ByteArrayContent(new byte[5000]))));
        Assert.True((await declared.SendAsync(new WebRequest(WebMethod.Get, "https://cdn.example.com/b", maxResponseBytes: 4096))).IsNetworkError);
        Assert.Equal(5000, (await declared.SendAsync(new WebRequest(WebMethod.Get, "https://cdn.example.com/b", maxResponseBytes: 5000))).Body.Length);
    }

    [Fact]
    public void A_whole_answer_from_any_transport_past_the_limit_is_a_network_error()
    {
        var fake = new FakeWebTransport();
        fake.Answer("https://cdn.example.com/b", WebResponse.Ok(new byte[100]), afterFrames: 0);
        var queue = new MainLoopQueue();
        var web = new WebRequests(fake, queue);
        var results = new List<WebResponse>();

        web.Get("https://cdn.example.com/b", results.Add, maxResponseBytes: 99);
        web.Get("https://cdn.example.com/b", results.Add, maxResponseBytes: 100);
        for (int frame = 0; frame < 100 && results.Count < 2; frame++)
        {
            fake.AdvanceFrame();
            // The short sleep gives work on other threads time to reach the queue, and the cap of
            // 100 rounds keeps a lost answer from hanging the test.
            Thread.Sleep(1);
            queue.RunPending();
        }

        // Sorting puts false before true, so the check holds whichever request completes first:
        // 100 bytes fail a limit of 99 and pass one of 100.
        Assert.Equal([false, true], results.Select(r => r.Succeeded).Order());
    }
}
