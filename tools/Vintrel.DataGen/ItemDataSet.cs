/*
 * Builds the item tables from the fixed lists at the top and writes them as CSV files. WriteTo
 * drives everything: it passes one ItemValuesWriter through the material, rune, prefix and weapon
 * builders, each of which adds its items' prices, and then writes the price table and derives the
 * shop unlocks from it. Ids are computed from positions in the lists, so reordering or inserting
 * an entry renumbers items. The static counts and id helpers let the blacksmith and tower tables
 * refer to the same ids.
 */
using Vintrel.Game;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using StatValueType = Vintrel.Game.Data.ValueType;

namespace Vintrel.DataGen;

/// <summary>
/// The item tables: materials, prefixes, runes, weapons, their level tables, the item values and the
/// shop unlocks by level, with the stat description tables. Weapons follow <see cref="WeaponIdLayout"/>;
/// the price table has the fixed layout of <see cref="ItemValuesWriter"/>.
/// </summary>
internal sealed class ItemDataSet
{
    /// <summary>
    /// Indexed by prefix level minus one, so levels 1 to 4 run from common to legendary.
    /// </summary>
    private static readonly RarityType[] Rarities = [RarityType.Common, RarityType.Uncommon, RarityType.Rare, RarityType.Legendary];

    /// <summary>Six materials per environment (two common, two uncommon, one rare, one legendary), then one universal material.</summary>
    private static readonly string[][] MaterialNames =
    [
        ["Pine Log", "Rough Leather", "Oak Plank", "Wolf Fang", "Amber Sap", "Heartwood"],
        ["Rusty Iron", "Bone Shard", "Steel Ingot", "Ghost Essence", "Cursed Sigil", "Royal Seal"],
        ["Frost Shard", "Yeti Fur", "Glacier Crystal", "Frozen Scale", "Winter Pearl", "Eternal Ice"],
        ["Ash Coal", "Obsidian", "Magma Core", "Fire Scale", "Phoenix Feather", "Dragon Heart"],
        ["Cloud Silk", "Wind Feather", "Sky Crystal", "Griffin Talon", "Star Metal", "Celestial Orb"],
    ];

    /// <summary>
    /// Its length, 6, is the block size of material ids and, through RuneRarityInBlock, of rune
    /// ids. Every row of MaterialNames needs a name for each position here, or Materials runs past
    /// the end of the row.
    /// </summary>
    private static readonly RarityType[] MaterialRarityInBlock =
        [RarityType.Common, RarityType.Common, RarityType.Uncommon, RarityType.Uncommon, RarityType.Rare, RarityType.Legendary];

    private const string UniversalMaterial = "Philosopher's Dust";

    /// <summary>The four prefix types in id order (HP, Damage, Defense, Magic), each with four levels.</summary>
    private static readonly (string name, PropertyStatsType stat, float step)[] PrefixKinds =
    [
        ("Vital", PropertyStatsType.HP, 5f),
        ("Sharp", PropertyStatsType.Damage, 4f),
        ("Sturdy", PropertyStatsType.Defense, 4f),
        ("Arcane", PropertyStatsType.SkillDamage, 3f),
    ];

    /// <summary>
    /// The order sets the rune ids, six to a kind: Vigor has 0 to 5, Warding 6 to 11, Fury 12 to 17
    /// and Insight 18 to 23.
    /// </summary>
    private static readonly (RuneType type, string name, PropertyStatsType stat)[] RuneKinds =
    [
        (RuneType.HP, "Rune of Vigor", PropertyStatsType.HP),
        (RuneType.Defense, "Rune of Warding", PropertyStatsType.Defense),
        (RuneType.Attack, "Rune of Fury", PropertyStatsType.Damage),
        (RuneType.Magic, "Rune of Insight", PropertyStatsType.SkillDamage),
    ];

    /// <summary>Six runes per type: two common, two uncommon, one rare, one legendary.</summary>
    private static readonly RarityType[] RuneRarityInBlock = MaterialRarityInBlock;

