/*
 * Unpacks channels by shifting, so 0xFF800040 gives bytes 255, 128, 0, 64.
 */
namespace Vintrel.Engine.UI;

public static class PackedColor
{
    /// <summary>A colour from 0xRRGGBBAA.</summary>
    public static Color FromRgba(uint rgba) =>
        Color.FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
}
