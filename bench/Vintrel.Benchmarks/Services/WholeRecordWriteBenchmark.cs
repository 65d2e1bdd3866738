using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using Perfolizer.Mathematics.OutlierDetection;
using Vintrel.Engine.Threading;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// A player's whole record (27 text members, about 45 KB) written to the embedded database, timed
/// from the call to its completion handed back on the main-loop queue.
/// </summary>
[Config(typeof(LatencyConfig))]
public class WholeRecordWriteBenchmark
{
    private string folder = "";
    private MainLoopQueue mainLoop = null!;
    private EmbeddedDatabase database = null!;
    private string record = "";
    private bool done;
    private Action<WriteResult> onDone = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        mainLoop = new MainLoopQueue();
        database = new EmbeddedDatabase(Path.Combine(folder, "users.db"), new MainLoopDelivery(mainLoop.Post, new ServiceFaults()));
        record = MakeRecord(45 * 1024);
        onDone = result =>
        {
            if (!result.IsCompleted) throw new InvalidOperationException(result.Error);
            done = true;
        };
    }

    [Benchmark]
    public void WriteWholeRecord()
    {
        done = false;
        database.SetRawJson("UserData/-NbenchmarkUser0000", record, onDone);
        while (!done)
        {
            mainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    /// <summary>What the frame pays: the call alone (the write itself runs on the worker).</summary>
    [Benchmark]
    [InvocationCount(1)]
    public void IssueWholeRecordWrite()
    {
        done = false;
        database.SetRawJson("UserData/-NbenchmarkUser0000", record, onDone);
    }

    [IterationCleanup(Target = nameof(IssueWholeRecordWrite))]
    public void WaitForIssuedWrite()
    {
        while (!done)
        {
            mainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A record shaped like the wire form: 27 members, each a JSON text.</summary>
    private static string MakeRecord(int size)
    {
        var json = new StringBuilder("{");
        int each = size / 27;
        for (int i = 0; i < 27; i++)
        {
            if (i > 0) json.Append(',');
            json.Append("\"member").Append(i).Append("\":\"");
            var text = new StringBuilder();
            while (text.Length < each) text.Append("{\\\"id\\\":").Append(text.Length).Append(",\\\"flag\\\":true}|");
            json.Append(text).Append('"');
        }
        return json.Append('}').ToString();
    }

    private sealed class LatencyConfig : ManualConfig
    {
        public LatencyConfig()
        {
            // Slow writes are what the p99 is about: keep every measurement.
            AddJob(Job.Default.WithOutlierMode(OutlierMode.DontRemove));
            AddColumn(StatisticColumn.Median, new PercentileColumn(99));
        }
    }
}
