using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Vintrel.Services.Database;

namespace Vintrel.Services;

/// <summary>The boss rows whose win rewards a mail pays instead of its own attachments.</summary>
public enum MailBossRows
{
    None,
    ClanBoss,
    WorldBoss,
}

/// <summary>The reward mail the e-mail backup function sends: texts and the attachment records as JSON.</summary>
public sealed record RewardMailSettings(string Title, string Content, string UserFrom, JsonArray Rewards)
{
    /// <summary>The mail pays the win rewards of the boss row of this kind that the sender names instead of <see cref="Rewards"/>.</summary>
    public MailBossRows RewardsOfBoss { get; init; }
}

/// <summary>
/// Deployment settings of the services: database names (one file each), the addresses the in-process
/// handlers answer, store links, the backend's reward values and the stand-in keys. Read from a JSON
/// file (services.json beside the program); nothing of this lives in code.
/// </summary>
public sealed partial record ServiceSettings
{
    public const string DefaultFileName = "services.json";

    public required Dictionary<DatabaseKind, string> Databases { get; init; }
    public required string CloudFunctionsAddress { get; init; }
    public required string WorldClockAddress { get; init; }
    public required string ConnectivityProbeAddress { get; init; }
    public required string RestRootAddress { get; init; }
    public string StoreLink { get; init; } = "";
    public string OtherStoreLink { get; init; } = "";

    /// <summary>The one host a store page may be opened on (https only); empty opens none.</summary>
    public string StoreHost { get; init; } = "";
    /// <summary>The hosts player pictures may be downloaded from (https only); empty downloads none.</summary>
    public string[] PictureHosts { get; init; } = [];
    public required RewardMailSettings BackupEmailReward { get; init; }

    /// <summary>The mails the mail service sends for players, by template number; nothing else can be sent.</summary>
    public Dictionary<int, RewardMailSettings> MailTemplates { get; init; } = new();

    /// <summary>The win rewards of each clan boss row of the game's boss table, by row id, as attachment records.</summary>
    public Dictionary<int, JsonArray> ClanBossRewards { get; init; } = new();

    /// <summary>The win rewards of each world boss row of the game's boss table, by row id, as attachment records.</summary>
    public Dictionary<int, JsonArray> WorldBossRewards { get; init; } = new();

    /// <summary>The win rewards by row id of one kind of boss row; empty for <see cref="MailBossRows.None"/>.</summary>
    public IReadOnlyDictionary<int, JsonArray> BossRewards(MailBossRows rows) => rows switch
    {
        MailBossRows.ClanBoss => ClanBossRewards,
        MailBossRows.WorldBoss => WorldBossRewards,
        _ => new Dictionary<int, JsonArray>(),
    };
    public int ClanBossTimeUpPoints { get; init; }

    /// <summary>How long a clan boss lives, in seconds: the time-up payout counts it on the service's own clock.</summary>
    public int ClanBossLifetimeSeconds { get; init; }
    public required string AttributionDeveloperKey { get; init; }
    public required string AppIdentifier { get; init; }

    public static ServiceSettings Load(string path) => Parse(File.ReadAllText(path));

    /// <summary>Reads and checks the settings; throws <see cref="FormatException"/> naming what is wrong.</summary>
    public static ServiceSettings Parse(string json)
    {
        ServiceSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(json, ServiceSettingsJson.Default.ServiceSettings);
        }
        catch (JsonException error)
        {
            throw new FormatException("The service settings are not valid: " + error.Message, error);
        }
        if (settings == null) throw new FormatException("The service settings are empty.");
        settings.Check();
        return settings;
    }

    private void Check()
    {
        foreach (DatabaseKind kind in Enum.GetValues<DatabaseKind>())
        {
            if (!Databases.TryGetValue(kind, out string? name)) throw new FormatException($"No database name is set for {kind}.");
            if (!DatabaseName().IsMatch(name)) throw new FormatException($"The database name \"{name}\" may hold only letters, digits, '-' and '_'.");
        }
        if (Databases.Values.Distinct(StringComparer.OrdinalIgnoreCase).Count() != Databases.Count) throw new FormatException("Two databases share a name.");
        foreach (var (name, address) in new[] { ("cloudFunctionsAddress", CloudFunctionsAddress), ("worldClockAddress", WorldClockAddress), ("connectivityProbeAddress", ConnectivityProbeAddress), ("restRootAddress", RestRootAddress) })
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                throw new FormatException($"{name} must be an absolute http or https address.");
        }
        foreach (var (rows, name) in new[] { (MailBossRows.ClanBoss, "clanBossRewards"), (MailBossRows.WorldBoss, "worldBossRewards") })
        {
            if (MailTemplates.Values.Any(template => template.RewardsOfBoss == rows) && BossRewards(rows).Count == 0)
                throw new FormatException($"A mail template pays {name} rows, but {name} lists no boss row.");
        }
        if (ClanBossTimeUpPoints < 0) throw new FormatException("clanBossTimeUpPoints cannot be negative.");
        if (ClanBossLifetimeSeconds <= 0) throw new FormatException("clanBossLifetimeSeconds must be above 0.");
        if (string.IsNullOrWhiteSpace(AttributionDeveloperKey)) throw new FormatException("attributionDeveloperKey is not set.");
    }

    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9_-]{0,63}$")]
    private static partial Regex DatabaseName();
}

/// <summary>The settings' reader, generated at build time: no reflection when the program starts.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(ServiceSettings))]
internal sealed partial class ServiceSettingsJson : JsonSerializerContext
{
}
