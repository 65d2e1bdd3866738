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
    private readonly SpriteLibrary _library;
    private readonly SpriteAtlas _atlas;
    private readonly List<(Texture2D Texture, int Version)> _uploaded = [];

    public AtlasTextures(SpriteLibrary library, int pageSize = 2048)
    {
        _library = library;
        _atlas = SpriteAtlas.Pack(SpriteLibrary.KnownNames.Select(n => new KeyValuePair<string, PixelImage>(n, library.Get(n).Image)), pageSize);
    }

    public SpriteAtlas Atlas => _atlas;

    /// <summary>The atlas place of a sprite, painting and packing it now when it is new.</summary>
    public AtlasRegion Find(string name) =>
        _atlas.TryGet(name, out var region) ? region : _atlas.Add(name, _library.Get(name).Image);

    /// <summary>Packs a picture that is not a sprite of the library (a font's glyphs) under its own key.</summary>
    public AtlasRegion Add(string key, PixelImage image) => _atlas.Add(key, image);

    /// <summary>Uploads pages that are new or changed since the last call.</summary>
    public void Sync()
    {
        for (var i = 0; i < _atlas.Pages.Count; i++)
            Page(i);
    }

    /// <summary>The texture of a page: uploaded whole when new, and only its changed area when sprites were added since.</summary>
    public Texture2D Page(int index)
    {
        var page = _atlas.Pages[index];
        while (_uploaded.Count <= index)
        {
            var fresh = _atlas.Pages[_uploaded.Count];
            fresh.TakeChangedArea();
            _uploaded.Add((GpuTexture.Upload(fresh.Image), fresh.Version));
        }
        if (_uploaded[index].Version != page.Version)
        {
            if (page.TakeChangedArea() is { } area)
                GpuTexture.ReplaceArea(_uploaded[index].Texture, page.Image, area.X, area.Y, area.Width, area.Height);
            _uploaded[index] = (_uploaded[index].Texture, page.Version);
        }
        return _uploaded[index].Texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _uploaded)
            RL.UnloadTexture(texture);
        _uploaded.Clear();
    }
}
