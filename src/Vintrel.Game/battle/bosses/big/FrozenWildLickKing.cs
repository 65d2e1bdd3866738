using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The Frozen Wild's big boss: it emerges from a frost burst, calls a snowstorm during the camera
/// cinematic and vanishes in it, then fights three phases with a ranged attack, the ice strike, the
/// ice shield, the arctic storm and the nova frost.
/// </summary>
internal sealed partial class FrozenWildLickKing : BigBoss
{
    public const float WAIT_START_CINEMATIC = 3f;
    public const float WAIT_CAMERA = 1f;
    public const float FADE_IN_STORM = 0.2f;
    public const float HIDDEN_IN_STORM = 4f;
    public const string CINEMATIC_CALL_SNOW_STORM = "CallSnowStorm";
    public const float TORNADO_SHAKE_POWER = 0.2f;
    public const float TORNADO_SHAKE_SECONDS = 0.8f;
    public const int SNOW_STORMS = 3;

    /// <summary>The frost circle at the boss's feet, hidden until it shows up.</summary>
    public SceneObject? effectFrostCircle;

    /// <summary>The boss's model, hidden inside the snowstorm.</summary>
    public ShapeModel? modelGroup;

    /// <summary>Launch points: the normal attack's shot from the one its clip names, the ice shield from item 3.</summary>
    public Transform[] posSkill = [];

    /// <summary>The fade control of the boss's weapon.</summary>
    public SetShaderCharacter? shaderWeapon;

    /// <summary>Objects shown with the boss when it appears.</summary>
    public SceneObject[] listObjectAdded = [];

    public SequenceNode m_CinematicSequence = new();
    public float m_CounterWaitStartCinematic;
    public bool m_CanMove;
    public bool m_DoneCallSnowStorm;
    public bool m_ReturnedOldPosition;
    public bool m_DoneStartFade;
    public SceneObject? m_EffectSkill;

