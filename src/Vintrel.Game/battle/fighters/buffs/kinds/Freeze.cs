namespace Vintrel.Game.Battle.Fighters;

/// <summary>Slows the fighter's attacks and moves. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class Freeze : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
