using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// The item managers on objects kept for the whole run: the library, the collections and the heroes'
/// sheets are built from the record after it has loaded and must outlive scene changes, and the prefix and
/// rune effects read those sheets in battles and reward rolls. The three that
/// take part in the after-load calls sit on objects of their own names, where the load-done order finds them.
/// </summary>
internal static class ItemManagers
{
    public const string HOLDER_NAME = "Item managers";

    /// <summary>Adds the managers once (a later loading scene adds nothing) and puts the record's neighbours in place.</summary>
    public static void AddTo(GameEngine engine)
    {
        GameRecordNeighbours.Install();
        if (WeaponManager.HasInstance()) return;
        var holder = KeptObjects.Add(engine, HOLDER_NAME);
        holder.AddComponent<WeaponManager>();
        holder.AddComponent<RuneManager>();
        holder.AddComponent<MaterialManager>();
        holder.AddComponent<PrefixManager>();
        holder.AddComponent<LibraryController>();
        holder.AddComponent<ResourceManager>();
        holder.AddComponent<ItemsUnlockManager>();
        holder.AddComponent<PrefixFunctionManager>();
        holder.AddComponent<RuneFunctionManager>();
        KeptObjects.Add(engine, nameof(RarityCollector)).AddComponent<RarityCollector>();
        KeptObjects.Add(engine, nameof(LibraryUnlockItemsManager)).AddComponent<LibraryUnlockItemsManager>();
        KeptObjects.Add(engine, nameof(PropertiesManager)).AddComponent<PropertiesManager>();
    }

    /// <summary>Hands the loaded tables to the player record's lookups and every manager that was made before them.</summary>
    public static void HandTables(CSVLoad tables)
    {
        RecordTables.Hand(tables);
        var takers = new List<ITakesTables>();
        SceneObject.FindAll(takers);
        foreach (var taker in takers) taker.TakeTables(tables);
    }
}
