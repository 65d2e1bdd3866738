namespace Vintrel.Game.Battle.Fighters;

/// <summary>Growth per level of one stat; the denominator divides the quadratic term of hp, damage and defense.</summary>
public sealed class Variable
{
    public float value;
    public float denominator;

    public Variable()
    {
    }

    public Variable(float value, float denominator)
    {
        this.value = value;
        this.denominator = denominator;
    }

    public Variable(Variable other)
        : this(other.value, other.denominator)
    {
    }
}

/// <summary>The growth block of a character row: one variable per stat, or none.</summary>
public sealed class CoefficentProperties
{
    public Variable? valueHP;
    public Variable? valueDamage;
    public Variable? valueDefense;
    public Variable? valueATKSpeed;
    public Variable? valueCriticalChance;
    public Variable? valueCriticalDamage;
    public Variable? valueDodgeChance;

    public CoefficentProperties()
    {
    }

    public CoefficentProperties(CoefficentProperties other)
    {
        valueHP = Copy(other.valueHP);
        valueDamage = Copy(other.valueDamage);
        valueDefense = Copy(other.valueDefense);
        valueATKSpeed = Copy(other.valueATKSpeed);
        valueCriticalChance = Copy(other.valueCriticalChance);
        valueCriticalDamage = Copy(other.valueCriticalDamage);
        valueDodgeChance = Copy(other.valueDodgeChance);
    }

    private static Variable? Copy(Variable? variable) => variable == null ? null : new Variable(variable);
}
