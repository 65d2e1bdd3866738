/*
 * Computes level-dependent values with pure static functions that share no state, so calls may
 * come in any order. The growth formulas multiply a base value by a factor built from the level
 * and a coefficient. The ByLevel methods instead add a flat step for each level above 1, nearly
 * all through Linear, and keep a value that is practically zero at 0. Levels count from 1, where
 * the starting value comes back unscaled. CalculatorPower stands apart and weighs finished stats
 * into one whole number.
 */
namespace Vintrel.Game.Data;

/// <summary>
/// The growth rules of stat blocks, the per-level scaling of weapon, skill and buff values, and the
/// power score of a hero. Single-precision arithmetic in a fixed order.
/// </summary>
internal static class BaseFormula
{
    /// <summary>
    /// Magnitudes strictly below this count as zero, which absorbs float noise in a value meant to
    /// be absent.
    /// </summary>
    private const float Zero = 0.0001f;

    /// <summary>b × ((1 + (L−1)·v) + T / den) with T = L(L+1)/2 − 1 in integers.</summary>
    public static float BaseHeroFormula(float baseValue, float variable, int level, float maxDenominator)
    {
        // One of two neighbouring integers is even, so the halving is exact; subtracting 1 makes
        // the term 0 at level 1. The product fits an int up to level 46340.
        int triangle = level * (level + 1) / 2 - 1;
        // The float divisor keeps the fraction. It must not be 0, or level 1 yields NaN and higher
        // levels infinity.
        float quadratic = triangle / maxDenominator;
        float linear = (level - 1) * variable + 1f;
        // Base 100, variable 0.1, level 3 and denominator 50 give (5/50 + 1.2) × 100 = 130.
        return (quadratic + linear) * baseValue;
    }

    /// <summary>
    /// Monsters share the hero curve, so a change there moves both; only the arguments set them
    /// apart.
    /// </summary>
    public static float BaseMonsterFormula(float baseValue, float variable, int level, float maxDenominator) =>
        BaseHeroFormula(baseValue, variable, level, maxDenominator);

    /// <summary>
    /// Purely linear, without the quadratic term: base 10 with variable 0.5 at level 3 gives 20.
    /// </summary>
    public static float ChanceFormula(float baseValue, float variable, int level) => baseValue * ((level - 1) * variable + 1f);

    /// <summary>A positive coefficient shortens the attack interval as the level rises.</summary>
    public static float ATKSpeedFormula(float baseValue, float variable, int level) => baseValue * (1f - (level - 1) * variable);

    /// <summary>The power score, truncated toward zero; a longer attack interval scores higher.</summary>
    public static int CalculatorPower(float hp, float damge, float defence, float atkSpeed, float criticalChance, float criticalDamge, float dodgeChance)
    {
        // Each addition rounds to single precision, so reordering the terms can shift the
        // truncated score.
        float sum = hp * 0.5f;
        sum += damge * 1.5f;
        sum += defence * 1.2f;
        sum += atkSpeed;
        sum += criticalChance * 100f;
        sum += criticalDamge * 10f;
        sum += dodgeChance * 100f;
        return (int)sum;
    }

    /// <summary>
    /// The step widens the magnitude and the sign is put back, so −10 at level 3 becomes −10.5. A
    /// negative percent shortens the wearer's interval, and plain addition would weaken it to −9.5.
    /// </summary>
    public static float WeaponBaseProperties_ATKSpeedByLevel(float valueLv1, int level) =>
        IsZero(valueLv1) ? 0f : MathF.CopySign(MathF.Abs(valueLv1) + (level - 1) * 0.25f, valueLv1);

    public static float WeaponBaseProperties_CriticalChanceByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.25f);

    public static float Weapon_ATKSpeedByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float Weapon_IgniteEnemyByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float Weapon_FreezeEnemyByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float Weapon_HauntEnemyByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float Weapon_BreakEnemyByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float Weapon_SilentEnemyByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float Weapon_StunEnemyByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float Weapon_DodgeChanceByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float Weapon_ArmorPiercingByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    /// <summary>
    /// The steepest step here: level 5 adds 4 × 6.25 = 25.
    /// </summary>
    public static float DamageSkillByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 6.25f);

    public static float EffectTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.25f);

    public static float ValueIgniteEffectedByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.25f);

    public static float ValueFreezeEffectedByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.75f);

    /// <summary>
    /// The clamp makes level 0 return the level-1 value; without it, a step would be subtracted.
    /// </summary>
    public static float HPBuffByLevel(float valueLv1, int level) => Linear(valueLv1, Math.Max(level - 1, 0), 3.25f);

    public static float CriticalChanceBuffByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.75f);

    public static float DefenseBuffByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 3.25f);

    public static float DefenseBuffTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.75f);

    public static float SpeedBoostByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.75f);

    public static float DescreaseCoolDownSkillByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1f);

    public static float ATKBuffByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 3.25f);

    public static float ATKBuffTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.75f);

    /// <summary>
    /// Clamped like HPBuffByLevel, so a level below 1 never shortens the time.
    /// </summary>
    public static float CriticalBuffTimeByLevel(float valueLv1, int level) => Linear(valueLv1, Math.Max(level - 1, 0), 0.75f);

    public static float IgniteValueByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float IgniteTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.25f);

    public static float FreezeValueByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float FreezeTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.5f);

    public static float SilentTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.25f);

    public static float BreakTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.5f);

    public static float HauntValueByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 1.75f);

    public static float HauntTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.5f);

    public static float StuntTimeByLevel(float valueLv1, int level) => Linear(valueLv1, level - 1, 0.5f);

    private static bool IsZero(float value) => MathF.Abs(value) < Zero;

    /// <summary>
    /// A zero start means the effect is absent, and the check stops levels from granting it. With
    /// step 1.75 at level 5, 10 becomes 17 while 0 stays 0.
    /// </summary>
    private static float Linear(float valueLv1, int steps, float step) => IsZero(valueLv1) ? 0f : valueLv1 + steps * step;
}
