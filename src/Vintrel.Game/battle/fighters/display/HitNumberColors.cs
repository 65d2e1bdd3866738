/*
 * Maps a hit's kind to its text colour through one fixed table, which EffectReduceHP reads when it
 * shows or resets a number.
 */
using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The text colours of hit numbers by kind; a kind without colours keeps the number's last ones.</summary>
internal static class HitNumberColors
{
    /// <summary>
    /// A critical hit is looked up as Critical whatever its own kind, and Normal also supplies the
    /// reset colour.
    /// </summary>
    private static readonly Dictionary<BleedType, Color> s_Colors = new()
    {
        [BleedType.Normal] = new Color(1f, 0.95f, 0.85f),
        [BleedType.Critical] = new Color(1f, 0.82f, 0.15f),
        [BleedType.Ignite] = new Color(1f, 0.5f, 0.15f),
        [BleedType.Haunt] = new Color(0.75f, 0.45f, 1f),
        [BleedType.Bleed] = new Color(0.95f, 0.2f, 0.25f),
        [BleedType.Poison] = new Color(0.5f, 0.9f, 0.3f),
        [BleedType.Freeze] = new Color(0.55f, 0.85f, 1f),
        [BleedType.Heal] = new Color(0.35f, 1f, 0.45f),
        [BleedType.Miss] = new Color(0.85f, 0.85f, 0.9f),
        [BleedType.Forbidden] = new Color(0.7f, 0.7f, 0.7f),
    };

    /// <summary>
    /// A missing kind gives null, not the default colour TryGetValue leaves in c.
    /// </summary>
    public static Color? For(BleedType kind) => s_Colors.TryGetValue(kind, out var c) ? c : null;
}
