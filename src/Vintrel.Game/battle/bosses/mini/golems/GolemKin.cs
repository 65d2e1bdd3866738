/*
 * Gives three golems the debuff of their slams: each overrides ActiveBuffSkill to hand the struck
 * hero its own buff, passing itself along. The flame and ice golems build that buff anew in
 * OnEnable, after the base has run, while the machine golem builds its once with the object. The
 * flame golem keeps the pooled attack effects of BaseGolem; the other two name their own.
 */
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The flame golem: its slams burn each hero they hit for 4 s.</summary>
internal sealed class BurningLandFlameGolem : BaseGolem
{
    public const float IGNITE_SECONDS = 4f;
    public const float IGNITE_INTERVAL = 0.3f;

    /// <summary>
    /// Read only in OnEnable, so a change made while the golem is enabled counts from its next
    /// enable.
    /// </summary>
    public float m_PersentIgnite = 4f;
    public Ignite m_IgniteSkill = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Scaled by the interval so the strength per second does not depend on the tick rate: 4 *
        // 0.3 gives 1.2 a tick.
        m_IgniteSkill = MonsterDebuffs.Ignite(m_PersentIgnite * IGNITE_INTERVAL, IGNITE_SECONDS, IGNITE_INTERVAL);
    }

    public override void ActiveBuffSkill(BaseCharacter userHero) => userHero.AddHandicapBuff(m_IgniteSkill, this);
}

/// <summary>The ice golem: its slams chill each hero they hit for 3 s.</summary>
internal sealed class FrozenWildIceGolem : BaseGolem
{
    public Freeze m_FreezeSkill = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        // No duration is passed, so the chill's length is set in MonsterDebuffs, not here.
        m_FreezeSkill = MonsterDebuffs.Freeze();
    }

    public override void ActiveBuffSkill(BaseCharacter userHero) => userHero.AddHandicapBuff(m_FreezeSkill, this);

    public override PoolObjectType GetTypePoolNormalAttack() => PoolObjectType.Effect_Attack_IceGolem;

    public override PoolObjectType GetTypePoolAttackSkill() => PoolObjectType.Effect_Attack_IceGolem_Skill;

    public override PoolObjectType GetTypePoolAttackSkillSpecial() => PoolObjectType.Effect_Attack_IceGolem_Skill_2;
}

/// <summary>The machine golem: its slams stun each hero they hit for 3 s.</summary>
internal sealed class SkyKingdomMachineGolem : BaseGolem
{
    public const float STUN_SECONDS = 3f;

    /// <summary>
    /// Depends on a constant alone, so it needs no rebuilding on enable.
    /// </summary>
    private readonly Stunt stun = MonsterDebuffs.Stun(STUN_SECONDS);

    public override void ActiveBuffSkill(BaseCharacter userHero) => userHero.AddHandicapBuff(stun, this);

    public override PoolObjectType GetTypePoolNormalAttack() => PoolObjectType.Effect_Attack_Golem;

    public override PoolObjectType GetTypePoolAttackSkill() => PoolObjectType.Effect_Attack_MachineGolem_Skill;

    public override PoolObjectType GetTypePoolAttackSkillSpecial() => PoolObjectType.Effect_Attack_MachineGolem_Skill_2;
}
