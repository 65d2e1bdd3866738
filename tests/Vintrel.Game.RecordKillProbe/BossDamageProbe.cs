using System.Diagnostics;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.RecordKillProbe;

/// <summary>
/// A second fighter on one boss store: <c>boss-damage bosses-file clans-file clan|world key attacker damage rounds</c>.
/// Opens both files with its own engine and boss client (the key is the clan id for a clan boss, the
/// boss key for a world boss), prints "ready", then ends <c>rounds</c> fights one after another, fight N
/// once the file "bosses-file.go" holds a number of at least N, printing per fight "hp H ms T" (the
/// reported HP and the time from the call to its report) and "finished ID" for a finish notice, and
/// "done" at the end.
/// </summary>
internal static class BossDamageProbe
{
    public static int Run(string[] args)
    {
        string bossFile = args[1], clanFile = args[2], kind = args[3], key = args[4], attacker = args[5];
        double damage = double.Parse(args[6], CultureInfo.InvariantCulture);
        int rounds = int.Parse(args[7], CultureInfo.InvariantCulture);
        using var host = new HeadlessHost(1f / 60f, throwHookErrors: true, new NullLogSink());
        var delivery = new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults());
        using var bosses = new EmbeddedDatabase(bossFile, delivery);
        using var clans = new EmbeddedDatabase(clanFile, delivery);
        var holder = new SceneObject("Bosses");
        holder.AddComponent<BossSocialStandIn>().ClanId = kind == "clan" ? key : null;
        var controller = holder.AddComponent<BossController>();
        controller.Configure(bosses, clans);
        Say("ready");
        for (int round = 0; round < rounds; round++)
        {
            int fight = round + 1;
            HostSteps.StepUntil(host, () => Released(bossFile + ".go") >= fight, TimeSpan.FromSeconds(60));
            bool reported = false;
            var clock = Stopwatch.StartNew();
            Action done = () =>
            {
                Say(string.Create(CultureInfo.InvariantCulture, $"hp {controller.bossCurrent.healthCurrent} ms {clock.Elapsed.TotalMilliseconds:F3}"));
                reported = true;
            };
            Action<string> finished = id => Say("finished " + id);
            if (kind == "clan") controller.SubHealthBossClan(attacker, damage, done, finished);
            else controller.SubHealthBossWorldBoss(attacker, key, damage, _ => done(), finished);
            HostSteps.StepUntil(host, () => reported, TimeSpan.FromSeconds(30));
            if (!reported) Say("no report");
        }
        Say("done");
        return 0;
    }

    /// <summary>The fights the other side has let start so far (none while the file is missing or being written).</summary>
    private static int Released(string goFile)
    {
        try
        {
            return int.TryParse(File.ReadAllText(goFile), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
