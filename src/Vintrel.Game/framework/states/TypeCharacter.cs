namespace Vintrel.Game.Framework;

/// <summary>Which side a fighter is on.</summary>
public enum TypeCharacter
{
    Hero = 0,
    Monster = 1,
    Limit = 2,
}
