using Vintrel.Game;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using StatValueType = Vintrel.Game.Battle.Fighters.ValueType;

namespace Vintrel.DataGen;

/// <summary>
/// The item tables: materials, prefixes, runes, weapons, their level tables, the item values and the
/// shop unlocks by level, with the stat description tables. Weapons follow the id layout of
/// <see cref="WeaponIdLayout"/>: class c owns ids c × 19 to c × 19 + 18.
/// </summary>
internal sealed class ItemDataSet
{
    private static readonly ClassType[] Classes = [ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage];
    private static readonly RarityType[] Rarities = [RarityType.Common, RarityType.Uncommon, RarityType.Rare, RarityType.Legendary];

    private static readonly string[] MaterialNames =
    [
        "Copper Ore", "Rough Leather", "Pine Log", "Linen Thread", "Bone Shard",
        "Iron Ore", "Tanned Hide", "Oak Plank", "Silk Thread", "Wolf Fang",
        "Silver Ore", "Drake Scale", "Ebony Plank", "Moon Thread", "Ghost Essence",
        "Star Metal", "Phoenix Feather", "Worldtree Bark", "Void Silk", "Titan Heart",
    ];

    private static readonly (string name, PropertyStatsType stat, float step)[] PrefixKinds =
    [
        ("Sharp", PropertyStatsType.Damage, 4f),
        ("Sturdy", PropertyStatsType.Defense, 4f),
        ("Vital", PropertyStatsType.HP, 5f),
        ("Swift", PropertyStatsType.ATKSpeed, 3f),
        ("Keen", PropertyStatsType.CriticalChance, 1.5f),
        ("Brutal", PropertyStatsType.CriticalDamage, 5f),
        ("Nimble", PropertyStatsType.DodgeChance, 1.5f),
        ("Blazing", PropertyStatsType.IgniteChance, 2f),
        ("Glacial", PropertyStatsType.FreezeChance, 2f),
        ("Lucky", PropertyStatsType.ChanceGettingRareMaterial, 2.5f),
    ];

    private static readonly (RuneType type, string name, PropertyStatsType stat)[] RuneKinds =
    [
        (RuneType.HP, "Rune of Vigor", PropertyStatsType.HP),
        (RuneType.Defense, "Rune of Warding", PropertyStatsType.Defense),
        (RuneType.Attack, "Rune of Fury", PropertyStatsType.Damage),
        (RuneType.Magic, "Rune of Insight", PropertyStatsType.SkillDamage),
    ];

    private static readonly string[] WeaponAdjectives =
    [
        "Training", "Iron", "Steel", "Bronze", "Silver", "Hunter's", "Veteran's", "Oaken", "Ember",
        "Frost", "Storm", "Shadow", "Radiant", "Runed", "Ancient", "Dragon", "Celestial", "Abyssal", "Sovereign",
    ];

    private static readonly (string noun, int hp, int damage, int defense, float crit, float speed)[] ClassWeapons =
    [
        ("Sword", 120, 40, 30, 5f, 1.1f),
        ("Mace", 100, 30, 25, 3f, 1.3f),
        ("Bow", 70, 50, 10, 8f, 0.9f),
        ("Dagger", 60, 55, 8, 12f, 0.7f),
        ("Staff", 65, 60, 10, 6f, 1.2f),
    ];

    private readonly int m_WeaponsPerClass;

    public ItemDataSet(int weaponsPerClass) => m_WeaponsPerClass = weaponsPerClass;

    public static RarityType WeaponRarity(int indexInClass) => indexInClass switch
    {
        < 6 => RarityType.Common,
        < 11 => RarityType.Uncommon,
        < 16 => RarityType.Rare,
        _ => RarityType.Legendary,
    };

