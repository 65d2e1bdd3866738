using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Items;

/// <summary>The library screen's tabs of the weapon page.</summary>
internal enum LibraryWeaponTab
{
    Normal = 0,
    Special = 1,
    Other = 2,
}

/// <summary>
/// The library's catalogue straight from the tables (the holders' own arrays, read on first use and
/// kept): heroes, enemies grouped by type, weapons grouped by class and split into normal and special.
/// </summary>
internal sealed class LibraryController : Singleton<LibraryController>, ITakesTables
{
    public const int GROUPS = 5;

    private CharacterInfomation[][]? lstEnemiesByType;
    private Weapon[][]? lstWeaponsNormalByType;
    private Weapon[][]? lstWeaponsSpecialByType;

    private readonly HandedTables handed = new(nameof(LibraryController));

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    private CSVLoad Tables => handed.Tables;

    public CharacterInfomation[] LstHeroes => Tables.heroData?.lstCharacters ?? [];

    public CharacterInfomation[] LstEnemies => Tables.enemyData?.lstCharacters ?? [];

    public Weapon[] LstWeapons => Tables.weaponData?.lstWeapons ?? [];

    public Rune[] LstRunes => Tables.runeData?.lstRunes ?? [];

    public NormalMaterial[] LstMaterials => Tables.materialData?.lstMaterials ?? [];

    public Prefix[] LstPrefixes => Tables.prefixData?.lstPrefixes ?? [];

    public WeaponSet[] LstWeaponSets => Tables.weaponSetsData?.lstWeaponSets ?? [];

    /// <summary>Enemies of types 0 to 4, in table order; an enemy of another type is in no group.</summary>
    public CharacterInfomation[][] LstEnemiesByType => lstEnemiesByType ??= GenerateLstEnemiesByType();

    public Weapon[][] LstWeaponsNormalByType => lstWeaponsNormalByType ??= GenerateLstWeaponsByType(false);

    public Weapon[][] LstWeaponsSpecialByType => lstWeaponsSpecialByType ??= GenerateLstWeaponsByType(true);

    public List<CharacterInfomation> GetLstEnemiesByType(int envirType) => LstEnemies.Where(enemy => enemy.type == envirType).ToList();

    public List<Weapon> GetLstWeaponsByType(ClassType classType, bool isSpecial) =>
        LstWeapons.Where(weapon => weapon.classType == classType && weapon.isSpecial == isSpecial).ToList();

    public CharacterInfomation[][] GenerateLstEnemiesByType() =>
        Enumerable.Range(0, GROUPS).Select(type => GetLstEnemiesByType(type).ToArray()).ToArray();

    public Weapon[][] GenerateLstWeaponsByType(bool isSpecial) =>
        Enumerable.Range(0, GROUPS).Select(c => GetLstWeaponsByType((ClassType)c, isSpecial).ToArray()).ToArray();
}
