namespace Vintrel.Engine.Art;

/// <summary>Pixel insets that stay unscaled when a sprite is drawn nine-sliced.</summary>
public readonly record struct SpriteBorder(int Left, int Top, int Right, int Bottom)
{
    public static SpriteBorder Uniform(int size) => new(size, size, size, size);

    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}

/// <summary>A sprite made by code: its pixels, its nine-slice border, and whether it is a stand-in for unknown art.</summary>
public sealed record GeneratedSprite(string Name, PixelImage Image, SpriteBorder Border, bool IsPlaceholder);