    /// <summary>Writes every table of the set into a folder, under its built-in table name.</summary>
    public void WriteTo(string folder)
    {
        var values = new ItemValuesWriter();
        values.AddCurrencyPacks();
        Write(folder, "Materials", Materials(values));
        Write(folder, "Prefixes", Prefixes(values));
        (CsvTable runes, CsvTable runeLevels) = Runes(values);
        Write(folder, "Runes", runes);
        Write(folder, "RuneLevels", runeLevels);
        (CsvTable weapons, CsvTable weaponLevels) = Weapons(values);
        Write(folder, "Weapons", weapons);
        Write(folder, "WeaponLevels", weaponLevels);
        Write(folder, "ItemValues", values.Table);
        Write(folder, "ItemsUnlockByLevel", UnlocksByLevel(values));
        CsvTable descriptions = StatDescriptions();
        Write(folder, "PrefixLang", descriptions);
        Write(folder, "RuneLang", descriptions);
        Write(folder, "WeaponPropertyLang", descriptions);
    }

    private static void Write(string folder, string table, CsvTable rows) => rows.Write(Path.Combine(folder, table + ".csv"));

    private static string Stat(RarityType rarity, PropertyStatsType stat, float value, StatValueType unit = StatValueType.Percent) =>
        FormattableString.Invariant($"{rarity}|{stat}|{ActorType.Ally}|{AmountActorType.Single}|{BuffType.Longterm}|{value:0.###}_{unit}");

    private static CsvTable Materials(ItemValuesWriter values)
    {
        var table = new CsvTable("ID", "Name", "Type", "Rarity");
        for (int id = 0; id < MaterialNames.Length; id++)
        {
            RarityType rarity = Rarities[id / 5];
            table.Add(("ID", id), ("Name", MaterialNames[id]), ("Type", RewardType.Material), ("Rarity", rarity));
            values.AddItem(RewardType.Material, id, MaterialNames[id], 10 * ((int)rarity + 1), 40 * ((int)rarity + 1));
        }
        return table;
    }

