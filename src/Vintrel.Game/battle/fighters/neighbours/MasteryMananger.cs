using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// What each learnt node of the local player's mastery tree does, asked in battle and whenever hero
/// sheets are built (other players' heroes too: they get the local player's levels). Every rule looks its
/// node up afresh in the record's list, so a changed tree is in force at the next call; a node not
/// learnt leaves its rule without effect. The buffs are kept templates, copied by the fighter that
/// takes them, so no rule allocates.
/// </summary>
public class MasteryMananger
{
    public const int DAMAGE_ALL_HEROES = 0;
    public const int CRITICAL_CHANCE_WHEN_HERO_DIED = 1;
    public const int ATK_SPEED_AFTER_CLERIC_SKILL = 2;
    public const int ATK_SPEED_ARCHER = 3;
    public const int REGEN_HP_ASSASSIN_CRITICAL = 4;
    public const int DAMAGE_ADDITION_MAGE_SKILL = 5;
    public const int ATK_KNIGHT_LOW_HP = 6;
    public const int DEFENSE_ALL_HEROES = 7;
    public const int HP_BUFFED_WHEN_LOW_HP = 8;
    public const int HP_CLERIC = 9;
    public const int HP_ASSASSIN = 10;
    public const int HP_BUFFED_WHEN_CLERIC_SKILL = 11;
    public const int DECREASE_CRITICAL_DAMAGE_FROM_ENEMIES = 12;
    public const int IMMUNE_CRITICAL_HIT_FROM_ENEMIES = 13;
    public const int SKILL_COUNTDOWN_ALL_HEROES = 14;
    public const int EFFECT_TIME_CLERIC_BUFF = 15;
    public const int DECREASE_DEBUFF_TIME = 16;
    public const int SKILL_COUNTDOWN_ARCHER = 17;
    public const int SKILL_COUNTDOWN_KNIGHT = 18;
    public const int SKILL_COUNTDOWN_ASSASSIN = 19;
    public const int EFFECT_SKILL_ON_ENEMIES = 20;
    public const int SKILL_COUNTDOWN_MAGE = 21;
    public const float ATK_SPEED_AFTER_CLERIC_SKILL_SECONDS = 5f;
    public const float CRITICAL_DAMAGE_CUT_SECONDS = 0.1f;

    public bool mastery2_isBuffed;
    public bool mastery6_isBuffed;

    private readonly Func<Mastery[]?> nodes;
    private Mastery? masteryTarget;
    private MasterySave? masterySave;
    private float masteryValue;
    private int masteryLevel;
    private BaseCharacter? heroActor;

    private readonly UpdateCriticalChanceWithValue criticalChance = new() { action = BuffAction.UpdateCritical, type = BuffType.Trigger };
    private readonly UpdateAttackSpeed attackSpeed = new() { action = BuffAction.UpdateAttackSpeed, type = BuffType.Time, duration = ATK_SPEED_AFTER_CLERIC_SKILL_SECONDS };
    private readonly RestoreHeathByValue heal = new() { action = BuffAction.RestoreHealthByValue, type = BuffType.Trigger };
    private readonly UpdateAttackForATime knightAttack = new() { action = BuffAction.UpdateAttackForATime, type = BuffType.Trigger };
    private readonly DecreaseCriticalDamage criticalDamageCut = new() { action = BuffAction.UpdateCritical, type = BuffType.Trigger, duration = CRITICAL_DAMAGE_CUT_SECONDS };
    private readonly UpdateCoolDownSkill coolDownCut = new() { action = BuffAction.UpdateCoolDownSkill, type = BuffType.Trigger };
    private readonly ReduceTimeOfHandicap longerHandicaps = new() { action = BuffAction.ReduceTimeOfHandicap, type = BuffType.Trigger };

    /// <summary>No table: no node is ever learnt.</summary>
    public MasteryMananger()
        : this(static () => null)
    {
    }

    /// <summary>The rules read their values from the table the source answers at each call (none while the tables are not loaded).</summary>
    public MasteryMananger(Func<Mastery[]?> table) => nodes = table;

    /// <summary>
    /// Called at every battle start: the once-per-battle rules may fire again, and the hero remembered
    /// from the last battle (gone with its scene) is forgotten.
    /// </summary>
    public void ResetState()
    {
        mastery2_isBuffed = false;
        mastery6_isBuffed = false;
        heroActor = null;
    }

