/*
 * Builds the clan page as one object tree and returns its PanelClanInfo, whose fields hold the
 * widgets that change later. Page makes the header, buttons, boss group and member list, then adds
 * the donation, log and message panels as children that cover it, each framed by SubPanel.
 * MemberRow and LogRow are handed to recycling lists as row factories that take a parent and a
 * width. The class keeps no state: clicks go to methods of the panel or row components built here.
 * MemberColumns and ROW_HEIGHT also serve the join-request list in ClanScreens, so changing either
 * changes that list too.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// Builds the clan page into the clan screen's window, with its donation screen, log and message
/// pop-up; the screen that hosts it sets the page's request and settings panels.
/// </summary>
internal static class ClanPageScreens
{
    public const string REQUESTS_TEXT = "Requests";
    public const string LOG_TEXT = "Log";
    public const string SETTINGS_TEXT = "Settings";
    public const string DONATE_TEXT = "Donate";
    public const string LEADERBOARD_TEXT = "Ranking";
    public const string JOIN_TEXT = "Join";
    public const string REQUEST_SENT_TEXT = "Request sent";
    public const string LEAVE_TEXT = "Leave";
    public const string CLAN_BOSS_TEXT = "CLAN BOSS";
    public const string DONATE_TITLE = "Donate";
    public const string LOG_TITLE = "Clan log";
    public const string MESSAGE_TITLE = "Message";
    public const string SEND_TEXT = "Send";
    public const string GOLD_CAPTION = "Gold";
    public const string SOUL_STONE_CAPTION = "Soul Stone";
    /// <summary>
    /// The lists are told this height and the row factories build nodes of the same height; if the
    /// two differed, rows would overlap or leave gaps.
    /// </summary>
    public const float ROW_HEIGHT = 110f;

    private static readonly Vector2 PageSize = new(1640f, 860f);
    private static readonly Color TextDark = new(0.2f, 0.15f, 0.1f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.6f);

    /// <summary>
    /// Offsets are measured from the centre of the parent with y growing upwards, so on this 1640
    /// by 860 page x runs from -820 to 820 and y from -430 to 430.
    /// </summary>
    public static PanelClanInfo Page(Transform window)
    {
        var page = ShellUi.Panel<PanelClanInfo>("PanelClanInfo", window, Vector2.Zero, PageSize, default);
        var t = page.Transform;
        page.imgAvatar = MenuUi.Picture("Icon", t, "", new Vector2(-700f, 280f), new Vector2(150f, 150f));
        page.imgFrameClan = MenuUi.Picture("Frame", t, "", new Vector2(-700f, 280f), new Vector2(176f, 176f));
        page.txtNameClan = Line("Name", t, new Vector2(-330f, 350f), 40);
        page.txtMasterClan = Line("Leader", t, new Vector2(-330f, 300f), 32);
        page.txtMemberAmout = Line("Members", t, new Vector2(-330f, 255f), 32);
        page.txtLevelClan = Line("Level", t, new Vector2(-330f, 210f), 32);
        page.txtMyClanPoint = Line("MyClanPoint", t, new Vector2(120f, 210f), 28);

        page.btnShowRequestList = Button("BtnRequests", t, REQUESTS_TEXT, new Vector2(460f, 310f), page.ButtonViewRequest, MenuUi.BUTTON_BLUE);
        // A child of the requests button, so it moves and hides with it. Its box lets the pointer
        // through, otherwise a click on the badge would not reach the button.
        var badge = ShellUi.Node("RequestBadge", page.btnShowRequestList.Transform, new Vector2(110f, 30f), new Vector2(50f, 50f));
        ShellUi.Box(badge, MenuUi.RedDotColor, "fx_glow").CatchesPointer = false;
        page.txtRequestNum = MenuUi.Text("Count", badge.Transform, "", 28, Vector2.Zero, new Vector2(50f, 50f));
        badge.SetActive(false);
        page.btnSettingClan = Button("BtnSettings", t, SETTINGS_TEXT, new Vector2(700f, 310f), page.ButtonSetting, MenuUi.BUTTON_BLUE);
        page.btnDonateClan = Button("BtnDonate", t, DONATE_TEXT, new Vector2(460f, 215f), page.ButtonDonate, MenuUi.BUTTON_GREEN);
        page.btnLeaderboard = Button("BtnLeaderboard", t, LEADERBOARD_TEXT, new Vector2(700f, 215f), page.ButtonLeaderboard, MenuUi.BUTTON_BLUE);
        Button("BtnLog", t, LOG_TEXT, new Vector2(460f, -370f), page.ButtonLog, MenuUi.BUTTON_BLUE);
        page.btnLeave = Button("BtnLeave", t, LEAVE_TEXT, new Vector2(700f, -370f), page.ButtonLeaveClan, MenuUi.BUTTON_RED);
        page.btnSendRequestJoin = Button("BtnJoin", t, JOIN_TEXT, new Vector2(220f, -370f), page.ButtonSendRequestToJoin, MenuUi.BUTTON_GREEN);
        // Occupies the same spot as the join button, as its replacement once a request has been
        // sent. Both are left active here, so the page has to show one of them at a time.
        page.txtAgreeRequest = MenuUi.Text("RequestSent", t, REQUEST_SENT_TEXT, 32, new Vector2(220f, -370f), new Vector2(260f, 90f)).SceneObject;

        page.panelBoss = ShellUi.Node("Bosses", t, new Vector2(-440f, -370f), new Vector2(700f, 100f));
        var b = page.panelBoss.Transform;
        Button("BtnClanBoss", b, CLAN_BOSS_TEXT, new Vector2(-175f, 0f), page.ButtonClanBoss, MenuUi.BUTTON_ORANGE);
        var worldBoss = Button("BtnWorldBoss", b, "", new Vector2(175f, 0f), page.ButtonWorldBoss, MenuUi.BUTTON_ORANGE);
        // Fetches the label from inside the finished button, because its text is set later through
        // this field. The lookup relies on the button helper naming its label "Caption"; under
        // another name building the page would throw.
        page.txtButtonWorldBoss = worldBoss.Transform.Find("Caption")!.SceneObject.GetComponent<Label>();
        page.worldBossLock = MenuUi.Picture("Lock", worldBoss.Transform, "padlock_closed", new Vector2(110f, 30f), new Vector2(48f, 48f)).SceneObject;

        page.scrollMembers = MenuUi.RecyclingList("Members", t, new Vector2(0f, -75f), new Vector2(1600f, 420f), ROW_HEIGHT, MemberRow);
        page.panelDonateClan = Donation(t, page);
        page.panelClanLog = Log(t);
        page.popupSendMsg = Message(t);
        return page;
    }

    /// <summary>
    /// The position is the centre of a 520-wide box, not where the text begins: at x -330 a
    /// left-aligned text starts at -590, just right of the emblem frame, which ends at -612.
    /// </summary>
    private static Label Line(string name, Transform parent, Vector2 position, float size) =>
        MenuUi.Text(name, parent, "", size, position, new Vector2(520f, 50f), TextAlignment.MiddleLeft);

    private static SceneObject Button(string name, Transform parent, string caption, Vector2 position, Action action, string sprite) =>
        MenuUi.Button(name, parent, caption, position, new Vector2(230f, 84f), action, sprite, null, null, 30).SceneObject;

    /// <summary>The texts of a member or requester row from its left edge: number, name over role, level and power.</summary>
    public static void MemberColumns(ItemMember row, float width)
    {
        var t = row.Transform;
        // Columns hang on the left edge, so they keep their places in rows of different widths. In
        // a 1600-wide row left is -800 and the name box runs from -690 to -290; in a 1400-wide row
        // it runs from -590 to -190. The last column ends 920 from the edge, and whatever a row
        // adds has to stay right of that.
        float left = -width / 2f;
        row.txtIndex = MenuUi.Text("Index", t, "", 32, new Vector2(left + 60f, 0f), new Vector2(80f, 60f));
        row.txtNameMem = MenuUi.Text("Name", t, "", 32, new Vector2(left + 310f, 18f), new Vector2(400f, 46f), TextAlignment.MiddleLeft);
        row.txtRole = MenuUi.Text("Role", t, "", 26, new Vector2(left + 310f, -24f), new Vector2(400f, 40f), TextAlignment.MiddleLeft);
        row.txtRole.Color = MenuUi.Gold;
        MenuUi.Text("LevelCaption", t, "Level", 24, new Vector2(left + 640f, 18f), new Vector2(160f, 36f));
        row.txtLevel = MenuUi.Text("Level", t, "", 30, new Vector2(left + 640f, -20f), new Vector2(160f, 44f));
        MenuUi.Text("PowerCaption", t, "Power", 24, new Vector2(left + 820f, 18f), new Vector2(200f, 36f));
        row.txtPower = MenuUi.Text("Power", t, "", 30, new Vector2(left + 820f, -20f), new Vector2(200f, 44f));
    }

    private static SceneObject MemberRow(Transform parent, float width)
    {
        var obj = ShellUi.Node("Member", parent, Vector2.Zero, new Vector2(width, ROW_HEIGHT));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.6f);
        var row = obj.AddComponent<ItemClanMember>();
        var t = obj.Transform;
        MemberColumns(row, width);
        row.btnGift = MenuUi.IconButton("BtnGift", t, "menuicon_pack", new Vector2(250f, 0f), 80f, row.ButtonSendGift);
        row.btnMessage = MenuUi.IconButton("BtnMessage", t, "menuicon_mail", new Vector2(350f, 0f), 80f, row.ButtonSendMessage).SceneObject;
        row.btnExpand = MenuUi.IconButton("BtnExpand", t, "menuicon_add", new Vector2(450f, 0f), 80f, row.ButtonExpand).Transform;

        row.rolePanel = ShellUi.Node("Roles", t, new Vector2(640f, 0f), new Vector2(280f, ROW_HEIGHT - 8f));
        ShellUi.Box(row.rolePanel, new Color(0.1f, 0.1f, 0.14f, 0.95f));
        var r = row.rolePanel.Transform;
        // Toggles are created in role order, so roleToggles[i] is the toggle of role i. ToArray
        // runs the query at once, which is what creates the nodes, and creates them a single time.
        row.roleToggles = Enumerable.Range(0, 3).Select(i => RoleToggle(r, i, row)).ToArray();
        row.btnAssign = MenuUi.Button("BtnAssign", r, "OK", new Vector2(50f, 0f), new Vector2(80f, 64f), row.ButtonAssign, MenuUi.BUTTON_GREEN, null, null, 26).SceneObject;
        MenuUi.IconButton("BtnKick", r, "menuicon_delete", new Vector2(120f, 0f), 64f, row.ButtonKick);
        row.rolePanel.SetActive(false);
        return obj;
    }

    /// <summary>The toggle of one role: its name with a mark when on.</summary>
    private static ToggleCustom RoleToggle(Transform panel, int role, ItemClanMember row)
    {
        var obj = ShellUi.Node("Role" + role.ToString(System.Globalization.CultureInfo.InvariantCulture), panel, new Vector2(-80f, 30f - role * 30f), new Vector2(160f, 28f));
        // Practically invisible, but it gives the whole strip a surface for the pointer to hit.
        ShellUi.Box(obj, new Color(1f, 1f, 1f, 0.01f));
        var toggle = obj.AddComponent<ToggleCustom>();
        // Has to run before the next two lines, which use the toggle's on and off images without a
        // null check.
        toggle.InitGUI();
        toggle.imgSelectOn!.Color = new Color(0.35f, 0.8f, 0.45f, 0.6f);
        toggle.imgSelectOff!.Color = new Color(0f, 0f, 0f, 0f);
        // The loop number is cast straight to the role enum, so 0 to 2 must stay the values of the
        // roles offered here.
        MenuUi.Text("Name", obj.Transform, MemberTexts.RoleName((Social.TypeRoleMemberClan)role), 20, Vector2.Zero, new Vector2(160f, 28f));
        var click = obj.AddComponent<RoleToggle>();
        click.row = row;
        click.role = role;
        return toggle;
    }

    /// <summary>
    /// Frames one covering panel: a root stretched to the page, a shade and a centred window with
    /// its title. Callers put their content under the window handed out, so their offsets count
    /// from the window's centre.
    /// </summary>
    private static T SubPanel<T>(string name, Transform page, Vector2 windowSize, string title, out Transform window) where T : BasePanel, new()
    {
        var panel = ShellUi.Panel<T>(name, page, Vector2.Zero, Vector2.Zero, default);
        panel.RectTransform!.Stretch();
        // Made before the window so that it lies behind it. Unlike the decorative boxes it keeps
        // catching the pointer, which holds clicks off the page beneath.
        ShellUi.Box(ShellUi.Stretched(MenuUi.SHADE_NAME, panel.Transform), Shade);
        var w = ShellUi.Node("Window", panel.Transform, Vector2.Zero, windowSize);
        MenuUi.Sliced(w, MenuUi.WINDOW_DARK, 1.4f);
        MenuUi.Text("Title", w.Transform, title, 44, new Vector2(0f, windowSize.Y / 2f - 55f), new Vector2(windowSize.X - 80f, 64f)).Color = MenuUi.Gold;
        window = w.Transform;
        return panel;
    }

    private static PanelDonateClan Donation(Transform page, PanelClanInfo clanPage)
    {
        var panel = SubPanel<PanelDonateClan>("PanelDonateClan", page, new Vector2(1300f, 800f), DONATE_TITLE, out var w);
        panel.panelClanInfo = clanPage;
        panel.textLevel = MenuUi.Text("Level", w, "", 40, new Vector2(-520f, 240f), new Vector2(120f, 60f));
        var bar = ShellUi.Node("Bar", w, new Vector2(80f, 240f), new Vector2(900f, 40f));
        ShellUi.Box(bar, new Color(0.1f, 0.1f, 0.14f)).CatchesPointer = false;
        // Both fills cover the same bar, and their order decides what is seen: the green one comes
        // second and lies over the yellow, so just the part a donation would add stays yellow.
        panel.expBarWithDonate = Fill(bar.Transform, new Color(0.95f, 0.8f, 0.3f));
        panel.expBar = Fill(bar.Transform, new Color(0.35f, 0.8f, 0.45f));
        panel.textEXP = MenuUi.Text("Exp", bar.Transform, "", 28, Vector2.Zero, new Vector2(900f, 40f));
        panel.expMax = MenuUi.Text("Max", w, "MAX", 40, new Vector2(80f, 240f), new Vector2(300f, 60f)).SceneObject;
        panel.expMax.SetActive(false);
        // The flag picks the currency inside InputFieldAmount: false starts at 25 gold and steps
        // by 25, true starts at 1 Soul Stone and steps by 1. Both amounts share the preview fill
        // made above, so it has to exist first.
        panel.inputGold = Amount(w, new Vector2(0f, 90f), GOLD_CAPTION, "currency_gold", false, panel.expBarWithDonate);
        panel.textExchangeGold = MenuUi.Text("ExchangeGold", w, "", 26, new Vector2(0f, 20f), new Vector2(900f, 40f));
        panel.inputSouldStone = Amount(w, new Vector2(0f, -90f), SOUL_STONE_CAPTION, "currency_gem", true, panel.expBarWithDonate);
        panel.textExchangeSoulStone = MenuUi.Text("ExchangeSoulStone", w, "", 26, new Vector2(0f, -160f), new Vector2(900f, 40f));
        MenuUi.Button("BtnDonate", w, DONATE_TEXT, new Vector2(0f, -300f), new Vector2(340f, 100f), panel.DonateClan, MenuUi.BUTTON_GREEN);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(590f, 340f), 84f, panel.ButtonBack);
        return panel;
    }

    private static Image Fill(Transform bar, Color color)
    {
        var fill = ShellUi.Box(ShellUi.Stretched("Fill", bar), color);
        fill.Kind = ImageKind.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.CatchesPointer = false;
        return fill;
    }

    /// <summary>One donation amount: its currency, the slider, the whole-number field and the two step buttons.</summary>
    private static InputFieldAmount Amount(Transform window, Vector2 position, string caption, string icon, bool soulStone, Image barWithDonate)
    {
        var obj = ShellUi.Node(caption, window, position, new Vector2(1200f, 110f));
        var amount = obj.AddComponent<InputFieldAmount>();
        amount.isSoulStone = soulStone;
        amount.expBarWithDonate = barWithDonate;
        var t = obj.Transform;
        MenuUi.Picture("Icon", t, icon, new Vector2(-540f, 0f), new Vector2(80f, 80f));
        MenuUi.Text("Caption", t, caption, 30, new Vector2(-400f, 0f), new Vector2(180f, 50f), TextAlignment.MiddleLeft);

        var track = ShellUi.Node("Slider", t, new Vector2(-20f, 0f), new Vector2(480f, 30f));
        ShellUi.Box(track, new Color(0.1f, 0.1f, 0.14f));
        var fill = ShellUi.Box(ShellUi.Stretched("Fill", track.Transform), new Color(0.35f, 0.6f, 0.95f));
        fill.CatchesPointer = false;
        var handle = ShellUi.Box(ShellUi.Node("Handle", track.Transform, Vector2.Zero, new Vector2(36f, 50f)), Color.White, "fx_glow");
        handle.CatchesPointer = false;
        var slider = track.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.WholeNumbers = true;
        // The handler ignores the event's value and reads amount.slider, so it does nothing until
        // that field is set on the next line. After that, a move to 40 stores 40, writes "40" in
        // the field and posts its experience.
        slider.ValueChanged += _ => amount.ChangeValueSlider();
        amount.slider = slider;

        // The delta counts steps, not units, and the result is held between 0 and the slider's
        // maximum. With 60 gold held, plus goes from 50 to 60 instead of 75, and minus then gives
        // 35.
        var minus = MenuUi.Button("BtnMinus", t, "-", new Vector2(280f, 0f), new Vector2(70f, 70f), () => amount.ChangeValueButton(-1), MenuUi.BUTTON_BLUE);
        var box = ShellUi.Node("Field", t, new Vector2(410f, 0f), new Vector2(160f, 70f));
        ShellUi.Box(box, new Color(0.92f, 0.9f, 0.84f));
        var input = box.AddComponent<InputField>();
        var text = MenuUi.Text("Text", box.Transform, "", 32, Vector2.Zero, new Vector2(150f, 64f));
        text.Color = TextDark;
        input.TextLabel = text;
        // Nine digits reach 999,999,999 at most, which still fits an int. The amount is then cut
        // to the slider's maximum: 500 typed with 300 held becomes 300.
        input.CharacterLimit = 9;
        // Bound to the end of the edit and not to each keystroke, because the handler rewrites the
        // field and would disturb half-typed text.
        input.EditEnded += _ => amount.OnChangedTextField();
        amount.inputField = input;
        var plus = MenuUi.Button("BtnPlus", t, "+", new Vector2(540f, 0f), new Vector2(70f, 70f), () => amount.ChangeValueButton(1), MenuUi.BUTTON_BLUE);
        // SetActiveButton switches the buttons in this array along with the slider and field, for
        // instance when fewer than 51 gold or 3 Soul Stones are held; a button left out would stay
        // clickable.
        amount.buttonAction = [minus, plus];
        return amount;
    }

    private static PanelClanLog Log(Transform page)
    {
        var panel = SubPanel<PanelClanLog>("PanelClanLog", page, new Vector2(1400f, 840f), LOG_TITLE, out var w);
        panel.dynamicScrollView = MenuUi.RecyclingList("Lines", w, new Vector2(0f, -30f), new Vector2(1300f, 640f), ROW_HEIGHT, LogRow);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(640f, 360f), 84f, panel.ButtonBack);
        return panel;
    }

    /// <summary>
    /// Time and text sit at fixed offsets that suit the 1300-wide list: the time ends at -250 and
    /// the text runs from -240 to 620. The background alone follows the given width.
    /// </summary>
    private static SceneObject LogRow(Transform parent, float width)
    {
        var obj = ShellUi.Node("Line", parent, Vector2.Zero, new Vector2(width, ROW_HEIGHT));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.6f);
        var row = obj.AddComponent<ItemClanLog>();
        row.txtTime = MenuUi.Text("Time", obj.Transform, "", 24, new Vector2(-440f, 0f), new Vector2(380f, 44f), TextAlignment.MiddleLeft);
        row.txtTime.Color = MenuUi.Gold;
        row.txtContent = MenuUi.Text("Content", obj.Transform, "", 28, new Vector2(190f, 0f), new Vector2(860f, ROW_HEIGHT - 10f), TextAlignment.MiddleLeft);
        row.txtContent.Wrap = true;
        return obj;
    }

    /// <summary>
    /// The page has one pop-up rather than one per member row, so the recipient line starts empty
    /// and is filled through txtTitle.
    /// </summary>
    private static PopupSendMessage Message(Transform page)
    {
        var panel = SubPanel<PopupSendMessage>("PopupSendMessage", page, new Vector2(1000f, 560f), MESSAGE_TITLE, out var w);
        panel.txtTitle = MenuUi.Text("SendTo", w, "", 34, new Vector2(0f, 150f), new Vector2(900f, 50f));
        var box = ShellUi.Node("Field", w, new Vector2(0f, 20f), new Vector2(860f, 160f));
        ShellUi.Box(box, new Color(0.92f, 0.9f, 0.84f));
        var input = box.AddComponent<InputField>();
        var text = MenuUi.Text("Text", box.Transform, "", 30, Vector2.Zero, new Vector2(840f, 150f), TextAlignment.UpperLeft);
        text.Color = TextDark;
        input.TextLabel = text;
        input.CharacterLimit = 200;
        panel.inputMessage = input;
        MenuUi.Button("BtnSend", w, SEND_TEXT, new Vector2(0f, -190f), new Vector2(300f, 90f), panel.ButtonSend, MenuUi.BUTTON_GREEN);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(450f, 220f), 84f, panel.ButtonBack);
        return panel;
    }
}
