using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Startup;

/// <summary>The battle's looks in the shared styling: per side (heroes, then monsters) the health bar and its trailing bar; the chain node's frames.</summary>
internal static class BattleStyle
{
    public static readonly IReadOnlyList<Color> HealthBarColors =
    [
        new Color(0.3f, 0.85f, 0.35f), new Color(0.95f, 0.85f, 0.3f),
        new Color(0.9f, 0.25f, 0.2f), new Color(1f, 0.7f, 0.4f),
    ];

    /// <summary>The chain node's frame: idle, then picked by the drawn path.</summary>
    public static readonly IReadOnlyList<string> ChainNodeFrames = ["fx_ring", "fx_glow"];

    public static void Fill(UIConfig style)
    {
        style.healthBarColorList = [.. HealthBarColors];
        style.spriteEffectChainSkillList = [.. ChainNodeFrames];
    }
}
