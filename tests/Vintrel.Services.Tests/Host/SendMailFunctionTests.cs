/*
 * Calls the mail function through the fixture and checks the status it answers and the mailbox it
 * leaves. WithReceiver prepares one user with a mailbox and one without, CallFunction sends a
 * query for an optional signed-in caller, and Mails parses the stored mailbox. Together the tests
 * hold one rule: the caller picks a template, a receiver, a boss row and text arguments, but the
 * rewards come from the service settings. A refused or failed send must leave the mailbox text
 * untouched.
 */
using System.Text.Json.Nodes;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Tests.Host;

public sealed class SendMailFunctionTests
{
    private const string Sender = "-Nsender";
    private const string Receiver = "-Nreceiver";
    private const string MailboxPath = "UserData/" + Receiver + "/userMessageReceive";

    /// <summary>
    /// The mailbox text is stored as given, so a test can start with an empty, a filled or an
    /// unreadable one. The caller owns the returned fixture and must dispose it.
    /// </summary>
    private static HostFixture WithReceiver(string mailbox, ServiceSettings? settings = null)
    {
        var host = new HostFixture(settings: settings);
        host.SetJson(DatabaseKind.Users, "UserData/" + Receiver, new JsonObject { ["userInfo"] = "{}", ["userMessageReceive"] = mailbox }.ToJsonString());
        host.SetJson(DatabaseKind.Users, "UserData/-Nnomailbox", "{\"userInfo\":\"{}\"}");
        return host;
    }

    /// <summary>
    /// The mailbox is a string that holds JSON, so it is read first and parsed second. An empty
    /// mailbox cannot be parsed, which limits this helper to tests where a mail has already gone
    /// in.
    /// </summary>
    private static JsonArray Mails(HostFixture host) => (JsonArray)JsonNode.Parse((string)host.Read(DatabaseKind.Users, MailboxPath).Value!)!["listMail"]!;

    /// <summary>
    /// A null caller means no sign-in. Status 400 covers a receiver or template that is absent or
    /// unusable, and templates 10 and 11 without a known boss row. Status 404 covers both a user
    /// without a mailbox and a user without a record.
    /// </summary>
    [Theory]
    [InlineData("template=9&receiver=-Nreceiver", null, 401)]
    [InlineData("template=9", Sender, 400)]
    [InlineData("template=9&receiver=a.b", Sender, 400)]
    [InlineData("template=0&receiver=-Nreceiver", Sender, 400)]
    [InlineData("template=x&receiver=-Nreceiver", Sender, 400)]
    [InlineData("template=9&receiver=-Nnomailbox", Sender, 404)]
    [InlineData("template=9&receiver=-Nnobody", Sender, 404)]
    [InlineData("template=11&receiver=-Nreceiver", Sender, 400)]
    [InlineData("template=11&receiver=-Nreceiver&bossRow=99", Sender, 400)]
    [InlineData("template=11&receiver=-Nreceiver&bossRow=x", Sender, 400)]
    [InlineData("template=10&receiver=-Nreceiver", Sender, 400)]
    [InlineData("template=10&receiver=-Nreceiver&bossRow=5", Sender, 400)]
    public void A_send_is_refused_without_a_sign_in_a_user_key_a_service_template_a_known_boss_row_or_a_mailbox(string query, string? caller, int status)
    {
        using var host = WithReceiver("");
        Assert.Equal(status, host.CallFunction(SendMailFunction.Path, query, caller).Status);
        Assert.Equal("", host.Read(DatabaseKind.Users, MailboxPath).Value);
    }

