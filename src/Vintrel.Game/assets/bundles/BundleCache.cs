using Vintrel.Engine.Storage;

namespace Vintrel.Game.Assets;

/// <summary>
/// The cache folder: the last fetched manifest ("AssetbundleConfig") and one file per bundle named
/// after its <see cref="AssetBundleType"/>. Every file is written crash-safely.
/// </summary>
internal sealed class BundleCache(string folder)
{
    public const string FOLDER_NAME = "AssetBundle";
    public const string CONFIG_FILE_NAME = "AssetbundleConfig";

    public string Folder { get; } = folder;

    public static BundleCache In(IDataFolder storage) => new(storage.Resolve(FOLDER_NAME));

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public void Store(AssetBundleType type, byte[] bytes) => Write(type.ToString(), bytes);

    public void StoreConfig(string text) => Write(CONFIG_FILE_NAME, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>The stored manifest text; empty when there is none or it cannot be read.</summary>
    public string ReadConfig()
    {
        try
        {
            return Exists(CONFIG_FILE_NAME) ? File.ReadAllText(PathOf(CONFIG_FILE_NAME)) : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private void Write(string fileName, byte[] bytes)
    {
        PrivateFiles.CreateFolder(Folder);
        AtomicFile.WriteAllBytes(PathOf(fileName), bytes);
    }
}
