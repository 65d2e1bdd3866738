/*
 * Loads small economy tables and checks the objects they become, the rewards drawn from them and
 * the errors for bad cells. Load fills in the small item tables wherever a test has not set its
 * own, and WithElements adds one element table for both chests and shop. Random results are fixed
 * by queuing values on the fixture's Random before the draw: floats for the rate roll, integers
 * for the ranges. Promotion and seasonal dates depend on ServerTime.Source, shared by the whole
 * process, which must be set before their table is read.
 */
using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using TypeTabShop = Vintrel.Game.Data.TypeTabShop;

namespace Vintrel.Game.Tests.Data;

/// <summary>Reward elements, chests, shop, packs, promotions, calendars, mail, leaderboards and tower rewards from small tables.</summary>
[Collection(ProcessStatics.Name)]
public class EconomyTableTests
{
    /// <summary>
    /// Chest and shop cells refer to these rows by ID. The rates 10, 30 and 60 of the first three
    /// add up to 100, and "2|8" is a range of amounts.
    /// </summary>
    private const string Elements = """
        ID,RewardType,Rarity,RateDrop,Amount
        0,Gold,,10,5
        1,Gem,,30,2|8
        2,Material,Common,60,1
        3,RushTicket,,100,1
        4,LeaguePoint,,100,3
        5,Rune,Rare,100,1
        """;

    private static DataFixture Load(MemoryTables tables)
    {
        // TryAdd keeps a table the test has already set and fills in just the missing ones.
        SmallItemTables.Create().Texts.ToList().ForEach(pair => tables.Texts.TryAdd(pair.Key, pair.Value));
        var fixture = new DataFixture(tables);
        fixture.Loader.LoadDataToScriptableObjects();
        return fixture;
    }

    /// <summary>
    /// The default chest has one cell that offers the elements 0, 1 and 2. A test can replace the
    /// chest table while the elements stay the same.
    /// </summary>
    private static DataFixture WithElements(string chests = "Name,Type,Price1,Currency1,TimeGetNewFree,Reward1\nWooden,0,100,Gold,0,0|1|2\n") =>
        Load(new MemoryTables().Set("ChestRewardElements", Elements).Set("ShopElements", Elements).Set("ChestRewards", chests));

    /// <summary>
    /// The running sums are 10, 40 and 100, and a roll equal to a sum still belongs to that
    /// element: 10 gives gold, 10.5 and 40 give gems.
    /// </summary>
    [Theory]
    [InlineData(10f, RewardType.Gold)]
    [InlineData(10.5f, RewardType.Gem)]
    [InlineData(40f, RewardType.Gem)]
    [InlineData(100f, RewardType.Material)]
    [InlineData(0f, RewardType.Gold)]
    public void The_rate_draw_takes_the_first_element_whose_running_sum_reaches_the_roll(float roll, RewardType kind)
    {
        DataFixture fixture = WithElements();
        // The roll must be queued before InitRewards, which takes it. Without it the draw would
        // use the seeded source.
        fixture.Random.Floats.Enqueue(roll);
        ChestRewards chest = fixture.Loader.GetChestRewards(ChestType.ChestNormal);
        chest.InitRewards();
        Assert.Equal(kind, chest.GetReward().Single().rewardType);
        // The chest's list and its cell hold the same reward object, so a change through one is
        // seen through the other.
        Assert.Same(chest.GetReward()[0], chest.chestRewardCell[0].m_Reward);
    }

