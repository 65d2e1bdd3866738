using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data.Validation;

/// <summary>The built-in tables loaded through the real loader, and the scene data files beside them.</summary>
internal sealed class ShippedTables
{
    private readonly TableTextSource source;

    public ShippedTables()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        source = new TableTextSource(builtIn, null, () => false);
        Loader = new DataFixture(source: source, sprites: new ContainerItemSprites(ShippedSprites.Make())).Loader;
        Loader.Init();
    }

    public CSVLoad Loader { get; }

    /// <summary>The rows of a built-in table that no holder loads (scene data read by later parts of the game).</summary>
    public List<CsvRow> SceneTable(string name) => CSVReader.GetListFromContent(source.ReadTableText(CSVLoad.LinkOf(name)));
}
