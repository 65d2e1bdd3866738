using System.Numerics;
using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>
/// Finds the last screen command that paints the whole picture opaquely (a rectangle, or a sprite whose pixels are
/// all opaque, untinted by any see-through colour, unturned and outside every clip): nothing drawn before it, the
/// world included, can show, so the frame starts there.
/// </summary>
internal static class ScreenCover
{
    /// <summary>The place in <paramref name="order"/> of the covering command; -1 when none covers the picture.</summary>
    public static int Find(DrawList list, IReadOnlyList<int> order, Vector2 picture, Func<string, bool> isOpaqueSprite)
    {
        var cover = -1;
        var clipDepth = 0;
        for (var i = 0; i < order.Count; i++)
        {
            ref readonly var c = ref list[order[i]];
            switch (c.Kind)
            {
                case DrawKind.PushScissor:
                    clipDepth++;
                    break;
                case DrawKind.PopScissor:
                    if (clipDepth > 0) clipDepth--;
                    break;
                case DrawKind.Rectangle or DrawKind.Sprite when clipDepth == 0 && Covers(c, picture):
                    if (c.Kind == DrawKind.Rectangle || isOpaqueSprite(c.Name ?? "")) cover = i;
                    break;
            }
        }
        return cover;
    }

    private static bool Covers(in DrawCommand c, Vector2 picture) =>
        c.Color.A >= 1f && c.Rotation == 0f && c.Position.X <= 0f && c.Position.Y <= 0f
        && c.Position.X + c.Size.X >= picture.X && c.Position.Y + c.Size.Y >= picture.Y;
}