    /// <summary>
    /// Picked by position in the class, wrapping after the nineteenth, so a class of 20 weapons has
    /// a second "Training" one at position 19.
    /// </summary>
    private static readonly string[] WeaponAdjectives =
    [
        "Training", "Iron", "Bronze", "Oaken", "Hunter's",
        "Steel", "Silver", "Veteran's", "Ember", "Frost",
        "Storm", "Shadow", "Radiant", "Runed", "Ancient",
        "Dragon", "Celestial", "Abyssal", "Sovereign",
    ];

    /// <summary>
    /// One per seasonal group and indexed by the group number without wrapping, so a further group
    /// needs a further name.
    /// </summary>
    private static readonly string[] SeasonalAdjectives = ["Snowfall", "Starlight"];

    /// <summary>
    /// Stats of the weapon at position 0 of each class; AddWeapon raises them with the position,
    /// except speed. Every class in WeaponIdLayout.BlockOrder needs an entry, and the keys also
    /// decide which classes get seasonal weapons.
    /// </summary>
    private static readonly Dictionary<ClassType, (string noun, int hp, int damage, int defense, float crit, float speed)> ClassWeapons = new()
    {
        [ClassType.Knight] = ("Sword", 120, 40, 30, 5f, 1.1f),
        [ClassType.Cleric] = ("Mace", 100, 30, 25, 3f, 1.3f),
        [ClassType.Archer] = ("Bow", 70, 50, 10, 8f, 0.9f),
        [ClassType.Assassin] = ("Dagger", 60, 55, 8, 12f, 0.7f),
        [ClassType.Mage] = ("Staff", 65, 60, 10, 6f, 1.2f),
    };

    private static readonly int[] LevelEquipByRarity = [1, 5, 15, 25];

    /// <summary>
    /// May exceed the block size of 19: rarity and skill then start over with the next block, while
    /// stats and prices keep rising with the position.
    /// </summary>
    private readonly int weaponsPerClass;

    public ItemDataSet(int weaponsPerClass) => this.weaponsPerClass = weaponsPerClass;

    /// <summary>
    /// Five environments of six materials plus the universal one make 31, so the universal material
    /// has the last id, 30.
    /// </summary>
    public static int MaterialCount => MaterialNames.Length * MaterialRarityInBlock.Length + 1;

    public static int PrefixCount => PrefixKinds.Length * 4;

    public static int RuneCount => RuneKinds.Length * RuneRarityInBlock.Length;

    /// <summary>The material id of position k (0–5) of an environment's block.</summary>
    public static int MaterialId(int environment, int k) => environment * MaterialRarityInBlock.Length + k;

    /// <summary>Common 5, uncommon 5, rare 5, legendary 4 in a block of 19.</summary>
    public static RarityType WeaponRarity(int indexInClass) => indexInClass switch
    {
        < 5 => RarityType.Common,
        < 10 => RarityType.Uncommon,
        < 15 => RarityType.Rare,
        _ => RarityType.Legendary,
    };

    /// <summary>
    /// Regular weapons come first, then the seasonal ones. This must equal the number of rows
    /// Weapons produces, which holds while SEASONAL_GROUP_SIZE matches the number of classes in
    /// ClassWeapons; the blacksmith tables are sized by it.
    /// </summary>
    public int WeaponCount => WeaponIdLayout.BlockOrder.Count * weaponsPerClass + WeaponIdLayout.SEASONAL_GROUPS * WeaponIdLayout.SEASONAL_GROUP_SIZE;

