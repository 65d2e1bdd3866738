using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Screens;

/// <summary>A band of scenery clouds that jumps to its target when given one, then follows it, closing 0.35 of the gap each frame.</summary>
internal sealed class CloudGroup : Component
{
    public const float BLEND = 0.35f;

    private Transform? target;

    public Transform? Target => target;

    public void SetTarget(Transform target)
    {
        this.target = target;
        Transform.Position = target.Position;
        SetActive(true);
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnFrame()
    {
        if (target != null) Transform.Position = Vector3.Lerp(Transform.Position, target.Position, BLEND);
    }
}
