/*
 * Pins the exact text and rounding that the Utils helpers produce for numbers, durations, stat
 * rows and descriptions. The helpers are called directly with no framework host, so each case
 * depends just on its arguments. Several duration helpers look alike but treat days and totals
 * differently, and the cases mark where they part.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using StatValueType = Vintrel.Game.Data.ValueType;

namespace Vintrel.Game.Tests.Framework;

public class UtilsFormatTests
{
    /// <summary>
    /// Halves go to the even ten: 15 is 1.5 tens and becomes 20, while 25 is 2.5 tens and also
    /// becomes 20.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(15, 20)]
    [InlineData(25, 20)]
    [InlineData(35, 40)]
    [InlineData(-15, -20)]
    public void RoundTo10_rounds_halves_to_even(int target, int expected) => Assert.Equal(expected, Utils.RoundTo10(target));

    [Fact]
    public void Numbers_use_the_invariant_grouped_form()
    {
        Assert.Equal("1,234,567", Utils.FormatTextNumber(1234567));
        Assert.Equal("12,346", Utils.FormatTextNumber(12345.6));
        // Here a half rounds up, unlike RoundTo10. The two-argument form below keeps the fraction
        // instead.
        Assert.Equal("3", Utils.FormatTextNumber(2.5));
        Assert.Equal("2.5/10", Utils.FormatTextNumber(2.5, 10));
        // Text that is not wholly a number gives 0 rather than an exception.
        Assert.Equal(0, Utils.ConvertToInt("12a"));
        Assert.Equal(-42, Utils.ConvertToInt("-42"));
    }

    /// <summary>
    /// 90061 seconds is one day, one hour, one minute and one second; the day is dropped. A full
    /// day leaves hour 0, so the short form without hours is used.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "01:01:01")]
    [InlineData(86400, "00:00")]
    public void ConvertStringFromSecondTime_shows_the_hour_of_the_day_only(int seconds, string expected) =>
        Assert.Equal(expected, Utils.ConvertStringFromSecondTime(seconds));

    [Theory]
    [InlineData(86400, "1d 0h")]
    [InlineData(3723, "1h:2m:3s")]
    public void ConvertTickTotalToString_switches_to_days_at_one_whole_day(long seconds, string expected) =>
        Assert.Equal(expected, Utils.ConvertTickTotalToString(TimeSpan.FromSeconds(seconds).Ticks));

    /// <summary>
    /// The first figure is a fractional total and later ones are usually remainders: 1.5 days is
    /// 1.5d, then 12h and 0m. The minute form differs, as 90 seconds shows the total 90s and not
    /// the remaining 30.
    /// </summary>
    [Theory]
    [InlineData(7 * 86400, "7week")]
    [InlineData(1.5 * 86400, "1.5d-12h:0m")]
    [InlineData(5400, "1.5h:30m:0s")]
    [InlineData(90, "1.5m:90s")]
    public void ConvertStringDate_FromSecondTime_gives_the_largest_unit_as_a_total(double seconds, string expected) =>
        Assert.Equal(expected, Utils.ConvertStringDate_FromSecondTime(seconds));

    /// <summary>
    /// A stat without a label gives an empty string, and its value is still formatted by the value
    /// type.
    /// </summary>
    [Theory]
    [InlineData(PropertyStatsType.CriticalChance, StatValueType.Percent, 7.5f, "CRIT Chance:", "7.5%")]
    [InlineData(PropertyStatsType.HP, StatValueType.CorrectValue, 12345.6f, "HP:", "12,346")]
    [InlineData(PropertyStatsType.StuntDuration, StatValueType.Second, 2f, "Stun Duration:", "2s")]
    [InlineData(PropertyStatsType.FrozenChance, StatValueType.Times, 3f, "", "3s")]
    [InlineData(PropertyStatsType.Limit, StatValueType.Limit, 3f, "", "3")]
    public void Stat_rows_have_their_label_and_value_format(PropertyStatsType stat, StatValueType valueType, float value, string label, string text) =>
        Assert.Equal((label, text), Utils.FormatTextPropertyStatItem(stat, valueType, value));

    [Fact]
    public void Text_helpers()
    {
        Assert.Equal("abcde", Utils.LimitText("abcde", 5));
        Assert.Equal("abc...", Utils.LimitText("abcde", 3));
        Assert.Equal("a\nb", Utils.GetStringEndLine("a_b"));
        Assert.Equal("- a\n- b\n", Utils.FormatDesciprtionText("a|b"));
        Assert.Equal(string.Empty, Utils.FormatDesciprtionText(string.Empty));
        // Đ has no Unicode decomposition, so stripping combining marks alone would leave it in
        // place; it needs its own replacement.
        Assert.Equal("Dang Viet Hoa", Utils.RemoveSignsVietkey("Đặng Việt Hòa"));
        Assert.Equal(1, Utils.GetIDFromAllSkill(ClassType.Cleric, 20));
    }
}
