namespace Vintrel.Game.Battle.Fighters;

/// <summary>Changes the fighter's health by a percent of its maximum every interval. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class UpdateHealthPerTime : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
