using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A monster whose tree holds one special attack until a normal hit leaves it below half health (at or
/// below where <see cref="CountsHalfAsDue"/>). Skill hits and damage over time move the flag only at the
/// next normal hit; every copy makes its own flag, and a reuse from the pool clears it.
/// </summary>
internal abstract class HalfHealthSpecialMonster : BaseMonster
{
    public DataProperty<bool> m_IsHealthLessThan50 = new(false);
    public float m_health50 = 50f;

    /// <summary>Health at exactly the threshold already makes the special due.</summary>
    protected virtual bool CountsHalfAsDue => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_IsHealthLessThan50 = new DataProperty<bool>(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_IsHealthLessThan50.Value = false;
    }

    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        base.TakeDamage(baseProp, splitDamage, damageActor);
        m_IsHealthLessThan50.Value = CountsHalfAsDue ? CurrentHP / baseProperties.hp * 100f <= m_health50 : PatternHealth.Below(this, m_health50);
        return isDie;
    }
}
