/*
 * Shows the list of the chosen inventory tab in a scrolling grid and keeps it in step with
 * InventoryManager. LoadData answers the manager's events: it fetches the tab's list, selects the
 * matching filler, reads the picked position and then resizes the grid. As rows come into view,
 * FillRow hands each cell its list position, and SetDataItem either hides the cell or runs the
 * filler. The fillers write the shared scratch record through LoadForItem, pass it to the cell and
 * then set what the record does not carry. Filler, list and count must always belong to the same
 * tab.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>
/// The inventory's grid: the current tab's list in rows of <see cref="itemPerRow"/> cells. Only the rows in
/// view have cells, reused as the grid scrolls; each cell is filled from one scratch record by the tab's filler.
/// </summary>
internal sealed class InventoryItemPicker : Component
{
    public int itemPerRow = 5;
    public RecyclingScrollView? dynamicVScrollView;

    public Action<ItemInventory, int>? m_OnSetDataItem;
    /// <summary>
    /// Overwritten for each cell, so its values describe only the cell filled last.
    /// </summary>
    public ItemTransfer m_ItemForgeData = new();
    public List<Rune> runeOwnedList = [];
    public List<NormalMaterial> m_MaterialDataList = [];
    public List<Reward> m_OtherItemDataList = [];
    public List<Weapon> weaponOwnedList = [];
    public int m_IndexPicked;
    public int m_NumberDataItem;

    /// <summary>
    /// Made once in OnCreate, so that changing tabs reuses these delegates instead of allocating a
    /// new one each time.
    /// </summary>
    private Action<ItemInventory, int>? setDataWeaponItem, setDataRuneItem, setDataMaterialItem, setDataOtherItem;

    private static InventoryManager? Manager => InventoryManager.s_Instance;

    protected override void OnCreate()
    {
        setDataWeaponItem = SetDataWeaponItem;
        setDataRuneItem = SetDataRuneItem;
        setDataMaterialItem = SetDataMaterialItem;
        setDataOtherItem = SetDataOtherItem;
        // Set before the manager check, so the grid still has a filler without a manager; the
        // count is then 0 and SetDataItem hides the cells.
        if (dynamicVScrollView != null) dynamicVScrollView.FillCell = FillRow;
        if (Manager is not { } m) return;
        m.OnPickType += LoadData;
        m.OnPickItem += OnPickItem;
        m.OnSellItem += OnSellItem;
        m.OnEquippedWeapon += OnEquippedWeapon;
    }

    protected override void OnDestroyed()
    {
        if (Manager is not { } m) return;
        m.OnPickType -= LoadData;
        m.OnPickItem -= OnPickItem;
        m.OnSellItem -= OnSellItem;
        m.OnEquippedWeapon -= OnEquippedWeapon;
    }

    /// <summary>Rows filled later (scrolled into view) mark the new pick.</summary>
    private void OnPickItem(InventoryType type, bool hasItem) => m_IndexPicked = Manager?.GetIndexPicked(type) ?? -1;

    /// <summary>
    /// A sale can remove an entry and shift those behind it, so the list, count and picked position
    /// are all read again.
    /// </summary>
    private void OnSellItem(InventoryType type, bool hasItem) => LoadData(type);

    /// <summary>
    /// The position is not needed: the whole weapon list is reloaded, since equipping changes which
    /// weapons count as in use.
    /// </summary>
    private void OnEquippedWeapon(int position) => LoadData(InventoryType.Weapon);

    public int NumberDataItem => m_NumberDataItem;

    /// <summary>The tab's filler and list, fetched afresh; the grid goes back to its top.</summary>
    public void LoadData(InventoryType type)
    {
        if (Manager is not { } m) return;
        switch (type)
        {
            case InventoryType.Weapon: LoadWeaponOwnedList(m); break;
            case InventoryType.Rune: LoadRunOwnedList(m); break;
            case InventoryType.Material: LoadMaterialOwnedList(m); break;
            case InventoryType.QuestItem: LoadOthersDataList(m); break;
            // A kind without a list, such as Non, leaves the grid as it is.
            default: return;
        }
        // The currentType setter stores position 0 before it raises OnPickType, so a newly chosen
        // tab marks its first cell. A kind other than the picked one gives -1, which marks none.
        m_IndexPicked = m.GetIndexPicked(type);
        // Comes last because filling a row reads the filler, list, count and picked index set
        // above.
        SetTotalItem(m_NumberDataItem);
    }

    public void LoadWeaponOwnedList(InventoryManager m)
    {
        m_OnSetDataItem = setDataWeaponItem;
        weaponOwnedList = m.GetWeaponOwnedList();
        m_NumberDataItem = weaponOwnedList.Count;
    }

    public void LoadRunOwnedList(InventoryManager m)
    {
        m_OnSetDataItem = setDataRuneItem;
        runeOwnedList = m.GetRuneOwnedList();
        m_NumberDataItem = runeOwnedList.Count;
    }

    public void LoadMaterialOwnedList(InventoryManager m)
    {
        m_OnSetDataItem = setDataMaterialItem;
        m_MaterialDataList = m.GetMaterialOwnedList();
        m_NumberDataItem = m_MaterialDataList.Count;
    }

    public void LoadOthersDataList(InventoryManager m)
    {
        m_OnSetDataItem = setDataOtherItem;
        m_OtherItemDataList = m.GetOthersItemOwned();
        m_NumberDataItem = m_OtherItemDataList.Count;
    }

    /// <summary>Rows for n entries (an empty list still has one row of hidden cells).</summary>
    public void SetTotalItem(int count)
    {
        if (dynamicVScrollView == null) return;
        dynamicVScrollView.RowCount = ItemPicker.RowsFor(count, Math.Max(1, itemPerRow));
        dynamicVScrollView.ScrollToTop();
    }

    private void FillRow(SceneObject row, int rowIndex)
    {
        if (row.GetComponent<ItemInventoryRow>() is not { } cells) return;
        // The position comes from the row's real cell count, which must equal itemPerRow. With 5
        // cells, row 2 covers positions 10 to 14; a list of 12 fills 10 and 11 and hides the other
        // three.
        for (var i = 0; i < cells.cells.Length; i++) cells.cells[i].OnUpdateItem(rowIndex * cells.cells.Length + i);
    }

    /// <summary>Fills a cell for a list position by the tab's filler; past the end of the list the cell hides.</summary>
    public void SetDataItem(ItemInventory cell, int index)
    {
        if (index >= m_NumberDataItem || m_OnSetDataItem == null)
        {
            cell.SceneObject.SetActive(false);
            return;
        }
        m_OnSetDataItem(cell, index);
    }

    public void SetDataWeaponItem(ItemInventory cell, int index)
    {
        // SetDataItem has already checked the upper bound; a direct call with an index past the
        // end throws.
        var weapon = weaponOwnedList[index];
        LoadForItem(RewardType.Weapon, weapon.level, weapon.id, (int)weapon.rarityType, weapon.sprite, weapon.isUsed, index);
        cell.SetData(m_ItemForgeData);
        cell.SetSpriteIconClass(weapon.classType);
        cell.SetSpriteIconWeaponElementary(weapon.weaponElementary);
    }

    public void SetDataRuneItem(ItemInventory cell, int index)
    {
        var rune = runeOwnedList[index];
        LoadForItem(RewardType.Rune, rune.level, rune.id, (int)rune.rarityType, rune.sprite, rune.isUsed, index);
        cell.SetData(m_ItemForgeData);
        // Cells are reused, so an icon left by an earlier item has to be switched off when the
        // rune is not worn.
        if (rune.isUsed) cell.SetSpriteIconClass(rune.heroMasterType);
        else cell.SetActiveIconClass(false);
    }

    public void SetDataMaterialItem(ItemInventory cell, int index)
    {
        var material = m_MaterialDataList[index];
        // Materials are shown with level 0, id -1 and never as in use. Their count goes to the
        // cell separately, because LoadForItem sets the record's amount to 0.
        LoadForItem(RewardType.Material, 0, -1, (int)material.rarityType, material.sprite, false, index);
        cell.SetData(m_ItemForgeData);
        cell.SetNumberOwned(material.amount);
    }

    public void SetDataOtherItem(ItemInventory cell, int index)
    {
        var item = m_OtherItemDataList[index];
        LoadForItem(item.rewardType, 0, -1, item.GetRarity(CSVLoad.Instance), item.sprite, false, index);
        cell.SetData(m_ItemForgeData);
        cell.SetNumberOwned(item.amount);
    }

    /// <summary>The scratch record for one cell, without a name (the cells show no label); its frame style follows the kind.</summary>
    public void LoadForItem(RewardType type, int level, int id, int rarity, string? sprite, bool isUsing, int index)
    {
        var data = m_ItemForgeData;
        data.name = "";
        data.itemType = type;
        data.level = level;
        data.idItem = id;
        data.rarityLevel = rarity;
        data.sprite = sprite;
        data.isUsing = isUsing;
        data.amount = 0;
        data.indexItem = index;
        // List positions start at 0, so a picked index of -1 matches no cell.
        data.isPicked = index == m_IndexPicked;
        data.LoadPickerIndexBGBorder();
    }
}
