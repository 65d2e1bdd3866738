/*
 * Connects a TrailSimulation to a component's life: enabling sizes the ring and registers for the
 * frame's advance, which feeds it the object's position, and disabling undoes the registration.
 */
namespace Vintrel.Engine.Particles;

/// <summary>A trail behind a scene object, advanced in the visual-simulation step; the backend draws it.</summary>
public sealed class Trail : Component, IVisualEffect
{
    public TrailSettings Settings = new();

    public TrailSimulation Simulation { get; } = new();

    public bool Emitting
    {
        get => Simulation.Emitting;
        set => Simulation.Emitting = value;
    }

    public void Clear() => Simulation.Clear();

    protected override void OnEnable()
    {
        Simulation.Reserve(Settings);
        VisualEffects.For(Engine).Add(this);
    }

    protected override void OnDisable()
    {
        VisualEffects.For(Engine).Remove(this);
        // Points left in the ring would reappear at the old place when the trail is enabled again.
        Simulation.Clear();
    }

    void IVisualEffect.Advance(float scaledDelta, float unscaledDelta) =>
        Simulation.Update(Settings, Settings.UseRealTime ? unscaledDelta : scaledDelta, Transform.Position);
}
