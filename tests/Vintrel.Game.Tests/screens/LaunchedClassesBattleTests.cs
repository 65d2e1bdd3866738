/*
 * Launches a battle with a chosen team, switches on automatic play once the heroes are in
 * position, and watches each step until victory or defeat. Skill use is collected along the way,
 * while the outcome, the assassin's visibility and the time scale are read after the end.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Screens;

/// <summary>A launched battle of the four skill classes played to its end by automatic play.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LaunchedClassesBattleTests : IDisposable
{
    private static readonly ClassType[] Team = [ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage];
    private readonly LaunchedBattle battle = new(team: Team);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void In_automatic_play_the_archer_assassin_and_mage_use_their_skills_and_the_team_wins_with_nobody_left_hidden()
    {
        battle.Host.StepUntil(() => battle.Director.isReadySpawnHero, 20f);
        var heroes = battle.Director.heroControl.listChar.OfType<HeroClassSkill>().ToList();
        // Also proves that no hero was dropped by the type filter and that the heroes stand in the
        // order of the given team.
        Assert.Equal(Team, heroes.Select(h => h.classCharacter));
        battle.Host.StepUntil(() => heroes.All(h => h.ReadFlag(HeroFlags.ReachPosition)), 30f);
        EventDispatcher.s_Instance.PostEvent(EventID.HeroAutoPlay);

        var cast = new HashSet<ClassType>();
        // The condition doubles as a probe: a skill animation is over long before the battle ends,
        // so it has to be noted while stepping. The set keeps each class once, however often it
        // casts.
        battle.Host.StepUntil(() =>
        {
            foreach (var hero in heroes)
            {
                if (hero.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL) cast.Add(hero.classCharacter);
            }
            return battle.Director.IsEnding && GameStateDispatcher.s_Instance.currentState is GameState.Victory or GameState.Defeat;
        }, 900f);

        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        // Requires these three classes among the casters; the cleric may be in the set or not.
        Assert.Superset(new HashSet<ClassType> { ClassType.Archer, ClassType.Assassin, ClassType.Mage }, cast);
        var assassin = heroes.OfType<HeroAssassin>().Single();
        Assert.False(assassin.m_Hiding);
        // Game speed must be back at normal once the battle is over.
        Assert.Equal(1f, battle.Host.Time.TimeScale);
    }
}
