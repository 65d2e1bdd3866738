using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// A class's banner portrait and colour: from the interface style table when it holds them (the full
/// portraits come with the asset bundles), otherwise the class badge and the class colour.
/// </summary>
internal static class SkillBannerStyle
{
    /// <summary>The class badges' sprite names, made once: a banner shown at every skill names its badge without a new string.</summary>
    private static readonly string[] ClassBadges = ["class_knight", "class_cleric", "class_archer", "class_assassin", "class_mage"];
    private static readonly Color[] ClassColors =
    [
        new(0.27f, 0.43f, 0.78f), new(0.92f, 0.8f, 0.35f), new(0.31f, 0.67f, 0.31f), new(0.51f, 0.27f, 0.63f), new(0.78f, 0.27f, 0.35f),
    ];

    public static string Portrait(ClassType heroType)
    {
        int index = (int)heroType;
        if (UIConfig.s_Instance?.spriteFullHero is { } portraits && index < portraits.Length && portraits[index] is { } bundled) return bundled.DrawName;
        return ClassBadges[Math.Clamp(index, 0, ClassBadges.Length - 1)];
    }

    public static Color ColorOf(ClassType heroType)
    {
        int index = (int)heroType;
        if (UIConfig.s_Instance?.colorBgSkillEffectList is { } colors && index < colors.Length) return colors[index];
        return ClassColors[Math.Clamp(index, 0, ClassColors.Length - 1)];
    }
}
