namespace Vintrel.Game.Data;

/// <summary>Reward strings in table cells: one per cell, or several joined by "_".</summary>
public static class RewardCells
{
    /// <summary>The column that "Reward{0}" names with an empty argument.</summary>
    public const string REWARD_COLUMN = "Reward";

    /// <summary>The rewards of a "_"-separated cell, read against <paramref name="tables"/>.</summary>
    public static Reward[] ParseList(string cell, IHolderServices tables) => cell.Split('_').Select(part => Reward.GenerateReward(part, tables)).ToArray();

    /// <summary>The rewards of a "_"-separated cell; a bad reward string is a data error of that cell.</summary>
    public static Reward[] GetRewards(this CsvRow row, string column, IHolderServices tables) => row.Parse(column, cell => ParseList(cell, tables));

    /// <summary>As <see cref="GetRewards"/>, but an absent or blank cell gives no rewards.</summary>
    public static Reward[] GetOptionalRewards(this CsvRow row, string column, IHolderServices tables) =>
        row.TryGetCell(column, out CellValue cell) && cell.Text.Trim().Length > 0 ? row.GetRewards(column, tables) : [];

    /// <summary>One reward string in each of format(1), format(2), … up to the first missing column.</summary>
    public static Reward[] GetCountedRewards(this CsvRow row, string format, IHolderServices tables) =>
        Enumerable.Range(1, row.CountColumns(format))
            .Select(n => row.Parse(RowReading.Numbered(format, n), text => Reward.GenerateReward(text, tables)))
            .ToArray();
}
