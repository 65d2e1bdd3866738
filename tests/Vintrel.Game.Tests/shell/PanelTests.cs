/*
 * Runs panels in a headless shell to check their hooks, clips, counted opening, particle effects
 * and place on the panel stack. TracedPanel records its four hooks in call order, so one assertion
 * covers both which hooks ran and when. Make builds such a panel under an inactive root and runs
 * its first frame; the test then calls the panel and steps the host so that clips can play. The
 * last two tests go through the panel manager instead, loading the main menu scene and reading the
 * stack as a string.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class PanelTests
{
    public sealed class TracedPanel : PanelObject
    {
        public readonly List<string> Trace = new();
        public override void Opening() => Trace.Add("opening");
        public override void Opened() => Trace.Add("opened");
        public override void Closing() => Trace.Add("closing");
        public override void Closed() => Trace.Add("closed");
    }

    /// <summary>
    /// The root stays inactive until the Animator, its controller and panelID are in place, so the
    /// panel is first activated with its set-up complete. The step then runs its first frame, after
    /// which a panel that nobody opened is hidden.
    /// </summary>
    private static TracedPanel Make(ShellHost shell, bool withClips, PanelID id = PanelID.Mail)
    {
        var root = new SceneObject("Root");
        root.SetActive(false);
        var obj = SceneObject.CreateUi(id.ToString(), root.Transform);
        if (withClips) obj.AddComponent<Animator>().Controller = PanelClips.Shared;
        var panel = obj.AddComponent<TracedPanel>();
        panel.panelID = id;
        root.SetActive(true);
        shell.Host.Step();
        return panel;
    }

    [Fact]
    public void Clips_play_in_real_time_while_paused_and_reach_their_end_hooks()
    {
        using var shell = new ShellHost();
        var panel = Make(shell, withClips: true);
        Assert.False(panel.SceneObject.ActiveSelf);
        // With scaled time stopped, the end hooks below can arrive only if the clips run on real
        // time.
        shell.Host.Time.TimeScale = 0f;

        panel.OnOpenPanel();
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal(new[] { "opening" }, panel.Trace);
        // The margin of 0.15 s is longer than the host's default frame of 0.1 s, so the frame that
        // crosses the end of the clip is included.
        shell.Host.StepSeconds(PanelClips.OPEN_SECONDS + 0.15f);
        Assert.Equal(new[] { "opening", "opened" }, panel.Trace);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        panel.OnClosePanel();
        // The object must stay active while the close clip plays; it is inactive once the closed
        // hook has run.
        Assert.True(panel.SceneObject.ActiveSelf);
        shell.Host.StepSeconds(PanelClips.CLOSE_SECONDS + 0.15f);
        Assert.Equal(new[] { "opening", "opened", "closing", "closed" }, panel.Trace);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_clips_the_end_hooks_run_at_once_and_reopening_an_open_panel_plays_nothing()
    {
        using var shell = new ShellHost();
        var panel = Make(shell, withClips: false);
        panel.OnOpenPanel();
        // Opening an open panel still runs both hooks, hence the two pairs in the trace.
        panel.OnOpenPanel();
        Assert.Equal(new[] { "opening", "opened", "opening", "opened" }, panel.Trace);
        panel.OnTemporaryClosePanel();
        Assert.True(panel.isTemporaryClose);
        Assert.False(panel.SceneObject.ActiveSelf);
        panel.OnReopenPanel();
        Assert.True(panel.isReopen);
        Assert.False(panel.isTemporaryClose);
    }

    [Fact]
    public void Counted_open_closes_at_zero_and_a_panel_opened_before_its_first_frame_stays_open()
    {
        using var shell = new ShellHost();
        var root = new SceneObject("Root");
        var panel = SceneObject.CreateUi("P", root.Transform).AddComponent<TracedPanel>();
        panel.panelID = PanelID.Mail;
        // Opened before any frame has run: the count is 1, and the first frame must not hide the
        // panel as it hides an unopened one.
        panel.SetActivePanelWithStack(true);
        shell.Host.Step();
        Assert.True(panel.SceneObject.ActiveSelf);
        // The count goes from 1 to 2, then back to 1 and 0; the panel stays active at 1 and closes
        // at 0.
        panel.SetActivePanelWithStack(true);
        panel.SetActivePanelWithStack(false);
        Assert.True(panel.currentIsActive);
        panel.SetActivePanelWithStack(false);
        Assert.False(panel.currentIsActive);
        // One close too many leaves the count at 0 instead of -1, so the next open is not
        // swallowed.
        panel.SetActivePanelWithStack(false);
        Assert.Equal(0, panel.openCount);
    }

    [Fact]
    public void Effects_of_a_panel_are_on_only_between_its_open_and_close_clips()
    {
        using var shell = new ShellHost();
        var root = new SceneObject("Root");
        root.SetActive(false);
        var obj = SceneObject.CreateUi("Chest", root.Transform);
        obj.AddComponent<Animator>().Controller = PanelClips.Shared;
        var panel = obj.AddComponent<PanelHasParticle>();
        var spark = new SceneObject("Spark", obj.Transform);
        spark.SetActive(false);
        // The effect list is filled while the root is inactive, before the panel is first
        // activated.
        panel.gameObjectEffectList = new[] { spark };
        root.SetActive(true);
        shell.Host.Step();

        panel.OnOpenPanel();
        // The open clip has only just started, so the spark is still off; half a second covers the
        // clip and turns it on.
        Assert.False(spark.ActiveSelf);
        shell.Host.StepSeconds(0.5f);
        Assert.True(spark.ActiveSelf);
        panel.OnClosePanel();
        shell.Host.StepSeconds(0.5f);
        Assert.False(spark.ActiveSelf);
    }

    [Fact]
    public void Every_clip_event_has_a_receiver_on_the_panel()
    {
        // Clip events name their receiver by string, so a renamed method would still compile.
        // GetMethod with no parameter types finds a public method without parameters and returns
        // null if there is none.
        foreach (var state in PanelClips.Shared.States)
            foreach (var e in state.Clip!.Events)
                Assert.NotNull(typeof(BasePanel).GetMethod(e.Function, Type.EmptyTypes));
        // Sorting both sides and removing repeats from the clips makes event order irrelevant,
        // while a name found on one side alone fails.
        Assert.Equal(PanelClips.EventNames.Order(), PanelClips.Shared.States.SelectMany(s => s.Clip!.Events).Select(e => e.Function).Distinct().Order());
    }

    [Fact]
    public void Main_menu_scene_opens_its_first_panel_and_the_stack_follows_open_and_close()
    {
        using var shell = new ShellHost();
        shell.LoadScene(SceneID.MainMenu);
        Assert.Equal("MainMenu", shell.Stack);
        var menu = shell.Panels.GetPanelByID(PanelID.MainMenu)!;
        Assert.True(menu.currentIsActive);

        // Opening Shop from the menu puts it on top of the stack and closes the menu temporarily;
        // closing Shop reopens the menu, which then has isReopen set.
        menu.PostEventOpenPanel(PanelID.Shop, true, 1);
        Assert.Equal("MainMenu Shop", shell.Stack);
        Assert.True(menu.isTemporaryClose);
        menu.PostEventClosePanel(PanelID.Shop, true, 1);
        Assert.Equal("MainMenu", shell.Stack);
        Assert.True(menu.isReopen);

        // BuildMenu creates no Inventory panel, so the request ends in a warning and leaves the
        // stack as it was.
        menu.PostEventOpenPanel(PanelID.Inventory, true, 1);
        Assert.Contains(shell.Warnings, w => w.Contains("Inventory"));
        Assert.Equal("MainMenu", shell.Stack);
    }

    [Fact]
    public void A_panel_remembered_for_another_scene_opens_directly_once_it_has_loaded()
    {
        using var shell = new ShellHost(mainMenu: scene =>
        {
            // The panels must exist before the history is set, because the local function looks
            // Hero up by its ID.
            ShellHost.BuildMenu(scene);
            shell_SetHistory();
        });
        static void shell_SetHistory()
        {
            var hero = PanelObjectManager.s_Instance!.GetPanelByID(PanelID.Hero)!;
            hero.panelIDList = new[] { PanelID.MainMenu, PanelID.Shop };
        }
        // Hero does not exist yet in the loading scene, so its ID is kept until the main menu has
        // loaded.
        shell.Panels.OpenPanelInOtherScene(PanelID.Hero);
        shell.LoadScene(SceneID.MainMenu);
        // Hero's panelIDList lies beneath it on the stack in list order, although Shop itself has
        // not been opened.
        Assert.Equal("MainMenu Shop Hero", shell.Stack);
        // The remembered ID is cleared once used.
        Assert.Equal(PanelID.Non, shell.Panels.firstPanel);
        Assert.True(shell.Panels.GetPanelByID(PanelID.Hero)!.isAsynOpenPanel);
        Assert.False(shell.Panels.GetPanelByID(PanelID.Shop)!.currentIsActive);

        // Escape removes the top entry and activates the panel below, here Shop, which had only
        // been listed until now.
        shell.PressEscape();
        Assert.Equal("MainMenu Shop", shell.Stack);
        Assert.True(shell.Panels.GetPanelByID(PanelID.Shop)!.currentIsActive);
        shell.PressEscape();
        Assert.Equal("MainMenu", shell.Stack);
        Assert.True(shell.Panels.GetPanelByID(PanelID.MainMenu)!.currentIsActive);
    }
}
