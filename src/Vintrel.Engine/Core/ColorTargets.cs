namespace Vintrel.Engine;

/// <summary>Something with a tint that fades and colour tweens can drive.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}

/// <summary>Something with an opacity (0 to 1) that fades can drive.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
