/*
 * Holds miniature CSV texts for the item tables and bundles them into an in-memory table source
 * through Create. The texts refer to one another by id: prices and level rows point at items,
 * items point at description rows, and shop unlocks point at price rows. Changing an id or adding
 * a stat in one text therefore means adjusting the others.
 */
namespace Vintrel.Game.Tests.Data;

/// <summary>A few rows of every item table, small enough to read in a test.</summary>
internal static class SmallItemTables
{
    /// <summary>
    /// An item's PropertyDescription picks rows from here by id, and {0} is the place for the
    /// stat's value.
    /// </summary>
    public const string Descriptions = """
        ID,Name1,Name2
        0,HP +{0},Vida +{0}
        1,Damage +{0},Daño +{0}
        2,Defense +{0},Defensa +{0}
        """;

    /// <summary>
    /// IDItem counts within its Type, so row 6 is Rune 0 while its own ID is 6. Row 0 leaves Type
    /// and the sell columns empty, and row 2 has a fractional price.
    /// </summary>
    public const string ItemValues = """
        ID,Type,IDItem,Name,PriceSell1,CurencySell1,PriceBuy1,CurencyBuy1,Amount
        0,,0,1000 Gold,,,10,Gem,1000
        1,Material,0,Ore,10,Gold,40,Gold,1
        2,Material,1,Hide,12.5,Gold,50,Gold,1
        3,Material,2,Plank,30,Gold,90,Gold,1
        4,Prefix,0,Sharp,50,Gold,200,Gold,1
        5,Prefix,1,Sturdy,50,Gold,200,Gold,1
        6,Rune,0,Rune of Fury,80,Gold,300,Gold,1
        7,Rune,1,Rune of Warding,80,Gold,300,Gold,1
        8,Weapon,0,Axe,100,Gold,500,Gold,1
        9,Weapon,1,Bow,100,Gold,500,Gold,1
        10,Weapon,2,Blade of Kings,400,Gold,2000,Gold,1
        """;

    public const string Materials = """
        ID,Name,Type,Rarity
        0,Ore,Material,Common
        1,Hide,Material,Common
        2,Plank,Material,Rare
        """;

    /// <summary>
    /// The entries of PropertyDescription run parallel to the PropertiesType columns: in row 0, 1|0
    /// gives Damage text 1 and HP text 0. Row 1 has a single stat and leaves its description cell
    /// empty.
    /// </summary>
    public const string Prefixes = """
        ID,Name,Type,Rarity,PropertiesType1,PropertiesType2,PropertyDescription
        0,Sharp,Prefix,Common,Common|Damage|Ally|Single|Longterm|10_Percent,Common|HP|Ally|Single|Longterm|3_CorrectValue,1|0
        1,Sturdy,Prefix,Uncommon,Uncommon|Defense|Ally|Single|Longterm|5_Percent,,
        """;

    public const string Runes = """
        ID,Name,Type,Rarity,PropertiesType1,PropertyDescription,Description,ValueUpgrade,RuneType
        0,Rune of Fury,Rune,Common,Common|Damage|Ally|Single|Longterm|5_Percent,1,Fury,0.05,Attack
        1,Rune of Warding,Rune,Rare,Rare|Defense|Ally|Single|Longterm|6_Percent,2,Warding,0.05,Defense
        """;

    /// <summary>
    /// Ids here do not follow the shipped block layout: Bow is an Archer weapon with id 1, while
    /// the shipped Archer block starts at 19. Code that derives the class from the id will disagree
    /// with this table.
    /// </summary>
    public const string Weapons = """
        ID,Name,Type,Rarity,PropertiesType1,PropertiesType2,PropertyDescription,Description,ValueUpgrade,Class,LevelEquipRequire,HP,Damage,Defense,CriticalChance,ATKSpeed,IdSkill,IdWeaponElementary,Special
        0,Axe,Weapon,Common,Common|Damage|Ally|Single|Longterm|4_Percent,Common|HP|Ally|Single|Longterm|2_Percent,1|0,An axe,0.1,Knight,1,100,55,20,5,1.5,0,3|4,0
        1,Bow,Weapon,Common,Common|Damage|Ally|Single|Longterm|6_Percent,,1,A bow,0.1,Archer,1,70,50,10,8,0.9,38,3|x,0
        2,Blade of Kings,Weapon,Legendary,Legendary|Damage|Ally|Single|Longterm|20_Percent,,1,A crown blade,0.1,Knight,30,300,120,60,10,1.2,18,5,1
        """;

    /// <summary>
    /// There is one row per stat, in the order of the weapon's properties, so Axe has two rows with
    /// the same ID: 4 to 8 for its 4 percent Damage and 2 to 6 for its 2 percent HP. Level1 repeats
    /// the base value.
    /// </summary>
    public const string WeaponLevels = """
        ID,Level1,Level2,Level3,Level4,Level5
        0,4,5,6,7,8
        0,2,3,4,5,6
        1,6,7,8,9,10
        2,20,25,30,35,40
        """;

    /// <summary>
    /// Row 1 has fractional steps, 7.5 and 10.5, so rounding to whole numbers would show.
    /// </summary>
    public const string RuneLevels = """
        ID,Level1,Level2,Level3,Level4,Level5
        0,5,6,7,8,9
        1,6,7.5,9,10.5,12
        """;

    /// <summary>
    /// Shop cells list ItemValues rows, not item ids: 4|5 means the two prefixes and 6|7 the two
    /// runes.
    /// </summary>
    public const string Unlocks = """
        ID,LevelRequire,ShopNormal,ShopClan,ShopLeague
        0,1,1|2,4,6
        1,10,1|2|3,4|5,6|7
        """;

    /// <summary>
    /// Each call builds a new source, so a test can set further tables on its result without
    /// affecting another test. The three language tables share one text.
    /// </summary>
    public static MemoryTables Create() => new MemoryTables()
        .Set("PrefixLang", Descriptions)
        .Set("RuneLang", Descriptions)
        .Set("WeaponPropertyLang", Descriptions)
        .Set("ItemValues", ItemValues)
        .Set("Materials", Materials)
        .Set("Prefixes", Prefixes)
        .Set("Runes", Runes)
        .Set("Weapons", Weapons)
        .Set("WeaponLevels", WeaponLevels)
        .Set("RuneLevels", RuneLevels)
        .Set("ItemsUnlockByLevel", Unlocks);
}
