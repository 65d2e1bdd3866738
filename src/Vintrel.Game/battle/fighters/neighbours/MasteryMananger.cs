using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The talents of the local player's mastery tree as a fighter's stats need them. Until the mastery
/// tree exists no talent is learnt, so every value is 0.
/// </summary>
public class MasteryMananger
{
    public const int DAMAGE_ALL_HEROES = 0;
    public const int ATK_SPEED_ARCHER = 3;
    public const int DEFENSE_ALL_HEROES = 7;
    public const int HP_CLERIC = 9;
    public const int HP_ASSASSIN = 10;
    public const int SKILL_COUNTDOWN_ALL_HEROES = 14;

    /// <summary>The talent's value at its learnt level; 0 while it is not learnt.</summary>
    public virtual float GetValueMastery(int idMastery) => 0f;

    public void IncreaseDamageAllHeroes(BaseProperties stats) => stats.damage *= 1f + GetValueMastery(DAMAGE_ALL_HEROES) / 100f;

    public void IncreaseDefenseAllHeroes(BaseProperties stats) => stats.defense *= 1f + GetValueMastery(DEFENSE_ALL_HEROES) / 100f;

    public void DecreaseSkillCountdownAllHeroes(BaseProperties stats) => stats.skillCountDown += GetValueMastery(SKILL_COUNTDOWN_ALL_HEROES);

    /// <summary>A shorter attack interval for the archer; answers the talent's value.</summary>
    public float IncreaseATKSpeedArcher(BaseProperties stats)
    {
        float m = GetValueMastery(ATK_SPEED_ARCHER);
        stats.atkSpeed += m * stats.atkSpeed / -100f;
        return m;
    }

    public void IncreaseHPOfAssassin(BaseProperties stats) => stats.hp *= 1f + GetValueMastery(HP_ASSASSIN) / 100f;

    public void IncreaseHPOfCleric(BaseProperties stats) => stats.hp *= 1f + GetValueMastery(HP_CLERIC) / 100f;
}
