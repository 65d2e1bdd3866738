/*
 * Runs the server calls that change another player's mail list or clan state, and checks both the
 * answers and the stored result. RecordGame supplies a running game, and its logged-in player is
 * used as the receiver. Calls answer through callbacks while the game is stepped, so Await or a
 * StepUntilReal loop has to sit between a call and its check. A refused call gives no answer,
 * which the tests see as a variable that stays null.
 */
using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

/// <summary>The mail and clan transactions on another player's record (the login road's player stands in for the receiver).</summary>
[Collection(ProcessStatics.Name)]
public sealed class MemberTransactionTests
{
    private const string Receiver = RecordGame.LoginId;

    /// <summary>
    /// Null stands for "no answer yet", hence the class constraint. A call that answers with null,
    /// or not at all, would keep this stepping, so it suits only calls expected to succeed.
    /// </summary>
    private static T Await<T>(RecordGame game, Action<Action<T>> start) where T : class
    {
        T? answer = null;
        start(result => answer = result);
        game.StepUntilReal(() => answer is not null);
        return answer!;
    }

    private static List<string> Ids(List<UserMail> list) => list.Select(m => m.IDMail).ToList();

    [Fact]
    public void Mail_is_added_replaced_and_removed_by_id_each_operation_with_its_own_mail_and_the_circle_is_gone_after()
    {
        using var game = new RecordGame();
        var server = game.Server;
        var stored = new DataUserMail { listMail = new[] { "m1", "m2", "m3" }.Select(id => new UserMail { idMail = id, title = id }).ToList() };
        bool written = false;
        // The mail list is stored as JSON text under its own member, and the test waits for the
        // write so that the transactions find three mails.
        game.Other.SetValue(ServerManager.USER_DATA + "/" + Receiver + "/" + SyncUser.MEMBER_MAIL, PlainJson.Serialize(stored), _ => written = true);
        game.StepUntilReal(() => written);

        List<UserMail>? first = null, second = null;
        server.UserUpdateMail(Receiver, new UserMail { idMail = "m1", title = "read", isRead = true }, list => first = list);
        // Started before the first update has answered. Its list must hold both changes, which
        // shows that neither overwrote the other and that each used its own mail.
        server.UserUpdateMail(Receiver, new UserMail { idMail = "m2", title = "pinned", isPin = true }, list => second = list);
        game.StepUntilReal(() => first is not null && second is not null);
        Assert.Equal(["read", "pinned", "m3"], second!.Select(m => m.title));

        var unchanged = Await<List<UserMail>>(game, done => server.UserRemoveMail(Receiver, new UserMail { idMail = "absent" }, done));
        Assert.Equal(["m1", "m2", "m3"], Ids(unchanged));
        var left = Await<List<UserMail>>(game, done => server.UserRemoveListMail(Receiver, [new UserMail { idMail = "m3" }, new UserMail { idMail = "m1" }], done));
        Assert.Equal(["m2"], Ids(left));
        // A count of 0 means that every loading circle opened by these calls was closed again.
        Assert.Equal(0, UIOverlay.s_Instance!.panelLoading!.pendingCircleEntries);

        List<UserMail>? refused = null;
        // The slash is the path separator, so this is no valid key. The check follows without
        // stepping: no answer comes and no loading circle stays open.
        server.UserRemoveMail("bad/key", new UserMail { idMail = "m2" }, list => refused = list);
        Assert.Null(refused);
        Assert.Equal(0, UIOverlay.s_Instance.panelLoading.pendingCircleEntries);
    }

    [Fact]
    public void A_gift_adds_clan_points_only_from_a_clan_member_and_only_to_a_player_with_a_clan_state_and_an_accepted_join_sets_the_clan()
    {
        using var game = new RecordGame();
        var server = game.Server;
        UserClan? gift = null;
        server.RunTransactionSendGift(Receiver, clan => gift = clan);
        // There is no answer to wait for, so the game gets a second in which a wrong one would
        // show.
        game.Host.StepSeconds(1f);
        Assert.Null(gift);

        game.Record.userClan!.idClanJoin = "clan-own";
        UserClan? toNobody = null;
        server.RunTransactionSendGift("-Nnobody", clan => toNobody = clan);
        // This gift is issued after the one to the unknown player, and waiting for it also gives
        // the earlier call time to answer.
        gift = Await<UserClan>(game, done => server.RunTransactionSendGift(Receiver, done));
        Assert.Null(toNobody);
        Assert.Equal(ServerManager.GIFT_CLAN_POINTS, gift.pointClan);

        Assert.Equal(Receiver, Await<string>(game, done => server.RunTransactionUserClanID(Receiver, "clan-9", done)));
        // The clan state is JSON text inside the record's JSON, so it takes two parses. Joining
        // changes the clan id and leaves the gift points as they were.
        var stored = PlainJson.Deserialize<UserClan>(System.Text.Json.Nodes.JsonNode.Parse(game.StoredJson(Receiver)!)![SyncUser.MEMBER_CLAN]!.GetValue<string>());
        Assert.Equal("clan-9", stored.idClanJoin);
        Assert.Equal(ServerManager.GIFT_CLAN_POINTS, stored.pointClan);
    }
}
