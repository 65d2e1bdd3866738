using Vintrel.Engine.Resources;
using Vintrel.Game.Data;

namespace Vintrel.Game.Startup;

/// <summary>
/// While the start-up bar runs, reads every built-in table once on a worker thread with the game's
/// reader, so that by the end of the bar (where the tables load in one frame) the texts are cached
/// and the reader's code is compiled. Nothing it reads is kept beyond the resources' own cache.
/// </summary>
public static class TableWarmUp
{
    private const string RESOURCE_PREFIX = "Vintrel.Game.csv.";

    public static Task Start(BuiltInResources builtIn) => Task.Run(() =>
    {
        var source = new TableTextSource(builtIn, null, static () => false);
        foreach (var resource in typeof(CSVLoad).Assembly.GetManifestResourceNames())
        {
            if (!resource.StartsWith(RESOURCE_PREFIX, StringComparison.Ordinal)) continue;
            CSVReader.Read(source, CSVLoad.LinkOf(resource[RESOURCE_PREFIX.Length..]));
        }
    });
}
