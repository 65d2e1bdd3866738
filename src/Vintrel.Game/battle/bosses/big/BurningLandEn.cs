using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The Burning Land's big boss: a fire warrior that lands in its entrance and shows its martial display in
/// the camera cinematic, then fights three phases with the jumping slam, the rain of fire, the lane change
/// with its fire breath and the burning stance, leaving burning fields behind.
/// </summary>
internal sealed partial class BurningLandEn : BigBoss
{
    public const string CINEMATIC_LAND_1 = "CinematicLand_1";
    public const string CINEMATIC_LAND_2 = "CinematicLand_2";
    public const string CINEMATIC_WUSHU_1 = "CinematicWushu_1";
    public const float LAND_SPEED = 0.2f;
    public const float SHAKE_POWER = 0.2f;
    public const float SHAKE_SECONDS = 0.4f;
    public const int BIG_FIRE = 1;

    /// <summary>Where the entrance's landing happens.</summary>
    public Vector3 cinematicLandPoint;

    public SequenceNode m_CinematicSequence = new();
    public bool m_DoneCinematicLand;
    public bool m_DoneWushu;
    public bool m_Wushu;
    public bool m_DoneCinematic;
    public SceneObject? m_EffectAttack;

    protected override bool ThresholdsIncluded => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        TurnCharacter(false);
        if (listEffect.Length > BIG_FIRE) listEffect[BIG_FIRE].SetActive(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        BlisteringPain();
    }

    protected override void OnBigBossCanAction(bool canAction) => m_Wushu |= canAction;

    /// <summary>
    /// The entrance; find, slam, claws, three rains of fire, claws until below half health; a transition; the
    /// stance, claws, slam, claws, three rains, claws until below a fifth; a transition; the same until death.
    /// </summary>
    protected override ActionTree SetupAITree()
    {
        m_CinematicSequence = Sequence(CinematicArrive, CinematicLandAgain, CinematicAskCamera, CinematicWushu, CinematicWaitReturn);
        var phase1 = new SequenceNode();
        phase1.AddChild(Leaf(FindEnemy));
        phase1.AddChild(Leaf(AttackPattern1));
        phase1.AddChild(Claws());
        phase1.AddChild(RainsOfFire());
        phase1.AddChild(Claws());
        return ThreePhases(m_CinematicSequence, phase1, Transition(), LaterPhase(), Transition(), LaterPhase(), m_Die);
    }

    private SequenceNode LaterPhase()
    {
        SequenceNode phase = Sequence(AttackPattern4);
        phase.AddChild(Claws());
        phase.AddChild(Leaf(AttackPattern1));
        phase.AddChild(Claws());
        phase.AddChild(RainsOfFire());
        phase.AddChild(Claws());
        return phase;
    }

    private Repeater Claws() => NormalAttacks(FindEnemy, MoveToTarget, NormalAttack, least: 0);

    private static Repeater Thrice(TreeNode node)
    {
        var repeater = new Repeater(3);
        repeater.SetChild(node);
        return repeater;
    }

    private Repeater RainsOfFire() => Thrice(Leaf(AttackPattern2));

    /// <summary>The draw of a branch, then the lane change and breath followed by the slam (0), a rain of fire (1) or nothing more (2).</summary>
    private SequenceNode Transition()
    {
        var branches = new SelectorNode();
        for (int k = 0; k < 3; k++)
        {
            int branch = k;
            SequenceNode steps = Sequence(() => m_APRandomSequence == branch ? ActionState.SUCCESS : ActionState.FAILURE, AttackPattern3, MoveToPositionAttackPattern3);
            if (branch == 0) steps.AddChild(Leaf(AttackPattern1));
            if (branch == 1) steps.AddChild(Leaf(AttackPattern2));
            branches.AddChild(steps);
        }
        var transition = new SequenceNode();
        transition.AddChild(Leaf(RandomAP3Sequence));
        transition.AddChild(branches);
        return transition;
    }

