using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The blacksmith's grid: the craft list of the shown class, or the owned weapons or runes, in rows of
/// <see cref="itemPerRow"/> cells. Only the rows in view have cells, reused as the grid scrolls; each cell
/// is filled from one scratch record, shaded when the mode's process lacks something for its item.
/// </summary>
internal sealed class ItemPicker : Component
{
    public SceneObject? groupButtonAllWeapon;
    public SceneObject? groupButtonInventory;
    public int itemPerRow = 4;
    public RecyclingScrollView? scrollView;

    private readonly ItemTransfer itemForgeData = new();
    private List<Weapon>? weaponList;
    private List<Rune>? runeOwnedList;
    private int indexPicked;
    private Func<int, int, bool>? checkItemDataRequire;
    private int numberDataItem;
    private int indexItemTutorial = -1;
    private ItemForge? tutorialCell;

    public int NumberDataItem => numberDataItem;

    /// <summary>The data position of the weapon cell the tutorial points at: the second of a craft list, the last owned weapon.</summary>
    public int IndexItemTutorial => indexItemTutorial;

    private static BlacksmithController? Controller => BlacksmithController.s_Instance;

    protected override void OnCreate()
    {
        if (scrollView != null) scrollView.FillCell = FillRow;
        if (Controller is not { } c) return;
        c.OnChangeMode += OnChangeMode;
        c.OnSucced += OnSucced;
        c.OnChangeClassType += OnChangeClassType;
        c.OnPickItem += OnPickItem;
    }

    protected override void OnDestroyed()
    {
        if (Controller is not { } c) return;
        c.OnChangeMode -= OnChangeMode;
        c.OnSucced -= OnSucced;
        c.OnChangeClassType -= OnChangeClassType;
        c.OnPickItem -= OnPickItem;
    }

    private void OnChangeMode(BlacksmithMode mode, bool hasItemOwned) => Load(mode);

    private void OnSucced(BlacksmithMode mode) => Load(mode);

    private void OnChangeClassType(ClassType type)
    {
        indexPicked = Controller?.GetIndexItemPicked() ?? -1;
        LoadWeaponList(false);
    }

    /// <summary>A new pick clears every marker; the clicked cell then shows its own.</summary>
    private void OnPickItem(BlacksmithMode mode)
    {
        indexPicked = Controller?.GetIndexItemPicked() ?? -1;
        if (scrollView == null) return;
        foreach (var row in scrollView.ShownCells.Values)
            if (row.GetComponent<ItemForgeRow>() is { } cells)
                foreach (var cell in cells.cells) cell.SetPicked(false);
    }

    private void Load(BlacksmithMode mode)
    {
        if (Controller is not { } c) return;
        indexPicked = c.GetIndexItemPicked();
        if (mode == BlacksmithMode.Craft) LoadWeaponList(false);
        else if (c.isShowRune) LoadRuneOwned(mode == BlacksmithMode.Upgrade);
        else LoadWeaponOwned(mode == BlacksmithMode.Upgrade);
    }

    public void LoadWeaponList(bool hasPicked)
    {
        if (Controller is not { } c) return;
        ShowTabs(craft: true);
        runeOwnedList = null;
        weaponList = c.GetAllWeaponList(hasPicked);
        checkItemDataRequire = (id, _) => WeaponCraftion.s_Instance?.IsEnoughElements(id) == true;
        indexItemTutorial = 1;
        SetTotalItem(weaponList.Count);
    }

    public void LoadWeaponOwned(bool isUpgradeMode)
    {
        if (Controller is not { } c) return;
        ShowTabs(craft: false);
        runeOwnedList = null;
        weaponList = c.GetWeaponOwnedList();
        checkItemDataRequire = isUpgradeMode
            ? (_, index) => WeaponUpgrade.s_Instance?.IsEnoughElements(index) == true
            : (_, index) => WeaponReforce.s_Instance?.IsEnoughElements(index) == true;
        indexItemTutorial = weaponList.Count - 1;
        SetTotalItem(weaponList.Count);
    }

