/*
 * Drives the battlefield panel of the first map through real clicks in a running game.
 * OpenFirstMap walks from the main menu to the panel and remembers the land map, and each test
 * then presses Fight or a rush button and compares power, tickets, gold, popups and the current
 * scene with values read beforehand. Failed saves are produced through the WritesFaulted switch,
 * which a test must turn off again before it retries. The game keeps its state in static
 * instances, so the class belongs to a collection whose tests do not run in parallel with each
 * other.
 */
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Battle.Flow;
using Vintrel.Engine.UI;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The battlefield panel of the first map in the running game: what it shows, Fight's payment and the rush, clicked.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BattlefieldPanelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with its own
    /// game, which Dispose ends.
    /// </summary>
    private readonly MenuGame game = new();

    public void Dispose() => game.Dispose();

    private PanelBattlefieldInfo Panel => SceneObject.FindFirst<PanelBattlefieldInfo>()!;

    private UserInfo Player => game.Record.userInfo;

    private ButtonMultiAction Button(string name) => UiClicks.Find<ButtonMultiAction>(Panel.SceneObject, name);

    /// <summary>Main menu → world map → the first continent → its first map point, all clicked.</summary>
    private PanelLandMap? landMap;

    /// <summary>
    /// Each click waits for its panel to reach the top of the stack and then gives it further time
    /// to settle before the next click. It must run before anything reads Panel or landMap.
    /// </summary>
    private void OpenFirstMap()
    {
        game.ClickIntoMainMenu();
        game.Click(game.MainMenu!.btnCampaign!);
        game.StepUntil(() => game.Top == PanelID.WorldMap);
        game.Host.StepSeconds(1.5f);
        game.Click(SceneObject.FindFirst<PanelWorldMap>()!.itemWorlMapList[0]);
        game.StepUntil(() => game.Top == PanelID.LandMap);
        game.Host.StepSeconds(1.5f);
        landMap = SceneObject.FindFirst<PanelLandMap>()!;
        game.Click(landMap.itemMapPointList[0]);
        game.StepUntil(() => game.Top == PanelID.BattlefieldInfo);
        game.Host.StepSeconds(1f);
    }

    /// <summary>
    /// True only when no write is pending and no callback is still waiting; a missing ServerManager
    /// also gives false, so waiting on it cannot end too early.
    /// </summary>
    private bool Saved => ServerManager.s_Instance is { HasPendingWrites: false, WaitingCallbacks: 0 };

    /// <summary>A short press opens nothing; a hold of 0.3 s opens the popup with the item's name, and letting go keeps it.</summary>
    private void HoldingACellNamesItsItem(ItemBaseElement cell)
    {
        // The two presses lie on either side of the threshold, 0.2 s and 0.4 s, at the same point.
        // The extra step after each release lets the game handle it before the popup is checked.
        var at = UiSystem.ScreenRectOf(cell.RectTransform!).Center;
        PanelItemDetail popup = PanelItemDetail.s_Instance!;
        game.Host.Input.FeedPointerDown(at);
        game.Host.StepSeconds(0.2f);
        game.Host.Input.FeedPointerUp(at);
        game.Host.Step();
        Assert.False(popup.IsShown);
        game.Host.Input.FeedPointerDown(at);
        game.Host.StepSeconds(0.4f);
        game.Host.Input.FeedPointerUp(at);
        game.Host.Step();
        Assert.True(popup.IsShown);
        Assert.Equal(ItemDetail.NameOf(cell.itemTransfer.itemType, cell.itemTransfer.idItem), popup.itemDetail!.textItemName!.Content);
        // A click on the popup itself closes it, which leaves the panel free for the clicks that
        // follow in the calling test.
        game.Host.Click(UiSystem.ScreenRectOf(popup.RectTransform!).Center);
        game.Host.Step();
        Assert.False(popup.IsShown);
    }

    [Fact]
    public void The_panel_names_the_map_its_environment_cost_rewards_and_enemies_and_Fight_pays_once_for_the_battle()
    {
        OpenFirstMap();
        PanelBattlefieldInfo panel = Panel;
        Assert.EndsWith(" - 1", panel.textNameBattlefield!.Content);
        Assert.Equal(nameof(EnvironmentType.Forest), panel.textNameEnvrionment!.Content);
        Assert.False(Vintrel.Game.Assets.Art.GameArt.NewSpriteLibrary().Get(panel.iconEvnrionment!.Sprite!).IsPlaceholder);
        Assert.True(panel.m_PowerRequired > 0);
        Assert.Equal(panel.m_PowerRequired.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.txtEnergy!.Content);
        Assert.True(panel.rows!.RewardCount > 0 && panel.rows.EnemyCount > 0);
        // The preview is the list the battle grants, drawn with the result's icons.
        var granted = MapDataManager.s_Instance!.GetLstRewardsCalculated();
        var cells = panel.rows.rewardList!.rewardItemList.Where(c => c.activeSelf).Cast<ItemBaseElement>().ToList();
        // The sequences are compared in order, so a cell showing the right reward in the wrong
        // place fails too. A cell without a sprite counts as an empty name.
        Assert.Equal(granted.Select(r => (r.rewardType, r.id, r.amount, RewardCellFill.IconOf(r))),
            cells.Select(c => (c.itemTransfer.itemType, c.itemTransfer.idItem, c.itemTransfer.amount, c.itemTransfer.sprite ?? "")));
        HoldingACellNamesItsItem(cells[0]);
        // The map has not been passed yet, so it cannot be rushed.
        Assert.False(panel.btnRushX1!.Interactable);
        Assert.True(SceneObject.FindFirst<PanelEconomic>()!.currentIsActive);

        int power = Player.power;
        // The second click comes while the first payment is under way. The raycast block must be
        // up by then, and the power may drop by one cost only.
        game.Click(Button("BtnFight"));
        game.Click(Button("BtnFight"));
        Assert.True(panel.raycastBlock!.ActiveSelf);
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay);
        Assert.Equal(power - panel.m_PowerRequired, Player.power);
        Assert.Empty(game.Errors);
    }

    /// <summary>Every shown cell of both rows, with the amount label a player reads under it (none when hidden).</summary>
    private List<(ItemBaseElement Cell, string? Shown)> ShownCells() =>
        Panel.rows!.rewardList!.rewardItemList.Concat(Panel.rows.enemyList!.m_EnemyItemList)
            .Where(c => c.activeSelf).Cast<ItemBaseElement>().Select(c => (c, c.ShownAmountText)).ToList();

    [Fact]
    public void Reopening_the_panel_refills_its_reused_cells_with_the_new_rolls_amounts()
    {
        OpenFirstMap();
        var labelsOfTheSecondReward = new HashSet<string?>();
        for (int opening = 0; opening < 5; opening++)
        {
            // Each press on the map point rolls the chance rewards again; the cells show that roll.
            var granted = MapDataManager.s_Instance!.GetLstRewardsCalculated();
            // Cells are reused between openings, and those not needed stay in the list switched
            // off, so only the active ones are compared.
            var rewards = Panel.rows!.rewardList!.rewardItemList.Where(c => c.activeSelf).Cast<ItemBaseElement>().ToList();
            Assert.Equal(granted.Select(r => (r.rewardType, r.amount)), rewards.Select(c => (c.itemTransfer.itemType, c.itemTransfer.amount)));
            // A label shows every amount above 1; amounts of 1 show none.
            foreach (var (cell, shown) in ShownCells())
                Assert.Equal(cell.itemTransfer.amount > 1 ? Utils.FormatTextNumber(cell.itemTransfer.amount) : null, shown);
            // The second cell's label is collected over the openings; the checks after the loop
            // need both a missing label and at least one number among them to prove that the cell
            // was really refilled.
            if (rewards.Count > 1) labelsOfTheSecondReward.Add(rewards[1].ShownAmountText);

            game.Click(Button("BtnClose"));
            game.StepUntil(() => game.Top == PanelID.LandMap);
            game.Host.StepSeconds(1f);
            game.Click(landMap!.itemMapPointList[0]);
            game.StepUntil(() => game.Top == PanelID.BattlefieldInfo);
            game.Host.StepSeconds(1f);
        }
        // The same reused cell went from a label to none and back (the rolls of these openings).
        Assert.Contains(null, labelsOfTheSecondReward);
        Assert.True(labelsOfTheSecondReward.Count > 1);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The power is compared once the block has gone, which marks the end of the failed attempt.
    /// Fight is then pressed again with writes working, and the total drop must be a single cost.
    /// </summary>
    [Fact]
    public void A_failed_payment_gives_the_power_back_and_the_battle_does_not_start()
    {
        OpenFirstMap();
        int power = Player.power;
        int cost = Panel.m_PowerRequired;
        game.Game.Services.Faults.WritesFaulted = true;
        game.Click(Button("BtnFight"));
        game.StepUntil(() => !Panel.raycastBlock!.ActiveSelf);
        Assert.Equal(power, Player.power);
        // Gives a battle wrongly started by the failed payment time to load before the scene is
        // checked.
        game.Host.StepSeconds(3f);
        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
        Assert.Equal(PanelID.BattlefieldInfo, game.Top);

        game.Game.Services.Faults.WritesFaulted = false;
        // The error popup has to be dismissed and the outstanding writes stored before Fight is
        // clicked again.
        game.Popup.ButtonNo();
        game.StepUntil(() => game.Popup.current == null && Saved);
        game.Click(Button("BtnFight"));
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay);
        Assert.Equal(power - cost, Player.power);
    }

    [Fact]
    public void Too_little_power_offers_more_and_takes_nothing()
    {
        OpenFirstMap();
        // One below the cost is the highest power that must still be refused.
        Player.power = Panel.m_PowerRequired - 1;
        game.Click(Button("BtnFight"));
        Assert.Equal(GameConfig.TEXT_TITLE_POWER, game.Popup.current?.Title);
        Assert.Equal(GameConfig.TEXT_CONTENT_POWER, game.Popup.current?.Content);
        game.Host.StepSeconds(2f);
        Assert.Equal(Panel.m_PowerRequired - 1, Player.power);
        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
    }

    [Fact]
    public void A_map_that_is_not_open_starts_neither_from_its_point_nor_from_the_panel()
    {
        OpenFirstMap();
        var continents = ContinentStateManager.s_Instance!;
        // A new player has only the first map open, so level 5 is closed. Setting it behind the
        // panel's back shows that Fight checks the map again instead of relying on how the panel
        // was opened.
        continents.mapLevelSelected = 5;
        int power = Player.power;
        game.Click(Button("BtnFight"));
        Assert.Equal(PanelBattlefieldInfo.TEXT_MAP_LOCKED, game.Popup.current?.Content);
        game.Host.StepSeconds(2f);
        Assert.Equal(power, Player.power);
        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);

        // A stale land map whose point names a closed map: the click selects nothing.
        game.Popup.ButtonOk();
        ItemMapPoint point = landMap!.itemMapPointList[3];
        point.levelMap = 3;
        // The selection is put back to 0 so that a click wrongly accepted would show as a change
        // to 3.
        continents.mapLevelSelected = 0;
        point.OnPointerClick();
        Assert.Equal(0, continents.mapLevelSelected);
        Assert.Equal(PanelID.BattlefieldInfo, game.Top);
    }

    [Fact]
    public void Rush_asks_for_power_first_then_tickets_and_settles_a_passed_map_with_its_rewards_saved_once()
    {
        // The first map is marked as passed before the panel opens, which is what makes the rush
        // buttons usable.
        game.Record.continentSave.SetMapPassed(ContinentType.Continent1, 0);
        game.Record.continentSave.continentState[0].idMap = 1;
        OpenFirstMap();
        PanelBattlefieldInfo panel = Panel;
        Assert.True(panel.btnRushX1!.Interactable);

        // SetAmountByRewardType adds its argument to the amount held, hence the difference: with 4
        // tickets it is given 5 and ends at 9. Nine tickets are one short of ten rushes, while the
        // power set next is exactly enough, so only the tickets can be refused.
        Player.SetAmountByRewardType(RewardType.RushTicket, 9 - Player.GetItem(RewardType.RushTicket));
        Player.power = 10 * panel.m_PowerRequired;
        game.Click(Button("BtnRushX10"));
        Assert.Equal(GameConfig.TEXT_TITLE_RUSH_TICKET, game.Popup.current?.Content);
        game.Popup.ButtonOk();
        game.Host.StepSeconds(1f);
        // Now both are one short, and the power popup appears, which shows that power is checked
        // before tickets.
        Player.power = 10 * panel.m_PowerRequired - 1;
        game.Click(Button("BtnRushX10"));
        Assert.Equal(GameConfig.TEXT_TITLE_POWER, game.Popup.current?.Title);
        game.Popup.ButtonNo();
        game.Host.StepSeconds(1f);
        Assert.Equal(9, Player.GetItem(RewardType.RushTicket));

        // A failed save puts tickets and power back and leaves no rush behind for a later battle.
        int power = Player.power;
        // Both amounts must return to their values before the click, and the static rush flag and
        // reward list must be cleared, because a later battle would read them.
        game.Game.Services.Faults.WritesFaulted = true;
        game.Click(Button("BtnRushX1"));
        game.StepUntil(() => !panel.raycastBlock!.ActiveSelf);
        Assert.Equal((9, power), (Player.GetItem(RewardType.RushTicket), Player.power));
        Assert.False(Utils.isRushMatch);
        Assert.Empty(Utils.LIST_REWARD_RUSH);
        game.Game.Services.Faults.WritesFaulted = false;
        game.Popup.ButtonNo();
        game.StepUntil(() => game.Popup.current == null && Saved);
        game.Host.StepSeconds(1f);

        var maps = Vintrel.Game.Battle.Flow.MapDataManager.s_Instance!;
        int sureGold = maps.GetLstRewardsConstant().Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount);
        // Read after the failed attempt and before the paid one, so the final comparison covers
        // the successful rush alone.
        int gold = Player.GetItem(RewardType.Gold);
        game.Click(Button("BtnRushX1"));
        game.StepUntil(() => Saved && !panel.raycastBlock!.ActiveSelf);
        Assert.Equal((8, power - panel.m_PowerRequired), (Player.GetItem(RewardType.RushTicket), Player.power));
        Assert.Equal(1, maps.rushTimes);
        Assert.True(sureGold > 0);
        // One rush lists twice the map's constant gold: with 50 certain gold the list must hold
        // 100.
        Assert.Equal(2 * sureGold, Utils.LIST_REWARD_RUSH.Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount));

        // The result screen opens over the panel and pays the runs' rewards.
        var result = UiClicks.Find<PanelGameOver>(SceneObject.Find(ResultScreenBuilder.CANVAS_NAME)!, "PanelGameOver");
        game.StepUntilPastDialogues(() => result.currentIsActive && !result.isOpening && Saved);
        game.Host.StepSeconds(3f);
        // The gold is compared only after the result has opened and its save is done, since the
        // result screen pays it out, not the click.
        Assert.Equal(gold + 2 * sureGold, Player.GetItem(RewardType.Gold));
        Assert.False(Utils.isRushMatch);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The result opens over the panel and Escape leaves it there: a second rush from the same panel
    /// is a result of its own, granted and listed, and leaves no rush behind for the next battle.
    /// </summary>
    [Fact]
    public void Each_rush_from_one_panel_grants_and_lists_its_own_rewards_and_experience()
    {
        game.Record.continentSave.SetMapPassed(ContinentType.Continent1, 0);
        game.Record.continentSave.continentState[0].idMap = 1;
        OpenFirstMap();
        // Tickets and power are set for exactly two rushes, so the ticket count must end at zero.
        Player.SetAmountByRewardType(RewardType.RushTicket, 2 - Player.GetItem(RewardType.RushTicket));
        Player.power = 2 * Panel.m_PowerRequired;
        int mapExp = MapDataManager.s_Instance!.GetDataMapChosen().exp;
        var result = UiClicks.Find<PanelGameOver>(SceneObject.Find(ResultScreenBuilder.CANVAS_NAME)!, "PanelGameOver");
        for (int rush = 0; rush < 2; rush++)
        {
            (int gold, int exp) = (Player.GetItem(RewardType.Gold), Player.exp);
            game.Click(Button("BtnRushX1"));
            game.StepUntilPastDialogues(() => result.currentIsActive && !result.isOpening && Saved);
            game.Host.StepSeconds(3f);

            // The list on screen, the static rush list and the gold gained must agree. Rewards
            // left over from the first rush would make the second list larger than its gain.
            int listed = result.rewardList!.Rewards.Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount);
            Assert.Equal(Utils.LIST_REWARD_RUSH.Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount), listed);
            Assert.True(listed > 0);
            Assert.Equal((gold + listed, exp + mapExp), (Player.GetItem(RewardType.Gold), Player.exp));
            Assert.False(Utils.isRushMatch);
            // Escape closes the result and uncovers the same panel, from which the next rush
            // starts without reopening it.
            game.Press(Key.Escape);
            game.StepUntil(() => game.Top == PanelID.BattlefieldInfo && !result.currentIsActive);
            game.Host.StepSeconds(1f);
        }
        Assert.Equal(0, Player.GetItem(RewardType.RushTicket));
        Assert.Empty(game.Errors);
    }
}
