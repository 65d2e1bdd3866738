using System.Diagnostics;
using Vintrel.Benchmarks.Data;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Story;

namespace Vintrel.Benchmarks.Screens;

/// <summary>
/// The dialogue panel headless over the shipped dialogues: the longest frame of the opening (the request,
/// the panel opening after its second, the board's slide and the first line's start) and the bytes each
/// frame allocates while a line is typed word by word, after one dialogue typed through to warm up: the
/// frames that start a line (its text made and laid out once), those that type a word and those between.
/// Run with the argument "dialogue".
/// </summary>
internal static class DialogueFrameRun
{
    public static void Run()
    {
        using var host = new HeadlessHost(1f / 60f, throwHookErrors: true, NullLogSink.Instance);
        var tables = ShippedLoad.CreateLoader(ShippedTableSource.Create());
        tables.Init();
        var manager = new SceneObject("DialogueManager").AddComponent<DialogueManager>();
        manager.tables = tables;
        manager.InitData();
        PanelDialogue panel = DialoguePanelBuilder.Build();
        host.StepFrames(2);

        TypeThrough(host, manager, panel, 0, out _, out _, out _);
        double opening = TypeThrough(host, manager, panel, 1, out List<long> steady, out List<long> words, out List<long> starts);
        Console.WriteLine($"dialogue: opening frame at most {opening:F2} ms; typing: {Figures(steady)} between words, {Figures(words)} typing a word, "
            + $"{Figures(starts)} starting a line");
    }

    private static string Figures(List<long> frames) =>
        $"{frames.Count} frames {frames.Average():F0} B a frame (max {frames.Max()} B, {frames.Count(b => b > 0)} allocate)";

    /// <summary>Shows a dialogue and clicks it through line by line; gives the longest opening frame and the bytes of the typing frames, apart for those that type a word or start a line.</summary>
    private static double TypeThrough(HeadlessHost host, DialogueManager manager, PanelDialogue panel, int id,
        out List<long> typing, out List<long> wordFrames, out List<long> lineStarts)
    {
        typing = [];
        wordFrames = [];
        lineStarts = [];
        var request = Stopwatch.StartNew();
        manager.ShowDialogue(id, true);
        double longest = request.Elapsed.TotalMilliseconds;
        while (!panel.closeAble)
        {
            var clock = Stopwatch.StartNew();
            host.Step();
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds);
        }
        string? painted = null;
        while (panel.isShowDialogue)
        {
            if (panel.isLoadDone || !panel.isContinueLoadText)
            {
                panel.ClickNextSentence();
                continue;
            }
            // A line's text is set by the click that starts it and painted first in the next frame.
            bool newLine = !ReferenceEquals(painted, panel.textDialogue!.Content);
            painted = panel.textDialogue.Content;
            int letters = panel.textDialogue.VisibleLetters;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (newLine) lineStarts.Add(bytes);
            else if (letters != panel.textDialogue.VisibleLetters) wordFrames.Add(bytes);
            else typing.Add(bytes);
        }
        host.StepSeconds(1f);
        return longest;
    }
}
