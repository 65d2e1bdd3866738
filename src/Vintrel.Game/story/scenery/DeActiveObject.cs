using Vintrel.Engine;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Story;

/// <summary>
/// An effect that goes away <see cref="time_Deactive"/> seconds of game time after it shows: a pooled
/// copy back to its pool (nothing when there are no pools), any other object hidden.
/// </summary>
internal sealed class DeActiveObject : Component
{
    public float time_Deactive = 2f;

    private DelayedCall? hide;

    protected override void OnEnable()
    {
        if (GetComponent<ObjectPool>() is { } pooled)
        {
            Pools.s_Instance?.Despawn(pooled, time_Deactive);
            return;
        }
        hide = CallLater(time_Deactive, HideObject);
    }

    protected override void OnDisable() => hide?.Cancel();

    public void HideObject() => SceneObject.SetActive(false);
}
