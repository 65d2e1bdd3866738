namespace Vintrel.Game.Battle.Fighters;

/// <summary>Keeps the fighter from acting. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class Stunt : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
