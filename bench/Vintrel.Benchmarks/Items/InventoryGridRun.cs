using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Inventory;

namespace Vintrel.Benchmarks.Items;

/// <summary>
/// The inventory's grid with 500 owned weapons, headless: the bytes each frame allocates while the grid
/// stands still and while it scrolls from top to bottom and back, after two sweeps have grown the row pool
/// to what the view needs. Run with the argument "inventorygrid".
/// </summary>
internal static class InventoryGridRun
{
    public static void Run()
    {
        using var scene = new BlacksmithScene(500, 100);
        var panel = InventoryScreens.Build();
        GridFrames.ShowCanvasOf(panel.Transform);
        scene.Host.Step();
        panel.OnOpenPanel();
        scene.Host.StepSeconds(1f);
        var picker = panel.GetComponentInChildren<InventoryItemPicker>(includeInactive: true)!;
        foreach (var tab in new[] { InventoryType.Weapon, InventoryType.Rune })
        {
            InventoryManager.s_Instance!.currentType = tab;
            scene.Host.Step();
            GridFrames.Sweep(scene.Host, picker.dynamicVScrollView!);
            GridFrames.Sweep(scene.Host, picker.dynamicVScrollView!);
            var steady = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
            var scrolling = GridFrames.Sweep(scene.Host, picker.dynamicVScrollView!);
            if (picker.NumberDataItem == 0) throw new InvalidOperationException("The grid shows nothing.");
            Console.WriteLine($"{tab} ({picker.NumberDataItem} entries, {picker.dynamicVScrollView!.RowCount} rows, "
                + $"{picker.dynamicVScrollView.CellObjectCount} row objects): steady frame {steady.Average():F0} B (max {steady.Max()} B), "
                + $"scrolling frame {scrolling.Average():F0} B (max {scrolling.Max()} B, {scrolling.Count(b => b > 0)} of {scrolling.Count} frames allocate)");
        }
    }
}
