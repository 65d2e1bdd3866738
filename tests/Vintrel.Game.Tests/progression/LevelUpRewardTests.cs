/*
 * Checks how level-up rewards are summed and how they reach the record. The first two tests ask
 * LevelUpManager directly for the sum over a small table, within its rows and past them. The last
 * one goes the whole way through AddExp on a RecordGame whose writes fail for a while, then
 * compares the live record and the stored one with the table's rows.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>A level-up adds the level-up rows of every level crossed into one grant.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LevelUpRewardTests
{
    /// <summary>
    /// Row n is earned on leaving level n. Rewards are parted by "_": two fields are type and
    /// amount with id 0, three are type, id and amount, so 5|1|1 reads as "Material 1 1".
    /// </summary>
    private const string Table = "ID,SkillPoint,MaxBeer,Reward\n"
        + "1,1,30,0|200\n"
        + "2,2,31,0|300_5|1|1\n"
        + "3,3,32,0|400_5|2|2\n"
        + "4,4,33,0|500_1|20\n"
        + "5,5,34,0|600\n";

    /// <summary>
    /// From 3 to 6 takes rows 3, 4 and 5: mastery 3+4+5 = 12, gold 400+500+600 = 1500, but the
    /// maximum is the last row's 34 and not a sum. Equal levels cross no row and give an empty
    /// result.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3, 32, 4, "Gold 0 400|Material 2 2")]
    [InlineData(3, 6, 12, 34, 6, "Gold 0 1500|Material 2 2|Gem 0 20")]
    [InlineData(1, 3, 3, 31, 3, "Gold 0 500|Material 1 1")]
    [InlineData(2, 4, 5, 32, 4, "Gold 0 700|Material 1 1|Material 2 2")]
    [InlineData(5, 5, 0, 0, 0, "")]
    public void The_rows_of_the_levels_crossed_are_summed(int from, int to, int mastery, int maxBeer, int level, string rewards)
    {
        using var game = new ProgressionFixture(SmallItemTables.Create().Set("LevelUpRewards", Table));
        LevelUpReward sum = game.Levels.GetLevelUpReward(from, to);
        Assert.Same(game.Levels.levelUpReward, sum);
        Assert.Equal((mastery, maxBeer, level), (sum.mastery, sum.maxBeer, sum.level));
        Assert.Equal(rewards, string.Join("|", sum.rewardList.Select(r => $"{r.rewardType} {r.id} {r.amount}")));
        // Merging has to add into fresh rewards: from 2 to 4, adding row 3's gold into row 2's own
        // entry would leave 700 here.
        Assert.Equal(300, game.Levels.levelUpRewardList[1].rewardList[0].amount); // the table's rows are untouched
    }

    [Fact]
    public void Levels_past_the_table_keep_the_power_maximum()
    {
        using var game = new ProgressionFixture(SmallItemTables.Create().Set("LevelUpRewards", Table));
        // No row exists for levels 9 and 10, so the sum carries the record's own maximum; a 0
        // there would wipe it out when granted.
        game.Record.userInfo.maxPower = 77;
        LevelUpReward sum = game.Levels.GetLevelUpReward(9, 11);
        Assert.Equal((0, 77), (sum.mastery, sum.maxBeer));
        Assert.Empty(sum.rewardList);
    }

    [Fact]
    public void Three_levels_at_once_are_granted_once_even_when_the_first_saves_fail()
    {
        using var game = new RecordGame(withTables: true);
        UserInfo info = game.Record.userInfo;
        info.exp = (int)PlayerExperience.Table.GetExpRequire(3);
        Assert.Equal(3, info.GetLevel());
        LevelUpReward[] rows = CSVLoad.Instance.levelUpRewardData!.levelUpRewardList;
        int gold = info.gold, skill = info.skillPoint;
        // Rows are indexed from 0, so 2..5 covers indexes 2, 3 and 4: the rows for leaving levels
        // 3, 4 and 5.
        int expectedGold = rows[2..5].SelectMany(r => r.rewardList).Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount);

        game.Faults.WritesFaulted = true;
        // Adds just the difference, which lands the player exactly on level 6.
        game.Record.AddExp((int)PlayerExperience.Table.GetExpRequire(6) - info.exp, CSVLoad.Instance.Grants);
        // If each retry granted again, the gold and skill points checked below would come out too
        // high.
        game.Host.StepSeconds(3f); // several failed saves of the grant
        game.Faults.WritesFaulted = false;
        game.Settle();
        game.Host.StepFrames(3);

        Assert.Equal(skill + rows[2].mastery + rows[3].mastery + rows[4].mastery, info.skillPoint);
        Assert.Equal(rows[4].maxBeer, info.maxPower);
        Assert.Equal(gold + expectedGold, info.gold);
        UserInfo stored = game.Stored().userInfo;
        Assert.Equal((gold + expectedGold, 6), (stored.gold, stored.GetLevel())); // the levels are stored with their grant, so never granted again
        Assert.True(game.Users.isLevelUp);
    }
}
