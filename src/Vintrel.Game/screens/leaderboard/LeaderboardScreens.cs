/*
 * Builds the whole screen in code and hands its parts to PanelLeaderboard through that panel's
 * public fields. Build makes the window first, then the top groups, the two tab nodes and what
 * lies inside them. One Row method makes both the template of the recycled list rows and the
 * pinned own row, so the two share a layout. Rows and cells that serve as templates or wait for
 * data are left inactive, and the panel's fill methods show them. RewardCell is called later, when
 * a reward row is first filled.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Leaderboard;

/// <summary>
/// Builds the leaderboard screen: the tab bar or the clan search group at the top, the list with
/// its column titles and the pinned own row below it, and the league reward tab.
/// </summary>
internal static class LeaderboardScreens
{
    public const string TAB_LIST_TEXT = "Ranking";
    public const string TAB_REWARDS_TEXT = "Rewards";
    public const string SEARCH_TEXT = "Search";
    public const string SEARCH_HINT = "Clan name";
    public const string CREATE_CLAN_TEXT = "Create Clan";
    public const string VIEW_TEXT = "View";
    public const string REQUESTED_TEXT = "Requested";
    /// <summary>
    /// Sets both the height of a row node and the scroll view's cell height, which must agree or
    /// rows overlap or drift apart.
    /// </summary>
    public const float ROW_HEIGHT = 96f;
    /// <summary>
    /// One league row is 100 high, so this step leaves a gap of 6; PanelLeaderboard.LoadListReward
    /// places the rows with it.
    /// </summary>
    public const float LEAGUE_ROW_STEP = 106f;

    private static readonly Vector2 WindowSize = new(1700f, 920f);
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below WindowSize; above it, the
    /// size would still be zero. The result here is (550, 400), measured from the window's centre.
    /// </summary>
    private static readonly Vector2 CloseAt = new(WindowSize.X / 2f - 300f, WindowSize.Y / 2f - 60f);
    private const float ROW_WIDTH = 1540f;
    private const float LIST_WIDTH = 1560f;
    private const float LIST_HEIGHT = 500f;
    private static readonly Color OwnColor = new(1f, 0.85f, 0.4f, 0.3f);
    private static readonly Color FieldColor = new(0.92f, 0.9f, 0.84f);

    public static PanelLeaderboard Build(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelLeaderboard>("PanelLeaderboard", parent, WindowSize, PanelLeaderboard.TITLE_LEADERBOARD);
        panel.panelID = PanelID.Leaderboard;
        var w = MenuUi.WindowOf(panel);
        // The modal window must already hold a child named "Title" with a Label; without the child
        // this line throws.
        panel.txtBigTitle = w.Find("Title")!.SceneObject.GetComponent<Label>();
        TabBar(panel, w);
        ClanGroup(panel, w);

        var listTab = ShellUi.Node("TabList", w, Vector2.Zero, WindowSize);
        var rewardTab = ShellUi.Node("TabRewards", w, Vector2.Zero, WindowSize);
        // The order must match TAB_LIST (0) and TAB_REWARDS (1), since SwitchTab activates the
        // node whose index it is given.
        panel.listTab = [listTab, rewardTab];
        // The order must match TITLE_CLAN_BOARD (0) and TITLE_PLAYER_BOARD (1), because ShowTitle
        // picks the column titles by index.
        panel.lstTitleLBType = [Titles(listTab.Transform, "TitleClanBoard", "Clan", "Value"), Titles(listTab.Transform, "TitlePlayerBoard", "Player", "Score")];
        panel.dynamicScrollView = List(listTab.Transform);
        panel.maskViewport1 = ShellUi.Node("OwnRowDivider", listTab.Transform, new Vector2(0f, -292f), new Vector2(LIST_WIDTH, 4f));
        ShellUi.Box(panel.maskViewport1, MenuUi.Gold).CatchesPointer = false;
        var own = Row(listTab.Transform, "OwnRow");
        // The list is 500 high around y -20 and so ends at -270; the divider at -292 and this
        // 96-high row, from -304 to -400, follow below it.
        own.RectTransform!.AnchoredPosition = new Vector2(0f, -352f);
        panel.itemMyLeaderboard = own.GetComponent<ItemLeaderboard>();
        RewardTab(panel, rewardTab.Transform);

        MenuUi.IconButton("BtnClose", w, "menuicon_close", CloseAt, 84f, panel.ButtonClose);
        return panel;
    }

    private static void TabBar(PanelLeaderboard panel, Transform window)
    {
        var bar = ShellUi.Node("GroupTab", window, new Vector2(-470f, 330f), new Vector2(560f, 80f));
        // The click handlers only capture the panel, so they may be wired here before listTab is
        // filled later in Build.
        var list = MenuUi.Button("BtnTabList", bar.Transform, TAB_LIST_TEXT, new Vector2(-140f, 0f), new Vector2(260f, 76f), () => panel.SwitchTab(PanelLeaderboard.TAB_LIST));
        var rewards = MenuUi.Button("BtnTabRewards", bar.Transform, TAB_REWARDS_TEXT, new Vector2(140f, 0f), new Vector2(260f, 76f), () => panel.SwitchTab(PanelLeaderboard.TAB_REWARDS));
        // Same order as listTab, so that SwitchTab lights the button belonging to the tab it
        // shows.
        panel.lstTabButton = [list.imageButton!, rewards.imageButton!];
        panel.objGroupTab = bar;
    }

    private static void ClanGroup(PanelLeaderboard panel, Transform window)
    {
        // This group covers the same strip as the tab bar, so the panel must show at most one of
        // them; HideAll turns both off before Opening picks.
        var group = ShellUi.Node("GroupClan", window, new Vector2(0f, 322f), new Vector2(1560f, 80f));
        var g = group.Transform;
        var box = ShellUi.Node("InputClanSearch", g, new Vector2(-480f, 0f), new Vector2(560f, 76f));
        ShellUi.Box(box, FieldColor);
        var field = box.AddComponent<InputField>();
        field.TextLabel = FieldText(box.Transform, "Text", "");
        field.Placeholder = FieldText(box.Transform, "Hint", SEARCH_HINT);
        field.Placeholder.Color = new Color(0.45f, 0.45f, 0.45f);
        field.CharacterLimit = 20;
        panel.inputClanSearch = field;
        // Only the scene object is kept, because the panel merely shows this button after an
        // answered search and hides it on clearing or reopening.
        panel.objCleanName = MenuUi.IconButton("BtnClearName", g, "menuicon_close", new Vector2(-230f, 0f), 60f, panel.ButtonClearName).SceneObject;
        MenuUi.Button("BtnSearch", g, SEARCH_TEXT, new Vector2(-60f, 0f), new Vector2(220f, 76f), panel.ButtonSearch, MenuUi.BUTTON_GREEN);
        MenuUi.Button("BtnCreateClan", g, CREATE_CLAN_TEXT, new Vector2(420f, 0f), new Vector2(320f, 76f), panel.ButtonCreateClan, MenuUi.BUTTON_ORANGE);
        panel.objClan = group;
    }

    private static Label FieldText(Transform box, string name, string text)
    {
        var label = ShellUi.Text(name, box, text, 34, Vector2.Zero, new Vector2(520f, 70f));
        label.Color = new Color(0.1f, 0.1f, 0.12f);
        label.Alignment = TextAlignment.MiddleLeft;
        return label;
    }

    /// <summary>
    /// The x positions -700, -330 and 430 repeat those of the rank, name and value in Row; move a
    /// column in both places or the titles no longer stand over their texts.
    /// </summary>
    private static SceneObject Titles(Transform parent, string name, string who, string value)
    {
        var titles = ShellUi.Node(name, parent, new Vector2(0f, 262f), new Vector2(ROW_WIDTH, 50f));
        var t = titles.Transform;
        MenuUi.Text("Rank", t, "Rank", 30, new Vector2(-700f, 0f), new Vector2(120f, 50f)).Color = MenuUi.Gold;
        MenuUi.Text("Who", t, who, 30, new Vector2(-330f, 0f), new Vector2(380f, 50f), TextAlignment.MiddleLeft).Color = MenuUi.Gold;
        MenuUi.Text("Value", t, value, 30, new Vector2(430f, 0f), new Vector2(260f, 50f)).Color = MenuUi.Gold;
        return titles;
    }

    private static RecyclingScrollView List(Transform parent)
    {
        var view = ShellUi.Node("List", parent, new Vector2(0f, -20f), new Vector2(LIST_WIDTH, LIST_HEIGHT));
        MenuUi.Sliced(view, MenuUi.WINDOW_DARK, 0.6f);
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, new Vector2(LIST_WIDTH / 2f, 0f), new Vector2(LIST_WIDTH, 0f), new Vector2(0f, 1f));
        var scroll = view.AddComponent<RecyclingScrollView>();
        scroll.Content = content.RectTransform;
        // With the spacing below, rows repeat every 102 units (96 plus 6).
        scroll.CellHeight = ROW_HEIGHT;
        scroll.Spacing = 6f;
        scroll.Padding = 8f;
        scroll.WheelSensitivity = 120f;
        scroll.CellTemplate = Row(content.Transform, "Row");
        // The template lies inside the visible content, so it is switched off to keep an empty row
        // from showing.
        scroll.CellTemplate.SetActive(false);
        return scroll;
    }

    private static SceneObject Row(Transform parent, string name)
    {
        var row = ShellUi.Node(name, parent, Vector2.Zero, new Vector2(ROW_WIDTH, ROW_HEIGHT));
        MenuUi.Sliced(row, MenuUi.WINDOW_DARK, 0.6f);
        // The component is added before its children because the view buttons below bind to its
        // ButtonViewInfo and the parts are stored in its fields.
        var item = row.AddComponent<ItemLeaderboard>();
        var t = row.Transform;
        item.objMyClan = ShellUi.Node("OwnMark", t, Vector2.Zero, new Vector2(ROW_WIDTH, ROW_HEIGHT));
        // The highlight spans the whole row, view buttons included, so it must not catch the
        // pointer.
        ShellUi.Box(item.objMyClan, OwnColor, "fx_glow").CatchesPointer = false;
        // The cup and the rank number share one spot, so only one of them should be visible at a
        // time.
        item.imgRankStt = MenuUi.Picture("RankCup", t, "place_first", new Vector2(-700f, 0f), new Vector2(80f, 80f));
        item.txtRank = MenuUi.Text("Rank", t, "", 38, new Vector2(-700f, 0f), new Vector2(120f, 60f));
        item.imgAvatar = MenuUi.Picture("Avatar", t, "avatar_0", new Vector2(-590f, 0f), new Vector2(76f, 76f));
        // The player and clan frames lie on the same centre as the avatar; at 88 against 76 units,
        // a frame stands out 6 on each side.
        item.imgFrameUser = MenuUi.Picture("FrameUser", t, "avatarring_0", new Vector2(-590f, 0f), new Vector2(88f, 88f));
        item.imgFrameClan = MenuUi.Picture("FrameClan", t, "clanframe_0", new Vector2(-590f, 0f), new Vector2(88f, 88f));
        item.txtName = MenuUi.Text("Name", t, "", 34, new Vector2(-330f, 0f), new Vector2(380f, 60f), TextAlignment.MiddleLeft);
        item.txtMemberNum = MenuUi.Text("Members", t, "", 28, new Vector2(20f, 0f), new Vector2(280f, 50f));
        item.txtRequested = MenuUi.Text("Requested", t, REQUESTED_TEXT, 26, new Vector2(250f, 0f), new Vector2(180f, 50f));
        item.txtRequested.Color = MenuUi.Gold;
        item.txtValue = MenuUi.Text("Value", t, "", 34, new Vector2(430f, 0f), new Vector2(260f, 60f));
        item.objGroupInfo = ShellUi.Node("GroupInfo", t, new Vector2(660f, 0f), new Vector2(180f, 76f));
        item.btnViewInfo = MenuUi.Button("BtnViewInfo", item.objGroupInfo.Transform, VIEW_TEXT, Vector2.Zero, new Vector2(170f, 70f), item.ButtonViewInfo).SceneObject;
        // Both view buttons fill the same place and call the same handler; they differ in name and
        // sprite, so only one should show.
        item.buttonViewClan = MenuUi.Button("BtnViewClan", item.objGroupInfo.Transform, VIEW_TEXT, Vector2.Zero, new Vector2(170f, 70f), item.ButtonViewInfo, MenuUi.BUTTON_GREEN).SceneObject;
        return row;
    }

    private static void RewardTab(PanelLeaderboard panel, Transform tab)
    {
        panel.txtTimeLeftSessionLeague = MenuUi.Text("SeasonEnd", tab, "", 36, new Vector2(-600f, 120f), new Vector2(400f, 140f));
        panel.txtTimeLeftSessionLeague.Wrap = true;
        // Its position is also the place of the first league row; later rows are offset down from
        // here, the third one to y 50.
        var template = ShellUi.Node("RewardLeague", tab, new Vector2(160f, 262f), new Vector2(1160f, 100f));
        MenuUi.Sliced(template, MenuUi.WINDOW_DARK, 0.5f);
        var row = template.AddComponent<ItemRewardLeague>();
        var t = template.Transform;
        row.imgMedal = MenuUi.Picture("Medal", t, "medal_iron", new Vector2(-520f, 0f), new Vector2(80f, 80f));
        row.txtRankMedal = MenuUi.Text("MedalName", t, "", 32, new Vector2(-370f, 0f), new Vector2(200f, 60f), TextAlignment.MiddleLeft);
        row.txtScoreRank = MenuUi.Text("ScoreRange", t, "", 30, new Vector2(-140f, 0f), new Vector2(240f, 60f));
        // A 1 by 1 node that serves only as the origin of the reward cells, which line up to its
        // right at x 0, 82, 164 and so on.
        row.cellParent = ShellUi.Node("Rewards", t, new Vector2(60f, 10f), new Vector2(1f, 1f)).Transform;
        // The template stays hidden; LoadListReward obtains the visible rows from it.
        template.SetActive(false);
        panel.poolItemLeague = row;
    }

    /// <summary>A hidden reward cell on a dark frame, with the icon and the amount of an icon-and-amount fill.</summary>
    public static ItemRankReward_Element RewardCell(Transform parent, Vector2 position, float size)
    {
        var obj = ShellUi.Node("Reward", parent, position, new Vector2(size, size));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.5f);
        var cell = obj.AddComponent<ItemRankReward_Element>();
        // Icon and amount scale with the cell: at size 72 the icon is about 52 wide and 5 above
        // the centre, and the amount sits about 25 below it in a label 66 wide.
        cell.imgAvatar = MenuUi.Picture("Icon", obj.Transform, "currency_gold", new Vector2(0f, size * 0.07f), new Vector2(size * 0.72f, size * 0.72f));
        cell.txtAmount = MenuUi.Text("Amount", obj.Transform, "", 26, new Vector2(0f, -size * 0.35f), new Vector2(size - 6f, 34f));
        // Icon and amount start hidden since only the icon-and-amount SetValue needs them; each
        // SetValue of the cell sets their visibility and then shows the cell.
        cell.imgAvatar.SceneObject.SetActive(false);
        cell.txtAmount.SceneObject.SetActive(false);
        obj.SetActive(false);
        return cell;
    }
}
