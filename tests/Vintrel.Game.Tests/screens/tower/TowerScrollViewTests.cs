using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.Progression.Tower;
using Vintrel.Game.Tests.Story;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Tower;

/// <summary>The floor view on the recycling list: it settles on the current floor, reuses its first screen of cells, never picks while rows refill, eases a picked floor to the middle and keeps the balloon on the current floor.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TowerScrollViewTests
{
    [Fact]
    public void Scrolling_248_rows_reuses_the_first_cells_and_picks_only_when_the_view_settles()
    {
        using var tower = new TowerGame();
        tower.Tower.JoinTOE(); // the first visit opens the tower at floor 1
        tower.Record.continentSave.continentState.Single(s => s.continentType == ContinentType.TowerOfEternity).idMap = 198;
        tower.Tower.JoinTOE();
        PanelRankTop panel = TowerScreens.Build();
        panel.SceneObject.SetActive(true);
        tower.Game.Host.StepFrames(2);
        panel.SceneObject.SetActive(true);
        TowerScrollView view = panel.towerScrollView!;
        var picks = new List<int>();
        tower.Tower.OnPickFloor += picks.Add;

        view.LoadInfo();
        tower.Game.Host.StepUntil(() => !view.IsAutoScrolling, 10f);
        Assert.Equal(248, view.RowCount);
        Assert.Equal([199], picks);
        Assert.Contains(view.ShownCells.Values, cell => cell.GetComponent<ItemTower>() is { floorNumber: 199, IsPicked: true });

        int cells = view.CellObjectCount;
        for (float y = 0f; y <= 1f; y += 0.01f)
        {
            view.NormalizedPosition = view.NormalizedPosition with { Y = y };
            tower.Game.Host.StepFrames(1);
        }
        Assert.Equal(cells, view.CellObjectCount);
        Assert.Equal([199], picks);
    }

    /// <summary>The tower panel with <paramref name="cleared"/> floors cleared, its view settled on the current floor.</summary>
    private static TowerScrollView Settled(TowerGame tower, int cleared)
    {
        tower.Tower.JoinTOE();
        tower.Record.continentSave.continentState.Single(s => s.continentType == ContinentType.TowerOfEternity).idMap = cleared;
        tower.Tower.JoinTOE();
        PanelRankTop panel = TowerScreens.Build();
        tower.Game.Host.StepFrames(2);
        panel.SceneObject.SetActive(true); // without the panel stack the panel starts hidden
        TowerScrollView view = panel.towerScrollView!;
        view.LoadInfo();
        tower.Game.Host.StepUntil(() => !view.IsAutoScrolling && !view.IsEasing, 30f);
        return view;
    }

    [Theory]
    [InlineData(5, false, true, null)] // far below the current floor: pinned at the top, pointing at nothing
    [InlineData(2, true, false, 21)] // close below it: aimed at the current floor's cell, which is in sight
    public void A_jump_to_a_hero_s_floor_picks_it_and_leaves_the_balloon_by_how_far_below_the_current_floor_it_is(int below, bool hidden, bool pinnedTop, int? target)
    {
        using var tower = new TowerGame();
        TowerScrollView view = Settled(tower, 20);
        var picks = new List<int>();
        tower.Tower.OnPickFloor += picks.Add;

        tower.Tower.GotoFloor(20 - below, false);
        tower.Game.Host.StepUntil(() => !view.IsAutoScrolling, 10f);
        Assert.Equal([21 - below], picks);
        tower.Game.Host.StepSeconds(0.5f);

        Assert.Equal(pinnedTop, view.IsBalloonPinnedAtTop);
        Assert.Equal(!hidden, view.balloonButton!.IsShown);
        Assert.Equal(target, view.BalloonTarget?.floorNumber);
    }

    [Fact]
    public void A_picked_floor_below_the_middle_eases_up_to_it_and_the_balloon_follows_the_current_floor_out_of_sight_and_back()
    {
        using var tower = new TowerGame();
        TowerScrollView view = Settled(tower, 20);
        float center = view.centerPosition!.Position.Y;
        ItemTower Cell(int floor) => view.ShownCells.Values.Select(c => c.GetComponent<ItemTower>()!).Single(c => c.floorNumber == floor);
        Assert.InRange(Cell(21).Transform.Position.Y - center, -TowerScreens.CELL_HEIGHT, TowerScreens.CELL_HEIGHT);

        tower.Tower.PickFloor(19);
        Assert.True(view.IsEasing);
        float before = view.NormalizedPosition.Y;
        tower.Game.Host.StepUntil(() => !view.IsEasing, 30f);
        Assert.True(view.NormalizedPosition.Y < before); // moved down the tower: the floor rose
        Assert.InRange(Cell(19).Transform.Position.Y - center, 0f, TowerScreens.CELL_HEIGHT);

        for (float y = view.NormalizedPosition.Y; y > 0f; y -= 0.01f) // down to floor 1, as a drag would: the current floor leaves at the top
        {
            view.NormalizedPosition = view.NormalizedPosition with { Y = y };
            tower.Game.Host.StepFrames(1);
        }
        tower.Game.Host.StepSeconds(0.5f);
        Assert.True(view.IsBalloonPinnedAtTop);
        Assert.True(view.balloonButton!.IsShown);
        Assert.Equal("21", view.balloonButton.textNumberFloor!.Content);

        view.balloonButton.ActionClick(); // back to the current floor
        tower.Game.Host.StepUntil(() => !view.IsAutoScrolling && !view.IsEasing, 30f);
        tower.Game.Host.StepSeconds(0.5f);
        Assert.Equal(21, view.FloorNumberPicked);
        Assert.False(view.balloonButton.IsShown);
        Assert.False(view.IsBalloonPinnedAtTop || view.IsBalloonPinnedAtBottom);
    }

    [Fact]
    public void Sweeping_the_whole_tower_shows_the_balloon_only_while_the_current_floor_is_out_of_sight_and_never_blinks()
    {
        using var tower = new TowerGame();
        TowerScrollView view = Settled(tower, 198);
        var changes = new List<(float Y, bool Shown)>();
        bool shown = view.balloonButton!.IsShown;
        void Scroll(float y)
        {
            view.NormalizedPosition = view.NormalizedPosition with { Y = y };
            tower.Game.Host.StepFrames(1);
            if (view.balloonButton.IsShown == shown) return;
            shown = !shown;
            changes.Add((y, shown));
        }

        // One step a frame from the top of the view to its bottom and back, as a long drag does: the
        // current floor (199, near the top) passes through the view once each way.
        for (int i = 0; i <= 300; i++) Scroll(1f - i / 300f);
        for (int i = 0; i <= 300; i++) Scroll(i / 300f);

        // Below the view at the top, in sight, above it, in sight again, below it at the end: five changes, not a blink a row.
        Assert.Equal([true, false, true, false, true], changes.Select(c => c.Shown));
        Assert.True(view.IsBalloonPinnedAtBottom);
    }

    [Fact]
    public void Only_the_cell_showing_floor_1_carries_the_tutorial_id_and_a_recycled_cell_gives_it_up()
    {
        using var tower = new TowerGame();
        var director = new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        var step = new StubProcessor(TutorialID.TOE);
        director.UseProcessor(step);
        TowerScrollView view = Settled(tower, 0);
        ItemTower[] Cells() => view.ShownCells.Values.Select(c => c.GetComponent<ItemTower>()!).ToArray();

        ItemTower first = Cells().Single(c => c.floorNumber == 1);
        Assert.Equal(ButtonTutorialID.Floor1, first.buttonTutorialID);
        Assert.All(Cells().Where(c => c.floorNumber != 1), c => Assert.Equal(ButtonTutorialID.Non, c.buttonTutorialID));
        step.buttons[ButtonTutorialID.Floor1]();
        Assert.Same(first.imageFloor, director.buttonTutorialData.imageButton);

        for (float y = view.NormalizedPosition.Y; y <= 1f; y += 0.02f) // up the tower: floor 1's cell is reused for a higher floor
        {
            view.NormalizedPosition = view.NormalizedPosition with { Y = y };
            tower.Game.Host.StepFrames(1);
        }
        Assert.DoesNotContain(Cells(), c => c.floorNumber == 1);
        Assert.All(Cells(), c => Assert.Equal(ButtonTutorialID.Non, c.buttonTutorialID));
        Assert.False(step.buttons.ContainsKey(ButtonTutorialID.Floor1));
    }
}
