using Vintrel.Engine;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Engine.Web;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Desktop;

/// <summary>
/// The game's own run: the per-user data folder (or --data-dir) with the device settings in its
/// settings.json, web requests over HTTP besides the in-process services, the services' settings
/// beside the program, the local asset bundles (built on first start), and the game start-up. The settings are saved once the engine has shut down.
/// </summary>
public static class GameRun
{
    public const string Title = "Vintrel";

    /// <summary>Exit code when the data folder, the services' settings or the store's SQLite library cannot be used.</summary>
    public const int CannotStart = 2;

    /// <summary>
    /// The game's run; when its files cannot be used (the folder is a file, read-only or on a full
    /// disk, or another game holds it, or the SQLite library is missing beside the program) a run that
    /// shows why, with the reason also written out.
    /// </summary>
    public static ProgramRun Create(DesktopOptions options)
    {
        if (options.DataDir is { } given && File.Exists(given))
            return CannotStartRun($"--data-dir {given} is a file, not a folder.");
        // Read beside the data folder's start: neither needs the other before the services start.
        var serviceSettingsRead = Task.Run(() => ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName)));
        // Runs while the data folder, the services and the window open; the loading scene's build then needs no compiling for it.
        _ = GameStartup.WarmUp();
        var owned = new List<IDisposable>();
        try
        {
            var data = options.DataDir is { } folder ? new DataFolder(folder) : DataFolder.ForCurrentUser();
            var folderLock = DataFolderLock.TryTake(data.Root);
            if (folderLock is null)
                return CannotStartRun($"{DataFolderLock.HELD_MESSAGE} ({data.Root}). Close the other game first, or start this one with another --data-dir.");
            owned.Add(folderLock);
            CompileAheadProfile.Start(data.Root);
            var settings = new JsonFileDeviceSettings(data);
            if (settings.LoadError is { } problem)
                Console.Error.WriteLine($"The device settings could not be read ({problem}); the file is kept as {settings.FilePath}.unreadable and the game starts with empty settings.");
            var web = new HttpWebTransport();
            owned.Add(web);
            // Made while the service settings may still be read; nothing of it needs them.
            var engine = new GameEngine(new EngineOptions { Storage = data, Settings = settings, WebTransport = web });
            var serviceSettings = serviceSettingsRead.GetAwaiter().GetResult();
            var manifest = BundleSource.ManifestAddress(settings.GetText(BundleSource.KEY_MANIFEST_ADDRESS, ""), AppContext.BaseDirectory);
            LocalBundles.EnsureBuilt(manifest, Console.WriteLine);
            // The databases open while the loading scene's shell is built; a folder they cannot use stops the build there.
            var services = StartingServices.Begin(engine, serviceSettings);
            owned.Insert(0, services);
            // Released in this order once the engine has shut down: the game with its services, the settings saved, the folder's lock, the web client.
            return new ProgramRun(Title, engine, e =>
            {
                var game = new StartedGame(GameStartup.Start(e, services), settings);
                if (options.GrantHeroes) MenuLoadedChange.GrantHeroes(e);
                if (options.RoadBefore is { } road) MenuLoadedChange.RoadBefore(e, road);
                if (options.OpenBlacksmith) FeatureOpenOnLoad.AddTo(e, FeatureUnlockType.Blacksmith);
                if (options.OpenTower) FeatureOpenOnLoad.AddTo(e, FeatureUnlockType.TOE);
                if (options.OpenClanMissions)
                {
                    FeatureOpenOnLoad.AddTo(e, FeatureUnlockType.Clan_Missions);
                    FeatureOpenOnLoad.AddTo(e, FeatureUnlockType.Clan_WorldBoss);
                }
                if (options.OpenLeague) FeatureOpenOnLoad.AddTo(e, FeatureUnlockType.Arena);
                if (options.OpenClan) FeatureOpenOnLoad.AddTo(e, FeatureUnlockType.Clan);
                if (options.ClickStart) TitleClickThrough.AddTo(e);
                if (options.ClickRoad is { } stop) RoadClickThrough.AddTo(e, stop);
                return game;
            }, owned.ToArray()) { ShownInstead = CannotStartFor };
        }
        catch (Exception error) when (ProblemOf(error) is { } problem)
        {
            foreach (var disposable in owned) disposable.Dispose();
            return CannotStartRun(problem);
        }
    }

    /// <summary>The run that shows why the game cannot start, for an error of its files; none for any other error.</summary>
    public static ProgramRun? CannotStartFor(Exception error) => ProblemOf(error) is { } reason ? CannotStartRun(reason) : null;

    /// <summary>Why the game cannot start, for an error of its files; none for any other error.</summary>
    private static string? ProblemOf(Exception error) => error switch
    {
        StoreUnavailableException or StoreLibraryMissingException or FormatException => error.Message,
        IOException or UnauthorizedAccessException => $"the data folder cannot be used ({error.Message}); check that it can be written and that the disk has free space.",
        _ => null,
    };

    private static ProgramRun CannotStartRun(string problem)
    {
        string text = char.ToUpperInvariant(problem[0]) + problem[1..];
        Console.Error.WriteLine($"The game cannot start: {problem}");
        return ProgramRun.ForProblem(text);
    }

    /// <summary>The started game: its services released, then the settings saved.</summary>
    private sealed class StartedGame(GameStartup game, DeviceSettings settings) : IDisposable
    {
        public void Dispose()
        {
            game.Dispose();
            if (!settings.Save())
                Console.Error.WriteLine($"The device settings could not be saved ({settings.SaveError}); the file keeps what it last held.");
        }
    }
}
