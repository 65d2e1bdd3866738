using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>A bound of an ordered query: a value (null, bool, number or text) and an optional tie-break key.</summary>
public sealed record QueryBound(object? Value, string? Key);

/// <summary>
/// The children of a node ordered by the value of one of their descendants: missing &lt; false &lt;
/// true &lt; numbers &lt; strings &lt; objects, ties by key; then bounds, then a limit from either end.
/// </summary>
public sealed record QueryShape(string OrderByChild, QueryBound? Start = null, QueryBound? End = null, int? LimitFirst = null, int? LimitLast = null)
{
    /// <summary>Orders by the children's own keys (bounds are keys); no child can have this name.</summary>
    public const string ByKey = "$key";

    /// <summary>Ordered by key with a first-count limit: which children it keeps follows from their keys alone.</summary>
    public bool IsKeyPage => OrderByChild == ByKey && LimitFirst is not null;

    /// <summary>The kept children of the node in query order. Takes them out of the node: pass a node of your own.</summary>
    public JsonObject? Apply(JsonNode? node)
    {
        if (node is not JsonObject && node is not JsonArray) return null;
        string[] steps = RankSteps();
        var children = new List<Ranked<JsonNode?>>();
        foreach (var child in new DataSnapshot(null, node).Children)
            children.Add(new(child.Key!, child.Node, IsByKey ? SortValue.OfKey(child.Key!) : SortValue.Of(Descendant(child.Node, steps))));
        // Frees the children for the answer without copying them.
        if (node is JsonObject members) members.Clear();
        else ((JsonArray)node).Clear();
        var kept = Keep(children);
        if (kept.Count == 0) return null;
        var result = new JsonObject();
        foreach (var (key, child, _) in kept) result.Add(key, child);
        return result;
    }

    internal bool IsByKey => OrderByChild == ByKey;

    /// <summary>The keys leading from a child to the value it is ranked by (none when ranked by key).</summary>
    internal string[] RankSteps()
    {
        string ranked = IsByKey ? "" : DatabasePath.Normalise(OrderByChild);
        return ranked.Length == 0 ? [] : ranked.Split('/');
    }

    /// <summary>A child with its key and its rank.</summary>
    internal readonly record struct Ranked<T>(string Key, T Item, SortValue Rank);

    /// <summary>The children in query order, within the bounds, cut to the limit.</summary>
    internal List<Ranked<T>> Keep<T>(List<Ranked<T>> children)
    {
        children.Sort((a, b) => Compare(a.Rank, a.Key, b.Rank, b.Key));
        var start = Start == null ? default : SortValue.OfBound(Start.Value);
        var end = End == null ? default : SortValue.OfBound(End.Value);
        var list = new List<Ranked<T>>(children.Count);
        foreach (var child in children)
        {
            if (Start != null && Compare(child.Rank, child.Key, start, Start.Key, missingKeyIsLow: true) < 0) continue;
            if (End != null && Compare(child.Rank, child.Key, end, End.Key, missingKeyIsLow: false) > 0) continue;
            list.Add(child);
        }
        if (LimitFirst is int first && list.Count > first) list.RemoveRange(first, list.Count - first);
        if (LimitLast is int last && list.Count > last) list.RemoveRange(0, list.Count - last);
        return list;
    }

    private static JsonNode? Descendant(JsonNode? node, string[] steps)
    {
        foreach (string step in steps) node = DataSnapshot.Step(node, step);
        return node;
    }

    /// <summary>Throws <see cref="ArgumentException"/> unless the value can bound a query.</summary>
    public static void CheckBound(object? value) => SortValue.OfBound(value);

    private static int Compare(SortValue a, string aKey, SortValue b, string? bKey, bool missingKeyIsLow = true)
    {
        int byValue = a.CompareTo(b);
        if (byValue != 0) return byValue;
        if (bKey == null) return missingKeyIsLow ? 1 : -1;
        return KeyOrder.Instance.Compare(aKey, bKey);
    }

    /// <summary>The rank of one value in the query order.</summary>
    internal readonly record struct SortValue(int Category, double Number, string? Text) : IComparable<SortValue>
    {
        private const int Missing = 0, False = 1, True = 2, Number_ = 3, String = 4, Object = 5;

        public static SortValue Of(JsonNode? node)
        {
            switch (node)
            {
                case null: return new(Missing, 0, null);
                case JsonObject or JsonArray: return new(Object, 0, null);
            }
            var value = node.AsValue();
            return value.GetValueKind() switch
            {
                JsonValueKind.False => new(False, 0, null),
                JsonValueKind.True => new(True, 0, null),
                JsonValueKind.Number => new(Number_, value.TryGetValue(out double number) ? number : JsonLeaves.NumberOf(value), null),
                _ => new(String, 0, value.GetValue<string>()),
            };
        }

        /// <summary>The rank of a child's own key, for an order by key.</summary>
        public static SortValue OfKey(string key) => new(String, 0, key);

        /// <summary>The rank of an object or a list.</summary>
        public static SortValue OfBranch => new(Object, 0, null);

        /// <summary>The rank of a stored literal, as <see cref="Of"/> gives for the value parsed from it.</summary>
        public static SortValue OfLiteral(ReadOnlySpan<byte> literal)
        {
            var reader = new Utf8JsonReader(literal);
            reader.Read();
            return reader.TokenType switch
            {
                JsonTokenType.Null => new(Missing, 0, null),
                JsonTokenType.False => new(False, 0, null),
                JsonTokenType.True => new(True, 0, null),
                JsonTokenType.Number => new(Number_, reader.TryGetDouble(out double number) ? number
                    : double.Parse(Encoding.UTF8.GetString(reader.ValueSpan), NumberStyles.Float, CultureInfo.InvariantCulture), null),
                JsonTokenType.String => new(String, 0, reader.GetString()),
                _ => new(Object, 0, null),
            };
        }

        public static SortValue OfBound(object? value) => value switch
        {
            null => new(Missing, 0, null),
            bool b => new(b ? True : False, 0, null),
            string s => new(String, 0, s),
            int or long or float or double => new(Number_, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture), null),
            _ => throw new ArgumentException("A query bound is null, a bool, a number or a text."),
        };

        public int CompareTo(SortValue other)
        {
            if (Category != other.Category) return Category.CompareTo(other.Category);
            return Category switch
            {
                Number_ => Number.CompareTo(other.Number),
                String => string.CompareOrdinal(Text, other.Text),
                _ => 0,
            };
        }
    }
}
