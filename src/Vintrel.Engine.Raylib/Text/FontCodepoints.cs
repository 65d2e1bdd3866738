namespace Vintrel.Engine.Raylib.Text;

/// <summary>
/// The characters the fonts are rasterised with: printable ASCII, Latin-1, Latin Extended A and B, the combining
/// marks, Latin Extended Additional (which holds the Vietnamese letters with two marks) and common punctuation.
/// Anything else shows as the font's fallback glyph.
/// </summary>
public static class FontCodepoints
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x00FF), // Latin-1 supplement
        (0x0100, 0x017F), // Latin Extended A
        (0x0180, 0x024F), // Latin Extended B
        (0x0300, 0x036F), // combining diacritical marks
        (0x1E00, 0x1EFF), // Latin Extended Additional (Vietnamese)
        (0x2013, 0x2014), // dashes
        (0x2018, 0x201E), // quotes
        (0x2022, 0x2022), // bullet
        (0x2026, 0x2026), // ellipsis
        (0x20AB, 0x20AC), // dong and euro signs
        (0x2122, 0x2122), // trade mark
        (0x2190, 0x2193), // arrows
        (0x2605, 0x2606), // stars
    ];

    public static IReadOnlyList<int> All { get; } = Ranges.SelectMany(r => Enumerable.Range(r.First, r.Last - r.First + 1)).ToArray();

    private static readonly HashSet<int> Set = [.. All];

    public static bool Contains(int codepoint) => Set.Contains(codepoint);
}
