using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>
/// A value gathered from its stored leaves (paths relative to it), written out as one JSON text and
/// parsed once, not each stored literal apart. The leaves are taken one by one and not held: each
/// literal is kept as UTF-8 in one buffer of the shared pool, each key text once.
/// </summary>
internal sealed class LeafTree : IDisposable
{
    /// <summary>No depth limit: stored paths may nest deeper than a written value may.</summary>
    private static readonly JsonDocumentOptions TreeOptions = new() { MaxDepth = int.MaxValue };

    private readonly KeyPool keys = new();
    private readonly LiteralBytes literals = new();
    private readonly Branch? root;
    private readonly string? rootLiteral;
    private readonly long keyLength;

    private LeafTree(IEnumerable<KeyValuePair<string, string>> leaves)
    {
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
            at.Set(rest, literals.Add(literal), keys);
            keyLength += path.Length + 4;
        }
    }

    /// <summary>The value of the leaves, children in key order; null when there are none.</summary>
    public static JsonNode? Build(IEnumerable<KeyValuePair<string, string>> leaves)
    {
        using var tree = new LeafTree(leaves);
        if (tree.root is { } root) return tree.Parse(writer => root.Write(writer, tree.literals));
        return tree.rootLiteral == null ? null : JsonNode.Parse(tree.rootLiteral);
    }

    /// <summary>
    /// What <see cref="QueryShape.Apply"/> gives for the value of the leaves, ordered before the text is
    /// written: the kept children are written in query order and nothing else is.
    /// </summary>
    public static JsonObject? BuildOrdered(IEnumerable<KeyValuePair<string, string>> leaves, QueryShape query)
    {
        using var tree = new LeafTree(leaves);
        if (tree.root is not { } root) return null;
        var kept = root.Kept(query, tree.literals);
        return kept.Count == 0 ? null : (JsonObject)tree.Parse(writer => root.Write(writer, tree.literals, kept));
    }

    /// <summary>The nodes read from the text in place (it is never written again), so it is not copied.</summary>
    private JsonNode Parse(Action<Utf8JsonWriter> write)
    {
        var text = new ArrayBufferWriter<byte>((int)Math.Min(literals.Length + keyLength + 16, Array.MaxLength));
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Encoder = JsonLeaves.WriteOptions.Encoder, SkipValidation = true, MaxDepth = int.MaxValue }))
            write(writer);
        var element = JsonDocument.Parse(text.WrittenMemory, TreeOptions).RootElement;
        return element.ValueKind == JsonValueKind.Array ? JsonArray.Create(element, JsonLeaves.NodeOptions)! : JsonObject.Create(element, JsonLeaves.NodeOptions)!;
    }

    public void Dispose() => literals.Dispose();

    /// <summary>The UTF-8 of the literals met, one after the other.</summary>
    private sealed class LiteralBytes : IDisposable
    {
        private byte[] buffer = ArrayPool<byte>.Shared.Rent(4096);

        public int Length { get; private set; }

        public Range Add(string literal)
        {
            int most = Encoding.UTF8.GetMaxByteCount(literal.Length);
            if (buffer.Length - Length < most)
            {
                var larger = ArrayPool<byte>.Shared.Rent((int)Math.Min(Math.Max(2L * buffer.Length, (long)Length + most), Array.MaxLength));
                buffer.AsSpan(0, Length).CopyTo(larger);
                ArrayPool<byte>.Shared.Return(buffer);
                buffer = larger;
            }
            int start = Length;
            Length += Encoding.UTF8.GetBytes(literal, buffer.AsSpan(start));
            return start..Length;
        }

        public ReadOnlySpan<byte> this[Range literal] => buffer.AsSpan(literal);

        public void Dispose()
        {
            ArrayPool<byte>.Shared.Return(buffer);
            buffer = [];
        }
    }

    /// <summary>One instance of each key text, looked up without cutting it out of its path.</summary>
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

    /// <summary>A child: a branch, or a literal in <see cref="LiteralBytes"/>.</summary>
    private readonly record struct Child(string Key, Branch? Branch, Range Literal);

    /// <summary>
    /// A node being built: its children gathered unordered, put in key order once, when it is written.
    /// A few children are found by a walk of the list; past that, by an index of their keys.
    /// </summary>
    private sealed class Branch
    {
        private const int WalkedChildren = 8;

        private readonly List<Child> children = new(4);
        private Dictionary<string, int>? index;
        private int last = -1;

        public Branch Branches(ReadOnlySpan<char> key, KeyPool keys)
        {
            int at = Find(key);
            if (at >= 0 && children[at].Branch is { } branch) return branch;
            var fresh = new Branch();
            Put(at, key, fresh, default, keys);
            return fresh;
        }

        public void Set(ReadOnlySpan<char> key, Range literal, KeyPool keys) => Put(Find(key), key, null, literal, keys);

        private void Put(int at, ReadOnlySpan<char> key, Branch? branch, Range literal, KeyPool keys)
        {
            if (at >= 0)
            {
                children[at] = children[at] with { Branch = branch, Literal = literal };
                return;
            }
            string name = keys.Of(key);
            last = children.Count;
            children.Add(new Child(name, branch, literal));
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

        /// <summary>The places of the children the query keeps, in its order.</summary>
        public List<int> Kept(QueryShape query, LiteralBytes literals)
        {
            string[] steps = query.RankSteps();
            var ranked = new List<QueryShape.Ranked<int>>(children.Count);
            for (int i = 0; i < children.Count; i++)
            {
                string key = children[i].Key;
                ranked.Add(new(key, i, query.IsByKey ? QueryShape.SortValue.OfKey(key) : RankOf(children[i], steps, literals)));
            }
            return query.Keep(ranked).ConvertAll(kept => kept.Item);
        }

        /// <summary>The rank of the descendant that the steps lead to: as <see cref="QueryShape.SortValue.Of"/> gives for it once built.</summary>
        private static QueryShape.SortValue RankOf(Child child, string[] steps, LiteralBytes literals)
        {
            foreach (string step in steps)
            {
                int at = child.Branch?.Find(step) ?? -1;
                if (at < 0) return QueryShape.SortValue.Of(null);
                child = child.Branch!.children[at];
            }
            return child.Branch != null ? QueryShape.SortValue.OfBranch : QueryShape.SortValue.OfLiteral(literals[child.Literal]);
        }

        /// <summary>Writes the node, children in key order (an array when its keys are 0 to n−1), or only the listed children, in that order, as an object.</summary>
        public void Write(Utf8JsonWriter writer, LiteralBytes literals, List<int>? only = null)
        {
            if (only == null) children.Sort(static (a, b) => KeyOrder.Instance.Compare(a.Key, b.Key));
            int count = only?.Count ?? children.Count;
            bool isArray = only == null;
            for (int i = 0; i < count && isArray; i++)
                isArray = KeyOrder.TryInteger(children[i].Key, out int position) && position == i;
            if (isArray) writer.WriteStartArray();
            else writer.WriteStartObject();
            for (int i = 0; i < count; i++)
            {
                var child = children[only?[i] ?? i];
                if (!isArray) writer.WritePropertyName(child.Key);
                if (child.Branch != null) child.Branch.Write(writer, literals);
                else writer.WriteRawValue(literals[child.Literal], skipInputValidation: false);
            }
            if (isArray) writer.WriteEndArray();
            else writer.WriteEndObject();
        }
    }
}
