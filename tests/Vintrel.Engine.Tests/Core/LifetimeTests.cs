/*
 * Pins down when components receive their hooks as objects are added, switched off, destroyed or
 * moved through whole frames. Tests build a HeadlessHost first, since new scene objects join the
 * current engine, then attach trace components through Add and compare the shared log after
 * stepping. OnHook lets a test act from inside a hook, which is how changes in the middle of a
 * frame are provoked. The last test uses weak references instead of a log, to check that destroyed
 * components can be collected.
 */
using System.Runtime.CompilerServices;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Core;

public class LifetimeTests
{
    private static (HeadlessHost Host, List<string> Log) NewHost() => (new HeadlessHost(), new List<string>());

    /// <summary>
    /// Sets the log before adding, so that Create and Enable, which run inside AddComponent on an
    /// active object, land in the caller's list.
    /// </summary>
    private static TraceComponent Add(SceneObject obj, List<string> log)
    {
        TraceComponent.NextLog = log;
        return obj.AddComponent<TraceComponent>();
    }

    /// <summary>
    /// Each row pairs a scenario name, matched by the switch in HookSequence, with the hooks
    /// expected in order. Create and FirstFrame appear at most once per component: the "pool reuse"
    /// row repeats Enable and Frame but neither of those two. A row without a matching case would
    /// run no steps and leave the log empty.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "add to active", new[] { "a:Create", "a:Enable", "a:FirstFrame", "a:Frame", "a:AfterFrame" } },
        { "add to inactive then activate", new[] { "a:Create", "a:Enable", "a:FirstFrame", "a:Frame", "a:AfterFrame" } },
        { "deactivate after a frame", new[] { "a:Create", "a:Enable", "a:FirstFrame", "a:Frame", "a:AfterFrame", "a:Disable" } },
        { "destroy during frame hook", new[] { "a:Create", "a:Enable", "a:FirstFrame", "a:Frame", "a:AfterFrame", "a:Disable", "a:Destroyed" } },
        { "pool reuse", new[] { "a:Create", "a:Enable", "a:FirstFrame", "a:Frame", "a:AfterFrame", "a:Disable", "a:Enable", "a:Frame", "a:AfterFrame" } },
        { "disabled before first frame", new[] { "a:Create", "a:Enable", "a:Disable", "a:Enable", "a:FirstFrame", "a:Frame", "a:AfterFrame" } },
        { "destroy now", new[] { "a:Create", "a:Enable", "a:Disable", "a:Destroyed" } },
        { "never active", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void HookSequence(string scenario, string[] expected)
    {
        var (host, log) = NewHost();
        // The host is disposed when the method returns, after the assertion, so the shutdown hooks
        // do not reach the compared list.
        using var _ = host;
        var obj = new SceneObject("a");
        switch (scenario)
        {
            case "add to active":
                Add(obj, log);
                host.Step();
                break;
            // The step taken while the object is inactive logs nothing; even Create waits for the
            // activation.
            case "add to inactive then activate":
                obj.SetActive(false);
                Add(obj, log);
                host.Step();
                obj.SetActive(true);
                host.Step();
                break;
            case "deactivate after a frame":
                Add(obj, log);
                host.Step();
                obj.SetActive(false);
                host.Step();
                break;
            // Destroy only marks the object here, so AfterFrame still runs in the same frame
            // before Disable and Destroyed. The second step shows that nothing follows.
            case "destroy during frame hook":
                var c = Add(obj, log);
                c.OnHook = (self, hook) => { if (hook == "Frame") EngineObject.Destroy(self.SceneObject); };
                host.Step();
                host.Step();
                break;
            case "pool reuse":
                Add(obj, log);
                host.Step();
                obj.SetActive(false);
                host.Step();
                obj.SetActive(true);
                host.Step();
                break;
            // Disabling the component before any step holds FirstFrame back; it comes in the first
            // step after enabling, not in the one between.
            case "disabled before first frame":
                var d = Add(obj, log);
                d.Enabled = false;
                host.Step();
                d.Enabled = true;
                host.Step();
                break;
            case "destroy now":
                Add(obj, log);
                EngineObject.DestroyNow(obj);
                host.Step();
                break;
            // A component that was never active gets no Create, and therefore no Destroyed either,
            // even though its object is destroyed.
            case "never active":
                obj.SetActive(false);
                Add(obj, log);
                host.Step();
                EngineObject.DestroyNow(obj);
                break;
        }
        // Fixed entries are filtered out, so the expected lists need not say how many fixed steps
        // fall in a frame.
        Assert.Equal(expected, log.Where(e => !e.EndsWith(":Fixed")).ToArray());
    }

    /// <summary>
    /// Destroy leaves the object usable until the frame ends, with IsDestroyPending set. After the
    /// step the object, its component and its transform all compare equal to null, and lookups and
    /// the scene's root list no longer return them.
    /// </summary>
    [Fact]
    public void DestroyedObjectEqualsNoneOnlyAfterTheFrameEnds()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("a");
        TraceComponent.NextLog = new List<string>();
        var c = obj.AddComponent<TraceComponent>();
        var transform = obj.Transform;
        EngineObject.Destroy(obj);
        Assert.False(obj == null);
        Assert.True(obj.IsDestroyPending);
        host.Step();
        // The C# reference itself is still set, which is why Equals can be called on it; equality
        // with null reflects the destroyed state.
        Assert.True(obj.Equals(null));
        Assert.True(obj == null);
        Assert.True(c == null);
        Assert.True(transform == null);
        Assert.False(EngineObject.Exists(obj));
        Assert.Null(SceneObject.Find("a"));
        Assert.Null(SceneObject.FindFirst<TraceComponent>());
        Assert.Empty(host.Engine.Scenes.Current.RootObjects);
    }

