/*
 * Keys by which GameData.GetIconStatus finds a sprite name; Limit is one past the last icon.
 */
namespace Vintrel.Game.Framework;

/// <summary>The status icons shown over fighters.</summary>
public enum StatusIconType
{
    IconHeal = 0,
    IconCrit = 1,
    IconDodge = 2,
    IconArmor = 3,
    IconSpeed = 4,
    IconHaunt = 5,
    IconCountDown = 6,
    IconDamge = 7,
    IconBreak = 8,
    IconBleed = 9,
    Limit = 10,
}
