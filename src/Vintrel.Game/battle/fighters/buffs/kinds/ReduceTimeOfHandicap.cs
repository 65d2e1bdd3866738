using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Shortens every running handicap of the target by the value's percent of its remaining time.</summary>
internal class ReduceTimeOfHandicap : BuffProcess
{
    public override BuffType ActiveBuff()
    {
        if (character != null)
        {
            foreach (var buff in character.HandicapBuffs) buff.duration -= valueApply * buff.duration / 100f;
        }
        return type;
    }

    public override BuffType DeactiveBuff() => type;
}

/// <summary>Lengthens every running helper buff of the target by the value's percent of its remaining time.</summary>
internal class IncreaseTimeOfHelperBuff : BuffProcess
{
    public override BuffType ActiveBuff()
    {
        if (character != null)
        {
            foreach (var buff in character.HelperBuffs) buff.duration += valueApply * buff.duration / 100f;
        }
        return type;
    }

    public override BuffType DeactiveBuff() => type;
}
