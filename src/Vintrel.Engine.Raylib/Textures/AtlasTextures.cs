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

    /// <summary>The atlas place of a sprite, packing it now when it is new.</summary>
    public AtlasRegion Find(string name, out GeneratedSprite sprite)
    {
        sprite = _library.Get(name);
        return _atlas.TryGet(name, out var region) ? region : _atlas.Add(name, sprite.Image);
    }

    /// <summary>Uploads pages that are new or changed since the last call.</summary>
    public void Sync()
    {
        for (var i = 0; i < _atlas.Pages.Count; i++)
        {
            var page = _atlas.Pages[i];
            if (i == _uploaded.Count)
                _uploaded.Add((GpuTexture.Upload(page.Image), page.Version));
            else if (_uploaded[i].Version != page.Version)
            {
                GpuTexture.Replace(_uploaded[i].Texture, page.Image);
                _uploaded[i] = (_uploaded[i].Texture, page.Version);
            }
        }
    }

    public Texture2D Page(int index) => _uploaded[index].Texture;

    public void Dispose()
    {
        foreach (var (texture, _) in _uploaded)
            RL.UnloadTexture(texture);
        _uploaded.Clear();
    }
}
