/*
 * Runs the clan client of a headless game against the embedded store, while a second client seeds
 * and changes the clan documents. The first test covers searches, name checks and reads by id,
 * going from an empty store through seeded clans to failing reads. The second follows the player's
 * own clan through joining, removal and deletion, checking the record in memory and, after joining
 * and deletion, as stored. Answers arrive only while the game is stepped, which the Await and
 * StepUntil helpers do.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;

namespace Vintrel.Game.Tests.Social;

/// <summary>Reads of every clan and the start-up load of the player's clan against the embedded clans store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ClanReadTests
{
    /// <summary>
    /// Keeps the order of the list, so callers can check sorting as well as content.
    /// </summary>
    private static List<string> Names(List<ClanModel>? clans) => clans!.Select(c => c.ClanInfo.nameClan).ToList();

    [Fact]
    public void Searches_list_highest_experience_first_skip_an_unreadable_clan_and_an_empty_store_lists_nothing()
    {
        using var game = new ClanGame();
        var clans = game.Clans;
        // An empty store answers with an empty list; null is kept for a failed read, as checked
        // further down.
        Assert.Empty(game.Await<List<ClanModel>?>(done => clans.FindClanByName("", done))!);
        Assert.Empty(game.Await<List<ClanModel>?>(done => clans.GetListClan(done))!);
        Assert.False(game.Await<bool>(done => clans.CheckExistsNameClan("Wolves", done)));

        game.Seed(ClanGame.Clan("-NclanRead000000001", "Wolves", 10, "u1:0"));
        game.Seed(ClanGame.Clan("-NclanRead000000002", " wolf pack", 50, "u2:0"));
        game.Seed(ClanGame.Clan("-NclanRead000000003", "Bears", 30, "u3:0"));
        // The document itself parses and only its member text is broken. With 99 experience it
        // would come first in every full list if it were not skipped.
        game.Write(ClanController.ClanPath("-NclanRead000000004"), """{"expClan":99,"genListMember":"{broken"}""");

        // The search ignores case and matches part of a name, and an empty text matches every
        // readable clan.
        Assert.Equal([" wolf pack", "Wolves"], Names(game.Await<List<ClanModel>?>(done => clans.FindClanByName("WOL", done))));
        Assert.Equal([" wolf pack", "Bears", "Wolves"], Names(game.Await<List<ClanModel>?>(done => clans.FindClanByName("", done))));
        Assert.Equal([" wolf pack", "Bears", "Wolves"], Names(game.Await<List<ClanModel>?>(done => clans.GetListClan(done))));
        Assert.Contains(game.Game.Warnings, w => w.Contains("-NclanRead000000004", StringComparison.Ordinal));

        // The name check trims and ignores case on both sides but compares whole names: "Wolf
        // Pack" is taken by " wolf pack", while "Wolve" is free beside "Wolves".
        foreach (var (name, taken) in new[] { ("  WOLVES ", true), ("Wolf Pack", true), ("Wolve", false), ("Bears2", false) })
            Assert.Equal((name, taken), (name, game.Await<bool>(done => clans.CheckExistsNameClan(name, done))));
        Assert.Equal("Bears", game.Await<ClanModel?>(done => clans.GetClanByID("-NclanRead000000003", done))!.ClanInfo.nameClan);
        Assert.Null(game.Await<ClanModel?>(done => clans.GetClanByID("-NclanRead000000004", done)));
        // Each finished read must have released the loading circle, including the reads that met
        // the unreadable clan.
        Assert.Equal(0, UIOverlay.s_Instance!.panelLoading!.pendingCircleEntries);

        // The fault stays on for the rest of the test, so all checks that need working reads come
        // before it.
        game.Game.Faults.ReadsFaulted = true;
        Assert.Null(game.Await<List<ClanModel>?>(done => clans.FindClanByName("", done)));
        Assert.Equal((GameConfig.TEXT_ERRORTITLE, GameConfig.CONTENT_ERROR), (game.Game.Popup.current!.Title, game.Game.Popup.current.Content));
        // Closes the first error so that the next check sees the popup of the second failed read.
        game.Game.Popup.ButtonOk();
        Assert.Null(game.Await<ClanModel?>(done => clans.GetClanByID("-NclanRead000000003", done)));
        Assert.Equal(GameConfig.TITLE_ERROR, game.Game.Popup.current!.Title);
    }

    [Fact]
    public void The_start_up_load_settles_answered_requests_joins_the_accepting_clan_and_loses_it_when_removed()
    {
        using var game = new ClanGame();
        const string accepted = "-NclanLoad000000001", waiting = "-NclanLoad000000002", deleted = "-NclanLoad000000003";
        game.Seed(ClanGame.Clan(accepted, "Took me", 0, "u1:0,me:2"));
        game.Seed(ClanGame.Clan(waiting, "Still asking", 0, "u2:0", "me:2"));
        var state = game.Game.Record.userClan!;
        // One request was accepted, one is still open, and one names a clan that was never seeded.
        state.listClanSendRequest = [accepted, waiting, deleted];
        var clans = game.Clans;

        clans.LoadCurrentClan();
        // The member role is set once the load has found the player in a clan, so it marks the end
        // of the load.
        game.Game.StepUntilReal(() => clans.memRoleCurrent is not null);
        Assert.Equal(accepted, state.idClanJoin);
        Assert.Equal(accepted, clans.GetIDClanCurrent());
        // Joining clears all the requests, even the one the waiting clan has not answered.
        Assert.Empty(state.listClanSendRequest);
        game.Game.Settle();
        Assert.Equal(accepted, game.Game.Stored().userClan!.idClanJoin);

        // Another member's client removes the player: the clan goes at once and the record's clan part is new.
        state.pointClan = 40;
        // Replaces only the member list. That list is JSON kept as a text, so it is wrapped in
        // quotes and its own quotes are escaped.
        game.Write(ClanController.ClanPath(accepted, ClanModel.MEMBER_LIST_MEMBER), "\"" + ClanGame.Clan(accepted, "", 0, "u1:0").genListMember.Replace("\"", "\\\"") + "\"");
        game.Game.StepUntilHeard(() => clans.clanCurrent is null);
        // Reads the clan part from the record again, as state may still refer to the part it
        // replaced; the 40 points must be gone.
        Assert.Equal(("", 0), (game.Game.Record.userClan!.idClanJoin, game.Game.Record.userClan.pointClan));

        // A clan that was deleted while the player was away is left.
        game.Game.Record.userClan.idClanJoin = deleted;
        clans.LoadCurrentClan();
        game.Game.StepUntilReal(() => game.Game.Record.userClan.idClanJoin.Length == 0);
        Assert.Null(clans.clanCurrent);
        game.Game.Settle();
        Assert.Equal("", game.Game.Stored().userClan!.idClanJoin);
    }
}
