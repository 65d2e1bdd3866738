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
/// A picture: the PNG bytes with their size. Screens show it by <see cref="DrawName"/>, under which the
/// bundle manager hands its pixels to the engine's picture store when it opens the bundle.
/// </summary>
public class BundleTexture(string name, byte[] png, int width, int height) : BundleAsset(name)
{
    public byte[] Png { get; } = png;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The sprite name its pixels are drawn under; unique per bundle and asset.</summary>
    public string DrawName { get; internal set; } = name;

    /// <summary>The draw name of an asset of a bundle.</summary>
    public static string DrawNameOf(string bundle, string asset) => "bundle/" + bundle + "/" + asset;
}

/// <summary>A sprite: a rectangle of its picture (pixels, top-left origin) and a pivot (fractions of the rectangle).</summary>
public sealed class BundleSprite(string name, byte[] png, int width, int height, Rect rect, Vector2 pivot)
    : BundleTexture(name, png, width, height)
{
    public Rect Rect { get; } = rect;
    public Vector2 Pivot { get; } = pivot;

    /// <summary>A stand-in for a sprite that could not be found: no pixels, shown as the placeholder tile of its name.</summary>
    public static BundleSprite Placeholder(string name) =>
        new(name, [], 0, 0, new Rect(0, 0, 0, 0), new Vector2(0.5f, 0.5f)) { DrawName = "missing/" + name };

    public bool IsPlaceholder => Png.Length == 0;
}

/// <summary>A sound clip decoded from its WAV file.</summary>
internal sealed class BundleSound(AudioClip clip) : BundleAsset(clip.Name)
{
    public AudioClip Clip { get; } = clip;
}
