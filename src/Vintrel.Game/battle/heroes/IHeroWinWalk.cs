namespace Vintrel.Game.Battle.Heroes;

/// <summary>A hero that walks to its own win place when the map is won and reports its arrival once.</summary>
internal interface IHeroWinWalk
{
    void WalkToWinPosition(Action arrived);
}
