using Vintrel.Engine;

namespace Vintrel.Services;

/// <summary>
/// The embedded services while they start on a worker thread beside the loading scene's build: the
/// content that needs them waits for them, and a failed start is thrown again where the start-up
/// can report it. Disposing waits for the start and releases what it started.
/// </summary>
public sealed class StartingServices : IDisposable
{
    private readonly Task<OnlineServices> start;

    private StartingServices(ServiceSettings settings, Task<OnlineServices> start)
    {
        Settings = settings;
        this.start = start;
    }

    /// <summary>Starts the services for the engine on a worker thread.</summary>
    public static StartingServices Begin(GameEngine engine, ServiceSettings settings) => new(settings, OnlineServices.StartOnWorker(engine, settings));

    /// <summary>Services already started.</summary>
    public static StartingServices Of(OnlineServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return new(services.Settings, Task.FromResult(services));
    }

    public ServiceSettings Settings { get; }

    /// <summary>Waits for the start; false when it failed.</summary>
    public bool Wait()
    {
        ((Task)start).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return start.IsCompletedSuccessfully;
    }

    /// <summary>The started services, waited for.</summary>
    public OnlineServices Started => start.GetAwaiter().GetResult();

    /// <summary>Throws the start's failure again as it was thrown; nothing while it runs or once it has started.</summary>
    public void ThrowIfFailed()
    {
        if (start.IsFaulted || start.IsCanceled) start.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        if (Wait()) start.Result.Dispose();
    }
}
