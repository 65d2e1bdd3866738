/*
 * Gives the default team the weapons of one set row after the battle scene has loaded but before
 * the heroes are ready, then checks that the set is recognised and that each hero carries its
 * long-term defence buff and a visible armour icon. The record has to be changed before the wait,
 * because the set is looked for ahead of the spawn.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Screens;

/// <summary>A launched battle whose team wears four weapons of the shipped second set row.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LaunchedBattleWeaponSetTests : IDisposable
{
    private readonly LaunchedBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_worn_set_is_found_before_the_heroes_spawn_and_each_hero_fights_with_its_buffs_and_their_icons()
    {
        WeaponSet row = CSVLoad.Instance.GetLstWeaponSets()[1];
        var team = Vintrel.Game.Startup.GamePlayScene.DefaultTeam;
        // Weapons are stored in team order, so hero i of the team points at position i; the row
        // itself is indexed by class number.
        battle.Record.WeaponsData = team.Select(hero => CSVLoad.Instance.GetWeapon(row.idWeapons[(int)hero])).ToList();
        for (int i = 0; i < team.Length; i++) battle.Record.GetHeroInLst(team[i]).posWeapon = i;

        battle.Host.StepUntil(() => battle.Director.isReadySpawnHero, 20f);

        WeaponSetsManager sets = WeaponSetsManager.s_Instance!;
        Assert.True(sets.haveWeaponSet);
        Assert.Equal(row.name, sets.GetWeaponSetFound().name);
        Assert.Equal(team, sets.GetHeroesInSet());
        // Gives the buffs and their icons three seconds to appear before they are checked.
        battle.Host.StepSeconds(3f);
        Assert.All(battle.Director.heroControl.listChar, hero =>
        {
            Assert.Contains(hero.HelperBuffs, buff => buff is UpdateDefenseForATime { type: BuffType.Longterm });
            Assert.Contains(hero.manageStatusIcon!.listIconBuff, icon =>
                icon.type == StatusIconType.IconArmor && icon.SceneObject.ActiveInHierarchy && icon.iconRenderer?.Sprite != null);
        });
    }
}
