namespace Vintrel.DataGen;

/// <summary>
/// The tutorials' enemy table: the campaign's monsters, except the enemy assassin of the map-6 lesson, which
/// fights at level 20 and would otherwise shrug off every hit of a starting team.
/// </summary>
internal static class TutorialEnemyTable
{
    private const string AssassinId = "50";

    // Its level-1 HP, damage and defence (the campaign row has 900, 40 and 16).
    private static readonly (int Column, string Value)[] AssassinStats = [(5, "360"), (6, "10"), (7, "3")];

    public static void Write(string campaignTable, string tutorialTable)
    {
        string text = File.ReadAllText(campaignTable);
        string newline = text.Contains("\r\n", StringComparison.Ordinal) ? "\r\n" : "\n";
        string[] lines = text.Split(newline);
        int row = Array.FindIndex(lines, 1, line => line.StartsWith(AssassinId + ",", StringComparison.Ordinal));
        if (row < 0) throw new InvalidDataException($"{campaignTable} has no row {AssassinId} for the tutorial's assassin.");
        string[] cells = lines[row].Split(',');
        foreach (var (column, value) in AssassinStats) cells[column] = value;
        lines[row] = string.Join(',', cells);
        File.WriteAllText(tutorialTable, string.Join(newline, lines));
    }
}
