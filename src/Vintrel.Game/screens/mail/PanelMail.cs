using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Economy;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Leaderboard;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The mailbox: the record's mails newest first with pinned ones on top, the shown mail's sender,
/// subject, text and attachments, and reading, pinning, claiming one or all, deleting one or all
/// deletable mails. A mail is found by its own key; its place in the list is only its position on the
/// screen. A claim marks the mail claimed in the same step as the grant, before the save reports, so it
/// pays once; a failed save keeps both in memory for the next save and opens no reward panel.
/// </summary>
internal sealed class PanelMail : PanelObject
{
    public const string COUNTER_FORMAT = "Mail: {0}/{1}";
    public const string SUBJECT_FORMAT = "Subject: {0}";
    public const string FROM_FORMAT = "From: {0}";
    public const string TITLE_MAIL_MESSAGE = "Mail Message";
    public const string MESSAGE_READ_FIRST = "Please read the content before deleting the mail!";
    public const string MESSAGE_CLAIM_FIRST = "Please claim the content before deleting the mail!";
    public const string TITLE_REMOVE_ALL = "Message!";
    public const string MESSAGE_REMOVE_ALL = "Do you want to remove all mails?";
    public const int POPUP_FONT_SIZE = 34;
    public const int STAR_WEAPON_FIRST = 95;
    public const int STAR_WEAPON_LAST = 104;
    public const int STAR_WEAPON_LEVEL = 5;

    public Label? txtReadAmount;
    public Label? txtFrom;
    public Label? txtSubject;
    public Label? txtContent;
    public SceneObject? objClaimAll;
    public SceneObject? objRemoveAll;
    public ButtonMultiAction? objClaim;
    public SceneObject? buttonPin;
    public ItemRankReward_Element? poolItemReward;
    public readonly List<ItemRankReward_Element> m_lstPoolItemReward = [];
    public RecyclingScrollView? scrollView;

    private UserMail? userMailCurrent;
    private List<UserMail> lstUserMail = [];
    private string idMailPicked = "";
    private Action<UserMail>? removeMail;
    private Action<UserMail>? readMail;
    private Action<UserMail>? unpinMail;

    public UserMail? shownMail => userMailCurrent;

    public IReadOnlyList<UserMail> listedMails => lstUserMail;

    public string pickedKey => idMailPicked;

    private static UserData? Record => UserManager.s_Instance?.userData;

    private static string OwnKey => Record?.userInfo.id ?? "";

    public override void Opening()
    {
        base.Opening();
        if (scrollView != null) scrollView.FillCell = (cell, index) => SetItemData(cell.GetComponent<ItemMail>(), index);
    }

    public override void Opened()
    {
        base.Opened();
        userMailCurrent = null;
        HideUIOnLoad();
        LoadListMail(true);
        scrollView?.ScrollToTop();
        if (lstUserMail.Count > 0)
        {
            ActionReadMail(lstUserMail[0]);
            this.PostEvent(EventID.SelectMail, lstUserMail[0].IDMail);
        }
    }

    /// <summary>Lists the record's mails in display order; with <paramref name="isGenID"/> they are sorted by send time first.</summary>
    public void LoadListMail(bool isGenID)
    {
        lstUserMail = GetListMailBySort(isGenID);
        if (scrollView != null) scrollView.RowCount = lstUserMail.Count;
        scrollView?.Refresh();
        objClaimAll?.SetActive(lstUserMail.Count > 0);
        objRemoveAll?.SetActive(lstUserMail.Count > 0);
        SetTextNumberUnRead(lstUserMail.Count, lstUserMail.Count(mail => !mail.isRead));
    }

    /// <summary>The record's own list, reordered; a rewritten send time is saved.</summary>
    public List<UserMail> GetListMailBySort(bool isGenID)
    {
        if (Record is not { } record) return [];
        var mails = record.userMail.listMail;
        if (MailboxOrder.Order(mails, isGenID)) ServerManager.Save(null, null, false);
        if (userMailCurrent == null && mails.Count > 0) userMailCurrent = new UserMail(mails[0]);
        return mails;
    }

    public void SetItemData(ItemMail? itemMail, int indexData)
    {
        if (itemMail == null) return;
        if (indexData < 0 || indexData >= lstUserMail.Count)
        {
            itemMail.SetActive(false);
            return;
        }
        var mail = lstUserMail[indexData];
        // The row actions are made once: a method group passed on each refill would be a new delegate each time.
        itemMail.SetValue(mail, removeMail ??= ActionRemoveMail, readMail ??= ActionReadMail, unpinMail ??= ActionUnpin);
        itemMail.ShowSelect(mail.IDMail == idMailPicked);
    }

