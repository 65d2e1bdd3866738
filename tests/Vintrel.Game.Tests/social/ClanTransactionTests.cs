/*
 * Runs the clan client's transactions against an embedded store and compares the report, the
 * stored clan and the client's local clan. Member and request changes are table rows, each run
 * from a freshly seeded clan. Experience, log and settings changes run in sequence on one clan, so
 * later checks there build on earlier writes. The last two tests cover full clans, missing or
 * unreadable values, failed writes and repeated join requests.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Social;

/// <summary>The clan client's transactions against the embedded clans store, each from the same stored clan.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ClanTransactionTests
{
    private const string Id = "-NclanTransactions01";

    /// <summary>One transaction: what it is run with, and the members and requests stored after it ("=" for unchanged).</summary>
    private sealed record Row(string Name, Action<ClanController, Action<object?>> Run, string Members, string Requests);

    /// <summary>
    /// Members and requests are written as "id:role", where 0 leads, 1 is vice leader and 2 is a
    /// plain member.
    /// </summary>
    private const string SeedMembers = "me:0,m1:2";
    /// <summary>
    /// m1 is listed here although already a member, which lets a row check that accepting such a
    /// request removes it without listing m1 twice.
    /// </summary>
    private const string SeedRequests = "r1:2,m1:2";

    /// <summary>
    /// Rows with "=" in both columns ask for something that changes nothing, such as kicking x9,
    /// who is not listed. They must still report a result, because the test rejects a null report
    /// for all rows.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("accept a request", (c, done) => c.AgreeRequestMemberJoin("r1", done), "me:0,m1:2,r1:2", "m1:2"),
        new("accept a member's request", (c, done) => c.AgreeRequestMemberJoin("m1", done), "=", "r1:2"),
        new("reject a request", (c, done) => c.RejectRequestClan("r1", Id, done), "=", "m1:2"),
        new("reject one not asking", (c, done) => c.RejectRequestClan("x9", Id, done), "=", "="),
        new("kick a member", (c, done) => c.KickOutClanMember("m1", Id, done), "me:0", "="),
        new("kick one not listed", (c, done) => c.KickOutClanMember("x9", Id, done), "=", "="),
        new("make a vice leader", (c, done) => c.AssignRoleMemberClan("m1", Id, TypeRoleMemberClan.ClanDeputy, done), "me:0,m1:1", "="),
        new("hand the leadership over", (c, done) => c.AssignClanLeaderToAnotherMember("m1", Id, done), "me:2,m1:0", "="),
        new("hand it to one not listed", (c, done) => c.AssignClanLeaderToAnotherMember("x9", Id, done), "=", "="),
        new("add a member", (c, done) => c.AddMember(Id, "n1", done), "me:0,m1:2,n1:2", "="),
        new("add one listed", (c, done) => c.AddMember(Id, "m1", done), "=", "="),
    ];

    [Fact]
    public void Each_member_and_request_transaction_commits_its_change_reports_it_and_the_local_clan_follows()
    {
        using var game = new ClanGame();
        foreach (var row in Rows)
        {
            var seeded = ClanGame.Clan(Id, "Wolves", 100, SeedMembers, SeedRequests);
            game.Seed(seeded);
            // Parsed back from the seed's JSON, so the local clan starts equal to the stored one
            // but is an object of its own.
            game.Clans.clanCurrent = ClanModel.FromStoredJson(seeded.ToStoredJson());
            object? report = game.Await<object?>(done => row.Run(game.Clans, done));
            Assert.True(report is not null, row.Name + ": no report");

            var stored = game.Stored(Id);
            string members = row.Members == "=" ? SeedMembers : row.Members;
            string requests = row.Requests == "=" ? SeedRequests : row.Requests;
            // The row name sits on both sides only so that a failed comparison shows which row it
            // came from.
            Assert.Equal((row.Name, members, requests), (row.Name, ClanGame.Show(stored.ListMember), ClanGame.Show(stored.ListMemberRequest)));
            // The same expectation is applied to the local clan, which has to follow the commit
            // without being read again by the test.
            Assert.Equal((row.Name, members, requests), (row.Name, ClanGame.Show(game.Clans.clanCurrent!.ListMember), ClanGame.Show(game.Clans.clanCurrent.ListMemberRequest)));
        }
    }

    [Fact]
    public void Experience_log_and_header_transactions_keep_what_they_do_not_change()
    {
        using var game = new ClanGame();
        game.Seed(ClanGame.Clan(Id, "Wolves", 100, SeedMembers));
        var clans = game.Clans;
        clans.clanCurrent = game.Stored(Id);

        // Adding 25.5 to the seeded 100 gives 125.5. These values are exact in binary, so the
        // floats can be compared without a tolerance.
        Assert.Equal(125.5f, game.Await<float>(done => clans.AddExpToClan(Id, 25.5f, done)));
        Assert.Equal(125.5f, game.Stored(Id).expClan);
        Assert.Equal(125.5f, clans.clanCurrent.expClan);
        string board = RankingController.ROOT_RANKDATA + "/" + RankingController.ROOT_RANKDATA_CLAN + "/" + Id + "/" + RankingController.ROOT_RANKDATA_VALUE;
        double? ranked = null;
        // The experience change also reaches the clan leaderboard, in another database. The
        // transaction's report does not tell when that write lands, so the entry is read again
        // until it holds 125.5.
        game.Game.StepUntilReal(() =>
        {
            // A stored number may come back as double or long; anything else, including an absent
            // entry, counts as not there yet.
            game.Game.OtherOf(DatabaseKind.Leaderboards).Read(board, read => ranked = read.Snapshot?.Value is double or long ? Convert.ToDouble(read.Snapshot.Value) : null);
            game.Game.Host.Step();
            return ranked == 125.5;
        });

        game.Await<List<ClanLog>>(done => clans.AddLogToClan("first", done));
        // The reported list holds both entries, so the second transaction appended to the stored
        // log and did not replace it.
        var log = game.Await<List<ClanLog>>(done => clans.RunTransactionLogClan(Id, new ClanLog("second"), done));
        Assert.Equal(["first", "second"], log.Select(l => l.contentLog));

        // The name, avatar and frame are replaced while the boss counts keep their seeded 2 and 1.
        var header = game.Await<ClanInfo?>(done => clans.UpdateSettingClan(Id, "Wolves II", "4", "1", done));
        Assert.Equal(("Wolves II", "4", "1", 2, 1), (header!.nameClan, header.avatarClan, header.frameClan, header.amountOpenMiniBoss, header.amountOpenBigBoss));
        // The settings change adds a log entry of its own, which may be stored after the header is
        // reported, so the test waits for the third entry before it reads the clan.
        game.Game.StepUntilReal(() => game.Stored(Id).ListLog.Count == 3);
        var stored = game.Stored(Id);
        Assert.Equal("Wolves II", stored.ClanInfo.nameClan);
        Assert.Equal(["first", "second", string.Format(GameConfig.TEXT_CLANLOG_UPDATEINFO, game.Game.Record.userInfo.name)], stored.ListLog.Select(l => l.contentLog));
        Assert.Equal(SeedMembers, ClanGame.Show(stored.ListMember));
        Assert.Equal("Wolves II", clans.clanCurrent.ClanInfo.nameClan);
    }

    [Fact]
    public void Refusals_missing_and_unreadable_values_change_nothing_stored()
    {
        using var game = new ClanGame();
        var clans = game.Clans;
        // "me" and f1 to f9 make ten members, which fills a clan with experience 0.
        var full = ClanGame.Clan(Id, "Full", 0, "me:0," + string.Join(",", Enumerable.Range(1, 9).Select(i => "f" + i)), "r1:2");
        game.Seed(full);
        // Full as held, and full only as stored (the held clan is behind): both report the refusal.
        foreach (var held in new[] { game.Stored(Id), ClanGame.Clan(Id, "Full", 0, "me:0", "r1:2") })
        {
            clans.clanCurrent = held;
            string? refusal = null;
            // The refusal text arrives through the extra callback and in the pop-up, while the
            // main report is null.
            Assert.Null(game.Await<ClanModel?>(done => clans.AgreeRequestMemberJoin("r1", done, why => refusal = why)));
            Assert.Equal(GameConfig.TEXT_TITLE_HASMEMBER, refusal);
            Assert.Equal(GameConfig.TEXT_TITLE_HASMEMBER, game.PopupContent);
            game.Game.Popup.ButtonOk();
        }
        clans.clanCurrent = game.Stored(Id);
        // Compared as JSON trees with the seed, so a stray write by either refused attempt would
        // show.
        Assert.True(System.Text.Json.Nodes.JsonNode.DeepEquals(full.ToStored(), System.Text.Json.Nodes.JsonNode.Parse(game.StoredJson(ClanController.ClanPath(Id))!)));

        // A clan without experience stored commits nothing and reports nothing.
        game.Write(ClanController.ClanPath(Id, ClanModel.MEMBER_EXP), null);
        game.NoReport<float>(done => clans.AddExpToClan(Id, 10, done));
        // The ten points must not be stored as if the missing value had been zero.
        Assert.Null(game.StoredJson(ClanController.ClanPath(Id, ClanModel.MEMBER_EXP)));

        // A clan whose document could not be written is not the player's.
        var mine = clans.clanCurrent;
        // Faults stay on until switched off, so they are lifted right after the one call that
        // should fail.
        game.Game.Faults.WritesFaulted = true;
        Assert.Equal("", game.Await<string>(done => clans.CreateClanData("Unstored", 1, done)));
        game.Game.Faults.WritesFaulted = false;
        // Compares references: the client has to go on holding the very clan object it had before
        // the failed creation.
        Assert.Same(mine, clans.clanCurrent);
        Assert.Equal("", game.Game.Record.userClan!.idClanJoin);

        // A member text that gives no list aborts: the report is none and the text stays.
        game.Write(ClanController.ClanPath(Id, ClanModel.MEMBER_LIST_MEMBER), "\"{broken\"");
        // The stored value is a valid JSON string whose content is not valid JSON, so the store
        // accepts it and only reading the member list fails.
        Assert.Null(game.Await<List<ClanMemberRole>?>(done => clans.KickOutClanMember("f1", Id, done)));
        Assert.Equal("\"{broken\"", game.StoredJson(ClanController.ClanPath(Id, ClanModel.MEMBER_LIST_MEMBER)));
    }

    [Fact]
    public void Join_requests_store_the_player_once_but_the_record_lists_each_request_and_a_clan_member_is_refused()
    {
        using var game = new ClanGame();
        var clans = game.Clans;
        game.Seed(ClanGame.Clan(Id, "Wolves", 0, "m1:0"));
        var state = game.Game.Record.userClan!;
        // Sent twice on purpose. The clan's request list holds the player once with role 2, while
        // the player's own record gains the clan id on both sends.
        game.Await<List<ClanMemberRole>?>(done => clans.SendRequestToMasterClan(Id, done));
        var second = game.Await<List<ClanMemberRole>?>(done => clans.SendRequestToMasterClan(Id, done));
        Assert.Equal("me:2", ClanGame.Show(second!));
        Assert.Equal("me:2", ClanGame.Show(game.Stored(Id).ListMemberRequest));
        Assert.Equal([Id, Id], state.listClanSendRequest);
        // Asking to join does not count as having joined.
        Assert.False(clans.CheckHasJoinClan());

        // From here the player belongs to another clan, so both a request and a creation are
        // turned down. The request reports null, the creation does not report at all, and each
        // shows its own pop-up title.
        state.idClanJoin = "-NsomeOtherClan0001";
        Assert.Null(game.Await<List<ClanMemberRole>?>(done => clans.SendRequestToMasterClan(Id, done)));
        Assert.Equal(GameConfig.TEXT_TITLE_SENDREQUESTCLAN, game.Game.Popup.current!.Title);
        game.Game.Popup.ButtonOk();
        game.NoReport<string>(done => clans.CreateClanData("Another", 0, done));
        Assert.Equal(GameConfig.TEXT_TITLE_CREATECLAN, game.Game.Popup.current!.Title);
    }
}
