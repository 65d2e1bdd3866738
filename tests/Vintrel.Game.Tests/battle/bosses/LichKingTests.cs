using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The Frozen Wild's boss from its template on a field without a director: its flags, defences, pattern damage and debuffs.</summary>
public sealed class LichKingTests
{
    private const float Damage = 100f;
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = Damage, rangeAtk = 3f, atkSpeed = 1000f, criticalChance = 0f };
    private static readonly BaseProperties Hit = new() { damage = 50f, criticalChance = 0f };
    private static readonly BaseProperties Lethal = new() { damage = 1e9f, criticalChance = 0f };

    /// <summary>The boss at <paramref name="x"/> facing left, its first frames run, on a field whose cinematic holds nothing but its entrance.</summary>
    private static FrozenWildLickKing King(BigBossField field, float x = 0f)
    {
        FrozenWildLickKing king = field.Boss<FrozenWildLickKing>(MonsterType.Monster_29, x);
        field.Arena.Host.StepFrames(2);
        king.TurnCharacter(false);
        return king;
    }

    private static float Lost(BaseCharacter fighter) => fighter.baseProperties.hp - fighter.CurrentHP;

    /// <summary>With the shield up and the boss facing left at x = 2, hits and skills from x 2 and −3 are stopped, from 2.5 and without an attacker they land.</summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(-3f, false)]
    [InlineData(2.5f, true)]
    public void The_raised_shield_stops_hits_and_skills_from_the_front(float attackerX, bool lands)
    {
        using var field = new BigBossField(Stats);
        FrozenWildLickKing king = King(field, 2f);
        BaseCharacter attacker = field.Hero(king, attackerX);
        king.OpenIceShield();
        king.TakeDamage(Hit, 1, attacker);
        king.TakeDamageSkill(attacker, new BigBossField.Skill(100f));
        Assert.Equal(lands, Lost(king) > 0f);
        float before = king.CurrentHP;
        king.TakeDamage(Hit, 1, null);
        Assert.True(king.CurrentHP < before);
    }

    [Fact]
    public void During_the_nova_frost_no_hit_skill_or_skill_damage_hurts_the_boss()
    {
        using var field = new BigBossField(Stats);
        FrozenWildLickKing king = King(field);
        BaseCharacter attacker = field.Hero(king, 2.5f);
        king.isAttackDone = true;
        Assert.Equal(ActionState.SUCCESS, king.AttackPattern4Phase1());
        king.TakeDamage(Hit, 1, attacker);
        king.TakeDamageSkill(attacker, new BigBossField.Skill(100f));
        king.CharacterTakeDamageSkill(attacker, new BigBossField.Skill(100f));
        Assert.Equal(0f, Lost(king));
        field.Arena.Host.StepSeconds(FrozenWildLickKing.NOVA_FROST_WAIT + 0.1f);
        king.TakeDamage(Hit, 1, attacker);
        Assert.True(Lost(king) > 0f);
    }

    /// <summary>The ice strike hits 2.7 times the boss's damage and the shield's burst 3.5 times; both twice that in the arctic storm.</summary>
    [Theory]
    [InlineData(false, false, 2.7f)]
    [InlineData(false, true, 5.4f)]
    [InlineData(true, false, 3.5f)]
    [InlineData(true, true, 7f)]
    public void The_arctic_storm_doubles_the_strike_and_the_shield_burst(bool burst, bool storm, float factor)
    {
        using var field = new BigBossField(Stats);
        FrozenWildLickKing king = King(field);
        BaseCharacter hero = field.Hero(king, -3f);
        king.m_ArticStorm = storm;
        if (burst)
        {
            king.OpenIceShield();
            field.Arena.Host.StepSeconds(FrozenWildLickKing.ICE_SHIELD_DURATION + 0.05f);
        }
        else
        {
            king.m_LockPosition = hero.Transform.Position;
            king.AttackPattern1Effect();
        }
        Assert.Equal(Damage * factor, Lost(hero), 1);
        Assert.Contains(hero.HandicapBuffs, b => b.action == BuffAction.Freeze);
    }

    [Fact]
    public void The_shield_signs_half_a_second_after_it_opens_and_bursts_three_seconds_after()
    {
        using var field = new BigBossField(Stats);
        FrozenWildLickKing king = King(field);
        BaseCharacter hero = field.Hero(king, -3f);
        king.OpenIceShield();
        field.Arena.Host.StepSeconds(0.45f);
        Assert.False(king.m_TurnOnIceShieldSignal);
        field.Arena.Host.StepSeconds(0.1f);
        Assert.True(king.m_TurnOnIceShieldSignal);
        field.Arena.Host.StepSeconds(2.35f);
        Assert.True(king.m_IceShield);
        Assert.Equal(0f, Lost(hero));
        field.Arena.Host.StepSeconds(0.15f);
        Assert.False(king.m_IceShield);
        Assert.Contains(hero.HandicapBuffs, b => b.action == BuffAction.Stunt);
    }

    [Fact]
    public void A_boss_that_dies_with_its_shield_up_never_bursts_it()
    {
        using var field = new BigBossField(Stats);
        FrozenWildLickKing king = King(field);
        BaseCharacter hero = field.Hero(king, -3f);
        king.OpenIceShield();
        field.Arena.Host.StepSeconds(1f);
        king.TakeDamage(Lethal, 1, null);
        field.Arena.Host.StepSeconds(3f);
        Assert.Equal(0f, Lost(hero));
    }

    /// <summary>After the last hero falls the ice strike picks nobody and fails; it takes nothing from the attack-done flag.</summary>
    [Fact]
    public void The_ice_strike_without_a_hero_picks_nobody_and_fails()
    {
        using var field = new BigBossField(Stats);
        FrozenWildLickKing king = King(field);
        king.isAttackDone = true;
        Assert.Equal(ActionState.FAILURE, king.AttackPattern1());
        Assert.True(king.isAttackDone);
    }

    /// <summary>The blast makes every hero within 5 bleed 4 % at once; a draw of 70 or more also stuns it.</summary>
    [Fact]
    public void The_nova_frost_blast_bleeds_every_hero_near_and_stuns_those_drawing_70_or_more()
    {
        using var field = new BigBossField(Stats);
        FrozenWildLickKing king = King(field);
        BaseCharacter spared = field.Hero(king, -2f), stunned = field.Hero(king, 2f), far = field.Hero(king, -7f);
        king.scriptedDraws = new ScriptedDraws([69, 70]);
        king.NovaFrost();
        Assert.All(new[] { spared, stunned }, hero =>
        {
            Assert.Contains(hero.HandicapBuffs, b => b.action == BuffAction.LoseBleed);
            Assert.Equal(Damage * FrozenWildLickKing.NOVA_FROST_FACTOR + hero.baseProperties.hp * 0.04f, Lost(hero), 1);
        });
        Assert.DoesNotContain(spared.HandicapBuffs, b => b.action == BuffAction.Stunt);
        Assert.Contains(stunned.HandicapBuffs, b => b.action == BuffAction.Stunt && b.duration == 4f);
        Assert.Equal(0f, Lost(far));
    }
}
