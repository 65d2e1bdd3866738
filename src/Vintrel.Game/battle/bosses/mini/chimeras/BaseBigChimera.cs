using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The big chimeras: normal attacks until below half health, a thrown skill ball, normal attacks until
/// below a fifth, then the special: for 5 s of game time every normal hit it takes sets off its kind's
/// reaction, aimed at its current target; then normal attacks until death.
/// </summary>
internal class BaseBigChimera : MiniBoss
{
    public const float SPECIAL_WINDOW = 5f;
    public const float ATTACK_ANIMATION_SPEED = 2f;
    public const float MOVE_SPEED = 1.5f;

    public float m_health50 = 50f;
    public float m_health20 = 20f;
    public SceneObject? effectSkillSpecialMove;
    public SceneObject? objEffSkill;
    public Transform? posSkill;
    public SceneObject? objEffectScreaming;
    public bool m_IsActionSkillSpecial;

    private BossCountdown specialWindow;

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold((int)m_health50), new HealthThreshold((int)m_health20)];

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseSpecialWindow();
        m_SpeedAnimationAttack = ATTACK_ANIMATION_SPEED;
        MoveSpeed = MOVE_SPEED;
    }

    protected override ActionTree SetupAITree() => PhaseTree(true, Moves(),
        Phase((int)m_health50, Moves(), Sequence(ActionStartSkill, ActionDelay)),
        Phase((int)m_health20, Moves(), Sequence(ActionStartSkillSpecial, ActionDelay)));

    private SequenceNode Moves() => Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom);

    /// <summary>The hit intake and the phase flags; inside the special window, the reaction.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        base.TakeDamage(baseProp, splitDamage, damageActor);
        if (m_IsActionSkillSpecial)
        {
            SetEffectBuffUseSpecialSkill();
        }
        return isDie;
    }

    /// <summary>The reaction to a hit taken inside the special window; none here.</summary>
    public virtual void SetEffectBuffUseSpecialSkill()
    {
    }

    /// <summary>"Skill" with its scream and glow; the throw frame sends the ball, the clip's reset frees the next attack.</summary>
    public ActionState ActionStartSkill()
    {
        StartClip("Skill");
        objEffectScreaming?.SetActive(true);
        objEffSkill?.SetActive(true);
        return ActionState.SUCCESS;
    }

    /// <summary>The special: "Special", its scream, glow and sound, and the 5 s window opens.</summary>
    public ActionState ActionStartSkillSpecial()
    {
        StartClip("Special");
        objEffectScreaming?.SetActive(true);
        m_IsActionSkillSpecial = true;
        specialWindow.Start(SPECIAL_WINDOW);
        effectSkillSpecialMove?.SetActive(true);
        PlaySoundSpecialMove();
        return ActionState.SUCCESS;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (specialWindow.Step(Engine.Time.DeltaTime))
        {
            CloseSpecialWindow();
        }
    }

    private void CloseSpecialWindow()
    {
        specialWindow.Stop();
        m_IsActionSkillSpecial = false;
        effectSkillSpecialMove?.SetActive(false);
    }

    /// <summary>Animation event, the throw: the glow goes, and the skill ball flies from the launch point along the facing.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        objEffSkill?.SetActive(false);
        PlaySoundSkill();
        if (SpawnEffect(GetTypePoolSkill(), (posSkill ?? Transform).Position) is not { } ball)
        {
            return;
        }
        ball.Transform.EulerAngles = GetEulerAngles();
        ball.GetComponent<BaseBallSkillFly>()?.ActiveSkill(this);
    }

    /// <summary>The bite: the monster base's hit, then with a target its spark and growl.</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        if (m_Target == null)
        {
            return;
        }
        SpawnEffect(PoolObjectType.Effect_Attack_Chimera, TargetMiddle());
        PlaySoundAttack1();
    }

    /// <summary>The claw: the fight effect the float numbers, the melee hit on a target in reach, the second sound.</summary>
    public override void EventShowEffectFight(AnimationEvent animationEvent)
    {
        base.EventShowEffectFight(animationEvent);
        ShowFightEffect((int)animationEvent.Float);
        SetDamageAttackOnAnimation();
        PlaySoundAttack2();
    }

    public override void ResetAttack() => ResetAttackToIdle();

    public override void Die()
    {
        base.Die();
        ResetAttack();
        StopTree();
        CloseSpecialWindow();
        objEffSkill?.SetActive(false);
        objEffectScreaming?.SetActive(false);
    }

    /// <summary>The skill ball.</summary>
    public virtual PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_MagmaChimera_Skill;

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_6);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_7);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);

    public void PlaySoundSpecialMove() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_20);
}
