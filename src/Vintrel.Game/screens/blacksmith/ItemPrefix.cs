using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// One prefix stone of the prefix picker: the head (place 0) toggles the drop-down on a click, the choices
/// (1 to 3) pick their type; a 0.3 s hold opens the prefix's description instead.
/// </summary>
internal sealed class ItemPrefix : DetailItem
{
    public int indexItem;
    public Action<int>? onPickItem;
    public PrefixType prefixType;
    public Vintrel.Engine.UI.Label? textRequire;

    /// <summary>Fills the stone; a swap passes no callback and keeps the one it has.</summary>
    public void SetData(ItemTransfer item, PrefixType type, Action<int>? callback)
    {
        if (callback != null) onPickItem = callback;
        prefixType = type;
        SetData(item);
        m_textAmount?.SetActive(false);
        MaterialRequireItem.WriteRequirement(textRequire, item.amount, item.amountRequire);
    }

    public override void PointerUp()
    {
        if (m_IsLongPress) return;
        if (indexItem == 0) BlacksmithController.s_Instance?.TogglePanelPrefix();
        else onPickItem?.Invoke(indexItem);
    }

    public void PickPrefix() => BlacksmithController.s_Instance?.SetPrefixPicked(prefixType);

    public override void ShowDetail(string description) => ShowPrefixDetail();

    public void ShowPrefixDetail()
    {
        if (itemTransfer.idItem < 0 || CSVLoad.s_Instance is not { } tables) return;
        base.ShowDetail(tables.GetPrefix(itemTransfer.idItem).GetDescription());
    }
}