    [Fact]
    public void A_roll_beyond_every_running_sum_takes_the_first_element_and_currencies_keep_their_kind()
    {
        // The elements 0 and 1 reach a sum of just 40, so the roll of 50 passes both and falls
        // back to the first, gold.
        DataFixture fixture = WithElements("Name,Type,Price1,Currency1,TimeGetNewFree,Reward1\nWooden,0,100,Gold,0,0|1\n");
        fixture.Random.Floats.Enqueue(50f);
        ChestRewards chest = fixture.Loader.GetChestRewards(ChestType.ChestNormal);
        chest.InitRewards();
        Assert.IsType<Gold>(chest.GetReward().Single());
        Reward gem = fixture.Loader.GetChestRewardElement(1).InitReward();
        Assert.IsType<Gem>(gem);
        Assert.InRange(gem.amount, 2, 8);
        ChestRewardElement points = fixture.Loader.GetChestRewardElement(4);
        Assert.IsType<LeaguePoint>(points.InitReward());
        // An empty rarity cell reads as Limit, which here stands for no rarity.
        Assert.Equal(RarityType.Limit, fixture.Loader.GetChestRewardElement(0).rarity);
        // A single number in the Amount cell sets both ends of the range.
        Assert.Equal((5, 5), (fixture.Loader.GetChestRewardElement(0).amountMin, fixture.Loader.GetChestRewardElement(0).amountMax));
        Assert.Equal(new PriceInfo(100, RewardType.Gold), chest.prices.Single());
    }

    [Fact]
    public void A_thousand_draws_of_an_item_cell_give_table_items_of_its_rarity()
    {
        DataFixture fixture = WithElements("Name,Type,Price1,Currency1,TimeGetNewFree,Reward1\nWooden,0,100,Gold,0,5\n");
        ChestRewards chest = fixture.Loader.GetChestRewards(ChestType.ChestNormal);
        for (int draw = 0; draw < 1000; draw++)
        {
            // Each call replaces the previous result, which is why Single still holds after many
            // draws.
            chest.InitRewards();
            Rune rune = Assert.IsType<Rune>(chest.GetReward().Single());
            Assert.Equal((1, RarityType.Rare), (rune.id, rune.rarityType));
        }
    }

    /// <summary>
    /// The cases are a kind the element cannot give, an item kind without a rarity, a rarity that
    /// gives no weapon, and a range whose lower end 5 lies above its upper end 2.
    /// </summary>
    [Theory]
    [InlineData("0,Hero,,100,1", "RewardType")]
    [InlineData("0,Material,,100,1", "Rarity")]
    [InlineData("0,Weapon,Legendary,100,1", "Rarity")]
    [InlineData("0,Gold,,100,5|2", "Amount")]
    public void An_element_that_cannot_give_a_reward_of_its_own_kind_is_a_data_error(string row, string column)
    {
        var error = Assert.Throws<TableDataException>(() => Load(new MemoryTables().Set("ChestRewardElements", "ID,RewardType,Rarity,RateDrop,Amount\n" + row + "\n")));
        Assert.Equal((CSVLoad.LinkOf("ChestRewardElements"), 0, column), (error.Table, error.RowIndex, error.Column));
    }

    /// <summary>
    /// Element references are resolved during the load, so the missing element 9 is reported then
    /// and not when a player opens the chest.
    /// </summary>
    [Theory]
    [InlineData("Wooden,0,100,Gold,0,0|9", "Reward1")]
    [InlineData("Wooden,0,x,Gold,0,0", "Price1")]
    public void A_chest_cell_naming_no_element_or_a_bad_price_fails_the_load(string row, string column)
    {
        var error = Assert.Throws<TableDataException>(() => WithElements("Name,Type,Price1,Currency1,TimeGetNewFree,Reward1\n" + row + "\n"));
        Assert.Equal((CSVLoad.LinkOf("ChestRewards"), column), (error.Table, error.Column));
    }

