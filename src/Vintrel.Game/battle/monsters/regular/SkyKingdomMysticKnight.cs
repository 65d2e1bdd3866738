using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A mystic knight of the sky kingdom: each swing shows its fight effect and rings; its weapons fade with it.</summary>
public sealed class SkyKingdomMysticKnight : BaseMonster
{
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        ShowFightEffect(animationEvent.Int);
        PlaySoundAttack1();
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_9);
}
