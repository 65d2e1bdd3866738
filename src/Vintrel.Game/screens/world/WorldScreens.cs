using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens;

/// <summary>
/// The world map, the land map and the battlefield panel as builder code, on one canvas of the main
/// menu. Both maps scroll sideways (drag or wheel); every button lights up under the pointer.
/// </summary>
public static class WorldScreens
{
    public const string CANVAS_NAME = "UIWorldMap";
    public const string BACK_TEXT = "Back";
    public const string FIGHT_TEXT = "Fight";
    public const float WORLD_WIDTH = 2880f;
    public const float LAND_WIDTH = 3840f;
    public const float HEIGHT = 1080f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Color Window = new(0.13f, 0.12f, 0.16f, 0.97f);
    private static readonly Color Fight = new(0.9f, 0.5f, 0.15f);
    private static readonly Color Rush = new(0.3f, 0.55f, 0.3f);

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContent(SceneID.MainMenu, _ => Build());

    public static SceneObject Build()
    {
        var root = ShellUi.Canvas(CANVAS_NAME, 2);
        WorldMap(root.Transform);
        LandMap(root.Transform);
        BattlefieldInfo(root.Transform);
        root.SetActive(true);
        return root;
    }

    private static PanelWorldMap WorldMap(Transform parent)
    {
        var panel = FullPanel<PanelWorldMap>("PanelWorldMap", parent, PanelID.WorldMap);
        var content = ScrollingMap(panel.Transform, WORLD_WIDTH);
        panel.rawImageSea = content.GetComponent<RawImage>();
        panel.itemWorlMapList = Enumerable.Range(0, (int)ContinentType.TowerOfEternity)
            .Select(i => Continent(content.Transform, (ContinentType)i, new Vector2(360f + i * 540f, i % 2 == 0 ? -600f : -440f)))
            .ToArray();
        Header(panel, "World Map");
        return panel;
    }

    private static ItemWorldMap Continent(Transform parent, ContinentType continent, Vector2 position)
    {
        var obj = ShellUi.Node(continent.ToString(), parent, position, new Vector2(440f, 440f), TopLeft);
        var outline = ShellUi.Box(ShellUi.Stretched("Outline", obj.Transform), new Color(1f, 0.85f, 0.35f, 0.8f), "fx_glow");
        outline.CatchesPointer = false;
        var island = ShellUi.Box(obj, Color.White, "continent_" + ((int)continent + 1));
        var item = obj.AddComponent<ItemWorldMap>();
        item.continentType = continent;
        item.imageButton = island;
        item.TargetGraphic = island;
        item.m_OutLine = outline.SceneObject;
        item.iconLock = ShellUi.Node("Padlock", obj.Transform, new Vector2(0f, 20f), new Vector2(120f, 120f)).AddComponent<Image>().SceneObject;
        item.iconLock.GetComponent<Image>()!.Sprite = "padlock_closed";
        item.iconLock.GetComponent<Image>()!.CatchesPointer = false;
        var name = ShellUi.Text("Name", obj.Transform, ContinentName(continent), 40, new Vector2(0f, -200f), new Vector2(440f, 60f));
        name.SceneObject.AddComponent<Shadow>();
        return item;
    }

    private static PanelLandMap LandMap(Transform parent)
    {
        var panel = FullPanel<PanelLandMap>("PanelLandMap", parent, PanelID.LandMap);
        var content = ScrollingMap(panel.Transform, LAND_WIDTH);
        panel.rawImageMapBG = content.GetComponent<RawImage>();
        panel.mapPointList = Enumerable.Range(0, (int)ContinentType.TowerOfEternity).Select(i => new MapPointList
        {
            name = ContinentName((ContinentType)i),
            nameImage = LandMapArt.LandName(i),
            continentType = (ContinentType)i,
            positionMapPointList = LandMapPath.Points(i).Select(p => new Vector3(p.X * LAND_WIDTH, -p.Y * HEIGHT, 0f)).ToList(),
        }).ToList();
        panel.spriteIconLevelList = ["mappoint_locked", "mappoint_new", "mappoint_passed"];
        panel.itemMapPointList.Add(MapPoint(content.Transform));
        panel.textContinentName = Header(panel, "");
        return panel;
    }

    private static ItemMapPoint MapPoint(Transform parent)
    {
        var obj = ShellUi.Node("MapPoint", parent, Vector2.Zero, new Vector2(130f, 130f), TopLeft);
        var icon = ShellUi.Box(obj, Color.White, "mappoint_new");
        var point = obj.AddComponent<ItemMapPoint>();
        point.recTransform = obj.RectTransform;
        point.imageIconLevel = icon;
        point.imageButton = icon;
        HoverTints(point, icon);
        point.textLevel = ShellUi.Text("Level", obj.Transform, "1", 40, new Vector2(0f, -86f), new Vector2(130f, 50f));
        point.textLevel.Bold = true;
        point.textLevel.SceneObject.AddComponent<Outline>();
        obj.SetActive(false);
        return point;
    }

