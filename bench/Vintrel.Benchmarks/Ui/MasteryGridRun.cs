using Vintrel.Benchmarks.Items;
using Vintrel.Engine;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Ui;

/// <summary>
/// The mastery screen headless over the shipped tree, for a level-30 player with every node learnt at
/// half its levels: opened once, then 120 still frames, then 50 rounds of a node click, one raise and
/// Cancel (each refreshing the cells and the links), then 120 still frames again. Prints the bytes of
/// the still frames and of one refresh after the first. Run with the argument "masterygrid".
/// </summary>
internal static class MasteryGridRun
{
    private const int Rounds = 50;

    public static void Run()
    {
        using var scene = new BlacksmithScene(10, 10);
        var record = scene.Record;
        record.userInfo.exp = (int)PlayerExperience.Table.GetExpRequire(30);
        (record.userInfo.gold, record.userInfo.skillPoint) = (1_000_000, 1000);
        var controller = new SceneObject(nameof(MasteryController)).AddComponent<MasteryController>();
        controller.LoadDone();
        foreach (var node in controller.Nodes) record.userMastery!.Add(new MasterySave { id = node.id, currAmount = Math.Max(1, node.amountUpMax / 2) });
        var panel = MasteryScreens.Build();
        GridFrames.ShowCanvasOf(panel.Transform);
        scene.Host.Step();
        panel.OnOpenPanel();
        scene.Host.StepSeconds(1f);
        var still = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
        var detail = panel.panelShowInfo!;
        long refresh = 0;
        for (int round = 0; round < Rounds; round++)
        {
            var node = controller.Nodes[round % controller.Nodes.Count];
            long before = GC.GetAllocatedBytesForCurrentThread();
            panel.ActionUpSkillPoint(node);
            controller.stateSkillPoint = StateSkillPoint.CanUnlockOrUp;
            detail.SceneObject.SetActive(true);
            detail.ButtonCancel();
            if (round > 0) refresh = Math.Max(refresh, GC.GetAllocatedBytesForCurrentThread() - before);
            scene.Host.StepSeconds(0.3f);
        }
        var after = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
        Console.WriteLine($"{controller.Nodes.Count} nodes, {panel.m_lstMasteris.Count} cells, {panel.m_LstLines.Count} links: "
            + $"still frame {still.Average():F0} B (max {still.Max()} B), after {Rounds} refreshes {after.Average():F0} B (max {after.Max()} B), "
            + $"one open, raise and cancel at most {refresh} B");
    }
}
