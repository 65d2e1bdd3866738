using Vintrel.Engine;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>Hides its object a while (game time) after it is shown.</summary>
internal sealed class HideAfter : Component
{
    public float seconds = 0.2f;

    private float shown;

    protected override void OnEnable() => shown = 0f;

    protected override void OnFrame()
    {
        shown += Engine.Time.DeltaTime;
        if (shown >= seconds) SceneObject.SetActive(false);
    }
}
