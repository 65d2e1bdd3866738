using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Library;

namespace Vintrel.Benchmarks.Items;

/// <summary>
/// The library book paging, headless, with its preview models: the hero list (the book turned to the
/// monsters and back, each hero chosen), the monster list (each group's tab, each monster chosen), then
/// the runes, the weapon sets and the knight's weapons (page two and back again and again), and a drag
/// turning the shown hero and monster. The bytes of every button press, click and frame, after two
/// warm-up rounds have built every model and shown every list at its largest. Run with the argument "librarypaging".
/// </summary>
internal static class LibraryPagingRun
{
    private const int Rounds = 10;
    private const int DragFrames = 240;

    public static void Run()
    {
        using var scene = new BlacksmithScene(10, 10);
        var host = scene.Host;
        var templates = host.Engine.Templates;
        AssetTemplates.Register(templates);
        new SceneObject("Update Hub").AddComponent<MonobehaviourManager>();
        new SceneObject(nameof(Pools)).AddComponent<Pools>().lstTypeOfPool = AssetTemplates.Groups(templates);
        var panel = LibraryScreens.Build();
        GridFrames.ShowCanvasOf(panel.Transform);
        MeetEveryEntry();
        host.Step();
        panel.OnOpenPanel();
        host.StepSeconds(1f);

        Report("Hero", Rounds, host, panel, () => HeroRound(host, panel));
        Report("Monster", Rounds, host, panel, () => MonsterRound(host, panel));
        Report("Drag on a hero and a monster", 1, host, panel, () => DragRound(host, panel));
        foreach (var type in new[] { LibraryType.Rune, LibraryType.WeaponSet, LibraryType.Weapon })
        {
            Act(host, panel, () => panel.ButtonTabLibCategories((int)type));
            Report(type.ToString(), Rounds, host, panel, () => PageRound(host, panel));
        }
        var models = ModelsManager.s_Instance!;
        Console.WriteLine($"{models.lstHeroes.Count(h => h != null)} hero and {models.lstMonsters.Count} monster models built");
    }

    /// <summary>Two warm-up rounds, then the measured ones.</summary>
    private static void Report(string name, int rounds, HeadlessHost host, PanelLibrary panel, Func<List<long>> round)
    {
        round();
        round();
        var bytes = new List<long>();
        for (var i = 0; i < rounds; i++) bytes.AddRange(round());
        if (panel.book is not { canFlip: true }) throw new InvalidOperationException("The book is still turning.");
        Console.WriteLine($"{name}: {bytes.Count} presses and frames, {bytes.Average():F0} B each (max {bytes.Max()} B, {bytes.Count(b => b > 0)} allocate)");
    }

    private static void MeetEveryEntry()
    {
        var library = LibraryUnlockItemsManager.s_Instance!;
        var catalogue = LibraryController.s_Instance!;
        library.AddDataToLib(LibraryType.Hero, catalogue.LstHeroes.Select(h => h.id));
        library.AddDataToLib(LibraryType.Monster, catalogue.LstEnemies.Select(m => m.id));
        library.AddDataToLib(LibraryType.Rune, catalogue.LstRunes.Select(r => r.id));
    }

    /// <summary>To the monsters and back to the heroes, then a click on each hero.</summary>
    private static List<long> HeroRound(HeadlessHost host, PanelLibrary panel)
    {
        var bytes = Act(host, panel, () => panel.ButtonTabLibCategories((int)LibraryType.Monster));
        bytes.AddRange(Act(host, panel, () => panel.ButtonTabLibCategories((int)LibraryType.Hero)));
        foreach (var cell in panel.lstItemHeroes) bytes.AddRange(Click(host, panel, cell));
        return bytes;
    }

    /// <summary>Each monster group's tab in turn and back to the first, with a click on each of the group's monsters.</summary>
    private static List<long> MonsterRound(HeadlessHost host, PanelLibrary panel)
    {
        var bytes = Act(host, panel, () => panel.ButtonTabLibCategories((int)LibraryType.Monster));
        for (var group = 0; group <= panel.lstRightTabCategories.Length; group++)
        {
            int tab = group % panel.lstRightTabCategories.Length;
            bytes.AddRange(Act(host, panel, () => panel.ButtonTabRightMonster(tab)));
            foreach (var cell in panel.lstItemEnemies)
            {
                if (!cell.SceneObject.ActiveSelf) continue;
                bytes.AddRange(Click(host, panel, cell));
                if (panel.dragModel!.targetTransform == null) throw new InvalidOperationException($"{cell.SceneObject.Name} shows no model.");
            }
        }
        return bytes;
    }

    /// <summary>A press on the model's area, the pointer moving every frame, the release and a click playing a move: on the first hero, then the first monster.</summary>
    private static List<long> DragRound(HeadlessHost host, PanelLibrary panel)
    {
        var bytes = new List<long>();
        foreach (var type in new[] { LibraryType.Hero, LibraryType.Monster })
        {
            bytes.AddRange(Act(host, panel, () => panel.ButtonTabLibCategories((int)type)));
            var cells = type == LibraryType.Hero ? panel.lstItemHeroes : panel.lstItemEnemies;
            bytes.AddRange(Click(host, panel, cells[0]));
            var drag = panel.dragModel!;
            var turn = drag.targetTransform!.LocalRotation;
            bytes.AddRange(Act(host, panel, drag.OnMouseDownUI));
            for (var i = 0; i < DragFrames; i++)
            {
                host.PointerMove(new Vector2(600f + 200f * MathF.Sin(i * 0.05f), 400f));
                bytes.Add(Frame(host));
            }
            bytes.AddRange(Act(host, panel, drag.OnMouseUpUI));
            bytes.AddRange(Act(host, panel, drag.SetRandomAnim));
            if (drag.targetTransform.LocalRotation == turn) throw new InvalidOperationException("The drag turned no model.");
        }
        return bytes;
    }

    /// <summary>Page two and back.</summary>
    private static List<long> PageRound(HeadlessHost host, PanelLibrary panel)
    {
        var bytes = Act(host, panel, panel.ButtonNextPage);
        bytes.AddRange(Act(host, panel, panel.ButtonNextPage));
        return bytes;
    }

    private static List<long> Click(HeadlessHost host, PanelLibrary panel, ItemLibrary cell)
    {
        var button = cell.btnChoose!;
        if (!button.Interactable) throw new InvalidOperationException($"{cell.SceneObject.Name} is locked.");
        return Act(host, panel, button.ActionClick);
    }

    /// <summary>The bytes of the press, then of every frame until the book has ended its turn.</summary>
    private static List<long> Act(HeadlessHost host, PanelLibrary panel, Action press)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        press();
        long pressed = GC.GetAllocatedBytesForCurrentThread() - before;
        var bytes = new List<long> { pressed };
        do bytes.Add(Frame(host));
        while (!panel.book!.canFlip || panel.m_InNextPageCase);
        return bytes;
    }

    private static long Frame(HeadlessHost host)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
