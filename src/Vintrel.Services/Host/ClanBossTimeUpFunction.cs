using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The cloud function a clan member's device calls when the clan boss ran out of time with HP left:
/// checks that this is so, claims the reward and gives every member the configured clan points.
/// The claim holds the service's own clock time of the last payout, never a text a client wrote: a
/// boss is paid only when it was opened after that payout, so rewriting the clan record's boss
/// header cannot pay the same boss again.
/// </summary>
public sealed class ClanBossTimeUpFunction(DatabaseSet backend, int points, WorldClockService clock)
{
    public const string Path = "/TriggerSendClanPointWhenBossClanNotDefeat";
    public const string ClaimRoot = "CLANBOSS_TIMEUP_REWARDED";

    public async Task<WebResponse> HandleAsync(IReadOnlyDictionary<string, string> query)
    {
        if (!query.TryGetValue("clanId", out string? clanId) || !DatabasePath.IsValidKey(clanId))
            return WebResponse.Answer(400, "clanId is missing or is not a valid clan key.");

        var clans = backend[DatabaseKind.Clans];
        var read = await clans.ReadAsync("CLANDATA/" + clanId);
        if (!read.IsCompleted) return WebResponse.Answer(503, read.Error ?? "The clan could not be read.");
        if (!read.Snapshot!.Exists) return WebResponse.Answer(404, "No such clan.");

        var clan = read.Snapshot;
        double health = StoredText.Number(clan.Child("bossClanData/healthCurrent").Node) ?? 0;
        var header = StoredText.ParseObject(clan.Child("bossClanData/genBossInfo").Text);
        var opened = StoredText.Time(StoredText.Text(header?["genTimeOpen"]));
        var closes = StoredText.Time(StoredText.Text(header?["genTimeClose"]));
        var now = clock.Now;
        if (!StoredText.Flag(header?["isOpen"]) || health <= 0 || opened == null || closes == null || opened >= closes || closes >= now)
            return WebResponse.Answer(409, "The clan boss is not past its close time with HP left.");

        var claim = await clans.TransactAsync(ClaimRoot + "/" + clanId, data =>
        {
            // Any earlier payout (or a claim of the older form, the paid boss's opening time) covers every boss opened until then.
            if (StoredText.Time(data.Value as string) is { } paid && opened <= paid) return TransactionOutcome.Abort();
            data.Value = StoredText.TimeText(now);
            return TransactionOutcome.Success(data);
        });
        if (claim.Error != null) return WebResponse.Answer(503, claim.Error);
        if (!claim.Committed) return WebResponse.Ok("Already rewarded.");

        var members = StoredText.ParseObject(clan.Child("genListMember").Text)?["listMember"] as JsonArray ?? new JsonArray();
        int rewarded = 0;
        foreach (string id in members.Select(m => StoredText.Text(m?["idUser"])).OfType<string>().Where(DatabasePath.IsValidKey).Distinct())
        {
            var result = await backend[DatabaseKind.Users].TransactAsync("UserData/" + id + "/userClan", AddPoints);
            if (result.Committed && result.Snapshot!.Exists) rewarded++;
        }
        return WebResponse.Ok("Rewarded " + rewarded.ToString(CultureInfo.InvariantCulture) + " members.");
    }

    private TransactionOutcome AddPoints(MutableData data)
    {
        string? text = data.Value as string;
        if (string.IsNullOrWhiteSpace(text)) return TransactionOutcome.Success(data); // no clan state: nothing to add to
        var state = StoredText.ParseObject(text);
        if (state == null) return TransactionOutcome.Abort();
        state["pointClan"] = (long)(StoredText.Number(state["pointClan"]) ?? 0) + points;
        data.Value = state.ToJsonString();
        return TransactionOutcome.Success(data);
    }
}
