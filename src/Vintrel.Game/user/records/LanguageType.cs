namespace Vintrel.Game.User;

/// <summary>The text languages.</summary>
public enum LanguageType
{
    Lang1 = 0,
    Lang2 = 1,
    Limit = 2,
}
