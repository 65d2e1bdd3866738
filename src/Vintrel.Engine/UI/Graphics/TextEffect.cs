using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>A copy of an object's text drawn behind it in another colour.</summary>
public abstract class TextEffect : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>Offset in canvas units (x right, y down).</summary>
    public Vector2 Distance { get; set; } = new(1, 1);

    internal abstract IEnumerable<Vector2> Offsets();
}

/// <summary>One copy of the text, offset by <see cref="TextEffect.Distance"/>.</summary>
public sealed class Shadow : TextEffect
{
    internal override IEnumerable<Vector2> Offsets() => [Distance];
}

/// <summary>Four copies of the text around it, making an edge <see cref="TextEffect.Distance"/> thick.</summary>
public sealed class Outline : TextEffect
{
    internal override IEnumerable<Vector2> Offsets() =>
        [Distance, new(-Distance.X, Distance.Y), new(Distance.X, -Distance.Y), -Distance];
}
