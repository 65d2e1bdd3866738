using System.Globalization;
using Vintrel.Game;
using Vintrel.Game.Framework;
using Vintrel.Game.Startup;

namespace Vintrel.Desktop;

/// <summary>The command-line options of the desktop program.</summary>
public sealed record DesktopOptions
{
    /// <summary>Run without a window.</summary>
    public bool Headless { get; init; }

    /// <summary>Frames to run before exiting; null runs until quit.</summary>
    public int? Frames { get; init; }

    /// <summary>The demo scene to open in the window (see the demo catalog).</summary>
    public string? Demo { get; init; }

    /// <summary>Save the last frame of the window run to this PNG file.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Check that this PNG shows a picture (not blank or one colour), then exit.</summary>
    public string? CheckScreenshot { get; init; }

    /// <summary>The game's data folder instead of the per-user one (demos always use a temporary folder).</summary>
    public string? DataDir { get; init; }

    /// <summary>Start a campaign battle directly: continent and map position, both from 0.</summary>
    public (int Continent, int Map)? Battle { get; init; }

    /// <summary>The classes that fight a <c>--battle</c> (the first one starts the heroes demo); null for the default team.</summary>
    public IReadOnlyList<ClassType>? Team { get; init; }

    /// <summary>Fight a league battle against a sparring opponent with a hero of every class, on the --battle map's scenery (0-0 without one).</summary>
    public bool League { get; init; }

    /// <summary>Development builds: give the player's record a hero of every class once the main menu has loaded.</summary>
    public bool GrantHeroes { get; init; }

    /// <summary>Development builds: the record as the campaign leaves it before a hero tutorial's map, once the main menu has loaded.</summary>
    public RoadBeforeHeroMap? RoadBefore { get; init; }

    /// <summary>The options that put the record before a hero tutorial's map, by name.</summary>
    private static readonly Dictionary<string, RoadBeforeHeroMap> RoadOptions = new()
    {
        ["--road-before-map4"] = RoadBeforeHeroMap.Archer,
        ["--road-before-map6"] = RoadBeforeHeroMap.Assassin,
        ["--road-before-map8"] = RoadBeforeHeroMap.Mage,
    };

    /// <summary>Development: the blacksmith feature is open once the main menu loads.</summary>
    public bool OpenBlacksmith { get; init; }

    /// <summary>Development: the tower feature is open once the main menu loads.</summary>
    public bool OpenTower { get; init; }

    /// <summary>Development: the clan missions and the world boss are open once the main menu loads.</summary>
    public bool OpenClanMissions { get; init; }
    /// <summary>Development: the league feature is open once the main menu loads.</summary>
    public bool OpenLeague { get; init; }

    /// <summary>Development: the clan feature is open once the main menu loads.</summary>
    public bool OpenClan { get; init; }

    /// <summary>Development: play as a guest when asked and click through the title screen.</summary>
    public bool ClickStart { get; init; }

    /// <summary>Development: after the title, click the road on to the land map or into the battle.</summary>
    public string? ClickRoad { get; init; }

    /// <summary>Run the window unthrottled and report frame times and texture switches.</summary>
    public bool Bench { get; init; }

    public const string Usage = """
        Usage: Vintrel.Desktop [options]
          --headless      run without a window
          --frames N      run N frames, then exit
          --demo NAME     open a demo scene instead of the game (battle, ...)
          --battle C-L    start a campaign battle: continent C, map L (both from 0)
          --league        start a league fight: a hero of every class (or the
                          --team) against a sparring opponent's five heroes, on
                          the --battle map's scenery (0-0 without one)
          --team LIST     the classes that fight the --battle or --league, 1 to 4
                          of 0 knight, 1 cleric, 2 archer, 3 assassin, 4 mage,
                          such as 0,1,2,4; with --demo heroes the class it starts with
          --grant-heroes  give the player a hero of every class once the main
                          menu has loaded (development builds)
          --road-before-map6
                          put the record where the campaign leaves it before map 6
                          (the assassin's battle) once the main menu has loaded
                          (development builds)
          --road-before-map4
                          the same before map 4 (the archer's battle, whose win
                          starts the blacksmith lesson)
          --road-before-map8
                          the same before map 8 (the mage's battle)
          --open-blacksmith
                          open the blacksmith feature as the main menu loads
                          (development builds)
          --open-tower    open the tower feature as the main menu loads
                          (development builds)
          --open-clan-missions
                          open the clan missions and the world boss as the
                          main menu loads (development builds)
          --open-league   open the league feature as the main menu loads
                          (development builds)
          --open-clan     open the clan feature as the main menu loads
                          (development builds)
          --data-dir DIR  keep the game's settings and databases in DIR
                          instead of the per-user data folder
          --screenshot F  save the last frame as a PNG file
          --check-screenshot F
                          exit 1 when the PNG is blank or one colour
          --click-start   play as a guest when asked and click through the title
                          screen into the main menu (development)
          --click-road STOP
                          after the title, click on through the world map to the
                          land map (landmap) or into its first battle (battle), or
                          win it and click Map, Back and Back to the menu (home),
                          or click Heroes and the first hero (hero), or click
                          Blacksmith (blacksmith, with --open-blacksmith), or
                          click Inventory (inventory), Library (library) or Shop (shop), or
                          stop as that battle's opening dialogue shows (dialogue)
          --bench         report frame times and texture switches of the window run
          --help          show this text
        """;

