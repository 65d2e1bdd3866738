namespace Vintrel.DataGen;

/// <summary>The curve constants of the progression tables, read from Design/progression.json.</summary>
internal sealed record ProgressionDesign(
    int playerLevels,
    int playerExpStep,
    int clanLevels,
    int clanExpStep,
    int maxPowerFirst,
    int maxPowerLast,
    int goldPerLevel,
    int gemEveryLevels,
    int gemAmount,
    int doubleSkillPointEveryLevels,
    int campaignContinents,
    int mapsPerContinent,
    int storyMaxHeroesLost,
    int storyMaxSeconds);
