using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>A share of the maximum health added at the start and every interval, without limit: a bleed when negative.</summary>
internal class UpdateHealthPerTime : PeriodicHealthBuff
{
    public float m_ValueBleed;

    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        ApplyStateDuration();
        m_ValueBleed = valueApply * character.baseProperties.hp / 100f;
        character.CurrentHP += Taken(character, m_ValueBleed);
        m_StartTick = true;
        ShowIcon(StatusIconType.IconBleed);
        return type;
    }

    public override void Tick(float delta)
    {
        if (type != BuffType.Time || !m_StartTick) return;
        if (TimedIntervalDone(delta)) ChangeHealth(character!, m_ValueBleed, BleedType.Bleed, canKill: true);
    }
}
