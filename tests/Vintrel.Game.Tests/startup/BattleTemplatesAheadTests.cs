/*
 * Follows one set of battle templates from the battlefield panel into the battle. The game is
 * played as a guest to the main menu, the panel is opened, and the template objects found then are
 * remembered. After the fight button has loaded the battle scene, the template store, the weapon
 * data and the pools must hold those very objects, which shows that they were not built a second
 * time.
 */
using Vintrel.Engine;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Startup;

/// <summary>The battle's templates built while the battlefield panel shows, and the battle pooling those.</summary>
[Collection(ProcessStatics.Name)]
public sealed class BattleTemplatesAheadTests : IDisposable
{
    private readonly TemporaryDataFolder folder = new();
    private readonly MemoryDeviceSettings settings = new();
    private MenuGame? game;

    /// <summary>
    /// Runs before the game is created, so the tutorial is already switched off when the game reads
    /// these settings.
    /// </summary>
    public BattleTemplatesAheadTests() => settings.SetInt(GameConfig.KEY_IGNORE_TUTORIAL, 1);

    public void Dispose()
    {
        game?.Dispose();
        folder.Dispose();
    }

    private static T Find<T>() where T : Component => SceneObject.FindFirst<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    [Fact]
    public void The_team_map_effect_and_weapon_model_templates_are_built_while_the_battlefield_panel_shows_and_the_battle_pools_the_same_objects()
    {
        game = new MenuGame(folder: folder, settings: settings);
        game.PlayAsGuestIntoMainMenu();
        TemplateStore templates = game.Host.Engine.Templates;
        IReadOnlyList<ClassType> team = CampaignScenes.TeamOf(game.Record);
        string hero = GamePlayScene.FIGHTER_TEMPLATE + team[0];
        // Precondition: without it, a template registered earlier would let the checks after the
        // panel opens pass for the wrong reason.
        Assert.False(templates.IsRegistered(hero));

        game.OpenBattlefieldPanel(0);

        // Read after the panel opens, because the monsters depend on the map chosen there.
        // Distinct drops types that occur more than once on the map.
        var monsters = MapDataManager.s_Instance!.GetMonstersInfoInMapChosen().Select(m => GamePlayScene.FIGHTER_TEMPLATE + m.type).Distinct().ToList();
        Assert.NotEmpty(monsters);
        Assert.All(team.Select(c => GamePlayScene.FIGHTER_TEMPLATE + c).Concat(monsters).Append(nameof(PoolObjectType.Effect_Monster_Hit)).Append(nameof(PoolObjectType.Effect_Zurgod_Landing)), name => Assert.True(templates.IsRegistered(name), name));
        var built = templates.Get(hero);
        var weaponModel = WeaponModelSet.ShippedRows(CSVLoad.Instance)[0].GetText("Model");
        Assert.True(templates.IsRegistered(weaponModel));
        var builtWeapon = templates.Get(weaponModel);

        game.Click(UiClicks.Find<ButtonMultiAction>(Find<PanelBattlefieldInfo>().SceneObject, "BtnFight"));
        // Waits for the scene id and for the end of loading, so the pools are not inspected while
        // the battle is still being set up.
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay && !SceneLoader.s_Instance.isSceneLoading);

        Assert.Same(built, templates.Get(hero));
        // ReferenceEquals asks for the identical object; an equal copy or one with the same name
        // would not do.
        Assert.Contains(GameData.s_Instance!.dataWeapon.weaponByType, set => set.listWeapon.Any(w => ReferenceEquals(w.weapon, builtWeapon)));
        Assert.Contains(Pools.s_Instance!.lstTypeOfPool, group => group.lstPrefab.Any(entry => ReferenceEquals(entry.prefab, built)));
        Assert.Empty(game.Errors);
    }
}
