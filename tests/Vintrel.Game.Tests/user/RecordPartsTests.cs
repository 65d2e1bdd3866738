/*
 * Checks the pieces of a player record without starting the full game: balances, experience,
 * copying, default values, continents, shop prices, tower heroes and teams. Most tests build one
 * part, call it directly and compare plain values, with no save or callback to wait for. The copy
 * and clearing tests start from a filled FullRecord instead, so that what is shared, kept or reset
 * shows. The experience test first fills the static PlayerExperience.Table, from which the levels
 * are computed.
 */
using Vintrel.Engine.Hosting;
using Vintrel.Game.Data;
using Vintrel.Game.User;
using TypeTabShop = Vintrel.Game.Data.TypeTabShop;

namespace Vintrel.Game.Tests.User;

public class RecordPartsTests
{
    /// <summary>
    /// SetAmount puts the starting balance in place, and SetAmountByRewardType then adds to it.
    /// Chest points stop at 10 (8 + 5 = 13 becomes 10), and power stops at 0 (3 - 5 becomes 0).
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, 5, 10, 15)]
    [InlineData(RewardType.Power, 3, -5, 0)]
    [InlineData(RewardType.PreniumChestPoint, 8, 5, 10)]
    [InlineData(RewardType.PreniumChestPoint, 10, -4, 6)]
    [InlineData(RewardType.Gem, 20, -50, 0)] // no balance goes negative
    [InlineData(RewardType.Gold, int.MaxValue, 1, int.MaxValue)] // nor wraps round
    [InlineData(RewardType.LeagueTicket, 3, 2, 5)]
    public void Amounts_are_added_with_their_floor_and_cap(RewardType type, int start, int add, int expected)
    {
        var info = new UserInfo();
        info.SetAmount(type, start);
        info.SetAmountByRewardType(type, add);
        Assert.Equal(expected, info.GetAmountByRewardType(type));
    }

    [Fact]
    public void Kinds_without_a_field_read_zero_and_do_not_change()
    {
        var info = new UserInfo { gold = 4 };
        // Material has no balance in UserInfo: adding to it is ignored without an exception, and
        // reading it gives 0.
        info.SetAmountByRewardType(RewardType.Material, 5);
        Assert.Equal(0, info.GetAmountByRewardType(RewardType.Weapon));
        Assert.Equal(0, info.GetAmountByRewardType(RewardType.Material));
        Assert.Equal(4, info.gold);
        info.AddExp(int.MaxValue);
        // Experience stops at int.MaxValue like the balances. Wrapping round would turn it
        // negative and drop the level.
        info.AddExp(10);
        Assert.Equal(int.MaxValue, info.exp);
    }

    /// <summary>
    /// The bar is the part of the current level already covered: at 120 experience, between 100 and
    /// 250, it is 20 / 150 = 0.13333. At 300 the last row has been passed and both bounds read 0.
    /// </summary>
    [Theory]
    [InlineData(120, 2, 250, 100, 0.13333f)]
    [InlineData(50, 1, 100, 0, 0.5f)]
    [InlineData(300, 3, 0, 0, float.NaN)]
    public void Level_and_bar_from_experience(int exp, int level, double next, double last, float percent)
    {
        using var host = new HeadlessHost();
        // The table is static, so it must be set before GetLevel and the other calls read it.
        PlayerExperience.Table = new ExperienceRows((1, 0), (2, 100), (3, 250));
        var info = new UserInfo { exp = exp };
        Assert.Equal(level, info.GetLevel());
        Assert.Equal(next, info.GetNextEXP(exp));
        Assert.Equal(last, info.GetLastEXP(exp));
        // NaN in the data marks the case past the last row. Next and last are both 0 there, so the
        // division by their difference gives positive infinity.
        if (float.IsNaN(percent)) Assert.True(float.IsPositiveInfinity(info.PercentCurrentLevel()));
        else Assert.Equal(percent, info.PercentCurrentLevel(), 4);
    }

    [Fact]
    public void A_copy_shares_lists_and_reference_parts_but_not_values_nor_the_new_hero()
    {
        var source = FullRecord.Make();
        source.AddHeroTry();
        var copy = new UserData(source);
        // This goes into the list that the source holds too, because the copy takes over the list
        // reference.
        copy.usersHeroes.Add(new UsersHeroes(ClassType.Mage));
        // userInfo and continentSave are separate objects in the copy, so these writes must leave
        // the source's 987654 gold and map 5 untouched.
        copy.userInfo.gold = 1;
        copy.continentSave.mapPass = 9;

        Assert.Same(source.usersHeroes, copy.usersHeroes);
        Assert.Same(source.userMail, copy.userMail);
        Assert.Same(source.userInfo.lstFrameUnlock, copy.userInfo.lstFrameUnlock);
        Assert.Same(source.continentSave.continentState, copy.continentSave.continentState);
        Assert.Equal(987654, source.userInfo.gold);
        Assert.Equal(5, source.continentSave.mapPass);
        Assert.Null(copy.NewHero);
    }

    [Fact]
    public void Initialisers_give_the_defaults()
    {
        var info = new UserInfo { id = "-Nabc", pushServiceID = "push", gold = 9 };
        // Id and pushServiceID survive the reset, and the name is rebuilt from the id: "OV" +
        // "-Nabc". The gold of 9 goes back to 0.
        info.InitDataUserInfo();
        Assert.Equal(("OV-Nabc", "push", 0, 50, 50, 3), (info.name, info.pushServiceID, info.gold, info.power, info.maxPower, info.leagueTicket));

        var chest = new UserChest { amountNormalChestOpened = 4 };
        chest.InitDataUserChest();
        Assert.True(chest.isEnableFreeChestNormal && chest.isEnableFreeChestPrenium && chest.CanGetFreeNormalChest());
        // The free normal chest is available while fewer than five have been opened: 4 is still
        // allowed, 5 is not.
        chest.amountNormalChestOpened = 5;
        Assert.False(chest.CanGetFreeNormalChest());

        var calendar = new DailyRewardUser { isTodayClaimXmas = true };
        // Without stored flags the call creates seven false ones and clears the claimed-today
        // mark. A second call must return the same array, or claims marked in the first would be
        // lost.
        var flags = calendar.GetXmasDailyReward();
        Assert.Equal(new bool[7], flags);
        Assert.False(calendar.isTodayClaimXmas);
        Assert.Same(flags, calendar.GetXmasDailyReward());

        var continents = new ContinentSave();
        continents.InitDataContinentSave();
        Assert.Equal([(ContinentType.Continent1, 0), (ContinentType.TowerOfEternity, 0)], continents.continentState.Select(c => (c.continentType, c.idMap)));
        // Limit stands for no continent passed, as the last row of Maps_passed also shows.
        Assert.Equal(ContinentType.Limit, continents.continentPass);
    }

    /// <summary>
    /// Within the passed continent the map numbers are compared, so map 3 is not passed when
    /// mapPass is 2. An earlier continent counts as passed once a later one is recorded, and with
    /// Limit not even map 0 is passed.
    /// </summary>
    [Theory]
    [InlineData(ContinentType.Continent2, 3, ContinentType.Continent2, 3, true)]
    [InlineData(ContinentType.Continent2, 2, ContinentType.Continent2, 3, false)]
    [InlineData(ContinentType.Continent2, 14, ContinentType.Continent1, 14, true)]
    [InlineData(ContinentType.Limit, 0, ContinentType.Continent1, 0, false)]
    public void Maps_passed(ContinentType pass, int mapPass, ContinentType asked, int map, bool passed)
    {
        var continents = new ContinentSave { continentPass = pass, mapPass = mapPass };
        Assert.Equal(passed, continents.IsPassedMap(asked, map));
    }

    [Fact]
    public void Continent_unlocks_are_replayed_once_up_to_the_recent_continent()
    {
        // Map 14 completes a continent, so the recent one is the next, Continent4. With map 5 it
        // falls back to Continent3, which is where the replay below ends.
        var continents = new ContinentSave { continentPass = ContinentType.Continent3, mapPass = 14 };
        Assert.Equal(ContinentType.Continent4, continents.GetRecentUnlockContinent());
        continents.mapPass = 5;
        var asked = new List<Game.Data.FeatureUnlockType>();
        continents.CheckUnlocked(asked.Add);
        // The second call adds nothing, because the first has already announced these unlocks.
        continents.CheckUnlocked(asked.Add);
        Assert.Equal([Game.Data.FeatureUnlockType.Non, Game.Data.FeatureUnlockType.Continent2, Game.Data.FeatureUnlockType.Continent3], asked);
    }

    /// <summary>
    /// The unrounded price grows by half and is then rounded to tens: 50, 75, 112.5 and 168.75 give
    /// 50, 80, 110 and 170. The league's third price, 225, becomes 220, which fits rounding halves
    /// to the even ten. Rounding first and growing from that would give 120 after 80.
    /// </summary>
    [Theory]
    [InlineData(TypeTabShop.ShopNormal, new[] { 50, 80, 110, 170 })]
    [InlineData(TypeTabShop.ShopLeague, new[] { 100, 150, 220, 340 })]
    [InlineData(TypeTabShop.ShopClan, new[] { 0, 0, 0, 0 })]
    public void Refresh_prices_grow_by_half_with_each_paid_refresh(TypeTabShop tab, int[] prices)
    {
        var shop = new UserShop();
        var seen = new List<int>();
        for (int i = 0; i < prices.Length; i++)
        {
            // The price is read before the refresh is counted, so the first entry is the price
            // with no refresh made.
            seen.Add(shop.GetPriceForRefreshShop(tab));
            shop.SetAmountRefreshShop(tab);
        }
        Assert.Equal(prices, seen);
        shop.ResetAmountRefreshShop(tab);
        Assert.Equal(prices[0], shop.GetPriceForRefreshShop(tab));
    }

    [Fact]
    public void A_tower_hero_is_sent_once_and_keeps_its_rewards()
    {
        var tower = new UserTowerOfEternity();
        tower.AddNewRewardsOfHero(ClassType.Mage, 4);
        Assert.Equal(HeroAssign.FREE, tower.lstHeroesAssigned.Single().levelTower);
        // The reward is put in by hand, so that the second AddNewRewardsOfHero can be seen to move
        // the floor from 4 to 6 while leaving the hero's entry and its rewards in place.
        tower.lstHeroesAssigned[0].lstElement.Add(new RewardDetect { id = 2, value = 3, rewardType = (int)RewardType.Material });
        tower.AddNewRewardsOfHero(ClassType.Mage, 6);
        Assert.Equal(6, tower.GetIDFloorOfHero(ClassType.Mage));
        Assert.Single(tower.lstHeroesAssigned[0].lstElement);
        // A hero not sent to the tower reads as floor 0 with no rewards.
        Assert.Equal(0, tower.GetIDFloorOfHero(ClassType.Knight));
        Assert.Empty(tower.GetRewardOfHero(ClassType.Knight, new Vintrel.Game.Tests.Data.DataFixture().Loader));
    }

    [Fact]
    public void Clearing_keeps_the_id_language_clan_and_shop_and_resets_the_rest()
    {
        var record = FullRecord.Make("-Nkeep");
        // Held before clearing, so that the check can ask for the same clan object and not merely
        // an equal one.
        var clan = record.userClan;
        record.ClearAllDataServer();
        Assert.Equal(("OV-Nkeep", 0, 50, 50, 3), (record.userInfo.name, record.userInfo.gold, record.userInfo.power, record.userInfo.maxPower, record.userInfo.leagueTicket));
        // The two entries are the starting ones that InitDataContinentSave creates, so the list is
        // set up again and not left empty.
        Assert.Equal(2, record.continentSave.continentState.Count);
        Assert.Equal(LanguageType.Lang2, record.language);
        Assert.Same(clan, record.userClan);
        Assert.True(record.usersHeroes.Count == 0 && record.weapons.Count == 0 && record.userMail.listMail.Count == 0 && record.lstDataTimers!.Count == 0);
        Assert.Empty(record.dailyReward.daysLogin);
    }

    [Fact]
    public void Teams_take_the_first_owned_heroes_and_are_made_once()
    {
        var record = UserData.CreateDefault();
        record.usersHeroes.AddRange([new UsersHeroes(ClassType.Archer), new UsersHeroes(ClassType.Knight)]);
        // Four places are asked for but two heroes are owned, so the team has two, in the order of
        // the owned list.
        var league = record.SetupNewTeamEditor(BattleType.League, 4);
        Assert.Equal([ClassType.Archer, ClassType.Knight], league.heroes);
        // The first call makes the clan team and the second must find it. A new object per call
        // would lose edits made to the earlier one.
        Assert.Same(record.GetTeamEditorByType(BattleType.Clan, 1), record.GetTeamEditorByType(BattleType.Clan, 1));
        Assert.Equal([ClassType.Archer], record.GetLstHeroInTeamByMode(BattleType.Clan));
        // The mage is not owned, so a stand-by entry with no weapon (-1) and empty rune places
        // comes back. It must not join the owned list, which still counts two.
        var mage = record.GetHeroInLst(ClassType.Mage);
        Assert.Equal((-1, 4), (mage.posWeapon, mage.position));
        Assert.Equal([-1, -1, -1, -1], mage.runes);
        Assert.Equal(2, record.usersHeroes.Count);
    }
}
