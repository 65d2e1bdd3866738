using System.Diagnostics;
using Vintrel.Engine.Threading;
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests;

/// <summary>The main loop of a test: the engine's queue, run one pass per frame on the test thread.</summary>
public sealed class TestLoop
{
    public TestLoop()
    {
        Queue = new MainLoopQueue();
        Faults = new ServiceFaults();
        Delivery = new MainLoopDelivery(Queue.Post, Faults);
        MainThread = Environment.CurrentManagedThreadId;
    }

    public MainLoopQueue Queue { get; }
    public ServiceFaults Faults { get; }
    public MainLoopDelivery Delivery { get; }
    public int MainThread { get; }
    public int Frames { get; private set; }

    /// <summary>One frame: runs what was queued before the call.</summary>
    public void RunFrame()
    {
        Frames++;
        Queue.RunPending();
    }

    /// <summary>Runs frames until the condition holds; fails after the time limit.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 30)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException("The condition did not come true in time.");
            RunFrame();
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits, without running a frame, until a worker has queued something on the main loop.</summary>
    public void WaitForQueued(double seconds = 30)
    {
        if (!SpinWait.SpinUntil(() => Queue.PendingCount > 0, TimeSpan.FromSeconds(seconds)))
            throw new TimeoutException("Nothing was queued on the main loop in time.");
    }

    /// <summary>Keeps running frames for a while (to show that nothing more arrives).</summary>
    public void RunFor(double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            RunFrame();
            Thread.Sleep(1);
        }
    }

    public T Await<T>(Action<Action<T>> start) where T : class
    {
        T? result = null;
        start(r => result = r);
        RunUntil(() => result != null);
        return result!;
    }
}

/// <summary>A temporary folder with databases in it, removed afterwards.</summary>
public sealed class TempStore : IDisposable
{
    private readonly List<IDisposable> owned = new();

    public TempStore()
    {
        Folder = Path.Combine(Path.GetTempPath(), "vintrel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Loop = new TestLoop();
    }

    public string Folder { get; }
    public TestLoop Loop { get; }
    public string File(string name = "test") => Path.Combine(Folder, name + ".db");

    public EmbeddedDatabase Open(string name = "test", string? clientId = null, Func<System.Text.Json.Nodes.JsonNode?>? seed = null)
    {
        var db = new EmbeddedDatabase(File(name), Loop.Delivery, seed, clientId, TimeSpan.FromMilliseconds(20));
        owned.Add(db);
        return db;
    }

    public T Own<T>(T item) where T : IDisposable
    {
        owned.Add(item);
        return item;
    }

    public DataSnapshot Read(IRealtimeDatabase db, string path) => Loop.Await<ReadResult>(done => db.Read(path, done)).Snapshot!;

    public WriteResult SetJson(IRealtimeDatabase db, string path, string? json) => Loop.Await<WriteResult>(done => db.SetRawJson(path, json, done));

    public void Dispose()
    {
        foreach (var item in Enumerable.Reverse(owned)) item.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
