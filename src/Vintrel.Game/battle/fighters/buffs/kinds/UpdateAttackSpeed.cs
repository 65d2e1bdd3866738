namespace Vintrel.Game.Battle.Fighters;

/// <summary>Changes the fighter's attack interval for a time. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class UpdateAttackSpeed : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
