using System.Numerics;
using Raylib_cs;
using Vintrel.Engine.Art;
using Vintrel.Engine.Raylib.Rendering;
using Vintrel.Engine.Raylib.Textures;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Text;

/// <summary>
/// One style of the font rasterised at one pixel size; each glyph drawn goes into the sprite atlas on first use.
/// Its caches are keyed by code point alone, so a lookup never compares (or boxes) the native font struct.
/// </summary>
public sealed class FontFace(Font font, string atlasKey, int pixelSize, bool ownsGlyphs = false)
{
    /// <summary>The glyph data was rasterised for this face and is freed with it (not Raylib's own font).</summary>
    public bool OwnsGlyphs { get; } = ownsGlyphs;

    public Font Font { get; } = font;
    public string AtlasKey { get; } = atlasKey;
    public int PixelSize { get; } = pixelSize;

    /// <summary>Atlas places of the glyphs drawn so far; none for blank glyphs.</summary>
    internal Dictionary<int, AtlasRegion?> Glyphs { get; } = [];

    /// <summary>Horizontal advances in face pixels of the code points measured so far.</summary>
    internal Dictionary<int, float> Advances { get; } = [];
}

/// <summary>
/// The UI font in four styles at a few pixel sizes with the explicit code-point list, every face rasterised on a
/// worker thread as the set is made (on the processor alone: the glyphs go into the sprite atlas, not a texture of
/// their own), so a frame rarely waits for one; text is drawn from the smallest loaded size not below the requested
/// one and scaled. Each glyph is packed into the sprite atlas the first time it is drawn, so text and sprites share a
/// texture and switching between them costs nothing. Needs an open window to draw.
/// </summary>
public sealed class FontSet : IDisposable
{
    public static readonly int[] PixelSizes = [18, 28, 44, 64];
    public const float LineSpacing = 1.2f;
    private static readonly FontStyle[] Styles = [FontStyle.Regular, FontStyle.Bold, FontStyle.Italic, FontStyle.BoldItalic];

    private readonly AtlasTextures? atlas;
    private readonly Dictionary<(FontStyle, int), FontFace> faces = [];
    private readonly Dictionary<(FontStyle, int), Task<FontFace>> rasterising = [];
    private readonly int[] codepoints = [.. FontCodepoints.All];
    private int[] buffer = new int[256];

    /// <param name="atlas">Where drawn faces keep their glyphs; without one the set can only measure.</param>
    public FontSet(AtlasTextures? atlas = null)
    {
        this.atlas = atlas;
        foreach (var style in Styles)
            foreach (var pixels in PixelSizes)
                rasterising[(style, pixels)] = Task.Run(() => Rasterise(style, pixels));
    }

    public FontFace Get(FontStyle style, float size, out float scale)
    {
        var pixels = PixelSizeFor(size);
        scale = size / pixels;
        if (faces.TryGetValue((style, pixels), out var face))
            return face;
        face = rasterising[(style, pixels)].GetAwaiter().GetResult();
        faces[(style, pixels)] = face;
        return face;
    }

    /// <summary>One face's glyph bitmaps and metrics, from the style's TTF file (Raylib's own font when it is missing).</summary>
    private unsafe FontFace Rasterise(FontStyle style, int pixels)
    {
        var path = FontFiles.PathOf(style);
        var key = $"font/{style}/{pixels}";
        if (!File.Exists(path)) return new FontFace(RL.GetFontDefault(), key, pixels);
        var file = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            glyphs = RL.LoadFontData(data, file.Length, pixels, wanted, codepoints.Length, FontType.Default);
        return new FontFace(new Font { BaseSize = pixels, GlyphCount = codepoints.Length, Glyphs = glyphs }, key, pixels, ownsGlyphs: true);
    }

    /// <summary>The smallest loaded size not below <paramref name="size"/>, else the largest.</summary>
    private static int PixelSizeFor(float size)
    {
        foreach (var pixels in PixelSizes)
            if (pixels >= size) return pixels;
        return PixelSizes[^1];
    }

    /// <summary>The face style for a draw-list text style.</summary>
    public static FontStyle StyleOf(Vintrel.Engine.Drawing.TextStyle style) =>
        ((style & Vintrel.Engine.Drawing.TextStyle.Bold) != 0 ? FontStyle.Bold : FontStyle.Regular)
        | ((style & Vintrel.Engine.Drawing.TextStyle.Italic) != 0 ? FontStyle.Italic : FontStyle.Regular);

