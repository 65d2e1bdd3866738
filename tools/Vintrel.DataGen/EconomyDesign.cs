namespace Vintrel.DataGen;

/// <summary>The constants of the login calendar, leaderboard and tower reward tables, read from Design/economy.json (the league board rewards each medal band).</summary>
internal sealed record EconomyDesign(
    int calendarDays,
    int[] calendarBigDays,
    int leaderboardRanks,
    int leagueRewardRanks,
    int towerEntries,
    int towerTiers,
    int towerPowerFirst,
    int towerPowerStepPerGroup,
    int towerFloorsPerGroup,
    int[][] towerMaterialWeights,
    int[][] towerPrefixLevels);
