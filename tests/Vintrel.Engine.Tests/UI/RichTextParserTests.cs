using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class RichTextParserTests
{
    static readonly TextRunStyle Base = new(Color.White, 20, false, false);

    static string Describe(IEnumerable<TextRun> runs) => string.Join(" | ", runs.Select(r =>
        $"{r.Text}:{r.Style.Color.ToHex()[1..]}:{r.Style.Size}{(r.Style.Bold ? ":b" : "")}{(r.Style.Italic ? ":i" : "")}"));

    [Theory]
    [InlineData("plain", "plain:FFFFFFFF:20")]
    [InlineData("a<b>bold</b>c", "a:FFFFFFFF:20 | bold:FFFFFFFF:20:b | c:FFFFFFFF:20")]
    [InlineData("<color=red>R</color><color=#00FF0080>G</color>", "R:FF0000FF:20 | G:00FF0080:20")]
    [InlineData("<color=#0000FF>B</color>", "B:0000FFFF:20")]
    [InlineData("<size=32>big<i>tilt</i></size>", "big:FFFFFFFF:32 | tilt:FFFFFFFF:32:i")]
    [InlineData("<color=red>a<color=blue>b</color>c</color>", "a:FF0000FF:20 | b:0000FFFF:20 | c:FF0000FF:20")]
    [InlineData("<b><i>x</b>y</i>", "x:FFFFFFFF:20:b:i | y:FFFFFFFF:20:i")]
    [InlineData("<b>open to the end", "open to the end:FFFFFFFF:20:b")]
    [InlineData("<b></b>", "")]
    [InlineData("<b>x</b><b>y</b>", "xy:FFFFFFFF:20:b")]
    public void Tags_split_text_into_styled_runs(string text, string expected) =>
        Assert.Equal(expected, Describe(RichTextParser.Parse(text, Base)));

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("</b>stray")]
    [InlineData("<color=nosuch>x")]
    [InlineData("<color=#12345>x")]
    [InlineData("<size=-3>x")]
    [InlineData("<size=big>x")]
    [InlineData("<u>x</u>")]
    [InlineData("a<b")]
    public void Malformed_or_unknown_tags_stay_as_text(string text) =>
        Assert.Equal(text + ":FFFFFFFF:20", Describe(RichTextParser.Parse(text, Base)));

    [Fact]
    public void Vietnamese_letters_pass_through_untouched()
    {
        var runs = RichTextParser.Parse("<color=yellow>Tiếng Việt</color> đẹp", Base);
        Assert.Equal("Tiếng Việt:FFFF00FF:20 |  đẹp:FFFFFFFF:20", Describe(runs));
        Assert.Equal("Tiếng Việt đẹp", RichTextParser.StripTags("<color=yellow>Tiếng Việt</color> đẹp"));
    }

    [Fact]
    public void Base_style_bold_is_kept_inside_closed_tags()
    {
        var runs = RichTextParser.Parse("<b>x</b>y", Base with { Bold = true });
        Assert.Equal("xy:FFFFFFFF:20:b", Describe(runs));
    }
}
