using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>A copy of an object's text drawn behind it in another colour.</summary>
public abstract class TextEffect : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>Offset in canvas units (x right, y down).</summary>
    public Vector2 Distance { get; set; } = new(1, 1);

    /// <summary>Most copies an effect draws.</summary>
    internal const int MaxOffsets = 4;

    /// <summary>Writes the offsets of the copies (at most <see cref="MaxOffsets"/>) and returns how many.</summary>
    internal abstract int Offsets(Span<Vector2> into);
}

/// <summary>One copy of the text, offset by <see cref="TextEffect.Distance"/>.</summary>
public sealed class Shadow : TextEffect
{
    internal override int Offsets(Span<Vector2> into)
    {
        into[0] = Distance;
        return 1;
    }
}

/// <summary>Four copies of the text around it, making an edge <see cref="TextEffect.Distance"/> thick.</summary>
public sealed class Outline : TextEffect
{
    internal override int Offsets(Span<Vector2> into)
    {
        into[0] = Distance;
        into[1] = new(-Distance.X, Distance.Y);
        into[2] = new(Distance.X, -Distance.Y);
        into[3] = -Distance;
        return 4;
    }
}
