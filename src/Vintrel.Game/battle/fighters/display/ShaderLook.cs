namespace Vintrel.Game.Battle.Fighters;

/// <summary>The shader of a model's normal look.</summary>
public enum ShaderEnable
{
    AlphaBlended = 0,
    DoubleSide = 1,
    DoubleSideTransparent = 2,
    FadeOut = 3,
    Limit = 4,
}

/// <summary>The shader of a model's hidden look; kept with the look's settings, nothing reads it.</summary>
public enum ShaderDisable
{
    FadeOut = 0,
    Limit = 1,
}

/// <summary>The shader names a fighter's look switches between.</summary>
internal static class ShaderNames
{
    public const string DoubleSide = "ShaderDoubleSide";
    public const string DoubleSideTransparent = "ShaderDoubleSideTransparent";
    public const string FadeOut = "FadeOut";
    public const string AlphaBlended = "Particles/Alpha Blended";
}
