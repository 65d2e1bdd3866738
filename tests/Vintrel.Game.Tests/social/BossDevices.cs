using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Social;

/// <summary>
/// Two game engines side by side, as two players' devices: each with its own boss client and its own
/// database clients on one shared pair of boss and clan files.
/// </summary>
internal sealed class BossDevices : IDisposable
{
    public const string ClanId = "-NclanBossTest0001";

    private readonly string folder = Directory.CreateTempSubdirectory("vintrel-boss-").FullName;

    public BossDevices(params BossConfig[] rows)
    {
        A = new Device(Path.Combine(folder, "bosses.db"), Path.Combine(folder, "clans.db"), rows);
        B = new Device(Path.Combine(folder, "bosses.db"), Path.Combine(folder, "clans.db"), rows);
    }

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
            Social = holder.AddComponent<SocialStandIn>();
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

        public SocialStandIn Social { get; }

        public void Dispose()
        {
            Bosses.Dispose();
            Clans.Dispose();
            Host.Dispose();
        }
    }
}

/// <summary>The social side as a boss client sees it: one clan, and a log of what was asked of it.</summary>
internal sealed class SocialStandIn : Component, IBossSocial
{
    public string? ClanId { get; set; } = BossDevices.ClanId;

    public List<string> Members { get; } = ["-NmemberA", "-NmemberB"];

    public IReadOnlyList<string> MemberIds => Members;

    public bool IsClanAtMaxLevel { get; set; }

    public List<string> Calls { get; } = [];

    public void AddClanExperience(int amount) => Calls.Add("exp " + amount);

    public void InitBossClan(BossModelData boss, Action<BossModelData?> done) => done(boss);

    public void SubmitWorldBossDamage(double damage) => Calls.Add("board " + damage.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SendBossMails(IReadOnlyList<string> receivers, int template, BossConfig boss) =>
        Calls.Add("mail " + template + " to " + string.Join(",", receivers) + " for " + boss.id);
}
