using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Screens;

/// <summary>A tower floor's battle turns on its milestone monster, the first wave's first monster: its death wins the floor; while it is left alone the other waves come again.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TowerFloorBattleTests : IDisposable
{
    private static readonly BaseProperties Lethal = new() { damage = 1e7f, criticalChance = 0f };

    private readonly LaunchedBattle battle = new(5, 0);

    public void Dispose() => battle.Dispose();

    private CharController Director => battle.Director;

    private List<BaseCharacter> Enemies => Director.enemyControl.listChar;

    /// <summary>The heroes cannot fall, and the milestone and the first repeating wave are on the field.</summary>
    private BaseMonster Started()
    {
        battle.Host.StepUntil(() => Director.checkAllHeroMoveToCenter, 30f);
        foreach (BaseCharacter hero in Director.heroControl.listChar) hero.baseProperties.hp = hero.CurrentHP = 1e9f;
        battle.Host.StepUntil(() => Director.milestoneMonsterTOE != null && Enemies.Count >= 4, 30f);
        return Director.milestoneMonsterTOE!;
    }

    private void KillAllBut(BaseMonster milestone)
    {
        foreach (BaseCharacter monster in Enemies.Where(e => e != milestone).ToList()) monster.TakeDamage(Lethal, 1, null);
        battle.Host.StepFrames(1);
    }

    [Fact]
    public void Killing_the_milestone_wins_the_floor_at_once_and_the_rest_of_the_field_dies_with_it()
    {
        BaseMonster milestone = Started();
        Assert.Equal(MonsterType.Monster_51, milestone.monsterType); // floor 1's first appearance
        int others = Enemies.Count - 1;
        Assert.True(others > 0);

        milestone.TakeDamage(Lethal, 1, null);

        Assert.Empty(Enemies);
        Assert.True(GameController.s_Instance!.isWin);
        Assert.True(Director.toeTrigger.Value);
        Assert.Equal(1 + others, Director.m_MonsterDieInThisMap);
        Assert.Equal(0, battle.StoredBoardValue(LeaderBoardType.RankTop));
        battle.Host.StepSeconds(10f);
        Assert.DoesNotContain(Enemies, e => !e.isDie); // the spawners stopped: no monster comes after the win
    }

    [Fact]
    public void Each_time_only_the_milestone_is_left_the_other_waves_come_again_and_the_floor_is_not_won()
    {
        BaseMonster milestone = Started();
        int killed = 0;
        for (int lap = 0; lap < 3; lap++)
        {
            killed += Enemies.Count - 1;
            KillAllBut(milestone);
            Assert.Equal([milestone], Enemies);
            battle.Host.StepUntil(() => Enemies.Count > 1, 30f);
        }
        Assert.False(GameController.s_Instance!.isWin);
        Assert.False(Director.toeTrigger.Value);
        Assert.Equal(killed, Director.m_MonsterDieInThisMap);
    }
}

/// <summary>A tower floor whose milestone is a big boss opens with the big boss's entrance and is won by its death.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TowerBigBossFloorTests : IDisposable
{
    private static readonly BaseProperties Lethal = new() { damage = 1e9f, criticalChance = 0f };

    private readonly LaunchedBattle battle = new(5, 4);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_fifth_floor_s_milestone_is_a_big_boss_that_holds_the_battle_for_its_entrance_and_wins_the_floor_when_it_falls()
    {
        CharController director = battle.Director;
        battle.Host.StepUntil(() => director.milestoneMonsterTOE != null, 60f);
        BaseMonster boss = director.milestoneMonsterTOE!;
        Assert.IsAssignableFrom<IBigBoss>(boss);
        Assert.Same(boss, director.bigBoss);
        Assert.True(GameController.s_Instance!.bigBossCinematic.Value);

        battle.Host.StepUntil(() => !GameController.s_Instance.cinematicTime.Value, 120f);
        foreach (BaseCharacter hero in director.heroControl.listChar) hero.baseProperties.hp = hero.CurrentHP = 1e9f;
        boss.TakeDamage(Lethal, 1, null);
        Assert.True(GameController.s_Instance.isWin);
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
    }
}
