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
        var children = new DataSnapshot(null, node).Children
            .Select(c => (c.Key!, c.Node, Rank: SortValue.Of(OrderByChild == ByKey ? JsonValue.Create(c.Key) : c.Child(OrderByChild).Node)))
            .ToList();
        // Frees the children for the answer without copying them.
        if (node is JsonObject members) members.Clear();
        else ((JsonArray)node).Clear();
        children.Sort((a, b) => Compare(a.Rank, a.Item1, b.Rank, b.Item1));

        IEnumerable<(string Key, JsonNode? Node, SortValue Rank)> kept = children;
        if (Start != null)
        {
            var bound = SortValue.OfBound(Start.Value);
            kept = kept.Where(c => Compare(c.Rank, c.Key, bound, Start.Key, missingKeyIsLow: true) >= 0);
        }
        if (End != null)
        {
            var bound = SortValue.OfBound(End.Value);
            kept = kept.Where(c => Compare(c.Rank, c.Key, bound, End.Key, missingKeyIsLow: false) <= 0);
        }
        var list = kept.ToList();
        if (LimitFirst is int first && list.Count > first) list = list.Take(first).ToList();
        if (LimitLast is int last && list.Count > last) list = list.Skip(list.Count - last).ToList();

        if (list.Count == 0) return null;
        var result = new JsonObject();
        foreach (var (key, child, _) in list) result.Add(key, child);
        return result;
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
