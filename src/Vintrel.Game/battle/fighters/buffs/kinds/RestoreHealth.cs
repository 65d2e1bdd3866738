using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Heals a percent of the fighter's maximum health at once, never above the maximum, and shows the amount.</summary>
public class RestoreHealth : BuffProcess
{
    protected float m_RestoreValue;

    public override BuffType ActiveBuff()
    {
        if (character is { } fighter && !fighter.isDie)
        {
            CalcRestoreValue();
            float max = fighter.baseProperties.hp;
            float sum = fighter.CurrentHP + m_RestoreValue;
            fighter.CurrentHP = sum < max ? sum : max;
            fighter.ShowHitNumber(m_RestoreValue, false, BleedType.Heal);
            fighter.UpdateHealthBar();
        }
        return type;
    }

    public override BuffType DeactiveBuff() => type;

    public virtual void CalcRestoreValue() => m_RestoreValue = character!.baseProperties.hp * valueApply / 100f;
}
