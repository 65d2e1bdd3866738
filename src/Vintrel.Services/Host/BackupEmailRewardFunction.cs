using System.Text.Json.Nodes;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The cloud function that rewards a player who backed up an e-mail address: checks the id, the
/// stored backup and the record, claims the reward once per player (a second call answers
/// "already rewarded") and puts the reward mail into the player's mailbox.
/// </summary>
public sealed class BackupEmailRewardFunction(DatabaseSet backend, RewardMailSettings mail, WorldClockService clock)
{
    public const string Path = "/ReceiveRequestCheckSendRewardToUserBackUpEmail";
    public const string ClaimRoot = "BACKUPEMAIL_REWARDED";

    public async Task<WebResponse> HandleAsync(IReadOnlyDictionary<string, string> query)
    {
        if (!query.TryGetValue("userID", out string? id) || !DatabasePath.IsValidKey(id))
            return WebResponse.Answer(400, "userID is missing or is not a valid user key.");

        var remote = backend[DatabaseKind.RemoteConfig];
        var users = backend[DatabaseKind.Users];
        var backup = await remote.ReadAsync("BACKUPEMAIL/" + id + "/userData");
        if (!backup.IsCompleted) return WebResponse.Answer(503, backup.Error ?? "The backup could not be read.");
        var stored = StoredText.ParseObject(backup.Snapshot!.Text);
        string? email = StoredText.Text(stored?["email"]);
        if (StoredText.Text(stored?["userId"]) != id || string.IsNullOrWhiteSpace(email) || !email.Contains('@'))
            return WebResponse.Answer(409, "No e-mail backup is stored for this user.");

        var profile = await users.ReadAsync("UserData/" + id + "/userInfo");
        if (!profile.IsCompleted) return WebResponse.Answer(503, profile.Error ?? "The record could not be read.");
        if (!profile.Snapshot!.Exists) return WebResponse.Answer(404, "No such user.");

        var claim = await remote.TransactAsync(ClaimRoot + "/" + id, data =>
        {
            if (data.Exists) return TransactionOutcome.Abort();
            data.Value = StoredText.TimeText(clock.Now);
            return TransactionOutcome.Success(data);
        });
        if (claim.Error != null) return WebResponse.Answer(503, claim.Error);
        if (!claim.Committed) return WebResponse.Ok("Already rewarded.");

        string mailJson = RewardMail().ToJsonString();
        var delivered = await users.TransactAsync("UserData/" + id + "/userMessageReceive", data =>
        {
            string? text = data.Value as string;
            var mailbox = string.IsNullOrWhiteSpace(text) ? new JsonObject() : StoredText.ParseObject(text);
            if (mailbox == null) return TransactionOutcome.Abort();
            if (mailbox["listMail"] is not JsonArray list) mailbox["listMail"] = list = new JsonArray();
            list.Add(JsonNode.Parse(mailJson));
            data.Value = mailbox.ToJsonString();
            return TransactionOutcome.Success(data);
        });
        if (delivered.Committed) return WebResponse.Ok("Rewarded.");

        await remote.RemoveAsync(ClaimRoot + "/" + id); // let a later call try again
        return WebResponse.Answer(500, "The reward mail could not be delivered: " + (delivered.Error ?? "the mailbox is unreadable."));
    }

    private JsonObject RewardMail() => new()
    {
        ["idMail"] = PushKeyGenerator.Shared.Next(),
        ["timeSend"] = StoredText.TimeText(clock.Now),
        ["title"] = mail.Title,
        ["content"] = mail.Content,
        ["userFrom"] = mail.UserFrom,
        ["isRead"] = false,
        ["isPin"] = false,
        ["isClaim"] = false,
        ["lstRewardMail"] = mail.Rewards.DeepClone(),
    };
}
