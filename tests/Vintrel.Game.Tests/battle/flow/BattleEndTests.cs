/*
 * Plays a campaign battle on a headless host until it is won, lost or restarted, and checks what
 * happens in which order. The win or lose flag on GameController is set first; the Victory or
 * Defeat state follows through GameStateDispatcher after a delay. EndGameControl keeps the clock
 * and the result that the tests read at the end.
 */
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>The end of a campaign battle of the first map: won by the last kill, lost by the last hero.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BattleEndTests : IDisposable
{
    /// <summary>
    /// The battles are locals of the tests, so the clean-up goes through the static call that shuts
    /// down the last fixture.
    /// </summary>
    public void Dispose() => DataFixture.ShutDownLast();

    private static GameState State => GameStateDispatcher.s_Instance.currentState;

    [Fact]
    public void The_last_kill_wins_the_map_the_heroes_walk_ahead_and_cheer_and_victory_comes_one_second_later()
    {
        var battle = new CampaignBattle();
        CharController director = battle.Start();
        var posted = new List<GameState>();
        GameStateDispatcher.s_Instance.RegisterListener(GameState.Victory, () => posted.Add(GameState.Victory));
        GameStateDispatcher.s_Instance.RegisterListener(GameState.Defeat, () => posted.Add(GameState.Defeat));

        // The battle is played out by the game itself, within a limit of 900 seconds.
        battle.Fixture.Host.StepUntil(() => GameController.s_Instance!.isWin, 900f);
        Assert.Equal(director.m_AmountMonsterOnMap, director.m_MonsterDieInThisMap);
        Assert.True(director.m_AmountMonsterOnMap > 0);
        Assert.Empty(posted);

        battle.Fixture.Host.StepUntil(() => director.IsEnding, 20f);
        Assert.All(director.heroControl.listChar, hero =>
        {
            Assert.Equal(hero.centerPosition + BaseHero.WIN_STEP, hero.Transform.Position);
            Assert.True(hero.GetComponentInChildren<Animator>()!.IsInState("Win"));
        });
        // Read as the ending begins. The battle clock keeps running through the wait, so it should
        // stop about 1.1 seconds later, when Victory has been posted.
        float statsClock = EndGameControl.s_Instance!.timeOfGame;
        battle.Fixture.Host.StepSeconds(0.9f);
        Assert.Empty(posted);
        battle.Fixture.Host.StepSeconds(0.2f);
        Assert.Equal([GameState.Victory], posted);
        Assert.Equal(GameResult.Win, EndGameControl.s_Instance.GetGameResult());
        float stopped = EndGameControl.s_Instance.timeOfGame;
        Assert.InRange(stopped, statsClock + 0.9f, statsClock + 1.2f);

        // Three more seconds show that Victory is posted only once and that the clock stays
        // stopped.
        battle.Fixture.Host.StepSeconds(3f);
        Assert.Equal([GameState.Victory], posted);
        Assert.Equal(stopped, EndGameControl.s_Instance.timeOfGame);
    }

    [Fact]
    public void The_last_fallen_hero_loses_the_battle_and_defeat_waits_one_second_of_game_time()
    {
        var battle = new CampaignBattle();
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.checkAllHeroMoveToCenter, 20f);
        List<BaseCharacter> heroes = director.heroControl.listChar.ToList();
        foreach (BaseCharacter hero in heroes.Skip(1))
        {
            Kill(hero);
        }
        // A frame passes with one hero left, to show that the battle is not lost yet.
        battle.Fixture.Host.Step();
        Assert.False(GameController.s_Instance!.isLose);

        Kill(heroes[0]);
        // No step lies between the kill and this check: the flag is set within the call to Die,
        // and only the Defeat state waits.
        Assert.True(GameController.s_Instance.isLose);
        // With the time scale at 0 the steps add no game time, so the one-second wait makes no
        // progress until the scale is back at 1.
        battle.Fixture.Host.Engine.Time.TimeScale = 0f;
        battle.Fixture.Host.StepSeconds(3f);
        Assert.NotEqual(GameState.Defeat, State);

        battle.Fixture.Host.Engine.Time.TimeScale = 1f;
        battle.Fixture.Host.StepSeconds(1.1f);
        Assert.Equal(GameState.Defeat, State);
        Assert.Equal(GameResult.Lose, EndGameControl.s_Instance!.GetGameResult());
        Assert.Equal(heroes.Count, EndGameControl.s_Instance.amountHeroDie);
        Assert.False(GameController.s_Instance.isWin);
    }

    private static void Kill(BaseCharacter hero)
    {
        // The flag is set first, so whatever Die calls already finds this hero marked as dead.
        hero.isDie = true;
        hero.Die();
    }

    [Fact]
    public void A_restart_returns_every_hero_and_monster_to_its_pool_and_resets_no_counter()
    {
        var battle = new CampaignBattle();
        CharController director = battle.Start();
        // Waits for at least one monster, since otherwise the restart would be tested on heroes
        // alone.
        battle.Fixture.Host.StepUntil(() => director.checkAllHeroMoveToCenter && director.enemyControl.listChar.Count > 0, 60f);
        // Copied before the restart, so the fighters can still be checked if the director's own
        // lists are emptied.
        List<SceneObject> fighters = director.heroControl.listChar.Concat(director.enemyControl.listChar).Select(f => f.SceneObject).ToList();
        Assert.All(fighters, f => Assert.True(f.ActiveSelf));
        int killed = director.m_MonsterDieInThisMap, onMap = director.m_AmountMonsterOnMap;

        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Restart);
        battle.Fixture.Host.Step();

        // An inactive scene object is what counts here as being back in the pool.
        Assert.All(fighters, f => Assert.False(f.ActiveSelf, f.Name + " is still out of its pool"));
        Assert.Equal((killed, onMap), (director.m_MonsterDieInThisMap, director.m_AmountMonsterOnMap));
        Assert.False(GameController.s_Instance!.isWin || GameController.s_Instance.isLose);
    }
}
