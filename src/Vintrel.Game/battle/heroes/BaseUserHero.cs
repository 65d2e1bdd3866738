using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The player's hero in battle: fights on its own through a rule set of fourteen rules over a
/// blackboard of flags (rule actions in BaseUserHero.Actions.cs), is steered by dragging (touch in
/// BaseUserHero.Touch.cs), and in automatic play leaves the rules paused to its behaviour tree.
/// Each frame the flags are rewritten from the hero's state and the working rules run; after every
/// frame update the rule set recomputes which rules work.
/// </summary>
public partial class BaseUserHero : BaseHero, IControlable
{
    public const float REST_SECONDS = 0.5f;
    public const float ANTI_IDLE_SECONDS = 1.5f;
    public const float NEAR_POINT = 0.1f;

    public Vector3 BigBossCinematicStandPosition;
    public Vector3 BigBossCinematicRotation;
    public SemiAINonMono? aiSemi;
    public float m_TimerForRestAction;
    public float m_TimerWaitHidePanelEffectSkill;
    public Vector3 m_PreviousStandPoint;
    public Vector3 m_PreviousRotation;
    public float m_AntiIdleTimer;
    public Vector3 randomCenterPos;
    private bool tutorialCenterMap;

    protected DataSet m_DataCondition = new();
    private readonly ObserverUpdateHealth healthNotice = new();
    private bool rulesReady;

