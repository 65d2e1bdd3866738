using Vintrel.Engine.Storage;

namespace Vintrel.Desktop;

/// <summary>
/// Holds the data folder for one game's run: a lock file opened for this run alone, so a second game
/// on the same folder cannot start and write the same player's record behind the first one's back.
/// The operating system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "vintrel.lock";

    public const string HELD_MESSAGE = "Vintrel is already running with this data folder";

    // The lock's refusal: EWOULDBLOCK on Unix, a sharing violation on Windows.
    private const int HeldOnUnix = 11;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>The folder's lock, or null when another run holds it.</summary>
    /// <exception cref="IOException">The lock file cannot be made or opened (read-only folder, full disk).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FILE_NAME);
        var options = PrivateFiles.NewFileOptions(FileMode.OpenOrCreate);
        options.Access = FileAccess.ReadWrite;
        try
        {
            return new DataFolderLock(new FileStream(path, options));
        }
        catch (IOException error) when (error.HResult is HeldOnUnix or HeldOnWindows)
        {
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
