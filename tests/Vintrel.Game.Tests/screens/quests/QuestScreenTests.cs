/*
 * Runs the quest boards in a started game, opened from the main menu. The constructor leaves the
 * daily board on top and settled; tests then switch boards, open a quest's detail, claim it or
 * follow a step to its place. The panel draws its cells from lists held by QuestManager, so tests
 * that change a quest or a list reload the panel or switch boards afterwards. Click waits until
 * nothing covers the screen and then lets the change play out.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens.Quests;

/// <summary>The quest boards of the started game for a new player, opened from the main menu's button.</summary>
[Collection(ProcessStatics.Name)]
public sealed class QuestScreenTests : IDisposable
{
    private readonly MenuGame game = new();
    private readonly PanelVintrel panel;

    public QuestScreenTests()
    {
        game.ClickIntoMainMenu();
        game.Click(UiClicks.Find<ButtonMultiAction>(game.MainMenu!.SceneObject, "BtnQuests"));
        game.StepUntil(() => game.Top == PanelID.Vintrel && !MenuGame.Covered, 10f);
        panel = SceneObject.FindFirst<PanelVintrel>()!;
        game.Host.StepSeconds(0.6f);
    }

    public void Dispose() => game.Dispose();

    private void Click(Component button)
    {
        game.StepUntil(() => !MenuGame.Covered, 10f);
        game.Click(button);
        game.Host.StepSeconds(0.6f);
    }

    /// <summary>
    /// Each row gives a step's place, its condition numbers and the panel expected on top. MainMenu
    /// stands for a quest screen that merely closed, and Vintrel for one that stayed. The numbers
    /// [0, 1, 1] lead to Continent1 with mapLevelSelected 0.
    /// </summary>
    public static IEnumerable<object[]> Places => new TheoryData<QuestPlaceType, int[], PanelID>
    {
        { QuestPlaceType.Conquest, [0, -1, -1], PanelID.WorldMap },
        { QuestPlaceType.Conquest, [0, 1, 9], PanelID.LandMap }, // map not open yet
        { QuestPlaceType.Conquest, [0, 1, -1], PanelID.LandMap }, // no map named
        { QuestPlaceType.Conquest, [0, 1, 1], PanelID.BattlefieldInfo },
        { QuestPlaceType.BlackSmith, [1, 0, 1], PanelID.MainMenu }, // blacksmith still closed
        { QuestPlaceType.League, [3], PanelID.MainMenu },
        { QuestPlaceType.Shop, [5], PanelID.Shop },
        { QuestPlaceType.Chest, [11], PanelID.PanelChest },
        { QuestPlaceType.HeroList, [2], PanelID.MainMenu },
        { QuestPlaceType.User, [9, (int)QuestUserCollectType.SkillPoint], PanelID.PanelMastery },
        { QuestPlaceType.User, [9, (int)QuestUserCollectType.Gold], PanelID.Vintrel }, // nothing to go to
    };

    [Theory]
    [MemberData(nameof(Places))]
    internal void Go_to_opens_the_place_of_the_step_or_closes_the_quest_screen(QuestPlaceType place, int[] condition, PanelID shown)
    {
        var step = new SubQuestData { questPlaceType = place, conditionList = condition };
        VintrelManager.s_Instance!.PickQuest(step);
        game.Host.StepSeconds(1.5f);
        game.StepUntil(() => !MenuGame.Covered, 10f);
        Assert.Equal(shown, game.Top);
        // The place is tested first because other rows have shorter arrays: reading index 1 of [3]
        // would throw. A value of -1 names no continent, so there is none to compare.
        if (place == QuestPlaceType.Conquest && condition[1] > 0) Assert.Equal(ContinentType.Continent1, ContinentStateManager.s_Instance!.continentSelected);
        if (shown == PanelID.BattlefieldInfo) Assert.Equal((GameMode.QuestMode, 0), (GameContainer.s_Instance!.gameModeSelected, ContinentStateManager.s_Instance!.mapLevelSelected));
    }

    [Fact]
    public void The_quest_giver_stands_while_the_boards_are_open_clear_of_every_cell_and_button_and_leaves_with_them()
    {
        var figure = panel.gameObjectNPC!;
        Assert.True(figure.ActiveInHierarchy);
        // A placeholder would mean that the library has no picture under this sprite name.
        Assert.False(GameArt.NewSpriteLibrary().Get(figure.GetComponent<Image>()!.Sprite).IsPlaceholder);
        AssertClearOfTheScreensControls(figure);
        // An unlocked cell is needed to open the detail, whose area joins the controls in the
        // second check.
        Click(panel.m_ItemList.First(c => c.SceneObject.ActiveSelf && !c.IsLocked).button!);
        Assert.True(panel.questDetail!.SceneObject.ActiveSelf);
        AssertClearOfTheScreensControls(figure);

        Click(UiClicks.Find<ButtonMultiAction>(panel.SceneObject, "BtnBack"));
        game.StepUntil(() => game.Top == PanelID.MainMenu && !MenuGame.Covered, 10f);
        // The figure itself must be off, not merely hidden along with its parent.
        Assert.False(figure.ActiveSelf);
        Click(UiClicks.Find<ButtonMultiAction>(game.MainMenu!.SceneObject, "BtnQuests"));
        game.StepUntil(() => game.Top == PanelID.Vintrel && !MenuGame.Covered, 10f);
        Assert.True(figure.ActiveInHierarchy);
    }

    /// <summary>On the 1280 × 720 screen the figure's picture meets no shown button, quest cell, list or detail of the screen.</summary>
    private void AssertClearOfTheScreensControls(SceneObject figure)
    {
        var area = UiClicks.ScreenRect(game.Host, figure.GetComponent<Image>()!);
        Assert.Equal(new System.Numerics.Vector2(1280f, 720f), game.Host.Engine.ScreenSize);
        // Proves that the figure has a real size and stands on the screen; an empty or far-off
        // area would overlap nothing and make the loop below pass for no reason.
        Assert.True(area.Width > 150f && area.YMax <= 720f && area.X >= 0f, $"the figure stands at {area}");
        // Gathers the pictures of the active selectable controls, then the quest list's frame,
        // then the detail when it is open. Controls without a graphic drop out in OfType.
        var controls = panel.SceneObject.GetComponentsInChildren<Selectable>()
            .Where(s => s.SceneObject.ActiveInHierarchy).Select(s => s.SceneObject.GetComponent<Graphic>()).OfType<Graphic>()
            .Concat([UiClicks.Find<Mask>(panel.SceneObject, "QuestList").SceneObject.GetComponent<Graphic>()!])
            .Concat(panel.questDetail!.SceneObject.ActiveSelf ? [panel.questDetail.SceneObject.GetComponent<Graphic>()!] : []);
        foreach (var control in controls)
            Assert.False(area.Overlaps(UiClicks.ScreenRect(game.Host, control)), $"the figure covers {control.SceneObject.Name}");
    }

    /// <summary>
    /// With one quest per row an empty board has 0 rows; from two per row on, one row stays whose
    /// cells are hidden.
    /// </summary>
    public static IEnumerable<object[]> EmptyBoards => new TheoryData<int, int>
    {
        { 1, 0 }, // no row at all
        { 2, 1 }, // one row of hidden cells
        { 3, 1 },
    };

    [Theory]
    [MemberData(nameof(EmptyBoards))]
    public void An_empty_board_keeps_a_row_of_hidden_cells_only_when_a_row_holds_more_than_one_quest(int perRow, int rows)
    {
        // Clearing this list is meant to empty the board, so it is the manager's own list and not
        // a copy. Its quests are kept aside and put back in the finally block.
        var board = QuestManager.s_Instance!.GetQuestDataList(VintrelType.MilestoneQuest);
        var kept = board.ToList();
        try
        {
            // Set before the board is switched, because the click is what lays the rows out anew.
            panel.itemPerRow = perRow;
            board.Clear();
            Click(UiClicks.Find<ButtonMultiAction>(panel.SceneObject, "BtnMilestone"));
            Assert.Equal(rows, panel.RowCount);
            Assert.DoesNotContain(panel.m_ItemList, c => c.SceneObject.ActiveSelf);
        }
        finally
        {
            board.AddRange(kept);
        }
    }

    [Fact]
    public void Each_board_lists_all_its_quests_in_reused_cells_and_the_story_board_shows_stars()
    {
        var quests = QuestManager.s_Instance!;
        Assert.Equal(quests.GetQuestDataList(VintrelType.DailyQuest).Count, panel.m_ItemList.Count(c => c.SceneObject.ActiveSelf));
        var first = panel.m_ItemList[0];
        Click(UiClicks.Find<ButtonMultiAction>(panel.SceneObject, "BtnStory"));
        Assert.Equal(VintrelType.StoryQuest, panel.Picked);
        Assert.Equal(quests.GetQuestDataList(VintrelType.StoryQuest).Count, panel.m_ItemList.Count(c => c.SceneObject.ActiveSelf));
        // The same cell object must serve both boards: switching refills cells and does not build
        // new ones.
        Assert.Same(first, panel.m_ItemList[0]);
        var open = panel.m_ItemList.First(c => c.SceneObject.ActiveSelf && !c.IsLocked);
        Click(open.button!);
        Assert.True(panel.questDetail!.SceneObject.ActiveSelf);
        Assert.True(panel.questDetail.gameObjectGroupStarArchivement!.ActiveSelf);
        Assert.Same(open.Quest, panel.questDetail.Quest);
    }

    [Fact]
    public void A_claim_pays_once_even_when_clicked_again_before_its_save_is_answered()
    {
        var quests = QuestManager.s_Instance!;
        var quest = quests.GetQuestDataList(VintrelType.DailyQuest).First(q => q.isUnlocked && q.isFeatureUnlocked);
        var step = quest.GetSubQuestData();
        // The step is completed by hand, CheckCompleted carries that up to the quest, and LoadData
        // makes the cells show it. Without these the claim button would not be expected.
        step.isCompleted = true;
        quest.CheckCompleted();
        panel.LoadData();
        var cell = panel.m_ItemList.First(c => c.Quest == quest);
        Click(cell.button!);
        var detail = panel.questDetail!;
        Assert.True(detail.buttonClaim!.SceneObject.ActiveSelf);
        int gold = game.Record.userInfo.gold;
        // Both calls run with no host step between them, so the second arrives before the first
        // one's save can be answered.
        detail.ClaimReward();
        detail.ClaimReward();
        game.Host.StepSeconds(3f);
        // Only gold rewards are summed, as only gold is compared. For a reward of 100 the balance
        // must rise by 100, where a double payment would give 200.
        int paid = step.rewardDataList.Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount);
        Assert.Equal(gold + paid, game.Record.userInfo.gold);
        Assert.True(step.isClaimed);
    }
}
