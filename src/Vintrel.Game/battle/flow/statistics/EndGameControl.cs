using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The statistics of one battle: its game-time length, fallen heroes, skills used and kills per monster
/// type. At the end they go to the quests as progress keys; nothing here is saved.
/// </summary>
internal sealed class EndGameControl : Singleton<EndGameControl>
{
    private const int PLACE_CONQUEST = 0;
    private const int PLACE_LEAGUE = 3;
    private const int PLACE_TOE = 4;
    private const int PLACE_CLAN = 8;
    private const int PLACE_USER = 9;
    private const int USER_KILLS = 8;

    public GameResult gameResult;

    /// <summary>The tables the battle scene hands the statistics: the killed monsters' rarities.</summary>
    public CSVLoad? tables;
    public int amountHeroDie;
    public int amountSkillUsed;
    public bool m_CountTimeOfGame;

    /// <summary>Room for the kinds a battle kills, so the tally does not grow at a new kind's first kill.</summary>
    private const int KINDS_ROOM = 32;
    private readonly List<MonsterCollect> m_MonsterCollectList = new(KINDS_ROOM);
    /// <summary>Records made with the tally and handed back at each battle's start, so a first kill makes none.</summary>
    private readonly Stack<MonsterCollect> spareRecords = SpareRecords();

    // Summed in double: a float sum of many small slow-motion steps falls behind the clock.
    private double timeOfGameSum;

    /// <summary>Seconds of game time since the team was spawned.</summary>
    public float timeOfGame => (float)timeOfGameSum;

    public IReadOnlyList<MonsterCollect> MonsterCollectList => m_MonsterCollectList;

    protected override void OnEnable()
    {
        gameResult = GameResult.DefaultValue;
        timeOfGameSum = 0;
        amountHeroDie = 0;
        amountSkillUsed = 0;
        foreach (MonsterCollect record in m_MonsterCollectList) spareRecords.Push(record);
        m_MonsterCollectList.Clear();
        m_CountTimeOfGame = false;
    }

    protected override void OnFrame()
    {
        if (m_CountTimeOfGame)
        {
            timeOfGameSum += Engine.Time.DeltaTime;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(s_Instance, this)) s_Instance = null;
    }

    public void SubmitStartGame() => m_CountTimeOfGame = true;

    public void SubmitEndGame() => m_CountTimeOfGame = false;

    /// <summary>The battle is over with <paramref name="state"/> (victory or defeat): the clock stops and the result is reported.</summary>
    public void SubmitBattleEnd(GameState state)
    {
        SubmitEndGame();
        SubmitGameResult((GameResult)(int)state);
    }

    public void SubmitHeroDie() => amountHeroDie++;

    public void SubmitSkillUsed() => amountSkillUsed++;

    public void SubmitMonsterDie(MonsterType monsterType)
    {
        foreach (MonsterCollect record in m_MonsterCollectList)
        {
            if (record.monsterType != monsterType) continue;
            record.amountCollect++;
            return;
        }
        if (spareRecords.TryPop(out MonsterCollect? fresh)) fresh.Start(monsterType);
        else fresh = new MonsterCollect(monsterType);
        m_MonsterCollectList.Add(fresh);
    }

    private static Stack<MonsterCollect> SpareRecords()
    {
        var spares = new Stack<MonsterCollect>(KINDS_ROOM);
        for (int i = 0; i < KINDS_ROOM; i++) spares.Push(new MonsterCollect(MonsterType.Limit));
        return spares;
    }

    public GameResult GetGameResult() => gameResult;

    /// <summary>Stores the outcome and reports the battle key (and after a win the kill keys) of the current mode.</summary>
    public void SubmitGameResult(GameResult result)
    {
        gameResult = result;
        if (result is not (GameResult.Win or GameResult.Lose))
        {
            return;
        }
        GameMode mode = GameContainer.s_Instance?.gameModeSelected ?? GameMode.VintrelMode;
        int[]? battleKey = BattleKey(mode, result == GameResult.Win ? 1 : 0);
        if (battleKey != null)
        {
            Report(battleKey);
        }
        if (result != GameResult.Win)
        {
            return;
        }
        int kind = (int)KindOfKills(mode);
        foreach (MonsterCollect collect in m_MonsterCollectList)
        {
            collect.GetFullInfo(tables ?? throw new InvalidOperationException("The battle statistics were built without their tables."));
            Report([PLACE_USER, USER_KILLS, kind, (int)collect.questClassOfMonster, (int)collect.questMonsterRarity, (int)collect.monsterType, collect.amountCollect]);
        }
    }

    private int[]? BattleKey(GameMode mode, int won)
    {
        int d = amountHeroDie;
        int t = (int)timeOfGameSum;
        IContinentSelection? selection = SceneObject.FindFirst<IContinentSelection>();
        int c = selection == null ? 0 : (int)selection.continentSelected;
        int m = selection?.mapLevelSelected ?? 0;
        return mode switch
        {
            GameMode.QuestMode => [PLACE_CONQUEST, c + 1, m + 1, won, d, t],
            GameMode.LeagueMode => [PLACE_LEAGUE, won, d, t],
            GameMode.TOEMode => [PLACE_TOE, won, d, m, t],
            GameMode.WorldBossMode => [PLACE_CLAN, 0, 0, won, d, t],
            GameMode.ClanBossMode => [PLACE_CLAN, 0, 1, won, d, t],
            _ => null,
        };
    }

    private static QuestKindOfMonster KindOfKills(GameMode mode) => mode switch
    {
        GameMode.WorldBossMode => QuestKindOfMonster.WorldBoss,
        GameMode.ClanBossMode => QuestKindOfMonster.ClanBoss,
        _ => QuestKindOfMonster.Nomal,
    };

    private static void Report(int[] key) => RecordNeighbours.Current.SetNumberRequireCompleted(key);
}
