using Vintrel.Engine;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Story;
using Vintrel.Services;

namespace Vintrel.Game.Startup;

/// <summary>
/// The main menu scene (logged to analytics as its screen): its root with the login-reward service, the
/// owned heroes' view, the team editor, the heroes' models in the scenery, the shop's offers, the chest seller, the blacksmith processes and controller and the rate prompt, and the menu
/// canvas with the backdrop, the hub panel, the currency bar, settings, the rate prompt and the event
/// news, the dialogue panel on its own canvas, and the first time in a run the intro story over it all. Other screens add their panels to the scene themselves (a panel with the id
/// <see cref="PanelID.WorldMap"/> is what the hub's campaign button opens). The stored graphics
/// quality is applied as the loading scene is built.
/// </summary>
internal static class MainMenuScene
{
    public const string ROOT_NAME = "UIFisrtLookScene";

    public static void AddTo(FrameworkScenes scenes, ServiceSettings settings)
    {
        scenes.AddContent(SceneID.Loading, _ => GraphicsQuality.Apply(GameEngine.Current));
        scenes.AddContent(SceneID.MainMenu, _ => Build(settings));
    }

    public static void Build(ServiceSettings settings)
    {
        MenuIndicateChecks.Install();
        var root = new SceneObject(ROOT_NAME);
        var firstLook = root.AddComponent<UIFisrtLookScene>();
        root.AddComponent<DailyRewardController>();
        root.AddComponent<HeroesManager>();
        root.AddComponent<TeamEditorManager>();
        root.AddComponent<ChestController>();
        BlacksmithProcesses.AddTo(root, CSVLoad.Instance);
        root.AddComponent<BlacksmithController>();
        var rate = root.AddComponent<RateController>();
        rate.storeAddress = settings.StoreLink;
        rate.storeHost = settings.StoreHost;
        AnalyticsController.s_Instance?.LogScreen(AnalyticsScreen.FlowMainMenu);
        var canvas = MainMenuBuilder.Canvas();
        var t = canvas.Transform;
        MenuHeroModels.Build(canvas);
        MainMenuBuilder.MainMenu(t);
        MainMenuBuilder.CurrencyBar(t);
        var settingsPanel = SettingsBuilder.Settings(t);
        SettingsBuilder.About(t, GameEngine.Current.App.Version);
        SettingsBuilder.RegisterEmail(t);
        SettingsBuilder.Rate(t);
        SettingsBuilder.WhatsNew(t);
#if DEBUG
        if (PanelTest.IsOffered(GameEngine.Current.Settings)) PanelTestBuilder.Build(t, settingsPanel);
#endif
        MailScreens.Mailbox(t);
        Screens.Leaderboard.LeaderboardScreens.Build(t);
        ChestScreens.Build(t);
        Screens.Clans.ClanScreens.Build(t);
        CalendarScreens.Daily(t);
        CalendarScreens.Xmas(t);
        RewardPanelBuilder.Build(t);
        Screens.Profiles.ProfileScreens.Build(t);
        firstLook.effectUnlockList = UnlockEffects.CreateList(t);
        firstLook.ui_inputFieldValue = RenamePanelBuilder.Build(t);
        DialoguePanelBuilder.Build();
        StoryPanelBuilder.ShowOncePerRun(GameEngine.Current);
        // The weapon copy's press and release reach the hero screen's weapon cell.
        PanelTutorialBuilder.Build().itemDragable!.SceneObject.AddComponent<Screens.Hero.ItemDragable>();
        Platform.AnalyticsController.s_Instance?.LogScreen(Platform.AnalyticsScreen.FlowMainMenu);
        canvas.SetActive(true);
    }
}
