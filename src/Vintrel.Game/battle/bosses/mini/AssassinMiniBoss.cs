using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The assassin mini-boss: it flashes in (its own entrance), waits, then fights by flashing behind its
/// target with two alternating skills; at 80, 50 and 20 % it hides at its hiding place until the
/// player has tracked it down; in its last phase it is faster and, every 20 s at most, stuns the whole
/// team and strikes the weakest. Its phases follow health in every mode.
/// </summary>
internal sealed partial class AssassinMiniBoss : MiniBoss, IMiniBoss
{
    private static readonly Wait DeactivateAfterDeathWait = Wait.Seconds(2f);

    public enum StateBody
    {
        Normal = 0,
        Crazy = 1,
        Burn = 2,
    }

    /// <summary>Hit effects per row of <see cref="listEffectAttack"/>: the event's float names the row, its int the object.</summary>
    public const int EFFECTS_PER_ROW = 2;

    public SceneObject? m_ObjectEffectSkill;
    public SceneObject? m_ObjectEffectNormalAttack;
    public SceneObject[] listEffectAttack = [];
    public Vector3 m_AppearPosistion = new(4f, 5f, 20f);
    public Vector3 m_HiddenPosistion = new(9.5f, 5f, 25f);
    public Vector3 m_TmpAppearPosistion;
    public float m_DistanceAftertarget = 2f;
    public int m_PercentDamageAP1 = 200;
    public float m_TimeEffectHauntAP1 = 6f;
    public int m_PercentDamageAP2 = 200;
    public float m_TimeEffectStunAP2 = 5f;
    public int m_PercentMakeEffect = 50;
    public float m_TimeEffectLoseBlood = 6f;
    public int m_PercentLoseBlood = 2;
    public int m_PercentSpeedIncrease = 15;
    public int m_PercentDamageAP4 = 250;
    public float m_CountdownSkill = 20f;
    public float m_TimeDisactiveAssassin = 3f;
    public bool m_IsAppear = true;
    public bool m_UseFirstSkill;
    public bool m_IsSkill1 = true;
    public int m_MaxTimesAtk = 4;
    public Haunt m_Ap1Haunt = new();
    public Stunt m_Ap2Stunt = new();
    public Stunt m_Ap4Stunt = new();
    public UpdatePercentHealthPerTime m_Ap3LoseBlood = new();
    public float m_TimeWaitAMinute = 4f;
    public float m_CountTimeWait;
    public float m_DeltaTime;
    public bool m_IsChangeSpeed;
    public bool m_ResetTarget;
    public BaseProperties assBaseProperties = new();
    public bool m_CanExecuteSkill4 = true;
    public bool m_InvokeOnlyOne = true;
    public bool m_CanHide1 = true;
    public bool m_CanHide2 = true;
    public bool m_CanHide3 = true;
    public bool m_AssassinHidden;
    public bool m_FlashOnceTimeAfterHidden;
    public int randomNumber;

