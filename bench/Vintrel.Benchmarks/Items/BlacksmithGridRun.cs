using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Blacksmith;

namespace Vintrel.Benchmarks.Items;

/// <summary>
/// The blacksmith's grid with 500 owned weapons and then 100 owned runes, headless: the bytes each frame
/// allocates while the grid stands still and while it scrolls from top to bottom and back (rows entering
/// the view take a reused row and are filled again). Run with the argument "blacksmithgrid".
/// </summary>
internal static class BlacksmithGridRun
{
    private const int SteadyFrames = 120;
    private const int ScrollFrames = 300;

    public static void Run()
    {
        using var scene = new BlacksmithScene(500, 100);
        var panel = BlacksmithScreens.Build();
        // The canvas the screen made for itself waits to be shown, as the menu's does until the menu is built.
        var canvas = panel.Transform;
        while (canvas.Parent != null) canvas = canvas.Parent;
        canvas.SceneObject.SetActive(true);
        scene.Host.Step();
        panel.OnOpenPanel();
        scene.Host.StepSeconds(1f);
        var picker = panel.GetComponentInChildren<ItemPicker>(includeInactive: true)!;
        var controller = scene.Controller;
        foreach (var runes in new[] { false, true })
        {
            controller.isShowRune = runes;
            controller.currentMode = BlacksmithMode.Upgrade;
            // A first sweep fills every row once, so the pool of rows is as large as the view needs.
            Sweep(scene.Host, picker.scrollView!);
            Sweep(scene.Host, picker.scrollView!);
            var steady = Frames(scene.Host, SteadyFrames);
            var scrolling = Sweep(scene.Host, picker.scrollView!);
            if (picker.NumberDataItem == 0) throw new InvalidOperationException($"The grid shows nothing (picker active {picker.SceneObject.ActiveInHierarchy}, panel {panel.SceneObject.ActiveSelf}, owned {scene.Record.WeaponsData.Count}, controller {BlacksmithController.s_Instance != null}).");
            Console.WriteLine($"{(runes ? "runes" : "weapons")} ({picker.NumberDataItem} entries, {picker.scrollView!.RowCount} rows, "
                + $"{picker.scrollView.CellObjectCount} row objects): steady frame {steady.Average():F0} B (max {steady.Max()} B), "
                + $"scrolling frame {scrolling.Average():F0} B (max {scrolling.Max()} B)");
        }
    }

    /// <summary>Top to bottom and back, one step a frame.</summary>
    private static List<long> Sweep(HeadlessHost host, RecyclingScrollView view)
    {
        var bytes = new List<long>(2 * ScrollFrames);
        for (var i = 0; i < 2 * ScrollFrames; i++)
        {
            float t = i < ScrollFrames ? 1f - i / (float)ScrollFrames : (i - ScrollFrames) / (float)ScrollFrames;
            view.NormalizedPosition = view.NormalizedPosition with { Y = t };
            bytes.Add(Frame(host));
        }
        return bytes;
    }

    private static List<long> Frames(HeadlessHost host, int count)
    {
        var bytes = new List<long>(count);
        for (var i = 0; i < count; i++) bytes.Add(Frame(host));
        return bytes;
    }

    private static long Frame(HeadlessHost host)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
