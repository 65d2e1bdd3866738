/*
 * Builds the talent tree's objects in code and wires them to PanelMastery and
 * PanelShowInfoMastery, whose methods serve as the button handlers. AddTo registers Build for the
 * main menu scene, Build hands Panel to MenuUi.OnMenuCanvas, and Panel calls helpers for the
 * separate areas. The helpers store the references needed later in the panel or detail component.
 * Each component must exist before its buttons, because the handlers are bound to that instance.
 * The line, the cell, the detail and the reset window start inactive.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The talent tree screen as builder code on the main menu's canvas: the grid on the left, the node detail on the right.</summary>
internal static class MasteryScreens
{
    public const string HOLDER_NAME = "MasteryScreens";
    public const string TITLE = "Mastery";
    public const string RESET_TEXT = "Reset";
    public const string RESET_TITLE = "Reset masteries";
    public const string RESET_QUESTION = "Every mastery point spent comes back; the gold paid does not.";
    public const string RESET_NOTICE = "Not enough Soul Stone!";
    public const string CONFIRM_TEXT = "Reset";
    public const string CANCEL_TEXT = "Cancel";
    public const string OK_TEXT = "OK";
    public const string POINTS_CAPTION = "Mastery points";
    /// <summary>
    /// Side of a square node. The icon size, badge offsets and glow in Cell are derived from it,
    /// whereas the padlock and amount bar sizes are fixed numbers to be adjusted by hand.
    /// </summary>
    public const float CELL_SIZE = 100f;

    /// <summary>
    /// x 0 is the left edge and y 1 the top. Grid, line and cells share it so that their offsets
    /// start from one corner; changing it for one alone would pull lines and nodes apart.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Color Window = new(0.1f, 0.12f, 0.18f, 0.96f);
    private static readonly Color LineColor = new(0.9f, 0.75f, 0.35f, 0.9f);

    /// <summary>
    /// Only registers the build; the panel is made when the scene's content is added, and the panel
    /// Build returns is dropped here.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => Build());

    /// <summary>Adds the mastery panel to the menu's canvas (or a canvas of its own without one).</summary>
    public static PanelMastery Build() => MenuUi.OnMenuCanvas(HOLDER_NAME, Panel);

    private static PanelMastery Panel(Transform parent)
    {
        var panel = ShellUi.Panel<PanelMastery>("PanelMastery", parent, Vector2.Zero, Vector2.Zero, new Color(0.1f, 0.13f, 0.2f));
        panel.panelID = PanelID.PanelMastery;
        panel.panelIDList = [PanelID.MainMenu];
        panel.RectTransform!.Stretch();
        var t = panel.Transform;
        Grid(panel, t);
        SkillPoints(panel, t);
        // Anchored at the top right (1, 1), so the negative offset moves the button 200 left and
        // 200 down into the screen.
        MenuUi.Button("BtnReset", t, RESET_TEXT, new Vector2(-200f, -200f), new Vector2(260f, 100f), panel.ButtonResetSkillPoint, MenuUi.BUTTON_RED, anchor: new Vector2(1f, 1f));
        panel.panelShowInfo = Detail(panel, t);
        panel.panelReset = ResetWindow(panel, t);
        ScreenHeader.Build(panel, TITLE);
        return panel;
    }

    private static void Grid(PanelMastery panel, Transform parent)
    {
        // Room for six steps across and five down, counted in PanelMastery.CELL_STEP so that the
        // area follows that constant.
        var grid = ShellUi.Node("Grid", parent, new Vector2(-800f, 300f), new Vector2(PanelMastery.CELL_STEP * 6f, PanelMastery.CELL_STEP * 5f));
        grid.RectTransform!.Pivot = TopLeft;
        var lineObj = ShellUi.Stretched("Line", grid.Transform);
        lineObj.RectTransform!.Pivot = TopLeft;
        var line = lineObj.AddComponent<UiLine>();
        line.Color = LineColor;
        // The panel takes this line as a template; left active, it would show as a stray line.
        lineObj.SetActive(false);
        panel.lineTemplate = line;
        panel.origin = grid.Transform;
        panel.poolItem = Cell(panel, grid.Transform);
    }

    private static SceneObject Cell(PanelMastery panel, Transform parent)
    {
        var obj = ShellUi.Node("Node", parent, Vector2.Zero, new Vector2(CELL_SIZE, CELL_SIZE), TopLeft);
        var back = MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.4f);
        var cell = obj.AddComponent<ItemMastery>();
        cell.panel = panel;
        var t = obj.Transform;
        cell.imgIcon = MenuUi.Picture("Icon", t, "", Vector2.Zero, new Vector2(CELL_SIZE - 20f, CELL_SIZE - 20f));
        // The icon, lock, bar, mark and glow lie on top of the back image; all give up the pointer
        // so that the cell's button still gets the click.
        cell.imgIcon.CatchesPointer = false;
        var lockImage = MenuUi.Picture("Lock", t, "padlock_closed", Vector2.Zero, new Vector2(48f, 48f));
        lockImage.CatchesPointer = false;
        cell.imgLock = lockImage.SceneObject;
        // Centre at -50 + 6 = -44 with height 30 spans -59 to -29, so the bar hangs 9 below the
        // cell's lower edge at -50.
        var bar = ShellUi.Node("AmountBar", t, new Vector2(0f, -CELL_SIZE / 2f + 6f), new Vector2(54f, 30f));
        ShellUi.Box(bar, new Color(0f, 0f, 0f, 0.7f)).CatchesPointer = false;
        cell.amountBar = bar;
        cell.txtAmount = MenuUi.Text("Amount", bar.Transform, "", 24, Vector2.Zero, new Vector2(54f, 30f));
        // 50 - 12 = 38 on both axes puts the mark in the top right corner, its 26 wide box
        // reaching 1 past the edge.
        var mark = ShellUi.Node("CanUp", t, new Vector2(CELL_SIZE / 2f - 12f, CELL_SIZE / 2f - 12f), new Vector2(26f, 26f));
        ShellUi.Box(mark, new Color(0.3f, 0.95f, 0.4f), "fx_glow").CatchesPointer = false;
        cell.canUpObj = mark;
        var effect = ShellUi.Node("Effect", t, Vector2.Zero, new Vector2(CELL_SIZE * 1.6f, CELL_SIZE * 1.6f));
        ShellUi.Box(effect, new Color(1f, 0.85f, 0.35f, 0.8f), "fx_glow").CatchesPointer = false;
        effect.SetActive(false);
        cell.effect = effect;
        var button = obj.AddComponent<ButtonMultiAction>();
        button.imageButton = back;
        button.TargetGraphic = back;
        MenuUi.HoverTints(button);
        cell.button = button;
        // The panel keeps this object as its poolItem; inactive, it does not appear as an empty
        // node.
        obj.SetActive(false);
        return obj;
    }

    private static void SkillPoints(PanelMastery panel, Transform parent)
    {
        // The box reaches 65 up and down from its centre, and its lowest part, the bar, ends at
        // -46 - 9 = -55; a further row needs a taller box.
        var box = ShellUi.Node("SkillPoints", parent, new Vector2(300f, 160f), new Vector2(440f, 130f), Vector2.Zero);
        MenuUi.Sliced(box, MenuUi.WINDOW_DARK, 0.6f);
        MenuUi.Text("Caption", box.Transform, POINTS_CAPTION, 30, new Vector2(0f, 34f), new Vector2(420f, 44f));
        panel.txtCurrSkillPoint = MenuUi.Text("Points", box.Transform, "", 40, new Vector2(0f, -4f), new Vector2(420f, 50f));
        panel.levelBar = MenuUi.FillBar("LevelBar", box.Transform, new Vector2(0f, -46f), new Vector2(380f, 18f));
    }

    private static PanelShowInfoMastery Detail(PanelMastery panel, Transform parent)
    {
        var obj = ShellUi.Node("PanelShowInfoMastery", parent, new Vector2(-480f, -40f), new Vector2(860f, 900f), new Vector2(1f, 0.5f));
        ShellUi.Box(obj, Window);
        MenuUi.Sliced(ShellUi.Stretched("Frame", obj.Transform), MenuUi.WINDOW_DARK, 1.2f).CatchesPointer = false;
        var info = obj.AddComponent<PanelShowInfoMastery>();
        info.panelMastery = panel;
        var t = obj.Transform;
        info.txtTitle = MenuUi.Text("Title", t, "", 50, new Vector2(0f, 390f), new Vector2(840f, 70f));
        info.txtTitle.Color = MenuUi.Gold;
        info.txtDescription = MenuUi.Text("Description", t, "", 32, new Vector2(0f, 290f), new Vector2(800f, 120f));
        MenuUi.Text("NowCaption", t, "Now", 30, new Vector2(-220f, 200f), new Vector2(300f, 44f));
        MenuUi.Text("NextCaption", t, "Next", 30, new Vector2(220f, 200f), new Vector2(300f, 44f));
        info.txtCurrValue = MenuUi.Text("CurrValue", t, "", 44, new Vector2(-220f, 150f), new Vector2(300f, 60f));
        info.txtNextValue = MenuUi.Text("NextValue", t, "", 44, new Vector2(220f, 150f), new Vector2(300f, 60f));
        info.txtNextValue.Color = MenuUi.Gold;
        info.btnSub = StepButton("BtnSub", t, "-", -260f, info.ClickSub, info.TouchSubSkillPoint, info.TouchUp);
        info.btnAdd = StepButton("BtnAdd", t, "+", 260f, info.ClickAdd, info.TouchAddSkillPoint, info.TouchUp);
        var level = ShellUi.Node("Level", t, new Vector2(0f, 20f), new Vector2(260f, 110f));
        MenuUi.Sliced(level, MenuUi.WINDOW_DARK, 0.5f);
        // inputField takes a text label made like the others, not an entry box: the level is only
        // shown here, between the two step buttons.
        info.inputField = MenuUi.Text("Value", level.Transform, "", 52, Vector2.Zero, new Vector2(240f, 100f));
        MenuUi.Picture("GoldIcon", t, "currency_gold", new Vector2(-300f, -110f), new Vector2(64f, 64f));
        info.txtGoldRequire = MenuUi.Text("Gold", t, "", 38, new Vector2(-150f, -110f), new Vector2(240f, 60f), TextAlignment.MiddleLeft);
        MenuUi.Text("PointsCaption", t, "Points", 30, new Vector2(110f, -110f), new Vector2(140f, 60f));
        info.txtSkillPoint = MenuUi.Text("SkillPoint", t, "", 38, new Vector2(280f, -110f), new Vector2(200f, 60f), TextAlignment.MiddleLeft);
        info.txtNotice = MenuUi.Text("Notice", t, "", 32, new Vector2(0f, -210f), new Vector2(840f, 60f));
        info.txtNotice.Color = new Color(1f, 0.45f, 0.4f);
        info.btnOK = MenuUi.Button("BtnOK", t, OK_TEXT, new Vector2(-180f, -360f), new Vector2(280f, 110f), info.ButtonOK, MenuUi.BUTTON_GREEN);
        MenuUi.Button("BtnCancel", t, CANCEL_TEXT, new Vector2(180f, -360f), new Vector2(280f, 110f), info.ButtonCancel, MenuUi.BUTTON_RED);
        obj.SetActive(false);
        return info;
    }

    /// <summary>A plus or minus button: a click runs one step, a press held for a second repeats it.</summary>
    private static ButtonMultiAction StepButton(string name, Transform parent, string caption, float x, Action click, Action press, Action release)
    {
        // y is fixed at 20 to line up with the Level box in Detail. Half widths of 130 and 70
        // leave 260 - 130 - 70 = 60 between box and button.
        var button = MenuUi.Button(name, parent, caption, new Vector2(x, 20f), new Vector2(140f, 110f), click, MenuUi.BUTTON_BLUE, fontSize: 60);
        // The button reports the click, this component the pointer going down and up on the same
        // object. It does no timing itself, so the repeat has to be run by the press and release
        // handlers.
        var hold = button.SceneObject.AddComponent<HoldToRepeat>();
        hold.pressed = press;
        hold.released = release;
        return button;
    }

    private static SceneObject ResetWindow(PanelMastery panel, Transform parent)
    {
        // The shade is the parent of the window, so showing or hiding the returned object takes
        // both together.
        var shade = ShellUi.Stretched("PanelReset", parent);
        ShellUi.Box(shade, new Color(0f, 0f, 0f, 0.6f));
        var window = ShellUi.Node("Window", shade.Transform, Vector2.Zero, new Vector2(1000f, 600f));
        MenuUi.Sliced(window, MenuUi.WINDOW_DARK, 1.4f);
        var t = window.Transform;
        MenuUi.Text("Title", t, RESET_TITLE, 48, new Vector2(0f, 220f), new Vector2(900f, 70f)).Color = MenuUi.Gold;
        MenuUi.Text("Question", t, RESET_QUESTION, 32, new Vector2(0f, 110f), new Vector2(900f, 100f));
        MenuUi.Picture("GemIcon", t, "currency_gem", new Vector2(-80f, 10f), new Vector2(72f, 72f));
        panel.txtSoulStoneReset = MenuUi.Text("Price", t, "", 44, new Vector2(40f, 10f), new Vector2(200f, 70f));
        var notice = MenuUi.Text("Notice", t, RESET_NOTICE, 32, new Vector2(0f, -80f), new Vector2(900f, 50f));
        notice.Color = new Color(1f, 0.45f, 0.4f);
        // The wording is fixed, so the panel gets the object to show or hide rather than a label
        // to write to.
        panel.resetNotice = notice.SceneObject;
        panel.btnConfirmReset = MenuUi.Button("BtnConfirm", t, CONFIRM_TEXT, new Vector2(-180f, -200f), new Vector2(280f, 110f), panel.ButtonConfirmReset, MenuUi.BUTTON_GREEN);
        MenuUi.Button("BtnCancel", t, CANCEL_TEXT, new Vector2(180f, -200f), new Vector2(280f, 110f), panel.ButtonCancelReset, MenuUi.BUTTON_RED);
        shade.SetActive(false);
        return shade;
    }
}
