/*
 * Builds the tower's managers and data inside a headless host, opens the floor panel and prints
 * how many bytes its frames allocate. Data and progress must be in place before the panel is
 * shown, because the scroll view loads its rows from them. Measuring starts only after the view
 * has come to rest and two full sweeps have been thrown away.
 */
using Vintrel.Benchmarks.Data;
using Vintrel.Benchmarks.Items;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Screens;

/// <summary>
/// The tower's floor view headless, with 198 floors cleared (248 rows): the bytes each frame allocates
/// while it stands still and while it scrolls from top to bottom and back, after two sweeps; and whether
/// any cell was made after the first screen. Run with the argument "towerfloors".
/// </summary>
internal static class TowerFloorRun
{
    private const int ClearedFloors = 198;

    public static void Run()
    {
        using var host = new HeadlessHost(1f / 60f, throwHookErrors: true, NullLogSink.Instance);
        var tables = ShippedLoad.CreateLoader(ShippedTableSource.Create());
        tables.Init();
        tables.LoadDataToScriptableObjects();
        var holder = new SceneObject("Tower");
        var record = UserData.CreateDefault();
        record.userInfo.id = "-NbenchTowerFloors01";
        holder.AddComponent<UserManager>().userData = record;
        var continents = holder.AddComponent<ContinentStateManager>();
        holder.AddComponent<MapDataManager>().TakeTables(CSVLoad.Instance);
        var tower = holder.AddComponent<TowerOfEternityManager>();
        holder.AddComponent<TeamEditorManager>();
        host.Step();
        continents.LoadDone();
        continents.continentSelected = ContinentType.TowerOfEternity;
        tower.JoinTOE();
        // Single throws unless exactly one tower entry exists by now, so the first join has to
        // come before this line. The second join runs with the cleared floor count set.
        record.continentSave.continentState.Single(s => s.continentType == ContinentType.TowerOfEternity).idMap = ClearedFloors;
        tower.JoinTOE();

        PanelRankTop panel = TowerScreens.Build();
        GridFrames.ShowCanvasOf(panel.Transform);
        panel.SceneObject.SetActive(true);
        host.StepFrames(2);
        panel.SceneObject.SetActive(true);
        TowerScrollView view = panel.towerScrollView!;
        view.LoadInfo();
        host.StepUntil(() => !view.IsAutoScrolling && !view.IsEasing, 30f);
        // Taken once auto-scroll and easing have ended, so row objects made during the opening
        // scroll count towards the first screen. A larger count in the printed line means that
        // later sweeps made more.
        int firstScreen = view.CellObjectCount;

        // These two results are dropped, so one-time allocations of the first passes stay out of
        // the figures.
        GridFrames.Sweep(host, view);
        GridFrames.Sweep(host, view);
        var steady = GridFrames.Frames(host, GridFrames.SteadyFrames);
        var scrolling = GridFrames.Sweep(host, view);
        Console.WriteLine($"tower floors ({view.RowCount} rows, {view.CellObjectCount} row objects, {firstScreen} after the first screen): "
            + $"steady frame {steady.Average():F0} B (max {steady.Max()} B), "
            + $"scrolling frame {scrolling.Average():F0} B (max {scrolling.Max()} B, {scrolling.Count(b => b > 0)} of {scrolling.Count} frames allocate)");
    }
}
