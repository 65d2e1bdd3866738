using Raylib_cs;
using Vintrel.Engine.Art;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Textures;

/// <summary>
/// The sprite library packed into atlas pages on the graphics card. A sprite is painted the first time its name is
/// drawn, on a worker thread beside the frames: until its painting is done the frame leaves it out
/// (<see cref="TryFind"/>), then it is packed and changed pages are uploaded once before the frame draws.
/// </summary>
public sealed class AtlasTextures : IDisposable
{
    private readonly SpriteLibrary library;
    private readonly SpriteAtlas packed;
    private readonly Dictionary<string, Task<PixelImage>> painting = new(StringComparer.Ordinal);
    private readonly List<(Texture2D Texture, int Version)> uploaded = [];
    private readonly Dictionary<string, (int Revision, AtlasRegion Region, bool Opaque)> pictures = new(StringComparer.Ordinal);
    private readonly HashSet<string> opaque = new(StringComparer.Ordinal);

    public AtlasTextures(SpriteLibrary library, int pageSize = 2048)
    {
        this.library = library;
        packed = new SpriteAtlas(pageSize);
    }

    public SpriteAtlas Atlas => packed;

    /// <summary>Sprites whose painting is still running.</summary>
    public int PaintsRunning => painting.Count;

    /// <summary>When set, a sprite not painted yet is painted (or awaited) at once instead of being left out of the frame.</summary>
    public bool PaintAtOnce { get; set; }

    /// <summary>Pictures drawn from their own pixels before the library is asked; set by the window from its engine.</summary>
    public PictureStore? Pictures { get; set; }

    /// <summary>The atlas place of a sprite, painting it now when it is new (waiting for a painting under way).</summary>
    public AtlasRegion Find(string name)
    {
        Locate(name, atOnce: true, out var region);
        return region;
    }

    /// <summary>
    /// The atlas place of a sprite: a picture of <see cref="Pictures"/> (packed again when its
    /// revision changes), else the library's painting. False while that painting runs on a worker
    /// thread; the first ask starts it.
    /// </summary>
    public bool TryFind(string name, out AtlasRegion region) => Locate(name, PaintAtOnce, out region);

    private bool Locate(string name, bool atOnce, out AtlasRegion region)
    {
        if (Pictures is { } store && store.TryGet(name, out var picture, out var revision))
        {
            if (pictures.TryGetValue(name, out var known) && known.Revision == revision)
            {
                region = known.Region;
                return true;
            }
            region = packed.Add(PictureKey(name, revision), picture);
            pictures[name] = (revision, region, IsOpaque(picture));
            return true;
        }
        if (packed.TryGet(name, out region)) return true;
        if (!painting.TryGetValue(name, out var paint))
        {
            if (!atOnce)
            {
                StartPainting(name);
                return false;
            }
            paint = Task.FromResult(library.Get(name).Image);
        }
        else if (!paint.IsCompleted && !atOnce) return false;
        painting.Remove(name);
        var image = paint.GetAwaiter().GetResult();
        region = packed.Add(name, image);
        if (IsOpaque(image)) opaque.Add(name);
        return true;
    }

    // Apart from Locate, whose every call would otherwise make the closure.
    private void StartPainting(string name) => painting.Add(name, Task.Run(() => library.Get(name).Image));

    /// <summary>The sprite is packed (a picture of <see cref="Pictures"/> at its current revision, or the library's painting) and has no see-through pixel.</summary>
    public bool IsOpaque(string name)
    {
        if (Pictures is { } store && store.TryGet(name, out _, out var revision))
            return pictures.TryGetValue(name, out var known) && known.Revision == revision && known.Opaque;
        return opaque.Contains(name);
    }

    private static bool IsOpaque(PixelImage image)
    {
        foreach (var pixel in image.Pixels)
            if (pixel.A != 255) return false;
        return true;
    }

    /// <summary>Atlas key of a picture revision, apart from every library name.</summary>
    private static string PictureKey(string name, int revision) =>
        "picture#" + revision.ToString(System.Globalization.CultureInfo.InvariantCulture) + "#" + name;

    /// <summary>Packs a picture that is not a sprite of the library (a font's glyphs) under its own key.</summary>
    public AtlasRegion Add(string key, PixelImage image) => packed.Add(key, image);

    /// <summary>Uploads pages that are new or changed since the last call.</summary>
    public void Sync()
    {
        for (var i = 0; i < packed.Pages.Count; i++)
            Page(i);
    }

    /// <summary>The texture of a page: a blank texture when new, and only the area changed since the last call uploaded.</summary>
    public Texture2D Page(int index)
    {
        var page = packed.Pages[index];
        while (uploaded.Count <= index)
        {
            var fresh = packed.Pages[uploaded.Count];
            uploaded.Add((GpuTexture.Blank(fresh.Image.Width, fresh.Image.Height), -1));
        }
        if (uploaded[index].Version != page.Version)
        {
            if (page.TakeChangedArea() is { } area)
                GpuTexture.ReplaceArea(uploaded[index].Texture, page.Image, area.X, area.Y, area.Width, area.Height);
            uploaded[index] = (uploaded[index].Texture, page.Version);
        }
        return uploaded[index].Texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in uploaded)
            RL.UnloadTexture(texture);
        uploaded.Clear();
    }
}
