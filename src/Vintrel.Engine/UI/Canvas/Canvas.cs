using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything else on the screen.</summary>
    ScreenOverlay,
    /// <summary>Drawn with a camera's picture, at a distance in front of it (farther ones first).</summary>
    CameraPlane,
}

/// <summary>
/// The root of a tree of user-interface rectangles. A root canvas fills the screen in canvas units
/// (screen pixels divided by the <see cref="CanvasScaler"/> factor). A canvas under another one
/// belongs to the same tree; with <see cref="OverrideSorting"/> it is drawn and hit in its own slot,
/// ordered by <see cref="SortingLayer"/> then <see cref="SortingOrder"/>, so a button can rise
/// above a dark overlay drawn after it. Among siblings, later children draw on top.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenOverlay;
    /// <summary>The camera a camera-plane canvas is drawn for; the canvas hides while it is inactive.</summary>
    public Camera? Camera { get; set; }
    public float PlaneDistance { get; set; } = 100;
    public bool OverrideSorting { get; set; }
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Canvas units to screen pixels, set by the root canvas's scaler at each layout.</summary>
    public float ScaleFactor { get; internal set; } = 1;

    /// <summary>The canvas above this one, if any.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.SceneObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true } c) return c;
            return null;
        }
    }

    public bool IsRoot => ParentCanvas == null;

    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    /// <summary>Whether the canvas is drawn in its own slot of the draw order.</summary>
    internal bool SortsOnItsOwn => IsRoot || OverrideSorting;

    internal bool CameraShown => RenderMode != CanvasRenderMode.CameraPlane || Camera == null || Camera.IsActiveAndEnabled;

    protected override void OnEnable() => UiSystem.Of(Engine).Add(this);

    protected override void OnDisable() => UiSystem.Of(Engine).Remove(this);
}
