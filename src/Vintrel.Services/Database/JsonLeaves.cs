using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>
/// Converts between JSON values and the stored form: one row per leaf, keyed by its path. Nulls and
/// empty objects hold nothing; arrays are stored as objects keyed "0", "1", …; numbers are kept in a
/// normal form (integral values without a fraction).
/// </summary>
public static class JsonLeaves
{
    public static readonly JsonSerializerOptions WriteOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    internal static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = false };

    /// <summary>At most 64 levels, and an object may not name one key twice.</summary>
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 64, AllowDuplicateProperties = false };

    /// <summary>Parses raw JSON; throws <see cref="FormatException"/> with the reason when it is not valid (a repeated key included).</summary>
    public static JsonNode? Parse(string? json)
    {
        if (json == null) return null;
        try
        {
            return JsonNode.Parse(json, NodeOptions, DocumentOptions);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException("Not valid JSON: " + error.Message, error);
        }
    }

    /// <summary>
    /// The leaves of raw JSON as (relative path, literal) without building a tree: strings keep their
    /// literal as written. Throws <see cref="FormatException"/> for invalid JSON (a repeated key included),
    /// invalid keys or numbers out of range.
    /// </summary>
    public static List<KeyValuePair<string, string>> FlattenJson(string? json)
    {
        var leaves = new List<KeyValuePair<string, string>>();
        if (json == null) return leaves;
        try
        {
            using var document = JsonDocument.Parse(json, DocumentOptions);
            Flatten(document.RootElement, "", leaves);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // A key or text escaping half a surrogate pair cannot be read as text; one holding it
            // unescaped cannot be turned into bytes.
            throw new FormatException("Not valid JSON: " + error.Message, error);
        }
        return leaves;
    }

    private static void Flatten(JsonElement element, string prefix, List<KeyValuePair<string, string>> leaves)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    if (!DatabasePath.IsValidKey(property.Name)) throw new FormatException($"\"{property.Name}\" is not a valid key.");
                    Flatten(property.Value, prefix.Length == 0 ? property.Name : prefix + "/" + property.Name, leaves);
                }
                return;
            case JsonValueKind.Array:
                int i = 0;
                foreach (var item in element.EnumerateArray())
                {
                    Flatten(item, prefix.Length == 0 ? Index(i) : prefix + "/" + Index(i), leaves);
                    i++;
                }
                return;
            case JsonValueKind.Null:
                return;
            case JsonValueKind.Number:
                leaves.Add(new(prefix, NumberLiteral(element.GetDouble())));
                return;
            case JsonValueKind.String:
                _ = element.GetString(); // a text with half a surrogate pair could be stored but never read back
                leaves.Add(new(prefix, element.GetRawText()));
                return;
            default:
                leaves.Add(new(prefix, element.GetRawText()));
                return;
        }
    }

    /// <summary>The leaves of a value as (path relative to the value, JSON literal); checks every key.</summary>
    public static List<KeyValuePair<string, string>> Flatten(JsonNode? node) =>
        TextMembers(node) ?? FlattenJson(node?.ToJsonString(WriteOptions));

    /// <summary>
    /// The leaves of an object whose members are all texts (a record of text members), written straight
    /// from the texts; null for any other value, which takes the general way.
    /// </summary>
    private static List<KeyValuePair<string, string>>? TextMembers(JsonNode? node)
    {
        if (node is not JsonObject members || members.Count == 0) return null;
        var leaves = new List<KeyValuePair<string, string>>(members.Count);
        foreach (var (key, value) in members)
        {
            if (value is not JsonValue text || !text.TryGetValue(out string? literal) || literal == null) return null;
            if (!DatabasePath.IsValidKey(key)) throw new FormatException($"\"{key}\" is not a valid key.");
            leaves.Add(new(key, TextLiteral(literal)));
        }
        return leaves;
    }

    /// <summary>
    /// JSON literals of texts, by the text instance: a record written again and again mostly holds the
    /// same text instances, and each is escaped once. Entries go with their texts.
    /// </summary>
    private static readonly ConditionalWeakTable<string, string> TextLiterals = new();

    /// <summary>The other way: the text each of those literals holds, by the literal instance.</summary>
    private static readonly ConditionalWeakTable<string, string> LiteralTexts = new();

    /// <summary>
    /// The text a literal holds when that literal instance was written here from a text member; else
    /// null. A record read back from what it wrote then parses none of its texts.
    /// </summary>
    internal static string? TextOfLiteral(string literal) => LiteralTexts.TryGetValue(literal, out string? text) ? text : null;

    private static string TextLiteral(string text)
    {
        if (TextLiterals.TryGetValue(text, out string? literal)) return literal;
        if (!IsWholeText(text)) throw new FormatException("Not valid JSON: a text holds half a surrogate pair.");
        literal = WriteLiteral(text);
        TextLiterals.AddOrUpdate(text, literal);
        LiteralTexts.AddOrUpdate(literal, text);
        return literal;
    }

    [ThreadStatic] private static ArrayBufferWriter<byte>? literalBuffer;
    [ThreadStatic] private static Utf8JsonWriter? literalWriter;

    /// <summary>The text as the serializer writes it with <see cref="WriteOptions"/>, through a writer kept per thread.</summary>
    private static string WriteLiteral(string text)
    {
        var buffer = literalBuffer ??= new ArrayBufferWriter<byte>(4096);
        buffer.ResetWrittenCount();
        var writer = literalWriter ??= new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = WriteOptions.Encoder, SkipValidation = true });
        writer.Reset(buffer);
        writer.WriteStringValue(text);
        writer.Flush();
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static bool IsWholeText(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i])) continue;
            if (!char.IsHighSurrogate(text[i]) || i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])) return false;
            i++;
        }
        return true;
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number a JSON number value holds, whatever type it was made from.</summary>
    public static double NumberOf(JsonValue value) => double.Parse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static string NumberLiteral(double number)
    {
        if (!double.IsFinite(number)) throw new FormatException("Numbers must be finite.");
        if (Math.Floor(number) == number && Math.Abs(number) < 9e15) return ((long)number).ToString(CultureInfo.InvariantCulture);
        return number.ToString("R", CultureInfo.InvariantCulture);
    }

    /// <summary>Builds the value from its leaves (paths relative to the value); children come out in key order.</summary>
    public static JsonNode? Build(IEnumerable<KeyValuePair<string, string>> leaves) => LeafTree.Build(leaves);

    /// <summary>The compact JSON text of a value (children in the order held), or null when absent.</summary>
    public static string? ToJson(JsonNode? node) => node?.ToJsonString(WriteOptions);

    /// <summary>Rebuilds a value so that its object keys are in key order and empty branches are gone.</summary>
    public static JsonNode? Normalised(JsonNode? node) => Build(Flatten(node));
}
