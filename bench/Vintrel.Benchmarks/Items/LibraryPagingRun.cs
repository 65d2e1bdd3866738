using Vintrel.Engine.Hosting;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Library;

namespace Vintrel.Benchmarks.Items;

/// <summary>
/// The library book paging, headless: for the runes, the weapon sets and the knight's weapons, the page
/// buttons turn the book to page two and back again and again; the bytes of every frame of those turns,
/// after two warm-up rounds. Run with the argument "librarypaging".
/// </summary>
internal static class LibraryPagingRun
{
    private const int Rounds = 10;

    public static void Run()
    {
        using var scene = new BlacksmithScene(10, 10);
        var panel = LibraryScreens.Build();
        GridFrames.ShowCanvasOf(panel.Transform);
        scene.Host.Step();
        panel.OnOpenPanel();
        scene.Host.StepSeconds(1f);
        foreach (var type in new[] { LibraryType.Rune, LibraryType.WeaponSet, LibraryType.Weapon })
        {
            panel.ButtonTabLibCategories((int)type);
            Settle(scene.Host, panel);
            Page(scene.Host, panel, 2);
            var bytes = Page(scene.Host, panel, Rounds);
            Console.WriteLine($"{type}: {bytes.Count} frames of {2 * Rounds} page turns, {bytes.Average():F0} B a frame (max {bytes.Max()} B, {bytes.Count(b => b > 0)} frames allocate)");
        }
    }

    /// <summary>Rounds of page two and back; the bytes of each frame.</summary>
    private static List<long> Page(HeadlessHost host, PanelLibrary panel, int rounds)
    {
        var bytes = new List<long>();
        for (var i = 0; i < 2 * rounds; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            panel.ButtonNextPage();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            bytes.AddRange(Settle(host, panel));
        }
        return bytes;
    }

    private static List<long> Settle(HeadlessHost host, PanelLibrary panel)
    {
        var bytes = new List<long>();
        do
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        while (!panel.book!.canFlip || panel.m_InNextPageCase);
        return bytes;
    }
}
