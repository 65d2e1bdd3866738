/*
 * Fills a scrolling list with owned weapons or runes and marks one as picked. Both public loads
 * run in the same order: adjust the scroll, unpick the existing cells, then have CellCache hand
 * over cells by list position. For each position Fill overwrites the shared scratch record, and
 * LoadForItem passes it to the cell, which takes its picked flag from it.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// A scrolling list of owned weapons or runes in which the player picks one. Cells are made once and
/// refilled on every load from one scratch record, so reloading makes no new cells once the list has been
/// shown at its longest.
/// </summary>
internal class BaseItemPicker : Component
{
    public const float VERTICAL_NORMALIZED_POSITION_RESET = 0.9f;

    public ScrollRect? scrollRect;
    public ItemList? itemPoolForge;
    public readonly List<ItemList> itemForgeList = [];
    /// <summary>
    /// Holds one item at a time: the next Fill overwrites it, so a LoadForItem override must copy
    /// what it wants to keep.
    /// </summary>
    private readonly ItemTransfer itemForgeData = new();

    /// <summary>
    /// Override point for filling a cell; levelRequire goes unused here and is 0 for runes.
    /// </summary>
    public virtual void LoadForItem(BaseItem baseItem, ItemTransfer data, int levelRequire) => baseItem.SetData(data);

    public void LoadWeaponOwned(List<Weapon> weaponList, int indexPicked)
    {
        ResetScroll();
        ResetItemPicked();
        LoadWeaponData(weaponList, indexPicked);
    }

    public void LoadRuneOwned(List<Rune> runeList, int indexPicked)
    {
        ResetScroll();
        ResetItemPicked();
        LoadRunData(runeList, indexPicked);
    }

    /// <summary>A list scrolled below 0.9 (0 is the bottom) jumps to the top; one near the top stays.</summary>
    public void ResetScroll()
    {
        if (scrollRect == null) return;
        var at = scrollRect.NormalizedPosition;
        // At Y 0.5 this writes 1 and keeps X; at 0.9 or 0.95 nothing is written.
        if (at.Y < VERTICAL_NORMALIZED_POSITION_RESET) scrollRect.NormalizedPosition = at with { Y = 1f };
    }

    public void ResetItemPicked()
    {
        foreach (var cell in itemForgeList)
            if (cell is BaseItem item) item.SetPicked(false);
    }

    private void LoadWeaponData(List<Weapon> weaponList, int indexPicked)
    {
        // Without a template no cell is filled, though the caller has already reset scroll and
        // picks.
        if (itemPoolForge == null) return;
        CellCache.CacheFromList(weaponList.Count, itemForgeList, itemPoolForge, (i, cell) =>
        {
            var weapon = weaponList[i];
            // An indexPicked outside the list, such as -1, matches no position and leaves the
            // whole list unpicked.
            Fill(weapon.name, weapon.level, (int)weapon.rarityType, RewardType.Weapon, weapon.sprite, i, i == indexPicked, weapon.id, weapon.isUsed);
            if (cell is not BaseItem item) return;
            LoadForItem(item, itemForgeData, weapon.levelEquipRequire);
            item.SetSpriteIconClass(weapon.classType);
            item.SetSpriteIconWeaponElementary(weapon.weaponElementary);
        });
    }

    private void LoadRunData(List<Rune> runeList, int indexPicked)
    {
        if (itemPoolForge == null) return;
        CellCache.CacheFromList(runeList.Count, itemForgeList, itemPoolForge, (i, cell) =>
        {
            var rune = runeList[i];
            Fill(rune.name, rune.level, (int)rune.rarityType, RewardType.Rune, rune.sprite, i, i == indexPicked, rune.id, rune.isUsed);
            if (cell is not BaseItem item) return;
            LoadForItem(item, itemForgeData, 0);
            // Cells are reused, so an unused rune must hide the class icon an earlier item may
            // have left showing.
            if (rune.isUsed) item.SetSpriteIconClass(rune.heroMasterType);
            else item.m_spriteIconClass?.SceneObject.SetActive(false);
        });
    }

    private void Fill(string name, int level, int rarity, RewardType type, string? sprite, int index, bool isPicked, int id, bool isUsing)
    {
        itemForgeData.name = name;
        itemForgeData.level = level;
        itemForgeData.rarityLevel = rarity;
        itemForgeData.itemType = type;
        itemForgeData.sprite = sprite;
        itemForgeData.indexItem = index;
        itemForgeData.isPicked = isPicked;
        itemForgeData.idItem = id;
        itemForgeData.isUsing = isUsing;
        itemForgeData.amount = 0;
        itemForgeData.LoadPickerIndexBGBorder();
    }
}
