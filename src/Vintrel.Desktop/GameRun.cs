using Vintrel.Engine;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Engine.Web;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Services;

namespace Vintrel.Desktop;

/// <summary>
/// The game's own run: the per-user data folder (or --data-dir) with the device settings in its
/// settings.json, web requests over HTTP besides the in-process services, the services' settings
/// beside the program, the local asset bundles (built on first start), and the game start-up. The settings are saved once the engine has shut down.
/// </summary>
public static class GameRun
{
    public const string Title = "Vintrel";

    /// <summary>Exit code when the data folder or the services' settings cannot be used.</summary>
    public const int CannotStart = 2;

    /// <summary>The game's run, or null (with the reason written out) when its files cannot be used.</summary>
    public static ProgramRun? Create(DesktopOptions options)
    {
        if (options.DataDir is { } given && File.Exists(given))
        {
            Console.Error.WriteLine($"The game cannot start: --data-dir {given} is a file, not a folder.");
            return null;
        }
        try
        {
            var data = options.DataDir is { } folder ? new DataFolder(folder) : DataFolder.ForCurrentUser();
            var settings = new JsonFileDeviceSettings(data);
            if (settings.LoadError is { } problem)
                Console.Error.WriteLine($"The device settings could not be read ({problem}); the file is kept as {settings.FilePath}.unreadable and the game starts with empty settings.");
            var serviceSettings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
            var manifest = BundleSource.ManifestAddress(settings.GetText(BundleSource.KEY_MANIFEST_ADDRESS, ""), AppContext.BaseDirectory);
            LocalBundles.EnsureBuilt(manifest, Console.WriteLine);
            var web = new HttpWebTransport();
            var engine = new GameEngine(new EngineOptions { Storage = data, Settings = settings, WebTransport = web });
            return new ProgramRun(Title, engine, e =>
            {
                var game = GameStartup.Start(e, serviceSettings);
                if (options.ClickStart) TitleClickThrough.AddTo(e);
                if (options.ClickRoad is { } stop) RoadClickThrough.AddTo(e, stop);
                return game;
            }, new SaveOnDispose(settings), web);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"The game cannot start: {error.Message}");
            return null;
        }
    }

    private sealed class SaveOnDispose(IDeviceSettings settings) : IDisposable
    {
        public void Dispose() => settings.Save();
    }
}
