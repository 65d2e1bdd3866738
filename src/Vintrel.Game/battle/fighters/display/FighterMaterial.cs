using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A fighter model's material as its look control drives it: named float properties and the shader by
/// name. "_Blend" is the fade (0 fully shown, 1 gone) and drives the shape material's opacity;
/// "_metallic" and "_gloss" are kept for the double-sided look and for callers that set them.
/// </summary>
public sealed class FighterMaterial
{
    public const string BLEND = "_Blend";
    public const string METALLIC = "_metallic";
    public const string GLOSS = "_gloss";

    private readonly ShapeMaterial material;
    private float metallic;
    private float gloss;

    public FighterMaterial(ShapeMaterial material) => this.material = material;

    /// <summary>The name of the shader now set.</summary>
    public string shader
    {
        get => material.ShaderName;
        set => material.ShaderName = value;
    }

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case BLEND:
                material.Fade = 1f - value;
                break;
            case METALLIC:
                metallic = value;
                break;
            case GLOSS:
                gloss = value;
                break;
            default:
                throw new ArgumentException($"A fighter material has no property \"{name}\".", nameof(name));
        }
    }

    public float GetFloat(string name) => name switch
    {
        BLEND => 1f - material.Fade,
        METALLIC => metallic,
        GLOSS => gloss,
        _ => throw new ArgumentException($"A fighter material has no property \"{name}\".", nameof(name)),
    };
}
