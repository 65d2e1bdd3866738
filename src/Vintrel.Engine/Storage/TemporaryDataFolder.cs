namespace Vintrel.Engine.Storage;

/// <summary>A fresh data folder under the system temporary folder, deleted on dispose (tests, headless runs).</summary>
public sealed class TemporaryDataFolder : DataFolder, IDisposable
{
    public TemporaryDataFolder()
        : base(Path.Combine(Path.GetTempPath(), "vintrel-" + Guid.NewGuid().ToString("N")))
    {
    }

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