    /// <summary>Whether the node is learnt in the local record; on success its level and value are looked up.</summary>
    public bool IsMasteryUnlocked(int idMastery)
    {
        List<MasterySave>? saves = UserManager.s_Instance?.userData.userMastery;
        Mastery[]? table = nodes();
        if (saves == null || table == null || idMastery < 0 || idMastery >= table.Length) return false;
        for (int i = 0; i < saves.Count; i++)
        {
            if (saves[i].id != idMastery) continue;
            masterySave = saves[i];
            GetValueOfMastery(table[idMastery]);
            return true;
        }
        return false;
    }

    private void GetValueOfMastery(Mastery node)
    {
        masteryLevel = masterySave!.currAmount;
        masteryTarget = node;
        masteryValue = masteryTarget.GetValueByLevelUpgrade(masteryLevel);
    }

    /// <summary>The talent's value at its learnt level; 0 while it is not learnt.</summary>
    public virtual float GetValueMastery(int idMastery) => IsMasteryUnlocked(idMastery) ? masteryValue : 0f;

    public void IncreaseDamageAllHeroes(BaseProperties stats) => stats.damage *= 1f + GetValueMastery(DAMAGE_ALL_HEROES) / 100f;

    public void IncreaseDefenseAllHeroes(BaseProperties stats) => stats.defense *= 1f + GetValueMastery(DEFENSE_ALL_HEROES) / 100f;

    public void DecreaseSkillCountdownAllHeroes(BaseProperties stats) => stats.skillCountDown += GetValueMastery(SKILL_COUNTDOWN_ALL_HEROES);

    /// <summary>A shorter attack interval for the archer; answers the talent's value.</summary>
    public float IncreaseATKSpeedArcher(BaseProperties stats)
    {
        float v = GetValueMastery(ATK_SPEED_ARCHER);
        stats.atkSpeed += v * stats.atkSpeed / -100f;
        return v;
    }

    public void IncreaseHPOfAssassin(BaseProperties stats) => stats.hp *= 1f + GetValueMastery(HP_ASSASSIN) / 100f;

    public void IncreaseHPOfCleric(BaseProperties stats) => stats.hp *= 1f + GetValueMastery(HP_CLERIC) / 100f;

    /// <summary>A hero fell: the ally's critical chance rises by the talent's value.</summary>
    public void IncreaseCriticalChanceWhenAHeroHasDied(BaseCharacter target) => Give(target, criticalChance, GetValueMastery(CRITICAL_CHANCE_WHEN_HERO_DIED));

    /// <summary>Once per battle, the cleric's first skill: every ally attacks faster for 5 s.</summary>
    public void IncreaseATKSpeedAllHeroesAfterClericBuffed(List<BaseCharacter> allies)
    {
        if (mastery2_isBuffed) return;
        float v = GetValueMastery(ATK_SPEED_AFTER_CLERIC_SKILL);
        if (v == 0f) return;
        foreach (var ally in allies) Give(ally, attackSpeed, v);
        mastery2_isBuffed = true;
    }

    /// <summary>A critical hit taken from a hero: an assassin heals by the talent's value.</summary>
    public void RegenHPForAssassinWhenMakeCriticalHit(BaseCharacter? attacker)
    {
        if (!RememberHero(attacker) || !IsClass(attacker!, ClassType.Assassin)) return;
        Give(attacker!, heal, GetValueMastery(REGEN_HP_ASSASSIN_CRITICAL));
    }

    /// <summary>The health effect a mage's skill gives every enemy once it hits more than three; 0 while not learnt.</summary>
    public float GetDamageAdditionOfMagesSkill() => GetValueMastery(DAMAGE_ADDITION_MAGE_SKILL);

    /// <summary>Once per battle, the knight below 10 % health hits harder.</summary>
    public void IncreaseATKOfKnightWhenLowHP(BaseCharacter target)
    {
        if (mastery6_isBuffed) return;
        float v = GetValueMastery(ATK_KNIGHT_LOW_HP);
        if (v == 0f) return;
        mastery6_isBuffed = true;
        Give(target, knightAttack, v);
    }

    /// <summary>The nearly fallen cleric's all-allies heal: the ally heals the talent's percent of it more.</summary>
    public void IncreaseHPBuffedWhenLowHP(BaseCharacter target, float hp) => Give(target, heal, GetValueMastery(HP_BUFFED_WHEN_LOW_HP) * hp / 100f);

    /// <summary>For each ally the cleric's skill heals, the cleric heals the talent's factor of the heal.</summary>
    public void IncreaseHPBuffedWhenClericUsedSkill(BaseCharacter target, float hp) => Give(target, heal, GetValueMastery(HP_BUFFED_WHEN_CLERIC_SKILL) * hp);

