/*
 * Checks web requests against a scripted transport, with no network and with time counted in
 * frames. A request passes through WebRequests to the fake, which releases the answer once enough
 * frames were advanced; the completion then waits in the main loop queue until RunPending. xUnit
 * creates the class anew for each test case, so scripted answers and queued work do not leak
 * between them. The last test takes the same route inside a headless engine, where a routine waits
 * for the answer.
 */
using System.Text;
using Vintrel.Engine.Threading;
using Vintrel.Engine.Web;

namespace Vintrel.Engine.Tests.Web;

public class FakeWebTransportTests
{
    private readonly FakeWebTransport fake = new();
    private readonly MainLoopQueue mainLoop = new();
    private readonly WebRequests web;

    public FakeWebTransportTests()
    {
        web = new WebRequests(fake, mainLoop);
    }

    /// <summary>One engine frame as the host runs it: the fake counts the frame, then the queue runs.</summary>
    private void Frame()
    {
        // The fake has to advance before the queue runs, so that an answer due in this frame also
        // completes in it. The other way round it would be seen one frame late.
        fake.AdvanceFrame();
        mainLoop.RunPending();
    }

    /// <summary>
    /// Delays of 0 and 1 both give frame 1, because even an immediate answer waits for the first
    /// run of the queue.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void AnswerArrivesOnTheFrameItWasScriptedFor(int afterFrames, int expectedFrame)
    {
        fake.Answer("https://example.test/time", WebResponse.Ok("{\"now\":1}"), afterFrames);
        int doneAtFrame = 0;
        int frame = 0;
        // The request adds a query to the scripted address and must still match it. The callback
        // reads the frame counter when it runs, which records the frame of completion.
        var operation = web.Get("https://example.test/time?zone=utc", _ => doneAtFrame = frame);

        // The cap of five frames ends the loop if no answer comes; doneAtFrame is then still 0 and
        // the assertion fails.
        while (frame < 5 && !operation.IsDone)
        {
            frame++;
            Frame();
        }

        Assert.Equal(expectedFrame, doneAtFrame);
        Assert.True(operation.Response!.Succeeded);
        Assert.Equal("{\"now\":1}", operation.Response.Text);
    }

    [Fact]
    public void CompletionIsNotVisibleUntilTheMainLoopRuns()
    {
        fake.Answer("https://example.test/a", WebResponse.Ok("x"), 1);
        bool called = false;
        var operation = web.Get("https://example.test/a", _ => called = true);

        // One frame is enough to release the answer, yet neither the operation nor its callback
        // may show it before the queue has run.
        fake.AdvanceFrame();
        Assert.False(operation.IsDone);
        Assert.False(called);

        mainLoop.RunPending();
        Assert.True(operation.IsDone);
        Assert.True(called);
    }

    [Fact]
    public void ErrorsAreFlaggedAndNeverReportedAsSuccess()
    {
        fake.Answer("https://example.test/missing", WebResponse.Answer(404, "not here"));
        fake.Answer("https://example.test/slow", WebResponse.TimedOut());
        var missing = web.Get("https://example.test/missing");
        var slow = web.Get("https://example.test/slow");
        // Nothing is scripted for this address, and the fake must then report a network error
        // rather than leave the request pending.
        var unknown = web.Get("https://example.test/unknown");
        Frame();

        Assert.True(missing.Response!.IsHttpError);
        Assert.False(missing.Response.IsNetworkError);
        Assert.Equal(404, missing.Response.Status);
        Assert.True(slow.Response!.IsNetworkError && slow.Response.IsTimedOut);
        Assert.True(unknown.Response!.IsNetworkError);
        Assert.All(new[] { missing, slow, unknown }, op => Assert.False(op.Response!.Succeeded));
    }

    [Fact]
    public void PostedFormIsUrlEncodedInOrder()
    {
        // The answer echoes the posted body, so the encoded text can be checked through the
        // response.
        fake.Answer("https://example.test/f", request => WebResponse.Ok(request.Body!.Text));
        var operation = web.PostForm("https://example.test/f", [new("name", "Ann Lee"), new("note", "a&b=c")]);
        Frame();

        var sent = Assert.Single(fake.Sent);
        Assert.Equal(WebMethod.Post, sent.Method);
        Assert.Equal(WebBody.FormContentType, sent.Body!.ContentType);
        // A space becomes %20, and the & and = inside a value are escaped, so they cannot be taken
        // for separators when ReadForm splits the pairs again.
        Assert.Equal("name=Ann%20Lee&note=a%26b%3Dc", operation.Response!.Text);
        Assert.Equal([new("name", "Ann Lee"), new("note", "a&b=c")], sent.Body.ReadForm());
    }

    [Theory]
    [InlineData(true, 3, 2, null)]
    [InlineData(false, 0, 0, "The answer is not a PNG picture")]
    public void PictureDownloadReadsThePngHeader(bool png, int width, int height, string? error)
    {
        byte[] bytes = png ? PngHeader(3, 2) : Encoding.UTF8.GetBytes("<html>oops</html>");
        fake.Answer("https://example.test/p.png", WebResponse.Ok(bytes));
        var operation = web.GetPicture("https://example.test/p.png");
        Frame();

        Assert.Equal(error, operation.Error);
        // A failed download has no picture, and the fallback to 0 matches the zero sizes in the
        // failing case.
        Assert.Equal(width, operation.Picture?.Width ?? 0);
        Assert.Equal(height, operation.Picture?.Height ?? 0);
    }

    /// <summary>
    /// Builds only the PNG signature and the start of the IHDR chunk, without checksum or pixels,
    /// so the size must be readable from the header alone. The length of 13 covers four bytes of
    /// width, four of height and the five that follow. Numbers are big-endian: a width of 3 is 0,
    /// 0, 0, 3.
    /// </summary>
    internal static byte[] PngHeader(int width, int height)
    {
        var bytes = new List<byte> { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 };
        bytes.AddRange("IHDR"u8.ToArray());
        bytes.AddRange([(byte)(width >> 24), (byte)(width >> 16), (byte)(width >> 8), (byte)width]);
        bytes.AddRange([(byte)(height >> 24), (byte)(height >> 16), (byte)(height >> 8), (byte)height]);
        bytes.AddRange([8, 6, 0, 0, 0]);
        return bytes.ToArray();
    }

    private sealed class Fetcher : Component
    {
        public List<string> Trace { get; } = new();

        public System.Collections.IEnumerator Fetch()
        {
            Trace.Add("sent");
            var operation = Engine.Web.Get("https://example.test/routine");
            // Yielding the operation suspends the routine until it is done, so the response can be
            // read without a null check on the next line.
            yield return operation;
            Trace.Add("got " + operation.Response!.Text);
        }
    }

    [Fact]
    public void ARoutineCanWaitForAnAnswerInTheEngine()
    {
        using var host = new Vintrel.Engine.Hosting.HeadlessHost();
        host.Web.Answer("https://example.test/routine", WebResponse.Ok("hello"), afterFrames: 3);
        var fetcher = new SceneObject("fetcher").AddComponent<Fetcher>();
        fetcher.StartRoutine(fetcher.Fetch());

        host.StepFrames(3);
        // After three frames the routine has sent its request but not yet resumed. StepUntil then
        // allows up to a second for that instead of fixing the exact frame.
        Assert.Equal(["sent"], fetcher.Trace);
        host.StepUntil(() => fetcher.Trace.Count == 2, timeoutSeconds: 1f);
        Assert.Equal(["sent", "got hello"], fetcher.Trace);
    }
}
