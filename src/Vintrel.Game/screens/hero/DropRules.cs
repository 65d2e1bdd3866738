using System.Numerics;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// Where a dragged item may be let go, in drag units of 100 canvas points (the canvas's reference
/// pixels, y growing down): within 2.0 of its slot to equip it; less than 4.0 from the removal area and
/// less than 2.5 to its left to take it off (any offset to its right passes).
/// </summary>
internal static class DropRules
{
    public const float UNIT = 100f;
    public const float EQUIP_DISTANCE = 2.0f;
    public const float REMOVE_DISTANCE = 4.0f;
    public const float REMOVE_LEFT = 2.5f;

    public static bool EquipHits(Vector2 copy, Vector2 slot) => Vector2.Distance(copy, slot) / UNIT <= EQUIP_DISTANCE;

    public static bool RemoveHits(Vector2 copy, Vector2 area) =>
        Vector2.Distance(copy, area) / UNIT < REMOVE_DISTANCE && (area.X - copy.X) / UNIT < REMOVE_LEFT;
}
