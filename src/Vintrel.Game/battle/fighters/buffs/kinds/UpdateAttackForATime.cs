namespace Vintrel.Game.Battle.Fighters;

/// <summary>Raises the fighter's damage for a time. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class UpdateAttackForATime : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
