namespace Vintrel.Services.Database;

/// <summary>
/// The seven databases of one client, each its own file in the data folder. Every database is
/// seeded when its file is first created. All seven stamp the same client id on their writes.
/// </summary>
public sealed class DatabaseSet : IDisposable
{
    private readonly Dictionary<DatabaseKind, EmbeddedDatabase> databases = new();
    private readonly ServiceSettings settings;
    private readonly MainLoopDelivery delivery;

    /// <param name="clock">The time a damaged file is kept aside under; none: the machine clock.</param>
    /// <exception cref="StoreUnavailableException">A file cannot be made or opened (read-only folder, full disk).</exception>
    /// <exception cref="StoreLibraryMissingException">The SQLite library cannot be loaded.</exception>
    public DatabaseSet(string folder, ServiceSettings settings, MainLoopDelivery delivery, string appVersion, string? clientId = null, TimeSpan? pollInterval = null,
        Func<DateTimeOffset>? clock = null)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        this.delivery = delivery ?? throw new ArgumentNullException(nameof(delivery));
        ClientId = clientId ?? PushKeyGenerator.Shared.Next();
        var now = clock ?? (() => DateTimeOffset.UtcNow);
        // Loaded here, not in each of the workers below, whose failures would come back as one aggregate.
        SqliteLibrary.Load();
        // The files open side by side: each is its own connection, and together they are most of the start-up's wait.
        var kinds = Enum.GetValues<DatabaseKind>();
        var opened = new EmbeddedDatabase?[kinds.Length];
        var kept = new KeptDamagedFile?[kinds.Length];
        var failures = new Exception?[kinds.Length];
        Parallel.For(0, kinds.Length, i =>
        {
            var kind = kinds[i];
            string file = Path.Combine(folder, settings.Databases[kind] + ".db");
            EmbeddedDatabase Open() => new(file, delivery, () => SeedData.For(kind, appVersion, settings.StoreLink, settings.OtherStoreLink), ClientId, pollInterval);
            try
            {
                try
                {
                    opened[i] = Open();
                }
                catch (DamagedStoreException damaged)
                {
                    string keptAs = DamagedFiles.KeepAside(file, now());
                    kept[i] = new KeptDamagedFile(kind, file, keptAs, damaged.Reason);
                    opened[i] = Open();
                }
            }
            catch (Exception error) when (error is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
            {
                failures[i] = error;
            }
        });
        if (failures.FirstOrDefault(failure => failure != null) is { } first)
        {
            foreach (var database in opened) database?.Dispose();
            throw new StoreUnavailableException(folder, Reason(first), first);
        }
        for (int i = 0; i < kinds.Length; i++) databases[kinds[i]] = opened[i]!;
        KeptDamaged = kept.Where(file => file != null).Select(file => file!.Value).ToList();
    }

    /// <summary>The damaged files found at opening, kept aside and replaced by new, empty databases.</summary>
    public IReadOnlyList<KeptDamagedFile> KeptDamaged { get; }

    /// <summary>What keeps the files from opening, said plainly for the common SQLite result codes (read-only, disk error, full, cannot open).</summary>
    private static string Reason(Exception error) => error is Microsoft.Data.Sqlite.SqliteException sqlite
        ? sqlite.SqliteErrorCode switch
        {
            8 => "the folder or a database file is read-only",
            10 => "the disk cannot be written, as when it is full",
            13 => "the disk is full",
            14 => "a database file cannot be made or opened",
            _ => sqlite.Message.Replace("SQLite Error ", "error ", StringComparison.Ordinal),
        }
        : error.Message;

    public string ClientId { get; }

    public IRealtimeDatabase this[DatabaseKind kind] => databases[kind];

    /// <summary>The database client's readiness check (the fault switch can make it answer not ready).</summary>
    public bool IsClientReady => !delivery.Faults.ClientNotReady;

    /// <summary>Repairs the client; <paramref name="done"/> gets the readiness after the repair, on the main loop.</summary>
    public void RepairClient(Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        delivery.Deliver(() =>
        {
            if (!delivery.Faults.ClientUnrepairable) delivery.Faults.ClientNotReady = false;
            done(IsClientReady);
        });
    }

    /// <summary>The database a configured name (the game's database address setting) stands for.</summary>
    public IRealtimeDatabase ByName(string name)
    {
        foreach (var (kind, configured) in settings.Databases)
            if (string.Equals(configured, name, StringComparison.OrdinalIgnoreCase)) return databases[kind];
        throw new ArgumentException($"No database is configured under the name \"{name}\".", nameof(name));
    }

    public void Dispose()
    {
        foreach (var database in databases.Values) database.Dispose();
        databases.Clear();
    }
}
