using Vintrel.Engine.Physics;

namespace Vintrel.Engine.Particles;

/// <summary>
/// A particle emitter on a scene object: emits from the object's world position along its rotation.
/// Advanced in the visual-simulation step of the frame; the backend draws <see cref="Simulation"/>.
/// </summary>
public sealed class ParticleEmitter : Component, IVisualEffect
{
    public ParticleEmitterSettings Settings = new();

    public ParticleSimulation Simulation { get; } = new();

    /// <summary>A collider the particles react to: a particle that enters its world bounds is gone.</summary>
    public Collider? TriggerCollider { get; set; }

    public bool IsPlaying => Simulation.IsEmitting;
    public bool IsAlive => Simulation.IsAlive;

    public void Play() => Simulation.Play(Settings);

    public void Stop(bool clear = false) => Simulation.Stop(clear);

    public void Emit(int count) => Simulation.Emit(Settings, count, Transform.Position, Transform.Rotation);

    /// <summary>The store is made at its full size with the emitter (a pooled copy at load), not at its first play.</summary>
    protected override void OnCreate() => Simulation.Reserve(Settings);

    protected override void OnEnable()
    {
        VisualEffects.For(Engine).Add(this);
        if (Settings.PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        VisualEffects.For(Engine).Remove(this);
        Simulation.Stop(clear: true);
    }

    void IVisualEffect.Advance(float scaledDelta, float unscaledDelta)
    {
        Simulation.Update(Settings, Settings.UseRealTime ? unscaledDelta : scaledDelta, Transform.Position, Transform.Rotation);
        if (TriggerCollider is { } trigger && trigger.IsActiveAndEnabled) Simulation.RemoveInside(trigger.WorldBounds);
    }
}
