namespace Vintrel.Game.Data;

/// <summary>The continents, named in the language of the load; found by id.</summary>
public sealed class ContinentsScriptableObject : ScriptableObjectContainer
{
    public Continent[] lstContinents = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IHolderServices services = Services;
        lstContinents = BuildRecords(data, row => new Continent(row, id => services.GetContinentName((ContinentType)id)));
    }
}

/// <summary>The maps; a map's stage ids are rows of the stage table.</summary>
public sealed class MapsScriptableObject : ScriptableObjectContainer
{
    public Map[] lstMaps = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstMaps = BuildRecords(data, row => new Map(row, Services));

    /// <summary>Drops the step of that stage from every map with that id.</summary>
    public void RemoveStage(int mapId, int StageId)
    {
        foreach (Map map in lstMaps.Where(map => map.idMap == mapId))
        {
            map.stagesBegin = map.stagesBegin.Where(step => step.idWave != StageId).ToArray();
        }
    }
}

/// <summary>The stages; a stage's wave ids are rows of the wave table.</summary>
public sealed class StagesScriptableObject : ScriptableObjectContainer
{
    public StageMonster[] lstStageMonsters = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstStageMonsters = BuildRecords(data, row => new StageMonster(row));

    /// <summary>The first stage with that id; null when none.</summary>
    public StageMonster? GetStageMonsterData(int index) => Array.Find(lstStageMonsters, stage => stage.idStage == index);

    /// <summary>Drops the step of that wave from every stage with that id.</summary>
    public void RemoveWave(int StageId, int waveId)
    {
        foreach (StageMonster stage in lstStageMonsters.Where(stage => stage.idStage == StageId))
        {
            stage.wavesBegin = stage.wavesBegin.Where(step => step.idWave != waveId).ToArray();
        }
    }
}

/// <summary>The waves; a monster's type is a row of the enemy table.</summary>
public sealed class WavesScriptableObject : ScriptableObjectContainer
{
    public WaveMonster[] lstWaveMonsters = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstWaveMonsters = BuildRecords(data, row => new WaveMonster(row));

    /// <summary>The first wave with that id; null when none.</summary>
    public WaveMonster? GetWaveMonsterData(int index) => Array.Find(lstWaveMonsters, wave => wave.idWave == index);

    /// <summary>Drops the appearance at a position from every wave with that id; a position outside the list changes nothing.</summary>
    public void RemoveMonster(int waveId, int monsterIndex)
    {
        foreach (WaveMonster wave in lstWaveMonsters.Where(wave => wave.idWave == waveId))
        {
            wave.monsterAppears = wave.monsterAppears.Where((_, index) => index != monsterIndex).ToArray();
        }
    }
}
