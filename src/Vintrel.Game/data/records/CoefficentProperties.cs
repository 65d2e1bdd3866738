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
        CopyFrom(other);
    }

    /// <summary>Makes this a deep copy of <paramref name="other"/>, writing into the members it already has.</summary>
    public void CopyFrom(CoefficentProperties other)
    {
        valueHP = Copy(valueHP, other.valueHP);
        valueDamage = Copy(valueDamage, other.valueDamage);
        valueDefense = Copy(valueDefense, other.valueDefense);
        valueATKSpeed = Copy(valueATKSpeed, other.valueATKSpeed);
        valueCriticalChance = Copy(valueCriticalChance, other.valueCriticalChance);
        valueCriticalDamage = Copy(valueCriticalDamage, other.valueCriticalDamage);
        valueDodgeChance = Copy(valueDodgeChance, other.valueDodgeChance);
    }

    /// <summary>All seven members are present, so the growth rules can read them.</summary>
    public bool IsComplete =>
        valueHP is not null && valueDamage is not null && valueDefense is not null && valueATKSpeed is not null
        && valueCriticalChance is not null && valueCriticalDamage is not null && valueDodgeChance is not null;

    private static Variable? Copy(Variable? kept, Variable? source)
    {
        if (source is null) return null;
        kept ??= new Variable();
        kept.value = source.value;
        kept.denominator = source.denominator;
        return kept;
    }
}
