using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>
/// The social-network login: a login asking for the profile and e-mail read permissions, then a profile
/// read for the account's id and name. Entering the loading scene again logs the player out.
/// </summary>
internal sealed class FacebookController : Singleton<FacebookController>, IOutsideLogin
{
    public static readonly IReadOnlyList<string> ReadPermissions = ["public_profile", "email"];

    private ISocialLogin? social;
    private string m_idFacebook = "";
    private string m_nameFacebook = "";
    private Action<bool>? m_actionLogin;

    public void Configure(ISocialLogin login)
    {
        social = login;
        if (login.IsInitialised) login.Logout();
        else login.Initialise(static () => { });
    }

    public bool isLogin() => social?.IsLoggedIn == true;

    public string GetIdFacebookLogin() => isLogin() ? m_idFacebook : "";

    public string GetNameFacebookLogin() => isLogin() ? m_nameFacebook : "";

    /// <summary>Logs in (at once when already logged in) and reports success to the latest caller.</summary>
    public void ActionLoginFacebook(Action<bool> actionLogin)
    {
        m_actionLogin = actionLogin;
        if (social is null)
        {
            Report(false);
            return;
        }
        if (social.IsLoggedIn)
        {
            Report(true);
            return;
        }
        social.Login(ReadPermissions, ok =>
        {
            if (!ok || !social.IsLoggedIn)
            {
                Report(false);
                return;
            }
            social.RequestProfile(profile =>
            {
                if (profile is not null)
                {
                    m_idFacebook = profile.Id;
                    m_nameFacebook = profile.Name;
                }
                Report(profile is not null);
            });
        });
    }

    private void Report(bool ok)
    {
        var action = m_actionLogin;
        m_actionLogin = null;
        action?.Invoke(ok);
    }

    void IOutsideLogin.Login(Action<bool> done) => ActionLoginFacebook(done);

    string IOutsideLogin.UserId => GetIdFacebookLogin();

    string IOutsideLogin.UserName => GetNameFacebookLogin();
}
