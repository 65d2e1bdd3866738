namespace Vintrel.Game.Assets;

/// <summary>One cached bundle read and unpacked on a worker thread, so decoding its pictures holds up no frame.</summary>
public sealed class BundleRead
{
    private volatile bool done;

    private BundleRead()
    {
    }

    public bool IsDone => done;

    /// <summary>The bundle, once done; null when it could not be read.</summary>
    public LoadedBundle? Bundle { get; private set; }

    /// <summary>Why it could not be read (an <see cref="InvalidDataException"/> for a bad or unreadable file).</summary>
    public Exception? Error { get; private set; }

    public static BundleRead Start(string path)
    {
        var read = new BundleRead();
        _ = Task.Run(() => read.Run(path));
        return read;
    }

    private void Run(string path)
    {
        try
        {
            Bundle = BundleArchive.Read(path);
        }
        catch (Exception error)
        {
            Error = error;
        }
        finally
        {
            done = true;
        }
    }
}