    [Fact]
    public void Shop_brackets_group_by_tab_and_the_level_picks_the_last_reached()
    {
        var tables = new MemoryTables().Set("ShopElements", Elements)
            .Set("ShopConfig", "Type,Level,Position1,Position2\nShopNormal,1,2,3\nShopNormal,10,3,2|3\nShopLeague,1,2,2\n");
        CSVLoad loader = Load(tables).Loader;
        Assert.Equal([TypeTabShop.ShopNormal, TypeTabShop.ShopLeague], loader.shopData!.lstElements.Select(c => c.shopType));
        ShopContainer normal = loader.GetShopContainer(TypeTabShop.ShopNormal);
        // The bracket is the last one whose level is not above the player's: 9 still gets bracket
        // 1, while 10 and 50 get bracket 10. Level 0 reaches none and gets an empty bracket with
        // level 0 instead of null.
        Assert.Equal([1, 10, 10, 0], new[] { 9, 10, 50, 0 }.Select(level => normal.GetItemShopsDistribute(level).playerLevel));
        Assert.Empty(normal.GetItemShopsDistribute(0).itemCells);
        // "2|3" is one shop cell with two candidates, of which a draw picks one.
        Assert.Equal(2, normal.GetItemShopsDistribute(10).itemCells[1].chestRewards.Length);
        // A tab without rows also answers with an empty container, so callers need no null check.
        Assert.Empty(loader.GetShopContainer(TypeTabShop.ShopClan).itemShops);
        Assert.True(loader.shopData.CheckLstContainShopType(TypeTabShop.ShopLeague));
    }

    /// <summary>
    /// Levels must rise within a tab, and the rows of a tab must stand together, so both a falling
    /// level and a tab taken up again are reported at Level. Elements 0 and 4 are gold and league
    /// points, which the shop does not sell, and 7 does not exist.
    /// </summary>
    [Theory]
    [InlineData("ShopNormal,10,2\nShopNormal,1,2\n", "Level")]
    [InlineData("ShopNormal,1,2\nShopLeague,1,2\nShopNormal,10,2\n", "Level")]
    [InlineData("ShopNormal,1,0\n", "Position1")]
    [InlineData("ShopNormal,1,4\n", "Position1")]
    [InlineData("ShopNormal,1,2|7\n", "Position1")]
    public void Shop_rows_out_of_order_or_naming_what_the_shop_cannot_sell_fail_the_load(string rows, string column)
    {
        var tables = new MemoryTables().Set("ShopElements", Elements).Set("ShopConfig", "Type,Level,Position1\n" + rows);
        var error = Assert.Throws<TableDataException>(() => Load(tables));
        Assert.Equal((CSVLoad.LinkOf("ShopConfig"), column), (error.Table, error.Column));
    }

    [Fact]
    public void A_shop_draw_of_tickets_sells_one_five_or_ten_and_pays_in_a_currency_other_than_league_points()
    {
        DataFixture fixture = WithElements();
        // Replaces the item prices with ones that force the choice: the ticket costs league points
        // or 20 gems, so gems are the sole currency left, and rune 1 has league points in both
        // price columns.
        fixture.Loader.itemValuesData!.LoadDataFromCSV(CSVReader.GetListFromContent("ID,Type,IDItem,Name,PriceBuy1,CurencyBuy1,PriceBuy2,CurencyBuy2,Amount\n0,RushTicket,0,Ticket,5,LeaguePoint,20,Gem,1\n1,Rune,0,A,1,Gold,1,Gold,1\n2,Rune,1,B,9,LeaguePoint,9,LeaguePoint,1\n", false));
        var cell = new ChestRewardCell([fixture.Loader.GetShopElement(3)], fixture.Loader.Random);
        var amounts = new HashSet<int>();
        // So many draws make it practically certain that each of the three amounts comes up.
        for (int draw = 0; draw < 1000; draw++)
        {
            ShopItem slot = cell.GetOneShopItemInLst();
            Assert.Equal((0, (int)RewardType.Gem, false), (slot.id, slot.curencyIndex, slot.isBought));
            amounts.Add(slot.amount);
        }
        Assert.Equal([1, 5, 10], amounts.Order());

        // Element 5 can give only the rare rune 1, which has no price outside league points, so
        // the draw must throw instead of offering it.
        var onlyLeague = new ChestRewardCell([fixture.Loader.GetShopElement(5)], fixture.Loader.Random);
        var error = Assert.Throws<InvalidOperationException>(() => onlyLeague.GetOneShopItemInLst());
        Assert.Contains("no buy price outside league points", error.Message);
        // A currency element, an empty list of candidates and an element never filled from a row
        // throw as well, so no half-made slot reaches the shop.
        Assert.Throws<InvalidOperationException>(() => new ChestRewardCell([fixture.Loader.GetShopElement(1)], fixture.Loader.Random).GetOneShopItemInLst());
        Assert.Throws<InvalidOperationException>(() => new ChestRewardCell([], fixture.Loader.Random).GetOneRewardInLst());
        Assert.Throws<InvalidOperationException>(() => new ChestRewardElement().InitReward());
    }

