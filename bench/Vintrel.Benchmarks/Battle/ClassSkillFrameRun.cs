using Vintrel.Game;
using Vintrel.Game.Framework;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The bytes allocated per frame of a bare campaign battle fought by the cleric, archer, assassin and
/// mage, each skill fired in turn from its notice (every 4 s of game time): a warm-up of 15 s and one
/// round of the four skills, then 40 s measured frame by frame with two more rounds. Prints the frames
/// that allocated anything and the bytes in all. Run with the argument "classframes".
/// </summary>
internal static class ClassSkillFrameRun
{
    private const int WarmUpSeconds = 15;
    private const int MeasuredSeconds = 40;
    private const int SkillEverySeconds = 4;
    private static readonly ClassType[] Team = [ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage];

    public static void Run()
    {
        using var battle = new CampaignBattleScene(team: Team);
        battle.StepSeconds(WarmUpSeconds);
        int frame = 0;
        for (; frame < Team.Length * SkillEverySeconds * CampaignBattleScene.FramesPerSecond; frame++) Step(battle, frame);
        int allocating = 0;
        long total = 0, largest = 0;
        int measured = MeasuredSeconds * CampaignBattleScene.FramesPerSecond;
        for (int i = 0; i < measured; i++, frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step(battle, frame);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0) continue;
            allocating++;
            total += bytes;
            largest = Math.Max(largest, bytes);
        }
        Console.WriteLine($"{measured} frames of {string.Join(", ", Team)} with their skills: {allocating} frames allocated, {total} bytes in all, the largest {largest} bytes");
    }

    /// <summary>One frame; every few seconds the next class's skill notice, as its skill button posts it.</summary>
    private static void Step(CampaignBattleScene battle, int frame)
    {
        int every = SkillEverySeconds * CampaignBattleScene.FramesPerSecond;
        if (frame % every == 0) EventDispatcher.s_Instance.PostEvent((EventID)((int)EventID.KnightUseSkill + (int)Team[frame / every % Team.Length]), false);
        battle.Step();
    }
}
