/*
 * Checks a scene change from the first notice to the last, and the button that starts one.
 * LoadScene sends the loading notices at once, waits for the engine and for the asset and sound
 * gates, and then settles in game time before it sends the loaded notices; isSceneLoading is
 * already false during the settling. LoadGateStandIn opens the gates in most tests, and those
 * about the gates destroy it and open them by hand. Small listeners record which notices arrive
 * and in what order.
 */
using System.Runtime.CompilerServices;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.Logging;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Framework;

public class SceneLoaderTests
{
    /// <summary>
    /// Writes the loader's currentScene into the loading line, which shows that it already names
    /// the new scene when listeners are told.
    /// </summary>
    private sealed class Recorder(List<string> log, string name) : ILoadScene
    {
        public void OnSceneLoading(SceneID sceneID) => log.Add($"{name} loading {sceneID} now {SceneLoader.s_Instance.currentScene}");

        public void OnSceneLoaded(SceneID sceneID) => log.Add($"{name} loaded {sceneID}");
    }

    private sealed class LoadingOnly(List<string> log, string name) : ISceneLoading
    {
        public void OnSceneLoading(SceneID sceneID) => log.Add(name);
    }

    public sealed class ComponentListener : Component, ISceneLoading
    {
        /// <summary>
        /// Static, so it can be read after the component is destroyed. A test that relies on it has
        /// to set it to 0 first.
        /// </summary>
        public static int Calls;

        public void OnSceneLoading(SceneID sceneID) => Calls++;
    }

    /// <summary>Scenes without the gate stand-ins, so the test opens the gates itself.</summary>
    private static FrameworkHost WithoutGateStandIns()
    {
        var framework = new FrameworkHost();
        EngineObject.DestroyNow(SceneObject.FindFirst<LoadGateStandIn>());
        return framework;
    }

    [Fact]
    public void Notices_interleave_by_position_over_the_four_lists()
    {
        using var framework = new FrameworkHost();
        // The next read of s_Instance gives a new loader, so its lists hold only the listeners
        // registered below.
        EngineObject.DestroyNow(SceneLoader.s_Instance);
        var log = new List<string>();
        var loader = SceneLoader.s_Instance;
        // The flag and the kind of registration together choose one of four lists: two for full
        // listeners and two for loading-only ones.
        loader.RegisterListener(new Recorder(log, "a1"), false);
        loader.RegisterListener(new Recorder(log, "a2"), false);
        loader.RegisterListener(new Recorder(log, "b1"), true);
        loader.RegisterListenerSceneLoading(new LoadingOnly(log, "d1"), true);
        loader.RegisterListenerSceneLoading(new LoadingOnly(log, "d2"), true);
        loader.RegisterListenerSceneLoading(new LoadingOnly(log, "d3"), true);

        // The notice goes by position over the lists: first a1, b1 and d1, then a2 and d2, then
        // d3. A list that has run out is passed over.
        loader.LoadScene(SceneID.MainMenu);

        Assert.Equal(
            new[] { "a1 loading MainMenu now MainMenu", "b1 loading MainMenu now MainMenu", "d1", "a2 loading MainMenu now MainMenu", "d2", "d3" },
            log);
    }

    [Fact]
    public void The_loaded_notice_comes_2_seconds_after_the_engine_and_both_gates_are_done()
    {
        using var framework = WithoutGateStandIns();
        var log = new List<string>();
        var loader = SceneLoader.s_Instance;
        loader.RegisterListener(new Recorder(log, "persistent"), true);

        loader.LoadScene(SceneID.GamePlay);
        // The waits are far longer than a frame, so a load still running after them is held by a
        // gate and not by the engine.
        framework.Host.StepSeconds(3);
        loader.SetLoadAssetDone();
        framework.Host.StepSeconds(3);
        Assert.True(loader.isSceneLoading);
        Assert.DoesNotContain("persistent loaded GamePlay", log);

        loader.SetSoundLoadDone();
        // With the second gate open, one frame ends the loading state and the settling begins. The
        // notice is not there 1.9 seconds later but is after 2.1.
        framework.Host.Step();
        Assert.False(loader.isSceneLoading);
        framework.Host.StepSeconds(1.9f);
        Assert.DoesNotContain("persistent loaded GamePlay", log);
        framework.Host.StepSeconds(0.2f);
        Assert.Contains("persistent loaded GamePlay", log);
    }

