using System.Diagnostics;
using Vintrel.Benchmarks.Items;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;

namespace Vintrel.Benchmarks.Screens;

/// <summary>
/// The chest screen headless over the shipped tables: the longest of its first openings (the open call and
/// its frame), then rounds of ten normal chests bought and revealed to the last reward. Prints the bytes of
/// the still frames and of the reveal's frames (chest flight, pulse, lid and the rewards one by one) after
/// the first round. Run with the argument "chestscreen".
/// </summary>
internal static class ChestScreenRun
{
    private const int Rounds = 4;

    public static void Run()
    {
        using var scene = new BlacksmithScene(10, 10);
        scene.Record.userInfo.gold = 100_000_000;
        scene.Record.userChest.InitDataUserChest();
        new SceneObject(nameof(ChestController)).AddComponent<ChestController>();
        var panel = ChestScreens.Build(ShellUi.Canvas("Canvas", 1).Transform);
        GridFrames.ShowCanvasOf(panel.Transform);
        scene.Host.Step();

        double opening = 0;
        for (int i = 0; i < 3; i++)
        {
            var clock = Stopwatch.StartNew();
            panel.SetActive(true);
            panel.Opening();
            scene.Host.Step();
            if (i > 0) opening = Math.Max(opening, clock.Elapsed.TotalMilliseconds);
            panel.Closing();
            panel.SetActive(false);
            scene.Host.Step();
        }
        panel.SetActive(true);
        panel.Opening();
        scene.Host.StepSeconds(1f);

        var reveal = panel.reveal!;
        var revealBytes = new List<long>();
        for (int round = 0; round < Rounds; round++)
        {
            panel.ActionBuy10Chests(panel.cards[0], 10);
            scene.Host.Step();
            var frames = new List<long>();
            while (!reveal.m_IsCanOpenChest) frames.Add(Frame(scene));
            reveal.TouchToOpenChest();
            while (!reveal.isLoadItemDone) frames.Add(Frame(scene));
            panel.CloseGroupGetItem();
            scene.Host.Step();
            if (round > 0) revealBytes.AddRange(frames);
        }
        var still = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
        Console.WriteLine($"chest screen: opening at most {opening:F2} ms; reveal of {reveal.amountItem} rewards: {revealBytes.Count} frames "
            + $"{revealBytes.Average():F0} B a frame (max {revealBytes.Max()} B, {revealBytes.Count(b => b > 0)} allocate); "
            + $"still frame {still.Average():F0} B (max {still.Max()} B)");
    }

    private static long Frame(BlacksmithScene scene)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.Host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
