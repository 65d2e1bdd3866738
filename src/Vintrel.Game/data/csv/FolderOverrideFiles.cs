using System.Text;

namespace Vintrel.Game.Data;

/// <summary>Override files read straight from a folder of the file system.</summary>
public sealed class FolderOverrideFiles : IOverrideFiles
{
    public FolderOverrideFiles(string persistentDataPath) => PersistentDataPath = persistentDataPath.TrimEnd('/', '\\');

    public string PersistentDataPath { get; }

    public bool Exists(string path) => File.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path, Encoding.UTF8);
}
