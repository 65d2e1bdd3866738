using Vintrel.Game;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The bytes allocated per frame of a bare campaign battle fought by the cleric, archer, assassin and
/// mage, each skill fired in turn from its notice (every 4 s of game time): a warm-up of 15 s and one
/// round of the four skills, then 40 s measured frame by frame with two more rounds. Prints the frames
/// that allocated anything and the bytes in all. Run with the argument "classframes". "classframes
/// mastery" runs the battle whole (with the player's record, which the mastery rules read) twice:
/// with no mastery node learnt and with every node learnt at its highest level.
/// </summary>
internal static class ClassSkillFrameRun
{
    private const int WarmUpSeconds = 15;
    private const int MeasuredSeconds = 40;
    private const int SkillEverySeconds = 4;
    private static readonly ClassType[] Team = [ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage];

    public static void Run() => Run(whole: false, everyMasteryNode: false);

    public static void RunMastery()
    {
        Run(whole: true, everyMasteryNode: false);
        Run(whole: true, everyMasteryNode: true);
    }

    private static void Run(bool whole, bool everyMasteryNode)
    {
        using var battle = new CampaignBattleScene(whole, team: Team);
        if (everyMasteryNode) LearnEveryNode(battle);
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
        float damageTalent = Vintrel.Game.Battle.Skills.PropertiesManager.s_Instance?.mastery.GetValueMastery(0) ?? 0f;
        Console.WriteLine($"{measured} frames of {string.Join(", ", Team)} with their skills{(whole ? $", whole, damage talent in force {damageTalent}" : "")}: {allocating} frames allocated, {total} bytes in all, the largest {largest} bytes");
    }

    /// <summary>Every node of the mastery table learnt at its highest level, once the record is there and before the heroes are spawned with their sheets.</summary>
    private static void LearnEveryNode(CampaignBattleScene battle)
    {
        while (UserManager.s_Instance == null) battle.Step();
        var saves = UserManager.s_Instance.userData.userMastery!;
        saves.Clear();
        foreach (var node in CSVLoad.Instance.GetLstMastery()) saves.Add(new MasterySave { id = node.id, currAmount = node.amountUpMax, AmountUp = node.amountUpMax });
    }

    /// <summary>One frame; every few seconds the next class's skill notice, as its skill button posts it.</summary>
    private static void Step(CampaignBattleScene battle, int frame)
    {
        int every = SkillEverySeconds * CampaignBattleScene.FramesPerSecond;
        if (frame % every == 0) EventDispatcher.s_Instance.PostEvent((EventID)((int)EventID.KnightUseSkill + (int)Team[frame / every % Team.Length]), false);
        battle.Step();
    }
}
