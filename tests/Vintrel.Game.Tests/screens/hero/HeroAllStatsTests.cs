/*
 * Checks how the hero screen's stat lists are added to, taken from, lined up and copied. Entries
 * are matched by stat type, and their order matters because the sheet and its preview are compared
 * position by position. Taking out therefore leaves spent entries in place, and lining up appends
 * zero entries. Most tests build small lists with Entry and compare them as one text made by
 * Shape.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Hero;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

public sealed class HeroAllStatsTests
{
    private static PropertyStatInfo Entry(PropertyStatsType type, float value, float duration = 0f, ActorType actor = ActorType.Ally, int level = 1, int rarity = 0) =>
        new(level, rarity, new PropertyStat { propertyStatType = type, actorType = actor, value = value, duration = duration });

    /// <summary>
    /// Writes each entry as type=value/duration@weaponLevel in list order, so a moved entry fails
    /// as well as a changed number. Actor and rarity are left out, so a difference in those goes
    /// unnoticed here.
    /// </summary>
    private static string Shape(List<PropertyStatInfo> list) =>
        string.Join(",", list.Select(e => $"{e.propertyStat.propertyStatType}={e.propertyStat.value}/{e.propertyStat.duration}@{e.weaponLevel}"));

    [Fact]
    public void Adding_combines_by_type_in_place_and_appends_new_types_with_their_item()
    {
        var stats = new HeroAllStats();
        stats.AddPropertyRuneStat(2, 1, [Entry(PropertyStatsType.HP, 10).propertyStat, Entry(PropertyStatsType.IgniteChance, 5, 2).propertyStat]);
        // Same type, other actor: matched by type alone, so it merges into the first entry.
        stats.AddPropertyRuneStat(4, 3, [Entry(PropertyStatsType.HP, 7, actor: ActorType.Enemy).propertyStat, Entry(PropertyStatsType.ATKSpeed, 3).propertyStat]);

        // HP is 10 + 7 = 17 and keeps level 2 from the first item; ATKSpeed is new, so it goes to
        // the end with level 4 of the second item.
        Assert.Equal("HP=17/0@2,IgniteChance=5/2@2,ATKSpeed=3/0@4", Shape(stats.propertyRuneStatList));
        Assert.Empty(stats.propertyWeaponStatList);
    }

    [Fact]
    public void Taking_out_never_removes_or_moves_and_stops_at_zero()
    {
        var list = new List<PropertyStatInfo> { Entry(PropertyStatsType.HP, 10, 1), Entry(PropertyStatsType.Damage, 4) };
        // HP takes 10 - 25 and stops at 0, while its duration goes from 1 to 0.5. Defense has no
        // entry in the list, so it is ignored rather than added as a negative.
        HeroAllStats.SubPropertyStat([Entry(PropertyStatsType.HP, 25, 0.5f), Entry(PropertyStatsType.Defense, 3)], list);
        Assert.Equal("HP=0/0.5@1,Damage=4/0@1", Shape(list));
    }

    [Fact]
    public void Lining_up_appends_one_zero_entry_per_missing_type_and_is_repeatable()
    {
        var sheet = new HeroAllStats();
        sheet.propertyWeaponStatList.Add(Entry(PropertyStatsType.HP, 10));
        sheet.propertyWeaponStatList.Add(Entry(PropertyStatsType.Damage, 0, 2));
        var preview = new HeroAllStats();
        preview.propertyWeaponStatList.Add(Entry(PropertyStatsType.HP, 12));
        preview.propertyWeaponStatList.Add(Entry(PropertyStatsType.Damage, 1));
        // Level 5 differs from the other entries, which shows that the appended zero entry takes
        // its level from the preview but neither its value 6 nor its duration 3.
        preview.propertyWeaponStatList.Add(Entry(PropertyStatsType.FreezeChance, 6, 3, level: 5));

        sheet.SyncTwoPropertyStat(preview);
        var once = Shape(sheet.propertyWeaponStatList);
        sheet.SyncTwoPropertyStat(preview);

        Assert.Equal("HP=10/0@1,Damage=0/2@1,FreezeChance=0/0@5", once);
        Assert.Equal(once, Shape(sheet.propertyWeaponStatList));
        Assert.Equal(preview.propertyWeaponStatList.Count, sheet.propertyWeaponStatList.Count);
    }

    [Fact]
    public void Preview_pairing_by_position_holds_over_repeated_picks()
    {
        var equipped = new HeroAllStats();
        equipped.AddPropertyWeaponStat(1, 0, [Entry(PropertyStatsType.HP, 10).propertyStat]);
        var sheet = new HeroAllStats();
        sheet.Clone(equipped);
        // The sheet lives through all three picks while the preview is rebuilt each time. Zero
        // entries lined up for an earlier candidate must not shift the pairing when Defense
        // follows Damage, or when Damage comes back.
        foreach (var candidate in new[] { PropertyStatsType.Damage, PropertyStatsType.Defense, PropertyStatsType.Damage })
        {
            var preview = new HeroAllStats();
            preview.Clone(equipped);
            // HP drops to 0 but keeps position 0, so the candidate lands behind it and the sheet's
            // HP row still faces the preview's.
            HeroAllStats.SubPropertyStat([Entry(PropertyStatsType.HP, 10)], preview.propertyWeaponStatList);
            HeroAllStats.AddPropertyStat([Entry(candidate, 5)], preview.propertyWeaponStatList);
            sheet.SyncTwoPropertyStat(preview);

            Assert.Equal(preview.propertyWeaponStatList.Select(e => e.propertyStat.propertyStatType), sheet.propertyWeaponStatList.Select(e => e.propertyStat.propertyStatType));
        }
    }

    [Fact]
    public void Clone_is_independent_and_keeps_the_attack_interval()
    {
        var source = new HeroAllStats();
        source.baseProperties.hp = 300;
        source.baseProperties.atkSpeed = 1200;
        source.AddPropertyWeaponStat(1, 0, [Entry(PropertyStatsType.HP, 10).propertyStat]);
        var copy = new HeroAllStats();
        copy.Clone(source);
        // Resetting the source after the copy would show up in the asserts below if the two shared
        // a list or a properties object.
        source.Reset();

        Assert.Equal(300, copy.baseProperties.hp);
        Assert.Equal(1200, copy.baseProperties.atkSpeed);
        Assert.Single(copy.propertyWeaponStatList);
    }

    /// <summary>
    /// A duration alone keeps an entry, and so does a value alone. A negative value with no
    /// duration counts as spent.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(-1f, 0f, false)]
    [InlineData(0.5f, 0f, true)]
    public void Zero_stats_go_only_when_value_and_duration_are_both_spent(float value, float duration, bool stays)
    {
        var list = new List<PropertyStatInfo> { Entry(PropertyStatsType.HP, value, duration) };
        HeroAllStats.RemoveZeroStats(list);
        Assert.Equal(stays, list.Count == 1);
    }
}
