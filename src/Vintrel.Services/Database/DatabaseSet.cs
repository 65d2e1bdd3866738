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

    public DatabaseSet(string folder, ServiceSettings settings, MainLoopDelivery delivery, string appVersion, string? clientId = null, TimeSpan? pollInterval = null)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        this.delivery = delivery ?? throw new ArgumentNullException(nameof(delivery));
        ClientId = clientId ?? PushKeyGenerator.Shared.Next();
        // The files open side by side: each is its own connection, and together they are most of the start-up's wait.
        var kinds = Enum.GetValues<DatabaseKind>();
        var opened = new EmbeddedDatabase?[kinds.Length];
        try
        {
            Parallel.For(0, kinds.Length, i =>
            {
                var kind = kinds[i];
                string file = Path.Combine(folder, settings.Databases[kind] + ".db");
                opened[i] = new EmbeddedDatabase(file, delivery, () => SeedData.For(kind, appVersion, settings.StoreLink, settings.OtherStoreLink), ClientId, pollInterval);
            });
        }
        catch (AggregateException error)
        {
            foreach (var database in opened) database?.Dispose();
            if (error.InnerExceptions.Count == 1) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(error.InnerExceptions[0]);
            throw;
        }
        for (int i = 0; i < kinds.Length; i++) databases[kinds[i]] = opened[i]!;
    }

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
