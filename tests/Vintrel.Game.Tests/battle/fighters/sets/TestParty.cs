using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters.Sets;

/// <summary>A battle party of fixed heroes for the weapon sets to read.</summary>
internal sealed class TestParty : Component, IBattleParty
{
    public ClassType[] heroes = [];

    public IReadOnlyList<ClassType> PartyHeroes => heroes;

    /// <summary>
    /// A manager whose only set is worn by a party of knight, cleric and archer with their classes'
    /// default weapons (a battle without a player record wears those), found by a first check.
    /// </summary>
    public static WeaponSetsManager WearingDefaultSet(ChainSkill chain, params PropertyStat[] stats)
    {
        new SceneObject("Party").AddComponent<TestParty>().heroes = [ClassType.Knight, ClassType.Cleric, ClassType.Archer];
        var sets = new SceneObject("Sets").AddComponent<WeaponSetsManager>();
        sets.weaponSets = [new WeaponSet
        {
            idWeapons = Enum.GetValues<ClassType>().Take(5).Select(WeaponIdLayout.FirstWeaponId).ToArray(),
            weaponSetBuffedStats = stats,
            chainSkill = chain,
        }];
        sets.GetResultCheckHasWeaponSet();
        return sets;
    }
}
