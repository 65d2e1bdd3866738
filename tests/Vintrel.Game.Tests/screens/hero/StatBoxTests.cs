/*
 * Checks the stat box that shows hero or item stats either plainly or as an old value against a
 * new one. The constructor builds a box with a hidden row template and one parent node per group;
 * the tests then call ShowStats, ShowDetail or ShowDetailPropertyStats and compare the visible
 * rows as one string made by Shown. Rows are reused between calls, so the tests also watch how
 * many the box holds after repeated switching.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Tests.Screens.Cells;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

public sealed class StatBoxTests : IDisposable
{
    private readonly CellFixture fixture = new();
    private readonly BaseItemDetail box;

    public StatBoxTests()
    {
        var obj = ShellUi.Node("Box", fixture.Canvas.Transform, Vector2.Zero, new Vector2(400f, 600f));
        box = obj.AddComponent<BaseItemDetail>();
        var template = ShellUi.Node("Row", obj.Transform, Vector2.Zero, new Vector2(400f, 40f));
        var row = template.AddComponent<ItemStatHeroList>();
        // The row's three text fields are wired on the template, so that the rows the box makes
        // from it have somewhere to write the name, the old value and the new value.
        row.textNameProperties = ShellUi.Text("Name", template.Transform, "", 20, Vector2.Zero, new Vector2(200f, 40f));
        row.textStat = ShellUi.Text("Value", template.Transform, "", 20, Vector2.Zero, new Vector2(100f, 40f));
        row.textNewStat = ShellUi.Text("New", template.Transform, "", 20, Vector2.Zero, new Vector2(100f, 40f));
        template.SetActive(false);
        box.itemPool = template;
        for (var g = 0; g < BaseItemDetail.GROUPS; g++) box.parentList[g] = ShellUi.Node("Group" + g, obj.Transform, Vector2.Zero, new Vector2(400f, 100f)).Transform;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Writes each row as name, value and new value. A plain row has no new value to show, and
    /// TrimEnd removes the space left behind, so one helper serves both views.
    /// </summary>
    private string Shown() => string.Join(" | ", box.ShownRows().Select(r => $"{r.ShownName} {r.ShownValue} {(r as BaseItemStatChange)?.ShownNewValue}".TrimEnd()));

    /// <summary>
    /// Below ten the decimals stay. From ten on the value is rounded to a whole number with halves
    /// going to the even neighbour: 12.5 gives 12 but 13.5 gives 14.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2.5")]
    [InlineData(0.25f, "0.25")]
    [InlineData(12.5f, "12")]
    [InlineData(13.5f, "14")]
    [InlineData(1234.6f, "1,235")]
    public void Values_are_written_short_below_ten_and_rounded_with_separators_above(float value, string text) =>
        Assert.Equal(text, Utils.FormatStatValue(value));

    /// <summary>
    /// The last argument is an index into the style's colours: 2 for a rise, 1 for a fall, 0 for no
    /// change. With -1 no row is expected and the colour check is skipped. A row goes away only
    /// when both values are zero, and 0.00005 already counts as zero.
    /// </summary>
    [Theory]
    [InlineData(100f, 120f, "HP: 100 >> 120", 2)]
    [InlineData(120f, 100f, "HP: 120 >> 100", 1)]
    [InlineData(50f, 50f, "HP: 50 >> 50", 0)]
    [InlineData(0f, 5f, "HP: 0 >> 5", 2)]
    [InlineData(0f, 0f, "", -1)]
    [InlineData(0.00005f, 0f, "", -1)]
    [InlineData(5f, 0f, "HP: 5 >> 0", 1)]
    public void A_comparison_row_reads_old_then_new_in_the_colour_of_the_change(float oldHp, float newHp, string shown, int colour)
    {
        box.ShowDetail(new BaseProperties { hp = oldHp }, new BaseProperties { hp = newHp });

        Assert.Equal(shown, Shown());
        if (colour >= 0) Assert.Equal(fixture.Style.colorTextNewStatList[colour], ((ItemStatHeroList)box.ShownRows().Single()).textNewStat!.Color);
    }

    [Fact]
    public void Plain_stats_show_only_non_zero_rows_in_their_group_and_reuse_rows_on_refresh()
    {
        // The speed of -12 is shown as 12%, without its sign, and 45.5 rounds to the even 46.
        box.ShowStats(new BaseProperties { hp = 300, damage = 45.5f, atkSpeed = -12 });
        Assert.Equal("HP: 300 | ATK: 46 | ATK SPD: 12%", Shown());
        Assert.All(box.ShownRows(), r => Assert.Same(box.parentList[0], r.Transform.Parent));
        // The baseline counts the rows held by the box, not just the visible ones. A group without
        // a list yet counts as 0.
        var made = box.itemStatList.Sum(g => g?.Count ?? 0);

        // Switches between comparison and plain view five times. If each pass made its rows anew,
        // the total would soon pass the allowance of 3 checked at the end.
        for (var i = 0; i < 5; i++)
        {
            box.ShowDetail(new BaseProperties { hp = 300, dodgeChance = i }, new BaseProperties { hp = 320, breakChance = 3 });
            box.SetActiveItemList(false);
            box.ShowStats(new BaseProperties { hp = 300, damage = 45.5f, atkSpeed = -12 });
        }

        // A row that went to zero disappears, and browsing makes no rows beyond the largest set shown.
        box.ShowDetail(new BaseProperties { dodgeChance = 4 }, new BaseProperties { dodgeChance = 0 });
        Assert.Equal("Dodge Chance: 4% >> 0%", Shown());
        box.ShowDetail(new BaseProperties(), new BaseProperties());
        Assert.Equal("", Shown());
        Assert.True(box.itemStatList.Sum(g => g?.Count ?? 0) <= made + 3);
    }

    [Fact]
    public void Property_comparison_lists_the_union_of_types_old_first()
    {
        PropertyStat Stat(PropertyStatsType type, float value, RarityType rarity = RarityType.Common) =>
            new() { propertyStatType = type, value = value, rarity = rarity, valueType = Vintrel.Game.Data.ValueType.Percent };

        // DodgeChance occurs only in the new list, so its old side reads 0%. The type known from
        // the old list comes first.
        box.ShowDetailPropertyStats([Stat(PropertyStatsType.CriticalChance, 5)], [Stat(PropertyStatsType.CriticalChance, 8), Stat(PropertyStatsType.DodgeChance, 3, RarityType.Rare)]);

        Assert.Equal("CRIT Chance: 5% >> 8% | Dodge Chance: 0% >> 3%", Shown());
    }
}
