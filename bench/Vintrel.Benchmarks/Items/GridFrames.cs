using Vintrel.Engine.Hosting;
using Vintrel.Engine.UI;

namespace Vintrel.Benchmarks.Items;

/// <summary>The bytes a headless frame allocates, for frames standing still and for a grid swept top to bottom and back, one step a frame.</summary>
internal static class GridFrames
{
    public const int SteadyFrames = 120;
    public const int ScrollFrames = 300;

    public static List<long> Sweep(HeadlessHost host, RecyclingScrollView view)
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

    public static List<long> Frames(HeadlessHost host, int count)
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

    /// <summary>Shows the canvas a screen made for itself, as the menu's is shown once the menu is built.</summary>
    public static void ShowCanvasOf(Vintrel.Engine.Transform screen)
    {
        var canvas = screen;
        while (canvas.Parent != null) canvas = canvas.Parent;
        canvas.SceneObject.SetActive(true);
    }
}
