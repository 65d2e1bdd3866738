using System.Diagnostics;
using Raylib_cs;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.Raylib.Audio;
using Vintrel.Engine.Raylib.Input;
using Vintrel.Engine.Raylib.Rendering;
using Vintrel.Engine.Art;
using Vintrel.Engine.Raylib.Text;
using Vintrel.Engine.Raylib.Textures;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Window;

/// <summary>
/// The desktop window and its frame loop: resizable, letterboxed to 16:9 with black bars, F11 or Alt+Enter for
/// full screen, Escape left to the game as its back key. Closing the window ends the loop and runs the quitting
/// hooks; focus changes reach the focus hooks and minimising the window the system-pause hooks.
/// Ask <see cref="DisplayCheck"/> first: opening a window without a display ends the process.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private readonly WindowOptions options;
    private readonly InputFeeder input = new();
    private readonly List<FrameTiming> timings = [];
    private bool focused = true;
    private bool minimised;
    private RenderQuality? appliedQuality;
    private bool firstScreenPainted;

    public RaylibWindow(WindowOptions options, WindowArt art)
    {
        this.options = options;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(options.Width, options.Height, options.Title);
        if (!RL.IsWindowReady())
            throw new WindowUnavailableException("The window could not be opened: the display has no usable OpenGL 3.3 driver.");
        RL.SetWindowMinSize(320, 180);
        RL.SetExitKey(KeyboardKey.Null);
        MouseButtonHook.Install();
        TypedCharHook.Install();
        RL.SetTargetFPS(options.TargetFps);
        // Room for every frame's timing up front, so that recording them allocates nothing while measuring.
        if (options.RecordTimings) timings.Capacity = options.Frames ?? 60 * 60;
        Atlas = new AtlasTextures(art.Sprites);
        Fonts = new FontSet(Atlas);
        Renderer = new DrawListRenderer(Atlas, Fonts, art.Environments);
        AudioDevice = new RaylibAudioDevice();
        TextMeasurer = new RaylibTextMeasurer(Fonts);
    }

    /// <summary>Renames the open window.</summary>
    public void SetTitle(string title) => RL.SetWindowTitle(title);

    public AtlasTextures Atlas { get; }
    public FontSet Fonts { get; }
    public DrawListRenderer Renderer { get; }
    public RaylibAudioDevice AudioDevice { get; }
    public RaylibTextMeasurer TextMeasurer { get; }
    public IReadOnlyList<FrameTiming> Timings => timings;

    /// <summary>Runs frames until the window closes, the game quits, or the frame limit is reached; returns the frames run.</summary>
    public int Run(GameEngine engine)
    {
        engine.Audio.Device = AudioDevice;
        engine.App.Backend = new RaylibAppBackend(engine);
        engine.TextMeasurer = TextMeasurer;
        Atlas.Pictures = engine.Pictures;
        var frames = 0;
        var clock = new Stopwatch();
        while (!RL.WindowShouldClose() && !engine.QuitRequested && (options.Frames is not { } limit || frames < limit))
        {
            clock.Restart();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            ApplyQuality(engine.RenderQuality);
            ReportFocusAndPause(engine);
            var box = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());
            if (!box.IsEmpty) engine.ScreenSize = new(box.Width, box.Height);
            input.Feed(engine.Input, box);
            HandleWindowKeys();

            var delta = options.FixedDelta ?? RL.GetFrameTime();
            var stepStart = clock.Elapsed.TotalMilliseconds;
            engine.Step(delta > 0f ? delta : 1f / 60f);

            var drawStart = clock.Elapsed.TotalMilliseconds;
            var screenshot = options.ScreenshotPath is not null && frames + 1 == options.Frames;
            // The saved frame shows every picture it names, painted or not yet.
            Atlas.PaintAtOnce = screenshot;
            RL.BeginDrawing();
            Renderer.Draw(engine.DrawList, box, RL.GetScreenHeight());
            frames++;
            if (screenshot) Screenshot.Save(options.ScreenshotPath!);
            var presentStart = clock.Elapsed.TotalMilliseconds;
            RL.EndDrawing();
            LimitLaterPainting();
            if (options.RecordTimings)
            {
                var s = Renderer.Stats;
                var end = clock.Elapsed.TotalMilliseconds;
                timings.Add(new FrameTiming(end, drawStart - stepStart, presentStart - drawStart, end - presentStart,
                    s.TextureSwitches, s.MeshDraws, s.Quads, s.BatchFlushes, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore,
                    s.SpritesWaiting, Stopwatch.GetTimestamp()));
            }
        }
        if (options.ScreenshotPath is { } last && frames != options.Frames && frames > 0)
            RedrawAndSave(engine, last);
        engine.Shutdown();
        return frames;
    }

    /// <summary>
    /// Once a frame shows every picture it names, pictures painted later share the machine with the frames drawn
    /// meanwhile: a quarter of the cores at most, as a software renderer's present waits for the slowest of its threads.
    /// </summary>
    private void LimitLaterPainting()
    {
        if (firstScreenPainted || Renderer.Stats.SpritesWaiting > 0) return;
        firstScreenPainted = true;
        Painter.BandThreads = Math.Max(1, Environment.ProcessorCount / 4);
    }

    /// <summary>The loop ended before the frame limit: draws the last frame's list once more to capture it.</summary>
    private void RedrawAndSave(GameEngine engine, string path)
    {
        Atlas.PaintAtOnce = true;
        RL.BeginDrawing();
        Renderer.Draw(engine.DrawList, Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight()), RL.GetScreenHeight());
        Screenshot.Save(path);
        RL.EndDrawing();
    }

    /// <summary>A changed render quality takes effect at the next frame; an unthrottled run keeps no cap.</summary>
    private void ApplyQuality(RenderQuality quality)
    {
        if (appliedQuality == quality) return;
        appliedQuality = quality;
        var level = QualityLevel.For(quality);
        if (options.TargetFps > 0) RL.SetTargetFPS(level.TargetFps);
        Renderer.FloorFilter = level.FloorFilter;
    }

    private void HandleWindowKeys()
    {
        var alt = RL.IsKeyDown(KeyboardKey.LeftAlt) || RL.IsKeyDown(KeyboardKey.RightAlt);
        if (input.WasPressedInLastFeed(Key.F11) || alt && input.WasPressedInLastFeed(Key.Enter))
            RL.ToggleBorderlessWindowed();
    }

    private void ReportFocusAndPause(GameEngine engine)
    {
        var nowFocused = RL.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            engine.NotifyFocusChanged(focused);
        }
        var nowMinimised = RL.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            engine.NotifySystemPause(minimised);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Fonts.Dispose();
        Atlas.Dispose();
        AudioDevice.Dispose();
        RL.CloseWindow();
    }
}
