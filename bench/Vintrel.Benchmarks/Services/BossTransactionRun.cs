using System.Diagnostics;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Services.Tests.Database;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// The boss damage transaction from two processes at once, each with its own engine, boss client and
/// database client on one embedded boss store (as two players' devices): in each of 200 rounds both end
/// a fight on the same world boss together (the second process is let start each round through a file); prints, per process, the median, the
/// 95th percentile and the longest time from the call to its report on the main loop. Target: under
/// 200 ms. Run with the argument "bosstransactions".
/// </summary>
internal static class BossTransactionRun
{
    private const int Rounds = 200;
    private const string BossKey = "-NbenchWorldBoss01";

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string bossFile = Path.Combine(folder, "bosses.db");
        var row = new BossConfig { id = 0, typeBoss = TypeBoss.WorldBoss, timeLife = 28800 };
        row.baseProps.hp = 1e12f;
        var host = new HeadlessHost(1f / 60f, throwHookErrors: true, new NullLogSink());
        var store = new EmbeddedDatabase(bossFile, new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()));
        var bosses = new SceneObject("Bosses").AddComponent<BossController>();
        bosses.TakeBosses([row]);
        bosses.Configure(store, store);
        try
        {
            var boss = BossModelData.Open(row, TypeBoss.WorldBoss, DateTime.UtcNow, BossKey);
            bool seeded = false;
            store.SetRawJson(BossController.ROOT_WORLDBOSS + "/" + BossKey, boss.ToStoredJson(), _ => seeded = true);
            RunUntil(host, () => seeded);
            using var other = new ProbeProcess("Vintrel.Game.RecordKillProbe.dll", "boss-damage", bossFile, Path.Combine(folder, "clans.db"),
                "world", BossKey, "-NbenchClan01", "10", Rounds.ToString(CultureInfo.InvariantCulture));
            RunUntil(host, () => other.Lines.Contains("ready") || other.HasExited);
            var ours = new List<double>(Rounds);
            for (int round = 0; round < Rounds; round++)
            {
                int fights = round + 1;
                File.WriteAllText(bossFile + ".go", fights.ToString(CultureInfo.InvariantCulture));
                bool reported = false;
                var clock = Stopwatch.StartNew();
                bosses.SubHealthBossWorldBoss("-NbenchClan00", BossKey, 10, result =>
                {
                    if (result.healthCurrent < 0) throw new InvalidOperationException("A damage transaction was refused.");
                    ours.Add(clock.Elapsed.TotalMilliseconds);
                    reported = true;
                }, null);
                RunUntil(host, () => reported && (other.HasExited || other.Lines.Count(l => l.StartsWith("hp ", StringComparison.Ordinal)) >= fights));
            }
            if (!other.WaitForExit(120_000)) throw new InvalidOperationException("The second process did not finish.");
            var theirs = TheirTimes(other.Lines);
            Console.WriteLine("Boss damage transaction, process 1 of 2: " + Figures(ours));
            Console.WriteLine("Boss damage transaction, process 2 of 2: " + Figures(theirs));
        }
        finally
        {
            host.Dispose();
            store.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The second process's times from its "hp H ms T" lines; a refusal or fault there fails the run.</summary>
    private static List<double> TheirTimes(IReadOnlyList<string> lines)
    {
        if (!lines.Contains("done") || lines.Any(l => l.StartsWith("error", StringComparison.Ordinal) || l == "no report"))
            throw new InvalidOperationException("The second process failed: " + string.Join(" | ", lines.TakeLast(5)));
        var times = new List<double>(Rounds);
        foreach (string line in lines.Where(l => l.StartsWith("hp ", StringComparison.Ordinal)))
        {
            string[] parts = line.Split(' ');
            if (double.Parse(parts[1], CultureInfo.InvariantCulture) < 0) throw new InvalidOperationException("A damage transaction was refused.");
            times.Add(double.Parse(parts[3], CultureInfo.InvariantCulture));
        }
        return times;
    }

    private static void RunUntil(HeadlessHost host, Func<bool> done)
    {
        while (!done())
        {
            host.Engine.MainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    private static string Figures(List<double> times)
    {
        var sorted = times.Order().ToList();
        return $"median {sorted[sorted.Count / 2]:F1} ms, 95th percentile {sorted[(int)(sorted.Count * 0.95)]:F1} ms, longest {sorted[^1]:F1} ms over {sorted.Count}";
    }
}
