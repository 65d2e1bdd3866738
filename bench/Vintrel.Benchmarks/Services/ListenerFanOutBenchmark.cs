/*
 * Measures how long one small write takes to reach a thousand listeners on the same node. Setup
 * stores a record, registers the listeners and drains their first notices, so each measured call
 * covers just its own change. Callbacks arrive through the main-loop queue, which the waiting
 * methods pump on the benchmark's thread, and they share one counter.
 */
using BenchmarkDotNet.Attributes;
using Vintrel.Engine.Threading;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// One change to a node that 1,000 value listeners watch, timed from the write to the last notice
/// handed out on the main-loop queue.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class ListenerFanOutBenchmark
{
    private const int Listeners = 1000;

    private string folder = "";
    private MainLoopQueue mainLoop = null!;
    private EmbeddedDatabase database = null!;
    private readonly List<ListenerToken> tokens = new();
    private int told;
    private int lastValue;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        mainLoop = new MainLoopQueue();
        database = new EmbeddedDatabase(Path.Combine(folder, "clans.db"), new MainLoopDelivery(mainLoop.Post, new ServiceFaults()));
        // The long text makes the watched node over 2,000 characters, while the benchmark changes
        // only one number in it.
        string record = "{\"healthCurrent\":100,\"genBossInfo\":\"" + new string('x', 2000) + "\"}";
        Wait(done => database.SetRawJson("CLANDATA/c/bossClanData", record, _ => done()));
        for (int i = 0; i < Listeners; i++) tokens.Add(database.ListenValueChanged("CLANDATA/c/bossClanData", _ => told++));
        WaitForNotices();
    }

    [Benchmark]
    public void OneChangeToAWatchedNode()
    {
        // Counting up makes each written value differ from the one before, so every call is a real
        // change.
        database.SetValue("CLANDATA/c/bossClanData/healthCurrent", ++lastValue, null);
        WaitForNotices();
    }

    private void WaitForNotices()
    {
        // Resetting after the write works because notices are counted only when the queue is
        // pumped below. The loop has no time limit and needs one notice per listener.
        told = 0;
        while (told < Listeners)
        {
            mainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    private void Wait(Action<Action> start)
    {
        bool done = false;
        start(() => done = true);
        while (!done)
        {
            mainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Listeners are released while the database is still open, and the folder goes last.
        tokens.ForEach(t => t.Dispose());
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
