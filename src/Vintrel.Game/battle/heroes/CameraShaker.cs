using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>Shakes the camera it sits on for a while (real time), then puts it back where it stood.</summary>
public sealed class CameraShaker : Component, ICameraShake
{
    public float strength = 0.18f;

    private float left;
    private Vector3 rest;

    public bool IsShaking => left > 0f;

    public void ShakeCamera(float duration)
    {
        if (left <= 0f) rest = Transform.Position;
        left = MathF.Max(left, duration);
    }

    protected override void OnAfterFrame()
    {
        if (left <= 0f) return;
        left -= Engine.Time.UnscaledDeltaTime;
        if (left <= 0f)
        {
            Transform.Position = rest;
            return;
        }
        float fade = strength * MathF.Min(1f, left * 4f);
        Transform.Position = rest + new Vector3(Engine.Random.Range(-fade, fade), Engine.Random.Range(-fade, fade), 0f);
    }
}
