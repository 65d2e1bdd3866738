using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Particles;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The forest's shadow spirit: shadow orbs from its launch point until a normal hit leaves it at or
/// below half health, then once, after its current attack, an orb twice as hard, then orbs until it dies.
/// </summary>
internal sealed class ForestShadowSpirit : HalfHealthSpecialMonster
{
    public const float SKILL_DAMAGE_FACTOR = 2f;

    public Transform? posSkill;
    public HeroAttackProjectile? m_ObjectSkill;
    public HeroAttackProjectile? m_ObjectSpecialSkill;

    private readonly BaseProperties specialHit = BaseProperties.ForCopies();

    protected override bool CountsHalfAsDue => true;

    protected override ActionTree SetupAITree()
    {
        var beforeSpecial = new RepeatUntilTrue(m_IsHealthLessThan50);
        beforeSpecial.SetChild(Sequence(FindEnemy, MoveToTarget, NormalAttack));
        var untilDead = new RepeatUntilTrue(m_Die);
        untilDead.SetChild(Sequence(FindEnemy, MoveToTarget, NormalAttack));
        return Root(Leaf(Tutorial), beforeSpecial, Leaf(MonsterSkill), untilDead);
    }

    /// <summary>Once the current attack is done, "Skill" (restarted even when playing).</summary>
    public ActionState MonsterSkill()
    {
        if (isDie) return ActionState.FAILURE;
        if (!isAttackDone) return ActionState.RUNNING;
        PlayAnimation("Skill", true, -1f);
        isAttackDone = false;
        return ActionState.SUCCESS;
    }

    public override void SetEffectAttack(AnimationEvent animationEvent)
    {
        m_ObjectSkill = AttackProjectile(PoolObjectType.Effect_Attack_ShadowSpirit, baseProperties, PoolObjectType.Effect_Attack_DarkSpirit_Explosion, posSkill);
        m_ObjectSkill?.SceneObject.GetComponentInChildren<Trail>()?.Clear();
        PlaySoundAttack1();
    }

    /// <summary>The "Skill" clip's release: the special orb at twice the damage.</summary>
    public void ShadowSpiritSkill(AnimationEvent animEvent)
    {
        specialHit.CopyFrom(baseProperties);
        specialHit.damage *= SKILL_DAMAGE_FACTOR;
        m_ObjectSpecialSkill = AttackProjectile(PoolObjectType.Effect_Attack_ShadowSpirit_Skill, specialHit, PoolObjectType.Effect_Attack_DarkSpirit_Explosion, posSkill);
        PlaySoundAttack1();
    }
}
