/*
 * Drives TutorialManager and its processors through menu lessons without a real screen. The
 * constructor builds the managers and records highlighted buttons and drag hands from the
 * director's events, so tests compare what was shown and in which order. A test hands over a
 * processor with Run, announces buttons with Show, ends steps with NextButton and ends dialogues
 * with CloseDialogue. Steps are built in memory by Step and Made, while ShippedContent supplies
 * tutorials and a save list where loading and saving matter.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Story;

/// <summary>The step machine of the menu tutorials: buttons shown early or late, dialogues first, drag hands, packs and completion.</summary>
public sealed class TutorialProcessorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is up before components
    /// are added to the scene. Its Host steps the frames for the drag test.
    /// </summary>
    private readonly DataFixture data = new();
    private readonly TutorialManager director;
    private readonly DialogueManager dialogues;
    private readonly PackRequests shop;
    /// <summary>
    /// Filled from OnSetButton, so a button highlighted twice would appear twice and fail the exact
    /// comparisons.
    /// </summary>
    private readonly List<ButtonTutorialID> highlighted = new();
    private readonly List<TutorialID> hands = new();

    public TutorialProcessorTests()
    {
        director = new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        dialogues = new SceneObject("DialogueManager").AddComponent<DialogueManager>();
        shop = new SceneObject("Shop").AddComponent<PackRequests>();
        director.OnSetButton += button => highlighted.Add(button.buttonTutorialID);
        director.OnSetHandDrag += (_, _, id) => hands.Add(id);
    }

    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// A dialogue of -1 means the step has none and waits for its button alone.
    /// </summary>
    private static TutorialData Step(ButtonTutorialID button, int dialogue = -1) => new() { buttonTutorialID = button, dialogueID = dialogue };

    private static Tutorial Made(TutorialID id, params TutorialData[] steps) => new() { tutorialID = id, isUnlocked = true, tutorialDataList = steps };

    /// <summary>
    /// Returns the processor with its own type, so a test can go on to read its state after handing
    /// it to the director.
    /// </summary>
    private T Run<T>(T processor) where T : TutorialProcessor
    {
        director.UseProcessor(processor);
        return processor;
    }

    /// <summary>A button of the shell: announcing itself hands the director a callback that highlights it.</summary>
    private void Show(ButtonTutorialID button) =>
        director.RegisterButtonTutorial(button, () => director.SetButtonClickable(button, null, () => { }, false));

    /// <summary>
    /// Asserts first that a dialogue is up, so a test can't go on by closing one that never came.
    /// The flag is lowered before completion is reported, because completion may open the next
    /// dialogue at once.
    /// </summary>
    private void CloseDialogue()
    {
        Assert.True(dialogues.isShowingDialogue);
        director.SetShowDialouge(false);
        director.CompletedDialogue();
    }

    [Fact]
    public void A_button_shown_before_its_step_is_highlighted_when_the_step_comes_after_its_dialogue()
    {
        var processor = Run(new NomalTutorial(Made(TutorialID.ChangeTeam, Step(ButtonTutorialID.ChangeTeam), Step(ButtonTutorialID.Fight, 5), Step(ButtonTutorialID.Back))));
        Show(ButtonTutorialID.Fight); // a later step's button is kept
        Assert.Empty(highlighted);
        Show(ButtonTutorialID.ChangeTeam);
        Assert.Equal([ButtonTutorialID.ChangeTeam], highlighted);
        Assert.False(director.canUseBackKey);

        // Completes the ChangeTeam step. Fight was announced earlier, yet its step opens dialogue
        // 5 first and the highlight has to wait.
        director.NextButton();
        Assert.Equal(5, dialogues.indexDialogue);
        Assert.Single(highlighted); // the dialogue comes first
        CloseDialogue();
        Assert.Equal([ButtonTutorialID.ChangeTeam, ButtonTutorialID.Fight], highlighted);

        Assert.False(director.canUseBackKey);
        director.NextButton(); // the last step waits for its button, with the back key working meanwhile
        Assert.Equal(2, highlighted.Count);
        Assert.True(director.canUseBackKey);
        // Removing a button that was not announced must leave the step waiting, so the Show after
        // it still counts.
        director.RemoveButtonTutorial(ButtonTutorialID.Back, () => { });
        Show(ButtonTutorialID.Back);
        director.NextButton();
        // Completion shows as the ID turning into Non, and processing drops with it.
        Assert.Equal(TutorialID.Non, processor.tutorialID);
        Assert.False(processor.processing);
    }

    [Fact]
    public void A_drag_step_with_a_dialogue_shows_its_hand_only_once_the_dialogue_closed()
    {
        Run(new TutorialControlHero(Made(TutorialID.ControlHero, Step(ButtonTutorialID.Non, 1), Step(ButtonTutorialID.Drag, 2), Step(ButtonTutorialID.Non))));
        // Checks the hand's end point whenever one is shown; the comparison with hands below
        // proves that this did happen.
        director.OnSetHandDrag += (start, end, _) => Assert.Equal(director.monsterPosition, end);
        dialogues.ShowDialogue(0, true); // the map's own opening lines come first
        director.MoveCenterCompleted(ClassType.Knight);
        // The knight has arrived, but dialogue 0 is still up, so a frame must not replace it with
        // the step's own.
        data.Host.Step();
        Assert.Equal(0, dialogues.indexDialogue);
        // Lowers the flag without reporting completion, since dialogue 0 belongs to no step. The
        // next frame then opens dialogue 1, which CloseDialogue checks by its own assertion.
        dialogues.isShowingDialogue = false;
        data.Host.Step();
        CloseDialogue(); // a step without a button passes after its dialogue
        Assert.Empty(hands);
        Assert.Equal(2, dialogues.indexDialogue);
        CloseDialogue();
        Assert.Equal([TutorialID.ControlHero], hands);
        Assert.False(director.stopDrag);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    internal void The_craft_tutorial_opens_the_starter_pack_at_its_last_step_and_is_saved_then_or_when_its_map_is_won(bool needFinishLevel)
    {
        Tutorial tutorial = Made(TutorialID.CraftUpgrade, Step(ButtonTutorialID.Craft));
        tutorial.needFinishLevel = needFinishLevel;
        director.tutorialList = [tutorial];
        director.AddTutorial(tutorial);
        var processor = Run(new CratfUpgradeTutorial(tutorial));
        Show(ButtonTutorialID.Craft);
        director.NextButton();

        Assert.Equal([new PackUnlock(TypeSpecialPack.StarterPack, false, true)], shop.Unlocks);
        // Without needFinishLevel the ID is already Non after the last button. With it, the ID
        // stays CraftUpgrade until FinishLevel below.
        Assert.Equal(!needFinishLevel, tutorial.tutorialID == TutorialID.Non);
        director.FinishLevel();
        Assert.Equal(TutorialID.Non, tutorial.tutorialID);
        Assert.True(tutorial.isCompleted);
        Assert.False(processor.processing);
        // FinishLevel completes the tutorial but must not open the pack a second time.
        Assert.Single(shop.Unlocks);
    }

    [Fact]
    internal void A_battle_on_the_map_after_the_craft_tutorials_is_an_ordinary_one_that_leaves_the_lessons_where_they_were()
    {
        new SceneObject("Container").AddComponent<Vintrel.Game.Battle.Flow.GameContainer>().gameModeSelected = Vintrel.Game.Battle.Flow.GameMode.QuestMode;
        _ = new SceneObject("Users").AddComponent<UserManager>();
        var continents = new SceneObject("Continents").AddComponent<Vintrel.Game.Progression.ContinentStateManager>();
        Tutorial tutorial = Made(TutorialID.CraftUpgrade, Step(ButtonTutorialID.Blacksmith), Step(ButtonTutorialID.Craft), Step(ButtonTutorialID.Upgrade));
        tutorial.condition = new TutorialUnlockCondition { continentUnlocked = ContinentType.Continent1, levelUnlocked = 3 };
        director.tutorialList = [tutorial];
        var processor = Run(new CratfUpgradeTutorial(tutorial));
        Show(ButtonTutorialID.Blacksmith);
        // Finishes the Blacksmith step, which leaves indexStepCompleted at 1, the value each
        // battle below must preserve.
        director.NextButton();

        // The condition names level 3, and map 4 is the one where processing stays on. Map 2 turns
        // it off, and the second visit to map 4 shows that this is undone.
        foreach ((int map, bool running) in new[] { (4, true), (2, false), (4, true) })
        {
            continents.SetData(ContinentType.Continent1, map);
            director.OnPlayGame();
            Assert.True(director.completedTutorial.Value); // the map's own waves come: nothing else would let them
            Assert.Equal(running, processor.processing); // another map switches it off until its own map again
            Assert.Equal(1, tutorial.indexStepCompleted);
        }
        Show(ButtonTutorialID.Craft); // back in the menus the lesson goes on
        Assert.Equal([ButtonTutorialID.Blacksmith, ButtonTutorialID.Craft], highlighted);
    }

    [Fact]
    public void A_tutorial_started_from_a_button_leaves_no_saved_entry_until_it_completes()
    {
        var server = new SceneObject("Server").AddComponent<ServerManager>();
        Tutorial chest = Made(TutorialID.Chest, Step(ButtonTutorialID.Chest, -1), Step(ButtonTutorialID.OpenChest));
        // Locked but open to automatic unlocking, with a startable first step: loading must leave
        // it idle, and announcing its button must start it.
        chest.isUnlocked = false;
        chest.isAutoUnlock = true;
        chest.tutorialDataList[0].canStartAt = true;
        chest.tutorialDataList[1].canStopSyncData = true;
        var holder = new SceneObject("Content");
        holder.AddComponent<ShippedContent>().tutorials = [chest];
        director.LoadDone();
        // Nothing is unlocked after loading, so no processor is running yet.
        Assert.Null(director.processor);

        Show(ButtonTutorialID.Chest);
        Assert.Equal(TutorialID.Chest, director.currentTutorialID);
        Assert.Equal([ButtonTutorialID.Chest], highlighted);
        director.NextButton();
        Assert.True(server.stopSync); // the step that suspends saving was read
        // An entry at this point would record a tutorial that is still in progress.
        Assert.Empty(SavedEntries());

        Show(ButtonTutorialID.OpenChest);
        director.NextButton();
        Assert.False(server.stopSync);
        // The entry also reads as unlocked, although the tutorial began locked.
        Assert.Equal(["Chest:True:True"], SavedEntries());
        Assert.True(director.canUseBackKey);
    }

    [Fact]
    public void The_league_tutorial_gives_three_tickets_each_time_it_is_created()
    {
        var users = new SceneObject("Users").AddComponent<UserManager>();
        users.userData.userInfo.leagueTicket = 0;
        // Construction alone grants the tickets, so the instance is discarded and no director has
        // to run it.
        _ = new NomalTutorial(Made(TutorialID.League, Step(ButtonTutorialID.League)));
        Assert.Equal(NomalTutorial.LEAGUE_TICKETS, users.userData.userInfo.leagueTicket);
    }

    /// <summary>
    /// Flattens each entry to ID, completed and unlocked, as in Chest:True:True, so one comparison
    /// covers both the content and the number of entries.
    /// </summary>
    private string[] SavedEntries() => SceneObject.FindFirst<ShippedContent>()!.saved.Select(s => $"{s.tutorialID}:{s.isCompleted}:{s.isUnlocked}").ToArray();

    /// <summary>
    /// Plays both the source of tutorials and the saved record. tutorialCompletedList hands out the
    /// list itself, so entries added through it show up in SavedEntries, and SyncData does nothing
    /// because no server copy is examined.
    /// </summary>
    private sealed class ShippedContent : Component, ITutorialProcessors, ITutorialRecord
    {
        public Tutorial[] tutorials = [];
        public readonly List<TutorialDataSave> saved = new();

        public IReadOnlyList<Tutorial> Tutorials => tutorials;

        public List<TutorialDataSave> tutorialCompletedList => saved;

        public bool isInClan => false;

        /// <summary>
        /// Gives the same processor type for whatever ID is asked, which is enough for a lesson
        /// made of buttons.
        /// </summary>
        public ITutorialProcessor Create(Tutorial tutorial) => new NomalTutorial(tutorial);

        public void SyncData()
        {
        }
    }
}