    public void ActionReadMail(UserMail userMail)
    {
        bool wasRead = userMail.isRead;
        userMailCurrent = new UserMail(userMail) { isRead = true };
        ShowInfoMail(userMailCurrent);
        SetSelectMail(userMailCurrent);
        SetUserMailToListLocal(userMailCurrent);
        if (wasRead) LoadListMail(false);
        else ServerManager.Save(_ => LoadListMail(false), null, false);
    }

    public void ShowInfoMail(UserMail userMail)
    {
        userMail.isRead = true;
        if (txtFrom != null) txtFrom.Content = string.Format(FROM_FORMAT, userMail.userFrom);
        if (txtSubject != null) txtSubject.Content = string.Format(SUBJECT_FORMAT, userMail.title);
        if (txtContent != null) txtContent.Content = userMail.content;
        ShowRewardCells(userMail.lstRewardMail);
        bool hasReward = userMail.MailType == TypeMail.MailReward;
        objClaim?.SceneObject.SetActive(hasReward);
        if (objClaim != null) objClaim.Interactable = hasReward && !userMail.isClaim;
        buttonPin?.SetActive(false);
    }

    /// <summary>Deletes a mail that is read and, with attachments, claimed; a mail no longer in the record sends nothing.</summary>
    public void ActionRemoveMail(UserMail userMail)
    {
        if (Record is not { } record) return;
        int at = IndexOf(userMail.IDMail);
        if (at < 0) return;
        var stored = record.userMail.listMail[at];
        if (!stored.isRead)
        {
            PopupMessageManager.ShowPoupOk(this, TITLE_MAIL_MESSAGE, MESSAGE_READ_FIRST, POPUP_FONT_SIZE);
            return;
        }
        if (stored.MailType == TypeMail.MailReward && !stored.isClaim)
        {
            PopupMessageManager.ShowPoupOk(this, TITLE_MAIL_MESSAGE, MESSAGE_CLAIM_FIRST, POPUP_FONT_SIZE);
            return;
        }
        var removed = new UserMail(stored);
        record.userMail.listMail.RemoveAt(at);
        if (record.userMail.listMail.Count > 0 && userMailCurrent?.IDMail == removed.IDMail)
            userMailCurrent = new UserMail(record.userMail.listMail[0]);
        ServerManager.s_Instance?.UserRemoveMail(OwnKey, removed, list =>
        {
            HideContentMail();
            TakeStored(list);
            LoadListMail(true);
        });
    }

    /// <summary>Pins or unpins the mail, in the record and by transaction on the stored mailbox.</summary>
    public void ActionUnpin(UserMail userMail) => SetPin(userMail, !userMail.isPin, false);

    /// <summary>Pins the shown mail (never unpins it).</summary>
    public void ButtonPin()
    {
        if (userMailCurrent is { } shown) SetPin(shown, true, true);
    }

    /// <summary>Grants the shown mail's attachments once: the mail is marked claimed with the grant, before the save reports.</summary>
    public void ButtonClaim()
    {
        if (userMailCurrent is not { MailType: TypeMail.MailReward } shown || Record is not { } record) return;
        int at = IndexOf(shown.IDMail);
        if (at < 0 || record.userMail.listMail[at].isClaim) return;
        var rewards = GetListReward(shown.lstRewardMail);
        Utils.LIST_REWARD_UI = [.. rewards];
        userMailCurrent = new UserMail(shown) { isClaim = true, isRead = true };
        record.userMail.listMail[at] = new UserMail(userMailCurrent);
        if (objClaim != null) objClaim.Interactable = false;
        Reward.RewardAchievement(rewards, CSVLoad.Instance.Grants, ok =>
        {
            if (!ok) return;
            OpenRewardPanel();
            scrollView?.Refresh();
        });
    }

    /// <summary>Claims every unclaimed mail in one grant and one save; the reward panel shows the merged list.</summary>
    public void ButtonClaimAll()
    {
        if (Record is not { } record) return;
        var mails = record.userMail.listMail;
        var rewards = new List<Reward>();
        for (int i = 0; i < mails.Count; i++)
        {
            if (mails[i].isClaim) continue;
            mails[i] = new UserMail(mails[i]) { isClaim = true, isRead = true };
            rewards.AddRange(GetListReward(mails[i].lstRewardMail));
        }
        if (userMailCurrent != null && IndexOf(userMailCurrent.IDMail) is int shownAt and >= 0) userMailCurrent = new UserMail(mails[shownAt]);
        if (rewards.Count == 0) return;
        Utils.LIST_REWARD_UI = [.. Reward.MergeListReward(rewards)];
        if (objClaim != null) objClaim.Interactable = false;
        Reward.RewardAchievement(rewards, CSVLoad.Instance.Grants, ok =>
        {
            if (!ok) return;
            OpenRewardPanel();
            LoadListMail(true);
        });
    }

