using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Screens;

/// <summary>Rocks its object's icon from side to side while <see cref="isShaking"/> holds; otherwise keeps it upright.</summary>
internal sealed class IconShake : Component
{
    public const float DEGREES = 12f;
    public const float ROCKS_PER_SECOND = 1.5f;

    public Transform? icon;
    public Func<bool> isShaking = static () => false;

    private float age;

    protected override void OnFrame()
    {
        if (icon == null) return;
        if (!isShaking())
        {
            age = 0f;
            icon.LocalEulerAngles = Vector3.Zero;
            return;
        }
        age += Engine.Time.UnscaledDeltaTime;
        icon.LocalEulerAngles = new Vector3(0f, 0f, DEGREES * MathF.Sin(age * ROCKS_PER_SECOND * 2f * MathF.PI));
    }
}
