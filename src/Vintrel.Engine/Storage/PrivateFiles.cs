namespace Vintrel.Engine.Storage;

/// <summary>
/// Files and folders for their user only: on Unix folders are made with mode 0700 and files with
/// 0600; elsewhere the platform's defaults for the user's own data folder apply.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates a folder (and the missing ones above it) for the user only; an existing folder is left as it is.</summary>
    public static void CreateFolder(string path)
    {
        if (Directory.Exists(path)) return;
        if (!OperatingSystem.IsWindows()) Directory.CreateDirectory(path, FolderMode);
        else Directory.CreateDirectory(path);
    }

    /// <summary>Restricts an existing folder to its user; a folder the user does not own is left as it is.</summary>
    public static void RestrictFolder(string path) => Restrict(path, FolderMode);

    /// <summary>Restricts an existing file to its user; a file the user does not own is left as it is.</summary>
    public static void RestrictFile(string path) => Restrict(path, FileMode);

    /// <summary>Creates an empty file for the user only when none is there.</summary>
    public static void CreateEmptyFile(string path)
    {
        if (File.Exists(path)) return;
        try
        {
            using var stream = new FileStream(path, NewFileOptions(System.IO.FileMode.CreateNew));
        }
        catch (IOException) when (File.Exists(path))
        {
            // made meanwhile by another writer
        }
    }

    /// <summary>Options for a new file that only its user may read or write.</summary>
    public static FileStreamOptions NewFileOptions(System.IO.FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = FileMode;
        return options;
    }

    private static void Restrict(string path, UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            if ((File.GetUnixFileMode(path) & ~mode) != 0) File.SetUnixFileMode(path, mode);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
