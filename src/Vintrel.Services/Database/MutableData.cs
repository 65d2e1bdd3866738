/*
 * Lets a transaction update read and change a JSON tree, and carries its decision to commit or
 * abort. The tree hangs from the root instance; a child handle finds its value through its parent
 * and key, so handles of one root see each other's writes. Reads go through `Current`, writes
 * through `Replace`, which makes the parents objects on the way up. The update ends by returning a
 * `TransactionOutcome`.
 */
using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>
/// The value a transaction update works on: a private copy of the stored value. Changes made through
/// it (or its children) are what commits.
/// </summary>
public sealed class MutableData
{
    private readonly MutableData? parent;
    private JsonNode? node;

    /// <summary>
    /// Keeps the node without copying it, and writes through child handles change it in place, so
    /// the caller must hand over a node it shares with nobody.
    /// </summary>
    internal MutableData(string? key, JsonNode? node)
    {
        Key = key;
        this.node = node;
    }

    private MutableData(MutableData parent, string key)
    {
        this.parent = parent;
        Key = key;
        node = DataSnapshot.Step(parent.node, key);
    }

    public string? Key { get; }

    /// <summary>The typed value (see <see cref="DataSnapshot.Value"/>); setting it replaces this node.</summary>
    public object? Value
    {
        get => DataSnapshot.ToValue(Current);
        set => Replace(ToNode(value));
    }

    public string? GetRawJsonValue() => JsonLeaves.ToJson(Current);

    /// <summary>Replaces this node with parsed raw JSON (null removes it); throws <see cref="FormatException"/> when invalid.</summary>
    public void SetRawJsonValue(string? json) => Replace(JsonLeaves.Parse(json));

    public bool Exists => Current != null;
    public bool HasChildren => ChildrenCount > 0;
    public int ChildrenCount => AsSnapshot().ChildrenCount;
    public bool HasChild(string path) => AsSnapshot().HasChild(path);

    /// <summary>
    /// Listed in full before the caller gets it, so the caller may write to or remove children
    /// while looping.
    /// </summary>
    public IEnumerable<MutableData> Children => AsSnapshot().Children.Select(c => Child(c.Key!)).ToList();

    /// <summary>
    /// Creates nothing in the tree: a handle to a missing place has `Exists` false until something
    /// is written through it.
    /// </summary>
    public MutableData Child(string path)
    {
        MutableData at = this;
        foreach (string key in DatabasePath.Normalise(path).Split('/', StringSplitOptions.RemoveEmptyEntries)) at = new MutableData(at, key);
        return at;
    }

    /// <summary>
    /// Walked from the root on each access rather than cached, so a handle stays right after an
    /// ancestor is replaced.
    /// </summary>
    internal JsonNode? Current => parent == null ? node : DataSnapshot.Step(parent.Current, Key!);

    private DataSnapshot AsSnapshot() => new(Key, Current);

    private void Replace(JsonNode? node)
    {
        if (parent == null)
        {
            this.node = node;
            return;
        }
        JsonObject holder = parent.EnsureObject();
        if (node == null) holder.Remove(Key!);
        else holder[Key!] = node;
    }

    /// <summary>
    /// Recurses through `Replace` up to the root. A text, number or bool in the way is lost: with
    /// {"a":5}, writing 1 at "a/b" leaves {"a":{"b":1}}.
    /// </summary>
    private JsonObject EnsureObject()
    {
        if (Current is JsonObject obj) return obj;
        if (Current is JsonArray array)
        {
            var converted = new JsonObject();
            // Cloned because a JsonNode can have only one parent; ["x","y"] becomes
            // {"0":"x","1":"y"}.
            for (int i = 0; i < array.Count; i++) converted[i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = array[i]?.DeepClone();
            Replace(converted);
            return converted;
        }
        var fresh = new JsonObject();
        Replace(fresh);
        return fresh;
    }

    /// <summary>
    /// Case order matters: texts, JSON nodes and maps are enumerable too, so they must come before
    /// the list case. NaN and infinities match no number case and throw.
    /// </summary>
    internal static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        JsonNode node => node.DeepClone(),
        string s => JsonValue.Create(s),
        bool b => JsonValue.Create(b),
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        float f when float.IsFinite(f) => JsonValue.Create((double)f),
        double d when double.IsFinite(d) => JsonValue.Create(d),
        IDictionary<string, object?> map => new JsonObject(map.Select(p => new KeyValuePair<string, JsonNode?>(p.Key, ToNode(p.Value)))),
        System.Collections.IEnumerable list => new JsonArray(list.Cast<object?>().Select(ToNode).ToArray()),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored; use text, a number, a bool, a dictionary or a list."),
    };
}

/// <summary>What a transaction update decided.</summary>
public sealed class TransactionOutcome
{
    private TransactionOutcome(bool commit, MutableData? data)
    {
        IsCommit = commit;
        Data = data;
    }

    public bool IsCommit { get; }
    internal MutableData? Data { get; }

    /// <summary>
    /// `Data` is non-null exactly when `IsCommit` is true.
    /// </summary>
    public static TransactionOutcome Success(MutableData data) => new(true, data ?? throw new ArgumentNullException(nameof(data)));

    public static TransactionOutcome Abort() => new(false, null);
}
