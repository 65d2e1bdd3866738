namespace Vintrel.Engine.Physics;

/// <summary>
/// Marks an object (and the colliders below it) as a moving body. Trigger events happen between a
/// trigger and a collider when at least one of the two belongs to a body.
/// </summary>
public sealed class PhysicsBody : Component
{
}
