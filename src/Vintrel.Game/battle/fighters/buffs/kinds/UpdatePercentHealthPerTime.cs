using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A share of the maximum health every interval. The start (and each interval of a long-term one) adds
/// it only when health stays strictly between 0 and the maximum; a timed one adds it as it is and can kill.
/// </summary>
internal class UpdatePercentHealthPerTime : PeriodicHealthBuff
{
    public float m_HealthPerTime;

    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        ApplyStateDuration();
        m_HealthPerTime = character.baseProperties.hp * valueApply / 100f;
        AddInsideRange(character);
        m_StartTick = true;
        return type;
    }

    public override BuffType DeactiveBuff()
    {
        m_HealthPerTime = 0f;
        return base.DeactiveBuff();
    }

    public override void Tick(float delta)
    {
        if (!m_StartTick) return;
        var target = character!;
        if (type == BuffType.Time)
        {
            if (!TimedIntervalDone(delta) || BattleState.IsOver || target.isDie) return;
            ChangeHealth(target, m_HealthPerTime, BleedType.Heal, canKill: true);
        }
        else if (type == BuffType.Longterm && IntervalDone(delta))
        {
            if (AddInsideRange(target) && m_HealthPerTime < 0f) target.ShowHitNumber(m_HealthPerTime, false, BleedType.Heal);
        }
    }

    private bool AddInsideRange(BaseCharacter target)
    {
        float sum = target.CurrentHP + m_HealthPerTime;
        if (!(sum > 0f && sum < target.baseProperties.hp)) return false;
        target.CurrentHP = sum;
        target.UpdateHealthBar();
        return true;
    }
}
