/*
 * Drives the fault switches of the test loop to pin down what a client does while offline, closed,
 * or with one kind of operation failing. The switches belong to a ServiceFaults instance, so a
 * client from OpenOnline, which has its own, keeps working on the same file and can act as the
 * outside world. Results arrive only while the test runs the loop, so each test issues its calls,
 * flips a switch and then runs frames until the callbacks have come. The last test does the same
 * for the client's readiness and repair through the host fixture.
 */
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class ConnectionSwitchTests
{
    private static TransactionOutcome SetTo(MutableData data, long value)
    {
        data.Value = value;
        return TransactionOutcome.Success(data);
    }

    /// <summary>A client on the same file with a switch of its own, so it stays online.</summary>
    private static EmbeddedDatabase OpenOnline(TempStore temp, string clientId) =>
        temp.Own(new EmbeddedDatabase(temp.File(), new MainLoopDelivery(temp.Loop.Queue.Post, new ServiceFaults()), clientId: clientId, pollInterval: TimeSpan.FromMilliseconds(20)));

    [Fact]
    public void Offline_reads_fail_and_writes_transactions_and_listeners_wait_for_the_connection()
    {
        using var temp = new TempStore();
        var db = temp.Open(clientId: "me");
        var other = OpenOnline(temp, "other");
        temp.SetJson(db, "doc", "{\"k\":1,\"n\":0}");
        temp.Loop.Faults.Offline = true;

        // Reads and queries do not wait for the connection as writes do: they complete with a
        // fault while still offline.
        var read = temp.Loop.Await<ReadResult>(done => db.Read("doc", done));
        Assert.True(read.IsFaulted);
        Assert.True(temp.Loop.Await<ReadResult>(done => db.Query("doc", new QueryShape("k"), done)).IsFaulted);

        var order = new List<string>();
        var values = new List<object?>();
        db.SetValue("doc/k", 2L, r => order.Add("write " + r.Status));
        db.RunTransaction("doc/n", d => SetTo(d, 5), r => order.Add("transaction " + r.Committed));
        db.UpdateChildren("doc", new Dictionary<string, object?> { ["a"] = "x", ["b"] = true }, r => order.Add("update " + r.Status));
        using var listener = db.ListenValueChanged("doc/k", n => values.Add(n.Snapshot!.Value));
        temp.SetJson(other, "doc/k", "9"); // heard only when the connection is back
        // Frames are run on purpose here, so that a completion or notice sent too early would land
        // in the lists before they are checked.
        temp.Loop.RunFor(0.2);
        Assert.Empty(order);
        Assert.Empty(values);
        Assert.Equal(9L, temp.Read(other, "doc/k").Value); // nothing of the held writes reached the file

        temp.Loop.Faults.Offline = false;
        temp.Loop.RunUntil(() => order.Count == 3 && values.Count == 1);
        // Held operations complete in the order they were issued, not in some order of their kind.
        Assert.Equal(new[] { "write Completed", "transaction True", "update Completed" }, order);
        // The listener was added after the held write of 2, so its first value is 2; the 9 stored
        // by the other client in the meantime is overwritten before it is told.
        Assert.Equal(2L, values[0]);
        Assert.Equal("{\"a\":\"x\",\"b\":true,\"k\":2,\"n\":5}", temp.Read(db, "doc").GetRawJsonValue());
    }

    [Fact]
    public void What_is_held_or_pending_when_the_client_closes_reports_a_failure()
    {
        using var temp = new TempStore();
        var db = new EmbeddedDatabase(temp.File(), temp.Loop.Delivery, pollInterval: TimeSpan.FromMilliseconds(20));
        temp.SetJson(db, "n", "1");

        // A transaction whose update is waiting for the main loop when the client closes.
        TransactionResult? pending = null;
        db.RunTransaction("n", d => SetTo(d, 2), r => pending = r);
        // Waits until the transaction has queued its update without running it, which is the
        // moment at which the client must be closed.
        temp.Loop.WaitForQueued();
        db.Dispose();
        // The failure is delivered through the main loop as well, so the loop has to keep running
        // after Dispose.
        temp.Loop.RunUntil(() => pending != null);
        Assert.False(pending!.Committed);
        Assert.NotNull(pending.Error);

        // Writes and transactions held offline.
        var held = new EmbeddedDatabase(temp.File(), temp.Loop.Delivery, pollInterval: TimeSpan.FromMilliseconds(20));
        temp.Loop.Faults.Offline = true;
        WriteResult? write = null;
        TransactionResult? transaction = null;
        held.SetValue("n", 3L, r => write = r);
        held.RunTransaction("n", d => SetTo(d, 4), r => transaction = r);
        // Leaves the worker time to take up both operations, so that they are held rather than
        // merely just issued when the client closes.
        Thread.Sleep(50);
        held.Dispose();
        temp.Loop.RunUntil(() => write != null && transaction != null);
        Assert.True(write!.IsFaulted);
        Assert.NotNull(transaction!.Error);

        temp.Loop.Faults.Offline = false;
        // None of the values 2, 3 or 4 may have reached the file: an operation reported as failed
        // must not have been stored.
        Assert.Equal(1L, temp.Read(temp.Open(), "n").Value);
    }

    [Fact]
    public void Failed_reads_leave_writes_working()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        // This switch stops Read and Query alone; the write below completes while it is on.
        temp.Loop.Faults.ReadsFaulted = true;
        Assert.True(temp.SetJson(db, "doc", "{\"k\":1}").IsCompleted);
        Assert.True(temp.Loop.Await<ReadResult>(done => db.Read("doc", done)).IsFaulted);
        Assert.True(temp.Loop.Await<ReadResult>(done => db.Query("doc", new QueryShape("k"), done)).IsFaulted);
        temp.Loop.Faults.ReadsFaulted = false;
        Assert.Equal(1L, temp.Read(db, "doc/k").Value);
    }

    [Fact]
    public void A_listener_error_is_told_once_and_the_listener_hears_no_more()
    {
        using var temp = new TempStore();
        var db = temp.Open(clientId: "me");
        var other = OpenOnline(temp, "other");
        temp.SetJson(db, "c", "{\"x\":1}");
        var told = new List<ListenerNotice>();
        using var child = db.ListenChildChanged("c", told.Add);
        // A child listener tells nothing at registration, so this only gives it time to be in
        // place before the switch goes on.
        temp.Loop.RunFor(0.1);

        temp.Loop.Faults.ListenersFaulted = true;
        temp.Loop.RunUntil(() => told.Count == 1);
        var late = new List<ListenerNotice>();
        // Registered while the switch is on, so it gets the error as its first and only notice.
        using var value = db.ListenValueChanged("c", late.Add);
        temp.Loop.RunUntil(() => late.Count == 1);
        temp.Loop.Faults.ListenersFaulted = false;

        // The switch is off again by now, so this change would be heard if an errored listener
        // were still attached.
        temp.SetJson(other, "c/x", "2");
        temp.Loop.RunFor(0.2);
        Assert.NotNull(Assert.Single(told).Error);
        Assert.Null(told[0].Snapshot);
        Assert.NotNull(Assert.Single(late).Error);
    }

    [Fact]
    public void An_update_sets_several_members_in_one_commit_or_none()
    {
        using var temp = new TempStore();
        var db = temp.Open(clientId: "me");
        var other = OpenOnline(temp, "other");
        temp.SetJson(db, "UserData/u", "{\"userInfo\":\"i0\",\"userClan\":\"c0\",\"chestData\":\"x\"}");
        var told = new List<string>();
        using var listener = other.ListenChildChanged("UserData/u", n => told.Add(n.Snapshot!.Key + "=" + n.Snapshot.Text));
        temp.Loop.RunFor(0.1);

        // A null member is removed. The listener hears only changes of existing children that
        // remain, hence two notices for three members.
        var members = new Dictionary<string, object?> { ["userInfo"] = "i1", ["userClan"] = "c1", ["chestData"] = null };
        Assert.True(temp.Loop.Await<WriteResult>(done => db.Reference("UserData/u").UpdateChildren(members, done)).IsCompleted);
        temp.Loop.RunUntil(() => told.Count == 2);
        Assert.Equal("{\"userClan\":\"c1\",\"userInfo\":\"i1\"}", temp.Read(db, "UserData/u").GetRawJsonValue());
        // Sorted because the test does not fix the order of notices within one commit.
        Assert.Equal(new[] { "userClan=c1", "userInfo=i1" }, told.Order());

        temp.Loop.Faults.WritesFaulted = true;
        var refused = temp.Loop.Await<WriteResult>(done => db.UpdateChildren("UserData/u", new Dictionary<string, object?> { ["userInfo"] = "i2" }, done));
        Assert.True(refused.IsFaulted);
        temp.Loop.Faults.WritesFaulted = false;
        Assert.Equal("i1", temp.Read(db, "UserData/u/userInfo").Value);

        // Bad members throw from the call itself rather than through the completion: a name with a
        // slash reaches below a direct child, and a plain object is not a storable value.
        Assert.Throws<ArgumentException>(() => db.UpdateChildren("UserData/u", new Dictionary<string, object?> { ["a"] = "1", ["a/b"] = "2" }, null));
        Assert.Throws<ArgumentException>(() => db.UpdateChildren("UserData/u", new Dictionary<string, object?> { ["a"] = new object() }, null));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_readiness_check_answers_and_a_repair_mends_it_unless_unrepairable(bool notReady, bool unrepairable, bool readyAfterRepair)
    {
        using var host = new Host.HostFixture();
        host.Temp.Loop.Faults.ClientNotReady = notReady;
        host.Temp.Loop.Faults.ClientUnrepairable = unrepairable;
        // Only the not-ready switch decides readiness before the repair; the unrepairable one
        // matters once a repair is tried, so (true, true) stays not ready.
        Assert.Equal(!notReady, host.Databases.IsClientReady);
        bool? repaired = null;
        host.Databases.RepairClient(ready => repaired = ready);
        host.Temp.Loop.RunUntil(() => repaired != null);
        Assert.Equal(readyAfterRepair, repaired);
        Assert.Equal(readyAfterRepair, host.Databases.IsClientReady);
    }
}
