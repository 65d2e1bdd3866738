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
        StoryQuests().Write(Path.Combine(folder, "StoryQuests.csv"));
    }

    // Rows of the quest text table that the story steps and their unlock condition use.
    private const int TextWin = 14;
    private const int TextFewLosses = 15;
    private const int TextQuick = 16;
    private const int TextUnlock = 17;

    /// <summary>
    /// One story quest per campaign map, three steps: win; win losing at most a few heroes; win
    /// within a time. Each quest but the first opens when the map before it is won. One reward kind
    /// per step, so no kind repeats within a quest.
    /// </summary>
    private CsvTable StoryQuests()
    {
        var columns = new List<string> { "ID", "Priority" };
        for (int k = 1; k <= 3; k++)
        {
            columns.AddRange([$"Condition{k}", $"ValueRequire{k}", $"SubQuestID{k}", $"ValueRequireType{k}", $"CompareType{k}", $"Description{k}", $"ValueDescription{k}", $"Reward{k}"]);
        }
        columns.AddRange(["ConditionUnlock1", "ValueConditionUnlock1", "ConditionUnlockID1", "ValueUnlockDescription1"]);
        var table = new CsvTable([.. columns]);
        for (int continent = 0; continent < design.campaignContinents; continent++)
        {
            for (int map = 0; map < design.mapsPerContinent; map++)
            {
                int id = continent * design.mapsPerContinent + map;
                string place = $"{continent + 1}|{map + 1}";
                var cells = new List<(string, object?)>
                {
                    ("ID", id), ("Priority", 0),
                    ("Condition1", "0|{0}|{1}|1|{2}"), ("ValueRequire1", place + "|1"), ("SubQuestID1", 0), ("ValueRequireType1", 1), ("CompareType1", 0),
                    ("Description1", TextWin), ("ValueDescription1", place), ("Reward1", $"{(int)RewardType.Gold}|{200 + 20 * id}"),
                    ("Condition2", "0|{0}|{1}|1|{2}"), ("ValueRequire2", $"{place}|{design.storyMaxHeroesLost}"), ("SubQuestID2", 1), ("ValueRequireType2", 0), ("CompareType2", 1),
                    ("Description2", TextFewLosses), ("ValueDescription2", $"{place}|{design.storyMaxHeroesLost}"), ("Reward2", $"{(int)RewardType.UpgradeStone}|{1 + id / 15}"),
                    ("Condition3", "0|{0}|{1}|1|-1|{2}"), ("ValueRequire3", $"{place}|{design.storyMaxSeconds}"), ("SubQuestID3", 2), ("ValueRequireType3", 0), ("CompareType3", 1),
                    ("Description3", TextQuick), ("ValueDescription3", $"{place}|{design.storyMaxSeconds}"), ("Reward3", $"{(int)RewardType.Gem}|{5 + id / 15}"),
                };
                if (id > 0)
                {
                    int previous = id - 1;
                    int previousContinent = previous / design.mapsPerContinent;
                    int previousMap = previous % design.mapsPerContinent;
                    cells.AddRange([
                        ("ConditionUnlock1", "12|0|{0}|{1}"), ("ValueConditionUnlock1", $"{previousContinent}|{previousMap}"),
                        ("ConditionUnlockID1", TextUnlock), ("ValueUnlockDescription1", $"{previousContinent + 1}|{previousMap + 1}"),
                    ]);
                }
                table.Add([.. cells]);
            }
        }
        return table;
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
