namespace Vintrel.Architecture.Tests;

/// <summary>
/// The game's public types are the ones another assembly (the desktop program, the tools) needs; the test and
/// benchmark projects see its internals. Public types are listed, and the list may only shrink.
/// </summary>
public class PublicSurfaceTests
{
    private static readonly string KnownFile = Path.Combine(AppContext.BaseDirectory, "KnownPublicTypes.txt");

    [Fact]
    public void A_type_of_the_game_is_public_only_when_it_is_listed()
    {
        var found = typeof(Game.GameStartup).Assembly.GetExportedTypes().Where(t => !t.IsNested)
            .Select(t => t.FullName!).ToHashSet(StringComparer.Ordinal);
        var known = File.ReadAllLines(KnownFile).Where(l => l.Length > 0 && !l.StartsWith('#')).ToHashSet(StringComparer.Ordinal);

        var added = found.Where(t => !known.Contains(t)).Order().ToList();
        Assert.True(added.Count == 0,
            "Public but not in KnownPublicTypes.txt; make them internal (Vintrel.Game.Tests and the benchmarks see internals): "
            + string.Join(", ", added));
        var gone = known.Where(t => !found.Contains(t)).Order().ToList();
        Assert.True(gone.Count == 0, "No longer public; take them out of KnownPublicTypes.txt: " + string.Join(", ", gone));
    }
}
