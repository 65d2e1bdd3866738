using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Input;

namespace Vintrel.Game.Story;

/// <summary>Turns its object about the world's up axis through the origin while an arrow key is held, looking at the origin.</summary>
internal sealed class CameraOrbit : Component
{
    public float speed = 100f;

    protected override void OnFrame()
    {
        InputState input = Engine.Input;
        int direction = (input.IsKeyHeld(Key.Right) ? 1 : 0) - (input.IsKeyHeld(Key.Left) ? 1 : 0);
        if (direction == 0) return;
        Transform.RotateAround(Vector3.Zero, Vector3.UnitY, direction * speed * Engine.Time.DeltaTime);
        Transform.LookAt(Vector3.Zero);
    }
}
