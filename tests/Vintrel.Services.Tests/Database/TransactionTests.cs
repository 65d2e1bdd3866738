/*
 * Checks RunTransaction, which hands the current value to an update function and commits what that
 * returns only if the value has not changed meanwhile. On a conflict the function runs again on
 * the new value, so it may run several times for one result. Several tests force conflicts by
 * writing through a second SqliteTreeStore from inside the update. The outcome reaches the
 * callback as a TransactionResult, where Committed, Error and Snapshot tell a commit, an abort and
 * a failure apart.
 */
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class TransactionTests
{
    /// <summary>
    /// An absent value, or one that is not a whole number, counts as 0, so the first run on an
    /// empty path gives 1.
    /// </summary>
    private static TransactionOutcome AddOne(MutableData data)
    {
        data.Value = (data.Value is long n ? n : 0) + 1;
        return TransactionOutcome.Success(data);
    }

    [Fact]
    public void A_transaction_commits_its_change_and_reports_the_committed_value()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "UserData/u/userClan", "\"{\\\"pointClan\\\":5}\"");
        temp.SetJson(db, "clan", "{\"expClan\":10,\"genListMember\":\"m\"}");

        var result = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("clan", data =>
        {
            Assert.True(data.HasChild("expClan"));
            Assert.Equal(2, data.ChildrenCount);
            Assert.Equal(new[] { "expClan", "genListMember" }, data.Children.Select(c => c.Key));
            data.Child("expClan").Value = (long)data.Child("expClan").Value! + 5;
            data.Child("genListLog").Value = "log";
            return TransactionOutcome.Success(data);
        }, done));

        // An assertion that fails inside the update is an exception there and ends up in Error, so
        // this check also covers the asserts above.
        Assert.Null(result.Error);
        Assert.True(result.Committed);
        Assert.Equal("{\"expClan\":15,\"genListLog\":\"log\",\"genListMember\":\"m\"}", result.Snapshot!.GetRawJsonValue());
        Assert.Equal(result.Snapshot.GetRawJsonValue(), temp.Read(db, "clan").GetRawJsonValue());
    }

    [Fact]
    public void An_abort_writes_nothing_and_reports_the_stored_value()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "boss/healthCurrent", "0");
        var result = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("boss", data =>
        {
            // The change is made to the update's own data and dropped by the abort, so the
            // snapshot below shows the stored 0 and not 99. An abort is not an error either.
            data.Child("healthCurrent").Value = 99L;
            return TransactionOutcome.Abort();
        }, done));
        Assert.Null(result.Error);
        Assert.False(result.Committed);
        Assert.Equal("{\"healthCurrent\":0}", result.Snapshot!.GetRawJsonValue());
        Assert.Equal(0L, temp.Read(db, "boss/healthCurrent").Value);
    }

    [Fact]
    public void An_absent_value_arrives_as_absent_and_may_stay_absent_or_be_created()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        var seen = new List<bool>();
        var kept = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("ExistNameUserChecker", data =>
        {
            seen.Add(data.Exists);
            return TransactionOutcome.Success(data);
        }, done));
        Assert.True(kept.Committed);
        Assert.False(kept.Snapshot!.Exists);
        // A single entry shows that absence is passed on as it is and that nothing made the update
        // run twice.
        Assert.Equal(new[] { false }, seen);

        var made = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("counter", AddOne, done));
        Assert.Equal(1L, made.Snapshot!.Value);
        Assert.Equal(1L, temp.Read(db, "counter").Value);
    }

    [Fact]
    public void A_write_between_read_and_commit_makes_the_update_run_again_on_the_new_value()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "counter", "1");
        using var other = new SqliteTreeStore(temp.File());
        var seen = new List<long>();
        var result = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("counter", data =>
        {
            seen.Add((long)data.Value!);
            // The write lands after the update has received 1 and before its commit, so the result
            // 2 is thrown away and the second run turns 10 into 11. Only the first run interferes;
            // otherwise no run could commit.
            if (seen.Count == 1) other.Write("counter", System.Text.Json.Nodes.JsonValue.Create(10), "someone-else");
            return AddOne(data);
        }, done));
        Assert.Equal(new long[] { 1, 10 }, seen);
        Assert.Equal(11L, result.Snapshot!.Value);
        Assert.Equal(11L, temp.Read(db, "counter").Value);
    }

    [Fact]
    public void Conflicting_transactions_from_two_clients_lose_no_update()
    {
        using var temp = new TempStore();
        var a = temp.Open(clientId: "A");
        var b = temp.Open(clientId: "B");
        var results = new List<TransactionResult>();
        for (int i = 0; i < 20; i++)
        {
            a.RunTransaction("RANKING_DATA/RANKING_LEAGUE/x/value", AddOne, results.Add);
            // This transaction covers a parent of the path that the other client changes, so a
            // conflict must be noticed even though the two paths differ.
            b.RunTransaction("RANKING_DATA/RANKING_LEAGUE", data =>
            {
                var value = data.Child("x/value");
                value.Value = (value.Value is long n ? n : 0) + 100;
                return TransactionOutcome.Success(data);
            }, results.Add);
        }
        temp.Loop.RunUntil(() => results.Count == 40);
        Assert.All(results, r => Assert.True(r.Committed, r.Error));
        // 20 times 1 and 20 times 100 make 2020; any lost update would leave less.
        Assert.Equal(2020L, temp.Read(a, "RANKING_DATA/RANKING_LEAGUE/x/value").Value);
    }

    [Fact]
    public void A_value_that_keeps_changing_gives_up_after_the_time_limit_with_an_error()
    {
        using var temp = new TempStore();
        var db = temp.Own(new EmbeddedDatabase(temp.File(), temp.Loop.Delivery, transactionTimeLimit: TimeSpan.FromMilliseconds(300)));
        using var other = new SqliteTreeStore(temp.File());
        int runs = 0;
        var result = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("hot", data =>
        {
            // Each run spoils its own commit with a different value, so the transaction cannot
            // succeed and only the limit of 300 ms ends it.
            other.Write("hot", System.Text.Json.Nodes.JsonValue.Create(++runs), "other");
            return AddOne(data);
        }, done));
        Assert.False(result.Committed);
        Assert.Contains("gave up", result.Error);
        Assert.Contains(runs.ToString(System.Globalization.CultureInfo.InvariantCulture) + " attempts", result.Error);
        Assert.True(runs > 3, "it tried again with short waits first");
        // The last value comes from the other store's final write, which shows that no attempt
        // left its own result behind.
        Assert.Equal((long)runs, temp.Read(db, "hot").Value);
    }

    [Fact]
    public void A_transaction_still_retrying_when_its_client_closes_reports_a_failure()
    {
        using var temp = new TempStore();
        // The limit of five minutes keeps the time-out from ending the retries first, so the
        // failure below must come from closing. The test disposes this database itself in
        // mid-transaction, so it has no using.
        var db = new EmbeddedDatabase(temp.File(), temp.Loop.Delivery, transactionTimeLimit: TimeSpan.FromMinutes(5));
        using var other = new SqliteTreeStore(temp.File());
        int runs = 0;
        TransactionResult? result = null;
        db.RunTransaction("hot", data =>
        {
            other.Write("hot", System.Text.Json.Nodes.JsonValue.Create(++runs), "other");
            return AddOne(data);
        }, r => result = r);
        temp.Loop.RunUntil(() => runs >= 3);

        db.Dispose();
        // The callback must still be delivered after Dispose, or a caller would wait for a result
        // that does not come.
        temp.Loop.RunUntil(() => result != null);

        Assert.False(result!.Committed);
        Assert.Contains("closed", result.Error);
    }

    [Fact]
    public void An_update_that_throws_fails_the_transaction_and_writes_nothing()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        // The stored JSON is a valid text whose content is broken JSON, so the write succeeds and
        // only the update's own parsing would fail.
        temp.SetJson(db, "mail", "\"{bad json\"");
        var result = temp.Loop.Await<TransactionResult>(done => db.RunTransaction("mail", _ => throw new FormatException("cannot parse"), done));
        Assert.False(result.Committed);
        Assert.Contains("cannot parse", result.Error);
        Assert.Equal("{bad json", temp.Read(db, "mail").Value);
    }
}
