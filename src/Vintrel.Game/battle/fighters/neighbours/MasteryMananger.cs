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
    public const int DECREASE_CRITICAL_DAMAGE_FROM_ENEMIES = 12;
    public const int IMMUNE_CRITICAL_HIT_FROM_ENEMIES = 13;
    public const int SKILL_COUNTDOWN_ALL_HEROES = 14;
    public const float CRITICAL_DAMAGE_CUT_SECONDS = 0.1f;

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

    /// <summary>An entering enemy's critical damage falls by the talent's value in percent (a one-shot handicap); nothing while it is not learnt.</summary>
    public void DecreaseCriticalDamageFromEnemies(BaseCharacter target)
    {
        float m = GetValueMastery(DECREASE_CRITICAL_DAMAGE_FROM_ENEMIES);
        if (m <= 0f) return;
        var cut = new DecreaseCriticalDamage { action = BuffAction.UpdateCritical, type = BuffType.Trigger, valueApply = m, duration = CRITICAL_DAMAGE_CUT_SECONDS };
        target.AddHandicapBuff(cut, null);
    }

    /// <summary>The bonus to a hero's chance to shrug off a critical hit; 0 while it is not learnt.</summary>
    public float IncreaseImmuneCriticalHitFromEnemies() => GetValueMastery(IMMUNE_CRITICAL_HIT_FROM_ENEMIES);
}
