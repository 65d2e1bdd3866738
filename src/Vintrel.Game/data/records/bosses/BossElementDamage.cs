namespace Vintrel.Game.Data;

/// <summary>One attacker's damage on an online boss: a user id on a clan boss, a clan id on a world boss.</summary>
internal sealed class BossElementDamage
{
    public string idElementDmg = "";
    public double healthDmg;

    public BossElementDamage()
    {
    }

    public BossElementDamage(string idElementDmg, double healthDmg)
    {
        this.idElementDmg = idElementDmg;
        this.healthDmg = healthDmg;
    }

    public BossElementDamage(BossElementDamage other)
        : this(other.idElementDmg, other.healthDmg)
    {
    }
}
