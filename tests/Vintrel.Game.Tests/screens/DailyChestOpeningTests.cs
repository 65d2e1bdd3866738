using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.Screens.Shop;

namespace Vintrel.Game.Tests.Screens;

/// <summary>
/// A random-chest day of the login calendar, in the started game over a calendar table whose first day
/// is a chest of two rare runes (the shipped table holds no chest day).
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class DailyChestOpeningTests : IDisposable
{
    private readonly MenuGame game = new();

    public DailyChestOpeningTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chest_animation_has_a_receiver_for_each_event() =>
        Assert.Empty(AnimationEventCheck.MissingReceivers(DailyChestClips.Shared, typeof(GroupItemDailyReward)));

    [Fact]
    public void A_claimed_chest_day_waits_for_a_click_then_opens_and_shows_its_rewards_over_the_calendar()
    {
        var tables = CSVLoad.Instance;
        var chest = new ChestBox(RewardType.Chest, 2, RewardType.Rune, RarityType.Rare, 1, tables);
        tables.dailyRewardData!.lstDailyRewards = [new DailyRewardElement { date = 0, reward = chest }, .. tables.GetLstDailyReward().Skip(1)];
        game.Record.dailyReward.InitDataDailyRewardUser();
        int runes = game.Record.RunesData.Count;

        game.MainMenu!.Open(PanelID.Daily);
        game.StepUntil(() => game.Top == PanelID.Daily && !MenuGame.Covered, 10f);
        var calendar = SceneObject.FindFirst<PanelDailyReward>()!;
        calendar.LoadListItems(); // the menu may have opened the calendar by itself before the table changed
        game.Host.StepSeconds(0.2f);
        var opening = calendar.groupItemDaily!;
        Assert.False(opening.SceneObject.ActiveSelf);
        Assert.True(calendar.cells[0].imageTypeRandomChest!.SceneObject.ActiveSelf);

        game.Click(calendar.cells[0].btnClaim!);
        game.StepUntil(() => opening.SceneObject.ActiveSelf, 10f);
        Assert.Equal(runes + 2, game.Record.RunesData.Count);
        Assert.Equal([RewardType.Rune, RewardType.Rune], Utils.LIST_REWARD_UI!.Select(r => r.rewardType));
        game.Host.StepSeconds(2f);
        Assert.Equal(PanelID.Daily, game.Top); // the chest waits for its click

        var chestButton = opening.imgChest!.SceneObject.GetComponent<ButtonMultiAction>()!;
        game.Click(chestButton);
        game.Host.StepSeconds(0.4f);
        game.Click(chestButton); // a second click while it opens does not start it again
        Assert.Equal((GroupItemDailyReward.OPEN_CHEST, true), (opening.animatorOpenChest!.CurrentStateName, opening.animatorOpenChest.ClipTime > 0.3f));
        Assert.Equal(PanelID.Daily, game.Top);

        RewardPanelTest.ShowsAndClosesBackTo(game, PanelID.Daily, [.. Utils.LIST_REWARD_UI!.Select(r => (r.rewardType, r.amount))]);
        game.StepUntil(() => !opening.SceneObject.ActiveSelf, 3f); // hidden at the end of its fade
        Assert.Empty(game.Errors);
    }
}
