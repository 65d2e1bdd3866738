using Vintrel.Engine.Resources;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>The game's own built-in tables, read as the game reads them.</summary>
internal static class ShippedTableSource
{
    public static TableTextSource Create()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        return new TableTextSource(builtIn, null, () => false);
    }

    /// <summary>The texts of the largest shipped tables, biggest first.</summary>
    public static string[] Largest(int count)
    {
        const string Prefix = "Vintrel.Game.csv.";
        TableTextSource source = Create();
        return typeof(CSVLoad).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(name => source.ReadTableText(CSVLoad.LinkOf(name[Prefix.Length..])))
            .OrderByDescending(text => text.Length)
            .Take(count)
            .ToArray();
    }
}
