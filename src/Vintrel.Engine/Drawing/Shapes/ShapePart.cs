using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>What a part does in a pose: the poser moves arms, legs, body and weapon differently.</summary>
public enum PartRole
{
    Body,
    Head,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
    Weapon,
    Fixed,
}

/// <summary>
/// One primitive of a shape model, in the model's space: centred at <see cref="Offset"/>, turned by
/// <see cref="Rotation"/> (Euler degrees), turning about <see cref="Pivot"/> when posed.
/// </summary>
public sealed record ShapePart(ShapeKind Kind, Vector3 Offset, Vector3 Size, Color Color, PartRole Role = PartRole.Fixed)
{
    public Vector3 Rotation { get; init; }

    /// <summary>The joint the pose turns the part about (a shoulder, a hip); the part's centre when not set.</summary>
    public Vector3? Pivot { get; init; }
}
