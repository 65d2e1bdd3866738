using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Startup;

namespace Vintrel.Game.Tests.Screens;

/// <summary>A launch may name the tower (continent 5): its floor is fought in the tower's mode, the assassin's floor opening with the assassin.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LaunchedTowerFloorTests : IDisposable
{
    private LaunchedBattle? battle;

    public void Dispose() => battle?.Dispose();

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
}
