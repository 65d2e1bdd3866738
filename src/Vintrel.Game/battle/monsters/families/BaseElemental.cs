using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// An elemental: every attack throws one of its two shots at its target. At half health it sends an orb
/// up out of sight and drops a burning shot from above on a hero picked at random from the battle's
/// heroes (nothing when there are none), then fights on until it dies.
/// </summary>
internal class BaseElemental : HalfHealthSpecialMonster
{
    public const float ORB_RISE_SPEED = 10f;
    public const float ORB_TOP = 15f;
    public const float SKILL_WAIT = 2f;
    public const float DROP_HEIGHT = 10f;
    public const float DROP_SPREAD = 0.5f;
    public const float BURN_SECONDS = 3f;
    public const float BURN_INTERVAL = 0.3f;

    public SceneObject? m_objSkillIntro;
    public Ignite m_IgniteBuffSpecial = new();
    public float m_PersentHealth = 5f;

    private readonly BaseProperties shotBlock = BaseProperties.ForCopies();
    private readonly BaseProperties dropBlock = BaseProperties.ForCopies();

    protected override ActionTree SetupAITree() =>
        OneSpecialTree(m_IsHealthLessThan50, ActionNormalAttackRandom, Sequence(ActionStartSkill, ActionRunUpSkill, ActionSkill, ActionDelay));

    public override ActionState ActionNormalAttackRandom() => ShootRandomVariant(GetTypePoolAutoAttack1(), GetTypePoolAutoAttack2(), shotBlock);

    /// <summary>The orb appears at the middle point; the wait after the drop is 2 s.</summary>
    public ActionState ActionStartSkill()
    {
        m_objSkillIntro = SpawnEffect(GetTypePoolSkill(), (middlePos ?? Transform).Position);
        timeDelay = SKILL_WAIT;
        timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }

    /// <summary>The orb rises at 10 units a second and is gone once it reaches height 15.</summary>
    public ActionState ActionRunUpSkill()
    {
        if (m_objSkillIntro == null)
        {
            return ActionState.SUCCESS;
        }
        Transform orb = m_objSkillIntro.Transform;
        orb.Position += new System.Numerics.Vector3(0f, ORB_RISE_SPEED * Engine.Time.DeltaTime, 0f);
        if (orb.Position.Y < ORB_TOP)
        {
            return ActionState.RUNNING;
        }
        m_objSkillIntro.SetActive(false);
        return ActionState.SUCCESS;
    }

    /// <summary>"Skill", and a burning shot falling from above on a random hero.</summary>
    public ActionState ActionSkill()
    {
        PlayAnimation("Skill", false, -1f);
        PlaySoundAttack1();
        if (RandomHero() is not { } hero)
        {
            return ActionState.SUCCESS;
        }
        NewIgniteSpecial();
        dropBlock.CopyFrom(baseProperties);
        var above = new System.Numerics.Vector3(Engine.Random.Range(-DROP_SPREAD, DROP_SPREAD), DROP_HEIGHT, 0f);
        if (SpawnEffect(GetTypePoolSkill(), (middlePos ?? Transform).Position + above)?.GetComponent<HeroAttackProjectile>() is { } drop)
        {
            drop.effectExplosionWhenHit = PoolObjectType.Effect_Attack_QueenBee_Explosion;
            drop.properties = dropBlock;
            drop.target = hero;
            drop.actor = this;
            drop.handicapBuffOnProjectile = m_IgniteBuffSpecial;
            drop.StartMove();
        }
        return ActionState.SUCCESS;
    }

    /// <summary>The drop's burn, made anew: 0.3 of the strength every 0.3 s for 3 s, the elemental as actor.</summary>
    public void NewIgniteSpecial()
    {
        m_IgniteBuffSpecial = MonsterDebuffs.Ignite(m_PersentHealth * BURN_INTERVAL, BURN_SECONDS, BURN_INTERVAL);
        m_IgniteBuffSpecial.SetupActor(this);
    }

    public override void Die()
    {
        base.Die();
        ResetAttack();
        StopTree();
        m_objSkillIntro?.SetActive(false);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_12);

    public virtual PoolObjectType GetTypePoolAutoAttack1() => PoolObjectType.Effect_Attack_BlueElemental;

    public virtual PoolObjectType GetTypePoolAutoAttack2() => PoolObjectType.Effect_Attack_BlueElemental_2;

    /// <summary>The orb and the falling shot.</summary>
    public virtual PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_BlueElemental_Pre_Skill;
}

/// <summary>The burning land's fire elemental: fire shots and a fire drop.</summary>
internal sealed class BurningLandFireElemental : BaseElemental
{
    public override PoolObjectType GetTypePoolAutoAttack1() => PoolObjectType.Effect_Attack_FireElemental;

    public override PoolObjectType GetTypePoolAutoAttack2() => PoolObjectType.Effect_Attack_FireElemental_2;

    public override PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_FireElemental_Pre_Skill;
}

/// <summary>The sky kingdom's blue elemental: the family as it stands.</summary>
internal sealed class SkyKingdomBlueElemental : BaseElemental;
