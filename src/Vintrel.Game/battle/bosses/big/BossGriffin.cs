using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The Sky Kingdom's big boss: it descends from the sky on two rules of its own, lands during the camera
/// cinematic and starts its tree when the cinematic puts it back; then three phases of claw attacks and
/// four patterns, each announced by a roar and a ground sign.
/// </summary>
internal sealed partial class BossGriffin : BigBoss
{
    public const int NORMAL_ATTACK = 0;
    public const int ATTACK_PATTERN_1 = 1;
    public const int ATTACK_PATTERN_2 = 2;
    public const int ATTACK_PATTERN_3 = 3;
    public const int ATTACK_PATTERN_4 = 4;
    public const string BLEND_TREE = "TypeAttack";
    public const string PARAM_TYPE_ATTACK = "TypeAttack";
    public const string IDLE_BLENDTREE = "Idle";
    public const string IDLE_1_ANIM = "Idle_1";
    public const string LAND_ANIM = "Land";
    public const string ATTACK = "Attack";
    public const string STATE_TRANS = "Scream";
    public const float SHAKE_CAMERA_RATE = 0.3f;
    public const float SHAKE_CAMERA_SECONDS = 0.4f;
    public const float Y_STAND = 5.5f;
    public const float Y_CHECK = 0.3f;
    public const float STAND_TIME = 2f;
    public const string PREPARE_CINEMATIC = "Prepare Cinematic";
    public const string STAND_IN_CINEMATIC = "Stand In Cinematic";

    /// <summary>The interpolation factor per second of the descent.</summary>
    public float flyDownSpeed = 1.5f;

    /// <summary>The boss's own ground shadow, hidden while it flies.</summary>
    public SceneObject? griffinShadow;

    /// <summary>The layers the hit box of pattern 3 tests.</summary>
    public int layerDetect = Layers.All;

    /// <summary>Effects switched off when the boss dies.</summary>
    public SceneObject[] effectKrazy = [];

    public string m_TempAnimationName = string.Empty;
    public float m_MilestoneY = 4.7f;
    public float m_TimerStand;
    public DataProperty<bool> m_GriffinDie = new(false);
    public bool m_IsCreateFakeShadow;
    public bool m_AP1Tracking;
    public Vector3? m_LockPosition;

    private SemiAINonMono? ruleSet;
    private SceneObject? fakeShadow;
    private DataProperty<bool>? boundCinematic;
    private Action<bool>? onCinematic;
    private Action? onLanded, onLandEnd, onShake;

    protected override bool ThresholdsIncluded => false;

    /// <summary>The rule set that carries the descent.</summary>
    public SemiAINonMono? Rules => ruleSet;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_GriffinDie = new DataProperty<bool>(false);
        ruleSet = new SemiAINonMono(new DataSet());
        SetupAI();
        CreateCues();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TurnCharacter(false);
        griffinShadow?.SetActive(false);
        StopTree();
        SetActiveEffectFight(-1, true);
        m_TimerStand = 0f;
        if (GameController.s_Instance is { } game)
        {
            boundCinematic = game.bigBossCinematic;
            boundCinematic.UsePropertyAsParam(onCinematic ??= OnBigBossCinematic);
        }
        ruleSet?.SetValueBool(PREPARE_CINEMATIC, true);
        ruleSet?.SetValueBool(STAND_IN_CINEMATIC, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (onCinematic != null) boundCinematic?.RemoveAction(onCinematic);
        boundCinematic = null;
        ReturnFakeShadow();
        StopCues();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        StepCues();
        ruleSet?.OnUpdate();
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        ruleSet?.OnLateUpdate();
    }

    public override void SetData(BaseProperties baseProp, TypeCharacter type, int level, int position) =>
        base.SetData(baseProp, type, level, position);

