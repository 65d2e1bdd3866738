using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets.Art;

/// <summary>Lays a small picture over a larger one, blended by its own transparency and cut at the edges.</summary>
internal static class PictureStamp
{
    public static void BlendOnto(PixelImage target, PixelImage source, int left, int top)
    {
        for (var y = 0; y < source.Height; y++)
            for (var x = 0; x < source.Width; x++)
            {
                var color = source[x, y];
                if (color.A > 0 && (uint)(left + x) < (uint)target.Width && (uint)(top + y) < (uint)target.Height)
                    target.Blend(left + x, top + y, color with { A = 255 }, color.A / 255f);
            }
    }
}
