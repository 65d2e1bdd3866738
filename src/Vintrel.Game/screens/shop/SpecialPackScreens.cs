/*
 * Builds the special-pack panel and its reward-choice window as a tree of nodes, with no offer
 * data in it yet. AddTo hands Build to the main menu scene, Build passes Panel to the menu canvas,
 * and Panel makes the root first and then the offer list, detail area, header and choice window.
 * The shared state is the panel itself: the helpers store their nodes in its fields or append
 * cells to its lists, so it must exist before they run. Texts that depend on an offer start empty,
 * and templates and alternative groups start inactive.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Shop;

/// <summary>The special-pack screen and its reward-choice window as builder code on the main menu's canvas.</summary>
internal static class SpecialPackScreens
{
    public const string HOLDER_NAME = "SpecialPackScreens";
    public const string TITLE = "Special Packs";
    public const string BUY_TEXT = "Take";
    public const string CHOICE_TITLE = "Pick your rewards";
    public const string CONFIRM_TEXT = "Confirm";
    public const int WEAPON_SLOTS = 5;
    public const float TITLE_Y = 385f;
    public const float HORIZONTAL_ROW_Y = 150f;
    public const float CANDIDATE_CELL = 104f;

    /// <summary>
    /// Y grows upwards here, so (0, 1) is the top left corner. Content nodes anchored to it need an
    /// x offset of half their view's width to sit centred.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 DetailSize = new(1360f, 880f);
    private static readonly Vector2 PictureSize = new(1200f, 675f);
    private static readonly Vector2 WeaponCellSize = new(200f, 130f);
    /// <summary>
    /// Shared by the vertical weapon row and the pick cards, which take the same place in the
    /// layout; moving it moves both.
    /// </summary>
    private static readonly Vector2 ColumnAt = new(-480f, -80f);
    private static readonly Vector2 ValueCellSize = new(250f, 200f);
    /// <summary>
    /// Offsets and sizes of the three copies of one icon that ValueCell draws as a heap: two of 90
    /// side by side and one of 100 higher up between them.
    /// </summary>
    private static readonly (Vector2 At, float Size)[] HeapIcons = [(new(-34f, -14f), 90f), (new(34f, -14f), 90f), (new(0f, 16f), 100f)];
    private static readonly Color Background = new(0.12f, 0.1f, 0.16f);
    private static readonly Color SelectColor = new(1f, 0.85f, 0.4f, 0.35f);
    private static readonly Color PickedColor = new(1f, 0.9f, 0.3f, 0.95f);

    /// <summary>
    /// The scene argument is ignored because Build finds its place by itself through the menu
    /// canvas.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => Build());

    public static PanelLimitedPromotion Build() => MenuUi.OnMenuCanvas(HOLDER_NAME, Panel);

    private static PanelLimitedPromotion Panel(Transform parent)
    {
        var style = CellStyle.Of();
        // Only an empty list gets these five names, so a list that was already set is kept. The
        // check reads Length directly, so the list must not be null.
        if (style.listWeaponsIAPShop.Length == 0) style.listWeaponsIAPShop = ["item_sword", "item_mace", "item_bow", "item_dagger", "item_staff"];
        var panel = ShellUi.Panel<PanelLimitedPromotion>("PanelLimitedPromotion", parent, Vector2.Zero, Vector2.Zero, Background);
        panel.spriteShadowRunes = "item_rune";
        panel.panelID = PanelID.SpecialPack;
        panel.panelIDList = [PanelID.MainMenu];
        panel.RectTransform!.Stretch();
        var t = panel.Transform;
        OfferList(panel, t);
        Detail(panel, t);
        ScreenHeader.Build(panel, TITLE);
        // Added after the list, the detail area and the header, so the modal window follows them
        // among the panel's children. Being a child, it is also hidden whenever the panel is.
        panel.panelRewardChoicePack = Choice(t);
        return panel;
    }

    private static void OfferList(PanelLimitedPromotion panel, Transform parent)
    {
        // Measured from the panel's centre, the list spans x from -910 to -490 and the detail area
        // from -450 to 910, which leaves 40 between them. Widening either one eats into that gap.
        var view = ShellUi.Node("Offers", parent, new Vector2(-700f, -40f), new Vector2(420f, 800f));
        MenuUi.Sliced(view, MenuUi.WINDOW_DARK, 0.8f);
        view.AddComponent<Mask>();
        // The x of 210 is half the view's 420, which centres the content under its top left
        // anchor.
        var content = ShellUi.Node("Content", view.Transform, new Vector2(210f, 0f), new Vector2(420f, 800f), TopLeft);
        // With the pivot on the top edge, added cells extend the content downwards and the first
        // one stays at the top.
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var stack = content.AddComponent<StackLayout>();
        stack.Vertical = true;
        stack.Spacing = 12f;
        stack.Padding = Padding.All(14f);
        stack.ChildAlignment = new Vector2(0.5f, 1f);
        // The content's height follows its stacked cells, so the 800 above is only a starting
        // value. Without this the scroll range would not grow with the number of offers.
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        scroll.WheelSensitivity = 120f;

        // The cell is 380 wide; with a padding of 14 on both sides it needs 408 of the view's 420.
        var cellObj = ShellUi.Node("ItemListSPPack", content.Transform, Vector2.Zero, new Vector2(380f, 130f));
        var cell = cellObj.AddComponent<ItemListSPPack>();
        var c = cellObj.Transform;
        cell.button = MenuUi.Button("Select", c, "", Vector2.Zero, new Vector2(380f, 130f), () => { }, MenuUi.BUTTON_BLUE);
        // Six units larger than the button on each side, so the frame shows around it. Two
        // neighbouring frames just fill the stack's spacing of 12 without covering each other's
        // cells.
        cell.objSelect = ShellUi.Node("Selected", c, Vector2.Zero, new Vector2(392f, 142f));
        cell.imgBGChoice = ShellUi.Box(cell.objSelect, SelectColor, "fx_glow");
        // The glow is created after the button and covers it, so it must let the pointer through
        // or it would take the clicks.
        cell.imgBGChoice.CatchesPointer = false;
        // This is the button's own image, not a separate one, so a sprite set through imageBG
        // changes the look of the button.
        cell.imageBG = cell.button.SceneObject.GetComponent<Image>();
        cell.lstspriteBtnChoice = [MenuUi.BUTTON_BLUE, "fx_glow"];
        cell.lstspriteBtnChoiceXmas = [MenuUi.BUTTON_RED, "fx_glow"];
        cell.txtNamePack = MenuUi.Text("Name", c, "", 32, new Vector2(0f, 26f), new Vector2(360f, 50f));
        cell.txtTimeLeft = MenuUi.Text("TimeLeft", c, "", 26, new Vector2(0f, -28f), new Vector2(360f, 40f));
        cell.txtTimeLeft.Color = MenuUi.Gold;
        // The cell is a template for itemPool and stays inactive, so it neither shows nor takes
        // room in the stack.
        cellObj.SetActive(false);
        panel.itemPool = cell;
    }

    private static void Detail(PanelLimitedPromotion panel, Transform parent)
    {
        var detail = ShellUi.Node("Detail", parent, new Vector2(230f, -50f), DetailSize);
        MenuUi.Sliced(detail, MenuUi.WINDOW_DARK, 0.8f);
        var d = detail.Transform;
        // Centred at y 60 with a height of 675, the picture ends at about -278, just above the buy
        // button, whose top edge is at -295.
        var picture = ShellUi.Node("GroupContentImage", d, new Vector2(0f, 60f), PictureSize);
        panel.groupContentImage = picture;
        panel.imgContentByImageLayout = MenuUi.Picture("Picture", picture.Transform, "", Vector2.Zero, PictureSize);
        // The picture and the composed layout cover the same area and both start hidden. The time
        // and the buy button hang on the detail node instead, so they don't depend on which of the
        // two is shown.
        picture.SetActive(false);
        ComposedLayout(panel, d);
        panel.txtTimeEnd = MenuUi.Text("TimeEnd", d, "", 34, new Vector2(-300f, -350f), new Vector2(600f, 60f));
        panel.txtTimeEnd.Color = MenuUi.Gold;
        // The handler is bound to this panel instance. The button's own label stays empty because
        // the price is a separate text child that the panel can update.
        var buy = MenuUi.Button("BtnBuy", d, "", new Vector2(380f, -350f), new Vector2(360f, 110f), panel.ButtonBuy, MenuUi.BUTTON_GREEN);
        panel.btnBuy = buy;
        panel.txtPrice = MenuUi.Text("Price", buy.Transform, "", 42, Vector2.Zero, new Vector2(340f, 90f));
    }

    /// <summary>The layout composed from the row: title with sale, description, the amount boards and the two weapon rows.</summary>
    private static void ComposedLayout(PanelLimitedPromotion panel, Transform parent)
    {
        // Has the same size and centre as the detail node, so positions below are measured from
        // the centre of the detail area.
        var layout = ShellUi.Node("GroupContentLayout", parent, Vector2.Zero, DetailSize);
        panel.groupContentLayout = layout;
        var l = layout.Transform;
        // Created before the horizontal weapon row, which shares its position, so that the row
        // comes later in the child order and lies over the board.
        panel.parentBackgroundHori = ShellUi.Node("BackgroundHori", l, new Vector2(0f, HORIZONTAL_ROW_Y), new Vector2(PackArrangement.BOARD_THREE, 250f));
        MenuUi.Sliced(panel.parentBackgroundHori, "window_light", 0.6f).Color = new Color(0.55f, 0.45f, 0.7f);
        panel.parentWeaponsHorizontal = WeaponRow("WeaponsHorizontal", l, new Vector2(0f, HORIZONTAL_ROW_Y), false, panel.lstWeaponRandom);
        panel.parentWeaponsVerizontal = WeaponRow("WeaponsVertical", l, ColumnAt, true, panel.lstWeaponVerizontal);
        // Both boards append their "+" marks to the same lstObjAdd. Starting from an empty list,
        // this board owns indices 0 and 1 and the top left one 2 and 3, so swapping the two calls
        // would swap those indices.
        panel.parentPackGemGold = ValueBoard("PackGemGold", l, new Vector2(0f, PackArrangement.GEM_GROUP_TOP_Y), panel.lstShopEconomy, panel.lstObjAdd);
        panel.parentPackGemGoldTopLeft = ValueBoard("PackGemGoldTopLeft", l, new Vector2(-320f, PackArrangement.GEM_GROUP_TOP_Y), panel.lstShopEconomyTopLeft, panel.lstObjAdd);
        panel.parentPackGemGoldTopLeft.RectTransform!.SizeDelta = new Vector2(PackArrangement.BOARD_TWO, PackArrangement.BOARD_BOTTOM_HEIGHT);
        panel.parentHandPickPack = PickCards("HandPickPack", l, 1);
        panel.parentMegaPack = PickCards("MegaPack", l, 3);

        var description = ShellUi.Node("Description", l, PackArrangement.DescriptionBottomLeft, PackArrangement.DescriptionBottomLeftSize);
        panel.parentDescription = description;
        panel.txtDescription = MenuUi.Text("Text", description.Transform, "", 34, Vector2.Zero, PackArrangement.DescriptionBottomLeftSize);
        // The text fills its parent node, so resizing parentDescription resizes the wrapped text
        // too.
        panel.txtDescription.RectTransform!.Stretch();
        panel.txtDescription.Wrap = true;

        var title = ShellUi.Node("Title", l, new Vector2(0f, TITLE_Y), new Vector2(640f, 80f));
        MenuUi.Sliced(title, MenuUi.WINDOW_DARK, 0.6f).CatchesPointer = false;
        panel.parentTitle = title;
        panel.txtNamePack = MenuUi.Text("Name", title.Transform, "", 46, Vector2.Zero, new Vector2(620f, 70f));
        panel.txtNamePack.Color = MenuUi.Gold;
        // With a width of 170 the badge spans x from -660 to -490, which is 20 inside the left
        // edge of the detail area at -680.
        var sale = ShellUi.Node("Sale", l, new Vector2(-575f, TITLE_Y - 10f), new Vector2(170f, 110f));
        MenuUi.Sliced(sale, MenuUi.BUTTON_RED, 0.6f).CatchesPointer = false;
        panel.txtSale = MenuUi.Text("Value", sale.Transform, "", 46, Vector2.Zero, new Vector2(160f, 90f));
        layout.SetActive(false);
    }

    /// <summary>A row or column of weapon slots in a stack, so hidden slots take no room.</summary>
    private static SceneObject WeaponRow(string name, Transform parent, Vector2 position, bool vertical, List<ItemListSPWeapons> cells)
    {
        // The column's height is 3 * 130 + 20 = 410, exactly three cells and the two gaps of 10
        // between them.
        var size = vertical ? new Vector2(WeaponCellSize.X, 3 * WeaponCellSize.Y + 20f) : new Vector2(PackArrangement.BOARD_THREE, WeaponCellSize.Y);
        var row = ShellUi.Node(name, parent, position, size);
        var stack = row.AddComponent<StackLayout>();
        stack.Vertical = vertical;
        stack.Spacing = 10f;
        // A column lines up at its bottom edge, while a horizontal row stays centred however many
        // slots are visible.
        stack.ChildAlignment = new Vector2(0.5f, vertical ? 0f : 0.5f);
        // Cells are appended and the list is not cleared first, so list order equals display order
        // only as long as each list is filled once.
        for (int i = 0; i < WEAPON_SLOTS; i++) cells.Add(WeaponCell(row.Transform));
        return row;
    }

    private static ItemListSPWeapons WeaponCell(Transform parent)
    {
        var node = ShellUi.Node("ItemListSPWeapons", parent, Vector2.Zero, WeaponCellSize);
        var cell = node.AddComponent<ItemListSPWeapons>();
        cell.imgBorder = MenuUi.Sliced(node, "cellborder_0", 0.6f);
        cell.imgBorder.CatchesPointer = false;
        var t = node.Transform;
        cell.imgWeapon = MenuUi.Picture("Weapon", t, "", new Vector2(0f, 12f), new Vector2(88f, 88f));
        cell.imgClass = MenuUi.Picture("Class", t, "", new Vector2(-68f, 38f), new Vector2(42f, 42f));
        // The three rarity marks share one spot and are all left active here, so they overlap
        // until the cell's visibility is set.
        cell.imgUncommon = MenuUi.Picture("Uncommon", t, "rarity_uncommon", new Vector2(70f, 38f), new Vector2(36f, 36f)).SceneObject;
        cell.imgRare = MenuUi.Picture("Rare", t, "rarity_rare", new Vector2(70f, 38f), new Vector2(36f, 36f)).SceneObject;
        cell.imgLegend = MenuUi.Picture("Legend", t, "rarity_legendary", new Vector2(70f, 38f), new Vector2(36f, 36f)).SceneObject;
        cell.txtRarity = MenuUi.Text("Rarity", t, "", 26, new Vector2(0f, -46f), new Vector2(WeaponCellSize.X - 10f, 34f));
        node.SetActive(false);
        return cell;
    }

    /// <summary>The board of amounts: upgrade stones, soul stones and gold with a "+" between each two.</summary>
    private static SceneObject ValueBoard(string name, Transform parent, Vector2 position, List<ItemListSPValue> cells, List<SceneObject> marks)
    {
        var board = ShellUi.Node(name, parent, position, new Vector2(PackArrangement.BOARD_TWO, PackArrangement.BOARD_BOTTOM_HEIGHT));
        MenuUi.Sliced(board, "window_light", 0.6f).CatchesPointer = false;
        var row = ShellUi.Node("Values", board.Transform, Vector2.Zero, Vector2.Zero);
        row.RectTransform!.Stretch();
        var stack = row.AddComponent<StackLayout>();
        stack.Vertical = false;
        stack.Spacing = 8f;
        stack.ChildAlignment = new Vector2(0.5f, 0.5f);
        // The order fixes the cell indices in the list: 0 is the upgrade stone, 1 the gem and 2
        // the gold.
        string[] icons = ["currency_upgradestone", "currency_gem", "currency_gold"];
        for (int i = 0; i < icons.Length; i++)
        {
            cells.Add(ValueCell(row.Transform, icons[i]));
            // Leaves before a mark is made for the last cell, so three cells get two marks, in the
            // order cell, mark, cell, mark, cell. With everything visible the row needs 3 * 250 +
            // 2 * 50 + 4 * 8 = 882.
            if (i == icons.Length - 1) break;
            var mark = MenuUi.Dark(MenuUi.Text("Add", row.Transform, "+", 64, Vector2.Zero, new Vector2(50f, 80f)));
            mark.Bold = true;
            // Marks start hidden like the cells, so a mark must be activated separately from the
            // amounts beside it.
            mark.SceneObject.SetActive(false);
            marks.Add(mark.SceneObject);
        }
        board.SetActive(false);
        return board;
    }

    private static ItemListSPValue ValueCell(Transform parent, string icon)
    {
        var node = ShellUi.Node("ItemListSPValue", parent, Vector2.Zero, ValueCellSize);
        var cell = node.AddComponent<ItemListSPValue>();
        var t = node.Transform;
        var single = MenuUi.Picture("Icon", t, icon, new Vector2(0f, 30f), new Vector2(110f, 110f)).SceneObject;
        var heap = ShellUi.Node("Heap", t, new Vector2(0f, 30f), new Vector2(150f, 130f));
        foreach (var (at, size) in HeapIcons) MenuUi.Picture("Icon", heap.Transform, icon, at, new Vector2(size, size));
        // Index 0 is the single icon and index 1 the heap. Both stand at the same place and are
        // active here, so the list order is what tells them apart.
        cell.imageIcon = [single, heap];
        cell.txtValue = MenuUi.Dark(MenuUi.Text("Value", t, "", 40, new Vector2(0f, -65f), new Vector2(ValueCellSize.X, 50f)));
        node.SetActive(false);
        return cell;
    }

    /// <summary>The cards of a pack that lets the player pick: one "?" card per pick, where the weapon column stands.</summary>
    private static SceneObject PickCards(string name, Transform parent, int picks)
    {
        var group = ShellUi.Node(name, parent, ColumnAt, new Vector2(WeaponCellSize.X, 3 * WeaponCellSize.Y + 20f));
        for (int i = 0; i < picks; i++)
        {
            // Steps down by 140, a cell and its gap: i = 0 gives 140, 1 gives 0 and 2 gives -140.
            // A lone card thus takes the top place, and a fourth would fall below the group's 410
            // height.
            var card = ShellUi.Node("Pick" + i, group.Transform, new Vector2(0f, (1 - i) * (WeaponCellSize.Y + 10f)), WeaponCellSize);
            MenuUi.Sliced(card, "cellborder_3", 0.6f).CatchesPointer = false;
            MenuUi.Picture("Rune", card.Transform, "item_rune", Vector2.Zero, new Vector2(100f, 100f)).Color = new Color(0.2f, 0.2f, 0.25f, 0.8f);
            MenuUi.Text("Mark", card.Transform, "?", 70, Vector2.Zero, new Vector2(100f, 100f)).Color = MenuUi.Gold;
        }
        group.SetActive(false);
        return group;
    }

    private static PanelRewardChoicePack Choice(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelRewardChoicePack>("PanelRewardChoicePack", parent, new Vector2(1500f, 940f), CHOICE_TITLE);
        var w = MenuUi.WindowOf(panel);
        // The grids span y from 40 to 340 and from -300 to 0, and the confirm button begins at
        // -352, so a taller grid needs the others moved.
        panel.poolItemRewardTop = CandidateGrid("Runes", w, new Vector2(0f, 190f));
        panel.poolItemRewardBottom = CandidateGrid("Weapons", w, new Vector2(0f, -150f));
        MenuUi.Button("BtnConfirm", w, CONFIRM_TEXT, new Vector2(0f, -400f), new Vector2(320f, 96f), panel.ButtonConfirm, MenuUi.BUTTON_GREEN);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(680f, 400f), 84f, panel.ButtonClose);
        panel.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>A scrolled grid of candidate cells; returns its hidden cell template.</summary>
    private static SceneObject CandidateGrid(string name, Transform window, Vector2 position)
    {
        var size = new Vector2(1400f, 300f);
        var view = ShellUi.Node(name, window, position, size);
        MenuUi.Sliced(view, "window_light", 0.6f);
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, new Vector2(size.X / 2f, 0f), size, TopLeft);
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(CANDIDATE_CELL, CANDIDATE_CELL);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Padding = Padding.All(12f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Twelve columns need 12 * 104 + 11 * 10 + 2 * 12 = 1382 of the 1400 width; a thirteenth
        // would need 1496. Recalculate this when the cell size, spacing or padding changes.
        grid.ConstraintCount = 12;
        grid.ChildAlignment = new Vector2(0.5f, 1f);
        // Two rows take 242 of the view's 300 and three take 356, so scrolling starts to matter
        // from the 25th candidate.
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        scroll.WheelSensitivity = 120f;

        var cellObj = ShellUi.Node("Candidate", content.Transform, Vector2.Zero, new Vector2(CANDIDATE_CELL, CANDIDATE_CELL));
        var cell = cellObj.AddComponent<ItemListRewardPicked>();
        cell.button = MenuUi.Button("Pick", cellObj.Transform, "", Vector2.Zero, new Vector2(CANDIDATE_CELL, CANDIDATE_CELL), () => { }, MenuUi.WINDOW_DARK);
        // Both grids start with the rune sprite, the weapon grid too, so a cloned cell has to be
        // given its own icon.
        cell.imgIcon = MenuUi.Picture("Icon", cellObj.Transform, "item_rune", Vector2.Zero, new Vector2(84f, 84f));
        cell.imgIcon.CatchesPointer = false;
        // Reaches 8 past the cell on each side, less than the grid spacing of 10, so the glow does
        // not touch the neighbouring cells.
        cell.imgChoice = ShellUi.Node("Picked", cellObj.Transform, Vector2.Zero, new Vector2(CANDIDATE_CELL + 16f, CANDIDATE_CELL + 16f));
        ShellUi.Box(cell.imgChoice, PickedColor, "fx_glow").CatchesPointer = false;
        cell.imgChoice.SetActive(false);
        cellObj.SetActive(false);
        return cellObj;
    }
}
