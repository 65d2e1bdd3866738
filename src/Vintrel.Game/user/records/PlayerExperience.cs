namespace Vintrel.Game.User;

/// <summary>The player experience curve as the profile reads it.</summary>
public interface IExperienceTable
{
    /// <summary>The highest level whose requirement is at most the experience; the first row's level when none is.</summary>
    int GetLevel(double exp);

    /// <summary>The last row's level.</summary>
    int MaxLevel { get; }

    /// <summary>The total experience at which a level begins; 0 for a level the table lacks.</summary>
    double GetExpRequire(int level);
}

/// <summary>Rows of (level, total experience at which it begins), ascending.</summary>
public sealed class ExperienceRows : IExperienceTable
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

/// <summary>The curve in use; a single level until the tables provide one.</summary>
public static class PlayerExperience
{
    public static IExperienceTable Table { get; set; } = new ExperienceRows((1, 0));
}
