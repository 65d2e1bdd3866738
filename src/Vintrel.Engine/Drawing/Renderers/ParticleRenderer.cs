using Vintrel.Engine.Particles;

namespace Vintrel.Engine.Drawing;

/// <summary>Draws the live particles of the <see cref="ParticleEmitter"/> on the same object, facing the camera.</summary>
public sealed class ParticleRenderer : Component, IDrawSubmitter
{
    private ParticleEmitter? emitter;

    public string Sprite { get; set; } = "fx_glow";
    public BlendMode Blend { get; set; } = BlendMode.Additive;
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Effect;
    public int SortingOrder { get; set; }

    public void Submit(DrawList list)
    {
        emitter ??= SceneObject.GetComponent<ParticleEmitter>();
        if (emitter is null) return;
        foreach (ref readonly var p in emitter.Simulation.Particles)
            list.World.Particles.Add(new ParticleDraw(p.Position, p.Size, 0f, p.Color, Sprite, Blend, SortingLayer, SortingOrder));
    }
}