    [Fact]
    public void The_settle_runs_in_game_time()
    {
        using var framework = new FrameworkHost();
        var loaded = false;
        var loader = SceneLoader.s_Instance;
        loader.RegisterListener(new Loaded(() => loaded = true), true);
        framework.Host.Time.TimeScale = 0.5f;

        loader.LoadScene(SceneID.MainMenu);
        // At half speed the two seconds of settling take four seconds of stepping, so the notice
        // is missing at 3.8 and there at 4.2.
        framework.Host.StepSeconds(3.8f);
        Assert.False(loaded);
        framework.Host.StepSeconds(0.4f);
        Assert.True(loaded);
    }

    /// <summary>
    /// With 0 the second load follows in the same frame; with 1 it comes before the first load has
    /// finished its two seconds of settling.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_second_load_takes_over_and_only_its_loaded_notice_is_sent(float secondsBetween)
    {
        using var framework = new FrameworkHost();
        var log = new List<string>();
        var loader = SceneLoader.s_Instance;
        loader.RegisterListener(new Recorder(log, "p"), true);

        loader.LoadScene(SceneID.MainMenu);
        framework.Host.StepSeconds(secondsBetween);
        loader.LoadScene(SceneID.AdminTool);
        // Five seconds would be enough for both loaded notices, so the missing one for MainMenu
        // was really cancelled.
        framework.Host.StepSeconds(5);

        Assert.Equal(new[] { "p loading MainMenu now MainMenu", "p loading AdminTool now AdminTool", "p loaded AdminTool" }, log);
        Assert.Equal(SceneID.AdminTool.ToString(), framework.Host.Engine.Scenes.Current.Name);
    }

    [Fact]
    public void A_scene_without_builder_is_refused_before_any_notice()
    {
        using var framework = new FrameworkHost();
        var log = new List<string>();
        SceneLoader.s_Instance.RegisterListener(new Recorder(log, "p"), true);

        // No scene is registered under 9. The refusal comes before anything changes: listeners
        // hear nothing, currentScene stays at Loading and no load is marked as running.
        Assert.Throws<ArgumentException>(() => SceneLoader.s_Instance.LoadScene((SceneID)9));

        Assert.Empty(log);
        Assert.Equal(SceneID.Loading, SceneLoader.s_Instance.currentScene);
        Assert.False(SceneLoader.s_Instance.isSceneLoading);
    }

    [Fact]
    public void Destroyed_listeners_are_skipped_and_dropped()
    {
        using var framework = new FrameworkHost();
        ComponentListener.Calls = 0;
        var listener = new SceneObject("listener").AddComponent<ComponentListener>();
        listener.RegisterListenerLoadScene(true);
        // The object goes without unregistering its listener, so the loader itself has to leave it
        // out.
        EngineObject.DestroyNow(listener.SceneObject);

        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);

