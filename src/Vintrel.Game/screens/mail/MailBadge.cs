using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>The mail button's badge: the number of unread mails, hidden when there are none.</summary>
internal sealed class MailBadge : Component
{
    public SceneObject? badge;
    public Label? count;

    private int shown = -1;

    public static int UnreadCount(DataUserMail mailbox)
    {
        int unread = 0;
        foreach (var mail in mailbox.listMail)
        {
            if (!mail.isRead) unread++;
        }
        return unread;
    }

    protected override void OnFrame()
    {
        int unread = UserManager.s_Instance?.userData.userMail is { } mailbox ? UnreadCount(mailbox) : 0;
        if (unread == shown) return;
        shown = unread;
        badge?.SetActive(unread > 0);
        if (count != null) count.Content = unread.ToString(CultureInfo.InvariantCulture);
    }
}
