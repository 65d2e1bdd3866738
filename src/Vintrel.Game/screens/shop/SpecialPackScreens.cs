using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Shop;

/// <summary>The special-pack screen and its reward-choice window as builder code on the main menu's canvas.</summary>
internal static class SpecialPackScreens
{
    public const string HOLDER_NAME = "SpecialPackScreens";
    public const string TITLE = "Special Packs";
    public const string BUY_TEXT = "Take";
    public const string CHOICE_TITLE = "Pick your rewards";
    public const string CONFIRM_TEXT = "Confirm";
    public const int CONTENT_CELLS = 6;
    public const float CANDIDATE_CELL = 104f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Color Background = new(0.12f, 0.1f, 0.16f);
    private static readonly Color SelectColor = new(1f, 0.85f, 0.4f, 0.35f);
    private static readonly Color PickedColor = new(1f, 0.9f, 0.3f, 0.95f);

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContent(SceneID.MainMenu, _ => Build());

    public static PanelLimitedPromotion Build() => MenuUi.OnMenuCanvas(HOLDER_NAME, Panel);

    private static PanelLimitedPromotion Panel(Transform parent)
    {
        var panel = ShellUi.Panel<PanelLimitedPromotion>("PanelLimitedPromotion", parent, Vector2.Zero, Vector2.Zero, Background);
        panel.panelID = PanelID.SpecialPack;
        panel.panelIDList = [PanelID.MainMenu];
        panel.RectTransform!.Stretch();
        var t = panel.Transform;
        OfferList(panel, t);
        Detail(panel, t);
        ScreenHeader.Build(panel, TITLE);
        panel.panelRewardChoicePack = Choice(t);
        return panel;
    }

    private static void OfferList(PanelLimitedPromotion panel, Transform parent)
    {
        var view = ShellUi.Node("Offers", parent, new Vector2(-700f, -40f), new Vector2(420f, 800f));
        MenuUi.Sliced(view, MenuUi.WINDOW_DARK, 0.8f);
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, new Vector2(210f, 0f), new Vector2(420f, 800f), TopLeft);
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var stack = content.AddComponent<StackLayout>();
        stack.Vertical = true;
        stack.Spacing = 12f;
        stack.Padding = Padding.All(14f);
        stack.ChildAlignment = new Vector2(0.5f, 1f);
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        scroll.WheelSensitivity = 120f;

