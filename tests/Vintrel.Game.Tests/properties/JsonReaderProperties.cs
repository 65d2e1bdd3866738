/*
 * Generates JSON texts, sometimes damages them, and runs each through the JSON readers. JsonTree
 * must cope with any text without throwing, while PlainJson may raise only JsonException and
 * JsonLeaves only FormatException, which Only enforces by letting other exceptions through. Value
 * builds the text recursively and Text is the entry point handed to PropertyRuns.Check.
 */
using System.Text.Json;
using Vintrel.Engine.Json;
using Vintrel.Game.Assets;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Properties;

/// <summary>Generated and mutated JSON texts against every JSON reader: each fails only in its documented way.</summary>
public class JsonReaderProperties
{
    /// <summary>
    /// The doubled backslashes put JSON escapes into the text: a lone high surrogate, a lone low
    /// one and a valid pair. The lookups in the test use these strings as written, with the
    /// backslash.
    /// </summary>
    private static readonly string[] Keys = ["a", "b", "0", "1", "x", "bundle", "assets", "name", "width", "a.b", "\\ud800", "\\udc00x", "\\ud83d\\ude00", ""];

    /// <summary>
    /// Includes values just outside a type's range: 2147483648 is int.MaxValue plus one,
    /// -9223372036854775809 is long.MinValue minus one, and 1e400 exceeds a double.
    /// </summary>
    private static readonly string[] Numbers = ["0", "-0", "1", "-1", "1.5", "2147483648", "-9223372036854775809", "12345678901234567890", "1e400", "-1e400", "1e-400", "0.1e1"];

    private static readonly string[] Strings = ["\"\"", "\"text\"", "\"\\ud800\"", "\"1.5\"", "\"true\"", "\"NaN\""];

    internal static string Value(Random random, int depth)
    {
        // Below depth 4 only the four leaf cases can be drawn, which ends the recursion: a
        // container at depth 4 can hold nothing but leaves.
        switch (random.Next(depth > 4 ? 4 : 7))
        {
            case 0: return Numbers[random.Next(Numbers.Length)];
            case 1: return Strings[random.Next(Strings.Length)];
            case 2: return random.Next(3) switch { 0 => "true", 1 => "false", _ => "null" };
            case 3: return random.Next(1000).ToString(System.Globalization.CultureInfo.InvariantCulture);
            case 4:
            case 5:
                // Keys are drawn with repetition, so an object may hold the same key twice.
                var members = Enumerable.Range(0, random.Next(5)).Select(_ => "\"" + Keys[random.Next(Keys.Length)] + "\":" + Value(random, depth + 1));
                return "{" + string.Join(",", members) + "}";
            default:
                return "[" + string.Join(",", Enumerable.Range(0, random.Next(4)).Select(_ => Value(random, depth + 1))) + "]";
        }
    }

    internal static string Text(Random random)
    {
        string text = Value(random, 0);
        return random.Next(3) == 0 ? Mutations.Text(text, random) : text;
    }

    [Fact]
    public void Every_json_reader_fails_only_in_its_documented_way() => PropertyRuns.Check(Text, text =>
    {
        var tree = JsonTree.TryParse(text);
        foreach (string key in Keys.Append("missing"))
        {
            _ = (tree.GetText(key), tree.GetLong(key), tree.GetDouble(key), tree.GetBool(key));
        }
        _ = JsonTree.ToPlain(tree);

        Only<JsonException>(() => PlainJson.Deserialize<BundleIndex>(text));
        Only<JsonException>(() => PlainJson.Populate(text, new BundleIndexEntry()));
        Only<FormatException>(() => JsonLeaves.Parse(text));
        Only<FormatException>(() =>
        {
            var leaves = JsonLeaves.FlattenJson(text);
            // What the database stores: one row per path, every key of it valid.
            Assert.Equal(leaves.Count, leaves.Select(l => l.Key).Distinct(StringComparer.Ordinal).Count());
            // A lone value at the root has an empty path, which Split would turn into one empty
            // key, so it is left out.
            Assert.All(leaves.Where(l => l.Key.Length > 0), l => Assert.All(l.Key.Split('/'), k => Assert.True(DatabasePath.IsValidKey(k), text)));
        });
    });

    /// <summary>Runs a read; it may fail only with <typeparamref name="TExpected"/> (or a type derived from it).</summary>
    internal static void Only<TExpected>(Action read) where TExpected : Exception
    {
        try
        {
            read();
        }
        catch (TExpected)
        {
        }
    }
}
