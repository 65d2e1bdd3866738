using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Startup;

/// <summary>
/// The battle party as the weapon sets read it, until a team editor exists: the team the battle
/// scene was built with (a campaign battle's is the record's saved team, <see cref="CampaignScenes.TeamOf"/>).
/// </summary>
internal sealed class BattleParty : Component, IBattleParty
{
    public IReadOnlyList<ClassType> heroes = [];

    public IReadOnlyList<ClassType> PartyHeroes => heroes;

    /// <summary>The party of <paramref name="team"/> and the weapon sets over the shipped set table.</summary>
    public static void AddTo(IReadOnlyList<ClassType> team)
    {
        var holder = new SceneObject("Weapon Sets");
        holder.AddComponent<BattleParty>().heroes = team.ToArray();
        holder.AddComponent<WeaponSetsManager>().weaponSets = CSVLoad.Instance.GetLstWeaponSets();
    }
}