    private static PanelBattlefieldInfo BattlefieldInfo(Transform parent)
    {
        var panel = FullPanel<PanelBattlefieldInfo>("PanelBattlefieldInfo", parent, PanelID.BattlefieldInfo);
        ShellUi.Box(ShellUi.Stretched("Shade", panel.Transform), Shade);
        var window = ShellUi.Node("Window", panel.Transform, new Vector2(0f, -30f), new Vector2(1240f, 860f));
        ShellUi.Box(window, Window);
        var w = window.Transform;
        panel.textNameBattlefield = ShellUi.Text("Name", w, "", 52, new Vector2(0f, 370f), new Vector2(1100f, 80f));
        panel.textNameBattlefield.Bold = true;
        panel.iconEvnrionment = ShellUi.Box(ShellUi.Node("EnvironmentIcon", w, new Vector2(-120f, 290f), new Vector2(64f, 64f)), Color.White);
        panel.iconEvnrionment.CatchesPointer = false;
        panel.textNameEnvrionment = ShellUi.Text("Environment", w, "", 36, new Vector2(80f, 290f), new Vector2(360f, 56f));
        panel.textNameEnvrionment.Alignment = TextAlignment.MiddleLeft;

        var rows = window.AddComponent<BattlefieldRows>();
        ShellUi.Text("RewardsCaption", w, "Rewards", 34, new Vector2(0f, 210f), new Vector2(600f, 50f));
        rows.rewardRow = ShellUi.Node("Rewards", w, new Vector2(0f, 120f), new Vector2(1100f, 120f)).Transform;
        ShellUi.Text("EnemiesCaption", w, "Enemies", 34, new Vector2(0f, 20f), new Vector2(600f, 50f));
        rows.enemyRow = ShellUi.Node("Enemies", w, new Vector2(0f, -70f), new Vector2(1100f, 120f)).Transform;
        panel.rows = rows;

        var fight = Button(w, "BtnFight", FIGHT_TEXT, new Vector2(0f, -250f), new Vector2(420f, 130f), Fight, panel.ButtonStartBattleField);
        panel.m_TxtFight = fight.SceneObject.GetComponentInChildren<Label>();
        panel.m_TxtFight!.Bold = true;
        panel.m_PosTextWhenHasBeer = new Vector2(-60f, 0f);
        var beer = ShellUi.Node("Beer", fight.Transform, new Vector2(120f, 0f), new Vector2(150f, 80f));
        ShellUi.Box(ShellUi.Node("Icon", beer.Transform, new Vector2(-40f, 0f), new Vector2(60f, 60f)), Color.White, "currency_power").CatchesPointer = false;
        panel.txtEnergy = ShellUi.Text("Cost", beer.Transform, "", 40, new Vector2(30f, 0f), new Vector2(80f, 60f));
        panel.m_ObjBeer = beer;
        panel.btnRushX1 = Button(w, "BtnRushX1", "Rush x1", new Vector2(-440f, -250f), new Vector2(280f, 100f), Rush, () => panel.ButtonRush(1));
        panel.btnRushX10 = Button(w, "BtnRushX10", "Rush x10", new Vector2(440f, -250f), new Vector2(280f, 100f), Rush, () => panel.ButtonRush(10));
        panel.txtCurrRushTicket = ShellUi.Text("RushTickets", w, "", 30, new Vector2(0f, -360f), new Vector2(700f, 50f));
        var close = ShellUi.Button<ButtonClosePanel>("BtnClose", w, "X", new Vector2(570f, 380f), new Vector2(90f, 90f));
        close.panelID = PanelID.BattlefieldInfo;
        HoverTints(close, close.imageButton!);

        var block = ShellUi.Box(ShellUi.Stretched("RaycastBlock", panel.Transform), new Color(0f, 0f, 0f, 0.01f));
        panel.raycastBlock = block.SceneObject;
        return panel;
    }

    private static T FullPanel<T>(string name, Transform parent, PanelID id) where T : PanelObject, new()
    {
        var panel = ShellUi.Panel<T>(name, parent, Vector2.Zero, Vector2.Zero, default);
        panel.panelID = id;
        panel.RectTransform!.Stretch();
        return panel;
    }

    /// <summary>A sideways scrolling view over the whole panel with the map's picture as its content.</summary>
    private static SceneObject ScrollingMap(Transform parent, float width)
    {
        var view = ShellUi.Stretched("Scroll", parent);
        ShellUi.Box(view, new Color(0.08f, 0.1f, 0.14f));
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, new Vector2(width / 2f, -HEIGHT / 2f), new Vector2(width, HEIGHT), TopLeft);
        content.AddComponent<RawImage>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.Movement = ScrollMovement.Clamped;
        scroll.WheelSensitivity = 120f;
        return content;
    }

    /// <summary>The title across the top and the back button at the top left.</summary>
    private static Label Header(PanelObject panel, string title)
    {
        var bar = ShellUi.Node("Header", panel.Transform, new Vector2(0f, -60f), new Vector2(900f, 100f), new Vector2(0.5f, 1f));
        ShellUi.Box(bar, Window).CatchesPointer = false;
        var label = ShellUi.Text("Title", bar.Transform, title, 52, Vector2.Zero, new Vector2(880f, 90f));
        label.Bold = true;
        var back = ShellUi.Button<ButtonClosePanel>("BtnBack", panel.Transform, BACK_TEXT, new Vector2(140f, -60f), new Vector2(220f, 90f));
        back.RectTransform!.AnchorMin = back.RectTransform.AnchorMax = TopLeft;
        back.panelID = panel.panelID;
        HoverTints(back, back.imageButton!);
        return label;
    }

    private static ButtonMultiAction Button(Transform parent, string name, string caption, Vector2 position, Vector2 size, Color color, Action action)
    {
        var button = ShellUi.ActionButton(name, parent, caption, position, size, action);
        button.imageButton!.Color = color;
        HoverTints(button, button.imageButton);
        return button;
    }

    /// <summary>A little dim at rest, full colour under the pointer.</summary>
    private static void HoverTints(Selectable selectable, Graphic target)
    {
        selectable.TargetGraphic = target;
        selectable.NormalColor = new Color(0.82f, 0.82f, 0.82f);
        selectable.HighlightedColor = Color.White;
        selectable.PressedColor = new Color(0.6f, 0.6f, 0.6f);
    }

    private static string ContinentName(ContinentType continent) => CSVLoad.s_Instance?.GetContinentName(continent) ?? continent.ToString();
}
