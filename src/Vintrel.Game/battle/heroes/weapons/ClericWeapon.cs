using Vintrel.Engine;
using Vintrel.Engine.Animation;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The cleric's weapon model: opens each time it is shown.</summary>
internal sealed class ClericWeapon : Component
{
    public const string STATE_OPEN = "Open";

    public Animator? m_Animtor;

    protected override void OnCreate() => m_Animtor = SceneObject.GetComponentInChildren<Animator>();

    protected override void OnEnable() => m_Animtor?.Play(STATE_OPEN);
}
