using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>The player and clan experience curves and the level-up rewards.</summary>
internal sealed class ProgressionDataSet(ProgressionDesign design)
{
    public void WriteTo(string folder)
    {
        Experience(design.playerLevels, design.playerExpStep).Write(Path.Combine(folder, "ExpCharacter.csv"));
        Experience(design.clanLevels, design.clanExpStep).Write(Path.Combine(folder, "ExpClan.csv"));
        LevelUpRewards().Write(Path.Combine(folder, "LevelUpRewards.csv"));
    }

    /// <summary>Level L begins at step × (L − 1) × L, so level 1 needs nothing.</summary>
    private static CsvTable Experience(int levels, int step)
    {
        var table = new CsvTable("Level", "ExpRequire");
        for (int level = 1; level <= levels; level++)
        {
            table.Add(("Level", level), ("ExpRequire", (long)step * (level - 1) * level));
        }
        return table;
    }

    /// <summary>
    /// Row p (ID p + 1) is what reaching level p + 2 gives: skill points, a power maximum rising
    /// evenly from the first to the last value, gold, and gems every few levels; one reward per kind.
    /// </summary>
    private CsvTable LevelUpRewards()
    {
        var table = new CsvTable("ID", "SkillPoint", "MaxBeer", RewardCells.REWARD_COLUMN);
        int rows = design.playerLevels - 1;
        for (int p = 0; p < rows; p++)
        {
            int reached = p + 2;
            int maxPower = design.maxPowerFirst + (design.maxPowerLast - design.maxPowerFirst) * p / Math.Max(1, rows - 1);
            var rewards = new List<string> { $"{(int)RewardType.Gold}|{design.goldPerLevel * reached}" };
            if (reached % design.gemEveryLevels == 0)
            {
                rewards.Add($"{(int)RewardType.Gem}|{design.gemAmount}");
            }
            int skillPoints = reached % design.doubleSkillPointEveryLevels == 0 ? 2 : 1;
            table.Add(("ID", p + 1), ("SkillPoint", skillPoints), ("MaxBeer", maxPower), (RewardCells.REWARD_COLUMN, string.Join('_', rewards)));
        }
        return table;
    }
}
