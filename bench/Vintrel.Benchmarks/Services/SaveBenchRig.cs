using Microsoft.Data.Sqlite;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// What the save benchmarks share: a headless engine whose server manager saves a given record into
/// an embedded users database, and beside it a plain SQLite file with the same durability (write-ahead
/// log, full sync) holding one row per record, all in a temporary folder removed on dispose.
/// </summary>
internal sealed class SaveBenchRig : IDisposable
{
    private readonly string folder;
    private readonly EmbeddedDatabase database;

    public SaveBenchRig(UserData record)
    {
        folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Host = new HeadlessHost(1f / 60f, throwHookErrors: true, new NullLogSink());
        database = new EmbeddedDatabase(Path.Combine(folder, "users.db"), new MainLoopDelivery(Host.Engine.MainLoop.Post, new ServiceFaults()));
        Host.RegisterScene(0, "Bench", _ =>
        {
            var keepers = new SceneObject("Player record");
            keepers.AddComponent<ServerManager>().database = database;
            keepers.AddComponent<UserManager>();
        });
        Host.LoadScene(0);
        Host.Step();
        Server = ServerManager.s_Instance!;
        Record = record;
        UserManager.s_Instance!.userData = record;
        Plain = OpenPlain(Path.Combine(folder, "plain.db"));
    }

    public HeadlessHost Host { get; }
    public ServerManager Server { get; }
    public UserData Record { get; }

    /// <summary>The plain file, with its table <c>records(id, body)</c>.</summary>
    public SqliteConnection Plain { get; }

    /// <summary>The record's whole wire text, as a save writes it.</summary>
    public string WireText()
    {
        var sync = new SyncUser();
        WireWriter.Fill(sync, Record);
        return sync.GetStringSync();
    }

    /// <summary>Runs the main loop's queued answers until <paramref name="done"/> holds.</summary>
    public void RunUntil(Func<bool> done)
    {
        while (!done())
        {
            Host.Engine.MainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    public void Dispose()
    {
        Plain.Dispose();
        Host.Dispose();
        database.Dispose();
        Directory.Delete(folder, recursive: true);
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
}
