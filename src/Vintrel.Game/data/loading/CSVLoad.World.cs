namespace Vintrel.Game.Data;

public sealed partial class CSVLoad
{
    private Continent[] Continents => continentData?.lstContinents ?? [];

    /// <summary>Index of the first continent row with that id; 0 when none.</summary>
    public int GetIndexContinent(ContinentType continentType)
    {
        int index = Array.FindIndex(Continents, continent => continent.id == (int)continentType);
        return index < 0 ? 0 : index;
    }

    /// <summary>The continent row of that id; the first row when none has it.</summary>
    public Continent GetContinent(ContinentType continentType) => Continents[GetIndexContinent(continentType)];

    public int GetIDMapFromLevelMap(ContinentType continentType, int levelMap) => GetContinent(continentType).lstIdMaps[levelMap];

    public int GetFirstMapInContinent(ContinentType continentType) => GetContinent(continentType).lstIdMaps[0];

    public int GetLastMapInContinent(ContinentType continentType) => GetContinent(continentType).lstIdMaps[^1];

    public int GetAmountMapsInContinent(ContinentType continentType) => GetContinent(continentType).lstIdMaps.Length;

    public ContinentType GetFirstContinent() => (ContinentType)Continents[0].id;

    /// <summary>The last campaign continent: the table ends with the tower, so the row before it.</summary>
    public ContinentType GetLastContinent() => (ContinentType)(Continents.Length - 2);

    /// <summary>The id of the row after the continent's row; the last row has no next.</summary>
    public ContinentType GetNextContinent(ContinentType continentType) => (ContinentType)Continents[GetIndexContinent(continentType) + 1].id;

    public Map GetMap(int indexMap) => (mapData ?? throw NotSet("map")).lstMaps[indexMap];

    public int GetIdEnvironment(int indexMap) => GetMap(indexMap).idEnvir;

    public StageMonster GetStageMonster(int idStage) => (stageData ?? throw NotSet("stage")).lstStageMonsters[idStage];

    public WaveMonster GetWaveMonster(int idWave) => (waveData ?? throw NotSet("wave")).lstWaveMonsters[idWave];

    private static InvalidOperationException NotSet(string table) => new($"The {table} table is not set.");
}
