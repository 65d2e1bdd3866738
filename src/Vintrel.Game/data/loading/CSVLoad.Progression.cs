using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Data;

public sealed partial class CSVLoad
{
    private ExpConfig[] CharacterLevels => expCharacterConfig?.lstExpConfig ?? [];

    private ExpConfig[] ClanLevels => expClanConfig?.lstExpConfig ?? [];

    /// <summary>The player experience row of a level (shared); an empty row during a league battle.</summary>
    public ExpConfig GetExpCharacterConfig(int level) =>
        Services.GameMode.IsLeagueBattle ? new ExpConfig() : CharacterLevels[level - 1];

    public ExpConfig GetExpClanConfig(int level) => ClanLevels[level - 1];

    public int GetLevelCharacterByEXP(double exp) => expCharacterConfig?.GetLevelByExp(exp) ?? 0;

    public int GetLevelClanByEXP(double exp) => expClanConfig?.GetLevelByExp(exp) ?? 0;

    public int GetLevelCharacterMax() => expCharacterConfig?.LastLevel ?? 0;

    public int GetLevelMaxClan() => expClanConfig?.LastLevel ?? 0;

    public bool IsCharacterGetMaxLevel(int level) => level >= GetLevelCharacterMax();

    /// <summary>The clan requirement of the row at currentLevel, or of the last row from the row count on.</summary>
    public double GetEXPNextLevel(int currentLevel) =>
        currentLevel < ClanLevels.Length ? ClanLevels[currentLevel].expRequire : ClanLevels[^1].expRequire;

    /// <summary>The clan requirement of the row before currentLevel; the last row's outside 1 to count − 1.</summary>
    public double GetEXPLastEXP(int currentLevel) =>
        currentLevel >= 1 && currentLevel < ClanLevels.Length ? ClanLevels[currentLevel - 1].expRequire : ClanLevels[^1].expRequire;

    /// <summary>The period of a timer kind in seconds; 0 when the table has no row of that kind.</summary>
    public int GetValueTimer(TimerType timerType) => timerConfig?.GetValue(timerType) ?? 0;


    public Mastery GetMastery(int id) => Table(masteryData).lstMasteries[id];

    public Mastery[] GetLstMastery() => Table(masteryData).lstMasteries;

    /// <summary>The quests of a board: milestone gives the main quests, daily the daily ones, any other value the story quests.</summary>
    public QuestData[] GetQuestDataList(VintrelType vintrelType) => vintrelType switch
    {
        VintrelType.MilestoneQuest => Table(mainQuestData).questDataList,
        VintrelType.DailyQuest => Table(dailyQuestData).questDataList,
        _ => Table(storyQuestData).questDataList,
    };

    private static readonly DebuffInfo NoDebuffRow = new();

    /// <summary>The first debuff row of a kind (shared); the shared empty record when none. Asked at hits, so it makes nothing.</summary>
    public DebuffInfo GetDebuffInfo(PropertyStatsType debuffType)
    {
        foreach (DebuffInfo row in debuffConfig?.lstDebuffInfo ?? [])
        {
            if (row.debuffType == debuffType) return row;
        }
        return NoDebuffRow;
    }
}
