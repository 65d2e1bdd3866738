/*
 * Builds the chest screen's object tree in code and hands back the finished panel. Build creates
 * the window, then has Card make each card, with PriceButton supplying its two paid buttons, and
 * finally Reveal lays a window-sized overlay in the same window. References to the created nodes
 * are stored in the fields of PanelChest, ItemChest and ChestReveal, and clicks are wired to their
 * methods. Names, prices and chest sprites stay empty here; the panel fills them when it loads its
 * cards, so nothing in this class reads player data.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>Builds the chest screen: three chest cards side by side, the premium-point bar with the gift under them, and the reveal over them.</summary>
internal static class ChestScreens
{
    public const string TITLE = "Chests";
    public const string FREE_TEXT = "Free";
    public const string TAP_HINT = "Click the chest to open it";
    public const string CLOSE_TEXT = "OK";
    public const string VIDEO_TEXT = "Watch";

    private static readonly Vector2 WindowSize = new(1700f, 940f);
    /// <summary>
    /// Offsets are measured from the window's middle, so this comes to (850 - 300, 470 - 60) =
    /// (550, 410), near the upper right.
    /// </summary>
    private static readonly Vector2 CloseAt = new(WindowSize.X / 2f - 300f, WindowSize.Y / 2f - 60f);
    private static readonly Vector2 CardSize = new(500f, 600f);
    /// <summary>
    /// With cards 500 wide, a step of 540 leaves a gap of 40 between neighbours.
    /// </summary>
    private const float CARD_STEP = 540f;
    private static readonly Vector2 PriceSize = new(220f, 90f);
    /// <summary>
    /// The body, lid and padlock share this point so that they stack. PanelChest.GetPosStart reads
    /// it back from the body picture as the start of the flight.
    /// </summary>
    private static readonly Vector2 ChestAt = new(0f, 110f);
    private static readonly Vector2 ChestSize = new(240f, 240f);

    public static PanelChest Build(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelChest>("PanelChest", parent, WindowSize, TITLE);
        // The close button's handler reads this id when it is clicked, not when it is created.
        panel.panelID = PanelID.PanelChest;
        var w = MenuUi.WindowOf(panel);
        // Index order matters: PanelChest casts a card's index to ChestType, both to load it and
        // to find its chest. Indices 0, 1 and 2 land at x = -540, 0 and 540.
        panel.cards = Enumerable.Range(0, 3).Select(i => Card(panel, w, new Vector2((i - 1) * CARD_STEP, 40f))).ToArray();

        panel.txtProgressBuyChest = MenuUi.Text("Progress", w, "", 32, new Vector2(-420f, -345f), new Vector2(300f, 50f));
        // CheckProgress sets the fill and the text beside it from the premium points, and enables
        // the gift button once they reach the goal.
        panel.imageLoadingProgress = MenuUi.FillBar("ProgressBar", w, new Vector2(0f, -345f), new Vector2(520f, 30f));
        var gift = MenuUi.Button("BtnGift", w, "", new Vector2(380f, -345f), new Vector2(140f, 120f), panel.ActionGetGif, MenuUi.BUTTON_ORANGE);
        // Both gift pictures ignore the pointer, so a click on them reaches the button underneath.
        var giftPicture = MenuUi.Picture("Gift", gift.Transform, ChestArt.ChestSprite(ChestType.Limit), Vector2.Zero, new Vector2(110f, 110f));
        giftPicture.CatchesPointer = false;
        MenuUi.Picture("GiftLid", gift.Transform, ChestArt.LidSprite(ChestType.Limit), Vector2.Zero, new Vector2(110f, 110f)).CatchesPointer = false;
        // The panel also takes the reveal's starting point from this button, by adding its
        // position to its parent's.
        panel.buttonGetReward = gift;

        MenuUi.IconButton("BtnClose", w, "menuicon_close", CloseAt, 84f, () => panel.PostEventClosePanel(panel.panelID, true, 1));
        (panel.groupReveal, panel.reveal) = Reveal(panel, w);
        return panel;
    }

    /// <summary>
    /// Makes one card with empty texts and sprites. The buttons call methods of the card itself,
    /// which pass the click to callbacks that ItemChest.SetValue stores later.
    /// </summary>
    private static ItemChest Card(PanelChest panel, Transform window, Vector2 position)
    {
        var node = ShellUi.Node("Chest", window, position, CardSize);
        MenuUi.Sliced(node, "window_light");
        var card = node.AddComponent<ItemChest>();
        var t = node.Transform;
        card.txtNameChest = MenuUi.Dark(MenuUi.Text("Name", t, "", 40, new Vector2(0f, 250f), new Vector2(460f, 60f)));
        card.chest = MenuUi.Picture("Body", t, "", ChestAt, ChestSize);
        card.lid = MenuUi.Picture("Lid", t, "", ChestAt, ChestSize);
        card.txtClanPoints = MenuUi.Dark(MenuUi.Text("ClanPoints", t, "", 28, new Vector2(0f, -40f), new Vector2(460f, 40f)));
        card.txtTimeRemain = MenuUi.Dark(MenuUi.Text("TimeRemain", t, "", 34, new Vector2(-120f, -110f), new Vector2(220f, 50f)));
        // Shares its spot with the free button below; ItemChest.SetData shows one of the two at a
        // time.
        card.btnBuy1 = PriceButton("BtnBuy1", t, new Vector2(-120f, -190f), card.ButtonBuyOneItem, out var icon1, out card.txtBtn1Chest);
        card.btnFree = MenuUi.Button("BtnFree", t, FREE_TEXT, new Vector2(-120f, -190f), PriceSize, card.ButtonOpenFree, MenuUi.BUTTON_GREEN);
        card.btnBuy10 = PriceButton("BtnBuy10", t, new Vector2(120f, -190f), card.ButtonBuyMultiItem, out var icon10, out card.txtBtnMultiChests);
        MenuUi.Text("Ten", card.btnBuy10.Transform, "x10", 26, new Vector2(0f, 62f), new Vector2(200f, 36f)).Color = MenuUi.Gold;
        // The order is fixed: SetPrice uses slot 0 for the single chest and slot 1 for the ten.
        card.iconCoin = [icon1, icon10];
        // The handler captures this card, so the panel knows whose video action to run and which
        // button to refresh.
        card.btnViewVideoAds = MenuUi.Button("BtnVideo", t, VIDEO_TEXT, new Vector2(120f, -110f), new Vector2(220f, 70f), () => panel.ButtonViewVideoAds(card),
            MenuUi.BUTTON_GREEN, "menuicon_video", null, 28);
        card.imageLock = MenuUi.Picture("Lock", t, "padlock_closed", ChestAt, new Vector2(120f, 120f));
        card.imageLock.CatchesPointer = false;
        return card;
    }

    /// <summary>
    /// Returns the icon and label through out parameters so the caller can store them for SetPrice
    /// to fill. The icon, 60 wide at -70, and the text, 140 wide at 30, meet at x = -40.
    /// </summary>
    private static ButtonMultiAction PriceButton(string name, Transform parent, Vector2 position, Action action, out Image? icon, out Label? text)
    {
        var button = MenuUi.Button(name, parent, "", position, PriceSize, action, MenuUi.BUTTON_BLUE);
        icon = MenuUi.Picture("Currency", button.Transform, "", new Vector2(-70f, 0f), new Vector2(60f, 60f));
        icon.CatchesPointer = false;
        text = MenuUi.Text("Price", button.Transform, "", 32, new Vector2(30f, 0f), new Vector2(140f, 70f));
        return button;
    }

    private static (SceneObject, ChestReveal) Reveal(PanelChest panel, Transform window)
    {
        // Centred on the window and equally large, so a position in the window means the same in
        // the reveal. The flight from a card relies on this.
        var group = ShellUi.Node("Reveal", window, Vector2.Zero, WindowSize);
        ShellUi.Box(group, new Color(0f, 0f, 0f, 0.82f));
        var reveal = group.AddComponent<ChestReveal>();
        var chest = ShellUi.Node("FlyingChest", group.Transform, Vector2.Zero, new Vector2(300f, 300f));
        reveal.objChest = chest;
        reveal.imgChest = MenuUi.Picture("Body", chest.Transform, "", Vector2.Zero, new Vector2(300f, 300f));
        reveal.imgLid = MenuUi.Picture("Lid", chest.Transform, "", Vector2.Zero, new Vector2(300f, 300f));
        reveal.imgLid.CatchesPointer = false;
        // The lid lies exactly over the body, so only the body takes the pointer and a click
        // anywhere on the closed chest reaches its button. TouchToOpenChest ignores clicks until
        // the flight has ended.
        reveal.imgChest.CatchesPointer = true;
        var open = reveal.imgChest.SceneObject.AddComponent<ButtonMultiAction>();
        open.TargetGraphic = reveal.imgChest;
        open.onClick.Add(reveal.TouchToOpenChest);
        reveal.objTapHint = MenuUi.Text("TapHint", group.Transform, TAP_HINT, 36, new Vector2(0f, -220f), new Vector2(800f, 60f)).SceneObject;
        var rewards = ShellUi.Node("Rewards", group.Transform, new Vector2(0f, 20f), new Vector2(1000f, 600f));
        reveal.objRewards = rewards;
        // Parent of the reward cells, which the reveal creates on demand. A full row of five is 5
        // × 130 + 4 × 24 = 746 wide and fits the 1000.
        reveal.content = rewards.Transform;
        reveal.btnClose = MenuUi.Button("BtnCloseReveal", group.Transform, CLOSE_TEXT, new Vector2(0f, -380f), new Vector2(260f, 90f), panel.CloseGroupGetItem,
            MenuUi.BUTTON_GREEN).SceneObject;
        // Must end inactive: enabling the group is what starts the flight, and ShowReveal does
        // that only after setting the chest kind and rewards.
        group.SetActive(false);
        return (group, reveal);
    }

}
