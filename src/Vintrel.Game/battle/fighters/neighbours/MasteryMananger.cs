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
    public const int ATK_SPEED_AFTER_CLERIC_SKILL = 2;
    public const int DAMAGE_ADDITION_MAGE_SKILL = 5;
    public const int SKILL_COUNTDOWN_ARCHER = 17;
    public const int SKILL_COUNTDOWN_MAGE = 21;
    public const float ATK_SPEED_AFTER_CLERIC_SKILL_SECONDS = 5f;

    private Vintrel.Engine.Scene? clericTalentUsedIn;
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

    /// <summary>The health effect a mage's skill gives every enemy once it hits more than three; 0 while not learnt.</summary>
    public float GetDamageAdditionOfMagesSkill() => GetValueMastery(DAMAGE_ADDITION_MAGE_SKILL);

    /// <summary>Once per battle scene, the first hero the cleric's skill reaches attacks faster for 5 s.</summary>
    public void IncreaseATKSpeedAllHeroesAfterClericBuffed(BaseCharacter target)
    {
        float m = GetValueMastery(ATK_SPEED_AFTER_CLERIC_SKILL);
        var scene = target.SceneObject.Scene;
        if (m <= 0f || ReferenceEquals(clericTalentUsedIn, scene)) return;
        clericTalentUsedIn = scene;
        target.AddHelperBuff(new UpdateAttackSpeed { action = BuffAction.UpdateAttackSpeed, type = BuffType.Time, valueApply = m, duration = ATK_SPEED_AFTER_CLERIC_SKILL_SECONDS });
    }

    public void DecreaseSkillCountdownArcher(BaseCharacter target) => CoolDownCut(target, GetValueMastery(SKILL_COUNTDOWN_ARCHER));

    public void DecreaseSkillCountdownMage(BaseCharacter target) => CoolDownCut(target, GetValueMastery(SKILL_COUNTDOWN_MAGE));

    /// <summary>A share of the hero's skill cool-down taken off at once.</summary>
    private static void CoolDownCut(BaseCharacter target, float m)
    {
        if (m <= 0f) return;
        target.AddHelperBuff(new UpdateCoolDownSkill { action = BuffAction.UpdateCoolDownSkill, type = BuffType.Trigger, valueApply = target.baseProperties.skillCountDown * m / 100f });
    }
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
