using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vintrel.Engine.Json;

/// <summary>
/// Dynamic JSON: parsing to <see cref="JsonNode"/> trees, typed reads with defaults, and conversion
/// between trees and plain dictionaries and lists (strings, <see cref="long"/> or <see cref="double"/>
/// numbers, bools, nulls). An object that names one key twice is malformed text. The typed reads
/// never throw: anything but an object holding a value of the asked type gives the default.
/// </summary>
public static class JsonTree
{
    /// <summary>The document options every parse uses: a repeated key is refused.</summary>
    public static readonly JsonDocumentOptions ParseOptions = new() { AllowDuplicateProperties = false };

    /// <summary>Parses JSON text; null for malformed or empty text (a repeated key, or a key or string with half a surrogate pair, included).</summary>
    public static JsonNode? TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            var node = JsonNode.Parse(text, null, ParseOptions);
            ReadEveryString(text);
            return node;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // A key or string escaping half a surrogate pair cannot be read as text; text holding one
            // unescaped cannot even be turned into bytes.
            return null;
        }
    }

    /// <summary>Reads every key and string once, so text holding one that cannot be read fails here, not at a later read.</summary>
    private static void ReadEveryString(string text)
    {
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = ParseOptions.MaxDepth });
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName) reader.GetString();
        }
    }

    public static string ToText(JsonNode? node) => node?.ToJsonString() ?? "null";

    public static string GetText(this JsonNode? node, string key, string defaultValue = "") =>
        Member(node, key) is JsonValue value && value.TryGetValue(out string? text) ? text : defaultValue;

    public static long GetLong(this JsonNode? node, string key, long defaultValue = 0) =>
        Member(node, key) is JsonValue value && value.TryGetValue(out long number) ? number : defaultValue;

    public static double GetDouble(this JsonNode? node, string key, double defaultValue = 0) =>
        Member(node, key) is JsonValue value && value.TryGetValue(out double number) ? number : defaultValue;

    public static bool GetBool(this JsonNode? node, string key, bool defaultValue = false) =>
        Member(node, key) is JsonValue value && value.TryGetValue(out bool flag) ? flag : defaultValue;

    private static JsonNode? Member(JsonNode? node, string key) =>
        node is JsonObject obj && obj.TryGetPropertyValue(key, out var member) ? member : null;

    /// <summary>Turns a tree into dictionaries, lists and plain values (integers as long, other numbers as double).</summary>
    public static object? ToPlain(JsonNode? node) => node switch
    {
        null => null,
        JsonObject obj => obj.ToDictionary(pair => pair.Key, pair => ToPlain(pair.Value), StringComparer.Ordinal),
        JsonArray array => array.Select(ToPlain).ToList(),
        JsonValue value => PlainValue(value),
        _ => throw new JsonException("Unknown JSON node."),
    };

    /// <summary>Builds a tree from dictionaries (string keys), lists, strings, numbers, bools and nulls.</summary>
    public static JsonNode? FromPlain(object? value) => value switch
    {
        null => null,
        JsonNode node => node.DeepClone(),
        string text => JsonValue.Create(text),
        bool flag => JsonValue.Create(flag),
        char c => JsonValue.Create(c.ToString()),
        Enum e => JsonValue.Create(Convert.ToInt64(e, CultureInfo.InvariantCulture)),
        int or long or short or byte or sbyte or ushort or uint => JsonValue.Create(Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        ulong big => JsonValue.Create(big),
        float f => JsonValue.Create(f),
        double d => JsonValue.Create(d),
        decimal m => JsonValue.Create(m),
        IDictionary dictionary => FromDictionary(dictionary),
        IEnumerable items => new JsonArray(items.Cast<object?>().Select(FromPlain).ToArray()),
        _ => throw new ArgumentException("Cannot write a " + value.GetType().Name + " as JSON.", nameof(value)),
    };

    private static JsonObject FromDictionary(IDictionary dictionary)
    {
        var obj = new JsonObject();
        foreach (DictionaryEntry entry in dictionary)
        {
            string key = entry.Key as string ?? throw new ArgumentException("JSON object keys must be strings.");
            obj[key] = FromPlain(entry.Value);
        }
        return obj;
    }

    private static object? PlainValue(JsonValue value)
    {
        switch (value.GetValueKind())
        {
            case JsonValueKind.String:
                return value.GetValue<string>();
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            case JsonValueKind.Number:
                if (value.TryGetValue(out long whole)) return whole;
                return value.GetValue<double>();
            default:
                return null;
        }
    }
}
