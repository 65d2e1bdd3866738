/*
 * Burns a fighter at intervals. The start adjusts the duration and sets m_StartTick, without which
 * Tick does nothing; Tick then counts the duration down and deals one burn per full interval,
 * until expiry calls DeactiveBuff.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Burns the fighter every interval for the value's percent of the actor's current damage.</summary>
public class Ignite : WeaponSetDebuff
{
    public float m_Timer;
    public bool m_StartTick;

    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        ApplyStateDuration();
        m_StartTick = true;
        ShowEffect(BuffAction.Ignite, true);
        MarkApplied();
        return type;
    }

    public override BuffType DeactiveBuff()
    {
        m_StartTick = false;
        if (TakeBackApplied()) ShowEffect(BuffAction.Ignite, false);
        return type;
    }

    public override void Tick(float delta)
    {
        if (type != BuffType.Time || !m_StartTick) return;
        duration -= delta;
        // Expiry is checked before the interval, so a burn due in the same tick is dropped:
        // duration 3, interval 1 and ticks of 1 burn twice.
        if (duration <= 0f)
        {
            DeactiveBuff();
            return;
        }
        m_Timer += delta;
        if (m_Timer < interval) return;
        // Time beyond the interval is discarded, and a burn skipped by the next check is not made
        // up later.
        m_Timer = 0f;
        var target = character!;
        if (BattleState.IsOver || target.isDie || buffActor == null) return;
        // The actor's damage is read at each burn, so it follows later changes: value 20 and
        // damage 150 pass 30 to LossOverTime.
        float burn = target.LossOverTime(valueApply * buffActor.baseProperties.damage / 100f);
        target.CurrentHP -= burn;
        target.ShowHitNumber(burn, false, BleedType.Ignite);
        if (target.typeCharacter == TypeCharacter.Monster && BattleState.Current is { IsOnlineBossFight: true })
        {
            BossController.s_Instance?.OnChangeHealthBoss(burn);
        }
        if (target.CurrentHP <= 1f) target.DieByBuff();
        else target.UpdateHealthBar();
    }

    protected override float HeroDelta(WeaponSetsManager set) => set.deltaDurationIgniteHero;

    protected override float EnemyDelta(WeaponSetsManager set) => set.deltaDurationIgniteEnemy;
}
