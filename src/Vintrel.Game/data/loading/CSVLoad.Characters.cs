using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

public sealed partial class CSVLoad
{
    private CharacterInfomation[] Heroes => heroData?.lstCharacters ?? [];

    private CharacterInfomation[] Enemies => enemyData?.lstCharacters ?? [];

    private BossConfig[] Bosses => bossesConfig?.lstBossesConfig ?? [];

    public BaseProperties GetBaseDataHero(ClassType type) => Heroes[(int)type].baseProps;

    public BaseProperties GetBaseDataMonster(MonsterType type) => Enemies[(int)type].baseProps;

    public string GetMonsterName(int index) => Enemies[index].name;

    public RarityType GetMonsterRarity(MonsterType type) => Enemies[(int)type].rarity;

    /// <summary>The rarity of a monster as a number; 0 (Common) for a type beyond the table.</summary>
    public int GetRarityMonsterByType(MonsterType type) =>
        (int)type >= 0 && (int)type < Enemies.Length ? (int)Enemies[(int)type].rarity : (int)RarityType.Common;

    public CharacterInfomation[] GetListDataMonster() => Enemies;

    public BaseProperties GetBaseDataMonsterTutorial(MonsterType type) => GetListDataMonsterTutorial()[(int)type].baseProps;

    public CharacterInfomation[] GetListDataMonsterTutorial() => enemyTutData?.lstCharacters ?? [];

    /// <summary>The first boss row of that id and boss type (shared); null when none matches.</summary>
    public BossConfig? GetBossConfig(int idBoss, TypeBoss typeBoss) =>
        Array.Find(Bosses, boss => boss.id == idBoss && boss.typeBoss == typeBoss);

    public List<BossConfig> GetListBossConfig(TypeBoss typeBoss) => Bosses.Where(boss => boss.typeBoss == typeBoss).ToList();
}
