using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>A draggable development window with a label, a button, a toggle and a scroll area.</summary>
internal sealed class GalleryDevWindow : DevWindow
{
    static readonly string[] LogLines = [.. Enumerable.Range(1, 20).Select(i => string.Create(CultureInfo.InvariantCulture, $"Log line {i}"))];

    Rect? m_Rect;
    bool m_Slow;
    float m_Scroll;
    int m_Presses;
    int m_PressesShown = -1;
    string m_PressedText = "";
    DevGui? m_Gui;
    Action? m_Controls;

    public override void OnDevGui(DevGui gui)
    {
        // Sized like the gallery (authored for 1080 lines) and first placed under the form widgets.
        float scale = Engine.ScreenSize.Y / 1080f;
        gui.Scale = scale;
        var rect = m_Rect ?? new Rect(1460 * scale, 846 * scale, 444 * scale, 228 * scale);
        m_Gui = gui;
        gui.Window("gallery-dev", ref rect, "Development window", m_Controls ??= () => Controls(m_Gui!));
        m_Rect = rect;
    }

    void Controls(DevGui gui)
    {
        Span<char> frame = stackalloc char[64];
        frame.TryWrite(CultureInfo.InvariantCulture, $"Frame {Engine.Time.FrameCount}, {Engine.Time.TimeSinceStart:0.0} s", out int written);
        gui.Label(frame[..written]);
        if (m_Presses != m_PressesShown)
        {
            m_PressesShown = m_Presses;
            m_PressedText = string.Create(CultureInfo.InvariantCulture, $"Pressed {m_Presses} times");
        }
        if (gui.Button(m_PressedText)) m_Presses++;
        bool slow = gui.Toggle(m_Slow, "Half-speed time");
        if (slow != m_Slow)
        {
            m_Slow = slow;
            Engine.Time.TimeScale = slow ? 0.5f : 1f;
        }
        gui.BeginScrollArea(100 * gui.Scale, m_Scroll);
        foreach (var line in LogLines) gui.Label(line);
        m_Scroll = gui.EndScrollArea();
    }
}
