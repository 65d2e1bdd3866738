using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The player's knight: a melee hero whose skill is a leap. After the slowed preparation it walks
/// until it is within twice its reach of its target, winds up for half a second in the skill
/// animation and leaps in a quarter of a second to a point one reach in front of the target; the
/// animation's release event fires the skill and shakes the camera.
/// </summary>
internal sealed class HeroKnight : HeroClassSkill
{
    public const float WAIT_FOR_ACTION_USE_SKILL = 0.5f;
    public const float LEAP_SECONDS = 0.25f;
    public const float LOW_HEALTH_PERCENT = 10f;
    public const float SHAKE_SECONDS = 0.25f;
    public const int LANDING_GROUP = 4;

    public KnightWeapon? knightWeapon;
    public ListEffectAttack[] listEffect = [];
    public float m_TimerDelayForActionUseSkill;

    private Tween? leap;

    protected override void OnEnable()
    {
        ListEffectAttack.HideAll(listEffect);
        classCharacter = ClassType.Knight;
        leap = null;
        m_TimerDelayForActionUseSkill = 0f;
        base.OnEnable();
    }

    public override void SetWeapon(SceneObject? weaponObj, Weapon? weapon)
    {
        base.SetWeapon(weaponObj, weapon);
        if (currentWeapon.Length > 0 && currentWeapon[0] != null) knightWeapon = currentWeapon[0]!.GetComponent<KnightWeapon>();
    }

    public override void SetEffectHit(AnimationEvent animationEvent) => KnightBlow(listEffect, animationEvent);

    /// <summary>The skill animation's casting event: the weapon's casting effect shows.</summary>
    public void SetEffectSkill(AnimationEvent animationEvent) => knightWeapon?.ShowCastEffect(true);

    /// <summary>The skill animation's release: the skill fires, the camera shakes, the landing effect shows.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        if (BattleState.IsWon)
        {
            isAttackDone = true;
            Flag(UseSkillFlag, false);
            Flag(DoneAttack, true);
            return;
        }
        isAttackDone = false;
        HeroSkills.Fire(this);
        Flag(UseSkillFlag, false);
        Flag(DoneAttack, false);
        ToggleTouchBox(true);
        knightWeapon?.ShowCastEffect(false);
        ListEffectAttack.Show(listEffect, LANDING_GROUP, 0);
        SceneObject.FindFirst<ICameraShake>()?.ShakeCamera(SHAKE_SECONDS);
    }

    /// <summary>The enemy nearest within reach (reach included) inside the field; ties go to the later one.</summary>
    public override BaseCharacter? GetClosestTarget() => Nearest(baseProperties.rangeAtk, laterWinsTies: true);

    /// <summary>The enemy nearest at any distance inside the field; ties go to the earlier one.</summary>
    public BaseCharacter? GetClosestTargetWideMap() => Nearest(float.PositiveInfinity, laterWinsTies: false);

    public override void SkillHit() => DecreaseSkillCountDownByMastery(3);

    public override void GetFunctionWithCharacter(BaseHero character) => Mastery?.DecreaseSkillCountdownKnight(character);

    /// <summary>The hero's hit, then the low-health talent once the knight is below 10 % of its health.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        base.TakeDamage(baseProp, splitDamage, damageActor);
        if (GetCurrentPercentHealth() < LOW_HEALTH_PERCENT) Mastery?.IncreaseATKOfKnightWhenLowHP(this);
        return isDie;
    }

    /// <summary>Hand play: the slowed wait, then the walk to within twice the reach.</summary>
    public override void PrepareSkill()
    {
        if (StopPreparation()) return;
        isAttackDone = false;
        Flag(WorkingOnSkill, true);
        if (!PreparationOver(HAND_PREPARATION)) return;
        if (!IsTargetLiving())
        {
            EndWalk();
            BattleState.SetTimeScale(1f);
            return;
        }
        TurnCharacter(m_Target!.Transform.Position);
        BattleState.SetTimeScale(1f);
        if (DistanceTo(m_Target) > 2f * baseProperties.rangeAtk)
        {
            PlayAnimation("Run", false, -1f);
            MoveTowards(m_Target.Transform.Position);
            Flag(Moving, true);
            return;
        }
        EndWalk();
    }

    /// <summary>Hand play: the wind-up in the skill animation, then one leap to the landing point.</summary>
    public override void ActionGetCloseToUseSkill()
    {
        if (StopPreparation()) return;
        m_TimerDelayForActionUseSkill += Engine.Time.DeltaTime;
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        isAttackDone = false;
        if (!IsTargetLiving())
        {
            EndApproachFlags();
            return;
        }
        if (m_TimerDelayForActionUseSkill < WAIT_FOR_ACTION_USE_SKILL || leap != null) return;
        leap = Engine.Tweens.Move(Transform, LandingPoint(m_Target!), LEAP_SECONDS).OnComplete(() =>
        {
            leap = null;
            EndApproachFlags();
        });
    }

    public override ActionState ActionPrepareSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (!PreparationOver(AUTO_PREPARATION)) return ActionState.RUNNING;
        BattleState.SetTimeScale(1f);
        SetActiveEffectWhenUseSkill(true);
        if (!IsTargetLiving())
        {
            var found = GetClosestTargetWideMap();
            if (found == null) return ActionState.RUNNING;
            ChooseTarget(found);
        }
        TurnCharacter(m_Target!.Transform.Position);
        return ActionState.SUCCESS;
    }

    public override ActionState AIGetCloseToUseSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (!PreparationOver(HAND_PREPARATION)) return ActionState.RUNNING;
        if (!IsTargetLiving()) return ActionState.FAILURE;
        TurnCharacter(m_Target!.Transform.Position);
        BattleState.SetTimeScale(1f);
        if (DistanceTo(m_Target) > 2f * baseProperties.rangeAtk)
        {
            PlayAnimation("Run", false, -1f);
            MoveTowards(m_Target.Transform.Position);
            return ActionState.RUNNING;
        }
        m_TimerDelayForActionUseSkill = 0f;
        return ActionState.SUCCESS;
    }

    public override ActionState ActionUseSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        m_TimerDelayForActionUseSkill += Engine.Time.DeltaTime;
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        isAttackDone = false;
        if (m_TimerDelayForActionUseSkill < WAIT_FOR_ACTION_USE_SKILL) return ActionState.RUNNING;
        if (IsTargetLiving()) Engine.Tweens.Move(Transform, LandingPoint(m_Target!), LEAP_SECONDS);
        return ActionState.SUCCESS;
    }

    private void EndWalk()
    {
        m_TimerDelayForActionUseSkill = 0f;
        Flag(GetCloseToUseSkill, true);
        Flag(DonePrepareSkill, true);
    }

    /// <summary>Living enemies only: a fallen one playing its death is not a target.</summary>
    private BaseCharacter? Nearest(float range, bool laterWinsTies)
    {
        BaseCharacter? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var enemy in enemyList)
        {
            if (!IsLiving(enemy)) continue;
            float x = enemy.Transform.Position.X;
            if (!(x > -FieldEdge && x < FieldEdge)) continue;
            float distance = DistanceTo(enemy);
            if (distance > range) continue;
            if (distance < bestDistance || (laterWinsTies && distance == bestDistance))
            {
                best = enemy;
                bestDistance = distance;
            }
        }
        return best;
    }
}
