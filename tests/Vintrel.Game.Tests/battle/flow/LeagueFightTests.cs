/*
 * Plays league fights between the player's five classes and an opponent's team, from the line-up
 * through the countdown to the end. The opponent comes from a record made as the battle scene is
 * built, and the tests wait until all its heroes are in the director's enemy list. They then look
 * at places, health, skill records and the time scale. Countdown events are counted by listeners
 * added after Start.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>A league fight headless: the opponent's team at its places, the countdown once all stand there, then both sides fight to the end.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LeagueFightTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// The index is the team position: the hero at index i must spawn as enemy i and go to place i.
    /// </summary>
    private static readonly ClassType[] OpponentOrder = [ClassType.Mage, ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Assassin];

    private static UserData Opponent(bool knightArmed = true)
    {
        UserData opponent = LeagueFixture.Opponent();
        // Only the league team is reordered, as that is the line-up this fight must use.
        opponent.teamEditors.Find(team => team.battleType == BattleType.League)!.heroes = [.. OpponentOrder];
        // -1 takes the weapon out of the knight's hand, and the hero itself stays in the team.
        if (!knightArmed) opponent.GetHeroInLst(ClassType.Knight).posWeapon = -1;
        return opponent;
    }

    [Fact]
    public void Five_against_five_line_up_by_team_position_count_down_once_and_fight_to_an_end()
    {
        var battle = new CampaignBattle(() => LeagueFixture.EveryClass, () => Opponent());
        int countdowns = 0;
        CharController director = battle.Start();
        EventDispatcher.s_Instance.RegisterListener(EventID.StartLeagueCountDown, _ => countdowns++);
        var host = battle.Fixture.Host;

        host.StepUntil(() => director.enemyControl.listChar.Count == 5, 30f);
        for (int i = 0; i < OpponentOrder.Length; i++)
        {
            var hero = Assert.IsAssignableFrom<BaseEnemyHero>(director.enemyControl.listChar[i]);
            Assert.Equal(OpponentOrder[i], hero.classCharacter);
            Assert.Equal(director.listPositionEnemyHeroMoveTo[i], hero.centerPosition);
        }
        Assert.Equal(5, EnemyAutoSkillTracking.s_Instance!.enemySkillTrack.Count);

        host.StepUntil(() => countdowns > 0, 20f);
        Assert.Equal(5, director.m_EnemiesDone);
        // Full health on both sides shows that no blow lands before the countdown begins.
        Assert.All(director.heroControl.listChar, hero => Assert.Equal(hero.baseProperties.hp, hero.CurrentHP));
        Assert.All(director.enemyControl.listChar, enemy => Assert.Equal(enemy.baseProperties.hp, enemy.CurrentHP));

        host.StepUntil(() => GameController.s_Instance is { isWin: true } or { isLose: true }, 240f);
        // Counted again at the end of the fight, since one hero arriving after another could have
        // started it more than once.
        Assert.Equal(1, countdowns);
    }

    [Fact]
    public void During_an_unfinished_tutorial_a_killing_blow_fells_opponent_heroes_and_only_softens_the_players()
    {
        var battle = new CampaignBattle(() => LeagueFixture.EveryClass, () => Opponent());
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.enemyControl.listChar.Count == 5, 30f);
        // Set once both teams stand in the scene, so that it governs the blows below and not the
        // line-up.
        TutorialManager.s_Instance!.completedTutorial.Value = false;
        var killingBlow = new BaseProperties { damage = 1_000_000f };

        var opponent = Assert.IsAssignableFrom<BaseEnemyHero>(director.enemyControl.listChar[0]);
        // TakeDamage returns true when the blow kills. The same blow on the player's hero returns
        // false and leaves some health.
        Assert.True(opponent.TakeDamage(killingBlow, 1, null));
        Assert.True(opponent.CurrentHP <= 0f);

        var own = director.heroControl.listChar[0];
        Assert.False(own.TakeDamage(killingBlow, 1, null));
        Assert.True(own.CurrentHP > 0f);
    }

    [Fact]
    public void An_opponent_hero_without_a_weapon_gets_no_cool_down_record()
    {
        var battle = new CampaignBattle(() => LeagueFixture.EveryClass, () => Opponent(knightArmed: false));
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.enemyControl.listChar.Count == 5, 30f);
        Assert.False(EnemyAutoSkillTracking.s_Instance!.enemySkillTrack.ContainsKey(ClassType.Knight));
        // Five opponents less the unarmed knight leave four records.
        Assert.Equal(4, EnemyAutoSkillTracking.s_Instance.enemySkillTrack.Count);
    }

    [Fact]
    public void An_opponents_charge_up_during_a_locked_pause_leaves_the_game_paused_and_the_lock_held()
    {
        var battle = new CampaignBattle(() => LeagueFixture.EveryClass, () => Opponent());
        int done = 0;
        battle.Start();
        EventDispatcher.s_Instance.RegisterListener(EventID.DoneLeagueCountDown, _ => done++);
        var host = battle.Fixture.Host;
        host.StepUntil(() => done > 0, 40f);
        // A few frames after the countdown the opponents may use their skills, and the check below
        // makes sure that at least one has done so before the pause.
        host.StepFrames(3);
        Assert.Contains(EnemyAutoSkillTracking.s_Instance!.enemySkillTrack.Values, record => record.m_UsedSkilBefore);

        GameController game = GameController.s_Instance!;
        // The second argument takes the time-scale lock along with the pause.
        game.SetTimeScale(0f, true);
        // Two host seconds pass during the pause, time in which a charge-up reaching its end could
        // try to set the speed back to normal.
        host.StepSeconds(2f);
        Assert.Equal(0f, host.Time.TimeScale);
        Assert.True(game.lockTimeScale);
    }
}
