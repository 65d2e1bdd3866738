/*
 * Seeds test players and clans through two databases: player records in the users database, clan
 * documents and join requests in the clans database. SeedAsync picks a template record, writes the
 * players, then the clans, and lastly adds the join requests. Every write is awaited, and the
 * first failed read or write is reported and ends the run with false, leaving earlier writes in
 * place. A later run continues from there, because stored keys and requests already present are
 * kept.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Operator;

/// <summary>
/// Fixture players and clans for trying the clans out: seven players made from the first stored
/// record (their own key, name, level and clan state, an empty mailbox), two clans of five of them,
/// and join requests from the other two to every clan a player who is not a fixture leads. What is
/// stored already is kept: a player or clan with a fixture key is written only when absent, and a
/// request only when the clan does not list the asker.
/// </summary>
internal sealed class FixtureClans(DatabaseSet databases, Action<string> report)
{
    public const string UserData = "UserData";
    public const string ClanData = "CLANDATA";
    /// <summary>
    /// Doubles as the mark by which SeedAsync recognises fixture records, so every key in Players
    /// must start with it.
    /// </summary>
    public const string PlayerPrefix = "fixturePlayer";

    /// <summary>The fixture players: key, name and experience.</summary>
    public static readonly IReadOnlyList<(string Key, string Name, int Exp)> Players =
    [
        (PlayerPrefix + "01", "Ayla", 5200), (PlayerPrefix + "02", "Borin", 3100), (PlayerPrefix + "03", "Cedric", 900),
        (PlayerPrefix + "04", "Dara", 7400), (PlayerPrefix + "05", "Elwin", 1800), (PlayerPrefix + "06", "Fenna", 2600),
        (PlayerPrefix + "07", "Gwen", 400),
    ];

    /// <summary>The fixture clans: key, name, icon, experience and members (leader first, then the vice leader).</summary>
    public static readonly IReadOnlyList<(string Key, string Name, int Icon, int Exp, string[] Members)> Clans =
    [
        ("fixtureClan01", "Iron Wolves", 1, 2500, [Players[0].Key, Players[1].Key, Players[2].Key]),
        ("fixtureClan02", "Silver Owls", 3, 14000, [Players[3].Key, Players[4].Key]),
    ];

    /// <summary>The fixture players in no clan, who ask to join the other players' clans.</summary>
    public static readonly IReadOnlyList<string> Askers = [Players[5].Key, Players[6].Key];

    private IRealtimeDatabase Users => databases[DatabaseKind.Users];

    private IRealtimeDatabase ClanStore => databases[DatabaseKind.Clans];

    /// <summary>
    /// forEachRecord calls its callback with each player's key and parsed record, and gives false
    /// when the scan fails or the callback returns false.
    /// </summary>
    public async Task<bool> SeedAsync(Func<Func<string, JsonObject, Task<bool>>, Task<bool>> forEachRecord)
    {
        JsonObject? template = null;
        var leaders = new List<string>();
        if (!await forEachRecord((key, record) =>
            {
                // Without this skip a second run could take a fixture as its template. True is
                // returned even once a template is found, since false would make the whole scan
                // count as failed.
                if (key.StartsWith(PlayerPrefix, StringComparison.Ordinal)) return Task.FromResult(true);
                template ??= record;
                return Task.FromResult(true);
            }))
            return false;
        if (template is null)
        {
            report("There is no player record to make the fixture players from: start the game once, then run this again.");
            return false;
        }
        foreach (var (key, name, exp) in Players)
        {
            // For a player in no clan, FirstOrDefault gives a default tuple whose Key is null,
            // which becomes an empty clan id below.
            string? clan = Clans.FirstOrDefault(c => c.Members.Contains(key)).Key;
            if (!await WriteMissing(Users, UserData + "/" + key, () => Player(template, key, name, exp, clan ?? "").ToJsonString())) return false;
        }
        // Clans follow the players, so a clan is written only once all the members it lists have
        // records.
        foreach (var clan in Clans)
            if (!await WriteMissing(ClanStore, ClanData + "/" + clan.Key, () => Clan(clan.Key, clan.Name, clan.Icon, clan.Exp, clan.Members).ToJsonString())) return false;
        return await AskToJoinOthersClans();
    }

    private async Task<bool> AskToJoinOthersClans()
    {
        var read = await ClanStore.ReadAsync(ClanData);
        if (!read.IsCompleted)
        {
            report($"Reading {ClanData} failed: {read.Error}");
            return false;
        }
        foreach (var clan in read.Snapshot!.Children)
        {
            if (clan.Key!.StartsWith("fixtureClan", StringComparison.Ordinal)) continue;
            // The requests are stored as JSON text. Empty or malformed text, or text without a
            // listMember array, counts as no requests and a new list is started.
            var requests = Parsed(clan.Child("genListMemberRequest").Value as string)?["listMember"] as JsonArray ?? [];
            var asking = Askers.Where(asker => !requests.Any(r => r?["idUser"]?.GetValue<string>() == asker)).ToList();
            if (asking.Count == 0)
            {
                report("Kept the requests of " + clan.Key);
                continue;
            }
            foreach (string asker in asking) requests.Add(Entry(asker, 2));
            string path = ClanData + "/" + clan.Key + "/genListMemberRequest";
            // A JsonNode can have only one parent, and a parsed array still belongs to its old
            // object, so adding it here without DeepClone would throw.
            var written = await ClanStore.SetValueAsync(path, new JsonObject { ["listMember"] = requests.DeepClone() }.ToJsonString());
            if (!Reported(written, path)) return false;
        }
        return true;
    }

    private static JsonObject Player(JsonObject template, string key, string name, int exp, string clan)
    {
        // The template is shared by all the players, so each one changes its own copy; members not
        // set below keep the template's values.
        var record = (JsonObject)template.DeepClone();
        var info = Parsed(Text(record["userInfo"])) ?? [];
        info["id"] = key;
        info["name"] = name;
        info["exp"] = exp;
        // Gives an avatar number from 0 to 7 as text: 3100 % 8 is 4, 5200 % 8 is 0.
        info["linkAvatar"] = (exp % 8).ToString(CultureInfo.InvariantCulture);
        info["linkFrame"] = "0";
        record["userInfo"] = info.ToJsonString();
        record["userClan"] = new JsonObject
        {
            ["idClanJoin"] = clan,
            ["listClanSendRequest"] = new JsonArray(),
            ["listUserSend"] = new JsonArray(),
            ["pointClan"] = 0,
        }.ToJsonString();
        record["userMessageReceive"] = "{\"listMail\":[]}";
        // Drops the copied player's backup list, which FixUserBackupAsync would otherwise store
        // under the fixture's key.
        record["userIDBackup"] = "";
        return record;
    }

    /// <summary>
    /// Nested parts are stored as JSON text inside the document. A member's role is its position
    /// capped at 2, so three members get 0, 1 and 2; members must not be empty, as the log names
    /// the first.
    /// </summary>
    private static JsonObject Clan(string key, string name, int icon, int exp, string[] members) => new()
    {
        ["expClan"] = exp,
        ["genClanInfo"] = new JsonObject
        {
            ["idClan"] = key,
            ["nameClan"] = name,
            ["avatarClan"] = icon.ToString(CultureInfo.InvariantCulture),
            ["frameClan"] = "0",
            ["amountOpenMiniBoss"] = 2,
            ["amountOpenBigBoss"] = 1,
        }.ToJsonString(),
        ["genListMember"] = new JsonObject { ["listMember"] = new JsonArray(members.Select((m, i) => (JsonNode)Entry(m, Math.Min(i, 2))).ToArray()) }.ToJsonString(),
        ["genListMemberRequest"] = "",
        ["genListLog"] = new JsonObject
        {
            ["listLogContent"] = new JsonArray(new JsonObject
            {
                ["timeLog"] = DateTime.UtcNow.ToString(CultureInfo.InvariantCulture),
                ["contentLog"] = "Clan is created successfully by " + members[0],
            }),
        }.ToJsonString(),
        ["genListFrameClan"] = "",
    };

    /// <summary>
    /// Serves both member lists and join requests, and builds a new node per call because a node
    /// cannot sit in two lists.
    /// </summary>
    private static JsonObject Entry(string user, int role) => new() { ["idUser"] = user, ["typeRole"] = role, ["levelClanReward"] = 0 };

    /// <summary>
    /// Calls json only when the path holds nothing. A failed read gives false instead of counting
    /// as absent, so it cannot lead to an overwrite; a kept value counts as success.
    /// </summary>
    private async Task<bool> WriteMissing(IRealtimeDatabase database, string path, Func<string> json)
    {
        var stored = await database.ReadAsync(path);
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
        return Reported(await database.SetRawJsonAsync(path, json()), path);
    }

    /// <summary>
    /// Passes the write's success on, so callers can stop on false; the status stands in when the
    /// result carries no error text.
    /// </summary>
    private bool Reported(WriteResult result, string path)
    {
        if (result.IsCompleted)
        {
            report("Wrote " + path);
            return true;
        }
        report($"Writing {path} failed ({result.Error ?? result.Status.ToString()}); stopped.");
        return false;
    }

    /// <summary>
    /// A missing member or one that is not a string gives empty text, which Parsed turns into null.
    /// </summary>
    private static string Text(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary>
    /// Null covers empty text, malformed JSON and valid JSON that is not an object, such as an
    /// array, so callers need one fallback only.
    /// </summary>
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
