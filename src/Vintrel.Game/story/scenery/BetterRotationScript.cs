using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Story;

/// <summary>Turns its object about <see cref="directRotate"/> (its own space) at <see cref="degreesPerSecond"/>.</summary>
internal sealed class BetterRotationScript : Component
{
    public Vector3 directRotate = Vector3.UnitY;
    public float degreesPerSecond = 120f;

    protected override void OnFrame() => Transform.Rotate(directRotate, degreesPerSecond * Engine.Time.DeltaTime, Space.Self);
}
