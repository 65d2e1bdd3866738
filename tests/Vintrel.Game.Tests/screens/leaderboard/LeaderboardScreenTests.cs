/*
 * Opens the leaderboard panel over an embedded store and checks the rows, buttons and pinned own
 * row for each kind of board. A test first writes its entries or clans as JSON with StoreEntry or
 * StoreClan, then calls Open, which sets the board on RankingController and steps the game until
 * the answer is laid out, and reads the result through Rows and Shown. Rows are reused between
 * openings, so one test often opens several boards in turn to catch leftovers. Controllers and the
 * viewed player or clan live in static fields, hence the shared collection.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Leaderboard;
using Vintrel.Game.Screens.Profiles;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Screens.Leaderboard;

/// <summary>The leaderboard screen over boards and clans in the embedded store: what each kind of board shows, the own row and the clan search.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LeaderboardScreenTests : IDisposable
{
    private readonly RecordGame game = new(withTables: true);
    private readonly PanelLeaderboard panel;

    public LeaderboardScreenTests()
    {
        // The panel is built on its canvas first and the canvas is switched on only afterwards.
        var canvas = ShellUi.Canvas("LeaderboardTestCanvas", 1);
        panel = LeaderboardScreens.Build(canvas.Transform);
        canvas.SetActive(true);
        game.Record.userInfo.name = "Me";
    }

    public void Dispose() => game.Dispose();

    private static RankingController Ranking => RankingController.s_Instance!;

    /// <summary>
    /// The store answers through a callback, so the game is stepped until the result arrives. Once
    /// this returns, the data is known to be written and a board can be opened on it.
    /// </summary>
    private void Write(DatabaseKind kind, string path, string json)
    {
        WriteResult? written = null;
        game.OtherOf(kind).SetRawJson(path, json, r => written = r);
        game.StepUntilReal(() => written != null);
        Assert.True(written!.IsCompleted);
    }

    /// <summary>
    /// The entry goes below the rank root, then the board's own root, then the id. The id also
    /// serves as the shown name.
    /// </summary>
    private void StoreEntry(LeaderBoardType board, string id, double value) =>
        Write(DatabaseKind.Leaderboards, RankingController.ROOT_RANKDATA + "/" + RankingController.GetRootByTypeLeaderboard(board) + "/" + id,
            new ModelRanking { value = value, RankingInfo = new RankingInfo { id = id, nameView = id } }.ToStoredJson());

    /// <summary>
    /// Stores a clan whose single member is its master, and returns the model so that a test can
    /// also make it the player's current clan.
    /// </summary>
    private ClanModel StoreClan(string id, string name, float exp)
    {
        var clan = new ClanModel { expClan = exp, ClanInfo = new ClanInfo(id, name, "1"), ListMember = [new ClanMemberRole("-Nm" + id, TypeRoleMemberClan.ClanMaster)] };
        Write(DatabaseKind.Clans, "CLANDATA/" + id, clan.ToStoredJson());
        return clan;
    }

    /// <summary>
    /// Opens the screen and waits until its own list has answered and the rows are laid out. The loading
    /// circle's count is shared with the game's other reads and can fall to 0 before the list answers;
    /// a board with nothing stored never lists, and for it the count is all there is to wait for.
    /// </summary>
    private void Open(LeaderBoardType board, bool anyStored = true)
    {
        // The board has to be chosen before the panel is activated and opened, because that choice
        // decides what is loaded.
        Ranking.leaderboardType = board;
        panel.SceneObject.SetActive(true);
        panel.Opening();
        // A clan board delivers its answer in listResultClan and the other boards in modelRanking,
        // so the wait has to watch the right one.
        game.StepUntilReal(() => !anyStored ? UIOverlay.s_Instance!.panelLoading!.pendingCircleEntries == 0
            : board == LeaderBoardType.ClanRank ? panel.listResultClan != null : panel.modelRanking != null);
        game.Host.StepFrames(3);
    }

    /// <summary>
    /// Shown cells are keyed by row, so sorting by key gives the order on screen. Inactive rows are
    /// left out.
    /// </summary>
    private List<ItemLeaderboard> Rows() => panel.dynamicScrollView!.ShownCells.OrderBy(c => c.Key)
        .Select(c => c.Value.GetComponent<ItemLeaderboard>()!).Where(r => r.SceneObject.ActiveSelf).ToList();

    /// <summary>
    /// Looks at the whole chain of parents, so an active object under a hidden parent counts as
    /// hidden. A null reference also counts as hidden.
    /// </summary>
    private static bool Shown(SceneObject? obj) => obj != null && obj.ActiveInHierarchy;

    private static bool Shown(Component? part) => part != null && part.SceneObject.ActiveInHierarchy;

    [Fact]
    public void A_player_without_a_clan_sees_search_view_buttons_and_request_marks_and_a_member_sees_the_own_clan_pinned_instead()
    {
        StoreClan("-Nc1", "Oakshield", 5000);
        StoreClan("-Nc2", "Ravenmoor", 100);
        // The open request is for Ravenmoor, which comes second with 100 experience against 5000,
        // so only the second row may carry the mark.
        game.Record.userClan!.listClanSendRequest = ["-Nc2"];

        Open(LeaderBoardType.ClanRank);
        var rows = Rows();
        Assert.Equal(["Oakshield", "Ravenmoor"], rows.Select(r => r.txtName!.Content));
        Assert.True(Shown(panel.objClan));
        Assert.False(Shown(panel.objGroupTab));
        Assert.All(rows, r => Assert.True(Shown(r.buttonViewClan)));
        Assert.Equal([false, true], rows.Select(r => Shown(r.txtRequested)));
        Assert.False(Shown(panel.itemMyLeaderboard));

        // Membership is set in two places, the clan id in the user's record and the current clan
        // in the controller. The own clan is then pinned with its rank of 2.
        game.Record.userClan.idClanJoin = "-Nc2";
        ClanController.s_Instance!.clanCurrent = StoreClan("-Nc2", "Ravenmoor", 100);
        Open(LeaderBoardType.ClanRank);
        Assert.False(Shown(panel.objClan));
        Assert.All(Rows(), r => Assert.False(Shown(r.buttonViewClan)));
        var own = panel.itemMyLeaderboard!;
        Assert.True(Shown(own));
        Assert.Equal(("Ravenmoor", "2"), (own.txtName!.Content, own.txtRank!.Content));
        Assert.True(Shown(own.objMyClan));

        // Only the id is cleared here, and that alone must bring the view buttons back.
        game.Record.userClan.idClanJoin = "";
        Open(LeaderBoardType.ClanRank);
        UiClicks.Click(game.Host, Rows()[0].buttonViewClan!.GetComponent<ButtonMultiAction>()!);
        // The click leaves the kind of panel and the clan to view in static fields, which is where
        // the test reads them.
        Assert.Equal((TypePanelClan.PanelClanOfMem, "-Nc1"), (Utils.TYPE_PANEL_CLAN_CURRENT, Utils.ID_CLAN_VIEW));
    }

    [Fact]
    public void Searching_clans_narrows_the_list_and_blanks_or_clearing_bring_the_whole_list_back()
    {
        StoreClan("-Nc1", "Oakshield", 50);
        StoreClan("-Nc2", "Ravenmoor", 40);
        Open(LeaderBoardType.ClanRank);

        // The search takes part of a name and ignores case: "raven" finds Ravenmoor.
        panel.inputClanSearch!.Text = "raven";
        panel.ButtonSearch();
        game.StepUntilReal(() => panel.listResultClan?.Count == 1);
        game.Host.StepFrames(3);
        Assert.Equal(["Ravenmoor"], Rows().Select(r => r.txtName!.Content));
        Assert.True(Shown(panel.objCleanName));

        // Text of blanks counts as no search, so the list grows from one clan back to two.
        panel.inputClanSearch.Text = "   ";
        panel.ButtonSearch();
        game.StepUntilReal(() => panel.listResultClan?.Count == 2);

        // Narrows the list again, so that clearing the name has something to undo.
        panel.inputClanSearch.Text = "oak";
        panel.ButtonSearch();
        game.StepUntilReal(() => panel.listResultClan?.Count == 1);
        panel.ButtonClearName();
        game.StepUntilReal(() => panel.listResultClan?.Count == 2);
        Assert.Equal("", panel.inputClanSearch.Text);
        Assert.False(Shown(panel.objCleanName));
    }

    [Fact]
    public void A_player_board_shows_cups_for_the_first_three_view_buttons_but_on_the_own_row_and_none_on_the_world_boss_board()
    {
        foreach (var (id, value) in new[] { ("-Na", 90d), ("-Nb", 70d), ("-Nc", 50d), ("-Nd", 30d) }) StoreEntry(LeaderBoardType.League, id, value);
        // The player's own score of 10 is the lowest of five, which puts the own row in fifth
        // place, outside the cups.
        StoreEntry(LeaderBoardType.League, RecordGame.PlayerId, 10);
        // Set by hand before opening; with this value the league reads from 90 down to 10.
        Ranking.isSoftTypeLeaderboard = false;

        Open(LeaderBoardType.League);
        var rows = Rows();
        Assert.Equal(["90", "70", "50", "30", "10"], rows.Select(r => r.txtValue!.Content));
        Assert.Equal([true, true, true, false, false], rows.Select(r => Shown(r.imgRankStt)));
        // The fourth row is the first without a cup and shows its rank as a number instead.
        Assert.Equal("4", rows[3].txtRank!.Content);
        Assert.True(Shown(rows[3].txtRank));
        Assert.All(rows, r => Assert.True(Shown(r.btnViewInfo)));
        Assert.Equal([false, false, false, false, true], rows.Select(r => Shown(r.objMyClan)));
        var own = panel.itemMyLeaderboard!;
        Assert.True(Shown(own));
        Assert.Equal("5", own.txtRank!.Content);
        // The pinned row has no view button, although the same player's row inside the list does
        // have one.
        Assert.False(Shown(own.btnViewInfo));

        // The pinned row belongs to the list tab only: it must go with the rewards tab and return
        // with the list.
        panel.SwitchTab(PanelLeaderboard.TAB_REWARDS);
        Assert.False(Shown(own));
        panel.SwitchTab(PanelLeaderboard.TAB_LIST);
        Assert.True(Shown(own));

        StoreEntry(LeaderBoardType.WorldBoss, "-Nclan", 1234567);
        Open(LeaderBoardType.WorldBoss);
        Assert.Equal("1,234,567", Rows().Single().txtValue!.Content);
        Assert.False(Shown(Rows().Single().btnViewInfo));
        Assert.False(Shown(panel.objGroupTab));

        // A row's own View button (on a reused row) shows that player's record.
        PlayerView.USER_DATA_VIEW = null;
        // A score of 80 falls between 90 and 70, so this player is the second row, index 1,
        // clicked below.
        StoreEntry(LeaderBoardType.League, RecordGame.LoginId, 80);
        Open(LeaderBoardType.League);
        UiClicks.Click(game.Host, Rows()[1].btnViewInfo!.GetComponent<ButtonMultiAction>()!);
        game.StepUntilReal(() => PlayerView.USER_DATA_VIEW != null);
        Assert.Equal(RecordGame.LoginId, PlayerView.USER_DATA_VIEW!.userInfo.id);
    }

    [Fact]
    public void A_world_boss_board_opened_before_any_other_lists_the_lowest_damage_first()
    {
        // Unlike the league test, this one leaves the sort flag untouched before opening, and 100
        // is listed ahead of 900.
        StoreEntry(LeaderBoardType.WorldBoss, "-Nhigh", 900);
        StoreEntry(LeaderBoardType.WorldBoss, "-Nlow", 100);
        Open(LeaderBoardType.WorldBoss);
        Assert.Equal(["100", "900"], Rows().Select(r => r.txtValue!.Content));
    }

    [Fact]
    public void The_reward_tab_has_one_row_per_medal_band_top_band_first_with_its_score_range()
    {
        // Six limits make six bands, listed from the top. A limit itself belongs to the band below
        // it: 500 is still Platinum (401 - 500) and 501 is Titanium. The lowest band starts at 0
        // instead of 1.
        Ranking.listScoreRank = [0, 100, 200, 300, 400, 500];
        // Nothing is stored for this board, so the wait goes by the loading circle alone.
        Open(LeaderBoardType.RankTop, anyStored: false);
        var rows = panel.m_listItemLeague;
        Assert.Equal(6, rows.Count);
        Assert.Equal(["Titanium", "Platinum", "Gold", "Silver", "Bronze", "Iron"], rows.Select(r => r.txtRankMedal!.Content));
        Assert.Equal(["501 and above", "401 - 500", "301 - 400", "201 - 300", "101 - 200", "0 - 100"], rows.Select(r => r.txtScoreRank!.Content));
        Assert.All(rows, r => Assert.Equal(r.itemReward!.rewards.Length, r.m_listItemElement.Count));
        // Only the start is compared, because the remaining time after it changes with the clock.
        Assert.StartsWith("Season Ends in\n", panel.txtTimeLeftSessionLeague!.Content, StringComparison.Ordinal);
    }
}
