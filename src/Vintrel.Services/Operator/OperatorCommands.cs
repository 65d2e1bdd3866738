using System.Text.Json.Nodes;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Operator;

/// <summary>
/// Maintenance over every player's record, for operators only: made only with the operator credential.
/// Records are read a page at a time in key order; each write is awaited, and a failed read or write
/// is reported and ends the command (false), so nothing is skipped silently.
/// </summary>
public sealed class OperatorCommands : IAdminRecords
{
    public const string UserData = "UserData";
    public const string BackupRoot = "GAMEREMOTE";
    public const string BackupMember = "backupID";
    public const string NameRegistryNode = "ExistNameUserChecker";
    public const int PageSize = 100;

    /// <summary>The members that may be cleared in all records, with the value each gets.</summary>
    public static readonly IReadOnlyDictionary<string, string> ClearableMembers = new Dictionary<string, string>
    {
        ["userMessageReceive"] = "{\"listMail\":[]}",
        ["userRunes"] = "",
        ["userRuneReference"] = "",
        ["userMaterials"] = "",
        ["userShop"] = "",
        ["userHeroes"] = "",
        ["userTutorial"] = "",
    };

    private readonly DatabaseSet databases;
    private readonly Action<string> report;

    private OperatorCommands(DatabaseSet databases, Action<string> report)
    {
        this.databases = databases;
        this.report = report;
    }

    /// <summary>Refuses (<see cref="UnauthorizedAccessException"/>) unless the credential matches the deployment's verifier.</summary>
    public static OperatorCommands Open(DatabaseSet databases, string? credential, OperatorVerifier? verifier, Action<string> report)
    {
        ArgumentNullException.ThrowIfNull(databases);
        if (verifier?.Matches(credential) != true)
            throw new UnauthorizedAccessException("The operator credential is missing or does not match the deployment's.");
        return new OperatorCommands(databases, report ?? (_ => { }));
    }

    private IRealtimeDatabase Users => databases[DatabaseKind.Users];

    /// <summary>Every record, a page at a time by key; stops with false when a page cannot be read.</summary>
    public async Task<bool> ForEachRecordAsync(Func<string, JsonObject, Task<bool>> each)
    {
        string? after = null;
        while (true)
        {
            var page = await ReadRecordPageAsync(after);
            if (page is null) return false;
            foreach (var (key, raw) in page.Records)
            {
                if (JsonNode.Parse(raw) is not JsonObject record)
                {
                    report($"The record {key} is not an object; stopped.");
                    return false;
                }
                if (!await each(key, record)) return false;
            }
            if (page.After is null) return true;
            after = page.After;
        }
    }

    /// <summary>
    /// Up to <paramref name="size"/> records after the key <paramref name="after"/> (from the first when null), in
    /// key order, each as its raw JSON; null (reported) when the page cannot be read.
    /// </summary>
    public async Task<RecordPage?> ReadRecordPageAsync(string? after, int size = PageSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        var page = await Users.QueryAsync(UserData, new QueryShape(QueryShape.ByKey, after is null ? null : new QueryBound(after, null), LimitFirst: size + 1));
        if (!page.IsCompleted)
        {
            report($"Reading the records after \"{after}\" failed: {page.Error}");
            return null;
        }
        var records = page.Snapshot!.Children.Where(c => c.Key != after).Take(size)
            .Select(c => new KeyValuePair<string, string>(c.Key!, c.GetRawJsonValue() ?? "null")).ToList();
        return new RecordPage(records, records.Count < size ? null : records[^1].Key);
    }

    /// <summary>One record's raw JSON; null when it is missing, or (reported) when it cannot be read.</summary>
    public async Task<string?> ReadRecordAsync(string key)
    {
        CheckKey(key);
        var read = await Users.ReadAsync(UserData + "/" + key);
        if (!read.IsCompleted)
        {
            report($"Reading the record {key} failed: {read.Error}");
            return null;
        }
        return read.Snapshot is { Exists: true } found ? found.GetRawJsonValue() : null;
    }

    /// <summary>Replaces one record whole with <paramref name="json"/> (a JSON object).</summary>
    public async Task<bool> WriteRecordAsync(string key, string json)
    {
        CheckKey(key);
        if (JsonNode.Parse(json) is not JsonObject) throw new ArgumentException($"The record for {key} is not a JSON object.", nameof(json));
        return Reported(await Users.SetRawJsonAsync(UserData + "/" + key, json), UserData + "/" + key);
    }

