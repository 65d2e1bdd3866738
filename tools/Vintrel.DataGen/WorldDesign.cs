/*
 * Holds the numbers that size and pace the campaign and the tower; the positional parameters
 * become init-only properties with the same lower-case names, which a case-sensitive JSON reader
 * has to find spelled that way, and record equality compares the array members by reference, not
 * by content.
 */
namespace Vintrel.DataGen;

/// <summary>The shape of the campaign and the tower, read from Design/world.json.</summary>
internal sealed record WorldDesign(
    int continents,
    int mapsPerContinent,
    int towerFloors,
    int stagesPerMap,
    int wavesPerStage,
    int minMonstersPerWave,
    int maxMonstersPerWave,
    int monsterBlock,
    int regularMonsters,
    int eliteSlot,
    int eliteFromMap,
    int[] miniBossSlots,
    int bigBossSlot,
    int[] miniBossMaps,
    int bigBossMap,
    int continentOpenerDialogue,
    int bossOpenerDialogue,
    int bossCloserDialogue,
    int firstMonsterLevel,
    int monsterLevelPerMap,
    int towerFirstLevel,
    int towerLevelPerFloor,
    int towerRepeatingWaves,
    int bigBossFloorEvery,
    int powerFirst,
    int powerLast,
    int expFirst,
    int expPerMap,
    int goldFirst,
    int goldPerMap,
    int materialsPerEnvironment,
    int runeEveryMaps,
    float timeWaitStage,
    float timeWaitWave,
    float timeWaitMonster,
    int seed)
{
    /// <summary>
    /// Computed on each read, so a copy made with changed factors stays consistent: 3 continents of
    /// 10 maps give 30.
    /// </summary>
    public int CampaignMaps => continents * mapsPerContinent;
}
