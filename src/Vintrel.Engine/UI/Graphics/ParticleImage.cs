using System.Numerics;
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
        float worldWidth = rect.WorldRect.Width;
        float scale = worldWidth > 0 ? screen.Width / worldWidth : painter.Scale;
        Vector3 origin = Transform.Position;
        Vector2 centre = screen.Center;
        var tint = DrawColor;
        foreach (ref readonly var p in emitter.Simulation.Particles)
        {
            float size = p.Size * scale;
            var at = new Vector2(centre.X + (p.Position.X - origin.X) * scale, centre.Y - (p.Position.Y - origin.Y) * scale);
            painter.Sprite(Sprite, new Rect(at.X - size / 2, at.Y - size / 2, size, size), p.Color * tint);
        }
    }
}
