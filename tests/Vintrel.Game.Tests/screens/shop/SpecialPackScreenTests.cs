/*
 * Follows a special pack from the hub's Offers button to its purchase in a started MenuGame.
 * OpenHandpickedPack raises the player to the level that opens the pack and enters the screen; the
 * tests then buy it with and without the development store's confirmation. Without it the purchase
 * ends in a message and no choice window. With it the player must first mark one item in
 * PanelRewardChoicePack, and that item joins the pack's own rewards in Utils.LIST_REWARD_UI, which
 * the reward panel shows.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Shop;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Shop;

/// <summary>The special-pack screen and the reward-choice window in the started game, driven by clicks.</summary>
[Collection(ProcessStatics.Name)]
public sealed class SpecialPackScreenTests : IDisposable
{
    private readonly MenuGame game = new();

    public SpecialPackScreenTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    private PanelLimitedPromotion Panel => SceneObject.FindFirst<PanelLimitedPromotion>()!;

    /// <summary>
    /// Steps past the click so that windows and marks have settled before the next check.
    /// </summary>
    private void Click(Component button)
    {
        game.Click(button);
        game.Host.StepSeconds(0.6f);
    }

    /// <summary>A level-25 player on the hub: the handpicked pack opens and the Offers button shows; it leads to the pack screen.</summary>
    private void OpenHandpickedPack()
    {
        // Experience is written straight to the record, so UpdateAvatarInfoUser has to be called
        // for the hub to notice the new level, and two frames must pass before the button is
        // checked.
        game.Record.userInfo.exp = (int)PlayerExperience.Table.GetExpRequire(25);
        game.MainMenu!.UpdateAvatarInfoUser();
        game.Host.StepFrames(2);
        Assert.True(game.MainMenu.btnSpecialPack!.SceneObject.ActiveSelf);
        game.Click(game.MainMenu.btnSpecialPack);
        game.StepUntil(() => game.Top == PanelID.SpecialPack && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(1f);
    }

    [Fact]
    public void The_offers_button_shows_the_open_pack_counting_down_and_a_priced_pack_is_unavailable()
    {
        Assert.False(game.MainMenu!.btnSpecialPack!.SceneObject.ActiveSelf);
        OpenHandpickedPack();
        // Assert.Single also returns the one match, so this both proves that a single pack is
        // offered and hands over its cell.
        var shown = Assert.Single(Panel.m_lstSPPack, cell => cell.activeSelf);
        Assert.Equal(TypeSpecialPack.HandpickedPack, Panel.specialPackSelect!.typeSpecialPack);
        Assert.Equal("Handpicked Pack", shown.txtNamePack!.Content);
        Assert.True(Panel.groupContentImage!.ActiveSelf && !Panel.groupContentLayout!.ActiveSelf);
        Assert.EndsWith("/6" + PackArt.NAME_SUFFIX, Panel.imgContentByImageLayout!.Sprite);
        // A full day is still left when the screen has just opened; three seconds later the time
        // is under a day and the text changes form. Only the tens digit of the seconds is
        // compared, which leaves room for the time spent on opening.
        Assert.Equal("End in: 1d 0h", Panel.txtTimeEnd!.Content);
        game.Host.StepSeconds(3f);
        Assert.StartsWith("End in: 23h:59m:5", Panel.txtTimeEnd!.Content);

        int gems = game.Record.userInfo.gem;
        Click(Panel.btnBuy!);
        Assert.Equal(DevelopmentStore.MESSAGE_UNAVAILABLE, game.Popup.current?.Content);
        Assert.Equal(gems, game.Record.userInfo.gem);
        Assert.False(Panel.panelRewardChoicePack!.SceneObject.ActiveSelf);
        game.Press(Vintrel.Engine.Input.Key.Escape); // answers the pop-up
        game.Host.StepSeconds(1f);

        game.Click(UiClicks.Find<ButtonMultiAction>(Panel.SceneObject, "BtnBack"));
        game.StepUntil(() => game.MainMenuShown && !MenuGame.Covered, 10f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void With_the_development_store_the_choice_window_takes_exactly_one_pick_and_grants_it_with_the_pack()
    {
        // Has to come before the purchase, because this setting decides whether the choice window
        // opens or the unavailable message appears.
        game.Host.Settings.SetInt(DevelopmentStore.KEY_DEV_STORE_CONFIRMS, 1);
        OpenHandpickedPack();
        Click(Panel.btnBuy!);
        var choice = Panel.panelRewardChoicePack!;
        Assert.True(choice.SceneObject.ActiveSelf);
        var runes = choice.lstRewardTop.Where(c => c.activeSelf).ToList();
        var weapons = choice.lstRewardBottom.Where(c => c.activeSelf).ToList();
        // Both groups need at least one item, as the picks below take the first of each.
        Assert.NotEmpty(runes);
        Assert.NotEmpty(weapons);

        var confirm = UiClicks.Find<ButtonMultiAction>(choice.SceneObject, "BtnConfirm");
        // Confirming with nothing marked must only bring up the message; the window stays usable
        // for the picks that follow.
        Click(confirm);
        Assert.Equal(PanelRewardChoicePack.MESSAGE_PICK, game.Popup.current?.Content);
        game.Popup.current!.Close();
        game.Host.StepSeconds(0.6f);

        Click(weapons[0].button!);
        Click(runes[0].button!); // one pick only: the second mark waits for the first to go
        Assert.Equal((true, false), (weapons[0].GetChoiceItem(), runes[0].GetChoiceItem()));
        // A second click on a marked item clears it, which frees the single pick for the rune.
        Click(weapons[0].button!);
        Click(runes[0].button!);
        Assert.Equal((false, true), (weapons[0].GetChoiceItem(), runes[0].GetChoiceItem()));

        // Taken just before confirming, so the differences below come from the grant alone.
        int gems = game.Record.userInfo.gem;
        int runeCount = game.Record.RunesData.Count;
        Click(confirm);
        game.StepUntil(() => ShopController.s_Instance is { IsBuying: false }, 10f);
        Assert.False(choice.SceneObject.ActiveSelf);
        // The pack itself adds 300 gems, apart from the chosen rune.
        Assert.Equal(gems + 300, game.Record.userInfo.gem);
        Assert.Equal(runes[0].reward!.id, Utils.LIST_REWARD_UI![0].id);
        // The pick stands first, followed by the pack's own gem and rune, which is why index 0 is
        // compared with the chosen item above.
        Assert.Equal([RewardType.Rune, RewardType.Gem, RewardType.Rune], Utils.LIST_REWARD_UI.Select(r => r.rewardType));
        Assert.True(game.Record.RunesData.Count > runeCount);
        RewardPanelTest.ShowsAndClosesBackTo(game, PanelID.SpecialPack, [.. Utils.LIST_REWARD_UI.Select(r => (r.rewardType, r.amount))]);
        Assert.Empty(game.Errors);
    }
}
