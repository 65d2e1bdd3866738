using Vintrel.Engine.App;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Storage;
using Vintrel.Engine.Threading;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;
using Vintrel.Services.Host;
using Vintrel.Services.StandIns;

namespace Vintrel.Services;

/// <summary>
/// Everything that stands in for the hosted backend, wired to one running program: the seven
/// databases in the data folder (completions on the main-loop queue), the service host answering on
/// the engine's web routes, the fault switch and the local stand-ins of the outside services.
/// </summary>
public sealed class OnlineServices : IDisposable
{
    public const string DatabaseFolder = "databases";

    private OnlineServices(ServiceSettings settings, IDataFolder storage, MainLoopQueue mainLoop, RoutingWebTransport transport, AppServices app, Log log, ServiceFaults faults, bool developmentClock)
    {
        Settings = settings;
        Faults = faults;
        string folder = storage.Resolve(DatabaseFolder);
        try
        {
            PrivateFiles.CreateFolder(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException(folder, error.Message, error);
        }
        // The game's own set opens first: it is the one that keeps a damaged file aside and says so.
        Databases = new DatabaseSet(folder, settings, new MainLoopDelivery(mainLoop.Post, faults), app.Version);
        try
        {
            Host = new ServiceHost(settings, folder, mainLoop.Post, faults, app.Version, developmentClock: developmentClock);
            Host.Register(transport);
        }
        catch
        {
            Host?.Dispose();
            Databases.Dispose();
            throw;
        }
        Ads = new LocalRewardedAds(mainLoop.Post);
        Login = new LocalLogin(mainLoop.Post, new OutsideProfile("local-" + app.DeviceId, "Local Player"));
        Notifications = new LocalNotifications();
        PushMessaging = new LocalPushMessaging(mainLoop.Post, app.DeviceId);
        Analytics = new LocalAnalyticsTracker(log);
        Attribution = new LocalInstallAttribution(mainLoop.Post);
    }

    public ServiceSettings Settings { get; }
    public ServiceFaults Faults { get; }
    public DatabaseSet Databases { get; }
    public ServiceHost Host { get; }
    public LocalRewardedAds Ads { get; }
    public LocalLogin Login { get; }
    public LocalNotifications Notifications { get; }
    public LocalPushMessaging PushMessaging { get; }
    public LocalAnalyticsTracker Analytics { get; }
    public LocalInstallAttribution Attribution { get; }

    /// <summary>
    /// Starts the services for an engine; its web front's routes answer the service addresses. The world
    /// clock's offset file is read only with the development device setting <see cref="WorldClockService.DevelopmentSetting"/> = 1.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The databases folder cannot be used (read-only, full disk); a damaged file is kept aside instead (<see cref="DatabaseSet.KeptDamaged"/>).</exception>
    /// <exception cref="StoreLibraryMissingException">The SQLite library cannot be loaded.</exception>
    public static OnlineServices Start(Vintrel.Engine.GameEngine engine, ServiceSettings settings, ServiceFaults? faults = null) =>
        Prepare(engine, settings, faults)();

    /// <summary>
    /// Like <see cref="Start"/>, on a worker thread: what it takes of the engine (the device id made
    /// on a first start included) is taken on the calling thread, so the engine may go on building meanwhile.
    /// </summary>
    internal static Task<OnlineServices> StartOnWorker(Vintrel.Engine.GameEngine engine, ServiceSettings settings, ServiceFaults? faults = null)
    {
        var start = Prepare(engine, settings, faults);
        _ = engine.App.DeviceId;
        return Task.Run(start);
    }

    private static Func<OnlineServices> Prepare(Vintrel.Engine.GameEngine engine, ServiceSettings settings, ServiceFaults? faults)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(settings);
        var (storage, mainLoop, routes, app, log) = (engine.Storage, engine.MainLoop, engine.Web.Routes, engine.App, engine.Log);
        var developmentClock = engine.Settings.GetInt(WorldClockService.DevelopmentSetting) == 1;
        return () => new OnlineServices(settings, storage, mainLoop, routes, app, log, faults ?? new ServiceFaults(), developmentClock);
    }

    private bool disposed;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Databases.Dispose();
        Host.Dispose();
    }
}
