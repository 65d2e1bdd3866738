using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The loading circle's motion while it shows: the circle turns a full turn every 5 s (linear, real
/// time) and the crystal in it grows to 1.2 and back every 2 s. Hidden, both stop.
/// </summary>
internal sealed class RotateImageLoading : Component
{
    public const float TURN_SECONDS = 5f;
    public const float PULSE_SECONDS = 2f;
    public const float PULSE_SCALE = 1.2f;

    public Transform? imageCircle;
    public Transform? imageCrystal;
    public Vector3 m_VectorRotate = new(0f, 0f, -360f);

    protected override void OnEnable()
    {
        if (imageCircle != null)
        {
            Engine.Tweens.Kill(imageCircle);
            imageCircle.LocalEulerAngles = Vector3.Zero;
            Engine.Tweens.RotateLocal(imageCircle, m_VectorRotate, TURN_SECONDS, RotateMode.Euler)
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetRealTime();
        }
        if (imageCrystal != null)
        {
            Engine.Tweens.Kill(imageCrystal);
            imageCrystal.LocalScale = Vector3.One;
            Engine.Tweens.Scale(imageCrystal, PULSE_SCALE, PULSE_SECONDS).SetEase(Ease.Linear).SetLoops(-1, LoopType.Mirrored).SetRealTime();
        }
    }

    protected override void OnDisable()
    {
        if (imageCircle != null) Engine.Tweens.Pause(imageCircle);
        if (imageCrystal != null) Engine.Tweens.Pause(imageCrystal);
    }
}
