using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The chain skill's frames in the reference campaign battle, headless on its fixed step: the bytes
/// each frame allocates while the fight runs, in the frame the chain button is clicked, while the
/// panel is open and a path is drawn, and in the frame the chain fires, with the frame the panel
/// opened in. The team's first three weapons stand in for a set when the team completes none. A first
/// chain warms the lists and pools up; the second is measured in the fight, the third with the
/// enemies put away, which leaves the chain's own frames. Run with the argument "chain".
/// </summary>
internal static class ChainFrameRun
{
    private const int WarmUpSeconds = 15;

    public static void Run()
    {
        using var battle = new CampaignBattleScene();
        HeadlessHost host = battle.Host;
        battle.StepSeconds(WarmUpSeconds);
        SkillGroup bar = SceneObject.FindFirst<SkillGroup>()!;
        bar.CheckWeaponSet();
        if (bar.weaponSetInTeam.Count == 0)
        {
            bar.chainSkillSet = new FirstWeapons(bar.skillItemList.Where(item => item.weaponID >= 0).Take(3).Select(item => item.weaponID).ToList());
            bar.CheckWeaponSet();
            bar.buttonChainSkill!.SceneObject.SetActive(true);
        }
        for (int chain = 1; chain <= 3; chain++)
        {
            host.StepUntil(() => bar.isChainReady && bar.isChainCompleted, 120f);
            // The third chain runs with the enemies put away, so the chain's own frames show without the fight's.
            if (chain == 3)
            {
                foreach (var enemy in battle.Director.enemyControl.listChar.ToList()) enemy.SceneObject.SetActive(false);
            }
            var fight = Frames(host, 120);
            var chainPath = new ChainPath(host, bar);
            chainPath.ClickButton();
            long clickBytes = Frame(host);
            bool openInClickFrame = bar.isChainProcessing;
            int extra = 0;
            while (!bar.isChainProcessing && extra < 10)
            {
                Frame(host);
                extra++;
            }
            var drawing = new List<long>();
            foreach (Action stroke in chainPath.Strokes())
            {
                stroke();
                drawing.Add(Frame(host));
            }
            chainPath.Release();
            long judged = Frame(host);
            var closing = new List<long>();
            int firedAt = -1;
            while (!bar.isChainCompleted && closing.Count < 200)
            {
                closing.Add(Frame(host));
                if (bar.isChainCompleted) firedAt = closing.Count - 1;
            }
            var after = Frames(host, 120);
            // The fight alone at the panel's time scale, for comparison with the drawing frames.
            host.Engine.Time.TimeScale = SkillGroup.CHAIN_TIME_SCALE;
            var slowFight = Frames(host, drawing.Count);
            host.Engine.Time.TimeScale = 1f;
            long timeScaleBytes = Bytes(() => Vintrel.Game.Battle.Fighters.BattleState.SetTimeScale(1f));
            long heroSkillBytes = Bytes(() => Vintrel.Game.Framework.EventDispatcher.s_Instance.PostEvent(Vintrel.Game.Framework.EventID.KnightUseSkill, ChainFlag.True));
            Console.WriteLine($"chain {chain}: fight before {Describe(fight)}; click frame {clickBytes} B, panel open {(openInClickFrame ? "in the click's frame" : $"{extra} frame(s) after it")}");
            Console.WriteLine($"  drawing {Describe(drawing)}; release {judged} B; closing {Describe(closing.Take(Math.Max(firedAt, 0)).ToList())}; fire frame {(firedAt >= 0 ? closing[firedAt] : -1)} B; fight after {Describe(after)}");
            Console.WriteLine($"  the fight alone at time scale 0.1: {Describe(slowFight)}; one time-scale change {timeScaleBytes} B, one hero's chain skill event {heroSkillBytes} B");
        }
    }

    private static long Frame(HeadlessHost host)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static long Bytes(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static List<long> Frames(HeadlessHost host, int count)
    {
        var bytes = new List<long>(count);
        for (int i = 0; i < count; i++) bytes.Add(Frame(host));
        return bytes;
    }

    private static string Describe(List<long> bytes) =>
        bytes.Count == 0 ? "no frames" : $"{bytes.Count} frames, {bytes.Count(b => b > 0)} allocating, most {bytes.Max()} B, median {bytes.Order().ElementAt(bytes.Count / 2)} B";

    private sealed class FirstWeapons(List<int> weapons) : IChainSkillSet
    {
        public bool GetResultCheckHasWeaponSet() => true;

        public IReadOnlyList<int> GetWeaponSetInTeam() => weapons;
    }
}
