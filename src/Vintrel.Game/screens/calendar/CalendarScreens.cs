/*
 * Builds the node trees of the two login calendars and wires them to their panel components. Daily
 * and Xmas each make a modal panel, place its cells through Day and add the shared close button;
 * Daily also adds the chest opening. Texts and reward pictures start empty here, because the
 * panels fill them through CalendarDay.Show and SetState when they open. The nodes of the chest
 * opening must match the paths that the clips of DailyChestClips animate.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>Builds the two login calendars: thirty days in three rows, and the seasonal six days beside the larger last day.</summary>
internal static class CalendarScreens
{
    public const string DAILY_TITLE = "Login Calendar";
    public const string XMAS_TITLE = "Xmas Login Gifts";
    public const int DAILY_COLUMNS = 10;

    private static readonly Vector2 WindowSize = new(1700f, 940f);
    /// <summary>
    /// Works out to (550, 410) from the window's centre. Static fields are initialised in the order
    /// they are written, so this must stay below WindowSize, or it would be computed from a zero
    /// size.
    /// </summary>
    private static readonly Vector2 CloseAt = new(WindowSize.X / 2f - 300f, WindowSize.Y / 2f - 60f);
    private static readonly Color Glow = new(1f, 0.9f, 0.4f, 0.8f);
    private static readonly Color Greyed = new(0.1f, 0.1f, 0.12f, 0.65f);

    public static PanelDailyReward Daily(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelDailyReward>("PanelDailyReward", parent, WindowSize, DAILY_TITLE);
        panel.panelID = PanelID.Daily;
        var w = MenuUi.WindowOf(panel);
        var size = new Vector2(150f, 210f);
        // Subtracting 4.5 from the column centres the row: x runs from -720 to 720 in steps of
        // 160. The row is an integer division, so days 1 to 10 sit at y 230, 11 to 20 at 0 and 21
        // to 30 at -230.
        panel.cells = Enumerable.Range(0, 30)
            .Select(i => Day(w, new Vector2((i % DAILY_COLUMNS - (DAILY_COLUMNS - 1) / 2f) * 160f, 230f - i / DAILY_COLUMNS * 230f), size, 34f))
            .ToArray();
        panel.txtRemainTime = MenuUi.Text("RemainTime", w, "", 34, new Vector2(0f, -390f), new Vector2(900f, 60f));
        Close(panel, w);
        // Made after the cells and the close button, so it comes later than they do among the
        // window's children.
        panel.groupItemDaily = ChestOpening(w);
        return panel;
    }

    /// <summary>The random chest's opening over the calendar: dimmed, the chest with its lid and the light behind, a click on the chest opens it.</summary>
    private static GroupItemDailyReward ChestOpening(Transform window)
    {
        var group = ShellUi.Node("GroupItemDailyReward", window, Vector2.Zero, WindowSize);
        // The clips key Alpha on the empty path, which is this group node, so that chest, glow and
        // hint fade together.
        group.AddComponent<OpacityGroup>();
        var dim = ShellUi.Node("Dim", group.Transform, Vector2.Zero, WindowSize);
        ShellUi.Box(dim, new Color(0f, 0f, 0f, 0.8f));
        var glow = ShellUi.Node(DailyChestClips.GLOW, group.Transform, new Vector2(0f, 40f), new Vector2(700f, 700f));
        ShellUi.Box(glow, Glow, "fx_glow").CatchesPointer = false;
        // Added before GroupItemDailyReward, whose OnCreate looks up the Animator on this same
        // object; the clips' events also name methods of that component.
        var animator = group.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.RealTime;
        animator.Controller = DailyChestClips.Shared;
        var opening = group.AddComponent<GroupItemDailyReward>();
        // Chest and lid get their sprites in SetEvent, which picks them by the kind of chest.
        opening.imgChest = MenuUi.Picture(DailyChestClips.CHEST, group.Transform, "", new Vector2(0f, 40f), new Vector2(340f, 340f));
        // The name and the parent together form the path "Chest/Lid" of the clips' lid tracks;
        // renaming or moving the node would leave the lid still.
        opening.imgLid = MenuUi.Picture("Lid", opening.imgChest.Transform, "", Vector2.Zero, new Vector2(340f, 340f));
        // The lid covers the chest at the same size, so it lets the pointer through to the chest,
        // which carries the button.
        opening.imgLid.CatchesPointer = false;
        opening.imgChest.CatchesPointer = true;
        var open = opening.imgChest.SceneObject.AddComponent<ButtonMultiAction>();
        open.TargetGraphic = opening.imgChest;
        open.onClick.Add(opening.TouchToOpenChest);
        MenuUi.Text("TapHint", group.Transform, ChestScreens.TAP_HINT, 36, new Vector2(0f, -230f), new Vector2(800f, 60f));
        // Stays hidden until SetEvent shows it for a claimed random chest.
        group.SetActive(false);
        return opening;
    }

    public static PanelXmasEvent Xmas(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelXmasEvent>("PanelXmasEvent", parent, WindowSize, XMAS_TITLE);
        panel.panelID = PanelID.PanelXmasEvent;
        var w = MenuUi.WindowOf(panel);
        panel.txtDecription = MenuUi.Text("Description", w, "", 30, new Vector2(0f, 330f), new Vector2(1400f, 90f));
        panel.txtDecription.Wrap = true;
        var size = new Vector2(230f, 290f);
        // Two rows of three: x is -640, -390 or -140, and y is 140 for the first three days and
        // -170 for the rest.
        var days = Enumerable.Range(0, 6).Select(i => Day(w, new Vector2(-640f + i % 3 * 250f, 140f - i / 3 * 310f), size, 28f)).ToList();
        // Must be added last, since PanelXmasEvent pairs the last cell with the last reward row.
        // Its height of 600 around y -15 reaches from 285 to -315, level with the top and bottom
        // edges of the two rows.
        days.Add(Day(w, new Vector2(420f, -15f), new Vector2(520f, 600f), 40f));
        panel.cells = [.. days];
        Close(panel, w);
        return panel;
    }

    /// <summary>
    /// The handler reads panelID at the click, so one helper serves both panels.
    /// </summary>
    private static void Close(PanelObject panel, Transform window) =>
        MenuUi.IconButton("BtnClose", window, "menuicon_close", CloseAt, 84f, () => panel.PostEventClosePanel(panel.panelID, true, 1));

    /// <summary>
    /// Builds one empty cell and hands its parts to CalendarDay. The claimed and greyed shades are
    /// created after the picture and texts they cover, and like the glow and pictures they let the
    /// pointer through to the border, the button's target.
    /// </summary>
    private static CalendarDay Day(Transform parent, Vector2 position, Vector2 size, float fontSize)
    {
        var node = ShellUi.Node("Day", parent, position, size);
        var cell = node.AddComponent<CalendarDay>();
        cell.imageBorder = MenuUi.Sliced(node, "window_light");
        var t = node.Transform;
        var glow = ShellUi.Node("Unlocked", t, Vector2.Zero, size + new Vector2(30f, 30f));
        ShellUi.Box(glow, Glow, "fx_glow").CatchesPointer = false;
        cell.imageUnlocked = glow;
        cell.txtDay = MenuUi.Dark(MenuUi.Text("Day", t, "", fontSize, new Vector2(0f, size.Y / 2f - 30f), new Vector2(size.X - 16f, 44f)));
        // Half the shorter side: 75 for a daily cell, 115 for a seasonal one and 260 for the last
        // day.
        float icon = MathF.Min(size.X, size.Y) * 0.5f;
        cell.imageItem = MenuUi.Picture("Item", t, "", new Vector2(0f, 6f), new Vector2(icon, icon));
        cell.imageItem.CatchesPointer = false;
        // Half the item picture's size and moved to its upper right; in a daily cell that is 37.5
        // wide at (37.5, 27.5).
        cell.imageTypeRandomChest = MenuUi.Picture("ChestKind", t, "", new Vector2(icon / 2f, icon / 2f - 10f), new Vector2(icon / 2f, icon / 2f));
        cell.imageTypeRandomChest.CatchesPointer = false;
        cell.txtAmount = MenuUi.Dark(MenuUi.Text("Amount", t, "", 30, new Vector2(0f, -size.Y / 2f + 34f), new Vector2(size.X - 12f, 50f)));
        cell.txtAmount.Wrap = true;
        var claimed = ShellUi.Node("Claimed", t, Vector2.Zero, size);
        ShellUi.Box(claimed, Greyed).CatchesPointer = false;
        MenuUi.Picture("Tick", claimed.Transform, "menuicon_quest", Vector2.Zero, new Vector2(icon, icon)).CatchesPointer = false;
        cell.imageClaimed = claimed;
        var greyed = ShellUi.Node("Greyed", t, Vector2.Zero, size);
        ShellUi.Box(greyed, Greyed).CatchesPointer = false;
        cell.imageDisabled = greyed;
        var button = node.AddComponent<ButtonMultiAction>();
        button.TargetGraphic = cell.imageBorder;
        button.imageButton = cell.imageBorder;
        // Bound once to the cell, whose ButtonClaim looks up onClaim at the click, so a panel can
        // replace onClaim on each reload without touching the button.
        button.onClick.Add(cell.ButtonClaim);
        cell.btnClaim = button;
        return cell;
    }

}
