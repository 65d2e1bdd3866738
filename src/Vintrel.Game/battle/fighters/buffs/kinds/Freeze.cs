/*
 * Slows a fighter by two amounts worked out once at the start, one added to the attack interval
 * and one taken from the move speed. The end reverses those same stored amounts, so changes made
 * to either stat in between survive.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Slows the fighter: the attack interval longer and the move speed lower by the value's share, both given back at the end.</summary>
public class Freeze : WeaponSetDebuff
{
    public float m_RateAtkSpeed;
    public float m_RateMoveSpeed;

    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        ApplyStateDuration();
        // A share of the stat as it stands now: with valueApply 30, an interval of 2 grows by 0.6
        // and a speed of 5 drops by 1.5.
        m_RateAtkSpeed = character.baseProperties.atkSpeed * valueApply / 100f;
        m_RateMoveSpeed = character.MoveSpeed * valueApply / 100f;
        character.baseProperties.atkSpeed += m_RateAtkSpeed;
        character.MoveSpeed -= m_RateMoveSpeed;
        ShowEffect(BuffAction.Freeze, true);
        MarkApplied();
        return type;
    }

    public override BuffType DeactiveBuff()
    {
        if (!TakeBackApplied()) return type;
        character!.baseProperties.atkSpeed -= m_RateAtkSpeed;
        character.MoveSpeed += m_RateMoveSpeed;
        ShowEffect(BuffAction.Freeze, false);
        return type;
    }

    protected override float HeroDelta(WeaponSetsManager set) => set.deltaDurationFreezeHero;

    protected override float EnemyDelta(WeaponSetsManager set) => set.deltaDurationFreezeEnemy;
}
