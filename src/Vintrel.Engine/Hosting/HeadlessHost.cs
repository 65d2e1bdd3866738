using System.Numerics;
using Vintrel.Engine.App;
using Vintrel.Engine.Input;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Engine.Text;
using Vintrel.Engine.Web;

namespace Vintrel.Engine.Hosting;

/// <summary>
/// Runs the engine without a window, frame by frame on a fixed delta: for tests, benchmarks and
/// the desktop program's headless mode. Scripted input takes effect at the next step. Settings
/// live in memory, storage is a temporary folder removed on dispose, the web is a fake transport
/// that counts frames, audio goes nowhere and text is measured with a fixed advance.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly DataFolder storage;
    private readonly TemporaryDataFolder? ownStorage;
    private bool disposed;

    /// <param name="storage">A data folder to run on, kept after the host (a second run of the same player); none: a temporary one.</param>
    /// <param name="settings">Device settings to run with (a second run's own); none: empty ones.</param>
    public HeadlessHost(float frameDelta = 1f / 60f, bool throwHookErrors = true, ILogSink? logSink = null, int randomSeed = 1,
        DataFolder? storage = null, MemoryDeviceSettings? settings = null)
    {
        this.storage = storage ?? (ownStorage = new TemporaryDataFolder());
        Settings = settings ?? new MemoryDeviceSettings();
        if (!(frameDelta > 0f)) throw new ArgumentOutOfRangeException(nameof(frameDelta), frameDelta, "The frame delta must be above zero.");
        FrameDelta = frameDelta;
        Engine = new GameEngine(new EngineOptions
        {
            ThrowHookErrors = throwHookErrors,
            RandomSeed = randomSeed,
            Log = new Log(logSink ?? new ConsoleLogSink()),
            Settings = Settings,
            Storage = this.storage,
            WebTransport = Web,
            AppBackend = AppBackend,
            TextMeasurer = new FixedAdvanceTextMeasurer(),
        });
        Engine.AddSystem(FrameStep.Input, new FakeWebClock(Web));
    }

    public MemoryDeviceSettings Settings { get; }

    /// <summary>Answers web requests by address after a number of frames.</summary>
    public FakeWebTransport Web { get; } = new();

    public HeadlessAppBackend AppBackend { get; } = new();

    public GameEngine Engine { get; }

    /// <summary>Real seconds each step advances.</summary>
    public float FrameDelta { get; set; }

    public EngineTime Time => Engine.Time;

    public InputState Input => Engine.Input;

    public void RegisterScene(int index, string name, Action<Scene> build) => Engine.Scenes.Register(index, name, build);

    /// <summary>Replaces the current scene at once, between frames.</summary>
    public Scene LoadScene(int index)
    {
        Engine.MakeCurrent();
        return Engine.Scenes.LoadNow(index);
    }

    public void Step() => Engine.Step(FrameDelta);

    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps enough frames to cover <paramref name="seconds"/> of real time.</summary>
    public void StepSeconds(float seconds) => StepFrames((int)MathF.Ceiling(seconds / FrameDelta - 1e-4f));

    /// <summary>Steps until the condition holds; fails when it does not within the time-out (real seconds).</summary>
    public int StepUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var limit = (int)MathF.Ceiling(timeoutSeconds / FrameDelta);
        for (var frames = 0; frames < limit; frames++)
        {
            if (condition()) return frames;
            Step();
        }
        if (condition()) return limit;
        throw new TimeoutException($"The condition did not hold within {timeoutSeconds} s ({limit} frames).");
    }

    public void PointerDown(Vector2 position) => Input.FeedPointerDown(position);

    public void PointerMove(Vector2 position) => Input.FeedPointerMove(position);

    public void PointerUp(Vector2 position) => Input.FeedPointerUp(position);

    /// <summary>Pointer down and up at one place, both seen by the next frame.</summary>
    public void Click(Vector2 position)
    {
        Input.FeedPointerDown(position);
        Input.FeedPointerUp(position);
    }

    public void KeyDown(Key key) => Input.FeedKeyDown(key);

    public void KeyUp(Key key) => Input.FeedKeyUp(key);

    /// <summary>Key down and up, both seen by the next frame.</summary>
    public void PressKey(Key key)
    {
        Input.FeedKeyDown(key);
        Input.FeedKeyUp(key);
    }

    public void TypeText(string text) => Input.FeedText(text);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Engine.Shutdown();
        ownStorage?.Dispose();
    }

    /// <summary>Counts frames for the fake web at the start of each frame, so answers land at that frame's routine step.</summary>
    private sealed class FakeWebClock(FakeWebTransport web) : IFrameSystem
    {
        public void Run(GameEngine engine) => web.AdvanceFrame();
    }
}
