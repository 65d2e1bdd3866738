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

    /// <summary>
    /// The silent check, read from the table row itself: the grid asks it for every cell it fills, so it
    /// makes no requirement and leaves the working one alone (the process loads its own from the pick).
    /// </summary>
    public bool IsEnoughElements(int idWeapon)
    {
        var rows = Tables.craftWeaponData?.lstElementsCraft ?? [];
        if (idWeapon < 0 || idWeapon >= rows.Length) return false;
        var row = rows[idWeapon];
        return EnoughBaseWeapons(row.baseWeapons) && Holds(RewardType.Gold, row.goldRequire) && EnoughMaterials(row.materialsRequire);
    }

    /// <summary>
    /// Whether the consumption would find every base weapon: each one is counted at its own level, from
    /// the end of the list, and a weapon counted for one is not counted again for the next, exactly as
    /// the consumption takes them. The weapon manager's held flag tells whether a held copy counted.
    /// </summary>
    public bool CheckEnoughWeapon()
    {
        StartCount();
        foreach (var required in craftWeaponData.weaponsRequire)
        {
            if (!required.IsKnown || !CountBaseWeapons(required.id, required.amount, required.levelRequire)) return false;
        }
        return true;
    }

    /// <summary>As <see cref="CheckEnoughWeapon"/> for the table's base weapons themselves.</summary>
    private bool EnoughBaseWeapons(BaseItemElement[] baseWeapons)
    {
        StartCount();
        foreach (var element in baseWeapons)
        {
            if (!Tables.HasItem(RewardType.Weapon, element.id) || !CountBaseWeapons(element.id, element.amount, element.level)) return false;
        }
        return true;
    }

    /// <summary>The owned weapons counted so far by one check, kept between checks.</summary>
    private bool[] taken = [];

    private void StartCount()
    {
        int count = Weapons.GetWeaponsOwner().Count;
        if (taken.Length < count) taken = new bool[count];
        else Array.Clear(taken, 0, count);
    }

    private bool CountBaseWeapons(int id, int amount, int levelRequire)
    {
        Weapons.CheckEnoughWeapon(id, amount, levelRequire);
        var owned = Weapons.GetWeaponsOwner();
        int left = amount;
        for (int i = owned.Count - 1; i >= 0 && left > 0; i--)
        {
            var weapon = owned[i];
            if (taken[i] || weapon.id != id || (levelRequire > OwnedItemManager<WeaponManager, Weapon>.MIN_LEVEL && weapon.level < levelRequire)) continue;
            taken[i] = true;
            left--;
        }
        return left <= 0;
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
