using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vintrel.Engine.Json;

namespace Vintrel.Services.Host;

/// <summary>Reading the game's records kept as JSON text inside string members.</summary>
internal static class StoredText
{
    /// <summary>The object a JSON text holds; null for an empty or unreadable text.</summary>
    public static JsonObject? ParseObject(string? text) => JsonTree.TryParse(text) as JsonObject;

    public static string? Text(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;

    public static bool Flag(JsonNode? node) => node is JsonValue value && value.GetValueKind() == JsonValueKind.True;

    public static double? Number(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            ? double.Parse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture)
            : null;

    /// <summary>A stored UTC date-time text in the invariant general form (ISO 8601 accepted too).</summary>
    public static DateTimeOffset? Time(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time) ? time : null;

    public static string TimeText(DateTimeOffset time) => time.UtcDateTime.ToString("G", CultureInfo.InvariantCulture);
}
