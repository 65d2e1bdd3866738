/*
 * Builds the quest-board screen's object tree from code and hands its parts to the components that
 * run it. AddTo registers Build for the main menu scene; Build creates the manager and passes
 * Panel to MenuUi as the builder. Panel lays out the selectors, then calls List, QuestGiver and
 * Detail, which store the nodes they make in the public fields of PanelVintrel and
 * PanelQuestDetail. QuestCell and StepCell return their rows hidden, because most of what the
 * player sees is cloned from them once quest data arrives. Nothing here reads quest data.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>The quest-board screen as builder code on the main menu's canvas: board selectors, the quest list, the quest giver and the quest detail.</summary>
internal static class QuestScreens
{
    public const string HOLDER_NAME = "QuestScreens";
    public const string TITLE = "Quests";
    public const string GOTO_TEXT = "Go";
    public const string CLAIM_TEXT = "Claim";
    public const string COMPLETED_TEXT = "Completed";
    public const string MORE_TEXT = "+";
    public const float ROW_HEIGHT = 170f;
    public const float CELL = 100f;
    /// <summary>
    /// PanelQuestDetail.ShowStar lights the stars whose index is below the number of completed
    /// steps, so 2 completed steps light the first two of these.
    /// </summary>
    public const int STARS = 3;
    /// <summary>
    /// Sets both the grid's columns and PanelVintrel.itemPerRow. The offsets inside QuestCell are
    /// written for one cell of 880 units, so a higher count needs them reworked too.
    /// </summary>
    public const int QUESTS_PER_ROW = 1;
    public const float LIST_WIDTH = 900f;

    /// <summary>The quest giver stands in the bottom-left corner, below the selectors and left of the list.</summary>
    public static readonly Vector2 QuestGiverPosition = new(190f, 195f);
    public static readonly Vector2 QuestGiverSize = new(370f, 370f);

    /// <summary>
    /// PanelVintrel indexes the selector icons and red dots by the number of the VintrelType, so
    /// these names, BoardDots and the selectors in Panel must all keep that enum's order.
    /// </summary>
    private static readonly string[] BoardNames = ["Daily", "Milestone", "Story"];
    private static readonly IndicateID[] BoardDots = [IndicateID.DailyQuest, IndicateID.MilestoneQuest, IndicateID.StoryQuest];
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Color Red = new(1f, 0.45f, 0.4f);

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => Build());

    /// <summary>The manager first, so the panels find it when they are created.</summary>
    public static PanelVintrel Build()
    {
        // PanelVintrel and PanelQuestDetail look for the manager only once, in OnCreate, and skip
        // subscribing when there is none. Created later, it would leave the detail closed when a
        // quest is chosen and the board stale after a claim.
        new SceneObject(nameof(VintrelManager)).AddComponent<VintrelManager>();
        return MenuUi.OnMenuCanvas(HOLDER_NAME, Panel);
    }

    private static PanelVintrel Panel(Transform parent)
    {
        var panel = ShellUi.Panel<PanelVintrel>("PanelVintrel", parent, Vector2.Zero, Vector2.Zero, new Color(0.1f, 0.13f, 0.2f));
        panel.panelID = PanelID.Vintrel;
        panel.panelIDList = [PanelID.MainMenu];
        panel.RectTransform!.Stretch();
        var t = panel.Transform;
        // The method names are one step off: SelectMainQuest picks the milestone board and
        // SelectMilestoneQuest the story board. Go by the VintrelType they pass, which matches
        // BoardNames.
        Action[] selectors = [panel.SelectDailyQuest, panel.SelectMainQuest, panel.SelectMilestoneQuest];
        panel.imageButtonIcon = new Image[BoardNames.Length];
        panel.itemIndicateList = new ItemIndicate[BoardNames.Length];
        for (int i = 0; i < BoardNames.Length; i++)
        {
            // Measured from the top-left corner, so y runs downward: -260, -410 and -560. A height
            // of 120 on a step of 150 leaves 30 between buttons.
            var button = MenuUi.Button("Btn" + BoardNames[i], t, BoardNames[i], new Vector2(170f, -260f - 150f * i), new Vector2(280f, 120f), selectors[i], MenuUi.BUTTON_BLUE, anchor: TopLeft);
            panel.imageButtonIcon[i] = button.imageButton!;
            panel.itemIndicateList[i] = MenuUi.RedDot(button.SceneObject, BoardDots[i], new Vector2(125f, 45f));
        }
        List(panel, t);
        panel.gameObjectNPC = QuestGiver(t);
        panel.questDetail = Detail(t);
        ScreenHeader.Build(panel, TITLE);
        return panel;
    }

    private static void List(PanelVintrel panel, Transform parent)
    {
        var view = ShellUi.Node("QuestList", parent, new Vector2(-120f, -40f), new Vector2(LIST_WIDTH, 860f));
        ShellUi.Box(view, new Color(0f, 0f, 0f, 0.25f));
        // Clips the rows that scroll past the edges of the view.
        view.AddComponent<Mask>();
        var content = ShellUi.Node("Content", view.Transform, new Vector2(LIST_WIDTH / 2f, 0f), new Vector2(LIST_WIDTH, 860f), TopLeft);
        // With the pivot on the top edge, a change in the content's height extends it downward and
        // the first row stays at the top.
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        // Must equal the grid's column count, since PanelVintrel multiplies its rows by this
        // number to know how many cells to fill or hide.
        panel.itemPerRow = QUESTS_PER_ROW;
        var grid = content.AddComponent<GridLayout>();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = QUESTS_PER_ROW;
        grid.Spacing = new Vector2(10f, 10f);
        // The width left after 20 units of margin and the gaps between columns: (900 - 20 - 0) / 1
        // = 880 for one column; two would give (900 - 20 - 10) / 2 = 435.
        grid.CellSize = new Vector2((LIST_WIDTH - 20f - grid.Spacing.X * (QUESTS_PER_ROW - 1)) / QUESTS_PER_ROW, ROW_HEIGHT);
        grid.ChildAlignment = new Vector2(0.5f, 0f);
        panel.dynamicScrollView = Hero.HeroScreens.VerticalScroll(view, content);
        // The template has to sit under the content, because PanelVintrel.CellAt clones it into
        // the template's own parent, where the grid places the copies.
        panel.cellTemplate = QuestCell(content.Transform);
    }

    /// <summary>The painted quest giver, hidden until the screen opens; it catches no click.</summary>
    private static SceneObject QuestGiver(Transform parent)
    {
        var figure = MenuUi.Picture("QuestGiver", parent, Assets.Art.QuestGiverArt.SPRITE, QuestGiverPosition, QuestGiverSize, Vector2.Zero);
        // PanelVintrel shows the figure in Opening and hides it only in Closed, so it stays
        // visible while the screen closes.
        figure.SceneObject.SetActive(false);
        return figure.SceneObject;
    }

    /// <summary>
    /// Builds the template row of the list. It gets no click action here: CellAt adds one to each
    /// clone, bound to that clone's own quest.
    /// </summary>
    private static ItemVintrel QuestCell(Transform parent)
    {
        var row = ShellUi.Node("ItemVintrel", parent, Vector2.Zero, new Vector2(880f, ROW_HEIGHT));
        var back = MenuUi.Sliced(row, MenuUi.WINDOW_DARK, 0.6f);
        var cell = row.AddComponent<ItemVintrel>();
        var t = row.Transform;
        // Reaches 10 units past the row's 880 at each side and 8 above and below, so the glow
        // shows as a rim.
        var border = ShellUi.Node("Border", t, Vector2.Zero, new Vector2(900f, ROW_HEIGHT + 16f));
        ShellUi.Box(border, new Color(1f, 0.85f, 0.35f, 0.5f), "fx_glow").CatchesPointer = false;
        border.Transform.SetAsFirstSibling();
        cell.gameObjectEffectBorder = border;
        cell.textQuestName = MenuUi.Text("Name", t, "", 30, new Vector2(-170f, 30f), new Vector2(420f, 60f), TextAlignment.MiddleLeft);
        cell.textNumberQuestProgress = MenuUi.Text("Progress", t, "", 28, new Vector2(-170f, -34f), new Vector2(420f, 50f), TextAlignment.MiddleLeft);
        cell.itemRewardList = new ItemBaseElement[ItemVintrel.SHOWN_REWARDS];
        for (int i = 0; i < ItemVintrel.SHOWN_REWARDS; i++)
        {
            cell.itemRewardList[i] = ShellUi.Node("Reward" + i, t, new Vector2(110f + 110f * i, 0f), new Vector2(CELL, CELL)).AddComponent<ItemBaseElement>();
        }
        cell.gameObjectMoreReward = MenuUi.Text("More", t, MORE_TEXT, 44, new Vector2(400f, 0f), new Vector2(60f, 60f)).SceneObject;
        // The mark sits in the corner left of the texts.
        var completed = MenuUi.Picture("Completed", t, "cellmark_star", new Vector2(-412f, 52f), new Vector2(48f, 48f));
        completed.CatchesPointer = false;
        cell.gameObjectCompleted = completed.SceneObject;
        // Created after the texts and rewards so that it darkens them, and before the claimed text
        // so that this stays bright. It lets the pointer through to the row's button.
        var shadow = ShellUi.Box(ShellUi.Stretched("Shadow", t), new Color(0f, 0f, 0f, 0.55f));
        shadow.CatchesPointer = false;
        cell.gameObjectShadow = shadow.SceneObject;
        var claimed = MenuUi.Text("Claimed", t, COMPLETED_TEXT, 36, new Vector2(220f, 0f), new Vector2(360f, 60f));
        claimed.Color = MenuUi.Gold;
        cell.gameObjectClaimed = claimed.SceneObject;
        var button = row.AddComponent<ButtonMultiAction>();
        button.imageButton = back;
        button.TargetGraphic = back;
        MenuUi.HoverTints(button);
        cell.button = button;
        row.SetActive(false);
        return cell;
    }

    /// <summary>
    /// The detail is returned active, unlike the cells: its OnCreate has to run to subscribe to the
    /// manager, and hides it there.
    /// </summary>
    private static PanelQuestDetail Detail(Transform parent)
    {
        var obj = ShellUi.Node("PanelQuestDetail", parent, new Vector2(-320f, -40f), new Vector2(600f, 860f), new Vector2(1f, 0.5f));
        MenuUi.Sliced(obj, MenuUi.WINDOW_DARK, 1.2f);
        var detail = obj.AddComponent<PanelQuestDetail>();
        var t = obj.Transform;
        detail.gameObjectTitleQuest = MenuUi.Text("Title", t, TITLE, 46, new Vector2(0f, 370f), new Vector2(560f, 70f)).SceneObject;
        // Shares the title's place; SetActiveGroupStar shows one and hides the other, the stars
        // being for story quests.
        var stars = ShellUi.Node("Stars", t, new Vector2(0f, 370f), new Vector2(400f, 80f));
        detail.starList = Enumerable.Range(0, STARS).Select(i => MenuUi.Picture("Star" + i, stars.Transform, "cellmark_star", new Vector2(-100f + 100f * i, 0f), new Vector2(72f, 72f))).ToArray();
        detail.gameObjectGroupStarArchivement = stars;
        var steps = ShellUi.Node("Steps", t, new Vector2(0f, 40f), new Vector2(560f, 600f));
        var stack = steps.AddComponent<StackLayout>();
        stack.Vertical = true;
        stack.Spacing = 8f;
        stack.ChildAlignment = new Vector2(0.5f, 1f);
        detail.gameOjectMainQuest = steps;
        // Only a template: LoadSubQuestList clones it beside itself and fills the clones, while
        // the stack sets their positions.
        detail.baseItemSubQuest = StepCell("Step", steps.Transform, Vector2.Zero);
        detail.singleItemSubQuest = StepCell("SingleStep", t, new Vector2(0f, 220f));
        // This step is shown itself, not cloned, so it must undo the hiding done by StepCell.
        // SetActiveMainQuest later switches between it and the list of steps.
        detail.singleItemSubQuest.SceneObject.SetActive(true);
        detail.textNumberQuestProgress = MenuUi.Text("Progress", t, "", 34, new Vector2(0f, 90f), new Vector2(520f, 50f));
        var bar = ShellUi.Node("ProgressBar", t, new Vector2(0f, 30f), new Vector2(520f, 30f));
        ShellUi.Box(bar, new Color(0.1f, 0.1f, 0.14f)).CatchesPointer = false;
        var fill = ShellUi.Node("Fill", bar.Transform, new Vector2(-260f, 0f), new Vector2(520f, 30f));
        // LoadQuestProgress scales the fill along x, and a pivot on the left edge makes it grow
        // rightward from there: 3 of 4 gives a scale of 0.75, or 390 of 520 units.
        fill.RectTransform!.Pivot = new Vector2(0f, 0.5f);
        fill.RectTransform.AnchorMin = fill.RectTransform.AnchorMax = new Vector2(0f, 0.5f);
        // Set again after the pivot and anchors, which change what the position is measured from;
        // zero now puts the fill's left edge on the bar's.
        fill.RectTransform.AnchoredPosition = Vector2.Zero;
        ShellUi.Box(fill, new Color(0.35f, 0.8f, 0.45f)).CatchesPointer = false;
        detail.transformQuestProgressBar = fill.Transform;
        detail.textUnlockMessage = MenuUi.Text("UnlockMessage", t, "", 30, new Vector2(0f, -280f), new Vector2(560f, 60f));
        detail.textUnlockMessage.Color = Red;
        // Go-to, claim and the completed text share one place. SetActiveButton shows exactly one:
        // claim while a reward waits, otherwise the text when the quest is completed and go-to
        // when it is not.
        detail.gameObjectButtonGoto = MenuUi.Button("BtnGoto", t, GOTO_TEXT, new Vector2(0f, -360f), new Vector2(280f, 100f), detail.PickQuest, MenuUi.BUTTON_ORANGE);
        detail.buttonClaim = MenuUi.Button("BtnClaim", t, CLAIM_TEXT, new Vector2(0f, -360f), new Vector2(280f, 100f), detail.ClaimReward, MenuUi.BUTTON_GREEN);
        var completed = MenuUi.Text("Completed", t, COMPLETED_TEXT, 40, new Vector2(0f, -360f), new Vector2(400f, 70f));
        completed.Color = MenuUi.Gold;
        detail.gameObjectTextCompleted = completed.SceneObject;
        return detail;
    }

    /// <summary>
    /// Serves both as the cloned template and as the single step. It comes back hidden, so a caller
    /// that shows it directly must activate it.
    /// </summary>
    private static ItemSubQuest StepCell(string name, Transform parent, Vector2 position)
    {
        var row = ShellUi.Node(name, parent, position, new Vector2(560f, 140f));
        ShellUi.Box(row, new Color(0f, 0f, 0f, 0.3f)).CatchesPointer = false;
        var step = row.AddComponent<ItemSubQuest>();
        var t = row.Transform;
        // Spans -220 to 20 around the row's centre, ending where the rewards begin (20 to 280), so
        // widening either makes them overlap.
        step.textDescription = MenuUi.Text("Description", t, "", 28, new Vector2(-100f, 0f), new Vector2(240f, 130f), TextAlignment.MiddleLeft);
        step.textDescription.Wrap = true;
        var claimed = MenuUi.Picture("Claimed", t, "cellmark_using", new Vector2(-255f, 45f), new Vector2(48f, 48f));
        claimed.CatchesPointer = false;
        step.gameObjectCompleted = claimed.SceneObject;
        // Lies exactly over the claimed mark, so the two are readable only when one of them is
        // hidden.
        var waiting = MenuUi.Picture("Unclaimed", t, "cellmark_star", new Vector2(-255f, 45f), new Vector2(48f, 48f));
        waiting.CatchesPointer = false;
        step.gameObjectUnclaimed = waiting.SceneObject;
        var rewards = ShellUi.Node("Rewards", t, new Vector2(150f, 0f), new Vector2(260f, CELL));
        var stack = rewards.AddComponent<StackLayout>();
        stack.Spacing = 8f;
        stack.ChildAlignment = new Vector2(0.5f, 0.5f);
        var template = ShellUi.Node("Reward", rewards.Transform, Vector2.Zero, new Vector2(80f, 80f)).AddComponent<ItemBaseElement>();
        // Hidden so that the empty template does not show among the step's rewards.
        template.SceneObject.SetActive(false);
        step.baseItemMaterialReward = template;
        row.SetActive(false);
        return step;
    }
}
