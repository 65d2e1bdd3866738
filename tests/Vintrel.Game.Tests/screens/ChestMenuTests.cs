/*
 * Drives the free chest and the daily claim through real button clicks in a started game that the
 * constructor has already brought to the main menu. Each step clicks a button, then steps the game
 * until the expected panel is on top or a flag is set, so nothing is asserted while a screen
 * change is under way. Both tests end by requiring that the game logged no errors.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The hub's Chest and Daily buttons, clicked as a player would: the free chest revealed and a calendar day claimed.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ChestMenuTests : IDisposable
{
    private readonly MenuGame game = new();

    public ChestMenuTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits until nothing covers the screen before clicking, so the click is made once a
    /// transition has ended; the name is searched for under the given root only.
    /// </summary>
    private void ClickNamed(SceneObject root, string name)
    {
        game.StepUntil(() => !MenuGame.Covered, 10f);
        game.Click(UiClicks.Find<ButtonMultiAction>(root, name));
    }

    [Fact]
    public void A_free_chest_opens_on_a_click_shows_its_rewards_and_the_screen_closes_back_to_the_hub()
    {
        game.Record.userChest.InitDataUserChest();
        ClickNamed(game.MainMenu!.SceneObject, "BtnChest");
        game.StepUntil(() => game.Top == PanelID.PanelChest && !MenuGame.Covered, 10f);
        var panel = SceneObject.FindFirst<PanelChest>()!;
        game.Click(panel.cards[0].btnFree!);
        // The reveal must report that it can be opened before its chest image is clicked, hence
        // this wait ahead of the click.
        game.StepUntil(() => panel.reveal!.m_IsCanOpenChest, 20f);

        game.Click(panel.reveal!.imgChest!);
        game.StepUntil(() => panel.reveal.isLoadItemDone, 20f);
        Assert.True(panel.reveal.shownItems > 0);
        ClickNamed(panel.SceneObject, "BtnCloseReveal");
        Assert.False(panel.groupReveal!.ActiveSelf);

        ClickNamed(panel.SceneObject, "BtnClose");
        game.StepUntil(() => game.MainMenuShown && !MenuGame.Covered, 10f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_daily_button_opens_the_calendar_where_a_click_claims_day_one_and_the_reward_panel_shows_it()
    {
        ClickNamed(game.MainMenu!.SceneObject, "BtnDailyReward");
        game.StepUntil(() => game.Top == PanelID.Daily && !MenuGame.Covered, 10f);
        var panel = SceneObject.FindFirst<PanelDailyReward>()!;
        game.StepUntil(() => panel.cells[0].btnClaim!.Interactable, 10f);
        // Gold is read before the claim, so the check below measures the gain: a player with 500
        // must end with 1500.
        int gold = game.Record.userInfo.gold;

        game.Click(panel.cells[0].btnClaim!);
        game.StepUntil(() => game.Top == PanelID.PanelReward, 20f);
        Assert.True(game.Record.dailyReward.daysLogin[0]);
        Assert.Equal(gold + 1000, game.Record.userInfo.gold);
        ClickNamed(SceneObject.FindFirst<Vintrel.Game.Screens.Cells.PanelRewardList>()!.SceneObject, "BtnOk");
        game.StepUntil(() => game.Top == PanelID.Daily, 10f);
        Assert.Empty(game.Errors);
    }
}
