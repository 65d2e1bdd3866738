/*
 * Turns an offset from the target a little each frame and places the object at the target's
 * position plus that offset. The first frame measures the offset, and each hub frame then turns it
 * and stores it back, so the orbit follows a moving target.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>Orbits its object about a target's position, <see cref="orbitDegreesPerSec"/> a second round <see cref="randomVector3"/>, following the target as it moves.</summary>
internal sealed class MoveObjectAroundTarget : Component, IUpdateMe
{
    public Transform? target;
    public float orbitDegreesPerSec = 180f;
    public Vector3 relativeDistance;
    /// <summary>
    /// The axis of the turn; any length but zero will do, as it is normalised before use.
    /// </summary>
    public Vector3 randomVector3 = Vector3.UnitY;

    private Trail? trail;

    protected override void OnCreate() => trail = GetComponent<Trail>();

    protected override void OnEnable()
    {
        trail?.Clear();
        this.RegisterFunc(RegisterFunc.Frame);
    }

    protected override void OnDisable() => this.UnRegisterFunc(RegisterFunc.Frame);

    protected override void OnFirstFrame()
    {
        if (target != null) relativeDistance = Transform.Position - target.Position;
    }

    public void UpdateMe()
    {
        if (target == null) return;
        Vector3 centre = target.Position;
        // At 180 degrees a second, a 0.02 s frame turns 3.6 degrees.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(randomVector3), orbitDegreesPerSec * Engine.Time.DeltaTime * MathF.PI / 180f);
        Transform.Position = centre + Vector3.Transform(relativeDistance, turn);
        // Keeps the turned offset, so the next frame's small angle adds to it.
        relativeDistance = Transform.Position - centre;
    }
}
