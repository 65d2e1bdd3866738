namespace Vintrel.Game.Screens.Team;

/// <summary>When a hero list fills itself: only when asked, each time its object is enabled, or once when it starts.</summary>
internal enum LoadHeroListType
{
    Non = 0,
    AtOnEnable = 1,
    AtStart = 2,
}
