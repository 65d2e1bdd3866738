using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Engine.Particles;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A forest dark spirit: it shoots a dark orb from its launch point that bursts on the hero it chases.</summary>
internal sealed class ForestDarkSpirit : BaseMonster
{
    public Transform? posSkill;
    public HeroAttackProjectile? m_ObjectSkill;

    public override void SetEffectUseSkill(AnimationEvent animationEvent) => PlaySoundAttack1();

    public override void SetEffectAttack(AnimationEvent animationEvent)
    {
        m_ObjectSkill = AttackProjectile(PoolObjectType.Effect_Attack_DarkSpirit, baseProperties, PoolObjectType.Effect_Attack_DarkSpirit_Explosion, posSkill);
        m_ObjectSkill?.SceneObject.GetComponentInChildren<Trail>()?.Clear();
        PlaySoundAttack1();
    }
}
