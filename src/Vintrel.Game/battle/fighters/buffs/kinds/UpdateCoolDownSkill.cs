namespace Vintrel.Game.Battle.Fighters;

/// <summary>Takes seconds off a hero's skill cool-down. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class UpdateCoolDownSkill : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
