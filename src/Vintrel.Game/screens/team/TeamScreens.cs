/*
 * Builds the team panels and their cells in code and wires them to the lists that fill them. Build
 * finds or makes the menu canvas, sets up the weapon sets, then adds the line-up panel and the
 * change panel. Each list gets one hidden cell as its itemPool, made by SmallCell,
 * WeaponAvatarCell or FullAvatarCell. Those helpers assign the cell's public fields, which SetData
 * later reads, so a mark left unassigned here is silently skipped there. AvatarList offers the
 * same kind of row to other screens.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Team;

/// <summary>
/// The team panel (the campaign line-up with its weapons) and the team change panel as builder code, on
/// the main menu's canvas, with the weapon sets the line-up's marks are read from.
/// </summary>
internal static class TeamScreens
{
    public const string TEAM_TITLE = "Team";
    public const string CHANGE_TITLE = "Change team";
    public const string CHANGE_TEXT = "Change";
    public const string BUILD_TEXT = "Save team";
    public const string SET_TEXT = "Weapon set";
    public const string JOINED_CAPTION = "Line-up";
    public const string OWNED_CAPTION = "Click a hero to add or remove it";

    /// <summary>
    /// Edge of the square small cell. The rows are 20 taller (170) and the avatar is 16 smaller
    /// (134), which leaves an 8 unit rim of frame on each side.
    /// </summary>
    private const float SMALL_CELL = 150f;

    /// <summary>
    /// Hands Build over as a callback for the main menu scene, so nothing is built at the time of
    /// this call.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => Build());

    public static void Build()
    {
        // An existing canvas of that name is reused, so the panels share it with the rest of the
        // menu.
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        // The weapon cells reach this manager through its static instance and show no set mark
        // while there is none, so it is set up ahead of the panels.
        var sets = new SceneObject("WeaponSetsManager").AddComponent<WeaponSetsManager>();
        sets.weaponSets = CSVLoad.Instance.GetLstWeaponSets();
        TeamMember(canvas.Transform);
        ChangeMember(canvas.Transform);
        // Comes after both panels have joined the canvas, because they would otherwise be added
        // after the bar had been placed.
        MenuUi.KeepCurrencyBarOnTop(canvas.Transform);
    }

    /// <summary>The campaign line-up with its weapons, five cells; "Change" opens the team change panel over it.</summary>
    public static PanelTeamMember TeamMember(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelTeamMember>("PanelTeamMember", parent, new Vector2(1600f, 800f), TEAM_TITLE);
        panel.panelID = PanelID.TeamMember;
        var w = MenuUi.WindowOf(panel);
        // Five cells of 270 with four gaps of 20 take 1430, which fits the row's 1500. A wider
        // cell or gap has to be checked against this.
        var row = Row("Heroes", w, new Vector2(0f, 30f), new Vector2(1500f, 440f), 20f);
        var list = row.AddComponent<HeroWithWeaponList>();
        // This list refills whenever its row is enabled, whereas the change panel loads its own
        // lists in Opening.
        list.loadType = LoadHeroListType.AtOnEnable;
        list.battleType = BattleType.Normal;
        list.maxItem = InitHeroList.DEFAULT_ITEMS;
        list.itemPool = WeaponAvatarCell(row.Transform);
        var setButton = MenuUi.Button("BtnWeaponSet", w, SET_TEXT, new Vector2(-300f, -300f), new Vector2(380f, 100f), list.ActionShowWeaponSet, MenuUi.BUTTON_GREY);
        // The list holds the button's object so that it can show it; until then the button stays
        // hidden.
        list.btnShowInfoWeaponSet = setButton.SceneObject;
        setButton.SceneObject.SetActive(false);
        MenuUi.Button("BtnChange", w, CHANGE_TEXT, new Vector2(300f, -300f), new Vector2(380f, 100f),
            () => panel.PostEventOpenPanel(PanelID.ChangeMember, true, 1), MenuUi.BUTTON_GREEN, "menuicon_team");
        CloseButton(w, new Vector2(740f, 340f), () => panel.PostEventClosePanel(PanelID.TeamMember, true, 1));
        return panel;
    }

    /// <summary>The joined slots over the five classes, the pick's power and the build button.</summary>
    public static PanelChangeMember ChangeMember(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelChangeMember>("PanelChangeMember", parent, new Vector2(1400f, 860f), CHANGE_TITLE);
        panel.panelID = PanelID.ChangeMember;
        var w = MenuUi.WindowOf(panel);
        MenuUi.Text("JoinedCaption", w, JOINED_CAPTION, 32, new Vector2(-200f, 300f), new Vector2(700f, 50f)).Color = MenuUi.Gold;
        var joinedRow = Row("Joined", w, new Vector2(-200f, 180f), new Vector2(900f, SMALL_CELL + 20f), 24f);
        var joined = joinedRow.AddComponent<HeroJoinedList>();
        joined.itemPool = SmallCell<HeroItemJoined>("HeroItemJoined", joinedRow.Transform);
        // Starts empty; the panel writes the power when it opens and again on each join or quit.
        panel.textTeamPower = MenuUi.Text("TeamPower", w, "", 36, new Vector2(480f, 180f), new Vector2(340f, 150f));
        MenuUi.Text("OwnedCaption", w, OWNED_CAPTION, 30, new Vector2(0f, 40f), new Vector2(1200f, 50f)).Color = MenuUi.Gold;
        var ownedRow = Row("Owned", w, new Vector2(0f, -90f), new Vector2(1200f, SMALL_CELL + 20f), 24f);
        var owned = ownedRow.AddComponent<HeroOwnedList>();
        owned.battleType = BattleType.Non;
        owned.maxItem = InitHeroList.DEFAULT_ITEMS;
        owned.itemPool = SmallCell<HeroItemOwned>("HeroItemOwned", ownedRow.Transform);
        // Opening loads the lists in this order, right after it has reloaded the pick, so a list
        // missing here would not be refreshed with the panel.
        panel.lists = [joined, owned];
        // BuildTeam closes the panel only when the editor reports success. The close button below
        // skips the save, and the next opening reloads the pick from the record.
        MenuUi.Button("BtnBuild", w, BUILD_TEXT, new Vector2(0f, -320f), new Vector2(420f, 110f), panel.BuildTeam, MenuUi.BUTTON_GREEN);
        CloseButton(w, new Vector2(640f, 370f), () => panel.PostEventClosePanel(PanelID.ChangeMember, true, 1));
        return panel;
    }

    /// <summary>A row that lines its cells up side by side, centred.</summary>
    public static SceneObject Row(string name, Transform parent, Vector2 position, Vector2 size, float spacing)
    {
        var row = ShellUi.Node(name, parent, position, size);
        var stack = row.AddComponent<StackLayout>();
        stack.Spacing = spacing;
        stack.ChildAlignment = new Vector2(0.5f, 0.5f);
        return row;
    }

    /// <summary>A small avatar with its lock object; an owned-list cell adds the joined mark.</summary>
    public static T SmallCell<T>(string name, Transform parent) where T : ItemHeroSmallAvatar, new()
    {
        var obj = ShellUi.Node(name, parent, Vector2.Zero, new Vector2(SMALL_CELL, SMALL_CELL));
        var frame = MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.6f);
        var cell = obj.AddComponent<T>();
        // The frame serves as both button image and target graphic. The pictures on top let the
        // pointer through, so a click anywhere on them lands on the frame.
        cell.imageButton = frame;
        cell.TargetGraphic = frame;
        cell.imageAvatar = Picture("Avatar", obj.Transform, new Vector2(SMALL_CELL - 16f, SMALL_CELL - 16f), Vector2.Zero);
        // Sits in the lower right corner: centre 40 plus half of 56 reaches 68, inside the cell's
        // half edge of 75.
        cell.gameObjectLock = Picture("Lock", obj.Transform, new Vector2(56f, 56f), new Vector2(40f, -40f), "padlock_closed").SceneObject;
        cell.gameObjectLock.SetActive(false);
        // The joined mark exists on the owned cell type alone, so the generic builder tests for it
        // rather than asking each caller to add it.
        if (cell is HeroItemOwned owned)
        {
            owned.gameObjectJoined = Picture("Joined", obj.Transform, new Vector2(48f, 48f), new Vector2(-45f, 45f), "cellmark_using").SceneObject;
            owned.gameObjectJoined.SetActive(false);
        }
        // The cell is a pool item, so it stays hidden until a list puts it to use.
        obj.SetActive(false);
        return cell;
    }

    /// <summary>The owned heroes' portraits in record order, then the classes not owned, locked; a click on an owned one opens its equipment.</summary>
    public static InitHeroList AvatarList(Transform parent, Vector2 position)
    {
        var row = Row("HeroAvatars", parent, position, new Vector2(1600f, 400f), 30f);
        var list = row.AddComponent<InitHeroList>();
        list.battleType = BattleType.Non;
        list.maxItem = InitHeroList.DEFAULT_ITEMS;
        list.itemPool = FullAvatarCell<ItemAvatarHeroList>("ItemAvatarHeroList", row.Transform, new Vector2(280f, 360f));
        // FullAvatarCell returns its cell still active, unlike SmallCell, so the caller has to
        // hide it.
        list.itemPool.SceneObject.SetActive(false);
        return list;
    }

    /// <summary>A class portrait over its class colour, with the hero's name beneath; shown as the class's figure.</summary>
    private static T FullAvatarCell<T>(string name, Transform parent, Vector2 size) where T : ItemHeroFullAvatar, new()
    {
        var obj = ShellUi.Node(name, parent, Vector2.Zero, size);
        var frame = MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.8f);
        var cell = obj.AddComponent<T>();
        cell.imageButton = frame;
        cell.TargetGraphic = frame;
        // Centre of the portrait area, measured from the cell's middle. For a height of 360 it is
        // 180 - 120 = 60, so the 220 tall background runs from -50 to 170, 10 below the top edge.
        // The name, centred at -80, starts 8 below the background.
        float top = size.Y / 2f - 120f;
        cell.imageBackground = ShellUi.Box(ShellUi.Node("Background", obj.Transform, new Vector2(0f, top), new Vector2(size.X - 20f, 220f)), Color.White);
        cell.imageBackground.CatchesPointer = false;
        // The class's figure takes the avatar's place: the centre of the avatar's holder.
        var holder = ShellUi.Node("AvatarHolder", obj.Transform, new Vector2(0f, top), new Vector2(180f, 180f));
        cell.imageAvatar = Picture("Avatar", holder.Transform, new Vector2(180f, 180f), Vector2.Zero);
        // An unlocked hero is therefore drawn as a figure, which copies the avatar's 180 by 180
        // size at the default scale of 1; a locked one keeps the tinted avatar.
        cell.isUseObjDB = true;
        cell.textName = MenuUi.Text("Name", obj.Transform, "", 30, new Vector2(0f, top - 140f), new Vector2(size.X - 20f, 44f));
        return cell;
    }

    /// <summary>The portrait cell with the worn weapon, the lock and add-more marks and the weapon-set marks.</summary>
    public static ItemHeroFullAvatarHasWeapon WeaponAvatarCell(Transform parent)
    {
        var size = new Vector2(270f, 440f);
        var cell = FullAvatarCell<ItemHeroFullAvatarHasWeapon>("ItemHeroFullAvatarHasWeapon", parent, size);
        var t = cell.Transform;
        // With a cell height of 440 the name ends at -62 and the weapon spans -90 to -200, clear
        // of both the name and the bottom edge at -220.
        var weapon = ShellUi.Node("Weapon", t, new Vector2(0f, -145f), new Vector2(110f, 110f));
        cell.weaponItem = weapon.AddComponent<WeaponItem>();
        cell.gameObjectLock = ShellUi.Box(ShellUi.Stretched("LockShade", t), new Color(0f, 0f, 0f, 0.45f)).SceneObject;
        // The shade covers the whole cell, so it must let the pointer through for the frame
        // beneath to get clicks.
        cell.gameObjectLock.GetComponent<Image>()!.CatchesPointer = false;
        // The lock and add-more icons show only inside the lock shade, that is on a locked cell.
        var shade = cell.gameObjectLock.Transform;
        // Both icons share one spot, since SetActiveIconLock turns one on as it turns the other
        // off.
        cell.gameObjectIconLock = Picture("IconLock", shade, new Vector2(90f, 90f), new Vector2(0f, 100f), "padlock_closed").SceneObject;
        cell.gameObjectIconAddMore = Picture("IconAddMore", shade, new Vector2(90f, 90f), new Vector2(0f, 100f), "menuicon_add").SceneObject;
        cell.objHasWeaponSet = Picture("WeaponSet", t, new Vector2(56f, 56f), new Vector2(-100f, size.Y / 2f - 30f), "cellmark_star").SceneObject;
        // Bridges the gap to the next cell: centred at 145 and 40 wide, it runs from 125 to 165.
        // This cell ends at 135 and, with the row's spacing of 20, the next begins at 155, so it
        // overlaps each by 10. Change it together with that spacing.
        cell.objLineConnect = ShellUi.Box(ShellUi.Node("LineConnect", t, new Vector2(size.X / 2f + 10f, size.Y / 2f - 30f), new Vector2(40f, 8f)), MenuUi.Gold).SceneObject;
        // All marks start off; SetData switches on those that apply.
        foreach (SceneObject? mark in new[] { cell.gameObjectLock, cell.gameObjectIconLock, cell.gameObjectIconAddMore, cell.objHasWeaponSet, cell.objLineConnect }) mark!.SetActive(false);
        cell.SceneObject.SetActive(false);
        return cell;
    }

    /// <summary>
    /// Pictures made without a sprite name are the avatars, whose sprite SetData assigns later.
    /// </summary>
    private static Image Picture(string name, Transform parent, Vector2 size, Vector2 position, string? sprite = null)
    {
        var image = MenuUi.Picture(name, parent, sprite ?? "", position, size);
        image.PreserveAspect = true;
        image.CatchesPointer = false;
        return image;
    }

    private static void CloseButton(Transform window, Vector2 position, Action close) =>
        MenuUi.IconButton("BtnClose", window, "menuicon_close", position, 84f, close);
}
