/*
 * Tests two abilities of the death knight by raising its clip event and calling its attack methods
 * directly. The strike is judged by which heroes lose health, the aura by the debuffs on the
 * target before and after the special.
 */
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The death knight from its template: its strike and its haunting aura.</summary>
public sealed class DeathKnightTests
{
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 40f, rangeAtk = 3f, atkSpeed = 1000f };

    /// <summary>The strike lands on every hero in its box whether or not the knight has a target; the hit sparks need one.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_strike_hits_the_heroes_ahead_with_or_without_a_target(bool hasTarget)
    {
        using var field = new MiniBossField(Stats);
        var knight = field.Boss<CastleRuinDeathKnight>(MonsterType.Monster_54);
        knight.TurnCharacter(false);
        // The knight faces left from x 3, so the two heroes stand 2.5 and 5 units ahead of it.
        // Only the nearer one is within the strike.
        BaseCharacter ahead = field.Hero(0.5f), aside = field.Hero(-2f);
        knight.target = hasTarget ? ahead : null;
        field.Arena.Host.StepFrames(2);
        knight.EventDealSkillDamage(new AnimationEvent(0f, nameof(knight.EventDealSkillDamage)));
        Assert.True(ahead.CurrentHP < 100000f);
        Assert.Equal(100000f, aside.CurrentHP);
    }

    [Fact]
    public void After_its_aura_each_started_attack_haunts_the_target_for_4_s()
    {
        using var field = new MiniBossField(Stats);
        var knight = field.Boss<CastleRuinDeathKnight>(MonsterType.Monster_54);
        BaseCharacter hero = field.Hero(1.5f);
        knight.target = hero;
        field.Arena.Host.StepFrames(2);
        // A full attack timer and a finished last attack let the next one start at once. Starting
        // an attack uses them up, so both are set again before the second.
        knight.m_AttackTimer = 10f;
        knight.isAttackDone = true;
        Assert.Equal(ActionState.SUCCESS, knight.ActionNormalAttackRandom());
        // The first attack is the comparison: without the aura it starts but leaves no debuff.
        Assert.Empty(hero.HandicapBuffs);

        knight.ActionStartSkillSpecial();
        Assert.True(knight.m_isHauntSpecial);
        knight.m_AttackTimer = 10f;
        knight.isAttackDone = true;
        Assert.Equal(ActionState.SUCCESS, knight.ActionNormalAttackRandom());
        Assert.Single(hero.HandicapBuffs, b => b is Haunt { duration: CastleRuinDeathKnight.HAUNT_SECONDS });
    }
}
