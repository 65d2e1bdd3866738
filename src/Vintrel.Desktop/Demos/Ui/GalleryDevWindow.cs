using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>A draggable development window with a label, a button, a toggle and a scroll area.</summary>
internal sealed class GalleryDevWindow : DevWindow
{
    /// <summary>Where the window is, in the gallery's 1080-line units, so a resize keeps it in place on the picture.</summary>
    Rect m_Design = new(1460, 846, 444, 228);
    bool m_Slow;
    float m_Scroll;
    int m_Presses;

    public override void OnDevGui(DevGui gui)
    {
        // Sized like the gallery (authored for 1080 lines) and first placed under the form widgets.
        float scale = Engine.ScreenSize.Y / 1080f;
        gui.Scale = scale;
        var rect = new Rect(m_Design.X * scale, m_Design.Y * scale, m_Design.Width * scale, m_Design.Height * scale);
        gui.Window("gallery-dev", ref rect, "Development window", () => Controls(gui));
        m_Design = Kept(new Rect(rect.X / scale, rect.Y / scale, rect.Width / scale, rect.Height / scale), Engine.ScreenSize.X / scale);
    }

    /// <summary>The window stays on the picture: at least its title bar's start is inside.</summary>
    static Rect Kept(Rect design, float width) =>
        design with { X = Math.Clamp(design.X, 0, MathF.Max(0, width - 60)), Y = Math.Clamp(design.Y, 0, 1080 - 30) };

    void Controls(DevGui gui)
    {
        gui.Label(string.Create(CultureInfo.InvariantCulture, $"Frame {Engine.Time.FrameCount}, {Engine.Time.TimeSinceStart:0.0} s"));
        if (gui.Button($"Pressed {m_Presses} times")) m_Presses++;
        bool slow = gui.Toggle(m_Slow, "Half-speed time");
        if (slow != m_Slow)
        {
            m_Slow = slow;
            Engine.Time.TimeScale = slow ? 0.5f : 1f;
        }
        gui.BeginScrollArea(100 * gui.Scale, m_Scroll);
        for (int i = 1; i <= 20; i++) gui.Label($"Log line {i}");
        m_Scroll = gui.EndScrollArea();
    }
}
