using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The cloud function a clan member's device calls when the clan boss ran out of time with HP left:
/// checks that the clan record says so, then pays every member the configured clan points once per
/// boss instance. Any member can write the clan record, so the payout trusts none of its times: the
/// service keeps its own record of the clan's boss (<see cref="InstanceRoot"/>, written only here):
/// the instance number, the boss it saw, its opening time, whether it was paid and when the clan was
/// last paid, all on the service's clock. A boss the record does not know becomes the next instance,
/// opened no earlier than the last payout; it is paid once, when its lifetime has passed from that
/// opening. Rewriting the boss header therefore pays nothing for a boss already paid, and no clan is
/// paid more often than once a boss lifetime, whatever its members write.
/// </summary>
public sealed class ClanBossTimeUpFunction(DatabaseSet backend, int points, TimeSpan lifetime, WorldClockService clock)
{
    public const string Path = "/TriggerSendClanPointWhenBossClanNotDefeat";

    /// <summary>Service-only: the clan boss instance the service knows of each clan.</summary>
    public const string InstanceRoot = "CLANBOSS_INSTANCE";

    /// <summary>The older claim: the time of the clan's last payout, honoured as such.</summary>
    public const string ClaimRoot = "CLANBOSS_TIMEUP_REWARDED";

    private const string Instance = "instance";
    private const string Boss = "boss";
    private const string OpenedAt = "openedAt";
    private const string Paid = "paid";
    private const string LastPaidAt = "lastPaidAt";

    private enum Outcome
    {
        Paid,
        AlreadyPaid,
        NotDue,
    }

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

        var olderClaim = await clans.ReadAsync(ClaimRoot + "/" + clanId);
        if (!olderClaim.IsCompleted) return WebResponse.Answer(503, olderClaim.Error ?? "The clan's payouts could not be read.");
        var lastPaidBefore = StoredText.Time(olderClaim.Snapshot!.Value as string);

        string boss = (header!["idBoss"]?.ToJsonString() ?? "") + "|" + StoredText.Text(header["genTimeOpen"]);
        var outcome = Outcome.NotDue;
        var claim = await clans.TransactAsync(InstanceRoot + "/" + clanId, data =>
        {
            var known = StoredText.ParseObject(data.Value as string) ?? new JsonObject();
            bool isNew = StoredText.Text(known[Boss]) != boss;
            var record = isNew ? NextInstance(known, boss, opened.Value, lastPaidBefore) : known;
            if (StoredText.Flag(record[Paid])) outcome = Outcome.AlreadyPaid;
            else if (StoredText.Time(StoredText.Text(record[OpenedAt])) is { } start && now >= start + lifetime)
            {
                record[Paid] = true;
                record[LastPaidAt] = StoredText.TimeText(now);
                outcome = Outcome.Paid;
            }
            else outcome = Outcome.NotDue;
            if (!isNew && outcome != Outcome.Paid) return TransactionOutcome.Abort();
            data.Value = record.ToJsonString();
            return TransactionOutcome.Success(data);
        });
        if (claim.Error != null) return WebResponse.Answer(503, claim.Error);
        if (outcome == Outcome.AlreadyPaid) return WebResponse.Ok("Already rewarded.");
        if (outcome == Outcome.NotDue) return WebResponse.Answer(409, "The clan boss has not lived its time on the service's clock yet.");

        var members = StoredText.ParseObject(clan.Child("genListMember").Text)?["listMember"] as JsonArray ?? new JsonArray();
        int rewarded = 0;
        foreach (string id in members.Select(m => StoredText.Text(m?["idUser"])).OfType<string>().Where(DatabasePath.IsValidKey).Distinct())
        {
            var result = await backend[DatabaseKind.Users].TransactAsync("UserData/" + id + "/userClan", AddPoints);
            if (result.Committed && result.Snapshot!.Exists) rewarded++;
        }
        return WebResponse.Ok("Rewarded " + rewarded.ToString(CultureInfo.InvariantCulture) + " members.");
    }

    /// <summary>The record of a boss the service had not seen: the next instance, opened when the header says but not before the clan's last payout.</summary>
    private static JsonObject NextInstance(JsonObject known, string boss, DateTimeOffset headerOpened, DateTimeOffset? olderPayout)
    {
        var lastPaid = StoredText.Time(StoredText.Text(known[LastPaidAt])) ?? olderPayout;
        var start = lastPaid is { } paid && paid > headerOpened ? paid : headerOpened;
        var record = new JsonObject
        {
            [Instance] = (long)(StoredText.Number(known[Instance]) ?? 0) + 1,
            [Boss] = boss,
            [OpenedAt] = StoredText.TimeText(start),
            [Paid] = false,
        };
        if (lastPaid is { } at) record[LastPaidAt] = StoredText.TimeText(at);
        return record;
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
