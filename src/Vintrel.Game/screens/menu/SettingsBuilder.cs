/*
 * Builds the widget trees of the menu's small windows and wires them to the panel classes that
 * hold the behaviour. Each public method makes one modal window, gives it its PanelID, places the
 * controls at offsets from the window's centre, and returns the panel. Controls that the panel
 * must repaint or read later are stored in its public fields; the others only get a callback.
 * Windows reach one another by posted events that carry a PanelID, so the id set here must be the
 * one the openers post. Settings and Pause share their switches, since PanelSetting derives from
 * PanelPause.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The small screens as builder code: settings, pause (with the battle's pause button), the rate prompt and the event news.</summary>
internal static class SettingsBuilder
{
    public const string SETTINGS_TITLE = "Settings";
    public const string EMAIL_TITLE = "Back up e-mail";
    public const string EMAIL_HINT = "Back up your account with your e-mail address and receive a gift.";
    public const string EMAIL_SUBMIT = "Submit";
    public const string PAUSE_TITLE = "Paused";
    public const string RATE_TITLE = "Enjoying the game?";
    public const string RATE_TEXT = "Please take a moment to rate it in the store.";
    public const string NEWS_TITLE = "What's new";
    public const string ABOUT_TITLE = "About";
    /// <summary>
    /// About fills {0} with the version it is given, using the invariant culture.
    /// </summary>
    public const string ABOUT_TEXT = "Vintrel, version {0}.";
    public const string TEAM_TITLE = "Team";
    /// <summary>
    /// The position is the quality that gets stored, so reordering the names changes what a saved
    /// setting means. A fourth name would be centred at x = -60 + 3 * 225 = 615, outside the
    /// 1100-wide windows, whose half width is 550.
    /// </summary>
    public static readonly string[] QualityNames = ["Low", "Medium", "High"];
    /// <summary>
    /// The order must match the cases of PanelWhatsNew.PageChange: pages 0 and 1 lead to the
    /// special packs and page 2 to the winter event panel. A further page would fall into its
    /// default case, with an empty caption and a button that does nothing.
    /// </summary>
    public static readonly string[] NewsPages =
    [
        "Cozy winter pack: warm gear for the cold roads.",
        "Festival of winter: the season's finest pack.",
        "The winter event: log in each day for its gifts.",
    ];

    private static readonly Vector2 ToggleSize = new(220f, 84f);

    public static PanelSetting Settings(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelSetting>("PanelSetting", parent, new Vector2(1100f, 900f), SETTINGS_TITLE);
        panel.panelID = PanelID.Setting;
        var w = MenuUi.WindowOf(panel);
        Switches(panel, w, 200f);
        // The scene object is kept, not the button, because PanelSetting hides this control
        // entirely once the account is linked. The games-services button below stays visible and
        // only loses Interactable, so its field holds the button.
        panel.btnLoginSocial = MenuUi.Button("BtnLinkSocial", w, "Link social account", new Vector2(-250f, -60f), new Vector2(460f, 90f),
            panel.LoginSocial, MenuUi.BUTTON_BLUE, fontSize: 30).SceneObject;
        panel.btnLoginGameServices = MenuUi.Button("BtnLinkGameServices", w, "Link games services", new Vector2(250f, -60f), new Vector2(460f, 90f),
            panel.LoginGameServices, MenuUi.BUTTON_BLUE, fontSize: 30);
        MenuUi.Button("BtnRate", w, "Rate us", new Vector2(-250f, -190f), new Vector2(460f, 90f), panel.ButtonRate, MenuUi.BUTTON_ORANGE, "menuicon_rate");
        MenuUi.Button("BtnClearData", w, "Clear all data", new Vector2(250f, -190f), new Vector2(460f, 90f), panel.ClearData, MenuUi.BUTTON_RED);
        MenuUi.Button("BtnAbout", w, ABOUT_TITLE, new Vector2(-250f, -300f), new Vector2(460f, 90f),
            () => panel.PostEventOpenPanel(PanelID.About, true, 1), MenuUi.BUTTON_GREY);
        MenuUi.Button("BtnTeamMember", w, TEAM_TITLE, new Vector2(250f, -300f), new Vector2(460f, 90f),
            () => panel.PostEventOpenPanel(PanelID.TeamMember, true, 1), MenuUi.BUTTON_GREY);
        // The lowest row just fits: its bottom edge is at -395 - 42 = -437, and the 900-high
        // window ends at -450.
        MenuUi.Button("BtnBackupEmail", w, EMAIL_TITLE, new Vector2(0f, -395f), new Vector2(460f, 84f),
            () => panel.PostEventOpenPanel(PanelID.RegisterEmail, true, 1), MenuUi.BUTTON_GREEN, "menuicon_mail");
        CloseButton(w, new Vector2(490f, 390f), () => panel.PostEventClosePanel(PanelID.Setting, true, 1));
        return panel;
    }

    /// <summary>The e-mail backup, opened from the settings over them; closing it brings the settings back.</summary>
    public static PanelRegisterEmail RegisterEmail(Transform parent)
    {
        var size = new Vector2(1000f, 600f);
        var panel = MenuUi.ModalPanel<PanelRegisterEmail>("PanelRegisterEmail", parent, size, EMAIL_TITLE);
        panel.panelID = PanelID.RegisterEmail;
        var w = MenuUi.WindowOf(panel);
        MenuUi.Text("Hint", w, EMAIL_HINT, 30, new Vector2(0f, 150f), new Vector2(880f, 80f)).Wrap = true;
        var box = ShellUi.Node("InputEmail", w, new Vector2(0f, 40f), new Vector2(800f, 84f));
        ShellUi.Box(box, new Color(0.92f, 0.9f, 0.84f));
        var field = box.AddComponent<InputField>();
        var text = ShellUi.Text("Text", box.Transform, "", 36, Vector2.Zero, new Vector2(780f, 76f));
        text.Color = new Color(0.1f, 0.1f, 0.12f);
        field.TextLabel = text;
        // Also bounds the text that the address pattern has to match on every edit.
        field.CharacterLimit = 254;
        // Keeps the message and the right to submit in step with the text. Without it the submit
        // button would stay disabled, as Opening leaves it after clearing the field.
        field.ValueChanged += _ => panel.CheckOnEditEmail();
        panel.inputEmail = field;
        panel.warningText = MenuUi.Text("Warning", w, "", 30, new Vector2(0f, -50f), new Vector2(880f, 50f));
        // SyncUserEMail checks canUpdate itself as well, and SetSubmit changes that flag together
        // with the button's look.
        panel.btnSubmitEmail = MenuUi.Button("BtnSubmit", w, EMAIL_SUBMIT, new Vector2(0f, -170f), new Vector2(320f, 96f), panel.SyncUserEMail, MenuUi.BUTTON_GREEN);
        CloseButton(w, new Vector2(size.X / 2f - 60f, size.Y / 2f - 60f), panel.ButtonClose);
        return panel;
    }

    /// <summary>The about panel, opened from the settings over them; closing it brings the settings back.</summary>
    public static PanelAbout About(Transform parent, string version) =>
        InfoPanel<PanelAbout>("PanelAbout", parent, PanelID.About, ABOUT_TITLE, string.Format(CultureInfo.InvariantCulture, ABOUT_TEXT, version));

    /// <summary>
    /// The one id is both stored in the panel and posted by the close button, so the two cannot
    /// differ.
    /// </summary>
    private static T InfoPanel<T>(string name, Transform parent, PanelID id, string title, string text) where T : PanelObject, new()
    {
        var panel = MenuUi.ModalPanel<T>(name, parent, new Vector2(1000f, 600f), title);
        panel.panelID = id;
        var w = MenuUi.WindowOf(panel);
        MenuUi.Text("Text", w, text, 36, new Vector2(0f, -20f), new Vector2(880f, 300f)).Wrap = true;
        CloseButton(w, new Vector2(440f, 240f), () => panel.PostEventClosePanel(id, true, 1));
        return panel;
    }

    /// <summary>The pause panel (over the battle, above its HUD) and the pause button that posts the Pause state.</summary>
    /// <param name="buttonParent">Where the pause button goes: the battle HUD, which hides it during a pause and after the battle.</param>
    public static PanelPause Pause(Transform parent, Transform buttonParent)
    {
        // Created with an empty callback because the real one posts through the button, which does
        // not exist until this call returns. The anchor (1, 1) is the top right corner, hence the
        // negative offsets.
        var pauseButton = MenuUi.IconButton("BtnPause", buttonParent, "menuicon_pause", new Vector2(-70f, -70f), 96f, () => { }, new Vector2(1f, 1f));
        // Leaves the handler added next as the only one.
        pauseButton.onClick.Clear();
        // Only the state is posted; PanelPause listens for it, then stops time and opens its
        // window.
        pauseButton.onClick.Add(() => pauseButton.PostEventChangeGameState(GameState.Pause));

        // This window gets no close button: closing it without posting Resume would leave the time
        // scale at 0 and the music off.
        var panel = MenuUi.ModalPanel<PanelPause>("PanelPause", parent, new Vector2(1100f, 760f), PAUSE_TITLE);
        panel.panelID = PanelID.Pause;
        var w = MenuUi.WindowOf(panel);
        Switches(panel, w, 180f);
        var size = new Vector2(300f, 110f);
        // Posts the state instead of closing the window, so that OnStatusResume closes it,
        // restarts time and brings the music back together.
        MenuUi.Button("BtnResume", w, "Resume", new Vector2(-340f, -230f), size, () => panel.PostEventChangeGameState(GameState.Resume),
            MenuUi.BUTTON_GREEN, "menuicon_resume");
        MenuUi.Button("BtnReplay", w, "Replay", new Vector2(0f, -230f), size, panel.ButtonReplayGame, MenuUi.BUTTON_ORANGE, "menuicon_replay");
        MenuUi.Button("BtnHome", w, "Home", new Vector2(340f, -230f), size, panel.ButtonHome, MenuUi.BUTTON_BLUE, "menuicon_home");
        return panel;
    }

    /// <summary>Music, sound effects and the three quality buttons.</summary>
    private static void Switches(PanelPause panel, Transform window, float top)
    {
        MenuUi.Picture("MusicIcon", window, "menuicon_music", new Vector2(-420f, top), new Vector2(84f, 84f));
        MenuUi.Text("MusicLabel", window, "Music", 36, new Vector2(-250f, top), new Vector2(220f, 60f), TextAlignment.MiddleLeft);
        // The caption and colour given here last only until Opening, when ShowToggles sets both
        // from the sound settings.
        panel.toggleMusic = MenuUi.Button("ToggleMusic", window, PanelPause.ON, new Vector2(-30f, top), ToggleSize, panel.ToggeMusic, MenuUi.BUTTON_GREEN);
        MenuUi.Picture("SoundIcon", window, "menuicon_sound", new Vector2(160f, top), new Vector2(84f, 84f));
        MenuUi.Text("SoundLabel", window, "Sound", 36, new Vector2(300f, top), new Vector2(180f, 60f), TextAlignment.MiddleLeft);
        // Narrower than ToggleSize: at 160 wide it ends at 440 + 80 = 520, while 220 would touch
        // the window's edge at 550.
        panel.toggleSFX = MenuUi.Button("ToggleSFX", window, PanelPause.ON, new Vector2(440f, top), new Vector2(160f, 84f), panel.ToggeSFX, MenuUi.BUTTON_GREEN);

        // The quality row's centre, 120 below the first row: 80 in the settings (top 200) and 60
        // in the pause panel (top 180).
        float row = top - 120f;
        MenuUi.Picture("QualityIcon", window, "menuicon_quality", new Vector2(-420f, row), new Vector2(84f, 84f));
        MenuUi.Text("QualityLabel", window, "Graphics", 36, new Vector2(-250f, row), new Vector2(220f, 60f), TextAlignment.MiddleLeft);
        for (int i = 0; i < QualityNames.Length; i++)
        {
            // A copy for each pass, because the lambda captures the variable and not its value;
            // with i itself, every button would store 3, the value after the loop.
            int index = i;
            // Adding in loop order makes the list index equal the quality, which ShowToggles
            // relies on to light the right button. The centres fall at -60, 165 and 390, so the
            // 220-wide buttons stand 5 apart.
            panel.lstToggleCustomQuality.Add(MenuUi.Button("ToggleQuality" + i, window, QualityNames[i], new Vector2(-60f + i * 225f, row), ToggleSize,
                () => panel.ButtonToggleQuality(index), MenuUi.BUTTON_GREY));
        }
    }

    /// <summary>
    /// RateController opens this prompt by PanelID.PanelRate, and both buttons close it under the
    /// same id.
    /// </summary>
    public static PanelRate Rate(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelRate>("PanelRate", parent, new Vector2(900f, 520f), RATE_TITLE);
        panel.panelID = PanelID.PanelRate;
        var w = MenuUi.WindowOf(panel);
        MenuUi.Text("Text", w, RATE_TEXT, 34, new Vector2(0f, 40f), new Vector2(800f, 120f)).Wrap = true;
        MenuUi.Button("BtnRate", w, "Rate now", new Vector2(-200f, -150f), new Vector2(320f, 100f), panel.ButtonRate, MenuUi.BUTTON_ORANGE, "menuicon_rate");
        MenuUi.Button("BtnLater", w, "Later", new Vector2(200f, -150f), new Vector2(320f, 100f), panel.ButtonLater, MenuUi.BUTTON_GREY);
        return panel;
    }

    /// <summary>
    /// Builds a masked view with a content node inside it that holds the pages; the snap component
    /// on the view reports page changes to the panel, which retargets the open button.
    /// </summary>
    public static PanelWhatsNew WhatsNew(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelWhatsNew>("PanelWhatsNew", parent, new Vector2(1200f, 760f), NEWS_TITLE);
        panel.panelID = PanelID.WhatsNew;
        var w = MenuUi.WindowOf(panel);
        var pageSize = new Vector2(1000f, 360f);
        var view = ShellUi.Node("Pages", w, new Vector2(0f, 60f), pageSize);
        MenuUi.Sliced(view, "window_light");
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, Vector2.Zero, pageSize);
        var snap = view.AddComponent<PagedScrollSnap>();
        snap.Content = content.RectTransform;
        foreach (var text in NewsPages)
        {
            // All pages are created at the same position, so the loop fixes only their order.
            var page = ShellUi.Node("Page", content.Transform, Vector2.Zero, pageSize);
            MenuUi.Picture("Icon", page.Transform, "menuicon_news", new Vector2(-380f, 0f), new Vector2(160f, 160f));
            var line = MenuUi.Text("Text", page.Transform, text, 38, new Vector2(90f, 0f), new Vector2(720f, 300f));
            line.Wrap = true;
            line.Color = new Color(0.2f, 0.15f, 0.1f);
        }
        // Must be set before the panel's first frame, when it subscribes to PageChanged; left
        // null, the open button would keep the target of page 0.
        panel.pages = snap;
        var open = MenuUi.Button("BtnOpenPanel", w, PanelWhatsNew.JOIN_EVENT, new Vector2(-220f, -250f), new Vector2(360f, 100f), panel.ButtonBuyNow, MenuUi.BUTTON_ORANGE);
        panel.buttonOpenPanel = open;
        // Looks up the button's label by its node name. If no such child is found the field stays
        // null, and PageChange still switches the target but not the caption.
        panel.textButtonOpenPanel = open.Transform.Find("Caption")?.SceneObject.GetComponent<Label>();
        // Starts grey; the first frame repaints it from the stored setting.
        panel.toggleDontShow = MenuUi.Button("ToggleDontShow", w, "Don't show again", new Vector2(250f, -250f), new Vector2(420f, 90f),
            panel.ToggleDontShow, MenuUi.BUTTON_GREY, fontSize: 30);
        CloseButton(w, new Vector2(540f, 320f), panel.ButtonClose);
        return panel;
    }

    /// <summary>
    /// The position is the button's offset from the window's centre. Callers put it 60 in from the
    /// top right corner, for example (1200 / 2 - 60, 760 / 2 - 60) = (540, 320) for the news.
    /// </summary>
    private static void CloseButton(Transform window, Vector2 position, Action close) =>
        MenuUi.IconButton("BtnClose", window, "menuicon_close", position, 84f, close);
}
