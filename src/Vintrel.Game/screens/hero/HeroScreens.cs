/*
 * Builds the hero list, the equipment panel and the description popup in code, then wires their
 * components to each other. Build finds or creates the menu canvas, puts everything under one
 * inactive root and switches that on at the end. The equipment panel is put together from smaller
 * builders for hero pages, rune slots, item list and stat sheet. Lists and sheets get an inactive
 * template, which is handed to the component that shows the rows. Positions are offsets in canvas
 * units, so moving one piece often means moving its neighbours.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Description;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The hero list and the hero equipment screen as builder code, on the main menu's canvas beneath its currency bar.</summary>
internal static class HeroScreens
{
    public const string HOLDER_NAME = "HeroScreens";
    public const string EQUIP_ALL_TEXT = "Equip all";
    public const string WEAPONS_TEXT = "Weapons";
    public const string RUNES_TEXT = "Runes";
    public const string CLOSE_TEXT = "Close";
    public const string HOLD_HINT_TEXT = "Hold an item, then drag it onto its slot";
    /// <summary>
    /// Side of a rune slot, a list cell and the dragged copy alike. The grid's column sum and the
    /// caption offset under the rune slots depend on it.
    /// </summary>
    public const float CELL = 140f;

    /// <summary>
    /// With y pointing up, (0, 1) is the upper left corner; it serves as both anchor and pivot.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    /// <summary>
    /// Indexed by the rune type's number, so the order must follow the enum. Its length also sets
    /// how many rune slots are built.
    /// </summary>
    private static readonly string[] RuneNames = ["HP", "Defense", "Attack", "Magic"];

    /// <summary>
    /// Only registers the build for the main menu scene; nothing is created at this point.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => Build());

    public static void Build()
    {
        // Reuses the menu's canvas when there is one, so these panels share it with the menu
        // instead of getting a second canvas.
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        var root = ShellUi.Stretched(HOLDER_NAME, canvas.Transform);
        // Kept inactive while the parts are added, so the panels go live only after their
        // references are set.
        root.SetActive(false);
        // Added ahead of the panels, which work on the state this controller holds.
        root.AddComponent<HeroListManager>();
        // Limit is the count of classes, so this lists each real class in the order of its number.
        var classes = Enumerable.Range(0, (int)ClassType.Limit).Select(i => (ClassType)i).ToList();
        HeroList(root.Transform);
        HeroInfo(root.Transform, classes);
        DescriptionPopup(root.Transform);
        // Comes after the panels have been added, since they would otherwise lie over the bar.
        MenuUi.KeepCurrencyBarOnTop(canvas.Transform);
        root.SetActive(true);
    }

    private static PanelHero HeroList(Transform parent)
    {
        var panel = FullPanel<PanelHero>("PanelHero", parent, PanelID.Hero);
        ScreenHeader.Build(panel, "Heroes", ButtonTutorialID.BackMenu);
        panel.heroList = TeamScreens.AvatarList(panel.Transform, Vector2.Zero);
        return panel;
    }

    private static PanelHeroInfo HeroInfo(Transform parent, List<ClassType> classes)
    {
        var panel = FullPanel<PanelHeroInfo>("PanelHeroInfo", parent, PanelID.HeroInfo);
        panel.panelIDList = [PanelID.MainMenu, PanelID.Hero];
        var t = panel.Transform;
        // The title starts empty and its label is kept on the panel, because it has to change with
        // the picked hero.
        panel.textHeroName = ScreenHeader.Build(panel, "", ButtonTutorialID.Back);
        var background = ShellUi.Node("EquipBackground", t, new Vector2(-640f, 40f), new Vector2(680f, 760f));
        panel.imageEquipBackground = ShellUi.Box(background, Color.White);
        // The picture covers a large part of the backdrop; letting the pointer through keeps
        // swipes on it reaching the detector below.
        panel.imageEquipBackground.CatchesPointer = false;
        panel.scrollSnap = HeroPages(t, classes, panel.classPages);
        // A swipe anywhere on the screen's backdrop pages between the heroes too.
        panel.swipDetecter = t.Find("Backdrop")!.SceneObject.AddComponent<SwipDetecter>();

        var weapon = ShellUi.Node("WeaponSlot", t, new Vector2(-640f, 150f), new Vector2(CELL + 20f, CELL + 20f));
        // The slot's own backing, as the rune slots have, so an empty slot still shows where a weapon goes.
        ShellUi.Box(weapon, new Color(0f, 0f, 0f, 0.35f));
        panel.weaponEquiped = weapon.AddComponent<ItemWeaponEquiped>();
        panel.weaponEquiped.textWeaponName = MenuUi.Text("WeaponName", t, "", 30, new Vector2(-640f, 40f), new Vector2(420f, 50f));
        panel.weaponEquiped.skillByWeapon = SkillCell(t, new Vector2(-640f, -20f));
        MenuUi.Text("WeaponCaption", t, "Weapon", 30, new Vector2(-640f, 265f), new Vector2(300f, 50f)).Color = MenuUi.Gold;

        // Slot i stands for rune type i, so the array can be indexed by type. The centres fall at
        // -880, -720, -560 and -400, which is symmetric around -640, the column of the weapon
        // slot.
        panel.itemRunePickedList = Enumerable.Range(0, RuneNames.Length).Select(i => RuneSlot(t, (RuneType)i, new Vector2(-880f + i * 160f, -110f) + new Vector2(0f, 0f))).ToArray();
        panel.buttonEquipAll = MenuUi.Button("BtnEquipAll", t, EQUIP_ALL_TEXT, new Vector2(-640f, -300f), new Vector2(360f, 110f), panel.EquipAll, MenuUi.BUTTON_GREEN);

        // The tabs are created before the picker that handles them, so they come back as out
        // values and get their click actions here.
        panel.picker = ItemList(t, out var weaponTab, out var runeTab);
        // An item dragged out of its slot comes off when let go over the item list.
        panel.removePosition = panel.picker.RectTransform;
        weaponTab.onClick.Add(panel.picker.ClickShowWeapon);
        runeTab.onClick.Add(panel.picker.ClickShowRune);
        panel.detail = StatSheet(t);
        // The floating copy of a dragged item, above everything else on the screen.
        var movable = ShellUi.Node("ItemMovable", t, Vector2.Zero, new Vector2(CELL, CELL));
        panel.itemMovable = movable.AddComponent<ItemMovable>();
        movable.SetActive(false);
        return panel;
    }

    /// <summary>A plain page per class (its picture and name); the panel shows the owned heroes' pages.</summary>
    private static PagedScrollSnap HeroPages(Transform parent, List<ClassType> owned, List<SceneObject> pages)
    {
        var view = ShellUi.Node("HeroPages", parent, new Vector2(-640f, 390f), new Vector2(520f, 130f));
        view.AddComponent<Mask>();
        ShellUi.Box(view, new Color(0f, 0f, 0f, 0.25f));
        // As wide as all pages side by side, and pinned at its upper left corner, so the first
        // page starts at the left edge and the rest run to the right.
        var content = ShellUi.Node("Content", view.Transform, Vector2.Zero, new Vector2(owned.Count * PanelHeroInfo.PAGE_WIDTH, 130f), TopLeft);
        content.RectTransform!.Pivot = TopLeft;
        content.AddComponent<StackLayout>();
        // Despite its name, the list passed in holds each class, owned or not. Page i therefore
        // belongs to class i, and the panel has to pick out the pages to show.
        for (var i = 0; i < owned.Count; i++)
        {
            var page = ShellUi.Node("Page" + owned[i], content.Transform, Vector2.Zero, new Vector2(PanelHeroInfo.PAGE_WIDTH, 130f));
            MenuUi.Picture("Class", page.Transform, ClassIcon(owned[i]), new Vector2(-170f, 0f), new Vector2(110f, 110f));
            MenuUi.Text("Name", page.Transform, HeroName(owned[i]), 44, new Vector2(60f, 0f), new Vector2(320f, 80f));
            pages.Add(page);
        }
        var snap = view.AddComponent<PagedScrollSnap>();
        snap.Content = content.RectTransform;
        snap.Horizontal = true;
        snap.Vertical = false;
        return snap;
    }

    private static ItemRunePicked RuneSlot(Transform parent, RuneType type, Vector2 position)
    {
        var obj = ShellUi.Node("RuneSlot" + type, parent, position, new Vector2(CELL, CELL));
        var highlight = ShellUi.Box(ShellUi.Stretched("Highlight", obj.Transform), new Color(1f, 0.85f, 0.35f, 0.9f), "fx_glow");
        // The overlay fills the whole slot, so it must let the pointer through or it would take
        // the presses and drags meant for the slot.
        highlight.CatchesPointer = false;
        highlight.SceneObject.SetActive(false);
        ShellUi.Box(obj, new Color(0f, 0f, 0f, 0.35f));
        var slot = obj.AddComponent<ItemRunePicked>();
        slot.runeType = type;
        slot.imageHighlight = highlight;
        // ElementAtOrDefault yields the default colour, not an exception, when the style has fewer
        // than two shadow colours.
        slot.imageShadow = ShellUi.Box(ShellUi.Stretched("Shadow", obj.Transform), CellStyle.Of().colorShadow.ElementAtOrDefault(1));
        slot.imageShadow.CatchesPointer = false;
        slot.imageShadow.SceneObject.SetActive(false);
        // A child of the panel, not of the slot. The slot's lower edge is 70 below its centre and
        // the caption's upper edge 75, which leaves a gap of 5.
        MenuUi.Text("Caption", parent, RuneNames[(int)type], 26, position + new Vector2(0f, -95f), new Vector2(150f, 40f));
        return slot;
    }

    private static ItemHeroListPicker ItemList(Transform parent, out ButtonMultiAction weaponTab, out ButtonMultiAction runeTab)
    {
        var frame = ShellUi.Node("ItemList", parent, new Vector2(60f, -40f), new Vector2(720f, 800f));
        MenuUi.Sliced(frame, MenuUi.WINDOW_DARK).CatchesPointer = false;
        // The click action is empty because the picker does not exist yet; HeroInfo adds the real
        // one.
        weaponTab = MenuUi.Button("TabWeapons", frame.Transform, WEAPONS_TEXT, new Vector2(-170f, 340f), new Vector2(300f, 90f), () => { }, MenuUi.BUTTON_ORANGE);
        runeTab = MenuUi.Button("TabRunes", frame.Transform, RUNES_TEXT, new Vector2(170f, 340f), new Vector2(300f, 90f), () => { }, MenuUi.BUTTON_GREY);

        var view = ShellUi.Node("Scroll", frame.Transform, new Vector2(0f, -45f), new Vector2(660f, 660f));
        view.AddComponent<Mask>();
        ShellUi.Box(view, new Color(0f, 0f, 0f, 0.2f));
        // The anchor is the view's upper left corner and the pivot the content's top centre, so x
        // is half of 660. The content then fills the width and grows downwards only.
        var content = ShellUi.Node("Content", view.Transform, new Vector2(330f, 0f), new Vector2(660f, 660f), TopLeft);
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(CELL, CELL);
        grid.Spacing = new Vector2(20f, 20f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Four cells of 140 and three gaps of 20 take 620 of the 660 available; a fifth column
        // would not fit.
        grid.ConstraintCount = 4;
        var scroll = VerticalScroll(view, content);

        var template = ShellUi.Node("ItemCell", content.Transform, Vector2.Zero, new Vector2(CELL, CELL));
        var cell = template.AddComponent<ItemHeroList>();
        template.AddComponent<HeroCellButton>();
        // Almost invisible, but it gives the cell a surface over its full size, so a press between
        // the drawn parts still lands on it.
        ShellUi.Box(template, new Color(0f, 0f, 0f, 0.01f));
        // The template is a pattern for the picker's cells and is switched off so that it does not
        // show up as an item itself.
        template.SetActive(false);

        // The tutorial's hold hint; the weapon-drag step shows it.
        var hint = ShellUi.Node("HoldHint", frame.Transform, new Vector2(0f, -360f), new Vector2(660f, 50f));
        var dragable = hint.AddComponent<ItemDragable>();
        dragable.textTapHold = MenuUi.Text("Text", hint.Transform, HOLD_HINT_TEXT, 30, Vector2.Zero, new Vector2(660f, 50f));
        // Read back from the finished label, so the component knows the text's starting colour.
        dragable.m_TextColor = dragable.textTapHold.Color;
        hint.SetActive(false);

        var picker = frame.AddComponent<ItemHeroListPicker>();
        picker.scrollRect = scroll;
        picker.itemPoolForge = cell;
        picker.imageButtonShowWeapon = weaponTab.imageButton;
        picker.imageButtonShowRune = runeTab.imageButton;
        return picker;
    }

    private static ItemHeroListDetail StatSheet(Transform parent)
    {
        var sheet = StatSheet<ItemHeroListDetail>(parent, new Vector2(700f, -40f), new Vector2(480f, 800f), out var title, out var rows);
        sheet.textTitleAllStat = title;
        title.Content = ItemHeroListDetail.TITLE_ALL_STATS;
        // The boxes are stacked in the order they are made, so runes stand above weapons and both
        // below the base groups. The sheet itself is passed as the home of their row templates.
        sheet.runeStats = PropertyBox("RuneStats", rows, sheet.Transform);
        sheet.weaponStats = PropertyBox("WeaponStats", rows, sheet.Transform);
        return sheet;
    }

    /// <summary>
    /// A stat sheet in a dark frame: a gold title, then the base rows in their rarity groups in a scroll view,
    /// so a long sheet scrolls instead of running past its frame; property boxes go into <paramref name="rows"/>.
    /// </summary>
    internal static T StatSheet<T>(Transform parent, Vector2 position, Vector2 size, out Label title, out Transform rows) where T : BaseItemDetail, new()
    {
        var frame = ShellUi.Node(typeof(T).Name, parent, position, size);
        MenuUi.Sliced(frame, MenuUi.WINDOW_DARK).CatchesPointer = false;
        var sheet = frame.AddComponent<T>();
        // Leaves 20 on each side. The equipment sheet is 480 wide, which gives 440, the fixed
        // width PropertyBox uses; changing one calls for changing the other.
        var width = size.X - 40f;
        title = MenuUi.Text("Title", frame.Transform, "", 36, new Vector2(0f, size.Y / 2f - 50f), new Vector2(width - 20f, 60f));
        title.Color = MenuUi.Gold;
        // For a height of 800 the view is 680 tall around -30, so it reaches from 310 down to
        // -370. The title ends at 320, just above it.
        var view = ShellUi.Node("RowsView", frame.Transform, new Vector2(0f, -30f), new Vector2(width, size.Y - 120f));
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Rows", view.Transform, new Vector2(width / 2f, 0f), new Vector2(width, size.Y - 120f), TopLeft);
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var stack = content.AddComponent<StackLayout>();
        stack.Vertical = true;
        stack.Spacing = 2f;
        VerticalScroll(view, content);
        for (var g = 0; g < BaseItemDetail.GROUPS; g++)
        {
            // Starts at zero height and grows with its rows through the fitter, so a group without
            // rows takes up no room of its own.
            var group = ShellUi.Node("Group" + g, content.Transform, Vector2.Zero, new Vector2(width, 0f));
            var groupStack = group.AddComponent<StackLayout>();
            groupStack.Vertical = true;
            group.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
            sheet.parentList[g] = group.Transform;
        }
        // Hangs on the frame and not on the content, so it stays out of the row stack and its
        // height.
        var template = ShellUi.Node("StatRow", frame.Transform, Vector2.Zero, new Vector2(width, 40f));
        var row = template.AddComponent<ItemStatHeroList>();
        // The three columns share the row exactly. At width 440 the name runs from -220 to -30,
        // the value from there to 80, and the new value from 88 to 220. Widening one means
        // shifting the others.
        row.textNameProperties = MenuUi.Text("Name", template.Transform, "", 26, new Vector2(-width / 2f + 95f, 0f), new Vector2(190f, 40f), TextAlignment.MiddleLeft);
        row.textStat = MenuUi.Text("Value", template.Transform, "", 26, new Vector2(-width / 2f + 245f, 0f), new Vector2(110f, 40f), TextAlignment.MiddleRight);
        // ">> 1,112%" keeps to one line beside the old value.
        row.textNewStat = MenuUi.Text("New", template.Transform, "", 26, new Vector2(-width / 2f + 374f, 0f), new Vector2(132f, 40f), TextAlignment.MiddleLeft);
        row.textNewStat.Wrap = false;
        template.SetActive(false);
        sheet.itemPool = template;
        rows = content.Transform;
        return sheet;
    }

    /// <summary>The view scrolls its content up and down (drag or wheel); the content grows with what it holds.</summary>
    internal static ScrollRect VerticalScroll(SceneObject view, SceneObject content)
    {
        // The fitter takes its height from the layout on the content, so callers add a grid or
        // stack to it, and no fitter of their own.
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        // Clamped stops the content at its ends, so it can't be dragged out of the view.
        scroll.Movement = ScrollMovement.Clamped;
        scroll.WheelSensitivity = 120f;
        return scroll;
    }

    /// <summary>The worn weapon's skill: icon and name; pressing it opens the description popup.</summary>
    internal static GroupSkillByWeapon SkillCell(Transform parent, Vector2 position)
    {
        var obj = ShellUi.Node("SkillByWeapon", parent, position, new Vector2(420f, 70f));
        ShellUi.Box(obj, new Color(0f, 0f, 0f, 0.3f));
        var cell = obj.AddComponent<GroupSkillByWeapon>();
        cell.imageIconSkill = MenuUi.Picture("Icon", obj.Transform, "fx_white", new Vector2(-175f, 0f), new Vector2(60f, 60f));
        // Lets a press on the icon through to the cell's own box, which covers the icon's area as
        // well.
        cell.imageIconSkill.CatchesPointer = false;
        cell.txtNameSkill = MenuUi.Text("Name", obj.Transform, "", 26, new Vector2(40f, 0f), new Vector2(330f, 60f), TextAlignment.MiddleLeft);
        // Starts hidden, so the cell must be switched on once there is a skill to show.
        obj.SetActive(false);
        return cell;
    }

    /// <summary>The title-and-text popup, stacked over the screen that opened it; Close or Escape takes it away.</summary>
    private static PanelDetailWeaponSet DescriptionPopup(Transform parent)
    {
        var panel = ShellUi.Panel<PanelDetailWeaponSet>("PanelDetailWeaponSet", parent, Vector2.Zero, Vector2.Zero, default);
        panel.panelID = PanelID.WeaponSet;
        panel.RectTransform!.Stretch();
        // Covers the whole screen and, unlike the window's frame, is not set to let the pointer
        // through, so presses beside the window don't reach the screen below.
        ShellUi.Box(ShellUi.Stretched("Dim", panel.Transform), new Color(0f, 0f, 0f, 0.6f));
        var window = ShellUi.Node("Window", panel.Transform, Vector2.Zero, new Vector2(760f, 520f));
        MenuUi.Sliced(window, MenuUi.WINDOW_DARK).CatchesPointer = false;
        panel.titleText = MenuUi.Text("Title", window.Transform, "", 40, new Vector2(0f, 200f), new Vector2(700f, 70f));
        panel.titleText.Color = MenuUi.Gold;
        panel.textDetail = MenuUi.Text("Detail", window.Transform, "", 28, new Vector2(0f, 0f), new Vector2(680f, 300f), TextAlignment.UpperLeft);
        panel.textDetail.Wrap = true;
        var close = MenuUi.Button("BtnClose", window.Transform, CLOSE_TEXT, new Vector2(0f, -200f), new Vector2(260f, 90f), () => { }, MenuUi.BUTTON_BLUE);
        // Added after creation because the action uses the button itself, and the variable has no
        // value yet while the arguments of MenuUi.Button are being evaluated.
        close.onClick.Add(() => close.PostEventClosePanel(PanelID.WeaponSet, false, 0));
        return panel;
    }

    /// <summary>A property box in the sheet's row stack: its title, then its four rarity groups.</summary>
    internal static ItemPropertyDetail PropertyBox(string name, Transform rows, Transform frame)
    {
        // The height of 0 is only a start; the fitter sets it from the title and the groups.
        var box = ShellUi.Node(name, rows, Vector2.Zero, new Vector2(440f, 0f));
        var stack = box.AddComponent<StackLayout>();
        stack.Vertical = true;
        box.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var detail = box.AddComponent<ItemPropertyDetail>();
        detail.textTitle = MenuUi.Text("Title", box.Transform, "", 28, Vector2.Zero, new Vector2(440f, 44f), TextAlignment.MiddleLeft);
        detail.textTitle.Color = MenuUi.Gold;
        // The stack sizes the title to its one-line width; at a smaller window scale wrapping would break it.
        detail.textTitle.Wrap = false;
        // Hidden until the box has something to head, so an empty box shows no stray title.
        detail.textTitle.SceneObject.SetActive(false);
        for (var g = 0; g < BaseItemDetail.GROUPS; g++)
        {
            var group = ShellUi.Node("Group" + g, box.Transform, Vector2.Zero, new Vector2(440f, 0f));
            group.AddComponent<StackLayout>().Vertical = true;
            group.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
            // The group number is the index under which the detail finds the parent for its rows,
            // so each of the GROUPS entries has to be filled.
            detail.parentList[g] = group.Transform;
        }
        // Placed on the sheet's frame to keep it out of the box's stack. The box name in front
        // tells the rune and weapon templates apart there.
        var template = ShellUi.Node(name + "Row", frame, Vector2.Zero, new Vector2(440f, 36f));
        var row = template.AddComponent<BaseItemProperty>();
        row.textDetail = MenuUi.Text("Text", template.Transform, "", 22, Vector2.Zero, new Vector2(440f, 36f), TextAlignment.MiddleLeft);
        template.SetActive(false);
        detail.itemPool = template;
        return detail;
    }

    /// <summary>A full-screen panel of the menu with its backdrop.</summary>
    internal static T FullPanel<T>(string name, Transform parent, PanelID id) where T : PanelObject, new()
    {
        var panel = ShellUi.Panel<T>(name, parent, Vector2.Zero, Vector2.Zero, default);
        panel.panelID = id;
        // The panel is created with zero size and gets its real extent from being stretched over
        // its parent.
        panel.RectTransform!.Stretch();
        // HeroInfo looks this node up by the name Backdrop to attach its swipe detector, so the
        // name must not change on its own.
        ShellUi.Box(ShellUi.Stretched("Backdrop", panel.Transform), new Color(0.07f, 0.08f, 0.12f, 1f), MainMenuBuilder.BACKDROP_SPRITE);
        return panel;
    }


    /// <summary>
    /// Falls back to the knight's icon when there is no icon list or it is too short: with three
    /// icons, class 2 gets the last one and class 3 the fallback.
    /// </summary>
    private static string ClassIcon(ClassType hero) => CellStyle.Of().spriteIconClassList is { } icons && (int)hero < icons.Length ? icons[(int)hero] : "class_knight";

    /// <summary>
    /// One pattern covers a missing CSVLoad, a null name and an empty one; in each case the enum's
    /// own name is shown, so a page is never left without a label.
    /// </summary>
    private static string HeroName(ClassType hero) => CSVLoad.s_Instance?.GetHeroName(hero) is { Length: > 0 } name ? name : hero.ToString();
}
