using System.Text;
using System.Text.Json.Nodes;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The mail service: a signed-in player asks for one of the configured mail templates to be sent to
/// another player, with at most two short texts for the template's placeholders. The service takes the
/// texts and the attachments from its own template (or, for a clan or world boss kill, from its own record
/// of the boss row the sender names), gives the mail a new key and the service's time, and appends it to the
/// receiver's mailbox by a transaction; a client never writes another player's mailbox nor chooses
/// what a mail pays.
/// </summary>
public sealed class SendMailFunction(DatabaseSet backend, ServiceSettings settings, WorldClockService clock)
{
    public const string Path = "/SendMailToUser";
    public const string TemplateParameter = "template";
    public const string ReceiverParameter = "receiver";
    public const string BossRowParameter = "bossRow";
    public const int MaxArguments = 2;
    public const int MaxArgumentLength = 40;

    public static string ArgumentParameter(int index) => "arg" + index;

    /// <param name="caller">The signed-in caller's user key; null when the call carries no known sign-in.</param>
    public async Task<WebResponse> HandleAsync(IReadOnlyDictionary<string, string> query, string? caller)
    {
        if (caller is null) return WebResponse.Answer(401, "The call carries no sign-in.");
        if (!query.TryGetValue(ReceiverParameter, out string? receiver) || !DatabasePath.IsValidKey(receiver))
            return WebResponse.Answer(400, "receiver is missing or is not a valid user key.");
        if (!query.TryGetValue(TemplateParameter, out string? number) || !int.TryParse(number, out int id) || !settings.MailTemplates.TryGetValue(id, out var template))
            return WebResponse.Answer(400, "template is missing or is not a mail the service sends.");
        if (RewardsOf(template, query) is not { } rewards)
            return WebResponse.Answer(400, "bossRow is missing or is not a boss row of this mail that the service knows.");

        string[] arguments = Enumerable.Range(0, MaxArguments)
            .Select(i => query.TryGetValue(ArgumentParameter(i), out string? text) ? Clean(text) : "").ToArray();
        string mailJson = Mail(template, arguments, rewards).ToJsonString();
        var sent = await backend[DatabaseKind.Users].TransactAsync("UserData/" + receiver + "/userMessageReceive", data =>
        {
            if (!data.Exists) return TransactionOutcome.Abort();
            string? text = data.Value as string;
            var mailbox = string.IsNullOrWhiteSpace(text) ? new JsonObject() : StoredText.ParseObject(text);
            if (mailbox == null) return TransactionOutcome.Abort();
            if (mailbox["listMail"] is not JsonArray list) mailbox["listMail"] = list = new JsonArray();
            list.Add(JsonNode.Parse(mailJson));
            data.Value = mailbox.ToJsonString();
            return TransactionOutcome.Success(data);
        });
        if (sent.Error != null) return WebResponse.Answer(503, sent.Error);
        if (!sent.Committed)
            return sent.Snapshot?.Exists == true
                ? WebResponse.Answer(500, "The receiver's mailbox cannot be read.")
                : WebResponse.Answer(404, "The receiver has no mailbox.");
        return WebResponse.Ok("Sent.");
    }

    /// <summary>The template's own attachments, or the named boss row's win rewards; null for a row the service does not know.</summary>
    private JsonArray? RewardsOf(RewardMailSettings template, IReadOnlyDictionary<string, string> query)
    {
        if (template.RewardsOfBoss == MailBossRows.None) return template.Rewards;
        return query.TryGetValue(BossRowParameter, out string? row) && int.TryParse(row, out int id) && settings.BossRewards(template.RewardsOfBoss).TryGetValue(id, out var rewards)
            ? rewards
            : null;
    }

    /// <summary>Control characters go and the text is cut, so a placeholder cannot grow a mail without bound.</summary>
    private static string Clean(string text)
    {
        var kept = new StringBuilder();
        foreach (char c in text)
        {
            if (kept.Length == MaxArgumentLength) break;
            if (!char.IsControl(c)) kept.Append(c);
        }
        return kept.ToString();
    }

    private JsonObject Mail(RewardMailSettings template, string[] arguments, JsonArray rewards)
    {
        string content = template.Content;
        for (int i = 0; i < arguments.Length; i++) content = content.Replace("{" + i + "}", arguments[i], StringComparison.Ordinal);
        return new JsonObject
        {
            ["idMail"] = PushKeyGenerator.Shared.Next(),
            ["timeSend"] = StoredText.TimeText(clock.Now),
            ["title"] = template.Title,
            ["content"] = content,
            ["userFrom"] = template.UserFrom,
            ["isRead"] = false,
            ["isPin"] = false,
            ["isClaim"] = false,
            ["lstRewardMail"] = rewards.DeepClone(),
        };
    }
}
