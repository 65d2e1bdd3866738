using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Text;

/// <summary>
/// The UI font in four styles, rasterised on first use at a few pixel sizes with the explicit code-point list;
/// text is drawn from the smallest loaded size not below the requested one and scaled. Needs an open window.
/// </summary>
public sealed class FontSet : IDisposable
{
    public static readonly int[] PixelSizes = [18, 28, 44, 64];

    private readonly Dictionary<(FontStyle, int), Font> _fonts = [];
    private readonly Dictionary<(FontStyle, int), Dictionary<int, float>> _advances = [];
    private readonly int[] _codepoints = [.. FontCodepoints.All];
    private int[] _buffer = new int[256];

    public Font Get(FontStyle style, float size, out float scale)
    {
        var pixels = PixelSizes.FirstOrDefault(s => s >= size, PixelSizes[^1]);
        scale = size / pixels;
        if (_fonts.TryGetValue((style, pixels), out var font))
            return font;
        var path = FontFiles.PathOf(style);
        // Raylib warns about every tall glyph (stacked Vietnamese marks) while rasterising; those warnings are noise.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        font = File.Exists(path) ? RL.LoadFontEx(path, pixels, _codepoints, _codepoints.Length) : RL.GetFontDefault();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[(style, pixels)] = font;
        _advances[(style, pixels)] = [];
        return font;
    }

    /// <summary>Width and height in pixels of text at a size; lines split at '\n'.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style)
    {
        var font = Get(style, size, out var scale);
        var advances = _advances[(style, font.BaseSize)];
        float widest = 0f, line = 0f;
        var lines = 1;
        var count = Decode(text);
        for (var i = 0; i < count; i++)
        {
            var cp = _buffer[i];
            if (cp == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                lines++;
                continue;
            }
            if (!advances.TryGetValue(cp, out var advance))
                advances[cp] = advance = AdvanceOf(font, cp);
            line += advance * scale;
        }
        return new Vector2(MathF.Max(widest, line), lines * size * LineSpacing);
    }

    public const float LineSpacing = 1.2f;

    /// <summary>Draws text with its top-left corner at <paramref name="position"/>; lines split at '\n'.</summary>
    public unsafe void Draw(ReadOnlySpan<char> text, Vector2 position, float size, FontStyle style, Raylib_cs.Color color)
    {
        var font = Get(style, size, out _);
        var count = Decode(text);
        var start = 0;
        fixed (int* codepoints = _buffer)
        {
            for (var i = 0; i <= count; i++)
            {
                if (i < count && codepoints[i] != '\n')
                    continue;
                if (i > start)
                    RL.DrawTextCodepoints(font, codepoints + start, i - start, position, size, 0f, color);
                position.Y += size * LineSpacing;
                start = i + 1;
            }
        }
    }

    private int Decode(ReadOnlySpan<char> text)
    {
        if (_buffer.Length < text.Length)
            _buffer = new int[Math.Max(text.Length, _buffer.Length * 2)];
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                _buffer[count++] = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else
                _buffer[count++] = text[i];
        }
        return count;
    }

    private static unsafe float AdvanceOf(Font font, int codepoint)
    {
        var index = RL.GetGlyphIndex(font, codepoint);
        var advance = font.Glyphs[index].AdvanceX;
        return advance != 0 ? advance : font.Recs[index].Width;
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            if (font.Texture.Id != RL.GetFontDefault().Texture.Id)
                RL.UnloadFont(font);
        _fonts.Clear();
    }
}