    [Fact]
    public void A_mail_takes_the_services_texts_and_rewards_and_a_new_key_and_appends_to_the_mailbox()
    {
        using var host = WithReceiver("{\"listMail\":[{\"idMail\":\"old\"}]}");
        // "Tam" and 60 letters make 63 characters once the line break is removed, long enough to
        // be cut at MaxArgumentLength.
        string longName = new string('N', 60);
        var reply = host.CallFunction(SendMailFunction.Path,
            "template=11&receiver=-Nreceiver&bossRow=2&lstRewardMail=%5B%5D&arg0=" + Uri.EscapeDataString("Tam\n" + longName), Sender);
        Assert.Equal(200, reply.Status);
        Assert.Equal(200, host.CallFunction(SendMailFunction.Path, "template=8&receiver=-Nreceiver&arg0=20&arg1=" + Uri.EscapeDataString("Tam\n" + longName), Sender).Status);

        var mails = Mails(host);
        Assert.Equal(3, mails.Count);
        var boss = mails[1]!;
        Assert.Equal("Boss finished", (string?)boss["title"]);
        // The query carried an empty reward list of its own, yet the stored mail must hold the
        // rewards of clan boss row 2 from the settings.
        Assert.Equal(host.Settings.ClanBossRewards[2].ToJsonString(), boss["lstRewardMail"]!.ToJsonString());
        Assert.Equal(host.Now.UtcDateTime.ToString("G", System.Globalization.CultureInfo.InvariantCulture), (string?)boss["timeSend"]);
        var gift = mails[2]!;
        // The expected name shows the order of the steps: the line break is dropped first and the
        // length is cut afterwards, so it takes up none of the limit.
        string cut = ("Tam" + longName)[..SendMailFunction.MaxArgumentLength];
        Assert.Equal($"You received 20 clan points from {cut}.", (string?)gift["content"]);
        Assert.Equal(host.Settings.MailTemplates[8].Rewards.ToJsonString(), gift["lstRewardMail"]!.ToJsonString());
        var keys = mails.Select(m => (string?)m!["idMail"]).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.DoesNotContain("0", keys);
    }

    /// <summary>Clan and world rows share ids but pay apart: each kill mail reads only its own kind's rows.</summary>
    [Theory]
    [InlineData(11, 3, 0)]
    [InlineData(10, 103, 100)]
    public void A_boss_kill_mail_pays_the_named_rows_own_rewards_whatever_the_caller_sends(int template, int firstAmount, int secondAmount)
    {
        // Both tables use the ids 0 and 3 with different amounts, so a lookup in the wrong one
        // shows at once: row 3 gives 3 for a clan boss and 103 for a world boss.
        var settings = ServiceSettings.Parse(HostFixture.SettingsJson) with
        {
            ClanBossRewards = new()
            {
                [0] = new JsonArray(Attachment(0, 0)),
                [3] = new JsonArray(Attachment(10, 3), Attachment(4, 30)),
            },
            WorldBossRewards = new()
            {
                [0] = new JsonArray(Attachment(0, 100)),
                [3] = new JsonArray(Attachment(1, 103)),
            },
        };
        using var host = WithReceiver("", settings);
        const string forged = "&rewards=%5B%7B%22rewardType%22%3A1%2C%22amountReward%22%3A99999%7D%5D&lstRewardMail=%5B%5D";
        Assert.Equal(200, host.CallFunction(SendMailFunction.Path, $"template={template}&receiver=-Nreceiver&bossRow=3" + forged, Sender).Status);
        Assert.Equal(200, host.CallFunction(SendMailFunction.Path, $"template={template}&receiver=-Nreceiver&bossRow=0" + forged, Sender).Status);

        // Only the first attachment of each mail is compared, in sending order: row 3, then row 0.
        var paid = Mails(host).Select(mail => (int)mail!["lstRewardMail"]![0]!["amountReward"]!).ToList();
        Assert.Equal([firstAmount, secondAmount], paid);
    }

    /// <summary>
    /// Builds a new object on each call, because a JsonNode can have only one parent.
    /// </summary>
    private static JsonObject Attachment(int kind, int amount) => new()
    {
        ["rewardType"] = kind, ["itemID"] = 0, ["amountReward"] = amount, ["specificType"] = 0, ["specificRarity"] = 0, ["amountRecieveEachRequest"] = 0,
    };

    [Fact]
    public void An_unreadable_mailbox_is_left_as_it_is()
    {
        // The text cannot be parsed, so appending is impossible. The function must answer 500 and
        // keep the old text, since writing a new list would destroy whatever the mailbox held.
        using var host = WithReceiver("{bad");
        Assert.Equal(500, host.CallFunction(SendMailFunction.Path, "template=9&receiver=-Nreceiver&arg0=Tam", Sender).Status);
        Assert.Equal("{bad", host.Read(DatabaseKind.Users, MailboxPath).Value);
    }
}
