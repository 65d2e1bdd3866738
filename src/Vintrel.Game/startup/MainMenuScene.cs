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
/// quality is applied as the loading scene is built. The dialogue panel, the story, the unlock effects and the
/// panels only a button or a notice opens are built over the frames after the load's, under the loading panel,
/// in the drawing order they had when built with the rest.
/// </summary>
internal static class MainMenuScene
{
    public const string ROOT_NAME = "UIFisrtLookScene";

    public static void AddTo(FrameworkScenes scenes, ServiceSettings settings)
    {
        scenes.AddContent(SceneID.Loading, _ => GraphicsQuality.Apply(GameEngine.Current));
        scenes.AddContent(SceneID.MainMenu, scene => Build(scene, settings));
    }

    /// <summary>The menu as its first frame shows it; the panels it opens later are built by <paramref name="scene"/> after that frame.</summary>
    public static void Build(Scene scene, ServiceSettings settings)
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
        // The weapon copy's press and release reach the hero screen's weapon cell.
        PanelTutorialBuilder.Build().itemDragable!.SceneObject.AddComponent<Screens.Hero.ItemDragable>();
        Platform.AnalyticsController.s_Instance?.LogScreen(Platform.AnalyticsScreen.FlowMainMenu);
        canvas.SetActive(true);
        scene.BuildLater(_ => DialoguePanelBuilder.Build());
        scene.BuildLater(_ => StoryPanelBuilder.ShowOncePerRun(GameEngine.Current));
        foreach (var panels in PanelsOpenedLater)
        {
            scene.BuildLater(_ => BuiltUnder(t, panels));
        }

        scene.BuildLater(_ => BuiltUnder(t, under =>
        {
            firstLook.effectUnlockList = UnlockEffects.CreateList(under);
            firstLook.ui_inputFieldValue = RenamePanelBuilder.Build(under);
        }));
    }

    /// <summary>The menu's panels that only a button or a notice opens, in parts of a few milliseconds each.</summary>
    private static readonly Action<Transform>[] PanelsOpenedLater =
    [
        t =>
        {
            var settingsPanel = SettingsBuilder.Settings(t);
            SettingsBuilder.About(t, GameEngine.Current.App.Version);
            SettingsBuilder.RegisterEmail(t);
            SettingsBuilder.Rate(t);
            SettingsBuilder.WhatsNew(t);
#if DEBUG
            if (PanelTest.IsOffered(GameEngine.Current.Settings)) PanelTestBuilder.Build(t, settingsPanel);
#endif
        },
        t =>
        {
            MailScreens.Mailbox(t);
            Screens.Leaderboard.LeaderboardScreens.Build(t);
            ChestScreens.Build(t);
        },
        t => Screens.Clans.ClanScreens.Build(t),
        t =>
        {
            CalendarScreens.Daily(t);
            CalendarScreens.Xmas(t);
            RewardPanelBuilder.Build(t);
            Screens.Profiles.ProfileScreens.Build(t);
        },
    ];

    /// <summary>
    /// Builds children of <paramref name="parent"/> under an inactive holder and then moves them to the end of
    /// the parent's children, where their activation hooks run with every field their builder sets already set.
    /// </summary>
    private static void BuiltUnder(Transform parent, Action<Transform> build)
    {
        var holder = ShellUi.Stretched(nameof(PanelsOpenedLater), parent);
        holder.SetActive(false);
        build(holder.Transform);
        while (holder.Transform.ChildCount > 0) holder.Transform.GetChild(0).SetParent(parent, keepWorld: false);
        EngineObject.DestroyNow(holder);
    }
}
