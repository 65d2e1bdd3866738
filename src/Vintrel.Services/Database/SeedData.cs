using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>What a freshly created database holds before anyone writes to it.</summary>
public static class SeedData
{
    /// <summary>The empty name registry as its readers expect it: an object holding the list's JSON text.</summary>
    public const string EmptyNameRegistry = "{\"ExistNameUserChecker\":[]}";

    public static JsonNode? For(DatabaseKind kind, string appVersion, string storeLink, string otherStoreLink) => kind switch
    {
        DatabaseKind.RemoteConfig => new JsonObject
        {
            ["GAMEREMOTE"] = new JsonObject
            {
                ["ANDROIDLINK"] = storeLink,
                ["EVENT_CHRISTMAS"] = false,
                ["IOSLINK"] = otherStoreLink,
                ["MAINTENANCE"] = false,
                ["VERSIONGAME"] = appVersion,
            },
            ["SERVERCOUNTER"] = new JsonObject { ["LEAGUECOUNTER"] = 0 },
            ["ExistNameUserChecker"] = new JsonObject { ["ExistNameUserChecker"] = EmptyNameRegistry },
        },
        _ => null,
    };
}
