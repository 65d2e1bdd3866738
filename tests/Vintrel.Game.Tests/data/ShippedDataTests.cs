using Vintrel.Engine.Resources;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Data;

/// <summary>The built-in tables load and keep the rules the code relies on across tables.</summary>
public class ShippedDataTests
{
    private readonly CSVLoad m_Loader;

    public ShippedDataTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        m_Loader = new DataFixture(source: new TableTextSource(builtIn, null, () => false)).Loader;
        m_Loader.Init();
    }

    [Fact]
    public void Weapons_follow_the_id_layout_of_blocks_per_class()
    {
        Weapon[] weapons = m_Loader.GetAllWeapons();
        Assert.Equal(5 * WeaponIdLayout.BLOCK_SIZE, weapons.Length);
        foreach (Weapon weapon in weapons)
        {
            Assert.Equal(weapon.id, Array.IndexOf(weapons, weapon));
            Assert.Equal(WeaponIdLayout.ClassOfWeapon(weapon.id), weapon.classType);
            Assert.Equal(weapon.id, weapon.idSkill);
        }
        foreach (ClassType classType in new[] { ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage })
        {
            Assert.Equal(WeaponIdLayout.FirstWeaponId(classType), m_Loader.GetIdBaseWeaponOfClass(classType));
            Assert.Equal(WeaponIdLayout.FirstWeaponId(classType), GameConfig.INDEX_DEFAULT_WEAPON[(int)classType]);
            Assert.Equal(WeaponIdLayout.FirstWeaponId(classType), m_Loader.GetBaseWeaponOfClass(classType));
            Assert.Equal(classType, m_Loader.GetWeapon(WeaponIdLayout.ShowcaseWeaponId(classType)).classType);
            Assert.Equal(RarityType.Common, weapons[WeaponIdLayout.FirstWeaponId(classType)].rarityType);
        }
    }

    [Fact]
    public void Every_stat_of_every_weapon_and_rune_has_its_five_level_values()
    {
        foreach (Weapon weapon in m_Loader.GetAllWeapons())
        {
            Weapon copy = m_Loader.GetWeapon(weapon.id);
            copy.UpgradeByLevel(5);
            Assert.Equal(weapon.propertyStats.Count, copy.propertyStats.Count);
        }
        foreach (Rune rune in m_Loader.GetAllRunes())
        {
            for (int stat = 0; stat < rune.propertyStats.Count; stat++)
            {
                Assert.Equal(rune.propertyStats[stat].value, m_Loader.GetValueRuneLevels(rune.id, stat, 1));
            }
        }
    }

    [Fact]
    public void Every_item_has_a_sell_price_and_every_random_pick_ends_with_its_rarity()
    {
        Assert.All(m_Loader.GetAllMaterial(), m => Assert.True(m.priceSell > 0));
        Assert.All(m_Loader.GetAllWeapons(), w => Assert.True(w.priceSell > 0));
        foreach (RarityType rarity in new[] { RarityType.Common, RarityType.Uncommon, RarityType.Rare, RarityType.Legendary })
        {
            Assert.Equal(rarity, m_Loader.GetMaterialByRarity(rarity)!.rarityType);
            Assert.Equal(rarity, m_Loader.GetPrefixByRarity(rarity)!.rarityType);
            Assert.Equal(rarity, m_Loader.GetRuneByRarity(rarity)!.rarityType);
            Assert.Equal(rarity, m_Loader.GetWeaponByRarity(rarity)!.rarityType);
        }
    }

    [Fact]
    public void Prefix_ids_stand_in_groups_of_four_by_type_and_shops_offer_existing_price_rows()
    {
        NormalMaterial[] prefixes = [.. Enumerable.Range(0, 40).Select(id => m_Loader.GetPrefix(id))];
        for (int id = 0; id < prefixes.Length; id++)
        {
            Assert.StartsWith(prefixes[id - id % 4].name, prefixes[id].name);
            Assert.Equal((RarityType)(id % 4), prefixes[id].rarityType);
        }
        ItemUnlockByLevel[] unlocks = m_Loader.itemsUnlockByLevelData!.lstItems;
        Assert.All(unlocks.SelectMany(u => u.shopsInfo).SelectMany(s => s.lstItemIDs), id => Assert.NotNull(m_Loader.GetItemValuesByID(id)));
        Assert.Equal(unlocks.Select(u => u.levelRequire).Order(), unlocks.Select(u => u.levelRequire));
    }

    [Fact]
    public void Every_timer_kind_has_a_positive_period_and_every_level_but_the_last_has_its_level_up_row()
    {
        Assert.All(Enum.GetValues<TimerType>().Where(t => t != TimerType.Limit), t => Assert.True(m_Loader.GetValueTimer(t) > 0, t.ToString()));
        Assert.Equal(m_Loader.GetLevelCharacterMax() - 1, m_Loader.levelUpRewardData!.levelUpRewardList.Length);
        Assert.Equal(1, m_Loader.GetLevelCharacterByEXP(0));
        Assert.Equal(m_Loader.GetLevelCharacterMax(), m_Loader.GetLevelCharacterByEXP(double.MaxValue));
        Assert.All(m_Loader.featureUnlockData!.featureUnlockDataList, f => Assert.NotEmpty(f.description));
    }
}
