/*
 * Turns the attack clip's events into shots, sounds and glow changes, chosen by the event's Int;
 * the glow itself is lit in SkySpirit when variant 1 starts.
 */
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A light spirit: two light shots; its half-health phase passes without a skill.</summary>
internal sealed class SkyKingdomLighSpirit : SkySpirit
{
    public override void SetEffectAttack(AnimationEvent animationEvent)
    {
        switch (animationEvent.Int)
        {
            case 0:
                PlaySoundAttack1();
                break;
            case 1:
                PlaySoundAttack2();
                HideCastGlow();
                break;
            // Returns instead of breaking, so the glow goes out without a shot.
            case 2:
                HideCastGlow();
                return;
            default:
                return;
        }
        // Only Int 0 and 1 break out to here.
        Shoot(PoolObjectType.Effect_Attack_LightSpirit, PoolObjectType.Effect_Attack_LightSpirit_Explosion);
    }
}