    /// <summary>The hero's blackboard.</summary>
    public DataSet Blackboard => m_DataCondition;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_DataCondition = new DataSet();
        aiSemi = new SemiAINonMono(m_DataCondition);
        randomCenterPos = new Vector3(Engine.Random.Range(-2f, 2.5f), FIELD_HEIGHT, Engine.Random.Range(21.5f, 23.5f));
        typeCharacter = TypeCharacter.Hero;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TutorialManager.s_Instance?.SetHero(this);
        SetActiveEffectLocal(true, 0f);
        if (aiSemi == null) return;
        WriteStartingFlags();
        Flag(GamePause, false);
        Flag(Dead, false);
        Flag(IsStartLeagueFight, false);
        Flag(MoveToCenterMapFlag, false);
        tutorialCenterMap = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetupSemiAI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_CurrentAnimationState = string.Empty;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (aiSemi == null || !rulesReady) return;
        ReadDevelopmentKeys();
        WriteBattleFlags();
        Flag(BeSilence, baseProperties.beSilence);
        Flag(BeStunted, baseProperties.beStunted);
        aiSemi.OnUpdate();
        Flag(DoneAttack, isAttackDone);
    }

    protected override void OnAfterFrame() => aiSemi?.OnLateUpdate();

    /// <summary>Registers the fourteen rules, then writes the starting flags. Runs once, before the hero's first frame.</summary>
    public virtual void SetupSemiAI()
    {
        if (rulesReady) return;
        rulesReady = true;
        Rule(TrackEnemy, [ReachPosition, DoneAttack],
            [HaveTarget, Moving, WorkingOnSkill, WinThisMap, GamePause, BeStunted, Cinematic, ShowingDialogue, PrepareForCinematic, UseSkillFlag, Dead, IsStartLeagueFight, MoveToCenterMapFlag]);
        Rule(MoveToEnemy, [HaveTarget, ReachPosition, DoneAttack],
            [NearEnemy, HaveTouchPoint, UseSkillFlag, WinThisMap, GamePause, BeStunted, Cinematic, ShowingDialogue, WorkingOnSkill, PrepareForCinematic, SecondMoveTutorial, ContinueTutorial, Dead, IsStartLeagueFight, MoveToCenterMapFlag]);
        Rule(MoveToCenter, [], [ReachPosition, HaveTouchPoint, WinThisMap, GamePause, StopMoveCenter, BeStunted, Dead]);
        Rule(AttackEnemy, [NearEnemy, HaveTarget, ReachPosition],
            [Moving, UseSkillFlag, RestActionFlag, WinThisMap, GamePause, BeStunted, Cinematic, PrepareForCinematic, HaveTouchPoint, SecondMoveTutorial, WorkingOnSkill, ContinueTutorial, ShowingDialogue, Dead, IsStartLeagueFight, MoveToCenterMapFlag]);
        Rule(MoveToTouchPoint, [HaveTouchPoint],
            [UseSkillFlag, RestActionFlag, WinThisMap, GamePause, BeStunted, Cinematic, PrepareForCinematic, WorkingOnSkill, SecondMoveTutorial, ContinueTutorial, Dead, IsStartLeagueFight, MoveToCenterMapFlag]);
        Rule(PrepareSkill, [UseSkillFlag], [GetCloseToUseSkill, DonePrepareSkill, BeStunted, BeSilence, Cinematic, Dead, MoveToCenterMapFlag]);
        Rule(ActionGetCloseToUseSkill, [GetCloseToUseSkill], [Cinematic, Dead, MoveToCenterMapFlag]);
        Rule(RestAction, [RestActionFlag], [Dead, MoveToCenterMapFlag]);
        Rule(FunctionMoveToWinPosition, [WinThisMap, DoneAttack], [ReachWinPos, RestActionFlag, GamePause, BeStunted, Cinematic, PrepareForCinematic, Dead, MoveToCenterMapFlag]);
        Rule(ActionWhenPause, [GamePause], [GetCloseToUseSkill, Dead, MoveToCenterMapFlag]);
        Rule(ActionWhenStunt, [BeStunted], [Dead, MoveToCenterMapFlag]);
        Rule(ActionWhenCinematic, [Cinematic], [Dead, MoveToCenterMapFlag]);
        Rule(ActionPrepareForCinematic, [PrepareForCinematic, DoneAttack], [UseSkillFlag, Dead, MoveToCenterMapFlag]);
        Rule(MoveToCenterMap, [MoveToCenterMapFlag, ReachPosition], []);
        WriteStartingFlags();
        Flag(GamePause, false);
        Flag(Dead, false);
        Flag(ShowingDialogue, false);
        Flag(ContinueTutorial, false);
        Flag(SecondMoveTutorial, false);
        Flag(StopMoveCenter, false);
        Flag(MoveToCenterMapFlag, false);
        tutorialCenterMap = false;
    }

    /// <summary>The flags every enabling (also out of the pool again) and the rule set-up start from.</summary>
    private static readonly string[] FlagsClearedBeforeDoneAttack = [ReachPosition, NearEnemy, HaveTarget, HaveTouchPoint, UseSkillFlag, GetCloseToUseSkill, WorkingOnSkill, DonePrepareSkill];
    private static readonly string[] FlagsClearedAfterDoneAttack = [Moving, RestActionFlag, WinThisMap, ReachWinPos, BeStunted, BeSilence, Cinematic, PrepareForCinematic];

    protected void WriteStartingFlags()
    {
        foreach (string key in FlagsClearedBeforeDoneAttack)
        {
            Flag(key, false);
        }
        Flag(DoneAttack, isAttackDone);
        foreach (string key in FlagsClearedAfterDoneAttack)
        {
            Flag(key, false);
        }
    }

    /// <summary>In hand play the skill (the class has set its flags); after a won battle the skill flags end at once; in automatic play only the mark for the tree.</summary>
    public override void UseSkill(object? param)
    {
        bool canAct = aiSemi?.CanAction() ?? true;
        if (canAct && !BattleState.IsWon)
        {
            base.UseSkill(param);
        }
        else if (canAct)
        {
            isAttackDone = true;
            BattleState.SetTimeScale(1f);
            ToggleTouchBox(true);
            Flag(DoneAttack, true);
            Flag(WorkingOnSkill, false);
            Flag(Moving, false);
        }
        else
        {
            forceUseSkillInAutoMode = true;
            Flag(UseSkillFlag, false);
        }
    }

    /// <summary>A hero without a living target turns to its attacker; then the damage; "Dead" follows.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        if (damageActor != null && !IsTargetLiving() && IsLiving(damageActor))
        {
            ChooseTarget(damageActor);
            Flag(HaveTarget, true);
            Vector3 here = Transform.Position;
            Vector3 there = damageActor.Transform.Position;
            float x = here.X;
            Flag(NearEnemy, DistanceTo(damageActor) - baseProperties.rangeAtk <= ReachSlack && x > -FieldEdge && x < FieldEdge && here.Z - there.Z < 1f);
            Flag(Moving, false);
        }
        base.TakeDamage(baseProp, splitDamage, damageActor);
        Flag(Dead, isDie);
        return isDie;
    }

    /// <summary>The bar, then the health notice with the hero's class.</summary>
    public override void UpdateHealthBar()
    {
        base.UpdateHealthBar();
        healthNotice.SetData(m_CurrentHP, baseProperties.hp, classCharacter);
        this.PostEvent(EventID.UpdateHealh, healthNotice);
    }

    public override void DeActiveObject(Vintrel.Engine.Animation.AnimationEvent animationEvent)
    {
        base.DeActiveObject(animationEvent);
        SetActiveEffectLocal(false, 0f);
    }

    public override void AddHelperBuff(BuffProcess _buff)
    {
        base.AddHelperBuff(_buff);
        if (_buff.action == BuffAction.RestoreHealth) SetActiveEffectLocal(false, 1f);
    }

    /// <summary>Whether a press on the hero begins a drag; off while it walks to its place and during its skill.</summary>
    public bool TouchEnabled { get; private set; } = true;

    /// <summary>Switches the hero's touch: its own touch collider when it has one, and whether presses on it drag it.</summary>
    public void ToggleTouchBox(bool toggle)
    {
        TouchEnabled = toggle;
        if (touchBox != null) touchBox.Enabled = toggle;
    }

    /// <summary>Shows or hides the hero's figure (body, shadow, bar and weapon) while its object stays as it is.</summary>
    public void SetActiveBody(bool isActive) => ShowFigure(isActive);

    /// <summary>Shows or hides the local effect, waits the time in game time (0: a frame), then shows it when exactly one of the two holds.</summary>
    public void SetActiveEffectLocal(bool isActive, float time)
    {
        if (effectLocalHero == null) return;
        StartRoutine(WaitToActiveEffectLocal(isActive, time));
    }

    public void ToggleLeagueFight(object? param)
    {
        if (param is bool on) Flag(IsStartLeagueFight, on);
    }

    /// <summary>Fires the skill at once through the executor, without the slowed preparation.</summary>
    public void ForceUseSkill() => HeroSkills.Fire(this);

    /// <summary>The current target within reach: distance, the field's strip and, for a melee hero, the depth.</summary>
    public bool CheckTargetNearEnemies()
    {
        if (!IsTargetLiving()) return false;
        Vector3 here = Transform.Position;
        Vector3 there = m_Target!.Transform.Position;
        if (DistanceTo(m_Target) - baseProperties.rangeAtk > ReachSlack || here.X < -FieldEdge || here.X > FieldEdge) return false;
        return attackType == AttackType.Ranger || here.Z - there.Z < 1f;
    }

    /// <summary>Writes a flag through the rule set (marking a change).</summary>
    public void Flag(string key, bool value) => aiSemi?.SetValueBool(key, value);

    public bool ReadFlag(string key) => m_DataCondition.GetBool(key);

    /// <summary>Whether the rules have been registered (once, before the hero's first frame).</summary>
    protected bool RulesReady => rulesReady;

    protected void Rule(Action action, string[] mustBeTrue, string[] mustBeFalse)
    {
        var rule = new ActionConstruct(action);
        aiSemi!.AddAction(rule);
        foreach (string key in mustBeTrue) AIHelperClass.AddCondition<BoolCondition>(rule, key, true, aiSemi);
        foreach (string key in mustBeFalse) AIHelperClass.AddCondition<BoolCondition>(rule, key, false, aiSemi);
    }

    /// <summary>The battle's win, pause and cinematic states, read each frame.</summary>
    private void WriteBattleFlags()
    {
        if (TutorialManager.s_Instance is { } tutorial)
        {
            Flag(SecondMoveTutorial, tutorial.secondMoveTutorial.Value);
            Flag(ContinueTutorial, tutorial.continueTutorial.Value);
            Flag(StopMoveCenter, tutorial.stopHeroMoveCenter.Value);
            FollowTutorialCenterMap(tutorial.moveHeroToCenterMap.Value);
        }
        if (BattleState.Current is not { } battle) return;
        Flag(WinThisMap, battle.isWin);
        Flag(Cinematic, battle.IsCinematicTime);
        if (GameStateDispatcher.HasInstance()) Flag(GamePause, this.CurrentState() == GameState.Pause);
    }

    /// <summary>
    /// The tutorial's walk to the middle of the map, written when its flag changes (so the development keys keep
    /// theirs); when it ends the hero stops and idles.
    /// </summary>
    private void FollowTutorialCenterMap(bool walk)
    {
        if (walk == tutorialCenterMap) return;
        tutorialCenterMap = walk;
        Flag(MoveToCenterMapFlag, walk);
        if (walk) return;
        isMoving = false;
        PlayAnimation(STATE_IDLE, false, -1f);
    }

    /// <summary>Development builds only: Z sends the hero to the middle of the map, X stops it.</summary>
    private void ReadDevelopmentKeys()
    {
        if (!DevelopmentBuild.IsOn) return;
        InputState input = Engine.Input;
        if (input.WasKeyPressed(Key.Z)) Flag(MoveToCenterMapFlag, true);
        if (input.WasKeyPressed(Key.X)) Flag(MoveToCenterMapFlag, false);
    }

    private System.Collections.IEnumerator WaitToActiveEffectLocal(bool isActive, float time)
    {
        effectLocalHero!.SetActive(isActive);
        yield return time > 0f ? Wait.Seconds(time) : null;
        effectLocalHero.SetActive(isActive != time > 0f);
    }
}
