namespace Vintrel.Game.Battle.Fighters;

/// <summary>Keeps a hero from using its skill. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class Silent : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
