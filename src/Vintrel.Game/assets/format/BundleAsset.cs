using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Audio;

namespace Vintrel.Game.Assets;

/// <summary>One asset taken out of a bundle, known by its name in the bundle.</summary>
public abstract class BundleAsset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => $"{GetType().Name} {Name}";
}

/// <summary>
/// A picture: the PNG bytes with their size. Screens show it by <see cref="BundleAsset.Name"/>, which the
/// window resolves to the same generated art the bundle was built from.
/// </summary>
public class BundleTexture(string name, byte[] png, int width, int height) : BundleAsset(name)
{
    public byte[] Png { get; } = png;
    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>A sprite: a rectangle of its picture (pixels, top-left origin) and a pivot (fractions of the rectangle).</summary>
public sealed class BundleSprite(string name, byte[] png, int width, int height, Rect rect, Vector2 pivot)
    : BundleTexture(name, png, width, height)
{
    public Rect Rect { get; } = rect;
    public Vector2 Pivot { get; } = pivot;

    /// <summary>A stand-in for a sprite that could not be found: no pixels, shown as the name's generated placeholder.</summary>
    public static BundleSprite Placeholder(string name) => new(name, [], 0, 0, new Rect(0, 0, 0, 0), new Vector2(0.5f, 0.5f));

    public bool IsPlaceholder => Png.Length == 0;
}

/// <summary>A sound clip decoded from its WAV file.</summary>
public sealed class BundleSound(AudioClip clip) : BundleAsset(clip.Name)
{
    public AudioClip Clip { get; } = clip;
}
