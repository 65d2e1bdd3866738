using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>
/// Transactions on one member of a player's record: mail replaced or removed in the
/// mailbox (mail to other players goes through the mail service), clan points given and the joined clan set. Each operation keeps its own copy of its input,
/// so a retried update applies that input; a member that is absent stays absent, one that cannot be
/// read aborts. A receiver that is not a valid user key is refused. Every completion arrives on the main loop.
/// </summary>
public sealed partial class ServerManager
{
    public const int GIFT_CLAN_POINTS = 20;

    /// <summary>Runs the transaction at the path; reports the final snapshot, or none when it ended with an error.</summary>
    public void ExecuteTransaction(string dataRef, Action<DataSnapshot?>? actionResult, Func<MutableData, TransactionOutcome> transactionResult) =>
        UserDatabase.RunTransaction(dataRef, transactionResult, result =>
        {
            if (actionResult is null) return;
            if (result.Error is not null) actionResult(null);
            else if (result.Snapshot is { } snapshot) actionResult(snapshot);
        });

    /// <summary>Puts a copy of the mail in place of the receiver's mail with its id (none: the list stays).</summary>
    public void UserUpdateMail(string userIDReceive, UserMail userMail, Action<List<UserMail>>? actionResult)
    {
        var mail = new UserMail(userMail);
        MailTransaction(userIDReceive, box =>
        {
            int at = box.listMail.FindIndex(m => m.IDMail == mail.IDMail);
            if (at >= 0) box.listMail[at] = new UserMail(mail);
        }, actionResult, false);
    }

    /// <summary>Removes the receiver's first mail with that id, with the loading circle shown.</summary>
    public void UserRemoveMail(string userIDReceive, UserMail userMail, Action<List<UserMail>>? actionResult)
    {
        string id = userMail.IDMail;
        MailTransaction(userIDReceive, box => RemoveFirst(box, id), actionResult, true);
    }

    /// <summary>Removes, in order, the receiver's first mail with each listed id, with the loading circle shown.</summary>
    public void UserRemoveListMail(string userIDReceive, List<UserMail> mails, Action<List<UserMail>>? actionResult)
    {
        var ids = mails.Select(m => m.IDMail).ToList();
        MailTransaction(userIDReceive, box => ids.ForEach(id => RemoveFirst(box, id)), actionResult, true);
    }

    private static void RemoveFirst(DataUserMail box, string id)
    {
        int at = box.listMail.FindIndex(m => m.IDMail == id);
        if (at >= 0) box.listMail.RemoveAt(at);
    }

    /// <summary>Gives the receiver 20 clan points; reports the receiver's new clan state. Without a clan of one's own: the caller's circle count goes and nothing more.</summary>
    public void RunTransactionSendGift(string userIDReceive, Action<UserClan>? actionResult)
    {
        if (string.IsNullOrEmpty(UserManager.s_Instance?.userData.userClan?.idClanJoin))
        {
            PopupMessageManager.HideLoadingCircle(this, 1, false);
            return;
        }
        MemberTransaction<UserClan>(userIDReceive, SyncUser.MEMBER_CLAN, clan => clan.pointClan += GIFT_CLAN_POINTS, actionResult);
    }

    /// <summary>Sets the player's joined clan; reports the player's key.</summary>
    public void RunTransactionUserClanID(string userID, string idClan, Action<string>? actionResult)
    {
        string clanId = idClan ?? "";
        MemberTransaction<UserClan>(userID, SyncUser.MEMBER_CLAN, clan => clan.idClanJoin = clanId, actionResult is null ? null : _ => actionResult(userID));
    }

    private void MailTransaction(string userIDReceive, Action<DataUserMail> change, Action<List<UserMail>>? actionResult, bool withCircle)
    {
        if (withCircle) PopupMessageManager.ShowLoadingCircle(this, 1);
        MemberTransaction<DataUserMail>(userIDReceive, SyncUser.MEMBER_MAIL, change, box => actionResult?.Invoke(box.listMail),
            withCircle ? () => PopupMessageManager.HideLoadingCircle(this, 1, false) : null);
    }

    /// <summary>Reads the member's text as its record, changes it and stores its text back; reports the stored record when there is one.</summary>
    private void MemberTransaction<T>(string userKey, string member, Action<T> change, Action<T>? reported, Action? ended = null) where T : class, new()
    {
        if (!DatabasePath.IsValidKey(userKey))
        {
            CommonDebug.LogWarning($"\"{userKey}\" is not a user key; the {member} change is dropped.");
            ended?.Invoke();
            return;
        }
        ExecuteTransaction(USER_DATA + "/" + userKey + "/" + member, snapshot =>
        {
            ended?.Invoke();
            if (snapshot?.Text is not { Length: > 0 } text || reported is null) return;
            if (Parse<T>(text) is { } stored) reported(stored);
        }, data =>
        {
            if (!data.Exists) return TransactionOutcome.Success(data);
            if (data.Value is not string text || (text.Length == 0 ? new T() : Parse<T>(text)) is not { } record) return TransactionOutcome.Abort();
            change(record);
            data.Value = PlainJson.Serialize(record);
            return TransactionOutcome.Success(data);
        });
    }

    private static T? Parse<T>(string text) where T : class
    {
        try
        {
            return PlainJson.Deserialize<T>(text);
        }
        catch (System.Text.Json.JsonException error)
        {
            CommonDebug.LogWarning($"A stored {typeof(T).Name} could not be read: {error.Message}");
            return null;
        }
    }
}
