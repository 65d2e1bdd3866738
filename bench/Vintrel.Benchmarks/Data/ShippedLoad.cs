using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>A table loader over the shipped tables and sprite lists, as the loading scene makes it before <c>Init</c> runs.</summary>
internal static class ShippedLoad
{
    public static CSVLoad CreateLoader(ITableTextSource tables)
    {
        var services = new SilentDataServices();
        return CSVLoad.AddTo(new SceneObject("Tables"), new DataServices
        {
            Tables = tables,
            Random = services,
            Grants = services,
            RareDropBonus = services,
            Startup = services,
            Sprites = ContainerItemSprites.Shipped(),
        });
    }

    /// <summary>The whole start-up load of every table; the loader goes with its object afterwards.</summary>
    public static int Init(CSVLoad loader)
    {
        loader.Init();
        int maps = loader.mapData!.lstMaps.Length;
        SceneObject.DestroyNow(loader.SceneObject);
        return maps;
    }
}
