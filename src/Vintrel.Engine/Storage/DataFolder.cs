namespace Vintrel.Engine.Storage;

/// <summary>
/// A data folder at a given path, created when missing and kept for its user only
/// (<see cref="PrivateFiles"/>). Opening it removes the temporary files killed writes left behind.
/// </summary>
public class DataFolder : IDataFolder
{
    public DataFolder(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.GetFullPath(root);
        PrivateFiles.CreateFolder(Root);
        PrivateFiles.RestrictFolder(Root);
        LeftoversRemoved = AtomicFile.RemoveLeftovers(Root, DateTime.UtcNow);
    }

    /// <summary>How many temporary files of killed writes were removed on opening.</summary>
    public int LeftoversRemoved { get; }

    public string Root { get; }

    public string Resolve(string relativePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(relativePath);
        if (Path.IsPathRooted(relativePath))
            throw new ArgumentException("Expected a path relative to the data folder: " + relativePath, nameof(relativePath));
        string full = Path.GetFullPath(Path.Combine(Root, relativePath));
        string rootWithSeparator = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSeparator, StringComparison.Ordinal))
            throw new ArgumentException("The path leaves the data folder: " + relativePath, nameof(relativePath));
        return full;
    }

    /// <summary>The per-user application data folder of this program (for example ~/.local/share/Vintrel).</summary>
    public static DataFolder ForCurrentUser(string appName = "Vintrel")
    {
        string baseFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(baseFolder)) baseFolder = Path.Combine(Path.GetTempPath(), "user-data");
        return new DataFolder(Path.Combine(baseFolder, appName));
    }
}
