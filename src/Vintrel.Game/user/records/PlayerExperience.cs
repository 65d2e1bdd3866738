using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>The player experience curve as the profile reads it.</summary>
internal interface IExperienceTable
{
    /// <summary>The highest level whose requirement is at most the experience; the first row's level when none is.</summary>
    int GetLevel(double exp);

    /// <summary>The last row's level.</summary>
    int MaxLevel { get; }

    /// <summary>The total experience at which a level begins; 0 for a level the table lacks.</summary>
    double GetExpRequire(int level);
}

/// <summary>Rows of (level, total experience at which it begins), ascending.</summary>
internal sealed class ExperienceRows : IExperienceTable
{
    private readonly (int level, double expRequire)[] rows;

    public ExperienceRows(params (int level, double expRequire)[] rows)
    {
        if (rows.Length == 0) throw new ArgumentException("An experience curve needs at least one level.", nameof(rows));
        this.rows = rows;
    }

    public int MaxLevel => rows[^1].level;

    public int GetLevel(double exp)
    {
        for (int i = rows.Length - 1; i >= 0; i--)
        {
            if (rows[i].expRequire <= exp) return rows[i].level;
        }
        return rows[0].level;
    }

    public double GetExpRequire(int level)
    {
        foreach (var row in rows)
        {
            if (row.level == level) return row.expRequire;
        }
        return 0;
    }
}

/// <summary>The player experience table of the tables it is handed; a single level 1 while they hold none.</summary>
internal sealed class TableExperience(CSVLoad? tables) : IExperienceTable
{
    private static readonly ExperienceRows NoTable = new((1, 0));

    public int GetLevel(double exp) => Loaded() is { } loaded ? loaded.GetLevelCharacterByEXP(exp) : NoTable.GetLevel(exp);

    public int MaxLevel => Loaded()?.GetLevelCharacterMax() ?? NoTable.MaxLevel;

    /// <summary>The row's requirement; 0 outside the table and during a league battle (the lookup's empty row).</summary>
    public double GetExpRequire(int level)
    {
        var loaded = Loaded();
        if (loaded == null) return NoTable.GetExpRequire(level);
        return level >= 1 && level <= loaded.GetLevelCharacterMax() ? loaded.GetExpCharacterConfig(level).expRequire : 0;
    }

    private CSVLoad? Loaded() => tables != null && tables.GetLevelCharacterMax() > 0 ? tables : null;
}

/// <summary>
/// The curve the profile reads, one per engine: the curve of the tables the start-up hands over, or one
/// set in their place (a test's rows, which a later hand-over keeps).
/// </summary>
internal static class PlayerExperience
{
    private static readonly IExperienceTable NoEngine = new TableExperience(null);
    private static readonly PerEngine<IExperienceTable> Curves = new(static () => NoEngine);

    public static IExperienceTable Table
    {
        get => GameEngine.HasCurrent ? Curves[GameEngine.Current] : NoEngine;
        set => Curves[GameEngine.Current] = value;
    }

    /// <summary>The current engine's curve becomes the tables' one, unless a curve was set in its place.</summary>
    public static void TakeTables(CSVLoad tables)
    {
        var engine = GameEngine.Current;
        if (Curves[engine] is TableExperience) Curves[engine] = new TableExperience(tables);
    }
}
