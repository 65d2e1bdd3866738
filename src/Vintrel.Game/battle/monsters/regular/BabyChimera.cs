using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The baby chimeras of the continents: the monster hit frame with a growl, no extra effect.</summary>
public abstract class BabyChimera : BaseMonster
{
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_7);
    }
}

public sealed class ForestBabyChimera : BabyChimera
{
}

public sealed class ForzenWildBabyBlueChimera : BabyChimera
{
}

public sealed class BurningLandBabyFireChimera : BabyChimera
{
}
