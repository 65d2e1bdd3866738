namespace Vintrel.Game.Data;

/// <summary>The tables a manager was handed; reading them before the hand-over is an error that names the manager.</summary>
internal sealed class HandedTables(string owner)
{
    private CSVLoad? tables;

    public void Take(CSVLoad loaded) => tables = loaded;

    /// <summary>The handed tables; none before the hand-over.</summary>
    public CSVLoad? TablesOrNone => tables;

    public CSVLoad Tables => tables ?? throw new InvalidOperationException($"{owner} has not been handed the tables yet.");
}
