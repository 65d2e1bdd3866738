/*
 * Checks how the battle HUD answers the game mode, the heroes' arrival, pauses, cinematics and the
 * end of a battle, in a small scene put together by hand on a headless engine. Each test makes a
 * Hud, whose constructor adds the scene's components in a fixed order and by default ends with the
 * HUD open. The test then steps the host, calls the countdown tick directly or posts events, and
 * reads the result from the HUD control and the panel. The dispatchers and the instances behind
 * s_Instance are shared by the whole process, so the class belongs to the ProcessStatics
 * collection and each Hud is disposed.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>The battle HUD: the raid-boss countdown, its mode rules, pause and end, and the auto-play buttons.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BattleHudTests
{
    /// <summary>
    /// A fixed map selection: index 0 is the one map it calls unlocked, and only the answer to
    /// IsPassedMap varies between tests.
    /// </summary>
    private sealed class Selection : Component, IContinentSelection
    {
        public bool passed;
        public ContinentType continentSelected => ContinentType.Continent1;
        public int mapLevelSelected => 0;
        public int GetMapUnlocked() => 0;
        public int GetIDMapUnlocked() => 1;
        public bool CheckUnlockedMap(ContinentType continentType, int idMapTarget) => idMapTarget == 0;
        public bool IsPassedMap() => passed;
    }

    private sealed class Hud : IDisposable
    {
        /// <summary>
        /// With heroArrived false the constructor stops short of the arrival signal and leaves the
        /// HUD closed. bossHealth counts only when a boss row is given.
        /// </summary>
        public Hud(GameMode mode, bool mapPassed = true, bool heroArrived = true, BossConfig? boss = null, double bossHealth = 0)
        {
            Host = new HeadlessHost(0.1f);
            Host.RegisterScene(0, "Battle", _ => { });
            Host.LoadScene(0);
            new SceneObject("Hub").AddComponent<MonobehaviourManager>();
            // The boss and its health are in place before the HUD is built, because the bar must
            // show the start health before any damage is reported.
            if (boss != null)
            {
                Bosses = new SceneObject("Bosses").AddComponent<BossController>();
                Bosses.bossConfigCurrent = boss;
                Bosses.bossCurrent.healthCurrent = bossHealth;
            }
            new SceneObject("Container").AddComponent<GameContainer>().gameModeSelected = mode;
            new SceneObject("Selection").AddComponent<Selection>().passed = mapPassed;
            new SceneObject("Tutorial").AddComponent<TutorialManager>();
            Game = new SceneObject("GameController").AddComponent<GameController>();
            Director = new SceneObject("CharController").AddComponent<CharController>();
            Panel = FighterBuilder.BuildHud(new SceneObject("Numbers"), 2);
            Control = BattleHudBuilder.Build(Panel, sprites: new PositionSprites());
            Host.StepFrames(2);
            if (heroArrived) HeroArrives();
            // No heroes walk in here, so the flag is set by hand. The countdown stands still
            // without it, and setting it last keeps the clock at 01:30 while the opening second
            // passes.
            Director.checkAllHeroMoveToCenter = true;
        }

        /// <summary>A hero reaches its place and the HUD's opening second passes.</summary>
        public void HeroArrives()
        {
            // The signal starts the opening delay, and the step below runs a tenth of a second
            // past it, so the HUD has had its time to open on return.
            TutorialManager.s_Instance!.MoveCenterCompleted(ClassType.Knight);
            Host.StepSeconds(BattleHudControl.OPEN_DELAY + 0.1f);
        }

        public HeadlessHost Host { get; }

        public BossController? Bosses { get; }

        public GameController Game { get; }

        public CharController Director { get; }

        public PanelGamePlay Panel { get; }

        public BattleHudControl Control { get; }

        public string TimeText => Control.textTimeLeft!.Content;

        public BaseMonster Enemy(float damage, float defense)
        {
            var root = new SceneObject("Enemy");
            // The object is active again only when the builder has finished, so nothing sees it
            // active while half built.
            root.SetActive(false);
            var monster = FighterBuilder.Build<BaseMonster>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), TypeCharacter.Monster);
            root.SetActive(true);
            // Set after activation, so the test's figures stand whatever the activation filled in.
            monster.baseProperties = new BaseProperties { hp = 100f, damage = damage, defense = defense };
            // No wave spawns in this scene, so the monster joins the director's enemy list by
            // hand.
            Director.enemyControl.listChar.Add(monster);
            return monster;
        }

        /// <summary>
        /// Calls the tick without passing any host time. One call takes one second off a raid
        /// countdown, so 45 calls bring 01:30 to 00:45.
        /// </summary>
        public void Tick(int times)
        {
            for (int i = 0; i < times; i++) Control.TickTacSecondsMe();
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_raid_boss_countdown_runs_from_01_30_turns_to_the_warning_colour_at_44_and_overwhelms_the_enemies_once_at_00_00()
    {
        using var hud = new Hud(GameMode.WorldBossMode);
        BaseMonster enemy = hud.Enemy(damage: 2f, defense: 3f);
        Assert.True(hud.Control.textTimeLeft!.SceneObject.ActiveSelf);
        Assert.False(hud.Control.collection!.ActiveSelf);
        Assert.Equal("01:30", hud.TimeText);

        // The ticks add up from row to row: 90 - 45 = 45, then 44, then 0. The colour must change
        // between 45 and 44, so 45 still has the normal one.
        var steps = new (int Ticks, string Text, bool Warning)[] { (45, "00:45", false), (1, "00:44", true), (44, "00:00", true) };
        foreach ((int ticks, string text, bool warning) in steps)
        {
            hud.Tick(ticks);
            Assert.Equal(text, hud.TimeText);
            Assert.Equal(warning ? hud.Control.warningTimeColor : hud.Control.normalTimeColor, hud.Control.textTimeLeft.Color);
        }
        // Reaching 00:00 leaves the enemies alone; it is the next tick, the 91st, that multiplies
        // their damage and defense by 9999.
        Assert.Equal(2f, enemy.baseProperties.damage);
        hud.Tick(1);
        Assert.Equal(2f * 9999f, enemy.baseProperties.damage);
        Assert.Equal(3f * 9999f, enemy.baseProperties.defense);
        // Host time drives the tick as well. A second multiplication would show as 2 x 9999 x
        // 9999, and the time left must stay at 0 rather than go negative.
        hud.Host.StepSeconds(5f);
        Assert.Equal(2f * 9999f, enemy.baseProperties.damage);
        Assert.Equal(0, hud.Control.timeLeftTotal);
    }

    [Fact]
    public void The_hud_and_its_auto_play_button_open_only_a_second_after_a_hero_reaches_its_place_and_never_over_a_pause_or_the_end()
    {
        // This HUD is disposed before the next one is made, since both work through the same
        // process-wide instances.
        using (var hud = new Hud(GameMode.QuestMode, heroArrived: false))
        {
            Assert.False(hud.Panel.buttonAutoPlay!.ActiveInHierarchy);
            // Ten seconds without an arrival open nothing, so the delay is counted from the hero's
            // signal and not from the scene's start.
            hud.Host.StepSeconds(10f);
            Assert.False(hud.Control.hudRoot!.ActiveSelf);

            TutorialManager.s_Instance!.MoveCenterCompleted(ClassType.Knight);
            // The two steps bracket the one-second delay: still closed at 0.5 s, open at 1.1 s.
            hud.Host.StepSeconds(0.5f);
            Assert.False(hud.Control.hudRoot.ActiveSelf);
            hud.Host.StepSeconds(0.6f);
            Assert.True(hud.Panel.buttonAutoPlay.ActiveInHierarchy);
        }

        using var paused = new Hud(GameMode.QuestMode, heroArrived: false);
        // A resume reopens a HUD that was already open, but it must not open one that still waits
        // for its hero.
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Pause);
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Resume);
        Assert.False(paused.Control.hudRoot!.ActiveSelf);
        // The victory comes first, and HeroArrives then steps past the whole delay, so an opening
        // still pending would be seen.
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Victory);
        paused.HeroArrives();
        Assert.False(paused.Control.hudRoot.ActiveSelf);
    }

    [Fact]
    public void The_countdown_runs_on_game_time_and_stands_still_while_paused_in_a_cinematic_or_before_the_heroes_arrive()
    {
        using var hud = new Hud(GameMode.ClanBossMode);
        // Five whole seconds are counted, 90 - 5 = 85; the extra half second keeps the check away
        // from the edge of a tick.
        hud.Host.StepSeconds(5.5f);
        Assert.Equal(85, hud.Control.timeLeftTotal);

        // The cinematic and the missing arrival flag are tried one at a time, for three seconds
        // each. Either one failing to hold the clock would leave less than 85.
        hud.Game.cinematicTime.Value = true;
        hud.Host.StepSeconds(3f);
        hud.Game.cinematicTime.Value = false;
        hud.Director.checkAllHeroMoveToCenter = false;
        hud.Host.StepSeconds(3f);
        hud.Director.checkAllHeroMoveToCenter = true;
        Assert.Equal(85, hud.Control.timeLeftTotal);

        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Pause);
        Assert.False(hud.Control.hudRoot!.ActiveSelf);
        Assert.Equal(0f, hud.Host.Engine.Time.TimeScale);
        // The time scale is 0, so these host seconds bring no game time and no tick.
        hud.Host.StepSeconds(3f);
        Assert.Equal(85, hud.Control.timeLeftTotal);
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Resume);
        Assert.True(hud.Control.hudRoot.ActiveSelf);
    }

    [Fact]
    public void In_a_campaign_battle_the_countdown_is_hidden_and_its_tick_does_nothing()
    {
        using var hud = new Hud(GameMode.QuestMode);
        BaseMonster enemy = hud.Enemy(damage: 2f, defense: 3f);
        Assert.False(hud.Control.textTimeLeft!.SceneObject.ActiveSelf);
        Assert.True(hud.Control.collection!.ActiveSelf);
        // 200 ticks are far more than the 91 that would overwhelm the enemies in a raid, yet the
        // time stays 0 and the damage 2.
        hud.Tick(200);
        Assert.Equal(0, hud.Control.timeLeftTotal);
        Assert.Equal(2f, enemy.baseProperties.damage);
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Victory);
        Assert.False(hud.Control.hudRoot!.ActiveSelf);
    }

    /// <summary>
    /// The second row fails on the map not yet won; the last two fail on the mode alone, with the
    /// map passed. The hand-play button stays hidden in each row, as auto-play has not been
    /// switched on.
    /// </summary>
    [Theory]
    [InlineData(GameMode.QuestMode, true, true)]
    [InlineData(GameMode.QuestMode, false, false)]
    [InlineData(GameMode.LeagueMode, true, false)]
    [InlineData(GameMode.WorldBossMode, true, false)]
    internal void The_auto_play_button_shows_only_on_a_map_won_before_outside_the_league_and_raid_bosses(GameMode mode, bool passed, bool shown)
    {
        using var hud = new Hud(mode, passed);
        Assert.Equal(shown, hud.Panel.buttonAutoPlay!.ActiveSelf);
        Assert.False(hud.Panel.buttonHandPlay!.ActiveSelf);
    }

    [Fact]
    public void The_toggle_swaps_the_buttons_tells_the_heroes_and_follows_the_cinematics()
    {
        using var hud = new Hud(GameMode.QuestMode);
        // Both listeners write to one list, so the check covers the order of the posts as well as
        // their number.
        var posted = new List<EventID>();
        EventDispatcher.s_Instance.RegisterListener(EventID.HeroAutoPlay, _ => posted.Add(EventID.HeroAutoPlay));
        EventDispatcher.s_Instance.RegisterListener(EventID.HeroStopAutoPlay, _ => posted.Add(EventID.HeroStopAutoPlay));

        hud.Control.autoPlayButton!.ActionClick();
        Assert.True(hud.Panel.m_IsAutoPlay);
        Assert.False(hud.Panel.buttonAutoPlay!.ActiveSelf);
        Assert.True(hud.Panel.buttonHandPlay!.ActiveSelf);
        hud.Control.handPlayButton!.ActionClick();
        Assert.False(hud.Panel.m_IsAutoPlay);
        Assert.True(hud.Panel.buttonAutoPlay.ActiveSelf);
        Assert.Equal([EventID.HeroAutoPlay, EventID.HeroStopAutoPlay], posted);

        // The event's payload becomes the button's Interactable state: false locks it, true frees
        // it.
        EventDispatcher.s_Instance.PostEvent(EventID.ToggleAutoPlayButton, false);
        Assert.False(hud.Control.autoPlayButton.Interactable);
        EventDispatcher.s_Instance.PostEvent(EventID.ToggleAutoPlayButton, true);
        Assert.True(hud.Control.autoPlayButton.Interactable);
        Assert.True(hud.Control.handPlayButton.Interactable);
    }

    /// <summary>
    /// The expected fill is (start - damage) / full, held between 0 and 1. In the third row
    /// (1,500,000 - 1,000,000) / 1,000,000 gives 0.5; limiting the start health to full before
    /// subtracting would give 0. In the last row 100 - 400 is negative and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1_000_000d, 1_000_000d, 250_000d, 0.75f)]
    [InlineData(1_000_000d, 1_500_000d, 0d, 1f)]
    [InlineData(1_000_000d, 1_500_000d, 1_000_000d, 0.5f)]
    [InlineData(1_000d, 100d, 400d, 0f)]
    public void The_raid_boss_group_names_the_boss_and_its_bar_shows_the_start_health_less_the_players_damage(double full, double start, double damage, float fill)
    {
        // The line break in the name must come out as a space in the HUD's text, and Monster_7
        // must lead to sprite 7.
        var row = new BossConfig { name = "Queen\nBee", monsterTypeResource = MonsterType.Monster_7, baseProps = new BaseProperties { hp = (float)full } };
        using var hud = new Hud(GameMode.ClanBossMode, boss: row, bossHealth: start);
        Assert.Equal(("Queen Bee", "spritesEnemies/7", "0"), (hud.Control.textNameBoss!.Content, hud.Control.imageBoss!.Sprite, hud.Control.textMyDamage!.Content));
        Assert.Equal(Math.Min(start / full, 1), hud.Control.healthBarBoss!.FillAmount, 4);

        hud.Bosses!.OnChangeHealthBoss(damage);
        Assert.Equal(fill, hud.Control.healthBarBoss.FillAmount, 4);
        // The damage is cut to a whole number and grouped by thousands, so 250000 reads 250,000
        // under any system culture.
        Assert.Equal(((int)damage).ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), hud.Control.textMyDamage.Content);
    }
}
