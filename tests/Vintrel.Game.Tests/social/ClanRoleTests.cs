/*
 * Checks which clan changes go through for a leader, vice leader, member and outsider, using an
 * embedded store and one client. The first test crosses the operation table with the seats: it
 * seeds the stored clan, gives the client a local copy that claims leadership, runs the change,
 * then compares report, stored JSON and pop-up with the permission flags. Stored and local clan
 * are both replaced before every run, so the runs can share one game. The remaining tests cover a
 * boss opening made from a stale header, and the hand-over and deletion rules.
 */
using System.Text.Json.Nodes;
using Vintrel.Game.Framework;
using Vintrel.Game.Social;

namespace Vintrel.Game.Tests.Social;

/// <summary>
/// Each clan change against the embedded store by a player of each role. The player's local copy of
/// the clan always names them leader: only the stored member list decides.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class ClanRoleTests
{
    private const string Id = "-NclanRoles00000001";

    /// <summary>The stored members with the player ("me") in each role; "l1" leads where the player does not.</summary>
    private static readonly (string Role, string Members)[] Seats =
    [
        ("leader", "me:0,m1:2,d1:1"),
        ("vice", "l1:0,me:1,m1:2"),
        ("member", "l1:0,me:2,m1:2"),
        ("outsider", "l1:0,m1:2"),
    ];

    /// <summary>An operation, and whether the leader, vice leader, member and outsider may make it.</summary>
    private sealed record Operation(string Name, Action<ClanController, Action<object?>> Run, bool Leader, bool Vice, bool Member, bool Outsider);

    /// <summary>
    /// The four flags follow the order of Seats. Making a second leader is refused even to the
    /// leader, since leadership moves only through the hand-over. Leaving is refused to the leader
    /// but open to the vice leader and member. The delete row turns a false answer into null, so
    /// that a refusal reads as no report, as in the other rows.
    /// </summary>
    private static readonly Operation[] Operations =
    [
        new("accept a request", (c, done) => c.AgreeRequestMemberJoin("r1", done), true, true, false, false),
        new("reject a request", (c, done) => c.RejectRequestClan("r1", Id, done), true, true, false, false),
        new("add a member", (c, done) => c.AddMember(Id, "n1", done), true, true, false, false),
        new("kick a member", (c, done) => c.KickOutClanMember("m1", Id, done), true, false, false, false),
        new("leave", (c, done) => c.KickOutClanMember(ClanGame.Me, Id, done), false, true, true, false),
        new("make a vice leader", (c, done) => c.AssignRoleMemberClan("m1", Id, TypeRoleMemberClan.ClanDeputy, done), true, false, false, false),
        new("make a second leader", (c, done) => c.AssignRoleMemberClan("m1", Id, TypeRoleMemberClan.ClanMaster, done), false, false, false, false),
        new("hand the leadership over", (c, done) => c.AssignClanLeaderToAnotherMember("m1", Id, done), true, false, false, false),
        new("change the settings", (c, done) => c.UpdateSettingClan(Id, "Renamed", "3", "0", done), true, false, false, false),
        new("record a boss opening", (c, done) => c.UpdateTimesOpenBoss(Id, done), true, true, true, false),
        new("delete a clan with members", (c, done) => c.RemoveClan(Id, removed => done(removed ? true : null)), false, false, false, false),
    ];

    /// <summary>
    /// Mismatches are gathered and asserted together at the end, so one run names every wrong pair
    /// of operation and role.
    /// </summary>
    [Fact]
    public void Each_role_makes_only_the_changes_it_may_and_a_refusal_stores_nothing_and_says_so()
    {
        using var game = new ClanGame();
        var failures = new List<string>();
        foreach (var operation in Operations)
        {
            // Indexed by seat below, so this order must stay the same as in Seats.
            bool[] allowed = [operation.Leader, operation.Vice, operation.Member, operation.Outsider];
            for (int seat = 0; seat < Seats.Length; seat++)
            {
                var (role, members) = Seats[seat];
                // The request from r1 is seeded so that accepting and rejecting have something to
                // act on.
                var seeded = ClanGame.Clan(Id, "Wolves", 100, members, "r1:2");
                game.Seed(seeded);
                // Here "me" holds role 0 and l1 role 2, whatever the store says, so a check made
                // on this copy would let the player through in all seats.
                var local = ClanGame.Clan(Id, "Wolves", 100, "me:0,m1:2,d1:1,l1:2", "r1:2");
                // The local count must differ from the stored one. With equal counts a permitted
                // boss opening would store nothing new and be counted as refused.
                local.ClanInfo = OneMiniBossOpened(local.ClanInfo);
                game.Clans.clanCurrent = local;

                object? report = game.Await<object?>(done => operation.Run(game.Clans, done));
                // A missing document is parsed as JSON null, which differs from the seeded clan,
                // so a deletion counts as a change.
                bool unchanged = JsonNode.DeepEquals(seeded.ToStored(), JsonNode.Parse(game.StoredJson(ClanController.ClanPath(Id)) ?? "null"));
                string? popup = game.PopupContent;
                // Closed after its text is read, so the pop-up of one run is not taken for that of
                // the next.
                if (popup is not null) game.Game.Popup.ButtonOk();

                string row = $"{operation.Name} as {role}";
                // A permitted change has to both report and alter the store; a refused one has to
                // report nothing, store nothing and show the refusal text.
                if (allowed[seat] && (report is null || unchanged)) failures.Add(row + ": refused");
                if (!allowed[seat] && (report is not null || !unchanged || popup != GameConfig.TEXT_CLAN_ROLE_REFUSED)) failures.Add(row + $": allowed or not told (report {report}, unchanged {unchanged}, pop-up {popup})");
                if (!allowed[seat] && ClanGame.Show(local.ListMember) != "me:0,m1:2,d1:1,l1:2") failures.Add(row + ": the local clan changed");
            }
        }
        Assert.Empty(failures);
    }

    /// <summary>
    /// Changes the header passed in and returns it; the seeded count of 2 becomes 1.
    /// </summary>
    private static ClanInfo OneMiniBossOpened(ClanInfo header)
    {
        header.amountOpenMiniBoss--;
        return header;
    }

    /// <summary>
    /// The stored clan is already called "Renamed" while the local header still says "Wolves".
    /// Writing the whole local header would bring the old name back, so the report and the store
    /// are both checked for the new name beside the lowered count.
    /// </summary>
    [Fact]
    public void A_boss_opening_writes_only_the_counts_so_a_stale_header_undoes_no_rename()
    {
        using var game = new ClanGame();
        game.Seed(ClanGame.Clan(Id, "Renamed", 100, "l1:0,me:2"));
        var local = ClanGame.Clan(Id, "Wolves", 100, "l1:0,me:2");
        local.ClanInfo = OneMiniBossOpened(local.ClanInfo);
        game.Clans.clanCurrent = local;

        var header = game.Await<ClanInfo?>(done => game.Clans.UpdateTimesOpenBoss(Id, done));
        Assert.Equal(("Renamed", "2", 1, 1), (header!.nameClan, header.avatarClan, header.amountOpenMiniBoss, header.amountOpenBigBoss));
        Assert.Equal("Renamed", game.Stored(Id).ClanInfo.nameClan);
        Assert.Equal(1, game.Stored(Id).ClanInfo.amountOpenMiniBoss);
    }

    [Fact]
    public void The_last_member_deletes_the_clan_and_the_leader_hands_over_only_once()
    {
        using var game = new ClanGame();
        game.Seed(ClanGame.Clan(Id, "Wolves", 100, "me:0,m1:2"));
        game.Clans.clanCurrent = game.Stored(Id);

        // The hand-over exchanges two roles: "me" goes from 0 to 2 and m1 from 2 to 0.
        Assert.NotNull(game.Await<List<ClanMemberRole>?>(done => game.Clans.AssignClanLeaderToAnotherMember("m1", Id, done)));
        Assert.Equal("me:2,m1:0", ClanGame.Show(game.Stored(Id).ListMember));
        // The former leader's second hand-over (a stale page) is refused.
        Assert.Null(game.Await<List<ClanMemberRole>?>(done => game.Clans.AssignClanLeaderToAnotherMember("m1", Id, done)));
        Assert.Equal(GameConfig.TEXT_CLAN_ROLE_REFUSED, game.PopupContent);
        game.Game.Popup.ButtonOk();

        // With "me" as the only member the deletion is accepted, unlike the table row where m1 is
        // still listed. The local clan is then dropped as well.
        game.Seed(ClanGame.Clan(Id, "Wolves", 100, "me:0"));
        game.Clans.clanCurrent = game.Stored(Id);
        Assert.True(game.Await<bool>(done => game.Clans.RemoveClan(Id, done)));
        Assert.Null(game.StoredJson(ClanController.ClanPath(Id)));
        Assert.Null(game.Clans.clanCurrent);
    }
}
