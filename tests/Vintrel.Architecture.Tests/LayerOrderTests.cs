/*
 * Checks that the folders of the game assembly respect their layer table. FindEdges gathers the
 * uses between layer folders, from compiled types and from constants in the source, and three
 * tests filter that one shared list. They look for uses of a higher rank that a text file does not
 * list, for uses of the admin folder from outside it, and for cycles among folders of equal rank.
 * FindEdges silently skips a type it cannot place, so the remaining test, which demands a layer
 * for each top-level type, keeps the others from missing code.
 */
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using Vintrel.Game;

namespace Vintrel.Architecture.Tests;

public class LayerOrderTests
{
    private static readonly System.Reflection.Assembly GameAssembly = typeof(GameStartup).Assembly;
    /// <summary>
    /// Static fields are set in text order, so GameAssembly has to stay above this line.
    /// </summary>
    private static readonly SourceFolders Folders = new(GameAssembly, "src/Vintrel.Game");
    /// <summary>
    /// Built by the first test that reads it and then shared. An exception in FindEdges is kept as
    /// well, so each test that reads the list fails with it.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Edge>> Edges = new(FindEdges);

    /// <summary>Uses of a higher layer, each with its reason; the list may only shrink.</summary>
    private static readonly string KnownBackEdgesFile = Path.Combine(AppContext.BaseDirectory, "KnownBackEdges.txt");

    /// <summary>A use between two layer folders: "user -> used" by type (or by source file for a constant).</summary>
    private sealed record Edge(string Line, GameLayers.Layer From, GameLayers.Layer To);

    /// <summary>
    /// Matches "&lt;X&gt;" and "A.&lt;X&gt;" but not a nested "A.B+&lt;X&gt;"; callers deal with
    /// nested types themselves.
    /// </summary>
    private static bool IsCompilerMade(string fullName) => fullName.StartsWith('<') || fullName.Contains(".<", StringComparison.Ordinal);

    /// <summary>
    /// Cuts at the first nesting or generic mark: "A.B+C", "A.B/C" and "A.B&lt;T&gt;" all become
    /// "A.B", so an edge names the top-level type whichever nested part holds the use.
    /// </summary>
    private static string Outermost(string fullName)
    {
        var cut = fullName.IndexOfAny(['+', '/', '<']);
        return cut < 0 ? fullName : fullName[..cut];
    }

    /// <summary>
    /// Null both when the type has no known source folder, as with framework types, and when the
    /// table has no layer for its folder.
    /// </summary>
    private static GameLayers.Layer? LayerOf(string fullName) => Folders.Of(fullName) is { } folder ? GameLayers.Of(folder) : null;

    /// <summary>Type uses from the compiled code (ArchUnitNET) and constant uses from the source, between different layer folders.</summary>
    private static IReadOnlyList<Edge> FindEdges()
    {
        var edges = new List<Edge>();
        var game = new ArchLoader().LoadAssemblies(GameAssembly).Build();
        foreach (var type in game.Types)
        {
            if (IsCompilerMade(Outermost(type.FullName)) || LayerOf(type.FullName) is not { } from) continue;
            // A generic parameter is no use of another type (ArchUnitNET can name it after an unrelated generic type).
            foreach (var dependency in type.Dependencies.Where(d => d.Target is not GenericParameter))
                if (LayerOf(dependency.Target.FullName) is { } to && to != from)
                    edges.Add(new Edge($"{Outermost(type.FullName)} -> {Outermost(dependency.Target.FullName)}", from, to));
        }
        // The compiler copies a constant's value into the code that uses it, leaving no reference
        // in the assembly, so these uses have to come from the source. The user side is then a
        // file, not a type.
        foreach (var use in ConstantUses.In(GameAssembly, "src/Vintrel.Game"))
            if (GameLayers.Of(use.Folder) is { } from && LayerOf(use.Owner) is { } to && to != from)
                edges.Add(new Edge($"{use.File} -> {use.Owner}", from, to));
        return edges;
    }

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
    public void A_folder_uses_only_folders_of_its_own_layer_or_below_and_constants_count()
    {
        // A larger rank is a higher layer. The same line can turn up many times, for example from
        // two nested types of one class, and ToDictionary would throw on the second.
        var found = Edges.Value.Where(e => e.To.Rank > e.From.Rank).DistinctBy(e => e.Line).ToDictionary(e => e.Line, StringComparer.Ordinal);
        var lines = File.ReadAllLines(KnownBackEdgesFile).Where(l => l.Length > 0 && !l.StartsWith('#')).ToList();
        // An entry reads "user -> used # reason". Splitting in at most two parts lets the reason
        // contain " # " itself; a missing or empty reason fails the pattern.
        var unexplained = lines.Where(l => l.Split(" # ", 2) is not [_, { Length: > 0 }]).ToList();
        Assert.True(unexplained.Count == 0, "Each known back edge needs its reason after \" # \": " + string.Join(", ", unexplained));
        var known = lines.Select(l => l.Split(" # ", 2)[0].Trim()).ToHashSet(StringComparer.Ordinal);

        var added = found.Values.Where(e => !known.Contains(e.Line)).Select(e => $"{e.Line} ({e.From.Name} uses {e.To.Name})").Order().ToList();
        Assert.True(added.Count == 0,
            "Uses of a higher layer (reach up through an interface the upper layer implements, or move the type down):" + Environment.NewLine
            + string.Join(Environment.NewLine, added));
        // Entries that match no present edge fail too, so a removed use must also leave the file
        // and cannot come back unnoticed.
        var gone = known.Where(e => !found.ContainsKey(e)).ToList();
        Assert.True(gone.Count == 0, "No longer there; take them out of KnownBackEdges.txt: " + string.Join(", ", gone));
    }

