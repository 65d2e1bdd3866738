/*
 * Exercises the ranking client against an embedded leaderboard database: submitting, adding,
 * reading one entry or a whole board, updating info and removing. Entries are mostly seeded
 * through a second client on the same store, and the client under test then reads or changes them.
 * Answers arrive by callback, so the helpers step the game until one has come. Board reads take
 * their board and direction from properties on the client, and leave the player's own entry in
 * modelRakingCurrent.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Social;

/// <summary>The ranking client against the embedded leaderboard database, with a second client on the same file as another device.</summary>
[Collection(ProcessStatics.Name)]
public sealed class RankingControllerTests : IDisposable
{
    private const string ClanId = "-NclanOfThePlayer01";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test has its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly RecordGame game = new();

    public RankingControllerTests()
    {
        // These values differ from the ones the tests pass in, which shows whose profile was
        // stored.
        game.Record.userInfo.name = "Local Name";
        game.Record.userInfo.linkAvatar = "3";
        game.Record.userInfo.linkFrame = "2";
    }

    public void Dispose() => game.Dispose();

    private RankingController Ranking => RankingController.s_Instance!;

    private EmbeddedDatabase Other => game.OtherOf(DatabaseKind.Leaderboards);

    private static string EntryPath(LeaderBoardType board, string id) =>
        RankingController.ROOT_RANKDATA + "/" + RankingController.GetRootByTypeLeaderboard(board) + "/" + id;

    /// <summary>
    /// Takes raw JSON so that tests can also store entries the client cannot read, and returns only
    /// after the write has completed.
    /// </summary>
    private void Store(LeaderBoardType board, string id, string json)
    {
        WriteResult? written = null;
        Other.SetRawJson(EntryPath(board, id), json, r => written = r);
        game.StepUntilReal(() => written != null);
        Assert.True(written!.IsCompleted);
    }

    private void StoreEntry(LeaderBoardType board, string id, double value, string name = "")
    {
        var entry = new ModelRanking { value = value, RankingInfo = new RankingInfo { id = id, nameView = name } };
        Store(board, id, entry.ToStoredJson());
    }

    /// <summary>
    /// The separate flag is needed because null or false can be a real answer. It also works when
    /// the callback runs before start returns.
    /// </summary>
    private T Await<T>(Action<Action<T>> start)
    {
        bool done = false;
        T answer = default!;
        start(result => { answer = result; done = true; });
        game.StepUntilReal(() => done);
        return answer;
    }

    private RankingRead ReadOne(LeaderBoardType board, string id) => Await<RankingRead>(done => Ranking.GetModelCurrentOnList(board, id, done));

    /// <summary>
    /// GetListRanking takes only a callback, so the board and direction must be set before the
    /// call.
    /// </summary>
    private List<ModelRanking>? ReadBoard(LeaderBoardType board, bool ascending)
    {
        Ranking.leaderboardType = board;
        Ranking.isSoftTypeLeaderboard = ascending;
        return Await<List<ModelRanking>?>(done => Ranking.GetListRanking(done));
    }

    [Fact]
    public void A_submit_of_the_local_player_stores_the_local_profile_and_reads_back_alone_with_no_place_and_an_empty_sub_info()
    {
        // The copy carries the player's id with an outdated name and avatar. The stored entry must
        // show the record's values, so the passed profile is not used for the local player.
        var oldCopy = new Vintrel.Game.User.UserInfo { id = RecordGame.PlayerId, name = "Old Name", linkAvatar = "9" };
        Assert.True(Await<bool>(done => Ranking.SubmitToRaking(LeaderBoardType.RankTop, oldCopy, 12, done)));

        var read = ReadOne(LeaderBoardType.RankTop, RecordGame.PlayerId);
        var entry = read.Entry!;
        Assert.Equal(12, entry.value);
        Assert.Equal(("Local Name", "3", "2"), (entry.RankingInfo.nameView, entry.RankingInfo.avatar, entry.RankingInfo.frameAvatar));
        // A single read knows nothing of the other entries, so the place stays at -1.
        Assert.Equal((-1, 0, false), (entry.RankIndex, entry.RankingSubInfo.amountMemberInClan, entry.RankingSubInfo.isSendRequestToClan));
        Assert.Same(entry, Ranking.modelRakingCurrent);
        // Loading entries opened by the calls must be closed again, or the count would stay above
        // zero.
        Assert.Equal(0, Vintrel.Game.Framework.UI.UIOverlay.s_Instance!.panelLoading!.pendingCircleEntries);
    }

    [Fact]
    public void A_single_read_tells_an_absent_entry_from_a_failed_or_unreadable_one()
    {
        // genRakingInfo is a string that should itself hold JSON. This one does not, so the entry
        // exists but cannot be read.
        Store(LeaderBoardType.League, "-Nbroken", "{\"value\": 5, \"genRakingInfo\": \"not json\"}");
        Assert.True(ReadOne(LeaderBoardType.League, "-Nnobody").IsAbsent);
        Assert.True(ReadOne(LeaderBoardType.League, "-Nbroken").Failed);
        game.Faults.ReadsFaulted = true;
        // The id that was absent a moment ago now counts as failed: without an answer from the
        // store, absence is not known.
        Assert.True(ReadOne(LeaderBoardType.League, "-Nnobody").Failed);
    }

    [Fact]
    public void A_board_is_sorted_in_the_asked_direction_skips_unreadable_entries_and_finds_the_own_entry_or_the_own_clan_s()
    {
        game.Record.userClan!.idClanJoin = ClanId;
        StoreEntry(LeaderBoardType.League, "-Na", 40);
        StoreEntry(LeaderBoardType.League, RecordGame.PlayerId, 10);
        StoreEntry(LeaderBoardType.League, "-Nc", 70);
        // Its value of 99 would put it first. It is left out before places are given, so "-Nc"
        // with 70 gets place 0.
        Store(LeaderBoardType.League, "-Nbad", "{\"value\": 99, \"genRakingInfo\": \"{\"}");

        var highFirst = ReadBoard(LeaderBoardType.League, ascending: false)!;
        Assert.Equal([("-Nc", 0), ("-Na", 1), (RecordGame.PlayerId, 2)], highFirst.Select(e => (e.RankingInfo.id, e.RankIndex)));
        Assert.Equal((RecordGame.PlayerId, 2), (Ranking.modelRakingCurrent!.RankingInfo.id, Ranking.modelRakingCurrent.RankIndex));
        Assert.Equal([10d, 40, 70], ReadBoard(LeaderBoardType.League, ascending: true)!.Select(e => e.value));

        StoreEntry(LeaderBoardType.WorldBoss, "-Nother", 5);
        // The world boss board is keyed by clan, so the own entry is found there by idClanJoin and
        // not by the player's id.
        StoreEntry(LeaderBoardType.WorldBoss, ClanId, 3);
        Assert.Equal(2, ReadBoard(LeaderBoardType.WorldBoss, ascending: false)!.Count);
        Assert.Equal(ClanId, Ranking.modelRakingCurrent!.RankingInfo.id);

        // Nobody on this board is the player, so the own entry left by the previous read must be
        // cleared.
        StoreEntry(LeaderBoardType.RankTop, "-Nstranger", 8);
        Assert.Single(ReadBoard(LeaderBoardType.RankTop, ascending: false)!);
        Assert.Null(Ranking.modelRakingCurrent);
        // Nothing was stored on this board, and the answer is null, not an empty list.
        Assert.Null(ReadBoard(LeaderBoardType.SumDamageUser, ascending: false));
    }

    [Fact]
    public void The_league_band_list_holds_only_the_band_of_the_score()
    {
        Ranking.listScoreRank = [0, 100, 200, 300, 400, 500];
        foreach (int value in new[] { 99, 100, 150, 199, 200 }) StoreEntry(LeaderBoardType.League, "-N" + value, value);
        Ranking.isSoftTypeLeaderboard = false;
        // A score of 120 falls in the band from 100 up to but not including 200, so 99 and 200 are
        // left out.
        var band = Await<List<ModelRanking>?>(done => Ranking.GetListLeague(done, 120))!;
        Assert.Equal([199d, 150, 100], band.Select(e => e.value));
    }

    /// <summary>
    /// Covers the first addition, a later one under changed info, and two clients adding at the
    /// same moment.
    /// </summary>
    [Fact]
    public void An_adding_submit_creates_a_missing_entry_keeps_a_stored_entry_s_info_and_adds_from_two_devices_at_once()
    {
        var clan = new RankingInfo { id = ClanId, nameView = "First Name", avatar = "4" };
        Assert.True(Await<bool>(done => Ranking.AppendSubmitToRaking(LeaderBoardType.WorldBoss, clan, 100, done)));
        var renamed = new RankingInfo(clan) { nameView = "New Name", avatar = "6" };
        // The total becomes 100 + 50 = 150, while the name and avatar stay as first stored.
        Assert.True(Await<bool>(done => Ranking.AppendSubmitToRaking(LeaderBoardType.WorldBoss, renamed, 50, done)));
        var stored = ReadOne(LeaderBoardType.WorldBoss, ClanId).Entry!;
        Assert.Equal((150d, "First Name", "4"), (stored.value, stored.RankingInfo.nameView, stored.RankingInfo.avatar));

        // Another device adds through its own client while this one adds: neither addition is lost.
        var otherDevice = new ModelRanking { value = 7, RankingInfo = clan }.ToStoredJson();
        TransactionResult? other = null;
        bool? own = null;
        // If the handler is given no value it starts from the fallback entry of 7. The final total
        // shows that the committed run started from the stored 150.
        Other.RunTransaction(EntryPath(LeaderBoardType.WorldBoss, ClanId), data =>
        {
            var entry = ModelRanking.FromStoredJson(data.GetRawJsonValue() ?? otherDevice);
            entry.value += 7;
            data.SetRawJsonValue(entry.ToStoredJson());
            return TransactionOutcome.Success(data);
        }, r => other = r);
        Ranking.AppendSubmitToRaking(LeaderBoardType.WorldBoss, clan, 20, ok => own = ok);
        // Both additions are started before either is waited for, so they can overlap.
        game.StepUntilReal(() => other != null && own != null);
        Assert.True(own);
        // 150 + 7 + 20 = 177; an overwritten addition would leave 157 or 170.
        Assert.Equal(177, ReadOne(LeaderBoardType.WorldBoss, ClanId).Entry!.value);
    }

    [Fact]
    public void Writes_with_an_empty_id_or_a_failing_store_report_false_and_change_nothing()
    {
        // An id of blanks and an id left unset are both refused, for replacing and for adding.
        Assert.False(Await<bool>(done => Ranking.SubmitToRaking(LeaderBoardType.ClanRank, new RankingInfo { id = "  " }, 1, done)));
        Assert.False(Await<bool>(done => Ranking.AppendSubmitToRaking(LeaderBoardType.ClanRank, new RankingInfo(), 1, done)));
        StoreEntry(LeaderBoardType.ClanRank, ClanId, 30);
        // Entry 30 is stored first, because the seeding helper needs a write that succeeds.
        game.Faults.WritesFaulted = true;
        Assert.False(Await<bool>(done => Ranking.SubmitToRaking(LeaderBoardType.ClanRank, new RankingInfo { id = ClanId }, 1, done)));
        Assert.False(Await<bool>(done => Ranking.AppendSubmitToRaking(LeaderBoardType.ClanRank, new RankingInfo { id = ClanId }, 1, done)));
        Assert.Equal("Network Notification", game.Popup.txtTitle!.Content);
        Assert.False(Await<bool>(done => Ranking.RemoveItemRanking(LeaderBoardType.ClanRank, ClanId, done)));
        game.Faults.WritesFaulted = false;
        // Neither the two submits nor the removal may have touched the stored value.
        Assert.Equal(30, ReadOne(LeaderBoardType.ClanRank, ClanId).Entry!.value);
        Assert.Equal(0, Vintrel.Game.Framework.UI.UIOverlay.s_Instance!.panelLoading!.pendingCircleEntries);
    }

    [Fact]
    public void The_info_update_replaces_only_a_readable_info_and_a_removal_takes_the_entry_away()
    {
        StoreEntry(LeaderBoardType.ClanRank, ClanId, 30, "Before");
        // The new info replaces the old one while the value stays 30.
        Assert.True(Await<bool>(done => Ranking.UpdateInfoRanking(ClanId, LeaderBoardType.ClanRank, new RankingInfo { id = ClanId, nameView = "After" }, done)));
        var entry = ReadOne(LeaderBoardType.ClanRank, ClanId).Entry!;
        Assert.Equal((30d, "After"), (entry.value, entry.RankingInfo.nameView));

        // Updating an absent entry reports true but creates nothing, so true does not prove that
        // an entry exists.
        Assert.True(Await<bool>(done => Ranking.UpdateInfoRanking("-Nabsent", LeaderBoardType.ClanRank, new RankingInfo { id = "-Nabsent" }, done)));
        Assert.True(ReadOne(LeaderBoardType.ClanRank, "-Nabsent").IsAbsent);

        Assert.True(Await<bool>(done => Ranking.RemoveItemRanking(LeaderBoardType.ClanRank, ClanId, done)));
        Assert.True(ReadOne(LeaderBoardType.ClanRank, ClanId).IsAbsent);
    }

    [Fact]
    public void The_record_behind_an_entry_is_read_with_the_entry_and_a_failed_read_reports_neither()
    {
        (ModelRanking? Entry, Vintrel.Game.User.SyncUser? Record) Read(string id)
        {
            // Wraps the callback's two arguments in one tuple, so that Await can return them
            // together.
            var entry = new ModelRanking { RankingInfo = new RankingInfo { id = id } };
            return Await<(ModelRanking?, Vintrel.Game.User.SyncUser?)>(done => game.Server.GetUserSyncByModelRanking(entry, (e, r) => done((e, r))));
        }

        var stored = Read(RecordGame.LoginId);
        Assert.Equal(RecordGame.LoginId, stored.Entry!.RankingInfo.id);
        Assert.NotNull(stored.Record);
        // A player without a record still gets the entry back, with a null record. Only a failed
        // read returns null for both, which lets callers tell the two apart.
        var nobody = Read("-Nnobody");
        Assert.Equal(("-Nnobody", null), (nobody.Entry!.RankingInfo.id, nobody.Record));
        game.Faults.ReadsFaulted = true;
        Assert.Equal((null, null), Read(RecordGame.LoginId));
    }
}