    /// <summary>Writes every table of the set into a folder, under its built-in table name.</summary>
    public void WriteTo(string folder)
    {
        // Shared by all the builders below, so each of them has to run before the price table is
        // written and before UnlocksByLevel reads the rows back.
        var values = new ItemValuesWriter();
        Write(folder, "Materials", Materials(values));
        (CsvTable runes, CsvTable runeLevels) = Runes(values);
        Write(folder, "Runes", runes);
        Write(folder, "RuneLevels", runeLevels);
        Write(folder, "Prefixes", Prefixes(values));
        (CsvTable weapons, CsvTable weaponLevels) = Weapons(values);
        Write(folder, "Weapons", weapons);
        Write(folder, "WeaponLevels", weaponLevels);
        values.AddGoodsAndPacks();
        Write(folder, "ItemValues", values.Table);
        Write(folder, "ItemsUnlockByLevel", UnlocksByLevel(values));
        // One table serves all three files, since prefixes, runes and weapons refer to stats by
        // the same numeric ids.
        CsvTable descriptions = StatDescriptions();
        Write(folder, "PrefixLang", descriptions);
        Write(folder, "RuneLang", descriptions);
        Write(folder, "WeaponPropertyLang", descriptions);
        // The blacksmith tables work out a weapon's rarity from its id alone, so they need the
        // same class size and total as the weapons written above.
        new BlacksmithDataSet(weaponsPerClass, WeaponCount).WriteTo(folder);
    }

    private static void Write(string folder, string table, CsvTable rows) => rows.Write(Path.Combine(folder, table + ".csv"));

    /// <summary>
    /// Packs one stat line into a cell: a common HP bonus of 5 becomes
    /// "Common|HP|Ally|Single|Longterm|5_Percent". Invariant formatting keeps the decimal sign a
    /// point, as a decimal comma would make CsvTable quote the cell.
    /// </summary>
    private static string Stat(RarityType rarity, PropertyStatsType stat, float value, StatValueType unit = StatValueType.Percent) =>
        FormattableString.Invariant($"{rarity}|{stat}|{ActorType.Ally}|{AmountActorType.Single}|{BuffType.Longterm}|{value:0.###}_{unit}");

    private static CsvTable Materials(ItemValuesWriter values)
    {
        var table = new CsvTable("ID", "Name", "Type", "Rarity");
        for (int environment = 0; environment < MaterialNames.Length; environment++)
        {
            for (int k = 0; k < MaterialRarityInBlock.Length; k++)
            {
                AddMaterial(table, values, MaterialId(environment, k), MaterialNames[environment][k], MaterialRarityInBlock[k]);
            }
        }
        AddMaterial(table, values, MaterialCount - 1, UniversalMaterial, RarityType.Rare);
        return table;
    }

    private static void AddMaterial(CsvTable table, ItemValuesWriter values, int id, string name, RarityType rarity)
    {
        table.Add(("ID", id), ("Name", name), ("Type", RewardType.Material), ("Rarity", rarity));
        // Both amounts grow in step with rarity: 10 and 40 for a common material, 40 and 160 for a
        // legendary one.
        values.AddItem(RewardType.Material, id, name, 10 * ((int)rarity + 1), 40 * ((int)rarity + 1));
    }

    /// <summary>Prefix id = type × 4 + level − 1; the rarity is the level's.</summary>
    private static CsvTable Prefixes(ItemValuesWriter values)
    {
        var table = new CsvTable("ID", "Name", "Type", "Rarity", "PropertiesType1", "PropertyDescription");
        for (int kind = 0; kind < PrefixKinds.Length; kind++)
        {
            (string name, PropertyStatsType stat, float step) = PrefixKinds[kind];
            for (int level = 1; level <= 4; level++)
            {
                // For kind 1 (Sharp) at level 3 the id is 4 + 3 - 1 = 6, rare, with 4 × 3 = 12
                // percent damage. The blacksmith and tower tables recover the level as id % 4 + 1,
                // so the four levels of a kind must stay together.
                int id = 4 * kind + level - 1;
                RarityType rarity = Rarities[level - 1];
                string fullName = level == 1 ? name : name + " " + new string('I', level);
                table.Add(("ID", id), ("Name", fullName), ("Type", RewardType.Prefix), ("Rarity", rarity),
                    ("PropertiesType1", Stat(rarity, stat, step * level)), ("PropertyDescription", (int)stat));
                values.AddItem(RewardType.Prefix, id, fullName, 50 * level, 200 * level);
            }
        }
        return table;
    }

