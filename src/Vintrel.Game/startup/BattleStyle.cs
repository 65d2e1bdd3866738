using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Startup;

/// <summary>The battle's colours in the shared styling: per side (heroes, then monsters) the health bar and its trailing bar.</summary>
internal static class BattleStyle
{
    public static readonly IReadOnlyList<Color> HealthBarColors =
    [
        new Color(0.3f, 0.85f, 0.35f), new Color(0.95f, 0.85f, 0.3f),
        new Color(0.9f, 0.25f, 0.2f), new Color(1f, 0.7f, 0.4f),
    ];

    public static void Fill(UIConfig style) => style.healthBarColorList = [.. HealthBarColors];
}
