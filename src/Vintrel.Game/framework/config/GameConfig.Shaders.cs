namespace Vintrel.Game.Framework;

/// <summary>Shader names used on the materials, and the outside pages the game opens.</summary>
public static partial class GameConfig
{
    public const string SHADER_CUSTOM_BLENDED = "Particles/Alpha Blended";
    public const string SHADER_CUSTOM_DOUBLESIDE = "Custom/DoubleSide";
    public const string SHADER_CUSTOM_DOUBLESIDE_TRANSPARENT = "Custom/DoubleSideTransparent";
    public const string SHADER_DISAPPEAR = "Custom/Disappear";

    public const string URL_WEB_BROWSER = "https://vintrel.example/store";
    public const string PAGE_URL_ON_WEB = "https://vintrel.example/community";
    public const string PAGE_URL_ON_APP = "vintrel://community";
}
