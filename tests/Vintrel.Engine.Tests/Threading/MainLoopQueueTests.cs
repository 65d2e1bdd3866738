/*
 * Describes the queue that carries actions from any thread to the thread that calls RunPending.
 * Post adds an action, RunPending runs the batch that is waiting and returns its size, and
 * WaitForPosted blocks until something is queued. The tests fix the order, the handling of failing
 * and nested calls, and the behaviour across threads.
 */
using Vintrel.Engine.Threading;

namespace Vintrel.Engine.Tests.Threading;

public class MainLoopQueueTests
{
    [Fact]
    public void RunsInPostingOrderAndDefersWhatIsPostedWhileRunning()
    {
        var queue = new MainLoopQueue();
        var trace = new List<string>();
        queue.Post(() => trace.Add("a"));
        queue.Post(() =>
        {
            trace.Add("b");
            queue.Post(() => trace.Add("late"));
        });
        queue.Post(() => trace.Add("c"));

        // The count covers only what was queued when the run began. "late" waits for the next
        // call, so an action that keeps posting itself cannot hold up one run forever.
        Assert.Equal(3, queue.RunPending());
        Assert.Equal(["a", "b", "c"], trace);
        Assert.Equal(1, queue.PendingCount);

        Assert.Equal(1, queue.RunPending());
        Assert.Equal(["a", "b", "c", "late"], trace);
        Assert.Equal(0, queue.RunPending());
    }

    [Fact]
    public void RunningFromInsideAnActionIsRefusedAndTheQueueStaysUsable()
    {
        var queue = new MainLoopQueue();
        var errors = new List<Exception>();
        queue.ActionFailed += errors.Add;
        // The inner call throws inside the action, so it reaches ActionFailed like any other
        // failure, and the failed action still counts towards the 2.
        queue.Post(() => queue.RunPending());
        queue.Post(() => { });
        Assert.Equal(2, queue.RunPending());
        Assert.IsType<InvalidOperationException>(Assert.Single(errors));

        queue.Post(() => { });
        Assert.Equal(1, queue.RunPending());
    }

    [Fact]
    public void AFailingActionDoesNotDropTheRestOfTheBatch()
    {
        var queue = new MainLoopQueue();
        var trace = new List<string>();
        queue.Post(() => throw new InvalidOperationException("first"));
        queue.Post(() => trace.Add("after"));

        // Without an ActionFailed handler the exception comes out of RunPending, but only after
        // the rest of the batch has run, as "after" shows.
        var error = Assert.Throws<InvalidOperationException>(() => queue.RunPending());
        Assert.Equal("first", error.Message);
        Assert.Equal(["after"], trace);

        var reported = new List<Exception>();
        queue.ActionFailed += reported.Add;
        queue.Post(() => throw new InvalidOperationException("second"));
        queue.Post(() => trace.Add("again"));
        // With a handler attached the error goes there and RunPending returns normally.
        queue.RunPending();
        Assert.Single(reported);
        Assert.Equal(["after", "again"], trace);
    }

    [Fact]
    public void PostsFromManyThreadsAllRunOnTheCallingThread()
    {
        var queue = new MainLoopQueue();
        int mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        // Parallel.For returns once all 200 posts are done. The plain list is enough because the
        // actions add to it later, on the one thread that runs them.
        Parallel.For(0, 200, _ => queue.Post(() => ranOn.Add(Environment.CurrentManagedThreadId)));

        queue.RunPending();
        Assert.Equal(200, ranOn.Count);
        Assert.All(ranOn, id => Assert.Equal(mainThread, id));
    }

    [Fact]
    public async Task WaitingForAPostEndsWhenAnotherThreadPostsAndOnlyThen()
    {
        var queue = new MainLoopQueue();
        Assert.False(queue.WaitForPosted(TimeSpan.Zero));

        using var waiting = new ManualResetEventSlim();
        var waiter = Task.Run(() =>
        {
            // Signals just before the wait begins. The post may therefore land shortly before or
            // during the wait, and both must give true.
            waiting.Set();
            return queue.WaitForPosted(TimeSpan.FromMinutes(1));
        });
        waiting.Wait();
        queue.Post(() => { });
        Assert.True(await waiter.WaitAsync(TimeSpan.FromMinutes(1)));

        // Waiting does not take the action out of the queue, so this stays true until RunPending
        // empties it.
        Assert.True(queue.WaitForPosted(TimeSpan.Zero));
        queue.RunPending();
        Assert.False(queue.WaitForPosted(TimeSpan.Zero));
    }
}