    /// <summary>
    /// Returns the runes with their level table. A level row carries only the rune's id, so a rune
    /// with two stats has two rows under one id, in the order of its PropertiesType columns.
    /// </summary>
    private static (CsvTable runes, CsvTable levels) Runes(ItemValuesWriter values)
    {
        var table = new CsvTable("ID", "Name", "Type", "Rarity", "PropertiesType1", "PropertiesType2", "PropertyDescription", "Description", "ValueUpgrade", "RuneType");
        var levels = new CsvTable("ID", "Level1", "Level2", "Level3", "Level4", "Level5");
        for (int kind = 0; kind < RuneKinds.Length; kind++)
        {
            (RuneType type, string name, PropertyStatsType stat) = RuneKinds[kind];
            for (int k = 0; k < RuneRarityInBlock.Length; k++)
            {
                RarityType rarity = RuneRarityInBlock[k];
                int id = RuneRarityInBlock.Length * kind + k;
                // Common and uncommon each fill two places in the block, so the second of each
                // gets " II" to keep the names apart; rare and legendary have one place each.
                string fullName = rarity + " " + name + (k % 2 == 1 && rarity < RarityType.Rare ? " II" : string.Empty);
                // The remainder is added after the multiplication, so the six places of a kind
                // give 5, 6, 10, 11, 15 and 21.
                float main = 5f * ((int)rarity + 1) + k % 2;
                var cells = new List<(string, object?)>
                {
                    ("ID", id), ("Name", fullName), ("Type", RewardType.Rune), ("Rarity", rarity),
                    ("PropertiesType1", Stat(rarity, stat, main)), ("Description", name + " of " + rarity.ToString().ToLowerInvariant() + " quality"),
                    ("ValueUpgrade", 0.05f), ("RuneType", type),
                };
                AddLevels(levels, id, main);
                if (rarity >= RarityType.Rare)
                {
                    // Only the two top rarities get this second stat: 4 for rare and 6 for
                    // legendary.
                    float crit = 2f * (int)rarity;
                    cells.Add(("PropertiesType2", Stat(rarity, PropertyStatsType.CriticalChance, crit)));
                    cells.Add(("PropertyDescription", $"{(int)stat}|{(int)PropertyStatsType.CriticalChance}"));
                    AddLevels(levels, id, crit);
                }
                else
                {
                    cells.Add(("PropertyDescription", (int)stat));
                }
                table.Add([.. cells]);
                values.AddItem(RewardType.Rune, id, fullName, 80 * ((int)rarity + 1), 300 * ((int)rarity + 1));
            }
        }
        return (table, levels);
    }

    /// <summary>
    /// Returns the weapons with their level table. Regular weapons go class by class in block order
    /// and seasonal ones follow group by group; BlacksmithDataSet depends on that order when it
    /// treats ids past the regular count as seasonal.
    /// </summary>
    private (CsvTable weapons, CsvTable levels) Weapons(ItemValuesWriter values)
    {
        var table = new CsvTable(
            "ID", "Name", "Type", "Rarity", "PropertiesType1", "PropertiesType2", "PropertiesType3", "PropertiesType4",
            "PropertiesType5", "PropertyDescription", "Description", "ValueUpgrade", "Class", "LevelEquipRequire", "HP",
            "Damage", "Defense", "CriticalChance", "ATKSpeed", "IdSkill", "IdWeaponElementary", "Special");
        var levels = new CsvTable("ID", "Level1", "Level2", "Level3", "Level4", "Level5");
        // Runs on through both loops, so ids have no gaps and the first seasonal weapon follows
        // directly after the last regular one.
        int id = 0;
        foreach (ClassType classType in WeaponIdLayout.BlockOrder)
        {
            for (int k = 0; k < weaponsPerClass; k++)
            {
                string name = WeaponAdjectives[k % WeaponAdjectives.Length] + " " + ClassWeapons[classType].noun;
                // Wraps with the block, so the weapon at position 19 shares the skill of position
                // 0 in its class.
                int skill = WeaponIdLayout.FirstSkillId(classType) + k % WeaponIdLayout.BLOCK_SIZE;
                AddWeapon(table, levels, values, id++, classType, k, WeaponRarity(k % WeaponIdLayout.BLOCK_SIZE), name, skill, special: false);
            }
        }
        for (int group = 0; group < WeaponIdLayout.SEASONAL_GROUPS; group++)
        {
            // Sorted by class value because a dictionary promises no enumeration order, and a
            // changed order would give the seasonal weapons other ids.
            foreach (ClassType classType in ClassWeapons.Keys.Order())
            {
                string name = SeasonalAdjectives[group] + " " + ClassWeapons[classType].noun;
                int skill = WeaponIdLayout.SeasonalSkillId(group, classType);
                // Seasonal weapons take the last position of a block, 18, and with it the top
                // regular stats of their class: a Knight's has 120 + 12 × 18 = 336 HP and 40 + 5 ×
                // 18 = 130 damage.
                AddWeapon(table, levels, values, id++, classType, WeaponIdLayout.BLOCK_SIZE - 1, RarityType.Legendary, name, skill, special: true);
            }
        }
        return (table, levels);
    }

