using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Services.Operator;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The admin window's screen: the title naming whose record a save goes to, the tab bar with the user,
/// clan and leaderboard tabs, their pop-ups, the busy notice, the report line and the message pop-up.
/// </summary>
internal static class AdminScene
{
    public const string TITLE = "Vintrel admin";
    public static readonly string[] TabNames = ["Users", "Clans", "Leaderboards"];

    /// <summary>
    /// Builds the screen in the current scene; the tables give the item names of the pop-ups, and pictures are
    /// downloaded from <paramref name="pictureHosts"/> only.
    /// </summary>
    public static AdminWindow Build(IAdminRecords records, PanelClanServer clans, PanelLeaderboard boards, Func<CSVLoad> tables, IReadOnlyCollection<string> pictureHosts)
    {
        var root = SceneObject.CreateUi("Admin");
        root.AddComponent<Canvas>().SortingOrder = 500;
        root.AddComponent<CanvasScaler>().Match = 0.5f;
        var screen = root.Transform;
        AdminUi.Box(screen, "Background", 0, 0, 0, 0, AdminUi.Back).SceneObject.RectTransform!.Stretch();

        var window = root.AddComponent<AdminWindow>();
        window.work = root.AddComponent<AdminWork>();
        window.txtTitle = AdminUi.Text(screen, "", 20, 10, 1440, 50, size: 30);
        window.txtTitle.Bold = true;
        window.txtReport = AdminUi.Text(screen, "", 20, 1036, 1880, 40, size: 20);
        window.txtReport.Color = AdminUi.Muted;
        window.tool = new DatabaseAdminTool(records, window.Report);
        window.ShowTitle();
        var busy = AdminUi.Text(screen, "Working…", 1500, 10, 400, 50, TextAlignment.MiddleRight);
        window.work.busy = busy.SceneObject;
        busy.SceneObject.SetActive(false);

        var bar = root.AddComponent<PanelTab>();
        var panels = TabNames.Select(name => AdminUi.Node(screen, name, 0, 140, 1920, 890)).ToArray();
        bar.lstPanelTab = panels;
        bar.lstBtnTab = TabNames.Select((name, i) => AdminUi.Button(screen, name, 20 + i * 240, 72, 220, 54, () => bar.ButtonTab(i))).ToArray();

        var pictures = new AdminPictures(root.Engine, pictureHosts);
        var popups = ItemPopups.Build(screen, window, tables, pictures);
        var users = window.userTab = UserTab.Build(panels[0].Transform, window, popups);
        var clanTab = ClanTab.Build(panels[1].Transform, screen, window, clans);
        var boardTab = BoardTab.Build(panels[2].Transform, window, boards, pictures);
        bar.shown = [users.ReloadData, clanTab.ReloadData, () => boardTab.ButtonSwitchTab(0)];

        window.popupMessage = Popup.Make<PopupMessage>(screen, "", 1000, 500);
        window.work.showError = window.Say;
        return window;
    }
}
