/*
 * Starts a battle with no team given, steps it until the heroes are ready, then checks for each
 * class of the default team that the record, the spawned hero and the skill card agree on the
 * weapon.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Screens;

/// <summary>A launched battle's player holds the team with their classes' default weapons, so the skill cards work from the start.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LaunchedBattleTeamTests : IDisposable
{
    private readonly LaunchedBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Every_hero_of_a_launched_battle_holds_its_default_weapon_and_its_skill_card_is_armed()
    {
        battle.Host.StepUntil(() => battle.Director.isReadySpawnHero, 20f);
        var cards = new List<SkillItem>();
        SceneObject.FindAll(cards);

        foreach (ClassType classType in Vintrel.Game.Startup.GamePlayScene.DefaultTeam)
        {
            // The class's enum number is the index into the default weapon table.
            int defaultWeapon = GameConfig.INDEX_DEFAULT_WEAPON[(int)classType];
            Assert.Equal(defaultWeapon, battle.Record.GetWeaponUsing(classType).id);
            // Single fails on a missing hero as well as on a second one of the same class; the
            // card lookup below does the same among active cards.
            var hero = (BaseHero)battle.Director.heroControl.listChar.Single(h => h is BaseHero { classCharacter: var c } && c == classType);
            Assert.NotNull(hero.skillInfo);
            SkillItem card = cards.Single(item => item.SceneObject.ActiveSelf && item.heroType == classType);
            Assert.Equal((defaultWeapon, false), (card.weaponID, card.isStopped));
        }
    }
}
