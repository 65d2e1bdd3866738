using Vintrel.Engine.Hosting;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Assets;

/// <summary>
/// Stepping that does not race the bundles read on worker threads: before each frame it waits, without
/// stepping, for the reads under way, so a scene change takes the same frames on a busy machine as on an idle one.
/// </summary>
internal static class WorkerReads
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    /// <summary>Waits until no bundle of the current engine is being read on a worker thread; fails after 30 s.</summary>
    public static void Await()
    {
        if (AssetBundleManager.s_Instance is not { } manager) return;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (manager.IsReadingOnWorker)
        {
            if (clock.Elapsed > Limit) throw new TimeoutException($"A bundle read on a worker thread did not end within {Limit.TotalSeconds:0} s.");
            Thread.Sleep(1);
        }
    }

    /// <summary>As <see cref="HeadlessHost.StepUntil"/> (at most that much game time), awaiting the reads before each frame.</summary>
    public static void StepUntil(HeadlessHost host, Func<bool> condition, float gameSeconds) => host.StepUntil(() =>
    {
        if (condition()) return true;
        Await();
        return false;
    }, gameSeconds);
}
