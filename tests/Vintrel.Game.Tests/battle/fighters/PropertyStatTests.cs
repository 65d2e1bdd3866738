/*
 * Pins how a PropertyStat is parsed from text, merged, added and subtracted, and how
 * PropertyStatsController applies it to a block of fighter stats. Nearly every test builds its
 * records through FromText, so a parsing failure shows up across the class. The stat kind together
 * with the buff type decides whether two records combine, and the actor side decides whether a
 * record touches a block.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using ValueType = Vintrel.Game.Data.ValueType;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class PropertyStatTests
{
    [Fact]
    public void Stat_text_reads_its_seven_parts()
    {
        // The parts are split by bars, and the sixth holds value and unit joined by an underscore.
        // The eighth part is ignored, and a missing seventh gives a duration of 0.
        PropertyStat stat = PropertyStat.FromText("Rare|Defense|Enemy|All|Debuff|12.5_Second|4|ignored");
        Assert.Equal(
            (RarityType.Rare, PropertyStatsType.Defense, ActorType.Enemy, AmountActorType.All, BuffType.Debuff, 12.5f, ValueType.Second, 4f),
            (stat.rarity, stat.propertyStatType, stat.actorType, stat.amountActorType, stat.buffType, stat.value, stat.valueType, stat.duration));
        Assert.Equal(0f, PropertyStat.FromText("Common|HP|Ally|Single|Time|3_Percent").duration);
    }

    /// <summary>
    /// In order, the rows lack the value part, lack the unit, name an unknown stat, use a decimal
    /// comma, and give a duration that is no number. All must surface as FormatException, whichever
    /// part is at fault.
    /// </summary>
    [Theory]
    [InlineData("Common|HP|Ally|Single|Time")]
    [InlineData("Common|HP|Ally|Single|Time|3")]
    [InlineData("Common|Health|Ally|Single|Time|3_Percent")]
    [InlineData("Common|HP|Ally|Single|Time|3,5_Percent")]
    [InlineData("Common|HP|Ally|Single|Time|3_Percent|x")]
    public void Malformed_stat_text_fails(string text) => Assert.Throws<FormatException>(() => PropertyStat.FromText(text));

    [Fact]
    public void Merging_sums_stats_of_the_same_kind_at_the_first_place()
    {
        PropertyStat S(string text) => PropertyStat.FromText(text);
        // The three long-term damage records collapse into the first one's slot: 5 + 7 + 1 = 13,
        // with durations 0 + 2 + 0 = 2. Damage with type Time stays separate because the buff type
        // is part of the key.
        List<PropertyStat> merged = PropertyStat.SummaryLstPropertyStats(
        [
            S("Common|Damage|Ally|Single|Longterm|5_Percent"), S("Common|HP|Ally|Single|Longterm|10_Percent"),
            S("Rare|Damage|Ally|Single|Longterm|7_Percent|2"), S("Common|Damage|Ally|Single|Time|1_Percent"),
            S("Common|Damage|Ally|Single|Longterm|1_Percent"),
        ]);
        Assert.Equal(
            [(PropertyStatsType.Damage, BuffType.Longterm, 13f, 2f), (PropertyStatsType.HP, BuffType.Longterm, 10f, 0f), (PropertyStatsType.Damage, BuffType.Time, 1f, 0f)],
            merged.Select(s => (s.propertyStatType, s.buffType, s.value, s.duration)));
        // Rarity is not part of the key: the Rare record was merged in, and the first record's
        // rarity is kept.
        Assert.Equal(RarityType.Common, merged[0].rarity);
    }

    [Fact]
    public void Reset_record_is_the_none_marker_and_debuff_names_follow_the_kind()
    {
        var stat = PropertyStat.FromText("Rare|Damage|Ally|Single|Time|5_Percent|3");
        // Without arguments the call overwrites the whole record. The buff type becomes Debuff
        // rather than Limit, so code looking for the marker has to test another field.
        stat.SetData();
        Assert.Equal(
            (RarityType.Limit, PropertyStatsType.Limit, ActorType.Limit, AmountActorType.Limit, BuffType.Debuff, 0f, ValueType.Limit, 0f),
            (stat.rarity, stat.propertyStatType, stat.actorType, stat.amountActorType, stat.buffType, stat.value, stat.valueType, stat.duration));
        Assert.Equal(
            ["Ignite", "Freeze", "Silent", "Stunt", "", "", ""],
            new[]
            {
                PropertyStatsType.IgniteDuration, PropertyStatsType.FreezeChance, PropertyStatsType.SilenceDuration, PropertyStatsType.StuntChance,
                PropertyStatsType.FrozenChance, PropertyStatsType.FrozenDuration, PropertyStatsType.Damage,
            }.Select(PropertyStat.GetNameDebuff));
    }

    [Fact]
    public void Add_and_sub_act_only_on_the_same_kind_and_never_go_below_zero()
    {
        var stat = PropertyStat.FromText("Common|Damage|Ally|Single|Time|5_Percent|3");
        // A differing buff type is refused with false, and the later sums show that the refused
        // record changed nothing.
        Assert.False(stat.Add(PropertyStat.FromText("Common|Damage|Ally|Single|Longterm|5_Percent|3")));
        // Rarity may differ here too; value and duration are both summed, 5 + 2 and 3 + 1.
        Assert.True(stat.Add(PropertyStat.FromText("Rare|Damage|Ally|Single|Time|2_Percent|1")));
        Assert.Equal((7f, 4f), (stat.value, stat.duration));

        // 7 - 10 stops at 0 and the duration drops from 4 to 3. The result is false although the
        // value is used up, because time is left; the next call brings the duration to 0 and
        // returns true.
        Assert.False(stat.Sub(PropertyStat.FromText("Common|Damage|Ally|Single|Time|10_Percent|1")));
        Assert.Equal((0f, 3f), (stat.value, stat.duration));
        Assert.True(stat.Sub(PropertyStat.FromText("Common|Damage|Ally|Single|Time|1_Percent|3")));
        Assert.Equal((0f, 0f), (stat.value, stat.duration));
    }

    /// <summary>
    /// A record aimed at Enemy leaves a block alone when isAlly is true, and one aimed at Ally does
    /// so when it is false. On 50, a debuff of 10 takes 5 as a percent but 10 as CorrectValue.
    /// </summary>
    [Theory]
    [InlineData("Common|Defense|Enemy|All|Debuff|10_Percent", false, 50f, 45f)]
    [InlineData("Common|Defense|Enemy|All|Debuff|10_CorrectValue", false, 50f, 40f)]
    [InlineData("Common|Defense|Enemy|All|Debuff|10_Percent", true, 50f, 50f)]
    [InlineData("Common|Defense|Ally|All|Debuff|10_Percent", false, 50f, 50f)]
    [InlineData("Common|HP|Ally|Single|Longterm|10_Percent", true, 200f, 220f)]
    [InlineData("Common|Damage|Ally|Single|Longterm|15_Second", true, 100f, 115f)]
    public void Modifiers_change_hp_damage_and_defence_by_a_percent_of_themselves_or_by_the_amount(string text, bool isAlly, float before, float after)
    {
        // The three stats start equal, so one starting number serves each row and the switch below
        // reads back the stat the text names.
        var block = new BaseProperties { hp = before, damage = before, defense = before };
        var stat = PropertyStat.FromText(text);
        PropertyStatsController.ApplyToBaseProperties(stat, block, isAlly);
        float changed = stat.propertyStatType switch
        {
            PropertyStatsType.HP => block.hp,
            PropertyStatsType.Damage => block.damage,
            _ => block.defense,
        };
        Assert.Equal(after, changed, 3);
    }

    [Fact]
    public void Attack_interval_modifiers_shorten_ours_and_lengthen_theirs_and_chances_add_the_value_itself()
    {
        // atkSpeed is the time between attacks, so lower is faster: an ally's 20 percent turns
        // 1000 into 800, while the enemy debuff turns it into 1200.
        float Interval(string text, bool isAlly)
        {
            var block = new BaseProperties { atkSpeed = 1000f };
            PropertyStatsController.ApplyToBaseProperties(PropertyStat.FromText(text), block, isAlly);
            return block.atkSpeed;
        }

        Assert.Equal(800f, Interval("Common|ATKSpeed|Ally|Single|Longterm|20_Percent", true), 3);
        Assert.Equal(900f, Interval("Common|ATKSpeed|Ally|Single|Longterm|100_CorrectValue", true), 3);
        Assert.Equal(1200f, Interval("Common|ATKSpeed|Enemy|All|Debuff|20_Percent", false), 3);

        // Chances move by plain points even when the unit says Percent: 10 + 5 = 15, and 3 - 2 = 1
        // for the debuff. The last two records must leave these three stats as they are.
        var chances = new BaseProperties { criticalChance = 10f, igniteChance = 3f, defense = 7f };
        PropertyStatsController.ApplyToBaseProperties(PropertyStat.FromText("Common|CriticalChance|Ally|Single|Longterm|5_Percent"), chances, true);
        PropertyStatsController.ApplyToBaseProperties(PropertyStat.FromText("Common|IgniteChance|Enemy|All|Debuff|2_Percent"), chances, false);
        PropertyStatsController.ApplyToBaseProperties(PropertyStat.FromText("Common|IgniteDuration|Ally|Single|Longterm|50_Percent"), chances, true);
        PropertyStatsController.ApplyToBaseProperties(PropertyStat.FromText("Common|ImmuneDamage|Ally|Single|Longterm|50_Percent"), chances, true);
        Assert.Equal((15f, 1f, 7f), (chances.criticalChance, chances.igniteChance, chances.defense));
    }
}
