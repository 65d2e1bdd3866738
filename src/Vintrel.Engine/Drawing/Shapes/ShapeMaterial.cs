namespace Vintrel.Engine.Drawing;

/// <summary>
/// The material of a shape model: <see cref="Color"/> multiplies every part's colour (a hit flash sets it),
/// <see cref="Fade"/> multiplies their alpha, and the shader name picks how it blends. Every clone of a
/// model gets its own copy.
/// </summary>
public sealed class ShapeMaterial : ICopiedOnClone
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is fully shown, 0 invisible; below 1 an opaque material blends as alpha so it can fade.</summary>
    public float Fade { get; set; } = 1f;

    private string shaderName = "Opaque";
    private BlendMode shaderBlend = BlendMode.Opaque;

    /// <summary>"Opaque" (any unknown name), "Transparent"/"Fade"/"Alpha", or "Additive".</summary>
    public string ShaderName
    {
        get => shaderName;
        set
        {
            shaderName = value;
            shaderBlend = BlendOf(value);
        }
    }

    public BlendMode Blend => shaderBlend == BlendMode.Opaque && Fade < 1f ? BlendMode.Alpha : shaderBlend;

    public static BlendMode BlendOf(string? shaderName)
    {
        var name = shaderName ?? "";
        if (name.Contains("Additive", StringComparison.OrdinalIgnoreCase))
            return BlendMode.Additive;
        if (name.Contains("Transparent", StringComparison.OrdinalIgnoreCase) || name.Contains("Fade", StringComparison.OrdinalIgnoreCase)
            || name.Contains("Alpha", StringComparison.OrdinalIgnoreCase))
            return BlendMode.Alpha;
        return BlendMode.Opaque;
    }

    public object CopyForClone() => new ShapeMaterial { Color = Color, Fade = Fade, ShaderName = ShaderName };

    public Color Apply(Color part) => new(part.R * Color.R, part.G * Color.G, part.B * Color.B, part.A * Color.A * Math.Clamp(Fade, 0f, 1f));
}