    public IDisposable WatchRecord(string key, Action<string?> notice)
    {
        CheckKey(key);
        return Users.ListenValueChanged(UserData + "/" + key, change => notice(change.Error));
    }

    /// <summary>The database of <paramref name="kind"/>, for the admin screens' clan and leaderboard clients.</summary>
    public IRealtimeDatabase Database(DatabaseKind kind) => databases[kind];

    /// <summary>Writes the member's empty value into every record.</summary>
    public Task<bool> ClearMemberAsync(string member)
    {
        if (!ClearableMembers.TryGetValue(member, out string? value))
            throw new ArgumentException($"\"{member}\" is not a member that can be cleared ({string.Join(", ", ClearableMembers.Keys)}).", nameof(member));
        return ForEachRecordAsync((key, _) => WriteAsync(Users, UserData + "/" + key + "/" + member, value));
    }

    /// <summary>Writes each record's profile member back as it is, one record after the other.</summary>
    public Task<bool> FixUserServerAsync() =>
        ForEachRecordAsync((key, record) => WriteAsync(Users, UserData + "/" + key + "/userInfo", Member(record, "userInfo")));

    /// <summary>Rebuilds the backup-id database from the records: each record's backup list under its key.</summary>
    public Task<bool> FixUserBackupAsync() =>
        ForEachRecordAsync((key, record) => WriteAsync(databases[DatabaseKind.BackupIds], BackupRoot + "/" + key + "/" + BackupMember, Member(record, "userIDBackup")));

    /// <summary>Replaces the name registry with one entry {name, id} per record, in key order.</summary>
    public async Task<bool> RebuildNameRegistryAsync()
    {
        var names = new JsonArray();
        bool read = await ForEachRecordAsync((key, record) =>
        {
            string? name = (JsonNode.Parse(Member(record, "userInfo") is { Length: > 0 } info ? info : "{}") as JsonObject)?["name"]?.GetValue<string>();
            names.Add(new JsonObject { ["name"] = name ?? "", ["id"] = key });
            return Task.FromResult(true);
        });
        if (!read) return false;
        string list = new JsonObject { [NameRegistryNode] = names }.ToJsonString();
        var done = await databases[DatabaseKind.RemoteConfig].SetRawJsonAsync(NameRegistryNode, new JsonObject { [NameRegistryNode] = list }.ToJsonString());
        return Reported(done, NameRegistryNode);
    }

    /// <summary>Adds fixture entries to the leaderboards for every record and clan that has none there.</summary>
    public Task<bool> SeedBoardsAsync() => new FixtureBoards(databases, report).SeedAsync(ForEachRecordAsync);

    /// <summary>Makes a level-3 clan led by the player <paramref name="userKey"/> and records it as that player's clan.</summary>
    public Task<bool> SeedFixtureClanAsync(string userKey) => new FixtureClan(databases, report).SeedAsync(userKey);

    /// <summary>Adds fixture players and clans, and fixture join requests to the other players' clans.</summary>
    public Task<bool> SeedClansAsync() => new FixtureClans(databases, report).SeedAsync(ForEachRecordAsync);

    /// <summary>Replaces the world-boss set by the rows <paramref name="ids"/> of the boss table text (the main boss first), opened now.</summary>
    public Task<bool> SeedWorldBossesAsync(string bossTable, IReadOnlyList<int> ids) =>
        new FixtureWorldBosses(databases, report, () => DateTimeOffset.UtcNow).SeedAsync(FixtureWorldBosses.ReadTable(bossTable, ids));

    /// <summary>Deletes one record.</summary>
    public async Task<bool> RemoveUserAsync(string key)
    {
        CheckKey(key);
        return Reported(await Users.RemoveAsync(UserData + "/" + key), UserData + "/" + key);
    }

    private static void CheckKey(string key)
    {
        if (!DatabasePath.IsValidKey(key)) throw new ArgumentException($"\"{key}\" is not a user key.", nameof(key));
    }

    private static string Member(JsonObject record, string member) =>
        record[member] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    private async Task<bool> WriteAsync(IRealtimeDatabase database, string path, string value) =>
        Reported(await database.SetValueAsync(path, value), path);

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
}

/// <summary>A page of records in key order; <see cref="After"/> is the key to read the next page after, null on the last page.</summary>
public sealed record RecordPage(IReadOnlyList<KeyValuePair<string, string>> Records, string? After);
