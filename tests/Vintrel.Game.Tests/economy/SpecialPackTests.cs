/*
 * Drives the shop's special-pack offers from opening through purchase, expiry and comeback,
 * checking both the live record and the one read back through game.Stored(). Every test gets a new
 * RecordGame, and the constructor waits for a first server time because the ends of offers are
 * compared with that clock. Tests open an offer with UnlockPackSpecial, buy it through Take and
 * move time with Pass, which shifts the host clock and rereads the server time. Purchases and time
 * reads answer through callbacks, so the helpers step the game until the answer is in.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Economy;

/// <summary>Special-pack offers over the shipped promotion table, moved through time by the service host's clock offset.</summary>
[Collection(ProcessStatics.Name)]
public sealed class SpecialPackTests : IDisposable
{
    private readonly RecordGame game = new(withTables: true);
    private readonly ShopController shop;

    public SpecialPackTests()
    {
        shop = ShopController.s_Instance!; // kept for the whole run
        TimeController.s_Instance!.LoadDone();
        ReadServerTime();
    }

    public void Dispose() => game.Dispose();

    private UserData Record => game.Record;

    private DateTime Now => TimeController.s_Instance!.dateTimeUTC;

    /// <summary>
    /// Single throws unless exactly one offer of the kind is in the record, so each lookup also
    /// proves that reopening an offer added no second entry.
    /// </summary>
    private SpecialPackItem Offer(TypeSpecialPack kind) => Record.userShop.listSpecialPackItem.Single(o => o.typeSpecialPack == kind);

    /// <summary>Moves the world clock on and reads it, as the timers do.</summary>
    private void Pass(TimeSpan time)
    {
        // Adds to the offset instead of setting it: 2 hours followed by 22 hours and 2 minutes put
        // the clock 24 hours and 2 minutes ahead in all.
        game.Game.Services.Host.Clock.DevelopmentOffset += time;
        ReadServerTime();
    }

    private void ReadServerTime()
    {
        // The time arrives through a callback. Returning before it has run would let a test
        // compare against the previous reading.
        bool read = false;
        TimeController.s_Instance!.GetTimeServer((_, _) => read = true);
        game.StepUntilReal(() => read);
    }

    /// <summary>
    /// Buys the open offer of the kind and returns the result given to the callback. It fits only
    /// packs for which TakeSpecialPack returns null; a choice pack returns its fixed rewards and
    /// would fail the assertion.
    /// </summary>
    private bool Take(TypeSpecialPack kind)
    {
        var results = new List<bool>();
        Assert.Null(shop.TakeSpecialPack(Offer(kind), results.Add));
        // Waiting for IsBuying to clear as well lets the next purchase start with the shop idle.
        game.StepUntilReal(() => results.Count > 0 && !shop.IsBuying);
        return results[0];
    }

    [Fact]
    public void An_offer_opens_once_expires_by_the_server_time_and_comes_back_after_its_repetition()
    {
        shop.UnlockPackSpecial(TypeSpecialPack.OrvalunePack, false, true);
        var opened = Offer(TypeSpecialPack.OrvalunePack);
        DateTime end = opened.TimeEnd;
        Assert.Equal((1, false), (opened.numberview, opened.isLock));
        Assert.Equal(Now.AddDays(1), end);
        var reminder = Assert.Single(game.Game.Services.Notifications.Scheduled);
        // The reminder is due six hours before the one-day offer ends: 86400 - 21600 = 64800
        // seconds from now.
        Assert.Equal(86400 - 21600, reminder.DelaySeconds);

        // Unlocking an offer that is still open must change nothing, so the end stays where it was
        // and one offer is counted.
        Pass(TimeSpan.FromHours(2));
        shop.UnlockPackSpecial(TypeSpecialPack.OrvalunePack, false, true);
        Assert.Equal((end, 1), (Offer(TypeSpecialPack.OrvalunePack).TimeEnd, shop.CountPackLimitedPromotion()));

        // Together with the 2 hours above this is 24 hours and 2 minutes, two minutes past the
        // end, so the offer no longer counts.
        Pass(TimeSpan.FromHours(22) + TimeSpan.FromMinutes(2));
        Assert.Equal(0, shop.CountPackLimitedPromotion());
        // The stored record is read only after settling, so the lock has to be saved and not
        // merely set in memory.
        game.Settle();
        Assert.True(game.Stored().userShop.listSpecialPackItem.Single().isLock);

        // Three more days cover the pack's repetition, and the offer opens again without another
        // call to UnlockPackSpecial.
        Pass(TimeSpan.FromDays(3));
        Assert.Equal(1, shop.CountPackLimitedPromotion());
        var back = Offer(TypeSpecialPack.OrvalunePack);
        // numberview is still 1 because nothing was bought in between; buying the starter pack, in
        // a later test, moves it to 2.
        Assert.Equal((1, false), (back.numberview, back.isLock));
        // More than 23 hours left shows that the comeback set a new end instead of keeping the old
        // one.
        Assert.True(back.TimeEnd > Now.AddHours(23));
    }

    [Fact]
    public void A_pack_whose_rewards_cannot_be_drawn_grants_nothing_stays_open_and_reports_the_failure()
    {
        int gems = Record.userInfo.gem;
        shop.UnlockPackSpecial(TypeSpecialPack.StarterPack, false, true);
        game.Settle();
        // No rune can be drawn for rarity 99. The entry is appended after the pack's own rewards,
        // so granting entry by entry would already have paid the gems when the failure came.
        Offer(TypeSpecialPack.StarterPack).listRewardPack.Add(new ItemRewardSpecialPack { rewardType = RewardType.Rune, rarityType = (RarityType)99, numValue = 1 });

        Assert.False(Take(TypeSpecialPack.StarterPack));
        game.Settle();

        Assert.Equal(ShopController.MESSAGE_TRY_LATER, game.Popup.current?.Content);
        // Both records are checked, so a partial grant would show whether it stayed in memory or
        // was saved.
        foreach (var held in new[] { Record, game.Stored() })
        {
            Assert.Equal(gems, held.userInfo.gem);
            Assert.False(held.userShop.listSpecialPackItem.Single(o => o.typeSpecialPack == TypeSpecialPack.StarterPack).isLock);
        }
    }

    [Fact]
    public void A_gift_sold_once_stays_shut_to_its_trigger_and_comes_back_after_its_end_while_an_unlimited_one_stays_open()
    {
        int gems = Record.userInfo.gem;
        shop.UnlockPackSpecial(TypeSpecialPack.StarterPack, false, true);
        Assert.True(Take(TypeSpecialPack.StarterPack));
        game.Settle();
        var stored = game.Stored();
        Assert.Equal(gems + 100, stored.userInfo.gem);
        // The sale moved numberview from 1 to 2 and locked the offer.
        Assert.Equal((2, true), (stored.userShop.listSpecialPackItem[0].numberview, stored.userShop.listSpecialPackItem[0].isLock));

        // The trigger comes again while the sold offer's day is still running, and must leave it
        // shut.
        shop.UnlockPackSpecial(TypeSpecialPack.StarterPack, false, true);
        Assert.Equal(0, shop.CountPackLimitedPromotion());
        Assert.Null(shop.TakeSpecialPack(Offer(TypeSpecialPack.StarterPack))); // a closed offer gives nothing
        Assert.Equal(gems + 100, Record.userInfo.gem);
        // Two minutes past the end of the first opening the offer is back by itself, unlocked and
        // with its numberview kept at 2.
        Pass(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(2));
        Assert.Equal(1, shop.CountPackLimitedPromotion());
        Assert.Equal((2, false), (Offer(TypeSpecialPack.StarterPack).numberview, Offer(TypeSpecialPack.StarterPack).isLock));

        int power = Record.userInfo.power;
        shop.UnlockPackSpecial(TypeSpecialPack.MysteriousPowerPack, false, true);
        Assert.True(Take(TypeSpecialPack.MysteriousPowerPack));
        // An unlimited pack can be bought twice in a row: the two purchases add 120 power
        // together, and the offer stays unlocked with numberview at 1.
        Assert.True(Take(TypeSpecialPack.MysteriousPowerPack));
        Assert.Equal((false, 1), (Offer(TypeSpecialPack.MysteriousPowerPack).isLock, Offer(TypeSpecialPack.MysteriousPowerPack).numberview));
        Assert.Equal(power + 120, Record.userInfo.power);
        // the starter pack's opening and its comeback remind six hours before their end; the six-hour pack's reminder would be due already
        Assert.Equal([64800d, 64800d], game.Game.Services.Notifications.Scheduled.Select(n => n.DelaySeconds));
    }

    [Fact]
    public void A_real_money_pack_is_unavailable_and_the_development_store_grants_it_with_drawn_weapons()
    {
        shop.UnlockPackSpecial(TypeSpecialPack.LegendaryPack, false, true);
        // Without the setting made further down, the store refuses the purchase. Nothing is
        // granted and the offer stays open, so the same offer can be tried again below.
        Assert.False(Take(TypeSpecialPack.LegendaryPack));
        Assert.Equal(DevelopmentStore.MESSAGE_UNAVAILABLE, game.Popup.current?.Content);
        Assert.DoesNotContain(Record.WeaponsData, w => w.rarityType == RarityType.Legendary);
        Assert.False(Offer(TypeSpecialPack.LegendaryPack).isLock);
        game.Popup.current!.Close();

        // With this setting at 1 the development store confirms purchases.
        game.Host.Settings.SetInt(DevelopmentStore.KEY_DEV_STORE_CONFIRMS, 1);
        int gems = Record.userInfo.gem;
        Assert.True(Take(TypeSpecialPack.LegendaryPack));
        Assert.Equal(gems + 1000, Record.userInfo.gem);
        var weapon = Assert.Single(Utils.LIST_REWARD_UI!, r => r.rewardType == RewardType.Weapon);
        var drawn = CSVLoad.Instance.GetWeapon(weapon.id);
        // The weapon is drawn, so no fixed id can be expected; its class and rarity are compared
        // with the pack's weapon entry in the table.
        var entry = CSVLoad.Instance.GetSpecialPack(TypeSpecialPack.LegendaryPack)!.listRewardPack.Single(e => e.isWeapons);
        Assert.Equal((entry.classType, entry.rarityType), (drawn.classType, drawn.rarityType));
    }

    [Fact]
    public void A_failed_save_after_a_pack_offers_try_again_which_saves_the_one_grant_and_the_small_pack_opens_the_big_one()
    {
        game.Host.Settings.SetInt(DevelopmentStore.KEY_DEV_STORE_CONFIRMS, 1);
        shop.UnlockPackSpecial(TypeSpecialPack.UpgradingPackSmall, false, true);
        // Settling here gets the unlock saved before writes start to fail, so the fault hits the
        // purchase's save.
        game.Settle();
        int stones = Record.userInfo.upgradeStone;
        game.Faults.WritesFaulted = true;
        Assert.False(Take(TypeSpecialPack.UpgradingPackSmall));
        var retry = game.Popup.current!;
        Assert.Equal((ShopController.TITLE_ERROR, ShopController.MESSAGE_TRY_LATER), (retry.Title, retry.Content));
        // The stones are in the live record although Take returned false: the grant went through
        // and only its save failed.
        Assert.Equal(stones + 10, Record.userInfo.upgradeStone);

        game.Faults.WritesFaulted = false;
        // Runs the popup's try-again action, which saves once more. A stored gain of 10 and not 20
        // shows that it does not grant a second time.
        retry.Action!();
        game.StepUntilReal(() => !shop.IsBuying);
        game.Settle();
        var stored = game.Stored();
        Assert.Equal(stones + 10, stored.userInfo.upgradeStone);
        // The big pack was never unlocked by the test; buying the small one opened it.
        Assert.False(stored.userShop.listSpecialPackItem.Single(o => o.typeSpecialPack == TypeSpecialPack.UpgradingPackBig).isLock);
    }

    [Fact]
    public void A_choice_pack_hands_its_fixed_rewards_to_the_picking_and_the_seasonal_weapons_are_the_ones_not_owned()
    {
        game.Host.Settings.SetInt(DevelopmentStore.KEY_DEV_STORE_CONFIRMS, 1);
        shop.UnlockPackSpecial(TypeSpecialPack.HandpickedPack, false, true);
        // A choice pack returns its fixed rewards directly, while the runes and weapons to pick
        // from come from ChoiceRunes and ChoiceWeapons.
        var fixedRewards = shop.TakeSpecialPack(Offer(TypeSpecialPack.HandpickedPack))!;
        Assert.Equal([RewardType.Gem, RewardType.Rune], fixedRewards.Select(r => r.rewardType));
        Assert.All(shop.ChoiceRunes(), r => Assert.Contains(CSVLoad.Instance.GetRune(r.id).rarityType, new[] { RarityType.Legendary, RarityType.Rare, RarityType.Uncommon }));
        Assert.All(shop.ChoiceWeapons(), r => Assert.Equal(RarityType.Legendary, CSVLoad.Instance.GetWeapon(r.id).rarityType));

        // Range(95, 4) gives the ids 95 to 98, so 99 is the only one of the five not owned and ten
        // draws in a row must return it.
        Record.WeaponsData.AddRange(Enumerable.Range(95, 4).Select(id => CSVLoad.Instance.GetWeapon(id)));
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(99, shop.GetRandomWeaponsXmasNotHaveInventory(95, 99)));
        // With all five owned there is no missing weapon left, and the draw falls back to an id
        // from the whole range, both ends included.
        Record.WeaponsData.Add(CSVLoad.Instance.GetWeapon(99));
        Assert.InRange(shop.GetRandomWeaponsXmasNotHaveInventory(95, 99), 95, 99);
    }
}
