using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>The 30-day login calendar, the leaderboard rewards and the tower rewards.</summary>
internal sealed class EconomyDataSet(EconomyDesign design)
{
    private const int Environments = 5;

    public void WriteTo(string folder)
    {
        DailyRewards().Write(Path.Combine(folder, "DailyRewards.csv"));
        LeaderBoardRewards().Write(Path.Combine(folder, "LeaderBoardRewards.csv"));
        TowerRewards().Write(Path.Combine(folder, "TOERewards.csv"));
    }

    /// <summary>Gold on most days, gems, stones and keys in turn; the big days give more gems.</summary>
    private CsvTable DailyRewards()
    {
        var table = new CsvTable("ID", RewardCells.REWARD_COLUMN);
        (RewardType kind, int amount)[] cycle =
            [(RewardType.Gold, 1000), (RewardType.UpgradeStone, 3), (RewardType.Gold, 2000), (RewardType.ReforgeStone, 3), (RewardType.NormalChestKey, 1), (RewardType.Gem, 20)];
        for (int day = 0; day < design.calendarDays; day++)
        {
            (RewardType kind, int amount) = design.calendarBigDays.Contains(day) ? (RewardType.Gem, 100) : cycle[day % cycle.Length];
            table.Add(("ID", day), (RewardCells.REWARD_COLUMN, $"{(int)kind}|{amount * (1 + day / 10)}"));
        }
        return table;
    }

    /// <summary>Every board and period, ranks in order: gems and gold falling with the rank; the league has one rank per medal band, the top band first.</summary>
    private CsvTable LeaderBoardRewards()
    {
        var table = new CsvTable("KeyFormat", "Reward1", "Reward2");
        for (int board = 0; board < (int)LeaderBoardType.Limit; board++)
        {
            for (int period = 0; period < (int)LeaderBoardPeriod.Limit; period++)
            {
                int ranks = board == (int)LeaderBoardType.League ? design.leagueRewardRanks : design.leaderboardRanks;
                for (int rank = 0; rank < ranks; rank++)
                {
                    int scale = (period + 1) * (ranks - rank);
                    table.Add(("KeyFormat", $"{board}|{period}|{rank}"), ("Reward1", $"{(int)RewardType.Gem}|{25 * scale}"), ("Reward2", $"{(int)RewardType.Gold}|{2500 * scale}"));
                }
            }
        }
        return table;
    }

    /// <summary>
    /// Each entry has one row per tier: the power it is meant for rises by floor group; weights run
    /// over the materials of the floor's environment and over prefixes of the tier's levels.
    /// </summary>
    private CsvTable TowerRewards()
    {
        var columns = new List<string> { "ID", "FloorLevel", "RecommencePower", "GoldRequire", "ReforgeStone" };
        columns.AddRange(Enumerable.Range(0, TOEReward.MATERIAL_COLUMNS).Select(m => $"Material{m}"));
        columns.AddRange(Enumerable.Range(0, TOEReward.PREFIX_COLUMNS).Select(p => $"Prefix{p}"));
        var table = new CsvTable([.. columns]);
        for (int id = 0; id < design.towerEntries; id++)
        {
            int environment = id % Environments;
            for (int tier = 0; tier < design.towerTiers; tier++)
            {
                var cells = new List<(string, object?)>
                {
                    ("ID", id), ("FloorLevel", id + 1),
                    ("RecommencePower", design.towerPowerFirst + design.towerPowerStepPerGroup * (id / design.towerFloorsPerGroup)),
                    ("GoldRequire", 500 + 100 * id), ("ReforgeStone", 1 + id / 10),
                };
                int[] weights = design.towerMaterialWeights[tier];
                for (int k = 0; k < weights.Length; k++)
                {
                    if (weights[k] > 0)
                    {
                        cells.Add(($"Material{ItemDataSet.MaterialId(environment, k)}", weights[k]));
                    }
                }
                for (int prefix = 0; prefix < TOEReward.PREFIX_COLUMNS; prefix++)
                {
                    if (design.towerPrefixLevels[tier].Contains(prefix % 4 + 1))
                    {
                        cells.Add(($"Prefix{prefix}", 10));
                    }
                }
                table.Add([.. cells]);
            }
        }
        return table;
    }
}
