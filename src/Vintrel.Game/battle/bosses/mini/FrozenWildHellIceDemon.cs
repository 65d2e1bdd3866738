using System.Numerics;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The hell ice demon: at half health an ice field under a random hero; at a fifth it marks where a
/// random hero stands and then blasts that spot, whoever stands there now. With no hero left the
/// picks pick nothing and nothing is marked or blasted.
/// </summary>
internal sealed class FrozenWildHellIceDemon : MiniBoss
{
    public const float SPECIAL_SKILL_SIZE = 2f;
    public const float BLAST_DAMAGE_FACTOR = 4f;

    public Vector3 m_LockPosition;

    /// <summary>Whether a spot is marked for the blast.</summary>
    public bool HasLock { get; private set; }

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(50), new HealthThreshold(20)];

    protected override void OnEnable()
    {
        base.OnEnable();
        HasLock = false;
    }

    protected override ActionTree SetupAITree() => PhaseTree(true, Moves(),
        Phase(50, Moves(), Leaf(ActionStartSkill)),
        Phase(20, Moves(), Leaf(ActionStartSkillSpecial)));

    private SequenceNode Moves() => Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom);

    public ActionState ActionStartSkill() => StartClip("Skill");

    public ActionState ActionStartSkillSpecial() => StartClip("Special");

    /// <summary>Skill frame: a freezing, draining ice field under a random hero.</summary>
    public void EventPoolSkill()
    {
        if (RandomHero() is { } hero)
        {
            IceField(Foot(hero), true);
        }
    }

    /// <summary>Special frame before the blast: the spot of a random hero is marked with a field that only warns.</summary>
    public void EventPoolSignalSkillSpecial()
    {
        if (RandomHero() is not { } hero)
        {
            return;
        }
        m_LockPosition = Foot(hero);
        HasLock = true;
        IceField(m_LockPosition, false);
    }

    /// <summary>Special frame: the blast at the marked spot, four times the damage on every hero within 2 units of it.</summary>
    public void EventPoolSkillSpecial()
    {
        if (!HasLock)
        {
            return;
        }
        HasLock = false;
        SpawnEffect(PoolObjectType.Effect_Attack_HellIceDemon_Skill_2, m_LockPosition);
        BaseProperties block = DamageBlock(BLAST_DAMAGE_FACTOR);
        foreach (Collider collider in CreateSkill.OverlapCircle(m_LockPosition, SPECIAL_SKILL_SIZE))
        {
            if (CreateSkill.TryGetHittable(collider, out BaseCharacter hero) && hero.typeCharacter == TypeCharacter.Hero)
            {
                hero.TakeDamage(block, 1, this);
            }
        }
    }

    /// <summary>The attack's damage frame, then the second attack sound.</summary>
    public override void SetDamageAttackOnAnimation()
    {
        base.SetDamageAttackOnAnimation();
        PlaySoundAttack2();
    }

    /// <summary>Skill frames: the fight effect of the parameter; 2 plays the skill sound, 3 the second one.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        ShowFightEffect(animationEvent.Int);
        if (animationEvent.Int == 2)
        {
            PlaySoundSkill();
        }
        else if (animationEvent.Int == 3)
        {
            PlaySoundSkill2();
        }
    }

    private void IceField(Vector3 at, bool dealsDamage)
    {
        if (SpawnEffect(PoolObjectType.Effect_Attack_HellIceDemon_Skill_1, at)?.GetComponent<HellIceDemonSkill>() is { } field)
        {
            field.SetHero(this);
            field.canDealDamage = dealsDamage;
        }
    }

    private static Vector3 Foot(BaseCharacter hero) => (hero.bottomPos ?? hero.Transform).Position;

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_10);

    public void PlaySoundSkill2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_16);
}