    [Fact]
    public void Only_the_admin_program_reaches_the_admin_screens()
    {
        var reaches = Edges.Value.Where(e => e.To.Folder == "admin" && e.From.Folder != "admin").Select(e => e.Line).Distinct().ToList();
        Assert.True(reaches.Count == 0, "Game code outside admin/ uses the admin screens: " + string.Join(", ", reaches));
        var visible = GameAssembly.GetTypes().Where(t => Folders.Of(t) == "admin" && (t.IsPublic || t.IsNestedPublic)).Select(t => t.FullName).ToList();
        Assert.True(visible.Count == 0, "Admin types must stay internal so the game binary cannot reach them: " + string.Join(", ", visible));
        // A friend assembly could reach internal types, which would undo the check above. Only the
        // start of the name is compared, since the attribute's value may carry a public key after
        // it.
        var friends = GameAssembly.GetCustomAttributes(typeof(System.Runtime.CompilerServices.InternalsVisibleToAttribute), false)
            .Cast<System.Runtime.CompilerServices.InternalsVisibleToAttribute>().Select(a => a.AssemblyName).ToList();
        Assert.DoesNotContain(friends, name => name.StartsWith("Vintrel.Desktop", StringComparison.Ordinal));
    }

    [Fact]
    public void Folders_of_one_rank_never_use_each_other_both_ways()
    {
        var sameRank = Edges.Value.Where(e => e.From.Rank == e.To.Rank).ToList();
        var uses = sameRank.Select(e => (e.From.Folder, e.To.Folder)).ToHashSet();
        // An edge is part of a cycle exactly when its target leads back to its source. This finds
        // longer loops too: with a -> b, b -> c and c -> a, all three edges are reported, while a
        // d -> a beside them is not.
        var inCycle = sameRank
            .Where(e => Reaches(uses, e.To.Folder, e.From.Folder))
            .GroupBy(e => $"{e.From.Folder} -> {e.To.Folder}")
            .Select(g => $"{g.Key}: {string.Join("; ", g.Select(e => e.Line).Distinct().Order())}")
            .Order()
            .ToList();
        Assert.True(inCycle.Count == 0, "Folders of one rank in a cycle (move the shared type down a layer, or reach across through an interface):"
            + Environment.NewLine + string.Join(Environment.NewLine, inCycle));
    }

    /// <summary>True when <paramref name="to"/> can be reached from <paramref name="from"/> along the uses.</summary>
    private static bool Reaches(HashSet<(string From, string To)> uses, string from, string to)
    {
        // Breadth-first search; a folder is queued only when first seen, so the loop ends even
        // though the uses may form cycles.
        var seen = new HashSet<string>(StringComparer.Ordinal) { from };
        var queue = new Queue<string>([from]);
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            if (at == to) return true;
            foreach (var (f, t) in uses)
                if (f == at && seen.Add(t)) queue.Enqueue(t);
        }
        return false;
    }
}