    /// <summary>A transition's draw of its branch, 0 to 2; it fails once the boss is dead.</summary>
    public ActionState RandomAP3Sequence()
    {
        if (isDie)
        {
            return ActionState.FAILURE;
        }
        m_APRandomSequence = Engine.Random.Range(0, 3);
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 1: in a cinematic, the boss comes down on its landing point, its health bar hidden.</summary>
    public ActionState CinematicArrive()
    {
        if (GameController.s_Instance is not { cinematic: true })
        {
            return ActionState.SUCCESS;
        }
        TurnCharacter(false);
        m_DoneCinematic = false;
        SetActiveHealthBar(false);
        Transform.Position = cinematicLandPoint;
        PlayAnimation(CINEMATIC_LAND_1, false, LAND_SPEED);
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 2: once the first landing clip has landed, the second.</summary>
    public ActionState CinematicLandAgain() => ThenPlay(Awaited(ref m_DoneCinematicLand), CINEMATIC_LAND_2);

    /// <summary>Entrance 3: once the second has landed, idle, the camera cinematic of a big boss is asked for.</summary>
    public ActionState CinematicAskCamera()
    {
        ActionState state = Awaited(ref m_DoneCinematicLand);
        if (state == ActionState.SUCCESS)
        {
            GameController.s_Instance?.cameraCanAction?.Trigger().SetValue(CinematicType.BigBoss);
            PlayAnimation(STATE_IDLE, false, -1f);
        }
        return state;
    }

    /// <summary>Entrance 4: released by the cinematic, the martial display.</summary>
    public ActionState CinematicWushu()
    {
        ActionState state = Awaited(ref m_Wushu);
        if (state == ActionState.SUCCESS) m_DoneWushu = false;
        return ThenPlay(state, CINEMATIC_WUSHU_1);
    }

    /// <summary>Entrance 5: until the cinematic has put the boss back.</summary>
    public ActionState CinematicWaitReturn() => Awaited(ref m_DoneCinematic);

    /// <summary>Nothing asks this boss for a cinematic animation.</summary>
    public override void PlayCinematicAnimation(string name) =>
        throw new NotSupportedException("The Burning Land's big boss plays no cinematic animation.");

    public override void ReturnPositionAfterCinematic()
    {
        base.ReturnPositionAfterCinematic();
        m_DoneCinematic = true;
    }

    /// <summary>A normal hit: the monster's, then the health flags (strictly below) from the health it leaves.</summary>
    public override bool TakeDamage(Data.BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        base.TakeDamage(baseProp, splitDamage, damageActor);
        UpdateHealthFlags();
        return isDie;
    }

    /// <summary>The monster's death; the last fire field goes out with it.</summary>
    public override void Die()
    {
        base.Die();
        m_EffectObject?.SetActive(false);
    }

    /// <summary>The normal hit's frame: the monster's and its sound, then its hit effect turned to the facing.</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        PlaySoundAttack1();
        if (animationEvent.Float == 1f) m_EffectAttack = SpawnEffect(PoolObjectType.Effect_Attack_En_2, Transform.Position);
        else if (animationEvent.Int == 1) m_EffectAttack = SpawnEffect(PoolObjectType.Effect_Attack_En_1, Transform.Position);
        if (m_EffectAttack != null) m_EffectAttack.Transform.EulerAngles = new Vector3(0f, direction == CharacterDirection.Left ? -90f : 90f, 0f);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_17);

    /// <summary>Animation event: a landing clip has landed.</summary>
    public void CinematicLand() => m_DoneCinematicLand = true;

    /// <summary>Animation event: the martial display may start.</summary>
    public void Wushu() => m_Wushu = true;

    /// <summary>Animation event: the martial display has ended.</summary>
    public void DoneWushu() => m_DoneWushu = true;

    /// <summary>Animation event: the cinematic is over.</summary>
    public void DoneCinematic() => m_DoneCinematic = true;

    /// <summary>Animation event: the landing's dust and flame at the boss.</summary>
    public void TurnOnLandEffectCinematic() => SpawnEffect(PoolObjectType.Effect_Attack_En_AP1_1, Transform.Position);

    /// <summary>Animation event: a cinematic camera shake.</summary>
    public void CinematicShakeCamera() =>
        ShakeCinematicCamera(SHAKE_POWER, SHAKE_SECONDS);

    /// <summary>Animation event: the boss bursts into its big fire.</summary>
    public void TurnOnBigFire()
    {
        if (listEffect.Length > BIG_FIRE) listEffect[BIG_FIRE].SetActive(true);
        SpawnEffect(PoolObjectType.En_FireStorm_Cinematic_Effect, Transform.Position);
    }

    /// <summary>Animation event: a pattern's sound by the event's integer.</summary>
    public void PlaySoundAttack(AnimationEvent animationEvent) => PlayAttackSound(animationEvent.Int switch
    {
        0 or 4 or 6 => SoundMonsterAttack.MonsterAttack_15,
        1 => SoundMonsterAttack.MonsterAttack_7,
        2 => SoundMonsterAttack.MonsterAttack_21,
        3 => SoundMonsterAttack.MonsterAttack_19,
        5 => SoundMonsterAttack.MonsterAttack_14,
        _ => null,
    });
}