    public void LoadRuneOwned(bool isUpgradeMode)
    {
        if (Controller is not { } c) return;
        ShowTabs(craft: false);
        weaponList = null;
        runeOwnedList = c.GetRuneOwnedList();
        checkItemDataRequire = isUpgradeMode
            ? (_, index) => RuneUpgrade.s_Instance?.IsEnoughElements(index) == true
            : (_, index) => RuneReforce.s_Instance?.IsEnoughElements(index) == true;
        SetTotalItem(runeOwnedList.Count);
    }

    /// <summary>Rows for n entries: (n − 1) div per row + 1, so an empty list still has one row of hidden cells.</summary>
    public static int RowsFor(int count, int perRow) => (count - 1) / perRow + 1;

    private void SetTotalItem(int count)
    {
        numberDataItem = count;
        if (scrollView == null) return;
        scrollView.RowCount = RowsFor(count, Math.Max(1, itemPerRow));
        scrollView.ScrollToTop();
    }

    private void ShowTabs(bool craft)
    {
        groupButtonAllWeapon?.SetActive(craft);
        groupButtonInventory?.SetActive(!craft);
    }

    private void FillRow(SceneObject row, int rowIndex)
    {
        if (row.GetComponent<ItemForgeRow>() is not { } cells) return;
        for (var i = 0; i < cells.cells.Length; i++) SetDataItem(cells.cells[i], rowIndex * cells.cells.Length + i);
    }

    /// <summary>Fills a cell for a data position; past the end of the list the cell hides.</summary>
    public bool SetDataItem(ItemForge cell, int indexData)
    {
        if (indexData >= numberDataItem)
        {
            cell.SceneObject.SetActive(false);
            SetTutorialCell(cell, false);
            return false;
        }
        SetTutorialCell(cell, runeOwnedList == null && indexData == indexItemTutorial);
        if (runeOwnedList != null) FillRune(cell, runeOwnedList[indexData], indexData);
        else if (weaponList != null) FillWeapon(cell, weaponList[indexData], indexData);
        return true;
    }

    /// <summary>One cell at a time holds the tutorial id: the tutorial keeps one button per id and forgets it when its holder lets go.</summary>
    private void SetTutorialCell(ItemForge cell, bool isTutorialCell)
    {
        if (isTutorialCell && tutorialCell != null && tutorialCell != cell) tutorialCell.SetTutorialCell(false);
        else if (!isTutorialCell && cell != tutorialCell) return;
        cell.SetTutorialCell(isTutorialCell);
        tutorialCell = isTutorialCell ? cell : null;
    }

    private void FillWeapon(ItemForge cell, Weapon weapon, int index)
    {
        Fill(weapon.name, weapon.level, (int)weapon.rarityType, RewardType.Weapon, weapon.sprite, index, weapon.id, weapon.isUsed);
        cell.SetData(itemForgeData, checkItemDataRequire?.Invoke(weapon.id, index) == true);
        cell.SetSpriteIconClass(weapon.classType);
        cell.SetSpriteIconWeaponElementary(weapon.weaponElementary);
    }

    private void FillRune(ItemForge cell, Rune rune, int index)
    {
        Fill(rune.name, rune.level, (int)rune.rarityType, RewardType.Rune, rune.sprite, index, rune.id, rune.isUsed);
        cell.SetData(itemForgeData, checkItemDataRequire?.Invoke(rune.id, index) == true);
        if (rune.isUsed) cell.SetSpriteIconClass(rune.heroMasterType);
        else cell.SetActiveIconClass(false);
    }

    private void Fill(string name, int level, int rarity, RewardType type, string? sprite, int index, int id, bool isUsing)
    {
        itemForgeData.name = name;
        itemForgeData.level = level;
        itemForgeData.rarityLevel = rarity;
        itemForgeData.itemType = type;
        itemForgeData.sprite = sprite;
        itemForgeData.indexItem = index;
        itemForgeData.isPicked = index == indexPicked;
        itemForgeData.idItem = id;
        itemForgeData.isUsing = isUsing;
        itemForgeData.amount = 0;
        itemForgeData.LoadPickerIndexBGBorder();
    }
}
