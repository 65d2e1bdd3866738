using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The zone of the bandit captain's spin: while shown, every hero staying in its trigger volume takes
/// 0.3 × the captain's damage, unreduced, once about every 0.3 s.
/// </summary>
internal sealed class BanditCaptainDamageZone : Component
{
    public float damage;
    public float m_LastDealDamage;
    public bool m_CanDealDamage;
    public float m_TimeInterval = 0.3f;
    public float m_DamageDealPerInterval = 4f;

    protected override void OnEnable()
    {
        m_DamageDealPerInterval = m_TimeInterval * damage;
        m_CanDealDamage = true;
    }

    protected override void OnDisable() => m_CanDealDamage = false;

    /// <summary>The counter stands at or past the interval for one step, in which each hero inside takes a tick.</summary>
    protected override void OnFixedStep() =>
        m_LastDealDamage = MonsterObjects.StepTickClock(m_LastDealDamage, m_TimeInterval, EngineTime.FixedDeltaTime);

    protected override void OnTriggerStay(Collider other)
    {
        if (m_CanDealDamage && m_LastDealDamage >= m_TimeInterval && MonsterObjects.TryGetPlayerHero(other, out BaseCharacter hero))
        {
            hero.DealDamagePerSecond(m_DamageDealPerInterval);
        }
    }

    public void Deactive()
    {
        m_CanDealDamage = false;
        SceneObject.SetActive(false);
        m_LastDealDamage = 0f;
    }
}
