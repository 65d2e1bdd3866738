using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Random;

namespace Vintrel.Game.Story;

/// <summary>
/// One frame of a camera shake: while time is left the camera sits at its rest position plus a
/// random point of the unit sphere times the power, and the time runs down by the frame time times
/// the slow-down; when it is used up the camera goes back to rest and the time is restored.
/// </summary>
internal static class CameraShake
{
    /// <returns>False once the shake has ended this frame.</returns>
    public static bool Step(Transform camera, Vector3 rest, float power, ref float duration, float initialDuration, float slowDownAmount,
        float deltaTime, RandomSource random)
    {
        if (duration > 0f)
        {
            camera.LocalPosition = rest + random.InsideUnitSphere() * power;
            duration -= deltaTime * slowDownAmount;
            return true;
        }
        duration = initialDuration;
        camera.LocalPosition = rest;
        return false;
    }
}
