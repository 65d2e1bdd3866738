/*
 * Checks how weapons, runes and prefixes from the small tables behave once looked up: growth by
 * level, merging of prefix stats, copying, and descriptions by language. Each test takes a record
 * from the fixture's loader, changes it through its upgrade methods or fields, and compares the
 * result with fixed numbers. Several then read the table's own record again to show that the
 * change stayed in the copy.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using ValueType = Vintrel.Game.Data.ValueType;

namespace Vintrel.Game.Tests.Data;

public class ItemDefinitionTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own fixture and a
    /// change such as the language index doesn't reach the next one.
    /// </summary>
    private readonly DataFixture data = DataFixture.WithSmallItems();

    /// <summary>
    /// The expected hp, damage and defense fit the level 1 value times 1.1 for each further level,
    /// rounded to a whole number: damage at level 3 is 55 × 1.21 = 66.55, so 67, while 60.5 at
    /// level 2 gives 60. Crit and speed gain 0.25 a level.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 55, 20, 5f, 1.5f)]
    [InlineData(2, 110, 60, 22, 5.25f, 1.75f)]
    [InlineData(3, 121, 67, 24, 5.5f, 2f)]
    [InlineData(4, 133, 73, 27, 5.75f, 2.25f)]
    [InlineData(5, 146, 81, 29, 6f, 2.5f)]
    public void Weapon_base_stats_grow_by_level(int level, float hp, float damage, float defense, float crit, float speed)
    {
        Weapon axe = data.Loader.GetWeapon(0);
        axe.UpgradeByLevel(level);
        BaseProperties stats = axe.baseProperties;
        Assert.Equal((hp, damage, defense, crit, speed), (stats.hp, stats.damage, stats.defense, stats.criticalChance, stats.atkSpeed));
        // UpgradeByLevel changes the stats only; the level field keeps its table value.
        Assert.Equal(1, axe.level);
    }

    [Fact]
    public void Level_takes_stat_values_from_the_level_table_and_drops_earlier_prefix_stats()
    {
        Weapon axe = data.Loader.GetWeapon(0);
        axe.UpgradeByPrefix(1);
        Assert.Equal(3, axe.propertyStats.Count);

        // Rebuilds the list from the level table, so the third stat, which came from the prefix,
        // is gone and the weapon's own two remain.
        axe.UpgradeLstPropertyStats(3);
        Assert.Equal([(PropertyStatsType.Damage, 6f), (PropertyStatsType.HP, 4f)], axe.propertyStats.Select(s => (s.propertyStatType, s.value)));

        Rune rune = data.Loader.GetRune(1);
        rune.UpgradeByLevel(5);
        Assert.Equal(12f, Assert.Single(rune.propertyStats).value);
        // The level table has five level columns, so 5 is the last valid level.
        Assert.Throws<ArgumentOutOfRangeException>(() => rune.UpgradeByLevel(6));
    }

    [Fact]
    public void Prefix_names_the_item_and_merges_stats_of_the_same_kind()
    {
        Weapon axe = data.Loader.GetWeapon(0);
        axe.UpgradeByPrefix(0);

        Assert.Equal("[Sharp] Axe", axe.name);
        // Stats merge only if both type and value type match: the axe's 4 percent damage and the
        // prefix's 10 become 14, but 2 percent HP and a flat 3 HP stay apart.
        Assert.Equal(
            [(PropertyStatsType.Damage, 14f, ValueType.Percent), (PropertyStatsType.HP, 2f, ValueType.Percent), (PropertyStatsType.HP, 3f, ValueType.CorrectValue)],
            axe.propertyStats.Select(s => (s.propertyStatType, s.value, s.valueType)));
        Assert.Equal(-1, axe.idPrefix);

        // Taking the prefix away restores the plain name but leaves the merged stats in the list.
        axe.UpgradeByPrefix(Stone.NO_PREFIX);
        Assert.Equal("Axe", axe.name);
        Assert.Equal(3, axe.propertyStats.Count);
        Assert.Equal(2, data.Loader.GetWeaponDontNew(0).propertyStats.Count);
    }

    [Fact]
    public void Weapon_lookup_gives_copies_and_the_empty_weapon_outside_the_table()
    {
        // The small table holds weapons 0 to 2, so these are the ids just outside each end.
        foreach (int outside in new[] { -1, 3 })
        {
            Weapon empty = data.Loader.GetWeapon(outside);
            Assert.Equal((-1, 1, -1, RewardType.Weapon), (empty.id, empty.level, empty.idPrefix, empty.rewardType));
        }
        Weapon copy = data.Loader.GetWeapon(0);
        copy.baseProperties.damage = 999;
        copy.propertyStats.Clear();
        copy.name = "changed";
        Weapon table = data.Loader.GetWeaponDontNew(0);
        Assert.Equal((55f, 2, "Axe"), (table.baseProperties.damage, table.propertyStats.Count, table.name));
    }

    [Fact]
    public void Weapon_rows_read_class_elements_special_and_icons()
    {
        Weapon[] weapons = data.Loader.GetAllWeapons();
        Assert.Equal([WeaponElementaryType.Fire, WeaponElementaryType.Shadow], weapons[0].weaponElementary);
        Assert.Equal([WeaponElementaryType.Fire, WeaponElementaryType.Limit], weapons[1].weaponElementary);
        Assert.True(weapons[0].IsContainedElementary(WeaponElementaryType.Shadow));
        Assert.Equal((false, 1), (weapons[0].isSpecial, weapons[0].level));
        Assert.Equal((true, 5), (weapons[2].isSpecial, weapons[2].level));
        Assert.Equal((ClassType.Archer, 38, 100), (weapons[1].classType, weapons[1].idSkill, weapons[0].priceSell));
        Assert.Equal(("spritesWeapons/2", "spritesFullWeapons/2"), (weapons[2].sprite, weapons[2].spriteFullWeapon));
        // A hero without a weapon shows its class's default weapon (the archer's is 19, not 2 × 19).
        Assert.Equal("spritesWeapons/19", new Weapon(ClassType.Archer, CSVLoad.Instance).sprite);
        Assert.Equal("spritesWeapons/76", new Weapon(ClassType.Cleric, CSVLoad.Instance).sprite);
    }

    [Fact]
    public void Stat_descriptions_come_from_each_kind_s_language_table()
    {
        Prefix sharp = data.Loader.GetPrefix(0);
        Assert.Equal("- Damage +10%\n- HP +3", sharp.GetDescription());
        // Prefix 1 has no description text; null and empty both pass.
        Assert.Equal(string.Empty, data.Loader.GetPrefix(1).propertyStats[0].description ?? string.Empty);

        data.Loader.m_IndexLang = 1;
        // The lookup returns the raw template, with {0} not yet filled by a value.
        Assert.Equal("Daño +{0}", data.Loader.GetWeaponPropertyDescription(1));
    }

    [Fact]
    public void Copies_keep_their_own_stat_lists()
    {
        Prefix original = data.Loader.GetPrefix(0);
        var copy = new Prefix(original);
        PropertyStat stat = copy.propertyStats[0];
        stat.value = 1;
        // Writing the stat back to its slot changes the copy's list, so a list shared with the
        // original would show 1 there instead of 10.
        copy.propertyStats[0] = stat;
        Assert.Equal(10f, original.propertyStats[0].value);
        Assert.Equal(12, data.Loader.GetMaterial(1).priceSell); // 12.5 cut to an integer
    }
}
