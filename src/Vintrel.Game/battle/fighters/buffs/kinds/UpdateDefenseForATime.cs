namespace Vintrel.Game.Battle.Fighters;

/// <summary>Raises the fighter's defence for a time. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class UpdateDefenseForATime : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
