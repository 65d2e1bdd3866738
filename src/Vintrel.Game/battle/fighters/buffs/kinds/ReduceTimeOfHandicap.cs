namespace Vintrel.Game.Battle.Fighters;

/// <summary>Shortens the fighter's running handicaps. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class ReduceTimeOfHandicap : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
