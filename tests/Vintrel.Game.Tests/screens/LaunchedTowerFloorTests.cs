/*
 * Fights tower floors in a real launched battle and checks how they open, what they pay and what
 * reaches the board. A test keeps its battle in the shared field so that Dispose can end it; the
 * choice theory only calls CheckChoice and starts none. WinAndShow is the path to a victory: it
 * waits for the heroes, kills the waves, plays on to the result panel and returns the rewards
 * shown there as text for comparison with the tower's own list.
 */
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Startup;

namespace Vintrel.Game.Tests.Screens;

/// <summary>A launch may name the tower (continent 5): its floor is fought in the tower's mode, the assassin's floor opening with the assassin; a won floor pays its first-clear rewards once and submits the tower board entry.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LaunchedTowerFloorTests : IDisposable
{
    private static readonly BaseProperties Lethal = new() { damage = 1e7f, criticalChance = 0f };

    private LaunchedBattle? battle;

    public void Dispose() => battle?.Dispose();

    /// <summary>
    /// Maps count from 0, so map 6 is the seventh floor and map 15 is the first one refused in
    /// continent 5. A null problem means the choice is accepted.
    /// </summary>
    [Theory]
    [InlineData(5, 6, null)]
    [InlineData(4, 14, null)]
    [InlineData(6, 0, "There is no campaign continent 6.")]
    [InlineData(5, 15, "There is no map 15 in continent 5.")]
    public void A_launch_choice_reaches_the_tower_s_floors_and_nothing_past_them(int continent, int map, string? problem) =>
        Assert.Equal(problem, CampaignBattleStart.CheckChoice(continent, map));

    [Fact]
    public void The_seventh_tower_floor_is_fought_in_tower_mode_and_opens_with_the_assassin_without_an_entrance()
    {
        battle = new LaunchedBattle(5, 6);
        Assert.Equal(GameMode.TOEMode, GameContainer.s_Instance!.gameModeSelected);
        battle.Host.StepUntil(() => battle.Director.enemyControl.listChar.Count > 0, 30f);
        Assert.IsType<AssassinMiniBoss>(battle.Director.enemyControl.listChar[0]);
        Assert.False(GameController.s_Instance!.cinematicTime.Value);
    }

    [Fact]
    public void A_won_floor_pays_its_first_clear_rewards_and_submits_the_board_entry_and_winning_it_again_pays_nothing()
    {
        battle = new LaunchedBattle(5, 0);
        TowerOfEternityManager tower = TowerOfEternityManager.s_Instance!;
        string[] firstClear = Describe(tower.GetRewardsAtFirstClear());
        // Guards the gold checks below: without a gold line here the expected gain could be zero
        // and prove nothing.
        Assert.Contains(firstClear, line => line.StartsWith("Gold ", StringComparison.Ordinal));
        int gold = battle.Record.userInfo.gold;

        // The expected list is built before WinAndShow runs, because arguments are evaluated left
        // to right. The spread hands the sort a new list, so the tower's own order stays as it is.
        Assert.Equal(Describe(Reward.SortListRewardWithIndex([.. tower.GetRewardsAtFirstClear()])), WinAndShow());
        Assert.Equal(gold + GoldIn(tower.GetRewardsAtFirstClear()), battle.Record.userInfo.gold);
        Assert.Equal(1, ContinentStateManager.s_Instance!.GetMapUnlocked(ContinentType.TowerOfEternity));
        Assert.Equal(0, battle.StoredBoardValue(LeaderBoardType.RankTop));

        // Gold is read again after the first payment, so the last comparison measures the second
        // win alone.
        gold = battle.Record.userInfo.gold;
        battle.Host.LoadScene((int)SceneID.GamePlay);
        battle.Host.Step();
        Assert.Empty(DropItemController.s_Instance!.m_ListRewardItem);
        Assert.Empty(WinAndShow());
        Assert.Equal(gold, battle.Record.userInfo.gold);
        Assert.Equal(1, battle.StoredBoardValue(LeaderBoardType.RankTop));
    }

    private string[] WinAndShow()
    {
        // Read on each call, since the second win is fought after the scene was loaded again.
        CharController director = battle!.Director;
        battle.Host.StepUntil(() => director.checkAllHeroMoveToCenter, 30f);
        foreach (BaseCharacter hero in director.heroControl.listChar)
        {
            // Both the base and the current value are raised, so that the heroes outlast up to 900
            // seconds of fighting.
            hero.baseProperties.hp = hero.CurrentHP = 1e7f;
        }
        battle.Host.StepUntil(() =>
        {
            // The blow sits inside the polled condition, so waves that arrive later are hit as
            // well. ToList walks a copy, because a death may change the live list during the loop.
            foreach (BaseCharacter monster in director.enemyControl.listChar.ToList()) monster.TakeDamage(Lethal, 1, null);
            return director.IsEnding;
        }, 900f);
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        PanelGameOver result = battle.Result;
        battle.StepUntilReal(() => result.currentIsActive);
        battle.Settle();
        return Describe(result.rewardList!.Rewards);
    }

    private static int GoldIn(IEnumerable<Reward> rewards) => rewards.Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount);

    /// <summary>
    /// Text makes rewards comparable by type, id and amount, whatever equality Reward itself has.
    /// </summary>
    private static string[] Describe(IEnumerable<Reward> rewards) => rewards.Select(r => $"{r.rewardType} {r.id} {r.amount}").ToArray();
}
