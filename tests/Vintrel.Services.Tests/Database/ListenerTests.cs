/*
 * Covers the two kinds of listener with two clients on one file, since what is told depends on who
 * wrote. A child listener says nothing at registration and leaves out its own client's writes,
 * while a value listener tells the current value first and then changes from both clients. Notices
 * come only while the loop runs, so tests run it until the expected count is reached and then
 * often a little longer, to catch notices that should not come. The last test holds one client's
 * worker to fix where exactly listening begins.
 */
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class ListenerTests
{
    [Fact]
    public void Child_changed_tells_only_existing_children_changed_by_other_clients()
    {
        using var temp = new TempStore();
        var mine = temp.Open(clientId: "me");
        var theirs = temp.Open(clientId: "them");
        temp.SetJson(mine, "UserData/u", "{\"userClan\":\"c0\",\"userMessageReceive\":\"m0\",\"dailyReward\":\"d0\"}");

        var told = new List<string>();
        using var token = mine.Reference("UserData/u").ListenChildChanged(n => told.Add(n.Snapshot!.Key + "=" + n.Snapshot.Text));
        temp.Loop.RunFor(0.1);
        Assert.Empty(told); // nothing at registration

        // Changes two children, yet neither is told, because the write comes from the listener's
        // own client.
        temp.SetJson(mine, "UserData/u", "{\"userClan\":\"c1\",\"userMessageReceive\":\"m0\",\"dailyReward\":\"d1\"}"); // own whole-record save
        temp.SetJson(theirs, "UserData/u/userMessageReceive", "\"m1\"");
        temp.SetJson(theirs, "UserData/u/dailyReward", "\"d1\""); // same value as stored: not a change
        temp.Loop.RunUntil(() => told.Count >= 1);
        // Runs on after the first notice, so that a wrong one for the client's own save or the
        // unchanged "dailyReward" would still be caught.
        temp.Loop.RunFor(0.2);
        Assert.Equal(new[] { "userMessageReceive=m1" }, told);

        // A whole write that changes one child, removes one and adds one: only the change is told.
        temp.SetJson(theirs, "UserData/u", "{\"userClan\":\"c2\",\"userMessageReceive\":\"m1\",\"chestData\":\"x\"}");
        temp.Loop.RunUntil(() => told.Count >= 2);
        temp.SetJson(theirs, "UserData/u/chestData", "\"y\""); // the new child now exists: a change
        temp.Loop.RunUntil(() => told.Count >= 3);
        temp.SetJson(theirs, "UserData/u/chestData", null);
        // "dailyReward" was dropped by the whole write above, so this adds a child instead of
        // changing one. Together with the removal before it, it must tell nothing.
        temp.SetJson(theirs, "UserData/u/dailyReward", "\"d2\"");
        temp.Loop.RunFor(0.2);
        Assert.Equal(new[] { "userMessageReceive=m1", "userClan=c2", "chestData=y" }, told);
    }

    [Fact]
    public void Listeners_on_one_node_share_one_read_of_each_change()
    {
        using var temp = new TempStore();
        var db = temp.Open(clientId: "me");
        var other = temp.Open(clientId: "other");
        temp.SetJson(db, "CLANDATA/c/bossClanData", "{\"healthCurrent\":100}");
        var told = new List<DataSnapshot>();
        var tokens = Enumerable.Range(0, 50).Select(_ => db.Reference("CLANDATA/c/bossClanData").ListenValueChanged(n => told.Add(n.Snapshot!))).ToList();
        temp.Loop.RunUntil(() => told.Count == 50);
        // Clears the first values, one per listener, so that the next count covers only the
        // change.
        told.Clear();

        temp.SetJson(other, "CLANDATA/c/bossClanData/healthCurrent", "90");
        temp.Loop.RunUntil(() => told.Count == 50);
        temp.Loop.RunFor(0.1);

        Assert.Equal(50, told.Count);
        // The same snapshot object for all 50 listeners shows that the node was read once for the
        // change, not once per listener.
        Assert.All(told, snapshot => Assert.Same(told[0], snapshot));
        Assert.Equal("{\"healthCurrent\":90}", told[0].GetRawJsonValue());
        tokens.ForEach(t => t.Dispose());
    }

    [Fact]
    public void Value_changed_tells_the_current_value_then_each_change_until_removed()
    {
        using var temp = new TempStore();
        var db = temp.Open(clientId: "me");
        var other = temp.Open(clientId: "other");
        temp.SetJson(db, "GAMEREMOTE/MAINTENANCE", "false");

        var told = new List<string?>();
        var token = db.Reference("GAMEREMOTE").ListenValueChanged(n => told.Add(n.Snapshot!.GetRawJsonValue()));
        temp.Loop.RunUntil(() => told.Count == 1);
        Assert.Equal("{\"MAINTENANCE\":false}", told[0]);

        // Written by the listener's own client and told all the same, unlike with a child
        // listener.
        temp.SetJson(db, "GAMEREMOTE/MAINTENANCE", "true");
        temp.Loop.RunUntil(() => told.Count == 2);
        // Removing the node is told as a snapshot whose raw JSON is null, not as an error.
        temp.SetJson(other, "GAMEREMOTE", null);
        temp.Loop.RunUntil(() => told.Count == 3);
        Assert.Equal(new[] { "{\"MAINTENANCE\":false}", "{\"MAINTENANCE\":true}", null }, told);

        token.Dispose();
        // Disposing a token a second time must do no harm.
        token.Dispose();
        temp.SetJson(other, "GAMEREMOTE/MAINTENANCE", "false");
        temp.Loop.RunFor(0.2);
        Assert.Equal(3, told.Count);
    }

    [Fact]
    public void Writes_elsewhere_in_the_tree_tell_nothing()
    {
        using var temp = new TempStore();
        var db = temp.Open(clientId: "me");
        var other = temp.Open(clientId: "other");
        temp.SetJson(db, "CLANDATA/c1", "{\"genListMember\":\"\",\"bossClanData\":{\"healthCurrent\":100}}");
        var told = new List<ListenerNotice>();
        using var child = db.Reference("CLANDATA/c1").ListenChildChanged(told.Add);
        temp.SetJson(other, "CLANDATA/c2/expClan", "5");
        // "c10" begins with "c1", so comparing paths as bare text, without regard to where a
        // segment ends, would wrongly tell this write.
        temp.SetJson(other, "CLANDATA/c10/expClan", "5");
        temp.Loop.RunFor(0.2);
        Assert.Empty(told);
        temp.SetJson(other, "CLANDATA/c1/genListMember", "\"{}\"");
        temp.Loop.RunUntil(() => told.Count == 1);
        Assert.Equal("genListMember", told[0].Snapshot!.Key);
        // The write is two levels below the listened node. It is told as a change of the direct
        // child above it, with that child's whole value.
        temp.SetJson(other, "CLANDATA/c1/bossClanData/healthCurrent", "120");
        temp.Loop.RunUntil(() => told.Count == 2);
        Assert.Equal("{\"healthCurrent\":120}", told[1].Snapshot!.GetRawJsonValue());
        Assert.Equal("bossClanData", told[1].Snapshot!.Key);
    }

    [Fact]
    public void Child_changed_hears_a_write_committed_after_the_call_but_before_the_listener_reached_the_store()
    {
        using var temp = new TempStore();
        var mine = temp.Open(clientId: "me");
        // The other client delivers on a loop of its own, so its write completes while this client's worker waits.
        var theirLoop = new TestLoop();
        var theirs = temp.Own(new EmbeddedDatabase(temp.File(), theirLoop.Delivery, clientId: "them"));
        temp.SetJson(mine, "CLANDATA/c/bossClanData", "{\"healthCurrent\":100,\"name\":\"boss\"}");

        // Holds this client's worker: a transaction waits for its update on the main loop, not run yet.
        TransactionResult? held = null;
        // Even a transaction that aborts has to run its update on the main loop, so the worker
        // stays blocked until that loop is run.
        mine.RunTransaction("lock", _ => TransactionOutcome.Abort(), r => held = r);
        var told = new List<string>();
        using var early = mine.Reference("CLANDATA/c/bossClanData").ListenChildChanged(n => told.Add(n.Snapshot!.Key + "=" + n.Snapshot.Text));
        // Only the other client's loop runs here. The write is therefore committed while the
        // listener above has been asked for but has not yet reached the store.
        Assert.True(theirLoop.Await<WriteResult>(done => theirs.SetRawJson("CLANDATA/c/bossClanData/healthCurrent", "90", done)).IsCompleted);

        temp.Loop.RunUntil(() => held != null);
        temp.Read(mine, "lock"); // issued after the listener: its answer comes after the listener's notices
        Assert.Equal(new[] { "healthCurrent=90" }, told);

        // A listener asked for after that write is not told it, though this client may not have looked at the log since.
        var toldLate = new List<string>();
        // The write of 90 is already in the store when this listener is asked for, so the starting
        // point has to be taken from the log at the time of the call, not from where this client
        // last read.
        using var late = mine.Reference("CLANDATA/c/bossClanData").ListenChildChanged(n => toldLate.Add(n.Snapshot!.Key!));
        temp.Read(mine, "lock");
        Assert.Empty(toldLate);
        Assert.Equal(new[] { "healthCurrent=90" }, told);
    }
}