    /// <summary>Parses the arguments; a bad argument yields an error message instead of options.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    if (i + 1 >= args.Count) return (null, "--frames needs a number of frames.");
                    if (!int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                        return (null, $"--frames needs a whole number above zero, not '{args[i]}'.");
                    options = options with { Frames = frames };
                    break;
                case "--demo" or "--screenshot" or "--check-screenshot" or "--data-dir":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                        return (null, $"{args[i]} needs a value.");
                    var value = args[++i];
                    if (string.IsNullOrWhiteSpace(value)) return (null, $"{args[i - 1]} needs a value.");
                    options = args[i - 1] switch
                    {
                        "--demo" => options with { Demo = value },
                        "--screenshot" => options with { ScreenshotPath = value },
                        "--data-dir" => options with { DataDir = value },
                        _ => options with { CheckScreenshot = value },
                    };
                    break;
                case "--battle":
                    if (i + 1 >= args.Count) return (null, "--battle needs a continent and a map, such as 0-0.");
                    if (ParseBattle(args[++i]) is not { } battle)
                        return (null, $"--battle needs a continent and a map from 0 joined by '-', such as 0-0, not '{args[i]}'.");
                    options = options with { Battle = battle };
                    break;
                case "--league":
                    options = options with { League = true };
                    break;
                case "--team":
                    if (i + 1 >= args.Count) return (null, "--team needs a list of classes, such as 0,1,2,4.");
                    var (team, teamError) = TeamOption.Parse(args[++i]);
                    if (team is null) return (null, teamError);
                    options = options with { Team = team };
                    break;
                case "--grant-heroes":
                    if (!DevelopmentBuild.IsOn) return (null, "--grant-heroes is only in development builds; this is a release build.");
                    options = options with { GrantHeroes = true };
                    break;
                case string name when RoadOptions.TryGetValue(name, out RoadBeforeHeroMap? road):
                    if (!DevelopmentBuild.IsOn) return (null, $"{name} is only in development builds; this is a release build.");
                    if (options.RoadBefore is not null) return (null, "Give one --road-before option: each puts the record before its own map.");
                    options = options with { RoadBefore = road };
                    break;
                case "--open-blacksmith":
                    if (!DevelopmentBuild.IsOn) return (null, "--open-blacksmith is only in development builds; this is a release build.");
                    options = options with { OpenBlacksmith = true };
                    break;
                case "--open-tower":
                    if (!DevelopmentBuild.IsOn) return (null, "--open-tower is only in development builds; this is a release build.");
                    options = options with { OpenTower = true };
                    break;
                case "--open-clan-missions":
                    if (!DevelopmentBuild.IsOn) return (null, "--open-clan-missions is only in development builds; this is a release build.");
                    options = options with { OpenClanMissions = true };
                    break;
                case "--open-league":
                    if (!DevelopmentBuild.IsOn) return (null, "--open-league is only in development builds; this is a release build.");
                    options = options with { OpenLeague = true };
                    break;
                case "--open-clan":
                    if (!DevelopmentBuild.IsOn) return (null, "--open-clan is only in development builds; this is a release build.");
                    options = options with { OpenClan = true };
                    break;
                case "--click-start":
                    options = options with { ClickStart = true };
                    break;
                case "--click-road":
                    if (i + 1 >= args.Count || !RoadClickThrough.Stops.Contains(args[i + 1]))
                        return (null, "--click-road needs where to stop: landmap, battle, home, hero, blacksmith, inventory, library, shop or dialogue.");
                    options = options with { ClickStart = true, ClickRoad = args[++i] };
                    break;
                case "--bench":
                    options = options with { Bench = true };
                    break;
                case "--help" or "-h":
                    return (null, null);
                default:
                    return (null, $"Unknown option '{args[i]}'.");
            }
        }
        if (options.Team is not null && options.Battle is null && !options.League && !string.Equals(options.Demo, Demos.Heroes.HeroesDemo.NAME, StringComparison.OrdinalIgnoreCase))
            return (null, "--team chooses the classes of a --battle or --league or the heroes demo's first class; give it with --battle C-L, --league or --demo heroes.");
        if (options.League && options.Demo is not null)
            return (null, "--league starts a battle; it does not go with --demo.");
        if (options.GrantHeroes && (options.Battle is not null || options.League || options.Demo is not null))
            return (null, "--grant-heroes gives the heroes to the game's record; --battle and the demos bring their own heroes (choose them with --team).");
        if (options.RoadBefore is not null && (options.Battle is not null || options.League || options.Demo is not null))
            return (null, "--road-before-map4, --road-before-map6 and --road-before-map8 change the game's record; --battle and the demos bring their own.");
        return (options, null);
    }

    private static (int, int)? ParseBattle(string text)
    {
        var pieces = text.Split('-');
        return pieces.Length == 2
            && int.TryParse(pieces[0], NumberStyles.None, CultureInfo.InvariantCulture, out var continent)
            && int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var map)
            ? (continent, map) : null;
    }
}
