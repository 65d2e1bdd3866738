using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The player's mage: its projectiles, named after its weapon skill's object, fly to the target in one
/// move. Its skill needs no approach: after the slowed preparation an extra rule turns it to its target
/// and starts the skill animation, whose release fires the skill and shakes the camera. A talent gives
/// every enemy a health effect when the skill hits more than three. The unlock's debut animation blocks
/// every other animation until it ends.
/// </summary>
internal sealed class HeroMage : HeroClassSkill
{
    public const string DEFAULT_ATTACK = "M01-1";
    public const string STATE_DEBUT = "Reborn";
    public const float SHAKE_SECONDS = 0.1f;
    /// <summary>More enemies than this hit by one skill bring the talents in.</summary>
    public const int TALENT_HITS = 3;
    private const float LandingSeconds = 1f;

    public SceneObject? effectDown;
    public string projectileTemplateName = DEFAULT_ATTACK;
    public bool m_IsBlockIdle;
    public Action? m_ActionTurnDown;

    /// <summary>Out of the pool again no debut is running, even when the last one was cut off before its end.</summary>
    protected override void OnEnable()
    {
        classCharacter = ClassType.Mage;
        m_IsBlockIdle = false;
        m_ActionTurnDown = null;
        base.OnEnable();
        if (weapon == null) projectileTemplateName = DEFAULT_ATTACK;
    }

    public override void SetupSemiAI()
    {
        bool first = !RulesReady;
        base.SetupSemiAI();
        if (first) AddSkillRule(ActionUseSkillMage);
    }

    public override void EquipVisualWeapon(SceneObject weaponObj)
    {
        base.EquipVisualWeapon(weaponObj);
        projectileTemplateName = DEFAULT_ATTACK;
    }

    /// <summary>The weapon, then the projectile of its skill's object; without a weapon the default.</summary>
    public override void SetWeapon(SceneObject? weaponObj, Weapon? weapon)
    {
        base.SetWeapon(weaponObj, weapon);
        projectileTemplateName = weapon != null ? AttackProjectiles.NameFor(HeroSkill, DEFAULT_ATTACK) : DEFAULT_ATTACK;
    }

    public void TransferSkillName(string _nameSkill) => projectileTemplateName = _nameSkill + AttackProjectiles.SUFFIX;

    /// <summary>Nothing plays while the debut animation runs.</summary>
    public override void PlayAnimation(string name, bool allowRepeat, float speed)
    {
        if (!m_IsBlockIdle) base.PlayAnimation(name, allowRepeat, speed);
    }

    /// <summary>The unlock's debut: "Reborn" plays and blocks every other animation until its end calls <paramref name="callback"/>.</summary>
    public void PlayAnimationDebutMage(Action? callback)
    {
        m_ActionTurnDown = callback;
        PlayAnimation(STATE_DEBUT, false, -1f);
        m_IsBlockIdle = true;
    }

    /// <summary>Debut event: the landing effect, a copy laid flat where the hero's local effect sits (or at the hero), gone after a second.</summary>
    public void EffectTurnDown()
    {
        if (effectDown == null) return;
        Transform anchor = effectLocalHero?.Transform ?? Transform;
        var copy = Cloner.Clone(effectDown, anchor.Position, Quaternion.Identity, anchor.Parent ?? Transform);
        copy.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        copy.SetActive(true);
        EngineObject.Destroy(copy, LandingSeconds);
    }

    /// <summary>The debut's end: animations play again and the caller hears.</summary>
    public void MageTurnDownForWhat()
    {
        m_IsBlockIdle = false;
        m_ActionTurnDown?.Invoke();
    }

    public override void SetEffectAttack(AnimationEvent animationEvent) => ShootMageBolt(projectileTemplateName);

    public override void PrepareSkill()
    {
        if (StopPreparation()) return;
        if (m_Target != null) TurnCharacter(m_Target.Transform.Position);
        PrepareInPlace();
    }

    /// <summary>The extra rule, each frame until the release: face the target and play the skill animation.</summary>
    public void ActionUseSkillMage()
    {
        if (m_Target != null) TurnCharacter(m_Target.Transform.Position);
        ToggleTouchBox(false);
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        isAttackDone = false;
    }

    /// <summary>The skill animation's release: the camera shakes; the skill fires unless the battle is won meanwhile.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        SceneObject.FindFirst<ICameraShake>()?.ShakeCamera(SHAKE_SECONDS);
        Flag(WorkingOnSkill, false);
        ToggleTouchBox(true);
        Flag(UseSkillFlag, false);
        if (BattleState.IsWon)
        {
            isAttackDone = true;
            Flag(DoneAttack, true);
            return;
        }
        HeroSkills.Fire(this);
        Flag(DoneAttack, isAttackDone);
    }

    /// <summary>More than three enemies hit: the talent's health effect on every enemy; four or more: the cool-down talent.</summary>
    public override void SkillHit()
    {
        float talent = Mastery?.GetDamageAdditionOfMagesSkill() ?? 0f;
        if (skillHitTarget > TALENT_HITS && talent > 0f)
        {
            var effect = new UpdateHealthForATime { action = BuffAction.UpdateHealthForATime, type = BuffType.Trigger, valueApply = talent };
            foreach (var enemy in enemyList) enemy.AddHandicapBuff(effect, this);
        }
        DecreaseSkillCountDownByMastery(TALENT_HITS + 1);
    }

    public override void GetFunctionWithCharacter(BaseHero character) => Mastery?.DecreaseSkillCountdownMage(character);

    public override ActionState ActionPrepareSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (!AutoPreparationOver() || !TakeTargetOverField()) return ActionState.RUNNING;
        TurnCharacter(m_Target!.Transform.Position);
        return ActionState.SUCCESS;
    }

    public override ActionState ActionUseSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        isAttackDone = false;
        return ActionState.SUCCESS;
    }
}
