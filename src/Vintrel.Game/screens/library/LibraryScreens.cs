/*
 * Builds the library panel and hands it back filled but without entry data. Build finds or makes
 * the main menu's canvas, ensures that the catalogue and the weapon-set manager exist, then passes
 * one PanelLibrary through Categories, Left, Right and Book, which store what they make in its
 * fields. Cells and lines are counted from the catalogue's lists, so the catalogue has to come
 * first. The preview models must also be built before Left, which needs their drag component.
 * AddTo registers Build as later content of the main menu scene.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Library;

/// <summary>
/// The library book as builder code, on the main menu's canvas: two pages over the menu's scenery, the
/// left one open above its text board so the preview model stands in the scenery behind it.
/// </summary>
internal static class LibraryScreens
{
    public const string HOLDER_NAME = "LibraryScreens";
    public const string TITLE_TEXT = "Library";
    /// <summary>
    /// A caption's index is also cast to LibraryType and passed to ButtonTabLibCategories, so this
    /// order has to follow that enum.
    /// </summary>
    public static readonly string[] CategoryTexts = ["Heroes", "Monsters", "Weapons", "Runes", "Sets"];
    /// <summary>
    /// Read once for each slot of panel.lstTopTabCategories, so it needs at least that many texts.
    /// LoadLeftContent and ButtonWeapon take weapon tab 0 as the normal weapons, which fixes the
    /// order.
    /// </summary>
    public static readonly string[] WeaponTabTexts = ["Normal", "Special"];
    /// <summary>
    /// The largest size of a cell; Cells goes below it when the rows would not fit.
    /// </summary>
    public const float CELL = 120f;
    public const float SPACING = 14f;
    public const int PER_ROW = 6;

    private static readonly Vector2 LeftPage = new(-470f, -30f);
    private static readonly Vector2 RightPage = new(470f, -30f);
    /// <summary>
    /// With centres at -470 and 470, a width of 880 puts the left page at -910 to -30 and the right
    /// at 30 to 910, a gap of 60 between them.
    /// </summary>
    private static readonly Vector2 PageSize = new(880f, 820f);
    private static readonly Color Paper = new(0.93f, 0.88f, 0.76f);
    /// <summary>
    /// Equal to the built-in unchosen colour in ItemLibrary_WeaponSetName, so without a colour
    /// config a set's name keeps this colour when SetData runs.
    /// </summary>
    private static readonly Color Ink = new(0.2f, 0.14f, 0.08f);

    /// <summary>Where the preview models stand: in the scenery behind the left page's open upper half.</summary>
    public static readonly Vector3 ModelPosition = new(-3.5f, 1.25f, 3f);

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => { Build(); });

    public static PanelLibrary Build()
    {
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        // Left and Right read the lists of this catalogue to decide how many cells to make, so it
        // is fetched or created before them.
        var catalogue = LibraryController.s_Instance ?? new SceneObject(nameof(LibraryController)).AddComponent<LibraryController>();
        // PageWeaponSetsInfo takes the bonus texts from this manager's instance; without one, a
        // set's description stays empty.
        if (!WeaponSetsManager.HasInstance()) new SceneObject(nameof(WeaponSetsManager)).AddComponent<WeaponSetsManager>().weaponSets = CSVLoad.Instance.GetLstWeaponSets();
        var root = ShellUi.Stretched(HOLDER_NAME, canvas.Transform);
        // Kept inactive while the sections below fill the panel's fields, and switched on once
        // Book has run.
        root.SetActive(false);
        var panel = ShellUi.Panel<PanelLibrary>("PanelLibrary", root.Transform, Vector2.Zero, Vector2.Zero, default);
        panel.panelID = PanelID.Library;
        panel.RectTransform!.Stretch();
        panel.posModel = ModelPosition;
        // Has to precede the next line, as it adds the DragModel component whose instance is read
        // there. Left then hands panel.dragModel to the stage, so both lines must stay above it.
        LibraryModels.Build();
        panel.dragModel = DragModel.s_Instance;
        ScreenHeader.Build(panel, TITLE_TEXT);
        Categories(panel);
        Left(panel, catalogue);
        Right(panel, catalogue);
        Book(panel);
        root.SetActive(true);
        return panel;
    }

    private static Image PageBox(SceneObject obj) => ShellUi.Box(obj, Paper);

    private static Label PageText(string name, Transform parent, string text, float size, Vector2 position, Vector2 box, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = ShellUi.Text(name, parent, text, size, position, box);
        label.Color = Ink;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A tab: its background picture and an icon or caption; the click runs <paramref name="click"/>.</summary>
    private static ItemTab Tab(string name, Transform parent, Vector2 position, Vector2 size, string caption, Action click, bool withIcon = false)
    {
        var button = MenuUi.Button(name, parent, caption, position, size, click, MenuUi.BUTTON_GREY, fontSize: 28);
        var tab = button.SceneObject.AddComponent<ItemTab>();
        tab.imgBG = button.imageButton;
        // A square 14 smaller than the tab's height: 66 for the tabs 80 high on the right page.
        if (withIcon) tab.imgIcon = MenuUi.Picture("TabIcon", button.Transform, "fx_white", Vector2.Zero, new Vector2(size.Y - 14f, size.Y - 14f));
        return tab;
    }

    private static void Categories(PanelLibrary panel)
    {
        // Centred on y 470 and 76 high, the group ends at 432, clear of the pages, whose top edge
        // is at 380.
        var group = ShellUi.Node("GroupTabsLeft", panel.Transform, new Vector2(0f, 470f), new Vector2(CategoryTexts.Length * 200f + 400f, 76f));
        for (var i = 0; i < CategoryTexts.Length; i++)
        {
            // The click captures this copy. Capturing i itself would make each tab pass 5, the
            // value the loop ends on.
            int type = i;
            panel.lstLeftTabCategories[i] = Tab("Tab" + (LibraryType)i, group.Transform, new Vector2(-40f + i * 200f, 0f), new Vector2(190f, 76f),
                CategoryTexts[i], () => panel.ButtonTabLibCategories(type));
        }
        panel.groupTabsLeft = TabGroupAnimator(group);
    }

    /// <summary>The open and close animations of a tab group (on real time, as the panels' own).</summary>
    private static Animator TabGroupAnimator(SceneObject group)
    {
        // The Open and Close clips animate alpha besides scale, hence the opacity group beside the
        // animator.
        group.AddComponent<OpacityGroup>();
        var animator = group.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.RealTime;
        // One controller serves both the left and the right tab group, so a change to its states
        // shows in both.
        animator.Controller = LibraryTabClips.Shared;
        return animator;
    }

    /// <summary>The left page: the open stage (large icon, set weapons), the text board and the weapon's skill.</summary>
    private static void Left(PanelLibrary panel, LibraryController catalogue)
    {
        // The page node gets no paper of its own; just the board below does, which keeps the upper
        // half open. In the page's 820 of height the stage spans 410 to -10 and the board 10 to
        // -410, overlapping by 20.
        var page = ShellUi.Node("LeftPage", panel.Transform, LeftPage, PageSize);
        var stage = ShellUi.Node("Stage", page.Transform, new Vector2(0f, 200f), new Vector2(PageSize.X, 420f));
        // Clear: the preview model in the scenery behind shows through; a press turns it.
        ShellUi.Box(stage, new Color(0f, 0f, 0f, 0.01f));
        stage.AddComponent<Vintrel.Engine.UI.Mask>();
        stage.AddComponent<DragForward>().drag = panel.dragModel;
        var frame1 = ShellUi.Node("Frame1", stage.Transform, new Vector2(0f, -190f), new Vector2(360f, 30f));
        // The glow does not take the pointer, so a press on it is left to the stage's box, where
        // the drag is forwarded.
        ShellUi.Box(frame1, new Color(0f, 0f, 0f, 0.35f), "fx_glow").CatchesPointer = false;
        panel.m_ObjFrame1 = frame1;
        panel.imgMainIcon = MenuUi.Picture("MainIcon", stage.Transform, "fx_white", Vector2.Zero, new Vector2(300f, 300f));
        panel.imgMainIcon.PreserveAspect = true;
        // Hidden until HasModel(false) shows it; the icon and a preview model take turns on the
        // stage.
        panel.imgMainIcon.SceneObject.SetActive(false);
        panel.pageWeaponSetInfo = SetPage(stage.Transform, catalogue, out var frame2);
        panel.m_ObjFrame2 = frame2;

        var board = ShellUi.Node("BoardInfo", page.Transform, new Vector2(0f, -200f), new Vector2(PageSize.X, 420f));
        PageBox(board);
        panel.m_BoardInfo = board.RectTransform;
        // Pose 1 repeats the position and size the board was just built with, so change them
        // together. Pose 2 is 20 shorter and centred 10 lower: the bottom edge stays at -410 while
        // the top drops from 10 to -10.
        panel.m_AnchorPosBoardInfo1 = new Vector2(0f, -200f);
        panel.m_SizeDeltaPosBoardInfo1 = new Vector2(PageSize.X, 420f);
        panel.m_AnchorPosBoardInfo2 = new Vector2(0f, -210f);
        panel.m_SizeDeltaPosBoardInfo2 = new Vector2(PageSize.X, 400f);
        panel.txtTitleItem = PageText("Title", board.Transform, "", 40, new Vector2(0f, 165f), new Vector2(820f, 60f));
        panel.txtTitleItem.Bold = true;
        var view = ShellUi.Node("DescriptionView", board.Transform, new Vector2(0f, -20f), new Vector2(820f, 260f));
        view.AddComponent<Vintrel.Engine.UI.Mask>();
        // The description grows with its text and scrolls in its view; each entry shows it from the top.
        panel.txtDescription = PageText("Description", view.Transform, "", 28, Vector2.Zero, new Vector2(800f, 260f), TextAlignment.UpperLeft);
        var rect = panel.txtDescription.RectTransform!;
        // Anchored and pivoted at the top centre, the text keeps its top edge in place and grows
        // downwards when the fitter below changes its height. With a centred pivot it would grow
        // both ways and a long text would start above the view.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = Vector2.Zero;
        panel.txtDescription.Wrap = true;
        panel.txtDescription.RichText = true;
        panel.txtDescription.SceneObject.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = rect;
        scroll.Horizontal = false;
        scroll.Movement = ScrollMovement.Clamped;
        scroll.WheelSensitivity = 120f;
        // ShowInfo writes this as the description's Y for each entry shown. Given the top anchor
        // and pivot, 0 lines the text's top up with the view's top.
        panel.m_MaxTopPosition = 0f;
        panel.skillByWeapon = HeroScreens.SkillCell(board.Transform, new Vector2(0f, -170f));
    }

    /// <summary>One cell per weapon of the largest set, in a row.</summary>
    private static PageWeaponSetsInfo SetPage(Transform parent, LibraryController catalogue, out SceneObject frame)
    {
        var holder = ShellUi.Node("Frame2", parent, Vector2.Zero, new Vector2(PageSize.X, 420f));
        frame = holder;
        var info = holder.AddComponent<PageWeaponSetsInfo>();
        // The largest set decides the count, so each set in the catalogue fits and
        // LoadImageWeapons hides the surplus cells for smaller ones. DefaultIfEmpty keeps Max from
        // throwing when there are no sets, and the outer Max still gives one cell then.
        int count = Math.Max(1, catalogue.LstWeaponSets.Select(s => s.idWeapons.Length).DefaultIfEmpty(0).Max());
        info.m_LstImgWeaponSets = Enumerable.Range(0, count).Select(i =>
        {
            // Centres the row whatever the count: three cells stand at -160, 0 and 160, four at
            // -240, -80, 80 and 240. At 140 wide they are 20 apart.
            var cell = ShellUi.Node("SetWeapon" + i, holder.Transform, new Vector2((i - (count - 1) / 2f) * 160f, 20f), new Vector2(140f, 140f));
            return cell.AddComponent<ItemBaseElement>();
        }).ToArray();
        // The same object is the panel's m_ObjFrame2, through the out parameter, and starts
        // hidden.
        holder.SetActive(false);
        return info;
    }

    /// <summary>The right page: group and class tabs, normal and special tabs, a page per kind of entry and the page buttons.</summary>
    private static void Right(PanelLibrary panel, LibraryController catalogue)
    {
        var page = ShellUi.Node("RightPage", panel.Transform, RightPage, PageSize);
        PageBox(page);
        var p = page.Transform;

        var right = ShellUi.Node("BoardTabRight", p, new Vector2(0f, 350f), new Vector2(840f, 90f));
        // The panel's own array sets the number of tabs. The start at -340 and step of 170 centre
        // a row of five; another count needs another start.
        for (var i = 0; i < panel.lstRightTabCategories.Length; i++)
        {
            int index = i;
            // These tabs serve both monster groups and weapon classes: the click calls both
            // handlers with the same index and does not check here which category is shown.
            panel.lstRightTabCategories[i] = Tab("TabRight" + i, right.Transform, new Vector2(-340f + i * 170f, 0f), new Vector2(150f, 80f), "",
                () => { panel.ButtonTabRightMonster(index); panel.ButtonTabRightWeapon(index); }, withIcon: true);
        }
        panel.groupTabsRight = TabGroupAnimator(right);
        right.SetActive(false);
        panel.boardTabRight = right;
        var top = ShellUi.Node("BoardTabTop", p, new Vector2(0f, 262f), new Vector2(840f, 70f));
        for (var i = 0; i < panel.lstTopTabCategories.Length; i++)
        {
            int index = i;
            panel.lstTopTabCategories[i] = Tab("TabTop" + i, top.Transform, new Vector2(-110f + i * 220f, 0f), new Vector2(200f, 64f), WeaponTabTexts[i],
                () => panel.ButtonTabTopWeapon(index));
        }
        top.SetActive(false);
        panel.boardTabTop = top;
        IconsOfTabs(panel, catalogue);

        var heroes = ListPage(p, LibraryType.Hero, panel);
        panel.lstItemHeroes = Cells<ItemLibrary>(heroes.Transform, catalogue.LstHeroes.Length, 300f);
        var monsters = ListPage(p, LibraryType.Monster, panel);
        // One set of cells is shared by the monster groups, so the longest group sets the count.
        // Without any group, DefaultIfEmpty(1) yields one cell instead of an exception.
        panel.lstItemEnemies = Cells<ItemLibrary>(monsters.Transform, catalogue.LstEnemiesByType.Select(g => g.Length).DefaultIfEmpty(1).Max(), 280f);
        var weapons = ListPage(p, LibraryType.Weapon, panel);
        int normal = catalogue.LstWeaponsNormalByType.Select(g => g.Length).DefaultIfEmpty(1).Max();
        // Rounded up so that two pages hold the longest class: 13 weapons give 7 cells on each
        // page, 14 in all. The joined array below runs through page one first, then page two.
        int half = (normal + 1) / 2;
        panel.objPage1Weapon = ShellUi.Stretched("Page1Weapon", weapons.Transform);
        panel.objPage2Weapon = ShellUi.Stretched("Page2Weapon", weapons.Transform);
        panel.objPageWeaponSpecial = ShellUi.Stretched("PageWeaponSpecial", weapons.Transform);
        panel.lstItemWeaponsNormal = [.. Cells<ItemLibrary>(panel.objPage1Weapon.Transform, half, 190f), .. Cells<ItemLibrary>(panel.objPage2Weapon.Transform, half, 190f)];
        // The outer Max covers a catalogue whose classes exist but have no special weapons, where
        // the inner Max is 0.
        panel.lstItemWeaponsSpecial = Cells<ItemLibrary>(panel.objPageWeaponSpecial.Transform, Math.Max(1, catalogue.LstWeaponsSpecialByType.Select(g => g.Length).DefaultIfEmpty(1).Max()), 190f);
        var runes = ListPage(p, LibraryType.Rune, panel);
        // Unlike the normal weapons, runes get cells for one page, and both pages show their
        // entries in them; 25 runes need 13 cells. The weapon sets below follow the same scheme.
        panel.lstItemRunes = Cells<ItemLibrary>(runes.Transform, (catalogue.LstRunes.Length + 1) / 2, 300f);
        var sets = ListPage(p, LibraryType.WeaponSet, panel);
        panel.lstItemWeaponSets = SetLines(sets.Transform, (catalogue.LstWeaponSets.Length + 1) / 2);

        var buttons = ShellUi.Node("BtnsChangePage", p, new Vector2(0f, -360f), new Vector2(600f, 80f));
        // Both arrows run ButtonNextPage; the page is held as a two-way flag, such as
        // m_IsRunePageTwo.
        panel.btnPrePage = MenuUi.Button("BtnPrePage", buttons.Transform, "<", new Vector2(-200f, 0f), new Vector2(120f, 70f), panel.ButtonNextPage);
        panel.txtPage = PageText("TxtPage", buttons.Transform, PanelLibrary.PAGE_ONE_TEXT, 34, Vector2.Zero, new Vector2(200f, 70f));
        panel.btnNextPage = MenuUi.Button("BtnNextPage", buttons.Transform, ">", new Vector2(200f, 0f), new Vector2(120f, 70f), panel.ButtonNextPage);
        buttons.SetActive(false);
        panel.objBtnsChangePage = buttons;
    }

    /// <summary>Monster groups show their first monster's picture, weapon classes their class icon.</summary>
    private static void IconsOfTabs(PanelLibrary panel, LibraryController catalogue)
    {
        var sprites = CellStyle.Sprites;
        // Configured sprites win when there are any. Otherwise each group takes its first
        // monster's sprite, or "fx_white" when the group is empty or that sprite is null.
        panel.spritesIconMonsterTypeOff = sprites.spritesIconMonsterTypeOff is { Length: > 0 } off ? off
            : catalogue.LstEnemiesByType.Select(g => g.FirstOrDefault()?.sprite ?? "fx_white").ToArray();
        // Falls back to the array assigned just above, so the "off" sprites have to be settled
        // first.
        panel.spritesIconMonsterTypeOn = sprites.spritesIconMonsterTypeOn is { Length: > 0 } on ? on : panel.spritesIconMonsterTypeOff;
        var classes = CellStyle.Of().spriteIconClassList;
        panel.spritesIconWeaponTypeOff = sprites.spritesIconWeaponTypeOff is { Length: > 0 } woff ? woff : classes;
        panel.spritesIconWeaponTypeOn = sprites.spritesIconWeaponTypeOn is { Length: > 0 } won ? won : classes;
    }

    /// <summary>
    /// Files the page under its type's number in panel.lstPages, which needs a slot for each
    /// LibraryType used here, and leaves it hidden.
    /// </summary>
    private static SceneObject ListPage(Transform parent, LibraryType type, PanelLibrary panel)
    {
        var page = ShellUi.Stretched("Page" + type, parent);
        panel.lstPages[(int)type] = page;
        page.SetActive(false);
        return page;
    }

    /// <summary>Cells in rows of six from <paramref name="topY"/> down, smaller when many rows must fit above the page buttons.</summary>
    private static T[] Cells<T>(Transform parent, int count, float topY) where T : ItemLibrary, new()
    {
        // Rounds up, so 13 cells take 3 rows; at least one row, so that a count of 0 does not
        // divide by zero below and simply returns an empty array.
        int rows = Math.Max(1, (count + PER_ROW - 1) / PER_ROW);
        // The rows share the height from topY down to -300. From 300, four rows allow 136 and stay
        // at 120, while five rows give 600 / 5 - 14 = 106, with the last row ending at -286, above
        // the page buttons' row at -320.
        float size = Math.Min(CELL, (topY + 300f) / rows - SPACING);
        var cells = new T[count];
        for (var i = 0; i < count; i++)
        {
            int row = i / PER_ROW, column = i % PER_ROW;
            // Columns are centred on a full row, so a short last row stays left-aligned. At size
            // 120 the centres run from -335 to 335, and the first row from 300 is centred on 240,
            // the next on 106.
            var obj = ShellUi.Node("Cell" + i, parent, new Vector2((column - (PER_ROW - 1) / 2f) * (size + SPACING), topY - size / 2f - row * (size + SPACING)), new Vector2(size, size));
            cells[i] = Clickable<T>(obj);
        }
        return cells;
    }

    private static T Clickable<T>(SceneObject obj) where T : ItemLibrary, new()
    {
        // Nearly invisible, this box is the cell's pointer target and serves the button as its
        // graphic. No click is wired here; the cell receives the button through btnChoose.
        var image = ShellUi.Box(obj, new Color(0f, 0f, 0f, 0.01f));
        var button = obj.AddComponent<ButtonMultiAction>();
        button.imageButton = image;
        button.TargetGraphic = image;
        var cell = obj.AddComponent<T>();
        cell.btnChoose = button;
        return cell;
    }

    /// <summary>One line per set of a page: number and name, the underline while chosen.</summary>
    private static ItemLibrary_WeaponSetName[] SetLines(Transform parent, int count) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // Lines keep a fixed step of 62 and do not shrink as Cells does. Ten fit above the
            // page buttons: the tenth is centred on -258 and ends at -286.
            var obj = ShellUi.Node("Set" + i, parent, new Vector2(0f, 300f - i * 62f), new Vector2(760f, 56f));
            var line = Clickable<ItemLibrary_WeaponSetName>(obj);
            line.weaponSetName = PageText("Name", obj.Transform, "", 30, Vector2.Zero, new Vector2(740f, 56f), TextAlignment.MiddleLeft);
            var under = ShellUi.Node("Line", obj.Transform, new Vector2(0f, -26f), new Vector2(740f, 4f));
            line.bgLine = ShellUi.Box(under, new Color(0.85f, 0.55f, 0.15f));
            // The underline lies on the line's bottom edge and leaves the pointer to the clickable
            // box behind it.
            line.bgLine.CatchesPointer = false;
            // Starts hidden to match the unchosen look, since SetData does not touch it; Choose
            // turns it on.
            under.SetActive(false);
            return line;
        }).ToArray();

    /// <summary>The book's turning page, over both pages while it slides.</summary>
    private static void Book(PanelLibrary panel)
    {
        // Two page widths wide and at the pages' own height, so the book lies across both of them.
        var holder = ShellUi.Node("Book", panel.Transform, new Vector2(0f, -30f), new Vector2(PageSize.X * 2f, PageSize.Y));
        var book = holder.AddComponent<BookController>();
        var page = ShellUi.Node("Curl", holder.Transform, Vector2.Zero, PageSize);
        // Does not take the pointer, so the turning page does not block the cells and buttons
        // under it.
        ShellUi.Box(page, new Color(0.98f, 0.95f, 0.86f)).CatchesPointer = false;
        book.curler = page.RectTransform;
        // Half a page's width, 440; derived from PageSize so that it follows a change of the
        // pages.
        book.slideDistance = PageSize.X / 2f;
        panel.book = book;
    }
}
