using System.Text.RegularExpressions;

namespace Vintrel.Architecture.Tests;

/// <summary>
/// Below the screens, code gets its tables from whoever built it (a holder, its services, its scene),
/// not from the loader's global instance: files that still reach it are listed, and the list may only shrink.
/// </summary>
public partial class TableReachTests
{
    private const int ScreensRank = 13;

    private static readonly string KnownFile = Path.Combine(AppContext.BaseDirectory, "KnownTableReaches.txt");

    [Fact]
    public void No_new_file_below_the_screens_reaches_the_table_loader_through_its_instance()
    {
        var found = ConstantUses.SourceFiles("src/Vintrel.Game")
            .Where(f => GameLayers.Of(f.Folder) is { Rank: < ScreensRank } && LoaderInstance().IsMatch(f.Code))
            .Select(f => f.File)
            .ToHashSet(StringComparer.Ordinal);
        var known = File.ReadAllLines(KnownFile).Where(l => l.Length > 0 && !l.StartsWith('#')).ToHashSet(StringComparer.Ordinal);

        var added = found.Where(f => !known.Contains(f)).Order().ToList();
        Assert.True(added.Count == 0, "Hand these their tables instead of CSVLoad.Instance: " + string.Join(", ", added));
        var gone = known.Where(f => !found.Contains(f)).ToList();
        Assert.True(gone.Count == 0, "No longer reaching the loader; take them out of KnownTableReaches.txt: " + string.Join(", ", gone));
    }

    [GeneratedRegex(@"\bCSVLoad\s*\.\s*(?:Instance|s_Instance)\b")]
    private static partial Regex LoaderInstance();
}
