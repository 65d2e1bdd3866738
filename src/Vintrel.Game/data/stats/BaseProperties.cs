namespace Vintrel.Game.Battle.Fighters;

/// <summary>A fighter's stat block: the level-1 values of a character row, or the stats a weapon gives.</summary>
public sealed class BaseProperties
{
    public float hp;
    public float damage;
    public float defense;
    public float criticalChance;
    public float criticalDamage;
    public float dodgeChance;
    public float atkSpeed;
    public float rangeAtk;
    public CoefficentProperties? coefficent;

    public BaseProperties()
    {
    }

    /// <summary>Copies every stat and makes its own copy of the growth block.</summary>
    public BaseProperties(BaseProperties other)
    {
        hp = other.hp;
        damage = other.damage;
        defense = other.defense;
        criticalChance = other.criticalChance;
        criticalDamage = other.criticalDamage;
        dodgeChance = other.dodgeChance;
        atkSpeed = other.atkSpeed;
        rangeAtk = other.rangeAtk;
        coefficent = other.coefficent == null ? null : new CoefficentProperties(other.coefficent);
    }
}
