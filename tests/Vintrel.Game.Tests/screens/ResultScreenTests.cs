/*
 * Plays launched battles to their end and follows the result panel from the save to the grant. The
 * order under test is that the outcome is recorded and saved while the panel is shut, and that the
 * panel opens and grants experience and gold only once that save is stored. Write faults are
 * switched on to see the failing paths, and RestartAndReadStored shows what really reached the
 * database. The replay tests go on from an open result and compare the power, experience and gold
 * before and after.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.Assets;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The result of a launched battle of the first map: save first, open after that save, then grant once.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ResultScreenTests : IDisposable
{
    private readonly LaunchedBattle battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Read from the map in play, so the expected experience follows the map data.
    /// </summary>
    private int MapExp => MapDataManager.s_Instance!.GetDataMapChosen().exp;

    private static int GoldOf(IEnumerable<Reward> rewards) => rewards.Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount);

    [Fact]
    public void A_won_battle_records_the_map_saves_opens_grants_and_a_restart_reads_it_all_back_once()
    {
        int goldBefore = battle.Record.userInfo.gold;
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        PanelGameOver result = battle.Result;
        // The battle has just ended: the save is running and the panel must still be shut.
        Assert.True(result.isSaving);
        Assert.False(result.currentIsActive);
        Assert.Equal(0, battle.Record.userInfo.exp); // nothing granted before the save is stored
        // The passed continent is already in the record at this point, because it is part of what
        // the first save has to store.
        Assert.Equal(ContinentType.Continent1, battle.Record.continentSave.continentPass);

        battle.StepUntilReal(() => result.currentIsActive);
        Assert.Equal(MapExp, battle.Record.userInfo.exp);
        // The experience text is compared only after the count-up has ended, when it shows the
        // full amount.
        battle.StepUntilReal(() => !result.isExpRunning);
        Assert.True(result.btnMap!.ActiveSelf && result.btnReplay!.ActiveSelf && result.btnNextLevel!.ActiveSelf);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, PanelGameOver.FORMAT_EXP, MapExp), result.textEXP!.Content);
        IReadOnlyList<Reward> rewards = result.rewardList!.Rewards;
        Assert.NotEmpty(rewards);

        result.SetActivePanel(false);
        result.SetActivePanel(true); // opening again grants nothing again
        battle.Settle();

        UserData stored = battle.RestartAndReadStored();
        Assert.Equal(ContinentType.Continent1, stored.continentSave.continentPass);
        Assert.Equal(0, stored.continentSave.mapPass);
        Assert.Contains(stored.continentSave.continentState, s => s.continentType == ContinentType.Continent1 && s.idMap == 1);
        Assert.Equal(MapExp, stored.userInfo.exp);
        // The gold is compared with the rewards the panel listed. Had the second opening granted
        // again, the stored sum would be larger.
        Assert.Equal(goldBefore + GoldOf(rewards), stored.userInfo.gold);
    }

    [Fact]
    public void A_failed_result_save_offers_try_again_and_grants_nothing_until_the_save_is_stored()
    {
        // Writes start to fail only when the battle is ending, so the launch and the fight are not
        // disturbed and the result's save is the one that fails.
        battle.Host.StepUntil(() => battle.Director.IsEnding, 900f);
        battle.Faults.WritesFaulted = true;
        battle.PlayToTheEnd();
        PanelGameOver result = battle.Result;
        battle.StepUntilReal(() => battle.Popup.current != null);
        Assert.Equal(PanelGameOver.TEXT_SAVE_FAILED, battle.Popup.current!.Content);
        // Two more seconds with the pop-up left alone show that the panel does not open by itself.
        battle.Host.StepSeconds(2f);
        Assert.False(result.currentIsActive);
        Assert.Equal(0, battle.Record.userInfo.exp);

        // The fault is lifted before the button is pressed, so the repeated save can succeed. The
        // experience must then equal one grant, not two.
        battle.Faults.WritesFaulted = false;
        battle.Popup.ButtonTryAgain();
        battle.StepUntilReal(() => result.currentIsActive);
        battle.StepUntilReal(() => !result.isExpRunning);
        battle.Settle();
        Assert.Equal(MapExp, battle.Record.userInfo.exp);
        Assert.Equal(MapExp, battle.RestartAndReadStored().userInfo.exp);
    }

    [Fact]
    public void Losing_focus_during_the_experience_run_writes_the_granted_result_at_once()
    {
        battle.PlayToTheEnd();
        PanelGameOver result = battle.Result;
        battle.StepUntilReal(() => result.currentIsActive);
        // The bar must still be running here, or the loss of focus would not fall into the
        // experience run.
        Assert.True(result.isExpRunning);
        battle.Host.Engine.NotifyFocusChanged(false);
        battle.Host.Step();
        // A quick write may be finished within this one step, so either a write under way or
        // nothing left to write is accepted.
        Assert.True(battle.Server.WritesInFlight > 0 || !battle.Server.HasPendingWrites);
        battle.StepUntilReal(() => !battle.Server.HasPendingWrites);
        Assert.True(result.isExpRunning, "the record was written before the bar ended");
        UserData stored = battle.RestartAndReadStored();
        Assert.Equal(MapExp, stored.userInfo.exp);
        // The battle began with a new player's record, so the stored gold is the starting gold
        // plus the listed rewards.
        Assert.Equal(GoldOf(result.rewardList!.Rewards) + NewPlayerGold, stored.userInfo.gold);
    }

    [Fact]
    public void A_lost_battle_opens_the_defeat_panel_and_after_its_save_the_defeat_contents_with_nothing_granted()
    {
        // The heroes are felled only after they have reached the centre and the battle is properly
        // under way.
        battle.Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        // The loop runs over a copy, since a dying hero may leave the list.
        foreach (var hero in battle.Director.heroControl.listChar.ToList())
        {
            hero.isDie = true;
            hero.Die();
        }
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Defeat, GameStateDispatcher.s_Instance.currentState);
        var defeat = SceneObject.Find(ResultScreenBuilder.CANVAS_NAME)!.GetComponentInChildren<PanelDefeat>(true)!;
        Assert.True(defeat.currentIsActive);

        PanelGameOver result = battle.Result;
        battle.StepUntilReal(() => result.currentIsActive);
        Assert.False(result.isVictory);
        Assert.True(result.panelDefeat!.ActiveSelf);
        Assert.False(result.panelVictory!.ActiveSelf);
        Assert.False(result.btnNextLevel!.ActiveSelf);
        Assert.True(result.btnMap!.ActiveSelf && result.btnReplay!.ActiveSelf);
        battle.Settle();
        UserData stored = battle.RestartAndReadStored();
        Assert.Equal(0, stored.userInfo.exp);
        Assert.Equal(NewPlayerGold, stored.userInfo.gold);
        // Where a win stores Continent1, a loss must leave Limit, so no continent counts as
        // passed.
        Assert.Equal(ContinentType.Limit, stored.continentSave.continentPass);
    }

    [Fact]
    public void Replay_pays_the_maps_power_and_starts_a_new_battle_without_granting_the_last_result_again_and_map_leads_to_the_menu()
    {
        battle.PlayToTheEnd();
        PanelGameOver result = battle.Result;
        battle.StepUntilReal(() => result.currentIsActive && !result.isExpRunning);
        int power = battle.Record.userInfo.power, exp = battle.Record.userInfo.exp, gold = battle.Record.userInfo.gold;
        // The present director is kept to recognise the new battle, which brings a different
        // instance. The wait also allows for null while the scenes change.
        CharController first = battle.Director;

        result.ButtonReplay();
        WorkerReads.StepUntil(battle.Host, () => CharController.s_Instance != null && CharController.s_Instance != first, 20f);
        battle.Host.StepSeconds(1f);
        // Only the power may differ, by the map's price. Equal experience and gold show that the
        // old result was not granted a second time.
        Assert.Equal(power - MapDataManager.s_Instance!.GetDataMapChosen().powerRequired, battle.Record.userInfo.power);
        Assert.Equal(exp, battle.Record.userInfo.exp);
        Assert.Equal(gold, battle.Record.userInfo.gold);
        Assert.False(battle.Result.currentIsActive);

        battle.Result.BackToMapLevel();
        WorkerReads.StepUntil(battle.Host, () => SceneObject.Find(MainMenuBuilder.CANVAS_NAME) != null, 20f);
    }

    [Fact]
    public void A_replay_whose_payment_is_not_saved_gives_the_power_back_and_starts_no_battle()
    {
        battle.PlayToTheEnd();
        PanelGameOver result = battle.Result;
        battle.StepUntilReal(() => result.currentIsActive && !result.isExpRunning);
        // The result's own writes are settled first, so that the fault below meets only the
        // replay's payment.
        battle.Settle();
        int power = battle.Record.userInfo.power;
        CharController first = battle.Director;

        battle.Faults.WritesFaulted = true;
        // The button is pressed twice while the payment cannot be saved. The power must come back
        // to the same figure, so neither a double charge nor a double refund may remain.
        result.ButtonReplay();
        result.ButtonReplay();
        battle.Host.StepSeconds(8f);
        Assert.Same(first, CharController.s_Instance);
        Assert.Equal(power, battle.Record.userInfo.power);

        battle.Faults.WritesFaulted = false;
        // With writes working again one press pays the price once and starts the battle, so the
        // failed tries have left nothing blocked.
        result.ButtonReplay();
        WorkerReads.StepUntil(battle.Host, () => CharController.s_Instance != null && CharController.s_Instance != first, 20f);
        Assert.Equal(power - MapDataManager.s_Instance!.GetDataMapChosen().powerRequired, battle.Record.userInfo.power);
    }

    /// <summary>
    /// Taken from a freshly made record, so the expected gold follows a change of the starting
    /// values.
    /// </summary>
    private static int NewPlayerGold => NewPlayerRecord.Create().userInfo.gold;
}
