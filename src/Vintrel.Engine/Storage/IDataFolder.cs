namespace Vintrel.Engine.Storage;

/// <summary>The folder where the program keeps its files between runs (settings, caches).</summary>
public interface IDataFolder
{
    /// <summary>The absolute path of the folder; it exists.</summary>
    string Root { get; }

    /// <summary>
    /// The absolute path of a file or folder below the root. Rejects rooted paths and paths that
    /// climb out of the root (names may come from downloaded manifests).
    /// </summary>
    string Resolve(string relativePath);
}