    /// <summary>
    /// Object "a" is made first, so its Frame hook runs before the one of "b". Removing "b" from
    /// inside that hook logs its Disable at once, and "b" then gets neither Frame nor AfterFrame in
    /// that same step, while "a" carries on.
    /// </summary>
    [Theory]
    [InlineData("destroy now")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void ACallbackThatRemovesALaterComponentStopsItsHooksAtOnce(string how)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var first = Add(new SceneObject("a"), log);
        var second = Add(new SceneObject("b"), log);
        host.Step();
        log.Clear();
        first.OnHook = (_, hook) =>
        {
            if (hook != "Frame") return;
            if (how == "destroy now") EngineObject.DestroyNow(second.SceneObject);
            else if (how == "deactivate") second.SceneObject.SetActive(false);
            else second.Enabled = false;
        };
        host.Step();
        var expectedTail = how == "destroy now" ? new[] { "b:Disable", "b:Destroyed" } : new[] { "b:Disable" };
        Assert.Equal(new[] { "a:Frame" }.Concat(expectedTail).Append("a:AfterFrame"), log.Where(e => !e.EndsWith(":Fixed")));
    }

    /// <summary>
    /// With steps of 0.1 seconds, two frames reach 0.2 and the object lives; the third reaches the
    /// 0.3 second delay and the object is gone by the end of that step.
    /// </summary>
    [Fact]
    public void DelayedDestroyWaitsForGameTime()
    {
        using var host = new HeadlessHost(0.1f);
        var obj = new SceneObject("a");
        EngineObject.Destroy(obj, 0.3f);
        host.StepFrames(2);
        Assert.False(obj == null);
        host.Step();
        Assert.True(obj == null);
    }

    /// <summary>
    /// Puts the level in front of the text, so a test can recognise an exception entry by how the
    /// line starts.
    /// </summary>
    private sealed class LineSink : Vintrel.Engine.Logging.ILogSink
    {
        public readonly List<string> Lines = new();
        public void Write(Vintrel.Engine.Logging.LogLevel level, string text, string detail) => Lines.Add($"{level}: {text}");
    }

    /// <summary>
    /// The failing object is made first, so "good" only gets its Frame if the engine carries on
    /// past the exception. Two steps give two log lines, showing that a hook which throws is called
    /// again in the next frame, and each line names the object in quotes.
    /// </summary>
    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOnWhenNotRethrowing()
    {
        var sink = new LineSink();
        using var host = new HeadlessHost(throwHookErrors: false, logSink: sink);
        var log = new List<string>();
        var failing = Add(new SceneObject("bad"), log);
        failing.OnHook = (_, hook) => { if (hook == "Frame") throw new InvalidOperationException("boom"); };
        Add(new SceneObject("good"), log);
        host.StepFrames(2);
        Assert.Equal(2, log.Count(e => e == "good:Frame"));
        Assert.Equal(2, sink.Lines.Count(l => l.StartsWith("Exception") && l.Contains("boom") && l.Contains("'bad'")));
    }

    /// <summary>
    /// The inner Step throws inside the Frame hook. This host rethrows hook errors by default, so
    /// the exception leaves the outer Step, where the assertion catches it.
    /// </summary>
    [Fact]
    public void SteppingInsideAFrameIsRefused()
    {
        using var host = new HeadlessHost();
        TraceComponent.NextLog = new List<string>();
        var c = new SceneObject("a").AddComponent<TraceComponent>();
        c.OnHook = (_, hook) => { if (hook == "Frame") host.Step(); };
        Assert.Throws<InvalidOperationException>(() => host.Step());
    }

