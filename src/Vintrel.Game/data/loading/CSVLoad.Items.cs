using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Items;

namespace Vintrel.Game.Data;

public sealed partial class CSVLoad
{
    private NormalMaterial[] Materials => materialData?.lstMaterials ?? [];

    private Prefix[] Prefixes => prefixData?.lstPrefixes ?? [];

    private Rune[] Runes => runeData?.lstRunes ?? [];

    private Weapon[] Weapons => weaponData?.lstWeapons ?? [];

    /// <summary>True when the loaded item table of a kind (material, rune, prefix, weapon) holds the id.</summary>
    public bool HasItem(RewardType kind, int id) => id >= 0 && id < kind switch
    {
        RewardType.Material => Materials.Length,
        RewardType.Rune => Runes.Length,
        RewardType.Prefix => Prefixes.Length,
        RewardType.Weapon => Weapons.Length,
        _ => 0,
    };

    /// <summary>True when a random draw of that item kind and rarity has a record to pick (weapons: a non-special one).</summary>
    public bool HasItemOfRarity(RewardType kind, RarityType rarity) => kind switch
    {
        RewardType.Material => Materials.Any(m => m.rarityType == rarity),
        RewardType.Rune => Runes.Any(r => r.rarityType == rarity),
        RewardType.Prefix => Prefixes.Any(p => p.rarityType == rarity),
        RewardType.Weapon => Weapons.Any(w => w.rarityType == rarity && !w.isSpecial),
        _ => false,
    };

    public NormalMaterial GetMaterial(int idMat) => new(Materials[idMat]);

    public NormalMaterial[] GetAllMaterial() => Materials;

    /// <summary>A random material of a rarity (shared); null when the table has none.</summary>
    public NormalMaterial? GetMaterialByRarity(RarityType rarityType) => materialData?.GetRandomElementByRarity(rarityType);

    public List<NormalMaterial> GetMaterialsByRarity(RarityType rarityType) =>
        Materials.Where(m => m.rarityType == rarityType).Select(m => new NormalMaterial(m)).ToList();

    public Prefix GetPrefix(int idPrefix) => new(Prefixes[idPrefix]);

    public Prefix? GetPrefixByRarity(RarityType rarityType) => prefixData?.GetRandomElementByRarity(rarityType);

    public List<Prefix> GetPrefixesByRarity(RarityType rarityType) =>
        Prefixes.Where(p => p.rarityType == rarityType).Select(p => new Prefix(p)).ToList();

    public Rune GetRune(int idRune) => new(Runes[idRune]);

    public Rune[] GetAllRunes() => Runes;

    public Rune? GetRuneByRarity(RarityType rarityType) => runeData?.GetRandomElementByRarity(rarityType);

    /// <summary>For each rune in table order, one copy per entry of the list equal to its rarity.</summary>
    public List<Rune> GetRunesByRarity(RarityType[] rarityTypes) =>
        Runes.SelectMany(rune => rarityTypes.Where(r => r == rune.rarityType).Select(_ => new Rune(rune))).ToList();

    /// <summary>A copy of a weapon; the empty weapon (id -1) for an index outside the table.</summary>
    public Weapon GetWeapon(int idWeapon) =>
        idWeapon >= 0 && idWeapon < Weapons.Length ? new Weapon(Weapons[idWeapon]) : new Weapon();

    public Weapon GetWeaponDontNew(int idWeapon) => Weapons[idWeapon];

    public Weapon[] GetAllWeapons() => Weapons;

    /// <summary>A random non-special weapon of a rarity (shared); null when there is none.</summary>
    public Weapon? GetWeaponByRarity(RarityType rarityType) => weaponData?.GetRandomElementByRarity(rarityType);

    public List<Weapon> GetWeaponByClassAndRarity(ClassType classType, RarityType rarityType) =>
        Weapons.Where(w => w.classType == classType && w.rarityType == rarityType).Select(w => new Weapon(w)).ToList();

    public List<Weapon> GetAllWeaponByRarity(RarityType rarityType) =>
        Weapons.Where(w => w.rarityType == rarityType).Select(w => new Weapon(w)).ToList();

    /// <summary>Copies of the weapons at indexes idmin to idmax inclusive; empty when idmax is below idmin.</summary>
    public List<Weapon> GetAllWeaponByLimitRangeID(int idmin, int idmax) =>
        idmax < idmin ? [] : Enumerable.Range(idmin, idmax - idmin + 1).Select(i => new Weapon(Weapons[i])).ToList();

    /// <summary>Index of the first weapon of a class; 0 when none.</summary>
    public int GetIdBaseWeaponOfClass(ClassType classType)
    {
        int index = Array.FindIndex(Weapons, w => w.classType == classType);
        return index < 0 ? 0 : index;
    }

    /// <summary>Id of the first weapon of a class; -1 when none.</summary>
    public int GetBaseWeaponOfClass(ClassType classType) =>
        Array.Find(Weapons, w => w.classType == classType)?.id ?? -1;

    public WeaponSet[] GetLstWeaponSets() => Table(weaponSetsData).lstWeaponSets;

    public WeaponSet GetWeaponSet(int idSet) => Table(weaponSetsData).lstWeaponSets[idSet];

    public CraftElements GetCraftionWeapon(int idWeapon) => Table(craftWeaponData).lstElementsCraft[idWeapon];

    public UpgradeElements GetUpgradeWeapon(int idWeapon) => Table(upgradeWeaponData).lstElementsUpgrade[idWeapon];

    public UpgradeElements GetUpgradeRune(int idRune) => Table(upgradeRuneData).lstElementsUpgrade[idRune];

    public ReforceElements GetReforceWeapon(int idPrefix) => Table(reforceWeaponData).lstElementsReforge[idPrefix];

    public ReforceElements GetReforceRune(int idPrefix) => Table(reforceRuneData).lstElementsReforge[idPrefix];

    public float GetValueWeaponLevels(int idWeapon, int orderPropertyStat, int level) =>
        (weaponLevelsData ?? throw new InvalidOperationException("The weapon level table is not set.")).GetValue(idWeapon, orderPropertyStat, level);

    public float GetValueRuneLevels(int idRune, int orderPropertyStat, int level) =>
        (runeLevelsData ?? throw new InvalidOperationException("The rune level table is not set.")).GetValue(idRune, orderPropertyStat, level);

    /// <summary>The skill at a row (shared).</summary>
    public SkillInfo GetSkill(int idSkill) => (skillData ?? throw new InvalidOperationException("The skill table is not set.")).lstSkills[idSkill];
}
