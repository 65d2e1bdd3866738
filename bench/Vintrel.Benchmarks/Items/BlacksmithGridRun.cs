using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Blacksmith;

namespace Vintrel.Benchmarks.Items;

/// <summary>
/// The blacksmith's grid with 500 owned weapons and 100 owned runes, headless, in upgrade and reforge mode,
/// then the craft list: the bytes each frame allocates while the grid stands still and while it scrolls
/// from top to bottom and back (rows entering the view take a reused row and are filled again). Run with
/// the argument "blacksmithgrid".
/// </summary>
internal static class BlacksmithGridRun
{
    public static void Run()
    {
        using var scene = new BlacksmithScene(500, 100);
        var panel = BlacksmithScreens.Build();
        GridFrames.ShowCanvasOf(panel.Transform);
        scene.Host.Step();
        panel.OnOpenPanel();
        scene.Host.StepSeconds(1f);
        var picker = panel.GetComponentInChildren<ItemPicker>(includeInactive: true)!;
        var controller = scene.Controller;
        foreach (var (runes, mode) in new[] { (false, BlacksmithMode.Upgrade), (true, BlacksmithMode.Upgrade), (false, BlacksmithMode.Reforge), (true, BlacksmithMode.Reforge), (false, BlacksmithMode.Craft) })
        {
            controller.isShowRune = runes;
            controller.currentMode = mode;
            // A first sweep fills every row once, so the pool of rows is as large as the view needs.
            GridFrames.Sweep(scene.Host, picker.scrollView!);
            GridFrames.Sweep(scene.Host, picker.scrollView!);
            var steady = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
            var scrolling = GridFrames.Sweep(scene.Host, picker.scrollView!);
            if (picker.NumberDataItem == 0) throw new InvalidOperationException($"The grid shows nothing (picker active {picker.SceneObject.ActiveInHierarchy}, panel {panel.SceneObject.ActiveSelf}, owned {scene.Record.WeaponsData.Count}, controller {BlacksmithController.s_Instance != null}).");
            Console.WriteLine($"{mode}, {(mode == BlacksmithMode.Craft ? "craft list" : runes ? "runes" : "weapons")} ({picker.NumberDataItem} entries, {picker.scrollView!.RowCount} rows, "
                + $"{picker.scrollView.CellObjectCount} row objects): steady frame {steady.Average():F0} B (max {steady.Max()} B), "
                + $"scrolling frame {scrolling.Average():F0} B (max {scrolling.Max()} B)");
        }
    }
}
