/*
 * Holds one pixel as four bytes and does its colour arithmetic in floats, which return to bytes
 * through ToByte, rounded and clamped. Alpha is straight, not premultiplied, so Over has to weight
 * colours by alpha and divide the weight out again. The field order matters: PixelImage and
 * PngDecoder view arrays of this struct as raw bytes.
 */
using System.Runtime.InteropServices;

namespace Vintrel.Engine.Art;

/// <summary>One RGBA pixel, 8 bits a channel, laid out as the bytes R, G, B, A.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PixelColor(byte R, byte G, byte B, byte A = 255)
{
    public static readonly PixelColor Transparent = new(0, 0, 0, 0);
    public static readonly PixelColor White = new(255, 255, 255);
    public static readonly PixelColor Black = new(0, 0, 0);

    public PixelColor WithAlpha(byte a) => new(R, G, B, a);

    /// <summary>Scales the colour channels, keeping alpha; factors above 1 brighten.</summary>
    public PixelColor Shade(float factor) =>
        new(ToByte(R * factor), ToByte(G * factor), ToByte(B * factor), A);

    public static PixelColor Lerp(PixelColor a, PixelColor b, float t)
    {
        // Clamping makes a t outside 0..1 return an end colour instead of extrapolating.
        t = Math.Clamp(t, 0f, 1f);
        return new(
            ToByte(a.R + (b.R - a.R) * t), ToByte(a.G + (b.G - a.G) * t),
            ToByte(a.B + (b.B - a.B) * t), ToByte(a.A + (b.A - a.A) * t));
    }

    /// <summary>Hue in turns (0..1), saturation and value in 0..1.</summary>
    public static PixelColor FromHsv(float hue, float saturation, float value, byte alpha = 255)
    {
        // Wraps any finite hue, negative ones included, then stretches it to six sectors: -0.25
        // becomes 0.75, then 4.5, giving sector 4 and f 0.5.
        hue = (hue % 1f + 1f) % 1f * 6f;
        var sector = (int)hue;
        var f = hue - sector;
        var p = value * (1f - saturation);
        var q = value * (1f - saturation * f);
        var t = value * (1f - saturation * (1f - f));
        var (r, g, b) = sector switch
        {
            0 => (value, t, p),
            1 => (q, value, p),
            2 => (p, value, t),
            3 => (p, q, value),
            4 => (t, p, value),
            _ => (value, p, q),
        };
        return new(ToByte(r * 255f), ToByte(g * 255f), ToByte(b * 255f), alpha);
    }

    /// <summary>Parses "RRGGBB" or "RRGGBBAA" (no leading '#').</summary>
    public static PixelColor FromHex(string hex)
    {
        if (hex.Length is not (6 or 8))
            throw new FormatException($"Colour '{hex}' is not RRGGBB or RRGGBBAA.");
        var value = uint.Parse(hex, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture);
        // Six digits gain an opaque alpha as the low byte, so "FF8000" unpacks as FF8000FF.
        if (hex.Length == 6)
            value = value << 8 | 0xFF;
        return new((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>Source-over blend of <paramref name="top"/> with its alpha scaled by <paramref name="coverage"/>.</summary>
    public static PixelColor Over(PixelColor bottom, PixelColor top, float coverage = 1f)
    {
        var ta = top.A / 255f * Math.Clamp(coverage, 0f, 1f);
        if (ta <= 0f)
            return bottom;
        var ba = bottom.A / 255f;
        var outA = ta + ba * (1f - ta);
        if (outA <= 0f)
            return Transparent;
        // Dividing by outA keeps the colour straight: white at half coverage over Transparent
        // stays 255 in each colour channel with alpha 128, instead of darkening to grey.
        float Mix(byte t, byte b) => (t * ta + b * ba * (1f - ta)) / outA;
        return new(ToByte(Mix(top.R, bottom.R)), ToByte(Mix(top.G, bottom.G)), ToByte(Mix(top.B, bottom.B)), ToByte(outA * 255f));
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v), 0, 255);
}