        var cellObj = ShellUi.Node("ItemListSPPack", content.Transform, Vector2.Zero, new Vector2(380f, 130f));
        var cell = cellObj.AddComponent<ItemListSPPack>();
        var c = cellObj.Transform;
        cell.button = MenuUi.Button("Select", c, "", Vector2.Zero, new Vector2(380f, 130f), () => { }, MenuUi.BUTTON_BLUE);
        cell.objSelect = ShellUi.Node("Selected", c, Vector2.Zero, new Vector2(392f, 142f));
        ShellUi.Box(cell.objSelect, SelectColor, "fx_glow").CatchesPointer = false;
        cell.txtNamePack = MenuUi.Text("Name", c, "", 32, new Vector2(0f, 26f), new Vector2(360f, 50f));
        cell.txtTimeLeft = MenuUi.Text("TimeLeft", c, "", 26, new Vector2(0f, -28f), new Vector2(360f, 40f));
        cell.txtTimeLeft.Color = MenuUi.Gold;
        cellObj.SetActive(false);
        panel.itemPool = cell;
    }

    private static void Detail(PanelLimitedPromotion panel, Transform parent)
    {
        var detail = ShellUi.Node("Detail", parent, new Vector2(230f, -40f), new Vector2(1360f, 800f));
        MenuUi.Sliced(detail, MenuUi.WINDOW_DARK, 0.8f);
        var d = detail.Transform;
        panel.txtNamePack = MenuUi.Text("Name", d, "", 54, new Vector2(-120f, 330f), new Vector2(1000f, 80f));
        panel.txtNamePack.Color = MenuUi.Gold;
        var sale = ShellUi.Node("Sale", d, new Vector2(560f, 320f), new Vector2(170f, 110f));
        MenuUi.Sliced(sale, MenuUi.BUTTON_RED, 0.6f).CatchesPointer = false;
        panel.txtSale = MenuUi.Text("Value", sale.Transform, "", 46, Vector2.Zero, new Vector2(160f, 90f));
        panel.txtDescription = MenuUi.Text("Description", d, "", 34, new Vector2(0f, 210f), new Vector2(1200f, 120f));
        panel.txtDescription.Wrap = true;
        var icons = new List<Image>();
        var classes = new List<Image>();
        var texts = new List<Label>();
        for (int i = 0; i < CONTENT_CELLS; i++)
        {
            var slot = ShellUi.Node("Content" + i, d, new Vector2(-525f + i * 210f, -20f), new Vector2(190f, 230f));
            MenuUi.Sliced(slot, "window_light", 0.6f).CatchesPointer = false;
            icons.Add(MenuUi.Picture("Icon", slot.Transform, "currency_gem", new Vector2(0f, 25f), new Vector2(140f, 140f)));
            var classIcon = MenuUi.Picture("Class", slot.Transform, "class_knight", new Vector2(60f, 85f), new Vector2(56f, 56f));
            classes.Add(classIcon);
            var text = MenuUi.Text("Value", slot.Transform, "", 32, new Vector2(0f, -80f), new Vector2(180f, 50f));
            text.Color = new Color(0.2f, 0.15f, 0.1f);
            texts.Add(text);
            slot.SetActive(false);
        }
        panel.contentIcons = [.. icons];
        panel.contentClassIcons = [.. classes];
        panel.contentTexts = [.. texts];
        panel.txtTimeEnd = MenuUi.Text("TimeEnd", d, "", 34, new Vector2(-300f, -300f), new Vector2(600f, 60f));
        panel.txtTimeEnd.Color = MenuUi.Gold;
        var buy = MenuUi.Button("BtnBuy", d, "", new Vector2(380f, -300f), new Vector2(360f, 110f), panel.ButtonBuy, MenuUi.BUTTON_GREEN);
        panel.btnBuy = buy;
        panel.txtPrice = MenuUi.Text("Price", buy.Transform, "", 42, Vector2.Zero, new Vector2(340f, 90f));
    }

    private static PanelRewardChoicePack Choice(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelRewardChoicePack>("PanelRewardChoicePack", parent, new Vector2(1500f, 940f), CHOICE_TITLE);
        var w = MenuUi.WindowOf(panel);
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
        grid.ConstraintCount = 12;
        grid.ChildAlignment = new Vector2(0.5f, 1f);
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        scroll.WheelSensitivity = 120f;

        var cellObj = ShellUi.Node("Candidate", content.Transform, Vector2.Zero, new Vector2(CANDIDATE_CELL, CANDIDATE_CELL));
        var cell = cellObj.AddComponent<ItemListRewardPicked>();
        cell.button = MenuUi.Button("Pick", cellObj.Transform, "", Vector2.Zero, new Vector2(CANDIDATE_CELL, CANDIDATE_CELL), () => { }, MenuUi.WINDOW_DARK);
        cell.imgIcon = MenuUi.Picture("Icon", cellObj.Transform, "item_rune", Vector2.Zero, new Vector2(84f, 84f));
        cell.imgIcon.CatchesPointer = false;
        cell.imgChoice = ShellUi.Node("Picked", cellObj.Transform, Vector2.Zero, new Vector2(CANDIDATE_CELL + 16f, CANDIDATE_CELL + 16f));
        ShellUi.Box(cell.imgChoice, PickedColor, "fx_glow").CatchesPointer = false;
        cell.imgChoice.SetActive(false);
        cellObj.SetActive(false);
        return cellObj;
    }
}
