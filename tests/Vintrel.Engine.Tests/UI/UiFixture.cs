/*
 * Builds a small UI tree on a headless host, so that tests can place boxes and drive them with
 * pointer, keys and stepped frames. The constructor sets the screen size before it creates the
 * canvas, and the static helpers attach nodes below whatever parent they are given. Disposing the
 * fixture disposes the host.
 */
using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

/// <summary>A headless engine with a 1920×1080 screen and one scaled root canvas.</summary>
public sealed class UiFixture : IDisposable
{
    public UiFixture(Vector2? screen = null)
    {
        Host = new HeadlessHost();
        Host.Engine.ScreenSize = screen ?? new Vector2(1920, 1080);
        Root = SceneObject.CreateUi("canvas");
        Canvas = Root.AddComponent<Canvas>();
        Root.AddComponent<CanvasScaler>();
    }

    public HeadlessHost Host { get; }
    public SceneObject Root { get; }
    public Canvas Canvas { get; }
    public UiSystem Ui => UiSystem.Of(Host.Engine);

    public static SceneObject Node(string name, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        var obj = SceneObject.CreateUi(name, parent.Transform);
        var rect = obj.RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = sizeDelta;
        return obj;
    }

    /// <summary>A centred box with a catching image.</summary>
    public static Image Box(string name, SceneObject parent, Vector2 position, Vector2 size, bool catches = true)
    {
        // Anchors and pivot are all 0.5, so position is the offset of the box's middle from the
        // parent's middle; zero lands at (960, 540) on the default screen.
        var image = Node(name, parent, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), position, size).AddComponent<Image>();
        image.CatchesPointer = catches;
        return image;
    }

    public Rect ScreenRect(Graphic g)
    {
        // Layout runs first so the rectangle reflects changes made since the last frame.
        Ui.Layout();
        return Ui.ScreenRectOf(g) ?? throw new InvalidOperationException($"{g.Name} was not laid out");
    }

    public void Dispose() => Host.Dispose();
}
