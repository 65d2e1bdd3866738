/*
 * Assembles the clan screen and returns its PanelClan. Build puts the create panel and the clan
 * page into one window, then attaches the settings and join-request pop-ups to the screen itself
 * so that they cover that window. The rest of Build is wiring: the panels get references to one
 * another through the fields set there, so the page has to exist before the create and request
 * panels receive it. NameField serves both the create panel and the settings pop-up, and request
 * rows reuse the columns and height of the member rows in ClanPageScreens.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Profiles;

namespace Vintrel.Game.Screens.Clans;

/// <summary>Builds the clan screen: its window with the create panel and the clan page, and the settings and join-request pop-ups over it.</summary>
internal static class ClanScreens
{
    public const string TITLE = "Clan";
    public const string CREATE_TITLE = "Start a clan";
    public const string NAME_CAPTION = "Clan name";
    public const string NAME_PLACEHOLDER = "Click to type a name";
    public const string ICON_CAPTION = "Emblem";
    public const string FRAME_CAPTION = "Frame";
    public const string CREATE_TEXT = "Create";
    public const string SETTINGS_TITLE = "Clan settings";
    public const string SAVE_TEXT = "Save";
    public const string REQUESTS_TITLE = "Join requests";
    public const string ACCEPT_TEXT = "Accept";
    public const string REJECT_TEXT = "Reject";
    /// <summary>
    /// Applied in NameField, so a new clan's name and a later rename are held to the same length.
    /// </summary>
    public const int NAME_LIMIT = 24;

    private static readonly Vector2 WindowSize = new(1700f, 980f);
    /// <summary>
    /// Equal to PageSize in ClanPageScreens; the create panel and the clan page take up the same
    /// space in the window, so change both together.
    /// </summary>
    private static readonly Vector2 ContentSize = new(1640f, 860f);
    private static readonly Color TextDark = new(0.1f, 0.1f, 0.12f);

    public static PanelClan Build(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelClan>("PanelClan", parent, WindowSize, TITLE);
        var w = MenuUi.WindowOf(panel);
        var create = CreatePanel(w);
        panel.panelCreateClan = create;
        var page = ClanPageScreens.Page(w);
        panel.panelClanInfo = page;
        create.panelClanInfo = page;
        // The parent is the screen and not its window w, and both pop-ups are made after the
        // window's content, so they lie over all of it.
        var settings = SettingsPopup(panel.Transform);
        var requests = RequestPanel(panel.Transform, page);
        // ClanPageScreens.Page leaves these two fields unset, because the pop-ups are built after
        // the page and the request panel itself needs the page.
        page.panelSettingClan = settings;
        page.panelRequestMem = requests;
        panel.childPanelList.AddRange([settings, requests]);
        // With the 1700 by 980 window this lands at (550, 430), near the top right. The lambda
        // reads panelID when the button is clicked, so an ID assigned after Build is still the one
        // posted.
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(WindowSize.X / 2f - 300f, WindowSize.Y / 2f - 60f), 84f,
            () => panel.PostEventClosePanel(panel.panelID, true, 1));
        return panel;
    }

    private static PanelCreateClan CreatePanel(Transform window)
    {
        var panel = ShellUi.Panel<PanelCreateClan>("PanelCreateClan", window, new Vector2(0f, -40f), ContentSize, default);
        var t = panel.Transform;
        MenuUi.Text("Heading", t, CREATE_TITLE, 40, new Vector2(0f, 330f), new Vector2(900f, 60f)).Color = MenuUi.Gold;
        MenuUi.Text("NameCaption", t, NAME_CAPTION, 34, new Vector2(-520f, 220f), new Vector2(360f, 60f), TextAlignment.MiddleLeft);
        panel.inputNameClan = NameField(t, new Vector2(160f, 220f));
        MenuUi.Text("IconCaption", t, ICON_CAPTION, 34, new Vector2(0f, 110f), new Vector2(900f, 50f)).Color = MenuUi.Gold;
        panel.poolImage = ProfileScreens.Picker("Icons", t, new Vector2(0f, 0f));
        var price = ShellUi.Node("Price", t, new Vector2(0f, -150f), new Vector2(260f, 80f));
        MenuUi.Sliced(price, MenuUi.WINDOW_DARK, 0.6f);
        MenuUi.Picture("Icon", price.Transform, "currency_gem", new Vector2(-70f, 0f), new Vector2(64f, 64f));
        // Taken from the panel's own constant, so the price shown follows any change to
        // PRICE_GEMS.
        MenuUi.Text("Amount", price.Transform, PanelCreateClan.PRICE_GEMS.ToString(System.Globalization.CultureInfo.InvariantCulture), 36, new Vector2(30f, 0f), new Vector2(140f, 70f));
        MenuUi.Button("BtnCreate", t, CREATE_TEXT, new Vector2(0f, -280f), new Vector2(340f, 100f), panel.ButtonCreateClan, MenuUi.BUTTON_GREEN);
        return panel;
    }

    /// <summary>The settings pop-up over the whole clan screen.</summary>
    private static PopupSettingClan SettingsPopup(Transform screen)
    {
        var panel = MenuUi.ModalPanel<PopupSettingClan>("PopupSettingClan", screen, new Vector2(1640f, 900f), SETTINGS_TITLE);
        var w = MenuUi.WindowOf(panel);
        panel.imgIconClan = MenuUi.Picture("Icon", w, "clanicon_0", new Vector2(-610f, 150f), new Vector2(200f, 200f));
        // Shares the emblem's centre and is 40 larger, leaving a rim of 20 on each side; move the
        // two together.
        panel.imgFrameClan = MenuUi.Picture("Frame", w, "clanframe_0", new Vector2(-610f, 150f), new Vector2(240f, 240f));
        MenuUi.Text("NameCaption", w, NAME_CAPTION, 34, new Vector2(-300f, -100f), new Vector2(620f, 50f)).Color = MenuUi.Gold;
        panel.inputNameClan = NameField(w, new Vector2(-300f, -170f));
        MenuUi.Text("IconCaption", w, ICON_CAPTION, 34, new Vector2(180f, 310f), new Vector2(900f, 50f)).Color = MenuUi.Gold;
        panel.poolImageIcon = ProfileScreens.Picker("Icons", w, new Vector2(180f, 210f));
        MenuUi.Text("FrameCaption", w, FRAME_CAPTION, 34, new Vector2(180f, 80f), new Vector2(900f, 50f)).Color = MenuUi.Gold;
        panel.poolImageFrame = ProfileScreens.Picker("Frames", w, new Vector2(180f, -30f));
        MenuUi.Button("BtnSave", w, SAVE_TEXT, new Vector2(180f, -320f), new Vector2(320f, 100f), panel.ButtonSave, MenuUi.BUTTON_GREEN);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(760f, 390f), 84f, panel.ButtonBack);
        return panel;
    }

    /// <summary>The join requests over the whole clan screen, one row per requester with accept and reject.</summary>
    private static PanelClanRequest RequestPanel(Transform screen, PanelClanInfo page)
    {
        var panel = MenuUi.ModalPanel<PanelClanRequest>("PanelClanRequest", screen, new Vector2(1500f, 860f), REQUESTS_TITLE);
        panel.panelClanInfo = page;
        var w = MenuUi.WindowOf(panel);
        panel.scrollRequests = MenuUi.RecyclingList("Requests", w, new Vector2(0f, -30f), new Vector2(1400f, 620f), ClanPageScreens.ROW_HEIGHT, RequestRow);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(690f, 370f), 84f, panel.ButtonBackToClan);
        return panel;
    }

    private static SceneObject RequestRow(Transform parent, float width)
    {
        var obj = ShellUi.Node("Request", parent, Vector2.Zero, new Vector2(width, ClanPageScreens.ROW_HEIGHT));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.6f);
        var row = obj.AddComponent<ItemClanRequest>();
        var t = obj.Transform;
        ClanPageScreens.MemberColumns(row, width);
        // The two buttons hang on the right edge while the columns hang on the left. At a width of
        // 1400 the power column ends at 220, accept runs from 270 to 470 and reject from 485 to
        // 685. Below a width of 1350 accept would run into the power column.
        MenuUi.Button("BtnAgree", t, ACCEPT_TEXT, new Vector2(width / 2f - 330f, 0f), new Vector2(200f, 80f), row.ButtonAgree, MenuUi.BUTTON_GREEN, null, null, 30);
        MenuUi.Button("BtnReject", t, REJECT_TEXT, new Vector2(width / 2f - 115f, 0f), new Vector2(200f, 80f), row.ButtonReject, MenuUi.BUTTON_RED, null, null, 30);
        return obj;
    }

    private static InputField NameField(Transform parent, Vector2 position)
    {
        var box = ShellUi.Node("InputName", parent, position, new Vector2(620f, 90f));
        ShellUi.Box(box, new Color(0.92f, 0.9f, 0.84f));
        var input = box.AddComponent<InputField>();
        input.CharacterLimit = NAME_LIMIT;
        var text = ShellUi.Text("Text", box.Transform, "", 38, Vector2.Zero, new Vector2(580f, 80f));
        text.Color = TextDark;
        input.TextLabel = text;
        // Has the same place and size as the typed text, so the two would overlap if both showed;
        // handing it over as Placeholder leaves it to the field to show one or the other.
        var hint = ShellUi.Text("Placeholder", box.Transform, NAME_PLACEHOLDER, 30, Vector2.Zero, new Vector2(580f, 80f));
        hint.Color = new Color(0.45f, 0.45f, 0.45f);
        input.Placeholder = hint;
        return input;
    }
}
