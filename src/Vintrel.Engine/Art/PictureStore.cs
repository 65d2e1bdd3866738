namespace Vintrel.Engine.Art;

/// <summary>
/// Pictures known by name that do not come from the sprite library (the pixels of downloaded
/// bundles). The window draws a name found here from these pixels; a name put again with new pixels
/// gets a new revision, so the window packs the new picture. Thread-safe.
/// </summary>
public sealed class PictureStore
{
    private readonly Dictionary<string, (PixelImage Image, int Revision)> pictures = new(StringComparer.Ordinal);

    public void Put(string name, PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(image);
        lock (pictures)
        {
            var revision = pictures.TryGetValue(name, out var known) ? known.Revision + 1 : 1;
            pictures[name] = (image, revision);
        }
    }

    public bool TryGet(string name, out PixelImage image, out int revision)
    {
        lock (pictures)
        {
            if (pictures.TryGetValue(name, out var known))
            {
                (image, revision) = known;
                return true;
            }
        }
        image = null!;
        revision = 0;
        return false;
    }
}
