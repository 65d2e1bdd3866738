using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Physics;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A blow of particles that vanish on the ground: each time it comes out, the scene's "Plane" box (when there is one) becomes its particles' trigger.</summary>
internal sealed class MagicBlow : Component
{
    public const string PLANE_NAME = "Plane";

    public ParticleEmitter? particle;

    protected override void OnEnable()
    {
        if (particle != null && SceneObject.Find(PLANE_NAME) is { } plane && plane.GetComponent<BoxCollider>() is { } ground) particle.TriggerCollider = ground;
    }
}
