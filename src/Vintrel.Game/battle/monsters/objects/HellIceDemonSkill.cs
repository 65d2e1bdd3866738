using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The hell-ice demon's zone: a hero stepping in is frozen; instead of draining, the zone adds up its
/// stay time (every stay notice of every collider counts) and at <see cref="m_timeStunt"/> seconds stuns
/// the collider's hero for 5 s and ends.
/// </summary>
internal sealed class HellIceDemonSkill : DealPercentHealthPerSecond
{
    public const float STUN_SECONDS = 5f;

    public float m_timeStunt = 5f;
    public float m_timeCurrent;

    private Freeze? m_FreezeBuffSpecial;
    private Stunt? m_StuntBuff;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_FreezeBuffSpecial = MonsterDebuffs.Freeze();
        m_StuntBuff = MonsterDebuffs.Stun(STUN_SECONDS);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_timeCurrent = 0f;
    }

    protected override void HeroEntered(BaseCharacter hero) => hero.AddHandicapBuff(m_FreezeBuffSpecial ??= MonsterDebuffs.Freeze(), m_hero);

    protected override void OnTriggerStay(Collider other)
    {
        m_timeCurrent += EngineTime.FixedDeltaTime;
        if (!canDealDamage || m_timeCurrent < m_timeStunt) return;
        m_timeCurrent = 0f;
        if (MonsterObjects.TryGetPlayerHero(other, out BaseCharacter hero)) hero.AddHandicapBuff(m_StuntBuff ??= MonsterDebuffs.Stun(STUN_SECONDS), m_hero);
        DeActive();
    }
}
