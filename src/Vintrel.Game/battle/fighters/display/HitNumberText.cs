using System.Collections.Concurrent;
using System.Globalization;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The text of a hit number by kind. Whole numbers in the usual range are kept once made, so a battle's
/// steady frames build no strings. The cache is shared by every engine in the process, so it takes
/// concurrent use.
/// </summary>
internal static class HitNumberText
{
    private const int CachedLimit = 100_000;
    private static readonly ConcurrentDictionary<(string Format, int Whole), string> s_Made = new();

    /// <summary>The last number past the kept range made on this thread: a drain of a large maximum repeats it.</summary>
    [ThreadStatic] private static (string Format, int Whole, string Text)? t_LastLarge;

    public static string For(float damage, BleedType type, string addFormat = "+{0}", string subFormat = "-{0}")
    {
        int whole = (int)damage;
        switch (type)
        {
            case BleedType.Ignite or BleedType.Poison or BleedType.Bleed or BleedType.Haunt or BleedType.Normal
                or BleedType.Critical or BleedType.Freeze:
                return damage > 0f ? Formatted(subFormat, whole) : damage.ToString(CultureInfo.InvariantCulture);
            case BleedType.Heal:
                return damage > 0f ? Formatted(addFormat, whole) : Formatted("{0}", whole);
            case BleedType.Miss:
                return EffectReduceHP.MISS_TEXT;
            case BleedType.Forbidden:
                return EffectReduceHP.FORBIDDEN_TEXT;
            default:
                return Formatted("{0}", whole);
        }
    }

    private static string Formatted(string format, int whole)
    {
        if (whole < -CachedLimit || whole > CachedLimit) return Large(format, whole);
        return s_Made.GetOrAdd((format, whole), static key => string.Format(CultureInfo.InvariantCulture, key.Format, key.Whole));
    }

    private static string Large(string format, int whole)
    {
        if (t_LastLarge is { } last && last.Whole == whole && last.Format == format) return last.Text;
        string text = string.Format(CultureInfo.InvariantCulture, format, whole);
        t_LastLarge = (format, whole, text);
        return text;
    }
}