    protected override bool ThresholdsIncluded => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateDebuffs();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TurnCharacter(false);
        m_CanMove = false;
        EndEffects();
    }

    protected override void OnBigBossCanAction(bool canAction) => m_CanMove |= canAction;

    protected override void OnFrame()
    {
        base.OnFrame();
        StepIceShield();
        StepArticStorm();
        StepNovaFrost();
    }

    /// <summary>The entrance, then phase 1 until half health (at or below), the arctic storm, phase 2 until a fifth, the storm again, phase 3 until death.</summary>
    protected override ActionTree SetupAITree()
    {
        m_CinematicSequence = Sequence(ArrivalBurst, WaitToAppear, AskCamera, CallSnowStorm, VanishInStorm, WaitReturn);
        var phase1 = new SequenceNode();
        phase1.AddChild(Claws());
        phase1.AddChild(Leaf(AttackPattern1));
        phase1.AddChild(Claws());
        phase1.AddChild(Sequence(AttackPattern2Phase1, AttackPattern2Phase2));
        return ThreePhases(m_CinematicSequence, phase1, Leaf(AttackPattern3), LaterPhase(), Leaf(AttackPattern3), LaterPhase(), m_Die);
    }

    private SequenceNode LaterPhase()
    {
        SequenceNode phase = Sequence(AttackPattern4Phase1, AttackPattern4Phase2);
        phase.AddChild(Claws());
        phase.AddChild(Leaf(AttackPattern1));
        phase.AddChild(Claws());
        phase.AddChild(Sequence(AttackPattern2Phase1, AttackPattern2Phase2));
        phase.AddChild(Claws());
        return phase;
    }

    private Repeater Claws() => NormalAttacks(FindEnemy, MoveToTarget, NormalAttack);

    /// <summary>Entrance 1: in a cinematic, the arrival's frost burst at the still invisible boss.</summary>
    public ActionState ArrivalBurst()
    {
        if (GameController.s_Instance is not { cinematic: true })
        {
            return ActionState.SUCCESS;
        }
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_21);
        SpawnEffect(PoolObjectType.Effect_Attack_LichKing_AP4, Transform.Position);
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 2: 3 s later the burst clears and the boss fades in over its frost circle.</summary>
    public ActionState WaitToAppear()
    {
        if (!Counted(WAIT_START_CINEMATIC))
        {
            return ActionState.RUNNING;
        }
        Pools.s_Instance?.Despawn(PoolKeys.Of(PoolObjectType.Effect_Attack_LichKing_AP4));
        SetActiveEffectFight(FROST_BURST, false);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);
        setShader?.StartShowObject();
        shaderWeapon?.StartShowObject();
        ShowAdded(true);
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 3: a second later the camera cinematic of a big boss is asked for.</summary>
    public ActionState AskCamera()
    {
        if (!Counted(WAIT_CAMERA))
        {
            return ActionState.RUNNING;
        }
        GameController.s_Instance?.cameraCanAction?.Trigger().SetValue(CinematicType.BigBoss);
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 4: once the cinematic releases it, the storm call.</summary>
    public ActionState CallSnowStorm()
    {
        if (!m_CanMove)
        {
            return ActionState.RUNNING;
        }
        m_CanMove = false;
        PlayAnimation(CINEMATIC_CALL_SNOW_STORM, false, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 5: once the storm is up the boss idles, vanishes in it after 0.2 s and waits 4 s.</summary>
    public ActionState VanishInStorm()
    {
        if (!m_DoneCallSnowStorm)
        {
            return ActionState.RUNNING;
        }
        PlayAnimation(STATE_IDLE, false, -1f);
        m_CounterWaitStartCinematic += Engine.Time.DeltaTime;
        if (m_CounterWaitStartCinematic > FADE_IN_STORM && !m_DoneStartFade)
        {
            m_DoneStartFade = true;
            ShowModel(false);
        }
        if (m_CounterWaitStartCinematic <= HIDDEN_IN_STORM)
        {
            return ActionState.RUNNING;
        }
        m_CounterWaitStartCinematic = 0f;
        m_DoneStartFade = false;
        m_DoneCallSnowStorm = false;
        return ActionState.SUCCESS;
    }

    /// <summary>Entrance 6: until the cinematic has put the boss back.</summary>
    public ActionState WaitReturn() => Awaited(ref m_ReturnedOldPosition);

    /// <summary>Counts the entrance's game time; true (and the count starts over) once <paramref name="seconds"/> have passed.</summary>
    private bool Counted(float seconds)
    {
        m_CounterWaitStartCinematic += Engine.Time.DeltaTime;
        if (m_CounterWaitStartCinematic < seconds)
        {
            return false;
        }
        m_CounterWaitStartCinematic = 0f;
        return true;
    }

    /// <summary>This boss plays no cinematic animation of its own; nothing asks it to.</summary>
    public override void PlayCinematicAnimation(string name) =>
        throw new NotSupportedException("The Frozen Wild's big boss plays no cinematic animation.");

    /// <summary>Back for the fight: the storm and bursts cleared, the model and its weapon shown in their normal look.</summary>
    public override void ReturnPositionAfterCinematic()
    {
        base.ReturnPositionAfterCinematic();
        m_ReturnedOldPosition = true;
        Pools.s_Instance?.Despawn(PoolKeys.Of(PoolObjectType.Effect_Attack_LichKing_AP3));
        Pools.s_Instance?.Despawn(PoolKeys.Of(PoolObjectType.Effect_Attack_LichKing_AP4));
        setShader?.ResetShader();
        shaderWeapon?.ResetShader();
        ShowModel(true);
    }

    /// <summary>Hidden at its spawn until its entrance shows it: health bar, body, weapon, frost circle and the added objects.</summary>
    public override void BossFadeOut()
    {
        SetActiveHealthBar(false);
        setShader?.HideObjectWithFadeOut();
        shaderWeapon?.HideObjectWithFadeOut();
        ShowAdded(false);
    }

    private void ShowAdded(bool show)
    {
        effectFrostCircle?.SetActive(show);
        foreach (SceneObject added in listObjectAdded)
        {
            added.SetActive(show);
        }
    }

    private void ShowModel(bool show)
    {
        if (modelGroup != null)
        {
            modelGroup.Enabled = show;
        }
        if (listEffect.Length > 2)
        {
            listEffect[2].SetActive(show);
        }
    }

    /// <summary>The monster's death, the weapon fading with it; its shield, storm and frost end with it.</summary>
    public override void Die()
    {
        base.Die();
        shaderWeapon?.SetCharacterFadeout();
        EndEffects();
    }

    /// <summary>The normal attack's frame: with a target, a shot from the launch point the event names, at speed 20.</summary>
    public override void SetEffectAttack(Engine.Animation.AnimationEvent animationEvent)
    {
        if (m_Target == null)
        {
            return;
        }
        PlaySoundAttack1();
        Transform? from = animationEvent.Int >= 0 && animationEvent.Int < posSkill.Length ? posSkill[animationEvent.Int] : null;
        HeroAttackProjectile? shot = PrepareProjectile(PoolObjectType.Effect_Attack_LichKing, baseProperties, PoolObjectType.NoPool, from, m_Target);
        if (shot != null)
        {
            shot.speed = SHOT_SPEED;
            shot.StartMove();
        }
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_5);

    /// <summary>The first archer of the enemy list, or none.</summary>
    public BaseCharacter? IsHaveArcher()
    {
        foreach (BaseCharacter enemy in enemyList)
        {
            if (enemy is BaseHero { classCharacter: ClassType.Archer })
            {
                return enemy;
            }
        }
        return null;
    }

    /// <summary>Animation event: the cinematic released the boss.</summary>
    public void CanMove() => m_CanMove = true;

    /// <summary>Animation event: three snowstorms on the ground at the boss and a frost burst at it.</summary>
    public void CinematicSnowStorm()
    {
        Vector3 at = Transform.Position;
        for (int i = 0; i < SNOW_STORMS; i++)
        {
            SpawnEffect(PoolObjectType.Effect_Attack_LichKing_AP3, new Vector3(at.X, 0f, at.Z));
        }
        SpawnEffect(PoolObjectType.Effect_Attack_LichKing_AP4, at);
        m_DoneCallSnowStorm = true;
    }

    /// <summary>Animation event: the tornado at the boss, turned as the boss, and a camera shake.</summary>
    public void CinematicEffectTornado()
    {
        m_EffectSkill = SpawnEffect(PoolObjectType.Effect_Attack_LichKing_SnowStorm, Transform.Position);
        if (m_EffectSkill != null)
        {
            m_EffectSkill.Transform.LocalRotation = Transform.LocalRotation;
        }
        ShakeCinematicCamera(TORNADO_SHAKE_POWER, TORNADO_SHAKE_SECONDS);
    }
}
