using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens;

/// <summary>The device setting "Quality" (0 low, 1 medium, 2 high; 1 when unset) and the render quality it gives the window.</summary>
internal static class GraphicsQuality
{
    public const int DEFAULT_QUALITY = 1;
    public const int LEVELS = 3;

    public static int Read(GameEngine engine) => Math.Clamp(engine.Settings.GetInt(GameConfig.KEY_LOCALDATA_QUALITY, DEFAULT_QUALITY), 0, LEVELS - 1);

    /// <summary>Stores a level and applies it at once.</summary>
    public static void Store(GameEngine engine, int index)
    {
        engine.Settings.SetInt(GameConfig.KEY_LOCALDATA_QUALITY, Math.Clamp(index, 0, LEVELS - 1));
        Apply(engine);
    }

    public static void Apply(GameEngine engine) => engine.RenderQuality = (RenderQuality)Read(engine);
}
