/*
 * Builds the blacksmith screen as a tree of scene objects on the main menu's canvas and hands
 * their references to the components that run it. AddTo registers Build with the scenes; Build
 * calls one helper per area and joins the results. The ItemProduct must exist before the helpers
 * that write into it or read its cells, and shade, fly-outs, forge and result board are added in
 * that order because each lies over the one before. The tree stays inactive until it is wired.
 * From then on, buttons call the panel, product and pickers, and the hammer reports its progress
 * to BlacksmithController.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>The blacksmith screen as builder code, on the main menu's canvas beneath its currency bar.</summary>
internal static class BlacksmithScreens
{
    public const string HOLDER_NAME = "BlacksmithScreens";
    public const string TITLE_TEXT = "Blacksmith";
    /// <summary>
    /// ModeTabs pairs these with its click and tutorial arrays by index, so the order craft,
    /// reforge, upgrade has to hold in all three. Each text also becomes part of its tab's object
    /// name, such as TabModeReforge, so rewording one renames the object.
    /// </summary>
    public static readonly string[] ModeTabTexts = ["Craft", "Reforge", "Upgrade"];
    public const string CRAFT_BUTTON_FORMAT = "Craft: {0}";
    public const string REFORGE_BUTTON_FORMAT = "Reforge: {0}";
    public const string UPGRADE_BUTTON_FORMAT = "Upgrade: {0}";
    public const string REQUIRE_TEXT = "Requires";
    public const string MAX_LEVEL_TEXT = "Already at its highest level";
    public const string EQUIP_TEXT = "Equip";
    public const string PREFIX_TEXT = "Prefix";
    public const string RESET_PREFIX_TEXT = "Reset";
    /// <summary>
    /// Four cells of 150 with three gaps of 20 take 660 of the 720 units the grid is wide. The
    /// number sizes the cell array in GridRow and is given to the picker as itemPerRow; both need
    /// the same value.
    /// </summary>
    public const int ITEMS_PER_ROW = 4;
    /// <summary>
    /// Five cells 100 wide with four gaps of 4 take 516 of the requirement row's 520 units, so a
    /// sixth would need a wider row or smaller cells.
    /// </summary>
    public const int REQUIREMENT_CELLS = 5;
    public const float CELL = 150f;
    public const float CELL_SPACING = 20f;
    private static readonly float[] SparkPlaces = [-110f, 110f];

    /// <summary>The sparks' colour by rarity: common, uncommon, rare, legendary.</summary>
    private static readonly Color[] SparkColors = [new(1f, 0.95f, 0.85f), new(0.45f, 1f, 0.5f), new(0.45f, 0.7f, 1f), new(1f, 0.7f, 0.2f)];

    /// <summary>
    /// Registers the build without running it: Build looks the menu's canvas up by name, so it
    /// belongs in the callback for the main menu scene. The returned panel is dropped here.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => { Build(); });

    public static PanelBlacksmith Build()
    {
        var style = CellStyle.Of();
        // Fills in the spark colours just when the style has none, so a list that is already set
        // keeps its own colours.
        if (style.colorRarityEffectBlacksmithList.Length == 0) style.colorRarityEffectBlacksmithList = SparkColors;
        // Reuses the menu's canvas when one of that name exists, and makes one otherwise, so the
        // screen can also be built without the menu.
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        var root = ShellUi.Stretched(HOLDER_NAME, canvas.Transform);
        // Inactive while the helpers run, so no component below becomes active with its references
        // half assigned; the last step before the return switches the root on.
        root.SetActive(false);
        var panel = HeroScreens.FullPanel<PanelBlacksmith>("PanelBlacksmith", root.Transform, PanelID.Blacksmith);
        ScreenHeader.Build(panel, TITLE_TEXT, ButtonTutorialID.BackMenu);
        ModeTabs(panel);
        var picker = Picker(panel);
        var product = Product(panel);
        Prefixes(panel.Transform);
        var detail = Detail(panel.Transform);
        ActionButtons(panel, product);
        Shade(panel.Transform, product);
        FlyOuts(panel.Transform, product);
        var hammer = ForgeHammer(panel.Transform);
        ResultBoard(panel.Transform, product);
        // Without a controller the screen is still built, but the hammer's callbacks stay unset.
        // With one the link runs both ways: the controller passes the hammer the picture and
        // rarity of each item it fills in, and the hammer's callbacks raise the controller's
        // OnCompleted and OnCompletedAnimHammer events.
        if (BlacksmithController.s_Instance is { } controller)
        {
            controller.hammer = hammer;
            hammer.onCompleted = controller.SetCompleted;
            hammer.onHidden = controller.SetCompletedAnimHammer;
        }
        panel.gameObjectActiveList.Add(product.SceneObject);
        panel.gameObjectActiveList.Add(detail.SceneObject);
        // Of the picker just the scrolling grid joins the list, not the frame around it, so the
        // class and kind tabs are not switched along with it. Picker has set scrollView by now.
        panel.gameObjectActiveList.Add(picker.scrollView!.SceneObject);
        // Has to come after the root was added to the canvas, since a newer child would otherwise
        // cover the currency bar.
        MenuUi.KeepCurrencyBarOnTop(canvas.Transform);
        root.SetActive(true);
        return panel;
    }

    private static void ModeTabs(PanelBlacksmith panel)
    {
        // Index 0 is craft, 1 reforge and 2 upgrade, also in the panel's imageButtonModeList,
        // which must already have three places because the loop assigns into it by index.
        Action[] clicks = [panel.ClickOpenCraftMode, panel.ClickOpenReforgeMode, panel.ClickOpenUpgradeMode];
        ButtonTutorialID[] tutorialIDs = [ButtonTutorialID.Non, ButtonTutorialID.ReforgeMode, ButtonTutorialID.UpgradeMode];
        for (var i = 0; i < clicks.Length; i++)
        {
            // Centres 300 apart with tabs 280 wide leave gaps of 20: the three stand at x −560,
            // −260 and 40.
            var tab = MenuUi.Button("TabMode" + ModeTabTexts[i], panel.Transform, ModeTabTexts[i], new Vector2(-560f + i * 300f, 330f),
                new Vector2(280f, panel.heightOfIconButtonNomal), clicks[i], panel.spriteButtonOff);
            tab.buttonTutorialID = tutorialIDs[i];
            panel.imageButtonModeList[i] = tab.imageButton;
        }
        panel.gameObjectHammerIcon = MenuUi.Picture("HammerIcon", panel.Transform, "menuicon_blacksmith", new Vector2(-860f, 330f), new Vector2(90f, 90f)).SceneObject;
    }

    private static void ActionButtons(PanelBlacksmith panel, ItemProduct product)
    {
        var craft = Action(panel, "BtnCraft", CRAFT_BUTTON_FORMAT, MenuUi.BUTTON_ORANGE, product.Craft, ButtonTutorialID.Craft);
        var upgrade = Action(panel, "BtnUpgrade", UPGRADE_BUTTON_FORMAT, MenuUi.BUTTON_GREEN, product.Upgrade, ButtonTutorialID.Upgrade);
        var reforge = Action(panel, "BtnReforge", REFORGE_BUTTON_FORMAT, MenuUi.BUTTON_BLUE, product.Reforge, ButtonTutorialID.Reforge);
        // The three buttons lie on the same spot, so the panel needs their scene objects to show
        // one and hide the others.
        panel.gameObjectButtonCraft = craft.SceneObject;
        panel.gameObjectButtonUpgrade = upgrade.SceneObject;
        panel.gameObjectButtonReforge = reforge.SceneObject;
        product.buttonUpgrade = upgrade;
        product.buttonReforge = reforge;
        // The order here is craft, upgrade, reforge, unlike the mode tabs with reforge in the
        // middle; code that indexes the captions must use this one.
        product.textButtonList = [Caption(craft), Caption(upgrade), Caption(reforge)];
    }

    private static ButtonMultiAction Action(PanelBlacksmith panel, string name, string format, string sprite, Action click, ButtonTutorialID tutorialID)
    {
        // The format is filled with 0 for a start, so a new craft button reads "Craft: 0". The
        // invariant culture keeps the number's form independent of the device's language.
        var button = MenuUi.Button(name, panel.Transform, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, 0), new Vector2(200f, -400f),
            new Vector2(380f, 100f), click, sprite);
        button.buttonTutorialID = tutorialID;
        return button;
    }

    /// <summary>
    /// Finds the label by the child name "Caption" and gives null when the button has no such child
    /// or the child has no label, so entries of textButtonList can be null.
    /// </summary>
    private static Label? Caption(ButtonMultiAction button) => button.Transform.Find("Caption")?.SceneObject.GetComponent<Label>();

    /// <summary>The grid on the left: class tabs above it on the craft side, weapon and rune tabs on the other sides.</summary>
    private static ItemPicker Picker(PanelBlacksmith panel)
    {
        var frame = ShellUi.Node("ItemPicker", panel.Transform, new Vector2(-480f, -80f), new Vector2(780f, 720f));
        MenuUi.Sliced(frame, MenuUi.WINDOW_DARK).CatchesPointer = false;
        var picker = frame.AddComponent<ItemPicker>();
        picker.itemPerRow = ITEMS_PER_ROW;

        var classes = ShellUi.Node("ClassTabs", frame.Transform, new Vector2(0f, 310f), new Vector2(760f, 90f));
        // One tab for each class below Limit, 150 apart from x −300. Five tabs would be centred,
        // the last at 300; with another count the start has to move.
        for (var i = 0; i < (int)ClassType.Limit; i++)
        {
            var type = (ClassType)i;
            // The button needs its click before the tab component can exist, because that
            // component is added to the button's own object. The lambda therefore captures this
            // variable, which is set two steps later; it is declared inside the loop so that each
            // button keeps its own tab.
            ButtonClassType? tab = null;
            var button = MenuUi.Button("Tab" + type, classes.Transform, "", new Vector2(-300f + i * 150f, 0f), new Vector2(130f, 76f),
                () => tab?.ActionClick(), MenuUi.BUTTON_GREY, ClassIcon(type));
            tab = button.SceneObject.AddComponent<ButtonClassType>();
            tab.classType = type;
            tab.image = button.imageButton;
        }
        picker.groupButtonAllWeapon = classes;

        // Takes the same place as the class tabs and starts hidden, which fits the craft mode the
        // controller begins with. The picker holds both groups so that it can swap them.
        var kinds = ShellUi.Node("KindTabs", frame.Transform, new Vector2(0f, 310f), new Vector2(760f, 90f));
        // Added before its two buttons are made, because they take its methods as their clicks.
        var tabs = kinds.AddComponent<PanelInventory>();
        tabs.itemPicker = picker;
        tabs.imageButtonShowWeapon = MenuUi.Button("TabWeapons", kinds.Transform, HeroScreens.WEAPONS_TEXT, new Vector2(-170f, 0f), new Vector2(300f, 76f),
            tabs.ClickShowWeapon, MenuUi.BUTTON_ORANGE).imageButton;
        tabs.imageButtonShowRune = MenuUi.Button("TabRunes", kinds.Transform, HeroScreens.RUNES_TEXT, new Vector2(170f, 0f), new Vector2(300f, 76f),
            tabs.ClickShowRune, MenuUi.BUTTON_GREY).imageButton;
        kinds.SetActive(false);
        picker.groupButtonInventory = kinds;

        var scroll = GridViews.Recycling(frame.Transform, new Vector2(0f, -50f), new Vector2(720f, 600f), CELL, CELL_SPACING);
        // The template is built inside the scroll's content, which must therefore exist already,
        // and is handed over once its cells are complete.
        scroll.CellTemplate = GridRow(scroll.Content!);
        picker.scrollView = scroll;
        return picker;
    }

    /// <summary>A row of cells, spread across the grid's width; the recycling view copies it for each row in view.</summary>
    private static SceneObject GridRow(Transform parent)
    {
        // The callback below puts each cell at its own index, left to right, and the row component
        // then receives this same array.
        var cells = new ItemForge[ITEMS_PER_ROW];
        var row = GridViews.Row(parent, 720f, ITEMS_PER_ROW, CELL, CELL_SPACING, (i, cell) =>
        {
            cells[i] = cell.AddComponent<ItemForge>();
            cell.AddComponent<ForgeCellButton>();
        });
        row.AddComponent<ItemForgeRow>().cells = cells;
        return row;
    }

    /// <summary>The product on the right: its cell, the requirement cells, the stones cell and the end notice.</summary>
    private static ItemProduct Product(PanelBlacksmith panel)
    {
        var frame = ShellUi.Node("ItemProduct", panel.Transform, new Vector2(200f, -40f), new Vector2(540f, 640f));
        MenuUi.Sliced(frame, MenuUi.WINDOW_DARK).CatchesPointer = false;
        var product = frame.AddComponent<ItemProduct>();
        var f = frame.Transform;
        var cell = ShellUi.Node("ProductCell", f, new Vector2(-90f, 200f), new Vector2(200f, 200f));
        product.itemLoadProductElement = cell.AddComponent<ItemBaseElement>();
        MenuUi.Text("RequireCaption", f, REQUIRE_TEXT, 30, new Vector2(0f, -3f), new Vector2(500f, 44f)).Color = MenuUi.Gold;
        // The shown cells line up in the middle; hidden ones take no room.
        var row = ShellUi.Node("Requirements", f, new Vector2(0f, -77f), new Vector2(520f, 150f));
        var stack = row.AddComponent<StackLayout>();
        stack.ChildAlignment = new Vector2(0.5f, 0.5f);
        stack.Spacing = 4f;
        // ToArray matters: the query creates scene objects, and left unevaluated it would build a
        // new set of cells each time it was walked, for instance by FlyOuts.
        product.materialItemList = Enumerable.Range(0, REQUIREMENT_CELLS).Select(i => Requirement(row.Transform, "Require" + i, Vector2.Zero)).ToArray();
        // Kept apart from the row because its data comes separately, as otherRequire and not in
        // the item list.
        product.itemOtherRequire = Requirement(f, "Stones", new Vector2(0f, -218f));
        product.skillByWeapon = HeroScreens.SkillCell(f, new Vector2(0f, 60f));
        // Lies at the height of the requirement row and takes its place when the pick is at its
        // top level, where the controller gives no requirement cells.
        product.messageMaxLevel = MenuUi.Text("MaxLevel", f, MAX_LEVEL_TEXT, 30, new Vector2(0f, -77f), new Vector2(500f, 60f)).SceneObject;
        product.messageMaxLevel.SetActive(false);
        return product;
    }

    /// <summary>
    /// The cell starts hidden, so a requirement without data takes no room. The amount text hangs
    /// below the picture: the cell ends at y −50 and the text is centred at −72.
    /// </summary>
    private static MaterialRequireItem Requirement(Transform parent, string name, Vector2 position)
    {
        var obj = ShellUi.Node(name, parent, position, new Vector2(100f, 100f));
        var cell = obj.AddComponent<MaterialRequireItem>();
        cell.textRequire = MenuUi.Text("Require", obj.Transform, "", 24, new Vector2(0f, -72f), new Vector2(150f, 34f));
        obj.SetActive(false);
        return cell;
    }

    /// <summary>The stat comparison on the right: name in rarity colour, base rows, then the property sentences.</summary>
    private static ItemBlacksmithDetail Detail(Transform parent)
    {
        // StatSheet hands back the name label and the container of the rows; the property box is
        // built into that container, so this call has to come first.
        var detail = HeroScreens.StatSheet<ItemBlacksmithDetail>(parent, new Vector2(720f, -80f), new Vector2(480f, 720f), out var name, out var rows);
        detail.textItemName = name;
        detail.weaponStats = HeroScreens.PropertyBox("WeaponStats", rows, detail.Transform);
        return detail;
    }

    /// <summary>The reforge side's prefix picker at the product's top right: the head stone, its drop-down below, the video reset beside it.</summary>
    private static PrefixPicker Prefixes(Transform parent)
    {
        // The picker listens from a holder that stays active; the part it shows and hides is inside.
        var holder = ShellUi.Node("PrefixPicker", parent, new Vector2(350f, 170f), new Vector2(200f, 200f));
        var picker = holder.AddComponent<PrefixPicker>();
        var obj = ShellUi.Stretched("PanelPrefix", holder.Transform);
        picker.panelPrefix = obj;
        MenuUi.Text("Caption", obj.Transform, PREFIX_TEXT, 26, new Vector2(0f, 76f), new Vector2(220f, 36f)).Color = MenuUi.Gold;
        // Pivoted at its top, so the drop-down unrolls downwards from under the head.
        var drop = ShellUi.Node("DropDown", obj.Transform, new Vector2(0f, -60f), new Vector2(180f, 420f));
        drop.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        MenuUi.Sliced(drop, MenuUi.WINDOW_DARK).CatchesPointer = false;
        // Place 0 is the head, which stays outside the drop-down and so remains visible when that
        // is closed; 1 to 3 are the choices inside it. Each stone's indexItem equals its place in
        // this array.
        var cells = new ItemPrefix[4];
        cells[0] = PrefixStone(obj.Transform, "Head", Vector2.Zero, 0);
        // The choices stand at y 140, 0 and −140: three steps of 140 fill the drop-down's height
        // of 420.
        for (var i = 1; i < cells.Length; i++) cells[i] = PrefixStone(drop.Transform, "Choice" + i, new Vector2(0f, 280f - i * 140f), i);
        picker.itemList = cells;
        drop.SetActive(false);
        picker.gameObjectDropDown = drop;
        picker.gameObjectIconDrop = MenuUi.Text("IconDrop", obj.Transform, "v", 30, new Vector2(75f, -40f), new Vector2(40f, 40f)).SceneObject;

        var reset = ShellUi.Node("Reset", obj.Transform, new Vector2(0f, -170f), new Vector2(220f, 120f));
        picker.txtTimesVideoAds = MenuUi.Text("Times", reset.Transform, "", 26, new Vector2(0f, 35f), new Vector2(220f, 36f));
        picker.btnResetPrefixVideo = MenuUi.Button("BtnResetVideo", reset.Transform, RESET_PREFIX_TEXT, new Vector2(0f, -20f), new Vector2(220f, 70f),
            picker.ButtonResetPrefixByVideo, MenuUi.BUTTON_GREEN, "menuicon_video", fontSize: 26);
        reset.SetActive(false);
        picker.gameObjectButtonReset = reset;
        // The animator sits on the holder, not on the part that is hidden, so it stays active
        // while the picker is closed.
        picker.animPrefixPicker = holder.AddComponent<Animator>();
        picker.animPrefixPicker.UpdateMode = AnimatorUpdateMode.RealTime;
        picker.animPrefixPicker.Controller = PrefixPickerClips.Shared;
        obj.SetActive(false);
        return picker;
    }

    private static ItemPrefix PrefixStone(Transform parent, string name, Vector2 position, int index)
    {
        var obj = ShellUi.Node(name, parent, position, new Vector2(110f, 110f));
        var cell = obj.AddComponent<ItemPrefix>();
        cell.indexItem = index;
        cell.textRequire = MenuUi.Text("Require", obj.Transform, "", 22, new Vector2(0f, -68f), new Vector2(150f, 30f));
        return cell;
    }

    /// <summary>The full-screen shade and input blocker behind the forge animation, shown while a process runs.</summary>
    private static void Shade(Transform parent, ItemProduct product)
    {
        // Two full-screen layers with separate jobs: this one is for darkening, starts fully
        // transparent and lets the pointer through, while the blocker below stays invisible and
        // stops input whenever it is active. The shade can thus fade without deciding when input
        // is held back.
        var shade = ShellUi.Stretched("ShadowHammer", parent);
        product.imageShadowHammer = ShellUi.Box(shade, new Color(0f, 0f, 0f, 0f));
        product.imageShadowHammer.CatchesPointer = false;
        var blocker = ShellUi.Stretched("Raycaster", parent);
        ShellUi.Box(blocker, new Color(0f, 0f, 0f, 0f));
        blocker.SetActive(false);
        product.gameObjectRaycaster = blocker;
    }

    /// <summary>One fly-out picture per requirement cell and the stones cell, flying to the anvil above the shade.</summary>
    private static void FlyOuts(Transform parent, ItemProduct product)
    {
        var holder = ShellUi.Stretched("FlyOuts", parent);
        // One target for all the pictures, at the same point (0, 20) as the product picture and
        // the glows in ForgeHammer; move them together.
        var target = ShellUi.Node("FlyTarget", parent, new Vector2(0f, 20f), Vector2.Zero).Transform;
        // Gives each requirement cell its own picture, six with the stones cell, and stores it on
        // the cell. It reads the arrays Product has filled, so it cannot run earlier.
        foreach (var cell in product.materialItemList.Append(product.itemOtherRequire))
        {
            if (cell == null) continue;
            var obj = ShellUi.Node("FlyOut", holder.Transform, Vector2.Zero, new Vector2(90f, 90f));
            var effect = obj.AddComponent<EffectBlacksmith>();
            effect.imageIconMaterial = obj.AddComponent<Image>();
            effect.imageIconMaterial.CatchesPointer = false;
            effect.target = target;
            obj.SetActive(false);
            cell.effect = effect;
        }
    }

    /// <summary>The result over the forge: name, stars, Equip (for a free weapon) and Close.</summary>
    private static void ResultBoard(Transform parent, ItemProduct product)
    {
        var board = ShellUi.Node("ProductInfo", parent, new Vector2(0f, -300f), new Vector2(760f, 260f));
        var name = ShellUi.Node("BoardName", board.Transform, new Vector2(0f, 80f), new Vector2(600f, 70f));
        MenuUi.Sliced(name, MenuUi.WINDOW_DARK, 0.6f).CatchesPointer = false;
        product.textWeaponName = MenuUi.Text("Name", name.Transform, "", 38, Vector2.Zero, new Vector2(580f, 64f));
        product.textWeaponName.Color = MenuUi.Gold;
        product.gameObjectBoardName = name;
        var stars = ShellUi.Node("Stars", board.Transform, new Vector2(0f, 20f), new Vector2(300f, 44f));
        // Centred stacking keeps a row with fewer stars in the middle; all five take 200 of the
        // 300 units.
        stars.AddComponent<StackLayout>().ChildAlignment = new Vector2(0.5f, 0.5f);
        var starList = new SceneObject[5];
        for (var i = 0; i < starList.Length; i++)
        {
            starList[i] = ShellUi.Node("Star" + i, stars.Transform, Vector2.Zero, new Vector2(40f, 40f));
            starList[i].AddComponent<Image>().Sprite = "cellmark_star";
        }
        product.starGroup = stars.AddComponent<StarGroup>();
        product.starGroup.starList = starList;
        // The product keeps this object so that Equip can be hidden by itself for an item it does
        // not apply to.
        product.gameObjectEquip = MenuUi.Button("BtnEquip", board.Transform, EQUIP_TEXT, new Vector2(-160f, -70f), new Vector2(280f, 90f),
            product.ClickButtonEquip, MenuUi.BUTTON_GREEN).SceneObject;
        MenuUi.Button("BtnClose", board.Transform, HeroScreens.CLOSE_TEXT, new Vector2(160f, -70f), new Vector2(280f, 90f), product.CloseHammer, MenuUi.BUTTON_BLUE)
            .buttonTutorialID = ButtonTutorialID.HideHamer;
        board.SetActive(false);
        product.gameObjectProductInfo = board;
    }

    /// <summary>
    /// Falls back to the knight's icon when the style has no icon list or the list is too short:
    /// with four icons, class index 4 gets "class_knight".
    /// </summary>
    private static string ClassIcon(ClassType type) => CellStyle.Of().spriteIconClassList is { } icons && (int)type < icons.Length ? icons[(int)type] : "class_knight";

    /// <summary>The forge animation over the whole screen, hidden until a process has been saved.</summary>
    private static Hammer ForgeHammer(Transform parent)
    {
        var obj = ShellUi.Stretched("Hammer", parent);
        obj.AddComponent<OpacityGroup>();
        var anvil = ShellUi.Node("Anvil", obj.Transform, new Vector2(0f, -120f), new Vector2(360f, 90f));
        MenuUi.Sliced(anvil, MenuUi.WINDOW_DARK).CatchesPointer = false;
        // This picture and the hammer head are named by the path constants of HammerClips and are
        // direct children of the animated object; the clips can reach them only while names and
        // nesting match those paths.
        var product = ShellUi.Node(HammerClips.PRODUCT_PATH, obj.Transform, new Vector2(0f, 20f), new Vector2(200f, 200f));
        var hammer = obj.AddComponent<Hammer>();
        hammer.spriteProduct = product.AddComponent<Image>();
        hammer.spriteProduct.CatchesPointer = false;
        var head = ShellUi.Node(HammerClips.HAMMER_PATH, obj.Transform, new Vector2(160f, 120f), new Vector2(180f, 180f));
        // The pivot is the lower right corner, so the hammer swings about the end of its handle.
        // The position (160, 120) is that corner, and the picture reaches from there to x −20 and
        // y 300.
        head.RectTransform!.Pivot = new Vector2(1f, 0f);
        MenuUi.Picture("Icon", head.Transform, "menuicon_blacksmith", Vector2.Zero, new Vector2(180f, 180f)).CatchesPointer = false;
        // One glow for each process, all hidden at first and sharing one centre, so the hammer can
        // show the one that fits.
        hammer.gameObjectEffectCraft = Glow(obj.Transform, "EffectCraft", new Color(1f, 0.6f, 0.2f, 0.8f));
        hammer.gameObjectEffectUpgrade = Glow(obj.Transform, "EffectUpgrade", new Color(0.4f, 1f, 0.5f, 0.8f));
        hammer.gameObjectEffectCraftReforge = Glow(obj.Transform, "EffectReforge", new Color(0.5f, 0.6f, 1f, 0.8f));
        foreach (float x in SparkPlaces) hammer.particleSystemList.Add(Sparks(obj.Transform, new Vector2(x, -70f)));
        hammer.animator = obj.AddComponent<Animator>();
        // Real time keeps the animation running when game time is slowed or stopped; the sparks
        // are set the same way to stay in step with it.
        hammer.animator.UpdateMode = AnimatorUpdateMode.RealTime;
        hammer.animator.Controller = HammerClips.Shared;
        obj.SetActive(false);
        return hammer;
    }

    /// <summary>Sparks springing from the anvil while the forge animation shows, in the product's rarity colour.</summary>
    private static ParticleEmitter Sparks(Transform parent, Vector2 position)
    {
        var obj = ShellUi.Node("Sparks", parent, position, new Vector2(40f, 40f));
        var emitter = obj.AddComponent<ParticleEmitter>();
        // The copy made by "with" keeps all settings not named here and must be assigned back to
        // take effect. At 28 sparks a second living at most 0.8 seconds, about 22 exist at once,
        // well below the limit of 60. The fastest, sent straight up at 420 against a gravity of
        // 700, rises 126 units in 0.6 seconds and then falls. The seed comes from the position,
        // −93 for x −110 and 127 for x 110, so the two emitters do not mirror each other.
        emitter.Settings = emitter.Settings with
        {
            PlayOnEnable = true,
            Looping = true,
            UseRealTime = true,
            Rate = 28f,
            MaxParticles = 60,
            LifetimeMin = 0.35f,
            LifetimeMax = 0.8f,
            SpeedMin = 160f,
            SpeedMax = 420f,
            SizeMin = 8f,
            SizeMax = 20f,
            StartColor = Color.White,
            Gravity = new Vector3(0f, -700f, 0f),
            Direction = Vector3.UnitY,
            SpreadAngle = 60f,
            Seed = (int)position.X + 17,
        };
        obj.AddComponent<ParticleImage>();
        return emitter;
    }

    /// <summary>
    /// Made hidden and without catching the pointer, because at 420 units it spreads far beyond the
    /// 200-unit product picture.
    /// </summary>
    private static SceneObject Glow(Transform parent, string name, Color color)
    {
        var glow = ShellUi.Node(name, parent, new Vector2(0f, 20f), new Vector2(420f, 420f));
        ShellUi.Box(glow, color, "fx_glow").CatchesPointer = false;
        glow.SetActive(false);
        return glow;
    }
}
