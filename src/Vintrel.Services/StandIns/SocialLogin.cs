namespace Vintrel.Services.StandIns;

/// <summary>The outside identity a login gives: the service's user id and display name.</summary>
public sealed record OutsideProfile(string Id, string Name);

/// <summary>A social-network login with a profile read; results arrive on the main loop.</summary>
public interface ISocialLogin
{
    bool IsInitialised { get; }
    bool IsLoggedIn { get; }
    void Initialise(Action done);
    void Login(IReadOnlyList<string> readPermissions, Action<bool> done);
    void Logout();

    /// <summary>Reads the profile of the logged-in player; null on failure.</summary>
    void RequestProfile(Action<OutsideProfile?> done);
}

/// <summary>A games-services login; results arrive on the main loop.</summary>
public interface IGamesServices
{
    bool IsAuthenticated { get; }
    string UserId { get; }
    string DisplayName { get; }
    void Authenticate(Action<bool> done);
}

/// <summary>
/// Local stand-in for both logins: one local profile (made from the device id) that logs in unless
/// told to fail.
/// </summary>
public sealed class LocalLogin(Action<Action> post, OutsideProfile profile) : ISocialLogin, IGamesServices
{
    public bool FailLogins { get; set; }
    public bool IsInitialised { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public bool IsAuthenticated { get; private set; }
    public string UserId => IsAuthenticated ? profile.Id : "";
    public string DisplayName => IsAuthenticated ? profile.Name : "";

    public void Initialise(Action done)
    {
        IsInitialised = true;
        post(done);
    }

    public void Login(IReadOnlyList<string> readPermissions, Action<bool> done)
    {
        bool ok = !FailLogins;
        post(() =>
        {
            IsLoggedIn = ok;
            done(ok);
        });
    }

    public void Logout() => IsLoggedIn = false;

    public void RequestProfile(Action<OutsideProfile?> done)
    {
        var answer = IsLoggedIn ? profile : null;
        post(() => done(answer));
    }

    public void Authenticate(Action<bool> done)
    {
        bool ok = !FailLogins;
        post(() =>
        {
            IsAuthenticated = ok;
            done(ok);
        });
    }
}
