/*
 * Pins down the rules for paths and keys on which the stored order rests. DatabasePath cleans a
 * path and refuses bad keys, KeyOrder ranks sibling keys, and PushKeyGenerator makes new keys that
 * must rank in the order they were made. The generator takes its clock and random source from the
 * caller, so the tests move time by changing a captured variable.
 */
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class PathAndKeyTests
{
    [Theory]
    [InlineData("UserData/abc", "UserData/abc")]
    [InlineData("/UserData//abc/", "UserData/abc")]
    [InlineData("///", "")]
    [InlineData("", "")]
    [InlineData("RANKING_DATA/RANKING_LEAGUE/-Nab_c-9", "RANKING_DATA/RANKING_LEAGUE/-Nab_c-9")]
    public void Paths_are_normalised(string path, string expected) => Assert.Equal(expected, DatabasePath.Normalise(path));

    [Theory]
    [InlineData("a.b")]
    [InlineData("UserData/a#b")]
    [InlineData("x/$id")]
    [InlineData("list[0]")]
    [InlineData("list]")]
    [InlineData("tab\there")]
    public void Keys_with_forbidden_characters_are_refused(string path) =>
        Assert.Throws<ArgumentException>(() => DatabasePath.Normalise(path));

    [Fact]
    public void Keys_with_an_unpaired_surrogate_are_refused_and_pairs_are_kept()
    {
        // Built in code: theory data would not carry lone surrogates intact.
        foreach (string key in new[] { "lone" + '\ud800', '\udc00' + "first", "swapped" + '\udc00' + '\ud800', "end" + '\ud800' + 'x' })
            Assert.False(DatabasePath.IsValidKey(key), key.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(DatabasePath.IsValidKey("clan\ud83d\udee1"));
    }

    /// <summary>
    /// Only a plainly written integer that fits 32 bits ranks as a number. So 2147483647 comes
    /// among the integers, while 2147483648, 07, -0 and +3 are compared as text by character code,
    /// which puts + before - before the digits.
    /// </summary>
    [Theory]
    [InlineData(new[] { "b", "10", "a", "2", "-1", "1" }, new[] { "-1", "1", "2", "10", "a", "b" })]
    [InlineData(new[] { "07", "7", "-0", "+3", "2147483648", "2147483647" }, new[] { "7", "2147483647", "+3", "-0", "07", "2147483648" })]
    [InlineData(new[] { "Z", "_", "a", "-x", "0x" }, new[] { "-x", "0x", "Z", "_", "a" })]
    public void Integer_keys_come_first_then_ordinal(string[] keys, string[] expected)
    {
        var sorted = keys.ToList();
        sorted.Sort(KeyOrder.Instance);
        Assert.Equal(expected, sorted);
    }

    [Fact]
    public void Push_keys_are_time_ordered_and_strictly_increasing_within_a_millisecond()
    {
        long now = 1_700_000_000_000;
        var keys = new PushKeyGenerator(() => now, new Random(5));
        var made = new List<string>();
        for (int i = 0; i < 500; i++)
        {
            if (i % 100 == 0) now += 1;
            // The clock is then 47 ms behind the start, where it had been 3 ms ahead, and it gains
            // only 2 ms more by the end. The second half of the keys is therefore made entirely on
            // a clock behind the last one used.
            if (i == 250) now -= 50; // a clock that steps back must not break the order
            made.Add(keys.Next());
        }
        Assert.All(made, k => Assert.Equal(20, k.Length));
        Assert.All(made, k => Assert.All(k, c => Assert.Contains(c, PushKeyGenerator.Alphabet)));
        for (int i = 1; i < made.Count; i++) Assert.True(string.CompareOrdinal(made[i - 1], made[i]) < 0, $"{made[i - 1]} !< {made[i]}");
        // A key of 20 characters is too long to rank as a 32-bit integer, so the key order must
        // agree with the plain ordinal order checked above.
        var inKeyOrder = made.OrderBy(k => k, KeyOrder.Instance).ToList();
        Assert.Equal(made, inKeyOrder);
        Assert.True(KeyOrder.Instance.Compare(made[^1], "AAAA") < 0, "push keys sort before letters");
    }

    [Fact]
    public void Keys_made_later_sort_later()
    {
        long now = 1_700_000_000_000;
        var keys = new PushKeyGenerator(() => now, new Random(1));
        string early = keys.Next();
        now += 1;
        // A new generator with another seed shares no state with the first, so only the later
        // millisecond can put its key behind.
        var fresh = new PushKeyGenerator(() => now, new Random(99));
        Assert.True(string.CompareOrdinal(early, fresh.Next()) < 0);
    }
}
