/*
 * Follows equipment from the hero screen through a restart into a battle. The first game puts on a
 * weapon by drag and the rest by equip all, waits for the writes to finish, and notes the worn
 * items and final stats. A second game on the same folder and settings must read the same items
 * from its record. It is then clicked through the campaign panels until the knight stands in the
 * battle, where weapon and stats are compared.
 */
using Vintrel.Engine;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.User;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

/// <summary>What the hero screen puts on is in the stored record after a restart, and the next battle fights with it.</summary>
[Collection(ProcessStatics.Name)]
public sealed class HeroPersistenceTests : IDisposable
{
    /// <summary>
    /// Folder and settings belong to the test, not to a game, so both games get the same ones and
    /// stored data outlives the first game.
    /// </summary>
    private readonly TemporaryDataFolder folder = new();
    private readonly MemoryDeviceSettings settings = new();
    private MenuGame? game;

    public void Dispose()
    {
        // The game goes first, so the folder is not removed under a game that is still running.
        game?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Equipment_put_on_by_drag_and_equip_all_is_in_the_record_after_a_restart_and_the_next_battle_fights_with_it()
    {
        game = new MenuGame(folder: folder, settings: settings);
        game.PlayAsGuestIntoMainMenu();
        var screen = new HeroScreenDriver(game);
        HeroScreenDriver.AddItems([1], 4);
        screen.Open();
        var info = SceneObject.FindFirst<PanelHeroInfo>()!;
        var second = info.picker!.ShownCells().Single(c => c.itemTransfer.idItem == 1);
        screen.Drag(second, HeroScreenDriver.CentreOf(info.weaponEquiped!));
        game.Click(info.buttonEquipAll!.TargetGraphic!);
        // Ending the game with writes or callbacks still open could lose the last changes, and the
        // restart would then read an older record.
        game.StepUntil(() => ServerManager.s_Instance is { HasPendingWrites: false, WaitingCallbacks: 0 });

        var knight = game.Record.GetHeroInLst(ClassType.Knight);
        Assert.Equal(1, game.Record.WeaponsData[knight.posWeapon].id);
        // Compares rune ids instead of positions, with -1 for an empty slot, in the order of the
        // rune types.
        var runes = Enum.GetValues<RuneType>().Where(t => t != RuneType.Limit)
            .Select(t => knight.GetRuneSlot(t) is var p and >= 0 ? game.Record.RunesData[p].id : -1).ToList();
        // Without at least one worn rune, the comparison after the restart would pass on four
        // empty slots.
        Assert.Contains(runes, id => id >= 0);
        // Taken while the first game still runs, because its PropertiesManager is gone by the time
        // the fighter exists.
        var sheet = new BaseProperties(PropertiesManager.s_Instance!.GetHeroProperties(ClassType.Knight).finalBaseProperties);
        game.Dispose();

        game = new MenuGame(folder: folder, settings: settings);
        game.ClickIntoMainMenu();
        // Fetched again from the new game's record; the earlier object belongs to the game just
        // disposed, and would pass without anything having been stored.
        knight = game.Record.GetHeroInLst(ClassType.Knight);
        Assert.Equal(1, game.Record.WeaponsData[knight.posWeapon].id);
        Assert.Equal(runes, Enum.GetValues<RuneType>().Where(t => t != RuneType.Limit)
            .Select(t => knight.GetRuneSlot(t) is var p and >= 0 ? game.Record.RunesData[p].id : -1));

        game.Click(game.MainMenu!.btnCampaign!);
        game.StepUntil(() => game.Top == PanelID.WorldMap);
        game.Host.StepSeconds(1.5f);
        game.Click(SceneObject.FindFirst<PanelWorldMap>()!.itemWorlMapList[0]);
        game.StepUntil(() => game.Top == PanelID.LandMap);
        game.Host.StepSeconds(1.5f);
        game.Click(SceneObject.FindFirst<PanelLandMap>()!.itemMapPointList[0]);
        game.StepUntil(() => game.Top == PanelID.BattlefieldInfo);
        game.Host.StepSeconds(1.5f);
        game.Click(UiClicks.Find<ButtonMultiAction>(SceneObject.FindFirst<PanelBattlefieldInfo>()!.SceneObject, "BtnFight"));
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay && !SceneLoader.s_Instance.isSceneLoading);
        var director = CharController.s_Instance!;
        // The fighters are not assumed to be there once the scene has loaded, so this steps on
        // until the knight is in the list.
        game.StepUntil(() => director.heroControl.listChar.Exists(h => h is BaseHero { classCharacter: ClassType.Knight }));

        var fighter = (BaseHero)director.heroControl.listChar.First(h => h is BaseHero { classCharacter: ClassType.Knight });
        Assert.Equal(1, fighter.weapon?.id);
        // The stats shown by the hero screen's side before the restart must be the ones the
        // fighter starts with, so the equipment counts and is not merely listed.
        Assert.Equal((sheet.hp, sheet.damage, sheet.defense, sheet.atkSpeed), (fighter.baseProperties.hp, fighter.baseProperties.damage, fighter.baseProperties.defense, fighter.baseProperties.atkSpeed));
        Assert.Empty(game.Errors);
    }
}
