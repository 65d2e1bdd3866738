/*
 * Checks how the panel navigator keeps its back stack and which panels it opens, hides and reopens
 * on the way. The panels are fakes that write down the calls they get, so a test can compare the
 * stack, the calls and the warnings. Sequences are written as short scripts, which Run turns into
 * navigator calls. The constructor registers the same five panels for each test; xUnit makes a new
 * instance of the class each time, so no stack or call list passes from one test to the next.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class PanelNavigatorTests
{
    private sealed class FakePanel(PanelID id, bool excepted = false, params PanelID[] below) : IStackPanel
    {
        public List<string> Calls { get; } = new();
        public PanelID panelID { get; } = id;
        public IReadOnlyList<PanelID> panelIDList { get; } = below;
        public bool isExcepted { get; } = excepted;
        public bool currentIsActive { get; private set; }
        public void OnOpenPanel() { Calls.Add("open"); currentIsActive = true; }
        public void OnClosePanel() { Calls.Add("close"); currentIsActive = false; }
        public void OnReopenPanel() { Calls.Add("reopen"); currentIsActive = true; }
        public void OnTemporaryClosePanel() { Calls.Add("temp"); currentIsActive = false; }
        public void OnAsyncOpenPanel() { Calls.Add("direct"); currentIsActive = true; }
    }

    private readonly List<string> warnings = new();
    private readonly PanelNavigator nav;
    private readonly Dictionary<PanelID, FakePanel> panels = new();

    public PanelNavigatorTests()
    {
        nav = new PanelNavigator(warnings.Add);
        Add(new FakePanel(PanelID.MainMenu));
        Add(new FakePanel(PanelID.Shop));
        Add(new FakePanel(PanelID.Hero));
        Add(new FakePanel(PanelID.Setting, excepted: true));
        // Mail has a history of its own: MainMenu and Shop are what a direct open puts under it on
        // the stack.
        Add(new FakePanel(PanelID.Mail, false, PanelID.MainMenu, PanelID.Shop));
    }

    private void Add(FakePanel panel)
    {
        panels[panel.panelID] = panel;
        // With false the panel belongs to the scene, so ClearScene drops it.
        nav.AddPanel(panel, false);
    }

    /// <summary>
    /// Runs steps of the form op:PanelID, separated by blanks, from left to right. An unknown op or
    /// panel name throws, so a typo fails the test instead of passing as a step that does nothing.
    /// </summary>
    private void Run(string script)
    {
        foreach (var op in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = op.Split(':');
            var id = Enum.Parse<PanelID>(parts[1]);
            switch (parts[0])
            {
                case "push": nav.PushPanelID(id); break;
                case "open": nav.OpenPanel(id, true, 1); break;
                case "openKeep": nav.OpenPanel(id, false, 0); break;
                case "close": nav.ClosePanel(id, true); break;
                case "closeOnly": nav.ClosePanel(id, false); break;
                case "direct": nav.AsynOpenPanel(id); break;
                default: throw new ArgumentException(op);
            }
        }
    }

    /// <summary>
    /// Non is dropped on an empty stack but kept on top of MainMenu. A push equal to the top entry
    /// is ignored, so MainMenu twice gives one entry, while MainMenu Shop MainMenu keeps both. A
    /// direct open replaces what was there: with MainMenu Hero on the stack, opening Mail leaves
    /// Mail's own list and Mail, which is MainMenu Shop Mail. Setting is excepted and Inventory is
    /// not registered, so neither gets an entry.
    /// </summary>
    [Theory]
    [InlineData("push:Non", "")]
    [InlineData("push:MainMenu push:MainMenu", "MainMenu")]
    [InlineData("push:MainMenu push:Shop push:MainMenu", "MainMenu Shop MainMenu")]
    [InlineData("push:MainMenu push:Non", "MainMenu Non")]
    [InlineData("open:MainMenu open:Shop", "MainMenu Shop")]
    [InlineData("open:MainMenu open:Shop close:Shop", "MainMenu")]
    [InlineData("open:MainMenu open:Shop open:Hero closeOnly:Hero", "MainMenu Shop")]
    [InlineData("open:MainMenu open:Shop close:MainMenu", "MainMenu")]
    [InlineData("open:MainMenu open:Setting close:Setting", "MainMenu")]
    [InlineData("open:MainMenu open:Hero direct:Mail", "MainMenu Shop Mail")]
    [InlineData("direct:Mail close:Mail close:Shop", "MainMenu")]
    [InlineData("close:Shop", "")]
    [InlineData("open:MainMenu open:Inventory", "MainMenu")]
    public void Sequences_leave_the_expected_back_stack(string script, string expected)
    {
        Run(script);
        Assert.Equal(expected, string.Join(' ', nav.Stack.Items));
    }

    [Fact]
    public void Opening_from_a_panel_closes_it_for_a_while_and_closing_reopens_it()
    {
        Run("open:MainMenu open:Shop");
        // The call is temp and not close, because MainMenu stays on the stack and is due to come
        // back.
        Assert.Equal(new[] { "open", "temp" }, panels[PanelID.MainMenu].Calls);
        Run("close:Shop");
        Assert.Equal(new[] { "open", "close" }, panels[PanelID.Shop].Calls);
        Assert.Equal(new[] { "open", "temp", "reopen" }, panels[PanelID.MainMenu].Calls);
    }

    [Fact]
    public void Opening_directly_closes_the_whole_stack_and_opens_none_of_the_history()
    {
        Run("open:MainMenu open:Hero direct:Mail");
        Assert.Equal(new[] { "open", "close" }, panels[PanelID.Hero].Calls);
        Assert.Equal("close", panels[PanelID.MainMenu].Calls[^1]);
        // Shop is on the stack now through Mail's list, yet it got no call. Its first one is the
        // reopen when Mail closes, so a panel has to cope with OnReopenPanel without an earlier
        // OnOpenPanel.
        Assert.Empty(panels[PanelID.Shop].Calls);
        Assert.Equal(new[] { "direct" }, panels[PanelID.Mail].Calls);
        Run("close:Mail");
        Assert.Equal(new[] { "reopen" }, panels[PanelID.Shop].Calls);
    }

    [Fact]
    public void Excepted_panels_leave_the_stack_alone()
    {
        Run("open:MainMenu openKeep:Setting");
        Assert.Equal("MainMenu", string.Join(' ', nav.Stack.Items));
        Run("closeOnly:Setting");
        Assert.Equal("MainMenu", string.Join(' ', nav.Stack.Items));
        // Setting has no entry on the stack, and closing it must still not be reported as closing
        // a panel that is not on top.
        Assert.Empty(warnings);
    }

    [Fact]
    public void Unknown_ids_and_closing_below_the_top_are_reported_not_acted_on()
    {
        Run("open:MainMenu open:Shop");
        Run("open:Inventory close:Inventory");
        // One warning for the open and one for the close, and neither may close a registered
        // panel.
        Assert.Equal(2, warnings.Count(w => w.Contains("Inventory")));
        Assert.All(panels.Values, p => Assert.DoesNotContain("close", p.Calls));

        Run("close:MainMenu");
        Assert.Contains(warnings, w => w.Contains("not on top"));

        var empty = new PanelNavigator(warnings.Add);
        empty.OpenPanel(PanelID.Shop, true, 1);
        empty.ClosePanel(PanelID.Shop, true);
        empty.AsynOpenPanel(PanelID.Shop);
        // With nothing registered, opening and closing warn and leave the stack empty instead of
        // throwing.
        Assert.Contains(warnings, w => w.Contains("No panel is registered"));
        Assert.Equal(0, empty.Stack.Count);
        Assert.Null(empty.GetPanelObject(PanelID.PanelCollect));
    }

    [Fact]
    public void A_panel_not_registered_yet_is_looked_for_again_once_the_rest_is_built_and_opens_without_a_warning()
    {
        var later = new FakePanel(PanelID.Inventory);
        var builds = 0;
        PanelNavigator? lazy = null;
        // The navigator calls this function when a lookup misses. true means that panels were
        // added and the lookup is worth repeating, false that there is nothing more to build. The
        // lambda uses lazy itself, which is why the variable is declared as null first.
        lazy = new PanelNavigator(warnings.Add, () =>
        {
            if (builds++ > 0) return false;
            lazy!.AddPanel(later, false);
            return true;
        });
        lazy.AddPanel(new FakePanel(PanelID.MainMenu), false);

        Assert.NotNull(lazy.GetPanelObject(PanelID.MainMenu));
        // Finding a panel that is already registered must not set off the build.
        Assert.Equal(0, builds);
        lazy.OpenPanel(PanelID.Inventory, false, 0);
        Assert.Equal(new[] { "open" }, later.Calls);
        Assert.Empty(warnings);

        Assert.Null(lazy.GetPanelByID(PanelID.Shop));
        // The miss for Shop asks once more and gets false; only then does the lookup warn and
        // return null.
        Assert.Equal(2, builds);
        Assert.Contains(warnings, w => w.Contains("Shop"));
    }

    [Fact]
    public void Deeper_positions_than_the_stack_are_skipped_and_a_scene_change_keeps_persistent_panels()
    {
        Run("open:MainMenu");
        // The stack holds one panel, and the positions asked for here go past it. None of the
        // three calls may throw, and together they add a single temp to MainMenu's log.
        nav.CloseCurrentPanel(3);
        nav.OpenPrePanel(2);
        nav.ReopenOtherPanel(4);
        Assert.Equal(new[] { "open", "temp" }, panels[PanelID.MainMenu].Calls);

        var pause = new FakePanel(PanelID.Pause);
        // With true the panel is persistent, so it is still found after ClearScene has emptied the
        // stack and the scene's panels.
        nav.AddPanel(pause, true);
        nav.ClearScene();
        Assert.Equal(0, nav.Stack.Count);
        Assert.Empty(nav.ScenePanels);
        Assert.Same(pause, nav.GetPanelByID(PanelID.Pause));
    }
}
