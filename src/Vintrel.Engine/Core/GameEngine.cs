using System.Runtime.CompilerServices;
using System.Numerics;
using System.Runtime.ExceptionServices;
using Vintrel.Engine.Animation;
using Vintrel.Engine.App;
using Vintrel.Engine.Audio;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Physics;
using Vintrel.Engine.Random;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Engine.Text;
using Vintrel.Engine.Threading;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.Web;

namespace Vintrel.Engine;

/// <summary>The per-process runtime: clock, scenes, input, and the frame loop that drives every component.</summary>
public sealed partial class GameEngine
{
    // Per flow of execution (a thread and the async work it starts), so engines on different threads
    // (tests run side by side) each see their own as current.
    private static readonly AsyncLocal<GameEngine?> current = new();
    private readonly List<IFrameSystem>[] systems;

    public GameEngine(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        // The layer-name table and the tweens' accessors are made with the engine, not at their first use inside a frame.
        RuntimeHelpers.RunClassConstructor(typeof(Layers).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(TransformTweens).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(ColorTweens).TypeHandle);
        TypeCheckCache.ReserveInBackground();
        systems = new List<IFrameSystem>[(int)FrameStep.Cleanup + 1];
        for (var i = 0; i < systems.Length; i++) systems[i] = new List<IFrameSystem>();
        current.Value = this;
        Scenes = new SceneManager(this);
        Templates = new TemplateStore(this);
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCallList(this);
        Physics = new PhysicsWorld();
        Triggers = new TriggerTracker(this);
        Animators = new AnimatorSystem();
        TextMeasurer = Options.TextMeasurer ?? new FixedAdvanceTextMeasurer();
        Log = Options.Log ?? new Log();
        Settings = Options.Settings ?? new MemoryDeviceSettings();
        Storage = Options.Storage ?? throw new ArgumentException("The engine needs a data folder.", nameof(options));
        Web = new WebRequests(Options.WebTransport ?? new FakeWebTransport(), MainLoop);
        Audio = new AudioSystem(Options.AudioDevice ?? new NullAudioDevice());
        Random = new RandomSource(Options.RandomSeed);
        App = new AppServices(Options.Version, Settings, Options.AppBackend ?? new HeadlessAppBackend());
        App.Quitting += RequestQuit;
        Tweens = new TweenRunner(Options.RandomSeed);
        if (!Options.ThrowHookErrors)
        {
            MainLoop.ActionFailed += error => Log.Exception(error, "main-loop action");
            Tweens.TweenFailed += error => Log.Exception(error, "tween");
        }
    }

    /// <summary>The running engine; throws when none was made.</summary>
    public static GameEngine Current => current.Value ?? throw new InvalidOperationException("No engine is running; create a host first.");

    public static bool HasCurrent => current.Value is not null;

    public EngineOptions Options { get; }
    public EngineTime Time { get; } = new();
    public SceneManager Scenes { get; }
    public TemplateStore Templates { get; }
    public InputState Input { get; } = new();
    public PhysicsWorld Physics { get; }
    public DrawList DrawList { get; } = new();

    /// <summary>
    /// Whether each frame builds the draw list (submitters and draw-step systems run). A run without a
    /// window turns it off: nothing would draw the list, and posing models for it is most of a frame.
    /// </summary>
    public bool DrawListEnabled { get; set; } = true;

    /// <summary>Pictures by name that the window draws from their own pixels (downloaded bundles).</summary>
    public Art.PictureStore Pictures { get; } = new();

    /// <summary>The size of the picture in pixels (the letterboxed window, or the headless default); the backend keeps it current.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The render quality the window draws at; the game sets it from its settings.</summary>
    public Drawing.RenderQuality RenderQuality { get; set; } = Drawing.RenderQuality.Medium;

    /// <summary>Values that would otherwise be process-wide statics, kept for this engine alone.</summary>
    public EngineSlots Slots { get; } = new();

    /// <summary>The enabled cameras and the main one.</summary>
    public CameraSet Cameras { get; } = new();

    /// <summary>The enabled development outline drawer, if a scene has one.</summary>
    public DebugShapes? DebugShapes { get; internal set; }
    public ITextMeasurer TextMeasurer { get; set; }
    public Log Log { get; }
    public IDeviceSettings Settings { get; }
    public IDataFolder Storage { get; }
    public WebRequests Web { get; }
    public AudioSystem Audio { get; }
    public RandomSource Random { get; }
    public AppServices App { get; }

    /// <summary>Tweens, advanced at the tween step: game-clock ones on the scaled delta, real-clock ones on the unscaled delta.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>Actions posted from any thread, run on the main loop at the routine step.</summary>
    public MainLoopQueue MainLoop { get; } = new();

    /// <summary>Set by a quit request; the host ends the loop after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    internal ComponentRegistry Registry { get; } = new();
    internal ChangeCounter TransformChanges { get; } = new();
    internal RoutineRunner Routines { get; }
    internal DelayedCallList DelayedCalls { get; }
    internal TriggerTracker Triggers { get; }
    internal AnimatorSystem Animators { get; }

    public void AddSystem(FrameStep step, IFrameSystem system) => systems[(int)step].Add(system);

    public bool RemoveSystem(FrameStep step, IFrameSystem system) => systems[(int)step].Remove(system);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Makes this engine the one <see cref="Current"/> returns.</summary>
    public void MakeCurrent() => current.Value = this;

    internal void ReportHookError(Exception error, Component component, Hook hook)
    {
        if (Options.ThrowHookErrors) ExceptionDispatchInfo.Capture(error).Throw();
        Log.Exception(error, $"{hook} of {component.GetType().Name} on '{component.Name}'");
    }

    /// <summary>Delivers the quitting hook, destroys every object and stops being current.</summary>
    public void Shutdown()
    {
        current.Value = this;
        CallOnAllLive(Hook.Quitting);
        Scenes.DestroyAll();
        ProcessDestroys();
        if (ReferenceEquals(current.Value, this)) current.Value = null;
    }
}
