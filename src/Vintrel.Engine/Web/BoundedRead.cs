namespace Vintrel.Engine.Web;

/// <summary>Reads a stream whole, but never more than a limit: a longer stream is refused, not buffered.</summary>
public static class BoundedRead
{
    private const int ChunkBytes = 81920;

    /// <summary>The stream's bytes, or null as soon as it turns out to hold more than <paramref name="maxBytes"/>.</summary>
    public static async Task<byte[]?> ReadAllAsync(Stream stream, long maxBytes, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        using var buffer = new MemoryStream();
        var chunk = new byte[(int)Math.Min(ChunkBytes, maxBytes + 1)];
        while (true)
        {
            int read = await stream.ReadAsync(chunk, cancellation).ConfigureAwait(false);
            if (read == 0) return buffer.ToArray();
            if (buffer.Length + read > maxBytes) return null;
            buffer.Write(chunk, 0, read);
        }
    }

    public static string TooLarge(string address, long maxBytes) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"The answer from {address} is larger than {maxBytes} bytes.");
}