    /// <summary>Stat lines by rarity: 1 common, 2 uncommon, 4 rare, 5 legendary; one element, two for legendary.</summary>
    private static void AddWeapon(CsvTable table, CsvTable levels, ItemValuesWriter values, int id, ClassType classType, int k, RarityType rarity, string name, int skill, bool special)
    {
        (string noun, int hp, int damage, int defense, float crit, float speed) = ClassWeapons[classType];
        var element = (WeaponElementaryType)(k % 6);
        // The bonuses grow with the position. A rare weapon at position 12 has 17 damage, 4 + 12 =
        // 16 HP, and 3 + 12 / 2 = 9 for both defense and its element's chance. Dividing by 2f
        // keeps the halves, so position 11 gives 8.5.
        var stats = new List<(PropertyStatsType stat, float value)> { (PropertyStatsType.Damage, 5f + k) };
        if (rarity >= RarityType.Uncommon)
        {
            stats.Add((PropertyStatsType.HP, 4f + k));
        }
        if (rarity >= RarityType.Rare)
        {
            stats.Add((PropertyStatsType.Defense, 3f + k / 2f));
            stats.Add((ElementChance(element), 3f + k / 2f));
        }
        if (rarity == RarityType.Legendary)
        {
            stats.Add((PropertyStatsType.CriticalDamage, 10f + k));
        }
        // A legendary weapon's second element is Light, or Shadow when the first is already Light,
        // so the two always differ.
        string elements = rarity == RarityType.Legendary
            ? $"{(int)element}|{(int)(element == WeaponElementaryType.Light ? WeaponElementaryType.Shadow : WeaponElementaryType.Light)}"
            : ((int)element).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var cells = new List<(string, object?)>
        {
            ("ID", id), ("Name", name), ("Type", RewardType.Weapon), ("Rarity", rarity),
            ("PropertyDescription", string.Join('|', stats.Select(s => (int)s.stat))),
            ("Description", "A " + rarity.ToString().ToLowerInvariant() + " " + noun.ToLowerInvariant() + " for the " + classType),
            ("ValueUpgrade", 0.1f), ("Class", classType), ("LevelEquipRequire", LevelEquipByRarity[(int)rarity]),
            ("HP", hp + 12 * k), ("Damage", damage + 5 * k), ("Defense", defense + 3 * k),
            ("CriticalChance", crit + k / 4f), ("ATKSpeed", speed), ("IdSkill", skill),
            ("IdWeaponElementary", elements), ("Special", special ? 1 : 0),
        };
        // Each stat fills the next PropertiesType column and adds a level row in the same order,
        // so the n-th row of an id belongs to its n-th stat. The table has five such columns,
        // which a legendary weapon uses up; a sixth stat would make CsvTable.Add throw.
        for (int s = 0; s < stats.Count; s++)
        {
            cells.Add(($"PropertiesType{s + 1}", Stat(rarity, stats[s].stat, stats[s].value)));
            AddLevels(levels, id, stats[s].value);
        }
        table.Add([.. cells]);
        // Position and rarity both raise the price: a rare weapon at position 12 gets 300 + 120 =
        // 420 and 1500 + 600 = 2100.
        values.AddItem(RewardType.Weapon, id, name, 100 * ((int)rarity + 1) + 10 * k, 500 * ((int)rarity + 1) + 50 * k);
    }

