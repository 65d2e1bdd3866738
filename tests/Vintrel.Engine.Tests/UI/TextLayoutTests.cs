using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class TextLayoutTests
{
    // Every letter is half the font size wide.
    static float Measure(string text, TextRunStyle style) => text.Length * style.Size * 0.5f;

    static readonly TextRunStyle Style = new(Color.White, 10, false, false);

    static string[] Layout(string text, float width, bool wrap = true) =>
        TextLayout.Lines(RichTextParser.Parse(text, Style), width, wrap, Measure)
            .Select(line => string.Concat(line.Runs.Select(r => r.Text))).ToArray();

    [Theory]
    [InlineData("one two three", 30, new[] { "one", "two", "three" })]
    [InlineData("one two three", 34.9f, new[] { "one", "two", "three" })]
    [InlineData("one two three", 35, new[] { "one two", "three" })]
    [InlineData("abcdefghij", 20, new[] { "abcd", "efgh", "ij" })]
    [InlineData("a\n\nb", 100, new[] { "a", "", "b" })]
    [InlineData("a\n  indented", 100, new[] { "a", "  indented" })]
    [InlineData("", 100, new[] { "" })]
    public void Wrapping_breaks_before_the_word_that_passes_the_width(string text, float width, string[] expected) =>
        Assert.Equal(expected, Layout(text, width));

    [Fact]
    public void Without_wrapping_only_line_feeds_break()
    {
        Assert.Equal(["one two three", "four"], Layout("one two three\nfour", 10, wrap: false));
    }

    [Fact]
    public void Runs_keep_their_style_and_place_on_a_line()
    {
        var lines = TextLayout.Lines(RichTextParser.Parse("ab<size=20>cd</size>", Style), 1000, true, Measure);
        var line = Assert.Single(lines);
        Assert.Equal([(0f, 10f), (10f, 20f)], line.Runs.Select(r => (r.X, r.Width)));
        Assert.Equal(30, line.Width);
        Assert.Equal(20 * TextLayout.LineSpacing, line.Height);
    }
}
