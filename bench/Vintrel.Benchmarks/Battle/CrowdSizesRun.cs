using System.Diagnostics;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The steady crowd frame at growing crowd sizes in one process: for each size, 600-frame blocks for
/// three seconds after the scene's warm-up, each size in a fresh scene after a full collection. Prints
/// each size's median and fastest block, the cost per fighter and the ratio to the battle's 54, so a cost
/// that grows faster than the crowd shows as a per-fighter figure that keeps rising. Run with the argument
/// "crowd", optionally followed by "skills" or "drawlist".
/// </summary>
internal static class CrowdSizesRun
{
    private static readonly int[] Sizes = [14, 27, FighterCrowdScene.DefaultFighters, 100, 200, 400, 800];
    private const int BlockFrames = 600;
    private static readonly TimeSpan PerSize = TimeSpan.FromSeconds(3);

    public static void Run(bool skills, bool drawList)
    {
        Console.WriteLine($"crowd frames, {(skills ? "skills" : "no skills")}, {(drawList ? "draw list" : "no draw list")}; " +
            $"{BlockFrames}-frame blocks for {PerSize.TotalSeconds:F0} s a size");
        Measure(FighterCrowdScene.DefaultFighters, skills, drawList); // unrecorded: the code warms up
        double medianAt54 = 0;
        Console.WriteLine("fighters   median µs   fastest µs   per fighter ns (median)   ÷ 54 fighters (linear)");
        foreach (int size in Sizes)
        {
            var (median, fastest) = Measure(size, skills, drawList);
            double perFighter = median * 1000 / size;
            if (size == FighterCrowdScene.DefaultFighters) medianAt54 = median;
            string ratio = medianAt54 > 0 ? $"{median / medianAt54:F2} ({(double)size / FighterCrowdScene.DefaultFighters:F2})" : "—";
            Console.WriteLine($"{size,8}   {median,9:F1}   {fastest,10:F1}   {perFighter,23:F0}   {ratio}");
        }
    }

    private static (double Median, double Fastest) Measure(int fighters, bool skills, bool drawList)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var scene = new FighterCrowdScene(skills, fighters, drawList);
        var blocks = new List<double>();
        var run = Stopwatch.StartNew();
        while (run.Elapsed < PerSize || blocks.Count < 3)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < BlockFrames; i++) scene.Step();
            blocks.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds / BlockFrames);
        }
        blocks.Sort();
        return (blocks[blocks.Count / 2], blocks[0]);
    }
}
