using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;

namespace Vintrel.Benchmarks.Screens;

/// <summary>
/// The tutorial overlay headless at 1/60 s with the draw list on: the bytes each frame allocates while
/// the highlight follows a button that moves every frame (with the click hand bobbing on it), and while
/// the drag hand runs its loop with its trail. A first round warms the lists and pools up; the second is
/// measured. Run with the argument "tutorialpanel".
/// </summary>
internal static class TutorialPanelRun
{
    private const int Frames = 300;

    public static void Run()
    {
        using var host = new HeadlessHost(1f / 60f, throwHookErrors: true, NullLogSink.Instance);
        host.Engine.DrawListEnabled = true;
        SceneObject canvas = ShellUi.Canvas("Menu", 1);
        var button = ShellUi.Box(ShellUi.Node("Button", canvas.Transform, new Vector2(-300f, 0f), new Vector2(240f, 90f)), Color.White);
        canvas.SetActive(true);
        // The director lends the panel's trail to the drag hand.
        host.Engine.Scenes.MakePersistent(new SceneObject(nameof(TutorialManager)).AddComponent<TutorialManager>().SceneObject);
        PanelTutorial panel = PanelTutorialBuilder.Build();
        host.StepFrames(2);

        for (int round = 1; round <= 2; round++)
        {
            List<long> highlight = Highlight(host, panel, button);
            List<long> hand = DragHand(host, panel);
            if (round == 2) Console.WriteLine($"tutorial panel: highlight following a moving button {Describe(highlight)}; drag hand with its trail {Describe(hand)}");
        }
    }

    /// <summary>Raises the highlight over the button, waits for the shade, then moves the button a little every frame.</summary>
    private static List<long> Highlight(HeadlessHost host, PanelTutorial panel, Image button)
    {
        var data = new ButtonTutorialData();
        data.SetData(ButtonTutorialID.Non, button, false, null);
        panel.OnSetButton(data);
        host.StepSeconds(PanelTutorial.DUARATION_FADE_SHADOW + 0.2f);
        RectTransform rect = button.SceneObject.RectTransform!;
        RectTransform frameRect = panel.imageVisible!.SceneObject.RectTransform!;
        Vector2 first = default;
        var bytes = new List<long>(Frames);
        for (int frame = 0; frame < Frames; frame++)
        {
            rect.AnchoredPosition = new Vector2(-300f + frame * 2.3f, MathF.Sin(frame * 0.05f) * 120f);
            bytes.Add(Frame(host));
            if (frame == 0) first = frameRect.AnchoredPosition;
        }
        if (!panel.imageVisible.SceneObject.ActiveInHierarchy || frameRect.AnchoredPosition == first)
            throw new InvalidOperationException($"The highlight did not follow the button: set {panel.IsSetButton}, shown {panel.imageVisible.SceneObject.ActiveInHierarchy}, at {frameRect.AnchoredPosition} from {first}.");
        panel.ClickButton();
        host.StepSeconds(PanelTutorial.DUARATION_FADE_SHADOW + 0.2f);
        return bytes;
    }

    /// <summary>Runs the drag hand between two points of the overlay, several loops, then takes it down.</summary>
    private static List<long> DragHand(HeadlessHost host, PanelTutorial panel)
    {
        panel.handDrag!.SetPositionMove(new Vector2(-400f, -100f), new Vector2(350f, 150f));
        host.StepSeconds(0.5f);
        var bytes = new List<long>(Frames);
        var places = new HashSet<Vector3>();
        int trailFrames = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            bytes.Add(Frame(host));
            places.Add(panel.handDrag.Transform.LocalPosition);
            if (panel.trail!.SceneObject.ActiveInHierarchy) trailFrames++;
        }
        if (!panel.handDrag.IsShown || places.Count < 60 || trailFrames == 0) throw new InvalidOperationException($"The drag hand did not run: shown {panel.handDrag.IsShown}, {places.Count} places, trail in {trailFrames} frames.");
        panel.OnDragCompleted();
        host.StepSeconds(1f);
        return bytes;
    }

    private static long Frame(HeadlessHost host)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static string Describe(List<long> bytes) =>
        $"{bytes.Count} frames, {bytes.Count(b => b > 0)} allocating, most {bytes.Max()} B, {bytes.Average():F0} B on average";
}
