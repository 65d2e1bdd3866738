/*
 * Runs one flight as a chain of tweens in which each stage starts the next on completion. SetData
 * places the object, activates it and starts the chain; Land deactivates it and restores its
 * scale, so the same object can fly again.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>A material's picture flying out of its cell: it grows while drifting up, flies to the target and shrinks away.</summary>
internal sealed class EffectBlacksmith : Component
{
    public Image? imageIconMaterial;
    public Transform? target;
    public float timeScale = 0.25f;
    public float timeMoveTotaget = 0.4f;
    public float scaleRatio = 1.5f;
    public float speedMove = 120f;

    private Vector3 start;

    public void SetData(string? sprite, Vector3 position)
    {
        if (imageIconMaterial != null) imageIconMaterial.Sprite = sprite;
        Transform.Position = position;
        SceneObject.SetActive(true);
        Fly();
    }

    private void Fly()
    {
        Engine.Tweens.Kill(Transform);
        // Drift advances this point during the growth, by about 30 units at the default speed and
        // time.
        start = Transform.Position;
        // The target is read only when growth ends; without one, the move goes to the drifted
        // point.
        Engine.Tweens.Scale(Transform, scaleRatio, timeScale)
            .OnUpdate(Drift)
            .OnComplete(() => Engine.Tweens.Move(Transform, target?.Position ?? start, timeMoveTotaget)
                .OnComplete(() => Engine.Tweens.Scale(Transform, 0f, timeScale).OnComplete(Land)));
    }

    private void Drift()
    {
        start.Y += Engine.Time.DeltaTime * speedMove;
        Transform.Position = start;
    }

    private void Land()
    {
        SceneObject.SetActive(false);
        // The shrink ended at scale 0, so the next flight needs full size back to grow from.
        Transform.LocalScale = Vector3.One;
    }
}
