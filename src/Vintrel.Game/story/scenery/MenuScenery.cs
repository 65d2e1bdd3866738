/*
 * Builds decorative layers from code: each entry method stretches a layer over the parent it is
 * given, fills it with pictures and returns the layer's object. Nothing is animated here; the
 * components added to the pictures move or fade them once the scene runs. Glows and snow are
 * handed over hidden, and two components on the menu layer choose on their first frame which of
 * them to show, depending on the seasonal event.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The moving scenery of the main menu's backdrop and of the land map: drifting clouds, bobbing flags,
/// one of the menu's glows drawn at random (none during the seasonal event, which snows instead).
/// </summary>
internal static class MenuScenery
{
    public const string CLOUD = "scenery_cloud";
    public const string FLAG = "scenery_flag";
    public const string SNOW = "scenery_snow";
    public static readonly Vector2 CloudSize = new(300f, 150f);
    public static readonly Vector2 FlagSize = new(110f, 110f);

    /// <summary>Over the menu backdrop, under the panels.</summary>
    public static SceneObject MainMenu(Transform canvas)
    {
        SceneObject layer = Layer("Scenery", canvas);
        Transform t = layer.Transform;
        // Half the reference width plus a whole cloud width, so a cloud jumps back to the left
        // only after travelling well past the right edge.
        float half = CanvasScaleMath.ReferenceResolution.X / 2f + CloudSize.X;
        for (int i = 0; i < 3; i++)
        {
            // Starts at x -700, -50 and 600, each cloud 70 lower and 12 units a second faster than
            // the last.
            Cloud cloud = Picture("Cloud", t, CLOUD, new Vector2(-700f + i * 650f, 380f - i * 70f), CloudSize).AddComponent<Cloud>();
            cloud.speed = 30f + i * 12f;
            cloud.startMove = -half;
            cloud.endMove = half;
        }
        Flag(t, new Vector2(-820f, 160f), 0);
        Flag(t, new Vector2(820f, 160f), 3);

        var glows = layer.AddComponent<EffectInMainMenu>();
        glows.listEffect = [Glow(t, new Vector2(-520f, -120f)), Glow(t, new Vector2(0f, 260f)), Glow(t, new Vector2(540f, -60f))];
        var season = layer.AddComponent<Effect_WaterFallUI>();
        // The everyday list stays empty, so outside the event this component only keeps the snow
        // hidden.
        season.listEffectEvent = [Snow(t)];
        return layer;
    }

    /// <summary>On the land map's picture, so they scroll with it.</summary>
    public static SceneObject LandMap(Transform content, float width)
    {
        SceneObject layer = Layer("Scenery", content);
        Transform t = layer.Transform;
        for (int i = 0; i < 4; i++)
        {
            // Subtracting half the width turns a fraction of the picture into an x measured from
            // its centre: at width 2000 the first cloud sits at 300 - 1000 = -700 and the last at
            // 1620 - 1000 = 620.
            float x = width * (0.15f + i * 0.22f) - width / 2f;
            CloudMovement cloud = Picture("Cloud", t, CLOUD, new Vector2(x, 300f - (i % 2) * 420f), CloudSize).AddComponent<CloudMovement>();
            // The sway range is centred on the cloud's starting x, 160 units each way.
            cloud.minPosX = x - 160f;
            cloud.maxPosX = x + 160f;
            cloud.speed = 25f + i * 5f;
        }
        Flag(t, new Vector2(-width / 2f + 180f, -260f), 1);
        Flag(t, new Vector2(width / 2f - 180f, -260f), 2);
        return layer;
    }

    private static SceneObject Layer(string name, Transform parent) => ShellUi.Stretched(name, parent);

    private static SceneObject Picture(string name, Transform parent, string sprite, Vector2 at, Vector2 size)
    {
        SceneObject obj = ShellUi.Node(name, parent, at, size);
        // Scenery lets the pointer through, so it does not take presses or drags meant for what
        // lies beneath.
        ShellUi.Box(obj, Color.White, sprite).CatchesPointer = false;
        return obj;
    }

    /// <summary>A flag on its pole, gently bobbing, whose picture a flag event changes.</summary>
    private static void Flag(Transform parent, Vector2 at, int colour)
    {
        SceneObject flag = Picture("Flag", parent, string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{FLAG}_{colour}"), at, FlagSize);
        flag.AddComponent<ChangeFlagMaterial>();
        var bob = flag.AddComponent<MoveLoop>();
        bob.start = new Vector3(at, 0f);
        bob.end = new Vector3(at + new Vector2(0f, 8f), 0f);
        bob.duration = 1.4f;
    }

    private static SceneObject Glow(Transform parent, Vector2 at)
    {
        SceneObject glow = Picture("Glow", parent, "fx_glow", at, new Vector2(220f, 220f));
        // Must be set before the fade's first frame, which takes this colour, alpha 0.7 included,
        // as the bright end of the pulse.
        glow.GetComponent<Image>()!.Color = new Color(1f, 0.92f, 0.6f, 0.7f);
        var fade = glow.AddComponent<ColorFade>();
        fade.imageFadeColor = glow.GetComponent<Image>();
        fade.duration = 1.6f;
        glow.SetActive(false);
        return glow;
    }

    private static SceneObject Snow(Transform parent)
    {
        SceneObject snow = ShellUi.Stretched("Snow", parent);
        for (int i = 0; i < 8; i++)
        {
            // Eight flakes spread evenly from x -840 to 840.
            float x = -840f + i * 240f;
            var flake = Picture("Flake", snow.Transform, SNOW, new Vector2(x, 600f), new Vector2(40f, 40f)).AddComponent<MoveLoop>();
            flake.start = new Vector3(x, 600f, 0f);
            flake.end = new Vector3(x + 60f, -600f, 0f);
            // Durations cycle through 6, 7 and 8, so neighbouring flakes fall out of step.
            flake.duration = 6f + i % 3;
        }
        snow.SetActive(false);
        return snow;
    }
}
