using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Profiles;

/// <summary>The other player's record the player-info panel shows, set by whoever opens it.</summary>
internal static class PlayerView
{
    public static UserData? USER_DATA_VIEW;
}
