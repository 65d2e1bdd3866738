/*
 * Exercises the service host through its web addresses: the world clock, the seeded configuration,
 * the backup reward, the clan boss payout and the account service. Most tests write records
 * straight into the fixture's databases, call a function, and read back both the answer and the
 * stored result. Time comes from the fixture and can be set, which lets the payout tests move
 * through hours without waiting. Several tests repeat a call or change a record between calls,
 * because the functions must pay once even when they are called again or were interrupted.
 */
using System.Text.Json.Nodes;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Tests.Host;

public class ServiceHostTests
{
    [Fact]
    public void Offline_every_address_fails_and_an_unreachable_clock_fails_alone()
    {
        using var host = new HostFixture();
        string probe = host.Settings.ConnectivityProbeAddress;
        string clock = host.Settings.WorldClockAddress + WorldClockService.NowPath;
        // This address is called without a sign-in, so it may well be refused. The test asks only
        // whether an answer arrived at all, which is why it checks IsNetworkError and not
        // Succeeded.
        string function = host.Settings.CloudFunctionsAddress + BackupEmailRewardFunction.Path + "?userID=x";
        Assert.True(host.Get(probe).Succeeded);
        Assert.True(host.Get(clock).Succeeded);

        host.Temp.Loop.Faults.Offline = true;
        Assert.All(new[] { probe, clock, function }, address => Assert.True(host.Get(address).IsNetworkError, address));

        host.Temp.Loop.Faults.Offline = false;
        // This fault must cut off the clock alone, so the probe and the function are called again
        // while it is set.
        host.Temp.Loop.Faults.WorldClockUnreachable = true;
        Assert.True(host.Get(clock).IsNetworkError);
        Assert.True(host.Get(probe).Succeeded);
        Assert.False(host.Get(function).IsNetworkError);
        host.Temp.Loop.Faults.WorldClockUnreachable = false;
        Assert.True(host.Get(clock).Succeeded);
    }

    [Fact]
    public void The_world_clock_answers_the_minute_with_a_kept_development_offset()
    {
        // 04:32:47 at four hours behind UTC is 08:32:47 UTC. The answer drops the seconds and
        // gives 08:32Z, and the weekday is that of the UTC date.
        using var host = new HostFixture(new DateTimeOffset(2026, 3, 1, 4, 32, 47, TimeSpan.FromHours(-4)));
        var answer = JsonNode.Parse(host.Get(host.Settings.WorldClockAddress + WorldClockService.NowPath).Text)!;
        Assert.Equal("2026-03-01T08:32Z", answer["currentDateTime"]!.GetValue<string>());
        Assert.Equal("Sunday", answer["dayOfTheWeek"]!.GetValue<string>());

        // One day and one hour move 08:32 on 1 March to 09:32 on 2 March. Setting the offset in
        // memory must not create the offset file, as the last check shows.
        host.Host.Clock.DevelopmentOffset = TimeSpan.FromDays(1) + TimeSpan.FromHours(1);
        var moved = JsonNode.Parse(host.Get(host.Settings.WorldClockAddress + WorldClockService.NowPath).Text)!;
        Assert.Equal("2026-03-02T09:32Z", moved["currentDateTime"]!.GetValue<string>());
        Assert.Equal(404, host.Get(host.Settings.WorldClockAddress + "/other").Status);
        Assert.False(File.Exists(Path.Combine(host.Temp.Folder, WorldClockService.OffsetFileName)));
    }

    /// <summary>
    /// The file holds 90000 seconds, which is 25 hours. It counts only when the development setting
    /// is 1; with the setting absent or 0 the clock stays on system time.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 25)]
    public void The_offset_file_moves_the_clock_only_with_the_development_setting(int? setting, int movedHours)
    {
        using var host = new HeadlessHost(logSink: new Platform.RecordingLog());
        // Both the setting and the offset file have to be in place before OnlineServices.Start,
        // since the test expects the started clock to have the offset already.
        if (setting is { } value) host.Engine.Settings.SetInt(WorldClockService.DevelopmentSetting, value);
        string folder = Path.Combine(host.Engine.Storage.Root, OnlineServices.DatabaseFolder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, WorldClockService.OffsetFileName), "{\"offsetSeconds\":90000}");

