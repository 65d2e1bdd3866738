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

    private static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = false };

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

    private static string TextLiteral(string text)
    {
        if (TextLiterals.TryGetValue(text, out string? literal)) return literal;
        if (!IsWholeText(text)) throw new FormatException("Not valid JSON: a text holds half a surrogate pair.");
        literal = JsonSerializer.Serialize(text, WriteOptions);
        TextLiterals.AddOrUpdate(text, literal);
        return literal;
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
    public static JsonNode? Build(IEnumerable<KeyValuePair<string, string>> leaves)
    {
        Branch? root = null;
        string? rootLiteral = null;
        var keys = new KeyPool();
        long textLength = 0;
        foreach (var (path, literal) in leaves)
        {
            if (path.Length == 0)
            {
                rootLiteral = literal;
                continue;
            }
            root ??= new Branch();
            Branch at = root;
            ReadOnlySpan<char> rest = path;
            for (int slash = rest.IndexOf('/'); slash >= 0; slash = rest.IndexOf('/'))
            {
                at = at.Branches(rest[..slash], keys);
                rest = rest[(slash + 1)..];
            }
            at.Set(rest, literal, keys);
            textLength += path.Length + literal.Length + 4;
        }
        if (root != null) return ParseTree(root, textLength);
        return rootLiteral == null ? null : JsonNode.Parse(rootLiteral);
    }

    /// <summary>No depth limit: stored paths may nest deeper than a written value may.</summary>
    private static readonly JsonDocumentOptions TreeOptions = new() { MaxDepth = int.MaxValue };

    /// <summary>
    /// Writes the tree out as one JSON text and parses that once, not each stored literal apart. The
    /// nodes read from the text in place (it is never written again), so it is not copied.
    /// </summary>
    private static JsonNode ParseTree(Branch root, long textLength)
    {
        var text = new ArrayBufferWriter<byte>((int)Math.Min(textLength + 16, Array.MaxLength));
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Encoder = WriteOptions.Encoder, SkipValidation = true, MaxDepth = int.MaxValue }))
            root.Write(writer);
        var element = JsonDocument.Parse(text.WrittenMemory, TreeOptions).RootElement;
        return element.ValueKind == JsonValueKind.Array ? JsonArray.Create(element, NodeOptions)! : JsonObject.Create(element, NodeOptions)!;
    }

    /// <summary>The compact JSON text of a value (children in the order held), or null when absent.</summary>
    public static string? ToJson(JsonNode? node) => node?.ToJsonString(WriteOptions);

    /// <summary>Rebuilds a value so that its object keys are in key order and empty branches are gone.</summary>
    public static JsonNode? Normalised(JsonNode? node) => Build(Flatten(node));

    /// <summary>One instance of each key text met while building, looked up without cutting it out of its path.</summary>
    private sealed class KeyPool
    {
        private readonly Dictionary<string, string> keys = new(StringComparer.Ordinal);
        private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> bySpan;

        public KeyPool() => bySpan = keys.GetAlternateLookup<ReadOnlySpan<char>>();

        public string Of(ReadOnlySpan<char> key)
        {
            if (bySpan.TryGetValue(key, out string? known)) return known;
            string made = key.ToString();
            keys.Add(made, made);
            return made;
        }
    }

    /// <summary>
    /// A node being built: its children gathered unordered, put in key order once, when it is written.
    /// A few children are found by a walk of the list; past that, by an index of their keys.
    /// </summary>
    private sealed class Branch
    {
        private const int WalkedChildren = 8;

        private readonly List<(string Key, object Child)> children = new(4);
        private Dictionary<string, int>? index;
        private int last = -1;

        public Branch Branches(ReadOnlySpan<char> key, KeyPool keys)
        {
            int at = Find(key);
            if (at >= 0 && children[at].Child is Branch branch) return branch;
            var fresh = new Branch();
            Put(at, key, fresh, keys);
            return fresh;
        }

        public void Set(ReadOnlySpan<char> key, string literal, KeyPool keys) => Put(Find(key), key, literal, keys);

        private void Put(int at, ReadOnlySpan<char> key, object child, KeyPool keys)
        {
            if (at >= 0)
            {
                children[at] = (children[at].Key, child);
                return;
            }
            string name = keys.Of(key);
            last = children.Count;
            children.Add((name, child));
            if (index != null) index.Add(name, last);
            else if (children.Count > WalkedChildren)
            {
                index = new Dictionary<string, int>(children.Count * 2, StringComparer.Ordinal);
                for (int i = 0; i < children.Count; i++) index.Add(children[i].Key, i);
            }
        }

        /// <summary>The place of the child with the key, or -1. The child met last is tried first: rows of one child mostly come together.</summary>
        private int Find(ReadOnlySpan<char> key)
        {
            if (last >= 0 && key.SequenceEqual(children[last].Key)) return last;
            int found = -1;
            if (index != null)
            {
                if (index.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out int i)) found = i;
            }
            else
            {
                for (int i = 0; i < children.Count && found < 0; i++)
                    if (key.SequenceEqual(children[i].Key)) found = i;
            }
            if (found >= 0) last = found;
            return found;
        }

        public void Write(Utf8JsonWriter writer)
        {
            children.Sort(static (a, b) => KeyOrder.Instance.Compare(a.Key, b.Key));
            bool isArray = true;
            for (int i = 0; i < children.Count && isArray; i++)
                isArray = KeyOrder.TryInteger(children[i].Key, out int position) && position == i;
            if (isArray) writer.WriteStartArray();
            else writer.WriteStartObject();
            foreach (var (key, child) in children)
            {
                if (!isArray) writer.WritePropertyName(key);
                if (child is Branch branch) branch.Write(writer);
                else writer.WriteRawValue((string)child, skipInputValidation: false);
            }
            if (isArray) writer.WriteEndArray();
            else writer.WriteEndObject();
        }
    }
}
