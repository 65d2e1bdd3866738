using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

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
    public const float CELL_HEIGHT = 150f;
    public const int CLOUD_BANDS = 2;

    public static readonly Color FloorIdle = new(0.42f, 0.36f, 0.3f);
    public static readonly Color FloorPicked = new(0.95f, 0.75f, 0.3f);
    public static readonly Color LabelCurrent = new(0.95f, 0.6f, 0.2f);
    public static readonly Color LabelCleared = new(0.35f, 0.7f, 0.4f);
    public static readonly Color LabelLocked = new(0.3f, 0.3f, 0.34f);

    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContent(SceneID.MainMenu, _ => Build());

    /// <summary>Adds the tower panel to the menu's canvas (or a canvas of its own without one).</summary>
    public static PanelRankTop Build()
    {
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        SceneObject root = ShellUi.Stretched(HOLDER_NAME, canvas.Transform);
        root.SetActive(false);
        PanelRankTop panel = Panel(root.Transform);
        SceneObject.FindFirst<PanelEconomic>()?.Transform.SetAsLastSibling();
        root.SetActive(true);
        canvas.SetActive(true);
        return panel;
    }

    private static PanelRankTop Panel(Transform parent)
    {
        var panel = ShellUi.Panel<PanelRankTop>("PanelRankTop", parent, Vector2.Zero, Vector2.Zero, new Color(0.12f, 0.16f, 0.26f));
        panel.panelID = PanelID.TOE;
        panel.panelIDList = [PanelID.MainMenu];
        panel.RectTransform!.Stretch();
        panel.towerScrollView = FloorView(panel.Transform);

        var side = ShellUi.Node("Side", panel.Transform, new Vector2(-420f, -560f), new Vector2(700f, 700f), new Vector2(1f, 1f));
        MenuUi.Sliced(side, MenuUi.WINDOW_DARK, 0.6f);
        var enemies = ShellUi.Node("EnemyArea", side.Transform, Vector2.Zero, new Vector2(660f, 660f));
        panel.gameObjectEnemyList = enemies;
        panel.buttonStart = MenuUi.Button("BtnStart", enemies.Transform, START_TEXT, new Vector2(0f, -220f), new Vector2(360f, 130f), panel.ButtonStart, MenuUi.BUTTON_ORANGE, fontSize: 48);
        var heroes = ShellUi.Node("HeroArea", side.Transform, Vector2.Zero, new Vector2(660f, 660f));
        panel.gameObjectHeroAssignList = heroes;
        panel.txtHero = MenuUi.Text("Hero", heroes.Transform, "", 36, new Vector2(0f, 200f), new Vector2(640f, 80f));
        panel.txtRemainTime = MenuUi.Text("RemainTime", heroes.Transform, "", 34, new Vector2(0f, 60f), new Vector2(640f, 120f));
        panel.buttonClaimReward = MenuUi.Button("BtnClaim", heroes.Transform, CLAIM_TEXT, new Vector2(-160f, -220f), new Vector2(280f, 110f), panel.ButtonClaimReward, MenuUi.BUTTON_GREEN);
        panel.buttonRemoveHero = MenuUi.Button("BtnCancel", heroes.Transform, CANCEL_TEXT, new Vector2(160f, -220f), new Vector2(280f, 110f), panel.ButtonRemoveHero, MenuUi.BUTTON_RED);
        heroes.SetActive(false);
        MenuUi.Button("BtnRanking", panel.Transform, RANKING_TEXT, new Vector2(-420f, -1000f), new Vector2(300f, 100f), panel.ButtonLeaderboard, anchor: new Vector2(1f, 1f));
        WorldScreens.Header(panel, TITLE);
        return panel;
    }

    private static TowerScrollView FloorView(Transform parent)
    {
        var view = ShellUi.Node("FloorView", parent, new Vector2(560f, -600f), new Vector2(900f, 960f), TopLeft);
        ShellUi.Box(view, new Color(0.5f, 0.7f, 0.9f));
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, new Vector2(450f, 0f), new Vector2(900f, 0f), new Vector2(0f, 1f));
        var scroll = view.AddComponent<TowerScrollView>();
        scroll.Content = content.RectTransform;
        scroll.CellHeight = CELL_HEIGHT;
        scroll.WheelSensitivity = 120f;
        scroll.totalMidCloudGroup = CLOUD_BANDS;
        scroll.CellTemplate = FloorCell(content.Transform);
        return scroll;
    }

    private static SceneObject FloorCell(Transform parent)
    {
        var cell = ShellUi.Node("Floor", parent, Vector2.Zero, new Vector2(900f, CELL_HEIGHT));
        var item = cell.AddComponent<ItemTower>();
        var t = cell.Transform;
        item.imageFloor = ShellUi.Box(ShellUi.Node("Body", t, Vector2.Zero, new Vector2(520f, CELL_HEIGHT - 6f)), FloorIdle);
        Windows(t);
        var gate = ShellUi.Node("Gate", t, new Vector2(0f, -30f), new Vector2(140f, 90f));
        ShellUi.Box(gate, new Color(0.3f, 0.18f, 0.1f)).CatchesPointer = false;
        item.gameObjectGate = gate;
        var milestone = ShellUi.Node("Milestone", t, new Vector2(300f, 0f), new Vector2(110f, 110f));
        ShellUi.Box(milestone, new Color(1f, 0.85f, 0.35f, 0.9f), "fx_glow").CatchesPointer = false;
        item.gameObjectMilestone = milestone;
        var label = ShellUi.Node("Label", t, new Vector2(0f, 40f), new Vector2(220f, 56f));
        item.imageBgTextNumberFloor = ShellUi.Box(label, LabelLocked);
        item.imageBgTextNumberFloor.CatchesPointer = false;
        item.textFloorNumber = MenuUi.Text("Number", label.Transform, "", 32, Vector2.Zero, new Vector2(220f, 56f));
        item.cloudList = Enumerable.Range(0, CLOUD_BANDS).Select(b => Cloud(t, b)).ToArray();
        return cell;
    }

    /// <summary>Two lit windows on each side of the floor's body.</summary>
    private static void Windows(Transform cell)
    {
        foreach (float x in new[] { -190f, -110f, 110f, 190f })
            ShellUi.Box(ShellUi.Node("Window", cell, new Vector2(x, -10f), new Vector2(44f, 60f)), new Color(1f, 0.9f, 0.55f)).CatchesPointer = false;
    }

    private static CloudGroup Cloud(Transform cell, int band)
    {
        var cloud = ShellUi.Node("Cloud" + band, cell, Vector2.Zero, new Vector2(760f, 110f));
        ShellUi.Box(cloud, new Color(1f, 1f, 1f, 0.75f), "fx_glow").CatchesPointer = false;
        var group = cloud.AddComponent<CloudGroup>();
        cloud.SetActive(false);
        return group;
    }
}
