/*
 * Runs the clan page headless over embedded stores and checks what it lists, which controls it
 * offers and what its buttons write. The constructor stores three named players, because a member
 * whose record cannot be built is dropped from the listing. A test calls Show to seed a clan and
 * load it into the page, then reads the page or fills row objects through Rows and presses their
 * buttons. Writes land some frames later, so checks on stored data first step the game. The clan
 * on view is held in statics, which the fixture's Dispose resets and the shared collection keeps
 * from parallel use.
 */
using Vintrel.Engine;
using Vintrel.Game.Screens.Clans;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Clans;

/// <summary>The clan page's listing, its controls by the viewer's role, its member rows and the log.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ClanPageTests : IDisposable
{
    private readonly ClanPageFixture page = new();

    public ClanPageTests()
    {
        page.SeedPlayer("m1", "Mira");
        page.SeedPlayer("m2", "Oskar");
        page.SeedPlayer("m3", "Lia");
    }

    public void Dispose() => page.Dispose();

    /// <summary>
    /// The pattern also fails on null, so a control the page has not built counts as hidden instead
    /// of throwing.
    /// </summary>
    private static bool Shown(SceneObject? obj) => obj is { ActiveSelf: true };

    private string Controls()
    {
        // Gives one digit per control in the array's order, 1 when shown. "1111100" therefore
        // means the first five are on and the join button and request-sent label are off.
        // Reordering the array changes the meaning of the expected strings.
        var p = page.Page;
        return string.Concat(new[] { p.panelBoss, p.btnDonateClan, p.btnLeaderboard, p.btnShowRequestList, p.btnSettingClan, p.btnSendRequestJoin, p.txtAgreeRequest }
            .Select(obj => Shown(obj) ? "1" : "0"));
    }

    [Fact]
    public void The_viewer_role_decides_the_controls_and_members_list_by_role_in_the_order_they_came()
    {
        // boss group, donate, leaderboard, requests, settings, join, request-sent label
        page.Show("m1:2,me:0,m2:1,m3:2", "m9:2");
        Assert.Equal("1111100", Controls());
        // Seeded as m1:2, me:0, m2:1, m3:2, the list comes out by rising role number. m1 and m3
        // share role 2 and keep their seeded order, so the sort has to be stable.
        Assert.Equal("me:0,m2:1,m1:2,m3:2", ClanGame.Show(page.Page.membersListed.Select(m => m.entry)));
        Assert.Equal("Member: 4/" + page.Clans.Clans.GetMemberLimit(page.Page.clanShown!), page.Page.txtMemberAmout!.Content);
        Assert.Equal("Leader: Me", page.Page.txtMasterClan!.Content);

        page.Show("m1:0,me:1");
        Assert.Equal("1111000", Controls());
        page.Show("m1:0,me:2");
        Assert.Equal("1110000", Controls());
        page.Show("m1:0,m2:2", joined: false);
        Assert.Equal("0000010", Controls());
        // The sent request lives in the viewer's own record, not in the clan, so it has to be set
        // before Show reloads the page for the label to replace the join button.
        page.Record.userClan!.listClanSendRequest = [ClanPageFixture.ClanId];
        page.Show("m1:0,m2:2", joined: false);
        Assert.Equal("0000001", Controls());
        // The request to this clan is still in the record here, yet belonging to another clan
        // hides the label too. CheckShowUIByRoleMe recomputes the controls without a new load.
        page.Record.userClan.idClanJoin = "-NotherClan";
        page.Page.CheckShowUIByRoleMe();
        Assert.Equal("0000000", Controls());
    }

    [Fact]
    public void A_member_whose_record_cannot_be_built_is_left_out_and_never_shown_with_the_last_record_built_for_another_player()
    {
        page.SeedPlayer("broken1", "", broken: true);
        // A record left over from viewing someone else is planted where a failed build could pick
        // it up, so the broken leader would show as "Stranger" if the page reused it.
        var viewedBefore = UserData.CreateDefault();
        viewedBefore.userInfo.name = "Stranger";
        page.Game.Users.userDataOther = viewedBefore;

        page.Show("broken1:0,me:2,m1:2");

        Assert.Equal(["Me", "Mira"], page.Page.membersListed.Select(m => m.record.userInfo.name).Order());
        Assert.DoesNotContain(page.Page.membersListed, m => m.entry.idUser == "broken1");
        // The unreadable member holds role 0, so the leader line has no name to show and must not
        // borrow one.
        Assert.All(new[] { "Stranger", "Me", "Mira" }, name => Assert.DoesNotContain(name, page.Page.txtMasterClan!.Content));
    }

    [Fact]
    public void In_the_leaders_clan_other_rows_have_gift_and_expand_and_a_gift_today_stays_given()
    {
        page.Show("me:0,m1:2,m2:1");
        var rows = Rows();
        Assert.Equal([false, true, true], rows.Select(r => Shown(r.btnGift!.SceneObject)));
        Assert.Equal([false, true, true], rows.Select(r => r.canExpand));
        var mira = rows.Single(r => r.clanMember!.idUser == "m1");
        mira.ButtonExpand();
        // The toggles are indexed by the role's numeric value, so the array order under the row
        // must match the enum. Picking a role is what brings up the assign button.
        mira.SceneObject.GetComponentsInChildren<RoleToggle>(includeInactive: true)[(int)TypeRoleMemberClan.ClanDeputy].OnPointerClick(default!);
        Assert.True(mira.btnAssign!.ActiveSelf);
        mira.ButtonAssign();
        // The log line is the signal awaited here, and the member list is read from the store
        // after it has appeared.
        page.Game.StepUntilReal(() => page.Clans.Stored(ClanPageFixture.ClanId).ListLog.Count == 1);
        Assert.Equal("me:0,m1:1,m2:1", ClanGame.Show(page.Clans.Stored(ClanPageFixture.ClanId).ListMember));
        Assert.Equal("Me has assigned Mira to Vice Leader", page.Clans.Stored(ClanPageFixture.ClanId).ListLog[0].contentLog);

        // Marks m1 as already given to. Rows turns that into a false last argument for SetValue,
        // which leaves the gift button visible but not pressable.
        page.Record.userClan!.listUserSend = ["m1"];
        page.Show("me:1,m1:0");
        rows = Rows();
        Assert.Equal([false, false], rows.Select(r => r.canExpand));
        Assert.False(rows.Single(r => r.clanMember!.idUser == "m1").btnGift!.Interactable);
    }

    [Fact]
    public void A_gift_mails_the_member_and_marks_the_member_given_to_until_the_next_day()
    {
        page.Show("me:0,m1:2");
        var row = Rows().Single(r => r.clanMember!.idUser == "m1");
        row.ButtonSendGift();
        // Checked before any frame is stepped: the button locks on the press itself, not when the
        // mail is stored, so a second press cannot follow while the first is under way.
        Assert.False(row.btnGift!.Interactable);
        page.Game.StepUntilReal(() => page.Record.userClan!.listUserSend.Contains("m1"));
        Assert.Equal("Succeed in sending 20 Clan Point to Mira !", page.Clans.PopupContent);
        page.Game.StepUntilReal(() => page.Game.Stored("m1").userMail.listMail.Count == 1);
        var gift = page.Game.Stored("m1").userMail.listMail[0];
        Assert.Equal("You received 20 clan points from Me.", gift.content);
        Assert.Equal([(Vintrel.Game.Data.RewardType.ClanPoint, 20)], gift.lstRewardMail.Select(r => (r.rewardType, r.amountReward)));
        // The earlier wait saw the list in memory. After settling, the stored record is read to
        // show that the mark was saved as well.
        page.Game.Settle();
        Assert.Equal(["m1"], page.Game.Stored().userClan!.listUserSend);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_join_request_below_the_member_limit_is_logged_and_mailed_to_the_leader_and_at_the_limit_only_refused(int limit, bool below)
    {
        // Both entries carry the same limit, so the theory's number applies whichever one is
        // chosen. The clan has two members: a limit of 3 leaves one place and a limit of 2 leaves
        // none.
        page.Clans.Clans.listClanMemberLimit = [new ClanMemberLimit(1, limit), new ClanMemberLimit(99, limit)];
        page.Show("m1:0,m2:2", joined: false);
        page.Page.ButtonSendRequestToJoin();
        page.Game.StepUntilReal(() => page.Clans.PopupContent is not null);
        Assert.Equal(below ? Vintrel.Game.Framework.GameConfig.TEXT_SUCCESS_SENDREQUEST : Vintrel.Game.Framework.GameConfig.TEXT_CLAN_MAXMEMBER, page.Clans.PopupContent);
        Assert.False(page.Page.btnSendRequestJoin!.ActiveSelf);
        Assert.True(page.Page.txtAgreeRequest!.ActiveSelf);
        // Holds in both cases: at the limit the request is still stored and the button still gives
        // way to the label. What differs is the pop-up, the log and the leader's mail.
        Assert.Equal("me:2", ClanGame.Show(page.Clans.Stored(ClanPageFixture.ClanId).ListMemberRequest));
        if (below)
        {
            page.Game.StepUntilReal(() => page.Clans.Stored(ClanPageFixture.ClanId).ListLog.Count == 1 && page.Game.Stored("m1").userMail.listMail.Count == 1);
            Assert.Equal("Me sends a request to join clan", page.Clans.Stored(ClanPageFixture.ClanId).ListLog[0].contentLog);
            Assert.Equal("Me asks to join your clan.", page.Game.Stored("m1").userMail.listMail[0].content);
            return;
        }
        // An absence gives nothing to wait for, so a second of game time passes in which a log
        // line or mail could have arrived.
        page.Game.Host.StepSeconds(1f);
        Assert.Empty(page.Clans.Stored(ClanPageFixture.ClanId).ListLog);
        Assert.Empty(page.Game.Stored("m1").userMail.listMail);
    }

    /// <summary>One row object filled for each listed member, as the recycled list fills its rows.</summary>
    private List<ItemClanMember> Rows()
    {
        var template = page.Page.scrollMembers!.CellTemplate!;
        return page.Page.membersListed.Select((member, i) =>
        {
            var row = SceneObject.Clone(template, template.Transform.Parent, keepWorld: false).GetComponent<ItemClanMember>()!;
            // Comparing with true lets a viewer without a clan record count as not having given
            // yet, since the null result differs from true.
            row.SetValue(member.entry, member.record, member.texts, page.Page, page.Record.userClan?.listUserSend.Contains(member.entry.idUser) != true);
            return row;
        }).ToList();
    }

    [Fact]
    public void The_log_lists_its_lines_as_appended_whatever_their_times_and_an_empty_log_shows_none()
    {
        var clan = page.Show("me:0");
        // The later time is put first on purpose: sorting by time would swap the two lines.
        clan.ListLog = [new ClanLog("second") { timeLog = "12/29/2026 10:00:00" }, new ClanLog("first") { timeLog = "12/28/2026 10:00:00" }];
        page.Clans.Seed(clan);
        var log = page.Page.panelClanLog!;
        log.SetActivePanel(true);
        page.Game.StepUntilReal(() => log.linesShown.Count == 2);
        Assert.Equal(["second", "first"], log.linesShown.Select(l => l.contentLog));

        clan.ListLog = [];
        page.Clans.Seed(clan);
        // Switching the panel off and on makes it read the log again; activating a panel that is
        // already active would not show the reseeded clan.
        log.SetActivePanel(false);
        log.SetActivePanel(true);
        page.Game.Host.StepSeconds(1f);
        Assert.Empty(log.linesShown);
    }
}
