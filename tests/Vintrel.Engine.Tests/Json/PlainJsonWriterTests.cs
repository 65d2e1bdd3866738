/*
 * Holds PlainJsonWriter to the text that PlainJson.Serialize gives for the same value, so the
 * expected text is computed and not spelled out here. The nested types and the records borrowed
 * from PlainJsonTests supply the shapes to compare: extreme numbers, structs, collections, absent
 * members and a type that contains itself. Each test passes its value to Written, which runs the
 * writer over a fresh buffer and decodes the bytes.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Vintrel.Engine.Json;

namespace Vintrel.Engine.Tests.Json;

public class PlainJsonWriterTests
{
    public enum Wide : long
    {
        Low = long.MinValue,
        High = long.MaxValue,
    }

    public class Numbers
    {
        public byte b = byte.MaxValue;
        public sbyte sb = sbyte.MinValue;
        public short s = short.MinValue;
        public ushort us = ushort.MaxValue;
        public uint ui = uint.MaxValue;
        public long l = long.MinValue;
        public ulong ul = ulong.MaxValue;
        public float f = 0.1f;
        public double d = 1e300;
        public float notFinite = float.NaN;
        public double infinite = double.NegativeInfinity;
        public Wide wide = Wide.High;
        public char c = 'é';
        public decimal money = 1.50m;
    }

    public struct Cell
    {
        public int x;
        public string? label;
    }

    public class Holder
    {
        /// <summary>
        /// The label mixes markup, a quote, an accented letter, a newline and U+2028, so any
        /// difference in escaping shows up inside a struct.
        /// </summary>
        public Cell cell = new() { x = 3, label = "<b>\"é\"\n\u2028</b>" };
        public Cell[] cells = [new Cell { x = 1 }];
        /// <summary>
        /// The list is declared over Record but also holds a Derived, so an element's runtime type
        /// differs from the declared one.
        /// </summary>
        public List<PlainJsonTests.Record>? records = [new PlainJsonTests.Record(), new PlainJsonTests.Derived()];
        public List<int>? none;
        public int[]? noneArray;
        /// <summary>
        /// The keys go in as b, then a, so a writer that sorted them would not match one that keeps
        /// the order of enumeration.
        /// </summary>
        public Dictionary<string, int> table = new() { ["b"] = 2, ["a"] = 1 };
        public PlainJsonTests.Styled styled = new();
        public object boxed = new PlainJsonTests.Item { id = "runtime type" };
        public DateTime when = new(2026, 12, 30, 7, 0, 0, DateTimeKind.Utc);
        public int? maybe = 4;
    }

    public static TheoryData<string, object?> Values => new()
    {
        { "a nested record with a list, an escaped text and an absent record", Nested() },
        { "a derived record", new PlainJsonTests.Derived() },
        { "numbers of every width, fractions that are not finite, enums over longs", new Numbers() },
        { "structs, arrays, absent lists, dictionaries, property records, boxed and other values", new Holder() },
        { "an absent record", null },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Writes_what_the_serializer_writes(string name, object? value)
    {
        // A null has no runtime type to ask for, so that case names Holder as the declared type.
        string expected = value == null ? PlainJson.Serialize<Holder?>(null) : PlainJson.Serialize(value, value.GetType());
        // Written takes T from the static type, so each arm casts first; passing value itself
        // would make T object. Derived must stand before Record, whose arm would match it too.
        string written = value switch
        {
            PlainJsonTests.Derived derived => Written(derived),
            PlainJsonTests.Record record => Written(record),
            Numbers numbers => Written(numbers),
            Holder holder => Written(holder),
            _ => Written<Holder?>(null),
        };
        Assert.True(expected == written, $"{name}:\n{expected}\n{written}");
    }

    [Fact]
    public void A_list_of_records_and_a_lone_text_are_written_as_the_serializer_writes_them()
    {
        var items = new List<PlainJsonTests.Item> { new() { id = "a", levels = [1, 2] }, new() { id = "b\\c" } };
        Assert.Equal(PlainJson.Serialize(items), Written(items));
        Assert.Equal(PlainJson.Serialize("tab\there"), Written("tab\there"));
    }

    public class Node
    {
        public string name = "";
        public List<Node> children = [];
        public Node[]? more;
        public Dictionary<string, Cell> cells = [];
    }

    [Fact]
    public void Writers_prepared_ahead_through_a_self_referencing_record_write_as_the_serializer_writes()
    {
        // Node reaches itself through its list and its array, so preparation has to end on a type
        // that is still being prepared.
        PlainJsonWriter.Prepare(typeof(Node));
        PlainJsonWriter.Prepare(typeof(List<Node>));
        var tree = new Node { name = "root", children = [new Node { name = "leaf", cells = new() { ["a"] = new Cell { x = 2 } } }], more = [] };

        Assert.Equal(PlainJson.Serialize(tree), Written(tree));
        Assert.Equal(PlainJson.Serialize(tree.children), Written(tree.children));
    }

    private static PlainJsonTests.Record Nested()
    {
        var record = new PlainJsonTests.Record { zeta = -5, alpha = "x\"y</script>", middle = 2.5f, rank = PlainJsonTests.Rank.Epic };
        record.items.Add(new PlainJsonTests.Item { id = "sword", rank = PlainJsonTests.Rank.Rare, levels = [1, int.MaxValue] });
        record.SetHidden(100);
        return record;
    }

    /// <summary>
    /// Uses the encoder from PlainJson.Options, since another one could escape the same characters
    /// differently. The writer is disposed before the buffer is read, because disposal flushes the
    /// bytes it still holds.
    /// </summary>
    private static string Written<T>(T value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = PlainJson.Options.Encoder }))
        {
            PlainJsonWriter.Write(writer, value);
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
