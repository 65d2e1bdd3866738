using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The baby slimes of the continents: a hit effect at the target with a squelch, and a burst of their own at death.</summary>
public abstract class BabySlime : BaseMonster
{
    /// <summary>The slime's own death burst.</summary>
    protected abstract PoolObjectType DeathEffect { get; }

    public override void Die()
    {
        base.Die();
        SpawnEffect(DeathEffect, Transform.Position);
    }

    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        if (m_Target == null)
        {
            return;
        }
        base.SetEffectHit(animationEvent);
        SpawnEffect(PoolObjectType.Effect_Monster_Hit, TargetMiddle());
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_0);
    }
}

public sealed class ForestBabySlime : BabySlime
{
    protected override PoolObjectType DeathEffect => PoolObjectType.Effect_Dead_BabySlime;
}

public sealed class FrozenWildBabySlime : BabySlime
{
    protected override PoolObjectType DeathEffect => PoolObjectType.Effect_Dead_IceBabySlime;
}

public sealed class BurningLandFireSlime : BabySlime
{
    protected override PoolObjectType DeathEffect => PoolObjectType.Effect_Dead_FireBabySlime;
}
