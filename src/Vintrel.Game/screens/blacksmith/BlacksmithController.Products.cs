using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>What the panels show: the product, its preview, the requirement cells with the gold cost and the stones cell, and the prefix data.</summary>
internal sealed partial class BlacksmithController
{
    private readonly ItemDataList itemDataList = new();
    private readonly List<ItemTransfer> requireCells = [];
    private readonly ItemData productData = new();
    private readonly ItemData productNextLevel = new();
    private readonly ItemData productDefault = new();
    private readonly AmountInitPrefix amountInitPrefix = new();
    private readonly PrefixInfo prefixInfo = new();
    private readonly List<int> weaponRequireIds = [];
    private readonly BaseProperties defaultStat = new();

    /// <summary>The ids of the base weapons of the craft requirement last loaded.</summary>
    public IReadOnlyList<int> WeaponRequireIds => weaponRequireIds;

    /// <summary>The picked item of the current mode as the panels show it; the same object every time (id −1 when there is none).</summary>
    public ItemData GetProductPicked()
    {
        productData.Copy(productDefault);
        productData.properyStats.Clear();
        switch (currentMode)
        {
            case BlacksmithMode.Craft when CraftList.Count > 0:
                Fill(productData, CraftList[CraftPosition()]);
                break;
            case BlacksmithMode.Upgrade or BlacksmithMode.Reforge when HasItemOwned():
                var slot = currentMode == BlacksmithMode.Upgrade ? UpgradeSlot : ReforgeSlot;
                if (isShowRune) Fill(productData, RuneOwned[ShownSlotPosition(slot)]);
                else Fill(productData, WeaponOwned[ShownSlotPosition(slot)]);
                break;
        }
        productDefault.itemType = productData.itemType;
        return productData;
    }

    /// <summary>The product after the process: one level up, or the next prefix (the chosen type's first for an item without one).</summary>
    public ItemData GetProductNextLevel()
    {
        var result = productDefault;
        if (currentMode is BlacksmithMode.Upgrade or BlacksmithMode.Reforge && HasItemOwned())
        {
            bool upgrade = currentMode == BlacksmithMode.Upgrade;
            int pos = ShownSlotPosition(upgrade ? UpgradeSlot : ReforgeSlot);
            Stone item = isShowRune ? RuneOwned[pos] : WeaponOwned[pos];
            int prefix = item.idPrefix == Stone.NO_PREFIX ? PrefixIds.Of(idPrefix, 1) - 1 : item.idPrefix;
            if (isShowRune)
            {
                var runes = RuneManager.s_Instance!;
                Fill(productNextLevel, upgrade ? runes.GetRuneAtLevel(pos, item.level + 1) : runes.GetRuneAtPrefix(pos, prefix + 1), upgrade ? item.level + 1 : item.level, upgrade ? item.idPrefix : prefix + 1);
            }
            else
            {
                var weapons = WeaponManager.s_Instance!;
                Fill(productNextLevel, upgrade ? weapons.GetWeaponAtLevel(pos, item.level + 1) : weapons.GetWeaponAtPrefix(pos, prefix + 1), upgrade ? item.level + 1 : item.level, upgrade ? item.idPrefix : prefix + 1);
            }
            result = productNextLevel;
        }
        productDefault.itemType = result.itemType;
        return result;
    }

    /// <summary>The requirement cells of the current pick, the gold cost and the stones cell; empty at the top level or prefix level.</summary>
    public ItemDataList GetDataMaterialRequire()
    {
        requireCells.Clear();
        switch (currentMode)
        {
            case BlacksmithMode.Craft:
                LoadCraftRequire();
                break;
            case BlacksmithMode.Upgrade when HasItemOwned():
                LoadUpgradeRequire();
                break;
            case BlacksmithMode.Reforge when HasItemOwned():
                LoadReforgeRequire();
                break;
        }
        itemDataList.itemList = requireCells;
        return itemDataList;
    }

    /// <summary>Upgrade: the pick is at level 5; reforge: its prefix is at level 4.</summary>
    public bool IsMaxLevel() => currentMode switch
    {
        BlacksmithMode.Upgrade when HasItemOwned() => isShowRune
            ? RuneUpgrade.s_Instance!.CheckMaxLevelRune(ShownSlotPosition(UpgradeSlot))
            : WeaponUpgrade.s_Instance!.CheckMaxLevelWeapon(ShownSlotPosition(UpgradeSlot)),
        BlacksmithMode.Reforge when HasItemOwned() => CheckMaxPrefix(ShownSlotPosition(ReforgeSlot)),
        _ => false,
    };

    /// <summary>
    /// The prefix picker's data for the picked reforge item: its prefix id, and the owned and required
    /// prefix items of the reforge it would get, loaded here for that very item (0 and 0 at prefix level 4).
    /// </summary>
    public PrefixInfo GetPrefixInfo()
    {
        var product = GetProductPicked();
        amountInitPrefix.SetData(product.idItem < 0 ? Stone.NO_PREFIX : product.idPrefix, 0, 0);
        if (HasItemOwned() && currentMode != BlacksmithMode.Craft)
        {
            int pos = ShownSlotPosition(ReforgeSlot);
            if (!CheckMaxPrefix(pos)) StoreTargetPrefix(LoadReforge(pos));
            amountInitPrefix.idPrefix = isShowRune ? RuneOwned[pos].idPrefix : WeaponOwned[pos].idPrefix;
        }
        prefixInfo.SetData(amountInitPrefix, HasItemOwned() && HasPrefix());
        return prefixInfo;
    }

