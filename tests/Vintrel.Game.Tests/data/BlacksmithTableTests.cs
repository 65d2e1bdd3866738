/*
 * Checks how the blacksmith tables turn list cells into ids, levels and amounts, where "_" parts
 * the entries and "|" the numbers inside one. Load puts four small tables in memory, runs the
 * loader over them and returns it, and the tests read the rows back through its getters. The last
 * test gives the loader one broken table at a time and expects the load itself to throw, naming
 * table, row and column.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;

namespace Vintrel.Game.Tests.Data;

/// <summary>The craft, upgrade and reforge rows read from small tables.</summary>
public class BlacksmithTableTests
{
    /// <summary>
    /// Builds a new fixture on each call, which shuts down the engine of the test's previous one. A
    /// table not set here reads as empty text, so the loader must accept tables without rows.
    /// </summary>
    private static CSVLoad Load()
    {
        var tables = new MemoryTables()
            .Set("CraftWeapons", "ID,BaseWeapon,MaterialRequire,GoldRequire\n0,,0|3_2|1,100\n1,0|3|1_4|2|2,x|5_7,250\n2,,,50\n")
            .Set("UpgradeWeapons", "ID,Level2,GoldRequire2,UpgradeStone2,Level3,GoldRequire3,UpgradeStone3,Level4,GoldRequire4,UpgradeStone4,Level5,GoldRequire5,UpgradeStone5\n"
                + "0,1|1,10,1,2|5_7|1,20,2,3|1,30,3,4|1,40,4\n")
            .Set("UpgradeRunes", "ID,Level2,GoldRequire2,UpgradeStone2,BaseItem2,Level3,GoldRequire3,UpgradeStone3,BaseItem3,Level4,GoldRequire4,UpgradeStone4,BaseItem4,Level5,GoldRequire5,UpgradeStone5,BaseItem5\n"
                + "0,1|1,10,1,0|1|1,1|2,20,2,,1|3,30,3,0|3|1,1|4,40,4,0|4|1\n")
            .Set("ReforgeWeapons", "ID,MaterialRequire,AmountRequire,GoldRequire,ReforgeStone\n9,3|10_4|2,1,200,1\n");
        var fixture = new DataFixture(tables);
        fixture.Loader.LoadDataToScriptableObjects();
        return fixture.Loader;
    }

    [Fact]
    public void Craft_rows_read_base_weapon_triples_and_material_pairs_leaving_bad_parts_at_zero()
    {
        CSVLoad tables = Load();
        // Row 0 has an empty BaseWeapon cell, which gives an empty array. Row 2 below has an empty
        // MaterialRequire cell, which still gives one pair of zeros.
        CraftElements first = tables.GetCraftionWeapon(0);
        Assert.Empty(first.baseWeapons);
        Assert.Equal([(0, 3), (2, 1)], first.materialsRequire.Select(m => (m.id, m.value)));
        CraftElements second = tables.GetCraftionWeapon(1);
        Assert.Equal([(0, 3, 1), (4, 2, 2)], second.baseWeapons.Select(b => (b.id, b.level, b.amount)));
        // In "x|5_7" the unreadable id becomes 0 while its 5 is kept, and the lone 7 gets the
        // value 0.
        Assert.Equal([(0, 5), (7, 0)], second.materialsRequire.Select(m => (m.id, m.value)));
        Assert.Equal([(0, 0)], tables.GetCraftionWeapon(2).materialsRequire.Select(m => (m.id, m.value)));
    }

    [Fact]
    public void Upgrade_steps_take_the_columns_of_their_level_and_base_items_only_where_present()
    {
        CSVLoad tables = Load();
        // The first step leads to level 2, so index 1 holds the columns ending in 3.
        OrderUpgrade toThree = tables.GetUpgradeWeapon(0).orderUpgrade[1];
        Assert.Equal(("Level3", 20, 2), (toThree.name, toThree.goldRequire, toThree.upgradeStone));
        Assert.Equal([(2, 5), (7, 1)], toThree.elementUpgrade.Select(m => (m.id, m.value)));
        Assert.Equal(default, toThree.baseItems);
        OrderUpgrade[] rune = tables.GetUpgradeRune(0).orderUpgrade;
        // The empty BaseItem3 cell leaves zeros in its step instead of shortening the array, so a
        // step's index still tells its level.
        Assert.Equal([(0, 1, 1), (0, 0, 0), (0, 3, 1), (0, 4, 1)], rune.Select(o => (o.baseItems.id, o.baseItems.level, o.baseItems.amount)));
    }

    [Fact]
    public void A_reforge_row_is_found_by_its_position_and_reads_alternating_pairs()
    {
        ReforceElements row = Load().GetReforceWeapon(0);
        // The row's ID is 9, yet it was found with 0, its place in the table.
        Assert.Equal((9, 1, 200, 1), (row.id, row.amountRequire, row.goldRequire, row.reforgeStone));
        Assert.Equal([(3, 10), (4, 2)], row.materialsRequire.Select(m => (m.id, m.value)));
    }

    [Theory]
    [InlineData("ReforgeWeapons", "ID,MaterialRequire,AmountRequire,GoldRequire,ReforgeStone\n0,3|x,1,200,1\n", "MaterialRequire")]
    [InlineData("CraftWeapons", "ID,BaseWeapon,MaterialRequire,GoldRequire\n0,1|3,0|3,100\n", "BaseWeapon")]
    [InlineData("UpgradeRunes", "ID,Level2,GoldRequire2,UpgradeStone2,BaseItem2\n0,1|1,10,1,0|x|1\n", "BaseItem2")]
    public void A_bad_number_in_a_reforge_list_or_a_triple_fails_the_load_at_its_cell(string table, string text, string column)
    {
        // A bad number that a craft material list would read as 0 stops the load here. The row
        // index counts data rows from 0, without the header.
        var error = Assert.Throws<TableDataException>(() => new DataFixture(new MemoryTables().Set(table, text)).Loader.LoadDataToScriptableObjects());
        Assert.Equal((CSVLoad.LinkOf(table), 0, column), (error.Table, error.RowIndex, error.Column));
    }
}
