using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Startup;

/// <summary>
/// The main menu scene: its root, the login-reward service, and the menu canvas with the backdrop,
/// the hub panel and the currency bar. Other screens add their panels to the scene themselves
/// (a panel with the id <see cref="PanelID.WorldMap"/> is what the hub's campaign button opens).
/// </summary>
public static class MainMenuScene
{
    public const string ROOT_NAME = "UIFisrtLookScene";

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContent(SceneID.MainMenu, _ => Build());

    public static void Build()
    {
        var root = new SceneObject(ROOT_NAME);
        root.AddComponent<UIFisrtLookScene>();
        root.AddComponent<DailyRewardController>();
        var canvas = MainMenuBuilder.Canvas();
        MainMenuBuilder.MainMenu(canvas.Transform);
        MainMenuBuilder.CurrencyBar(canvas.Transform);
        canvas.SetActive(true);
    }
}
