using Vintrel.Engine;
using Vintrel.Game;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The bytes allocated per frame of the first campaign map fought by the cleric, archer, assassin and
/// mage wearing the four weapons of a set (draw list and the player's record on, as a launched battle
/// runs). A round is a chain (waiting for its button, the click, the closed path drawn with the mouse,
/// the fire) and then each class's skill fired from its notice, 4 s of game time apart. Warm-up: 15 s
/// and one round; measured: every frame after it, one by one, in rounds until the battle is won (the
/// frame of the last monster's death, which starts the battle's end, left out).
/// Prints the frames that allocated anything and the bytes in all, the chains' frames also apart. Run
/// with the argument "classframes"; "classframes mastery" runs it with no mastery node learnt and with
/// every node at its highest level.
/// </summary>
internal static class ClassSkillFrameRun
{
    private const int WarmUpSeconds = 15;
    private const int SkillEverySeconds = 4;
    private const int SetRow = 1;
    private static readonly ClassType[] Team = [ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage];

    public static void Run() => Run(everyMasteryNode: false);

    public static void RunMastery()
    {
        Run(everyMasteryNode: false);
        Run(everyMasteryNode: true);
    }

    private static void Run(bool everyMasteryNode)
    {
        using var battle = new CampaignBattleScene(whole: true, team: Team);
        UserData record = RecordOf(battle);
        WearSet(record);
        if (everyMasteryNode) LearnEveryNode(record);
        battle.StepSeconds(WarmUpSeconds);
        var bar = SceneObject.FindFirst<SkillGroup>()!;
        var warmUp = new FrameBytes(battle);
        Round(battle, bar, warmUp, warmUp);
        var measured = new FrameBytes(battle);
        var chain = new FrameBytes(battle);
        int rounds = 0;
        while (Round(battle, bar, measured, chain)) rounds++;
        float damageTalent = PropertiesManager.s_Instance?.mastery.GetValueMastery(0) ?? 0f;
        string set = WeaponSetsManager.CompleteSet?.GetWeaponSetFound().name ?? "no set";
        Console.WriteLine($"{Team.Length} classes wearing {set}, damage talent in force {damageTalent}; after the warm-up {rounds} whole rounds to the win at {battle.Host.Engine.Time.GameTime:0} s of game time: {measured.Describe()}; the chains' own frames: {chain.Describe()}");
    }

    /// <summary>A chain drawn through the set's heroes, then each class's skill from its notice; false when the battle was won first.</summary>
    private static bool Round(CampaignBattleScene battle, SkillGroup bar, FrameBytes fight, FrameBytes chain)
    {
        while (!(bar.isChainReady && bar.isChainCompleted))
        {
            if (!fight.Step()) return false;
        }
        var path = new ChainPath(battle.Host, bar);
        path.ClickButton();
        chain.Step(fight);
        while (!bar.isChainProcessing) chain.Step(fight);
        foreach (Action stroke in path.Strokes())
        {
            stroke();
            chain.Step(fight);
        }
        path.Release();
        chain.Step(fight);
        while (!bar.isChainCompleted) chain.Step(fight);
        foreach (ClassType hero in Team)
        {
            EventDispatcher.s_Instance.PostEvent((EventID)((int)EventID.KnightUseSkill + (int)hero), false);
            for (int i = 0; i < SkillEverySeconds * CampaignBattleScene.FramesPerSecond; i++)
            {
                if (!fight.Step()) return false;
            }
        }
        return true;
    }

    private static UserData RecordOf(CampaignBattleScene battle)
    {
        while (UserManager.s_Instance == null) battle.Step();
        return UserManager.s_Instance.userData;
    }

    /// <summary>Each hero holds its class's weapon of the set row, before the heroes are spawned with their sheets.</summary>
    private static void WearSet(UserData record)
    {
        CSVLoad tables = CSVLoad.Instance;
        WeaponSet set = tables.GetWeaponSet(SetRow);
        foreach (UsersHeroes hero in record.usersHeroes)
        {
            Weapon weapon = tables.GetWeapon(set.idWeapons[(int)hero.heroType]);
            weapon.isUsed = true;
            record.WeaponsData[hero.posWeapon] = weapon;
        }
        WeaponManager.s_Instance?.UpdateWeaponsInfoOwner();
    }

    /// <summary>Every node of the mastery table learnt at its highest level.</summary>
    private static void LearnEveryNode(UserData record)
    {
        var saves = record.userMastery!;
        saves.Clear();
        foreach (var node in CSVLoad.Instance.GetLstMastery()) saves.Add(new MasterySave { id = node.id, currAmount = node.amountUpMax, AmountUp = node.amountUpMax });
    }

    /// <summary>Frames stepped one by one with the bytes each allocated on the main thread.</summary>
    private sealed class FrameBytes(CampaignBattleScene battle)
    {
        private int frames, allocating;
        private long total, largest;

        /// <summary>One frame, counted here and in <paramref name="alsoInto"/>; false once the battle is won or lost (that frame not counted).</summary>
        public bool Step(FrameBytes? alsoInto = null)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            battle.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GameController.s_Instance is { isWin: true } or { isLose: true }) return false;
            Add(bytes);
            alsoInto?.Add(bytes);
            return true;
        }

        private void Add(long bytes)
        {
            frames++;
            if (bytes == 0) return;
            allocating++;
            total += bytes;
            largest = Math.Max(largest, bytes);
        }

        public string Describe() => $"{frames} frames, {allocating} allocating, {total} B in all, the largest {largest} B";
    }
}
