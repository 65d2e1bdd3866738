/*
 * Exercises the tower from choosing a floor to collecting an expedition's draws, using the shipped
 * tables and a clock the tests control. PickFloor takes a floor number and selects the index one
 * below it; map, lap, monster levels and reward group all follow from that index. Expedition tests
 * put a hero on a floor with a timer started in the past, then load rewards or watch the countdown
 * while the host steps frames. The managers are shared static instances, so each test builds its
 * own TowerGame and disposes of it.
 */
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression.Tower;

/// <summary>The tower's floors, laps, reward tiers, draws and expedition watch over the shipped tables and the world clock.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TowerOfEternityTests
{
    [Fact]
    public void Floors_repeat_the_maps_in_laps_with_fifty_levels_more_per_lap()
    {
        using var tower = new TowerGame();
        int m = tower.MapsInTower;
        Assert.Equal(15, m);
        int[] expected = [CSVLoad.Instance.GetIDMapFromLevelMap(ContinentType.TowerOfEternity, m - 1), CSVLoad.Instance.GetIDMapFromLevelMap(ContinentType.TowerOfEternity, 0)];
        // With 15 maps, index 14 is the last map of lap 0, index 15 the first map of lap 1 and
        // index 30 the first map of lap 2, for 0, 50 and 100 extra levels.
        foreach ((int index, int map, int lap) in new[] { (m - 1, 0, 0), (m, 1, 1), (2 * m, 1, 2) })
        {
            tower.Tower.PickFloor(index + 1);
            Assert.Equal((index, lap, 50 * lap), (ContinentStateManager.s_Instance!.mapLevelSelected, tower.Tower.LevelTOEMode, TowerFloors.LevelFactor(index, m)));
            Assert.Equal(expected[map], tower.Tower.GetDataMapChosen()!.idMap);
        }
        // Picking floors is only a selection: the saved progress must still be at the first map
        // and floor.
        Assert.Equal([(ContinentType.TowerOfEternity, 0)], tower.Record.continentSave.continentState.Where(s => s.continentType == ContinentType.TowerOfEternity).Select(s => (s.continentType, s.idMap)));
        Assert.Equal(0, tower.Record.userTOE.idFloorUnlock);
    }

    [Fact]
    public void A_lap_raises_the_monster_levels_and_scales_the_map_rewards()
    {
        using var tower = new TowerGame();
        int m = tower.MapsInTower;
        tower.Tower.PickFloor(1);
        // ToArray reads the levels now; a lazy query would run after the next pick and see the
        // raised ones.
        int[] levels = MapDataManager.s_Instance!.GetMonstersInfoInMapChosen().Select(info => info.level).ToArray();
        tower.Tower.PickFloor(m + 1);
        Assert.Equal(levels.Select(level => level + 50), MapDataManager.s_Instance.GetMonstersInfoInMapChosen().Select(info => info.level));
    }

    /// <summary>
    /// The tier goes up at one and two times the recommended power and stays at 2 beyond that, so
    /// 1000 against 100 is still 2.
    /// </summary>
    [Theory]
    [InlineData(99, 100, 0)]
    [InlineData(100, 100, 1)]
    [InlineData(199, 100, 1)]
    [InlineData(200, 100, 2)]
    [InlineData(1000, 100, 2)]
    public void The_tier_follows_the_hero_power_against_the_recommended_power(int power, int recommended, int tier) =>
        Assert.Equal(tier, TowerFloors.Tier(power, recommended));

    [Fact]
    public void Floor_index_137_draws_from_group_37_by_running_weight()
    {
        using var tower = new TowerGame();
        // Floor 138 is index 137, which must lead to group 37, a hundred lower.
        tower.Tower.PickFloor(138);
        TOEReward group = CSVLoad.Instance.GetTOEReward(137);
        Assert.Same(CSVLoad.Instance.tOERewardsData!.lstTOEReward[37], group);

        // Each element is an id and a weight. Materials come before prefixes in one running sum:
        // id 4 reaches 2, id 6 reaches 5 and prefix 9 reaches 10.
        var materials = new GroupElementDetect { lstElement = [new(4, 2), new(6, 3)] };
        var prefixes = new GroupElementDetect { lstElement = [new(9, 5)] };
        // A roll equal to a running sum still belongs to that entry: 0 and 2 give material 4, 3
        // and 5 give material 6, and 6 and 9 give prefix 9.
        tower.Random.Enqueue(0, 2, 3, 5, 6, 9);
        Assert.Equal(
            [(RewardType.Material, 4), (RewardType.Material, 4), (RewardType.Material, 6), (RewardType.Material, 6), (RewardType.Prefix, 9), (RewardType.Prefix, 9)],
            Enumerable.Range(0, 6).Select(_ => TowerRewardDraws.Draw(materials, prefixes, CSVLoad.Instance.Random, CSVLoad.Instance)).Select(r => (r.rewardType, r.id)));

        var zeroWeights = new GroupElementDetect { lstElement = [new(3, 0), new(5, 0)] };
        // When no entry has weight, the first material is taken; with both groups empty, the
        // result falls back to prefix 0.
        Assert.Equal((RewardType.Material, 3), Pick(TowerRewardDraws.Draw(zeroWeights, new GroupElementDetect(), CSVLoad.Instance.Random, CSVLoad.Instance)));
        Assert.Equal((RewardType.Prefix, 0), Pick(TowerRewardDraws.Draw(new GroupElementDetect(), new GroupElementDetect(), CSVLoad.Instance.Random, CSVLoad.Instance)));

        List<Reward> expedition = tower.Tower.GetRewardsByTime(ClassType.Knight);
        Assert.Equal(24, expedition.Count);
        Assert.All(expedition, draw => Assert.Equal(1, draw.amount));
    }

    /// <summary>
    /// Leaves out the amount, so the fallback cases compare type and id only.
    /// </summary>
    private static (RewardType, int) Pick(Reward reward) => (reward.rewardType, reward.id);

    [Fact]
    public void The_first_clear_pays_gold_stones_and_the_top_tier_once_per_generation()
    {
        using var tower = new TowerGame();
        tower.Tower.PickFloor(3);
        TOEReward group = CSVLoad.Instance.GetTOEReward(2);
        List<Reward> first = tower.Tower.GenerateRewardsAtFirstClear();
        List<Reward> again = tower.Tower.GenerateRewardsAtFirstClear();
        // The second call must return the same list without adding the rewards again.
        Assert.Same(first, again);
        Assert.Same(first, tower.Tower.GetRewardsAtFirstClear());
        // goldRequire is the amount of gold paid out here, not a price.
        var expected = new List<(RewardType, int, int)> { (RewardType.Gold, 0, group.goldRequire), (RewardType.ReforgeStone, 0, group.reforgeStone) };
        expected.AddRange(group.lstMaterials[2].lstElement.Select(e => (RewardType.Material, e.id, 1)));
        // A common prefix is paid twice, others once. Index 2 is the top tier.
        expected.AddRange(group.lstPrefixes[2].lstElement.Select(e => (RewardType.Prefix, e.id, CSVLoad.Instance.GetPrefix(e.id).rarityType == RarityType.Common ? 2 : 1)));
        // Gold and stones have their id replaced by 0 on this side, so only type and amount count
        // for them.
        Assert.Equal(expected, first.Select(r => (r.rewardType, r.rewardType is RewardType.Gold or RewardType.ReforgeStone ? 0 : r.id, r.amount)));

        var emptyTop = new TOEReward { goldRequire = 10, reforgeStone = 2, lstMaterials = [new(), new(), new()], lstPrefixes = [new(), new(), new()] };
        // The list starts with a gold reward to prove that filling it replaces what was there.
        var list = new List<Reward> { new Gold(1, CSVLoad.Instance) };
        TowerRewardDraws.FillFirstClear(list, emptyTop, CSVLoad.Instance);
        Assert.Equal([(RewardType.Gold, 10), (RewardType.ReforgeStone, 2)], list.Select(r => (r.rewardType, r.amount)));
    }

    /// <summary>
    /// Full half hours are counted, up to the 24 stored draws: 95 minutes give 3, and 30 hours
    /// would give 60 but stop at 24. The four-hour timer does not end the counting, since 24 draws
    /// need twelve hours.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 0)]
    [InlineData(95, 3)]
    [InlineData(4 * 60, 8)]
    [InlineData(12 * 60, 24)]
    [InlineData(30 * 60, 24)]
    public void An_expedition_makes_one_draw_claimable_per_half_hour(int minutesAgo, int claimable)
    {
        using var tower = new TowerGame();
        tower.SendHero(ClassType.Archer, 0, TimeSpan.FromMinutes(minutesAgo));
        tower.Game.Run(tower.Tower.LoadRewardOnTime(ClassType.Archer));
        List<Reward> rewards = tower.Tower.GetRewardOnTime();
        // SendHero uses each draw's position as its id, so this also checks that draws are earned
        // in stored order.
        Assert.Equal(Enumerable.Range(0, claimable), rewards.Select(r => r.id));
        Assert.All(rewards, r => Assert.Equal(RewardType.Material, r.rewardType));
    }

    [Fact]
    public void A_second_cooldown_keeps_one_countdown_and_the_first_callback()
    {
        using var tower = new TowerGame();
        // Leaves two seconds on the timer, so the countdown ends within the test.
        tower.SendHero(ClassType.Mage, 1, TimeSpan.FromSeconds(TowerGame.EXPEDITION_PERIOD - 2));
        var calls = new List<string>();
        TimerType timer = TowerOfEternityManager.GetTimeType(ClassType.Mage);
        tower.Tower.SetCooldown(ClassType.Mage, timer, () => calls.Add("first"));
        tower.Tower.SetCooldown(ClassType.Mage, timer, () => calls.Add("second"));
        Assert.True(tower.Tower.HasCooldown(ClassType.Mage));
        Assert.False(tower.Tower.hasHeroAssignFinished);
        tower.Game.Host.StepUntil(() => calls.Count > 0, 10f);
        // Steps on after the first callback, to give a wrongly kept second countdown time to show
        // itself.
        tower.Game.Host.StepFrames(40);
        Assert.Equal(["first"], calls);
        Assert.True(tower.Tower.hasHeroAssignFinished);
        Assert.False(tower.Tower.HasCooldown(ClassType.Mage));
    }

    [Fact]
    public void The_red_dots_answer_at_once_for_an_ended_expedition_and_watch_the_running_ones()
    {
        using var tower = new TowerGame();
        tower.SendHero(ClassType.Knight, 0, TimeSpan.FromMinutes(10));
        // Five hours is past the four-hour period, so Cleric has finished while Knight is still
        // away.
        tower.SendHero(ClassType.Cleric, 1, TimeSpan.FromHours(5));
        tower.Tower.LoadDone();
        tower.Game.Host.StepFrames(20);
        Assert.True(tower.Tower.hasHeroAssignFinished);

        int dots = 0;
        Assert.True(tower.Tower.CheckHeroAssignFinished(() => dots++));
        // No frame is stepped in between, so the callback must have run inside the call.
        Assert.Equal(1, dots);

        // Removes Cleric, who was sent second, and leaves only the running expedition.
        tower.Record.userTOE.lstHeroesAssigned.RemoveAt(1);
        tower.Tower.CheckHeroAssignFinished();
        tower.Game.Host.StepFrames(20);
        Assert.False(tower.Tower.hasHeroAssignFinished);
        Assert.False(tower.Tower.CheckHeroAssignFinished(() => dots++));
        tower.Game.Host.StepFrames(20);
        Assert.True(tower.Tower.HasCooldown(ClassType.Knight));
        // Knight's countdown is running but not over, so the second callback must not have been
        // called.
        Assert.Equal(1, dots);
    }
}