    private DelayedCall? skill4Timer;
    private Action? armSkill4;
    private readonly AssassinHideoutMonsters hideout = new();

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(80), new HealthThreshold(50), new HealthThreshold(20)];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Ap1Haunt = new Haunt { action = BuffAction.Haunt, type = BuffType.Time, duration = m_TimeEffectHauntAP1 };
        m_Ap2Stunt = new Stunt { action = BuffAction.Stunt, type = BuffType.Time, duration = m_TimeEffectStunAP2 };
        m_Ap4Stunt = new Stunt { action = BuffAction.Stunt, type = BuffType.Time, duration = m_TimeDisactiveAssassin };
        m_Ap3LoseBlood = new UpdatePercentHealthPerTime
        {
            action = BuffAction.UpdatePercentHealthPerTime, type = BuffType.Time, duration = m_TimeEffectLoseBlood, interval = 1f, valueApply = -m_PercentLoseBlood,
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_IsAppear = true;
        m_UseFirstSkill = false;
        m_TmpAppearPosistion = m_AppearPosistion;
        m_IsChangeSpeed = false;
        m_InvokeOnlyOne = true;
        m_CanHide1 = m_CanHide2 = m_CanHide3 = true;
        m_ObjectEffectNormalAttack?.SetActive(false);
        Transform.LocalScale = Vector3.One;
        m_DeltaTime = Engine.Time.DeltaTime;
        EnableEffectBody(StateBody.Normal);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        skill4Timer?.Cancel();
        skill4Timer = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        hideout.Tick(Engine.Time.DeltaTime, levelCharacter, monsterType);
    }

    protected override ActionTree SetupAITree()
    {
        BossPhase[] phases =
        [
            Phase(80, Sequence(FindEnemy, SkillAlternative, MoveToTarget, ActionNormalAttackRandom)),
            Phase(50, Sequence(TrackAssassinHidden1, TrackAssassinExist, FindEnemy, SkillAlternative, MoveToTarget, ActionNormalAttackRandom)),
            Phase(20, Sequence(TrackAssassinHidden2, TrackAssassinExist, ChangeMoveSpeed, FindEnemy, SkillAlternative, MoveToTarget, ActionNormalAttackRandom)),
        ];
        SequenceNode last = Sequence(TrackAssassinHidden3, TrackAssassinExist, FindEnemy, SkillAlternative, MoveToTarget, ActionNormalAttackRandom, StartInvokeTimeSkill4, Skill4);
        return BossPhasePattern.Build([Leaf(FindEnemy), Leaf(AssassinFlash), Leaf(WaitAMinute)], phases, m_Die, last, null);
    }

    /// <summary>The hit intake (a skill just used resets the melee count), then the three health flags, strictly below.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        base.TakeDamage(baseProp, splitDamage, damageActor);
        m_ResetTarget = false;
        return isDie;
    }

    /// <summary>The fighter's ranged-target choice.</summary>
    public override ActionState FindEnemy()
    {
        m_Target = GetRandomRangerTarget();
        return m_Target == null ? ActionState.FAILURE : ActionState.SUCCESS;
    }

    /// <summary>
    /// The entrance wait: it counts the frame time of its enabling, not each frame's, up to 4. Enabled in
    /// a frame without time (before the first frame, or paused), it takes the first frame time it sees.
    /// </summary>
    public ActionState WaitAMinute()
    {
        if (m_DeltaTime <= 0f)
        {
            m_DeltaTime = Engine.Time.DeltaTime;
        }
        if (m_CountTimeWait < m_TimeWaitAMinute)
        {
            m_CountTimeWait += m_DeltaTime;
            return ActionState.RUNNING;
        }
        m_CountTimeWait = 0f;
        return ActionState.SUCCESS;
    }

    public override ActionState ActionNormalAttackRandom() =>
        isAttackDone ? base.ActionNormalAttackRandom() : ActionState.RUNNING;

    /// <summary>The melee hit, the knight's hit burst, below half health a 50 % chance of bleeding, and the named hit effect.</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        PoolEffectAttack();
        if (HealthFlag(50).Value && IsLive(m_Target) && HasDebuffLoseBlood())
        {
            m_Target!.AddHandicapBuff(m_Ap3LoseBlood, this);
        }
        int index = (int)animationEvent.Float * EFFECTS_PER_ROW + animationEvent.Int;
        if (index >= 0 && index < listEffectAttack.Length)
        {
            listEffectAttack[index].SetActive(true);
        }
    }

    public void PoolEffectAttack()
    {
        if (m_Target != null)
        {
            m_ObjectEffectNormalAttack = SpawnEffect(PoolObjectType.Effect_Knight_Hit, m_Target.Transform.Position);
        }
    }

    public bool HasDebuffLoseBlood() => Engine.Random.Range(0, 100) < m_PercentMakeEffect;

    /// <summary>Its clips end with no return to the pool: the death hands it back itself.</summary>
    public override void DeActiveObject(AnimationEvent animationEvent)
    {
    }

    /// <summary>Animation event: the assassin shows no warning signs.</summary>
    public void TurnOnSignalWhenUseSkill(AnimationEvent animationEvent)
    {
    }

    public override void Die()
    {
        base.Die();
        DetectedEffectWhenDie();
        StartRoutine(WaitToDisactiveAfterDie());
        foreach (SceneObject effect in listEffectAttack)
        {
            effect.SetActive(false);
        }
    }

    public void DetectedEffectWhenDie()
    {
        m_ObjectEffectSkill?.SetActive(false);
        m_ObjectEffectNormalAttack?.SetActive(false);
        SpawnEffect(PoolObjectType.Effect_Dead, Transform.Position);
    }

    private System.Collections.IEnumerator WaitToDisactiveAfterDie()
    {
        yield return DeactivateAfterDeathWait;
        SceneObject.SetActive(false);
    }

    public void EnableEffectBody(StateBody state) => SetActiveEffectFight((int)state, true);

    /// <summary>The model vanishes with its details (its bar and icons).</summary>
    public override void HideObject()
    {
        SetModelShown(false);
    }

    public override void ShowObject(int idSkill, bool isUseSkill)
    {
        SetModelShown(true);
    }

    private void SetModelShown(bool shown)
    {
        if (SceneObject.GetComponent<ShapeModel>() is { } model)
        {
            model.Enabled = shown;
        }
        subDetails?.SetActive(shown && !isDie);
    }

    /// <summary>Its first flash is its entrance: no entrance cinematic is played for it.</summary>
    bool IMiniBoss.PlaysEntrance => false;

    /// <summary>The assassin's first flash is its entrance: the mini-boss walk-in does nothing for it.</summary>
    public override void CinematicMove(Vector3 position)
    {
    }

    public override void CinematicRotate(Quaternion rotation)
    {
    }
}
