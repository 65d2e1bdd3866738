using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// What the monster families build their attacks from: the random attack variant, projectiles, area
/// hits on the heroes, pooled effects and the attack sounds the clips call by name.
/// </summary>
internal partial class BaseMonster
{
    /// <summary>The fade controls of the monster's weapons, for the kinds that carry any.</summary>
    public SetShaderCharacter[] setShaderWeapons = [];

    /// <summary>The sparks, sounds and death burst its template row gives; the base's handlers play them.</summary>
    [Cloned]
    internal MonsterEffects effects = MonsterEffects.None;

    /// <summary>The attack check, then "Attack" with its variant 0 or 1 at random.</summary>
    public virtual ActionState ActionNormalAttackRandom()
    {
        ActionState state = NormalAttackNotAnim();
        if (state == ActionState.SUCCESS)
        {
            PlayAttackVariant(Engine.Random.Range(0, 2));
        }
        return state;
    }

    /// <summary>
    /// The attack check, then "Attack" in variant 0 or 1 at random, the first attack sound and, at a living
    /// target, a shot of the variant's kind from the middle point that hits with a copy of the stats in
    /// <paramref name="block"/>. The shot leaves as the attack starts.
    /// </summary>
    protected ActionState ShootRandomVariant(PoolObjectType first, PoolObjectType second, BaseProperties block)
    {
        ActionState state = NormalAttackNotAnim();
        if (state != ActionState.SUCCESS)
        {
            return state;
        }
        int variant = Engine.Random.Range(0, 2);
        PlayAttackVariant(variant);
        PlaySoundAttack1();
        block.CopyFrom(baseProperties);
        AttackProjectile(variant == 1 ? second : first, block, PoolObjectType.Effect_Monster_Hit, middlePos);
        return state;
    }

    /// <summary>Plays "Attack" in the given variant at <see cref="m_SpeedAnimationAttack"/>.</summary>
    protected void PlayAttackVariant(int variant)
    {
        m_RandomParamAnimation = variant;
        PlayAnimation(STATE_ATTACK, true, m_SpeedAnimationAttack);
    }

    /// <summary>The facing as angles: facing right is yaw 180, facing left yaw 0.</summary>
    public Vector3 GetEulerAngles() => new(0f, direction == CharacterDirection.Right ? 180f : 0f, 0f);

    /// <summary>A pooled projectile from <paramref name="posSkill"/> chasing the target; it hits with <paramref name="baseDmg"/> and explodes.</summary>
    public HeroAttackProjectile? AttackProjectile(PoolObjectType poolTypeAttack, BaseProperties baseDmg, PoolObjectType poolTypeExplosion, Transform? posSkill)
    {
        HeroAttackProjectile? projectile = PrepareProjectile(poolTypeAttack, baseDmg, poolTypeExplosion, posSkill);
        projectile?.StartMove();
        return projectile;
    }

    /// <summary>The pooled projectile set up on the current target, not yet moving; none without a live target or the pool.</summary>
    public HeroAttackProjectile? PrepareProjectile(PoolObjectType poolTypeAttack, BaseProperties baseDmg, PoolObjectType poolTypeExplosion, Transform? posSkill) =>
        PrepareProjectile(poolTypeAttack, baseDmg, poolTypeExplosion, posSkill, m_Target);

    /// <summary>The pooled projectile set up on a given target, not yet moving; none without a live target or the pool.</summary>
    public HeroAttackProjectile? PrepareProjectile(PoolObjectType poolTypeAttack, BaseProperties baseDmg, PoolObjectType poolTypeExplosion, Transform? posSkill, BaseCharacter? target)
    {
        if (!IsLive(target) || SpawnEffect(poolTypeAttack, (posSkill ?? Transform).Position) is not { } shot)
        {
            return null;
        }
        HeroAttackProjectile? projectile = shot.GetComponent<HeroAttackProjectile>();
        if (projectile == null)
        {
            return null;
        }
        projectile.effectExplosionWhenHit = poolTypeExplosion;
        projectile.properties = baseDmg;
        projectile.target = target;
        projectile.actor = this;
        projectile.handicapBuffOnProjectile = null;
        return projectile;
    }

