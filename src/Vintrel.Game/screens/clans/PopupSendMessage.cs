using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// The message pop-up of a member row: titled with the addressee's name, it holds the typed text. There
/// is no message service between players, so a non-empty text is kept and nothing is sent, and the
/// pop-up says so rather than report a delivery.
/// </summary>
internal sealed class PopupSendMessage : BasePanel
{
    public const string NOT_SENT = "Messages between players cannot be sent yet.";

    public Label? txtTitle;
    public InputField? inputMessage;

    private ClanMemberRole? addressee;

    public ClanMemberRole? entry => addressee;

    public string heldText { get; private set; } = "";

    public void Open(ClanMemberRole member)
    {
        addressee = new ClanMemberRole(member);
        if (txtTitle != null) txtTitle.Content = string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_SEND_TO, "");
        SetActivePanel(true);
        string id = member.idUser;
        ServerManager.s_Instance?.GetUserSync(id, sync =>
        {
            if (sync is null || addressee?.idUser != id || UserManager.s_Instance?.TryInitDataUser(sync) is not { } record) return;
            if (txtTitle != null) txtTitle.Content = string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_SEND_TO, record.userInfo.name);
        });
    }

    public void ButtonSend()
    {
        string text = inputMessage?.Text ?? "";
        if (text.Trim().Length == 0)
        {
            PopupMessageManager.ShowPoupOk(this, GameConfig.TITLE_ERROR, GameConfig.TEXT_ERRORCONTENT_CONVERTDATA);
            return;
        }
        heldText = text;
        PopupMessageManager.ShowPoupOk(this, GameConfig.MESSAGE_NOTICE, NOT_SENT);
    }

    public void ButtonBack() => SetActivePanel(false);
}
