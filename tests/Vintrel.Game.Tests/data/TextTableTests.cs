/*
 * Tests how names, dialogues and skill rows are read from CSV text. Small helpers build the input:
 * Rows parses a text, Buff writes a well-formed buff cell, and Skill wraps four varying cells in
 * an otherwise fixed skill row. The skill tests rest on one rule, that the first description entry
 * belongs to the helper buff and the later ones to the handicap buffs.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class TextTableTests
{
    private const string Level5 = "1/2/3/4/5";

    /// <summary>
    /// Line endings are normalised first because raw string and checkout settings may yield CRLF.
    /// keepEmpty is passed on to the reader for rows whose empty cells matter.
    /// </summary>
    private static List<CsvRow> Rows(string text, bool keepEmpty = false) => CSVReader.GetListFromContent(text.ReplaceLineEndings("\n"), keepEmpty);

    /// <summary>
    /// Each pair of blanks is replaced once, from left to right, with no second pass: four blanks
    /// become two, and three also become two, one from the pair and one left over. A single leading
    /// blank stays.
    /// </summary>
    [Theory]
    [InlineData("0,Two  words,x", "Two words")]
    [InlineData("0,a    b,x", "a  b")]
    [InlineData("0,a   b,x", "a  b")]
    [InlineData("0, lead,x", " lead")]
    public void Double_blanks_read_as_one(string row, string text) =>
        Assert.Equal(text, new DefineName(Rows("ID,Name1,Name2\n" + row)[0]).langs[0]);

    [Fact]
    public void A_row_with_an_empty_second_name_has_one_language_and_no_text_in_the_second()
    {
        var lang = new LangScriptableObject();
        lang.LoadDataFromCSV(Rows("ID,Name1,Name2\n0,Knight,"));
        Assert.Single(lang.lstNames[0].langs);
        // The missing language is an error for the caller rather than a fallback to the first
        // name.
        Assert.Throws<ArgumentOutOfRangeException>(() => lang.GetText(0, 1));
    }

    [Fact]
    public void Heroes_and_story_characters_share_the_hero_texts_and_a_dialogue_of_one_speech_reads()
    {
        var data = new DataFixture(new MemoryTables()
            .Set("HeroLang", "ID,Name1\n0,Knight\n1,Cleric\n2,Archer\n3,Assassin\n4,Mage\n5,Lynn")
            .Set("Dialogues", "ID,Conversation\n0,4\n1,0|1|2")
            .Set("Speeches", "ID,IdClass,FaceState\n0,5,2"));
        data.Loader.Init();
        // Both enums index the same text table: Archer reads row 2 and Lynn, who is no class,
        // reads row 5.
        Assert.Equal(("Archer", "Lynn"), (data.Loader.GetHeroName(ClassType.Archer), data.Loader.GetHeroName(DialogueCharacterType.Lynn)));
        // A cell without a separator must still become a list, here of one entry.
        Assert.Equal([4], data.Loader.dialogueData!.lstDialouge[0].lstConversations);
        Assert.Equal([0, 1, 2], data.Loader.dialogueData.lstDialouge[1].lstConversations);
        Speech speech = data.Loader.speechData!.lstSpeeches[0];
        Assert.Equal((DialogueCharacterType.Lynn, 2), (speech.character, speech.characterAnimIndex));
    }

    private const string SkillHeader = "ID,Name,SkillCountDown,Damage,SkillSize,TimeDuration,DamageTime,AOEType,SkillObject,Delay,Interval,StartOnMe,SideKick,Helper,Handicap,Description";

    /// <summary>
    /// The description lookup returns the index it was asked for, so a test can tell from the text
    /// which entry a buff was given. Empty cells are kept because the buff arguments may be empty.
    /// </summary>
    private static SkillInfo Skill(string sideKick, string helper, string handicap, string description) =>
        new(Rows($"{SkillHeader}\n0,Cut,10,120,3,0,0,Cone,K02,0.3,0,true,{sideKick},{helper},{handicap},{description}", keepEmpty: true)[0], index => "text " + index);

    /// <summary>
    /// A buff cell has six pieces joined by underscores: action, type, and four runs of five level
    /// values.
    /// </summary>
    private static string Buff(string action, string type) => $"{action}_{type}_{Level5}_{Level5}_{Level5}_{Level5}";

    [Fact]
    public void A_skill_row_reads_its_buffs_with_their_descriptions()
    {
        SkillInfo skill = Skill(Buff("Limit", "Time"), Buff("RestoreHealth", "Trigger"), Buff("Stunt", "Time") + "|" + Buff("Break", "Time"), "7|12|3");
        Assert.Equal((SkillType.Cone, SkillObjectType.K02, true, 120f), (skill.skillType, skill.skillObject, skill.startOnMe, skill.damage));
        // The action Limit in the SideKick cell stands for no buff, so the list is empty instead
        // of holding one entry.
        Assert.Empty(skill.sideKickOnMe);
        BuffProcess heal = Assert.Single(skill.helperBuffOnAllies);
        Assert.Equal((BuffAction.RestoreHealth, BuffType.Trigger, "text 7"), (heal.action, heal.type, heal.description));
        Assert.Equal([1f, 2f, 3f, 4f, 5f], heal.valueApplyByLevel);
        // With 7|12|3 the helper takes entry 0, and the two handicaps take entries 1 and 2 in
        // their order.
        Assert.Equal(["text 12", "text 3"], skill.handicapBuffOnEnemy.Select(b => b.description));
        Assert.Equal("7|12|3", skill.descriptionIndex);
    }

    /// <summary>
    /// In order: a handicap without a second description entry, a run of four values, Limit in the
    /// Helper column, which SideKick would accept, a cell with three runs, and two unknown action
    /// names, Spin and Poison. The last argument is the column the error must name.
    /// </summary>
    [Theory]
    [InlineData("", "", "Stunt_Time_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5", "12", "Description")]
    [InlineData("", "", "Stunt_Time_1/2/3/4_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5", "0|12", "Handicap")]
    [InlineData("", "Limit_Time_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5", "", "0", "Helper")]
    [InlineData("Stunt_Time_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5", "", "", "", "SideKick")]
    [InlineData("Spin_Time_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5", "", "", "", "SideKick")]
    [InlineData("", "", "Poison_Time_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5_1/2/3/4/5", "0|1", "Handicap")]
    public void A_bad_buff_cell_or_a_missing_description_entry_names_its_column(string sideKick, string helper, string handicap, string description, string column)
    {
        var error = Assert.Throws<TableDataException>(() => Skill(sideKick, helper, handicap, description));
        Assert.Equal(column, error.Column);
    }

    [Fact]
    public void A_handicap_alone_takes_the_second_description_entry()
    {
        SkillInfo skill = Skill("", "", Buff("Ignite", "Time"), "7|12");
        // The first entry stays reserved for the helper even when there is none, so 7 is skipped.
        Assert.Equal("text 12", Assert.Single(skill.handicapBuffOnEnemy).description);
        Assert.Empty(skill.helperBuffOnAllies);
    }
}
