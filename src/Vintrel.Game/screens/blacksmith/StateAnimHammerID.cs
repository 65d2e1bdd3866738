namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>Values of the forge animation's "State" parameter.</summary>
internal enum StateAnimHammerID
{
    Idle = 0,
    ShowHammer = 1,
    Completed = 2,
    HideHammer = 3,
}
