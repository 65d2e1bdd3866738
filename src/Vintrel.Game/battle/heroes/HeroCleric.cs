using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The player's cleric: shoots pooled projectiles named after its weapon's skill object, and casts its
/// skill where it stands. After the slowed preparation an extra rule starts the skill animation, whose
/// release fires the skill. In automatic play it casts only while a hero of its team is at half health
/// or below (or when the skill is fired from the bar).
/// </summary>
internal sealed class HeroCleric : HeroClassSkill
{
    public const string DEFAULT_ATTACK = "C01-1";
    public const float HALF_HEALTH = 0.5f;

    public string projectileTemplateName = DEFAULT_ATTACK;

    protected override void OnEnable()
    {
        classCharacter = ClassType.Cleric;
        base.OnEnable();
        projectileTemplateName = DEFAULT_ATTACK;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (weapon != null) SetHealth();
    }

    public override void SetupSemiAI()
    {
        bool first = !RulesReady;
        base.SetupSemiAI();
        if (first) AddSkillRule(ActionUseSkillCleric);
    }

    /// <summary>The weapon, then the projectile of its skill's object; a weapon without a skill row keeps the default.</summary>
    public override void SetWeapon(Vintrel.Engine.SceneObject? weaponObj, Weapon? weapon)
    {
        base.SetWeapon(weaponObj, weapon);
        if (weapon != null) projectileTemplateName = AttackProjectiles.NameFor(HeroSkill, DEFAULT_ATTACK);
    }

    public override void SetEffectAttack(AnimationEvent animationEvent) => ShootClericBolt(projectileTemplateName);

    /// <summary>The talent hook for every ally, then the skill flags.</summary>
    public override void UseSkill(object? param)
    {
        Mastery?.IncreaseATKSpeedAllHeroesAfterClericBuffed(allyList);
        base.UseSkill(param);
    }

    public override void PrepareSkill()
    {
        if (StopPreparation()) return;
        PrepareInPlace();
    }

    /// <summary>The extra rule: the skill animation starts and the rule closes again.</summary>
    public void ActionUseSkillCleric()
    {
        ToggleTouchBox(false);
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        Flag(UseSkillFlag, false);
        isAttackDone = false;
    }

    /// <summary>The skill animation's release: the skill fires unless the battle is won meanwhile.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        Flag(WorkingOnSkill, false);
        if (BattleState.IsWon)
        {
            isAttackDone = true;
            Flag(UseSkillFlag, false);
            Flag(DoneAttack, true);
        }
        else
        {
            HeroSkills.Fire(this);
        }
        ToggleTouchBox(true);
    }

    /// <summary>The skill animation's end.</summary>
    public void ClericDoneUseSkill()
    {
        Flag(UseSkillFlag, false);
        Flag(DoneAttack, isAttackDone);
        isAttackDone = true;
    }

    /// <summary>Some hero of the team (the cleric among them) at half health or below.</summary>
    public bool AlliesHealthLessThan50()
    {
        foreach (var ally in allyList)
        {
            if (ally.CurrentHP / ally.baseProperties.hp <= HALF_HEALTH) return true;
        }
        return false;
    }

    /// <summary>Automatic play uses the ready skill only while a hero is at half health or below, whatever the enemies.</summary>
    protected override bool WantsSkillInAutoPlay() => AlliesHealthLessThan50();

    public override ActionState ActionPrepareSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        return AutoPreparationOver() ? ActionState.SUCCESS : ActionState.RUNNING;
    }

    public override ActionState ActionUseSkill()
    {
        if (StopAuto()) return ActionState.FAILURE;
        if (!PreparationOver(HAND_PREPARATION)) return ActionState.RUNNING;
        ActionUseSkillCleric();
        return ActionState.SUCCESS;
    }
}
