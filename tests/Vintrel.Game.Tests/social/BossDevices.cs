using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.RecordKillProbe;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Services.Tests.Database;

namespace Vintrel.Game.Tests.Social;

/// <summary>
/// Two game engines side by side, as two players' devices: each with its own boss client and its own
/// database clients on one shared pair of boss and clan files; a further fighter can run in a second process.
/// </summary>
internal sealed class BossDevices : IDisposable
{
    public const string ClanId = "-NclanBossTest0001";

    private readonly string folder = Directory.CreateTempSubdirectory("vintrel-boss-").FullName;

    public BossDevices(params BossConfig[] rows)
    {
        A = new Device(BossFile, ClanFile, rows);
        B = new Device(BossFile, ClanFile, rows);
    }

    private string BossFile => Path.Combine(folder, "bosses.db");

    private string ClanFile => Path.Combine(folder, "clans.db");

    public Device A { get; }

    public Device B { get; }

    /// <summary>A row of either kind with the HP and lifetime a test needs.</summary>
    public static BossConfig Row(int id, TypeBoss type, float hp, int timeLife = 3600)
    {
        var row = new BossConfig { id = id, typeBoss = type, timeLife = timeLife, name = "Boss " + id };
        row.baseProps.hp = hp;
        return row;
    }

    /// <summary>Steps both devices until the condition holds (the store answers from worker threads).</summary>
    public void StepUntil(Func<bool> condition, int seconds = 20)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < seconds)
        {
            A.Host.Step();
            B.Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(condition(), $"Not reached within {seconds} s.");
    }

    /// <summary>
    /// Starts a fighter of the clan in a second process on the same files and waits until it is ready;
    /// it ends one fight with <paramref name="damage"/> on the clan boss at <see cref="Go"/> and prints
    /// "hp H ms T", "finished ID" on a finish notice, and "done".
    /// </summary>
    public ProbeProcess ClanFighter(string attacker, double damage)
    {
        File.Delete(BossFile + ".go");
        var fighter = new ProbeProcess("Vintrel.Game.RecordKillProbe.dll", "boss-damage", BossFile, ClanFile, "clan", ClanId, attacker,
            damage.ToString(CultureInfo.InvariantCulture), "1");
        StepUntil(() => fighter.Lines.Contains("ready") || fighter.HasExited, 60);
        Assert.Contains("ready", fighter.Lines);
        return fighter;
    }

    /// <summary>Lets the second-process fighter start its fight.</summary>
    public void Go() => File.WriteAllText(BossFile + ".go", "1");

    /// <summary>Steps device A until the fighter has printed "done"; gives its reported HP and its finish notices.</summary>
    public (double Hp, List<string> Finished) Outcome(ProbeProcess fighter)
    {
        StepUntil(() => fighter.Lines.Contains("done") || fighter.HasExited, 60);
        var lines = fighter.Lines;
        Assert.DoesNotContain(lines, l => l.StartsWith("error", StringComparison.Ordinal) || l == "no report");
        double hp = double.Parse(Assert.Single(lines, l => l.StartsWith("hp ", StringComparison.Ordinal)).Split(' ')[1], CultureInfo.InvariantCulture);
        return (hp, lines.Where(l => l.StartsWith("finished ", StringComparison.Ordinal)).Select(l => l["finished ".Length..]).ToList());
    }

    /// <summary>Writes a raw document with device A's client and waits for it.</summary>
    public void Write(IRealtimeDatabase store, string path, string json)
    {
        WriteResult? done = null;
        store.SetRawJson(path, json, r => done = r);
        StepUntil(() => done != null);
        Assert.True(done!.IsCompleted, done.Error);
    }

    public DataSnapshot Read(IRealtimeDatabase store, string path)
    {
        ReadResult? read = null;
        store.Read(path, r => read = r);
        StepUntil(() => read != null);
        return read!.Snapshot!;
    }

    public void Dispose()
    {
        A.Dispose();
        B.Dispose();
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }

    internal sealed class Device : IDisposable
    {
        private readonly BossController controller;

        public Device(string bossFile, string clanFile, BossConfig[] rows)
        {
            Host = new HeadlessHost();
            var delivery = new MainLoopDelivery(Host.Engine.MainLoop.Post, new ServiceFaults());
            Bosses = new EmbeddedDatabase(bossFile, delivery);
            Clans = new EmbeddedDatabase(clanFile, delivery);
            var holder = new SceneObject("Bosses");
            Social = holder.AddComponent<BossSocialStandIn>();
            Social.ClanId = ClanId;
            controller = holder.AddComponent<BossController>();
            controller.TakeBosses(rows);
            controller.Configure(Bosses, Clans);
        }

        public HeadlessHost Host { get; }

        public EmbeddedDatabase Bosses { get; }

        public EmbeddedDatabase Clans { get; }

        /// <summary>The boss client, with this device's engine made current (where it finds its social side).</summary>
        public BossController Controller
        {
            get
            {
                Host.Engine.MakeCurrent();
                return controller;
            }
        }

        public BossSocialStandIn Social { get; }

        public void Dispose()
        {
            Bosses.Dispose();
            Clans.Dispose();
            Host.Dispose();
        }
    }
}
