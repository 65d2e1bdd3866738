using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The menu's settings: the pause panel's switches, linking the record to a social-network or
/// games-services account, the rate button and clearing all data.
/// </summary>
internal sealed class PanelSetting : PanelPause
{
    public const string LOGIN_FAILED_TITLE = "Login failed!";
    public const string LOGIN_FAILED_CONTENT = "Please try again later!";
    public const string NOTICE = "NOTICE";
    public const string LEAVE_CLAN = "Please leave clan to clear data";
    public const string CONFIRM_CLEAR = "Are you sure to reset all data?";
    public const string RESTART = "PLEASE RESTART GAME!";
    public const int FONT_SIZE = 34;

    public SceneObject? btnLoginSocial;
    public ButtonMultiAction? btnLoginGameServices;

    public override void Opening()
    {
        base.Opening();
        btnLoginSocial?.SetActive(FacebookController.s_Instance?.isLogin() != true);
        if (btnLoginGameServices != null) btnLoginGameServices.Interactable = GameServiceController.s_Instance?.IsLogin() != true;
    }

    public void LoginSocial()
    {
        if (FacebookController.s_Instance is not { } social)
        {
            LoginFailed();
            return;
        }
        social.ActionLoginFacebook(ok =>
        {
            if (!ok) LoginFailed();
            else if (Linked(social.GetIdFacebookLogin())) btnLoginSocial?.SetActive(false);
        });
    }

    public void LoginGameServices()
    {
        if (GameServiceController.s_Instance is not { } games)
        {
            LoginFailed();
            return;
        }
        games.Login(ok =>
        {
            if (!ok) LoginFailed();
            else if (Linked(games.GetIDGameServices()) && btnLoginGameServices != null) btnLoginGameServices.Interactable = false;
        });
    }

    /// <summary>Adds the account to the record's backup ids and writes the list under the player's id.</summary>
    private bool Linked(string accountId)
    {
        if (accountId.Length == 0 || UserManager.s_Instance is not { } users)
        {
            LoginFailed();
            return false;
        }
        var record = users.userData;
        ServerManager.AddIDToBackup(record, accountId);
        if (record.listIDBackup is { } list) ServerManager.s_Instance?.backup?.SetIDBackUp(record.userInfo.id, list);
        return true;
    }

    private void LoginFailed() => PopupMessageManager.ShowPoupOk(this, LOGIN_FAILED_TITLE, LOGIN_FAILED_CONTENT, FONT_SIZE);

    public void ButtonRate() => RateController.s_Instance?.ShowRate();

    /// <summary>Refused while in a clan; otherwise, after a Yes, the record is cleared and saved, then the game asks to be restarted and quits.</summary>
    public void ClearData()
    {
        if (UserManager.s_Instance is not { } users) return;
        if (users.userData.userClan is { idClanJoin.Length: > 0 })
        {
            PopupMessageManager.ShowPoupOk(this, NOTICE, LEAVE_CLAN, FONT_SIZE);
            return;
        }
        PopupMessageManager.ShowPoupYesNo(this, NOTICE, CONFIRM_CLEAR, () =>
        {
            users.ClearAllData();
            ServerManager.Save(saved =>
            {
                if (!saved) return;
                PopupMessageManager.ShowPoupOk(this, NOTICE, RESTART, FONT_SIZE);
                Engine.App.Quit();
            }, null, true);
        });
    }
}
