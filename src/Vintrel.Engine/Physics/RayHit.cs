/*
 * Carries one ray hit; in Raycast a null Collider means none.
 */
using System.Numerics;

namespace Vintrel.Engine.Physics;

public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);
