using Vintrel.Engine.Particles;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// Draws the live particles of the <see cref="ParticleEmitter"/> on the same object, facing the camera, as
/// one run of the draw list; its place there is kept from the time it is made (a pool's copies at load).
/// </summary>
public sealed class ParticleRenderer : Component, IDrawSubmitter
{
    private ParticleEmitter? emitter;

    public string Sprite { get; set; } = "fx_glow";
    public BlendMode Blend { get; set; } = BlendMode.Additive;
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Effect;
    public int SortingOrder { get; set; }

    protected override void OnCreate() => Engine.DrawList.World.KeepRoomForParticleRun();

    protected override void OnDestroyed() => Engine.DrawList.World.ReleaseRoomForParticleRun();

    public void Submit(DrawList list)
    {
        emitter ??= SceneObject.GetComponent<ParticleEmitter>();
        if (emitter is null || emitter.Simulation.Count == 0) return;
        list.World.ParticleRuns.Add(new ParticleRunDraw(emitter.Simulation.LiveParticles, Sprite, Blend, SortingLayer, SortingOrder));
    }
}
