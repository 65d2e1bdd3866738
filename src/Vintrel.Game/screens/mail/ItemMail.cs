/*
 * Shows one mail in a row of the mailbox list and passes the row's clicks on. SetValue binds a
 * mail with the three callbacks and redraws the row, and may be called again to reuse it for
 * another mail. Selection is shared through the SelectMail event: the clicked row posts its mail's
 * id, and the listening rows compare it with their own, so the old highlight goes out without the
 * rows knowing each other.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>One mailbox row: title, sender, send time, read and pin marks; a click reads the mail and selects it.</summary>
internal sealed class ItemMail : ItemList, IPointerClickHandler
{
    public Label? txtTitleMail;
    public Label? txtNameUserSend;
    public Label? txtTimeAgo;
    public SceneObject? imgPin;
    public SceneObject? imgUnPin;
    public SceneObject? imgSelect;
    public SceneObject? toggleRead;
    public SceneObject? toggleReadGift;
    public Image? imageReadMark;
    public UserMail? userMail;

    private Action<UserMail>? actionRemoveMail;
    private Action<UserMail>? actionRead;
    private Action<UserMail>? actionUnpin;

    protected override void OnCreate() => this.RegisterListener(EventID.SelectMail, OnSelectMail);

    /// <summary>
    /// Mirrors OnCreate; without it the event would go on reaching a destroyed row.
    /// </summary>
    protected override void OnDestroyed() => this.RemoveListener(EventID.SelectMail, OnSelectMail);

    public void SetValue(UserMail mail, Action<UserMail> _actionRemoveMail, Action<UserMail> _actionRead, Action<UserMail> _actionUnpin)
    {
        actionRemoveMail = _actionRemoveMail;
        actionRead = _actionRead;
        actionUnpin = _actionUnpin;
        userMail = mail;
        if (txtTitleMail != null) txtTitleMail.Content = mail.title;
        if (txtNameUserSend != null) txtNameUserSend.Content = mail.userFrom;
        if (txtTimeAgo != null) txtTimeAgo.Content = mail.timeSend;
        bool hasReward = mail.MailType == TypeMail.MailReward;
        // The two marks exclude each other, and only the plain one carries the picture tinted by
        // read state below.
        toggleRead?.SetActive(!hasReward);
        toggleReadGift?.SetActive(hasReward);
        if (imageReadMark != null) imageReadMark.Color = mail.isRead ? MailScreens.ReadColor : MailScreens.UnreadColor;
        imgPin?.SetActive(mail.isPin);
        imgUnPin?.SetActive(!mail.isPin);
        SetActive(true);
    }

    public void ShowSelect(bool isSelected) => imgSelect?.SetActive(isSelected);

    public void OnPointerClick(PointerEvent e)
    {
        // A row not yet bound to a mail ignores clicks.
        if (userMail is not { } mail) return;
        actionRead?.Invoke(mail);
        this.PostEvent(EventID.SelectMail, mail.IDMail);
    }

    public void ButtonRemoveMail()
    {
        if (userMail != null) actionRemoveMail?.Invoke(userMail);
    }

    public void ButtonUnPin()
    {
        if (userMail != null) actionUnpin?.Invoke(userMail);
    }

    private void OnSelectMail(object? payload)
    {
        // Inactive rows are skipped. A payload that is not a string becomes null and so matches no
        // row whose mail has an id.
        if (SceneObject.ActiveSelf && userMail != null) ShowSelect(payload as string == userMail.IDMail);
    }
}