    /// <summary>An entering enemy's critical damage falls by the talent's value in percent.</summary>
    public void DecreaseCriticalDamageFromEnemies(BaseCharacter target)
    {
        float v = GetValueMastery(DECREASE_CRITICAL_DAMAGE_FROM_ENEMIES);
        if (v == 0f) return;
        criticalDamageCut.valueApply = v;
        target.AddHandicapBuff(criticalDamageCut, heroActor);
    }

    /// <summary>The bonus to a hero's chance to shrug off a critical hit; 0 while it is not learnt.</summary>
    public float IncreaseImmuneCriticalHitFromEnemies() => GetValueMastery(IMMUNE_CRITICAL_HIT_FROM_ENEMIES);

    /// <summary>Battle start: the debuffs the heroes' sets give last the talent's seconds longer.</summary>
    public void IncreaseEffectTimeOfClericBuff(WeaponSetsManager sets)
    {
        float v = GetValueMastery(EFFECT_TIME_CLERIC_BUFF);
        sets.deltaDurationFreezeHero += v;
        sets.deltaDurationHauntHero += v;
        sets.deltaDurationIgniteHero += v;
        sets.deltaDurationLoseBleedHero += v;
        sets.deltaDurationPoisonHero += v;
        sets.deltaDurationStuntHero += v;
    }

    /// <summary>Battle start, after the rule above: the enemy-side duration changes grow by the talent's ratio.</summary>
    public void DecreaseDebuffTime(WeaponSetsManager sets)
    {
        float factor = 1f + GetValueMastery(DECREASE_DEBUFF_TIME);
        sets.deltaDurationFreezeEnemy *= factor;
        sets.deltaDurationHauntEnemy *= factor;
        sets.deltaDurationIgniteEnemy *= factor;
        sets.deltaDurationLoseBleedEnemy *= factor;
        sets.deltaDurationPoisonEnemy *= factor;
        sets.deltaDurationStuntEnemy *= factor;
    }

    public void DecreaseSkillCountdownArcher(BaseCharacter hero) => DescreaseSkillCountDown(hero, GetValueMastery(SKILL_COUNTDOWN_ARCHER));

    public void DecreaseSkillCountdownKnight(BaseCharacter hero) => DescreaseSkillCountDown(hero, GetValueMastery(SKILL_COUNTDOWN_KNIGHT));

    public void DecreaseSkillCountdownMage(BaseCharacter hero) => DescreaseSkillCountDown(hero, GetValueMastery(SKILL_COUNTDOWN_MAGE));

    /// <summary>A monster took a critical hit from a hero: an assassin's skill comes back sooner.</summary>
    public void DecreaseSkillCountdownAssassin(BaseCharacter? attacker)
    {
        if (!RememberHero(attacker) || !IsClass(attacker!, ClassType.Assassin)) return;
        DescreaseSkillCountDown(attacker!, GetValueMastery(SKILL_COUNTDOWN_ASSASSIN));
    }

    /// <summary>A monster took a skill hit that carries handicaps: each handicap on it lasts the talent's percent longer.</summary>
    public void IncreaseEffectSkillOnEnemies(BaseCharacter target) => Give(target, longerHandicaps, -GetValueMastery(EFFECT_SKILL_ON_ENEMIES));

    /// <summary>A share of the hero's skill cool-down taken off at once.</summary>
    private void DescreaseSkillCountDown(BaseCharacter hero, float v) => Give(hero, coolDownCut, hero.baseProperties.skillCountDown * v / 100f, v);

    /// <summary>The template with the value, to the fighter's helper list; nothing while the talent is not learnt.</summary>
    private static void Give(BaseCharacter target, BuffProcess buff, float value) => Give(target, buff, value, value);

    private static void Give(BaseCharacter target, BuffProcess buff, float value, float talent)
    {
        if (talent == 0f) return;
        buff.valueApply = value;
        target.AddHelperBuff(buff);
    }

    /// <summary>Remembers a hero attacker; any other attacker leaves the rule without effect.</summary>
    private bool RememberHero(BaseCharacter? attacker)
    {
        if (attacker is not IHeroFighter) return false;
        heroActor = attacker;
        return true;
    }

    private static bool IsClass(BaseCharacter fighter, ClassType classType) => fighter is IHeroFighter hero && hero.classCharacter == classType;
}
