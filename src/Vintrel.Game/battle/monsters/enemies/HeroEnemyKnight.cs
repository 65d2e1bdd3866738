using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The opponent's knight: after the charge-up it walks to within twice its reach of its target, winds up
/// half a second of game time in the skill animation and dashes in a quarter of a second to one reach in
/// front of the target; the clip's release fires the skill and shakes the camera.
/// </summary>
internal sealed class HeroEnemyKnight : BaseEnemyHero
{
    public const float WAIT_FOR_ACTION_USE_SKILL = 0.5f;

    public ListEffectAttack[] listEffect = [];
    public float m_TimerDelayForActionUseSkill;

    protected override void OnEnable()
    {
        ListEffectAttack.HideAll(listEffect);
        base.OnEnable();
    }

    public override void SetEffectHit(AnimationEvent animationEvent) => KnightBlow(listEffect, animationEvent);

    /// <summary>The skill clip's casting event: the opponent's weapon shows no glow.</summary>
    public void SetEffectSkill(AnimationEvent animationEvent)
    {
    }

    /// <summary>The skill clip's release: the skill fires, the landing shows and the camera shakes; after a won battle only the attack ends.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        if (BattleState.IsWon)
        {
            isAttackDone = true;
            return;
        }
        isAttackDone = false;
        HeroSkills.Fire(this);
        ListEffectAttack.Show(listEffect, HeroKnight.LANDING_GROUP, 0);
        SceneObject.FindFirst<ICameraShake>()?.ShakeCamera(HeroKnight.SHAKE_SECONDS);
    }

    public override void UseSkillAuto()
    {
        base.UseSkillAuto();
        m_TimerDelayForActionUseSkill = 0f;
    }

    /// <summary>Past 1.5 real seconds from the skill's start, the walk to within twice the reach of a living target.</summary>
    public override ActionState AIGetCloseToUseSkill()
    {
        if (SkillInterrupted()) return ActionState.FAILURE;
        if (!ChargedPast(DELAY_WAIT_HIDE_PANEL_SKILL)) return ActionState.RUNNING;
        if (!IsTargetLiving()) return ActionState.FAILURE;
        BaseCharacter target = m_Target!;
        TurnCharacter(target.Transform.Position);
        BattleState.SetTimeScale(1f);
        if (DistanceTo(target) <= 2f * baseProperties.rangeAtk)
        {
            m_TimerDelayForActionUseSkill = 0f;
            return ActionState.SUCCESS;
        }
        PlayAnimation("Run", false, -1f);
        MoveTowards(target.Transform.Position);
        return ActionState.RUNNING;
    }

    /// <summary>The wind-up in the skill animation (game time), then one dash to the landing point.</summary>
    public override ActionState ActionUseSkill()
    {
        if (SkillInterrupted()) return ActionState.FAILURE;
        m_TimerDelayForActionUseSkill += Engine.Time.DeltaTime;
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        isAttackDone = false;
        if (m_TimerDelayForActionUseSkill < WAIT_FOR_ACTION_USE_SKILL) return ActionState.RUNNING;
        if (m_Target != null) Engine.Tweens.Move(Transform, LandingPoint(m_Target), HeroKnight.LEAP_SECONDS);
        return ActionState.SUCCESS;
    }
}
