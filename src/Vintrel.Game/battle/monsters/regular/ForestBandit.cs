using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A forest bandit: its swing shows the fight effect the clip names; its weapons fade with it.</summary>
public sealed class ForestBandit : BaseMonster
{
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        ShowFightEffect((int)animationEvent.Float);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);
}
