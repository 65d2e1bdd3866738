using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets.Art;

/// <summary>Lays a small picture over a larger one, blended by its own transparency and cut at the edges.</summary>
internal static class PictureStamp
{
    /// <param name="scale">Each source pixel covers scale × scale target pixels.</param>
    public static void BlendOnto(PixelImage target, PixelImage source, int left, int top, int scale = 1)
    {
        for (var y = 0; y < source.Height * scale; y++)
            for (var x = 0; x < source.Width * scale; x++)
            {
                var color = source[x / scale, y / scale];
                if (color.A > 0 && (uint)(left + x) < (uint)target.Width && (uint)(top + y) < (uint)target.Height)
                    target.Blend(left + x, top + y, color with { A = 255 }, color.A / 255f);
            }
    }
}
