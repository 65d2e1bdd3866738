/*
 * Checks the text form of a stat and the merging of stat lists. FromText splits at "|", with
 * amount and unit joined by "_" in the sixth part, and SummaryLstPropertyStats adds up parsed
 * stats of the same kind.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using ValueType = Vintrel.Game.Battle.Fighters.ValueType;

namespace Vintrel.Game.Tests.Data;

public class PropertyStatTests
{
    [Fact]
    public void Stat_text_reads_its_seven_parts()
    {
        // The eighth part is ignored. The seventh, the duration, may be missing and is then 0.
        PropertyStat stat = PropertyStat.FromText("Rare|Defense|Enemy|All|Debuff|12.5_Second|4|ignored");
        Assert.Equal(
            (RarityType.Rare, PropertyStatsType.Defense, ActorType.Enemy, AmountActorType.All, BuffType.Debuff, 12.5f, ValueType.Second, 4f),
            (stat.rarity, stat.propertyStatType, stat.actorType, stat.amountActorType, stat.buffType, stat.value, stat.valueType, stat.duration));
        Assert.Equal(0f, PropertyStat.FromText("Common|HP|Ally|Single|Time|3_Percent").duration);
    }

    /// <summary>
    /// In order: no value, no unit, an unknown stat name, a decimal comma, and a duration that is
    /// no number.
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
        List<PropertyStat> merged = PropertyStat.SummaryLstPropertyStats(
        [
            S("Common|Damage|Ally|Single|Longterm|5_Percent"), S("Common|HP|Ally|Single|Longterm|10_Percent"),
            S("Rare|Damage|Ally|Single|Longterm|7_Percent|2"), S("Common|Damage|Ally|Single|Time|1_Percent"),
            S("Common|Damage|Ally|Single|Longterm|1_Percent"),
        ]);
        // The Longterm damage stats give 5 + 7 + 1 = 13 at the first one's place; the Time damage
        // stays separate. Rarity doesn't keep stats apart, as the Rare 7 is merged into a Common
        // stat.
        Assert.Equal(
            [(PropertyStatsType.Damage, BuffType.Longterm, 13f, 2f), (PropertyStatsType.HP, BuffType.Longterm, 10f, 0f), (PropertyStatsType.Damage, BuffType.Time, 1f, 0f)],
            merged.Select(s => (s.propertyStatType, s.buffType, s.value, s.duration)));
        Assert.Equal(RarityType.Common, merged[0].rarity);
    }
}
