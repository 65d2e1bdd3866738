using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A chimera that bites and spits; at half health it charges through a warning circle to a point just
/// before its target and knocks back every hero where it lands, dealing a share of the target's
/// maximum health. A knock-back never carries a hero out of the playfield band.
/// </summary>
internal class BaseSmartChimera : BaseMonsterAP
{
    public const float MOVE_SPEED = 2.5f;
    public const float CHARGE_MOVE_SPEED = 5f;
    public const float CHARGE_ANIMATION_SPEED = 2f;
    public const float LANDED_ANIMATION_SPEED = 3f;
    public const float CHARGE_WAIT = 1f;
    public const float CHARGE_DISTANCE = 2f;
    public const float ARRIVED_SQUARED = 0.0001f;
    public const float KNOCK_BACK = 1f;
    public const float KNOCK_BACK_HEIGHT = 0.5f;
    public const float KNOCK_BACK_SECONDS = 0.7f;

    /// <summary>How far inside the band's edges a knock-back stops, so the hero stays a valid target.</summary>
    public const float BAND_MARGIN = 0.05f;

    public static readonly Vector3 LandingHalfExtents = new(1f, 1f, 1f);

    public Transform? posSkill;
    public SceneObject? objEffSkill;
    public Vector3 posMoveto;
    public float m_speedMoveTime = 3f;

    private readonly BaseProperties shotBlock = BaseProperties.ForCopies();
    private readonly BaseProperties landingBlock = BaseProperties.ForCopies();

    protected override void OnEnable()
    {
        base.OnEnable();
        speedAnimationDefault = 1f;
        MoveSpeed = MOVE_SPEED;
    }

    /// <summary>The share of the target's maximum health, in percent, that the landing deals.</summary>
    public virtual float GetPersentHealth() => 2f;

    public override PoolObjectType GetTypePoolAutoAttack2() => PoolObjectType.Effect_Attack_GreenChimera_2;

    /// <summary>The bite: the monster base's hit, then with a target its spark and, for frame 0, its growl (1: the skill sound).</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        if (m_Target == null)
        {
            return;
        }
        SpawnEffect(PoolObjectType.Effect_Attack_Chimera, TargetMiddle());
        switch (animationEvent.Int)
        {
            case 0:
                PlayChimeraAttack1();
                break;
            case 1:
                PlayChimeraSkill();
                break;
        }
    }

    /// <summary>The spit: the fight effect of the frame, then with a target a shot from the mouth at it.</summary>
    public override void EventShowEffectFight(AnimationEvent animationEvent)
    {
        base.EventShowEffectFight(animationEvent);
        if (m_Target == null)
        {
            return;
        }
        shotBlock.CopyFrom(baseProperties);
        AttackProjectile(GetTypePoolAutoAttack2(), shotBlock, PoolObjectType.Effect_Monster_Hit, posSkill);
        PlayChimeraAttack2();
    }

    /// <summary>The charge's start: faster, "Skill", its glow, the landing point before the target under a circle sign; held 1 s.</summary>
    public override ActionState ActionStartSkill()
    {
        if (!IsLive(m_Target))
        {
            return ActionState.FAILURE;
        }
        timeDelay = CHARGE_WAIT;
        timeDelayCurrent = 0f;
        isAttackDone = false;
        MoveSpeed = CHARGE_MOVE_SPEED;
        speedAnimationDefault = CHARGE_ANIMATION_SPEED;
        PlayAnimation("Skill", false, -1f);
        objEffSkill?.SetActive(true);
        posMoveto = GetPosMoveTo(CHARGE_DISTANCE);
        Vector3 targetFoot = (m_Target!.bottomPos ?? m_Target.Transform).Position;
        if (BossSignalController.HasInstance())
        {
            BossSignalController.s_Instance!.TurnOnSignalPools(TypeOfSignal.Circle, targetFoot, 0.2f, 2f, direction == CharacterDirection.Right, 2f, 2f, true, 0);
        }
        return ActionState.SUCCESS;
    }

    /// <summary>The charge, each frame: straight to the landing point at <see cref="m_speedMoveTime"/>.</summary>
    public override ActionState ActionSkill()
    {
        timeDelay = 0f;
        timeDelayCurrent = 0f;
        Transform.Position = StepTowards(Transform.Position, posMoveto, m_speedMoveTime * Engine.Time.DeltaTime);
        if (Vector3.DistanceSquared(Transform.Position, posMoveto) > ARRIVED_SQUARED)
        {
            return ActionState.RUNNING;
        }
        objEffSkill?.SetActive(false);
        return ActionState.SUCCESS;
    }

    /// <summary>The landing: every hero in the box at the landing point takes the share of the target's health as a sure critical and is knocked back.</summary>
    public override ActionState ActionEndSkill()
    {
        if (m_Target != null)
        {
            landingBlock.CopyFrom(baseProperties);
            landingBlock.damage = LandingDamage(m_Target.baseProperties.hp, GetPersentHealth());
            landingBlock.criticalChance = 100f;
            float push = direction == CharacterDirection.Left ? -KNOCK_BACK : KNOCK_BACK;
            HitHeroesInBox(posMoveto, LandingHalfExtents, hero =>
            {
                hero.TakeDamage(landingBlock, 1, this);
                Vector3 at = hero.Transform.Position;
                Engine.Tweens.Jump(hero.Transform, new Vector3(KnockBackX(at.X, push), at.Y, at.Z), KNOCK_BACK_HEIGHT, 1, KNOCK_BACK_SECONDS);
            });
        }
        MoveSpeed = MOVE_SPEED;
        speedAnimationDefault = LANDED_ANIMATION_SPEED;
        ResetAttack();
        return ActionState.SUCCESS;
    }

    /// <summary>The landing's damage: <paramref name="percent"/> of the target's maximum health.</summary>
    public static float LandingDamage(float targetMaxHealth, float percent) => targetMaxHealth * percent / 100f;

    /// <summary>Where a knock-back of <paramref name="push"/> from <paramref name="x"/> ends, kept just inside the playfield band.</summary>
    public static float KnockBackX(float x, float push) =>
        Math.Clamp(x + push, GameConfig.LIMIT_X_NEGATIVE + BAND_MARGIN, GameConfig.LIMIT_X - BAND_MARGIN);

    private static Vector3 StepTowards(Vector3 from, Vector3 to, float step)
    {
        Vector3 left = to - from;
        float distance = left.Length();
        return distance <= step ? to : from + left / distance * step;
    }

    public override void Die()
    {
        base.Die();
        objEffSkill?.SetActive(false);
    }

    public void PlayChimeraAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_6);

    public void PlayChimeraAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);

    /// <summary>The chimera's own skill sound: none.</summary>
    public void PlayChimeraSkill()
    {
    }
}

/// <summary>The burning land's fire chimera: its landing takes 5 % of the target's maximum health.</summary>
internal sealed class BurningLandFireChimera : BaseSmartChimera
{
    public override float GetPersentHealth() => 5f;
}

/// <summary>The forest's green chimera: its landing takes 10 % of the target's maximum health.</summary>
internal sealed class ForestGreenChimera : BaseSmartChimera
{
    public override float GetPersentHealth() => 10f;
}

/// <summary>The frozen wild's blue chimera: its landing takes 5 % of the target's maximum health.</summary>
internal sealed class FrozenWildBlueChimera : BaseSmartChimera
{
    public override float GetPersentHealth() => 5f;
}
