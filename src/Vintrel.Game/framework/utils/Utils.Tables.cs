using System.Globalization;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Framework;

/// <summary>Reading numbered columns and buff cells of table rows.</summary>
public static partial class Utils
{
    /// <summary>How many of key(1), key(2), ... are present, stopping at the first missing one.</summary>
    public static int DetermineAmountObject(string key, IReadOnlyDictionary<string, string> row, bool useFormatStr)
    {
        var count = 0;
        while (row.ContainsKey(NumberedKey(key, count + 1, useFormatStr)))
        {
            count++;
        }

        return count;
    }

    /// <summary>The raw texts of the cells "Reward1" up to the last consecutive one.</summary>
    public static string[] GeStringRewardList(IReadOnlyDictionary<string, string> row)
    {
        var count = DetermineAmountObject(GameConfig.CSV_REWARD_KEY, row, true);
        return Enumerable.Range(1, count).Select(n => row[NumberedKey(GameConfig.CSV_REWARD_KEY, n, true)]).ToArray();
    }

    /// <summary>
    /// Reads a buff cell: entries split at "|", fields at "_": action, type, duration, interval,
    /// appearance chance and applied value. Entries whose action is <c>Limit</c> are skipped; an action
    /// without a buff class of its own is a data error.
    /// </summary>
    public static List<BuffProcess> ParseBuffProcess(string text)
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

    private static string NumberedKey(string key, int n, bool useFormatStr) =>
        useFormatStr ? string.Format(CultureInfo.InvariantCulture, key, n) : key + n.ToString(CultureInfo.InvariantCulture);

    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
