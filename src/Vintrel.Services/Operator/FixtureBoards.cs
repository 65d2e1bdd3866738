using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Operator;

/// <summary>
/// Fills the leaderboards for trying the game out: every player record gets a league and a tower
/// entry and every clan document a clan and a world-boss entry, with values spread by their place in
/// key order (the clan board takes the clan's experience). An entry already on a board is kept as it
/// is, so real scores are never overwritten.
/// </summary>
internal sealed class FixtureBoards(DatabaseSet databases, Action<string> report)
{
    public const string Root = "RANKING_DATA";
    public const string LeagueBoard = "RANKING_LEAGUE";
    public const string TowerBoard = "RANKING_RANKTOP";
    public const string ClanBoard = "RANKING_CLAN";
    public const string WorldBossBoard = "RANKING_WORLDBOSS";
    public const string ClanData = "CLANDATA";

    private IRealtimeDatabase Boards => databases[DatabaseKind.Leaderboards];

    /// <summary>League points of the n-th fixture player: spread over every medal band.</summary>
    public static int LeaguePoints(int n) => n * 97 % 1400;

    /// <summary>Tower floor of the n-th fixture player.</summary>
    public static int TowerFloor(int n) => 1 + n * 7 % 60;

    /// <summary>World-boss damage of the n-th fixture clan.</summary>
    public static int WorldBossDamage(int n) => (n + 1) * 12345 % 900000;

    public async Task<bool> SeedAsync(Func<Func<string, JsonObject, Task<bool>>, Task<bool>> forEachRecord)
    {
        int player = 0;
        bool players = await forEachRecord(async (key, record) =>
        {
            var profile = Parsed(Text(record["userInfo"]));
            var info = Info(key, Text(profile?["name"]), Text(profile?["linkAvatar"]), Text(profile?["linkFrame"]));
            int n = player++;
            return await AddMissing(LeagueBoard, key, LeaguePoints(n), info) && await AddMissing(TowerBoard, key, TowerFloor(n), info);
        });
        return players && await SeedClans();
    }

    private async Task<bool> SeedClans()
    {
        var read = await databases[DatabaseKind.Clans].ReadAsync(ClanData);
        if (!read.IsCompleted)
        {
            report($"Reading {ClanData} failed: {read.Error}");
            return false;
        }
        int n = 0;
        foreach (var clan in read.Snapshot!.Children)
        {
            var header = Parsed(clan.Child("genClanInfo").Value as string);
            string id = Text(header?["idClan"]) is { Length: > 0 } own ? own : clan.Key!;
            var info = Info(id, Text(header?["nameClan"]), Text(header?["avatarClan"]), Text(header?["frameClan"]));
            double experience = clan.Child("expClan").Value is { } exp ? Convert.ToDouble(exp, CultureInfo.InvariantCulture) : 0;
            if (!await AddMissing(ClanBoard, id, experience, info) || !await AddMissing(WorldBossBoard, id, WorldBossDamage(n++), info)) return false;
        }
        return true;
    }

    /// <summary>Writes the entry unless the board has one for the key already.</summary>
    private async Task<bool> AddMissing(string board, string key, double value, JsonObject info)
    {
        string path = Root + "/" + board + "/" + key;
        if (!DatabasePath.IsValidKey(key))
        {
            report($"\"{key}\" cannot key a board entry; skipped.");
            return true;
        }
        var stored = await Boards.ReadAsync(path);
        if (!stored.IsCompleted)
        {
            report($"Reading {path} failed: {stored.Error}");
            return false;
        }
        if (stored.Snapshot!.Exists)
        {
            report("Kept " + path);
            return true;
        }
        var entry = new JsonObject
        {
            ["value"] = value,
            ["timeSubmit"] = DateTime.Now.ToString(CultureInfo.InvariantCulture),
            ["genRakingInfo"] = info.ToJsonString(),
            ["genRankingSubInfo"] = "",
        };
        var written = await Boards.SetRawJsonAsync(path, entry.ToJsonString());
        if (!written.IsCompleted)
        {
            report($"Writing {path} failed ({written.Error ?? written.Status.ToString()}); stopped.");
            return false;
        }
        report("Wrote " + path);
        return true;
    }

    private static JsonObject Info(string id, string name, string avatar, string frame) => new()
    {
        ["id"] = id,
        ["nameView"] = name,
        ["avatar"] = avatar.Length > 0 ? avatar : "0",
        ["frameAvatar"] = frame.Length > 0 ? frame : "0",
    };

    private static string Text(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    private static JsonObject? Parsed(string? json)
    {
        if (string.IsNullOrEmpty(json)) return null;
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
