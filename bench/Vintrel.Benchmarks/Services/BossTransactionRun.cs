using System.Diagnostics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// The boss damage transaction from two game engines at once, each with its own boss client and its own
/// database client on one embedded boss store (as two players' devices): 200 rounds in which both end a
/// fight on the same world boss together; prints, per device, the median, the 95th percentile and the
/// longest time from the call to its report on the main loop. Target: under 200 ms. Run with the
/// argument "bosstransactions".
/// </summary>
internal static class BossTransactionRun
{
    private const int Rounds = 200;
    private const string BossKey = "-NbenchWorldBoss01";

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var row = new BossConfig { id = 0, typeBoss = TypeBoss.WorldBoss, timeLife = 28800 };
        row.baseProps.hp = 1e12f;
        var devices = new[] { Device(folder, row), Device(folder, row) };
        try
        {
            var boss = BossModelData.Open(row, TypeBoss.WorldBoss, DateTime.UtcNow, BossKey);
            bool seeded = false;
            devices[0].Store.SetRawJson(BossController.ROOT_WORLDBOSS + "/" + BossKey, boss.ToStoredJson(), _ => seeded = true);
            RunUntil(devices, () => seeded);
            var times = new[] { new List<double>(Rounds), new List<double>(Rounds) };
            for (int round = 0; round < Rounds; round++)
            {
                var reported = new bool[2];
                var clocks = new Stopwatch[2];
                for (int d = 0; d < 2; d++)
                {
                    int device = d;
                    devices[d].Host.Engine.MakeCurrent();
                    clocks[d] = Stopwatch.StartNew();
                    devices[d].Bosses.SubHealthBossWorldBoss("-NbenchClan0" + d, BossKey, 10, result =>
                    {
                        if (result.healthCurrent < 0) throw new InvalidOperationException("A damage transaction was refused.");
                        times[device].Add(clocks[device].Elapsed.TotalMilliseconds);
                        reported[device] = true;
                    }, null);
                }
                RunUntil(devices, () => reported[0] && reported[1]);
            }
            for (int d = 0; d < 2; d++) Console.WriteLine($"Boss damage transaction, device {d + 1} of 2: " + Figures(times[d]));
        }
        finally
        {
            foreach (var device in devices)
            {
                device.Host.Dispose();
                device.Store.Dispose();
            }
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed record BossDevice(HeadlessHost Host, EmbeddedDatabase Store, BossController Bosses);

    private static BossDevice Device(string folder, BossConfig row)
    {
        var host = new HeadlessHost(1f / 60f, throwHookErrors: true, new NullLogSink());
        var store = new EmbeddedDatabase(Path.Combine(folder, "bosses.db"), new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()));
        var bosses = new SceneObject("Bosses").AddComponent<BossController>();
        bosses.TakeBosses([row]);
        bosses.Configure(store, store);
        return new BossDevice(host, store, bosses);
    }

    private static void RunUntil(BossDevice[] devices, Func<bool> done)
    {
        while (!done())
        {
            foreach (var device in devices) device.Host.Engine.MainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    private static string Figures(List<double> times)
    {
        var sorted = times.Order().ToList();
        return $"median {sorted[sorted.Count / 2]:F1} ms, 95th percentile {sorted[(int)(sorted.Count * 0.95)]:F1} ms, longest {sorted[^1]:F1} ms over {sorted.Count}";
    }
}
