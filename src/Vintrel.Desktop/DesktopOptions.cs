using System.Globalization;

namespace Vintrel.Desktop;

/// <summary>The command-line options of the desktop program.</summary>
public sealed record DesktopOptions
{
    /// <summary>Run without a window.</summary>
    public bool Headless { get; init; }

    /// <summary>Frames to run before exiting; null runs until quit.</summary>
    public int? Frames { get; init; }

    public const string Usage = """
        Usage: Vintrel.Desktop [options]
          --headless      run without a window
          --frames N      run N frames, then exit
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
                case "--help" or "-h":
                    return (null, null);
                default:
                    return (null, $"Unknown option '{args[i]}'.");
            }
        }
        return (options, null);
    }
}
