using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Microsoft.Data.Sqlite;
using Perfolizer.Mathematics.OutlierDetection;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// The game's save of a full-size record, one save a frame (16 ms apart), each measured alone: what
/// the frame pays to save and issue the write, and the time from the call to the stored write being
/// reported. Beside it, a plain one-row SQLite write of the same text with the same durability.
/// </summary>
[Config(typeof(PacedConfig))]
public class RecordSaveBenchmark
{
    private const int FrameMilliseconds = 16;

    private SaveBenchRig rig = null!;
    private bool stored;
    private Action<bool> onStored = null!;
    private SqliteCommand plainWrite = null!;

    [GlobalSetup]
    public void Setup()
    {
        rig = new SaveBenchRig(FullRecord.Make());
        onStored = ok => stored = ok ? true : throw new InvalidOperationException("The save failed.");
        plainWrite = rig.Plain.CreateCommand();
        plainWrite.CommandText = "INSERT OR REPLACE INTO records(id, body) VALUES('player', $body);";
        plainWrite.Parameters.AddWithValue("$body", rig.WireText());
        plainWrite.Prepare();
    }

    [IterationSetup]
    public void NextFrame()
    {
        Thread.Sleep(FrameMilliseconds);
        rig.Record.userInfo.gold++;
        stored = false;
    }

    /// <summary>What a frame pays for one save call while the merge window is open.</summary>
    [Benchmark]
    public void SaveCall() => rig.Server.SyncData(onStored, null, false);

    [IterationCleanup(Target = nameof(SaveCall))]
    public void FlushAndWaitStored()
    {
        rig.Server.FlushPendingWrites();
        RunUntilStored();
    }

    /// <summary>The frame's share when the window closes: the save call and issuing the whole-record write.</summary>
    [Benchmark]
    public void SaveFrameCost()
    {
        rig.Server.SyncData(onStored, null, false);
        rig.Server.FlushPendingWrites();
    }

    [IterationCleanup(Target = nameof(SaveFrameCost))]
    public void WaitStored() => RunUntilStored();

    /// <summary>From the save call (the window closed at once) to its callback reporting the write stored.</summary>
    [Benchmark]
    public void SaveCallToStored()
    {
        rig.Server.SyncData(onStored, null, false);
        rig.Server.FlushPendingWrites();
        RunUntilStored();
    }

    /// <summary>One row holding the same text, written with WAL and full sync.</summary>
    [Benchmark(Baseline = true)]
    public void PlainRowWrite() => plainWrite.ExecuteNonQuery();

    [GlobalCleanup]
    public void Cleanup()
    {
        plainWrite.Dispose();
        rig.Dispose();
    }

    private void RunUntilStored() => rig.RunUntil(() => stored);

    private sealed class PacedConfig : ManualConfig
    {
        public PacedConfig()
        {
            // One write per iteration, a frame apart; every measurement kept, since the slow ones are the point.
            AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithInvocationCount(1).WithUnrollFactor(1)
                .WithWarmupCount(10).WithIterationCount(300).WithLaunchCount(1).WithOutlierMode(OutlierMode.DontRemove));
            AddColumn(StatisticColumn.Median, new PercentileColumn(99), StatisticColumn.Max);
        }
    }
}
