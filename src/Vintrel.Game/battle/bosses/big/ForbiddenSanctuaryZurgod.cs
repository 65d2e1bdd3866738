using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The hit-effect objects of one kind of the Forbidden Sanctuary boss's normal attacks.</summary>
internal sealed class ListEffectAttack
{
    public List<SceneObject> effectAttack = [];
}

/// <summary>
/// The Forbidden Sanctuary's big boss: a thunder beast that comes down through lightning, lands when the
/// camera cinematic releases it and screams, then fights three phases with the leap back and dive, the
/// orbs, the sky anger between phases and the rise with its crushing dive.
/// </summary>
internal sealed partial class ForbiddenSanctuaryZurgod : BigBoss
{
    public const string FLY = "Fly";
    public const string STAND_FLY = "StandFly";
    public const string JUMP_BACK = "JumpBack";
    public const string CINEMATIC_FLY = "CinematicFly";
    public const string CINEMATIC_LAND = "CinematicLand";
    public const string CINEMATIC_SCREAM = "CinematicScream";
    public const float FLOOR_Y = 5f;
    public const float DESCENT_RATE = 1.5f;
    public const float CLOSE_TO_FLOOR = 0.1f;
    public const float METALLIC_DEFAULT = -0.2f;
    public const float METALLIC_GLOW = -10f;
    public const float THUNDER_SPREAD_X = 3.5f;
    public const float THUNDER_SPREAD_Z = 4f;
    public const float SCREAM_SPEED = 0.3f;
    public const float SHAKE_POWER = 0.3f;

    /// <summary>Where the orbs leave from.</summary>
    public Transform? positionEmitAP2;

    /// <summary>The boss's own ground shadow, shown while it stands.</summary>
    public SceneObject? zurgodShadow;

    /// <summary>A shadow kept on the floor under the boss while it is in the air.</summary>
    public SceneObject? fakeShadow;

    public List<ListEffectAttack> listEffectAttack = [];
    public SceneObject? effectScream;

    public SequenceNode m_CinematicSequence = new();
    public bool m_DoneCinematicLand;
    public bool m_CanLand;
    public bool m_ReturnedOldPosition;
    public bool m_IsPlayedSound;

