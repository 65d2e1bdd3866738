/*
 * Gives animation clips a component whose event methods exist but have empty bodies, so an event
 * that reaches one changes nothing. The exception is SetParticleLayout, which does real work: it
 * walks the object's child sprite and particle renderers and puts them on the layer held in
 * m_NameLayer. The event methods share no state and need no order of calls, and the layer field is
 * read only when SetParticleLayout runs.
 */
using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Assets;

/// <summary>
/// The inert animation-event receiver of library models: every event the monster and boss clips send
/// does nothing, so a stripped copy plays its clips without dealing damage, spawning effects or sounds.
/// </summary>
internal sealed class ScriptModelMonsterLibrary : Component
{
    /// <summary>
    /// Both loops of SetParticleLayout read this field, so a different layer must be set before
    /// that call. Changing it later moves nothing until the method runs again.
    /// </summary>
    public SortingLayer m_NameLayer = SortingLayer.EffectUI;

    /// <summary>
    /// Nothing in this class calls the event methods, because their callers are the clips' events.
    /// Before renaming or removing one that looks unused, check the clips for its name.
    /// </summary>
    public void SetEffectHit() { }
    public void ResetMoving() { }
    public void ResetAttack() { }
    public void SetEffectUseSkill() { }
    public void SetEffectUseSkillSpecial() { }
    public void DeActiveObject() { }
    public void EventShowEffectFight() { }
    public void EventGetEffectFromPool() { }
    public void SetEffectJump() { }
    public void SetEffectAttack() { }
    public void ShakeCamera() { }
    public void SetEffectMoveGolem() { }
    public void SetPosHand() { }
    public void SetEffectSkill() { }

    // The regular monsters', mini-bosses' and big bosses' own events.
    public void ArticStorm() { }
    public void AttackNormal1() { }
    public void AttackNormal2() { }
    public void AttackPattern1Effect() { }
    public void AttackPattern1TurnOnVisualEffect() { }
    public void AttackPattern1TurnOnVisualEffectOnself() { }
    public void AttackPattern2Effect() { }
    public void AttackPattern2TurnOnVisualEffectOnself() { }
    public void AttackPattern3Effect() { }
    public void AttackPattern3TurnOnVisualEffectOnself() { }
    public void CinematicEffectTornado() { }
    public void CinematicLand() { }
    public void CinematicShakeCamera() { }
    public void CinematicSnowStorm() { }
    public void DoneAppear() { }
    public void DoneCinematicLand() { }
    public void DoneWushu() { }
    public void EventAnimSkill() { }
    public void EventDealDamageSkill() { }
    public void EventDealDamageSkillSpecial() { }
    public void EventDealDmgNormal() { }
    public void EventDealSkillDamage() { }
    public void EventDmgSkill() { }
    public void EventFightRock() { }
    public void EventPoolSignalSkillSpecial() { }
    public void EventPoolSkill() { }
    public void EventPoolSkillSpecial() { }
    public void NovaFrost() { }
    public void NovaFrostMode() { }
    public void OpenIceShield() { }
    public void PlaySoundAttack() { }
    public void PlaySoundAttack1() { }
    public void PlaySoundCinematic() { }
    public void PlaySoundEvent() { }
    public void PlaySoundFlyCinematic() { }
    public void PlaySoundScream() { }
    public void SetDamageAttackOnAnimation() { }
    public void SetEffectLanding() { }
    public void SetEffectScream() { }
    public void SetPositionOfEn() { }
    public void SetSoundAP() { }
    public void ShadowSpiritSkill() { }
    public void StartPhase() { }
    public void TurnOnAP1Signal() { }
    public void TurnOnArticStormEffect() { }
    public void TurnOnAttackPattern1Effect() { }
    public void TurnOnBigFire() { }
    public void TurnOnLandEffectCinematic() { }
    public void TurnOnPattern1StartJumpEffect() { }
    public void TurnOnPreEffectAttackPattern3() { }
    public void TurnOnSignalWhenUseSkill() { }
    public void TurnOnWings() { }
    public void UseSwordEffect() { }
    public void VisualEffectAttackPattern2() { }

    /// <summary>Moves the model's effect sprites and particles to the interface-effect layer, so they draw over the menu.</summary>
    public void SetParticleLayout()
    {
        // Inactive children are included because an effect may be switched off now and shown
        // later, when it would otherwise still draw on its old layer. Renderers added after this
        // call keep their own layer until it is called again.
        foreach (var sprite in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) sprite.SortingLayer = m_NameLayer;
        // Particle renderers are fetched by their own type, so they need this second pass. Both
        // passes assign the same layer, which makes repeated calls harmless, and neither sets an
        // order within that layer.
        foreach (var particles in SceneObject.GetComponentsInChildren<ParticleRenderer>(includeInactive: true)) particles.SortingLayer = m_NameLayer;
    }
}
