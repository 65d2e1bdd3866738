/*
 * Drives an immediate-mode developer window with simulated pointer and wheel input. The panel
 * redraws its controls in OnDevGui and keeps their state in its own fields, which the test reads
 * back. Input is fed to the host first and takes effect in the following Step, so each gesture is
 * paired with one.
 */
using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class DevGuiTests
{
    sealed class Panel : DevWindow
    {
        public Rect Rect = new(100, 100, 300, 240);
        public int Clicks;
        public bool Flag;
        public float Scroll;

        /// <summary>
        /// The rectangle goes in by reference, so dragging the window writes the new position back
        /// into the field.
        /// </summary>
        public override void OnDevGui(DevGui gui) => gui.Window("panel", ref Rect, "Tools", () =>
        {
            gui.Label("hello");
            if (gui.Button("go")) Clicks++;
            Flag = gui.Toggle(Flag, "flag");
            gui.BeginScrollArea(60, Scroll);
            // Ten rows of 30 make 300 of content in a view 60 high, which leaves a scroll range of
            // 0 to 240.
            for (int i = 0; i < 10; i++) gui.Label($"row {i}");
            Scroll = gui.EndScrollArea();
        });
    }

    [Fact]
    public void Window_controls_answer_the_pointer_and_the_title_bar_drags_it()
    {
        using var host = new HeadlessHost();
        var panel = new SceneObject("tools").AddComponent<Panel>();
        // Content starts at y 136; rows are 30 high: label, button (166), toggle (196), scroll area (226).
        host.Click(new Vector2(150, 175));
        host.Step();
        host.Click(new Vector2(150, 205));
        host.Step();
        Assert.Equal(1, panel.Clicks);
        Assert.True(panel.Flag);

        host.PointerMove(new Vector2(150, 240));
        // Three notches down scroll 90, so a notch is worth 30. The next 30 notches would go far
        // beyond the content and must stop at 240.
        host.Input.FeedWheel(-3);
        host.Step();
        Assert.Equal(90, panel.Scroll);
        host.Input.FeedWheel(-30);
        host.Step();
        Assert.Equal(300 - 60, panel.Scroll);

        // Pressing at y 110 lands above the content, on the title bar. The pointer then travels
        // (60, 40), which takes the corner from (100, 100) to (160, 140).
        host.PointerDown(new Vector2(200, 110));
        host.Step();
        host.PointerMove(new Vector2(260, 150));
        host.Step();
        host.PointerUp(new Vector2(260, 150));
        host.Step();
        Assert.Equal(new Rect(160, 140, 300, 240), panel.Rect);
        Assert.True(UiSystem.Of(host.Engine).DevGui.Covers(new Vector2(170, 150)));
        Assert.Equal(1, panel.Clicks);
    }
}
