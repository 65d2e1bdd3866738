/*
 * Builds the shop panel in code and hands its parts to PanelShop, which fills them later. AddTo
 * registers the build with the main menu scene; Build places the panel on the menu canvas, and
 * Panel makes the tab buttons and calls one helper each for the grid, refresh bar, point counters
 * and discount banner. Groups that depend on the tab or the discount start inactive, and PanelShop
 * switches them on. Some of them share a place because PanelShop shows only one at a time.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Shop;

/// <summary>The shop screen as builder code on the main menu's canvas: the tab column on the left, the offer grid, the refresh bar under it.</summary>
internal static class ShopScreens
{
    public const string HOLDER_NAME = "ShopScreens";
    public const string TITLE = "Shop";
    public const string REFRESH_TEXT = "Refresh";
    public const string BUY_TEXT = "Buy";
    public const string LEAGUE_POINTS_CAPTION = "League points";
    public const string CLAN_POINTS_CAPTION = "Clan points";
    /// <summary>
    /// The number of reward pictures in a cell; the row in Cell fits four, so a larger number needs
    /// a new spacing there.
    /// </summary>
    public const int BUNDLE_REWARD_CELLS = 4;

    /// <summary>Tab captions with the row each stands in; the rolled and the catalogue tabs share rows, as only one group shows.</summary>
    public static readonly (TypeTabShop tab, string caption, int row)[] Tabs =
    [
        (TypeTabShop.ShopNormal, "Items", 0), (TypeTabShop.ShopLeague, "League", 1),
        (TypeTabShop.ShopGold, "Gold", 0), (TypeTabShop.ShopGem, "Soul Stones", 1), (TypeTabShop.ShopPower, "Beer", 2),
        (TypeTabShop.ShopBundlePack, "Bundles", 3),
    ];

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 GridSize = new(1480f, 700f);
    private static readonly Vector2 GridAt = new(170f, 10f);
    /// <summary>
    /// Also copied into the panel's layout fields by Grid, so changing it here changes the cells
    /// after a tab switch too.
    /// </summary>
    private static readonly Vector2 CellSize = new(700f, 300f);
    private static readonly Color Background = new(0.1f, 0.12f, 0.18f);

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => Build());

    public static PanelShop Build() => MenuUi.OnMenuCanvas(HOLDER_NAME, Panel);

    /// <summary>
    /// Wires the panel before it is opened: PanelShop skips missing parts with null checks, so a
    /// part not assigned here would simply not appear.
    /// </summary>
    private static PanelShop Panel(Transform parent)
    {
        var panel = ShellUi.Panel<PanelShop>("PanelShop", parent, Vector2.Zero, Vector2.Zero, Background);
        panel.panelID = PanelID.Shop;
        panel.panelIDList = [PanelID.MainMenu];
        panel.RectTransform!.Stretch();
        var t = panel.Transform;
        foreach (var (tab, caption, row) in Tabs)
        {
            // Rows are 112 apart for buttons 100 high, leaving a gap of 12: row 0 stands at -230
            // and row 3 at -566. The loop variables are new in each pass, so each click handler
            // keeps its own tab.
            var button = MenuUi.Button("Tab" + tab, t, caption, new Vector2(150f, -230f - row * 112f), new Vector2(240f, 100f),
                () => panel.ButtonTab(tab), MenuUi.BUTTON_BLUE, anchor: TopLeft, fontSize: 32);
            // Stored under the enum value, not the row, because PanelShop looks buttons up by tab
            // and two tabs can share a row.
            panel.lstTab[(int)tab] = button;
            panel.lstTabBg[(int)tab] = button.imageButton;
            if (tab == TypeTabShop.ShopLeague) MainMenuBuilder.Locked(button, FeatureUnlockType.LeagueShop);
        }
        Grid(panel, t);
        RefreshBar(panel, t);
        Counters(panel, t);
        Discount(panel, t);
        ScreenHeader.Build(panel, TITLE);
        return panel;
    }

    private static void Grid(PanelShop panel, Transform parent)
    {
        var view = ShellUi.Node("Offers", parent, GridAt, GridSize);
        MenuUi.Sliced(view, MenuUi.WINDOW_DARK, 0.8f);
        // Clips the cells to the window, as the content below can grow taller than it.
        view.AddComponent<Mask>();
        // Anchored to the window's top left and moved right by half its width; with the pivot at
        // the middle of the top edge, set next, the content fills the width and grows downwards.
        var content = ShellUi.Node("Content", view.Transform, new Vector2(GridSize.X / 2f, 0f), GridSize, TopLeft);
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = CellSize;
        grid.Spacing = new Vector2(20f, 20f);
        grid.Padding = new Padding(20f, 20f, 20f, 20f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Only the starting value; LayOutGrid sets the columns and cell size for each tab.
        grid.ConstraintCount = 2;
        grid.ChildAlignment = new Vector2(0.5f, 1f);
        // Makes the content as high as its rows, which gives the scroll its range: six offers in
        // two columns need 3 x 300 for cells, 2 x 20 between them and 2 x 20 padding, 980 in a
        // window of 700.
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        scroll.WheelSensitivity = 120f;
        panel.gridLayout = grid;
        panel.scroll = scroll;
        panel.sizeHeightShopItem = CellSize.Y;
        panel.sizeHeightShopBundle = CellSize.Y;
        panel.cellWidth = CellSize.X;
        // The 40 is the left and right padding of 20 each, so a wide cell is 1440. Two narrow
        // cells with their gap take 1420 and fit in the same space.
        panel.cellWidthWide = GridSize.X - 40f;
        panel.poolShopItem = Cell(content.Transform);
    }

    /// <summary>
    /// Builds the one cell that the panel uses as the template for its grid; it must carry an
    /// ItemShop, because PanelShop casts its cells to that type.
    /// </summary>
    private static ItemShop Cell(Transform parent)
    {
        var obj = ShellUi.Node("ItemShop", parent, Vector2.Zero, CellSize);
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 0.8f);
        var cell = obj.AddComponent<ItemShop>();
        var t = obj.Transform;
        // Placed from the cell's left edge: -350 + 125 puts the centre at -225, so the 200 wide
        // square ends at -125 and the texts, starting at -100, clear it.
        var iconBack = ShellUi.Node("IconBack", t, new Vector2(-CellSize.X / 2f + 125f, 0f), new Vector2(200f, 200f));
        MenuUi.Sliced(iconBack, "window_light", 0.5f).CatchesPointer = false;
        cell.imgIcon = MenuUi.Picture("Icon", iconBack.Transform, "currency_gold", Vector2.Zero, new Vector2(150f, 150f));
        cell.txtNamePack = MenuUi.Text("Name", t, "", 36, new Vector2(110f, 100f), new Vector2(420f, 56f), TextAlignment.MiddleLeft, new Vector2(0.5f, 0.5f));
        cell.txtNamePack.Wrap = false;
        cell.txtNum = (MenuUi.Text("Amount", t, "", 32, new Vector2(110f, 40f), new Vector2(420f, 60f), TextAlignment.MiddleLeft, new Vector2(0.5f, 0.5f)));
        cell.txtNum.Wrap = true;
        var bundle = ShellUi.Node("BundleRewards", t, new Vector2(110f, -30f), new Vector2(420f, 80f));
        cell.groupBundlePack = bundle;
        // Centres run from -150 to 150 in steps of 100, so pictures 80 wide stand 20 apart and
        // centred in the group.
        cell.bundleRewards = Enumerable.Range(0, BUNDLE_REWARD_CELLS)
            .Select(i => MenuUi.Picture("Reward" + i, bundle.Transform, "currency_gold", new Vector2(-150f + i * 100f, 0f), new Vector2(80f, 80f)))
            .ToArray();
        // Hidden at first, so a cell for a plain offer does not show the placeholder pictures.
        bundle.SetActive(false);
        var buy = MenuUi.Button("BtnBuy", t, "", new Vector2(150f, -95f), new Vector2(300f, 86f), cell.ButtonBuy, MenuUi.BUTTON_GREEN);
        cell.btnBuy = buy;
        cell.imgCategoryPrice = MenuUi.Picture("Currency", buy.Transform, "currency_gem", new Vector2(-105f, 0f), new Vector2(60f, 60f));
        // Keeps the icon from taking the pointer over the part of the buy button it covers.
        cell.imgCategoryPrice.CatchesPointer = false;
        cell.txtPrice = MenuUi.Text("Price", buy.Transform, "", 34, new Vector2(25f, 0f), new Vector2(200f, 70f));
        // Lies over the price on the same button, so it starts hidden.
        cell.txtBought = MenuUi.Text("Bought", buy.Transform, ItemShop.SOLD_TEXT, 36, Vector2.Zero, new Vector2(280f, 70f));
        cell.txtBought.SceneObject.SetActive(false);
        // The template itself stays inactive, so an unfilled cell does not appear in the grid.
        obj.SetActive(false);
        return cell;
    }

    private static void RefreshBar(PanelShop panel, Transform parent)
    {
        // Hangs under the grid and follows its constants: the window's lower edge is at -340, and
        // this bar, centred at -390 and 90 high, starts 5 below it.
        var bar = ShellUi.Node("Refresh", parent, new Vector2(GridAt.X, -GridSize.Y / 2f - 50f + GridAt.Y), new Vector2(GridSize.X, 90f));
        panel.groupRefresh = bar;
        var b = bar.Transform;
        panel.txtRemainTime = MenuUi.Text("RemainTime", b, "", 32, new Vector2(-340f, 0f), new Vector2(700f, 70f), TextAlignment.MiddleLeft);
        // Has the same place and size as the countdown above; ShowTimeRemaining shows one and
        // hides the other.
        panel.txtRefresh = MenuUi.Text("FreeRefresh", b, PanelShop.FREE_REFRESH_TEXT, 32, new Vector2(-340f, 0f), new Vector2(700f, 70f), TextAlignment.MiddleLeft);
        panel.txtRefresh.Color = MenuUi.Gold;
        var button = MenuUi.Button("BtnRefresh", b, REFRESH_TEXT, new Vector2(560f, 0f), new Vector2(340f, 86f), panel.ButtonRefresh, MenuUi.BUTTON_ORANGE, fontSize: 30);
        panel.btnRefresh = button;
        panel.imgCategoryPrice = MenuUi.Picture("PriceIcon", b, "currency_gem", new Vector2(230f, 0f), new Vector2(56f, 56f));
        panel.txtPriceRefresh = MenuUi.Text("Price", b, "", 32, new Vector2(320f, 0f), new Vector2(120f, 60f), TextAlignment.MiddleLeft);
        bar.SetActive(false);
    }

    private static void Counters(PanelShop panel, Transform parent)
    {
        // Both counters stand in the same corner, which works because LoadShopItem shows each only
        // on its own tab. The out argument writes the amount label straight into the panel's
        // field.
        panel.objGroupLeaguePoint = Counter("LeaguePoints", parent, LEAGUE_POINTS_CAPTION, "currency_leaguepoint", out panel.txtAmoutLeaguePoint);
        panel.objGroupClanPoint = Counter("ClanPoints", parent, CLAN_POINTS_CAPTION, "currency_clanpoint", out panel.txtAmoutClanPoint);
    }

    private static SceneObject Counter(string name, Transform parent, string caption, string icon, out Label? amount)
    {
        // The (0, 0) anchor is the lower left corner, so the offsets lead right and up from there.
        var group = ShellUi.Node(name, parent, new Vector2(150f, 180f), new Vector2(260f, 150f), new Vector2(0f, 0f));
        MenuUi.Sliced(group, MenuUi.WINDOW_DARK, 0.6f);
        MenuUi.Text("Caption", group.Transform, caption, 26, new Vector2(0f, 45f), new Vector2(240f, 40f));
        MenuUi.Picture("Icon", group.Transform, icon, new Vector2(-80f, -20f), new Vector2(60f, 60f));
        amount = MenuUi.Text("Amount", group.Transform, "", 34, new Vector2(30f, -20f), new Vector2(160f, 50f), TextAlignment.MiddleLeft);
        group.SetActive(false);
        return group;
    }

    private static void Discount(PanelShop panel, Transform parent)
    {
        // Anchored to the upper right corner, so the negative offsets lead inwards; the banner
        // ends 40 from the right edge.
        var banner = ShellUi.Node("Discount", parent, new Vector2(-250f, -170f), new Vector2(420f, 110f), new Vector2(1f, 1f));
        MenuUi.Sliced(banner, MenuUi.BUTTON_ORANGE, 0.6f).CatchesPointer = false;
        var b = banner.Transform;
        panel.imgUnitSprite = MenuUi.Picture("Unit", b, "currency_gem", new Vector2(-160f, 0f), new Vector2(70f, 70f));
        panel.txtValueDiscount = MenuUi.Text("Value", b, "", 40, new Vector2(-40f, 0f), new Vector2(150f, 70f));
        panel.txtValueTimeDiscount = MenuUi.Text("Time", b, "", 30, new Vector2(110f, 0f), new Vector2(170f, 60f));
        // Stays hidden until ShowDiscount finds a discount that is on, and its texts are empty
        // until then.
        banner.SetActive(false);
    }
}
