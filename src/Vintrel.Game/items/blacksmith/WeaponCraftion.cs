using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;

namespace Vintrel.Game.Items;

/// <summary>
/// Crafts a weapon of a table id from gold, materials and base weapons. The crafted weapon joins the
/// owned list at level 1 (a special one at level 5) without prefix.
/// </summary>
internal sealed class WeaponCraftion : BlacksmithProcess<WeaponCraftion>
{
    public const string GOLD_SHORT = "Not enough Gold to craft";
    public const string WEAPONS_SHORT = "Not enough Base Weapons to craft";
    public const string MATERIALS_SHORT = "Not enough Materials to craft";

    private CraftWeaponData craftWeaponData = new();
    private CraftWeaponData cachedCraftWeaponData = new();

    /// <summary>Loads the requirement of the weapon and keeps it for the next process.</summary>
    public CraftWeaponData GetDataRequire(int idWeapon)
    {
        LoadDataRequire(idWeapon);
        cachedCraftWeaponData = craftWeaponData;
        return craftWeaponData;
    }

    /// <summary>A weapon id without a craft row gets a requirement that is never met.</summary>
    public void LoadDataRequire(int idWeapon)
    {
        var data = new CraftWeaponData { idWeapon = idWeapon };
        var rows = Tables.craftWeaponData?.lstElementsCraft ?? [];
        if (idWeapon < 0 || idWeapon >= rows.Length)
        {
            data.weaponsRequire = [new WeaponRequireData { id = idWeapon, amount = 1 }];
        }
        else
        {
            var row = rows[idWeapon];
            data.weaponsRequire = GetBaseWeaponRequire(row);
            data.materialsRequire = GetMaterialRequire(row);
            data.levelRequire = GetLevelRequire(row);
            data.goldRequire = GetGoldRequire(row);
        }
        craftWeaponData = data;
    }

    public WeaponRequireData[] GetBaseWeaponRequire(CraftElements craftWeapon) => craftWeapon.baseWeapons.Select(element =>
    {
        var required = new WeaponRequireData { id = element.id };
        if (Tables.HasItem(RewardType.Weapon, element.id)) required.weapon = Tables.GetWeapon(element.id);
        required.SetData(element.amount, element.level);
        return required;
    }).ToArray();

    public MaterialRequireData[] GetMaterialRequire(CraftElements craftWeapon) => MaterialRequireData.Of(craftWeapon.materialsRequire, Tables);

    public static int GetLevelRequire(CraftElements craftWeapon) => craftWeapon.baseWeapons.Length > 0 ? craftWeapon.baseWeapons[0].level : 0;

    public static int GetGoldRequire(CraftElements craftWeapon) => craftWeapon.goldRequire;

    public bool IsEnoughElements(int idWeapon)
    {
        LoadDataRequire(idWeapon);
        return CheckEnoughWeapon() && Holds(RewardType.Gold, craftWeaponData.goldRequire) && CheckEnoughMaterial();
    }

    /// <summary>
    /// Whether the consumption would find every base weapon: each one is counted at its own level, from
    /// the end of the list, and a weapon counted for one is not counted again for the next, exactly as
    /// the consumption takes them. The weapon manager's held flag tells whether a held copy counted.
    /// </summary>
    public bool CheckEnoughWeapon()
    {
        var owned = Weapons.GetWeaponsOwner();
        bool[]? taken = null;
        foreach (var required in craftWeaponData.weaponsRequire)
        {
            if (!required.IsKnown) return false;
            Weapons.CheckEnoughWeapon(required.id, required.amount, required.levelRequire);
            taken ??= new bool[owned.Count];
            int left = required.amount;
            for (int i = owned.Count - 1; i >= 0 && left > 0; i--)
            {
                var weapon = owned[i];
                if (taken[i] || weapon.id != required.id || (required.levelRequire > OwnedItemManager<WeaponManager, Weapon>.MIN_LEVEL && weapon.level < required.levelRequire)) continue;
                taken[i] = true;
                left--;
            }
            if (left > 0) return false;
        }
        return true;
    }

    public bool CheckEnoughMaterial() => EnoughMaterials(craftWeaponData.materialsRequire);

    /// <summary>The picked weapon's requirement against the current stock; the first shortage is shown.</summary>
    public bool CheckEnoughElementsToProcess()
    {
        craftWeaponData = cachedCraftWeaponData;
        return FirstShortage(
            (Holds(RewardType.Gold, craftWeaponData.goldRequire), WARNING, GOLD_SHORT),
            (CheckEnoughWeapon(), WARNING, WEAPONS_SHORT),
            (CheckEnoughMaterial(), WARNING, MATERIALS_SHORT));
    }

    /// <summary>Pays, adds the weapon, consumes, refreshes, opens the upgrade offer, reports and saves; returns the crafted weapon.</summary>
    public Weapon ExecuteProcess()
    {
        var data = craftWeaponData;
        Pay(RewardType.Gold, data.goldRequire);
        var crafted = Weapons.AddWeapon(data.idWeapon, 1);
        SubWeaponForProcess();
        SubMaterialForProcess();
        Weapons.UpdateWeaponsInfoOwner();
        OpenPack(TypeSpecialPack.UpgradingPackSmall, false);
        ProgressKeys.Report(ProgressKeys.BLACKSMITH, 0, (int)BlacksmithMode.Craft, (int)crafted.classType, (int)crafted.rarityType, 1);
        SaveRecord();
        AnalyticsController.s_Instance?.LogEventByPlatform(AnalyticsEvent.CraftWeapons, crafted.name);
        return crafted;
    }

    public void SubWeaponForProcess()
    {
        foreach (var required in craftWeaponData.weaponsRequire) Weapons.SubWeapon(required.id, required.amount, required.levelRequire);
    }

    public void SubMaterialForProcess() => PayMaterials(craftWeaponData.materialsRequire);
}
