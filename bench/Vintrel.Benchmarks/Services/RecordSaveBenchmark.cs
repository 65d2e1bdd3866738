using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Microsoft.Data.Sqlite;
using Perfolizer.Mathematics.OutlierDetection;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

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

    private string folder = "";
    private HeadlessHost host = null!;
    private EmbeddedDatabase database = null!;
    private ServerManager server = null!;
    private UserData record = null!;
    private bool stored;
    private Action<bool> onStored = null!;
    private SqliteConnection plain = null!;
    private SqliteCommand plainWrite = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        host = new HeadlessHost(1f / 60f, throwHookErrors: true, new NullLogSink());
        database = new EmbeddedDatabase(Path.Combine(folder, "users.db"), new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()));
        host.RegisterScene(0, "Bench", _ =>
        {
            var keepers = new SceneObject("Player record");
            keepers.AddComponent<ServerManager>().database = database;
            keepers.AddComponent<UserManager>();
        });
        host.LoadScene(0);
        host.Step();
        server = ServerManager.s_Instance!;
        record = FullRecord.Make();
        UserManager.s_Instance!.userData = record;
        onStored = ok => stored = ok ? true : throw new InvalidOperationException("The save failed.");
        plain = OpenPlain(Path.Combine(folder, "plain.db"));
        plainWrite = plain.CreateCommand();
        plainWrite.CommandText = "INSERT OR REPLACE INTO records(id, body) VALUES('player', $body);";
        plainWrite.Parameters.AddWithValue("$body", WireText());
        plainWrite.Prepare();
    }

    [IterationSetup]
    public void NextFrame()
    {
        Thread.Sleep(FrameMilliseconds);
        record.userInfo.gold++;
        stored = false;
    }

    /// <summary>What a frame pays for one save call while the merge window is open.</summary>
    [Benchmark]
    public void SaveCall() => server.SyncData(onStored, null, false);

    [IterationCleanup(Target = nameof(SaveCall))]
    public void FlushAndWaitStored()
    {
        server.FlushPendingWrites();
        RunUntilStored();
    }

    /// <summary>The frame's share when the window closes: the save call and issuing the whole-record write.</summary>
    [Benchmark]
    public void SaveFrameCost()
    {
        server.SyncData(onStored, null, false);
        server.FlushPendingWrites();
    }

    [IterationCleanup(Target = nameof(SaveFrameCost))]
    public void WaitStored() => RunUntilStored();

    /// <summary>From the save call (the window closed at once) to its callback reporting the write stored.</summary>
    [Benchmark]
    public void SaveCallToStored()
    {
        server.SyncData(onStored, null, false);
        server.FlushPendingWrites();
        RunUntilStored();
    }

    /// <summary>One row holding the same text, written with WAL and full sync.</summary>
    [Benchmark(Baseline = true)]
    public void PlainRowWrite() => plainWrite.ExecuteNonQuery();

    [GlobalCleanup]
    public void Cleanup()
    {
        plainWrite.Dispose();
        plain.Dispose();
        host.Dispose();
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void RunUntilStored()
    {
        while (!stored)
        {
            host.Engine.MainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    private string WireText()
    {
        var sync = new SyncUser();
        WireWriter.Fill(sync, record);
        return sync.GetStringSync();
    }

    private static SqliteConnection OpenPlain(string file)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        foreach (string sql in new[] { "PRAGMA journal_mode=WAL;", "PRAGMA synchronous=FULL;", "CREATE TABLE IF NOT EXISTS records(id TEXT PRIMARY KEY, body TEXT NOT NULL);" })
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
        return connection;
    }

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
