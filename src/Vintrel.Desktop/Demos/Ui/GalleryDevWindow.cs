using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>A draggable development window with a label, a button, a toggle and a scroll area.</summary>
internal sealed class GalleryDevWindow : DevWindow
{
    static readonly string[] LogLines = [.. Enumerable.Range(1, 20).Select(i => string.Create(CultureInfo.InvariantCulture, $"Log line {i}"))];

    Rect? rect;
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
        var rect = this.rect ?? new Rect(1460 * scale, 846 * scale, 444 * scale, 228 * scale);
        this.gui = gui;
        gui.Window("gallery-dev", ref rect, "Development window", controls ??= () => Controls(this.gui!));
        this.rect = rect;
    }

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