    /// <summary>
    /// Destroying the component runs Disable and Destroyed without a step. Its log can still be
    /// read through the old reference, although that reference now equals null.
    /// </summary>
    [Fact]
    public void RemovingAComponentAtOnceLeavesTheObject()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("a");
        TraceComponent.NextLog = new List<string>();
        var c = obj.AddComponent<TraceComponent>();
        EngineObject.DestroyNow(c);
        Assert.Null(obj.GetComponent<TraceComponent>());
        Assert.False(obj == null);
        Assert.Equal(new[] { "a:Create", "a:Enable", "a:Disable", "a:Destroyed" }, c.Log);
        Assert.True(c == null);
    }

    /// <summary>
    /// Switching the parent off leaves the child's own ActiveSelf true but makes it inactive in the
    /// hierarchy, which hides it from Find and FindFirst. The parent's hooks precede the child's
    /// both ways, and no step is taken, so no FirstFrame appears.
    /// </summary>
    [Fact]
    public void HierarchyDeactivationDisablesChildrenAndRegistryFollows()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent.Transform);
        var log = new List<string>();
        Add(parent, log);
        Add(child, log);
        Assert.Same(parent.GetComponent<TraceComponent>(), SceneObject.FindFirst<TraceComponent>());
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.Null(SceneObject.FindFirst<TraceComponent>());
        Assert.Null(SceneObject.Find("c"));
        parent.SetActive(true);
        Assert.Same(child, SceneObject.Find("c"));
        Assert.Equal(new[] { "p:Create", "p:Enable", "c:Create", "c:Enable", "p:Disable", "c:Disable", "p:Enable", "c:Enable" }, log);
    }

    /// <summary>
    /// Object "b" is made during the first frame's Frame hook. It gets Create and Enable
    /// immediately but no frame hooks until the second step, where its FirstFrame precedes even the
    /// Frame of "a", because first frames are handled before the Frame step.
    /// </summary>
    [Fact]
    public void ComponentAddedDuringFrameStartsOnTheNextFrame()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("a");
        var log = new List<string>();
        var first = Add(obj, log);
        first.OnHook = (self, hook) =>
        {
            if (hook == "Frame" && self.Engine_FrameCount() == 1)
            {
                var other = new SceneObject("b");
                Add(other, log);
            }
        };
        host.StepFrames(2);
        Assert.Equal(new[]
        {
            "a:Create", "a:Enable", "a:FirstFrame", "a:Frame",
            "b:Create", "b:Enable", "a:AfterFrame",
            "b:FirstFrame", "a:Frame", "b:Frame", "a:AfterFrame", "b:AfterFrame",
        }, log.Where(e => !e.EndsWith(":Fixed")).ToArray());
    }

    /// <summary>
    /// Focus and pause notices wait for the next step and arrive ahead of FirstFrame.
    /// </summary>
    [Fact]
    public void QuitAndFocusNoticesReachLiveComponents()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Add(new SceneObject("a"), log);
        host.Engine.NotifyFocusChanged(false);
        host.Engine.NotifySystemPause(true);
        // The two entries are Create and Enable; neither notice has been delivered yet.
        Assert.Equal(2, log.Count);
        host.Step();
        // Disposed by hand rather than by a using declaration, so that Quitting, Disable and
        // Destroyed are in the log before the comparison.
        host.Dispose();
        Assert.Equal(new[] { "a:Create", "a:Enable", "a:Blur", "a:Pause", "a:FirstFrame", "a:Frame", "a:AfterFrame", "a:Quitting", "a:Disable", "a:Destroyed" },
            log.Where(e => !e.EndsWith(":Fixed")).ToArray());
    }
    private sealed class FirstFrameProbe : Component
    {
        public bool RanFirstFrame;

        protected override void OnFirstFrame() => RanFirstFrame = true;
    }

    /// <summary>Makes objects (every third one losing only its component) and destroys them; a few stay alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (List<WeakReference> Destroyed, List<FirstFrameProbe> Kept) MakeAndDestroy(int count)
    {
        // Only weak references to destroyed probes leave this method. It must stay out of line, or
        // its locals could keep a probe alive in the caller while that one collects.
        var destroyed = new List<WeakReference>();
        var kept = new List<FirstFrameProbe>();
        for (var i = 0; i < count; i++)
        {
            var probe = new SceneObject($"probe{i}").AddComponent<FirstFrameProbe>();
            // This test comes first, so index 9 is kept although it is divisible by three. For
            // 1000 objects, 100 are kept, 300 lose only the component and 600 are destroyed whole.
            if (i % 10 == 9)
            {
                kept.Add(probe);
                continue;
            }
            destroyed.Add(new WeakReference(probe));
            if (i % 3 == 0) EngineObject.DestroyNow(probe);
            else EngineObject.DestroyNow(probe.SceneObject);
        }
        return (destroyed, kept);
    }

    /// <summary>
    /// No step runs before the collection, so whatever the engine holds for pending first frames
    /// must already have let go of the destroyed probes. The single step afterwards shows that the
    /// kept ones were not dropped with them.
    /// </summary>
    [Fact]
    public void AnEngineNeverSteppedKeepsNothingItDestroyedAndTheSurvivorsStillGetTheirFirstFrame()
    {
        using var host = new HeadlessHost();
        var (destroyed, kept) = MakeAndDestroy(1000);
        // The second collection picks up whatever was held only by objects awaiting their
        // finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(destroyed, r => r.IsAlive);
        host.Step();
        Assert.All(kept, k => Assert.True(k.RanFirstFrame));
    }
}

/// <summary>
/// Reads the count from the engine that owns the component, not from the current one; it is 1
/// during the first step.
/// </summary>
internal static class TraceExtensions
{
    public static int Engine_FrameCount(this Component c) => c.SceneObject.Engine.Time.FrameCount;
}
