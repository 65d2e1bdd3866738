using Vintrel.Engine;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// A pointing hand that bobs between its two positions while it is shown, with a tap effect at
/// <see cref="effectPosition"/> (not over an overlay button, which has its own).
/// </summary>
internal sealed class HandClick : MoveLoop
{
    public Transform? effectPosition;

    /// <summary>The tap effect; the director's when not set.</summary>
    public SceneObject? effectClick;

    private SceneObject? Effect => effectClick ?? TutorialManager.s_Instance?.effectClickButton;

    protected override void OnEnable()
    {
        if (Effect is { } effect && effectPosition != null)
        {
            effect.Transform.Position = effectPosition.Position;
            effect.SetActive(TutorialManager.s_Instance?.IsButtonOverlay() != true);
        }
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Effect?.SetActive(false);
        base.OnDisable();
    }
}
