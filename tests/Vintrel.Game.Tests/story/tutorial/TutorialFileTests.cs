/*
 * Reads tutorial tables through TutorialFile.Read and pins down both the records it builds and the
 * errors it raises. Three small CSV constants form a valid set for one tutorial, and BadCells
 * spoils a single spot of that set per case with string.Replace, so the expected message can have
 * one cause. The last argument of Read is the number of dialogue rows, 3 here, against which step
 * dialogues are checked. The shipped tables go through TutorialContent.Shipped with the real
 * dialogue count instead.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;

namespace Vintrel.Game.Tests.Story;

/// <summary>The tutorial tables: the shipped ones read against the shipped dialogues, and bad cells refused with table, row and column.</summary>
public sealed class TutorialFileTests
{
    /// <summary>
    /// NeedFinishLevel is 1 here, which the reading test expects back as needFinishLevel being
    /// true.
    /// </summary>
    private const string Tutorials = "ID,Name,Unlocked,NeedFinishLevel,AutoUnlock,Continent,Level,LevelUser\nControlHero,First,1,1,0,Continent1,-1,-1\n";
    /// <summary>
    /// Dialogue 2 is the highest index that 3 dialogue rows allow, and -1 stands for a step without
    /// a dialogue.
    /// </summary>
    private const string Steps = "Tutorial,Button,Dialogue,CanStartAt,ForceStartAt,StopSync\nControlHero,Non,2,0,0,0\nControlHero,Drag,-1,1,0,1\n";
    private const string Monsters = "Tutorial,Type,Level,Position,DamageExtra,Number\nControlHero,Monster_3,2,9,1.5,3\n";

    [Fact]
    public void The_shipped_tutorials_read_against_the_shipped_dialogue_table()
    {
        Tutorial[] shipped = TutorialContent.Shipped(ShippedDialogues.Count);
        Tutorial first = Assert.Single(shipped, t => t.isUnlocked);
        Assert.Equal(TutorialID.ControlHero, first.tutorialID);
        Assert.Equal((ContinentType.Continent1, -1), (first.condition.continentUnlocked, first.condition.levelUnlocked)); // its battle is the first map
        Assert.NotEmpty(first.monsterList);
    }

    [Fact]
    public void A_small_file_reads_into_steps_and_groups_in_order()
    {
        Tutorial tutorial = Assert.Single(TutorialFile.Read(Tutorials, Steps, Monsters, 3));
        Assert.True(tutorial.needFinishLevel);
        Assert.Equal([2, -1], tutorial.tutorialDataList.Select(s => s.dialogueID));
        Assert.True(tutorial.tutorialDataList[1] is { isDragButton: true, canStartAt: true, canStopSyncData: true });
        MonsterTutorialInfo group = Assert.Single(tutorial.monsterList);
        Assert.Equal((MonsterType.Monster_3, 2, 9, 1.5f, 3), (group.monsterInfo.type, group.monsterInfo.level, group.monsterInfo.position, group.monsterDamageExtra, group.numberMonster));
    }

    public static IEnumerable<object[]> BadCells()
    {
        yield return [Tutorials, Steps.Replace("Drag,", "Dragg,"), Monsters, "Table TutorialSteps, row 1 (line 3), column \"Button\": unknown ButtonTutorialID \"Dragg\""];
        yield return [Tutorials, Steps.Replace("Non,2", "Non,3"), Monsters, "Table TutorialSteps, row 0 (line 2), column \"Dialogue\": dialogue 3 is not a row of the dialogue table (3 rows)"];
        yield return [Tutorials, Steps, Monsters.Replace("Monster_3", "Monster_999"), "Table TutorialMonsters, row 0 (line 2), column \"Type\": unknown MonsterType \"Monster_999\""];
        // The replacement touches the second step alone, so ControlHero keeps a step and the error
        // is about the unlisted Chest, not about a tutorial with no step.
        yield return [Tutorials, Steps.Replace("ControlHero,Drag", "Chest,Drag"), Monsters, "Table TutorialSteps, row 1 (line 3), column \"Tutorial\": tutorial Chest is not in the Tutorials table"];
        yield return [Tutorials.Replace("Continent1", "Continent9"), Steps, Monsters, "Table Tutorials, row 0 (line 2), column \"Continent\": unknown ContinentType \"Continent9\""];
        yield return [Tutorials, Steps.Replace("Drag,-1,1", "Drag,-1,yes"), Monsters, "Table TutorialSteps, row 1 (line 3), column \"CanStartAt\": \"yes\" is neither 0 nor 1"];
        // Enum.Parse would take the text 7 as a value, so this case holds the reader to names.
        yield return [Tutorials, Steps.Replace("Non,2", "7,2"), Monsters, "Table TutorialSteps, row 0 (line 2), column \"Button\": unknown ButtonTutorialID \"7\""];
        // With the header alone there is no cell to blame, so the message names just the table.
        yield return [Tutorials, "Tutorial,Button,Dialogue,CanStartAt,ForceStartAt,StopSync\n", Monsters, "Table TutorialSteps: tutorial ControlHero has no step"];
    }

    [Theory]
    [MemberData(nameof(BadCells))]
    public void A_bad_cell_is_a_data_error_naming_its_table_row_and_column(string tutorials, string steps, string monsters, string message)
    {
        var error = Assert.Throws<TableDataException>(() => TutorialFile.Read(tutorials, steps, monsters, 3));
        Assert.Equal(message, error.Message);
    }
}
