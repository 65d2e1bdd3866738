using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>One map resolved into its stages, waves and monster appearances, with its own reward copies.</summary>
internal sealed class MapFullData
{
    public int idMap;
    public int idEnvir;
    public int idDialouge;
    public int idDialougeEnd;
    public StageFullData[] stageFullData = [];
    public Reward[] rewards = [];
    public int exp;
    public int powerRequired;

    public MapFullData()
    {
    }

    /// <summary>The map of that id resolved from <paramref name="tables"/>: its stages, waves and appearances copied.</summary>
    public MapFullData(int idMap, CSVLoad tables)
    {
        Map map = tables.GetMap(idMap);
        this.idMap = map.idMap;
        idEnvir = map.idEnvir;
        idDialouge = map.idDialouge;
        idDialougeEnd = map.idDialougeEnd;
        exp = map.exp;
        powerRequired = map.powerRequired;
        rewards = map.rewards.Select(reward => new Reward(reward)).ToArray();
        stageFullData = map.stagesBegin
            .Select(step => new StageFullData(step.idWave, tables) { timeWaitNextStage = step.timeWaitNextWave })
            .ToArray();
    }

    public void UpdateLevelMonster(int factor)
    {
        foreach (StageFullData stage in stageFullData)
        {
            stage.UpdateLevelMonster(factor);
        }
    }

    /// <summary>Multiplies every reward amount by the factor, truncated, plus one.</summary>
    public void UpdateRewards(float factor)
    {
        int multiplier = (int)factor + 1;
        foreach (Reward reward in rewards)
        {
            reward.amount *= multiplier;
        }
    }

    public void UpdateMapDataByFactor(int factor)
    {
        UpdateLevelMonster(factor);
        UpdateRewards(factor);
    }

    /// <summary>The stages' distinct types one after another, so a type may repeat across stages.</summary>
    public List<int> GetIDsMonster() => stageFullData.SelectMany(stage => stage.GetIDsMonster()).ToList();
}

/// <summary>One stage of a resolved map: its waves and the pause after it is cleared.</summary>
internal sealed class StageFullData
{
    public int idStage;
    public float timeWaitNextStage;
    public WaveFullData[] waveFullData = [];

    public StageFullData()
    {
    }

    public StageFullData(int idStage, CSVLoad tables)
    {
        StageMonster stage = tables.GetStageMonster(idStage);
        this.idStage = stage.idStage;
        waveFullData = stage.wavesBegin
            .Select(step => new WaveFullData(step.idWave, tables) { timeWaitNextWave = step.timeWaitNextWave })
            .ToArray();
    }

    public int AmountMonster
    {
        get
        {
            int amount = 0;
            foreach (WaveFullData wave in waveFullData) amount += wave.monsterAppears.Length;
            return amount;
        }
    }

    public void UpdateLevelMonster(int factor)
    {
        foreach (WaveFullData wave in waveFullData)
        {
            wave.UpdateLevelMonster(factor);
        }
    }

    public List<int> GetIDsMonster() => waveFullData.SelectMany(wave => wave.GetIDsMonster()).ToList();
}

/// <summary>One wave of a resolved map, with its own appearance copies and the pause before it starts.</summary>
internal sealed class WaveFullData : WaveMonster
{
    public float timeWaitNextWave;

    public WaveFullData()
    {
    }

    public WaveFullData(int idWave, CSVLoad tables)
    {
        WaveMonster wave = tables.GetWaveMonster(idWave);
        this.idWave = wave.idWave;
        monsterAppears = wave.monsterAppears.Select(appear => new MonsterAppear(appear)).ToArray();
    }

    public void UpdateLevelMonster(int factor)
    {
        foreach (MonsterAppear appear in monsterAppears)
        {
            appear.UpdateLevelMonster(factor);
        }
    }

    /// <summary>The wave's distinct monster types in appearance order.</summary>
    public List<int> GetIDsMonster() => monsterAppears.Select(appear => (int)appear.monsterInfo.type).Distinct().ToList();
}
