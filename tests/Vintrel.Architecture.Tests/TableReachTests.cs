using System.Text.RegularExpressions;

namespace Vintrel.Architecture.Tests;

/// <summary>
/// Below the screens, code gets its tables from whoever built it (a holder, its services, its scene, the
/// start-up's hand-over), never from the loader's global instance.
/// </summary>
public partial class TableReachTests
{
    private const int ScreensRank = 13;

    [Fact]
    public void No_file_below_the_screens_reaches_the_table_loader_through_its_instance()
    {
        var found = ConstantUses.SourceFiles("src/Vintrel.Game")
            .Where(f => GameLayers.Of(f.Folder) is { Rank: < ScreensRank } && LoaderInstance().IsMatch(f.Code))
            .Select(f => f.File)
            .Order()
            .ToList();
        Assert.True(found.Count == 0, "Hand these their tables instead of CSVLoad.Instance: " + string.Join(", ", found));
    }

    [GeneratedRegex(@"\bCSVLoad\s*\.\s*(?:Instance|s_Instance)\b")]
    private static partial Regex LoaderInstance();
}
