namespace Vintrel.Game.Assets.Art;

/// <summary>The battle environments a floor and sky are generated for, in the game's order.</summary>
public enum FloorEnvironment
{
    Forest = 0,
    CastleRuin = 1,
    FrozenWild = 2,
    BurningLand = 3,
    SkyKingdom = 4,
}
