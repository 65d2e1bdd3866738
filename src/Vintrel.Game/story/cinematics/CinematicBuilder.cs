using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// Builds the boss cinematic of the battle scene: the zooms of the two cinematic cameras, the canvas with
/// its two bands (each clipped to its strip, so a band moved to the hide position is out of sight) and the
/// boss's name and description, and the controller that plays the sequences.
/// </summary>
internal static class CinematicBuilder
{
    public const string CANVAS_NAME = "Cinematic Canvas";
    public const int SORTING_ORDER = 20;
    public const float BAND_HEIGHT = 200f;
    public const float MINI_BOSS_END_FIELD = 36f;
    public const float BIG_BOSS_END_FIELD = 32f;
    private static readonly Vector2 Reference = CanvasScaleMath.ReferenceResolution;

    public static CinematicController Build(CameraContainer cameras, SceneObject background)
    {
        Zoom(cameras.cinematicCamera, MINI_BOSS_END_FIELD);
        Zoom(cameras.bigBossCineCamera, BIG_BOSS_END_FIELD);

        SceneObject root = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);
        var canvas = root.GetComponent<Canvas>()!;
        var controller = root.AddComponent<CanvasCinemaController>();
        controller.canvasComponent = canvas;
        controller.miniBossCamera = cameras.cinematicCamera?.GetComponent<Camera>();
        controller.bigBossCamera = cameras.bigBossCineCamera?.GetComponent<Camera>();
        controller.farGround = Band(root.Transform, "Far Ground", 1f, CinematicArt.FAR);
        controller.backGround = Band(root.Transform, "Back Ground", 0f, CinematicArt.BACK);
        controller.bossName = Caption(root.Transform, "Boss Name", 64f, CanvasCinemaController.NAME_OUT, new Color(1f, 0.86f, 0.45f));
        controller.bossDescription = Caption(root.Transform, "Boss Description", 34f, CanvasCinemaController.DESCRIPTION_OUT, ShellUi.TextColor);
        controller.bossName.SceneObject.SetActive(false);
        controller.bossDescription.SceneObject.SetActive(false);
        root.SetActive(true);

        var director = new SceneObject("CinematicController").AddComponent<CinematicController>();
        director.cameraContainer = cameras;
        director.canvasController = controller;
        director.backGround = background;
        return director;
    }

    private static void Zoom(SceneObject? camera, float endField)
    {
        if (camera == null) return;
        var zoom = camera.AddComponent<CinematicCamera>();
        zoom.cameraComponent = camera.GetComponent<Camera>();
        zoom.endField = endField;
    }

    /// <summary>A band across the top (<paramref name="edge"/> 1) or the bottom (0) of the screen, waiting at the hide position.</summary>
    private static Image Band(Transform parent, string name, float edge, string sprite)
    {
        SceneObject strip = ShellUi.Node(name + " Strip", parent, new Vector2(0f, (edge - 0.5f) * -BAND_HEIGHT), new Vector2(Reference.X, BAND_HEIGHT), new Vector2(0.5f, edge));
        strip.AddComponent<Mask>();
        SceneObject band = ShellUi.Node(name, strip.Transform, CanvasCinemaController.HIDE_CANVAS_POSITION, new Vector2(Reference.X, BAND_HEIGHT));
        Image image = ShellUi.Box(band, Color.White, sprite);
        image.CatchesPointer = false;
        return image;
    }

    private static Label Caption(Transform parent, string name, float size, Vector2 at, Color color)
    {
        Label label = ShellUi.Text(name, parent, string.Empty, size, at, new Vector2(900f, size * 1.6f));
        label.Color = color;
        label.CatchesPointer = false;
        return label;
    }
}
