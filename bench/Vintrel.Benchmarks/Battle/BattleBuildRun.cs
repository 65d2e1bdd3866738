using System.Diagnostics;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The frame that builds the reference campaign battle's scene (the previous battle's unload, the scenery,
/// the HUD and the pools' copies), headless: the battle loaded again and again in one engine, the younger
/// garbage collected before each load as the battlefield panel does, the first loads left out as warm-up
/// (the templates' copiers compiling). Run with the argument "battlebuild".
/// </summary>
internal static class BattleBuildRun
{
    private const int WarmUpBuilds = 5;
    private const int MeasuredBuilds = 40;

    public static void Run()
    {
        using var battle = new CampaignBattleScene();
        battle.StepSeconds(1);
        var times = new List<double>();
        long bytes = 0;
        for (int i = 0; i < WarmUpBuilds + MeasuredBuilds; i++)
        {
            var ended = CharController.s_Instance;
            SceneLoader.s_Instance.LoadScene(SceneID.GamePlay);
            GC.Collect(1);
            while (true)
            {
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                battle.Step();
                var took = Stopwatch.GetElapsedTime(start);
                if (ReferenceEquals(CharController.s_Instance, ended) || CharController.s_Instance == null) continue;
                if (i >= WarmUpBuilds)
                {
                    times.Add(took.TotalMilliseconds);
                    bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                }
                break;
            }
            battle.StepSeconds(1);
        }
        times.Sort();
        Console.WriteLine($"the battle's build frame over {MeasuredBuilds} builds: median {times[times.Count / 2]:F2} ms, " +
            $"min {times[0]:F2}, p90 {times[times.Count * 9 / 10]:F2}, max {times[^1]:F2}; {bytes / MeasuredBuilds / 1024} KB allocated a build");
    }
}
