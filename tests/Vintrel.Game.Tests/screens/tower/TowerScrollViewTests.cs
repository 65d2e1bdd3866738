using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.Progression.Tower;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Tower;

/// <summary>The floor view on the recycling list: it settles on the current floor, reuses its first screen of cells and never picks while rows refill.</summary>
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
}
