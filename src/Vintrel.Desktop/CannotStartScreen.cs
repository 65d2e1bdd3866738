/*
 * Builds a canvas with a background and three texts, one of them the problem passed in by the
 * caller, and activates it once they are all in place.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Desktop;

/// <summary>What the window shows when the game cannot start: why, and that closing the window quits.</summary>
public static class CannotStartScreen
{
    public const string TITLE = "Vintrel cannot start";

    public const string CLOSE_HINT = "Close the window to quit.";

    public static void Build(string problem)
    {
        var root = ShellUi.Canvas("Cannot start", 1);
        var t = root.Transform;
        ShellUi.Box(ShellUi.Stretched("Background", t), new Color(0.1f, 0.12f, 0.18f));
        ShellUi.Text("Title", t, TITLE, 56, new Vector2(0f, 260f), new Vector2(1600f, 90f)).Bold = true;
        // Rich text is off so that a message containing angle brackets, such as a path or an
        // exception text, is shown literally.
        ShellUi.Text("Problem", t, problem, 34, new Vector2(0f, 20f), new Vector2(1500f, 360f)).RichText = false;
        ShellUi.Text("Hint", t, CLOSE_HINT, 30, new Vector2(0f, -260f), new Vector2(1200f, 60f));
        root.SetActive(true);
    }
}
