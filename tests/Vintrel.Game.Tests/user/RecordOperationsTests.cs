using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

/// <summary>Record operations over the shipped tables and the embedded store, with the write fault switch.</summary>
public sealed class RecordOperationsTests : IDisposable
{
    private readonly RecordGame m_Game = new(withTables: true);

    private UserData Record => m_Game.Record;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void An_unlock_whose_save_fails_removes_exactly_that_hero()
    {
        Record.UnlockNewHero(ClassType.Knight, -1);
        m_Game.Settle();
        m_Game.Faults.WritesFaulted = true;

        var archer = Record.UnlockNewHero(ClassType.Archer, -1);
        Assert.Same(archer, Record.UnlockNewHero(ClassType.Archer, -1)); // owned already: returned, nothing else
        m_Game.Settle();

        Assert.Equal([ClassType.Knight], Record.usersHeroes.Select(h => h.heroType));
        Assert.Equal(ClassType.Archer, Record.WeaponsData[Record.FindWeaponBest(ClassType.Archer, -1)].classType); // the weapon stays
        m_Game.Faults.WritesFaulted = false;
        Assert.Equal([ClassType.Knight], m_Game.Stored().usersHeroes.Select(h => h.heroType));
    }

    [Fact]
    public void A_level_up_is_granted_once_and_its_save_is_retried_until_stored()
    {
        int oldLevel = Record.userInfo.GetLevel();
        double next = Record.userInfo.GetNextEXP(Record.userInfo.exp);
        Assert.True(next > 0, "the shipped experience table has a second level");
        var grant = RecordNeighbours.Current.GetLevelUpReward(oldLevel, oldLevel + 1);
        int skill = Record.userInfo.skillPoint;
        Record.userInfo.power = 1;
        m_Game.Faults.WritesFaulted = true;

        Record.AddExp((int)next);
        m_Game.Host.StepSeconds(3f); // several failed saves
        Assert.Equal(0, Record.userInfo.exp); // the experience save failed twice: taken back exactly
        m_Game.Faults.WritesFaulted = false;
        m_Game.Settle();
        m_Game.Host.StepFrames(3);

        Assert.Equal(skill + grant.mastery, Record.userInfo.skillPoint);
        Assert.Equal(grant.maxBeer, Record.userInfo.maxPower);
        Assert.Equal(grant.maxBeer, Record.userInfo.power);
        Assert.True(m_Game.Users.isLevelUp);
        Assert.Equal(skill + grant.mastery, m_Game.Stored().userInfo.skillPoint);
    }

    [Fact]
    public void Selling_items_pays_the_truncated_price_and_a_failed_save_takes_back_only_the_money()
    {
        Record.userInfo.upgradeStone = 5;
        var price = CSVLoad.Instance.GetItemValues(RewardType.UpgradeStone, 0).priceSell[0];
        bool? sold = null;
        Record.SellOthersItem(RewardType.UpgradeStone, 3, ok => sold = ok);
        m_Game.Settle();
        m_Game.Host.StepFrames(3);
        Assert.True(sold);
        Assert.Equal(3 * (int)price.price, Record.userInfo.GetAmountByRewardType(price.currency));

        m_Game.Faults.WritesFaulted = true;
        Record.SellOthersItem(RewardType.UpgradeStone, 2, ok => sold = ok);
        m_Game.Settle();
        m_Game.Host.StepFrames(3);
        Assert.False(sold);
        Assert.Equal(0, Record.userInfo.upgradeStone);
        Assert.Equal(3 * (int)price.price, Record.userInfo.GetAmountByRewardType(price.currency));
    }
}
