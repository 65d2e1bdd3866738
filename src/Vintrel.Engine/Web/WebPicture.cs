using System.Buffers.Binary;

namespace Vintrel.Engine.Web;

/// <summary>A downloaded picture: the encoded bytes and the size read from the PNG header.</summary>
public sealed class WebPicture
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private WebPicture(byte[] bytes, int width, int height)
    {
        Bytes = bytes;
        Width = width;
        Height = height;
    }

    public byte[] Bytes { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Reads the signature and the header chunk of a PNG; null when the bytes are not one.</summary>
    public static WebPicture? TryReadPng(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        // signature (8), chunk length (4), "IHDR" (4), width (4), height (4)
        if (bytes.Length < 24 || !bytes.AsSpan(0, 8).SequenceEqual(PngSignature)) return null;
        if (bytes[12] != 'I' || bytes[13] != 'H' || bytes[14] != 'D' || bytes[15] != 'R') return null;
        uint width = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(16, 4));
        uint height = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(20, 4));
        if (width == 0 || height == 0 || width > int.MaxValue || height > int.MaxValue) return null;
        return new WebPicture(bytes, (int)width, (int)height);
    }
}
