using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Particles;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The opponent's archer: arrows that hit on arrival, the bow string following the drawing hand, and a
/// skill whose animation variant the bow picks. After the charge-up it steps into its target's depth lane.
/// </summary>
internal sealed class HeroEnemyArcher : BaseEnemyHero
{
    /// <summary>The fastest the attack animation plays, however short the attack interval.</summary>
    public const float MAX_ATTACK_ANIMATION_SPEED = 2.5f;

    public ArcherWeapon? archerWeapon;
    public Transform? handHero;
    public SceneObject? effectSkyShot;
    public int m_IndexTypeSkill;
    public bool m_IsSetPosHand;

    private readonly List<Trail> arrowTrails = new(ARROW_TRAILS);

    protected override void OnEnable()
    {
        base.OnEnable();
        effectSkyShot?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (weapon != null) SetHealth();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (handHero != null && archerWeapon != null) archerWeapon.SetPosBow(m_IsSetPosHand, handHero);
    }

    /// <summary>The bow in the hands; its kind picks the skill variant.</summary>
    public override void EquipVisualWeapon(SceneObject weaponObj)
    {
        base.EquipVisualWeapon(weaponObj);
        archerWeapon = currentWeapon.Length > 0 ? currentWeapon[0]?.GetComponent<ArcherWeapon>() : null;
        if (archerWeapon != null) m_IndexTypeSkill = (int)archerWeapon.typeAnimSkill;
    }

    /// <summary>"Attack" speeds up with the attack rate up to 2.5; "SpecialSkill" plays at speed 1.</summary>
    protected override float AnimationSpeed(string name, float speed) => name switch
    {
        STATE_ATTACK => MathF.Min(base.AnimationSpeed(name, speed), MAX_ATTACK_ANIMATION_SPEED),
        STATE_SPECIAL_SKILL => 1f,
        _ => speed,
    };

    /// <summary>"Attack" draws one of its two variants at random, "SpecialSkill" plays the bow's.</summary>
    protected override float? AnimationVariant(string name) => name switch
    {
        STATE_ATTACK => Engine.Random.Range(0, HeroArcher.ATTACK_VARIANTS),
        STATE_SPECIAL_SKILL => m_IndexTypeSkill,
        _ => null,
    };

    public void SetEffectAttack() => ShootArrow(arrowTrails);

    /// <summary>Animation event: integer 0 draws the string with the hand, anything else lets go.</summary>
    public void SetPosHand(AnimationEvent animationEvent) => m_IsSetPosHand = animationEvent.Int == 0;

    public void SetEffectSkyShot()
    {
        if (m_IndexTypeSkill == (int)TypeAnimSkill.SkyShot) effectSkyShot?.SetActive(true);
    }

    /// <summary>The skill clip's release: the skill fires.</summary>
    public void SetEffectUseSkill() => HeroSkills.Fire(this);

    public void ArcherDoneUseSkill() => ResetAttack();

    /// <summary>
    /// Past 1.5 real seconds from the skill's start, the walk in depth into the target's lane. With the
    /// player's team empty it shoots where it stands; with no player hero inside the field it waits.
    /// </summary>
    public override ActionState AIGetCloseToUseSkill()
    {
        if (SkillInterrupted()) return ActionState.FAILURE;
        if (!ChargedPast(DELAY_WAIT_HIDE_PANEL_SKILL)) return ActionState.RUNNING;
        if (!IsTargetLiving())
        {
            if (enemyList.Count == 0) return ActionState.SUCCESS;
            if (!TakeTargetOverField()) return ActionState.RUNNING;
        }
        Vector3 there = m_Target!.Transform.Position;
        TurnCharacter(there);
        Vector3 here = Transform.Position;
        if (MathF.Abs(here.Z - there.Z) <= HeroArcher.LANE) return ActionState.SUCCESS;
        PlayAnimation("Run", false, -1f);
        MoveTowards(new Vector3(here.X, here.Y, there.Z));
        return ActionState.RUNNING;
    }

    public override ActionState ActionUseSkill() => SkillInterrupted() ? ActionState.FAILURE : PlaySkill();
}
