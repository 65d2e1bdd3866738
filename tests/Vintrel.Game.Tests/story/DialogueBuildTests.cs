/*
 * Builds dialogues from small in-memory tables and checks the result through DialogueManager.
 * Fixture supplies the four tables, a test loads some or all of them, and InitData joins them: a
 * dialogue row lists speech ids, a speech gives the class and face, and the class gives the
 * speaker's name. Failures are read from the fixture's log. The last test calls the builder
 * directly on the tables shipped with the game.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Data;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Story;

/// <summary>The dialogues built from the dialogue, speech and speech-text tables, and a build that keeps failing.</summary>
public sealed class DialogueBuildTests
{
    private const string Heroes = "ID,Name1\n0,Knight\n1,Cleric\n2,Archer\n3,Assassin\n4,Mage\n5,Lynn\n";
    /// <summary>
    /// Speech 0 belongs to class 5, Lynn, with face 0, and speech 1 to class 0, Knight, with face
    /// 2. The conversation 0|1 therefore gives Lynn's line and then Knight's.
    /// </summary>
    private const string Speeches = "ID,IdClass,FaceState\n0,5,0\n1,0,2\n";
    private const string Texts = "ID,Name1\n0,Hello there.\n1,#Run now!\n";

    private static DataFixture Fixture(string dialogues) => new(new MemoryTables()
        .Set("Dialogues", dialogues).Set("Speeches", Speeches).Set("SpeechesLang", Texts).Set("HeroLang", Heroes));

    private static DialogueManager Manager(DataFixture fixture)
    {
        var manager = new SceneObject("DialogueManager").AddComponent<DialogueManager>();
        manager.tables = fixture.Loader;
        return manager;
    }

    [Fact]
    public void A_build_before_the_second_batch_loads_it_and_gives_each_row_its_lines_in_order()
    {
        DataFixture fixture = Fixture("ID,Conversation\n0,0|1\n1,1\n");
        // Loads the dialogue table alone, so InitData has to fetch the speeches, texts and names
        // itself.
        fixture.Loader.LoadData(fixture.Loader.dialogueData);
        DialogueManager manager = Manager(fixture);
        // Before a build the list is empty rather than null.
        Assert.Empty(manager.GetDialogueBoxList());

        manager.InitData();

        Assert.Equal(2, manager.amountDialogue);
        manager.ShowDialogue(0, true);
        // The # stays in the sentence at this stage; marking the word is left to the panel.
        Assert.Equal(
            [new DialogueBox("Lynn", DialogueCharacterType.Lynn, null, 0, "Hello there."), new DialogueBox("Knight", DialogueCharacterType.Knight, null, 2, "#Run now!")],
            manager.GetDialogueBoxList());
        // An id with no row clears the lines of the previous dialogue and logs nothing.
        manager.ShowDialogue(7, true);
        Assert.Empty(manager.GetDialogueBoxList());
        Assert.Empty(fixture.Logged);
    }

    [Fact]
    public void A_build_that_still_fails_is_tried_once_more_then_logged_with_table_and_row()
    {
        // Row 1 names speech 9, but the speech table holds only 0 and 1.
        DataFixture fixture = Fixture("ID,Conversation\n0,0\n1,1|9\n");
        fixture.Loader.LoadDataToScriptableObjects();
        DialogueManager manager = Manager(fixture);

        manager.InitData();

        // Two tries still give a single log entry.
        string logged = Assert.Single(fixture.Logged);
        Assert.Contains("Dialogues", logged);
        Assert.Contains("row 1", logged);
        Assert.Contains("speech 9", logged);
        Assert.Null(manager.dialogueManager);
        // The second try works on the data already loaded and does not read the dialogue table
        // again.
        Assert.Equal(1, fixture.Tables.Reads[CSVLoad.LinkOf("Dialogues")]);
    }

    [Fact]
    public void An_empty_dialogue_table_builds_an_empty_list()
    {
        DataFixture fixture = Fixture("ID,Conversation\n");
        fixture.Loader.LoadDataToScriptableObjects();
        DialogueManager manager = Manager(fixture);
        manager.InitData();
        // An empty table is a success and gives an empty array, whereas a failed build leaves
        // null.
        Assert.Empty(Assert.IsType<CombinationDialogueBox[]>(manager.dialogueManager));
    }

    [Fact]
    public void The_shipped_tables_build_every_dialogue_with_named_speakers()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        var fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        fixture.Loader.LoadDataToScriptableObjects();
        CombinationDialogueBox[] built = DialogueBuild.Build(fixture.Loader);
        Assert.Equal(fixture.Loader.dialogueData!.lstDialouge.Length, built.Length);
        Assert.All(built, (dialogue, i) =>
        {
            // Each dialogue's id must equal its place in the array.
            Assert.Equal(i, dialogue.id);
            Assert.NotEmpty(dialogue.dialogueBoxList);
            Assert.All(dialogue.dialogueBoxList, line => Assert.False(string.IsNullOrWhiteSpace(line.name) || string.IsNullOrWhiteSpace(line.sentence)));
        });
    }
}
