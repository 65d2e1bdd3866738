/*
 * Covers the ways a reward comes into being: from a reward string, a mail attachment or a table
 * row. In a string the first number picks the class and decides the meaning of the rest:
 * currencies read amount|rate, items ID|amount|rate, and chests kind|rarity|amount|amount of each.
 * GenerateReward checks item IDs against the loaded tables, so a fixture must exist before a
 * string is parsed.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class RewardStringTests
{
    /// <summary>
    /// The fixture is created for its effect on CSVLoad.Instance, which the tests read, so the
    /// object itself is dropped.
    /// </summary>
    public RewardStringTests() => _ = DataFixture.WithSmallItems();

    /// <summary>
    /// Spaces around the whole string are accepted, a missing rate is 0 and a fourth part on a
    /// currency is ignored. The rate may be negative, unlike the amount.
    /// </summary>
    [Theory]
    [InlineData("0|100", typeof(Gold), RewardType.Gold, 0, 100, 0)]
    [InlineData(" 1|50|30 ", typeof(Gem), RewardType.Gem, 0, 50, 30)]
    [InlineData("2|30", typeof(Power), RewardType.Power, 0, 30, 0)]
    [InlineData("4|3|1|ignored", typeof(ReforgeStone), RewardType.ReforgeStone, 0, 3, 1)]
    [InlineData("16|0|-5", typeof(LeaguePoint), RewardType.LeaguePoint, 0, 0, -5)]
    [InlineData("19|5", typeof(LeagueTicket), RewardType.LeagueTicket, 0, 5, 0)]
    [InlineData("5|2|2", typeof(NormalMaterial), RewardType.Material, 2, 2, 0)]
    [InlineData("6|1|2|10", typeof(Rune), RewardType.Rune, 1, 2, 10)]
    [InlineData("7|1|4", typeof(Prefix), RewardType.Prefix, 1, 4, 0)]
    [InlineData("8|2|1|40", typeof(Weapon), RewardType.Weapon, 2, 1, 40)]
    public void Reward_strings_give_the_kind_they_name(string text, Type type, RewardType kind, int id, int amount, int rate)
    {
        Reward reward = Reward.GenerateReward(text, CSVLoad.Instance);
        Assert.IsType(type, reward);
        Assert.Equal((kind, id, amount, rate), (reward.rewardType, reward.id, reward.amount, reward.rateDrop));
        Assert.NotNull(reward.sprite);
    }

    [Fact]
    public void Items_from_strings_carry_no_level_stats_or_prefix()
    {
        // A weapon from a string only names its table item: even the base damage is 0, so combat
        // values can't be read from it.
        var weapon = (Weapon)Reward.GenerateReward("8|2|1|40", CSVLoad.Instance);
        Assert.Equal((0, 0), (weapon.level, weapon.idPrefix));
        Assert.Empty(weapon.propertyStats);
        Assert.Equal(0, weapon.baseProperties.damage);

        var rune = (Rune)Reward.GenerateReward("6|1|1", CSVLoad.Instance);
        // Limit stands for "not set" in both fields, as the string carries neither of them.
        Assert.Equal((RuneType.Limit, ClassType.Limit), (rune.runeType, rune.heroMasterType));
    }

    [Fact]
    public void Chest_string_gives_a_chest_box()
    {
        // In 12|6|2|3|1, 6 is the kind inside (Rune), 2 the rarity (Rare), 3 the number of chests
        // and 1 the amount received per request.
        var chest = Assert.IsType<ChestBox>(Reward.GenerateReward("12|6|2|3|1", CSVLoad.Instance));
        Assert.Equal((RewardType.Chest, RewardType.Rune, RarityType.Rare, 3, 1),
            (chest.rewardType, chest.specificType, chest.specificRarity, chest.amount, chest.amountRecieveEachRequest));
        Assert.Equal("ChestBox rewardType=Chest amount=3 specificType=Rune specificRarity=Rare amountRecieveEachRequest=1", chest.ToString());
    }

    /// <summary>
    /// Failure has to be loud: a fallback kind would hand out something the string never named. The
    /// two extreme IDs parse as integers, so it is the range check that must refuse them, and with
    /// FormatException, not an index error.
    /// </summary>
    [Theory]
    [InlineData("0|100|")]   // trailing separator: empty rate
    [InlineData("5|3")]      // item without amount
    [InlineData("")]
    [InlineData("x|1")]
    [InlineData("0|1.5")]
    [InlineData("0| 100")]
    [InlineData("12|6|2|3")] // chest without the amount of each
    [InlineData("9|1|1")]    // heroes are not granted by reward strings
    [InlineData("18|5")]     // dollar is a price, never a reward
    [InlineData("100|1")]    // monster
    [InlineData("-1|5")]
    [InlineData("20|5")]
    [InlineData("16|-5")]       // no reward takes anything away
    [InlineData("5|3|-2")]
    [InlineData("12|6|2|-3|1")]
    [InlineData("12|6|2|3|-1")]
    [InlineData("5|40|4")]      // ids outside their tables
    [InlineData("5|-1|4")]
    [InlineData("6|99|1")]
    [InlineData("7|2147483647|1")]
    [InlineData("8|-2147483648|1")]
    public void Malformed_or_ungrantable_reward_strings_fail_instead_of_giving_gold(string text)
    {
        Assert.Throws<FormatException>(() => Reward.GenerateReward(text, CSVLoad.Instance));
    }
}

public class RewardSourceTests
{
    private readonly DataFixture data = DataFixture.WithSmallItems();

    [Fact]
    public void Mail_attachments_take_the_table_item_s_name_and_icon()
    {
        // Name and icon come from weapon 1 in the table, as the mail carries only kind, ID and
        // amount.
        var weapon = new Reward(new RewardMail { rewardType = RewardType.Weapon, itemID = 1, amountReward = 2 }, data.Loader);
        Assert.Equal((RewardType.Weapon, 1, 2, "Bow", "spritesWeapons/1"), (weapon.rewardType, weapon.id, weapon.amount, weapon.name, weapon.sprite));

        // Without an itemID the ID is 0, and the kind itself supplies the name.
        var power = new Reward(new RewardMail { rewardType = RewardType.Power, amountReward = 60 }, data.Loader);
        Assert.Equal(("Power", "iconPacksPower/0"), (power.name, power.sprite));
        Assert.Equal("spriteUnitPrice/0", new Gold(3, CSVLoad.Instance).sprite);
    }

    [Fact]
    public void Sellable_kinds_read_their_sell_price_from_the_item_values()
    {
        CsvRow row = CSVReader.GetListFromContent("ID,Name,Type\n0,Pack,Gold")[0];
        Assert.Equal((RewardType.Gold, 0, "Pack"), (new Reward(row).rewardType, new Reward(row).id, new Reward(row).name));

        // Must run before the stone is built, because its constructor looks up the sell price
        // here. 7.9 is cut to 7, not rounded to 8.
        data.Loader.itemValuesData!.LoadDataFromCSV(CSVReader.GetListFromContent("ID,Type,IDItem,Name,PriceSell1,CurencySell1,Amount\n0,ReforgeStone,0,Stone,7.9,Gold,1"));
        var stone = new ReforgeStone(CSVReader.GetListFromContent("ID,Name,Type\n0,Stone,ReforgeStone")[0], data.Loader);
        Assert.Equal((RewardType.ReforgeStone, 7, "spriteUnitPrice/4"), (stone.rewardType, stone.priceSell, stone.sprite));
        // The values loaded above have no UpgradeStone row, and a sellable kind without a price is
        // an error, not a price of 0.
        Assert.Throws<TableDataException>(() => new UpgradeStone(CSVReader.GetListFromContent("ID,Name,Type\n0,Stone,UpgradeStone")[0], data.Loader));
    }
}