    /// <summary>
    /// One hit on every player hero overlapping an unrotated box of half extents
    /// (<paramref name="sizeX"/>, 5, <paramref name="sizeZ"/>) centred <paramref name="distanceCenter"/> ahead of the
    /// foot point, with the debuff (a copy per hero) and a hit effect at the monster's target per hero hit.
    /// </summary>
    public int DealDamageArea(float distanceCenter, BaseProperties baseDmg, float sizeX, float sizeZ, BuffProcess? buff)
    {
        Vector3 centre = FootPoint() + Ahead(distanceCenter);
        return HitHeroesInBox(centre, new Vector3(sizeX, 5f, sizeZ), hero =>
        {
            hero.TakeDamage(baseDmg, 1, this);
            if (buff != null)
            {
                hero.AddHandicapBuff(buff, this);
            }
        });
    }

    /// <summary>Runs <paramref name="hit"/> once for each live player hero in the box, then a hit effect at the target per hero (none without a target); returns how many.</summary>
    protected int HitHeroesInBox(Vector3 centre, Vector3 halfExtents, Action<BaseCharacter> hit)
    {
        var struck = new HashSet<BaseCharacter>();
        foreach (Collider collider in CreateSkill.AttackOverlapBox(centre, halfExtents))
        {
            if (CreateSkill.TryGetHittable(collider, out BaseCharacter fighter) && fighter.typeCharacter == TypeCharacter.Hero && struck.Add(fighter))
            {
                hit(fighter);
                if (m_Target != null)
                {
                    SpawnEffect(PoolObjectType.Effect_Monster_Hit, TargetMiddle());
                }
            }
        }
        return struck.Count;
    }

    protected Vector3 FootPoint() => (bottomPos ?? Transform).Position;

    /// <summary>A point <paramref name="distance"/> units ahead in the facing direction.</summary>
    protected Vector3 Ahead(float distance) => new(direction == CharacterDirection.Right ? distance : -distance, 0f, 0f);

    /// <summary>The target's middle point (the monster's own position without a target).</summary>
    protected Vector3 TargetMiddle() => m_Target == null ? Transform.Position : (m_Target.middlePos ?? m_Target.Transform).Position;

    /// <summary>An effect from its pool at a point, when the battle has that pool (the pool's name kept, not made anew each time).</summary>
    protected static SceneObject? SpawnEffect(PoolObjectType type, Vector3 position) =>
        Pools.s_Instance is { } pools && pools.pools.Contains(PoolKeys.Of(type)) ? pools.Spawn(PoolKeys.Of(type), position, true).SceneObject : null;

    protected static void PlayAttackSound(SoundMonsterAttack? sound)
    {
        if (sound is { } played)
        {
            SoundManager.s_Instance?.PlaySoundMonsterAttack(played, false);
        }
    }

    /// <summary>Animation event: the first attack sound, the one the monster's row names.</summary>
    public virtual void PlaySoundAttack1() => PlayAttackSound(effects.Attack1);

    /// <summary>Animation event: the second attack sound.</summary>
    public virtual void PlaySoundAttack2() => PlayAttackSound(effects.Attack2);

    /// <summary>Animation event: the skill sound.</summary>
    public virtual void PlaySoundSkill() => PlayAttackSound(effects.Skill);

    /// <summary>Shows fight effect number <paramref name="index"/> with the others hidden.</summary>
    protected void ShowFightEffect(int index) => SetActiveEffectFight(index, true);

    /// <summary>The death clip's fade: with parameter 1 the weapons (<see cref="setShaderWeapons"/>) fade out with the model.</summary>
    public override void DeActiveObject(AnimationEvent animationEvent)
    {
        base.DeActiveObject(animationEvent);
        if (animationEvent.Int != 1)
        {
            return;
        }
        foreach (SetShaderCharacter weapon in setShaderWeapons)
        {
            weapon.SetCharacterFadeout();
        }
    }
}
