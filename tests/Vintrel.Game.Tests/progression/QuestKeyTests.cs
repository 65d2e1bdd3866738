using Vintrel.Game.Progression;

namespace Vintrel.Game.Tests.Progression;

/// <summary>Progress keys against step conditions: which keys concern a step, what value they carry, how a step takes it.</summary>
public sealed class QuestKeyTests
{
    private static SubQuestData Step(int[] condition, bool sum = false, bool atMost = false) => new()
    {
        conditionList = condition,
        numberRequire = condition[^1],
        isSumValue = sum,
        isLessOrEqualsValue = atMost,
    };

    public static TheoryData<int[], bool, int[], int> Matches => new()
    {
        // condition, sum mode, key, value (-1: the key does not concern the step)
        { [9, 0, 10], true, [9, 0, 3], 3 },
        { [9, 0, 10], true, [9, 0], -1 },                       // shorter key
        { [0, -1, 5], true, [0, 2, 3, 1, 0, 40], 1 },           // longer key in sum mode counts one
        { [0, 2, 3, 1, 5], false, [0, 2, 3, 1, 0, 40], 0 },     // the element at the condition's last place
        { [0, 2, 3, 1, -1, 60], false, [0, 2, 3, 1, 0, 40], 40 },
        { [0, 2, 3, 1, 5], false, [0, 2, 4, 1, 0, 40], -1 },    // another map
        { [1, 1, 2, 0, -1, -1, 2, 1], true, [1, 1, 2, 0, -1, -1, 2, 3, 5, 1], 1 }, // -1 accepts -1
        { [1, 1, 2, 0, 3, -1, 2, 1], true, [1, 1, 2, 0, -1, -1, 2, 3, 5, 1], -1 }, // a key's -1 only meets a -1
        { [9, 1, 100], true, [9, 1, -50], -50 },                // a spent amount: negative, never counted
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void A_key_concerns_a_step_when_its_filter_elements_agree(int[] condition, bool sum, int[] key, int value) =>
        Assert.Equal(value, Step(condition, sum).CompareCondition(key));

    [Fact]
    public void Steps_add_replace_or_complete_at_most_and_then_ignore_keys()
    {
        SubQuestData sum = Step([9, 0, 10], sum: true);
        Assert.True(sum.SetNumberRequireCompleted([9, 0, 4]));
        Assert.False(sum.SetNumberRequireCompleted([9, 1, 4]));
        Assert.False(sum.SetNumberRequireCompleted([9, 0, -2]));
        Assert.True(sum.SetNumberRequireCompleted([9, 0, 40]));
        Assert.Equal((10, true), (sum.numberRequireCompleted, sum.isCompleted)); // never beyond the requirement
        Assert.False(sum.SetNumberRequireCompleted([9, 0, 1]));                 // completed: untouched, claimed or not

        SubQuestData replace = Step([4, 1, -1, 5]);
        replace.SetNumberRequireCompleted([4, 1, 0, 3, 20]);
        replace.SetNumberRequireCompleted([4, 1, 0, 1, 20]);
        Assert.Equal((1, false), (replace.numberRequireCompleted, replace.isCompleted)); // the latest value, also a smaller one
        Assert.True(replace.SetNumberRequireCompleted([4, 1, 2, 0, 20]));           // a match counts even at 0

        SubQuestData atMost = Step([0, 1, 1, 1, -1, 60], atMost: true);
        Assert.False(atMost.SetNumberRequireCompleted([0, 1, 1, 1, 0, 75]));
        Assert.Equal((0, 0), (atMost.numberRequireCompleted, atMost.GetNumberRequireCompleted()));
        Assert.True(atMost.SetNumberRequireCompleted([0, 1, 1, 1, 2, 58]));
        Assert.True(atMost.isCompleted);
        Assert.Equal(0, atMost.numberRequireCompleted);
    }

    [Fact]
    public void Unlock_conditions_compare_every_element()
    {
        var condition = new ConditionUnlocked { conditionUnlockedList = [12, 0, 1, 4] };
        Assert.False(condition.UnlockQuest([12, 0, 1]));
        Assert.False(condition.UnlockQuest([12, 0, 1, 5]));
        Assert.True(condition.UnlockQuest([12, 0, 1, 4, 9]));
        Assert.True(condition.conditionUnlockedSave.isUnlocked);
    }
}
