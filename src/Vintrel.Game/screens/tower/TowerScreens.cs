/*
 * Builds the tower screen's object tree in code and hands its parts to the components that run it.
 * AddTo registers Build for the main menu scene, and Build lets MenuUi.OnMenuCanvas call Panel
 * with the parent to build under. Panel creates the PanelRankTop first, because the area builders
 * bind its methods to their buttons and fill its fields. The lists get their cell templates and
 * references before their nodes are switched on. Build order also matters for drawing, since later
 * siblings lie over earlier ones.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Team;

namespace Vintrel.Game.Screens;

/// <summary>The tower screen as builder code on the main menu's canvas: the floor view on the left, the picked floor's side area on the right.</summary>
internal static class TowerScreens
{
    public const string HOLDER_NAME = "TowerScreens";
    public const string TITLE = "Tower of Eternity";
    public const string START_TEXT = "Start";
    public const string CLAIM_TEXT = "Claim";
    public const string CANCEL_TEXT = "Cancel";
    public const string RANKING_TEXT = "Ranking";
    public const string ASSIGN_TEXT = "Send a hero";
    public const string EARNED_TEXT = "Rewards";
    public const string ENEMIES_CAPTION = "Enemies";
    public const string FIRST_CLEAR_CAPTION = "First clear rewards";
    public const string PAID_CAPTION = "A win pays";
    public const string EXPEDITION_CAPTION = "Expedition";
    public const string EARNED_CAPTION = "Rewards earned so far";
    /// <summary>
    /// Serves two grids: the length of the first row of first-clear rewards and the fixed column
    /// count of the paid drops. Eight cells of 72 with seven gaps of 6 take 618 of the grid's 640
    /// width, so a ninth in the row would not fit.
    /// </summary>
    public const int FIRST_ROW_CELLS = 8;
    public const int EARNED_COLUMNS = 6;
    /// <summary>
    /// Both the height of the floor cell and the row step given to the scroll view, which have to
    /// agree or the floors would overlap or drift apart. A view of 960 shows 6.4 rows at once.
    /// </summary>
    public const float CELL_HEIGHT = 150f;
    public const float VIEW_HEIGHT = 960f;
    public const float BALLOON_SIZE = 120f;
    public const float REWARD_CELL = 72f;
    public const float PAID_CELL = 52f;
    public const float REWARD_SPACING = 6f;
    public const float REWARD_ROW_SPACING = 24f;
    /// <summary>
    /// Sets the view's totalMidCloudGroup and the length of each cell's cloudList together, so a
    /// band number below the one is a valid index into the other. With two bands,
    /// TowerFloorRows.CloudBand gives band 1 for a cloud floor on row 9 and wraps row 18 back to
    /// band 0.
    /// </summary>
    public const int CLOUD_BANDS = 2;

    public static readonly Color FloorIdle = new(0.42f, 0.36f, 0.3f);
    public static readonly Color FloorPicked = new(0.95f, 0.75f, 0.3f);
    public static readonly Color LabelCurrent = new(0.95f, 0.6f, 0.2f);
    public static readonly Color LabelCleared = new(0.35f, 0.7f, 0.4f);
    public static readonly Color PopupBack = new(0.1f, 0.12f, 0.18f);
    public static readonly Color BalloonColor = new(0.95f, 0.55f, 0.2f);
    public static readonly Color LabelLocked = new(0.3f, 0.3f, 0.34f);

    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>
    /// Defers the build to the main menu scene's content step; the callback's argument is not
    /// needed, as Build finds its canvas through MenuUi.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => Build());

    /// <summary>Adds the tower panel to the menu's canvas (or a canvas of its own without one).</summary>
    public static PanelRankTop Build() => MenuUi.OnMenuCanvas(HOLDER_NAME, Panel);

    /// <summary>
    /// Puts the screen together from back to front. The floor view comes first, then the side area
    /// with its two alternative contents, then the earned-rewards pop-up.
    /// </summary>
    private static PanelRankTop Panel(Transform parent)
    {
        var panel = ShellUi.Panel<PanelRankTop>("PanelRankTop", parent, Vector2.Zero, Vector2.Zero, new Color(0.12f, 0.16f, 0.26f));
        panel.panelID = PanelID.TOE;
        panel.panelIDList = [PanelID.MainMenu];
        // The panel is created with zero size and gets its real extent here by filling its parent.
        panel.RectTransform!.Stretch();
        panel.towerScrollView = FloorView(panel.Transform);

        var side = ShellUi.Node("Side", panel.Transform, new Vector2(-420f, -560f), new Vector2(700f, 700f), new Vector2(1f, 1f));
        MenuUi.Sliced(side, MenuUi.WINDOW_DARK, 0.6f);
        // The enemy and hero areas share one place and size in the side box. PanelRankTop switches
        // them as a pair, one on and the other off, so a third area here would need its own case
        // in Opening and OnPickFloor.
        panel.gameObjectEnemyList = EnemyArea(side.Transform, panel);
        panel.gameObjectHeroAssignList = HeroArea(side.Transform, panel);
        // Hung on the panel and not on the side box, and built after both, so that it lies over
        // the floor view and the side area and stays independent of which side content is shown.
        panel.gameObjectRewardAssignList = EarnedRewards(panel.Transform);
        MenuUi.Button("BtnRanking", panel.Transform, RANKING_TEXT, new Vector2(-420f, -1000f), new Vector2(300f, 100f), panel.ButtonLeaderboard, anchor: new Vector2(1f, 1f));
        FloorButtons(panel);
        ScreenHeader.Build(panel, TITLE);
        return panel;
    }

    /// <summary>The current or a locked floor: its monsters, its first-clear rewards, what a win pays and the start button.</summary>
    private static SceneObject EnemyArea(Transform side, PanelRankTop panel)
    {
        // Everything is stacked by hand around the area's middle, from the caption at 300 down to
        // the start button at -285. That button is 84 high and ends at -327, just inside the
        // area's lower edge at -330, so a taller row means moving the ones below it.
        var area = ShellUi.Node("EnemyArea", side, Vector2.Zero, new Vector2(660f, 660f));
        Caption(area.Transform, ENEMIES_CAPTION, 300f);
        SceneObject enemies = WorldScreens.CellRow("Enemies", area.Transform, new Vector2(0f, 215f));
        var enemyList = enemies.AddComponent<TowerEnemyList>();
        enemyList.poolItem = WorldScreens.CellTemplate<ItemDetailEnemy>(enemies.Transform, "Enemy");
        enemies.SetActive(true);
        Caption(area.Transform, FIRST_CLEAR_CAPTION, 130f);
        var rewards = RewardGrid("Rewards", area.Transform, 25f, REWARD_CELL, REWARD_ROW_SPACING, GridConstraint.FixedRowCount);
        var rewardList = rewards.AddComponent<TowerRewardList>();
        // The list needs its grid and first-row length as well as its template before it is
        // switched on, since TowerRewardList redoes the grid layout after every load.
        rewardList.gridLayout = rewards.GetComponent<GridLayout>();
        rewardList.columnFirstRow = FIRST_ROW_CELLS;
        rewardList.itemPoolList = WorldScreens.CellTemplate<ItemDetailReward>(rewards.Transform, "Reward");
        rewards.SetActive(true);
        Caption(area.Transform, PAID_CAPTION, -85f);
        var paid = RewardGrid("Paid", area.Transform, -168f, PAID_CELL, REWARD_SPACING, GridConstraint.FixedColumnCount);
        // Wraps after eight drops, so the ninth starts the second row and sixteen fill the two
        // rows the grid is high.
        paid.GetComponent<GridLayout>()!.ConstraintCount = FIRST_ROW_CELLS;
        paid.AddComponent<TowerEconomyRewardList>().itemPoolList = EconomyCell(paid.Transform);
        paid.SetActive(true);
        // Being a child of this area, the button shows when both it and the area are active;
        // PanelRankTop.OnPickFloor sets the two from the same condition and separately decides
        // whether it can be pressed.
        panel.buttonStart = MenuUi.Button("BtnStart", area.Transform, START_TEXT, new Vector2(0f, -285f), new Vector2(300f, 84f), panel.ButtonStart, MenuUi.BUTTON_ORANGE, fontSize: 44);
        return area;
    }

    /// <summary>A hidden grid of reward cells of one size, two rows high, centred in the side area at a height.</summary>
    private static SceneObject RewardGrid(string name, Transform area, float y, float cell, float rowSpacing, GridConstraint constraint)
    {
        // The height is two cells and the gap between them: 2 * 72 + 24 = 168 for the first-clear
        // rewards, 2 * 52 + 6 = 110 for the paid drops.
        var rewards = ShellUi.Node(name, area, new Vector2(0f, y), new Vector2(640f, 2 * cell + rowSpacing));
        // Handed back inactive so that the caller can add the list and its template first; the
        // caller has to switch it on afterwards.
        rewards.SetActive(false);
        var grid = rewards.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(cell, cell);
        grid.Spacing = new Vector2(REWARD_SPACING, rowSpacing);
        grid.Constraint = constraint;
        grid.ChildAlignment = new Vector2(0.5f, 0.5f);
        return rewards;
    }

    /// <summary>The template of a paid reward: its picture with the amount across its foot.</summary>
    private static EconomyItem EconomyCell(Transform grid)
    {
        var cell = ShellUi.Node("Paid", grid, Vector2.Zero, new Vector2(PAID_CELL, PAID_CELL));
        ShellUi.Box(cell, PopupBack);
        var item = cell.AddComponent<EconomyItem>();
        // In a cell of 52 the picture is 38 square and raised by 6, while the amount is a strip 22
        // high centred at -16. The strip therefore overlaps the lower part of the picture, and it
        // is built later so that the number stays readable.
        item.imageItem = ShellUi.Node("Picture", cell.Transform, new Vector2(0f, 6f), new Vector2(PAID_CELL - 14f, PAID_CELL - 14f)).AddComponent<Image>();
        item.imageItem.PreserveAspect = true;
        item.textNumber = MenuUi.Text("Amount", cell.Transform, "", 20, new Vector2(0f, -PAID_CELL / 2f + 10f), new Vector2(PAID_CELL, 22f));
        return item;
    }

    /// <summary>A cleared floor: its expedition hero, the countdown and the assign, cancel, earned-rewards and claim buttons.</summary>
    private static SceneObject HeroArea(Transform side, PanelRankTop panel)
    {
        var area = ShellUi.Node("HeroArea", side, Vector2.Zero, new Vector2(660f, 660f));
        // Hidden until a cleared floor is shown, which also keeps the hero list inactive while its
        // fields below are filled.
        area.SetActive(false);
        Caption(area.Transform, EXPEDITION_CAPTION, 280f);
        var row = ShellUi.Node("Hero", area.Transform, new Vector2(0f, 150f), new Vector2(200f, 200f));
        var list = row.AddComponent<TowerHeroAssignList>();
        // Loading on enable covers the move from an uncleared floor to a cleared one: if the pick
        // reaches the list while this area is still hidden, its handler just hides the buttons and
        // loads nothing.
        list.loadType = LoadHeroListType.AtOnEnable;
        list.itemPool = TeamScreens.SmallCell<ItemHeroSmallAvatar>("HeroCell", row.Transform);
        list.txtRemainTime = MenuUi.Text("RemainTime", area.Transform, "", 34, new Vector2(0f, -10f), new Vector2(640f, 110f));
        // The assign button overlaps the places of the other buttons. That works because
        // LoadHeroList hides them all first and then shows either this one or the set for a hero
        // on the floor.
        list.gameObjectButtonAssign = MenuUi.Button("BtnAssign", area.Transform, ASSIGN_TEXT, new Vector2(0f, -220f), new Vector2(360f, 110f), panel.ButtonAssigHero, MenuUi.BUTTON_GREEN, "menuicon_team").SceneObject;
        list.gameObjectButtonInfoReward = MenuUi.Button("BtnInfoReward", area.Transform, EARNED_TEXT, new Vector2(-160f, -220f), new Vector2(280f, 110f), panel.ButtonInfoReward, MenuUi.BUTTON_BLUE).SceneObject;
        list.gameObjectButtonRemove = MenuUi.Button("BtnCancel", area.Transform, CANCEL_TEXT, new Vector2(160f, -220f), new Vector2(280f, 110f), panel.ButtonRemoveHero, MenuUi.BUTTON_RED).SceneObject;
        // Claim takes exactly the place of cancel, and TowerHeroAssignList.ActiveButtonClaim shows
        // one while hiding the other. The button is held twice: the panel hides it after a paid
        // claim, and the list shows it when the expedition has ended.
        panel.buttonClaimReward = MenuUi.Button("BtnClaim", area.Transform, CLAIM_TEXT, new Vector2(160f, -220f), new Vector2(280f, 110f), panel.ButtonClaimReward, MenuUi.BUTTON_GREEN);
        list.gameObjectButtonClaim = panel.buttonClaimReward.SceneObject;
        return area;
    }

    /// <summary>The pop-up area with the expedition's rewards earned so far and its close button.</summary>
    private static SceneObject EarnedRewards(Transform parent)
    {
        var area = ShellUi.Node("EarnedRewards", parent, new Vector2(0f, 0f), new Vector2(900f, 560f));
        ShellUi.Box(area, PopupBack);
        // The frame covers the whole pop-up, so it lets the pointer through and stays mere
        // decoration.
        MenuUi.Sliced(ShellUi.Stretched("Frame", area.Transform), MenuUi.WINDOW_DARK, 0.8f).CatchesPointer = false;
        Caption(area.Transform, EARNED_CAPTION, 220f);
        var view = ShellUi.Node("Scroll", area.Transform, new Vector2(0f, -30f), new Vector2(820f, 380f));
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, new Vector2(410f, 0f), new Vector2(820f, 380f), new Vector2(0f, 1f));
        // With the pivot on its top edge the content grows downwards as the fitter adds height for
        // more rows, and its first row stays at the window's top. The x of 410 is half the width
        // of 820, which lines it up with the masked window.
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        content.SetActive(false);
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(WorldScreens.CELL_SIZE, WorldScreens.CELL_SIZE);
        grid.Spacing = new Vector2(WorldScreens.CELL_SPACING, WorldScreens.CELL_SPACING);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = EARNED_COLUMNS;
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        var list = content.AddComponent<TowerRewardAssignList>();
        list.scrollRect = scroll;
        list.itemPoolList = WorldScreens.CellTemplate<ItemDetailReward>(content.Transform, "Reward");
        // Placed beside the scroll window and not inside its content, so the grid does not lay it
        // out as a cell and the mask does not clip it.
        list.txtNothing = MenuUi.Text("Nothing", area.Transform, "", 34, new Vector2(0f, -30f), new Vector2(800f, 60f));
        content.SetActive(true);
        // Closing just hides the area, and PanelRankTop.ButtonInfoReward shows it again. At 410,
        // 240 the 80-wide button fills the top right corner of the 900 by 560 area.
        MenuUi.Button("BtnClose", area.Transform, "X", new Vector2(410f, 240f), new Vector2(80f, 80f), () => area.SetActive(false), MenuUi.BUTTON_RED, fontSize: 40);
        area.SetActive(false);
        return area;
    }

    /// <summary>The row of floor buttons, one per hero on an expedition, above the side area.</summary>
    private static void FloorButtons(PanelRankTop panel)
    {
        // Shares the side box's x and width. Four buttons of 160 with three gaps of 16 take 688 of
        // the 700, which matches the limit of four heroes out at once.
        var row = ShellUi.Node("HeroFloors", panel.Transform, new Vector2(-420f, -160f), new Vector2(700f, 100f), new Vector2(1f, 1f));
        var stack = row.AddComponent<StackLayout>();
        stack.Spacing = 16f;
        stack.ChildAlignment = new Vector2(0.5f, 0.5f);
        var obj = ShellUi.Node("HeroAssignedButton", row.Transform, Vector2.Zero, new Vector2(160f, 96f));
        var frame = MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.5f);
        var button = obj.AddComponent<HeroAssignedButton>();
        button.TargetGraphic = frame;
        MenuUi.HoverTints(button);
        button.imageHeroAvatar = ShellUi.Box(ShellUi.Node("Avatar", obj.Transform, new Vector2(-42f, 0f), new Vector2(70f, 70f)), Color.White);
        button.imageHeroAvatar.CatchesPointer = false;
        button.textNumberFloor = MenuUi.Text("Floor", obj.Transform, "", 24, new Vector2(34f, 0f), new Vector2(90f, 60f));
        MenuUi.RedDot(obj, default, new Vector2(68f, 36f));
        // The template stays hidden; PanelRankTop.LoadHeroAssigned passes it to CellCache as the
        // pattern for the visible buttons, with the row as their parent.
        obj.SetActive(false);
        panel.itemPool = button;
        panel.itemParent = row.Transform;
    }

    /// <summary>
    /// The text doubles as the node's name.
    /// </summary>
    private static void Caption(Transform parent, string text, float y) =>
        MenuUi.Text(text, parent, text, 34, new Vector2(0f, y), new Vector2(640f, 50f)).Color = MenuUi.Gold;

    /// <summary>
    /// Builds the scrolling window, the floor template and the fixed markers. The markers and the
    /// balloon are children of the view, not of the content, so they keep their place while the
    /// floors move.
    /// </summary>
    private static TowerScrollView FloorView(Transform parent)
    {
        var view = ShellUi.Node("FloorView", parent, new Vector2(560f, -600f), new Vector2(900f, VIEW_HEIGHT), TopLeft);
        ShellUi.Box(view, new Color(0.5f, 0.7f, 0.9f));
        view.AddComponent<Mask>();
        // The content starts with no height, as the number of rows depends on the cleared count:
        // 50 rows would need 50 * 150 = 7500.
        var content = ShellUi.Node("Content", view.Transform, new Vector2(450f, 0f), new Vector2(900f, 0f), new Vector2(0f, 1f));
        var scroll = view.AddComponent<TowerScrollView>();
        scroll.Content = content.RectTransform;
        scroll.CellHeight = CELL_HEIGHT;
        scroll.WheelSensitivity = 120f;
        scroll.totalMidCloudGroup = CLOUD_BANDS;
        scroll.CellTemplate = FloorCell(content.Transform);
        // The markers lie on the view's edges: a floor whose middle has passed one is half out of sight.
        scroll.topLimitBalloonButton = ShellUi.Node("TopLimit", view.Transform, new Vector2(0f, VIEW_HEIGHT / 2f), Vector2.Zero).Transform;
        scroll.bottomLimitBalloonButton = ShellUi.Node("BottomLimit", view.Transform, new Vector2(0f, -VIEW_HEIGHT / 2f), Vector2.Zero).Transform;
        scroll.centerPosition = ShellUi.Node("Center", view.Transform, Vector2.Zero, Vector2.Zero).Transform;
        // Built after the content so that it lies over the floors.
        scroll.balloonButton = Balloon(view.Transform);
        return scroll;
    }

    /// <summary>A round marker with the current floor's number and a tip that turns towards it.</summary>
    private static BalloonButton Balloon(Transform view)
    {
        var obj = ShellUi.Node("Balloon", view, Vector2.Zero, new Vector2(BALLOON_SIZE, BALLOON_SIZE));
        // The tip has a holder of its own centred on the disc, so turning the holder swings the
        // tip around the rim while the number stays upright.
        var tipHolder = ShellUi.Node("Bg", obj.Transform, Vector2.Zero, new Vector2(BALLOON_SIZE, BALLOON_SIZE));
        var tip = ShellUi.Node("Tip", tipHolder.Transform, new Vector2(0f, -BALLOON_SIZE / 2f), new Vector2(44f, 44f));
        // Turned by 45 degrees, the 44 square becomes a diamond centred on the rim. The disc is
        // built later and covers its inner half, leaving a point that sticks out by about 31.
        tip.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        ShellUi.Box(tip, BalloonColor).CatchesPointer = false;
        var disc = ShellUi.Box(ShellUi.Node("Disc", obj.Transform, Vector2.Zero, new Vector2(BALLOON_SIZE, BALLOON_SIZE)), BalloonColor, "fx_circle");
        var balloon = obj.AddComponent<BalloonButton>();
        balloon.TargetGraphic = disc;
        // Fully transparent and deaf to the pointer: it gives the balloon an image on the turning
        // holder without drawing a square behind the disc.
        balloon.imageBg = ShellUi.Box(tipHolder, new Color(0f, 0f, 0f, 0f));
        balloon.imageBg.CatchesPointer = false;
        balloon.textNumberFloor = MenuUi.Text("Number", obj.Transform, "", 40, Vector2.Zero, new Vector2(BALLOON_SIZE, BALLOON_SIZE));
        // Starts at scale zero, so the balloon is active but invisible until its scale is raised.
        obj.Transform.LocalScale = Vector3.Zero;
        return balloon;
    }

    /// <summary>
    /// Builds the one floor template and hands each part to ItemTower. Parts that differ between
    /// floors are kept in its fields, while the windows are the same on all of them. Apart from the
    /// pick halo, sibling order follows build order, so the body lies behind the gate, label and
    /// clouds.
    /// </summary>
    private static SceneObject FloorCell(Transform parent)
    {
        var cell = ShellUi.Node("Floor", parent, Vector2.Zero, new Vector2(900f, CELL_HEIGHT));
        var item = cell.AddComponent<ItemTower>();
        var t = cell.Transform;
        // Six less than the row height, which leaves a thin gap between neighbouring floors.
        item.imageFloor = ShellUi.Box(ShellUi.Node("Body", t, Vector2.Zero, new Vector2(520f, CELL_HEIGHT - 6f)), FloorIdle);
        Windows(t);
        var gate = ShellUi.Node("Gate", t, new Vector2(0f, -30f), new Vector2(140f, 90f));
        ShellUi.Box(gate, new Color(0.3f, 0.18f, 0.1f)).CatchesPointer = false;
        item.gameObjectGate = gate;
        item.gameObjectEffectGate = Glow("GateEffect", t, new Vector2(0f, -30f), new Vector2(240f, 150f), new Color(1f, 0.8f, 0.4f, 0.5f));
        item.gameObjectEffect = Glow("PickEffect", t, Vector2.Zero, new Vector2(640f, CELL_HEIGHT + 40f), new Color(1f, 0.9f, 0.5f, 0.6f));
        item.gameObjectEffect.Transform.SetAsFirstSibling(); // a halo behind the floor
        // Larger than the badge and built before it, so it shines out from behind.
        item.gameObjectEffectMileStone = Glow("MilestoneEffect", t, new Vector2(300f, 0f), new Vector2(170f, 170f), new Color(1f, 0.95f, 0.6f, 0.45f));
        var milestone = ShellUi.Node("Milestone", t, new Vector2(300f, 0f), new Vector2(110f, 110f));
        ShellUi.Box(milestone, new Color(1f, 0.85f, 0.35f, 0.9f), "fx_glow").CatchesPointer = false;
        item.gameObjectMilestone = milestone;
        var label = ShellUi.Node("Label", t, new Vector2(0f, 40f), new Vector2(220f, 56f));
        item.imageBgTextNumberFloor = ShellUi.Box(label, LabelLocked);
        item.imageBgTextNumberFloor.CatchesPointer = false;
        item.textFloorNumber = MenuUi.Text("Number", label.Transform, "", 32, Vector2.Zero, new Vector2(220f, 56f));
        // A cloud's index in the array is its band number. ToArray runs the lazy query at once, so
        // the cloud nodes exist in the template before it is used.
        item.cloudList = Enumerable.Range(0, CLOUD_BANDS).Select(b => Cloud(t, b)).ToArray();
        return cell;
    }

    /// <summary>
    /// Glows start hidden and let the pointer through. The pick halo is 190 high in a row of 150,
    /// so it would otherwise take clicks meant for the floors above and below.
    /// </summary>
    private static SceneObject Glow(string name, Transform cell, Vector2 position, Vector2 size, Color color)
    {
        var glow = ShellUi.Node(name, cell, position, size);
        ShellUi.Box(glow, color, "fx_glow").CatchesPointer = false;
        glow.SetActive(false);
        return glow;
    }

    /// <summary>Two lit windows on each side of the floor's body.</summary>
    private static void Windows(Transform cell)
    {
        // The inner windows begin 88 from the middle, clear of the gate's half width of 70, and
        // the outer ones end at 212, inside the body's 260.
        foreach (float x in new[] { -190f, -110f, 110f, 190f })
            ShellUi.Box(ShellUi.Node("Window", cell, new Vector2(x, -10f), new Vector2(44f, 60f)), new Color(1f, 0.9f, 0.55f)).CatchesPointer = false;
    }

    private static CloudGroup Cloud(Transform cell, int band)
    {
        // The bands differ here in name alone. At 760 wide a cloud reaches 120 past the body on
        // each side, and it stays hidden until its band is chosen.
        var cloud = ShellUi.Node("Cloud" + band, cell, Vector2.Zero, new Vector2(760f, 110f));
        ShellUi.Box(cloud, new Color(1f, 1f, 1f, 0.75f), "fx_glow").CatchesPointer = false;
        var group = cloud.AddComponent<CloudGroup>();
        cloud.SetActive(false);
        return group;
    }
}