    /// <summary>The normal hit: a hit during the run-up of pattern 1 does not turn the boss; then the three flags.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        aggressive = m_AP1Tracking;
        base.TakeDamage(baseProp, splitDamage, damageActor);
        UpdateHealthFlags();
        m_GriffinDie.Value = CurrentHP <= 0f;
        return isDie;
    }

    /// <summary>The last sign goes, the boss dies as a monster (its tree stops), its attacks' timed work ends and its frenzy effects go out.</summary>
    public override void Die()
    {
        BossMoves.TurnOffSign();
        base.Die();
        StopCues();
        foreach (SceneObject effect in effectKrazy)
        {
            effect.SetActive(false);
        }
    }

    /// <summary>Plays a state from its start unless it is the current one and repeats are not asked; "Attack" draws its variant 0 or 1. The speed is not used.</summary>
    public override void PlayAnimation(string name, bool allowRepeat, float speed)
    {
        if (!allowRepeat && name == m_CurrentAnimationState) return;
        m_CurrentAnimationState = name;
        if (m_AnimatorCharacter == null) return;
        if (name == ATTACK) m_AnimatorCharacter.SetFloat(PARAM_TYPE_ATTACK, Engine.Random.Range(0, 2));
        m_AnimatorCharacter.Play(name);
    }

    protected override ActionTree SetupAITree() => SetupActionTree();

    /// <summary>Plays a cinematic animation once: the hovering idle, the landing, or the first pattern's clip; other names play nothing.</summary>
    public override void PlayCinematicAnimation(string name)
    {
        if (name == m_TempAnimationName || m_AnimatorCharacter == null) return;
        m_TempAnimationName = name;
        m_AnimatorCharacter.Speed = 1f;
        switch (name)
        {
            case IDLE_1_ANIM:
                m_AnimatorCharacter.SetFloat(IDLE_BLENDTREE, 1f);
                PlayState(IDLE_BLENDTREE);
                break;
            case LAND_ANIM:
                m_AnimatorCharacter.SetFloat(IDLE_BLENDTREE, 0f);
                PlayState(LAND_ANIM);
                break;
            case ATTACK:
                m_AnimatorCharacter.SetFloat(PARAM_TYPE_ATTACK, ATTACK_PATTERN_1);
                PlayState(ATTACK);
                break;
        }
    }

    private void PlayState(string state)
    {
        m_CurrentAnimationState = state;
        m_AnimatorCharacter!.Play(state);
    }

    /// <summary>The cinematic takes the boss: saved and placed as every big boss, its health bar hidden.</summary>
    public override void CinematicSetupPosition()
    {
        base.CinematicSetupPosition();
        SetActiveHealthBar(false);
    }

    /// <summary>Back on the saved point for the fight, and the tree starts.</summary>
    public override void ReturnPositionAfterCinematic()
    {
        base.ReturnPositionAfterCinematic();
        Tree?.StartTree();
    }

    public void SetActiveEffectAttack(int index) => SetActiveEffectFight(index, true);

    public void DeactiveAllEffectAttack() => SetActiveEffectFight(-1, true);

    /// <summary>Animation event: the sounds of an attack clip by its integer parameter.</summary>
    public void PlaySoundEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.Int)
        {
            case 0 or 1 or 3:
                PlayAttackSound(SoundMonsterAttack.MonsterAttack_15);
                break;
            case 2:
                PlayAttackSound(SoundMonsterAttack.MonsterAttack_16);
                PlayAttackSound(SoundMonsterAttack.MonsterAttack_28);
                break;
            case 4:
                PlayAttackSound(SoundMonsterAttack.MonsterAttack_28);
                PlayAttackSound(animationEvent.Float > 0f ? SoundMonsterAttack.MonsterAttack_16 : SoundMonsterAttack.MonsterAttack_12);
                break;
        }
    }

    public void PlaySoundFlyCinematic() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_28);

    public void PlaySoundScream() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_27);

    protected override void OnBigBossCanAction(bool canAction)
    {
        if (canAction) ActionLand();
    }

    private void OnBigBossCinematic(bool on)
    {
        if (!on) ReturnPositionAfterCinematic();
    }

    /// <summary>
    /// The landing: "Land" at the cinematic stand; at 40 % of its clip the boss stands at its height; at its end
    /// the first pattern's clip, which shakes the camera at 40 %.
    /// </summary>
    private void ActionLand()
    {
        PlayCinematicAnimation(LAND_ANIM);
        m_AnimatorCharacter?.SetFloat(IDLE_BLENDTREE, 0f);
        StartRoutine(CallBackInEndOfAnimation(onLanded ??= StandUp, 0.6f, ClipCue.WAIT_CLIP_START));
        StartRoutine(CallBackInEndOfAnimation(onLandEnd ??= AfterLanding, 0f, ClipCue.WAIT_CLIP_START));
    }

    private void StandUp()
    {
        Vector3 at = Transform.Position;
        Transform.Position = new Vector3(at.X, Y_STAND, at.Z);
    }

    private void AfterLanding()
    {
        PlayCinematicAnimation(ATTACK);
        StartRoutine(CallBackInEndOfAnimation(onShake ??= ShakeOnLanding, 0.6f, ClipCue.WAIT_CLIP_START));
    }

    private static void ShakeOnLanding() =>
        ShakeCinematicCamera(SHAKE_CAMERA_RATE, SHAKE_CAMERA_SECONDS);
}
