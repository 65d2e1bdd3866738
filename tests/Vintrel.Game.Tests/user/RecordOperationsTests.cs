/*
 * Runs hero unlocks, level-ups and item sales against the shipped tables and compares the record
 * in memory with the stored one, both when saves succeed and when they fail. The tests change the
 * record, let the game settle so that the save and its retries finish, and step a few more frames
 * before looking at the results. WritesFaulted decides whether a save fails, and it is switched at
 * the point where the failure should begin.
 */
using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

/// <summary>Record operations over the shipped tables and the embedded store, with the write fault switch.</summary>
[Collection(ProcessStatics.Name)]
public sealed class RecordOperationsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each test, so no record or fault switch carries over.
    /// The game waits for its tables here because the operations take CSVLoad.Instance.
    /// </summary>
    private readonly RecordGame game = new(withTables: true);

    private UserData Record => game.Record;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_unlock_whose_save_fails_removes_exactly_that_hero()
    {
        // The knight is stored before the fault starts, so that undoing the archer can be seen to
        // leave earlier heroes alone.
        Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        game.Settle();
        game.Faults.WritesFaulted = true;

        var archer = Record.UnlockNewHero(ClassType.Archer, -1, CSVLoad.Instance);
        Assert.Same(archer, Record.UnlockNewHero(ClassType.Archer, -1, CSVLoad.Instance)); // owned already: returned, nothing else
        game.Settle();

        Assert.Equal([ClassType.Knight], Record.usersHeroes.Select(h => h.heroType));
        Assert.Equal(ClassType.Archer, Record.WeaponsData[Record.FindWeaponBest(ClassType.Archer, -1)].classType); // the weapon stays
        game.Faults.WritesFaulted = false;
        Assert.Equal([ClassType.Knight], game.Stored().usersHeroes.Select(h => h.heroType));
    }

    [Fact]
    public void A_level_up_is_granted_once_and_its_save_is_retried_until_stored()
    {
        int oldLevel = Record.userInfo.GetLevel();
        double next = Record.userInfo.GetNextEXP(Record.userInfo.exp);
        Assert.True(next > 0, "the shipped experience table has a second level");
        var grant = RecordNeighbours.Current.GetLevelUpReward(oldLevel, oldLevel + 1);
        int skill = Record.userInfo.skillPoint;
        // A value far below the maximum makes the refill visible: after the level-up, power must
        // equal the granted maximum.
        Record.userInfo.power = 1;
        game.Faults.WritesFaulted = true;

        // Exactly the experience for the next level, so one level is gained and the grant computed
        // above for oldLevel to oldLevel + 1 applies.
        Record.AddExp((int)next, CSVLoad.Instance.Grants);
        game.Host.StepSeconds(3f); // several failed saves
        Assert.Equal((int)next, Record.userInfo.exp); // the save failed, but the experience that gained a level stays with the level
        game.Faults.WritesFaulted = false;
        game.Settle();
        game.Host.StepFrames(3);

        // Several saves failed before one succeeded, and the mastery points must still have been
        // added a single time.
        Assert.Equal(skill + grant.mastery, Record.userInfo.skillPoint);
        Assert.Equal(grant.maxBeer, Record.userInfo.maxPower);
        Assert.Equal(grant.maxBeer, Record.userInfo.power);
        Assert.True(game.Users.isLevelUp);
        Assert.Equal(skill + grant.mastery, game.Stored().userInfo.skillPoint);
    }

    [Fact]
    public void Selling_items_pays_the_truncated_price_and_a_failed_save_gives_the_items_back_and_takes_the_money_back()
    {
        Record.userInfo.upgradeStone = 5;
        var price = CSVLoad.Instance.GetItemValues(RewardType.UpgradeStone, 0).priceSell[0];
        bool? sold = null;
        Record.SellOthersItem(RewardType.UpgradeStone, 3, ok => sold = ok, CSVLoad.Instance);
        game.Settle();
        game.Host.StepFrames(3);
        Assert.True(sold);
        // The unit price is truncated before it is multiplied. At a price of 2.5, three items
        // would pay 3 * 2 = 6, not 7.
        Assert.Equal(3 * (int)price.price, Record.userInfo.GetAmountByRewardType(price.currency));

        game.Faults.WritesFaulted = true;
        Record.SellOthersItem(RewardType.UpgradeStone, 2, ok => sold = ok, CSVLoad.Instance);
        game.Settle();
        game.Host.StepFrames(3);
        // The variable still holds true from the first sale, so false proves that the second
        // callback ran.
        Assert.False(sold);
        // Five stones less the three sold leave 2. The failed sale took these away and must put
        // them back.
        Assert.Equal(2, Record.userInfo.upgradeStone);
        Assert.Equal(3 * (int)price.price, Record.userInfo.GetAmountByRewardType(price.currency));
        Assert.Equal(2, game.Stored().userInfo.upgradeStone); // the record and the store agree again
    }
}
