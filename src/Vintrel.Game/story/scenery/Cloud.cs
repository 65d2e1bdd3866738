using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>A cloud drifting right at <see cref="speed"/> units a second, back at <see cref="startMove"/> once it reaches <see cref="endMove"/>.</summary>
internal sealed class Cloud : Component, IUpdateMe
{
    public float speed = 50f;
    public float endMove;
    public float startMove;

    private Vector3 startPosition;

    /// <summary>Taken at the first frame, so the range set after the component was added counts.</summary>
    protected override void OnFirstFrame()
    {
        Vector3 at = Transform.LocalPosition;
        startPosition = new Vector3(startMove, at.Y, at.Z);
    }

    protected override void OnEnable() => this.RegisterFunc(RegisterFunc.Frame);

    protected override void OnDisable() => this.UnRegisterFunc(RegisterFunc.Frame);

    public void UpdateMe()
    {
        Vector3 at = Transform.LocalPosition;
        at.X += speed * Engine.Time.DeltaTime;
        Transform.LocalPosition = at.X >= endMove ? startPosition : at;
    }
}
