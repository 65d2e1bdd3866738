namespace Vintrel.Game.Data;

/// <summary>Whole-file reads from the app's persistent data folder.</summary>
public interface IOverrideFiles
{
    /// <summary>The persistent data folder, without a trailing separator.</summary>
    string PersistentDataPath { get; }

    bool Exists(string path);

    string ReadAllText(string path);
}
