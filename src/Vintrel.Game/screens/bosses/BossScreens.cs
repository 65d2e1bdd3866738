/*
 * Builds the node trees of the clan missions screen and the boss panel in code and stores the
 * created widgets in the fields of the panel, card and cell components. AddTo registers a callback
 * for the main menu scene, which makes both panels under one holder; Boss then calls the private
 * builders for its cards, list and dialogs. Texts mostly start empty and boss pictures with a
 * placeholder, to be filled in by those components. Positions are offsets from the parent's
 * centre, with Y upwards. The boss table must be loaded before the callback runs, since the clan
 * list takes its number of cells from it.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Leaderboard;

namespace Vintrel.Game.Screens;

/// <summary>Builds the clan missions screen and the boss panel with its cards, clan-boss list, fight dialog and rewards.</summary>
internal static class BossScreens
{
    public const string HOLDER_NAME = "BossScreens";
    public const string MISSIONS_TITLE = "CLAN MISSIONS";
    public const string CLAN_BOSS_TEXT = "Clan Boss";
    public const string WORLD_BOSS_TEXT = "World Boss";
    public const string FIGHT_TEXT = "Fight";
    public const string OPEN_TEXT = "Open";
    public const string REWARD_TEXT = "Rewards";
    public const string LEADERBOARD_TEXT = "Leaderboard";
    public const string ADVANTAGES_TEXT = "Advantages";
    public const string DISADVANTAGES_TEXT = "Disadvantages";
    public const string FORBIDDEN_TEXT = "Forbidden";
    /// <summary>
    /// One large boss at index 0 and four small ones in a two by two grid; WorldCard's positions
    /// are laid out for this number.
    /// </summary>
    public const int WORLD_BOSS_ITEMS = 5;
    /// <summary>
    /// Six cells at steps of 150 run from -375 to 375; with their size of 110 they take 860 of the
    /// group's 900 width.
    /// </summary>
    public const int REWARD_CELLS = 6;
    private const float REWARD_CELL_SIZE = 110f;
    /// <summary>
    /// Four rows at steps of 120, from 180 down to -180, fill the 500 high reward group. Each band
    /// has one text and one reward cell.
    /// </summary>
    public const int RANK_BANDS = 4;

    private static readonly Vector2 WindowSize = new(1760f, 960f);
    /// <summary>
    /// Comes to (580, 420). At a size of 84 the button's lower edge is at 378, just above the
    /// cards, whose top is at -30 + 400 = 370.
    /// </summary>
    private static readonly Vector2 CloseAt = new(WindowSize.X / 2f - 300f, WindowSize.Y / 2f - 60f);
    private static readonly Color TextDark = new(0.2f, 0.15f, 0.1f);
    /// <summary>
    /// Shared by ClanList, which spaces the cells by it, and ClanCell, which sizes them by it, so
    /// that the two stay in step.
    /// </summary>
    private const float CELL_HEIGHT = 118f;

    /// <summary>
    /// Nothing is built at this call; the callback does it for the main menu scene. It returns only
    /// the boss panel, while the missions panel is kept by being a child of the same parent.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes, string cloudFunctionsAddress) =>
        scenes.AddContentLater(SceneID.MainMenu, _ => MenuUi.OnMenuCanvas(HOLDER_NAME, parent =>
        {
            Missions(parent);
            return Boss(parent, cloudFunctionsAddress);
        }));

    /// <summary>
    /// Makes two large buttons side by side, clan boss on the left and world boss on the right,
    /// with a box for the opening time under the right one.
    /// </summary>
    public static PanelClanMissions Missions(Transform parent)
    {
        var size = new Vector2(1100f, 640f);
        var panel = MenuUi.ModalPanel<PanelClanMissions>("PanelClanMissions", parent, size, MISSIONS_TITLE);
        panel.panelID = PanelID.PanelClanMission;
        panel.panelIDList = [PanelID.MainMenu];
        var w = MenuUi.WindowOf(panel);
        // The field takes what Locked returns for the button, tied to this feature's unlock type,
        // and not the plain button.
        panel.btnUnlockClanMission = MainMenuBuilder.Locked(MenuUi.Button("BtnClanBoss", w, CLAN_BOSS_TEXT, new Vector2(-260f, 20f), new Vector2(440f, 220f),
            panel.OpenClanBoss, MenuUi.BUTTON_ORANGE, "menuicon_campaign", fontSize: 44), FeatureUnlockType.Clan_Missions);
        panel.btnUnlockWorldBoss = MainMenuBuilder.Locked(MenuUi.Button("BtnWorldBoss", w, WORLD_BOSS_TEXT, new Vector2(260f, 20f), new Vector2(440f, 220f),
            panel.OpenWorldBoss, MenuUi.BUTTON_BLUE, "menuicon_campaign", fontSize: 44), FeatureUnlockType.Clan_WorldBoss);
        // Shares the world boss button's X of 260. The button ends at -90 and this box begins at
        // -135, so the two don't touch.
        panel.objTimeOpenBoss = ShellUi.Node("TimeOpenBoss", w, new Vector2(260f, -190f), new Vector2(480f, 110f));
        MenuUi.Sliced(panel.objTimeOpenBoss, MenuUi.WINDOW_DARK, 0.5f);
        panel.textTimeOpenBoss = MenuUi.Text("Text", panel.objTimeOpenBoss.Transform, "", 30, Vector2.Zero, new Vector2(460f, 100f));
        panel.textTimeOpenBoss.Wrap = true;
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(size.X / 2f - 60f, size.Y / 2f - 60f), 84f, panel.ButtonClosePanel);
        return panel;
    }

    /// <summary>
    /// Puts the cards in the window, but the fight dialog, the rewards and the input blocker
    /// directly under the panel, after the window. These three therefore don't depend on the
    /// window's node.
    /// </summary>
    public static PanelBoss Boss(Transform parent, string cloudFunctionsAddress)
    {
        var panel = MenuUi.ModalPanel<PanelBoss>("PanelBoss", parent, WindowSize, PanelBoss.TITLE_CLAN);
        panel.panelID = PanelID.PanelBoss;
        // Opened from a boss fight's result, it carries the way home beneath it.
        panel.panelIDList = [PanelID.MainMenu, PanelID.PanelClanMission];
        // Only handed on here; no builder in this class uses the address itself.
        panel.cloudFunctionsAddress = cloudFunctionsAddress;
        var w = MenuUi.WindowOf(panel);
        // ModalPanel makes the title, so it is looked up by its node name. If no child is called
        // "Title" the field stays null.
        panel.txtTitleBoss = w.Find("Title")?.SceneObject.GetComponent<Label>();
        // Must come before ClanList, which hangs its cells under this card's transform.
        panel.groupBossClan = ClanCard(w);
        panel.lstItemBossClan = ClanList(panel.groupBossClan.Transform);
        panel.groupBossWorld = WorldCard(w);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", CloseAt, 84f, panel.ButtonClose);
        panel.groupFightBoss = FightDialog(panel.Transform);
        panel.panelBossReward = Rewards(panel.Transform);
        // Created last, so it is the panel's last child, and stretched over the cards and both
        // dialogs.
        panel.raycastBlock = ShellUi.Stretched("InputBlocker", panel.Transform);
        // An alpha of 0.01 makes the box practically invisible while it is still there to catch
        // the pointer.
        ShellUi.Box(panel.raycastBlock, new Color(0f, 0f, 0f, 0.01f));
        // Starts switched off, as an active blocker would keep presses from the panel's buttons.
        panel.raycastBlock.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Adds the component to the node first, because the button handlers and the widget fields
    /// below belong to it.
    /// </summary>
    private static GroupBossClan ClanCard(Transform window)
    {
        var obj = ShellUi.Node("ClanCard", window, new Vector2(-470f, -30f), new Vector2(760f, 800f));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.6f);
        var card = obj.AddComponent<GroupBossClan>();
        var t = obj.Transform;
        // The boss picture is a child of this node, but the medal is its sibling at the same
        // place. Hiding the model therefore leaves the medal as it is.
        card.objParentModel = ShellUi.Node("Model", t, new Vector2(0f, 130f), new Vector2(380f, 380f));
        card.imgBoss = MenuUi.Picture("Boss", card.objParentModel.Transform, "item_monster_0", Vector2.Zero, new Vector2(380f, 380f));
        card.objRockMedal = MenuUi.Picture("Medal", t, "cellmark_star", new Vector2(0f, 130f), new Vector2(260f, 260f)).SceneObject;
        Bar(card, t, new Vector2(0f, -110f), 640f);
        card.txtTimeLeft = MenuUi.Text("TimeLeft", t, "", 36, new Vector2(0f, -180f), new Vector2(700f, 60f));
        card.txtTimesFightBossClan = MenuUi.Text("OpensLeft", t, "", 30, new Vector2(0f, -270f), new Vector2(700f, 90f));
        card.btnReward = MenuUi.Button("BtnReward", t, REWARD_TEXT, new Vector2(0f, -350f), new Vector2(280f, 80f), card.ButtonReward, MenuUi.BUTTON_GREEN);
        card.btnLeaderboard = MenuUi.Button("BtnLeaderboard", t, LEADERBOARD_TEXT, new Vector2(200f, -350f), new Vector2(300f, 80f), card.ButtonLeaderboard);
        return card;
    }

    /// <summary>The clan-boss list right of the clan card, as part of it (hidden with it).</summary>
    private static List<ItemListBossClan> ClanList(Transform card)
    {
        // The offset is from the clan card, not the window: -470 + 890 = 420. The list so spans
        // -10 to 850 in the window, clear of the card's right edge at -90.
        var list = ShellUi.Node("ClanBossList", card, new Vector2(890f, 0f), new Vector2(860f, 800f));
        MenuUi.Sliced(list, "window_light");
        // The cell count is fixed at build time, one for each clan boss row of the table; with no
        // rows the list is empty.
        int rows = CSVLoad.Instance.GetListBossConfig(TypeBoss.ClanBoss).Count;
        // Half the height, less a margin of 16 and half a cell: 400 - 16 - 59 = 325 for the first
        // centre. The next ones follow 128 lower, at 197, 69 and so on; the sixth, at -315, is the
        // last that fits inside the 800 high frame.
        float top = 800f / 2f - 16f - CELL_HEIGHT / 2f;
        var cells = new List<ItemListBossClan>();
        for (int i = 0; i < rows; i++) cells.Add(ClanCell(list.Transform, new Vector2(0f, top - i * (CELL_HEIGHT + 10f))));
        return cells;
    }

    /// <summary>
    /// Builds one row of the list without any boss data; the component fills in the texts and the
    /// avatar.
    /// </summary>
    private static ItemListBossClan ClanCell(Transform parent, Vector2 at)
    {
        var obj = ShellUi.Node("ClanBoss", parent, at, new Vector2(820f, CELL_HEIGHT));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.5f);
        var cell = obj.AddComponent<ItemListBossClan>();
        var t = obj.Transform;
        cell.imgSelect = ShellUi.Node("Select", t, Vector2.Zero, new Vector2(820f, CELL_HEIGHT));
        // The highlight covers the whole cell, so it lets the pointer through and doesn't take
        // presses meant for the buttons.
        ShellUi.Box(cell.imgSelect, new Color(1f, 0.85f, 0.4f, 0.3f), "fx_glow").CatchesPointer = false;
        cell.txtIndexBoss = MenuUi.Text("Index", t, "", 36, new Vector2(-370f, 0f), new Vector2(60f, 60f));
        cell.imgAvatarBoss = MenuUi.Picture("Avatar", t, "item_monster_0", new Vector2(-280f, 0f), new Vector2(100f, 100f));
        cell.txtBossName = MenuUi.Text("Name", t, "", 32, new Vector2(-20f, 22f), new Vector2(400f, 44f), TextAlignment.MiddleLeft);
        cell.txtLevelUnlock = MenuUi.Text("Level", t, "", 22, new Vector2(-20f, -26f), new Vector2(400f, 36f), TextAlignment.MiddleLeft);
        MenuUi.IconButton("BtnReward", t, "menuicon_pack", new Vector2(220f, 0f), 76f, cell.ButtonViewReward);
        // The open button, the fight button and the lock all stand at (335, 0), so showing one of
        // them means hiding the others.
        cell.objBtnOpenBoss = MenuUi.Button("BtnOpen", t, OPEN_TEXT, new Vector2(335f, 0f), new Vector2(130f, 76f), cell.ButtonOpen, MenuUi.BUTTON_ORANGE, fontSize: 28).SceneObject;
        cell.objBtnFight = MenuUi.Button("BtnFight", t, FIGHT_TEXT, new Vector2(335f, 0f), new Vector2(130f, 76f), cell.ButtonFight, MenuUi.BUTTON_GREEN, fontSize: 28).SceneObject;
        cell.imgLock = MenuUi.Picture("Lock", t, "padlock_closed", new Vector2(335f, 0f), new Vector2(70f, 70f)).SceneObject;
        // The fight button and the highlight are hidden until the cell is told otherwise.
        cell.objBtnFight.SetActive(false);
        cell.imgSelect.SetActive(false);
        return cell;
    }

    /// <summary>
    /// Puts the main boss on the left with its HP bar, time and buttons beneath, and the sub-bosses
    /// in a grid on the right.
    /// </summary>
    private static GroupBossWorld WorldCard(Transform window)
    {
        var obj = ShellUi.Node("WorldCard", window, new Vector2(0f, -30f), new Vector2(1660f, 800f));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.6f);
        var card = obj.AddComponent<GroupBossWorld>();
        var t = obj.Transform;
        var items = new ItemChildWorldBoss[WORLD_BOSS_ITEMS];
        // Index 0 is the main boss, at 420 against 230 for the others; code that reads the array
        // relies on this order.
        items[0] = WorldItem(t, new Vector2(-470f, 90f), 420f);
        for (int i = 1; i < WORLD_BOSS_ITEMS; i++)
        {
            // Indexes 1 to 4 fill the grid row by row. For example i = 4 gives column 1 and row 1,
            // so the position is (170 + 380, 190 - 300) = (550, -110).
            int col = (i - 1) % 2;
            int row = (i - 1) / 2;
            items[i] = WorldItem(t, new Vector2(170f + col * 380f, 190f - row * 300f), 230f);
        }
        card.lstItemChildWorldBoss = items;
        // Both chains are children of the main boss's item, 120 to either side of its centre, so
        // they move and hide with it.
        card.lstObjChainWorldBoss =
        [
            MenuUi.Picture("Chain", items[0].Transform, "cellmark_lock", new Vector2(-120f, 0f), new Vector2(120f, 120f)).SceneObject,
            MenuUi.Picture("Chain", items[0].Transform, "cellmark_lock", new Vector2(120f, 0f), new Vector2(120f, 120f)).SceneObject,
        ];
        // Uses the main boss's X of -470, so that the bar stands right under its picture.
        Bar(card, t, new Vector2(-470f, -220f), 640f);
        card.txtTimeLeft = MenuUi.Text("TimeLeft", t, "", 36, new Vector2(-470f, -290f), new Vector2(700f, 60f));
        card.btnReward = MenuUi.Button("BtnReward", t, REWARD_TEXT, new Vector2(-640f, -350f), new Vector2(280f, 80f), card.ButtonReward, MenuUi.BUTTON_GREEN);
        card.btnLeaderboard = MenuUi.Button("BtnLeaderboard", t, LEADERBOARD_TEXT, new Vector2(-300f, -350f), new Vector2(320f, 80f), card.ButtonLeaderboard);
        return card;
    }

    /// <summary>
    /// The node is 50 higher than it is wide, to make room for the name under the picture. With a
    /// size of 230 the name reaches down to -137 and the node to -140.
    /// </summary>
    private static ItemChildWorldBoss WorldItem(Transform parent, Vector2 at, float size)
    {
        var obj = ShellUi.Node("WorldBoss", parent, at, new Vector2(size, size + 50f));
        var item = obj.AddComponent<ItemChildWorldBoss>();
        var t = obj.Transform;
        var frame = MenuUi.Sliced(obj, "window_light", 0.5f);
        // The whole frame acts as the button: the same image serves as its picture and its target
        // graphic, and a click goes to the item's ButtonSelect.
        var button = obj.AddComponent<ButtonMultiAction>();
        button.imageButton = frame;
        button.TargetGraphic = frame;
        MenuUi.HoverTints(button);
        button.onClick.Add(item.ButtonSelect);
        item.imgBoss = MenuUi.Picture("Boss", t, "item_monster_0", new Vector2(0f, 20f), new Vector2(size - 30f, size - 30f));
        // Scaled with the item, unlike the lock, which keeps its size of 64 and is only moved
        // towards the upper right corner.
        item.objDie = MenuUi.Picture("Beaten", t, "status_break", new Vector2(0f, 20f), new Vector2(size * 0.6f, size * 0.6f)).SceneObject;
        item.objLock = MenuUi.Picture("Lock", t, "padlock_closed", new Vector2(size / 2f - 40f, size / 2f - 10f), new Vector2(64f, 64f)).SceneObject;
        item.txtNameBoss = MenuUi.Text("Name", t, "", 30, new Vector2(0f, -size / 2f), new Vector2(size, 44f));
        return item;
    }

    /// <summary>The HP bar group with its fill and its "current/full" text.</summary>
    private static void Bar(GroupBoss card, Transform parent, Vector2 at, float width)
    {
        // The fill and the text are children of this node, so GroupBoss.SetHPBoss hides the whole
        // bar by switching off this one object.
        card.objHPRemaining = ShellUi.Node("HP", parent, at, new Vector2(width, 50f));
        card.imgHPRemaining = MenuUi.FillBar("Bar", card.objHPRemaining.Transform, Vector2.Zero, new Vector2(width, 44f));
        card.txtHealthRemain = MenuUi.Text("Value", card.objHPRemaining.Transform, "", 28, Vector2.Zero, new Vector2(width, 44f));
    }

    /// <summary>
    /// Shows the boss, its HP, the tickets and the time on the left, and the modifiers on the
    /// right.
    /// </summary>
    private static GroupFightBoss FightDialog(Transform parent)
    {
        var size = new Vector2(1300f, 820f);
        // The title is left empty here and its label is kept below, so that the dialog can set it
        // at run time.
        var dialog = MenuUi.ModalPanel<GroupFightBoss>("GroupFightBoss", parent, size, "");
        var w = MenuUi.WindowOf(dialog);
        dialog.txtTitle = w.Find("Title")?.SceneObject.GetComponent<Label>();
        dialog.imgBoss = MenuUi.Picture("Boss", w, "item_monster_0", new Vector2(-400f, 100f), new Vector2(340f, 340f));
        dialog.imgSliderHP = MenuUi.FillBar("HP", w, new Vector2(-400f, -120f), new Vector2(420f, 44f));
        // Has the same place and size as the bar and is created after it, so the numbers lie over
        // the fill.
        dialog.txtValueHP = MenuUi.Text("HPValue", w, "", 26, new Vector2(-400f, -120f), new Vector2(420f, 44f));
        var attributes = ShellUi.Node("Attributes", w, new Vector2(230f, 60f), new Vector2(760f, 520f));
        MenuUi.Sliced(attributes, "window_light", 0.6f);
        // Parent of the three groups of lines, so one switch shows or hides them together.
        dialog.objAttributeWorldBoss = attributes;
        var a = attributes.Transform;
        // The groups begin 200 apart. A caption at 220 with three lines ends at about 79, above
        // the next caption's upper edge at 40.
        dialog.lstItemBuff = Lines(a, ADVANTAGES_TEXT, 3, 220f, new Color(0.15f, 0.45f, 0.2f));
        dialog.lstItemDebuff = Lines(a, DISADVANTAGES_TEXT, 3, 20f, new Color(0.55f, 0.2f, 0.15f));
        // A single line is enough room here: it ends at -241, inside the frame's lower edge at
        // -260. More lines would run out of the frame.
        dialog.lstItemBaner = Lines(a, FORBIDDEN_TEXT, 1, -180f, new Color(0.4f, 0.15f, 0.45f));
        dialog.txtAmountFight = MenuUi.Text("Tickets", w, "", 34, new Vector2(-400f, -210f), new Vector2(400f, 50f));
        dialog.txtTimeLeft = MenuUi.Text("TimeLeft", w, "", 28, new Vector2(-400f, -260f), new Vector2(400f, 44f));
        dialog.btnFightBoss = MenuUi.Button("BtnFight", w, FIGHT_TEXT, new Vector2(0f, -330f), new Vector2(320f, 100f), dialog.ButtonFight, MenuUi.BUTTON_GREEN, fontSize: 44);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(size.X / 2f - 60f, size.Y / 2f - 60f), 84f, dialog.ButtonClose);
        return dialog;
    }

    /// <summary>A caption and the given number of modifier lines under it, top at <paramref name="top"/>.</summary>
    private static Label[] Lines(Transform parent, string caption, int count, float top, Color ink)
    {
        MenuUi.Text(caption, parent, caption, 30, new Vector2(0f, top), new Vector2(720f, 40f), TextAlignment.MiddleLeft).Color = ink;
        // ToArray runs the query once, at once. Left as a lazy query, it would create new labels
        // at each pass over it.
        return Enumerable.Range(0, count).Select(i =>
        {
            // The first line is 42 below the caption and the others follow at steps of 40: with a
            // top of 220 they stand at 178, 138 and 98.
            var line = MenuUi.Text(caption + "Line", parent, "", 22, new Vector2(0f, top - 42f - i * 40f), new Vector2(720f, 38f), TextAlignment.MiddleLeft);
            line.Color = TextDark;
            return line;
        }).ToArray();
    }

    /// <summary>
    /// Prepares two groups of the same size at the same place, one for the clan boss and one for
    /// the world bosses, so only one should be shown at a time.
    /// </summary>
    private static PanelBossReward Rewards(Transform parent)
    {
        var size = new Vector2(1000f, 700f);
        var panel = MenuUi.ModalPanel<PanelBossReward>("PanelBossReward", parent, size, REWARD_TEXT);
        var w = MenuUi.WindowOf(panel);
        panel.groupRewardBossClan = ShellUi.Node("ClanRewards", w, new Vector2(0f, -20f), new Vector2(900f, 500f));
        panel.poolItemRewardClan = Enumerable.Range(0, REWARD_CELLS)
            .Select(i => LeaderboardScreens.RewardCell(panel.groupRewardBossClan.Transform, new Vector2(-375f + i * 150f, 0f), REWARD_CELL_SIZE)).ToArray();
        panel.groupRewardWorldBoss = ShellUi.Node("WorldRewards", w, new Vector2(0f, -20f), new Vector2(900f, 500f));
        var g = panel.groupRewardWorldBoss.Transform;
        // The text and the reward cell of a band use the same Y, and the two arrays the same
        // index, so entry i of one belongs to entry i of the other.
        panel.lstRankWorldBoss = Enumerable.Range(0, RANK_BANDS)
            .Select(i => MenuUi.Text("Rank", g, "", 30, new Vector2(-160f, 180f - i * 120f), new Vector2(500f, 70f), TextAlignment.MiddleLeft)).ToArray();
        panel.poolItemRewardWorldBoss = Enumerable.Range(0, RANK_BANDS)
            .Select(i => LeaderboardScreens.RewardCell(g, new Vector2(250f, 180f - i * 120f), REWARD_CELL_SIZE)).ToArray();
        MenuUi.IconButton("BtnClose", w, "menuicon_close", new Vector2(size.X / 2f - 60f, size.Y / 2f - 60f), 84f, panel.ButtonClose);
        return panel;
    }
}
