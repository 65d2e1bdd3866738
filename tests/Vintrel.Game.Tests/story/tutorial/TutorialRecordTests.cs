/*
 * Exercises the Tutorial record by itself, with no director or scene. Its step index moves forward
 * through IsCompleted, jumps through IsStepExist when a startable button appears, and is set
 * directly by ResetIndexData. The other tests cover the wrapping cursor over monster groups and
 * the two Unlock overloads, one for a map and one for a level. Tutorials are built in memory, so
 * each case states the fields it depends on.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Story;

/// <summary>A tutorial's steps, monster groups, button starts and unlock conditions.</summary>
public sealed class TutorialRecordTests
{
    /// <summary>
    /// Builds distinct blank steps, so tests can tell them apart by reference, and lets setUp
    /// adjust the record before it is returned.
    /// </summary>
    internal static Tutorial Steps(int count, Action<Tutorial>? setUp = null)
    {
        var tutorial = new Tutorial { tutorialID = TutorialID.ChangeTeam, tutorialDataList = Enumerable.Range(0, count).Select(_ => new TutorialData()).ToArray() };
        setUp?.Invoke(tutorial);
        return tutorial;
    }

    [Theory]
    [InlineData(false, new[] { false, false, true, true }, true)]
    [InlineData(true, new[] { false, false, true, true }, false)]
    public void Each_call_moves_one_step_and_a_call_past_the_end_changes_nothing(bool needFinishLevel, bool[] answers, bool completedAfter)
    {
        Tutorial tutorial = Steps(3, t => t.needFinishLevel = needFinishLevel);
        // With 3 steps the calls leave the index at 1, 2, 3 and 3: the third reports the end, and
        // the fourth repeats the answer without moving.
        Assert.Equal(answers, answers.Select(_ => tutorial.IsCompleted()).ToArray());
        Assert.Equal(3, tutorial.indexStepCompleted);
        // IsCompleted() returning true means the steps ran out. The isCompleted flag stays false
        // if the map still has to be won.
        Assert.Equal(completedAfter, tutorial.isCompleted);
        Assert.Same(tutorial.tutorialDataList[2], tutorial.GetTutorialData()); // a step past the end reads as the last
    }

    [Fact]
    public void Monster_groups_are_taken_in_order_and_wrap_to_the_first()
    {
        var groups = new[] { new MonsterTutorialInfo(), new MonsterTutorialInfo() };
        var tutorial = new Tutorial { monsterList = groups };
        Assert.Same(groups[0], tutorial.GetMonsterInfo());
        Assert.Same(groups[1], tutorial.GetMonsterInfo());
        // Taking the last group does not raise the flag; the third call, which wraps to the first,
        // does.
        Assert.False(tutorial.isEndOfMonsterList);
        Assert.Same(groups[0], tutorial.GetMonsterInfo());
        Assert.True(tutorial.isEndOfMonsterList);

        // Replaces the two groups from above, turning each monster into a group of one.
        tutorial.CreateMonster([new MonsterInfo { type = (MonsterType)3, level = 2, position = 5 }, new MonsterInfo { position = 7 }]);
        Assert.Equal([0, 7], tutorial.monsterList.Select(g => g.monsterInfo.position));
        Assert.All(tutorial.monsterList, g => Assert.Equal(1, g.numberMonster));
    }

    public static IEnumerable<object[]> ButtonStarts()
    {
        // at step, started from a button before, force start, button shown -> answer, step after
        yield return [0, false, false, ButtonTutorialID.Blacksmith, true, 2];
        // Already at step 1 and not forced, so the button changes nothing.
        yield return [1, false, false, ButtonTutorialID.Blacksmith, false, 1];
        // Back at step 0, yet the earlier start still counts, so a second one is refused.
        yield return [0, true, false, ButtonTutorialID.Blacksmith, false, 0];
        // Same position as the refused case above; forceStartAt alone makes it jump from 1 to 2.
        yield return [1, false, true, ButtonTutorialID.Blacksmith, true, 2];
        yield return [0, false, false, ButtonTutorialID.Craft, false, 0]; // a step of this button that is not startable
        yield return [0, false, false, ButtonTutorialID.Chest, false, 0];
    }

    [Theory]
    [MemberData(nameof(ButtonStarts))]
    internal void A_button_starts_the_tutorial_at_its_startable_step_only_from_the_first_step_unless_forced(
        int atStep, bool startedBefore, bool force, ButtonTutorialID shown, bool answer, int stepAfter)
    {
        // Step 1 carries Craft and is not startable, while step 2 carries Blacksmith and is. A
        // successful start therefore shows as index 2.
        Tutorial tutorial = Steps(4);
        tutorial.tutorialDataList[1].buttonTutorialID = ButtonTutorialID.Craft;
        tutorial.tutorialDataList[2] = new TutorialData { buttonTutorialID = ButtonTutorialID.Blacksmith, canStartAt = true, forceStartAt = force };
        if (startedBefore) Assert.True(tutorial.IsStepExist(ButtonTutorialID.Blacksmith));
        // Moves the index back after the earlier start without clearing the memory of that start.
        tutorial.ResetIndexData(atStep);
        Assert.Equal(answer, tutorial.IsStepExist(shown));
        Assert.Equal(stepAfter, tutorial.indexStepCompleted);
    }

    [Fact]
    public void A_map_unlocks_only_its_own_condition_and_a_level_only_a_level_gated_one()
    {
        var byMap = new Tutorial { condition = new TutorialUnlockCondition { continentUnlocked = ContinentType.Continent1, levelUnlocked = 2 } };
        // Differs from byMap in levelUserUnlocked alone, so that 0 is what keeps the right map
        // from unlocking it.
        var blocked = new Tutorial { condition = new TutorialUnlockCondition { continentUnlocked = ContinentType.Continent1, levelUnlocked = 2, levelUserUnlocked = 0 } };
        // Limit in place of a real continent makes this one level-gated, and levelUnlocked is then
        // the level to reach: 4 fails and 7 passes.
        var byLevel = new Tutorial { condition = new TutorialUnlockCondition { continentUnlocked = ContinentType.Limit, levelUnlocked = 5 } };

        Assert.False(byMap.Unlock(ContinentType.Continent2, 2));
        Assert.False(byMap.Unlock(ContinentType.Continent1, 1));
        // Level 5 is above the 2 in the condition, yet a map-gated tutorial ignores levels.
        Assert.False(byMap.Unlock(5));
        Assert.True(byMap.Unlock(ContinentType.Continent1, 2));
        Assert.False(byMap.Unlock(ContinentType.Continent1, 2)); // already unlocked
        Assert.False(blocked.Unlock(ContinentType.Continent1, 2));

        Assert.False(byLevel.Unlock(ContinentType.Continent1, 5));
        Assert.False(byLevel.Unlock(4));
        Assert.True(byLevel.Unlock(7));
        Assert.True(byLevel.isUnlocked);
    }
}
