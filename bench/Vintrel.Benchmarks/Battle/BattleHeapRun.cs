using Vintrel.Game.Framework;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// Twenty whole campaign battles one after another in one engine, as replaying does: the managed heap
/// after a full collection once each battle has ended and its saves are stored, and what it grew by from
/// the second battle to the last (the first one fills the caches and pools that stay), with the time each
/// battle took and the scene objects alive. The heap is what the collection left (the collector's own
/// figure), so what the services' threads allocate while it is read does not count. Run with the argument
/// "battles".
/// </summary>
internal static class BattleHeapRun
{
    private const int BATTLES = 20;

    public static void Run()
    {
        using var battle = new CampaignBattleScene(whole: true);
        var heaps = new List<long>();
        for (int i = 0; i < BATTLES; i++)
        {
            if (i > 0) battle.Replay();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            int frames = battle.RunToResult();
            var took = System.Diagnostics.Stopwatch.GetElapsedTime(start);
            battle.SettleSaves();
            heaps.Add(HeapAfterFullCollection());
            Console.WriteLine($"  battle {i + 1,2}: {frames} frames in {took.TotalSeconds:F2} s ({took.TotalMicroseconds / frames:F0} µs a frame, {frames / 60.0 / took.TotalSeconds:F0}× real time), heap {heaps[^1] / 1024.0,9:F1} KB, {battle.LiveObjects()} objects alive");
        }
        long growth = heaps[^1] - heaps[1];
        Console.WriteLine($"{BATTLES} battles in one engine: the heap grew {growth / 1024.0:F1} KB from battle 2 to battle {BATTLES} ({growth / (BATTLES - 2) / 1024.0:F1} KB a battle)");
    }

    private static long HeapAfterFullCollection()
    {
        for (int i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        return collection.HeapSizeBytes - collection.FragmentedBytes;
    }
}
