/*
 * Runs the admin tool from start to finish: it parses the options, opens the databases of the
 * given folder, checks the operator credential and only then opens the window and loads scene 0.
 * The order matters, because the engine's main loop must exist before the databases can deliver
 * through it, and the credential is checked before anything appears on screen. Bad usage, refused
 * access and a missing display each end the run through OperatorConsole.Fail. Operator messages go
 * through the local Report function to the console and, once the scene is built, to the admin
 * window too.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Raylib.Window;
using Vintrel.Engine.Storage;
using Vintrel.Engine.Web;
using Vintrel.Game.AdminTool;
using Vintrel.Game.Assets.Art;
using Vintrel.Operator;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Admin;

/// <summary>
/// The admin program over the embedded databases of one data folder, in a window: it lists the players a
/// page at a time, loads one and edits its record, edits clans and removes leaderboard entries. It
/// starts only with the operator credential, checked as the operator tool checks it, before any window opens.
/// </summary>
internal static class Program
{
    private const string Usage = """
        Usage: Vintrel.Admin [--settings FILE] [--credential-file FILE] --databases DIR [--frames N] [--screenshot FILE]
        The credential is the operator's (set it with Vintrel.Operator --set-credential): asked for at the
        prompt, or read from --credential-file (mode 600), or from VINTREL_OPERATOR_CREDENTIAL (warned).
        --frames N closes the window after N frames; --screenshot FILE saves the last frame as PNG.
        """;

    private static int Main(string[] args)
    {
        // Each TakeOption call takes its option and value out of this copy, so whatever is still
        // in the list afterwards is an unknown argument and brings up the usage text.
        var rest = args.ToList();
        string settingsPath = OperatorConsole.TakeOption(rest, "--settings") ?? OperatorAccess.DefaultSettingsPath;
        string? credentialFile = OperatorConsole.TakeOption(rest, "--credential-file");
        string? folder = OperatorConsole.TakeOption(rest, "--databases");
        string? framesText = OperatorConsole.TakeOption(rest, "--frames");
        string? screenshot = OperatorConsole.TakeOption(rest, "--screenshot");
        int? frames = null;
        if (framesText is not null)
        {
            // NumberStyles.None admits digits only, so "60" gives 60 while "-5", "+5" and " 5"
            // fail to parse; "0" parses but is turned away by the lower bound.
            if (!int.TryParse(framesText, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count < 1) return OperatorConsole.Fail(Usage);
            frames = count;
        }
        if (folder is null || rest.Count > 0) return OperatorConsole.Fail(Usage);
        if (!Directory.Exists(folder)) return OperatorConsole.Fail($"The databases folder {folder} does not exist.");

        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        using var storage = new TemporaryDataFolder();
        // The web is used for pictures only; no redirect is followed, so an answer comes from the checked host itself.
        using var web = new HttpWebTransport(new HttpClient(new HttpClientHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan }, ownsClient: true);
        var engine = new GameEngine(new EngineOptions { Storage = storage, Log = new Log(new ErrorLogSink()), WebTransport = web });
        using var databases = new DatabaseSet(folder, settings, new MainLoopDelivery(engine.MainLoop.Post, new ServiceFaults()), "admin", "admin-" + PushKeyGenerator.Shared.Next());
        OperatorCommands records;
        // Stays null until the scene builder hands over the admin window. Report captures the
        // variable, not its value, so the delegate given to AdminAccess.Open reaches the window
        // later without being passed again.
        Action<string>? shown = null;
        void Report(string line)
        {
            Console.WriteLine(line);
            shown?.Invoke(line);
        }
        try
        {
            records = AdminAccess.Open(settingsPath, folder, OperatorConsole.ReadCredential(credentialFile, "Operator credential: "), databases, Report);
        }
        catch (Exception error) when (error is OperatorAccessException or UnauthorizedAccessException)
        {
            return OperatorConsole.Fail("Refused: " + error.Message);
        }
        if (DisplayCheck.FindProblem() is { } problem) return OperatorConsole.Fail(problem);

        RaylibWindow window;
        try
        {
            // A run limited by --frames gets a fixed step of 1/60 second, so 120 frames stand for
            // 2 seconds however fast they are drawn; without the option no fixed step is set.
            window = new RaylibWindow(new WindowOptions { Title = AdminScene.TITLE, Frames = frames, ScreenshotPath = screenshot, FixedDelta = frames is null ? null : 1f / 60f },
                new WindowArt(GameArt.NewSpriteLibrary(), GameArt.Environments));
        }
        catch (WindowUnavailableException error)
        {
            return OperatorConsole.Fail(error.Message);
        }
        // Using declarations are disposed in reverse order: the window first, then the databases,
        // the web transport and the storage folder.
        using var _ = window;
        engine.MakeCurrent();
        AdminSceneStart.Register(engine, records, settings.PictureHosts, opened => shown = opened.Report);
        engine.Scenes.LoadNow(0);
        window.Run(engine);
        if (screenshot is not null) Console.WriteLine($"Saved the last frame to {Path.GetFullPath(screenshot)}.");
        return 0;
    }
}