        using var services = OnlineServices.Start(host.Engine, ServiceSettings.Parse(HostFixture.SettingsJson));
        Assert.Equal(TimeSpan.FromHours(movedHours), services.Host.Clock.DevelopmentOffset);
        // Now is read before SystemNow, so the difference can fall slightly short of the offset.
        // The range therefore allows a minute below and nothing above.
        var drift = services.Host.Clock.Now - services.Host.Clock.SystemNow;
        Assert.InRange(drift, TimeSpan.FromHours(movedHours) - TimeSpan.FromMinutes(1), TimeSpan.FromHours(movedHours));
    }

    [Fact]
    public void A_fresh_remote_configuration_holds_the_seeded_switches()
    {
        using var host = new HostFixture();
        Assert.Equal("1.0.0", host.Read(DatabaseKind.RemoteConfig, "GAMEREMOTE/VERSIONGAME").Value);
        Assert.Equal(SeedData.EmptyNameRegistry, host.Read(DatabaseKind.RemoteConfig, "ExistNameUserChecker/ExistNameUserChecker").Value);
        // Seeding touches the remote configuration only: the user database of a fresh host has
        // nothing even at its root.
        Assert.False(host.Read(DatabaseKind.Users, "").Exists);
    }

    /// <summary>
    /// The cases follow the possible refusals: 400 for no usable key, 401 without a sign-in, 403
    /// for another user's key, 409 without a valid backup address, and 404 with an address but no
    /// user record. Only the last case meets every condition.
    /// </summary>
    [Theory]
    [InlineData("", "-Nplayer", 400)]
    [InlineData("userID=a.b", "-Nplayer", 400)]
    [InlineData("userID=-Nplayer", null, 401)]
    [InlineData("userID=-Nplayer", "-Nsomeone", 403)]
    [InlineData("userID=-Nsomeone", "-Nplayer", 403)]
    [InlineData("userID=-Nunknown", "-Nunknown", 409)]
    [InlineData("userID=-Nother", "-Nother", 409)]
    [InlineData("userID=-Nmalformed", "-Nmalformed", 409)]
    [InlineData("userID=-Nnorecord", "-Nnorecord", 404)]
    [InlineData("userID=-Nplayer", "-Nplayer", 200)]
    public void The_backup_reward_is_paid_only_to_the_signed_in_caller_for_its_own_stored_backup_address(string query, string? caller, int status)
    {
        using var host = new HostFixture();
        // An address in the shared configuration is no backup: only the account service's counts.
        host.SetJson(DatabaseKind.RemoteConfig, "BACKUPEMAIL/-Nother", "{\"userData\":\"{\\\"userId\\\":\\\"-Nother\\\",\\\"email\\\":\\\"a@b.c\\\"}\"}");
        host.SetJson(DatabaseKind.BackupIds, AccountService.EmailRoot + "/-Nmalformed", "{\"email\":\"no address\"}");
        // This user gets an address but is left out of the loop below that writes user records,
        // which produces the 404 case.
        host.BackUpEmail("-Nnorecord", "a@b.c");
        host.BackUpEmail("-Nplayer", "p@example.org");
        host.BackUpEmail("-Nsomeone", "s@example.org");
        foreach (string key in new[] { "-Nplayer", "-Nsomeone", "-Nunknown", "-Nother", "-Nmalformed" })
            host.SetJson(DatabaseKind.Users, "UserData/" + key, "{\"userInfo\":\"{}\"}");
        Assert.Equal(status, host.CallFunction(BackupEmailRewardFunction.Path, query, caller).Status);
        // A refused call must leave no claim behind, because a claim would count against a later
        // rightful call. The claim for -Nplayer may exist only in the 200 case.
        Assert.Equal(status == 200, host.Read(DatabaseKind.RemoteConfig, BackupEmailRewardFunction.ClaimRoot + "/-Nplayer").Exists);
        Assert.False(host.Read(DatabaseKind.RemoteConfig, BackupEmailRewardFunction.ClaimRoot + "/-Nsomeone").Exists);
    }

    [Fact]
    public void The_backup_reward_mails_the_reward_once()
    {
        using var host = new HostFixture();
        const string id = "-Nplayer0001";
        host.BackUpEmail(id, "p@example.org");
        // The mailbox is JSON inside a string inside JSON, hence the double escaping. The mail
        // already in it must still be there afterwards, so two mails are expected.
        host.SetJson(DatabaseKind.Users, "UserData/" + id, "{\"userInfo\":\"{}\",\"userMessageReceive\":\"{\\\"listMail\\\":[{\\\"idMail\\\":\\\"old\\\"}]}\"}");

        var told = new List<string?>();
        // Listening starts before the first call, so the change made by the reward is seen. The
        // second call must not write the mailbox again.
        using var listener = host[DatabaseKind.Users].Reference("UserData/" + id).ListenChildChanged(n => told.Add(n.Snapshot!.Key));

        Assert.Equal("Rewarded.", host.CallFunction(BackupEmailRewardFunction.Path, "userID=" + id, id).Text);
        Assert.Equal("Already rewarded.", host.CallFunction(BackupEmailRewardFunction.Path, "userID=" + id, id).Text);

        var mailbox = JsonNode.Parse((string)host.Read(DatabaseKind.Users, "UserData/" + id + "/userMessageReceive").Value!)!;
        var mails = mailbox["listMail"]!.AsArray();
        Assert.Equal(2, mails.Count);
        Assert.Equal(host.Settings.BackupEmailReward.Title, mails[1]!["title"]!.GetValue<string>());
        Assert.Equal(50, mails[1]!["lstRewardMail"]![0]!["amountReward"]!.GetValue<int>());
        // Change notices are delivered by the loop, so it has to run before the list is compared.
        host.Temp.Loop.RunUntil(() => told.Count > 0);
        Assert.Equal(new[] { "userMessageReceive" }, told);
    }

    [Fact]
    public void A_claimed_backup_reward_whose_mail_went_missing_is_delivered_once_on_the_next_call()
    {
        using var host = new HostFixture();
        const string id = "-Nplayer0002";
        string mailboxPath = "UserData/" + id + "/userMessageReceive";
        host.BackUpEmail(id, "p@example.org");
        host.SetJson(DatabaseKind.Users, "UserData/" + id, "{\"userInfo\":\"{}\",\"userMessageReceive\":\"{bad\"}");
        // Makes two calls and joins the status of the first with the text of the second. "200
        // Already rewarded." therefore means that the first call succeeded and the second found
        // nothing left to pay.
        string Call() => host.CallFunction(BackupEmailRewardFunction.Path, "userID=" + id, id).Status + " " + host.CallFunction(BackupEmailRewardFunction.Path, "userID=" + id, id).Text;
        // The mail id is built from a fixed prefix and the user key, so a repeated delivery can be
        // recognised. Counting this id shows whether the reward went in twice.
        int MailsWithOurId() => JsonNode.Parse((string)host.Read(DatabaseKind.Users, mailboxPath).Value!)!["listMail"]!.AsArray()
            .Count(m => m!["idMail"]!.GetValue<string>() == BackupEmailRewardFunction.MailIdPrefix + id);

        // The claim is made, the mailbox cannot take the mail: the reward stays due, it is not lost.
        Assert.StartsWith("500", host.CallFunction(BackupEmailRewardFunction.Path, "userID=" + id, id).Status.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Replaces the unreadable text with an empty one, which the function can append to. The
        // claim from the failed call is still stored, so the next call has to complete it.
        host.SetJson(DatabaseKind.Users, mailboxPath, "\"\"");
        Assert.Equal("200 Already rewarded.", Call()); // the first of the two calls delivered it
        Assert.Equal(1, MailsWithOurId());

        // Killed after the mail went in but before it was recorded: the next call only records it.
        host.SetJson(DatabaseKind.RemoteConfig, BackupEmailRewardFunction.ClaimRoot + "/" + id + "/delivered", "false");
        // The answer is "Rewarded." although no mail is added: the function finds its own mail id
        // in the mailbox and only marks the claim as delivered.
        Assert.Equal("Rewarded.", host.CallFunction(BackupEmailRewardFunction.Path, "userID=" + id, id).Text);
        Assert.Equal(1, MailsWithOurId());

        // A claim of the older form (the bare claim time) counts as delivered.
        host.SetJson(DatabaseKind.RemoteConfig, BackupEmailRewardFunction.ClaimRoot + "/" + id, "\"03/01/2026 10:00:00\"");
        Assert.Equal("Already rewarded.", host.CallFunction(BackupEmailRewardFunction.Path, "userID=" + id, id).Text);
    }

    [Fact]
    public void The_clan_boss_trigger_pays_each_member_once_per_boss_instance_on_the_services_clock()
    {
        using var host = new HostFixture(new DateTimeOffset(2026, 3, 1, 20, 0, 0, TimeSpan.Zero));
        // Builds the boss record, with the header as JSON text inside a string, as the clan data
        // stores it. The opening time defaults to the day before the test's clock, so most calls
        // set only the health, the open flag and the closing time.
        string Boss(double hp, bool open, string close, string opened = "02/28/2026 20:00:00") =>
            "{\"healthCurrent\":" + hp + ",\"genBossInfo\":" + JsonValue.Create("{\"idBoss\":1,\"idBossServer\":\"\",\"typeBoss\":1,\"isOpen\":" + (open ? "true" : "false") +
            ",\"genTimeOpen\":\"" + opened + "\",\"genTimeClose\":\"" + close + "\"}").ToJsonString() + ",\"genBossElementTakeDmg\":\"{\\\"listSeriali\\\":[]}\"}";
        // The third id contains a slash and cannot serve as one database key. The payout must pass
        // over it and still pay the other two members.
        string members = JsonValue.Create("{\"listMember\":[{\"idUser\":\"-Na\",\"typeRole\":0,\"levelClanReward\":0},{\"idUser\":\"-Nb\",\"typeRole\":2,\"levelClanReward\":0},{\"idUser\":\"bad/id\",\"typeRole\":2,\"levelClanReward\":0}]}").ToJsonString();
        host.SetJson(DatabaseKind.Users, "UserData/-Na/userClan", JsonValue.Create("{\"idClanJoin\":\"-Nclan\",\"pointClan\":5}").ToJsonString());
        host.SetJson(DatabaseKind.Users, "UserData/-Nb/userClan", JsonValue.Create("{\"idClanJoin\":\"-Nclan\",\"pointClan\":0}").ToJsonString());

        // Replaces the whole clan record, as a member rewriting it could. What the function
        // remembers about payouts is read from InstanceRoot at the end, apart from this record.
        void Clan(string boss) => host.SetJson(DatabaseKind.Clans, "CLANDATA/-Nclan", "{\"expClan\":0,\"bossClanData\":" + boss + ",\"genListMember\":" + members + "}");
        int Points(string user) => JsonNode.Parse((string)host.Read(DatabaseKind.Users, "UserData/" + user + "/userClan").Value!)!["pointClan"]!.GetValue<int>();
        // Joins the status of the first call with the text of the second, like the helper in the
        // test above. A check for a leading 409 therefore looks at the first call only.
        string Call() => host.CallFunction(ClanBossTimeUpFunction.Path, "clanId=-Nclan").Status + " " + host.CallFunction(ClanBossTimeUpFunction.Path, "clanId=-Nclan").Text;

        Assert.Equal(404, host.CallFunction(ClanBossTimeUpFunction.Path, "clanId=-Nnone").Status);
        Clan(Boss(500, true, "03/01/2026 21:00:00"));
        Assert.StartsWith("409", Call()); // still running
        Clan(Boss(0, true, "03/01/2026 19:00:00"));
        Assert.StartsWith("409", Call()); // beaten
        Clan(Boss(500, false, "03/01/2026 19:00:00"));
        Assert.StartsWith("409", Call()); // never opened
        // Three refused bosses must leave the points at the 5 they started with.
        Assert.Equal(5, Points("-Na"));

        Clan(Boss(500, true, "03/01/2026 19:00:00"));
        Assert.Equal("200 Already rewarded.", Call()); // first call paid, the second answers already
        // Points are added to what a member has: -Na began with 5 and -Nb with 0. One payout each
        // is expected, although the function was called twice.
        Assert.Equal(5 + host.Settings.ClanBossTimeUpPoints, Points("-Na"));
        Assert.Equal(host.Settings.ClanBossTimeUpPoints, Points("-Nb"));

        // Any member may rewrite the boss header: other opening texts of a boss before the payout pay nothing.
        foreach (string opened in new[] { "02/27/2026 20:00:00", "2026-02-28T20:00:01Z", "03/01/2026 18:59:59", "not a time" })
        {
            Clan(Boss(500, true, "03/01/2026 19:00:00", opened));
            // Either answer is accepted, because the altered times may be refused or recognised as
            // paid. The unchanged points checked after the loop are what counts.
            Assert.Matches("^(200 Already rewarded.|409 .*)$", Call());
        }
        Assert.Equal(host.Settings.ClanBossTimeUpPoints, Points("-Nb"));

        // The next boss, opened after the payout and run out of time, is paid once.
        host.Now = new DateTimeOffset(2026, 3, 2, 20, 0, 0, TimeSpan.Zero);
        // This boss opened 14 hours after the first payout and closed an hour before the current
        // time. A full day has passed since that payout, more than the boss lifetime of 28800
        // seconds, or eight hours.
        Clan(Boss(500, true, "03/02/2026 19:00:00", "03/02/2026 10:00:00"));
        Assert.Equal("200 Already rewarded.", Call());
        Assert.Equal(2 * host.Settings.ClanBossTimeUpPoints, Points("-Nb"));

        // A member rewrites the header every minute with a fresh one-minute boss: nothing is paid
        // until a whole boss lifetime has passed on the service's clock since the last payout.
        var paidAt = host.Now;
        for (int minute = 1; minute <= 10; minute++)
        {
            // In the first round the boss opens 30 seconds after the payout, closes at one minute,
            // and is claimed at two. It is new and out of time, so only the waiting period since
            // the last payout can refuse it.
            host.Now = paidAt.AddMinutes(minute + 1);
            string text(DateTimeOffset t) => t.UtcDateTime.ToString("G", System.Globalization.CultureInfo.InvariantCulture);
            Clan(Boss(500, true, text(paidAt.AddMinutes(minute)), text(paidAt.AddMinutes(minute - 1).AddSeconds(30))));
            Assert.StartsWith("409", Call());
        }
        Assert.Equal(2 * host.Settings.ClanBossTimeUpPoints, Points("-Nb"));
        // Eight hours and ten minutes after the last payout the waiting period is over. The clan
        // still holds the boss from the tenth round, and that one is now paid, once.
        host.Now = paidAt.AddSeconds(host.Settings.ClanBossLifetimeSeconds).AddMinutes(10);
        Assert.Equal("200 Already rewarded.", Call());
        Assert.Equal(3 * host.Settings.ClanBossTimeUpPoints, Points("-Nb"));
        var instance = JsonNode.Parse((string)host.Read(DatabaseKind.Clans, ClanBossTimeUpFunction.InstanceRoot + "/-Nclan").Value!)!;
        Assert.Equal(15, instance["instance"]!.GetValue<long>());
    }

    [Fact]
    public void The_account_service_keeps_a_signed_in_player_s_backup_address_out_of_the_shared_configuration()
    {
        using var host = new HostFixture();
        string address = host.Settings.CloudFunctionsAddress + AccountService.Path;
        // Sends the address as a form field. With a caller, the helper signs that user in and puts
        // the session in the header; with null it sends no header, which gives the 401 below.
        WebResponse Post(string email, string? caller) => host.Temp.Loop.Await<WebResponse>(done => host.Web.PostForm(address, [new(AccountService.EmailField, email)], done,
            headers: caller is null ? null : new Dictionary<string, string> { [CallerSessions.Header] = CallerSessions.HeaderValue(host.Host.Sessions.SignIn(caller)) }));

        Assert.Equal(401, Post("p@example.org", null).Status);
        Assert.Equal(400, Post("no address", "-Nplayer").Status);
        // The address is valid and the caller is signed in, so 405 is about the way of calling:
        // the service takes a posted form, not a query.
        Assert.Equal(405, host.CallFunction(AccountService.Path, "email=p@example.org", "-Nplayer").Status);
        Assert.Equal(200, Post("p@example.org", "-Nplayer").Status);

        Assert.Equal("p@example.org", host.Read(DatabaseKind.BackupIds, AccountService.EmailRoot + "/-Nplayer/email").Value);
        // Searches the raw JSON of the whole shared configuration, so the address is found under
        // any path. An empty configuration gives null, which is treated as empty text.
        Assert.DoesNotContain("p@example.org", host.Read(DatabaseKind.RemoteConfig, "").GetRawJsonValue() ?? "");
    }
}
