using System.Globalization;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Framework;

/// <summary>Reading numbered columns and buff cells of table rows.</summary>
internal static partial class Utils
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

    /// <summary>Reads a one-value buff cell (<see cref="BuffEntries"/>).</summary>
    public static List<BuffProcess> ParseBuffProcess(string text) => BuffEntries.Parse(text);

    private static string NumberedKey(string key, int n, bool useFormatStr) =>
        useFormatStr ? string.Format(CultureInfo.InvariantCulture, key, n) : key + n.ToString(CultureInfo.InvariantCulture);
}
