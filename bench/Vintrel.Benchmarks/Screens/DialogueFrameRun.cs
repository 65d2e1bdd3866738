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
/// frame allocates while a line is typed word by word, after one dialogue typed through to warm up.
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

        TypeThrough(host, manager, panel, 0, out _, out _);
        double opening = TypeThrough(host, manager, panel, 1, out List<long> steady, out List<long> words);
        Console.WriteLine($"dialogue: opening frame at most {opening:F2} ms; typing: {steady.Count} frames between words "
            + $"{steady.Average():F0} B a frame (max {steady.Max()} B, {steady.Count(b => b > 0)} allocate), {words.Count} frames that type a word {words.Average():F0} B a frame (max {words.Max()} B)");
    }

    /// <summary>Shows a dialogue and clicks it through line by line; gives the longest opening frame and the bytes of the typing frames, apart for those that type a word.</summary>
    private static double TypeThrough(HeadlessHost host, DialogueManager manager, PanelDialogue panel, int id, out List<long> typing, out List<long> wordFrames)
    {
        typing = [];
        wordFrames = [];
        var request = Stopwatch.StartNew();
        manager.ShowDialogue(id, true);
        double longest = request.Elapsed.TotalMilliseconds;
        while (!panel.closeAble)
        {
            var clock = Stopwatch.StartNew();
            host.Step();
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds);
        }
        while (panel.isShowDialogue)
        {
            if (panel.isLoadDone || !panel.isContinueLoadText)
            {
                panel.ClickNextSentence();
                continue;
            }
            string shown = panel.textDialogue!.Content;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (ReferenceEquals(shown, panel.textDialogue.Content)) typing.Add(bytes);
            else wordFrames.Add(bytes);
        }
        host.StepSeconds(1f);
        return longest;
    }
}
