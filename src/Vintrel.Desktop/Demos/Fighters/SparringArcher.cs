using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Desktop.Demos.Fighters;

/// <summary>The sandbox's ranged fighter: its hit frame looses an arrow from the pool that chases the target.</summary>
internal sealed class SparringArcher : BaseCharacter
{
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        if (isDie || target == null || target.isDie || Pools.s_Instance is not { } pools) return;
        var copy = pools.Spawn(FightersDemo.ArrowPool, (middlePos ?? Transform).Position, true);
        var arrow = copy.SceneObject.GetComponent<HeroAttackProjectile>()!;
        arrow.effectExplosionWhenHit = PoolObjectType.NoPool;
        arrow.properties = baseProperties;
        arrow.target = target;
        arrow.StartMove();
        arrow.actor = this;
        arrow.handicapBuffOnProjectile = null;
        arrow.SplitDamage(1);
    }
}
