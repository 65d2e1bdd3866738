namespace Vintrel.Services.Database;

/// <summary>
/// Grows a write-ahead log file with zeros to a size, so the commits that follow overwrite written
/// blocks instead of extending the file: the sync of an extending write also commits the file
/// system's new blocks and size (on ext4 here a commit of three pages syncs in about 380 µs
/// overwriting, 550 µs extending). SQLite reads a log only up to its last valid frame, and a zero
/// frame is never valid, so the zeros are never taken for frames.
/// The caller holds the log's write lock: no connection may append while the zeros are written.
/// </summary>
internal static class LogReserve
{
    private const int ChunkBytes = 64 * 1024;

    /// <summary>True when the log file is missing or already holds <paramref name="size"/> bytes.</summary>
    public static bool IsHeld(string logFile, long size)
    {
        var info = new FileInfo(logFile);
        return !info.Exists || info.Length >= size;
    }

    /// <summary>Appends zeros up to <paramref name="size"/> and syncs them; an existing file only, never shrunk.</summary>
    /// <exception cref="IOException">The file could not be grown (a full disk: what was appended stays, unused).</exception>
    public static void Extend(string logFile, long size)
    {
        using var file = new FileStream(logFile, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
        long length = file.Length;
        if (length >= size) return;
        file.Seek(length, SeekOrigin.Begin);
        var zeros = new byte[ChunkBytes];
        for (long left = size - length; left > 0; left -= ChunkBytes) file.Write(zeros, 0, (int)Math.Min(left, ChunkBytes));
        file.Flush(flushToDisk: true);
    }
}
