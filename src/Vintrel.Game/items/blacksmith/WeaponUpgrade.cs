using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>Raises an owned weapon one level for gold, upgrade stones and materials.</summary>
internal sealed class WeaponUpgrade : ItemUpgrade<WeaponUpgrade, Weapon, UpgradeItemData>
{
    protected override List<Weapon> Owned => Weapons.GetWeaponsOwner();

    protected override UpgradeElements UpgradeRow(int id) => Tables.GetUpgradeWeapon(id);

    public bool CheckMaxLevelWeapon(int posWeapon) => IsTopLevel(posWeapon);

    public bool IsEnoughElements(int posWeapon)
    {
        if (IsTopLevel(posWeapon)) return false;
        var step = NextStep(posWeapon);
        return HoldsGoldAndStones(step) && EnoughMaterials(step.elementUpgrade);
    }

    public bool CheckEnoughElementsToProcess()
    {
        RestoreCache();
        return FirstShortage(
            (EnoughGold(), WARNING, GOLD_SHORT),
            (EnoughStones(), WARNING_STRONG, STONES_SHORT),
            (CheckEnoughMaterial(), WARNING, MATERIALS_SHORT));
    }

    /// <summary>Pays, raises the level, refreshes, reports, counts the upgrade and saves; true when the weapon is now at level 5.</summary>
    public bool ExecuteProcess()
    {
        var data = Working;
        Pay(RewardType.Gold, data.goldRequire);
        SubMaterialForProcess();
        Pay(RewardType.UpgradeStone, data.upgradeStone);
        var weapon = Owned[WorkingPos];
        Weapons.IncreaseLevelWeapon(WorkingPos);
        Weapons.UpdateWeaponsInfoOwner();
        ProgressKeys.Report(ProgressKeys.BLACKSMITH, 0, (int)BlacksmithMode.Upgrade, (int)weapon.classType, (int)weapon.rarityType, weapon.level, weapon.idPrefix, 1);
        CountUpgrade(isRune: false);
        SaveRecord();
        return ReachedTop(weapon);
    }
}
