using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// Keeps objects level with another one: itself and <see cref="listPosFollow"/> take <see cref="posX"/>'s x
/// and z (each keeping its own height); with <see cref="isFolowXY"/>, <see cref="listFollowXY"/> sit at
/// <see cref="posXY"/> plus the three offsets.
/// </summary>
internal sealed class SetFollowPosition : Component, IUpdateMe
{
    public Transform? posX;
    public List<Transform?> listPosFollow = [];
    public bool isFolowXY;
    public Transform? posXY;
    public List<Transform?> listFollowXY = [];
    public float deltaDistanceX = 2f;
    public float deltaDistanceY = 2f;
    public float deltaDistanceZ = 2f;

    private Vector3 targetPosition;

    protected override void OnEnable()
    {
        this.RegisterFunc(RegisterFunc.Frame);
        if (posX != null) targetPosition = new Vector3(posX.Position.X, Transform.Position.Y, Transform.Position.Z);
    }

    protected override void OnDisable() => this.UnRegisterFunc(RegisterFunc.Frame);

    public void UpdateMe()
    {
        Transform.Position = Follow(Transform.Position);
        foreach (Transform? follower in listPosFollow)
        {
            if (follower != null) follower.Position = Follow(follower.Position);
        }
        if (!isFolowXY) return;
        if (posXY != null) targetPosition = posXY.Position + new Vector3(deltaDistanceX, deltaDistanceY, deltaDistanceZ);
        foreach (Transform? follower in listFollowXY)
        {
            if (follower != null) follower.Position = targetPosition;
        }
    }

    /// <summary>A position taken to <see cref="posX"/>'s x and z at its own height; without a leader it stays where it is.</summary>
    private Vector3 Follow(Vector3 position)
    {
        if (posX == null) return position;
        targetPosition = new Vector3(posX.Position.X, position.Y, posX.Position.Z);
        return targetPosition;
    }
}
