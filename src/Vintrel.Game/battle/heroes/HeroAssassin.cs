using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The player's assassin: a melee hero whose skill is a vanishing strike. After the slowed preparation
/// it vanishes in a puff (no damage reaches it while hidden) and 1.7 s of game time later shows itself
/// one reach behind its target, inside the field, dealing the skill's damage at once; the skill
/// animation's release fires the skill too. After a won map it vanishes to its win position.
/// </summary>
internal sealed class HeroAssassin : HeroClassSkill
{
    public const float WAIT_FOR_ACTION_USE_SKILL = 1.7f;
    public const float WAIT_FOR_ACTION_MOVE_TO_WIN = 2.0f;
    public const string STATE_REBORN = "Reborn";
    private static readonly string PuffKey = nameof(PoolObjectType.Effect_Transform_Assassin);

    public ListEffectAttack[] listEffect = [];
    public float m_TimerDelayForActionUseSkill;
    public float m_TimerDelayForActionMoveToWin;
    public bool m_Hiding;

    protected override void OnEnable()
    {
        classCharacter = ClassType.Assassin;
        ListEffectAttack.HideAll(listEffect);
        m_TimerDelayForActionMoveToWin = 0f;
        base.OnEnable();
        ShowObject(-1, false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (weapon != null) SetHealth();
    }

    /// <summary>Gone from sight: body, shadow, bar and weapon; no damage reaches it.</summary>
    public override void HideObject()
    {
        base.HideObject();
        ShowFigure(false);
        m_Hiding = true;
    }

    public override void ShowObject(int idSkill, bool isUseSkill)
    {
        base.ShowObject(idSkill, isUseSkill);
        ShowFigure(true);
        m_Hiding = false;
    }

    /// <summary>Hidden, it takes nothing and stays alive.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor) =>
        !m_Hiding && base.TakeDamage(baseProp, splitDamage, damageActor);

    public override void SetEffectHit(AnimationEvent animationEvent) => AssassinBlow(listEffect, animationEvent);

    /// <summary>The end of its fall; in its own unlock battle a fallen assassin stays on the field.</summary>
    public override void DeActiveObject(AnimationEvent animationEvent)
    {
        if (TutorialManager.s_Instance?.CheckCurrentTutorial(TutorialID.UnlockAssasin) == true) return;
        base.DeActiveObject(animationEvent);
    }

    /// <summary>The skill animation's release: the skill fires, then a short rest.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        HeroSkills.Fire(this);
        ToggleTouchBox(true);
        Flag(UseSkillFlag, false);
        Flag(RestActionFlag, true);
        Flag(DoneAttack, isAttackDone);
    }

    /// <summary>Hand play: the slowed wait, then the vanishing.</summary>
    public override void PrepareSkill()
    {
        if (StopPreparation()) return;
        isAttackDone = false;
        if (!PreparationOver(HAND_PREPARATION)) return;
        BattleState.SetTimeScale(1f);
        Flag(WorkingOnSkill, true);
        TurnCharacter(IsTargetLiving() ? m_Target!.Transform.Position : Transform.Position);
        Vanish();
        Flag(GetCloseToUseSkill, true);
        Flag(DonePrepareSkill, true);
    }

    /// <summary>Hand play: 1.7 s of game time after vanishing, the strike from behind (or, with the target gone, back where it vanished).</summary>
    public override void ActionGetCloseToUseSkill()
    {
        if (StopStrike()) return;
        m_TimerDelayForActionUseSkill += Engine.Time.DeltaTime;
        if (m_TimerDelayForActionUseSkill < WAIT_FOR_ACTION_USE_SKILL) return;
        if (!IsTargetLiving())
        {
            TurnCharacter(true);
            Reappear();
        }
        else
        {
            TurnCharacter(m_Target!.Transform.Position);
            Strike();
            TurnCharacter(m_Target.Transform.Position);
        }
        EndApproachFlags();
    }

    /// <summary>After a won map: 2 s of game time, then a puff and the assassin stands at its win position facing right.</summary>
    public override void FunctionMoveToWinPosition()
    {
        m_TimerDelayForActionMoveToWin += Engine.Time.DeltaTime;
        if (m_TimerDelayForActionMoveToWin <= WAIT_FOR_ACTION_MOVE_TO_WIN) return;
        TurnCharacter(winPosistion);
        Puff();
        HideObject();
        TurnCharacter(true);
        Transform.Position = winPosistion;
        Reappear();
        PlayAnimation(STATE_IDLE, false, -1f);
        Flag(ReachWinPos, true);
        ReportAtWinPosition();
        SoundManager.s_Instance?.PlaySoundGameOther(SoundOtherGame.FX_Hidden_Assassin);
    }

    public override ActionState ActionPrepareSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (!AutoPreparationOver()) return ActionState.RUNNING;
        return TakeTargetOverField() ? ActionState.SUCCESS : ActionState.RUNNING;
    }

    public override ActionState AIGetCloseToUseSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (!PreparationOver(HAND_PREPARATION)) return ActionState.RUNNING;
        BattleState.SetTimeScale(1f);
        if (m_Target != null) TurnCharacter(m_Target.Transform.Position);
        Vanish();
        return ActionState.SUCCESS;
    }

    public override ActionState ActionUseSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        m_TimerDelayForActionUseSkill += Engine.Time.DeltaTime;
        if (m_TimerDelayForActionUseSkill < WAIT_FOR_ACTION_USE_SKILL) return ActionState.RUNNING;
        if (m_Target != null) Strike();
        else Reappear();
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// One reach behind the target by its facing, inside the field's band: x + reach (at most 8) behind
    /// a target facing left, x − reach (at least −8) behind one facing right; the target's height and depth.
    /// </summary>
    public static Vector3 StrikePoint(BaseCharacter target, float reach)
    {
        Vector3 there = target.Transform.Position;
        float x = target.direction == CharacterDirection.Left ? MathF.Min(there.X + reach, FieldEdge) : MathF.Max(there.X - reach, -FieldEdge);
        return new Vector3(x, there.Y, there.Z);
    }

    /// <summary>
    /// An ended skill step turns the touch back on. Hidden outside the strike's wait (automatic play), or
    /// once the battle is won, the assassin shows itself again where it is: no strike follows that would.
    /// </summary>
    protected override void SkillStopped()
    {
        ToggleTouchBox(true);
        if (m_Hiding && (BattleState.IsWon || !ReadFlag(GetCloseToUseSkill))) Reappear();
    }

    /// <summary>The stop test of the strike's wait: a stun keeps the assassin hidden and the wait counting afterwards; the speed is not touched.</summary>
    private bool StopStrike()
    {
        if (!MustStop()) return false;
        SkillStopped();
        isAttackDone = true;
        Flag(UseSkillFlag, false);
        Flag(DoneAttack, true);
        return true;
    }

    private void Vanish()
    {
        Puff();
        DeactiveEffectWhenUseSkill();
        HideObject();
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        m_TimerDelayForActionUseSkill = 0f;
    }

    /// <summary>At the strike point at once, seen again, and the skill's damage to the target.</summary>
    private void Strike()
    {
        BaseCharacter target = m_Target!;
        Transform.Position = StrikePoint(target, baseProperties.rangeAtk);
        Reappear();
        if (skillInfo != null) target.CharacterTakeDamageSkill(this, skillInfo);
    }

    private void Reappear()
    {
        Puff();
        ShowObject(weapon?.idSkill ?? -1, true);
    }

    private void Puff() => SpawnPooled(PuffKey, Transform.Position);
}
