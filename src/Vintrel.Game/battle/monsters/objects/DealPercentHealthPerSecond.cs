using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A monster's drain zone: for <see cref="duration"/> seconds of game time every player's hero standing
/// in its trigger loses <see cref="m_PercentDamageDealPerInterval"/> percent of its maximum health once
/// per tick (the interval plus one physics step), without defence, while the battle goes on. Its age and tick clock start again at
/// 0 whenever it leaves play, so a zone back in its pool, or taken out again, never carries a tick over.
/// </summary>
internal class DealPercentHealthPerSecond : SkillObject
{
    public float duration = 10f;
    public float percentDamageDealPerSecond = 4f;
    public float m_Counter;
    public bool canDealDamage;
    public float m_LastDealDamage;
    public float m_TimeInterval = 0.3f;
    public float m_PercentDamageDealPerInterval = 4f;

    /// <summary>The tick of this physics step is due; none once the battle has ended.</summary>
    protected bool TickDue => canDealDamage && m_LastDealDamage >= m_TimeInterval && SceneObject.FindFirst<IMonsterBattle>() is not { isOver: true };

    protected override void OnEnable()
    {
        m_PercentDamageDealPerInterval = m_TimeInterval * percentDamageDealPerSecond;
        canDealDamage = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        canDealDamage = false;
        m_Counter = 0f;
        m_LastDealDamage = 0f;
    }

    protected override void OnFrame()
    {
        m_Counter += Engine.Time.DeltaTime;
        if (m_Counter >= duration) DeActive();
    }

    protected override void OnFixedStep() =>
        m_LastDealDamage = MonsterObjects.StepTickClock(m_LastDealDamage, m_TimeInterval, EngineTime.FixedDeltaTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (canDealDamage && MonsterObjects.TryGetPlayerHero(other, out BaseCharacter hero)) HeroEntered(hero);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (TickDue && MonsterObjects.TryGetPlayerHero(other, out BaseCharacter hero)) hero.DealPercentHealthPerSecond(m_PercentDamageDealPerInterval);
    }

    /// <summary>A hero stepped in; the plain zone does nothing then.</summary>
    protected virtual void HeroEntered(BaseCharacter hero)
    {
    }

    /// <summary>Ends the zone at once: it stops draining, leaves play and goes back to its pool.</summary>
    public void DeActive()
    {
        canDealDamage = false;
        MonsterObjects.PutBack(SceneObject);
    }
}
