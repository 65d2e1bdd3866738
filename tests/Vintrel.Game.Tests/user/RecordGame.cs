using Vintrel.Engine.Hosting;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Assets;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Framework;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.User;

/// <summary>The game started headless with the embedded services, a logged-in local player, and a second database client on the users file.</summary>
public sealed class RecordGame : IDisposable
{
    public const string PlayerId = "-NrecordTestPlayer01";

    /// <summary>The key the login road finds stored: its new player is made before the tests play <see cref="PlayerId"/>.</summary>
    public const string LoginId = "-NrecordGameLogin01";

    private readonly FrameworkHost.RecordingSink log = new();
    private readonly Dictionary<DatabaseKind, EmbeddedDatabase> others = new();

    /// <summary><paramref name="seed"/> issues its writes before the game's first reads (the store keeps issue order).</summary>
    public RecordGame(bool withTables = false, Action<DatabaseSet>? seed = null)
    {
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        Host = new HeadlessHost(0.05f, true, log);
        Host.Time.MaxUnscaledDelta = 1f;
        Host.Settings.SetText(BundleSource.KEY_MANIFEST_ADDRESS, BuiltBundles.LocalManifestAddress);
        Host.Settings.SetText(GameConfig.KEY_LOCAL_USERID, LoginId);
        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        Game = GameStartup.Start(Host.Engine, settings);
        try
        {
            seed?.Invoke(Game.Services.Databases);
            Host.Step();
            // The bundles and tables load on worker threads: give them real time on a loaded machine.
            if (withTables) StepUntilReal(() => UILoading.s_Instance?.panelScreen?.isLoadingDone == true, 60);
            // The login road creates the stored key's player first; the tests then play their own record.
            StepUntilReal(() => Server.isRecordLoaded && !Server.HasPendingWrites, 30);
        }
        catch
        {
            Dispose();
            throw;
        }
        Record = UserData.CreateDefault();
        Record.userInfo.id = PlayerId;
        Users.userData = Record;
    }

    public HeadlessHost Host { get; }

    public GameStartup Game { get; }

    public UserData Record { get; }

    public ServiceFaults Faults => Game.Services.Faults;

    /// <summary>Every warning logged so far.</summary>
    public IReadOnlyList<string> Warnings
    {
        get
        {
            lock (log.Lines) return log.Lines.Where(l => l.Level == Vintrel.Engine.Logging.LogLevel.Warning).Select(l => l.Text).ToList();
        }
    }

    public ServerManager Server => ServerManager.s_Instance!;

    public UserManager Users => UserManager.s_Instance!;

    public EmbeddedDatabase Database => (EmbeddedDatabase)Game.Services.Databases[DatabaseKind.Users];

    /// <summary>Another client of the same users file (as another player's device would be).</summary>
    public EmbeddedDatabase Other => OtherOf(DatabaseKind.Users);

    /// <summary>Another client of the database's file.</summary>
    public EmbeddedDatabase OtherOf(DatabaseKind kind)
    {
        if (!others.TryGetValue(kind, out var client))
        {
            string file = ((EmbeddedDatabase)Game.Services.Databases[kind]).FilePath;
            others[kind] = client = new EmbeddedDatabase(file, new MainLoopDelivery(Host.Engine.MainLoop.Post, new ServiceFaults()));
        }
        return client;
    }

    public PanelPopupButton Popup => UIOverlay.s_Instance!.panelPopup!;

    /// <summary>The stored record, read back through the wire reader.</summary>
    public UserData Stored(string id = PlayerId) => WireReader.InitData(SyncUser.Parse(StoredJson(id)!), UserData.CreateDefault());

    public string? StoredJson(string id = PlayerId)
    {
        ReadResult? read = null;
        Other.Read(ServerManager.USER_DATA + "/" + id, r => read = r);
        StepUntilReal(() => read != null, 30);
        return read!.Snapshot!.Exists ? read.Snapshot.GetRawJsonValue() : null;
    }

    /// <summary>Steps until no write is scheduled or in flight.</summary>
    public void Settle() => StepUntilReal(() => !Server.HasPendingWrites, 30);

    /// <summary>Steps with short pauses until the condition holds: another client's notices come from polling in real time.</summary>
    public void StepUntilHeard(Func<bool> condition) => StepUntilReal(condition, 30);

    /// <summary>Steps with short pauses until the condition holds, up to some seconds of real time.</summary>
    public void StepUntilReal(Func<bool> condition, int seconds = 30)
    {
        if (!Host.StepUntilRealTime(condition, seconds, 2)) Assert.Fail($"The condition did not hold within {seconds} s of real time. The log's last lines:\n{LastLogLines()}");
    }

    private string LastLogLines()
    {
        lock (log.Lines) return string.Join("\n", log.Lines.TakeLast(20).Select(line => $"{line.Level}: {line.Text}"));
    }

    public void Dispose()
    {
        foreach (var client in others.Values) client.Dispose();
        Host.Dispose();
        Game.Dispose();
    }
}
