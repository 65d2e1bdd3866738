namespace Vintrel.Game.Data;

/// <summary>The libraries of collected items.</summary>
public enum LibraryType
{
    Hero = 0,
    Monster = 1,
    Weapon = 2,
    Rune = 3,
    WeaponSet = 4,
    Limit = 5,
}
