using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A one-value buff cell: entries split at "|", fields at "_": action, type, duration, interval,
/// appearance chance and applied value. Entries whose action is <c>Limit</c> are skipped; an action
/// without a buff class of its own is a data error.
/// </summary>
internal static class BuffEntries
{
    public static List<BuffProcess> Parse(string text)
    {
        var buffs = new List<BuffProcess>();
        foreach (var entry in text.Split('|'))
        {
            var fields = entry.Split('_');
            var action = Enum.Parse<BuffAction>(fields[0]);
            if (action == BuffAction.Limit)
            {
                continue;
            }

            var buff = FactoryCreateBuff.Create(action)
                ?? throw new FormatException($"the buff action {action} has no buff of its own.");
            buff.type = Enum.Parse<BuffType>(fields[1]);
            buff.duration = ParseFloat(fields[2]);
            buff.interval = ParseFloat(fields[3]);
            buff.buffPercentAppear = ParseFloat(fields[4]);
            buff.valueApply = ParseFloat(fields[5]);
            buff.action = action;
            buffs.Add(buff);
        }

        return buffs;
    }

    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
