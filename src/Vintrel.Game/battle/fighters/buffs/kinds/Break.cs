namespace Vintrel.Game.Battle.Fighters;

/// <summary>Lowers the fighter's defence. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class Break : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
