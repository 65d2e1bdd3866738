using Vintrel.Engine.App;
using Vintrel.Engine.Audio;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Engine.Text;
using Vintrel.Engine.Web;

namespace Vintrel.Engine;

/// <summary>What an engine is made with; anything left out gets the in-memory or null stand-in.</summary>
public sealed class EngineOptions
{
    /// <summary>Rethrow a hook's exception out of the frame (tests) instead of logging it and going on.</summary>
    public bool ThrowHookErrors { get; init; }

    public string Version { get; init; } = "0.1.0";

    /// <summary>Seed of the engine's random source.</summary>
    public int RandomSeed { get; init; } = 1;

    public Log? Log { get; init; }

    public IDeviceSettings? Settings { get; init; }

    /// <summary>The persistent data folder; required unless the host supplies one.</summary>
    public IDataFolder? Storage { get; init; }

    public IWebTransport? WebTransport { get; init; }

    public IAudioDevice? AudioDevice { get; init; }

    public IAppBackend? AppBackend { get; init; }

    public ITextMeasurer? TextMeasurer { get; init; }
}
