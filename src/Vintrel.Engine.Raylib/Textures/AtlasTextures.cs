using Raylib_cs;
using Vintrel.Engine.Art;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Textures;

/// <summary>
/// The sprite library packed into atlas pages on the graphics card: a sprite is painted and packed the first time
/// its name is drawn, and changed pages are uploaded once before the frame draws.
/// </summary>
public sealed class AtlasTextures : IDisposable
{
    private readonly SpriteLibrary library;
    private readonly Task<SpriteAtlas> packing;
    private SpriteAtlas? packed;
    private readonly List<(Texture2D Texture, int Version)> uploaded = [];
    private readonly Dictionary<string, (int Revision, AtlasRegion Region)> pictures = new(StringComparer.Ordinal);

    public AtlasTextures(SpriteLibrary library, int pageSize = 2048)
    {
        this.library = library;
        // Painting every known sprite takes a good part of a start: it runs beside the rest of the
        // start-up, and the first use of the atlas waits for it (the library is not touched meanwhile).
        packing = Task.Run(() => SpriteAtlas.Pack(library.KnownNames.Select(n => new KeyValuePair<string, PixelImage>(n, library.Get(n).Image)), pageSize));
    }

    public SpriteAtlas Atlas => Packed;

    private SpriteAtlas Packed => packed ??= packing.GetAwaiter().GetResult();

    /// <summary>Pictures drawn from their own pixels before the library is asked; set by the window from its engine.</summary>
    public PictureStore? Pictures { get; set; }

    /// <summary>
    /// The atlas place of a sprite: a picture of <see cref="Pictures"/> (packed again when its
    /// revision changes), else the library's painting, packed now when it is new.
    /// </summary>
    public AtlasRegion Find(string name)
    {
        if (Pictures is { } store && store.TryGet(name, out var picture, out var revision))
        {
            if (pictures.TryGetValue(name, out var packed) && packed.Revision == revision) return packed.Region;
            var place = Packed.Add(PictureKey(name, revision), picture);
            pictures[name] = (revision, place);
            return place;
        }
        return Packed.TryGet(name, out var region) ? region : Packed.Add(name, library.Get(name).Image);
    }

    /// <summary>Atlas key of a picture revision, apart from every library name.</summary>
    private static string PictureKey(string name, int revision) =>
        "picture#" + revision.ToString(System.Globalization.CultureInfo.InvariantCulture) + "#" + name;

    /// <summary>Packs a picture that is not a sprite of the library (a font's glyphs) under its own key.</summary>
    public AtlasRegion Add(string key, PixelImage image) => Packed.Add(key, image);

    /// <summary>Uploads pages that are new or changed since the last call.</summary>
    public void Sync()
    {
        for (var i = 0; i < Packed.Pages.Count; i++)
            Page(i);
    }

    /// <summary>The texture of a page: uploaded whole when new, and only its changed area when sprites were added since.</summary>
    public Texture2D Page(int index)
    {
        var page = Packed.Pages[index];
        while (uploaded.Count <= index)
        {
            var fresh = Packed.Pages[uploaded.Count];
            fresh.TakeChangedArea();
            uploaded.Add((GpuTexture.Upload(fresh.Image), fresh.Version));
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
