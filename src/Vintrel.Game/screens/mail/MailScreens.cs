/*
 * Lays out the mailbox window in code and connects it to its panel. Mailbox creates the PanelMail,
 * stores the texts, list and buttons the panel works with in its fields, and ties the buttons to
 * the panel's methods. The list is given Row as its factory, which builds an empty ItemMail row;
 * its texts and callbacks arrive only with ItemMail.SetValue. Positions are offsets from the
 * middle of the parent.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Leaderboard;
using Vintrel.Game.Screens.Team;

namespace Vintrel.Game.Screens;

/// <summary>Builds the mailbox: the recycled mail rows on the left, the shown mail and its buttons on the right.</summary>
internal static class MailScreens
{
    public const string TITLE = "Mailbox";
    public const string CLAIM_TEXT = "Claim";
    public const string CLAIM_ALL_TEXT = "Claim all";
    public const string REMOVE_ALL_TEXT = "Remove all";
    public const string PIN_TEXT = "Pin";

    public static readonly Color ReadColor = new(0.45f, 0.45f, 0.45f);
    public static readonly Color UnreadColor = new(0.35f, 0.8f, 1f);

    private static readonly Vector2 WindowSize = new(1700f, 920f);

    /// <summary>Top right, left of the currency bar's power countdown, which is drawn over the window's corner.</summary>
    private static readonly Vector2 CloseAt = new(WindowSize.X / 2f - 300f, WindowSize.Y / 2f - 60f);
    /// <summary>
    /// The list is centred at x -440 and so spans -820 to -60; the detail box, 780 wide at 410,
    /// spans 20 to 800. Both stay inside the window's 850 to either side, so widening one means
    /// moving the other.
    /// </summary>
    private const float LIST_WIDTH = 760f;
    private const float LIST_HEIGHT = 660f;
    private const float ROW_HEIGHT = 124f;
    private const float REWARD_CELL_SIZE = 110f;
    /// <summary>
    /// Translucent, and used for both the selected row and the glow of a pinned mail.
    /// </summary>
    private static readonly Color SelectColor = new(1f, 0.85f, 0.4f, 0.35f);

    public static PanelMail Mailbox(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelMail>("PanelMail", parent, WindowSize, TITLE);
        panel.panelID = PanelID.Mail;
        var w = MenuUi.WindowOf(panel);
        panel.txtReadAmount = MenuUi.Text("ReadAmount", w, "", 32, new Vector2(-440f, 330f), new Vector2(LIST_WIDTH, 50f), TextAlignment.MiddleLeft);
        panel.scrollView = MailList(w);

        var detail = ShellUi.Node("Detail", w, new Vector2(410f, -10f), new Vector2(780f, 660f));
        MenuUi.Sliced(detail, "window_light");
        var d = detail.Transform;
        // The detail box has a light background, so its texts go through MenuUi.Dark, unlike those
        // placed directly on the window.
        panel.txtFrom = MenuUi.Dark(MenuUi.Text("From", d, "", 32, new Vector2(0f, 290f), new Vector2(720f, 50f), TextAlignment.MiddleLeft));
        panel.txtSubject = MenuUi.Dark(MenuUi.Text("Subject", d, "", 34, new Vector2(0f, 240f), new Vector2(720f, 50f), TextAlignment.MiddleLeft));
        panel.txtContent = MenuUi.Dark(MenuUi.Text("Content", d, "", 30, new Vector2(0f, 60f), new Vector2(720f, 300f), TextAlignment.UpperLeft));
        // A mail's body can be longer than one line of the 720 wide box.
        panel.txtContent.Wrap = true;
        var attachments = TeamScreens.Row("Rewards", d, new Vector2(0f, -170f), new Vector2(720f, REWARD_CELL_SIZE), 10f);
        // As wide and high as the attachment row is high, so a cell fills the row's height
        // exactly.
        panel.poolItemReward = LeaderboardScreens.RewardCell(attachments.Transform, Vector2.Zero, REWARD_CELL_SIZE);
        panel.objClaim = MenuUi.Button("BtnClaim", d, CLAIM_TEXT, new Vector2(180f, -275f), new Vector2(260f, 90f), panel.ButtonClaim, MenuUi.BUTTON_GREEN);
        panel.buttonPin = MenuUi.Button("BtnPin", d, PIN_TEXT, new Vector2(-180f, -275f), new Vector2(220f, 90f), panel.ButtonPin,
            MenuUi.BUTTON_BLUE, "menuicon_pin").SceneObject;

        panel.objClaimAll = MenuUi.Button("BtnClaimAll", w, CLAIM_ALL_TEXT, new Vector2(-640f, -390f), new Vector2(300f, 90f), panel.ButtonClaimAll,
            MenuUi.BUTTON_GREEN).SceneObject;
        panel.objRemoveAll = MenuUi.Button("BtnRemoveAll", w, REMOVE_ALL_TEXT, new Vector2(-280f, -390f), new Vector2(300f, 90f), panel.ButtonRemoveAll,
            MenuUi.BUTTON_ORANGE, "menuicon_delete").SceneObject;
        // CloseAt works out at (550, 400): 850 less 300 and 460 less 60. The handler reads panelID
        // when clicked, so it uses the id set at the top.
        MenuUi.IconButton("BtnClose", w, "menuicon_close", CloseAt, 84f,
            () => panel.PostEventClosePanel(panel.panelID, true, 1));
        return panel;
    }

    /// <summary>
    /// The factory's second argument is not needed, since a row is built blank. At 124 a row, the
    /// 660 high view has room for a little over five.
    /// </summary>
    private static RecyclingScrollView MailList(Transform window) =>
        MenuUi.RecyclingList("MailList", window, new Vector2(-440f, -20f), new Vector2(LIST_WIDTH, LIST_HEIGHT), ROW_HEIGHT, (content, _) => Row(content));

    private static SceneObject Row(Transform parent)
    {
        var row = ShellUi.Node("Mail", parent, Vector2.Zero, new Vector2(LIST_WIDTH - 20f, ROW_HEIGHT));
        var item = row.AddComponent<ItemMail>();
        var t = row.Transform;
        MenuUi.Sliced(row, MenuUi.WINDOW_DARK, 0.6f);
        // Covers the whole row, so it must not catch the pointer, or the click would not reach the
        // row's ItemMail.
        item.imgSelect = ShellUi.Node("Select", t, Vector2.Zero, new Vector2(LIST_WIDTH - 20f, ROW_HEIGHT));
        ShellUi.Box(item.imgSelect, SelectColor).CatchesPointer = false;
        item.toggleRead = ShellUi.Node("ReadMark", t, new Vector2(-310f, 0f), new Vector2(80f, 80f));
        item.imageReadMark = MenuUi.Picture("Icon", item.toggleRead.Transform, "menuicon_mail", Vector2.Zero, new Vector2(80f, 80f));
        // Shares its place with the read mark, since SetValue shows just one of them. Its picture
        // is not stored in the item, so the read colour never applies to it.
        item.toggleReadGift = ShellUi.Node("ReadGiftMark", t, new Vector2(-310f, 0f), new Vector2(80f, 80f));
        MenuUi.Picture("Icon", item.toggleReadGift.Transform, "menuicon_pack", Vector2.Zero, new Vector2(80f, 80f));
        item.txtTitleMail = MenuUi.Text("Title", t, "", 32, new Vector2(-40f, 30f), new Vector2(440f, 44f), TextAlignment.MiddleLeft);
        item.txtNameUserSend = MenuUi.Text("From", t, "", 26, new Vector2(-40f, -12f), new Vector2(440f, 36f), TextAlignment.MiddleLeft);
        item.txtTimeAgo = MenuUi.Text("Time", t, "", 22, new Vector2(-40f, -44f), new Vector2(440f, 30f), TextAlignment.MiddleLeft);
        // The button stays visible in both states and goes through the same callback; only the
        // glow inside it tells a pinned mail from an unpinned one.
        var pin = MenuUi.IconButton("BtnPin", t, "menuicon_pin", new Vector2(230f, 0f), 76f, item.ButtonUnPin);
        item.imgPin = ShellUi.Node("Pinned", pin.Transform, Vector2.Zero, new Vector2(84f, 84f));
        ShellUi.Box(item.imgPin, SelectColor, "fx_glow").CatchesPointer = false;
        // An empty node without size: it gives SetValue something to switch for the unpinned state
        // while nothing is drawn.
        item.imgUnPin = ShellUi.Node("Unpinned", t, Vector2.Zero, Vector2.Zero);
        MenuUi.IconButton("BtnRemove", t, "menuicon_delete", new Vector2(320f, 0f), 76f, item.ButtonRemoveMail);
        return row;
    }
}
