using System.Collections.Concurrent;
using System.Text;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// Writes the text of a hit number by kind into its label's kept characters, so a hit makes no
/// string. Formats are parsed once per format text; the table is shared by every engine in the
/// process, so it takes concurrent use.
/// </summary>
internal static class HitNumberText
{
    private static readonly ConcurrentDictionary<string, CompositeFormat> s_Formats = new();
    private static readonly CompositeFormat Plain = CompositeFormat.Parse("{0}");

    public static void Show(WorldLabel label, float damage, BleedType type, string addFormat = "+{0}", string subFormat = "-{0}")
    {
        int whole = (int)damage;
        switch (type)
        {
            case BleedType.Ignite or BleedType.Poison or BleedType.Bleed or BleedType.Haunt or BleedType.Normal
                or BleedType.Critical or BleedType.Freeze:
                if (damage > 0f) label.ShowFormat(Parsed(subFormat), whole);
                else label.ShowFormat(Plain, damage);
                return;
            case BleedType.Heal:
                label.ShowFormat(damage > 0f ? Parsed(addFormat) : Plain, whole);
                return;
            case BleedType.Miss:
                label.Text = EffectReduceHP.MISS_TEXT;
                return;
            case BleedType.Forbidden:
                label.Text = EffectReduceHP.FORBIDDEN_TEXT;
                return;
            default:
                label.ShowFormat(Plain, whole);
                return;
        }
    }

    private static CompositeFormat Parsed(string format) => s_Formats.GetOrAdd(format, static text => CompositeFormat.Parse(text));
}
