namespace Vintrel.Game.Battle.Fighters;

/// <summary>The stats a weapon gives a fighter's stat block.</summary>
public sealed class BaseProperties
{
    public float hp;
    public float damage;
    public float defense;
    public float criticalChance;
    public float atkSpeed;

    public BaseProperties()
    {
    }

    public BaseProperties(BaseProperties other)
    {
        hp = other.hp;
        damage = other.damage;
        defense = other.defense;
        criticalChance = other.criticalChance;
        atkSpeed = other.atkSpeed;
    }
}
