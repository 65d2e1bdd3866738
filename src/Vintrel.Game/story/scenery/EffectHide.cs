using Vintrel.Engine;

namespace Vintrel.Game.Story;

/// <summary>An effect that hides itself <see cref="timeHide"/> seconds of game time after each time it shows.</summary>
internal sealed class EffectHide : Component
{
    public float timeHide = 1f;

    private DelayedCall? hide;

    protected override void OnEnable() => hide = CallLater(timeHide, () => SceneObject.SetActive(false));

    protected override void OnDisable() => hide?.Cancel();
}
