using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>
/// An immutable view of the value at one path as it was read: whether it exists, its key, its typed
/// value, its raw JSON and its children (in key order, or in query order for a query result).
/// </summary>
public sealed class DataSnapshot
{
    private readonly JsonNode? node;

    public DataSnapshot(string? key, JsonNode? node)
    {
        Key = key;
        this.node = node;
    }

    public string? Key { get; }
    public bool Exists => node != null;

    /// <summary>
    /// The value: a string, a long (integral numbers), a double, a bool, an ordered dictionary of
    /// child values for an object, a list for an array; null when absent.
    /// </summary>
    public object? Value => ToValue(node);

    public string? GetRawJsonValue() => JsonLeaves.ToJson(node);

    /// <summary>The value read by the serializer straight from the tree, without writing its text; default when absent.</summary>
    public T? Deserialize<T>(JsonSerializerOptions options) => node is null ? default : node.Deserialize<T>(options);

    /// <summary>The value's text form: a string as it is, anything else as JSON; null when absent.</summary>
    public string? Text => node is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : GetRawJsonValue();

    /// <summary>The value when it is a JSON number, read without building its text; false for anything else.</summary>
    public bool TryGetNumber(out double number) => TryNumber(node, out number);

    /// <summary>The value of a direct child when it is a JSON number; false when absent or anything else.</summary>
    public bool TryGetNumber(string childKey, out double number) => TryNumber(Step(node, childKey), out number);

    private static bool TryNumber(JsonNode? node, out double number)
    {
        number = 0;
        return node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue(out number);
    }

    public bool HasChildren => ChildrenCount > 0;

    public int ChildrenCount => node switch
    {
        JsonObject o => o.Count,
        JsonArray a => a.Count,
        _ => 0,
    };

    public IEnumerable<DataSnapshot> Children
    {
        get
        {
            switch (node)
            {
                case JsonObject o:
                    foreach (var (key, child) in o) yield return new DataSnapshot(key, child);
                    break;
                case JsonArray a:
                    for (int i = 0; i < a.Count; i++) yield return new DataSnapshot(i.ToString(CultureInfo.InvariantCulture), a[i]);
                    break;
            }
        }
    }

    public bool HasChild(string path) => Child(path).Exists;

    /// <summary>The snapshot of a descendant (absent when there is none).</summary>
    public DataSnapshot Child(string path)
    {
        string normal = DatabasePath.Normalise(path);
        if (normal.Length == 0) return this;
        JsonNode? at = node;
        foreach (string key in normal.Split('/')) at = Step(at, key);
        return new DataSnapshot(DatabasePath.LastKey(normal), at);
    }

    internal static JsonNode? Step(JsonNode? node, string key) => node switch
    {
        JsonObject o => o.TryGetPropertyValue(key, out var child) ? child : null,
        JsonArray a => KeyOrder.TryInteger(key, out int i) && i >= 0 && i < a.Count ? a[i] : null,
        _ => null,
    };

    internal JsonNode? Node => node;

    /// <summary>
    /// Opens the value's own members now (a parsed object or array builds them on first use), so that a listener
    /// reading a direct child on the main thread builds nothing there; the deeper levels stay as they are.
    /// </summary>
    internal DataSnapshot WithMembersOpen()
    {
        _ = ChildrenCount;
        return this;
    }

    internal static object? ToValue(JsonNode? node)
    {
        switch (node)
        {
            case null: return null;
            case JsonObject o:
                var map = new Dictionary<string, object?>();
                foreach (var (key, child) in o) map[key] = ToValue(child);
                return map;
            case JsonArray a:
                return a.Select(ToValue).ToList();
            default:
                var value = node.AsValue();
                switch (value.GetValueKind())
                {
                    case JsonValueKind.String: return value.GetValue<string>();
                    case JsonValueKind.True: return true;
                    case JsonValueKind.False: return false;
                    default:
                        double d = JsonLeaves.NumberOf(value);
                        return Math.Floor(d) == d && Math.Abs(d) < 9e15 ? (long)d : (object)d;
                }
        }
    }

    public override string ToString() => $"{Key ?? "/"} = {GetRawJsonValue() ?? "(absent)"}";
}