    /// <summary>
    /// The reward columns come last so that a test can write just those cells and add date columns
    /// after them.
    /// </summary>
    private const string PromotionHeader = "ID,Name,Sale,PriceSale,PriceBuy,Amount,TimeEnd,Repetition,LoadLayoutImage,Description,Rewards,RewardRDWeapons,RewardRDOther";

    /// <summary>
    /// The cells begin at the Rewards column, and cells for the extra columns follow in the same
    /// string. The clock and the services are set before the rows are read, because the date window
    /// and the drawn fields are worked out during the load.
    /// </summary>
    private static LimitedPromotion Promotion(DataFixture fixture, string cells, string extraColumns = "", string now = "2026-12-28")
    {
        ServerTime.Source = new FixedClock(DateTime.Parse(now, CultureInfo.InvariantCulture));
        fixture.Loader.limitedPromotionData!.Services = fixture.Loader;
        fixture.Loader.limitedPromotionData.LoadDataFromCSV(CSVReader.GetListFromContent(PromotionHeader + extraColumns + "\n0,Pack,50,1.5,3,-1,3600,60,-1,Line one_line two," + cells + "\n", false));
        return fixture.Loader.limitedPromotionData.listPack.Single();
    }

    [Fact]
    public void Promotion_entries_come_in_column_order_with_the_chance_fields_drawn_at_load()
    {
        DataFixture fixture = WithElements();
        // These draws happen while the pack loads, so they must be queued first. ScriptedRandom
        // hands them out in order and fails the test if one lies outside the range asked for.
        fixture.Random.Enqueue(3, 3, 3, 3, 3, 3, 3, 0, 1);
        LimitedPromotion pack = Promotion(fixture, "8|2|1_1|50_7,x|2|1_x|2|1,6|b|1_5|x|3_8|xmas2|1");
        Assert.Equal("Line one\nline two", pack.description);
        Assert.Equal((3600.0, 60, -1), (pack.timeEnd, pack.repetition, pack.amountSell));
        ItemRewardSpecialPack[] entries = [.. pack.listRewardPack];
        // Three entries come from Rewards, two from RewardRDWeapons and three from RewardRDOther,
        // in that order.
        Assert.Equal(8, entries.Length);
        // Three numbers are kind, id and amount, as in "8|2|1". Two are kind and amount, as in
        // "1|50", and leave the id at -1.
        Assert.Equal((true, RewardType.Weapon, 2, 1), (entries[0].isWeapons, entries[0].rewardType, entries[0].idItem, entries[0].numValue));
        Assert.Equal((false, RewardType.Gem, -1, 50), (entries[1].isWeapons, entries[1].rewardType, entries[1].idItem, entries[1].numValue));
        // The lone 7 has no amount and is not taken as a kind: the entry stays at gold with the id
        // -1.
        Assert.Equal((-1, RewardType.Gold), (entries[2].idItem, entries[2].rewardType));
        Assert.Equal([(true, ClassType.Assassin), (true, ClassType.Assassin)], entries[3..5].Select(e => (e.isAllClass, e.classType)));
        // In the middle place of an entry "b" marks a hand pick, "x" any rarity and "xmas2" the
        // seasonal weapons.
        Assert.Equal((true, RewardType.Rune, RarityType.Rare), (entries[5].isHandPick, entries[5].rewardType, entries[5].rarityType));
        Assert.Equal((true, RewardType.Material, 3), (entries[6].isAllRarity, entries[6].rewardType, entries[6].numValue));
        Assert.True(entries[7].isRDWeaponsXmas2);

        fixture.Random.Enqueue(1, 1, 4, 1);
        ItemRewardSpecialPack[] drawnApart = [.. Promotion(fixture, ",x|2|1_x|2|1,6|b|1").listRewardPack];
        // Each entry makes its own draws, so two entries with the same text can get different
        // classes.
        Assert.Equal([ClassType.Cleric, ClassType.Mage], drawnApart[..2].Select(e => e.classType));
        Assert.Equal(RarityType.Legendary, drawnApart[2].rarityType);
    }

