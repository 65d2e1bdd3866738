using System.Text.Json;
using Vintrel.Engine.Json;

namespace Vintrel.Game.Social;

/// <summary>The JSON texts of the records nested in a clan document.</summary>
internal static class ClanText
{
    /// <summary>The record of a text; none for an empty or missing text; <see cref="JsonException"/> for text that gives no record.</summary>
    public static T? Read<T>(string? text) where T : class =>
        string.IsNullOrEmpty(text) ? null : PlainJson.Deserialize<T>(text);

    /// <summary>The record of a text, or a new one for an empty or missing text.</summary>
    public static T ReadOrNew<T>(string? text) where T : class, new() => Read<T>(text) ?? new T();

    public static string Write<T>(T record) => PlainJson.Serialize(record);
}
