using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Startup;
using Vintrel.Game.Story;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>
/// The first campaign road of a new player, clicked from the title to a won map and back, then the
/// game started again on the same data folder.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class CampaignRoadTests : IDisposable
{
    private readonly TemporaryDataFolder folder = new();
    private readonly MemoryDeviceSettings settings = new();
    private MenuGame? game;

    /// <summary>The road without the first battle's tutorial (FirstBattleTutorialTests plays that battle).</summary>
    public CampaignRoadTests() => settings.SetInt(GameConfig.KEY_IGNORE_TUTORIAL, 1);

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

    /// <summary>
    /// The way home after a win: the land map opened from the result has the world map and the main
    /// menu beneath it; Back on the land map and Escape on the world map lead to the whole main menu,
    /// whose campaign button works again.
    /// </summary>
    private void GoHomeAndBackToTheWorldMap()
    {
        PanelLandMap land = Find<PanelLandMap>();
        Game.Click(UiClicks.Find<ButtonMultiAction>(land.SceneObject, "BtnBack"));
        WaitForTop(PanelID.WorldMap);
        PanelWorldMap world = Find<PanelWorldMap>();
        Assert.True(world.currentIsActive);
        Assert.False(land.currentIsActive);
        Game.Press(Key.Escape);
        Game.StepUntil(() => Game.MainMenuShown && !MenuGame.Covered);
        Game.Host.StepSeconds(1f);
        Assert.Equal([PanelID.MainMenu], Game.Panels.m_PanelIDStack.Items);
        Assert.Single(Game.Log.Lines, line => line.Text == StartupMilestone.PREFIX + StartupMilestone.MAIN_MENU);
        PanelMainMenu menu = Game.MainMenu!;
        Assert.True(Find<PanelEconomic>().currentIsActive);
        Assert.True(menu.btnCampaign!.SceneObject.ActiveInHierarchy);
        Assert.False(world.currentIsActive);
        Game.Click(menu.btnCampaign!);
        WaitForTop(PanelID.WorldMap);
        Assert.True(world.currentIsActive);
    }

    [Fact]
    public void A_new_player_clicks_from_the_title_through_a_won_first_map_to_the_next_map_home_and_a_restart_keeps_it_all()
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
        Game.Record.userInfo.exp = 95; // the map's experience reaches level 2
        Game.Click(UiClicks.Find<ButtonMultiAction>(Find<PanelBattlefieldInfo>().SceneObject, "BtnFight"));
        Game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay && !SceneLoader.s_Instance.isSceneLoading);
        Assert.Equal(power - cost, Game.Record.userInfo.power);

        // The battle stands on its map's environment.
        BackgroundController background = Find<BackgroundController>();
        Game.StepUntil(() => background.doneLoadBg);
        int environment = MapDataManager.s_Instance!.GetDataMapChosen().idEnvir;
        SceneObject shown = Assert.Single(background.listAPBackground.SelectMany(b => b.listBacground), v => v.ActiveSelf);
        Assert.Equal(environment, shown.GetComponent<EnvironmentFloor>()!.Environment);

        // Monsters' health bars wear the monsters' colours, the heroes' their own.
        CharController director = CharController.s_Instance!;
        Game.StepUntil(() => director.enemyControl.listChar.Count > 0);
        Game.Host.StepSeconds(BattleHudControl.OPEN_DELAY);
        Assert.Equal(BattleStyle.HealthBarColors[0], director.heroControl.listChar[0].healthBar!.healthBar!.Color);
        Assert.Equal(BattleStyle.HealthBarColors[2], director.enemyControl.listChar[0].healthBar!.healthBar!.Color);

        SceneObject pauseButton = SceneObject.Find("BtnPause")!;
        SceneObject skillBar = Find<SkillGroup>().SceneObject;
        Assert.True(pauseButton.ActiveInHierarchy && skillBar.ActiveInHierarchy);

        // Fought to the end, the result opens once it is saved, with the pause button and skill bar gone; its map
        // button leads back to the land map.
        PanelGameOver result = UiClicks.Find<PanelGameOver>(SceneObject.Find(ResultScreenBuilder.CANVAS_NAME)!, "PanelGameOver");
        // The store answers the result's saves late, as on a busy machine: their loading circle takes
        // clicks until they are stored, so the player (and this test) clicks Map once it has gone.
        Game.StepUntilPastDialogues(() => GameStateDispatcher.s_Instance.currentState == GameState.Victory, 400f);
        Game.Game.Services.Faults.LatencyFrames = 30;
        Game.StepUntilPastDialogues(() => result.currentIsActive && !result.isOpening && result.btnMap is { ActiveInHierarchy: true }, 60f);
        Game.Host.StepSeconds(2f);
        Assert.True(MenuGame.Covered);
        Assert.False(pauseButton.ActiveInHierarchy);
        Assert.False(skillBar.ActiveInHierarchy);
        Game.StepUntil(() => !MenuGame.Covered && ServerManager.s_Instance is { HasPendingWrites: false, WaitingCallbacks: 0 });
        Game.Game.Services.Faults.LatencyFrames = 0;

        // The level reached shows once the experience has run; the back key closes it and leaves the result.
        PanelLevelUp levelUp = UiClicks.Find<PanelLevelUp>(result.SceneObject.Transform.Parent!.SceneObject, "PanelLevelUp");
        Game.StepUntil(() => levelUp.currentIsActive && !result.isExpRunning);
        Assert.Equal(PanelID.LevelUp, Game.Top);
        Assert.Equal(("2", "+1"), (levelUp.textLevel!.Content, levelUp.textMastery!.Content[^2..]));
        Game.Press(Key.Escape);
        Game.Host.StepSeconds(0.5f);
        Assert.False(levelUp.currentIsActive);
        Assert.NotEqual(PanelID.LevelUp, Game.Top);
        Assert.True(result.currentIsActive);
        int gold = Game.Record.userInfo.GetItem(RewardType.Gold);
        Game.Click(result.btnMap!.GetComponent<ButtonMultiAction>()!);
        WaitForTop(PanelID.LandMap);
        Assert.Equal([PanelID.MainMenu, PanelID.WorldMap, PanelID.LandMap], Game.Panels.m_PanelIDStack.Items);
        var points = Find<PanelLandMap>().itemMapPointList;
        Assert.Equal(["mappoint_passed", "mappoint_new"], points.Where(p => p.SceneObject.ActiveSelf).Select(p => p.imageIconLevel!.Sprite));
        GoHomeAndBackToTheWorldMap();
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

    /// <summary>
    /// Next on a won first map opens the second map's battlefield panel in the main menu without
    /// paying; Escape and Back from it lead through the land map and the world map to the full menu.
    /// </summary>
    [Fact]
    public void Next_on_the_result_opens_the_next_maps_panel_in_the_menu_with_the_way_home_beneath_it()
    {
        game = new MenuGame(folder: folder, settings: settings);
        Game.PlayAsGuestIntoMainMenu();
        Game.Click(Game.MainMenu!.btnCampaign!);
        WaitForTop(PanelID.WorldMap);
        Game.Click(Find<PanelWorldMap>().itemWorlMapList[0]);
        WaitForTop(PanelID.LandMap);
        Game.Click(Find<PanelLandMap>().itemMapPointList[0]);
        WaitForTop(PanelID.BattlefieldInfo);
        Game.Click(UiClicks.Find<ButtonMultiAction>(Find<PanelBattlefieldInfo>().SceneObject, "BtnFight"));
        Game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay && !SceneLoader.s_Instance.isSceneLoading);

        PanelGameOver result = UiClicks.Find<PanelGameOver>(SceneObject.Find(ResultScreenBuilder.CANVAS_NAME)!, "PanelGameOver");
        Game.StepUntilPastDialogues(() => result.currentIsActive && !result.isExpRunning && result.btnNextLevel is { ActiveInHierarchy: true }, 400f);
        Game.StepUntil(() => !MenuGame.Covered && ServerManager.s_Instance is { HasPendingWrites: false, WaitingCallbacks: 0 });
        int power = Game.Record.userInfo.power;
        Game.Click(result.btnNextLevel!.GetComponent<ButtonMultiAction>()!);
        WaitForTop(PanelID.BattlefieldInfo);

        Assert.Equal(SceneID.MainMenu, SceneLoader.s_Instance.currentScene);
        Assert.Equal(1, ContinentStateManager.s_Instance!.mapLevelSelected);
        PanelBattlefieldInfo battlefield = Find<PanelBattlefieldInfo>();
        Assert.True(battlefield.currentIsActive);
        Assert.Equal(power, Game.Record.userInfo.power);
        Assert.Equal([PanelID.MainMenu, PanelID.WorldMap, PanelID.LandMap, PanelID.BattlefieldInfo], Game.Panels.m_PanelIDStack.Items);

        Game.Press(Key.Escape);
        WaitForTop(PanelID.LandMap);
        Assert.True(Find<PanelLandMap>().currentIsActive);
        Assert.False(battlefield.currentIsActive);
        GoHomeAndBackToTheWorldMap();
        Assert.Equal(power, Game.Record.userInfo.power);
        Assert.Empty(Game.Errors);
    }
}
