using Vintrel.Desktop.Demos;
using Vintrel.Engine;
using Vintrel.Engine.Storage;
using Vintrel.Game;
using Vintrel.Game.Framework;
using Vintrel.Game.Startup;
using Vintrel.Services;

namespace Vintrel.Desktop;

/// <summary>
/// An engine and what it runs (the game or a demo), in the window or headless, with what to release
/// once the engine has shut down.
/// </summary>
public sealed class ProgramRun : IDisposable
{
    private readonly Func<GameEngine, IDisposable?> start;
    private readonly List<IDisposable> owned;

    public ProgramRun(string title, GameEngine engine, Func<GameEngine, IDisposable?> start, params IDisposable[] owned)
    {
        Title = title;
        Engine = engine;
        this.start = start;
        this.owned = owned.ToList();
    }

    public string Title { get; }

    public GameEngine Engine { get; }

    /// <summary>Why the game cannot start (the run then only shows it, and the program exits with <see cref="GameRun.CannotStart"/>); none for a run that plays.</summary>
    public string? Problem { get; private init; }

    /// <summary>A run that shows why the game cannot start, on a temporary data folder with settings in memory.</summary>
    public static ProgramRun ForProblem(string problem)
    {
        var data = new TemporaryDataFolder();
        var engine = new GameEngine(new EngineOptions { Storage = data });
        return new ProgramRun(GameRun.Title, engine, e =>
        {
            e.Scenes.Register(0, "Cannot start", _ => CannotStartScreen.Build(problem));
            e.Scenes.LoadNow(0);
            return null;
        }, data) { Problem = problem };
    }

    /// <summary>A demo on a temporary data folder with settings in memory.</summary>
    public static ProgramRun ForDemo(IDemo demo)
    {
        var data = new TemporaryDataFolder();
        var engine = new GameEngine(new EngineOptions { Storage = data });
        return new ProgramRun($"Vintrel — {demo.Name}", engine, e =>
        {
            e.Scenes.Register(0, demo.Name, demo.Build);
            e.Scenes.LoadNow(0);
            return null;
        }, data);
    }

    /// <summary>What the options ask for: a campaign battle, a demo or the game; null when it cannot start.</summary>
    public static ProgramRun? For(DesktopOptions options, IDemo? demo)
    {
        if (!CanStart(options)) return null;
        if (demo is Demos.Heroes.HeroesDemo sandbox && options.Team is [var first, ..]) sandbox.FirstClass = first;
        if (options.Battle is null && !options.League) return demo is null ? GameRun.Create(options) : ForDemo(demo);
        var (continent, map) = options.Battle ?? (0, 0);
        return ForBattle(continent, map, options.Team, options.League);
    }

    /// <summary>False, with the reason written out, when the options ask for a battle that does not exist.</summary>
    public static bool CanStart(DesktopOptions options)
    {
        if (options.Battle is null && !options.League) return true;
        var (continent, map) = options.Battle ?? (0, 0);
        if (CampaignBattleStart.CheckChoice(continent, map) is not { } problem) return true;
        Console.Error.WriteLine(problem);
        return false;
    }

    /// <summary>
    /// A campaign battle of the shipped tables on a temporary data folder, its result saved to the
    /// embedded services there, fought by <paramref name="team"/> (the default team when null); a
    /// <paramref name="league"/> fight on that map's scenery against the sparring opponent.
    /// </summary>
    public static ProgramRun ForBattle(int continent, int map, IReadOnlyList<ClassType>? team = null, bool league = false)
    {
        var data = new TemporaryDataFolder();
        var engine = new GameEngine(new EngineOptions { Storage = data });
        return new ProgramRun(league ? "Vintrel — league fight" : $"Vintrel — battle {continent}-{map}", engine, e =>
        {
            var services = OnlineServices.Start(e, ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName)));
            CampaignBattleStart.Register(e, continent, map, services, team, league);
            e.Scenes.LoadNow((int)SceneID.GamePlay);
            return services;
        }, data) { ShownInstead = GameRun.CannotStartFor };
    }

    /// <summary>The run that shows why the game cannot start, for an error of <see cref="Start"/> that means so; none for any other error, which is thrown on.</summary>
    public Func<Exception, ProgramRun?>? ShownInstead { get; init; }

    /// <summary>
    /// Builds the first scene; what it starts is released first on dispose. Returns this run, or, when
    /// the build found that the game cannot start, the started run that shows why (this one released).
    /// </summary>
    public ProgramRun Start()
    {
        try
        {
            if (start(Engine) is { } started) owned.Insert(0, started);
            return this;
        }
        catch (Exception error) when (ShownInstead is not null)
        {
            if (ShownInstead(error) is not { } instead) throw;
            Dispose();
            return instead.Start();
        }
    }

    public void Dispose()
    {
        foreach (var owned in owned) owned.Dispose();
        owned.Clear();
    }
}
