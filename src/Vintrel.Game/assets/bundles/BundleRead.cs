using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets;

/// <summary>One cached bundle read, unpacked and its pictures decoded on a worker thread, so none of it holds up a frame.</summary>
internal sealed class BundleRead
{
    private volatile bool done;

    private BundleRead()
    {
    }

    public bool IsDone => done;

    /// <summary>The bundle, once done; null when it could not be read.</summary>
    public LoadedBundle? Bundle { get; private set; }

    /// <summary>The decoded pixels of each of the bundle's pictures, in the order of its assets; null for one that cannot be decoded.</summary>
    public IReadOnlyList<(BundleTexture Picture, PixelImage? Pixels)> Pictures { get; private set; } = [];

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
            var bundle = BundleArchive.Read(path);
            Pictures = bundle.Assets.OfType<BundleTexture>().Select(p => (p, BundlePictures.Decode(p))).ToList();
            Bundle = bundle;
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
