/*
 * Plays league duels on a headless RecordGame and compares three places afterwards: the
 * leaderboard entries, the player's record in memory and the record in the store. StoreEntry
 * writes an entry's starting points and StoredValue reads them back, while Await turns the ranking
 * service's callbacks into plain return values. All three step the game until their callback has
 * run, because the database answers through callbacks. Utils.INDEX_LEAGUE_DUAL has to be set
 * before a transfer, since it decides how many points move.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Social;

/// <summary>The league entry made on the first visit, and duel results sent through the league service.</summary>
[Collection(ProcessStatics.Name)]
public sealed class RankingLeagueTests : IDisposable
{
    private const string Rival = "-NleagueRival000001";

    private readonly RecordGame game = new();

    /// <summary>
    /// Sets the duel slot back to 1 first, so the 0 or 2 that a test chose does not stay behind in
    /// Utils.
    /// </summary>
    public void Dispose()
    {
        Utils.INDEX_LEAGUE_DUAL = 1;
        game.Dispose();
    }

    private RankingController Ranking => RankingController.s_Instance!;

    private static string EntryPath(string id) => RankingController.ROOT_RANKDATA + "/" + RankingController.ROOT_RANKDATA_LEAGUE + "/" + id;

    /// <summary>
    /// Writes a whole entry and returns only after the write has completed, so a duel started next
    /// finds its points. The callback fills written, and that is what ends the wait.
    /// </summary>
    private void StoreEntry(string id, double value)
    {
        WriteResult? written = null;
        var entry = new ModelRanking { value = value, RankingInfo = new RankingInfo { id = id, nameView = id } };
        game.OtherOf(DatabaseKind.Leaderboards).SetRawJson(EntryPath(id), entry.ToStoredJson(), r => written = r);
        game.StepUntilReal(() => written != null);
        Assert.True(written!.IsCompleted);
    }

    /// <summary>
    /// Reads just the value child of the entry and gives null when nothing is stored there, which
    /// keeps a missing entry apart from one at 0. Convert accepts whichever numeric type the
    /// snapshot holds.
    /// </summary>
    private double? StoredValue(string id)
    {
        ReadResult? read = null;
        game.OtherOf(DatabaseKind.Leaderboards).Read(EntryPath(id) + "/value", r => read = r);
        game.StepUntilReal(() => read != null);
        return read!.Snapshot!.Exists ? Convert.ToDouble(read.Snapshot.Value, System.Globalization.CultureInfo.InvariantCulture) : null;
    }

    /// <summary>
    /// The nullable answer keeps "not answered yet" (null) apart from an answer of false, so a
    /// refusal ends the wait as well.
    /// </summary>
    private bool Await(Action<Action<bool>> start)
    {
        bool? answer = null;
        start(result => answer = result);
        game.StepUntilReal(() => answer != null);
        return answer!.Value;
    }

    [Fact]
    public void The_first_visit_makes_the_entry_at_zero_and_a_later_visit_keeps_its_points()
    {
        Assert.True(Await(done => Ranking.InitLeagueData(RecordGame.PlayerId, game.Record.userInfo, done)));
        Assert.Equal(0, StoredValue(RecordGame.PlayerId));

        // With 240 stored, the second call answers false, meaning no entry was made, and the
        // points are not put back to 0.
        StoreEntry(RecordGame.PlayerId, 240);
        Assert.False(Await(done => Ranking.InitLeagueData(RecordGame.PlayerId, game.Record.userInfo, done)));
        Assert.Equal(240, StoredValue(RecordGame.PlayerId));
    }

    /// <summary>
    /// Slots 0, 1 and 2 give the winner 17, 10 and 5 points and take 5, 10 and 17 from the loser.
    /// Row one: 40 + 17 = 57 and 30 - 5 = 25. Row three stops at zero: 3 - 17 is stored as 0. A win
    /// also pays its gain as coins, a loss pays none.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 40, 30, 57, 25, 57, 17)]
    [InlineData(true, 2, 40, 30, 45, 13, 45, 5)]
    [InlineData(false, 2, 3, 60, 65, 0, 0, 0)]
    [InlineData(false, 1, 50, 30, 40, 40, 40, 0)]
    public void A_duel_moves_both_entries_and_the_record_takes_its_score_and_a_wins_coins(
        bool won, int slot, double own, double rival, double winnerAfter, double loserAfter, int scoreWar, int coins)
    {
        StoreEntry(RecordGame.PlayerId, own);
        StoreEntry(Rival, rival);
        Utils.INDEX_LEAGUE_DUAL = slot;
        int coinsBefore = game.Record.userInfo.leaguePoint;
        string winner = won ? RecordGame.PlayerId : Rival;
        string loser = won ? Rival : RecordGame.PlayerId;

        Assert.True(Await(done => Ranking.TranferRankLeague(winner, loser, done)));

        Assert.Equal(winnerAfter, StoredValue(winner));
        Assert.Equal(loserAfter, StoredValue(loser));
        Assert.Equal(scoreWar, game.Record.userLeague.scoreWar);
        Assert.Equal(coinsBefore + coins, game.Record.userInfo.leaguePoint);
        game.Settle();
        if (won) Assert.Equal((scoreWar, coinsBefore + coins), (game.Stored().userLeague.scoreWar, game.Stored().userInfo.leaguePoint));
    }

    [Fact]
    public void A_wins_coins_stay_when_the_record_save_fails_and_reach_the_store_with_the_next_save()
    {
        StoreEntry(RecordGame.PlayerId, 40);
        StoreEntry(Rival, 30);
        Utils.INDEX_LEAGUE_DUAL = 0;
        game.Faults.WritesFaulted = true;

        Assert.True(Await(done => Ranking.TranferRankLeague(RecordGame.PlayerId, Rival, done)));
        // Two seconds of frames with writes still faulted give the failed save time to come back
        // before the record in memory is checked: 40 + 17 = 57 points and 17 coins.
        game.Host.StepSeconds(2f);
        Assert.Equal((57, 17), (game.Record.userLeague.scoreWar, game.Record.userInfo.leaguePoint));

        game.Faults.WritesFaulted = false;
        Assert.True(Await(done => Vintrel.Game.User.ServerManager.Save(done, null, false)));
        Assert.Equal((57, 17), (game.Stored().userLeague.scoreWar, game.Stored().userInfo.leaguePoint));
    }

    [Fact]
    public void A_duel_against_a_player_without_an_entry_changes_nothing()
    {
        StoreEntry(RecordGame.PlayerId, 40);
        // Set to the same 40 as the stored entry, so a change to either one would show below.
        game.Record.userLeague.scoreWar = 40;
        Utils.INDEX_LEAGUE_DUAL = 0;

        Assert.False(Await(done => Ranking.TranferRankLeague(RecordGame.PlayerId, Rival, done)));

        Assert.Equal(40, StoredValue(RecordGame.PlayerId));
        Assert.Null(StoredValue(Rival));
        Assert.Equal((40, 0), (game.Record.userLeague.scoreWar, game.Record.userInfo.leaguePoint));
    }
}
