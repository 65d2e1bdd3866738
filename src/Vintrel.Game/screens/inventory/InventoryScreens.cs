/*
 * Builds the whole inventory screen in code and connects its widgets to each other. AddTo
 * registers Build for the main menu scene; Build finds or creates the canvas, adds the
 * InventoryManager and then the tabs, grid, picked item, stat sheet, sell dialog and material
 * sources. The widgets meet at runtime through the manager's events and through the references
 * assigned here, so a field left unset breaks its widget. The root stays inactive until these
 * links exist. Positions are offsets from the parent, with y growing upwards.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>The inventory screen, its sell dialog and the material sources as builder code, on the main menu's canvas beneath its currency bar.</summary>
internal static class InventoryScreens
{
    public const string HOLDER_NAME = "InventoryScreens";
    public const int ITEMS_PER_ROW = 5;
    /// <summary>
    /// A row of five takes 5 * 130 + 4 * 14 = 706 units and fits the 740 wide scroll view. Check
    /// this sum when changing the cell size, spacing or count.
    /// </summary>
    public const float CELL = 130f;
    public const float CELL_SPACING = 14f;
    public const int STEP = 1;

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => { Build(); });

    public static PanelInventory Build()
    {
        // Uses the menu's canvas if it is there and otherwise makes one with the same name, so the
        // screen can also be built without the menu.
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        var root = ShellUi.Stretched(HOLDER_NAME, canvas.Transform);
        // Inactive while the parts are added and linked. InventoryItemPicker.OnCreate reads
        // dynamicVScrollView, which Grid assigns only after adding the component, so the tree must
        // not go live earlier.
        root.SetActive(false);
        // Added ahead of the tabs and the grid: both subscribe to the manager's instance in
        // OnCreate and silently skip that when there is none.
        root.AddComponent<InventoryManager>();
        var panel = HeroScreens.FullPanel<PanelInventory>("PanelInventory", root.Transform, PanelID.Inventory);
        ScreenHeader.Build(panel, InventoryTexts.TITLE);
        Tabs(panel.Transform);
        Grid(panel.Transform);
        var picked = Picked(panel.Transform);
        var detail = Detail(panel);
        // Filled here and not in Picked, because the stat sheet does not exist yet when Picked
        // runs.
        picked.gameObjectActiveList.Add(picked.SceneObject);
        picked.gameObjectActiveList.Add(detail.SceneObject);
        panel.itemSeller = Seller(panel.Transform);
        // A child of the root and not of the inventory panel, so it can be shown while that panel
        // is hidden.
        Sources(root.Transform);
        // Must follow the creation of the root, which would otherwise be added to the canvas after
        // the bar was placed on top.
        MenuUi.KeepCurrencyBarOnTop(canvas.Transform);
        root.SetActive(true);
        return panel;
    }

    private static void Tabs(Transform parent)
    {
        // The loop index doubles as the InventoryType value, so TabTexts must list its captions in
        // enum order from 0. Tabs are 180 wide at steps of 188, which leaves gaps of 8: the
        // centres lie at -762, -574, -386 and so on.
        for (var i = 0; i < InventoryTexts.TabTexts.Length; i++)
        {
            // The button needs its click action before the tab component exists, so the lambda
            // captures this variable and reads it at click time. Declared inside the loop, it
            // gives each button its own tab.
            ButtonInventoryType? tab = null;
            var button = MenuUi.Button("Tab" + (InventoryType)i, parent, InventoryTexts.TabTexts[i], new Vector2(-762f + i * 188f, 330f), new Vector2(180f, 76f),
                () => tab?.ActionClick(), MenuUi.BUTTON_GREY, fontSize: 28);
            tab = button.SceneObject.AddComponent<ButtonInventoryType>();
            tab.inventoryType = (InventoryType)i;
            tab.imageButton = button.imageButton;
        }
    }

    /// <summary>The grid on the left: a recycling view of rows of cells.</summary>
    private static InventoryItemPicker Grid(Transform parent)
    {
        var frame = ShellUi.Node("InventoryItemPicker", parent, new Vector2(-480f, -110f), new Vector2(780f, 660f));
        MenuUi.Sliced(frame, MenuUi.WINDOW_DARK).CatchesPointer = false;
        var picker = frame.AddComponent<InventoryItemPicker>();
        // SetTotalItem counts rows with this value while FillRow multiplies by the length of the
        // cell array. Both come from ITEMS_PER_ROW; if they differed, entries would be skipped or
        // rows left over.
        picker.itemPerRow = ITEMS_PER_ROW;
        var scroll = GridViews.Recycling(frame.Transform, Vector2.Zero, new Vector2(740f, 620f), CELL, CELL_SPACING);
        scroll.CellTemplate = GridRow(scroll.Content!, picker);
        picker.dynamicVScrollView = scroll;
        return picker;
    }

    private static SceneObject GridRow(Transform parent, InventoryItemPicker picker)
    {
        var cells = new ItemInventory[ITEMS_PER_ROW];
        var row = GridViews.Row(parent, 740f, ITEMS_PER_ROW, CELL, CELL_SPACING, (i, cell) =>
        {
            // Slot i holds cell i, the order in which FillRow turns cells into list positions.
            cells[i] = cell.AddComponent<ItemInventory>();
            cells[i].inventoryItemPicker = picker;
        });
        row.AddComponent<ItemInventoryRow>().cells = cells;
        return row;
    }

    /// <summary>The picked item, large, with one glow per frame style behind it.</summary>
    private static ItemInventoryPicked Picked(Transform parent)
    {
        var obj = ShellUi.Node("ItemInventoryPicked", parent, new Vector2(180f, 190f), new Vector2(220f, 220f));
        var effects = new List<SceneObject>();
        // An empty colour list still yields one white glow, so listEffectSelected is never empty.
        // The position in the list is the frame style.
        foreach (var color in CellStyle.Of().colorRarityList.DefaultIfEmpty(Color.White))
        {
            // At 320 units behind a 220 unit item, the glow shows 50 units on each side.
            var glow = ShellUi.Node("EffectSelected" + effects.Count, obj.Transform, Vector2.Zero, new Vector2(320f, 320f));
            ShellUi.Box(glow, color.WithAlpha(0.55f), "fx_glow").CatchesPointer = false;
            glow.SetActive(false);
            effects.Add(glow);
        }
        var picked = obj.AddComponent<ItemInventoryPicked>();
        picked.listEffectSelected = effects;
        return picked;
    }

    /// <summary>The stats on the right, with the price, the count and the buttons under the picked item.</summary>
    private static ItemInventoryDetail Detail(PanelInventory panel)
    {
        var t = panel.Transform;
        var detail = HeroScreens.StatSheet<ItemInventoryDetail>(t, new Vector2(680f, -40f), new Vector2(500f, 740f), out var name, out var rows);
        detail.textItemName = name;
        detail.itemPropertyDetail = HeroScreens.PropertyBox("ItemStats", rows, detail.Transform);
        // Looked up by name, so the stat sheet must keep a child called RowsView; without it this
        // line fails with a null reference.
        detail.gameObjectStatList = detail.Transform.Find("RowsView")!.SceneObject;
        detail.skillByWeapon = HeroScreens.SkillCell(t, new Vector2(180f, -430f));
        detail.textPrice = MenuUi.Text("Price", t, "", 32, new Vector2(180f, 40f), new Vector2(420f, 50f));
        detail.textPrice.Color = MenuUi.Gold;
        detail.textNumberOwned = MenuUi.Text("NumberOwned", t, "", 30, new Vector2(180f, -10f), new Vector2(420f, 50f));
        var size = new Vector2(320f, 84f);
        // Bound to the panel and not to the sell dialog, which Build creates only after this
        // method has returned.
        detail.buttonSell = MenuUi.Button("BtnSell", t, InventoryTexts.SELL_TEXT, new Vector2(180f, -90f), size, panel.OpenSeller, MenuUi.BUTTON_RED).SceneObject;
        var equip = MenuUi.Button("BtnEquip", t, InventoryTexts.EQUIP_TEXT, new Vector2(180f, -190f), size, detail.EquipWeapon, MenuUi.BUTTON_GREEN);
        detail.buttonEquip = equip;
        // Has the same place and size as the collect button below, so only one of the two should
        // be visible at a time. InventoryManager.OpenBlacksmith accepts just weapons and runes.
        detail.buttonOpenBlacksmith = MenuUi.Button("BtnBlacksmith", t, InventoryTexts.BLACKSMITH_TEXT, new Vector2(180f, -290f), size, panel.OpenBlacksmith,
            MenuUi.BUTTON_ORANGE, "menuicon_blacksmith", fontSize: 30).SceneObject;
        detail.buttonCollect = MenuUi.Button("BtnCollect", t, InventoryTexts.COLLECT_TEXT, new Vector2(180f, -290f), size, panel.OpenSources,
            MenuUi.BUTTON_BLUE, fontSize: 30).SceneObject;
        return detail;
    }

    /// <summary>The sell dialog over the screen: item, warning or amount input, total and OK.</summary>
    private static ItemSeller Seller(Transform parent)
    {
        var seller = MenuUi.ModalPanel<ItemSeller>("ItemSeller", parent, new Vector2(960f, 640f), InventoryTexts.SELLER_TITLE);
        var w = MenuUi.WindowOf(seller);
        var cell = ShellUi.Node("ItemSell", w, new Vector2(-300f, 100f), new Vector2(180f, 180f));
        seller.itemSell = cell.AddComponent<ItemBaseElement>();
        seller.textWarning = MenuUi.Text("Warning", w, "", 30, new Vector2(110f, 100f), new Vector2(560f, 160f));
        seller.textWarning.Wrap = true;

        // Groups the amount controls under one object so that they can be shown or hidden
        // together. The input field and the warning share the centre (110, 100), so they are
        // alternatives and would overlap if both were shown.
        var input = ShellUi.Node("InputPanel", w, Vector2.Zero, new Vector2(900f, 400f));
        var box = ShellUi.Node("InputField", input.Transform, new Vector2(110f, 100f), new Vector2(260f, 80f));
        ShellUi.Box(box, new Color(0.92f, 0.9f, 0.84f));
        var field = box.AddComponent<InputField>();
        var text = ShellUi.Text("Text", box.Transform, ItemSeller.ONE, 40, Vector2.Zero, new Vector2(240f, 70f));
        text.Color = new Color(0.1f, 0.1f, 0.12f);
        field.TextLabel = text;
        // Limits the length of the text, not the amount: the largest int has ten digits.
        // InventoryManager refuses a counted amount below 1 or above the number held.
        field.CharacterLimit = 12;
        seller.inputField = field;
        var track = ShellUi.Node("Slider", input.Transform, new Vector2(0f, -20f), new Vector2(560f, 30f));
        ShellUi.Box(track, new Color(0.2f, 0.22f, 0.3f));
        var slider = track.AddComponent<Slider>();
        var fill = ShellUi.Stretched("Fill", track.Transform);
        // Fill and handle ignore the pointer, so a press on the track reaches the object that
        // carries the Slider.
        ShellUi.Box(fill, new Color(0.35f, 0.8f, 0.4f)).CatchesPointer = false;
        slider.FillRect = fill.RectTransform;
        var handle = ShellUi.Node("Handle", track.Transform, Vector2.Zero, new Vector2(44f, 56f));
        ShellUi.Box(handle, MenuUi.Gold, "fx_circle").CatchesPointer = false;
        slider.HandleRect = handle.RectTransform;
        // Items are sold in whole pieces, so the slider must not stop between two numbers.
        slider.WholeNumbers = true;
        seller.slider = slider;
        // The track ends at 280 units from the centre and the step buttons begin at 305, which
        // leaves 25 units free on each side.
        MenuUi.Button("BtnMinus", input.Transform, "-", new Vector2(-350f, -20f), new Vector2(90f, 80f), () => seller.ChangeValueButton(-STEP));
        MenuUi.Button("BtnPlus", input.Transform, "+", new Vector2(350f, -20f), new Vector2(90f, 80f), () => seller.ChangeValueButton(STEP));
        MenuUi.Button("BtnMax", input.Transform, InventoryTexts.MAX_TEXT, new Vector2(330f, 100f), new Vector2(150f, 80f), seller.SetMaxValue, fontSize: 30);
        seller.inputPanel = input;

        MenuUi.Picture("Gold", w, "currency_gold", new Vector2(-110f, -120f), new Vector2(64f, 64f));
        seller.textPrice = MenuUi.Text("Price", w, "", 38, new Vector2(60f, -120f), new Vector2(280f, 64f), TextAlignment.MiddleLeft);
        MenuUi.Button("BtnOk", w, InventoryTexts.OK_TEXT, new Vector2(-150f, -230f), new Vector2(260f, 90f), seller.ClickOk, MenuUi.BUTTON_GREEN);
        MenuUi.Button("BtnClose", w, HeroScreens.CLOSE_TEXT, new Vector2(150f, -230f), new Vector2(260f, 90f), () => seller.SetActivePanel(false));
        // Switched off on its own object, so it stays hidden when Build activates the root above
        // it.
        seller.SceneObject.SetActive(false);
        return seller;
    }

    /// <summary>The maps a material drops on, one row each, over the screen that opened it.</summary>
    private static PanelCollectItem Sources(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelCollectItem>("PanelCollectItem", parent, new Vector2(960f, 760f), InventoryTexts.SOURCES_TITLE);
        // Must be the same id that the close button sends below, or the close event would name
        // another panel.
        panel.panelID = PanelID.PanelCollect;
        var w = MenuUi.WindowOf(panel);
        var cell = ShellUi.Node("ItemCollect", w, new Vector2(0f, 200f), new Vector2(150f, 150f));
        panel.itemInventory = cell.AddComponent<ItemBaseElement>();
        var view = ShellUi.Node("Places", w, new Vector2(0f, -110f), new Vector2(860f, 420f));
        // Clips the rows to the view, since the content can grow taller than its 420 units.
        view.AddComponent<Mask>();
        ShellUi.Box(view, new Color(0f, 0f, 0f, 0.25f));
        var content = ShellUi.Node("Content", view.Transform, new Vector2(430f, 0f), new Vector2(860f, 420f), new Vector2(0f, 1f));
        // With the pivot on the top edge, the content grows downwards as rows are added and the
        // first row stays at the top.
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var stack = content.AddComponent<StackLayout>();
        stack.Vertical = true;
        stack.Spacing = 8f;
        // Takes the height from the stacked rows, so the scroll range follows the number of places
        // shown.
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        scroll.Movement = ScrollMovement.Clamped;
        scroll.WheelSensitivity = 120f;
        panel.scrollRect = scroll;
        // The list starts with this single row, which PlaceRow leaves inactive, so no empty place
        // shows before a row is filled and switched on.
        panel.itemPlaceList.Add(PlaceRow(content.Transform));
        // Created with an empty action because the real one calls a method on the button itself,
        // and a local variable cannot be used inside its own initialiser. The handler is added
        // once the variable is set.
        var close = MenuUi.Button("BtnClose", w, HeroScreens.CLOSE_TEXT, new Vector2(420f, 320f), new Vector2(90f, 90f), () => { }, MenuUi.BUTTON_RED);
        MenuUi.SetCaption(close, "X");
        close.onClick.Add(() => close.PostEventClosePanel(PanelID.PanelCollect, false, 0));
        return panel;
    }

    private static ItemPlace PlaceRow(Transform parent)
    {
        var row = ShellUi.Node("ItemPlace", parent, Vector2.Zero, new Vector2(840f, 90f));
        MenuUi.Sliced(row, MenuUi.WINDOW_DARK, 0.5f).CatchesPointer = false;
        var place = row.AddComponent<ItemPlace>();
        place.textPlaceName = MenuUi.Text("PlaceName", row.Transform, "", 32, new Vector2(-130f, 0f), new Vector2(540f, 80f), TextAlignment.MiddleLeft);
        var go = MenuUi.Button("BtnGo", row.Transform, InventoryTexts.GO_TEXT, new Vector2(290f, 0f), new Vector2(220f, 72f), place.ClickButtonGo, MenuUi.BUTTON_GREEN, fontSize: 28);
        place.imageButtonGo = go.imageButton;
        // Found by the child name Caption, which the menu button must keep; a missing child fails
        // here with a null reference.
        place.textButtonGo = go.Transform.Find("Caption")!.SceneObject.GetComponent<Label>();
        row.SetActive(false);
        return place;
    }
}
