using System.Globalization;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>Which monster appears, at what level and at which spawn position (1 to 10).</summary>
public sealed class MonsterInfo
{
    public const int FIRST_POSITION = 1;
    public const int LAST_POSITION = 10;

    public MonsterType type;
    public int level;
    public int position;

    public MonsterInfo()
    {
    }

    public MonsterInfo(MonsterInfo _monsterInfo)
    {
        type = _monsterInfo.type;
        level = _monsterInfo.level;
        position = _monsterInfo.position;
    }

    /// <summary>
    /// "type|level|position": each piece on its own, a missing or unreadable one leaves 0. A position
    /// outside 1 to 10 is logged and kept.
    /// </summary>
    public MonsterInfo(string formatKey)
    {
        string[] pieces = formatKey.Split('|');
        type = (MonsterType)Piece(pieces, 0);
        level = Piece(pieces, 1);
        if (pieces.Length > 2 && int.TryParse(pieces[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out position)
            && (position < FIRST_POSITION || position > LAST_POSITION))
        {
            CommonDebug.LogError("Wrong position enemies " + position.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void UpdateLevelMonster(int factor) => level += factor;

    private static int Piece(string[] pieces, int index) =>
        index < pieces.Length && int.TryParse(pieces[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}

/// <summary>One appearance of a wave: the monster and the pause before the next one.</summary>
public sealed class MonsterAppear
{
    public float timeWaitNextMonster;
    public MonsterInfo monsterInfo = new();

    public MonsterAppear()
    {
    }

    /// <summary>A copy with its own monster record, so its level can change alone.</summary>
    public MonsterAppear(MonsterAppear _monsterAppear)
    {
        timeWaitNextMonster = _monsterAppear.timeWaitNextMonster;
        monsterInfo = new MonsterInfo(_monsterAppear.monsterInfo);
    }

    public void UpdateLevelMonster(int factor) => monsterInfo.UpdateLevelMonster(factor);
}

/// <summary>A wave: its monsters in order.</summary>
public class WaveMonster
{
    public int idWave;
    public MonsterAppear[] monsterAppears = [];

    public WaveMonster()
    {
    }

    /// <summary>The same id, sharing the given wave's monsters.</summary>
    public WaveMonster(WaveMonster _waveMonster)
    {
        idWave = _waveMonster.idWave;
        monsterAppears = _waveMonster.monsterAppears;
    }

    /// <summary>"ID", then pairs "TimeWait{k}" and "Enemy{k}" counted to the shorter run.</summary>
    public WaveMonster(CsvRow row)
    {
        idWave = row.GetInt("ID");
        int count = Math.Min(row.CountColumns("TimeWait{0}"), row.CountColumns("Enemy{0}"));
        monsterAppears = new MonsterAppear[count];
        for (int k = 1; k <= count; k++)
        {
            monsterAppears[k - 1] = new MonsterAppear
            {
                timeWaitNextMonster = row.GetFloat(RowReading.Numbered("TimeWait{0}", k)),
                monsterInfo = new MonsterInfo(row.GetText(RowReading.Numbered("Enemy{0}", k))),
            };
        }
    }
}
