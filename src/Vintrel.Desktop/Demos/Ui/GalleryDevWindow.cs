using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>A draggable development window with a label, a button, a toggle and a scroll area.</summary>
internal sealed class GalleryDevWindow : DevWindow
{
    static readonly string[] LogLines = [.. Enumerable.Range(1, 20).Select(i => string.Create(CultureInfo.InvariantCulture, $"Log line {i}"))];

    /// <summary>Where the window is, in the gallery's 1080-line units, so a resize keeps it in place on the picture.</summary>
    Rect design = new(1460, 846, 444, 228);
    bool slow;
    float scroll;
    int presses;
    int pressesShown = -1;
    string pressedText = "";
    DevGui? gui;
    Action? controls;

    public override void OnDevGui(DevGui gui)
    {
        // Sized like the gallery (authored for 1080 lines) and first placed under the form widgets.
        float scale = Engine.ScreenSize.Y / 1080f;
        gui.Scale = scale;
        var rect = new Rect(design.X * scale, design.Y * scale, design.Width * scale, design.Height * scale);
        this.gui = gui;
        gui.Window("gallery-dev", ref rect, "Development window", controls ??= () => Controls(this.gui!));
        design = Kept(new Rect(rect.X / scale, rect.Y / scale, rect.Width / scale, rect.Height / scale), Engine.ScreenSize.X / scale);
    }

    /// <summary>The window stays on the picture: at least its title bar's start is inside.</summary>
    static Rect Kept(Rect design, float width) =>
        design with { X = Math.Clamp(design.X, 0, MathF.Max(0, width - 60)), Y = Math.Clamp(design.Y, 0, 1080 - 30) };

    void Controls(DevGui gui)
    {
        Span<char> frame = stackalloc char[64];
        frame.TryWrite(CultureInfo.InvariantCulture, $"Frame {Engine.Time.FrameCount}, {Engine.Time.TimeSinceStart:0.0} s", out int written);
        gui.Label(frame[..written]);
        if (presses != pressesShown)
        {
            pressesShown = presses;
            pressedText = string.Create(CultureInfo.InvariantCulture, $"Pressed {presses} times");
        }
        if (gui.Button(pressedText)) presses++;
        bool slow = gui.Toggle(this.slow, "Half-speed time");
        if (slow != this.slow)
        {
            this.slow = slow;
            Engine.Time.TimeScale = slow ? 0.5f : 1f;
        }
        gui.BeginScrollArea(100 * gui.Scale, scroll);
        foreach (var line in LogLines) gui.Label(line);
        scroll = gui.EndScrollArea();
    }
}
