using Vintrel.Engine;

namespace Vintrel.Game.Story;

/// <summary>
/// A cloud swaying along its own right axis between local x <see cref="minPosX"/> and <see cref="maxPosX"/>:
/// past either end it heads back inside (it never flips again while still outside, which would hold it there).
/// </summary>
internal sealed class CloudMovement : Component
{
    public float maxPosX;
    public float minPosX;
    public float speed;

    protected override void OnFrame()
    {
        float x = Transform.LocalPosition.X;
        if (x > maxPosX) speed = -MathF.Abs(speed);
        else if (x < minPosX) speed = MathF.Abs(speed);
        Transform.LocalPosition += Transform.Right * (speed * Engine.Time.DeltaTime);
    }
}
