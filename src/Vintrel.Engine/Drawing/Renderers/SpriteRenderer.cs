using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// A sprite in the world, centred on its object: turned by the transform (lying flat when the object is turned
/// 90° about X) or always facing the camera; tinted, mirrored, and sorted by layer then order.
/// </summary>
public sealed class SpriteRenderer : Component, IDrawSubmitter, IColorTarget
{
    public string? Sprite { get; set; }

    /// <summary>Width and height in world units before the transform's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteFacing Facing { get; set; } = SpriteFacing.Transform;
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;
    public int SortingOrder { get; set; }
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>Its place in the frame's draw list is kept from the time it is made (a pool's copies at load).</summary>
    protected override void OnCreate() => Engine.DrawList.World.KeepRoomForSprite();

    protected override void OnDestroyed() => Engine.DrawList.World.ReleaseRoomForSprite();

    public void Submit(DrawList list)
    {
        if (string.IsNullOrEmpty(Sprite) || Color.A <= 0f)
            return;
        var scale = Transform.LossyScale;
        var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
        list.World.Sprites.Add(new WorldSpriteDraw(Sprite, world, Size * new Vector2(scale.X, scale.Y), Color, SortingLayer, SortingOrder,
            Facing, FlipX, FlipY, Blend));
    }
}