    /// <summary>
    /// Gives the status chance that goes with an element; an element without its own line gets
    /// BreakChance.
    /// </summary>
    private static PropertyStatsType ElementChance(WeaponElementaryType element) => element switch
    {
        WeaponElementaryType.Fire => PropertyStatsType.IgniteChance,
        WeaponElementaryType.Ice => PropertyStatsType.FreezeChance,
        WeaponElementaryType.Shadow => PropertyStatsType.HauntChance,
        WeaponElementaryType.Earth => PropertyStatsType.StuntChance,
        WeaponElementaryType.Light => PropertyStatsType.SilenceChance,
        _ => PropertyStatsType.BreakChance,
    };

    /// <summary>
    /// Levels rise by a quarter of the first value and end at double: 8 gives 8, 10, 12, 14 and 16.
    /// </summary>
    private static void AddLevels(CsvTable levels, int id, float levelOne) =>
        levels.Add(("ID", id), ("Level1", levelOne), ("Level2", levelOne * 1.25f), ("Level3", levelOne * 1.5f),
            ("Level4", levelOne * 1.75f), ("Level5", levelOne * 2f));

    /// <summary>Four brackets (levels 1, 10, 20, 30), each opening more of the shop's materials, prefixes and runes.</summary>
    private static CsvTable UnlocksByLevel(ItemValuesWriter values)
    {
        var table = new CsvTable("ID", "LevelRequire", "ShopNormal", "ShopClan", "ShopLeague");
        int[] levels = [1, 10, 20, 30];
        for (int i = 0; i < levels.Length; i++)
        {
            // Here n is a row's place among the rows of its type, not its id, so the remainders
            // rely on the rows keeping the order in which the builders added them: blocks of 6
            // materials, 4 prefix levels and 6 runes. The first bracket opens the two common
            // materials of each block, level 1 prefixes and the first three runes of each kind.
            // The last opens places 0 to 4 of each material block, all prefixes and all runes. The
            // universal material, at place 30, has remainder 0 and is open from the start.
            table.Add(("ID", i), ("LevelRequire", levels[i]),
                ("ShopNormal", Ids(values.RowsOf(RewardType.Material).Where((_, n) => n % 6 <= 1 + i))),
                ("ShopClan", Ids(values.RowsOf(RewardType.Prefix).Where((_, n) => n % 4 <= i))),
                ("ShopLeague", Ids(values.RowsOf(RewardType.Rune).Where((_, n) => n % 6 <= 2 + i))));
        }
        return table;
    }

    private static string Ids(IEnumerable<int> ids) => string.Join('|', ids);

    /// <summary>One row per stat type, in stat order; the text is a format whose argument is the value.</summary>
    private static CsvTable StatDescriptions()
    {
        var table = new CsvTable("ID", "Name1", "Name2");
        foreach (PropertyStatsType stat in Enum.GetValues<PropertyStatsType>().Where(s => s != PropertyStatsType.Limit))
        {
            string words = SplitWords(stat.ToString());
            table.Add(("ID", (int)stat), ("Name1", words + " +{0}"), ("Name2", words + " +{0}"));
        }
        return table;
    }

    /// <summary>
    /// Puts a space before a capital only when a lower-case letter precedes it, so "CriticalChance"
    /// becomes "Critical Chance" while "HP" stays whole.
    /// </summary>
    private static string SplitWords(string name) =>
        string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) && char.IsLower(name[i - 1]) ? " " + c : c.ToString()));
}
