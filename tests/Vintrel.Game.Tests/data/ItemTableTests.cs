/*
 * Checks how item tables are parsed and how the loader looks their rows up. The parsing tests
 * either feed CSV text straight to a table object or replace one of the small tables before
 * loading, and expect a TableDataException that names the table, row and column at fault. The
 * lookup tests use the unchanged small tables and pin down what each method answers for a missing
 * id, kind or rarity, which differs between null, an empty row, an empty list and a number.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class ItemTableTests
{
    /// <summary>
    /// Raw string literals carry the line endings of the source file, so they are brought to a
    /// plain newline before parsing.
    /// </summary>
    private static List<CsvRow> Rows(string text) => CSVReader.GetListFromContent(text.ReplaceLineEndings("\n"));

    [Fact]
    public void Level_rows_of_one_item_may_stand_anywhere_but_items_first_appear_in_id_order()
    {
        var levels = new ItemLevelsScriptableObject();
        levels.LoadDataFromCSV(Rows("ID,Level1,Level2,Level3,Level4,Level5\n0,1,2,3,4,5\n0,2,2,2,2,2\n1,7,7,7,7,7\n0,3,3,3,3,3"));
        Assert.Equal([3, 1], levels.lstElements.Select(e => e.statsValue.Count));
        // The arguments are item id, stat row within that item, and level counted from 1. Row 2 of
        // item 0 is its last line, all threes, although item 1 stands in between.
        Assert.Equal(3f, levels.GetValue(0, 2, 4));
        // Level 3 of the first row 1,2,3,4,5 is 3; a level counted from 0 would give 4.
        Assert.Equal(3f, levels.GetValue(0, 0, 3));
        Assert.True(levels.CheckContainID(1));
        // After the check for item 1, m_IndexTemp holds 1, that item's position in lstElements.
        Assert.Equal(1, levels.m_IndexTemp);

        // The same object is loaded again, and ids must start from 0 once more even though the
        // first load already held item 1.
        var error = Assert.Throws<TableDataException>(() => levels.LoadDataFromCSV(Rows("ID,Level1,Level2,Level3,Level4,Level5\n1,1,1,1,1,1")));
        Assert.Equal(("ID", 0), (error.Column, error.RowIndex));
    }

    [Fact]
    public void Item_values_count_their_prices_and_default_to_gold()
    {
        var values = new ItemValuesScriptableObject { Services = DataFixture.WithSmallItems().Loader };
        values.LoadDataFromCSV(Rows("""
            ID,Type,IDItem,Name,PriceSell1,CurencySell1,PriceSell2,CurencySell2,PriceSell3,PriceBuy1,CurencyBuy1,Amount,Bonus
            0,,0,Gold pack,1,Gold,2.5,Gem,,,,10,
            1,Gem,0,Gems,,,3,Gold,,0.99,Dollar,5,+10%
            """));
        ItemValues gold = values.lstItemValues[0], gem = values.lstItemValues[1];
        // The Type cell of this row is empty.
        Assert.Equal(RewardType.Gold, gold.rewardType);
        Assert.Equal([new PriceInfo(1, RewardType.Gold), new PriceInfo(2.5f, RewardType.Gem)], gold.priceSell);
        // The row's first sell price is empty, so its second one, 3 Gold, isn't counted: prices
        // are read up to the first gap.
        Assert.Empty(gem.priceSell);
        Assert.Equal([new PriceInfo(0.99f, RewardType.Dollar)], gem.priceBuy);
        // The table has no column for the end time, and timeEnd comes out as an empty string, not
        // null.
        Assert.Equal(("+10%", string.Empty), (gem.bonus, gem.timeEnd));
        Assert.Equal("[ItemValues]=id= 1,nameitem= Gems,itemid= 0", gem.ToString());
    }

    [Fact]
    public void A_price_without_its_currency_names_table_row_and_column()
    {
        var tables = SmallItemTables.Create().Set("ItemValues", "ID,IDItem,Name,PriceSell1,Amount\n0,0,Pack,5,1\n1,1,Pack,5,1");
        var data = new DataFixture(tables);
        var error = Assert.Throws<TableDataException>(data.Loader.Init);
        Assert.Equal((CSVLoad.LinkOf("ItemValues"), 0, 2, "CurencySell1"), (error.Table, error.RowIndex, error.LineNumber, error.Column));
        Assert.Equal("Table csv\\ItemValues, row 0 (line 2), column \"CurencySell1\": the column is missing.", error.Message);
        // The failure is logged as well as thrown, and no startup step has been recorded by then.
        Assert.Contains(data.Logged, line => line.Contains(error.Message, StringComparison.Ordinal));
        Assert.Empty(data.Startup.Steps);
    }

    [Fact]
    public void A_negative_price_names_table_row_and_column()
    {
        var tables = SmallItemTables.Create().Set("ItemValues", "ID,IDItem,Name,PriceBuy1,CurencyBuy1,Amount\n0,0,Pack,5,Gold,1\n1,1,Pack,-5,Gold,1");
        var data = new DataFixture(tables);
        var error = Assert.Throws<TableDataException>(data.Loader.Init);
        // Row 0 has a valid price of 5, so the index 1 shows that the place belongs to the
        // offending row.
        Assert.Equal((CSVLoad.LinkOf("ItemValues"), 1, "PriceBuy1"), (error.Table, error.RowIndex, error.Column));
        Assert.Contains("a price cannot be negative", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A body replaces all rows under the table's header; null edits one cell of the small table
    /// instead. Material 3 follows 2 in order but has no item value row in the small tables, and is
    /// refused at its ID. NaN and a decimal comma are refused as numbers.
    /// </summary>
    [Theory]
    [InlineData("Materials", "0,Ore,Material,Common\n1,Hide,Material,Common\n2,Plank,Material,Rare\n3,Extra,Material,Rare", 3, "ID")]
    [InlineData("Weapons", null, 0, "HP")]
    [InlineData("Runes", "0,Rune,Rune,Common,Common|Damage|Ally|Single|Longterm|5_Percent,1,Fury,NaN,Attack", 0, "ValueUpgrade")]
    [InlineData("Runes", "0,Rune,Rune,Common,Common|Damage|Ally|Single|Longterm|5_Percent,1,Fury,\"0,05\",Attack", 0, "ValueUpgrade")]
    [InlineData("Prefixes", null, 0, "PropertiesType1")]
    [InlineData("Prefixes", null, 1, "PropertyDescription")]
    public void Bad_item_rows_stop_the_load_with_their_place(string table, string? body, int row, string column)
    {
        MemoryTables tables = SmallItemTables.Create();
        string text = tables.Texts[CSVLoad.LinkOf(table)];
        string header = text[..text.IndexOf('\n')];
        // The arms run in order, so after Weapons only Prefixes remains, and the row tells its two
        // cases apart: a value without its underscore, or 0|1 as the description. Replace does
        // nothing if the searched text is absent, so these snippets must keep matching the small
        // tables, or the load succeeds and the case fails.
        text = body != null ? header + "\n" + body : table switch
        {
            "Weapons" => text.Replace("Knight,1,100,55", "Knight,1,100.5,55"),
            _ when row == 0 => text.Replace("10_Percent", "10Percent"),
            _ => text.Replace("5_Percent,,", "5_Percent,,0|1"),
        };
        var data = new DataFixture(tables.Set(table, text));
        var error = Assert.Throws<TableDataException>(data.Loader.LoadDataToScriptableObjects);
        Assert.Equal((CSVLoad.LinkOf(table), row, column), (error.Table, error.RowIndex, error.Column));
    }

    [Fact]
    public void Item_values_are_found_by_kind_and_item_id()
    {
        CSVLoad loader = DataFixture.WithSmallItems().Loader;
        Assert.Equal("Hide", loader.GetItemValues(RewardType.Material, 1).nameItem);
        Assert.Equal("Blade of Kings", loader.GetItemValues(RewardType.Weapon, 2).nameItem);
        Assert.Equal("1000 Gold", loader.GetItemValues(RewardType.Gold, 0).nameItem);
        // A kind without rows gives an empty row whose price array has length 0 and isn't null, so
        // callers can read it without a check.
        ItemValues none = loader.GetItemValues(RewardType.LeagueTicket, 0);
        Assert.Equal((0, string.Empty, 0), (none.id, none.nameItem, none.priceSell.Length));
        // Past a kind's run the lookup answers an empty row, never the next kind's prices or a crash.
        Assert.Equal(string.Empty, loader.GetItemValues(RewardType.Material, 3).nameItem);
        Assert.Equal(string.Empty, loader.GetItemValues(RewardType.Weapon, 3).nameItem);
        Assert.Equal(string.Empty, loader.GetItemValues(RewardType.Rune, -1).nameItem);
        // Unlike the lookup by kind, the one by row id answers null when no row has that id.
        Assert.Null(loader.GetItemValuesByID(11));
        Assert.Equal((int)RarityType.Rare, loader.GetItemValuesByID(3)!.GetRarity());
        Assert.Equal((int)RarityType.Common, loader.GetItemValuesByID(4)!.GetRarity()); // prefixes count as common
    }

    [Fact]
    public void Unlock_rows_list_the_three_shop_tabs()
    {
        // The argument is a row number, not a player level: row 1 is the one that requires level
        // 10.
        ItemUnlockByLevel row = DataFixture.WithSmallItems().Loader.GetItemUnlockByLevel(1);
        Assert.Equal(10, row.levelRequire);
        Assert.Equal([TypeTabShop.ShopNormal, TypeTabShop.ShopClan, TypeTabShop.ShopLeague], row.shopsInfo.Select(s => s.shopType));
        Assert.Equal([1, 2, 3], row.shopsInfo[0].lstItemIDs);
        // Index 1 is the clan tab, by the fixed tab order checked above.
        Assert.Equal([4], DataFixture.WithSmallItems().Loader.GetItemUnlockByLevel(0).shopsInfo[1].lstItemIDs);
    }

    [Fact]
    public void Random_pick_by_rarity_returns_a_record_of_that_rarity_or_none()
    {
        CSVLoad loader = DataFixture.WithSmallItems().Loader;
        // The pick is random, so it is repeated to give a wrong candidate a chance to show up.
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal(RarityType.Common, loader.GetMaterialByRarity(RarityType.Common)!.rarityType);
            Assert.False(loader.GetWeaponByRarity(RarityType.Common)!.isSpecial);
        }
        Assert.Null(loader.GetMaterialByRarity(RarityType.Legendary));
        Assert.Null(loader.GetPrefixByRarity(RarityType.Rare));
        Assert.Null(loader.GetRuneByRarity(RarityType.Uncommon));
        Assert.Null(loader.GetWeaponByRarity(RarityType.Legendary)); // only a special weapon has it
        // The random pick hands out the table's own record, so changing it changes the table; the
        // list lookups below return copies.
        Assert.Same(loader.GetAllMaterial()[2], loader.GetMaterialByRarity(RarityType.Rare));
    }

    [Fact]
    public void List_lookups_give_copies_in_table_order()
    {
        CSVLoad loader = DataFixture.WithSmallItems().Loader;
        // The result follows the requested rarities, and asking for Common twice lists rune 0
        // twice.
        Assert.Equal([0, 0, 1], loader.GetRunesByRarity([RarityType.Common, RarityType.Common, RarityType.Rare]).Select(r => r.id));
        // Unlike the random pick, this lookup includes special weapons, so weapon 2 appears under
        // Legendary.
        Assert.Equal([0, 2], loader.GetAllWeaponByRarity(RarityType.Common).Concat(loader.GetAllWeaponByRarity(RarityType.Legendary)).Where(w => w.classType == ClassType.Knight).Select(w => w.id));
        // Both ends of the id range are included; a reversed range gives an empty list.
        Assert.Equal([1, 2], loader.GetAllWeaponByLimitRangeID(1, 2).Select(w => w.id));
        Assert.Empty(loader.GetAllWeaponByLimitRangeID(2, 1));
        Assert.Equal([2], loader.GetWeaponByClassAndRarity(ClassType.Knight, RarityType.Legendary).Select(w => w.id));
        // No mage weapon exists here: one method then answers 0, which is also the Axe's id, and
        // the other -1, so only -1 tells that a class has none.
        Assert.Equal((1, 1, 0, -1), (loader.GetIdBaseWeaponOfClass(ClassType.Archer), loader.GetBaseWeaponOfClass(ClassType.Archer), loader.GetIdBaseWeaponOfClass(ClassType.Mage), loader.GetBaseWeaponOfClass(ClassType.Mage)));
        Assert.NotSame(loader.GetMaterialsByRarity(RarityType.Rare)[0], loader.GetAllMaterial()[2]);
    }
}
