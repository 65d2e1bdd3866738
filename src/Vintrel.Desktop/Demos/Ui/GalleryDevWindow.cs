using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>A draggable development window with a label, a button, a toggle and a scroll area.</summary>
internal sealed class GalleryDevWindow : DevWindow
{
    /// <summary>Where the window is, in the gallery's 1080-line units, so a resize keeps it in place on the picture.</summary>
    Rect design = new(1460, 846, 444, 228);
    bool slow;
    float scroll;
    int presses;

    public override void OnDevGui(DevGui gui)
    {
        // Sized like the gallery (authored for 1080 lines) and first placed under the form widgets.
        float scale = Engine.ScreenSize.Y / 1080f;
        gui.Scale = scale;
        var rect = new Rect(design.X * scale, design.Y * scale, design.Width * scale, design.Height * scale);
        gui.Window("gallery-dev", ref rect, "Development window", () => Controls(gui));
        design = Kept(new Rect(rect.X / scale, rect.Y / scale, rect.Width / scale, rect.Height / scale), Engine.ScreenSize.X / scale);
    }

    /// <summary>The window stays on the picture: at least its title bar's start is inside.</summary>
    static Rect Kept(Rect design, float width) =>
        design with { X = Math.Clamp(design.X, 0, MathF.Max(0, width - 60)), Y = Math.Clamp(design.Y, 0, 1080 - 30) };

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
