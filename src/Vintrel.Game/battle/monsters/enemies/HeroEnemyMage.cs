using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The opponent's mage: projectiles named after its weapon skill's object; its skill plays where it stands, shaking the camera on release.</summary>
internal sealed class HeroEnemyMage : EnemyBoltCaster
{
    protected override string DefaultAttack => HeroMage.DEFAULT_ATTACK;

    public override void SetEffectAttack(AnimationEvent animationEvent) => ShootMageBolt(projectilePrefabName);

    /// <summary>The skill clip's release: the camera shakes; the skill fires unless the battle is won.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        SceneObject.FindFirst<ICameraShake>()?.ShakeCamera(HeroMage.SHAKE_SECONDS);
        if (!BattleState.IsWon) HeroSkills.Fire(this);
    }

    public override ActionState ActionUseSkill() => SkillInterrupted() ? ActionState.FAILURE : PlaySkill();
}