    protected override bool ThresholdsIncluded => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Stunt = Monsters.MonsterDebuffs.Stun(STUN_SECONDS);
        m_Silent = new Silent { type = Data.BuffType.Time, action = BuffAction.Silent, duration = SILENCE_SECONDS, buffPercentAppear = 100f };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TurnCharacter(false);
        m_IsPlayedSound = false;
    }

    protected override void OnBigBossCanAction(bool canAction) => m_CanLand |= canAction;

    protected override void OnFrame()
    {
        base.OnFrame();
        SkyAnger();
    }

    /// <summary>
    /// The descent, then phase 1 (leap and dive, orbs) until half health, the sky anger, phase 2 (rise and
    /// crushing dive first) until a fifth, the sky anger again, and phase 2's moves until death.
    /// </summary>
    protected override ActionTree SetupAITree()
    {
        m_CinematicSequence = Sequence(CinematicDescend, CinematicWaitLand, CinematicWaitScream, CinematicWaitReturn);
        var phase1 = new SequenceNode();
        phase1.AddChild(Leaf(FindEnemy));
        phase1.AddChild(AttackPattern1Steps());
        phase1.AddChild(Claws());
        phase1.AddChild(Leaf(AttackPattern2));
        phase1.AddChild(Claws());
        return ThreePhases(m_CinematicSequence, phase1, Leaf(AttackPattern3), LaterPhase(), Leaf(AttackPattern3), LaterPhase(), m_Die);
    }

    private SequenceNode LaterPhase()
    {
        SequenceNode phase = Sequence(AttackPattern4Fly, Ap4Wait, AttackPattern4);
        var steps = new SequenceNode();
        steps.AddChild(phase);
        steps.AddChild(Claws());
        steps.AddChild(AttackPattern1Steps());
        steps.AddChild(Claws());
        steps.AddChild(Leaf(AttackPattern2));
        steps.AddChild(Claws());
        return steps;
    }

    /// <summary>The leap back, the hover, then [find, dive, landing]: a dive without a target starts again at its find.</summary>
    private SequenceNode AttackPattern1Steps()
    {
        var pattern = new SequenceNode { checkPoint = true };
        pattern.AddChild(Leaf(AttackPattern1StepBack));
        pattern.AddChild(Leaf(WaitAttackPattern1));
        pattern.AddChild(Sequence(FindEnemy, AttackPattern1, Land));
        return pattern;
    }

    private Repeater Claws() => NormalAttacks(FindEnemy, MoveToTarget, NormalAttack);

    /// <summary>Entrance 1: in a cinematic, lightning around the boss as it comes down to the floor, then the camera cinematic is asked for.</summary>
    public ActionState CinematicDescend()
    {
        if (GameController.s_Instance is not { cinematic: true } game)
        {
            return ActionState.SUCCESS;
        }
        SetActiveHealthBar(false);
        if (!m_IsPlayedSound)
        {
            m_IsPlayedSound = true;
            PlayAttackSound(SoundMonsterAttack.MonsterAttack_26);
        }
        Vector3 at = Transform.Position;
        SpawnEffect(PoolObjectType.Effect_Attack_Zurgod_SkyAnger,
            new Vector3(at.X + Engine.Random.Range(-THUNDER_SPREAD_X, THUNDER_SPREAD_X), FLOOR_Y, at.Z + Engine.Random.Range(-THUNDER_SPREAD_Z, THUNDER_SPREAD_Z)));
        if (at.Y - FLOOR_Y <= CLOSE_TO_FLOOR)
        {
            SetMetallic(METALLIC_DEFAULT);
            game.cameraCanAction?.Trigger().SetValue(CinematicType.BigBoss);
            return ActionState.SUCCESS;
        }
        SetMetallic(METALLIC_GLOW);
        PlayAnimation(CINEMATIC_FLY, false, -1f);
        Transform.Position = at with { Y = at.Y + (FLOOR_Y - at.Y) * Math.Min(1f, DESCENT_RATE * Engine.Time.DeltaTime) };
        return ActionState.RUNNING;
    }

    /// <summary>Entrance 2: the landing once the cinematic releases it.</summary>
    public ActionState CinematicWaitLand() => ThenPlay(Awaited(ref m_CanLand), CINEMATIC_LAND, -1f);

    /// <summary>Entrance 3: the scream once the landing clip has ended.</summary>
    public ActionState CinematicWaitScream() => ThenPlay(Awaited(ref m_DoneCinematicLand), CINEMATIC_SCREAM, SCREAM_SPEED);

    /// <summary>Entrance 4: until the cinematic has put the boss back.</summary>
    public ActionState CinematicWaitReturn() => Awaited(ref m_ReturnedOldPosition);

    private void SetMetallic(float value) => setShader?.Mat?.SetFloat(FighterMaterial.METALLIC, value);

    /// <summary>This boss plays no cinematic animation on request.</summary>
    public override void PlayCinematicAnimation(string name)
    {
    }

    public override void CinematicSetupPosition()
    {
        shadow?.SceneObject.SetActive(false);
        base.CinematicSetupPosition();
    }

    public override void ReturnPositionAfterCinematic()
    {
        base.ReturnPositionAfterCinematic();
        m_ReturnedOldPosition = true;
    }

    /// <summary>A normal hit: the health flags from the health before it (at or below), then the monster's.</summary>
    public override bool TakeDamage(Data.BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        UpdateHealthFlags();
        base.TakeDamage(baseProp, splitDamage, damageActor);
        return isDie;
    }

    /// <summary>The monster's death: it falls to the floor, the sky anger's object and every hit effect go out.</summary>
    public override void Die()
    {
        base.Die();
        Engine.Tweens.MoveY(Transform, FLOOR_Y, 0.5f);
        StopTree();
        m_ObjectSkillAP?.SetActive(false);
        foreach (ListEffectAttack entry in listEffectAttack)
        {
            foreach (SceneObject effect in entry.effectAttack) effect.SetActive(false);
        }
        effectScream?.SetActive(false);
        SetMetallic(METALLIC_DEFAULT);
    }

    /// <summary>The normal hit's frame: the monster's, then hit effect (float, int) and its sound.</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        int kind = (int)animationEvent.Float, index = animationEvent.Int;
        if (kind >= 0 && kind < listEffectAttack.Count && index >= 0 && index < listEffectAttack[kind].effectAttack.Count)
        {
            listEffectAttack[kind].effectAttack[index].SetActive(true);
        }
        if (kind is 0 or 1) PlaySoundAttack1();
        else if (kind == 2) PlaySoundAttack2();
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_18);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_23);

    /// <summary>Animation event: the landing clip has ended.</summary>
    public void DoneCinematicLand() => m_DoneCinematicLand = true;

    /// <summary>Animation event: the boss may land.</summary>
    public void CanLand() => m_CanLand = true;

    /// <summary>Animation event: a cinematic camera shake for the event's seconds, with a rumble when they are above 0.</summary>
    public void ShakeCamera(AnimationEvent animationEvent)
    {
        if (animationEvent.Float > 0f) PlayAttackSound(SoundMonsterAttack.MonsterAttack_14);
        ShakeCinematicCamera(SHAKE_POWER, animationEvent.Float);
    }

    /// <summary>Animation event: the scream's effect and roar.</summary>
    public void SetEffectScream()
    {
        effectScream?.SetActive(true);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_20);
    }

    /// <summary>Animation event: the landing's effect at the boss.</summary>
    public void SetEffectLanding() => SpawnEffect(PoolObjectType.Effect_Zurgod_Landing, Transform.Position);
}