    /// <summary>After a Yes, removes every read mail that is text only or claimed, by one transaction.</summary>
    public void ButtonRemoveAll()
    {
        if (Record is not { } record) return;
        var removable = record.userMail.listMail
            .Where(mail => mail.isRead && (mail.MailType == TypeMail.MailText || mail.isClaim))
            .Select(mail => new UserMail(mail)).ToList();
        if (removable.Count == 0) return;
        PopupMessageManager.ShowPoupYesNo(this, TITLE_REMOVE_ALL, MESSAGE_REMOVE_ALL, () =>
            ServerManager.s_Instance?.UserRemoveListMail(OwnKey, removable, list =>
            {
                TakeStored(list);
                userMailCurrent = list.Count > 0 ? new UserMail(list[0]) : null;
                LoadListMail(true);
                HideContentMail();
                buttonPin?.SetActive(false);
            }));
    }

    /// <summary>The rewards of a mail's attachments: a random chest is drawn into its items; a weapon from 95 to 104 comes at star level 5.</summary>
    public static List<Reward> GetListReward(List<RewardMail> _lstrewardMail)
    {
        var tables = CSVLoad.Instance;
        var rewards = new List<Reward>();
        foreach (var attached in _lstrewardMail)
        {
            if (attached.rewardType == RewardType.Chest)
            {
                var chest = new ChestBox(RewardType.Chest, attached.amountReward, attached.specificType, attached.specificRarity, attached.amountRecieveEachRequest, tables);
                rewards.AddRange(chest.GetListRandomReward().OfType<Reward>());
                continue;
            }
            var reward = new Reward(attached, tables);
            if (reward.rewardType == RewardType.Weapon && reward.id is >= STAR_WEAPON_FIRST and <= STAR_WEAPON_LAST) reward.LevelStar = STAR_WEAPON_LEVEL;
            rewards.Add(reward);
        }
        return rewards;
    }

    public void SetTextNumberUnRead(int total, int unread)
    {
        if (txtReadAmount != null) txtReadAmount.Content = string.Format(COUNTER_FORMAT, unread, total);
    }

    public void HideContentMail()
    {
        if (txtContent != null) txtContent.Content = "";
        objClaim?.SceneObject.SetActive(false);
        if (txtSubject != null) txtSubject.Content = string.Format(SUBJECT_FORMAT, "");
        if (txtFrom != null) txtFrom.Content = string.Format(FROM_FORMAT, "");
        ShowRewardCells([]);
    }

    /// <summary>Replaces the record's mail of the same key by a copy; its position, or -1 when the key is gone.</summary>
    public int SetUserMailToListLocal(UserMail userMail)
    {
        int at = IndexOf(userMail.IDMail);
        if (at >= 0) Record!.userMail.listMail[at] = new UserMail(userMail);
        return at;
    }

    public void SetSelectMail(UserMail userMail) => idMailPicked = userMail.IDMail;

    private void SetPin(UserMail userMail, bool isPin, bool listFirst)
    {
        var changed = new UserMail(userMail) { isPin = isPin };
        if (SetUserMailToListLocal(changed) < 0) return;
        if (userMailCurrent?.IDMail == changed.IDMail) userMailCurrent = new UserMail(changed);
        if (listFirst) LoadListMail(false);
        ServerManager.s_Instance?.UserUpdateMail(OwnKey, changed, _ =>
        {
            LoadListMail(false);
            SetSelectMail(changed);
        });
    }

    private void HideUIOnLoad()
    {
        SetTextNumberUnRead(0, 0);
        objClaimAll?.SetActive(false);
        objRemoveAll?.SetActive(false);
        buttonPin?.SetActive(false);
        HideContentMail();
    }

    private static int IndexOf(string key) => Record?.userMail.listMail.FindIndex(mail => mail.IDMail == key) ?? -1;

    /// <summary>The stored mailbox as a transaction returned it becomes the record's.</summary>
    private static void TakeStored(List<UserMail> stored)
    {
        if (Record is not { } record) return;
        record.userMail.listMail = stored;
        record.userMail.MarkStored();
    }

    /// <summary>One cell per attachment, made from the template as needed and kept: the reward's icon and amount.</summary>
    private void ShowRewardCells(List<RewardMail> attached)
    {
        if (poolItemReward == null) return;
        var tables = CSVLoad.s_Instance;
        CellCache.CacheFromList(tables == null ? 0 : attached.Count, m_lstPoolItemReward, poolItemReward.SceneObject, poolItemReward.Transform.Parent!,
            (i, cell) => cell.SetValue(AttachmentIcon(attached[i], tables!), attached[i].amountReward));
    }

    private static string AttachmentIcon(RewardMail attached, IHolderServices tables) =>
        ItemIcons.ForReward(attached.rewardType, attached.itemID, attached.amountReward, tables) ?? RewardCellFill.KindIconOf(attached.rewardType);

    private void OpenRewardPanel()
    {
        if (PanelObjectManager.HasInstance()) PanelObjectManager.s_Instance!.OpenPanel(PanelID.PanelReward, false, 0);
    }
}
