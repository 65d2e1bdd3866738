using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The frame every hero class carries its skill in. Hand play: the class's skill notice sets the skill
/// flags, the rules run the class's preparation (slowed, timed in real seconds: 1.5 s) and its steps,
/// and the skill animation's release fires the skill. Automatic play: the tree runs the four skill
/// leaves (slowed for 1 real second). A won battle or a stun ends a skill through the stop test.
/// </summary>
public abstract class HeroClassSkill : BaseUserHero
{
    public const float AURA_AFTER = 1f;
    public const float HAND_PREPARATION = 1.5f;
    public const float AUTO_PREPARATION = 1f;

    private Action<object?>? onSkillNotice;
    private Action? playIdle;

    /// <summary>The skill notice of the class: its class value + 20.</summary>
    public EventID SkillNotice => (EventID)((int)classCharacter + (int)EventID.KnightUseSkill);

    protected override void OnEnable()
    {
        base.OnEnable();
        this.RegisterListener(SkillNotice, onSkillNotice ??= UseSkill);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (onSkillNotice != null && EventDispatcher.HasInstance()) this.RemoveListener(SkillNotice, onSkillNotice);
    }

    /// <summary>The skill flags, "Idle" at the next recomputation, the preparation timer restarted, the touch box off, then the hero base's skill use.</summary>
    public override void UseSkill(object? param)
    {
        Flag(UseSkillFlag, true);
        Flag(DonePrepareSkill, false);
        if (aiSemi != null) aiSemi.onLateUpdateActionIfAnyChange = playIdle ??= () => PlayAnimation(STATE_IDLE, false, -1f);
        m_TimerWaitHidePanelEffectSkill = 0f;
        ToggleTouchBox(false);
        base.UseSkill(param);
    }

    public override void UseSkillAuto()
    {
        base.UseSkillAuto();
        m_TimerWaitHidePanelEffectSkill = 0f;
    }

    /// <summary>The first skill leaf: a skill fired from the bar during automatic play goes at once; otherwise a ready skill with enough enemies in range.</summary>
    public override ActionState ActionUseSkillAuto()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (forceUseSkillInAutoMode)
        {
            UseSkillAuto();
            forceUseSkillInAutoMode = false;
            return ActionState.SUCCESS;
        }
        if (!HeroAutoAIEnvironmentTrack.CheckSkillReady(classCharacter) || !WantsSkillInAutoPlay()) return ActionState.FAILURE;
        UseSkillAuto();
        return ActionState.SUCCESS;
    }

    /// <summary>Whether automatic play uses a ready skill now: with more enemies than the limit and one in range.</summary>
    protected virtual bool WantsSkillInAutoPlay() => enemyList.Count > limitEnemyToUseSkill && HaveEnemiesInRangeUseSkill();

    /// <summary>
    /// A stun in the middle of the skill's preparation ends the skill: the preparation's own rule no
    /// longer runs on a stunned frame, so it could not end it itself and the game would stay slowed.
    /// </summary>
    public override void ActionWhenStunt()
    {
        base.ActionWhenStunt();
        if (ReadFlag(UseSkillFlag) && !ReadFlag(GetCloseToUseSkill)) StopPreparation();
    }

    /// <summary>
    /// The won-battle or stun test of a hand-play skill step; true when it ended the skill. The touch box
    /// comes back on, as the skill that would have turned it on is not released.
    /// </summary>
    protected bool StopPreparation()
    {
        if (!MustStop()) return false;
        SkillStopped();
        isAttackDone = true;
        BattleState.SetTimeScale(1f);
        ToggleTouchBox(true);
        Flag(UseSkillFlag, false);
        Flag(DoneAttack, true);
        Flag(WorkingOnSkill, false);
        Flag(Moving, false);
        return true;
    }

    /// <summary>The same test for the automatic leaves: the game back to normal speed.</summary>
    protected bool StopAuto()
    {
        if (!MustStop()) return false;
        SkillStopped();
        isAttackDone = true;
        BattleState.SetTimeScale(1f);
        return true;
    }

    /// <summary>Adds the frame's real time to the preparation timer and shows the aura past 1 s; true once past <paramref name="seconds"/>.</summary>
    protected bool PreparationOver(float seconds)
    {
        m_TimerWaitHidePanelEffectSkill += Engine.Time.UnscaledDeltaTime;
        if (m_TimerWaitHidePanelEffectSkill > AURA_AFTER) SetActiveEffectWhenUseSkill(true);
        return m_TimerWaitHidePanelEffectSkill > seconds;
    }

    /// <summary>What a class adds when the stop test ends a skill step.</summary>
    protected virtual void SkillStopped()
    {
    }

    /// <summary>The end of a skill's approach: the skill steps no longer work and the hero neither walks nor stands at an enemy.</summary>
    protected void EndApproachFlags()
    {
        Flag(WorkingOnSkill, false);
        Flag(GetCloseToUseSkill, false);
        Flag(Moving, false);
        Flag(NearEnemy, false);
    }

    /// <summary>The extra rule of a class whose skill needs no approach: it runs once the preparation is done.</summary>
    protected void AddSkillRule(Action action) => Rule(action, [UseSkillFlag, DonePrepareSkill], [MoveToCenterMapFlag]);

    /// <summary>The hand-play wait of a skill without an approach: slowed until the preparation is over, then normal speed and the preparation done.</summary>
    protected void PrepareInPlace()
    {
        isAttackDone = false;
        Flag(WorkingOnSkill, true);
        if (!PreparationOver(HAND_PREPARATION)) return;
        BattleState.SetTimeScale(1f);
        Flag(DonePrepareSkill, true);
    }

    /// <summary>The automatic preparation's wait: once past 1 real second the game runs at normal speed again with the aura on.</summary>
    protected bool AutoPreparationOver()
    {
        if (!PreparationOver(AUTO_PREPARATION)) return false;
        BattleState.SetTimeScale(1f);
        SetActiveEffectWhenUseSkill(true);
        return true;
    }

    protected bool MustStop() => BattleState.IsWon || baseProperties.beStunted;
}
