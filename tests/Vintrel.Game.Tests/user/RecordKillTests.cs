/*
 * Kills a separate saving process at varying moments and checks that what it had reported as
 * stored is still in the database file. A round starts the probe in "save" mode, waits for its
 * first "stored" line, kills it after a short pause, then starts the probe in "check" mode on the
 * same file and compares the held number with the highest reported one. The file is shared by the
 * rounds and deleted at the end.
 */
using System.Diagnostics;
using System.Globalization;
using Vintrel.Services.Tests.Database;
using Xunit.Abstractions;

namespace Vintrel.Game.Tests.User;

public class RecordKillTests(ITestOutputHelper output)
{
    private const string RecordProbe = "Vintrel.Game.RecordKillProbe.dll";

    [Fact]
    public void A_saving_game_killed_at_random_moments_keeps_every_change_it_reported_stored()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vintrel-record-kill", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, "users.db");
        // The fixed seed repeats the sequence of pauses, though the point a kill hits still varies
        // with process timing.
        var random = new Random(20261228);
        int rounds = 0, lost = 0, reportedTotal = 0;
        var clock = Stopwatch.StartNew();
        try
        {
            // At least five rounds however slow the machine; more while time allows.
            while (rounds < 25 && (rounds < 5 || clock.Elapsed < TimeSpan.FromSeconds(90)))
            {
                rounds++;
                int reported;
                using (var probe = new ProbeProcess(RecordProbe, "save", file))
                {
                    // The pause before the kill starts after the first report, so slow process
                    // start-up does not use it up. An early exit ends the wait, and the checks
                    // below then fail the round.
                    var started = Stopwatch.StartNew();
                    while (Reported(probe.Lines) == 0 && started.Elapsed < TimeSpan.FromSeconds(30) && !probe.HasExited) Thread.Sleep(5);
                    Thread.Sleep(random.Next(0, 400));
                    probe.Kill();
                    Assert.DoesNotContain(probe.Lines, l => l.StartsWith("error", StringComparison.Ordinal) || l.StartsWith("failed", StringComparison.Ordinal));
                    // Read after the kill, so reports that arrived during the pause count too.
                    reported = Reported(probe.Lines);
                    Assert.True(reported > 0, "round " + rounds + ": nothing was reported stored");
                }
                reportedTotal = reported;

                using var check = new ProbeProcess(RecordProbe, "check", file);
                Assert.True(check.WaitForExit(60_000), "the check did not finish");
                string verdict = check.Lines.FirstOrDefault() ?? "(nothing)";
                Assert.StartsWith("held ", verdict);
                int held = int.Parse(verdict[5..], CultureInfo.InvariantCulture);
                // Holding more than was reported is no loss, since a write can be committed before
                // its line is printed. Reported 12 and held 13 adds nothing; reported 12 and held
                // 10 adds 2.
                if (held < reported) lost += reported - held;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        output.WriteLine($"{rounds} kills, {reportedTotal} changes reported stored in all, {lost} lost");
        Assert.Equal(0, lost);
        Assert.True(rounds >= 5, "too few rounds ran");
    }

    /// <summary>
    /// "stored " is seven characters long, so "stored 12" parses as 12. With no such line the
    /// result is 0, which the caller's wait loop relies on.
    /// </summary>
    private static int Reported(IReadOnlyList<string> lines) =>
        lines.Where(l => l.StartsWith("stored ", StringComparison.Ordinal)).Select(l => int.Parse(l[7..], CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Max();
}
