/*
 * Drives the tower panel of a running game through clicks and manager calls, then reads back the
 * buttons, texts and rewards it shows. The constructor runs before each test and leaves the panel
 * open on floor 4 with four free heroes; a test then picks a floor, steps the host until the panel
 * has reacted and only then asserts. PickFloor and the button texts count floors from 1, but a
 * hero's levelTower counts from 0, so floor 2 is stored as 1. The managers are static instances,
 * so the class sits in a test collection, whose classes xUnit does not run in parallel with each
 * other.
 */
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Tower;

/// <summary>The tower panel of the started game with three floors cleared, for a player owning knight, cleric, archer and mage.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TowerPanelTests : IDisposable
{
    /// <summary>
    /// Assassin is left out on purpose of this list's use: the test of the hero limit adds it as
    /// one more hero.
    /// </summary>
    private static readonly ClassType[] Owned = [ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Mage];

    private readonly MenuGame game = new();
    private readonly PanelRankTop panel;

    /// <summary>
    /// The order matters: JoinTOE opens the tower, the number of cleared floors is written after
    /// it, and the panel opens last so that it loads the prepared record. With idMap 3 the current
    /// floor is 3 + 1 = 4, which the wait at the end looks for.
    /// </summary>
    public TowerPanelTests()
    {
        game.ClickIntoMainMenu();
        UserData record = game.Record;
        // The heroes the game starts with are removed, so the tests can count on exactly these
        // four. Each one goes into both lists, owned and assignable, and starts FREE, that is on
        // no floor.
        record.usersHeroes.Clear();
        record.userTOE.lstHeroesAssigned.Clear();
        foreach (ClassType hero in Owned)
        {
            record.usersHeroes.Add(new UsersHeroes(hero));
            record.userTOE.lstHeroesAssigned.Add(new HeroAssign(hero, HeroAssign.FREE));
        }
        Tower.JoinTOE();
        record.continentSave.continentState.Single(s => s.continentType == ContinentType.TowerOfEternity).idMap = 3;
        game.Panels.OpenPanel(PanelID.TOE, true, 1);
        game.Host.Step();
        panel = SceneObject.FindFirst<PanelRankTop>()!;
        // The panel reaches its current floor only after some frames, and a cover may still lie
        // over it, so the setup waits for both before any test clicks or reads.
        game.StepUntil(() => panel.FloorPicked == 4 && !MenuGame.Covered);
        game.Host.StepSeconds(0.5f);
    }

    public void Dispose() => game.Dispose();

    private static TowerOfEternityManager Tower => TowerOfEternityManager.s_Instance!;

    private TowerHeroAssignList HeroList => panel.gameObjectHeroAssignList!.GetComponentInChildren<TowerHeroAssignList>(true)!;

    /// <summary>
    /// Must find hidden widgets too: ShownButtons asks for all five side buttons while only one or
    /// two of them show.
    /// </summary>
    private T Widget<T>(string name) where T : Component => UiClicks.Find<T>(panel.SceneObject, name);

    /// <summary>Clicks once the cloud transition has gone, as a player can.</summary>
    private void Click(Component button)
    {
        game.StepUntil(() => !MenuGame.Covered, 10f);
        game.Click(button);
        game.Host.StepSeconds(0.6f);
    }

    /// <summary>
    /// ShownButtons returns names in this order, so an expected array must follow it too, for
    /// example BtnInfoReward before BtnCancel.
    /// </summary>
    private static readonly string[] SideButtons = ["BtnAssign", "BtnInfoReward", "BtnCancel", "BtnClaim", "BtnStart"];

    /// <summary>
    /// Tests ActiveInHierarchy, so a button that is active itself but lies below a hidden parent
    /// does not count as shown.
    /// </summary>
    private string[] ShownButtons() => SideButtons.Where(name => Widget<ButtonMultiAction>(name).SceneObject.ActiveInHierarchy).ToArray();

    /// <summary>
    /// Keeps the order of the panel's own button list and does not sort, which lets a test check
    /// that the floors come out ascending.
    /// </summary>
    private string[] FloorButtons() =>
        panel.HeroAssignedButtons.Where(b => b.activeSelf).Select(b => b.textNumberFloor!.Content).ToArray();

    private string FloatMessage => UIOverlay.s_Instance!.panelFloatMessage!.itemFloatMessage!.textMessage!.Content;

    [Fact]
    public void The_current_floor_offers_its_enemies_and_first_clear_rewards_and_a_later_floor_a_greyed_start()
    {
        // Floor 4 is the first one not yet cleared, so it offers the fight and no hero assignment.
        Assert.Equal(["BtnStart"], ShownButtons());
        var rewards = panel.gameObjectEnemyList!.GetComponentInChildren<TowerRewardList>()!;
        Assert.Equal(Tower.GetRewardsAtFirstClear().Count, rewards.rewardItemList.Count(c => c.activeSelf));
        Assert.Contains(Tower.GetRewardsAtFirstClear(), r => r.rewardType == RewardType.Gold);
        Assert.Contains(panel.gameObjectEnemyList.GetComponentInChildren<TowerEnemyList>()!.m_EnemyItemList, c => c.activeSelf);

        // Floor 6 is beyond the current floor 4, so it cannot be started. The message names the
        // floor just before the picked one: 6 - 1 = 5.
        Tower.PickFloor(6);
        game.Host.StepSeconds(0.6f);
        Assert.False(panel.buttonStart!.Interactable);
        // The handler is called directly because the button is not interactable; this shows that
        // the handler itself refuses and explains why.
        panel.ButtonStart();
        Assert.Equal("Finish floor 5 to unlock", FloatMessage);

        // Start on the current floor: the battlefield panel lists what the floor's battle drops, its first-clear rewards.
        Tower.PickFloor(4);
        game.Host.StepSeconds(0.6f);
        Click(panel.buttonStart);
        game.StepUntil(() => game.Top == PanelID.BattlefieldInfo);
        game.Host.StepSeconds(0.6f);
        var battlefield = SceneObject.FindFirst<BattlefieldRows>()!;
        Assert.Equal(Tower.GetRewardsAtFirstClear().Count, battlefield.RewardCount);
    }

    /// <summary>The amounts and pictures the list of what a win pays shows, in order.</summary>
    private (string Amount, string? Picture)[] Paid() =>
        panel.gameObjectEnemyList!.GetComponentInChildren<TowerEconomyRewardList>()!.rewardItemList.Where(c => c.activeSelf)
            .Select(c => (((EconomyItem)c).textNumber!.Content, ((EconomyItem)c).imageItem!.Sprite)).ToArray();

    /// <summary>
    /// Builds the texts and pictures the list should show. Gold takes the shared price sprite
    /// instead of the reward's own, so comparing with r.sprite for gold would fail.
    /// </summary>
    private static (string Amount, string? Picture)[] Expected(IEnumerable<Reward> rewards) =>
        rewards.Select(r => (Utils.FormatTextNumber(r.amount), r.rewardType == RewardType.Gold ? CellStyle.Sprites.spriteUnitPrice[(int)RewardType.Gold] : r.sprite)).ToArray();

    [Fact]
    public void What_a_win_pays_is_the_picked_floors_first_clear_rewards_not_the_maps_fixed_ones()
    {
        // FirstClearDrops answers for the floor picked at the time of the call, so this value has
        // to be taken while floor 4 is picked; the check for floor 9 calls it again after the new
        // pick.
        var floor4 = Expected(Tower.FirstClearDrops());
        Assert.Equal(Tower.GetRewardsAtFirstClear().Count, floor4.Length);
        Assert.Equal(floor4, Paid());
        Assert.Equal(("800", CellStyle.Sprites.spriteUnitPrice[(int)RewardType.Gold]), floor4[0]);
        Assert.DoesNotContain(Expected(MapDataManager.s_Instance!.GetLstRewardsConstant().Where(r => r.rewardType == RewardType.Gold)), Paid());

        // a later floor's pick reloads the list with that floor's rewards
        Tower.PickFloor(9);
        game.Host.StepSeconds(0.6f);
        // Amounts are compared as displayed text, so 1300 gold must carry its thousands separator,
        // and gold must come first in the list.
        Assert.Equal(("1,300", CellStyle.Sprites.spriteUnitPrice[(int)RewardType.Gold]), Paid()[0]);
        Assert.Equal(Expected(Tower.FirstClearDrops()), Paid());
    }

    [Fact]
    public void A_hero_sent_from_the_team_change_panel_starts_its_expedition_shows_its_floor_button_and_a_cancel_frees_it()
    {
        // Floor 2 is among the three cleared floors and holds no hero, so assigning one is the
        // only offer.
        Tower.PickFloor(2);
        game.Host.StepSeconds(0.6f);
        Assert.Equal(["BtnAssign"], ShownButtons());
        Assert.DoesNotContain(HeroList.Cells, c => c.SceneObject.ActiveSelf);

        Click(Widget<ButtonMultiAction>("BtnAssign"));
        Assert.Equal(PanelID.ChangeMember, game.Top);
        var owned = SceneObject.FindFirst<HeroOwnedList>()!;
        // Clicking the cell only chooses the archer; BtnBuild sends it. The wait that follows
        // needs both the tower panel back on top and the countdown showing, because the hero list
        // is read straight after.
        Click(owned.Cells.Single(c => c.SceneObject.ActiveSelf && c.heroType == ClassType.Archer));
        Click(UiClicks.Find<ButtonMultiAction>(SceneObject.FindFirst<PanelChangeMember>()!.SceneObject, "BtnBuild"));
        game.StepUntil(() => game.Top == PanelID.TOE && HeroList.txtRemainTime!.SceneObject.ActiveSelf);

        // Holds the record's own entry, so the cancel further down can be checked on the same
        // object. Floor 2 appears as levelTower 1, and the build has already filled the hero's
        // list with 24 elements.
        HeroAssign archer = game.Record.userTOE.lstHeroesAssigned.Single(a => a.heroType == ClassType.Archer);
        Assert.Equal((1, 24), (archer.levelTower, archer.lstElement.Count));
        Assert.Equal([ClassType.Archer], HeroList.Cells.Where(c => c.SceneObject.ActiveSelf).Select(c => c.heroType));
        Assert.Equal(["BtnInfoReward", "BtnCancel"], ShownButtons());
        // The pattern accepts 03:50:00 up to 04:00:00, which leaves room for the time stepped
        // since the build.
        Assert.Matches(@"^<size=25>Next reward in:</size>\n<size=35>(03:5\d:\d\d|04:00:00)</size>$", HeroList.txtRemainTime!.Content); // the 4-hour timer started at the build
        Assert.Equal(["Floor 2"], FloorButtons());

        Click(Widget<ButtonMultiAction>("BtnInfoReward"));
        var earned = panel.gameObjectRewardAssignList!.GetComponentInChildren<TowerRewardAssignList>(true)!;
        Assert.True(earned.txtNothing!.SceneObject.ActiveInHierarchy);
        Assert.Equal("No any reward to claim!", earned.txtNothing.Content);

        panel.AcceptRemoveHero(); // the Yes of the cancel question, with nothing earned yet
        game.Host.StepSeconds(0.6f);
        Assert.Equal("No any reward to claim", FloatMessage);
        // A cancel has to undo the whole assignment: the hero is free, its elements are gone, its
        // floor button disappears and the floor offers assigning again.
        Assert.True(archer.isFree);
        Assert.Empty(archer.lstElement);
        Assert.Empty(FloorButtons());
        Assert.Equal(["BtnAssign"], ShownButtons());
    }

    [Fact]
    public void Floor_buttons_come_in_floor_order_and_a_fifth_hero_is_refused()
    {
        // The floors are given out of order so that sorting is really tested. Counting from 0,
        // Knight 0, Archer 1, Mage 2 and the Assassin's 4 below become the buttons for floors 1,
        // 2, 3 and 5.
        var floors = new Dictionary<ClassType, int> { [ClassType.Mage] = 2, [ClassType.Knight] = 0, [ClassType.Archer] = 1 };
        foreach (HeroAssign assign in game.Record.userTOE.lstHeroesAssigned.Where(a => floors.ContainsKey(a.heroType))) assign.levelTower = floors[assign.heroType];
        game.Record.usersHeroes.Add(new UsersHeroes(ClassType.Assassin));
        game.Record.userTOE.lstHeroesAssigned.Add(new HeroAssign(ClassType.Assassin, 4));
        game.Record.continentSave.continentState.Single(s => s.continentType == ContinentType.TowerOfEternity).idMap = 6;
        Tower.JoinTOE();
        // The assignments were written straight into the record, so the panel has to be told to
        // rebuild its floor buttons.
        panel.LoadHeroAssigned();
        Assert.Equal(["Floor 1", "Floor 2", "Floor 3", "Floor 5"], FloorButtons());

        // With six floors cleared, floor 4 is open and empty, so the assign button shows. The
        // refusal comes from the count: Knight, Archer, Mage and Assassin already make four,
        // though Cleric is still free.
        Tower.PickFloor(4);
        game.Host.StepSeconds(0.6f);
        Click(Widget<ButtonMultiAction>("BtnAssign"));
        Assert.Equal("The maximum assigned heroes are 4", FloatMessage);
        Assert.Equal(PanelID.TOE, game.Top);

        // The button's floorNumber counts from 0 like levelTower, so 2 is the Mage's floor and the
        // panel ends on floor 3.
        game.Click(panel.HeroAssignedButtons.First(b => b.floorNumber == 2));
        game.StepUntil(() => panel.FloorPicked == 3, 10f);
        Assert.Equal([ClassType.Mage], HeroList.Cells.Where(c => c.SceneObject.ActiveSelf).Select(c => c.heroType));
    }

    private static TimeController Time => TimeController.s_Instance!;

    private static TimerType ArcherTimer => TowerOfEternityManager.GetTimeType(ClassType.Archer);

    /// <summary>Puts the archer on floor 2 with its expedition timer ending the given time from now, then picks the floor.</summary>
    private DataTimer ArcherOnFloor2EndingIn(TimeSpan left)
    {
        game.Record.userTOE.lstHeroesAssigned.Single(a => a.heroType == ClassType.Archer).levelTower = 1;
        panel.LoadHeroAssigned();
        // The hero was placed without the team change panel, so its timer may not exist yet; it is
        // created only when missing.
        if (Time.FindTimer(ArcherTimer) is null) Time.InitElementDataTimer(ArcherTimer);
        DataTimer timer = Time.FindTimer(ArcherTimer)!;
        double period = timer.totalSecond;
        // Moves the start back so that the end falls at now + left while the period keeps its
        // length. With 20 seconds left, last is now - period + 20 s, and last + period is now + 20
        // s.
        DateTime last = Time.dateTimeUTC.AddSeconds(-period) + left;
        timer.SetData(last, last.AddSeconds(period), period);
        Tower.PickFloor(2);
        game.StepUntil(() => HeroList.txtRemainTime!.SceneObject.ActiveSelf, 10f);
        game.StepUntil(() => ClaimableDraws() > 0, 10f); // counted after the countdown starts
        Assert.Matches(@"^<size=25>Next reward in:</size>\n<size=35>00:00:[0-3]\d</size>$", HeroList.txtRemainTime!.Content);
        return timer;
    }

    /// <summary>
    /// Adds up the amounts of the rewards, not the number of draws, so it compares only with a sum
    /// such as FirstDrawsOfArcher returns.
    /// </summary>
    private int ClaimableDraws() => Tower.GetRewardOnTime().Sum(r => r.amount);

    /// <summary>
    /// The order of the hero's rewards counts: the first draws in the list are the first earned.
    /// Take returns what there is when count exceeds the length.
    /// </summary>
    private int FirstDrawsOfArcher(int count) =>
        game.Record.userTOE.GetRewardOfHero(ClassType.Archer, CSVLoad.Instance).Take(count).Sum(r => r.amount);

    [Fact]
    public void A_countdown_run_out_offers_the_draws_counted_at_the_load_and_a_reload_finds_the_restarted_timer_and_nothing_to_claim()
    {
        DataTimer timer = ArcherOnFloor2EndingIn(TimeSpan.FromSeconds(20));
        // The time already run is the period less the 20 seconds left, and the cast drops a draw
        // interval that is not complete. This is the number of draws that the panel should have
        // counted on loading.
        int atLoad = (int)((timer.totalSecond - 20) / TowerFloors.SECONDS_PER_DRAW);
        Assert.Equal(FirstDrawsOfArcher(atLoad), ClaimableDraws());
        Assert.Equal(["BtnInfoReward", "BtnCancel"], ShownButtons());

        game.Game.Services.Host.Clock.DevelopmentOffset += TimeSpan.FromMinutes(1); // the world clock passes the timer's end
        game.StepUntil(() => HeroList.FinishAssign, 60f);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(GameConfig.TOE_TEXT_CLAIM_NOW, HeroList.txtRemainTime!.Content);
        Assert.Equal(["BtnInfoReward", "BtnClaim"], ShownButtons());
        // The amount is still the one counted at the load, although the timer has already started
        // again; recounting from the restarted timer would lose it.
        Assert.Equal(FirstDrawsOfArcher(atLoad), ClaimableDraws());
        Assert.True(timer.timeLast > Time.dateTimeUTC.AddMinutes(-1)); // restarted when the countdown ran out

        // Loading the list again counts from the restarted timer, so the finished state, the claim
        // button and the earlier draws all give way to a fresh countdown.
        HeroList.LoadHeroList();
        game.StepUntil(() => HeroList.txtRemainTime!.SceneObject.ActiveSelf && ClaimableDraws() == 0, 10f);
        Assert.Matches(@"^<size=25>Next reward in:</size>\n<size=35>(03:5\d:\d\d|04:00:00)</size>$", HeroList.txtRemainTime!.Content);
        Assert.False(HeroList.FinishAssign);
        Assert.Equal(["BtnInfoReward", "BtnCancel"], ShownButtons());
        Click(Widget<ButtonMultiAction>("BtnInfoReward"));
        Assert.True(panel.gameObjectRewardAssignList!.GetComponentInChildren<TowerRewardAssignList>(true)!.txtNothing!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_countdown_stops_with_its_panel_and_neither_writes_nor_restarts_the_timer_after_the_close()
    {
        // Both ends of the period are copied as values, since the timer object itself could change
        // while the test goes on.
        DataTimer timer = ArcherOnFloor2EndingIn(TimeSpan.FromSeconds(20));
        (DateTime Last, DateTime Next) before = (timer.timeLast, timer.timeNext);

        game.Press(Key.Escape);
        game.StepUntil(() => game.Top == PanelID.MainMenu && !panel.SceneObject.ActiveInHierarchy, 10f);
        // Read only after the panel is hidden, so a last update during the closing does not count
        // as a write after it.
        string shown = HeroList.txtRemainTime!.Content;
        game.Game.Services.Host.Clock.DevelopmentOffset += TimeSpan.FromMinutes(1);
        // The offset of one minute and these 40 seconds each exceed the 20 seconds left, so a
        // countdown still running would finish here, change the text and restart the timer.
        game.Host.StepSeconds(40f);

        Assert.Equal(shown, HeroList.txtRemainTime.Content);
        Assert.False(HeroList.FinishAssign);
        Assert.Equal(before, (timer.timeLast, timer.timeNext));
        Assert.Empty(game.Errors);
    }
}
