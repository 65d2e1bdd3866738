using System.Collections.Concurrent;
using System.Globalization;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// Writes the text of a hit number by kind into its label's kept characters, so a hit makes no
/// string. A format is split once around its "{0}"; one with other placeholders or braces is
/// formatted as a string. The table is shared by every engine in the process, so it takes concurrent use.
/// </summary>
internal static class HitNumberText
{
    private static readonly ConcurrentDictionary<string, Around> s_Formats = new()
    {
        ["+{0}"] = new Around("+", "", true),
        ["-{0}"] = new Around("-", "", true),
    };

    /// <summary>The text before and after a format's one "{0}"; not <see cref="Plain"/> when the format needs the full formatter.</summary>
    private readonly record struct Around(string Prefix, string Suffix, bool Plain);

    public static void Show(WorldLabel label, float damage, BleedType type, string addFormat = "+{0}", string subFormat = "-{0}")
    {
        int whole = (int)damage;
        switch (type)
        {
            case BleedType.Ignite or BleedType.Poison or BleedType.Bleed or BleedType.Haunt or BleedType.Normal
                or BleedType.Critical or BleedType.Freeze:
                if (damage > 0f) ShowFormatted(label, subFormat, whole);
                else label.ShowValue(damage);
                return;
            case BleedType.Heal:
                if (damage > 0f) ShowFormatted(label, addFormat, whole);
                else label.ShowValue(whole);
                return;
            case BleedType.Miss:
                label.Text = EffectReduceHP.MISS_TEXT;
                return;
            case BleedType.Forbidden:
                label.Text = EffectReduceHP.FORBIDDEN_TEXT;
                return;
            default:
                label.ShowValue(whole);
                return;
        }
    }

    /// <summary>Splits a number's formats when it is made (at load), so its first hit splits and makes nothing.</summary>
    public static void Prepare(string addFormat, string subFormat)
    {
        AroundOf(addFormat);
        AroundOf(subFormat);
    }

    private static Around AroundOf(string format) => s_Formats.GetOrAdd(format, static text => Split(text));

    private static void ShowFormatted(WorldLabel label, string format, int whole)
    {
        Around around = AroundOf(format);
        if (around.Plain) label.ShowValue(whole, around.Prefix, around.Suffix);
        else label.Text = string.Format(CultureInfo.InvariantCulture, format, whole);
    }

    private static Around Split(string format)
    {
        int at = format.IndexOf("{0}", StringComparison.Ordinal);
        if (at < 0) return new Around("", "", false);
        string prefix = format[..at], suffix = format[(at + 3)..];
        return new Around(prefix, suffix, prefix.AsSpan().IndexOfAny('{', '}') < 0 && suffix.AsSpan().IndexOfAny('{', '}') < 0);
    }
}
