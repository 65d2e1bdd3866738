namespace Vintrel.Game.User;

/// <summary>An outside account the login road can take: a login with a success flag, then its id and name.</summary>
public interface IOutsideLogin
{
    void Login(Action<bool> done);

    /// <summary>The logged-in account's id; empty while logged out.</summary>
    string UserId { get; }

    /// <summary>The logged-in account's display name; empty while logged out.</summary>
    string UserName { get; }
}
