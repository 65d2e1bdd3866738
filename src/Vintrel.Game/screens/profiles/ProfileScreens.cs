/*
 * Builds two modal panels in code, the own profile and the other player's view, and wires their
 * fields and buttons. Build makes both under one parent; each builder takes the panel's window
 * from MenuUi.WindowOf and places its parts there. No player data is read here: name and value
 * labels start empty, and UI_InfoUser and PanelPlayerInfo fill them when they open. Picker
 * supplies the hidden template cells from which UI_InfoUser makes its avatar and frame rows.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Team;

namespace Vintrel.Game.Screens.Profiles;

/// <summary>Builds the own profile with its avatar and frame pickers, and the other player's panel.</summary>
internal static class ProfileScreens
{
    public const string OWN_TITLE = "Profile";
    public const string OTHER_TITLE = "Player";
    public const string AVATAR_CAPTION = "Avatar";
    public const string FRAME_CAPTION = "Frame";
    public const string CHANGE_NAME_TEXT = "Rename";
    public const string SAVE_TEXT = "Save";

    /// <summary>
    /// Side of a picker cell, from which the other picker sizes follow: the row is 150 high, the
    /// pictures are 114 wide and the selection glow is 170.
    /// </summary>
    private const float CELL = 130f;
    private static readonly Color SelectColor = new(1f, 0.85f, 0.4f, 0.95f);

    public static void Build(Transform parent)
    {
        OwnProfile(parent);
        OtherPlayer(parent);
    }

    public static UI_InfoUser OwnProfile(Transform parent)
    {
        var panel = MenuUi.ModalPanel<UI_InfoUser>("PanelInfoUser", parent, new Vector2(1600f, 900f), OWN_TITLE);
        // Has to be the ID that UI_InfoUser.ButtonBack posts, or the close event would name
        // another panel.
        panel.panelID = PanelID.PanelInfoUser;
        var w = MenuUi.WindowOf(panel);
        var portrait = ShellUi.Node("Portrait", w, new Vector2(-560f, 80f), new Vector2(360f, 420f));
        MenuUi.Sliced(portrait, "window_light");
        var p = portrait.Transform;
        panel.imgIcon = MenuUi.Picture("Avatar", p, "avatar_0", new Vector2(0f, 50f), new Vector2(230f, 230f));
        // Shares the avatar's centre and is 30 units larger, so the ring reaches 15 units past the
        // picture on each side.
        panel.imgFrame = MenuUi.Picture("Frame", p, "avatarring_0", new Vector2(0f, 50f), new Vector2(260f, 260f));
        panel.nameUser = MenuUi.Text("Name", p, "", 38, new Vector2(0f, -140f), new Vector2(340f, 56f));
        panel.nameUser.Color = new Color(0.2f, 0.15f, 0.1f);
        MenuUi.Button("BtnChangeName", w, CHANGE_NAME_TEXT, new Vector2(-560f, -230f), new Vector2(300f, 90f), panel.ButtonChangeName, MenuUi.BUTTON_BLUE);

        MenuUi.Text("AvatarCaption", w, AVATAR_CAPTION, 34, new Vector2(200f, 320f), new Vector2(900f, 50f)).Color = MenuUi.Gold;
        // The panel keeps only the template cell; LoadAvatar reaches the row through the
        // template's parent and fills it with one cell per avatar on offer.
        panel.poolImageIcon = Picker("Avatars", w, new Vector2(200f, 220f));
        MenuUi.Text("FrameCaption", w, FRAME_CAPTION, 34, new Vector2(200f, 90f), new Vector2(900f, 50f)).Color = MenuUi.Gold;
        panel.poolImageFrame = Picker("Frames", w, new Vector2(200f, -20f));

        MenuUi.Button("BtnSave", w, SAVE_TEXT, new Vector2(200f, -330f), new Vector2(320f, 100f), panel.ButtonSave, MenuUi.BUTTON_GREEN);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(740f, 390f), 84f, panel.ButtonBack);
        return panel;
    }

    public static PanelPlayerInfo OtherPlayer(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelPlayerInfo>("PanelPlayerInfo", parent, new Vector2(1700f, 940f), OTHER_TITLE);
        // The same ID is posted by PanelPlayerInfo.ButtonBack to close this panel.
        panel.panelID = PanelID.PanelPlayerInfo;
        var w = MenuUi.WindowOf(panel);
        panel.imgAvatar = MenuUi.Picture("Avatar", w, "avatar_0", new Vector2(-660f, 250f), new Vector2(200f, 200f));
        MenuUi.Picture("Frame", w, "avatarring_0", new Vector2(-660f, 250f), new Vector2(226f, 226f));
        panel.txtName = Line("Name", w, new Vector2(-160f, 330f));
        panel.txtLevel = Line("Level", w, new Vector2(-160f, 270f));
        // Takes the same position as the League Coin line below; the two don't collide because
        // LoadInfoPlayer hides this one.
        panel.txtRole = Line("Role", w, new Vector2(-160f, 210f));
        panel.txtLeaguePoin = Line("LeagueCoin", w, new Vector2(-160f, 210f));
        panel.txtClanPoint = Line("ClanPoint", w, new Vector2(-160f, 150f));
        panel.txtDamage = Line("Power", w, new Vector2(440f, 330f));

        var row = TeamScreens.Row("Heroes", w, new Vector2(0f, -170f), new Vector2(1600f, 460f), 20f);
        var list = row.AddComponent<OtherPlayerHeroList>();
        list.loadType = LoadHeroListType.Non;
        list.maxItem = InitHeroList.DEFAULT_ITEMS;
        // The template hangs under the row that also carries the list component, and is handed
        // over before the panel is returned, so the list has it by the time Opening loads the
        // heroes.
        list.itemPool = TeamScreens.WeaponAvatarCell(row.Transform);
        panel.heroList = list;
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(790f, 410f), 84f, panel.ButtonBack);
        return panel;
    }

    /// <summary>
    /// Makes one left-aligned text line, empty until LoadInfoPlayer writes it. The lines in the
    /// left column are 60 units apart and 50 high, which leaves a gap of 10.
    /// </summary>
    private static Label Line(string name, Transform window, Vector2 position) =>
        MenuUi.Text(name, window, "", 36, position, new Vector2(560f, 50f), TextAlignment.MiddleLeft);

    /// <summary>A row of picture cells; the hidden template is its first child.</summary>
    public static ItemIconSetting Picker(string name, Transform window, Vector2 position)
    {
        // The row is 20 units higher than a cell, leaving 10 above and below it.
        var row = TeamScreens.Row(name, window, position, new Vector2(1000f, CELL + 20f), 14f);
        var obj = ShellUi.Node("Cell", row.Transform, Vector2.Zero, new Vector2(CELL, CELL));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.5f);
        var cell = obj.AddComponent<ItemIconSetting>();
        var t = obj.Transform;
        // The selection glows around the picture, under it.
        cell.imgSelect = ShellUi.Node("Select", t, Vector2.Zero, new Vector2(CELL + 40f, CELL + 40f));
        // The glow reaches 20 units past the cell on each side, so it must not catch the pointer,
        // or it could take clicks meant for a neighbouring cell.
        ShellUi.Box(cell.imgSelect, SelectColor, "fx_glow").CatchesPointer = false;
        cell.imgIcon = MenuUi.Picture("Icon", t, "", Vector2.Zero, new Vector2(CELL - 16f, CELL - 16f));
        // Covers exactly the icon's area, and with the black at 0.6 opacity set below it darkens
        // the picture while leaving it visible.
        cell.imgLockShadow = MenuUi.Picture("LockShadow", t, "", Vector2.Zero, new Vector2(CELL - 16f, CELL - 16f));
        cell.imgLockShadow.Color = new Color(0f, 0f, 0f, 0.6f);
        cell.imgLock = MenuUi.Picture("Lock", t, "padlock_closed", new Vector2(0f, 14f), new Vector2(56f, 56f)).SceneObject;
        cell.txtUnlock = MenuUi.Text("Unlock", t, "", 22, new Vector2(0f, -42f), new Vector2(CELL - 10f, 40f));
        // The template stays hidden and only serves as a source for cells; UI_InfoUser activates
        // each cell as it fills it.
        obj.SetActive(false);
        return cell;
    }
}
