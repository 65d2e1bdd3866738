using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The director gives the chain skill its buffs: <see cref="BuffWhenChainSKill"/> is the set's chain step.</summary>
public sealed partial class CharController : IChainSkillBuffs
{
}
