namespace Vintrel.Game.Data;

/// <summary>One growth coefficient: the growth per level and the divisor of the quadratic term.</summary>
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

/// <summary>The growth coefficients of a level-1 stat block.</summary>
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

    /// <summary>A deep copy; a missing member stays missing.</summary>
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

    /// <summary>All seven members are present, so the growth rules can read them.</summary>
    public bool IsComplete =>
        valueHP is not null && valueDamage is not null && valueDefense is not null && valueATKSpeed is not null
        && valueCriticalChance is not null && valueCriticalDamage is not null && valueDodgeChance is not null;

    private static Variable? Copy(Variable? v) => v is null ? null : new Variable(v);
}
