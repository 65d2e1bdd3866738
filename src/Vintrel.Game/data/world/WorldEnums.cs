namespace Vintrel.Game.Data;

/// <summary>The five campaign continents and the tower; also the continent table's ids.</summary>
public enum ContinentType
{
    Continent1 = 0,
    Continent2 = 1,
    Continent3 = 2,
    Continent4 = 3,
    Continent5 = 4,
    TowerOfEternity = 5,
    Limit = 6,
}

/// <summary>The background scenery of a map; also the monster groups of the enemy table.</summary>
internal enum EnvironmentType
{
    Forest = 0,
    CastleRuin = 1,
    FrozenWild = 2,
    BurningLand = 3,
    SkyKingdom = 4,
    Limit = 5,
}
