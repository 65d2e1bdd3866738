using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The slow turning rays behind a legendary item; <see cref="SetShapeScale"/> sizes them to the cell.</summary>
internal sealed class RarityLight : Component
{
    public float degreesPerSecond = 40f;

    public Vector3 ShapeScale { get; private set; } = new(60f, 60f, 1f);

    /// <summary>The rays reach <paramref name="scale"/> units from the centre on each axis.</summary>
    public void SetShapeScale(Vector3 scale)
    {
        ShapeScale = scale;
        if (SceneObject.RectTransform is { } rect) rect.SizeDelta = new Vector2(scale.X, scale.Y) * 2f;
    }

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degreesPerSecond * Engine.Time.DeltaTime * MathF.PI / 180f);
}
