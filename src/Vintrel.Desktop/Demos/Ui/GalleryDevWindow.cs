using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>A draggable development window with a label, a button, a toggle and a scroll area.</summary>
internal sealed class GalleryDevWindow : DevWindow
{
    Rect? rect;
    bool slow;
    float scroll;
    int presses;

    public override void OnDevGui(DevGui gui)
    {
        // Sized like the gallery (authored for 1080 lines) and first placed under the form widgets.
        float scale = Engine.ScreenSize.Y / 1080f;
        gui.Scale = scale;
        var rect = this.rect ?? new Rect(1460 * scale, 846 * scale, 444 * scale, 228 * scale);
        gui.Window("gallery-dev", ref rect, "Development window", () => Controls(gui));
        this.rect = rect;
    }

    void Controls(DevGui gui)
    {
        gui.Label(string.Create(CultureInfo.InvariantCulture, $"Frame {Engine.Time.FrameCount}, {Engine.Time.TimeSinceStart:0.0} s"));
        if (gui.Button($"Pressed {presses} times")) presses++;
        bool slow = gui.Toggle(this.slow, "Half-speed time");
        if (slow != this.slow)
        {
            this.slow = slow;
            Engine.Time.TimeScale = slow ? 0.5f : 1f;
        }
        gui.BeginScrollArea(100 * gui.Scale, scroll);
        for (int i = 1; i <= 20; i++) gui.Label($"Log line {i}");
        scroll = gui.EndScrollArea();
    }
}
