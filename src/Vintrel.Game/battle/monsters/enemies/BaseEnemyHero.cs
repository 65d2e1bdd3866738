using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A hero of the league opponent, played by the computer through its <see cref="EnemyAuto"/> tree: it
/// walks to its line-up point, waits for the countdown, then fights the player's heroes. It counts as
/// the enemy side; its skill is timed by the scene's <see cref="EnemyAutoSkillTracking"/> and fires
/// without slow motion and without a banner. The skill steps common to every class are here, each class
/// gives its own closing-in and use steps.
/// </summary>
internal abstract class BaseEnemyHero : BaseHero, IEnemy
{
    /// <summary>How near the line-up point counts as arrived.</summary>
    public const float NEAR_CENTER = 0.1f;
    public const float HALF_HEALTH = 0.5f;

    public bool m_DoneMoveToCenter;
    public bool m_DoneLeagueCoundown;
    /// <summary>Real seconds since the skill fired: the charge-up, then the class's next step.</summary>
    public float m_TimerWaitHidePanelEffectSkill;

    /// <summary>An opponent hero can die during the tutorial.</summary>
    protected override bool SparedByTutorial => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        typeCharacter = TypeCharacter.Monster;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_DoneMoveToCenter = false;
        m_DoneLeagueCoundown = false;
        effectLocalHero?.SetActive(false);
    }

    /// <summary>The countdown has run out: the tree leaves its wait.</summary>
    public void DoneLeagueCountdown() => m_DoneLeagueCoundown = true;

    /// <summary>Death takes the hero off the opponent's side, which may win the battle.</summary>
    public override void Die()
    {
        base.Die();
        SceneObject.FindFirst<IMonsterBattle>()?.RemoveCharacter(this);
    }

    /// <summary>A critical hit on this hero: the assassin attacker's heal talent of the local player's tree.</summary>
    public override void ExecuteWhenMakeCritical(BaseCharacter? damageActor) => Mastery?.RegenHPForAssassinWhenMakeCriticalHit(damageActor);

    public void ChangeColor() => DoChangeColor();

    void IEnemy.TakeDamageSkill(BaseProperties _baseProperties, ISkillDamage _buffs, BaseCharacter _damageActor) =>
        CharacterTakeDamageSkill(_damageActor, _buffs);

    /// <summary>One whole hit of that attacker.</summary>
    public void EnemyTakeDamage(BaseProperties baseProp, BaseCharacter damageActor) => TakeDamage(baseProp, 1, damageActor);

    /// <summary>Tree leaf: walks straight to the line-up point facing left and announces the arrival once; fails once arrived.</summary>
    public ActionState ASMoveToCenter()
    {
        if (m_DoneMoveToCenter) return ActionState.FAILURE;
        TurnCharacter(false);
        if (Vector3.Distance(Transform.Position, centerPosition) <= NEAR_CENTER)
        {
            m_DoneMoveToCenter = true;
            this.PostEvent(EventID.HeroEnemiesDoneFirstAction);
            PlayAnimation(STATE_IDLE, false, -1f);
            return ActionState.SUCCESS;
        }
        PlayAnimation("Run", false, -1f);
        MoveTowards(centerPosition);
        return ActionState.RUNNING;
    }

    /// <summary>Tree leaf: runs until the countdown is over, then fails.</summary>
    public ActionState ASWaitDoneLeagueCountdown() => m_DoneLeagueCoundown ? ActionState.FAILURE : ActionState.RUNNING;

    /// <summary>The skill check: a ready cool-down, neither silenced nor stunned, and the class's own conditions.</summary>
    public override ActionState ActionUseSkillAuto()
    {
        if (EnemyAutoSkillTracking.s_Instance is not { } tracking || !tracking.IsSkillReady(classCharacter)) return ActionState.FAILURE;
        if (baseProperties.beSilence || baseProperties.beStunted || !WantsSkill()) return ActionState.FAILURE;
        UseSkillAuto();
        return ActionState.SUCCESS;
    }

    /// <summary>More player heroes than the class's limit and one within reach of the skill.</summary>
    protected virtual bool WantsSkill() => enemyList.Count > limitEnemyToUseSkill && HaveEnemiesInRangeUseSkill();

    /// <summary>The cool-down starts and the charge-up is timed from now; no slow motion, no banner.</summary>
    public override void UseSkillAuto()
    {
        EnemyAutoSkillTracking.s_Instance?.NoticeUseSkill(classCharacter);
        m_TimerWaitHidePanelEffectSkill = 0f;
    }

    /// <summary>The charge-up: just over a real second, then the game at normal speed, the aura, and the class's target.</summary>
    public override ActionState ActionPrepareSkill()
    {
        if (SkillInterrupted()) return ActionState.FAILURE;
        if (!ChargedPast(DELAY_WAIT_EFFECT_USE_SKILL)) return ActionState.RUNNING;
        BattleState.SetTimeScale(1f);
        SetActiveEffectWhenUseSkill(true);
        return TargetAfterCharge();
    }

    /// <summary>After the charge-up: keep a living target or take the nearest player hero, facing it; running while there is none.</summary>
    protected virtual ActionState TargetAfterCharge()
    {
        if (!TakeTargetOverField()) return ActionState.RUNNING;
        TurnCharacter(m_Target!.Transform.Position);
        return ActionState.SUCCESS;
    }

    /// <summary>A won battle or a stun ends the skill: the attack counts as done and the game runs at normal speed.</summary>
    protected bool SkillInterrupted()
    {
        if (!BattleState.IsWon && !baseProperties.beStunted) return false;
        isAttackDone = true;
        BattleState.SetTimeScale(1f);
        return true;
    }

    /// <summary>Adds the frame's real time to the skill timer; true once it is past <paramref name="seconds"/>.</summary>
    protected bool ChargedPast(float seconds)
    {
        m_TimerWaitHidePanelEffectSkill += Engine.Time.UnscaledDeltaTime;
        return m_TimerWaitHidePanelEffectSkill > seconds;
    }

    /// <summary>Some fighter of the opponent's team, this one included, at half health or below.</summary>
    public bool AlliesHealthLessThan50()
    {
        foreach (BaseCharacter ally in allyList)
        {
            if (ally.CurrentHP / ally.baseProperties.hp <= HALF_HEALTH) return true;
        }
        return false;
    }

    /// <summary>
    /// Plays the skill animation from its start and marks the attack under way; the clip's end marks it
    /// done. Played again even when the last state was the skill's own: a finished clip that were not
    /// restarted would never end the attack, and the hero would wait for it for good.
    /// </summary>
    protected ActionState PlaySkill()
    {
        PlayAnimation(STATE_SPECIAL_SKILL, true, -1f);
        isAttackDone = false;
        return ActionState.SUCCESS;
    }
}
