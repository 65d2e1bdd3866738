namespace Vintrel.Game.Battle.Fighters;

/// <summary>A dispel: empties the fighter's other buff list. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class Debuff : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
