namespace Vintrel.Game.Data;

/// <summary>A continent: its id, its name in the language of the load and its maps in play order.</summary>
public sealed class Continent
{
    public int id;
    public string name = string.Empty;
    public int[] lstIdMaps = [];

    public Continent()
    {
    }

    /// <summary>"ID" and "IdMaps" (map ids joined by "|"); the name comes from the continent language table.</summary>
    public Continent(CsvRow row, Func<int, string> continentName)
    {
        id = row.GetInt("ID");
        name = continentName(id);
        lstIdMaps = row.Parse("IdMaps", IntList.Parse);
    }
}

/// <summary>One step of a map or a stage: the stage or wave it plays and the pause before the next.</summary>
public sealed class WaveBegin
{
    public float timeWaitNextWave;
    public int idWave;

    /// <summary>
    /// The steps of a row: pairs of the counted columns <paramref name="pause"/>{k} and
    /// <paramref name="step"/>{k}, as many as the shorter of the two counts.
    /// </summary>
    public static WaveBegin[] ReadSteps(CsvRow row, string pause, string step)
    {
        int count = Math.Min(row.CountColumns(pause + "{0}"), row.CountColumns(step + "{0}"));
        var steps = new WaveBegin[count];
        for (int k = 1; k <= count; k++)
        {
            steps[k - 1] = new WaveBegin
            {
                timeWaitNextWave = row.GetFloat(RowReading.Numbered(pause + "{0}", k)),
                idWave = row.GetInt(RowReading.Numbered(step + "{0}", k)),
            };
        }
        return steps;
    }
}

/// <summary>A map: scenery, dialogues, stages, rewards, experience and power needed.</summary>
public sealed class Map
{
    public int idMap;
    public int idEnvir;
    public int idDialouge;
    public int idDialougeEnd;
    public WaveBegin[] stagesBegin = [];
    public Reward[] rewards = [];
    public int exp;
    public int powerRequired;

    public Map()
    {
    }

    public Map(CsvRow row, IHolderServices tables)
    {
        idMap = row.GetInt("ID");
        idEnvir = row.GetInt("IdEnvironments");
        idDialouge = row.GetInt("IdDialouge");
        idDialougeEnd = row.GetInt("IdDialougeEnd");
        exp = row.GetInt("EXP");
        powerRequired = row.GetInt("PowerRequired");
        stagesBegin = WaveBegin.ReadSteps(row, "TimeWait", "IdStage");
        rewards = row.GetCountedRewards("Reward{0}", tables);
    }
}

/// <summary>A stage: its waves in order.</summary>
public sealed class StageMonster
{
    public int idStage;
    public WaveBegin[] wavesBegin = [];

    public StageMonster()
    {
    }

    public StageMonster(CsvRow row)
    {
        idStage = row.GetInt("ID");
        wavesBegin = WaveBegin.ReadSteps(row, "TimeWait", "IdWave");
    }
}
