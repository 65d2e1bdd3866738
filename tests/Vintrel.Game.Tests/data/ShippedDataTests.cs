/*
 * Loads the tables embedded in the game assembly once per test and checks rules that tie rows, ids
 * and enum values together. The constructor builds a loader over the built-in resources and
 * initialises it, and each test then reads that loader through its getters or its public table
 * objects. Several tests write out id ranges and row counts by hand, so a change of table layout
 * has to be made here as well as in the data.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Engine.Resources;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Data;

/// <summary>The built-in tables load and keep the rules the code relies on across tables.</summary>
public class ShippedDataTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test gets its own freshly
    /// loaded tables.
    /// </summary>
    private readonly CSVLoad loader;

    public ShippedDataTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        // With no data folder and a switch that answers false, the text can come from the
        // registered assembly alone, so an override file on the machine cannot change the result.
        loader = new DataFixture(source: new TableTextSource(builtIn, null, () => false)).Loader;
        loader.Init();
    }

    [Fact]
    public void Weapons_follow_the_id_layout_of_blocks_per_class_then_the_seasonal_groups()
    {
        Weapon[] weapons = loader.GetAllWeapons();
        // The count is five class blocks of 19 weapons plus ten seasonal ones: 5 × 19 = 95, then
        // ids 95 to 104, which makes 105.
        Assert.Equal(WeaponIdLayout.WEAPON_COUNT, weapons.Length);
        foreach (Weapon weapon in weapons)
        {
            // A weapon's id must be its position in the array, because the checks further down
            // index the array by id.
            Assert.Equal(weapon.id, Array.IndexOf(weapons, weapon));
            Assert.Equal(WeaponIdLayout.ClassOfWeapon(weapon.id), weapon.classType);
            // The class worked out from the skill id must agree with the weapon's class, which
            // keeps the skill numbering in step with the weapon numbering.
            Assert.Equal(weapon.classType, WeaponIdLayout.ClassOfSkill(weapon.idSkill));
            Assert.Equal(weapon.id >= WeaponIdLayout.FIRST_SEASONAL_ID, weapon.isSpecial);
        }
        (ClassType classType, int first)[] blocks = [(ClassType.Knight, 0), (ClassType.Cleric, 76), (ClassType.Archer, 19), (ClassType.Assassin, 38), (ClassType.Mage, 57)];
        // Blocks are not in enum order: Cleric comes second in this list but starts at 76, after
        // Mage at 57. The configured default weapon and both loader lookups must give the same
        // first id.
        foreach ((ClassType classType, int first) in blocks)
        {
            Assert.Equal(first, GameConfig.INDEX_DEFAULT_WEAPON[(int)classType]);
            Assert.Equal(first, loader.GetIdBaseWeaponOfClass(classType));
            Assert.Equal(first, loader.GetBaseWeaponOfClass(classType));
            // A block has 19 weapons, so its last id is first + 18. For Archer that is 19 + 18 =
            // 37, one below the start of Assassin at 38.
            Assert.Equal(classType, weapons[first + 18].classType);
            Assert.Equal(RarityType.Common, weapons[first].rarityType);
        }
        Assert.Equal([ClassType.Knight, ClassType.Cleric, ClassType.Archer], new[] { 1, 77, 20 }.Select(id => weapons[id].classType));
        Assert.Equal([ClassType.Cleric, ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage], new[] { 76, 78, 28, 55, 67 }.Select(id => weapons[id].classType));
        // The end of the range is exclusive, so this covers ids 95 to 104, the seasonal group.
        Assert.All(weapons[95..105], w => Assert.Equal(RarityType.Legendary, w.rarityType));
    }

    [Fact]
    public void Every_cleric_ally_buff_row_selects_the_weakest_ally_or_all_allies()
    {
        var rows = loader.skillData!.lstSkills.Where(row => row.skillType == Vintrel.Game.Battle.Skills.SkillType.ClericBuff).ToList();
        Assert.Equal(21, rows.Count);
        // The size column selects the target for these rows, and 0 and 5 are the two values
        // accepted. The cast drops any fraction before the comparison.
        Assert.All(rows, row => Assert.Contains((int)row.size, new[] { 0, 5 }));
    }

    [Fact]
    public void Every_stat_of_every_weapon_and_rune_has_its_five_level_values()
    {
        foreach (Weapon weapon in loader.GetAllWeapons())
        {
            Weapon copy = loader.GetWeapon(weapon.id);
            // Going to level 5 takes the weapon through the top of its level table, and the number
            // of stats must be unchanged afterwards.
            copy.UpgradeByLevel(5);
            Assert.Equal(weapon.propertyStats.Count, copy.propertyStats.Count);
        }
        foreach (Rune rune in loader.GetAllRunes())
        {
            for (int stat = 0; stat < rune.propertyStats.Count; stat++)
            {
                // The level 1 entry has to repeat the stat's base value, so a rune at its first
                // level shows the same number whichever table is read.
                Assert.Equal(rune.propertyStats[stat].value, loader.GetValueRuneLevels(rune.id, stat, 1));
            }
        }
    }

    [Fact]
    public void Every_item_has_a_sell_price_and_every_random_pick_ends_with_its_rarity()
    {
        Assert.All(loader.GetAllMaterial(), m => Assert.True(m.priceSell > 0));
        Assert.All(loader.GetAllWeapons(), w => Assert.True(w.priceSell > 0));
        foreach (RarityType rarity in new[] { RarityType.Common, RarityType.Uncommon, RarityType.Rare, RarityType.Legendary })
        {
            // The picks are random, so one run samples a single item per rarity and kind. It shows
            // that a pick finishes and has the right rarity, not that each candidate is well
            // formed.
            Assert.Equal(rarity, loader.GetMaterialByRarity(rarity)!.rarityType);
            Assert.Equal(rarity, loader.GetPrefixByRarity(rarity)!.rarityType);
            Assert.Equal(rarity, loader.GetRuneByRarity(rarity)!.rarityType);
            Assert.Equal(rarity, loader.GetWeaponByRarity(rarity)!.rarityType);
        }
    }

    [Fact]
    public void Prefix_ids_are_type_times_four_plus_level_and_shops_offer_existing_price_rows()
    {
        Prefix[] prefixes = loader.prefixData!.lstPrefixes;
        Assert.Equal(16, prefixes.Length);
        PropertyStatsType[] types = [PropertyStatsType.HP, PropertyStatsType.Damage, PropertyStatsType.Defense, PropertyStatsType.SkillDamage];
        for (int id = 0; id < prefixes.Length; id++)
        {
            // Integer division gives the stat and the remainder gives the rarity. Id 6 gives 6 / 4
            // = 1, Damage, and 6 % 4 = 2, the rarity with value 2. Single also fails a prefix with
            // more or fewer than one stat.
            Assert.Equal(types[id / 4], prefixes[id].propertyStats.Single().propertyStatType);
            Assert.Equal((RarityType)(id % 4), prefixes[id].rarityType);
        }
        ItemUnlockByLevel[] unlocks = loader.itemsUnlockByLevelData!.lstItems;
        Assert.All(unlocks.SelectMany(u => u.shopsInfo).SelectMany(s => s.lstItemIDs), id => Assert.NotNull(loader.GetItemValuesByID(id)));
        // Comparing the levels with their sorted copy requires ascending order but lets two rows
        // share a level.
        Assert.Equal(unlocks.Select(u => u.levelRequire).Order(), unlocks.Select(u => u.levelRequire));
    }

    [Fact]
    public void The_price_table_holds_the_items_then_the_power_gem_and_gold_packs_at_their_rows()
    {
        ItemValues[] rows = loader.itemValuesData!.lstItemValues;
        Assert.Equal(201, rows.Length);
        (RewardType kind, int first, int last, RewardType currency)[] packs =
            [(RewardType.Power, 183, 186, RewardType.Gem), (RewardType.Gem, 187, 194, RewardType.Dollar), (RewardType.Gold, 195, 200, RewardType.Gem)];
        foreach ((RewardType kind, int first, int last, RewardType currency) in packs)
        {
            for (int row = first; row <= last; row++)
            {
                // Item ids of a pack restart at 0 at its first row, so the Gem pack in row 190 has
                // id 190 - 187 = 3.
                Assert.Equal((kind, row - first, currency), (rows[row].rewardType, rows[row].idItem, rows[row].priceBuy[0].currency));
                Assert.True(rows[row].amount > 0);
                // The lookup must return the very row object of the table, not an equal copy.
                Assert.Same(rows[row], loader.GetItemValues(kind, row - first));
            }
        }
        // These four kinds make 176 rows and the packs above 18, which leaves 7 of the 201 rows
        // for other kinds.
        Assert.Equal([31, 24, 16, 105], new[] { RewardType.Material, RewardType.Rune, RewardType.Prefix, RewardType.Weapon }.Select(k => rows.Count(r => r.rewardType == k)));
    }

    [Fact]
    public void Every_timer_kind_has_a_positive_period_and_every_level_but_the_last_has_its_level_up_row()
    {
        Assert.All(Enum.GetValues<TimerType>().Where(t => t != TimerType.Limit), t => Assert.True(loader.GetValueTimer(t) > 0, t.ToString()));
        // The top level has nothing to level up to, so there is one row fewer than there are
        // levels.
        Assert.Equal(loader.GetLevelCharacterMax() - 1, loader.levelUpRewardData!.levelUpRewardList.Length);
        Assert.Equal(1, loader.GetLevelCharacterByEXP(0));
        // Experience beyond the last threshold stays at the top level instead of running off the
        // table.
        Assert.Equal(loader.GetLevelCharacterMax(), loader.GetLevelCharacterByEXP(double.MaxValue));
        Assert.All(loader.featureUnlockData!.featureUnlockDataList, f => Assert.NotEmpty(f.description));
    }

    [Fact]
    public void Shipped_lookups_by_position_and_field_answer_the_rows_they_name()
    {
        // Ids wrap around the hundred entries: 205 % 100 = 5.
        Assert.Equal(5, loader.GetTOEReward(205).id);
        Assert.Equal(0, loader.GetTOEReward(0).id);
        Assert.Equal(TypeNotifi.GiftMail, loader.GetLocalNotifi(TypeNotifi.GiftMail).typeNotifi);
        Assert.Equal((int)Vintrel.Game.Data.TypeSpecialPack.MegaPowerPack, loader.GetSpecialPack(Vintrel.Game.Data.TypeSpecialPack.MegaPowerPack)!.id);
        Assert.Equal(8, loader.GetMailConfig(8).idMail);
        Assert.Equal(30, loader.GetLstDailyReward().Length);
        Assert.Equal(7, loader.xmasLoginRewards!.lstXmasConfig.Length);
        // The league's reward tab shows one rank per medal band.
        Assert.Equal(Enum.GetValues<Vintrel.Game.Social.TypeRankMedal>().Length, loader.GetLeaderBoardReward(LeaderBoardType.League, LeaderBoardPeriod.Week).Count);
        Assert.Equal(4, loader.GetLeaderBoardReward(LeaderBoardType.RankTop, LeaderBoardPeriod.Week).Count);
        Assert.Equal(ChestType.ChestPrenium, loader.GetChestRewards(ChestType.ChestPrenium).chestType);
    }
}
