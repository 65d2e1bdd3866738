using Vintrel.Engine;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Startup;

/// <summary>
/// The item managers on one object kept for the whole run: the library and the collections are built
/// once after the record has loaded and must outlive scene changes.
/// </summary>
public static class ItemManagers
{
    public const string HOLDER_NAME = "Item managers";

    /// <summary>Adds the holder once (a later loading scene adds nothing) and puts the item neighbours of the record in place.</summary>
    public static void AddTo(GameEngine engine)
    {
        GameRecordNeighbours.Install();
        if (WeaponManager.HasInstance()) return;
        var holder = new SceneObject(HOLDER_NAME);
        holder.AddComponent<WeaponManager>();
        holder.AddComponent<RuneManager>();
        holder.AddComponent<MaterialManager>();
        holder.AddComponent<PrefixManager>();
        holder.AddComponent<RarityCollector>();
        holder.AddComponent<LibraryUnlockItemsManager>();
        holder.AddComponent<QuestManager>();
        engine.Scenes.MakePersistent(holder);
    }
}
