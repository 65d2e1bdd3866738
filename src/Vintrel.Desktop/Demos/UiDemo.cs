using Vintrel.Desktop.Demos.Ui;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos;

/// <summary>
/// The user-interface gallery: a panel opening through its clip, buttons with state tints, a 500-row
/// recycling list, snapping pages, a curling book page, a line drawn through nodes, rich text,
/// jointed figures, form widgets and a development window.
/// </summary>
public sealed class UiDemo : IDemo
{
    public string Name => "ui";

    public string Description => "the user-interface gallery: widgets, lists, pages, book, line, rich text, figures, dev window";

    public void Build(Scene scene)
    {
        var root = SceneObject.CreateUi("Gallery Canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>().Match = 0.5f;
        var canvas = root.Transform;
        UiKit.Box(canvas, "Background", new Rect(0, 0, 1920, 1080), new Color(0.08f, 0.09f, 0.12f)).SceneObject.RectTransform!.Stretch();
        UiKit.Text(canvas, "<b>Vintrel</b> user-interface gallery", new Rect(24, 12, 900, 48), 34, UiKit.Paper, TextAlignment.MiddleLeft);

        PanelAndButtons.Build(UiKit.Section(canvas, "Panel clip and button tints", new Rect(16, 72, 460, 480)));
        ListAndPages.BuildList(UiKit.Section(canvas, "Recycling list (500 rows)", new Rect(492, 72, 460, 480)));
        ListAndPages.BuildPages(UiKit.Section(canvas, "Snapping pages", new Rect(968, 72, 460, 480)));
        BookAndLine.BuildBook(UiKit.Section(canvas, "Page curl", new Rect(1444, 72, 460, 480)));
        BookAndLine.BuildLine(UiKit.Section(canvas, "Line through nodes", new Rect(16, 568, 460, 496)));
        RichTextAndFigures.BuildText(UiKit.Section(canvas, "Rich text", new Rect(492, 568, 460, 496)));
        RichTextAndFigures.BuildFigures(UiKit.Section(canvas, "Jointed figures", new Rect(968, 568, 460, 496)));
        FormWidgets.Build(UiKit.Section(canvas, "Form widgets", new Rect(1444, 568, 460, 496)));

        new SceneObject("Dev Window").AddComponent<GalleryDevWindow>();
    }
}
