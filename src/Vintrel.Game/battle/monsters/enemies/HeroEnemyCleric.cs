using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The opponent's cleric: shoots projectiles named after its weapon skill's object and casts its skill
/// where it stands, only while a hero of its own team is at half health or below.
/// </summary>
internal sealed class HeroEnemyCleric : EnemyBoltCaster
{
    protected override string DefaultAttack => HeroCleric.DEFAULT_ATTACK;

    public override void SetEffectAttack(AnimationEvent animationEvent) => ShootClericBolt(projectilePrefabName);

    /// <summary>The skill clip's release: the skill fires unless the battle is won.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        if (!BattleState.IsWon) HeroSkills.Fire(this);
    }

    /// <summary>The skill clip's end.</summary>
    public void ClericDoneUseSkill() => isAttackDone = true;

    /// <summary>Whatever the player's team, only while some hero of its own team is at half health or below.</summary>
    protected override bool WantsSkill() => AlliesHealthLessThan50();

    /// <summary>The cleric casts where it stands and needs no target.</summary>
    protected override ActionState TargetAfterCharge() => ActionState.SUCCESS;

    /// <summary>Past 1.5 real seconds from the skill's start, the skill animation.</summary>
    public override ActionState ActionUseSkill()
    {
        if (SkillInterrupted()) return ActionState.FAILURE;
        return ChargedPast(DELAY_WAIT_HIDE_PANEL_SKILL) ? PlaySkill() : ActionState.RUNNING;
    }
}
