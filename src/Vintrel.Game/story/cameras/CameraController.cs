using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// The battle's shake of the main camera for hits and skills, and a horizontal move of its own object
/// towards a target. A shake asked for while one runs goes on with the time left, from where the
/// camera is.
/// </summary>
internal sealed class CameraController : Singleton<CameraController>
{
    public const float ARRIVED_SQUARED_DISTANCE = 0.01f;

    public Vector3 posMoveTo;
    public float speedMove = 5f;
    public bool m_isMove;
    public float power = 0.3f;
    public float duration = 0.4f;
    public Transform? myCamera;
    public float slowDownAmount = 1f;
    public bool shouldShake;
    public Vector3 startPos;
    public float initialDuration;

    protected override void OnFirstFrame()
    {
        initialDuration = duration;
        posMoveTo = Transform.Position;
    }

    /// <summary>Shakes the main camera with this power for the time left.</summary>
    public void ShakeCamera(float param)
    {
        if (Engine.Cameras.Main is not { } main) return;
        shouldShake = true;
        power = param;
        myCamera = main.Transform;
        startPos = myCamera.LocalPosition;
    }

    /// <summary>Moves towards the target's x; y and z stay.</summary>
    public void SetPosMoveTo(Vector3 posTo)
    {
        m_isMove = true;
        posMoveTo = posMoveTo with { X = posTo.X };
    }

    protected override void OnFrame()
    {
        float dt = Engine.Time.DeltaTime;
        if (m_isMove) Move(dt);
        if (shouldShake && myCamera != null)
        {
            shouldShake = CameraShake.Step(myCamera, startPos, power, ref duration, initialDuration, slowDownAmount, dt, Engine.Random);
        }
    }

    private void Move(float dt)
    {
        Vector3 at = Transform.Position;
        Vector3 to = posMoveTo - at;
        float step = speedMove * dt;
        Transform.Position = to.Length() <= step ? posMoveTo : at + Vector3.Normalize(to) * step;
        if (Vector3.DistanceSquared(Transform.Position, posMoveTo) > ARRIVED_SQUARED_DISTANCE) return;
        m_isMove = false;
        CommonDebug.Log("Done Move background");
    }
}
