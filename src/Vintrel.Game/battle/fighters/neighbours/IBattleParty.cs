using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The heroes of the battle party in party order, found in the scene; the weapon sets read it at each check.</summary>
internal interface IBattleParty
{
    IReadOnlyList<ClassType> PartyHeroes { get; }
}
