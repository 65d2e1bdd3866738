using Vintrel.Engine;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Screens;

/// <summary>
/// The map screens' pictures for a run without the bundle manager (a battle launched directly): each
/// is painted from the generated art the world-map bundle is built from, the first time a screen asks
/// for it, and handed to the engine's picture store.
/// </summary>
internal sealed class PaintedWorldMapPictures : Component
{
    public const string DRAW_PREFIX = "painted/";

    private readonly HashSet<string> painted = new(StringComparer.Ordinal);

    /// <summary>The draw name of the picture of that name; none when the generated art has no such picture.</summary>
    public string? Find(string name)
    {
        var drawName = DRAW_PREFIX + name;
        if (painted.Contains(drawName)) return drawName;
        if (LandMapArt.Paint(name) is not { } image) return null;
        Engine.Pictures.Put(drawName, image);
        painted.Add(drawName);
        return drawName;
    }
}
