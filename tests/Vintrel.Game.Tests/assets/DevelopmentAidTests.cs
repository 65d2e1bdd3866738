/*
 * Exercises the on-screen log console, the skill label, the overlap probe and the picture lists of
 * UIConfig by adding the components to scene objects and stepping a host by hand. Keys, text and
 * clicks are given to the host first and take effect in the steps that follow, so assertions on
 * them come after a Step. The picture list test uses a BundleHost instead, as its lists are filled
 * from synced bundles.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Physics;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Assets;

/// <summary>
/// CommonDebug is static and its messages reach whichever console is listening, so these tests must
/// not run beside others that log; the shared collection keeps its classes from running in
/// parallel.
/// </summary>
[Collection(ProcessStatics.Name)]
public class DevelopmentAidTests
{
    [Fact]
    public void The_console_collapses_repeats_keeps_a_bounded_list_and_toggles_on_back_quote()
    {
        using var framework = new FrameworkHost();
        var console = new SceneObject("Console").AddComponent<ConsoleLogGUI>();
        foreach (var text in new[] { "a", "a", "a", "b", "a" }) CommonDebug.Log(text);

        Assert.Equal(5, console.VisibleLogs().Count);
        console.collapse = true;
        // Collapsing merges neighbouring repeats only: a, a, a, b, a becomes a, b, a, because the
        // b separates the last a from the first three.
        Assert.Equal(new[] { "a", "b", "a" }, console.VisibleLogs().Select(l => l.message));

        // Ten more messages than the list can hold push out the oldest ones. The last message has
        // the index MAX_LOGS + 9 and must stand at the end.
        for (var i = 0; i < ConsoleLogGUI.MAX_LOGS + 10; i++) CommonDebug.LogWarning(FormattableString.Invariant($"w{i}"));
        Assert.Equal(ConsoleLogGUI.MAX_LOGS, console.logs.Count);
        Assert.Equal(FormattableString.Invariant($"w{ConsoleLogGUI.MAX_LOGS + 9}"), console.logs[^1].message);
        Assert.Equal(LogLevel.Warning, console.logs[^1].type);

        // The key toggles whether or not it types a character (a dead key types none): one toggle each.
        foreach (var (typed, shown) in new[] { ("", true), ("`", false) })
        {
            framework.Host.PressKey(Key.Backquote);
            framework.Host.TypeText(typed);
            framework.Host.Step();
            Assert.Equal(shown, console.show);
        }

        // A disabled console takes in no messages, but Clear still works on what it holds.
        console.Enabled = false;
        CommonDebug.Log("unseen");
        Assert.DoesNotContain(console.logs, l => l.message == "unseen");
        console.Clear();
        Assert.Empty(console.logs);
    }

    [Fact]
    public void The_console_shows_what_was_logged_before_it_came_and_draws_above_the_interface()
    {
        using var framework = new FrameworkHost();
        CommonDebug.Log("logged at start");
        var canvas = SceneObject.CreateUi("Screen").AddComponent<Canvas>();
        // A high sorting order puts the canvas near the top of the interface, so the console is
        // compared with a screen that really competes with it.
        canvas.SortingOrder = 1000;
        SceneObject.CreateUi("Panel", canvas.Transform).AddComponent<Image>();
        var console = new SceneObject("Console").AddComponent<ConsoleLogGUI>();
        console.ButtonToggleShow();
        framework.Host.Step();

        Assert.Contains(console.logs, l => l.message == "logged at start");
        var list = framework.Host.Engine.DrawList;
        var commands = Enumerable.Range(0, list.Count).Select(i => list[i]).ToList();
        int title = commands.Single(c => c.Kind == Vintrel.Engine.Drawing.DrawKind.Text && c.Name!.StartsWith(ConsoleLogGUI.TITLE, StringComparison.Ordinal)).Order;
        // The highest order below the console's own range. The check that follows makes sure it
        // comes from the canvas; otherwise the final comparison could pass with no interface
        // drawn.
        int interfaceTop = commands.Where(c => c.Order < ConsoleLogGUI.DRAW_ORDER).Max(c => c.Order);
        Assert.True(interfaceTop >= Vintrel.Engine.UI.UiSystem.DrawOrderBase, "the canvas drew");
        Assert.True(title > interfaceTop);
    }

    [Fact]
    public void The_console_clear_button_empties_the_list()
    {
        using var framework = new FrameworkHost();
        var console = new SceneObject("Console").AddComponent<ConsoleLogGUI>();
        console.windowRect = new Rect(20, 20, 600, 400);
        CommonDebug.Log("x");
        console.ButtonToggleShow();
        // Read after the window is placed and shown, so that the click, 5 units inside the
        // button's corner, lands where the button is drawn.
        var button = console.ClearButtonRect;

        framework.Host.Click(new Vector2(button.X + 5, button.Y + 5));
        framework.Host.StepFrames(2);

        Assert.Empty(console.logs);
    }

    [Fact]
    public void The_skill_label_shows_the_number_and_known_characters()
    {
        using var framework = new FrameworkHost();
        var display = new SceneObject("Display").AddComponent<TestDisplay>();
        display.indexSkill = SceneObject.CreateUi("skill").AddComponent<Label>();
        display.character = SceneObject.CreateUi("character").AddComponent<Label>();
        display.character.Content = "before";

        // The label counts from one, so index 0 reads 1 and index 18 reads 19. Character 3 is not
        // known and leaves the old text standing, while 1 gives mage.
        display.Display(0, 3);
        Assert.Equal(("Skill no: 1", "before"), (display.indexSkill.Content, display.character.Content));
        display.Display(18, 1);
        Assert.Equal(("Skill no: 19", "mage"), (display.indexSkill.Content, display.character.Content));
    }

    [Fact]
    public void The_overlap_probe_names_what_touches_the_cube_left_face()
    {
        using var framework = new FrameworkHost();
        var cube = new SceneObject("Cube").AddComponent<BoxCollider>();
        var neighbour = new SceneObject("Neighbour");
        // The sphere's centre is put at x = -1, where the probe's box is expected to be centred,
        // so the two are sure to overlap.
        neighbour.Transform.Position = new Vector3(-1f, 0, 0);
        neighbour.AddComponent<SphereCollider>();
        var probe = new SceneObject("Probe").AddComponent<TestOverLapBox>();
        probe.mainCube = cube;
        framework.Host.Step();

        // The probe looks for overlaps when A is pressed, so the key is followed by one more step
        // before the log is read.
        framework.Host.PressKey(Key.A);
        framework.Host.Step();

        Assert.Contains(framework.LogLines.Lines, l => l.Text == "hit Neighbour");
        Assert.Equal(-1f, probe.center.X, 3);
    }

    [Fact]
    public void The_style_table_fills_its_picture_lists_after_every_sync()
    {
        using var host = new BundleHost();
        var style = new SceneObject("Style").AddComponent<UIConfig>();
        Assert.True(host.WaitForSync());
        // The lists are filled from files that load after the sync has ended, so frames are
        // stepped until they arrive.
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => style.listLitmiedPack.Length > 0);

        Assert.Equal(new[] { "0_class_knight", "1_class_cleric", "2_class_archer", "3_class_assassin", "4_class_mage" }, style.spriteFullHero.Select(s => s!.Name));
        Assert.Equal(4, style.promoArtList.Length);
        Assert.Equal(PackArt.Pictures.Count, style.listLitmiedPack.Length);

        // Emptied by hand, so that five pictures can only come back if the second sync fills the
        // list again, although it has nothing to download.
        style.spriteFullHero = [];
        Assert.True(host.Resync());
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => style.spriteFullHero.Length == 5);
    }
}
