using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The intro story panel on its own canvas, kept for the run: a dark screen with the story's pictures
/// in the middle, played one after another, and a skip button at the top right. It is built and shown
/// the first time the main menu opens in a run.
/// </summary>
internal static class StoryPanelBuilder
{
    public const string CANVAS_NAME = "Story Canvas";
    public const int SORTING_ORDER = 30;
    public const string TEXT_SKIP = "Skip";
    public static readonly Vector2 PictureSize = new(1000f, 1000f);

    /// <summary>Builds and shows the panel unless this run has one already.</summary>
    public static PanelStory? ShowOncePerRun(GameEngine engine)
    {
        if (engine.Scenes.FindObject(CANVAS_NAME) != null) return null;
        SceneObject root = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);
        engine.Scenes.MakePersistent(root);
        SceneObject panel = ShellUi.Stretched("PanelStory", root.Transform);
        panel.SetActive(false);
        ShellUi.Box(panel, Color.Black);
        var slides = panel.AddComponent<StorySlides>();
        slides.pictures = StoryArt.Names
            .Select(name => ShellUi.Box(ShellUi.Node(name, panel.Transform, Vector2.Zero, PictureSize), Color.White with { A = 0f }, name))
            .ToArray();
        var story = panel.AddComponent<PanelStory>();
        ButtonMultiAction skip = ShellUi.ActionButton("Skip", panel.Transform, TEXT_SKIP, Vector2.Zero, new Vector2(200f, 80f), story.DeActivePanel);
        RectTransform rect = skip.SceneObject.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 1f);
        rect.AnchoredPosition = new Vector2(-130f, -70f);
        story.buttonSkip = skip.SceneObject;
        root.SetActive(true);
        panel.SetActive(true);
        return story;
    }
}
