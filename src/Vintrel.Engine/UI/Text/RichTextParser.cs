/*
 * Scans the text once, gathering visible characters in a buffer and turning them into a run
 * whenever a tag changes the style. Parse drives the scan and ApplyTag decides whether a bracketed
 * piece is a tag, recording it in the open colours, sizes and bold and italic counts. The style is
 * then rebuilt from that state over the base style. StripTags reuses the same scan, so both agree
 * on what counts as a tag.
 */
using System.Globalization;
using System.Text;

namespace Vintrel.Engine.UI;

/// <summary>
/// Splits text with the tags &lt;color=name|#RRGGBB|#RRGGBBAA&gt;, &lt;size=N&gt;, &lt;b&gt; and &lt;i&gt;
/// (each closed by its &lt;/tag&gt;) into styled runs. Tags that do not parse, and closing tags with
/// nothing open, stay in the text as written; tags left open run to the end.
/// </summary>
public static class RichTextParser
{
    public static List<TextRun> Parse(string text, TextRunStyle baseStyle)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        // Counts rather than flags, so in <b><b>x</b>y</b> the y is still bold.
        int bold = 0, italic = 0;
        var pending = new StringBuilder();
        var style = baseStyle;

        // Joins the piece to the last run when the styles match, so a<b></b>c gives one run "ac"
        // rather than two.
        void Flush()
        {
            if (pending.Length == 0) return;
            string piece = pending.ToString();
            pending.Clear();
            if (runs.Count > 0 && runs[^1].Style == style)
                runs[^1] = runs[^1] with { Text = runs[^1].Text + piece };
            else
                runs.Add(new TextRun(piece, style));
        }

        int i = 0;
        while (i < text.Length)
        {
            // A rejected '<' is kept as text and the scan moves on one character only, so in "1 <
            // 2 <b>x" the piece " 2 <b" fails but the later <b> is still found.
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i && ApplyTag(text.AsSpan(i + 1, close - i - 1), colors, sizes, ref bold, ref italic))
            {
                // Must come before the style changes, because the buffered text was written under
                // the old one.
                Flush();
                style = new TextRunStyle(
                    colors.Count > 0 ? colors.Peek() : baseStyle.Color,
                    sizes.Count > 0 ? sizes.Peek() : baseStyle.Size,
                    baseStyle.Bold || bold > 0,
                    baseStyle.Italic || italic > 0);
                i = close + 1;
                continue;
            }
            pending.Append(text[i]);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>Removes every tag the parser understands, leaving the visible text.</summary>
    public static string StripTags(string text)
    {
        var sb = new StringBuilder();
        foreach (var run in Parse(text, default)) sb.Append(run.Text);
        return sb.ToString();
    }

    /// <summary>
    /// Returns true only when the tag was understood and the state changed; false leaves the tag in
    /// the text. Tag names are case-sensitive, and each kind closes on its own, so
    /// &lt;b&gt;&lt;i&gt;&lt;/b&gt;&lt;/i&gt; is accepted although the tags overlap.
    /// </summary>
    static bool ApplyTag(ReadOnlySpan<char> tag, Stack<Color> colors, Stack<float> sizes, ref int bold, ref int italic)
    {
        switch (tag)
        {
            case "b": bold++; return true;
            case "i": italic++; return true;
            case "/b": return Pop(ref bold);
            case "/i": return Pop(ref italic);
            case "/color": return colors.TryPop(out _);
            case "/size": return sizes.TryPop(out _);
        }
        if (tag.StartsWith("color=") && TryParseColor(Unquote(tag[6..]), out var color))
        {
            colors.Push(color);
            return true;
        }
        // The invariant culture makes 1.5 read the same on every machine. Zero and negative sizes
        // are refused, so such a tag stays visible.
        if (tag.StartsWith("size=")
            && float.TryParse(Unquote(tag[5..]), NumberStyles.Float, CultureInfo.InvariantCulture, out float size)
            && size > 0)
        {
            sizes.Push(size);
            return true;
        }
        return false;
    }

    static bool Pop(ref int count)
    {
        if (count == 0) return false;
        count--;
        return true;
    }

    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;

    /// <summary>Reads a colour name or #RRGGBB / #RRGGBBAA.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (!TryParsePacked(value, out uint rgba)) return false;
        color = PackedColor.FromRgba(rgba);
        return true;
    }

    static bool TryParsePacked(ReadOnlySpan<char> value, out uint rgba)
    {
        rgba = 0;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if ((hex.Length != 6 && hex.Length != 8)
                || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint parsed))
                return false;
            // Six digits get full alpha appended: #FF8000 parses to 0xFF8000 and becomes
            // 0xFF8000FF.
            rgba = hex.Length == 6 ? (parsed << 8) | 0xFF : parsed;
            return true;
        }
        return NamedColors.TryGetValue(value.ToString().ToLowerInvariant(), out rgba);
    }

    /// <summary>
    /// Packed as RGBA with alpha in the lowest byte. Keys must be lower case, since names are
    /// lowered before the lookup.
    /// </summary>
    static readonly Dictionary<string, uint> NamedColors = new()
    {
        ["black"] = 0x000000FF, ["white"] = 0xFFFFFFFF, ["red"] = 0xFF0000FF, ["green"] = 0x008000FF,
        ["lime"] = 0x00FF00FF, ["blue"] = 0x0000FFFF, ["yellow"] = 0xFFFF00FF, ["cyan"] = 0x00FFFFFF,
        ["aqua"] = 0x00FFFFFF, ["magenta"] = 0xFF00FFFF, ["orange"] = 0xFFA500FF, ["purple"] = 0x800080FF,
        ["brown"] = 0xA52A2AFF, ["grey"] = 0x808080FF, ["gray"] = 0x808080FF, ["silver"] = 0xC0C0C0FF,
        ["navy"] = 0x000080FF, ["teal"] = 0x008080FF, ["olive"] = 0x808000FF, ["maroon"] = 0x800000FF,
    };
}
