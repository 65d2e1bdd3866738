namespace Vintrel.Game.Data;

/// <summary>Grows a level-1 stat block to a level, by the hero rules or the monster rules.</summary>
internal static class CharacterFormula
{
    private static readonly BaseProperties Empty = new();

    public static BaseProperties CaculateBaseCharacter(BaseProperties baseProp, int level) => Grow(baseProp, level, isHero: true, new BaseProperties());

    public static BaseProperties CaculateBaseMonster(BaseProperties baseProp, int level) => Grow(baseProp, level, isHero: false, new BaseProperties());

    /// <summary>Writes the monster block grown to <paramref name="level"/> over <paramref name="into"/>, as a new block would be.</summary>
    public static void GrowMonsterInto(BaseProperties baseProp, int level, BaseProperties into) => Grow(baseProp, level, isHero: false, into);

    /// <summary>
    /// The growing stats only; every other number of the grown block is 0 and it has no coefficients.
    /// A block without a complete coefficient set grows to the empty block.
    /// </summary>
    private static BaseProperties Grow(BaseProperties b, int level, bool isHero, BaseProperties grown)
    {
        grown.CopyFrom(Empty);
        if (b.coefficent is not { IsComplete: true } c) return grown;
        grown.atkSpeed = isHero ? BaseFormula.ATKSpeedFormula(b.atkSpeed, c.valueATKSpeed!.value, level) : b.atkSpeed;
        grown.criticalChance = BaseFormula.ChanceFormula(b.criticalChance, c.valueCriticalChance!.value, level);
        grown.dodgeChance = BaseFormula.ChanceFormula(b.dodgeChance, c.valueDodgeChance!.value, level);
        grown.criticalDamage = BaseFormula.ChanceFormula(b.criticalDamage, c.valueCriticalDamage!.value, level);
        grown.rangeAtk = b.rangeAtk;
        grown.hp = Quadratic(isHero, b.hp, c.valueHP!, level);
        grown.damage = Quadratic(isHero, b.damage, c.valueDamage!, level);
        grown.defense = Quadratic(isHero, b.defense, c.valueDefense!, level);
        return grown;
    }

    private static float Quadratic(bool isHero, float baseValue, Variable v, int level) => isHero
        ? BaseFormula.BaseHeroFormula(baseValue, v.value, level, v.denominator)
        : BaseFormula.BaseMonsterFormula(baseValue, v.value, level, v.denominator);
}
