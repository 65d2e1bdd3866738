using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The purple circle the Castle Ruin boss rises through: enabled with <see cref="startScale"/> it grows to
/// its full size in 0.2 s with its particles on; <see cref="ScaleOff"/> shrinks it away in 0.2 s.
/// </summary>
internal sealed class CirclePurpleControl : Component
{
    public const float SCALE_SECONDS = 0.2f;
    public const float CLOSE = 1e-3f;

    public static readonly Vector3 FullScale = new(10f, 25f, 0f);

    public bool startScale;
    public SceneObject? particle;

    private TweenHandle scaleTween;
    private TweenHandle scaleOff;

    public bool DoneScale => Near(Transform.LocalScale, FullScale);

    public bool DoneScaleOff => Near(Transform.LocalScale, Vector3.Zero);

    protected override void OnEnable()
    {
        if (!startScale)
        {
            return;
        }
        Transform.LocalScale = Vector3.Zero;
        scaleTween = Engine.Tweens.Scale(Transform, FullScale, SCALE_SECONDS);
        particle?.SetActive(true);
    }

    protected override void OnDisable()
    {
        scaleTween.Kill();
        scaleOff.Kill();
    }

    public void ScaleOff() => scaleOff = Engine.Tweens.Scale(Transform, Vector3.Zero, SCALE_SECONDS);

    private static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < CLOSE * CLOSE;
}
