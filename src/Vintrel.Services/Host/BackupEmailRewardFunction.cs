using System.Text.Json.Nodes;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The cloud function that rewards a player who backed up an e-mail address: checks the id against the
/// signed-in caller (a player claims only for its own key), that the account service keeps a well-formed
/// backup address for it, and the record, claims the reward once per player and puts the reward mail into the player's mailbox. The claim and the mailbox live in two
/// databases, so the claim first records the mail as due, then as delivered: a call that finds it
/// still due (a crash or a failed delivery in between) delivers it. The mail's id comes from the player's id, so it is never put in twice.
/// A second call after the delivery answers "Already rewarded.".
/// </summary>
public sealed class BackupEmailRewardFunction(DatabaseSet backend, AccountService accounts, RewardMailSettings mail, WorldClockService clock)
{
    public const string Path = "/ReceiveRequestCheckSendRewardToUserBackUpEmail";
    public const string ClaimRoot = "BACKUPEMAIL_REWARDED";
    public const string MailIdPrefix = "BACKUPEMAIL-";

    private const string ClaimedAt = "claimedAt";
    private const string Delivered = "delivered";

    /// <param name="caller">The signed-in caller's user key; null when the call carries no known sign-in.</param>
    public async Task<WebResponse> HandleAsync(IReadOnlyDictionary<string, string> query, string? caller)
    {
        if (!query.TryGetValue("userID", out string? id) || !DatabasePath.IsValidKey(id))
            return WebResponse.Answer(400, "userID is missing or is not a valid user key.");
        if (caller is null) return WebResponse.Answer(401, "The call carries no sign-in.");
        if (caller != id) return WebResponse.Answer(403, "A reward can be claimed only for the caller's own user key.");

        var remote = backend[DatabaseKind.RemoteConfig];
        var users = backend[DatabaseKind.Users];
        var (backupRead, email) = await accounts.BackupEmailAsync(id);
        if (!backupRead) return WebResponse.Answer(503, "The backup could not be read.");
        if (!AccountService.IsAddress(email)) return WebResponse.Answer(409, "No e-mail backup is stored for this user.");

        var profile = await users.ReadAsync("UserData/" + id + "/userInfo");
        if (!profile.IsCompleted) return WebResponse.Answer(503, profile.Error ?? "The record could not be read.");
        if (!profile.Snapshot!.Exists) return WebResponse.Answer(404, "No such user.");

        string claimPath = ClaimRoot + "/" + id;
        var claim = await remote.TransactAsync(claimPath, data =>
        {
            if (data.Exists) return TransactionOutcome.Abort();
            data.Child(ClaimedAt).Value = StoredText.TimeText(clock.Now);
            data.Child(Delivered).Value = false;
            return TransactionOutcome.Success(data);
        });
        if (claim.Error != null) return WebResponse.Answer(503, claim.Error);
        // A claim of the older form (a bare time text) was made together with its mail.
        if (!claim.Committed && claim.Snapshot?.Child(Delivered).Value is not false) return WebResponse.Ok("Already rewarded.");

        string mailId = MailIdPrefix + id;
        string mailJson = RewardMail(mailId).ToJsonString();
        var delivered = await users.TransactAsync("UserData/" + id + "/userMessageReceive", data =>
        {
            string? text = data.Value as string;
            var mailbox = string.IsNullOrWhiteSpace(text) ? new JsonObject() : StoredText.ParseObject(text);
            if (mailbox == null) return TransactionOutcome.Abort();
            if (mailbox["listMail"] is not JsonArray list) mailbox["listMail"] = list = new JsonArray();
            if (list.Any(m => StoredText.Text(m?["idMail"]) == mailId)) return TransactionOutcome.Abort();
            list.Add(JsonNode.Parse(mailJson));
            data.Value = mailbox.ToJsonString();
            return TransactionOutcome.Success(data);
        });
        if (delivered.Error != null || (!delivered.Committed && !HoldsMail(delivered.Snapshot, mailId)))
            return WebResponse.Answer(500, "The reward mail could not be delivered; a later call delivers it: " + (delivered.Error ?? "the mailbox is unreadable."));

        var marked = await remote.TransactAsync(claimPath + "/" + Delivered, data =>
        {
            data.Value = true;
            return TransactionOutcome.Success(data);
        });
        if (!marked.Committed) return WebResponse.Answer(503, "The reward mail was delivered but could not be recorded: " + marked.Error);
        return WebResponse.Ok("Rewarded.");
    }

    private static bool HoldsMail(DataSnapshot? mailbox, string mailId) =>
        StoredText.ParseObject(mailbox?.Text)?["listMail"] is JsonArray list && list.Any(m => StoredText.Text(m?["idMail"]) == mailId);

    private JsonObject RewardMail(string mailId) => new()
    {
        ["idMail"] = mailId,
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
