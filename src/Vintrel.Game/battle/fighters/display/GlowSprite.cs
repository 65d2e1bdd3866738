using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The battle's glowing pictures: additive, in the effect layer, facing the camera.</summary>
internal static class GlowSprite
{
    public const string GLOW = "fx_glow";

    /// <summary>
    /// Adds a new renderer to the holder on each call and returns it, so the caller can go on
    /// changing its colour or size.
    /// </summary>
    public static SpriteRenderer AddTo(SceneObject holder, Color color, Vector2 size, string sprite = GLOW)
    {
        var glow = holder.AddComponent<SpriteRenderer>();
        glow.Sprite = sprite;
        glow.Facing = SpriteFacing.Camera;
        glow.SortingLayer = SortingLayer.Effect;
        // Additive blending brightens what lies behind, so a black pixel adds nothing.
        glow.Blend = BlendMode.Additive;
        glow.Color = color;
        glow.Size = size;
        return glow;
    }
}
