/*
 * Lists the maps that drop the picked material. Opening takes the material from the inventory
 * manager, shows it, then fills one row per map found.
 */
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>Where a material drops: the material, then one row per map whose rewards hold it.</summary>
internal sealed class PanelCollectItem : PanelObject
{
    public List<ItemPlace> itemPlaceList = [];
    public ItemBaseElement? itemInventory;
    public ScrollRect? scrollRect;

    private readonly ItemTransfer shown = new();

    public override void Opening()
    {
        base.Opening();
        if (InventoryManager.s_Instance is not { } m) return;
        var data = m.GetItemmaterialData();
        data.CopyTo(shown);
        itemInventory?.SetData(shown);
        LoadData(data.idItem);
    }

    public void LoadData(int idMaterial)
    {
        // The first row serves as the template for the others, so an empty list leaves nothing to
        // build from.
        if (itemPlaceList.Count == 0) return;
        // Without a map manager the list is empty and zero rows are requested.
        var places = MapDataManager.s_Instance?.GetLstMapHasMaterial(idMaterial) ?? [];
        var template = itemPlaceList[0];
        UIOverlay.s_Instance?.CacheFromList(places.Count, itemPlaceList, template.SceneObject, template.Transform.Parent!, (i, row) => row.SetData(places[i]));
        // Resets only the vertical position, so scrolling done for an earlier material does not
        // carry over.
        if (scrollRect != null) scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { Y = 1f };
    }
}
