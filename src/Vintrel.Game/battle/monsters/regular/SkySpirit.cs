using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The sky kingdom's spirits: they shoot light from their launch point, their second attack glowing
/// while it charges; the glow goes out by the clip, at death and on reuse.
/// </summary>
internal abstract class SkySpirit : BaseMonsterAP
{
    public Transform? posSkill;
    public SceneObject? effectCastSkill;

    protected override void OnEnable()
    {
        base.OnEnable();
        HideCastGlow();
    }

    /// <summary>The attack check, then variant 0 or 1 at even chance; the second charges with the glow showing.</summary>
    public override ActionState ActionNormalAttackRandom()
    {
        ActionState state = NormalAttackNotAnim();
        if (state != ActionState.SUCCESS)
        {
            return state;
        }
        int variant = Engine.Random.Range(0, 2);
        PlayAttackVariant(variant);
        if (variant == 1)
        {
            effectCastSkill?.SetActive(true);
        }
        return ActionState.SUCCESS;
    }

    public override void Die()
    {
        base.Die();
        HideCastGlow();
    }

    protected virtual void HideCastGlow() => effectCastSkill?.SetActive(false);

    /// <summary>A light shot at the target with a copy of the spirit's stats.</summary>
    protected void Shoot(PoolObjectType shot, PoolObjectType explosion) =>
        AttackProjectile(shot, baseProperties.CloneNewProperties(), explosion, posSkill);
}
