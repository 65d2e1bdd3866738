/*
 * Checks how results get from the database worker to the caller: on the main loop's thread, in
 * issue order, once each, and later by a set number of frames when latency is added. Most tests
 * open a client and run the loop until the expected number of callbacks has come. One builds
 * MainLoopDelivery on its own with a post that runs the action at once, which makes nesting and
 * failure visible without a loop. The write switches are covered too, with a check that a refused
 * operation leaves the stored value alone.
 */
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class DeliveryAndFaultTests
{
    [Fact]
    public void Every_completion_arrives_on_the_main_loop_in_issue_order()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        var order = new List<string>();
        var threads = new HashSet<int>();
        void Note(string what)
        {
            order.Add(what);
            // A set, so seven callbacks on one thread leave a single entry to compare with the
            // main thread.
            threads.Add(Environment.CurrentManagedThreadId);
        }

        db.SetRawJson("a", "{\"v\":1}", _ => Note("write"));
        db.Read("a", _ => Note("read"));
        db.RunTransaction("a/v", d => { d.Value = 2L; return TransactionOutcome.Success(d); }, _ => Note("transaction"));
        db.Query("a", new QueryShape("v"), _ => Note("query"));
        // The listener's first value takes its place among the completions: it follows the
        // transaction, so it tells 2 and not the 1 written first.
        db.ListenValueChanged("a/v", n => Note("value " + n.Snapshot!.Value));
        db.Remove("b", _ => Note("remove"));
        db.Read("a/v", r => Note("read " + r.Snapshot!.Value));
        temp.Loop.RunUntil(() => order.Count == 7);

        Assert.Equal(new[] { "write", "read", "transaction", "query", "value 2", "remove", "read 2" }, order);
        Assert.Equal(new[] { temp.Loop.MainThread }, threads);
    }

    [Fact]
    public void A_callback_that_throws_does_not_keep_the_others_from_running()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        var errors = new List<Exception>();
        // The loop reports the exception here and goes on to the next action, which is why the
        // second read still answers.
        temp.Loop.Queue.ActionFailed += errors.Add;
        var ran = new List<int>();
        db.Read("x", _ => throw new InvalidOperationException("broken caller"));
        db.Read("x", _ => ran.Add(2));
        temp.Loop.RunUntil(() => ran.Count == 1);
        Assert.Equal("broken caller", Assert.Single(errors).Message);
    }

    [Fact]
    public void Each_completion_runs_once_over_later_passes_nested_and_failed_ones_included()
    {
        var ran = new List<string>();
        // The post runs each action inside the call to Deliver, so the nested delivery completes
        // before "outer end" is added.
        var delivery = new MainLoopDelivery(action => action(), new ServiceFaults());
        delivery.Deliver(() =>
        {
            ran.Add("outer");
            delivery.Deliver(() => ran.Add("nested"));
            ran.Add("outer end");
        });
        delivery.Deliver(() => ran.Add("second"));
        // The exception passes through to the caller of Deliver. The delivery after it must run
        // its own action only, without repeating the failed one or an earlier one.
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => delivery.Deliver(() => throw new InvalidOperationException("broken"))).Message);
        delivery.Deliver(() => ran.Add("after the failure"));

        Assert.Equal(new[] { "outer", "nested", "outer end", "second", "after the failure" }, ran);
    }

    [Theory]
    [InlineData(true, false, OperationStatus.Faulted)]
    [InlineData(false, true, OperationStatus.Cancelled)]
    public void Switched_off_writes_fail_or_cancel_and_write_nothing(bool faulted, bool cancelled, OperationStatus expected)
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "doc", "{\"k\":1}");
        temp.Loop.Faults.WritesFaulted = faulted;
        temp.Loop.Faults.WritesCancelled = cancelled;

        Assert.Equal(expected, temp.SetJson(db, "doc", "{\"k\":2}").Status);
        Assert.Equal(expected, temp.Loop.Await<WriteResult>(done => db.SetValue("doc/k", 3L, done)).Status);
        Assert.Equal(expected, temp.Loop.Await<WriteResult>(done => db.Remove("doc", done)).Status);
        var tx = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("doc/k", d => { d.Value = 4L; return TransactionOutcome.Success(d); }, done));
        Assert.False(tx.Committed);
        Assert.NotNull(tx.Error);
        Assert.True(temp.Read(db, "doc").Exists, "reads still work");
        // Still 1 after attempts to store 2, 3 and 4 and to remove the whole node.
        Assert.Equal(1L, temp.Read(db, "doc/k").Value);

        temp.Loop.Faults.Clear();
        Assert.True(temp.SetJson(db, "doc", "{\"k\":2}").IsCompleted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(10)]
    public void Added_latency_delays_each_completion_by_that_many_frames_keeping_the_order(int frames)
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "x", "1");
        int Measure()
        {
            bool done = false;
            db.Read("x", _ => done = true);
            temp.Loop.WaitForQueued(); // the worker has answered before the first frame
            int start = temp.Loop.Frames;
            temp.Loop.RunUntil(() => done);
            return temp.Loop.Frames - start;
        }
        // Measured before the latency is set, so the comparison holds whatever number of frames a
        // plain delivery takes. With 3 added, the second measurement must be exactly 3 frames
        // longer.
        int baseline = Measure();
        temp.Loop.Faults.LatencyFrames = frames;
        Assert.Equal(baseline + frames, Measure());

        var order = new List<int>();
        db.Read("x", _ => order.Add(1));
        // The latency drops between the two reads, so the second could be due sooner than the
        // first; it must wait its turn all the same.
        temp.Loop.Faults.LatencyFrames = 0;
        db.Read("x", _ => order.Add(2));
        temp.Loop.RunUntil(() => order.Count == 2);
        Assert.Equal(new[] { 1, 2 }, order);
    }
}
