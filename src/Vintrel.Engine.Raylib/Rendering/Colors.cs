namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>Engine colours (float channels) as Raylib colours (bytes).</summary>
public static class Colors
{
    public static Raylib_cs.Color ToRaylibColor(this Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
