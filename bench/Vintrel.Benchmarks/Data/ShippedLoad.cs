using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>One whole start-up load of the shipped tables with the shipped sprite lists: a new loader on a scene object, <c>Init</c>, then gone.</summary>
internal static class ShippedLoad
{
    public static int Run(ITableTextSource tables)
    {
        var holder = new SceneObject("Tables");
        var services = new SilentDataServices();
        CSVLoad loader = CSVLoad.AddTo(holder, new DataServices
        {
            Tables = tables,
            Random = services,
            Grants = services,
            RareDropBonus = services,
            Startup = services,
        });
        loader.Init();
        int maps = loader.mapData!.lstMaps.Length;
        SceneObject.DestroyNow(holder);
        return maps;
    }
}
