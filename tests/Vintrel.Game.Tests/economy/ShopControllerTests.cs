/*
 * Exercises ShopController from rolled lists and refresh prices to payment, grant and refund,
 * comparing the record in memory with the stored one. The usual path is to set the tab and the
 * login day, call LoadDiscount, take a row from OfferRow and a price from OfferPrice, and pass
 * both to ActionBuyByRewardType. Purchases finish over later steps, so tests wait on the callback
 * or on IsBuying before they read results. Each test gets a new RecordGame, but the shop and timer
 * controllers are static instances, which is why the class belongs to a collection whose tests do
 * not run in parallel.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Economy;

/// <summary>The shop's rolled lists, refreshes and buy flow over the shipped tables and the embedded store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ShopControllerTests : IDisposable
{
    private readonly RecordGame game = new(withTables: true);
    private readonly ShopController shop;

    public ShopControllerTests()
    {
        // The tab and the loaded discount live on this shared instance, so a test that depends on
        // them sets them itself instead of counting on a fresh controller.
        shop = ShopController.s_Instance!; // kept for the whole run
        TimeController.s_Instance!.LoadDone();
    }

    public void Dispose() => game.Dispose();

    private UserData Record => game.Record;

    private string? Shown => game.Popup.current?.Content;

    /// <summary>
    /// The level is set through experience: the record receives the amount the table requires for
    /// that level.
    /// </summary>
    private void SetLevel(int level) => Record.userInfo.exp = (int)PlayerExperience.Table.GetExpRequire(level);

    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    [InlineData(40)]
    public void Rolled_lists_draw_one_slot_per_cell_of_the_level_bracket_and_keep_it_until_rolled_again(int level)
    {
        SetLevel(level);
        var tables = CSVLoad.Instance;
        var normal = shop.GetShopItem(TypeTabShop.ShopNormal)!;
        Assert.Equal(tables.GetShopContainer(TypeTabShop.ShopNormal).GetItemShopsDistribute(level).itemCells.Length, normal.Count);
        // Asking again must return the same list object. A new roll on every read would change the
        // offers under the player.
        Assert.Same(normal, shop.GetShopItem(TypeTabShop.ShopNormal));
        foreach (var slot in normal)
        {
            var row = tables.GetItemValuesByID(slot.id)!;
            Assert.True(ChestRewardElement.IsSoldInShop(row.rewardType), $"{row.rewardType} is not sold");
            Assert.NotEqual(RewardType.LeaguePoint, (RewardType)slot.curencyIndex);
            // OfferPrice returns null when the row has no price in the slot's currency, so this
            // proves that the slot can be paid for.
            Assert.NotNull(ShopController.OfferPrice(TypeTabShop.ShopNormal, row, slot));
        }

        var league = shop.GetShopItem(TypeTabShop.ShopLeague)!;
        Assert.NotEmpty(league);
        foreach (var slot in league)
        {
            var row = tables.GetItemValuesByID(slot.id)!;
            Assert.Equal(ShopController.LeagueCurrency(row), (RewardType)slot.curencyIndex);
            // every league slot has a price in its own currency: power, sold for gems only, is paid in gems
            Assert.NotNull(ShopController.OfferPrice(TypeTabShop.ShopLeague, row, slot));
        }

        // Rolling again replaces the list object in the record, so a list fetched earlier no
        // longer shows the current offers.
        shop.UpdateDataToShop(TypeTabShop.ShopNormal);
        Assert.NotSame(normal, Record.userShop.listShopNormal);
        Assert.Null(shop.GetShopItem(TypeTabShop.ShopClan));
        // The gold and power tabs list fixed table rows, ids 195 to 200 and 183 to 186, and do not
        // depend on the level.
        Assert.Equal(Enumerable.Range(195, 6), shop.GetShopItem(TypeTabShop.ShopGold)!.Select(s => s.id));
        Assert.Equal(Enumerable.Range(183, 4), shop.GetShopItem(TypeTabShop.ShopPower)!.Select(s => s.id));
        Assert.Equal(tables.GetLstBundlePacks().Length, shop.GetShopItem(TypeTabShop.ShopBundlePack)!.Count);
    }

    /// <summary>
    /// Both price rows fit the first price times 1.5 for each paid refresh, rounded to tens: 50, 75
    /// as 80, 112.5 as 110, and for league points 100, 150, 225 as 220.
    /// </summary>
    [Theory]
    [InlineData(TypeTabShop.ShopNormal, RewardType.Gem, new[] { 50, 80, 110, 170, 250, 380, 570, 850 })]
    [InlineData(TypeTabShop.ShopLeague, RewardType.LeaguePoint, new[] { 100, 150, 220, 340, 510, 760, 1140, 1710 })]
    public void Paid_refreshes_charge_the_growing_price_a_shortage_changes_nothing_and_a_free_refresh_starts_over(TypeTabShop tab, RewardType currency, int[] prices)
    {
        // Exactly the sum of the eight prices, 2460 gems or 4930 league points, so the loop ends
        // at zero and the next refresh must fall short. It also proves that the free refresh below
        // costs nothing.
        Record.userInfo.SetAmountByRewardType(currency, prices.Sum());
        Assert.Equal(RefreshOutcome.Free, shop.ButtonRefresh(tab, null)); // a new record has a free refresh waiting
        Assert.False(shop.IsEnableFreeRefresh(tab));
        foreach (int price in prices)
        {
            int held = Record.userInfo.GetAmountByRewardType(currency);
            Assert.Equal(price, shop.GetPriceRefreshShop(tab));
            var before = shop.GetShopItem(tab);
            Assert.Equal(RefreshOutcome.Paid, shop.ButtonRefresh(tab, null));
            Assert.Equal(held - price, Record.userInfo.GetAmountByRewardType(currency));
            Assert.NotSame(before, shop.GetShopItem(tab));
            game.Settle();
        }

        var list = shop.GetShopItem(tab);
        int next = shop.GetPriceRefreshShop(tab);
        Assert.Equal(RefreshOutcome.Short, shop.ButtonRefresh(tab, null));
        // The failed attempt must not raise the price either; the next one is asked for again at
        // the same amount.
        Assert.Equal((list, next, 0), (shop.GetShopItem(tab), shop.GetPriceRefreshShop(tab), Record.userInfo.GetAmountByRewardType(currency)));
        Assert.Equal(ShopTexts.NotEnough(currency), Shown);

        shop.SetEnableFreeRefresh(tab, true);
        Assert.Equal(RefreshOutcome.Free, shop.ButtonRefresh(tab, null));
        // The free refresh sets the price back to the first step, here from the ninth.
        Assert.Equal(prices[0], shop.GetPriceRefreshShop(tab));
        game.Settle();
        Assert.Equal(prices[0], game.Stored().userShop.GetPriceForRefreshShop(tab));
    }

    [Fact]
    public void The_refresh_timer_gives_a_free_refresh_when_made_and_again_after_a_whole_period_of_server_time()
    {
        var time = TimeController.s_Instance!;
        var clock = game.Game.Services.Host.Clock;
        void Check(bool setNew) => game.StepUntilReal(RunRoutine(shop.GetNewNumberRefreshTime(TypeTabShop.ShopNormal, setNew, null)));

        shop.SetEnableFreeRefresh(TypeTabShop.ShopNormal, false);
        // The first check makes the timer, and that alone turns the free refresh on and rolls a
        // list.
        Check(false);
        Assert.True(shop.IsEnableFreeRefresh(TypeTabShop.ShopNormal));
        Assert.NotEmpty(Record.userShop.listShopNormal!);

        // Spends the free refresh, so that the flag can only come back through the timer.
        shop.ButtonRefresh(TypeTabShop.ShopNormal, null);
        int period = time.GetPeriod(TimerType.RefreshShopNormal);
        // The 120 seconds on either side of the period leave room for the real time the test
        // itself takes.
        clock.DevelopmentOffset = TimeSpan.FromSeconds(period - 120);
        Check(false);
        Assert.False(shop.IsEnableFreeRefresh(TypeTabShop.ShopNormal));
        clock.DevelopmentOffset = TimeSpan.FromSeconds(period + 120);
        Check(false);
        Assert.True(shop.IsEnableFreeRefresh(TypeTabShop.ShopNormal));
        // The timer has started again for nearly a whole period. Since the check came about 120
        // seconds late, the limit of 200 holds whether the new period counts from the old end or
        // from now.
        Assert.True(time.GetRemainTime(TimerType.RefreshShopNormal) > TimeSpan.FromSeconds(period - 200));
    }

    private Func<bool> RunRoutine(System.Collections.IEnumerator steps)
    {
        // Started once, here; the returned function only asks whether it is still running, so it
        // can be polled on every step.
        var routine = shop.StartRoutine(steps);
        return () => !routine.IsRunning;
    }

    /// <summary>
    /// Multiples of 30, zero included, give 20 percent on gems, the other multiples of 15 give 20
    /// percent on gold, and day 25 gives 50 percent on gems. A percent of -1 means no discount.
    /// Using up one kind leaves the other: day 45 still gives gold after the gem discount is used.
    /// </summary>
    [Theory]
    [InlineData(30, false, false, 20, RewardType.Gem)]
    [InlineData(0, false, false, 20, RewardType.Gem)]
    [InlineData(45, false, false, 20, RewardType.Gold)]
    [InlineData(25, false, false, 50, RewardType.Gem)]
    [InlineData(75, false, false, 20, RewardType.Gold)] // a multiple of 15 before one of 25
    [InlineData(7, false, false, -1, RewardType.Gem)]
    [InlineData(30, true, false, -1, RewardType.Gem)]
    [InlineData(45, false, true, -1, RewardType.Gem)]
    [InlineData(45, true, false, 20, RewardType.Gold)]
    [InlineData(25, true, false, -1, RewardType.Gem)]
    [InlineData(75, false, true, -1, RewardType.Gem)] // a used Gold day does not fall through to the 25th-day rule
    public void The_login_day_discount_follows_the_day_count_and_a_used_kind_never_shows_again(long day, bool gemUsed, bool goldUsed, int percent, RewardType kind)
    {
        var userShop = new UserShop { isPayOnceDiscount_SoulStone = gemUsed, isPayOnceDiscount_Gold = goldUsed };
        Assert.Equal(new LoginDayDiscount(percent, kind), LoginDayDiscount.Of(day, userShop));
    }

    [Fact]
    public void Offer_rows_and_prices_follow_the_tab()
    {
        var tables = CSVLoad.Instance;
        Record.dailyReward.numDailyLogin = 45;
        // OfferRow works from the loaded discount, so a changed login day counts only after this
        // call.
        shop.LoadDiscount();
        var gold = tables.GetItemValuesByID(195)!;
        var goldSlot = new ShopItem(195, 1, (int)RewardType.Gem, false);
        Assert.Equal(gold.amount * 120 / 100, shop.OfferRow(TypeTabShop.ShopGold, goldSlot)!.amount);

        Record.dailyReward.numDailyLogin = 30;
        shop.LoadDiscount();
        var gemRows = Enumerable.Range(187, 8).Select(id => (row: tables.GetItemValuesByID(id)!, shown: shop.OfferRow(TypeTabShop.ShopGem, new ShopItem(id, 1, (int)RewardType.Dollar, false))!));
        // The rows with idItem 0 or 1 stay at their table amount on a discount day; the others
        // grow by 20 percent in whole numbers.
        Assert.All(gemRows, r => Assert.Equal(r.row.idItem is 0 or 1 ? r.row.amount : r.row.amount * 120 / 100, r.shown.amount));

        Record.userShop.isEnableShopAutoSoulStone02 = true;
        var daily = new ShopItem(188, 1, (int)RewardType.Dollar, false);
        // Called for its effect on the slot: while the matching daily flag is on, OfferRow marks
        // the slot as bought.
        shop.OfferRow(TypeTabShop.ShopGem, daily);
        Assert.True(daily.isBought);

        var beer60 = tables.GetItemValuesByID(185)!;
        var normalSlot = new ShopItem(185, 60, (int)RewardType.Gem, false);
        // The same table row is priced by tab: the normal tab asks 80 gems for the slot of 60,
        // while the power tab uses the row's first listed price.
        Assert.Equal(80f, ShopController.OfferPrice(TypeTabShop.ShopNormal, shop.OfferRow(TypeTabShop.ShopNormal, normalSlot)!, normalSlot));
        Assert.Equal(beer60.priceBuy[0].price, ShopController.OfferPrice(TypeTabShop.ShopPower, beer60, new ShopItem(185, 1, (int)RewardType.Gem, false)));
        Assert.Null(ShopController.OfferPrice(TypeTabShop.ShopPower, beer60, new ShopItem(185, 1, (int)RewardType.Gold, false)));
    }

    [Fact]
    public void A_purchase_is_paid_once_granted_and_stored_and_uses_the_discount_up()
    {
        Record.userInfo.gem = 25;
        Record.dailyReward.numDailyLogin = 45;
        shop.shopType = TypeTabShop.ShopGold;
        shop.LoadDiscount();
        var slot = new ShopItem(195, 1, (int)RewardType.Gem, false);
        var row = shop.OfferRow(TypeTabShop.ShopGold, slot)!;
        float price = ShopController.OfferPrice(TypeTabShop.ShopGold, row, slot)!.Value;
        var results = new List<bool>();

        shop.ActionBuyByRewardType(row, slot, price, results.Add);
        // Arrives while the first purchase is running and is ignored: it adds no result and takes
        // no second payment.
        shop.ActionBuyByRewardType(row, slot, price, results.Add);
        game.StepUntilReal(() => results.Count == 1 && !shop.IsBuying);
        game.Settle();

        Assert.Equal([true], results);
        var stored = game.Stored();
        // 1200 gold is the row's 1000 plus the 20 percent of day 45.
        Assert.Equal((25 - (int)price, 1200), (stored.userInfo.gem, stored.userInfo.gold));
        Assert.True(stored.userShop.isPayOnceDiscount_Gold);
        Assert.True(slot.isBought);
        Assert.Equal((RewardType.Gold, 1200), (Utils.LIST_REWARD_UI![0].rewardType, Utils.LIST_REWARD_UI[0].amount));
        Assert.Equal(LoginDayDiscount.None, shop.LoadDiscount());

        // Needs a new slot, as the first is now marked bought. The gems left from 25 do not cover
        // 20, so only the shortage is tested.
        var second = new ShopItem(195, 1, (int)RewardType.Gem, false);
        shop.ActionBuyByRewardType(shop.OfferRow(TypeTabShop.ShopGold, second)!, second, 20f, results.Add);
        game.StepUntilReal(() => results.Count == 2);
        Assert.False(results[1]);
        Assert.Equal(ShopTexts.NOT_ENOUGH_GEM, Shown);
        Assert.Equal(25 - (int)price, Record.userInfo.gem);
    }

    [Fact]
    public void Real_money_offers_and_priced_bundles_are_unavailable_and_grant_nothing()
    {
        shop.shopType = TypeTabShop.ShopGem;
        var gemRow = shop.OfferRow(TypeTabShop.ShopGem, new ShopItem(190, 1, (int)RewardType.Dollar, false))!;
        var results = new List<bool>();
        shop.ActionBuyByRewardType(gemRow, new ShopItem(190, 1, (int)RewardType.Dollar, false), 4.99f, results.Add);
        Assert.Equal(DevelopmentStore.MESSAGE_UNAVAILABLE, Shown);
        // Closed so that the next message can only come from the bundle purchase.
        game.Popup.current!.Close();

        var bundle = CSVLoad.Instance.GetLstBundlePacks()[0];
        shop.ActionBuyByBundlePack(bundle, results.Add);
        Assert.Equal(DevelopmentStore.MESSAGE_UNAVAILABLE, Shown);
        // No steps run in between, so both refusals report through the callback before the call
        // returns.
        Assert.Equal([false, false], results);
        Assert.Equal((0, 0), (Record.userInfo.gem, Record.userInfo.gold));
        Assert.False(shop.IsBuying);
    }

    [Fact]
    public void With_the_development_store_a_gem_pack_grants_its_bonus_or_its_daily_flag_and_a_gift_bundle_needs_no_store()
    {
        // With this setting at 1 the development store confirms purchases; at 0 it refuses them.
        game.Host.Settings.SetInt(DevelopmentStore.KEY_DEV_STORE_CONFIRMS, 1);
        shop.shopType = TypeTabShop.ShopGem;
        var results = new List<bool>();
        foreach (int id in new[] { 191, 187 })
        {
            var slot = new ShopItem(id, 1, (int)RewardType.Dollar, false);
            shop.ActionBuyByRewardType(shop.OfferRow(TypeTabShop.ShopGem, slot)!, slot, 1f, results.Add);
            // Waits for each purchase to end, because one started during another would be ignored.
            game.StepUntilReal(() => !shop.IsBuying);
        }
        Assert.Equal([true, true], results);
        // 700 with 15 percent on top is 805, and the other pack's 300 brings it to 1105.
        Assert.Equal(700 + 700 * 15 / 100 + 300, Record.userInfo.gem);
        Assert.True(Record.userShop.isEnableShopAutoSoulStone01);

        // Switched off again, so the gift bundle can succeed only by skipping the store on its
        // price of zero.
        game.Host.Settings.SetInt(DevelopmentStore.KEY_DEV_STORE_CONFIRMS, 0);
        var gift = new BundlePackDetail { price = 0f, lstRewards = [new Reward(new RewardMail { rewardType = RewardType.Gold, amountReward = 500 }, CSVLoad.Instance)] };
        shop.ActionBuyByBundlePack(gift, results.Add);
        game.StepUntilReal(() => !shop.IsBuying);
        game.Settle();
        Assert.Equal(500, game.Stored().userInfo.gold);
    }

    [Fact]
    public void A_bonus_percentage_raises_the_grant_and_league_and_clan_points_pay_for_rolled_slots()
    {
        Record.userInfo.leaguePoint = 50;
        Record.userClan!.pointClan = 30;
        shop.shopType = TypeTabShop.ShopLeague;
        // Changes a new ItemValues and leaves the shared table row's own amount and bonus alone.
        var row = new ItemValues(CSVLoad.Instance.GetItemValuesByID(178)!) { amount = 30, bonus = "15" };
        var results = new List<bool>();
        shop.ActionBuyByRewardType(row, new ShopItem(178, 30, (int)RewardType.LeaguePoint, false), 40f, results.Add);
        game.StepUntilReal(() => !shop.IsBuying);
        shop.ActionBuyByRewardType(row, new ShopItem(178, 30, (int)RewardType.ClanPoint, false), 40f, results.Add);
        game.StepUntilReal(() => !shop.IsBuying);
        shop.ActionBuyByRewardType(row, new ShopItem(178, 30, (int)RewardType.ClanPoint, false), 30f, results.Add);
        game.StepUntilReal(() => !shop.IsBuying);
        game.Settle();

        Assert.Equal([true, false, true], results);
        var stored = game.Stored();
        // Each grant is 30 plus 15 percent, 34.5 cut to 34, and two of the three purchases
        // succeed, giving 68. League points go from 50 to 10; the 30 clan points fail at 40 and
        // are spent in full at 30.
        Assert.Equal((10, 0, 68), (stored.userInfo.leaguePoint, stored.userClan!.pointClan, stored.userInfo.upgradeStone));
    }

    [Theory]
    [InlineData(RewardType.Gem)]
    [InlineData(RewardType.ClanPoint)]
    public void A_grant_that_fails_before_its_save_gives_the_payment_back_and_reports_the_failure(RewardType currency)
    {
        // Both balances are set for both cases, so the test also shows that the refund goes back
        // to the currency that paid.
        Record.userInfo.gem = 25;
        Record.userClan!.pointClan = 30;
        Record.dailyReward.numDailyLogin = 45;
        shop.shopType = TypeTabShop.ShopGold;
        shop.LoadDiscount();
        var slot = new ShopItem(195, 1, (int)currency, false);
        // A row without a bonus text makes the grant's preparation throw after the payment is stored.
        var row = new ItemValues(shop.OfferRow(TypeTabShop.ShopGold, slot)!) { bonus = null! };
        int gold = Record.userInfo.gold;
        var results = new List<bool>();

        shop.ActionBuyByRewardType(row, slot, 20f, results.Add);
        game.StepUntilReal(() => results.Count == 1 && !shop.IsBuying);
        game.Settle();

        Assert.Equal([false], results);
        Assert.Equal(ShopController.MESSAGE_TRY_LATER, Shown);
        Assert.False(slot.isBought);
        var stored = game.Stored();
        // Memory and store are both checked, because the payment was already stored when the grant
        // failed and the refund has to be stored too.
        foreach (var held in new[] { Record, stored })
        {
            Assert.Equal((25, 30, gold), (held.userInfo.gem, held.userClan!.pointClan, held.userInfo.gold));
            Assert.False(held.userShop.isPayOnceDiscount_Gold);
        }
        // The discount is used up only by a completed grant, so it is still on offer here.
        Assert.NotEqual(LoginDayDiscount.None, shop.LoadDiscount());
    }

    [Theory]
    [InlineData(TypeTabShop.ShopPower, RewardType.Power, "Not enough Beer!", "Do you want to buy more Beer?")]
    [InlineData(TypeTabShop.ShopNormal, RewardType.LeagueTicket, "  Not enough League Ticket!", "Do you want to buy more League Ticket?")]
    [InlineData(TypeTabShop.ShopGold, RewardType.Gold, "", "")]
    public void The_not_enough_prompt_opens_the_shop_on_its_tab(TypeTabShop tab, RewardType item, string title, string text)
    {
        shop.OpenPanelShopForBuyItem(tab, item);
        var shown = game.Popup.current!;
        // The tab is already set when the prompt appears; the test checks that the prompt has an
        // action but does not run it.
        Assert.Equal((title, text, tab), (shown.Title, shown.Content, shop.shopType));
        Assert.NotNull(shown.Action);
    }
}
