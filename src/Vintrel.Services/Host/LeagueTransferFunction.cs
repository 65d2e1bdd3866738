using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The league service: a signed-in player who fought a league duel reports its result (winner, loser
/// and the opponent's slot on the league screen), and the service moves the slot's points between the
/// two entries of the league board in one transaction, the loser floored at 0. It changes those two
/// entries' values alone; no client writes another player's league entry. The caller must be one of
/// the two players. The reply is the two new values as JSON: {"winner": w, "loser": l}.
/// </summary>
public sealed class LeagueTransferFunction(DatabaseSet backend)
{
    public const string Path = "/TransferLeaguePoints";
    public const string WinnerParameter = "winner";
    public const string LoserParameter = "loser";
    public const string SlotParameter = "slot";
    public const string BoardPath = "RANKING_DATA/RANKING_LEAGUE";

    /// <summary>Points of a duel by the opponent's slot: the winner's gain and the loser's change.</summary>
    public static readonly IReadOnlyList<(int Win, int Lose)> SlotPoints = [(17, -5), (10, -10), (5, -17)];

    /// <summary>The two values after a transfer, as the points of the slot move them.</summary>
    public static (long Winner, long Loser) Transfer(long winner, long loser, int slot) =>
        (winner + SlotPoints[slot].Win, Math.Max(0, loser + SlotPoints[slot].Lose));

    /// <param name="caller">The signed-in caller's user key; null when the call carries no known sign-in.</param>
    public async Task<WebResponse> HandleAsync(IReadOnlyDictionary<string, string> query, string? caller)
    {
        if (caller is null) return WebResponse.Answer(401, "The call carries no sign-in.");
        if (!query.TryGetValue(WinnerParameter, out string? winner) || !DatabasePath.IsValidKey(winner)
            || !query.TryGetValue(LoserParameter, out string? loser) || !DatabasePath.IsValidKey(loser) || winner == loser)
            return WebResponse.Answer(400, "winner and loser must be two different user keys.");
        if (!query.TryGetValue(SlotParameter, out string? slotText)
            || !int.TryParse(slotText, NumberStyles.None, CultureInfo.InvariantCulture, out int slot) || slot >= SlotPoints.Count)
            return WebResponse.Answer(400, "slot is missing or is not an opponent slot.");
        if (caller != winner && caller != loser) return WebResponse.Answer(403, "Only a player of the duel reports its result.");

        (long Winner, long Loser)? moved = null;
        var result = await backend[DatabaseKind.Leaderboards].TransactAsync(BoardPath, data =>
        {
            moved = null;
            if (!data.Exists) return TransactionOutcome.Abort();
            var win = data.Child(winner + "/value");
            var lose = data.Child(loser + "/value");
            if (WholeNumber(win.Value) is not { } w || WholeNumber(lose.Value) is not { } l) return TransactionOutcome.Abort();
            var after = Transfer(w, l, slot);
            win.Value = after.Winner;
            lose.Value = after.Loser;
            moved = after;
            return TransactionOutcome.Success(data);
        });
        if (result.Error != null) return WebResponse.Answer(503, result.Error);
        if (!result.Committed || moved is not { } values) return WebResponse.Answer(404, "Both players need a league entry with a whole number of points.");
        return WebResponse.Ok(new JsonObject { ["winner"] = values.Winner, ["loser"] = values.Loser }.ToJsonString());
    }

    private static long? WholeNumber(object? value) => value switch
    {
        long whole => whole,
        double number when number == Math.Floor(number) && Math.Abs(number) < 1e15 => (long)number,
        _ => null,
    };
}
