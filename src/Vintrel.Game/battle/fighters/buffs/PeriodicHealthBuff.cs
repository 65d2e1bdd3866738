using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// Health changed every interval while the buff runs (a bleed when negative, regeneration when
/// positive). A complete weapon set shortens a bleed on a hero by its lose-bleed delta.
/// </summary>
internal abstract class PeriodicHealthBuff : BuffProcess, IWeaponSetBuff
{
    public float m_Timer;
    public bool m_StartTick;

    public bool HaveWeaponSet => DeltaDurationHero > 0f;

    public float DeltaDurationHero => WeaponSetsManager.CompleteSet?.deltaDurationLoseBleedHero ?? 0f;

    public float DeltaDurationEnemy => 0f;

    public void ApplyStateDuration()
    {
        if (HaveWeaponSet && valueApply < 0f && character?.typeCharacter == TypeCharacter.Hero) duration -= DeltaDurationHero;
    }

    public override BuffType DeactiveBuff()
    {
        m_StartTick = false;
        return type;
    }

    /// <summary>Counts a running timed buff down; true when an interval is full (the timer starts again).</summary>
    protected bool TimedIntervalDone(float delta)
    {
        duration -= delta;
        if (duration <= 0f)
        {
            DeactiveBuff();
            return false;
        }
        return IntervalDone(delta);
    }

    protected bool IntervalDone(float delta)
    {
        m_Timer += delta;
        if (m_Timer < interval) return false;
        m_Timer = 0f;
        return true;
    }

    /// <summary>A gain as it is; a loss as far as the target takes it.</summary>
    protected static float Taken(BaseCharacter target, float amount) => amount < 0f ? -target.LossOverTime(-amount) : amount;

    /// <summary>Adds an amount to the health without limit; a loss, as far as the target takes it, shows its number and may kill.</summary>
    protected static void ChangeHealth(BaseCharacter target, float amount, BleedType kind, bool canKill)
    {
        amount = Taken(target, amount);
        target.CurrentHP += amount;
        if (amount < 0f) target.ShowHitNumber(amount, false, kind);
        if (canKill && amount < 0f && target.CurrentHP <= 1f) target.DieByBuff();
        else target.UpdateHealthBar();
    }
}
