/*
 * Builds one runtime and publishes it through a static field that Current reads. The constructor
 * makes the list of systems for each frame step, then the subsystems, several of which are handed
 * this engine. The field is shared by the whole process, so the engine made last, or last passed
 * through MakeCurrent, is the one every thread sees. Hook failures come to ReportHookError, and
 * Shutdown ends the engine's life and clears the field.
 */
using System.Runtime.ExceptionServices;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.Physics;
using Vintrel.Engine.Text;

namespace Vintrel.Engine;

/// <summary>The per-process runtime: clock, scenes, input, and the frame loop that drives every component.</summary>
public sealed partial class Engine
{
    private static Engine? current;
    private readonly List<IFrameSystem>[] systems;

    public Engine(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        // Indexed directly by the enum's value: Cleanup is 14, so there are 15 lists, and list 0
        // stays empty because the steps start at 1. Cleanup must stay the highest step or this
        // size falls short.
        systems = new List<IFrameSystem>[(int)FrameStep.Cleanup + 1];
        for (var i = 0; i < systems.Length; i++) systems[i] = new List<IFrameSystem>();
        // Set before the subsystems are built, so Current already answers if their constructors
        // ask for it.
        current = this;
        Scenes = new SceneManager(this);
        Templates = new TemplateStore(this);
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCallList(this);
        Physics = new PhysicsWorld();
        Triggers = new TriggerTracker(this);
        Animators = new AnimatorSystem(this);
        TextMeasurer = Options.TextMeasurer ?? new FixedAdvanceTextMeasurer();
    }

    /// <summary>The running engine; throws when none was made.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running; create a host first.");

    public static bool HasCurrent => current is not null;

    public EngineOptions Options { get; }
    public EngineTime Time { get; } = new();
    public SceneManager Scenes { get; }
    public TemplateStore Templates { get; }
    public InputState Input { get; } = new();
    public PhysicsWorld Physics { get; }
    public DrawList DrawList { get; } = new();
    public ITextMeasurer TextMeasurer { get; set; }

    /// <summary>Set by a quit request; the host ends the loop after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    internal ComponentRegistry Registry { get; } = new();
    internal RoutineRunner Routines { get; }
    internal DelayedCallList DelayedCalls { get; }
    internal TriggerTracker Triggers { get; }
    internal AnimatorSystem Animators { get; }

    public void AddSystem(FrameStep step, IFrameSystem system) => systems[(int)step].Add(system);

    public bool RemoveSystem(FrameStep step, IFrameSystem system) => systems[(int)step].Remove(system);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Makes this engine the one <see cref="Current"/> returns.</summary>
    public void MakeCurrent() => current = this;

    internal void ReportHookError(Exception error, Component component, Hook hook)
    {
        // Throwing through the captured info keeps the stack trace of the failed hook; the log
        // line is reached only when rethrowing is off.
        if (Options.ThrowHookErrors) ExceptionDispatchInfo.Capture(error).Throw();
        LogError($"{hook} of {component.GetType().Name} on '{component.Name}' failed: {error}");
    }

    internal void LogWarning(string message) => Options.LogSink?.Invoke(false, message);

    internal void LogError(string message) => Options.LogSink?.Invoke(true, message);

    /// <summary>Delivers the quitting hook, destroys every object and stops being current.</summary>
    public void Shutdown()
    {
        // Hooks run during shutdown must see this engine as current, even if another one took over
        // since.
        current = this;
        CallOnAllLive(Hook.Quitting);
        Scenes.DestroyAll();
        ProcessDestroys();
        // A hook may have made another engine current meanwhile, and that one must not be cleared.
        if (ReferenceEquals(current, this)) current = null;
    }
}
