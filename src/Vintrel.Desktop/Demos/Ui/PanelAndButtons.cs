/*
 * Builds a popup panel driven by animation clips, next to buttons that show their states. One
 * toggle button owns the open flag: its handler plays the clip, switches pointer blocking and
 * renames the button. The panel's OK button clicks that same toggle instead of closing the panel
 * itself, so flag, clip and caption stay in step. PanelController supplies the states whose names
 * the handler plays.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>A panel opened and closed by the clips of its animator, and buttons showing their state tints.</summary>
internal static class PanelAndButtons
{
    public static void Build(Transform section)
    {
        var panelObject = UiKit.Node(section, "Popup Panel", new Rect(40, 200, 380, 260));
        var group = panelObject.AddComponent<OpacityGroup>();
        // Alpha 0 here and scale 0.6 below equal the first keys of the "Open" clip, so opening
        // starts without a jump.
        group.Alpha = 0;
        panelObject.AddComponent<Image>().Color = UiKit.Paper;
        panelObject.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        UiKit.Text(panelObject.Transform, "A panel that opens through its clip.\n<i>Scale and opacity are property tracks.</i>",
            new Rect(20, 20, 340, 150), 24, UiKit.Ink);
        var animator = panelObject.AddComponent<Animator>();
        // Runs on real time, so a changed time scale, such as the development window's half speed,
        // does not slow the panel.
        animator.UpdateMode = AnimatorUpdateMode.RealTime;
        animator.Controller = PanelController();

        bool open = false;
        Button? toggle = null;
        // The handler refers to the variable being assigned, which is why it is declared as null
        // first; it is filled by the time a click can run the handler.
        toggle = UiKit.Button(section, "Open panel", new Rect(20, 60, 200, 56), () =>
        {
            open = !open;
            animator.Play(open ? "Open" : "Close");
            // A closed panel is only transparent and still in place, so it must stop blocking the
            // pointer or it would cover what lies behind it.
            group.BlocksPointer = open;
            toggle!.GetComponentInChildren<Label>()!.Content = open ? "Close panel" : "Open panel";
        });
        UiKit.Button(panelObject.Transform, "OK", new Rect(130, 190, 120, 50), () => toggle.Click());
        // The gallery opens with the panel showing; the buttons close and reopen it.
        toggle.Click();

        int clicks = 0;
        Label? count = null;
        // The count label is created further down, before any tap can arrive. The increment comes
        // first, so the first tap shows 1.
        UiKit.Button(section, "Tap me", new Rect(240, 60, 200, 56), () => count!.Content = $"Taps: {++clicks}", new Color(0.3f, 0.7f, 0.45f));
        var off = UiKit.Button(section, "Not interactable", new Rect(20, 130, 200, 56), () => { });
        off.Interactable = false;
        count = UiKit.Text(section, "Taps: 0", new Rect(240, 130, 200, 56), 24, UiKit.Paper);
    }

    /// <summary>
    /// The state names must match the strings passed to Play. Each moving clip is as long as its
    /// last key.
    /// </summary>
    static AnimatorController PanelController()
    {
        var hidden = new AnimationClip("Hidden", 0);
        hidden.Track("", AnimatedProperty.Alpha).Key(0, 0f);
        hidden.Track("", AnimatedProperty.Scale).Key(0, new Vector3(0.6f, 0.6f, 1));
        var opening = new AnimationClip("Open", 0.25f);
        opening.Track("", AnimatedProperty.Alpha).Key(0, 0f).Key(0.2f, 1f);
        // Overshoots to 1.05 at 0.18 s and settles at full size at 0.25 s, shortly after the alpha
        // is complete at 0.2 s.
        opening.Track("", AnimatedProperty.Scale).Key(0, new Vector3(0.6f, 0.6f, 1)).Key(0.18f, new Vector3(1.05f, 1.05f, 1)).Key(0.25f, Vector3.One);
        var closing = new AnimationClip("Close", 0.2f);
        closing.Track("", AnimatedProperty.Alpha).Key(0, 1f).Key(0.2f, 0f);
        closing.Track("", AnimatedProperty.Scale).Key(0, Vector3.One).Key(0.2f, new Vector3(0.6f, 0.6f, 1));
        var controller = new AnimatorController("Popup Panel");
        controller.State("Hidden", hidden);
        controller.State("Open", opening);
        controller.State("Close", closing);
        return controller;
    }
}
