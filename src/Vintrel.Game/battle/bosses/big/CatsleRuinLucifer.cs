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
/// The Castle Ruin's big boss: a winged dark swordsman that rises through a purple circle, draws its sword
/// in the camera cinematic, then fights three phases with the dark slash and its trail, the haunting
/// blast, the shock wave between phases and the flying body slam.
/// </summary>
internal sealed partial class CatsleRuinLucifer : BigBoss
{
    public const string CINEMATIC_COME_1 = "Cinematic_Come_1";
    public const string CINEMATIC_COME_2 = "Cinematic_Come_2";
    public const string CINEMATIC_USE_SWORD = "CinematicUseSword";
    public const float FLOOR_Y = 5f;
    public const float WAIT_CAMERA = 0.3f;
    public const float SWORD_SHAKE_POWER = 0.2f;
    public const float SWORD_SHAKE_SECONDS = 0.4f;

    public List<SceneObject> wings = [];

    public SequenceNode m_CinematicSequence = new();
    public bool m_DoneAppear;
    public bool m_DoneCinematic;
    public bool m_CanAction;
    public float m_CountCinematic;
    public CirclePurpleControl? m_CircleTween;

    protected override bool ThresholdsIncluded => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateDebuffs();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TurnCharacter(false);
        EndPatterns();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReturnCircle();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        StepBodySlam();
    }

    protected override void OnBigBossCanAction(bool canAction) => m_CanAction |= canAction;

    /// <summary>
    /// The entrance, then claws, the dark slash, claws, the blast until below half health; the shock wave;
    /// claws, the body slam, claws, the blast, claws, the slash until below a fifth; the shock wave; the same until death.
    /// </summary>
    protected override ActionTree SetupAITree()
    {
        m_CinematicSequence = Sequence(CinematicCircle, CinematicRise, CinematicArrive, CinematicWaitAppear, CinematicAskCamera, CinematicDrawSword, CinematicWaitReturn);
        var phase1 = new SequenceNode();
        phase1.AddChild(Claws());
        phase1.AddChild(Leaf(AttackPattern1));
        phase1.AddChild(Claws());
        phase1.AddChild(Leaf(AttackPattern2));
        return ThreePhases(m_CinematicSequence, phase1, Leaf(AttackPattern3), LaterPhase(), Leaf(AttackPattern3), LaterPhase(), m_Die);
    }

    private SequenceNode LaterPhase()
    {
        var phase = new SequenceNode();
        phase.AddChild(Claws());
        phase.AddChild(Sequence(AttackPattern4, AP4FlyPhase1, AP4StartPhase1, Ap4FlyPhase2));
        phase.AddChild(Claws());
        phase.AddChild(Leaf(AttackPattern2));
        phase.AddChild(Claws());
        phase.AddChild(Leaf(AttackPattern1));
        return phase;
    }

    private Repeater Claws() => NormalAttacks(FindEnemy, MoveToTarget, NormalAttack);

    /// <summary>Entrance 1: in a cinematic, the purple circle opens on the floor under the boss, its wings and sword hidden.</summary>
    public ActionState CinematicCircle()
    {
        if (GameController.s_Instance is not { cinematic: true })
        {
            return ActionState.SUCCESS;
        }
        m_DoneCinematic = false;
        if (Pools.s_Instance is { } pools && pools.pools.Contains(PoolKeys.Of(PoolObjectType.CirclePurple)))
        {
            Vector3 at = Transform.Position;
            ObjectPool circle = pools.Spawn(PoolKeys.Of(PoolObjectType.CirclePurple), new Vector3(at.X, FLOOR_Y, at.Z), false);
            m_CircleTween = circle.SceneObject.GetComponent<CirclePurpleControl>();
            if (m_CircleTween != null) m_CircleTween.startScale = true;
            circle.SceneObject.SetActive(true);
        }
        ActiveWings(false);
        if (setShaderWeapons.Length > 0) setShaderWeapons[0].HideObjectWithFadeOut();
        m_DoneAppear = false;
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 2: once the circle is open the boss rises through it to the floor, then the circle shrinks.</summary>
    public ActionState CinematicRise()
    {
        if (m_CircleTween is { DoneScale: false })
        {
            return ActionState.RUNNING;
        }
        SetActiveHealthBar(false);
        TurnCharacter(false);
        PlayAnimation(CINEMATIC_COME_1, false, -1f);
        Vector3 at = Transform.Position;
        if (at.Y < FLOOR_Y)
        {
            Transform.Position = at with { Y = Math.Min(FLOOR_Y, at.Y + MoveSpeed * Engine.Time.DeltaTime) };
            return ActionState.RUNNING;
        }
        m_CircleTween?.ScaleOff();
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 3: once the circle has shrunk it goes back to its pool and the arrival plays.</summary>
    public ActionState CinematicArrive()
    {
        if (m_CircleTween is { DoneScaleOff: false })
        {
            return ActionState.RUNNING;
        }
        ReturnCircle();
        PlayAnimation(CINEMATIC_COME_2, false, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 4: until the arrival clip has ended.</summary>
    public ActionState CinematicWaitAppear()
    {
        ActionState state = Awaited(ref m_DoneAppear);
        if (state == ActionState.SUCCESS) m_CountCinematic = 0f;
        return state;
    }

    /// <summary>Entrance 5: 0.3 s later, idle, the camera cinematic of a big boss is asked for.</summary>
    public ActionState CinematicAskCamera()
    {
        m_CountCinematic += Engine.Time.DeltaTime;
        if (m_CountCinematic < WAIT_CAMERA)
        {
            return ActionState.RUNNING;
        }
        m_CountCinematic = 0f;
        PlayAnimation(STATE_IDLE, false, -1f);
        GameController.s_Instance?.cameraCanAction?.Trigger().SetValue(CinematicType.BigBoss);
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 6: released by the cinematic, the boss draws its sword.</summary>
    public ActionState CinematicDrawSword()
    {
        ActionState state = Awaited(ref m_CanAction);
        if (state == ActionState.SUCCESS)
        {
            if (setShaderWeapons.Length > 0) setShaderWeapons[0].StartShowObject();
            PlayAnimation(CINEMATIC_USE_SWORD, false, -1f);
        }
        return state;
    }

    /// <summary>Entrance 7: until the cinematic has put the boss back.</summary>
    public ActionState CinematicWaitReturn() => Awaited(ref m_DoneCinematic);

    /// <summary>The shrunk circle back to its pool (it is left alone while it still shows).</summary>
    private void ReturnCircle()
    {
        if (m_CircleTween == null)
        {
            return;
        }
        Monsters.MonsterObjects.PutBack(m_CircleTween.SceneObject);
        m_CircleTween = null;
    }

    /// <summary>Nothing asks this boss for a cinematic animation.</summary>
    public override void PlayCinematicAnimation(string name) =>
        throw new NotSupportedException("The Castle Ruin's big boss plays no cinematic animation.");

    public override void CinematicSetupPosition()
    {
        base.CinematicSetupPosition();
        SetActiveHealthBar(false);
    }

    public override void ReturnPositionAfterCinematic()
    {
        base.ReturnPositionAfterCinematic();
        m_DoneCinematic = true;
    }

    /// <summary>A normal hit: none at all while the boss is immune; otherwise the monster's, then the health flags (strictly below).</summary>
    public override bool TakeDamage(Data.BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        if (m_Immune)
        {
            return isDie;
        }
        base.TakeDamage(baseProp, splitDamage, damageActor);
        UpdateHealthFlags();
        return isDie;
    }

    /// <summary>The normal hit's frame: the monster's, then only the fight effect the event's float names, and its sound.</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        int kind = (int)animationEvent.Float;
        SetActiveEffectFight(kind, true);
        if (kind == 0) PlaySoundAttack1();
        else if (kind == 1) PlaySoundAttack2();
    }

    /// <summary>The end of its death (with integer 1 the sword fades with it); the wings go in any case.</summary>
    public override void DeActiveObject(AnimationEvent animationEvent)
    {
        base.DeActiveObject(animationEvent);
        ActiveWings(false);
    }

    public override void Die()
    {
        base.Die();
        EndPatterns();
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_9);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);

    public void ActiveWings(bool active)
    {
        foreach (SceneObject wing in wings) wing.SetActive(active);
    }

    /// <summary>Animation event: the arrival clip has ended.</summary>
    public void DoneAppear() => m_DoneAppear = true;

    /// <summary>Animation event: the sword may be drawn.</summary>
    public void CanAction() => m_CanAction = true;

    /// <summary>Animation event: the wings spread.</summary>
    public void TurnOnWings() => ActiveWings(true);

    /// <summary>Animation event: the sword's effect at the boss and a cinematic camera shake.</summary>
    public void UseSwordEffect()
    {
        SpawnEffect(PoolObjectType.En_Lucifer_Cinematic_Effect, Transform.Position);
        ShakeCinematicCamera(SWORD_SHAKE_POWER, SWORD_SHAKE_SECONDS);
    }

    /// <summary>Animation event: the flight clips release the outward (1) and the return (2) flight of the body slam.</summary>
    public void StartPhase(AnimationEvent animationEvent)
    {
        if (animationEvent.Int == 1) m_StartPhase1 = true;
        else if (animationEvent.Int == 2) m_StartPhase2 = true;
    }

    /// <summary>Animation event: a pattern's sound by the event's integer.</summary>
    public void SetSoundAP(AnimationEvent animationEvent) => PlayAttackSound(animationEvent.Int switch
    {
        0 or 2 => SoundMonsterAttack.MonsterAttack_9,
        1 => SoundMonsterAttack.MonsterAttack_10,
        3 => SoundMonsterAttack.MonsterAttack_19,
        4 or 5 => SoundMonsterAttack.MonsterAttack_2,
        _ => null,
    });

    /// <summary>Animation event: an entrance sound by the event's integer.</summary>
    public void PlaySoundCinematic(AnimationEvent animationEvent) => PlayAttackSound(animationEvent.Int switch
    {
        0 => SoundMonsterAttack.MonsterAttack_19,
        1 => SoundMonsterAttack.MonsterAttack_22,
        2 => SoundMonsterAttack.MonsterAttack_28,
        3 => SoundMonsterAttack.MonsterAttack_16,
        4 => SoundMonsterAttack.MonsterAttack_15,
        _ => null,
    });
}
