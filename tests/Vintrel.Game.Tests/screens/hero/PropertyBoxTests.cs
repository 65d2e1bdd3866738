/*
 * Checks how the item property box turns property lists into text rows and how a debuff
 * description is filled with values. The first class builds a box by hand on the fixture's canvas,
 * with a title, a row template and one parent node per group, then feeds it through ShowDetail or
 * ShowDetailChange and reads the outcome back from ShownTexts and itemStatList. The second class
 * needs no canvas: it loads the tables registered from the assembly of CSVLoad and asks a bare
 * ItemPropertyDetail for its debuff text.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine.Resources;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Screens.Cells;
using Xunit;
using ValueType = Vintrel.Game.Data.ValueType;

namespace Vintrel.Game.Tests.Screens.Hero;

public sealed class PropertyBoxTests : IDisposable
{
    private readonly CellFixture fixture = new();
    private readonly ItemPropertyDetail box;

    public PropertyBoxTests()
    {
        var obj = ShellUi.Node("Box", fixture.Canvas.Transform, Vector2.Zero, new Vector2(400f, 600f));
        box = obj.AddComponent<ItemPropertyDetail>();
        box.textTitle = ShellUi.Text("Title", obj.Transform, "", 20, Vector2.Zero, new Vector2(200f, 40f));
        var template = ShellUi.Node("Row", obj.Transform, Vector2.Zero, new Vector2(400f, 40f));
        template.AddComponent<BaseItemProperty>().textDetail = ShellUi.Text("Text", template.Transform, "", 20, Vector2.Zero, new Vector2(400f, 40f));
        // The template is only a pattern for rows, so it is hidden before it is handed over as
        // itemPool.
        template.SetActive(false);
        box.itemPool = template;
        for (var g = 0; g < BaseItemDetail.GROUPS; g++) box.parentList[g] = ShellUi.Node("Group" + g, obj.Transform, Vector2.Zero, new Vector2(400f, 100f)).Transform;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The second constructor argument stays Common for every call and only the stat carries the
    /// given rarity. A Rare row that lands in group 2 therefore shows that the grouping goes by the
    /// stat's own rarity.
    /// </summary>
    private static PropertyStatInfo Info(RarityType rarity, float value, ValueType valueType = ValueType.Percent, string description = "+{0} ATK") =>
        new(1, (int)RarityType.Common, new PropertyStat
        {
            rarity = rarity, propertyStatType = PropertyStatsType.Damage, value = value, valueType = valueType, description = description,
        });

    [Fact]
    public void Plain_view_skips_zero_properties_and_sorts_rows_into_their_rarity_group_while_the_title_follows_the_list()
    {
        // The Rare entry is given first, yet the Common one reads first, because the texts follow
        // the order of the groups and not that of the input. The Common entry with value 0 gets no
        // row.
        box.ShowDetail([Info(RarityType.Rare, 5f), Info(RarityType.Common, 0f), Info(RarityType.Common, 2.5f, ValueType.Second)], "Weapon's stats:");

        Assert.Equal(["+2.5s ATK", "+5% ATK"], box.ShownTexts());
        Assert.True(box.TitleShown);
        Assert.Equal("Weapon's stats:", box.textTitle!.Content);
        Assert.Equal(fixture.Style.lstColorTextAttribute[2], box.itemStatList[2]!.Single().textDetail!.Color);

        // An empty list hides the title even though a title text is passed again.
        box.ShowDetail([], "Weapon's stats:");
        Assert.Empty(box.ShownTexts());
        Assert.False(box.TitleShown);
    }

    [Fact]
    public void Comparison_pairs_by_position_shows_zero_entries_and_reuses_the_rows()
    {
        // All entries share one property type, so only their position can pair them: 5 with 5
        // reads as a plain value, 0 with 4 as a green gain and 3 with 1 as a red loss.
        box.ShowDetailChange([Info(RarityType.Common, 5f), Info(RarityType.Common, 0f), Info(RarityType.Common, 3f)],
            [Info(RarityType.Common, 5f), Info(RarityType.Common, 4f), Info(RarityType.Common, 1f)], "Rune's stats:");

        Assert.Equal(["+5% ATK", "+0% >> <color=#00FF00ff>4%</color>  ATK", "+3% >> <color=#FF0000ff>1%</color>  ATK"], box.ShownTexts());
        var rows = box.itemStatList[0]!.Count;

        // An old entry without a partner is compared with 0, so 1% reads as a loss to 0%. The row
        // count of the group must stay as it was, which means that the surplus rows are kept for
        // later use.
        box.ShowDetailChange([Info(RarityType.Common, 1f)], [], "Rune's stats:");
        Assert.Equal(["+1% >> <color=#FF0000ff>0%</color>  ATK"], box.ShownTexts());
        Assert.Equal(rows, box.itemStatList[0]!.Count);
    }

    /// <summary>
    /// Times takes the same "s" suffix as Second, while CorrectValue and Limit take none. 1234.5 is
    /// written without a thousands separator.
    /// </summary>
    [Theory]
    [InlineData(ValueType.Percent, 2.5f, "2.5%")]
    [InlineData(ValueType.Second, 3f, "3s")]
    [InlineData(ValueType.Times, 2f, "2s")]
    [InlineData(ValueType.CorrectValue, 1234.5f, "1234.5")]
    [InlineData(ValueType.Limit, 7f, "7")]
    public void Property_values_are_written_in_the_format_of_their_kind(ValueType valueType, float value, string text) =>
        Assert.Equal(text, ItemPropertyDetail.GetValueFormat(valueType, value));
}

/// <summary>Debuff texts of the property box from the shipped debuff table.</summary>
public sealed class PropertyBoxDebuffTests
{
    public PropertyBoxDebuffTests()
    {
        // The tables have to be loaded before the test body runs, because it reads the ignite
        // description through CSVLoad.Instance.
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        new DataFixture(source: new TableTextSource(builtIn, null, () => false)).Loader.Init();
    }

    [Fact]
    public void A_legendary_level_three_weapon_reads_the_legendary_values_of_level_three_and_other_properties_read_nothing()
    {
        var box = new ItemPropertyDetail();
        var description = new IgniteInfo(3, CSVLoad.Instance).description!;

        // The sentence comes from the table and only the two values are fixed here, so rewording
        // the description does not break the test. At the same level 3, Legendary gives 12% and
        // 3.5s where Rare gives 7% and 2.5s.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, description, "12%", "3.5s"), box.GetDebuff(PropertyStatsType.IgniteChance, RarityType.Legendary, 3));
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, description, "7%", "2.5s"), box.GetDebuff(PropertyStatsType.IgniteChance, RarityType.Rare, 3));
        Assert.Equal("", box.GetDebuff(PropertyStatsType.Damage, RarityType.Legendary, 3));
    }
}