    private static CsvTable Prefixes(ItemValuesWriter values)
    {
        var table = new CsvTable("ID", "Name", "Type", "Rarity", "PropertiesType1", "PropertyDescription");
        for (int kind = 0; kind < PrefixKinds.Length; kind++)
        {
            (string name, PropertyStatsType stat, float step) = PrefixKinds[kind];
            for (int level = 1; level <= 4; level++)
            {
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

    private static (CsvTable runes, CsvTable levels) Runes(ItemValuesWriter values)
    {
        var table = new CsvTable("ID", "Name", "Type", "Rarity", "PropertiesType1", "PropertiesType2", "PropertyDescription", "Description", "ValueUpgrade", "RuneType");
        var levels = new CsvTable("ID", "Level1", "Level2", "Level3", "Level4", "Level5");
        for (int kind = 0; kind < RuneKinds.Length; kind++)
        {
            (RuneType type, string name, PropertyStatsType stat) = RuneKinds[kind];
            foreach (RarityType rarity in Rarities)
            {
                int id = 4 * kind + (int)rarity;
                float main = 5f * ((int)rarity + 1);
                var cells = new List<(string, object?)>
                {
                    ("ID", id), ("Name", rarity + " " + name), ("Type", RewardType.Rune), ("Rarity", rarity),
                    ("PropertiesType1", Stat(rarity, stat, main)), ("Description", name + " of " + rarity + " quality"),
                    ("ValueUpgrade", 0.05f), ("RuneType", type),
                };
                AddLevels(levels, id, main);
                if (rarity >= RarityType.Rare)
                {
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
                values.AddItem(RewardType.Rune, id, rarity + " " + name, 80 * ((int)rarity + 1), 300 * ((int)rarity + 1));
            }
        }
        return (table, levels);
    }

    private (CsvTable weapons, CsvTable levels) Weapons(ItemValuesWriter values)
    {
        var table = new CsvTable(
            "ID", "Name", "Type", "Rarity", "PropertiesType1", "PropertiesType2", "PropertiesType3", "PropertyDescription",
            "Description", "ValueUpgrade", "Class", "LevelEquipRequire", "HP", "Damage", "Defense", "CriticalChance",
            "ATKSpeed", "IdSkill", "IdWeaponElementary", "Special");
        var levels = new CsvTable("ID", "Level1", "Level2", "Level3", "Level4", "Level5");
        foreach (ClassType classType in Classes)
        {
            (string noun, int hp, int damage, int defense, float crit, float speed) = ClassWeapons[(int)classType];
            for (int k = 0; k < m_WeaponsPerClass; k++)
            {
                int id = (int)classType * m_WeaponsPerClass + k;
                RarityType rarity = WeaponRarity(k);
                string name = WeaponAdjectives[k % WeaponAdjectives.Length] + " " + noun;
                var element = (WeaponElementaryType)(k % 6);
                var stats = new List<(PropertyStatsType stat, float value)> { (PropertyStatsType.Damage, 5f + k) };
                if (rarity >= RarityType.Uncommon)
                {
                    stats.Add((PropertyStatsType.HP, 4f + k));
                }
                if (rarity >= RarityType.Rare)
                {
                    stats.Add((ElementChance(element), 3f + k / 2f));
                }
                var cells = new List<(string, object?)>
                {
                    ("ID", id), ("Name", name), ("Type", RewardType.Weapon), ("Rarity", rarity),
                    ("PropertyDescription", string.Join('|', stats.Select(s => (int)s.stat))),
                    ("Description", "A " + rarity.ToString().ToLowerInvariant() + " " + noun.ToLowerInvariant() + " for the " + classType),
                    ("ValueUpgrade", 0.1f), ("Class", classType), ("LevelEquipRequire", 1 + 3 * k),
                    ("HP", hp + 12 * k), ("Damage", damage + 5 * k), ("Defense", defense + 3 * k),
                    ("CriticalChance", crit + k / 4f), ("ATKSpeed", speed), ("IdSkill", id),
                    ("IdWeaponElementary", k >= 16 ? $"{(int)element}|{(int)WeaponElementaryType.Light}" : ((int)element).ToString(System.Globalization.CultureInfo.InvariantCulture)),
                    ("Special", k >= 17 ? 1 : 0),
                };
                for (int s = 0; s < stats.Count; s++)
                {
                    cells.Add(($"PropertiesType{s + 1}", Stat(rarity, stats[s].stat, stats[s].value)));
                    AddLevels(levels, id, stats[s].value);
                }
                table.Add([.. cells]);
                values.AddItem(RewardType.Weapon, id, name, 100 * ((int)rarity + 1) + 10 * k, 500 * ((int)rarity + 1) + 50 * k);
            }
        }
        return (table, levels);
    }

    private static PropertyStatsType ElementChance(WeaponElementaryType element) => element switch
    {
        WeaponElementaryType.Fire => PropertyStatsType.IgniteChance,
        WeaponElementaryType.Ice => PropertyStatsType.FreezeChance,
        WeaponElementaryType.Shadow => PropertyStatsType.HauntChance,
        WeaponElementaryType.Earth => PropertyStatsType.StuntChance,
        WeaponElementaryType.Light => PropertyStatsType.SilenceChance,
        _ => PropertyStatsType.BreakChance,
    };

    private static void AddLevels(CsvTable levels, int id, float levelOne) =>
        levels.Add(("ID", id), ("Level1", levelOne), ("Level2", levelOne * 1.25f), ("Level3", levelOne * 1.5f),
            ("Level4", levelOne * 1.75f), ("Level5", levelOne * 2f));

    private static CsvTable UnlocksByLevel(ItemValuesWriter values)
    {
        var table = new CsvTable("ID", "LevelRequire", "ShopNormal", "ShopClan", "ShopLeague");
        int[] levels = [1, 5, 10, 15, 20, 25, 30];
        for (int i = 0; i < levels.Length; i++)
        {
            int upTo = i + 1;
            table.Add(("ID", i), ("LevelRequire", levels[i]),
                ("ShopNormal", Ids(values.RowsOf(RewardType.Material).Take(5 + 2 * upTo))),
                ("ShopClan", Ids(values.RowsOf(RewardType.Prefix).Where((_, n) => n % 4 < Math.Min(4, 1 + i / 2)))),
                ("ShopLeague", Ids(values.RowsOf(RewardType.Rune).Where((_, n) => n % 4 < Math.Min(4, 1 + i / 2)))));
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

    private static string SplitWords(string name) =>
        string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) && char.IsLower(name[i - 1]) ? " " + c : c.ToString()));
}
