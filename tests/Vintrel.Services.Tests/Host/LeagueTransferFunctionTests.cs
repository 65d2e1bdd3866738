/*
 * Checks the function that moves league points from a duel's loser to its winner. Each test builds
 * a board in a HostFixture or leaves it empty, calls the function over the web front as some
 * caller, and then reads the board back, so that both the reply and the stored values are tested.
 */
using System.Text.Json.Nodes;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Tests.Host;

public sealed class LeagueTransferFunctionTests
{
    private const string Board = LeagueTransferFunction.BoardPath;

    /// <summary>
    /// Values are taken as objects so that a board can hold whole numbers, fractions or text. The
    /// bystander is on every board built here, to show that an uninvolved entry keeps its 500 and
    /// to serve as a caller outside the duel.
    /// </summary>
    private static HostFixture WithBoard(params (string Id, object Value)[] entries)
    {
        var host = new HostFixture();
        var board = new JsonObject();
        foreach (var (id, value) in entries)
            board[id] = new JsonObject { ["value"] = JsonValue.Create(value), ["timeSubmit"] = "t", ["genRakingInfo"] = "{\"name\":\"" + id + "\"}", ["genRankingSubInfo"] = "" };
        board["-Nbystander"] = new JsonObject { ["value"] = 500, ["timeSubmit"] = "t", ["genRakingInfo"] = "{}", ["genRankingSubInfo"] = "" };
        host.SetJson(DatabaseKind.Leaderboards, Board, board.ToJsonString());
        return host;
    }

    private static object? Value(HostFixture host, string id) => host.Read(DatabaseKind.Leaderboards, Board + "/" + id + "/value").Value;

    private static string Query(string winner, string loser, int slot) => $"winner={winner}&loser={loser}&slot={slot}";

    /// <summary>
    /// Slot 0 gives +17 and -5, slot 1 gives +10 and -10, slot 2 gives +5 and -17. The winner gets
    /// the full gain even when the loser has too little: 3 - 17 is stored as 0 while the winner
    /// still rises by 5.
    /// </summary>
    [Theory]
    [InlineData(40, 30, 0, 57, 25)]
    [InlineData(40, 30, 1, 50, 20)]
    [InlineData(40, 30, 2, 45, 13)]
    [InlineData(0, 3, 2, 5, 0)]
    [InlineData(0, 0, 1, 10, 0)]
    [InlineData(0, 5, 0, 17, 0)]
    public void The_slot_moves_its_points_and_floors_the_loser_at_zero(long winner, long loser, int slot, long winnerAfter, long loserAfter)
    {
        using var host = WithBoard(("-Nwin", winner), ("-Nlose", loser));
        // The loser reports here, so a report is accepted from that side too.
        var reply = host.CallFunction(LeagueTransferFunction.Path, Query("-Nwin", "-Nlose", slot), "-Nlose");

        Assert.Equal(200, reply.Status);
        var body = JsonNode.Parse(reply.Text)!;
        Assert.Equal(winnerAfter, (long)body["winner"]!);
        Assert.Equal(loserAfter, (long)body["loser"]!);
        Assert.Equal(winnerAfter, Value(host, "-Nwin"));
        Assert.Equal(loserAfter, Value(host, "-Nlose"));
        Assert.Equal(500L, Value(host, "-Nbystander"));
        Assert.Equal("{\"name\":\"-Nwin\"}", host.Read(DatabaseKind.Leaderboards, Board + "/-Nwin/genRakingInfo").Value);
    }

    /// <summary>
    /// No session gives 401 and a caller outside the duel 403. A player against himself, a
    /// malformed key, and a slot that is absent or outside 0 to 2 give 400. An entry that is
    /// missing or whose value is not a whole number gives 404, and the text "12" counts as no
    /// number.
    /// </summary>
    [Theory]
    [InlineData("winner=-Nwin&loser=-Nlose&slot=0", null, 401)]
    [InlineData("winner=-Nwin&loser=-Nlose&slot=0", "-Nbystander", 403)]
    [InlineData("winner=-Nwin&loser=-Nwin&slot=0", "-Nwin", 400)]
    [InlineData("winner=-Nwin&loser=a.b&slot=0", "-Nwin", 400)]
    [InlineData("winner=-Nwin&loser=-Nlose&slot=3", "-Nwin", 400)]
    [InlineData("winner=-Nwin&loser=-Nlose&slot=-1", "-Nwin", 400)]
    [InlineData("winner=-Nwin&loser=-Nlose", "-Nwin", 400)]
    [InlineData("winner=-Nwin&loser=-Nmissing&slot=0", "-Nwin", 404)]
    [InlineData("winner=-Nwin&loser=-Nfraction&slot=0", "-Nwin", 404)]
    [InlineData("winner=-Nwin&loser=-Ntext&slot=0", "-Nwin", 404)]
    public void A_report_that_is_not_a_players_own_duel_between_two_entries_changes_nothing(string query, string? caller, int status)
    {
        using var host = WithBoard(("-Nwin", 40), ("-Nlose", 30), ("-Nfraction", 2.5), ("-Ntext", "12"));
        Assert.Equal(status, host.CallFunction(LeagueTransferFunction.Path, query, caller).Status);
        Assert.Equal(40L, Value(host, "-Nwin"));
        Assert.Equal(30L, Value(host, "-Nlose"));
        // The refused report must not create the missing entry.
        Assert.False(host.Read(DatabaseKind.Leaderboards, Board + "/-Nmissing").Exists);
    }

    [Fact]
    public void An_empty_board_stays_empty()
    {
        using var host = new HostFixture();
        Assert.Equal(404, host.CallFunction(LeagueTransferFunction.Path, Query("-Nwin", "-Nlose", 1), "-Nwin").Status);
        Assert.False(host.Read(DatabaseKind.Leaderboards, Board).Exists);
    }
}
