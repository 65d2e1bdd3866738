namespace Vintrel.Game.Framework;

/// <summary>
/// The login choices the title screen offers, implemented by the server client: each login answers
/// whether it succeeded, and a success hands the account to the login road.
/// </summary>
internal interface ILoginRoad
{
    void LoginSocial(Action<bool> done);

    void LoginGameServices(Action<bool> done);

    /// <summary>Guest play with this install's id.</summary>
    void PlayAsGuest();
}
