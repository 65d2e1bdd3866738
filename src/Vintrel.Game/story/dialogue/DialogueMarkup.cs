using System.Text;

namespace Vintrel.Game.Story;

/// <summary>
/// How a dialogue word is shown: a leading '#', '$', '@' or '^' colours it (red, green, blue bold; dark
/// red bold italic) and is dropped; every word is followed by one space.
/// </summary>
internal static class DialogueMarkup
{
    public const string FORMAT_RED = "<color=#ff0000ff><b>{0}</b></color> ";
    public const string FORMAT_GREEN = "<color=#008000ff><b>{0}</b></color> ";
    public const string FORMAT_BLUE = "<color=#0000ffff><b>{0}</b></color> ";
    public const string FORMAT_DARK_RED = "<color=#800000ff><b><i>{0}</i></b></color> ";

    public static string SetTextDialogue(string nextText) => Append(new StringBuilder(), nextText).ToString();

    /// <summary>True when the text ends a sentence: its last character is '.', '!' or '?'.</summary>
    public static bool HasDotEndOfString(string text) => text.Length > 0 && text[^1] is '.' or '!' or '?';

    /// <summary>Appends the word with its markup and the space after it.</summary>
    public static StringBuilder Append(StringBuilder text, string word)
    {
        string? format = FormatOf(word);
        if (format == null) return text.Append(word).Append(' ');
        int cut = format.IndexOf("{0}", StringComparison.Ordinal);
        return text.Append(format, 0, cut).Append(word, 1, word.Length - 1).Append(format, cut + 3, format.Length - cut - 3);
    }

    /// <summary>The letters (characters other than blanks) the word shows: its marker is not shown.</summary>
    public static int LettersOf(string word)
    {
        int letters = 0;
        for (int i = FormatOf(word) == null ? 0 : 1; i < word.Length; i++)
            if (!char.IsWhiteSpace(word[i])) letters++;
        return letters;
    }

    private static string? FormatOf(string word) => word.Length == 0 ? null : word[0] switch
    {
        '#' => FORMAT_RED,
        '$' => FORMAT_GREEN,
        '@' => FORMAT_BLUE,
        '^' => FORMAT_DARK_RED,
        _ => null,
    };
}
