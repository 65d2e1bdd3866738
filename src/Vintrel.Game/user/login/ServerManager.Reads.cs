using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>
/// Another player's record read by key, and mail sent into another player's mailbox by a transaction
/// on that member alone. Every completion arrives on the main loop.
/// </summary>
public sealed partial class ServerManager
{
    /// <summary>Reads one record with the loading circle shown; no record when it is absent, unreadable or the read fails (with a pop-up).</summary>
    public void GetUserSync(string userID, Action<SyncUser?> action)
    {
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        UserDatabase.Read(USER_DATA + "/" + userID, result =>
        {
            PopupMessageManager.HideLoadingCircle(this, 1, false);
            if (!result.IsCompleted)
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_ERRORTITLE, GameConfig.CONTENT_ERROR);
                action(null);
                return;
            }
            action(ParseRecord(result.Snapshot?.GetRawJsonValue()));
        });
    }

    private static SyncUser? ParseRecord(string? json)
    {
        if (json is null) return null;
        try
        {
            return SyncUser.Parse(json);
        }
        catch (System.Text.Json.JsonException error)
        {
            CommonDebug.LogWarning("A player's record could not be read: " + error.Message);
            return null;
        }
    }

    /// <summary>Appends a copy of the mail to the receiver's mailbox; reports the receiver's new list, or nothing on failure.</summary>
    public void UserSendMail(string userIDReceive, UserMail userMail, Action<List<UserMail>>? actionResult)
    {
        var mail = new UserMail(userMail);
        UserDatabase.RunTransaction(USER_DATA + "/" + userIDReceive + "/" + SyncUser.MEMBER_MAIL, data =>
        {
            if (!data.Exists) return TransactionOutcome.Success(data);
            try
            {
                string text = data.Value as string ?? "";
                var box = text.Length == 0 ? new DataUserMail() : PlainJson.Deserialize<DataUserMail>(text);
                box.listMail.Add(new UserMail(mail));
                data.Value = PlainJson.Serialize(box);
                return TransactionOutcome.Success(data);
            }
            catch (System.Text.Json.JsonException)
            {
                return TransactionOutcome.Abort();
            }
        }, result =>
        {
            if (result.Error is not null || result.Snapshot?.Text is not { Length: > 0 } text) return;
            try
            {
                actionResult?.Invoke(PlainJson.Deserialize<DataUserMail>(text).listMail);
            }
            catch (System.Text.Json.JsonException error)
            {
                CommonDebug.LogWarning("The receiver's mailbox could not be read: " + error.Message);
            }
        });
    }
}
