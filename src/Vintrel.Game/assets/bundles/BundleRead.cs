using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets;

/// <summary>One cached bundle read and unpacked on a worker thread and its pictures decoded side by side, so none of it holds up a frame.</summary>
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
            var pictures = bundle.Assets.OfType<BundleTexture>().ToArray();
            var decoded = new (BundleTexture Picture, PixelImage? Pixels)[pictures.Length];
            Parallel.For(0, pictures.Length, i => decoded[i] = (pictures[i], BundlePictures.Decode(pictures[i])));
            Pictures = decoded;
            Bundle = bundle;
        }
        catch (Exception error)
        {
            // A picture decoded on another thread reports its own error, as one decoded here would.
            Error = error is AggregateException many ? many.Flatten().InnerExceptions[0] : error;
        }
        finally
        {
            done = true;
        }
    }
}
