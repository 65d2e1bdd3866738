namespace Vintrel.Game.Battle.Fighters;

/// <summary>Makes the hits the fighter takes grow by its value in percent. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class Haunt : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
