/*
 * Checks that the font's code point list holds what Vietnamese text needs, both as ready-made
 * letters and as base letters followed by combining marks. A code point missing from the list
 * would leave a letter without a glyph of its own.
 */
using System.Globalization;
using Vintrel.Engine.Raylib.Text;

namespace Vintrel.Engine.Raylib.Tests.Text;

public class FontCodepointsTests
{
    private const string VietnameseLower =
        "aàáảãạăằắẳẵặâầấẩẫậbcdđeèéẻẽẹêềếểễệghiìíỉĩịklmnoòóỏõọôồốổỗộơờớởỡợpqrstuùúủũụưừứửữựvxyỳýỷỹỵ";

    [Fact]
    public void Every_vietnamese_letter_in_both_cases_is_in_the_list()
    {
        var missing = (VietnameseLower + VietnameseLower.ToUpperInvariant()).Where(c => !FontCodepoints.Contains(c)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Latin_1_both_latin_extended_blocks_and_the_combining_marks_are_covered()
    {
        int[] samples = [' ', '~', 0xA0, 0xE9, 0xFF, 0x100, 0x152, 0x17F, 0x180, 0x1A0, 0x1AF, 0x24F, 0x300, 0x303, 0x309, 0x323, 0x36F];
        Assert.All(samples, cp => Assert.True(FontCodepoints.Contains(cp), $"U+{cp:X4}"));
        // U+007F is a control character between the two printable Latin ranges, so the list must
        // not simply run from space to U+00FF.
        Assert.False(FontCodepoints.Contains(0x7F));
        Assert.Equal(FontCodepoints.All.Count, FontCodepoints.All.Distinct().Count());
    }

    [Fact]
    public void Decomposed_vietnamese_text_uses_only_listed_code_points()
    {
        var text = "Tiếng Việt: Người chơi đã nhận được phần thưởng";
        // Here ế is e, U+0302, U+0301, and ệ is e, U+0323, U+0302, so the marks must be listed
        // too.
        var decomposed = "Tie\u0302\u0301ng Vie\u0323\u0302t";
        foreach (var s in new[] { text, decomposed })
            for (var e = StringInfo.GetTextElementEnumerator(s); e.MoveNext();)
                foreach (var c in (string)e.Current)
                    Assert.True(FontCodepoints.Contains(c), $"U+{(int)c:X4}");
    }
}
