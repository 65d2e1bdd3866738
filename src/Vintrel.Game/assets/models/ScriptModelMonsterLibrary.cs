using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Assets;

/// <summary>The inert animation-event receiver of library models: every event does nothing.</summary>
internal sealed class ScriptModelMonsterLibrary : Component
{
    public SortingLayer m_NameLayer = SortingLayer.EffectUI;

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

    /// <summary>Moves the model's effect sprites to the interface-effect layer, so they draw over the menu.</summary>
    public void SetParticleLayout()
    {
        foreach (var sprite in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) sprite.SortingLayer = m_NameLayer;
    }
}
