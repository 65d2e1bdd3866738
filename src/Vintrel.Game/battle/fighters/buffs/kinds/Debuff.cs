using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Changes nothing itself; given with the kind Debuff it is a dispel that empties the target's other list.</summary>
internal class Debuff : BuffProcess
{
    public override BuffType ActiveBuff() => type;

    public override BuffType DeactiveBuff() => type;
}
