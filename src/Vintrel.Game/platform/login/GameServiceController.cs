/*
 * Forwards a login to the games service and hands the outcome to a single stored callback, which a
 * newer login replaces; id and name are read from the service on each call, not kept here.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>The games-services login: authentication, then the account's id and name.</summary>
internal sealed class GameServiceController : Singleton<GameServiceController>, IOutsideLogin
{
    private IGamesServices? games;
    private Action<bool>? m_ActionResult;

    public void Configure(IGamesServices services) => games = services;

    public bool IsLogin() => games?.IsAuthenticated == true;

    public string GetIDGameServices() => games?.UserId ?? "";

    public string GetNameGameServices() => games?.DisplayName ?? "";

    public void Login(Action<bool> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        m_ActionResult = result;
        if (games is null)
        {
            // Without a configured service the caller still gets its answer, false, before Login
            // returns.
            Report(false);
            return;
        }
        games.Authenticate(Report);
    }

    private void Report(bool ok)
    {
        var action = m_ActionResult;
        // Cleared before the invocation, so a callback that calls Login again does not have its
        // new callback wiped.
        m_ActionResult = null;
        action?.Invoke(ok);
    }

    string IOutsideLogin.UserId => GetIDGameServices();

    string IOutsideLogin.UserName => GetNameGameServices();
}
