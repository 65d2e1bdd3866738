using Raylib_cs;
using Vintrel.Engine.Art;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Textures;

/// <summary>Floor (repeating, mipmapped) and sky textures per environment, painted by the game's art on first use.</summary>
public sealed class EnvironmentTextures(IEnvironmentArt art) : IDisposable
{
    private readonly Dictionary<int, (Texture2D Floor, Texture2D Sky)> made = [];
    private TextureFilter floorFilter = TextureFilter.Bilinear;

    /// <summary>How the floors are sampled, applied to the floors made and to those made later.</summary>
    public TextureFilter FloorFilter
    {
        get => floorFilter;
        set
        {
            floorFilter = value;
            foreach (var (floor, _) in made.Values) RL.SetTextureFilter(floor, value);
        }
    }

    public (Texture2D Floor, Texture2D Sky) Get(int environment)
    {
        if (made.TryGetValue(environment, out var pair))
            return pair;
        var floor = GpuTexture.Upload(art.Floor(environment), repeat: true, mipmapped: true);
        RL.SetTextureFilter(floor, floorFilter);
        pair = (floor, GpuTexture.Upload(art.Sky(environment)));
        made[environment] = pair;
        return pair;
    }

    public void Dispose()
    {
        foreach (var (floor, sky) in made.Values)
        {
            RL.UnloadTexture(floor);
            RL.UnloadTexture(sky);
        }
        made.Clear();
    }
}
