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
    private readonly SpriteAtlas atlas;
    private readonly List<(Texture2D Texture, int Version)> uploaded = [];

    public AtlasTextures(SpriteLibrary library, int pageSize = 2048)
    {
        this.library = library;
        atlas = SpriteAtlas.Pack(library.KnownNames.Select(n => new KeyValuePair<string, PixelImage>(n, library.Get(n).Image)), pageSize);
    }

    public SpriteAtlas Atlas => atlas;

    /// <summary>The atlas place of a sprite, painting and packing it now when it is new.</summary>
    public AtlasRegion Find(string name) =>
        atlas.TryGet(name, out var region) ? region : atlas.Add(name, library.Get(name).Image);

    /// <summary>Packs a picture that is not a sprite of the library (a font's glyphs) under its own key.</summary>
    public AtlasRegion Add(string key, PixelImage image) => atlas.Add(key, image);

    /// <summary>Uploads pages that are new or changed since the last call.</summary>
    public void Sync()
    {
        for (var i = 0; i < atlas.Pages.Count; i++)
            Page(i);
    }

    /// <summary>The texture of a page: uploaded whole when new, and only its changed area when sprites were added since.</summary>
    public Texture2D Page(int index)
    {
        var page = atlas.Pages[index];
        while (uploaded.Count <= index)
        {
            var fresh = atlas.Pages[uploaded.Count];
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
