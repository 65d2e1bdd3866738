/*
 * Plays the shop as a user would in a started MenuGame: each test enters through a button, steps
 * the game until the shop is on top and uncovered, then clicks and reads both the screen and the
 * user record. The hub button leads to the rolled tabs, while the plus buttons of the currency bar
 * lead to the catalogue tabs. Purchases pass through a yes/no pop-up and ShopController, and a
 * granted one ends in the reward panel, which RewardPanelTest checks and closes. Clicks are
 * followed by stepped time, because the screen only reacts while the game runs.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Shop;

namespace Vintrel.Game.Tests.Screens.Shop;

/// <summary>The shop screen in the started game, driven by clicks: from the hub's Shop button and the currency bar's "+" buttons.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ShopScreenTests : IDisposable
{
    private readonly MenuGame game = new();

    public ShopScreenTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again on each use, so it can be read only once the shop exists; before that the
    /// lookup has nothing to return.
    /// </summary>
    private PanelShop Panel => SceneObject.FindFirst<PanelShop>()!;

    private void OpenFromHub()
    {
        game.Click(game.MainMenu!.btnShop!);
        game.StepUntil(() => game.Top == PanelID.Shop && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(1f);
    }

    /// <summary>
    /// Cells are kept in a pool, so the inactive ones are left out and the rest are counted as
    /// offers.
    /// </summary>
    private List<ItemShop> ShownCells => Panel.Cells.Where(c => c.SceneObject.ActiveSelf).Cast<ItemShop>().ToList();

    private bool Shows(TypeTabShop tab) => Panel.lstTab[(int)tab]!.SceneObject.ActiveSelf;

    [Fact]
    public void The_shop_button_opens_the_rolled_tabs_and_a_free_refresh_rolls_the_list_into_the_same_cells()
    {
        OpenFromHub();
        Assert.Equal(TypeTabShop.ShopNormal, PanelShop.tabCurrentSelect);
        Assert.True(Shows(TypeTabShop.ShopNormal) && Shows(TypeTabShop.ShopLeague) && Shows(TypeTabShop.ShopBundlePack));
        Assert.False(Shows(TypeTabShop.ShopGold) || Shows(TypeTabShop.ShopGem) || Shows(TypeTabShop.ShopPower));
        // Keeps the reference to the current list, so that the refresh can be recognised by a new
        // list object even if it rolled equal offers.
        var slots = game.Record.userShop.listShopNormal!;
        Assert.Equal(slots.Count, ShownCells.Count);
        Assert.True(Panel.txtRefresh!.SceneObject.ActiveSelf, "a new player has a free refresh");
        // Copies the cell sequence now; comparing with it after the refresh shows that the cells
        // were refilled and not created anew.
        var cells = Panel.Cells.ToList();

        game.Click(Panel.btnRefresh!);
        game.Host.StepSeconds(1f);
        Assert.NotSame(slots, game.Record.userShop.listShopNormal);
        Assert.Equal(cells, Panel.Cells);
        Assert.False(Panel.txtRefresh!.SceneObject.ActiveSelf);
        Assert.StartsWith("Next Free Refresh In: 0", Panel.txtRemainTime!.Content);
        // The free refresh is spent, so the price of the next one is shown, and the second click
        // below tries to pay it with too few gems.
        Assert.Equal("50", Panel.txtPriceRefresh!.Content);

        game.Click(Panel.btnRefresh!);
        game.Host.StepSeconds(0.5f);
        Assert.Equal(ShopTexts.NOT_ENOUGH_GEM, game.Popup.current?.Content);
        game.Press(Vintrel.Engine.Input.Key.Escape); // answers the pop-up
        game.Host.StepSeconds(1f);

        game.Click(UiClicks.Find<ButtonMultiAction>(Panel.SceneObject, "BtnBack"));
        game.StepUntil(() => game.MainMenuShown && !MenuGame.Covered, 10f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_currency_bar_opens_the_catalogue_tabs_and_an_offer_is_bought_through_its_question()
    {
        var bar = SceneObject.FindFirst<PanelEconomic>()!;
        // Sets a known balance so the price can be checked: 60 gems less the offer's 10 must leave
        // 50.
        game.Record.userInfo.gem = 60;
        // The plus button has no field on the bar, so it is found by name beside the currency's
        // text, under the same parent.
        game.Click(bar.textGold!.Transform.Parent!.Find("BtnAdd")!.SceneObject.GetComponent<ButtonMultiAction>()!);
        game.StepUntil(() => game.Top == PanelID.Shop && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(1f);
        Assert.Equal(TypeTabShop.ShopGold, PanelShop.tabCurrentSelect);
        Assert.True(Shows(TypeTabShop.ShopGold) && Shows(TypeTabShop.ShopGem) && Shows(TypeTabShop.ShopPower));
        Assert.False(Shows(TypeTabShop.ShopNormal));
        Assert.Equal(6, ShownCells.Count);

        var first = ShownCells[0];
        game.Click(first.btnBuy!);
        game.Host.StepSeconds(0.5f);
        // The first click only asks; gold and gems change after the Yes button.
        Assert.Equal(ShopTexts.ASK_BUY, game.Popup.current!.Content);
        game.Host.StepSeconds(1f);

        game.Click(game.Popup.btnYes!.GetComponent<Graphic>()!);
        // Waits for both signs, since IsBuying is also false before the purchase has begun.
        game.StepUntil(() => ShopController.s_Instance is { IsBuying: false } && game.Record.userInfo.gold > 0, 10f);
        Assert.Equal((1000, 50), (game.Record.userInfo.gold, game.Record.userInfo.gem));
        RewardPanelTest.ShowsAndClosesBackTo(game, PanelID.Shop, (RewardType.Gold, 1000));

        game.Click(bar.textPower!.Transform.Parent!.Find("BtnAdd")!.SceneObject.GetComponent<ButtonMultiAction>()!);
        game.Host.StepSeconds(0.5f);
        // The shop is already open here, so the power button only switches the tab and no panel
        // transition has to be awaited.
        Assert.Equal((PanelID.Shop, TypeTabShop.ShopPower, 4), (game.Top, PanelShop.tabCurrentSelect, ShownCells.Count));

        game.Click(Panel.lstTab[(int)TypeTabShop.ShopGem]!);
        game.Host.StepSeconds(0.5f);
        game.Click(ShownCells[2].btnBuy!);
        game.Host.StepSeconds(0.5f);
        game.Click(game.Popup.btnYes!.GetComponent<Graphic>()!);
        game.Host.StepSeconds(0.5f);
        // Gem offers go through the store, which without the development setting answers with a
        // message and leaves the gems at 50.
        Assert.Equal(DevelopmentStore.MESSAGE_UNAVAILABLE, game.Popup.current?.Content);
        Assert.Equal(50, game.Record.userInfo.gem);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void With_the_development_store_a_bundle_is_granted_and_the_reward_panel_shows_its_rewards_over_the_shop()
    {
        // Must be set before the purchase: with it the development store confirms, where otherwise
        // it reports itself unavailable.
        game.Host.Settings.SetInt(DevelopmentStore.KEY_DEV_STORE_CONFIRMS, 1);
        var bar = SceneObject.FindFirst<PanelEconomic>()!;
        game.Click(bar.textGold!.Transform.Parent!.Find("BtnAdd")!.SceneObject.GetComponent<ButtonMultiAction>()!);
        game.StepUntil(() => game.Top == PanelID.Shop && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(1f);
        game.Click(Panel.lstTab[(int)TypeTabShop.ShopBundlePack]!);
        game.Host.StepSeconds(0.5f);
        // Bundle and gold are read before buying, the first to know the expected rewards and the
        // second as the base for noticing the grant.
        var bundle = ShownCells[0].m_ItemBundlePack!;
        int gold = game.Record.userInfo.gold;

        game.Click(ShownCells[0].btnBuy!);
        game.Host.StepSeconds(0.5f);
        game.Click(game.Popup.btnYes!.GetComponent<Graphic>()!);
        // Rising gold marks the grant as done, which relies on the first bundle containing gold.
        game.StepUntil(() => ShopController.s_Instance is { IsBuying: false } && game.Record.userInfo.gold > gold, 10f);
        RewardPanelTest.ShowsAndClosesBackTo(game, PanelID.Shop, [.. bundle.lstRewards.Select(r => (r.rewardType, r.amount))]);
        Assert.Empty(game.Errors);
    }
}