    /// <summary>Width and height in pixels of text at a size; lines split at '\n'.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style)
    {
        var face = Get(style, size, out var scale);
        float widest = 0f, line = 0f;
        var lines = 1;
        var count = Decode(text);
        for (var i = 0; i < count; i++)
        {
            if (buffer[i] == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                lines++;
                continue;
            }
            line += Advance(face, buffer[i]) * scale;
        }
        return new Vector2(MathF.Max(widest, line), lines * size * LineSpacing);
    }

    /// <summary>Draws text with its top-left corner at <paramref name="position"/>; lines split at '\n'.</summary>
    internal unsafe void Draw(QuadBatch quads, ReadOnlySpan<char> text, Vector2 position, float size, FontStyle style, Color color)
    {
        if (atlas is null) throw new InvalidOperationException("This font set has no atlas: it can measure text but not draw it.");
        var face = Get(style, size, out var scale);
        var count = Decode(text);
        var x = position.X;
        var y = position.Y;
        for (var i = 0; i < count; i++)
        {
            var cp = buffer[i];
            if (cp == '\n')
            {
                x = position.X;
                y += size * LineSpacing;
                continue;
            }
            if (GlyphRegion(face, cp) is { } region)
            {
                var glyph = face.Font.Glyphs[RL.GetGlyphIndex(face.Font, cp)];
                var page = atlas.Page(region.Page);
                quads.Bind(page);
                float dx = x + glyph.OffsetX * scale, dy = y + glyph.OffsetY * scale, w = region.Width * scale, h = region.Height * scale;
                float pw = page.Width, ph = page.Height;
                quads.Quad(new(dx, dy, 0), new(dx, dy + h, 0), new(dx + w, dy + h, 0), new(dx + w, dy, 0),
                    new Vector4(region.X / pw, region.Y / ph, (region.X + region.Width) / pw, (region.Y + region.Height) / ph), color);
            }
            x += Advance(face, cp) * scale;
        }
    }

    /// <summary>The atlas place of one glyph, packed from the font's glyph bitmap on first use; none for blank glyphs.</summary>
    private unsafe AtlasRegion? GlyphRegion(FontFace face, int codepoint)
    {
        if (face.Glyphs.TryGetValue(codepoint, out var known)) return known;
        var bitmap = face.Font.Glyphs[RL.GetGlyphIndex(face.Font, codepoint)].Image;
        AtlasRegion? region = null;
        if (bitmap.Width > 0 && bitmap.Height > 0 && bitmap.Data != null)
        {
            // Raylib keeps each glyph cut from its sheet: grey and alpha bytes, or one coverage byte per pixel.
            var picture = new PixelImage(bitmap.Width, bitmap.Height);
            var data = (byte*)bitmap.Data;
            var (stride, alpha) = bitmap.Format == PixelFormat.UncompressedGrayAlpha ? (2, 1) : (1, 0);
            var pixels = picture.Pixels;
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = PixelColor.White.WithAlpha(data[i * stride + alpha]);
            region = atlas!.Add($"{face.AtlasKey}/{codepoint}", picture);
        }
        face.Glyphs[codepoint] = region;
        return region;
    }

    private static unsafe float Advance(FontFace face, int codepoint)
    {
        if (face.Advances.TryGetValue(codepoint, out var advance))
            return advance;
        var index = RL.GetGlyphIndex(face.Font, codepoint);
        var glyph = face.Font.Glyphs[index];
        advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : face.Font.Recs != null ? face.Font.Recs[index].Width : glyph.Image.Width;
        face.Advances[codepoint] = advance;
        return advance;
    }

    private int Decode(ReadOnlySpan<char> text)
    {
        if (buffer.Length < text.Length)
            buffer = new int[Math.Max(text.Length, buffer.Length * 2)];
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                buffer[count++] = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else
                buffer[count++] = text[i];
        }
        return count;
    }

    public unsafe void Dispose()
    {
        foreach (var task in rasterising.Values)
        {
            var face = task.GetAwaiter().GetResult();
            if (face.OwnsGlyphs) RL.UnloadFontData(face.Font.Glyphs, face.Font.GlyphCount);
        }
        rasterising.Clear();
        faces.Clear();
    }
}