    /// <summary>
    /// A window whose close day comes before its open day crosses the year end. On 10 January at
    /// 18:00 the one opened in December still counts, since the close day is included. By 1
    /// February it is over, and the next one, from December 2027, is taken.
    /// </summary>
    [Theory]
    [InlineData("12|17,12|31", "2026-12-28", "2026-12-17", "2026-12-31")]
    [InlineData("12|20,1|10", "2026-12-28", "2026-12-20", "2027-01-10")]
    [InlineData("12|20,1|10", "2027-01-10 18:00", "2026-12-20", "2027-01-10")]
    [InlineData("12|20,1|10", "2027-02-01", "2027-12-20", "2028-01-10")]
    [InlineData("3|1,2|28", "2028-02-29", "2028-03-01", "2029-02-28")]
    public void A_yearly_window_lies_in_the_current_year_or_spans_the_year_end_around_the_moment(string dates, string now, string open, string close)
    {
        LimitedPromotion pack = Promotion(WithElements(), ",,," + dates, ",DateOpen,DateClose", now);
        Assert.Equal((DateTime.Parse(open, CultureInfo.InvariantCulture), DateTime.Parse(close, CultureInfo.InvariantCulture)), (pack.dateOpen, pack.dateClose));
    }

    /// <summary>
    /// 29 February is refused even though the clock stands in the leap year 2028, because a yearly
    /// day must exist each year. The last case has two pieces where a random weapon entry needs
    /// three.
    /// </summary>
    [Theory]
    [InlineData(",DateOpen,DateClose", ",,,2|29,3|10", "DateOpen")]
    [InlineData(",DateOpen,DateClose", ",,,12|17,2|29", "DateClose")]
    [InlineData(",DateOpen,DateClose", ",,,13|1,12|31", "DateOpen")]
    [InlineData("", ",x|9,,", "RewardRDWeapons")]
    public void The_29th_of_February_or_a_bad_entry_is_a_data_error_of_its_cell(string extraColumns, string cells, string column)
    {
        var error = Assert.Throws<TableDataException>(() => Promotion(WithElements(), cells, extraColumns, "2028-01-01"));
        Assert.Equal((0, column), (error.RowIndex, error.Column));
    }

    [Fact]
    public void A_pack_with_an_open_day_but_no_close_day_has_no_window()
    {
        // A window needs both ends, so the open day is dropped as well instead of leaving a pack
        // that never closes.
        LimitedPromotion pack = Promotion(WithElements(), ",,,12|17", ",DateOpen");
        Assert.Equal((default, default), (pack.dateOpen, pack.dateClose));
    }

