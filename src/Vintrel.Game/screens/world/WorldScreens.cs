/*
 * Builds the campaign's map screens out of nodes and components when the main menu's later content
 * is added. AddTo registers Build, which creates one inactive holder on the menu's canvas, lets
 * WorldMap, LandMap and BattlefieldInfo each hang a panel below it, and switches the holder on at
 * the end. The builders fill the panels' public fields by hand, so a field added to a panel has to
 * be wired here too. Both maps rest on FullPanel and ScrollingMap, and both item rows of the
 * battlefield panel on CellRow and CellTemplate. Nothing is kept here between calls; the panels
 * hold the results.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;

namespace Vintrel.Game.Screens;

/// <summary>
/// The world map, the land map and the battlefield panel as builder code, on the main menu's canvas
/// beneath its currency bar. Both maps scroll sideways (drag or wheel); every button lights up under
/// the pointer.
/// </summary>
internal static class WorldScreens
{
    public const string HOLDER_NAME = "WorldMaps";
    public const string BACK_TEXT = "Back";
    public const string FIGHT_TEXT = "Fight";
    public const string TEAM_TEXT = "Team";
    /// <summary>
    /// Leaves equal margins around five islands 440 wide and 540 apart: the first spans 140 to 580,
    /// the last 2300 to 2740, which is 140 short of the end.
    /// </summary>
    public const float WORLD_WIDTH = 2880f;
    /// <summary>
    /// Also the scale of the path points in LandMap, so another width moves the points along with
    /// the picture.
    /// </summary>
    public const float LAND_WIDTH = 3840f;
    public const float HEIGHT = 1080f;
    /// <summary>
    /// Eight cells fit in a row of 1100: 8 * 110 + 7 * 14 = 978, while nine would need 1102.
    /// </summary>
    public const float CELL_SIZE = 110f;
    public const float CELL_SPACING = 14f;

    /// <summary>
    /// Positions with this anchor count from the parent's top left corner, so x grows to the right
    /// and y is negative going down.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>
    /// The callback's argument goes unused because Build looks the canvas up by name.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => Build());

    /// <summary>Adds the panels to the menu's canvas (or a canvas of their own without one) and keeps the currency bar on top.</summary>
    public static void Build()
    {
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        // Built switched off, so the panels register with their ids set.
        SceneObject root = ShellUi.Stretched(HOLDER_NAME, canvas.Transform);
        root.SetActive(false);
        WorldMap(root.Transform);
        LandMap(root.Transform);
        BattlefieldInfo(root.Transform);
        MenuUi.KeepCurrencyBarOnTop(canvas.Transform);
        // Comes after the wiring because PanelLandMap.OnCreate copies its first point as often as
        // mapPointList demands, so both lists have to be filled by then.
        root.SetActive(true);
        canvas.SetActive(true);
        // A rush settles its runs on the result screen, opened beside the battlefield panel.
        ResultScreenBuilder.Build();
    }

    private static PanelWorldMap WorldMap(Transform parent)
    {
        var panel = FullPanel<PanelWorldMap>("PanelWorldMap", parent, PanelID.WorldMap);
        panel.panelIDList = [PanelID.MainMenu];
        var content = ScrollingMap<ScrollRect>(panel.Transform, WORLD_WIDTH);
        panel.rawImageSea = content.GetComponent<RawImage>();
        // Takes the continents numbered below TowerOfEternity, which itself gets no island. Even
        // ones sit lower than odd ones, giving a zigzag: (360, -600), (900, -440), (1440, -600)
        // and so on.
        panel.itemWorlMapList = Enumerable.Range(0, (int)ContinentType.TowerOfEternity)
            .Select(i => Continent(content.Transform, (ContinentType)i, new Vector2(360f + i * 540f, i % 2 == 0 ? -600f : -440f)))
            .ToArray();
        ScreenHeader.Build(panel, "World Map");
        return panel;
    }

    private static ItemWorldMap Continent(Transform parent, ContinentType continent, Vector2 position)
    {
        var obj = ShellUi.Node(continent.ToString(), parent, position, new Vector2(440f, 440f), TopLeft);
        var outline = ShellUi.Box(ShellUi.Stretched("Outline", obj.Transform), new Color(1f, 0.85f, 0.35f, 0.8f), "fx_glow");
        // The glow covers the same area as the island, so it must let the pointer through to the
        // island, which is the button's graphic.
        outline.CatchesPointer = false;
        // Picture names count from 1 while the enum counts from 0, so continent 0 draws
        // "continent_1".
        var island = ShellUi.Box(obj, Color.White, "continent_" + ((int)continent + 1));
        var item = obj.AddComponent<ItemWorldMap>();
        item.continentType = continent;
        item.imageButton = island;
        item.TargetGraphic = island;
        item.m_OutLine = outline.SceneObject;
        item.iconLock = ShellUi.Node("Padlock", obj.Transform, new Vector2(0f, 20f), new Vector2(120f, 120f)).AddComponent<Image>().SceneObject;
        item.iconLock.GetComponent<Image>()!.Sprite = "padlock_closed";
        item.iconLock.GetComponent<Image>()!.CatchesPointer = false;
        MenuUi.Text("Name", obj.Transform, ContinentName(continent), 40, new Vector2(0f, -200f), new Vector2(440f, 60f));
        return item;
    }

    private static PanelLandMap LandMap(Transform parent)
    {
        var panel = FullPanel<PanelLandMap>("PanelLandMap", parent, PanelID.LandMap);
        // Opened straight from a battle's result, the land map has the world map and the menu beneath it.
        panel.panelIDList = [PanelID.MainMenu, PanelID.WorldMap];
        var content = ScrollingMap<LandMapMovement>(panel.Transform, LAND_WIDTH);
        panel.rawImageMapBG = content.GetComponent<RawImage>();
        MenuScenery.LandMap(content.Transform, LAND_WIDTH);
        // Path points are fractions of the picture with y going down, hence the scaling and the
        // minus: (0.5, 0.25) becomes (1920, -270, 0). The picture itself is not set here;
        // PanelLandMap.LoadAB finds it by nameImage once the bundle has settled.
        panel.mapPointList = Enumerable.Range(0, (int)ContinentType.TowerOfEternity).Select(i => new MapPointList
        {
            name = ContinentName((ContinentType)i),
            nameImage = LandMapArt.LandName(i),
            continentType = (ContinentType)i,
            positionMapPointList = LandMapPath.Points(i).Select(p => new Vector3(p.X * LAND_WIDTH, -p.Y * HEIGHT, 0f)).ToList(),
        }).ToList();
        // The order is fixed by PanelLandMap, whose ICON_NEWEST and ICON_PASSED are the indices 1
        // and 2 into this array.
        panel.spriteIconLevelList = ["mappoint_locked", "mappoint_new", "mappoint_passed"];
        // One point is enough, but it must be there: InitMapPoint clones it and does nothing on an
        // empty list. If the longest continent has 20 maps, it adds the copies 1 to 19.
        panel.itemMapPointList.Add(MapPoint(content.Transform));
        // The header starts empty because SetLandMap writes the name of the selected continent
        // into this label.
        panel.textContinentName = ScreenHeader.Build(panel, "");
        return panel;
    }

    private static ItemMapPoint MapPoint(Transform parent)
    {
        // The zero position is only a start; SetMapPoint hands each point its place through
        // SetLevelMap.
        var obj = ShellUi.Node("MapPoint", parent, Vector2.Zero, new Vector2(130f, 130f), TopLeft);
        var icon = ShellUi.Box(obj, Color.White, "mappoint_new");
        var point = obj.AddComponent<ItemMapPoint>();
        point.recTransform = obj.RectTransform;
        point.imageIconLevel = icon;
        point.imageButton = icon;
        point.TargetGraphic = icon;
        MenuUi.HoverTints(point);
        point.textLevel = MenuUi.Text("Level", obj.Transform, "1", 40, new Vector2(0f, -86f), new Vector2(130f, 50f));
        point.textLevel.SceneObject.AddComponent<Outline>();
        // Switched off so that the unplaced point does not show in the map's corner.
        obj.SetActive(false);
        return point;
    }

    private static PanelBattlefieldInfo BattlefieldInfo(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelBattlefieldInfo>("PanelBattlefieldInfo", parent, new Vector2(1240f, 880f), "");
        panel.panelID = PanelID.BattlefieldInfo;
        // Opened from a battle's result for the next map, the panel has the way home beneath it.
        panel.panelIDList = [PanelID.MainMenu, PanelID.WorldMap, PanelID.LandMap];
        // Places in the window count from its centre. Half of 1240 x 880 is 620 x 440, so the
        // close button at (570, 390), 90 wide, ends 5 short of the top and right edges.
        Transform w = MenuUi.WindowOf(panel);
        // ModalPanel got an empty title, and its label is kept here so the text can be set later.
        // The lookup depends on the child being named "Title".
        panel.textNameBattlefield = w.Find("Title")!.SceneObject.GetComponent<Label>();
        panel.iconEvnrionment = MenuUi.Picture("EnvironmentIcon", w, "environment_forest", new Vector2(-130f, 290f), new Vector2(64f, 64f));
        panel.textNameEnvrionment = MenuUi.Text("Environment", w, "", 36, new Vector2(90f, 290f), new Vector2(380f, 56f), TextAlignment.MiddleLeft);

        var rows = w.SceneObject.AddComponent<BattlefieldRows>();
        MenuUi.Text("RewardsCaption", w, "Rewards", 34, new Vector2(0f, 215f), new Vector2(600f, 50f)).Color = MenuUi.Gold;
        SceneObject rewards = CellRow("Rewards", w, new Vector2(0f, 125f));
        rows.rewardList = rewards.AddComponent<BattlefieldRewardList>();
        rows.rewardList.itemPoolList = CellTemplate<ItemDetailReward>(rewards.Transform, "Reward");
        MenuUi.Text("EnemiesCaption", w, "Enemies", 34, new Vector2(0f, 25f), new Vector2(600f, 50f)).Color = MenuUi.Gold;
        SceneObject enemies = CellRow("Enemies", w, new Vector2(0f, -65f));
        rows.enemyList = enemies.AddComponent<EnemyList>();
        rows.enemyList.poolItem = CellTemplate<ItemDetailEnemy>(enemies.Transform, "Enemy");
        // The rows go on only after both lists have their cell template.
        rewards.SetActive(true);
        enemies.SetActive(true);
        panel.rows = rows;

        var fight = MenuUi.Button("BtnFight", w, FIGHT_TEXT, new Vector2(0f, -250f), new Vector2(420f, 130f), panel.ButtonStartBattleField,
            MenuUi.BUTTON_ORANGE, fontSize: 48);
        panel.m_TxtFight = fight.Transform.Find("Caption")!.SceneObject.GetComponent<Label>();
        // Makes room for the cost, which spans x 45 to 195 on a button reaching 210 to either
        // side; the caption's place then lies 60 left of the centre.
        panel.m_PosTextWhenHasBeer = new Vector2(-60f, 0f);
        var beer = ShellUi.Node("Beer", fight.Transform, new Vector2(120f, 0f), new Vector2(150f, 80f));
        MenuUi.Picture("Icon", beer.Transform, "currency_power", new Vector2(-40f, 0f), new Vector2(60f, 60f));
        panel.txtEnergy = MenuUi.Text("Cost", beer.Transform, "", 40, new Vector2(30f, 0f), new Vector2(80f, 60f));
        panel.m_ObjBeer = beer;
        panel.btnRushX1 = MenuUi.Button("BtnRushX1", w, "Rush x1", new Vector2(-440f, -250f), new Vector2(280f, 100f), () => panel.ButtonRush(1),
            MenuUi.BUTTON_GREEN, "currency_rushticket");
        panel.btnRushX10 = MenuUi.Button("BtnRushX10", w, "Rush x10", new Vector2(440f, -250f), new Vector2(280f, 100f), () => panel.ButtonRush(10),
            MenuUi.BUTTON_GREEN, "currency_rushticket");
        panel.txtCurrRushTicket = MenuUi.Text("RushTickets", w, "", 30, new Vector2(0f, -370f), new Vector2(700f, 50f));
        // The campaign line-up that will fight, opened over the panel.
        MenuUi.Button("BtnTeam", w, TEAM_TEXT, new Vector2(-470f, 390f), new Vector2(260f, 90f),
            () => panel.PostEventOpenPanel(PanelID.TeamMember, true, 1), MenuUi.BUTTON_BLUE, "menuicon_team");
        // Created with an empty action because the real one posts its event from the button
        // itself, and a variable cannot be used in its own initializer.
        var close = MenuUi.Button("BtnClose", w, "X", new Vector2(570f, 390f), new Vector2(90f, 90f), () => { }, MenuUi.BUTTON_RED, fontSize: 44);
        close.onClick.Add(() => close.PostEventClosePanel(PanelID.BattlefieldInfo, true, 1));

        // The last child of the panel, so it lies over the window and its buttons while active.
        // With an alpha of 0.01 it is all but invisible.
        var block = ShellUi.Box(ShellUi.Stretched("RaycastBlock", panel.Transform), new Color(0f, 0f, 0f, 0.01f));
        panel.raycastBlock = block.SceneObject;
        return panel;
    }

    /// <summary>A centred row of item cells (built switched off, so its list fills once it is complete).</summary>
    public static SceneObject CellRow(string name, Transform parent, Vector2 position)
    {
        SceneObject row = ShellUi.Node(name, parent, position, new Vector2(1100f, CELL_SIZE));
        row.SetActive(false);
        var layout = row.AddComponent<StackLayout>();
        layout.Spacing = CELL_SPACING;
        layout.ChildAlignment = new Vector2(0.5f, 0.5f);
        return row;
    }

    /// <summary>
    /// The zero position does not matter, since the row's StackLayout places its children. The row
    /// should still be off at this point, as CellRow leaves it.
    /// </summary>
    public static T CellTemplate<T>(Transform row, string name) where T : ItemBaseElement, new() =>
        ShellUi.Node(name, row, Vector2.Zero, new Vector2(CELL_SIZE, CELL_SIZE)).AddComponent<T>();

    /// <summary>
    /// The id is set only after the component exists, which is why the parent has to be inactive
    /// during the call. The zero size is replaced by Stretch.
    /// </summary>
    private static T FullPanel<T>(string name, Transform parent, PanelID id) where T : PanelObject, new()
    {
        var panel = ShellUi.Panel<T>(name, parent, Vector2.Zero, Vector2.Zero, default);
        panel.panelID = id;
        panel.RectTransform!.Stretch();
        return panel;
    }

    /// <summary>A sideways scrolling view over the whole panel with the map's picture as its content; the land map's view is its drag mover.</summary>
    private static SceneObject ScrollingMap<T>(Transform parent, float width) where T : ScrollRect, new()
    {
        var view = ShellUi.Stretched("Scroll", parent);
        ShellUi.Box(view, new Color(0.08f, 0.1f, 0.14f));
        view.AddComponent<Mask>();
        // The position is that of the content's centre, so half the width and half the height put
        // its top left corner on the view's: (1440, -540) for the world map. The map therefore
        // starts at its left end.
        var content = ShellUi.Node("Content", view.Transform, new Vector2(width / 2f, -HEIGHT / 2f), new Vector2(width, HEIGHT), TopLeft);
        // Left without a texture; the callers fetch this component from the returned content and
        // give it to their panel, which sets the picture later.
        content.AddComponent<RawImage>();
        var scroll = view.AddComponent<T>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.Movement = ScrollMovement.Clamped;
        scroll.WheelSensitivity = 120f;
        return content;
    }


    /// <summary>
    /// Falls back to the enum's name when there is no CSVLoad or it has no name. The result is
    /// fixed when the panels are built, so CSVLoad has to exist by then.
    /// </summary>
    private static string ContinentName(ContinentType continent) => CSVLoad.s_Instance?.GetContinentName(continent) ?? continent.ToString();
}
