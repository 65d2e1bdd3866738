using System.Runtime.InteropServices;

namespace Vintrel.Engine.Storage;

/// <summary>
/// Crash-safe file writes: the data goes to a temporary file in the same folder, is flushed to disk,
/// then renamed over the target, and on Unix the folder itself is flushed after the rename so the
/// new name survives a power cut (Windows offers no folder flush; its file system journals the
/// rename). A reader sees either the old or the new file whole. Files are written for their user
/// only (<see cref="PrivateFiles"/>). A temporary file left by a killed write is removed by
/// <see cref="RemoveLeftovers"/>.
/// </summary>
public static class AtomicFile
{
    private const string TempSuffix = ".tmp";

    /// <summary>Temporary files younger than this may belong to a write still running in another process.</summary>
    public static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(1);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        string full = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(full) ?? throw new ArgumentException("The path has no folder.", nameof(path));
        PrivateFiles.CreateFolder(folder);
        string temp = Path.Combine(folder, "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N") + TempSuffix);
        try
        {
            using (var stream = new FileStream(temp, PrivateFiles.NewFileOptions(FileMode.CreateNew)))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        FlushFolder(folder);
    }

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Deletes the temporary files that killed writes left in a folder and the folders below it,
    /// older than <see cref="LeftoverAge"/>; returns how many went. Call it once at start.
    /// </summary>
    public static int RemoveLeftovers(string folder, DateTime nowUtc)
    {
        if (!Directory.Exists(folder)) return 0;
        int removed = 0;
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = 0 };
        foreach (string file in Directory.EnumerateFiles(folder, "." + "*" + TempSuffix, options))
        {
            if (!IsTempName(Path.GetFileName(file))) continue;
            if (nowUtc - File.GetLastWriteTimeUtc(file) < LeftoverAge) continue;
            if (TryDelete(file)) removed++;
        }
        return removed;
    }

    /// <summary>".&lt;name&gt;.&lt;32 hex digits&gt;.tmp", the names <see cref="WriteAllBytes"/> gives its temporary files.</summary>
    private static bool IsTempName(string name)
    {
        const int IdLength = 32;
        int idStart = name.Length - TempSuffix.Length - IdLength;
        if (idStart < 3 || name[0] != '.' || name[idStart - 1] != '.' || !name.EndsWith(TempSuffix, StringComparison.Ordinal)) return false;
        foreach (char c in name.AsSpan(idStart, IdLength))
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }

    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            int handle = FolderSync.open(folder, 0);
            if (handle < 0) return;
            FolderSync.fsync(handle);
            FolderSync.close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // no C library to ask: the rename is as durable as the platform makes it
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return false;
    }

    private static class FolderSync
    {
        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        internal static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        internal static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        internal static extern int close(int handle);
    }
}
