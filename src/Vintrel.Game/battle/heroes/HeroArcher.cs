using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Particles;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The player's archer: its arrows fly to the target and hit on arrival, its bow string follows the
/// drawing hand. Its skill has three animation variants chosen by the bow (straight shot, straight
/// multiple shot, sky shot); after the slowed preparation it walks into the target's depth lane,
/// then the skill animation's release fires the skill.
/// </summary>
internal sealed class HeroArcher : HeroClassSkill, IUpdateMe
{
    /// <summary>How far in depth the archer may stand from its target and still shoot along the lane.</summary>
    public const float LANE = 0.5f;
    public const int ATTACK_VARIANTS = 2;

    public ArcherWeapon? archerWeapon;
    public Transform? handHero;
    public SceneObject? effectSkyShot;
    public SceneObject? effectCast;
    public SceneObject? effectAfterCast;
    public bool m_IsSetPosHand;
    public int m_IndexTypeSkill;

    private readonly List<Trail> arrowTrails = new(ARROW_TRAILS);

    protected override void OnEnable()
    {
        classCharacter = ClassType.Archer;
        base.OnEnable();
        this.RegisterFunc(RegisterFunc.Frame);
        effectSkyShot?.SetActive(false);
        effectCast?.SetActive(false);
        effectAfterCast?.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.UnRegisterFunc(RegisterFunc.Frame);
    }

    public void UpdateMe()
    {
        if (handHero != null && archerWeapon != null) archerWeapon.SetPosBow(m_IsSetPosHand, handHero);
    }

    /// <summary>The bow in the hands; its kind picks the skill variant.</summary>
    public override void EquipVisualWeapon(SceneObject weaponObj)
    {
        base.EquipVisualWeapon(weaponObj);
        if (currentWeapon.Length == 0 || currentWeapon[0] == null) return;
        archerWeapon = currentWeapon[0]!.GetComponent<ArcherWeapon>();
        if (archerWeapon != null) m_IndexTypeSkill = (int)archerWeapon.typeAnimSkill;
    }

    /// <summary>Animation event: integer 0 draws the string with the hand, anything else lets go; a float other than 0 switches the casting effects too.</summary>
    public void SetPosHand(AnimationEvent animationEvent)
    {
        m_IsSetPosHand = animationEvent.Int == 0;
        if (animationEvent.Float == 0f) return;
        effectCast?.SetActive(m_IsSetPosHand);
        effectAfterCast?.SetActive(!m_IsSetPosHand);
    }

    /// <summary>The skill animation plays at speed 1.</summary>
    protected override float AnimationSpeed(string name, float speed) =>
        name == STATE_SPECIAL_SKILL ? 1f : base.AnimationSpeed(name, speed);

    /// <summary>"Attack" draws one of its two variants at random, "SpecialSkill" plays the bow's; nothing else sets the variant.</summary>
    protected override float? AnimationVariant(string name) => name switch
    {
        STATE_ATTACK => Engine.Random.Range(0, ATTACK_VARIANTS),
        STATE_SPECIAL_SKILL => m_IndexTypeSkill,
        _ => null,
    };

    /// <summary>The basic attack's release: an arrow to the target.</summary>
    public void SetEffectAttack() => ShootArrow(arrowTrails);

    public override void ResetAttack(AnimationEvent animationEvent)
    {
        base.ResetAttack(animationEvent);
        ToggleTouchBox(true);
    }

    public override void UseSkill(object? param)
    {
        isAttackDone = false;
        base.UseSkill(param);
    }

    /// <summary>The skill animation's release: the skill fires.</summary>
    public void SetEffectUseSkill() => HeroSkills.Fire(this);

    /// <summary>The sky shot's own effect, for a bow of that kind only.</summary>
    public void SetEffectSkyShot()
    {
        if (m_IndexTypeSkill == (int)TypeAnimSkill.SkyShot) effectSkyShot?.SetActive(true);
    }

    /// <summary>The skill animation's end.</summary>
    public void ArcherDoneUseSkill()
    {
        Flag(UseSkillFlag, false);
        Flag(WorkingOnSkill, false);
        isAttackDone = true;
        Flag(DoneAttack, true);
    }

    public override void SkillHit() => DecreaseSkillCountDownByMastery(3);

    public override void GetFunctionWithCharacter(BaseHero character) => Mastery?.DecreaseSkillCountdownArcher(character);

    /// <summary>Hand play: the slowed wait facing the target, then the walk into its lane.</summary>
    public override void PrepareSkill()
    {
        if (StopPreparation()) return;
        isAttackDone = false;
        Flag(WorkingOnSkill, true);
        if (IsTargetLiving()) TurnCharacter(m_Target!.Transform.Position);
        if (!PreparationOver(HAND_PREPARATION)) return;
        BattleState.SetTimeScale(1f);
        Flag(DonePrepareSkill, true);
        Flag(GetCloseToUseSkill, true);
    }

    /// <summary>Hand play: into the living target's lane, then the skill animation; without a target it shoots where it stands.</summary>
    public override void ActionGetCloseToUseSkill()
    {
        if (StopPreparation()) return;
        if (IsTargetLiving())
        {
            TurnCharacter(m_Target!.Transform.Position);
            if (!LinedUp(m_Target))
            {
                StepIntoLane(m_Target);
                return;
            }
        }
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        EndApproachFlags();
    }

    public override ActionState ActionPrepareSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (!AutoPreparationOver()) return ActionState.RUNNING;
        if (TakeTargetOverField()) TurnCharacter(m_Target!.Transform.Position);
        return ActionState.SUCCESS;
    }

    public override ActionState AIGetCloseToUseSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (!PreparationOver(HAND_PREPARATION)) return ActionState.RUNNING;
        if (!TakeTargetOverField()) return ActionState.SUCCESS;
        TurnCharacter(m_Target!.Transform.Position);
        if (LinedUp(m_Target)) return ActionState.SUCCESS;
        StepIntoLane(m_Target);
        return ActionState.RUNNING;
    }

    public override ActionState ActionUseSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        isAttackDone = false;
        return ActionState.SUCCESS;
    }

    /// <summary>The archer stands in the target's depth lane.</summary>
    public bool LinedUp(BaseCharacter target) => MathF.Abs(Transform.Position.Z - target.Transform.Position.Z) <= LANE;

    /// <summary>One frame's walk in depth only, towards the target's lane.</summary>
    private void StepIntoLane(BaseCharacter target)
    {
        PlayAnimation("Run", false, -1f);
        Vector3 here = Transform.Position;
        MoveTowards(new Vector3(here.X, here.Y, target.Transform.Position.Z));
    }
}
