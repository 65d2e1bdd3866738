using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>How a kill key classes a monster: common and uncommon ones are the low class.</summary>
internal enum QuestClassOfMonster
{
    LowClass = 0,
    HighClass = 1,
}

/// <summary>The kind of fight a kill key names.</summary>
internal enum QuestKindOfMonster
{
    Nomal = 0,
    Boss = 1,
    WorldBoss = 2,
    ClanBoss = 3,
}

/// <summary>The kills of one monster type in one battle.</summary>
internal sealed class MonsterCollect
{
    public MonsterType monsterType;
    public QuestClassOfMonster questClassOfMonster;
    public RarityType questMonsterRarity;
    public int amountCollect;

    public MonsterCollect(MonsterType monsterType) => Start(monsterType);

    /// <summary>The first kill of <paramref name="type"/>: every field as a new record has it.</summary>
    public void Start(MonsterType type)
    {
        monsterType = type;
        questClassOfMonster = QuestClassOfMonster.HighClass;
        questMonsterRarity = RarityType.Common;
        amountCollect = 1;
    }

    /// <summary>Reads the type's rarity from the monster table of <paramref name="tables"/> and classes it.</summary>
    public void GetFullInfo(CSVLoad tables)
    {
        questMonsterRarity = (RarityType)tables.GetRarityMonsterByType(monsterType);
        if (questMonsterRarity is RarityType.Common or RarityType.Uncommon)
        {
            questClassOfMonster = QuestClassOfMonster.LowClass;
        }
    }
}
