using Vintrel.Engine.Particles;

namespace Vintrel.Engine.UI;

/// <summary>
/// Draws the particles of the <see cref="ParticleEmitter"/> on the same object inside the user interface:
/// each particle as <see cref="Sprite"/> at its place relative to the object, in canvas units, tinted by
/// the particle's colour and this graphic's. Catches no pointer.
/// </summary>
public sealed class ParticleImage : Graphic
{
    private ParticleEmitter? emitter;

    public ParticleImage() => CatchesPointer = false;

    public string Sprite { get; set; } = "fx_glow";

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        emitter ??= SceneObject.GetComponent<ParticleEmitter>();
        if (emitter is null || RectTransform is not { } rect) return;
        var place = new WorldToScreen(rect, screen, painter);
        var tint = DrawColor;
        foreach (ref readonly var p in emitter.Simulation.Particles)
            painter.Sprite(Sprite, place.Square(p.Position, p.Size), p.Color * tint);
    }
}
