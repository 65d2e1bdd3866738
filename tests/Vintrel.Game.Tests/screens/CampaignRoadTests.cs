using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens;
using Vintrel.Game.Story;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>
/// The first campaign road of a new player, clicked from the title to a won map and back, then the
/// game started again on the same data folder.
/// </summary>
public sealed class CampaignRoadTests : IDisposable
{
    private readonly TemporaryDataFolder folder = new();
    private readonly MemoryDeviceSettings settings = new();
    private MenuGame? game;

    public void Dispose()
    {
        game?.Dispose();
        folder.Dispose();
    }

    private MenuGame Game => game!;

    private void WaitForTop(PanelID panel)
    {
        Game.StepUntil(() => Game.Top == panel && !SceneLoader.s_Instance.isSceneLoading);
        Game.Host.StepSeconds(1.5f);
    }

    private static T Find<T>() where T : Component => SceneObject.FindFirst<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    [Fact]
    public void A_new_player_clicks_from_the_title_through_a_won_first_map_to_the_next_map_and_a_restart_keeps_it_all()
    {
        game = new MenuGame(folder: folder, settings: settings);
        Game.PlayAsGuestIntoMainMenu();
        PanelMainMenu menu = Game.MainMenu!;
        Assert.StartsWith("OV", menu.textUser!.Content);
        Assert.Equal("1", menu.textLevel!.Content);
        Assert.False(string.IsNullOrEmpty(menu.imageAvatar!.Sprite));
        Assert.True(Find<PanelEconomic>().currentIsActive);

        Game.Click(menu.btnCampaign!);
        WaitForTop(PanelID.WorldMap);
        Game.Click(Find<PanelWorldMap>().itemWorlMapList[0]);
        WaitForTop(PanelID.LandMap);
        Game.Click(Find<PanelLandMap>().itemMapPointList[0]);
        WaitForTop(PanelID.BattlefieldInfo);

        int power = Game.Record.userInfo.power;
        int cost = Find<PanelBattlefieldInfo>().m_PowerRequired;
        Game.Click(UiClicks.Find<ButtonMultiAction>(Find<PanelBattlefieldInfo>().SceneObject, "BtnFight"));
        Game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay && !SceneLoader.s_Instance.isSceneLoading);
        Assert.Equal(power - cost, Game.Record.userInfo.power);

        // The battle stands on its map's environment.
        BackgroundController background = Find<BackgroundController>();
        Game.StepUntil(() => background.doneLoadBg);
        int environment = MapDataManager.s_Instance!.GetDataMapChosen().idEnvir;
        SceneObject shown = Assert.Single(background.listAPBackground.SelectMany(b => b.listBacground), v => v.ActiveSelf);
        Assert.Equal(environment, shown.GetComponent<EnvironmentFloor>()!.Environment);

        // Fought to the end, the result opens once it is saved; its map button leads back to the land map.
        PanelGameOver result = UiClicks.Find<PanelGameOver>(SceneObject.Find(ResultScreenBuilder.CANVAS_NAME)!, "PanelGameOver");
        Game.StepUntil(() => result.currentIsActive && !result.isOpening && result.btnMap is { ActiveInHierarchy: true }, 400f);
        Game.Host.StepSeconds(2f);
        int gold = Game.Record.userInfo.GetItem(RewardType.Gold);
        Game.Click(result.btnMap!.GetComponent<ButtonMultiAction>()!);
        WaitForTop(PanelID.LandMap);
        var points = Find<PanelLandMap>().itemMapPointList;
        Assert.Equal(["mappoint_passed", "mappoint_new"], points.Where(p => p.SceneObject.ActiveSelf).Select(p => p.imageIconLevel!.Sprite));
        Game.StepUntil(() => ServerManager.s_Instance is { HasPendingWrites: false, WaitingCallbacks: 0 });

        UserData before = Game.Record;
        var kept = (before.userInfo.GetLevel(), before.userInfo.exp, gold, before.userInfo.GetItem(RewardType.Gem), before.userInfo.power,
            before.continentSave.continentState[0].idMap, before.continentSave.mapPass, before.continentSave.continentPass);
        string items = string.Join(",", before.weapons) + "|" + string.Join(",", before.runes) + "|" + string.Join(",", before.materials);
        game.Dispose();

        game = new MenuGame(folder: folder, settings: settings);
        Game.ClickIntoMainMenu();
        UserData after = Game.Record;
        Assert.Equal(kept, (after.userInfo.GetLevel(), after.userInfo.exp, after.userInfo.GetItem(RewardType.Gold), after.userInfo.GetItem(RewardType.Gem),
            after.userInfo.power, after.continentSave.continentState[0].idMap, after.continentSave.mapPass, after.continentSave.continentPass));
        Assert.Equal(items, string.Join(",", after.weapons) + "|" + string.Join(",", after.runes) + "|" + string.Join(",", after.materials));
        Assert.Empty(Game.Errors);
    }
}
