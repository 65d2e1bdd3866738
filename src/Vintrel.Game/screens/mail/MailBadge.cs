/*
 * Keeps the unread count on a button up to date by polling. Add builds the disc and label and
 * attaches the component; from then on OnFrame recounts the mailbox each frame and touches the
 * display only when the number has changed.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>The mail button's badge: the number of unread mails, hidden when there are none.</summary>
internal sealed class MailBadge : Component
{
    public SceneObject? badge;
    public Label? count;

    /// <summary>
    /// No count can be -1, so the first frame always writes the label, even for zero.
    /// </summary>
    private int shown = -1;

    /// <summary>A red disc with the count at a point of the button.</summary>
    public static MailBadge Add(SceneObject button, Vector2 position)
    {
        var badge = button.AddComponent<MailBadge>();
        badge.badge = ShellUi.Node("Badge", button.Transform, position, new Vector2(52f, 52f));
        // The disc lies over the button and must let clicks through to it.
        ShellUi.Box(badge.badge, MenuUi.RedDotColor, "fx_circle").CatchesPointer = false;
        badge.count = MenuUi.Text("Count", badge.badge.Transform, "", 28, Vector2.Zero, new Vector2(52f, 52f));
        badge.badge.SetActive(false);
        return badge;
    }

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
        // A missing user manager or mailbox counts as no unread mail, which hides the badge.
        int unread = UserManager.s_Instance?.userData.userMail is { } mailbox ? UnreadCount(mailbox) : 0;
        if (unread == shown) return;
        shown = unread;
        badge?.SetActive(unread > 0);
        if (count != null) count.Content = unread.ToString(CultureInfo.InvariantCulture);
    }
}
