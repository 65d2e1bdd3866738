namespace Vintrel.Game.Battle.Fighters;

/// <summary>Makes every hit of the fighter critical for a time. Its effect comes with the stat, healing and control buffs; until then it is kept by its kind.</summary>
public class UpdateCriticalChance : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
