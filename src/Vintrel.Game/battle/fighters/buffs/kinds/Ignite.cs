namespace Vintrel.Game.Battle.Fighters;

/// <summary>Burns the fighter every interval by a share of the actor's damage. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class Ignite : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