    [Fact]
    public void Seasonal_days_run_on_from_the_first_across_the_year_end_and_a_lone_month_opens_nothing()
    {
        var tables = new MemoryTables().Set("XmasLoginRewards", "ID,Title,DescriptionValue,Rewards,DateOpen\n0,A,x_y,0|10,12|24\n1,B,z,,12|31\n2,C,z,1|5,1|2\n3,D,z,,12\n");
        DataFixture fixture = Load(tables);
        // The clock is set after the general load, so the table is loaded once more below to place
        // its days around this moment.
        ServerTime.Source = new FixedClock(new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        fixture.Loader.LoadData(fixture.Loader.xmasLoginRewards);
        XmasLoginReward[] days = fixture.Loader.xmasLoginRewards!.lstXmasConfig;
        // At the start of January 2027 the first day, 24 December, belongs to 2026. 2 January
        // comes after it and so falls in 2027. The lone "12" has no day and gives null.
        Assert.Equal([new DateTime(2026, 12, 24), new DateTime(2026, 12, 31), new DateTime(2027, 1, 2), null], days.Select(d => d.dateOpen));
        Assert.Equal("x\ny", days[0].description);
        // An empty Rewards cell gives null and not an empty array, so readers must check for it.
        Assert.Null(days[1].rewards);
        Assert.Same(days[2], fixture.Loader.GetXmasReward(2));
        Assert.Null(fixture.Loader.GetXmasReward(4));
    }

    [Fact]
    public void Mail_attachments_are_plain_copies_and_an_empty_cell_attaches_nothing()
    {
        var tables = new MemoryTables().Set("MailConfig", "ID,MailSender,Title,Content,Reward\n0,Guild,Hi,Body,0|100_5|2|2\n1,Guild,Hi,Body,\n");
        CSVLoad loader = Load(tables).Loader;
        Reward[] attached = loader.GetListRewardFromMail(0)!;
        // A currency entry is kind and amount, an item entry is kind, id and amount.
        Assert.Equal([(RewardType.Gold, 0, 100), (RewardType.Material, 2, 2)], attached.Select(r => (r.rewardType, r.id, r.amount)));
        // The exact type is compared because a chest draw gives subclasses such as Gold, while
        // mail must hold the base class.
        Assert.All(attached, reward => Assert.Equal(typeof(Reward), reward.GetType()));
        Assert.Null(loader.GetMailConfig(1).rewards);
    }

    [Fact]
    public void Leaderboard_rows_group_by_board_and_period_in_rank_order_with_rank_names()
    {
        var tables = new MemoryTables()
            .Set("LeaderBoardRankLang", "ID,Name1,Name2\n0,Champion,x\n1,Master,x\n")
            .Set("LeaderBoardRewards", "KeyFormat,Reward1,Reward2\n2|0|0,1|50,0|500\n2|0|1,1|20\n2|1|0,1|90\n");
        CSVLoad loader = Load(tables).Loader;
        // The key is board, period and rank, so "2|0|1" is rank 1 of the weekly league board. The
        // rank picks the name from the Name1 column of the language table.
        Assert.Equal([(0, "Champion"), (1, "Master")], loader.GetLeaderBoardReward(LeaderBoardType.League, LeaderBoardPeriod.Week).Select(r => (r.rank, r.name)));
        Assert.Single(loader.GetLeaderBoardReward(LeaderBoardType.League, LeaderBoardPeriod.Month));
        Assert.Empty(loader.GetLeaderBoardReward(LeaderBoardType.WorldBoss, LeaderBoardPeriod.Week));
        Assert.Equal(2, loader.GetLeaderBoardRewardElement(LeaderBoardType.League, LeaderBoardPeriod.Week, 0).Length);

        // The first key lacks its rank, the second names an unknown board and the third an unknown
        // period.
        foreach (string key in new[] { "2|0", "5|0|0", "2|2|0" })
        {
            var error = Assert.Throws<TableDataException>(() => Load(new MemoryTables().Set("LeaderBoardRewards", $"KeyFormat,Reward1\n{key},1|5\n")));
            Assert.Equal("KeyFormat", error.Column);
        }
    }

    [Fact]
    public void Tower_rows_of_one_id_form_one_entry_with_a_tier_per_row()
    {
        string columns = "ID,FloorLevel,RecommencePower,GoldRequire,ReforgeStone," + string.Join(',', Enumerable.Range(0, 31).Select(m => $"Material{m}")) + "," + string.Join(',', Enumerable.Range(0, 15).Select(p => $"Prefix{p}"));
        // Fills just Material3 and Prefix2 and leaves the other reward columns empty, so the ids
        // expected below can be told from the column numbers.
        string Row(int id, string material, string prefix) => $"{id},{id + 1},300,500,1," + string.Join(',', Enumerable.Range(0, 31).Select(m => m == 3 ? material : "")) + "," + string.Join(',', Enumerable.Range(0, 15).Select(p => p == 2 ? prefix : ""));
        // Gives three equal rows for each id from the first up to, but not including, the second.
        IEnumerable<string> Plain(int from, int to) => Enumerable.Range(from, to - from).SelectMany(id => Enumerable.Repeat(Row(id, "1", "1"), 3));
        // The three special rows and 99 plain ids with three rows each make 300 rows, which form
        // 100 entries.
        string text = columns + "\n" + string.Join('\n', new[] { Row(0, "5", "1"), Row(0, "", ""), Row(0, "7", "2") }.Concat(Plain(1, 100))) + "\n";
        CSVLoad loader = Load(new MemoryTables().Set("TOERewards", text)).Loader;
        List<TOEReward> entries = loader.tOERewardsData!.lstTOEReward;
        Assert.Equal(100, entries.Count);
        Assert.All(entries, e => Assert.Equal((3, 3), (e.lstMaterials.Count, e.lstPrefixes.Count)));
        // The number in the column name becomes the id and the cell becomes the value: 5 under
        // Material3 gives (3, 5).
        Assert.Equal([(3, 5)], entries[0].lstMaterials[0].lstElement.Select(e => (e.id, e.value)));
        // A row without materials still counts as a tier, with an empty list, so the tier index
        // keeps matching the row.
        Assert.Empty(entries[0].lstMaterials[1].lstElement);
        Assert.Equal([(2, 2)], entries[0].lstPrefixes[2].lstElement.Select(e => (e.id, e.value)));
        // Floors past the last entry start over: 101 with 100 entries gives entry 1.
        Assert.Same(entries[1], loader.GetTOEReward(101));

        // A floor needs its entry and three tiers in it, and the tower divides by the recommended power.
        string missingTier = columns + "\n" + string.Join('\n', new[] { Row(0, "5", "1"), Row(0, "", "") }.Concat(Plain(1, 100))) + "\n";
        // With 99 ids of three rows the table ends at row 296, and the missing entry is reported
        // there.
        string fewEntries = columns + "\n" + string.Join('\n', Plain(0, 99)) + "\n";
        // Sets the power to 0 in the rows of id 7. Three rows come before it for each of seven
        // ids, so the first bad row is 21.
        string noPower = columns + "\n" + string.Join('\n', Plain(0, 100)).Replace("\n7,8,300,", "\n7,8,0,") + "\n";
        foreach ((string table, int row, string column) in new[] { (missingTier, 0, "ID"), (fewEntries, 296, "ID"), (noPower, 21, "RecommencePower") })
        {
            var error = Assert.Throws<TableDataException>(() => Load(new MemoryTables().Set("TOERewards", table)));
            Assert.EndsWith("TOERewards", error.Table);
            Assert.Equal((row, column), (error.RowIndex, error.Column));
        }
    }

    [Fact]
    public void Lookups_by_field_answer_their_fallbacks()
    {
        var tables = new MemoryTables().Set("LocalNotifications", "ID,Type,Title,Content\n0,5,Chest,Ready\n1,6,Mail,New\n");
        CSVLoad loader = Load(tables).Loader;
        Assert.Equal("Mail", loader.GetLocalNotifi(TypeNotifi.GiftMail).title);
        Assert.Equal("Chest", loader.GetLocalNotifi(TypeNotifi.PowerFull).title);
        // A pack type without a row answers null instead of throwing.
        Assert.Null(loader.GetSpecialPack(TypeSpecialPack.StarterPack));
    }
}
