using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// A new player's first battle with its scripted touch-control tutorial, whole (draw list, embedded
/// services) on the fixed 1/60 s step: the bytes each frame allocates while the map's waves are held
/// back, while the drag hand shows over the battle, while the first tutorial monster runs in, while
/// the second hand points at it, while the tutorial monsters fall, and then in the map's own fight.
/// The tutorial's dialogues are closed as they open, as the drags are made, through the director; the bytes
/// of those calls, which in the game fall in the frame of the click or release, are shown apart. The sound
/// loader and manager are kept for the run with the battle's clips, and the boss client, as start-up adds them.
/// Run with the argument "tutorialbattle".
/// </summary>
internal static class FirstBattleTutorialRun
{
    private const int PhaseFrames = 120;

    public static void Run()
    {
        using var battle = new CampaignBattleScene(whole: true, beforeLoad: AddDirector);
        HeadlessHost host = battle.Host;
        TutorialManager tutorial = TutorialManager.s_Instance!;
        host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        var phases = new List<(string Name, List<long> Bytes)> { ("waves held back", Frames(host, PhaseFrames)) };

        var calls = new List<long>();
        calls.Add(Call(tutorial.CompletedDialogue));
        calls.Add(Call(tutorial.CompletedDialogue));
        phases.Add(("first drag hand", Frames(host, PhaseFrames)));
        calls.Add(Call(() => tutorial.CompletedControlHero(true)));
        host.StepUntil(() => tutorial.secondMoveTutorial.Value, 10f);
        phases.Add(("tutorial monster running in", Frames(host, PhaseFrames)));
        calls.Add(Call(tutorial.CompletedDialogue));
        phases.Add(("second drag hand", Frames(host, PhaseFrames)));
        calls.Add(Call(() => tutorial.CompletedControlHero(true)));
        var falling = new List<long>();
        while (!tutorial.completedTutorial.Value && falling.Count < 120 * CampaignBattleScene.FramesPerSecond) falling.Add(Frame(host));
        phases.Add(("tutorial monsters falling", falling));
        battle.StepSeconds(5);
        phases.Add(("the map's own waves, after 5 s", Frames(host, 10 * CampaignBattleScene.FramesPerSecond)));

        Console.WriteLine($"first battle tutorial (completed: {tutorial.completedTutorial.Value}):");
        foreach (var (name, bytes) in phases) Console.WriteLine($"  {name}: {Describe(bytes)}");
        Console.WriteLine($"  the director's calls (dialogue closes, drags): {string.Join(", ", calls.Select(b => $"{b} B"))}");
    }

    /// <summary>The bytes a call of the director allocates, the call's delegate made before counting.</summary>
    private static long Call(Action call)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        call();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The tutorial director kept for the run over the shipped tutorial list, as at start-up.</summary>
    private static void AddDirector()
    {
        var holder = new SceneObject(nameof(TutorialManager));
        GameEngine.Current.Scenes.MakePersistent(holder);
        var director = holder.AddComponent<TutorialManager>();
        // The tables load with the battle scene; the tutorial list checks its dialogue ids against the shipped table's rows.
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        holder.AddComponent<TutorialContent>().dialogueCount = CSVReader.GetListFromContent(builtIn.GetText("Vintrel.Game.csv.Dialogues")).Count;
        director.LoadDone();
        AddSound(holder);
        // Start-up keeps the boss client for the run; the hits on heroes ask it for the boss fight's modifiers.
        holder.AddComponent<BossController>();
    }

    /// <summary>The sound loader holding the battle bundle's clips, and the sound manager playing them.</summary>
    private static void AddSound(SceneObject holder)
    {
        var loader = holder.AddComponent<LoadSoundFromAssetbundle>();
        using var bundle = new MemoryStream(BundleContents.Build(AssetBundleType.soundgame, 1));
        LoadSoundFromAssetbundle.SortClips(loader.lstSoundsInfo!, BundleArchive.Read(bundle).Assets, static () => false);
        holder.AddComponent<SoundManager>();
    }

    private static long Frame(HeadlessHost host)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static List<long> Frames(HeadlessHost host, int count)
    {
        var bytes = new List<long>(count);
        for (int i = 0; i < count; i++) bytes.Add(Frame(host));
        return bytes;
    }

    /// <summary>The frames, how many allocate, the most, and the same for the frames after the phase's first second.</summary>
    private static string Describe(List<long> bytes)
    {
        List<long> steady = bytes.Skip(CampaignBattleScene.FramesPerSecond).ToList();
        string later = steady.Count == 0 ? "" : $"; after its first second {steady.Count(b => b > 0)} of {steady.Count} allocate, most {steady.Max()} B";
        return $"{bytes.Count} frames, {bytes.Count(b => b > 0)} allocating, most {bytes.Max()} B, median {bytes.Order().ElementAt(bytes.Count / 2)} B{later}";
    }
}
