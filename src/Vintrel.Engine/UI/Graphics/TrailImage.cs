using Vintrel.Engine.Particles;

namespace Vintrel.Engine.UI;

/// <summary>
/// Draws the <see cref="Trail"/> on the same object inside the user interface: each kept point, and the
/// head, as <see cref="Sprite"/> at its place relative to the object (canvas units), as wide as the trail is
/// there and tinted by its colour and this graphic's. Catches no pointer.
/// </summary>
public sealed class TrailImage : Graphic
{
    private Trail? trail;

    public TrailImage() => CatchesPointer = false;

    public string Sprite { get; set; } = "fx_glow";

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        trail ??= SceneObject.GetComponent<Trail>();
        if (trail is null || RectTransform is not { } rect) return;
        var place = new WorldToScreen(rect, screen, painter);
        var simulation = trail.Simulation;
        var tint = DrawColor;
        for (int i = 0; i < simulation.Count; i++)
            painter.Sprite(Sprite, place.Square(simulation[i].Position, simulation.WidthAt(trail.Settings, i)), simulation.ColorAt(trail.Settings, i) * tint);
        if (simulation.HasHead) painter.Sprite(Sprite, place.Square(simulation.Head, trail.Settings.StartWidth), trail.Settings.StartColor * tint);
    }
}
