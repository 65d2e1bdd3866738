using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>
/// A fighter's stat block: seventeen numbers, three marks, six saved debuff chances and, on the
/// level-1 blocks of the character table, the growth coefficients. Held by reference, copied explicitly.
/// </summary>
public class BaseProperties
{
    public float hp;
    public float defense;
    /// <summary>Milliseconds between two basic attacks; in a weapon's block a percent change of the wearer's interval.</summary>
    public float atkSpeed;
    public float damage;
    public float criticalChance;
    public float criticalDamage;
    public float dodgeChance;
    public float rangeAtk;
    public float igniteChance;
    public float freezeChance;
    public float hauntChance;
    public float breakChance;
    public float silentChance;
    public float stuntChance;
    public float armorPiercing;
    public float restoreHpPerHit;
    public float skillCountDown;
    public bool beHaunted;
    public bool beStunted;
    public bool beSilence;
    public float m_CacheIgnite;
    public float m_CacheStun;
    public float m_CacheBreak;
    public float m_CacheSilent;
    public float m_CacheFreeze;
    public float m_CacheHaunt;
    public CoefficentProperties? coefficent;

    private static readonly BaseProperties Zero = new();

    /// <summary>The coefficient block this block made for itself, written over by every copy that has one.</summary>
    private CoefficentProperties? ownCoefficent;

    public BaseProperties()
    {
    }

    /// <summary>The numbers and marks of <paramref name="other"/>, caches at 0, its own copy of the coefficients.</summary>
    public BaseProperties(BaseProperties other)
    {
        CopyFrom(other);
    }

    public BaseProperties CloneNewProperties() => new(this);

    /// <summary>A block kept to be written over by copies (<see cref="CopyFrom"/>), its coefficient block made with it, so no copy makes one.</summary>
    public static BaseProperties ForCopies() => new() { ownCoefficent = new CoefficentProperties() };

    /// <summary>Makes this block a copy of <paramref name="other"/> as the copy constructor does, without a new block (its own coefficients written over).</summary>
    public void CopyFrom(BaseProperties other)
    {
        CopyNumbers(other);
        beHaunted = other.beHaunted;
        beStunted = other.beStunted;
        beSilence = other.beSilence;
        m_CacheIgnite = m_CacheStun = m_CacheBreak = m_CacheSilent = m_CacheFreeze = m_CacheHaunt = 0f;
        if (other.coefficent is null)
        {
            coefficent = null;
            return;
        }
        coefficent ??= ownCoefficent ??= new CoefficentProperties();
        coefficent.CopyFrom(other.coefficent);
    }

    public virtual BaseProperties GetPropertiesByLevel(TypeCharacter type, int level) => type switch
    {
        TypeCharacter.Hero => CharacterFormula.CaculateBaseCharacter(this, level),
        TypeCharacter.Monster => CharacterFormula.CaculateBaseMonster(this, level),
        _ => new BaseProperties(),
    };

    /// <summary>Adds the other block's numbers; its attack interval is a percent change of this one.</summary>
    public void Add(BaseProperties other)
    {
        float interval = atkSpeed + other.atkSpeed * atkSpeed / 100f;
        Combine(other, 1f);
        atkSpeed = interval;
    }

    public void Sub(BaseProperties other) => Combine(other, -1f);

    /// <summary>Voids what the fighter does to others: damage, critical chance, debuff chances, piercing and heal per hit.</summary>
    public void ImmunedDamage()
    {
        damage = criticalChance = armorPiercing = restoreHpPerHit = 0f;
        igniteChance = freezeChance = hauntChance = breakChance = silentChance = stuntChance = 0f;
    }

    public void CacheStatPrefix()
    {
        m_CacheStun = stuntChance;
        m_CacheBreak = breakChance;
        m_CacheHaunt = hauntChance;
        m_CacheFreeze = freezeChance;
        m_CacheIgnite = igniteChance;
        m_CacheSilent = silentChance;
    }

    public void RestoreStatPrefix()
    {
        stuntChance = m_CacheStun;
        breakChance = m_CacheBreak;
        hauntChance = m_CacheHaunt;
        freezeChance = m_CacheFreeze;
        igniteChance = m_CacheIgnite;
        silentChance = m_CacheSilent;
    }

    /// <summary>The seventeen numbers to 0; marks, caches and coefficients stay.</summary>
    public void Reset() => CopyNumbers(Zero);

    private void CopyNumbers(BaseProperties o)
    {
        hp = o.hp;
        defense = o.defense;
        atkSpeed = o.atkSpeed;
        damage = o.damage;
        criticalChance = o.criticalChance;
        criticalDamage = o.criticalDamage;
        dodgeChance = o.dodgeChance;
        rangeAtk = o.rangeAtk;
        igniteChance = o.igniteChance;
        freezeChance = o.freezeChance;
        hauntChance = o.hauntChance;
        breakChance = o.breakChance;
        silentChance = o.silentChance;
        stuntChance = o.stuntChance;
        armorPiercing = o.armorPiercing;
        restoreHpPerHit = o.restoreHpPerHit;
        skillCountDown = o.skillCountDown;
    }

    private void Combine(BaseProperties o, float sign)
    {
        hp += sign * o.hp;
        defense += sign * o.defense;
        atkSpeed += sign * o.atkSpeed;
        damage += sign * o.damage;
        criticalChance += sign * o.criticalChance;
        criticalDamage += sign * o.criticalDamage;
        dodgeChance += sign * o.dodgeChance;
        rangeAtk += sign * o.rangeAtk;
        igniteChance += sign * o.igniteChance;
        freezeChance += sign * o.freezeChance;
        hauntChance += sign * o.hauntChance;
        breakChance += sign * o.breakChance;
        silentChance += sign * o.silentChance;
        stuntChance += sign * o.stuntChance;
        armorPiercing += sign * o.armorPiercing;
        restoreHpPerHit += sign * o.restoreHpPerHit;
        skillCountDown += sign * o.skillCountDown;
    }
}