    /// <summary>One entry per prefix type: its first id, the owned prefix items and what the first reforge of the shown kind asks.</summary>
    public AmountInitPrefix[] GetPrefixInfoList() => PrefixManager.s_Instance!.GetAmountInitPrefixes(isShowRune);

    /// <summary>The current reforge prefix data (target id with owned and required counts after a requirement load).</summary>
    public AmountInitPrefix AmountInitPrefix => amountInitPrefix;

    private void LoadCraftRequire()
    {
        weaponRequireIds.Clear();
        if (CraftList.Count == 0) return;
        var data = WeaponCraftion.s_Instance!.GetDataRequire(CraftList[CraftPosition()].id);
        foreach (var required in data.weaponsRequire)
        {
            var cell = required.weapon is { } weapon
                ? new ItemTransfer(weapon.name, RewardType.Weapon, weapon.sprite, weapon.rarityType)
                : new ItemTransfer { itemType = RewardType.Weapon };
            cell.idItem = required.id;
            cell.level = required.levelRequire; // each base weapon at its own level, as it is counted and consumed
            (cell.amountRequire, cell.amount) = (required.amount, required.numberOwned);
            requireCells.Add(cell);
            weaponRequireIds.Add(required.id);
        }
        AddMaterialCells(data.materialsRequire, data.goldRequire);
    }

    private void LoadUpgradeRequire()
    {
        int pos = ShownSlotPosition(UpgradeSlot);
        UpgradeItemData data;
        if (isShowRune)
        {
            var process = RuneUpgrade.s_Instance!;
            if (process.CheckMaxLevelRune(pos)) return;
            var runeData = process.GetDataRequire(pos);
            var required = runeData.runeRequire;
            var cell = required.rune is { } rune
                ? new ItemTransfer(rune.name, RewardType.Rune, rune.sprite, rune.rarityType)
                : new ItemTransfer { itemType = RewardType.Rune };
            cell.idItem = required.id;
            cell.level = required.levelRequire;
            (cell.amountRequire, cell.amount) = (required.amount, required.numberOwned);
            requireCells.Add(cell);
            data = runeData;
        }
        else
        {
            var process = WeaponUpgrade.s_Instance!;
            if (process.CheckMaxLevelWeapon(pos)) return;
            data = process.GetDataRequire(pos);
        }
        AddMaterialCells(data.materialsRequire, data.goldRequire);
        itemDataList.otherRequire = StonesCell(RewardType.UpgradeStone, data.upgradeStone);
    }

    private void LoadReforgeRequire()
    {
        int pos = ShownSlotPosition(ReforgeSlot);
        if (CheckMaxPrefix(pos)) return;
        var data = LoadReforge(pos);
        StoreTargetPrefix(data);
        AddMaterialCells(data.materialsRequire, data.goldRequire);
        itemDataList.otherRequire = StonesCell(RewardType.ReforgeStone, data.reforgeStoneRequire);
    }

    private ReforceItemData LoadReforge(int pos) =>
        isShowRune ? RuneReforce.s_Instance!.GetDataRequire(pos) : WeaponReforce.s_Instance!.GetDataRequire(pos);

    private bool CheckMaxPrefix(int pos) =>
        isShowRune ? RuneReforce.s_Instance!.CheckMaxPrefix(pos) : WeaponReforce.s_Instance!.CheckMaxPrefix(pos);

    private void StoreTargetPrefix(ReforceItemData data) =>
        amountInitPrefix.SetData(data.idPrefix, PrefixManager.s_Instance!.GetAmountCurrentPrefix(data.idPrefix), data.amountPrefixRequire);

    private void AddMaterialCells(MaterialRequireData[] materials, int gold)
    {
        foreach (var required in materials)
        {
            var cell = required.material is { } material
                ? new ItemTransfer(material.name, RewardType.Material, material.sprite, material.rarityType)
                : new ItemTransfer { itemType = RewardType.Material };
            cell.idItem = required.id;
            cell.level = 0;
            (cell.amountRequire, cell.amount) = (required.amount, required.numberOnwed);
            requireCells.Add(cell);
        }
        itemDataList.SetData(requireCells, gold);
    }

    private ItemTransfer StonesCell(RewardType kind, int required) => new()
    {
        itemType = kind,
        idItem = 0,
        level = 0,
        rarityLevel = 0,
        amountRequire = required,
        amount = UserManager.s_Instance?.userData.userInfo.GetItem(kind) ?? 0,
        sprite = Tables.Sprites.GetUnitOnItem(kind),
    };

    private void Fill(ItemData product, Weapon weapon) => Fill(product, weapon, weapon.level, weapon.idPrefix);

    private void Fill(ItemData product, Rune rune) => Fill(product, rune, rune.level, rune.idPrefix);

    /// <summary>The item's cell fields and stats (a rune shows the empty base stats); the hammer gets its picture.</summary>
    private void Fill(ItemData product, Stone item, int level, int prefix)
    {
        var weapon = item as Weapon;
        var kind = weapon != null ? RewardType.Weapon : RewardType.Rune;
        product.SetData(item.name, item.id, level, item.sprite, weapon?.baseProperties ?? defaultStat, item.propertyStats, item.rarityType, kind, prefix, item.isUsed);
        hammer?.SetDataHammer(weapon?.spriteFullWeapon ?? item.sprite, item.rarityType);
    }
}

/// <summary>What the prefix picker shows: the prefix data of the picked item and whether it has a prefix.</summary>
internal sealed class PrefixInfo
{
    public AmountInitPrefix amountInitPrefix = new();
    public bool hasPrefix;

    public void SetData(AmountInitPrefix amountInitPrefix, bool hasPrefix)
    {
        this.amountInitPrefix = amountInitPrefix;
        this.hasPrefix = hasPrefix;
    }
}