        Assert.Equal(0, ComponentListener.Calls);
        Assert.Equal(0, SceneLoader.GetMaxCount(Array.Empty<int>()));
        // The result is the largest of the counts, and 0 for an empty array as above.
        Assert.Equal(7, SceneLoader.GetMaxCount(new[] { 3, 7, 1 }));
    }

    [Fact]
    public void A_listener_of_a_scene_replaced_directly_is_let_go_with_its_scene()
    {
        using var framework = new FrameworkHost();
        framework.Host.RegisterScene(90, "Replaced", _ => { });
        framework.Host.LoadScene(90);
        var listener = RegisterListenerInCurrentScene();

        framework.Host.LoadScene(90); // no notice: the engine replaces the scene directly
        // The second collection takes objects that the first could release only after their
        // finalizers had run. A listener still alive after that is being held by a reference.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(listener.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local variable or temporary of the calling test holds the
    /// listener during the collection. The WeakReference returned does not keep it alive either.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RegisterListenerInCurrentScene()
    {
        var listener = new SceneObject("scene listener").AddComponent<ComponentListener>();
        listener.RegisterListenerLoadScene(true);
        return new WeakReference(listener);
    }

    [Fact]
    public void A_load_waiting_long_on_a_gate_warns_once_naming_it()
    {
        using var framework = WithoutGateStandIns();
        var loader = SceneLoader.s_Instance;

        loader.LoadScene(SceneID.MainMenu);
        // Only the sound gate is opened, so the warning must name the asset gate.
        loader.SetSoundLoadDone();
        // Goes on for five seconds past the warning time. The load is still waiting then, so
        // Assert.Single also proves that the warning is not repeated.
        framework.Host.StepSeconds(SceneLoader.GATE_WARNING_SECONDS + 5);

        var warnings = framework.LogLines.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text).ToList();
        var warning = Assert.Single(warnings);
        Assert.Contains("asset gate", warning);
        Assert.Contains("MainMenu", warning);
    }

    public sealed class ReloadProbe : PersistentSingleton<ReloadProbe>, IUpdateMe, ISceneLoaded
    {
        /// <summary>
        /// Static counters add up over all probes, so a second probe that stayed registered would
        /// show in them.
        /// </summary>
        public static int Updates;
        public static int LoadedNotices;

        public void UpdateMe() => Updates++;

        public void OnSceneLoaded(SceneID sceneID) => LoadedNotices++;

        protected override void OnCreateInstance()
        {
            // Both registrations are made as the instance is created. The reload test checks that
            // building the probe a second time leaves no second set behind.
            base.OnCreateInstance();
            this.RegisterFunc(RegisterFunc.Frame);
            this.RegisterListenerLoadScene(true);
        }
    }

    [Fact]
    public void Reloading_the_loading_scene_registers_no_dead_listeners()
    {
        // The probe is part of the loading scene's content, so loading that scene again builds it
        // again.
        using var framework = new FrameworkHost(content: scenes => scenes.AddContent(SceneID.Loading, _ => new SceneObject("probe").AddComponent<ReloadProbe>()));
        var loader = SceneLoader.s_Instance;

        loader.LoadScene(SceneID.Loading);
        framework.Host.StepSeconds(3);
        // Counting starts after the reload, so only the change to MainMenu is measured. Three
        // seconds at 0.1 per frame are 30 frames, which gives 30 updates and one notice for a
        // single registered probe; two would give 60 and 2.
        ReloadProbe.Updates = 0;
        ReloadProbe.LoadedNotices = 0;
        loader.LoadScene(SceneID.MainMenu);
        framework.Host.StepSeconds(3);

        Assert.Equal(1, ReloadProbe.LoadedNotices);
        Assert.Equal(30, ReloadProbe.Updates);
    }

    [Fact]
    public void Keys_pressed_during_a_scene_change_are_dropped_and_count_again_once_the_loaded_notice_is_sent()
    {
        using var framework = new FrameworkHost();
        var input = framework.Host.Engine.Input;
        var loaded = false;
        SceneLoader.s_Instance.RegisterListener(new Loaded(() => loaded = true), true);
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);

        var frames = 0;
        var seen = new List<string>();
        while (!loaded)
        {
            // Escape goes down and up within one frame, while Enter is pressed and not released.
            // Press, release, typed text and held state are thus all covered.
            input.FeedKeyDown(Key.Escape);
            input.FeedKeyUp(Key.Escape);
            input.FeedKeyDown(Key.Enter);
            input.FeedText("a");
            framework.Host.Step();
            if (input.BackPressed || input.WasKeyPressed(Key.Enter) || input.WasKeyReleased(Key.Escape) || input.TypedText.Length > 0)
                seen.Add($"frame {frames}");
            frames++;
        }
        // Guards against a loop that ended too soon to prove anything: the frames fed must cover
        // at least the settling time.
        Assert.True(frames * framework.Host.FrameDelta >= SceneLoader.SETTLE_SECONDS, $"the change took only {frames} frames");
        Assert.Empty(seen);
        Assert.True(input.IsKeyHeld(Key.Enter)); // held states still follow the keys

        // Escape was released in each round above, so this is a new press and must count now that
        // the loaded notice is out.
        input.FeedKeyDown(Key.Escape);
        input.FeedText("b");
        framework.Host.Step();
        Assert.True(input.BackPressed);
        Assert.Equal("b", input.TypedText);
    }

    private sealed class Loaded(Action onLoaded) : ILoadScene
    {
        public void OnSceneLoading(SceneID sceneID)
        {
        }

        public void OnSceneLoaded(SceneID sceneID) => onLoaded();
    }
}

public class ButtonLoadSceneTests
{
    [Fact]
    public void A_click_loads_its_scene_and_a_second_click_within_the_block_does_nothing()
    {
        using var framework = new FrameworkHost();
        var button = new SceneObject("button").AddComponent<ButtonLoadScene>();
        button.sceneID = SceneID.AdminTool;

        button.OnPointerClick();
        // A different target for the second click makes it visible: had the click got through,
        // currentScene would be GamePlay. No frame is stepped between the two, so the second falls
        // within the block.
        button.sceneID = SceneID.GamePlay;
        button.OnPointerClick();

        Assert.Equal(SceneID.AdminTool, SceneLoader.s_Instance.currentScene);
        Assert.True(SceneLoader.s_Instance.isSceneLoading);
    }
}
