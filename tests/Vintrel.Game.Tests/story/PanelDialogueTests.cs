/*
 * Drives the two story panels by stepping a headless host and calling their click handlers. The
 * dialogue tests load five short dialogues, build the panel and use Open to wait until the first
 * line has begun; clicks then finish a line, go on to the next or close the panel. What the player
 * sees is read from the label's content together with its count of visible letters. The story
 * tests show the intro panel on a fresh host and follow its skip button and the fading of its
 * pictures.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Data;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Story;

/// <summary>The dialogue panel: typing word by word with stops after sentences, clicks and skip, and the portraits taking turns.</summary>
public sealed class PanelDialogueTests
{
    private const string Heroes = "ID,Name1\n0,Knight\n1,Cleric\n2,Archer\n3,Assassin\n4,Mage\n5,Lynn\n";

    private readonly DataFixture fixture;
    private readonly DialogueManager manager;
    private readonly PanelDialogue panel;

    /// <summary>
    /// Speeches 1 and 2 are both Knight's but have faces 1 and 2, so a test can tell which line set
    /// the expression. The text of speech 5 is a single space, quoted in the table.
    /// </summary>
    public PanelDialogueTests()
    {
        // Dialogue 0: one line with a sentence inside; 1: Knight, Knight, Cleric; 2: Lynn, Knight, Lynn;
        // 3: Lynn, Knight, Cleric; 4: an empty line.
        fixture = new DataFixture(new MemoryTables()
            .Set("Dialogues", "ID,Conversation\n0,0\n1,1|2|3\n2,4|1|4\n3,4|1|3\n4,5\n")
            .Set("Speeches", "ID,IdClass,FaceState\n0,5,0\n1,0,1\n2,0,2\n3,1,0\n4,5,2\n5,0,0\n")
            .Set("SpeechesLang", "ID,Name1\n0,Hello there. How are #you?\n1,One.\n2,Two.\n3,Three.\n4,Four.\n5,\" \"\n")
            .Set("HeroLang", Heroes));
        fixture.Loader.LoadDataToScriptableObjects();
        manager = new SceneObject("DialogueManager").AddComponent<DialogueManager>();
        manager.tables = fixture.Loader;
        manager.InitData();
        panel = DialoguePanelBuilder.Build();
        Host.Step();
    }

    private HeadlessHost Host => fixture.Host;

    private string Shown => panel.textDialogue!.Content;

    /// <summary>The start of the line's plain text that the board draws: the label reveals its laid-out line letter by letter.</summary>
    private string Typed(string plain)
    {
        // Spaces are not counted as letters, and a negative count means the whole line shows. With
        // 11 visible letters, "Hello there. How are you?" uses 5 for "Hello" and 6 for "there.",
        // and the loop ends there, giving "Hello there." without the space after it.
        int letters = panel.textDialogue!.VisibleLetters, end = 0;
        if (letters < 0) return plain;
        for (; end < plain.Length && letters > 0; end++)
            if (plain[end] != ' ') letters--;
        return plain[..end];
    }

    /// <summary>
    /// Returns once the panel can be closed, which is when the first line has begun; before that a
    /// skip is ignored.
    /// </summary>
    private void Open(int id, bool skipable = true)
    {
        manager.ShowDialogue(id, skipable);
        Host.StepUntil(() => panel.closeAble, 3f);
    }

    [Fact]
    public void A_line_types_word_by_word_stops_after_an_inner_sentence_and_marks_coloured_words()
    {
        Open(0);
        Assert.True(panel.gameObjectRaycaster!.ActiveInHierarchy);
        Assert.Equal("Lynn", panel.textNameChar!.Content);
        // The flag drops when typing halts after a sentence inside the line.
        Host.StepUntil(() => !panel.isContinueLoadText, 1f);
        const string Line = "Hello there. How are you?";
        // The label holds the complete line from the start, with the # turned into red bold markup
        // and a space after each word; only the visible letter count grows.
        Assert.Equal("Hello there. How are <color=#ff0000ff><b>you?</b></color> ", Shown);
        Assert.Equal("Hello there.", Typed(Line));
        // Another second reveals nothing: the line waits for a click, and the marker for more text
        // is showing.
        Host.StepSeconds(1f);
        Assert.Equal("Hello there.", Typed(Line));
        Assert.True(panel.imageHasDialogue!.SceneObject.ActiveSelf);

        panel.ClickNextSentence();
        // One and a half word intervals leave time for one more word but not for two.
        Host.StepSeconds(PanelDialogue.WORD_SECONDS * 1.5f);
        Assert.Equal("Hello there. How", Typed(Line));
        Host.StepUntil(() => panel.isLoadDone, 1f);
        Assert.Equal(Line, Typed(Line));
        // The last sentence of a line causes no stop, so the flag stays up although the line ends
        // in a question mark.
        Assert.True(panel.isContinueLoadText);
        Host.StepSeconds(0.5f);
        Assert.False(panel.imageHasDialogue.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_click_while_typing_shows_the_line_the_next_goes_on_and_after_the_last_a_click_closes()
    {
        Open(1);
        // The first click completes "One." while it is still typing, and the second moves on to
        // "Two.".
        panel.ClickNextSentence();
        panel.ClickNextSentence();
        Assert.Equal(("Two. ", "Two."), (Shown, Typed("Two.")));
        Host.StepUntil(() => panel.isLoadDone, 1f);
        // "Two." is already complete this time, so one click goes on to "Three." and the next
        // completes it.
        panel.ClickNextSentence();
        panel.ClickNextSentence();
        Assert.Equal(("Three. ", "Three."), (Shown, Typed("Three.")));
        Assert.True(manager.isShowingDialogue);

        panel.ClickNextSentence();
        Assert.False(manager.isShowingDialogue);
        Assert.False(panel.isShowDialogue);
        // The flags change with the click, but the panel and its raycaster get up to a second to
        // go inactive.
        Host.StepSeconds(1f);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.False(panel.gameObjectRaycaster!.ActiveSelf);
    }

    [Fact]
    public void Skip_closes_only_once_a_line_has_begun()
    {
        manager.ShowDialogue(1, true);
        // Half a second in, no line has begun yet, so the skip below must leave the panel open.
        Host.StepSeconds(0.5f);
        panel.ClickSkipDialogue();
        Assert.True(panel.isShowDialogue);

        Host.StepUntil(() => panel.closeAble, 3f);
        panel.ClickSkipDialogue();
        Assert.False(manager.isShowingDialogue);
    }

    public static IEnumerable<object[]> Turns => new TheoryData<int, DialogueCharacterType, DialogueCharacterType>
    {
        // The same speaker twice keeps the side; the next speaker goes right.
        { 1, DialogueCharacterType.Knight, DialogueCharacterType.Cleric },
        // A, B, A: A takes the left side back.
        { 2, DialogueCharacterType.Lynn, DialogueCharacterType.Knight },
        // A, B, C: C replaces A on the left.
        { 3, DialogueCharacterType.Cleric, DialogueCharacterType.Knight },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    internal void Speakers_take_turns_left_and_right(int dialogue, DialogueCharacterType lastLeft, DialogueCharacterType lastRight)
    {
        Open(dialogue);
        // Two clicks per line, one to complete it and one to move on, so two rounds lead from the
        // first line to the third.
        for (int line = 1; line < 3; line++)
        {
            panel.ClickNextSentence();
            panel.ClickNextSentence();
        }
        Host.StepSeconds(0.5f);
        // The panel's record of who stands on each side and the portraits themselves must agree.
        Assert.Equal((lastLeft, lastRight), (panel.leftCharacter, panel.rightCharacter));
        Assert.Equal(lastLeft, panel.leftPortrait!.character);
        Assert.True(panel.leftPortrait.SceneObject.ActiveInHierarchy);
        Assert.Equal(lastRight, panel.rightPortrait!.character);
        Assert.Equal(panel.parentBoneLeft, panel.leftPortrait.Transform.Parent);
        // Portraits not in use are kept under parentBoneList, and none of them may be active.
        int unusedShown = panel.parentBoneList!.Children.Count(child => child.SceneObject.ActiveSelf);
        Assert.Equal(0, unusedShown);
    }

    [Fact]
    public void The_same_speaker_going_on_keeps_the_first_lines_expression()
    {
        Open(1);
        Host.StepSeconds(0.5f);
        // Speech 1 has face 1, which gives this animation. Speech 2 asks for face 2, yet the name
        // must not change while Knight goes on speaking.
        Assert.Equal("animtion0_angry", panel.leftPortrait!.m_NameAnim);
        panel.ClickNextSentence();
        panel.ClickNextSentence();
        Host.StepSeconds(0.5f);
        Assert.Equal("animtion0_angry", panel.leftPortrait.m_NameAnim);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(99)]
    public void An_empty_line_counts_as_done_and_a_dialogue_without_lines_closes_at_once(int dialogue)
    {
        // Dialogue 4 has one blank line, which shows as empty text, counts as typed and still
        // needs a click. Dialogue 99 does not exist, so the panel closes by itself.
        manager.ShowDialogue(dialogue, true);
        Host.StepSeconds(1.5f);
        if (dialogue == 4)
        {
            Assert.True(panel.isLoadDone);
            Assert.Equal(string.Empty, Shown);
            panel.ClickNextSentence();
        }
        Assert.False(manager.isShowingDialogue);
        Assert.False(panel.isShowDialogue);
    }
}

/// <summary>The intro story panel: skip only from its second showing on, the pictures played in turn, once a run.</summary>
public sealed class PanelStoryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gives a panel only on the first call in a run and null after that, so each test calls it
    /// once; the host has to exist first, because the current engine is passed in.
    /// </summary>
    private static PanelStory Shown() => StoryPanelBuilder.ShowOncePerRun(GameEngine.Current)!;

    [Fact]
    public void The_first_showing_has_no_skip_and_every_later_one_has()
    {
        PanelStory story = Shown();
        host.Step();
        Assert.False(story.buttonSkip!.ActiveSelf);
        // The key is stored while the first showing is still on, so later showings can find it.
        Assert.True(host.Settings.Has(Vintrel.Game.Framework.GameConfig.KEY_CHECK_SHOW_STORY));

        for (int showing = 2; showing <= 3; showing++)
        {
            // Later showings reactivate the same panel, since ShowOncePerRun would return null. No
            // frame runs before the check, so the button must appear with the activation itself.
            story.DeActivePanel();
            story.SceneObject.SetActive(true);
            Assert.True(story.buttonSkip.ActiveSelf);
        }
    }

    [Fact]
    public void The_pictures_fade_in_one_after_another_and_the_panel_hides_after_the_last_once_a_run()
    {
        PanelStory story = Shown();
        var slides = story.GetComponent<StorySlides>()!;
        Assert.Equal(3, slides.pictures.Length);
        // Stops 0.1 s after the first fade, while that picture is held and the second is still
        // transparent. Adding one hold and one fade reaches the same point for the second picture.
        host.StepSeconds(StorySlides.FADE_SECONDS + 0.1f);
        Assert.Equal([1f, 0f, 0f], slides.pictures.Select(p => p.Color.A));
        host.StepSeconds(StorySlides.HOLD_SECONDS + StorySlides.FADE_SECONDS);
        Assert.Equal([1f, 1f, 0f], slides.pictures.Select(p => p.Color.A));
        Assert.True(story.SceneObject.ActiveSelf);
        // Steps the full length of the show on top of the time already spent, which is certain to
        // pass its end.
        host.StepSeconds(slides.Seconds);
        Assert.False(story.SceneObject.ActiveSelf);

        // A second request in the same run gives null and must not bring the hidden panel back.
        Assert.Null(StoryPanelBuilder.ShowOncePerRun(GameEngine.Current));
        Assert.False(story.SceneObject.ActiveSelf);
    }
}
