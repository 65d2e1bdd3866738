/*
 * Checks what a database file holds when a second process works on it too. Both tests start the
 * same probe program through ProbeProcess, hand it the path of the temporary store and judge it by
 * the lines it prints. The first kills the probe while it writes and then opens the file directly
 * as a SqliteTreeStore. The second runs transactions beside the probe and turns temp.Loop until
 * its own commits are counted and the probe has ended.
 */
using System.Diagnostics;
using System.Globalization;
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class MultiProcessTests
{
    private const string KillProbe = "Vintrel.Services.KillProbe.dll";

    [Fact]
    public void A_writer_killed_at_random_moments_always_reopens_with_its_last_reported_write_or_a_later_one()
    {
        using var temp = new TempStore();
        var random = new Random(20261226);
        long lastReported = 0;
        int rounds = 0;
        var clock = Stopwatch.StartNew();
        // At least five rounds however slow the machine; more while time allows.
        while (rounds < 30 && (rounds < 5 || clock.Elapsed < TimeSpan.FromSeconds(90)))
        {
            rounds++;
            using (var probe = new ProbeProcess(KillProbe, "write", temp.File()))
            {
                var started = Stopwatch.StartNew();
                // The kill must follow at least one reported write, or there would be nothing to
                // compare. A probe that ends early or stays silent for 20 seconds also ends this
                // wait, and the NotEmpty check below then fails.
                while (!probe.Lines.Any(l => l.StartsWith("done", StringComparison.Ordinal)) && started.Elapsed < TimeSpan.FromSeconds(20) && !probe.HasExited)
                    Thread.Sleep(5);
                Thread.Sleep(random.Next(0, 150));
                probe.Kill();
                // Kill waits for the exit and the end of both output streams, so this copy
                // includes the last line the probe got out.
                var lines = probe.Lines;
                Assert.DoesNotContain(lines, l => l.StartsWith("error", StringComparison.Ordinal));
                var done = lines.Where(l => l.StartsWith("done ", StringComparison.Ordinal)).Select(l => long.Parse(l[5..], CultureInfo.InvariantCulture)).ToList();
                Assert.NotEmpty(done);
                lastReported = done[^1];
            }

            using var store = new SqliteTreeStore(temp.File());
            Assert.Equal("ok", store.IntegrityCheck());
            var record = store.Read("probe");
            Assert.NotNull(record);
            long stored = record!["n"]!.GetValue<long>();
            // The kill can fall between a commit and its report, so the stored number may be ahead
            // but not behind: after "done 41", 41 or 42 passes and 40 fails.
            Assert.True(stored >= lastReported, $"round {rounds}: stored {stored} < reported {lastReported}");
            // The record carries its number twice and a pad of fixed length, so a mix of two
            // writes or a cut text would show here.
            Assert.Equal(stored.ToString(CultureInfo.InvariantCulture), record["check"]!.GetValue<string>());
            Assert.Equal(45_000, record["pad"]!.GetValue<string>().Length);
        }
        Assert.True(rounds >= 5, "too few rounds ran");
    }

    [Fact]
    public void Two_processes_serialise_their_transactions_and_hear_each_others_changes()
    {
        using var temp = new TempStore();
        var db = temp.Open(clientId: "test-process");
        temp.SetJson(db, "counter", "0");
        var heard = new List<long>();
        using var listener = db.Reference("counter").ListenValueChanged(n => heard.Add(n.Snapshot!.Value is long v ? v : -1));

        using var probe = new ProbeProcess(KillProbe, "increment", temp.File(), "60");
        int committed = 0;
        for (int i = 0; i < 60; i++)
        {
            db.RunTransaction("counter", data =>
            {
                data.Value = (long)data.Value! + 1;
                return TransactionOutcome.Success(data);
            }, r =>
            {
                Assert.True(r.Committed, r.Error);
                committed++;
            });
        }
        temp.Loop.RunUntil(() => committed == 60 && probe.HasExited, seconds: 60);
        probe.WaitForExit(10_000);
        Assert.Contains("finished", probe.Lines);
        Assert.DoesNotContain(probe.Lines, l => l.StartsWith("error", StringComparison.Ordinal));

        // 60 increments here and 60 asked of the probe make 120; a lost update would leave the
        // counter lower.
        temp.Loop.RunUntil(() => heard.Count > 0 && heard[^1] == 120, seconds: 30);
        Assert.Equal(120L, temp.Read(db, "counter").Value);
        // Values may be skipped or repeated, but an older one must not arrive after a newer one.
        Assert.Equal(heard.OrderBy(v => v), heard);
    }
}
