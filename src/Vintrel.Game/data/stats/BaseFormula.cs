/*
 * Grows a weapon's level-1 stat linearly by level, with a near-zero start staying 0.
 */
namespace Vintrel.Game.Battle.Fighters;

/// <summary>Level growth of a weapon's attack speed and critical chance.</summary>
public static class BaseFormula
{
    private const float GrowthPerLevel = 0.25f;
    /// <summary>
    /// Compared against the magnitude, so small negative values count as zero too.
    /// </summary>
    private const float Zero = 0.0001f;

    /// <summary>
    /// Growth enlarges the magnitude and keeps the sign: -1 at level 5 becomes -2.
    /// </summary>
    public static float WeaponBaseProperties_ATKSpeedByLevel(float valueLv1, int level) =>
        MathF.Abs(valueLv1) < Zero ? 0f : MathF.CopySign(MathF.Abs(valueLv1) + GrowthPerLevel * (level - 1), valueLv1);

    /// <summary>
    /// Growth is added with its sign: -1 at level 5 becomes 0.
    /// </summary>
    public static float WeaponBaseProperties_CriticalChanceByLevel(float valueLv1, int level) =>
        MathF.Abs(valueLv1) < Zero ? 0f : valueLv1 + GrowthPerLevel * (level - 1);
}
