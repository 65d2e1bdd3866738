using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using Vintrel.Game;

namespace Vintrel.Architecture.Tests;

public class LayerOrderTests
{
    private static readonly System.Reflection.Assembly GameAssembly = typeof(GameStartup).Assembly;
    private static readonly SourceFolders Folders = new(GameAssembly, "src/Vintrel.Game");
    private static readonly ArchUnitNET.Domain.Architecture Game = new ArchLoader().LoadAssemblies(GameAssembly).Build();

    /// <summary>Uses of a higher layer that were there when the order was written down; the list may only shrink.</summary>
    private static readonly string KnownBackEdgesFile = Path.Combine(AppContext.BaseDirectory, "KnownBackEdges.txt");

    private static bool IsCompilerMade(string fullName) => fullName.StartsWith('<') || fullName.Contains(".<", StringComparison.Ordinal);

    private static string Outermost(string fullName)
    {
        var cut = fullName.IndexOfAny(['+', '/', '<']);
        return cut < 0 ? fullName : fullName[..cut];
    }

    private static GameLayers.Layer? LayerOf(string fullName) => Folders.Of(fullName) is { } folder ? GameLayers.Of(folder) : null;

    [Fact]
    public void Every_type_of_the_game_sits_in_a_folder_of_the_layer_table()
    {
        var unplaced = GameAssembly.GetTypes()
            .Where(t => !IsCompilerMade(t.FullName ?? "") && !t.IsNested)
            .Select(t => (t.FullName, Folder: Folders.Of(t)))
            .Where(t => t.Folder == null || GameLayers.Of(t.Folder) == null)
            .Select(t => $"{t.FullName} ({t.Folder ?? "no source folder"})")
            .ToList();
        Assert.True(unplaced.Count == 0, "Not covered by the layer table: " + string.Join(", ", unplaced));
    }

    [Fact]
    public void A_folder_uses_only_folders_of_its_own_layer_or_below()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in Game.Types)
        {
            if (IsCompilerMade(Outermost(type.FullName)) || LayerOf(type.FullName) is not { } from) continue;
            foreach (var dependency in type.Dependencies)
                if (LayerOf(dependency.Target.FullName) is { } to && to.Rank > from.Rank)
                    found.Add($"{Outermost(type.FullName)} -> {Outermost(dependency.Target.FullName)}");
        }
        var known = File.ReadAllLines(KnownBackEdgesFile).Where(l => l.Length > 0 && !l.StartsWith('#')).ToHashSet(StringComparer.Ordinal);

        var added = found.Where(e => !known.Contains(e)).Select(Describe).ToList();
        Assert.True(added.Count == 0,
            "Uses of a higher layer (reach up through an interface the upper layer implements instead):" + Environment.NewLine
            + string.Join(Environment.NewLine, added));
        var gone = known.Where(e => !found.Contains(e)).ToList();
        Assert.True(gone.Count == 0, "No longer there; take them out of KnownBackEdges.txt: " + string.Join(", ", gone));
    }

    private static string Describe(string edge)
    {
        var parts = edge.Split(" -> ");
        return $"{edge} ({LayerOf(parts[0])?.Name} uses {LayerOf(parts[1])?.Name})";
    }
}
