using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vintrel.Engine.Json;

namespace Vintrel.Game.User;

/// <summary>
/// Reads the stored profile member into range before it is built: an amount below 0 reads as 0 and
/// one past the largest integer as the largest integer, and a name longer than the rename input allows
/// is cut by its rule (the name the game gives a new player, "OV" and its key, stays). Each repair is
/// logged; what remains invalid fails the read as before.
/// </summary>
internal static class StoredProfile
{
    private static readonly string[] Amounts = typeof(UserInfo).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => field.FieldType == typeof(int)).Select(field => field.Name).ToArray();

    public static UserInfo Read(string text)
    {
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(text);
        }
        catch (JsonException error)
        {
            throw new WireRecordException($"Not a valid {nameof(UserInfo)}: {error.Message}", error);
        }
        if (node is not JsonObject profile) return WireTexts.ReadObject<UserInfo>(text);
        bool repaired = false;
        foreach (string amount in Amounts)
        {
            if (profile[amount] is not JsonValue value || value.GetValueKind() != JsonValueKind.Number || !value.TryGetValue(out double number)) continue;
            int? inRange = number < 0 ? 0 : number > int.MaxValue ? int.MaxValue : null;
            if (inRange is not { } read) continue;
            WireTexts.Report(string.Create(CultureInfo.InvariantCulture, $"The stored profile's {amount} is {value.ToJsonString()}; it is read as {read}."));
            profile[amount] = read;
            repaired = true;
        }
        if (profile["name"] is JsonValue name && name.GetValueKind() == JsonValueKind.String && name.GetValue<string>() is { } full
            && !IsOwnDefaultName(full, profile) && PlayerNameRule.Cut(full) is var cut && cut.Length < full.Length)
        {
            WireTexts.Report(string.Create(CultureInfo.InvariantCulture, $"The stored name has {full.Length} characters; it is read as \"{cut}\"."));
            profile["name"] = cut;
            repaired = true;
        }
        return WireTexts.ReadObject<UserInfo>(repaired ? profile.ToJsonString(PlainJson.Options) : text);
    }

    /// <summary>The name a new player is given ("OV" and its key) is longer than a typed one may be, and stays.</summary>
    private static bool IsOwnDefaultName(string name, JsonObject profile) =>
        profile["id"] is JsonValue id && id.GetValueKind() == JsonValueKind.String
        && name == string.Format(CultureInfo.InvariantCulture, UserInfo.NAME_FORMAT, id.GetValue<string>());
}
