/*
 * Tests the director's decisions without overlay, scenes or shipped tutorials. Content supplies
 * the tutorial list and makes a StubProcessor for each tutorial started, while Record holds the
 * saved states and counts the saves. Both sit in the scene before Launch creates the director and
 * calls LoadDone, which reads them and may start a tutorial straight away. Saved rows, clan
 * membership and settings must therefore be in place before Launch; the tests then read the
 * outcome from the record, the created processors and the director's own flags.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Story;

/// <summary>The director over a small tutorial list: the launch, unlocks by map, level and clan, the battle gate and the switch.</summary>
public sealed class TutorialDirectorTests : IDisposable
{
    private readonly DataFixture data = new();
    private readonly Content content;
    private readonly Record record;

    /// <summary>
    /// Neither component is handed to the director: they only have to exist in the scene, and it
    /// picks them up when it loads.
    /// </summary>
    public TutorialDirectorTests()
    {
        var holder = new SceneObject("Tutorial content");
        content = holder.AddComponent<Content>();
        record = holder.AddComponent<Record>();
    }

    public void Dispose() => DataFixture.ShutDownLast();

    private sealed class Content : Component, ITutorialProcessors
    {
        public readonly List<Tutorial> tutorials = new();
        /// <summary>
        /// One entry for each tutorial started, in order, so a test can see that nothing else was
        /// started and can steer the running one.
        /// </summary>
        public readonly List<StubProcessor> created = new();

        public IReadOnlyList<Tutorial> Tutorials => tutorials;

        public ITutorialProcessor Create(Tutorial tutorial)
        {
            var processor = new StubProcessor(tutorial.tutorialID);
            created.Add(processor);
            return processor;
        }
    }

    private sealed class Record : Component, ITutorialRecord
    {
        public List<TutorialDataSave> tutorialCompletedList { get; } = new();

        public bool isInClan { get; set; }

        /// <summary>
        /// Counts the calls, because a save can also happen without any change to the list.
        /// </summary>
        public int saves;

        public void SyncData() => saves++;
    }

    /// <summary>
    /// Tutorials opened by a won map name a continent and a level on it; those made with
    /// ContinentType.Limit are not meant for a map, and their number is checked against the
    /// player's level.
    /// </summary>
    private static Tutorial Made(TutorialID id, ContinentType continent, int level, bool unlocked = false) => new()
    {
        tutorialID = id,
        isUnlocked = unlocked,
        condition = new TutorialUnlockCondition { continentUnlocked = continent, levelUnlocked = level },
        tutorialDataList = [new TutorialData()],
    };

    private TutorialManager Launch(params Tutorial[] tutorials)
    {
        content.tutorials.AddRange(tutorials);
        var director = new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        director.LoadDone();
        return director;
    }

    /// <summary>
    /// Each row reads id:completed:unlocked, so "ChangeTeam:True:True" is a tutorial both completed
    /// and unlocked.
    /// </summary>
    private string[] Saved() => record.tutorialCompletedList.Select(s => $"{s.tutorialID}:{s.isCompleted}:{s.isUnlocked}").ToArray();

    [Fact]
    public void The_launch_copies_the_saved_states_in_rebuilds_the_list_and_starts_the_first_open_tutorial()
    {
        // The rows are saved in another order than the tutorials are listed, and ControlHero has
        // none, so the result shows that the list is rebuilt in the tutorials' order. JoinClan
        // goes in neither completed nor unlocked and comes out both.
        record.tutorialCompletedList.AddRange([
            new TutorialDataSave { tutorialID = TutorialID.JoinClan },
            new TutorialDataSave { tutorialID = TutorialID.ChangeTeam, isCompleted = true, isUnlocked = true },
            new TutorialDataSave { tutorialID = TutorialID.Chainskill, isUnlocked = true },
        ]);
        TutorialManager director = Launch(
            Made(TutorialID.ControlHero, ContinentType.Continent1, -1, unlocked: true),
            Made(TutorialID.ChangeTeam, ContinentType.Continent1, 0),
            Made(TutorialID.JoinClan, ContinentType.Limit, 9),
            Made(TutorialID.Chainskill, ContinentType.Continent1, 1));

        Assert.Equal(["ControlHero:False:True", "ChangeTeam:True:True", "JoinClan:True:True", "Chainskill:False:True"], Saved());
        Assert.Equal(1, record.saves);
        // Chainskill is open as well, but ControlHero stands earlier in the list and wins.
        Assert.Equal(TutorialID.ControlHero, director.currentTutorialID);
        Assert.True(director.hasTutorial);
    }

    [Fact]
    public void The_running_tutorial_is_recognised_by_its_own_id_alone_or_among_others()
    {
        TutorialManager director = Launch(
            Made(TutorialID.ControlHero, ContinentType.Continent1, -1, unlocked: true),
            Made(TutorialID.Chainskill, ContinentType.Continent1, 1));

        // One match among the ids is enough, wherever it stands: the third call is true through
        // its second id, the fourth is false because neither id is running.
        Assert.Equal(
            [true, false, true, false],
            [
                director.CheckCurrentTutorial(TutorialID.ControlHero),
                director.CheckCurrentTutorial(TutorialID.Chainskill),
                director.CheckCurrentTutorial(TutorialID.Chainskill, TutorialID.ControlHero),
                director.CheckCurrentTutorial(TutorialID.Chainskill, TutorialID.CraftUpgrade),
            ]);
    }

    [Fact]
    public void A_won_map_unlocks_its_tutorials_in_order_and_only_the_first_starts()
    {
        TutorialManager director = Launch(
            Made(TutorialID.ChangeTeam, ContinentType.Continent1, 2),
            Made(TutorialID.Reforge, ContinentType.Continent1, 2),
            Made(TutorialID.League, ContinentType.Limit, 5));
        Assert.Null(director.processor);

        // The map won is level 1 and the gates ask for 2, so nothing opens. The second save
        // counted below is this call's; the first came from the launch.
        director.UnlockTutorial(ContinentType.Continent1, 1);
        Assert.Empty(Saved());
        Assert.Equal(2, record.saves); // saved also when nothing unlocked

        director.UnlockTutorial(ContinentType.Continent1, 2);
        Assert.Equal(["ChangeTeam:False:True", "Reforge:False:True"], Saved());
        // Two tutorials were unlocked but only one processor was made; Reforge waits its turn.
        Assert.Equal([TutorialID.ChangeTeam], content.created.Select(p => p.tutorialID));

        // This overload takes the player's level: 4 is below League's gate of 5, while 6 passes it
        // without having hit it exactly.
        director.UnlockTutorial(4);
        Assert.Equal(2, Saved().Length);
        director.UnlockTutorial(6); // a later level-up unlocks a level gate passed by, but the running tutorial stays
        Assert.Equal("League:False:True", Saved()[2]);
        Assert.Equal(TutorialID.ChangeTeam, director.currentTutorialID);
        Assert.Equal(5, director.GetCondition(TutorialID.League).levelUnlocked);
        Assert.Same(director.tutorialList[0].condition, director.GetCondition(TutorialID.Chest)); // no such tutorial: the first one's
    }

    [Fact]
    public void With_tutorials_switched_off_nothing_unlocks_starts_or_takes_a_button()
    {
        // Must be set before the launch, which would otherwise start ControlHero at once.
        data.Host.Engine.Settings.SetInt(GameConfig.KEY_IGNORE_TUTORIAL, 0);
        TutorialManager director = Launch(
            Made(TutorialID.ControlHero, ContinentType.Continent1, -1, unlocked: true),
            Made(TutorialID.ChangeTeam, ContinentType.Continent1, 0));
        Assert.Null(director.processor);
        director.UnlockTutorial(ContinentType.Continent1, 0);
        // ControlHero is listed because it was made unlocked, not because the won map opened it;
        // ChangeTeam, whose gate the map meets, stays out.
        Assert.Equal(["ControlHero:False:True"], Saved());
        // The callback throws, so the test fails if the director ever runs it.
        director.RegisterButtonTutorial(ButtonTutorialID.ChangeTeam, () => throw new InvalidOperationException("highlighted"));
        Assert.True(director.canUseBackKey);
    }

    [Fact]
    public void A_player_in_a_clan_gets_the_clan_tutorial_for_this_run_only()
    {
        record.isInClan = true;
        // The gate of 99 is not reached here, so membership of the clan alone starts the tutorial,
        // and its row is saved as still locked.
        TutorialManager director = Launch(Made(TutorialID.Clan, ContinentType.Limit, 99));
        Assert.Equal(TutorialID.Clan, director.currentTutorialID);
        Assert.Equal(["Clan:False:False"], Saved());

        // A second launch needs a fresh engine, so the first is shut down and the content and
        // record are built anew, with the clan row the first run left behind. Dispose then shuts
        // down this later fixture.
        DataFixture.ShutDownLast();
        _ = new DataFixture();
        var holder = new SceneObject("Tutorial content");
        var next = holder.AddComponent<Content>();
        next.tutorials.Add(Made(TutorialID.Clan, ContinentType.Limit, 99));
        holder.AddComponent<Record>().tutorialCompletedList.Add(new TutorialDataSave { tutorialID = TutorialID.Clan });
        var again = new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        again.LoadDone();
        Assert.Null(again.processor); // counted completed at the next launch
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    internal void The_battle_gate_holds_the_waves_only_in_the_tutorials_battle(bool tutorialBattle, bool completedAfter)
    {
        TutorialManager director = Launch(Made(TutorialID.ControlHero, ContinentType.Continent1, -1, unlocked: true));
        StubProcessor running = content.created.Single();
        // The director asks the running tutorial whether this map is its battle, and this flag is
        // the answer; the same answer ends up in processing.
        running.isTutorialBattle = tutorialBattle;
        director.startChainSkill.Value = true;
        director.spawnMonsterInMap = true; // the last battle was left while an assassin hid
        DataProperty<bool>[] holds = [director.secondMoveTutorial, director.continueTutorial, director.stopHeroMoveCenter, director.moveHeroToCenterMap];
        foreach (DataProperty<bool> hold in holds) hold.Value = true; // left behind by a tutorial battle

        director.OnPlayGame();
        Assert.False(director.spawnMonsterInMap);
        // In the tutorial's own battle the holds stay as they were; in another battle they are
        // released, or the waves would wait for a tutorial that is not running.
        Assert.All(holds, hold => Assert.Equal(tutorialBattle, hold.Value));
        Assert.Equal(completedAfter, director.completedTutorial.Value);
        Assert.Equal(completedAfter, director.canUseBackKey);
        Assert.Equal(tutorialBattle, running.processing);
        // The chain skill flag goes the other way: the tutorial's battle resets it, another battle
        // leaves it on.
        Assert.Equal(!tutorialBattle, director.startChainSkill.Value);
        Assert.Equal(tutorialBattle, director.stopDrag);
    }

    [Fact]
    public void Outside_a_tutorial_a_hero_at_the_centre_is_posted_and_reports_reach_only_a_processing_tutorial()
    {
        TutorialManager director = Launch(Made(TutorialID.ControlHero, ContinentType.Continent1, -1, unlocked: true));
        var posted = new List<object?>();
        director.RegisterListener(EventID.HeroAtCenter, posted.Add);
        StubProcessor running = content.created.Single();

        director.MoveCenterCompleted(ClassType.Knight);
        director.CompletedControlHero(true);
        director.RemoveCharacterTutorial();
        Assert.Equal(["AtCenter Knight", "Drag True", "MonsterDied"], running.reports);
        Assert.Empty(posted);

        // From here on the director treats the battle as one without a tutorial: the hero's
        // arrival goes out as an event instead of a report, and the tutorial counts as completed
        // so that nothing waits for it.
        running.processing = false;
        director.MoveCenterCompleted(ClassType.Cleric);
        Assert.Equal([ClassType.Cleric], posted.Cast<ClassType>());
        // Still the three reports from before, so the Cleric's arrival did not reach the stopped
        // tutorial.
        Assert.Equal(3, running.reports.Count);
        Assert.True(director.completedTutorial.Value);
    }
}
