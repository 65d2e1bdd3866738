using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The prefix effects that act at moments of a battle or a reward roll: shrugging off a critical hit,
/// longer buffs from skills, shorter debuffs, more skill damage and the party's rare-drop bonus. Each
/// reads one special stat of a hero's sheet (by class from the properties manager, or the hero's own).
/// </summary>
internal sealed class PrefixFunctionManager : Singleton<PrefixFunctionManager>, IRareDropBonus
{
    public const int m_MaxRandomValue = 100;

    public HeroProperties? m_HeroProperties;
    public float m_ValuePropertyStat;
    public int m_RandomValue;
    public float m_ValueChance;

    private readonly IncreaseTimeOfHelperBuff longerBuffs = new() { action = BuffAction.IncreaseTimeOfHelper, type = BuffType.Trigger };
    private readonly ReduceTimeOfHandicap shorterDebuffs = new() { action = BuffAction.ReduceTimeOfHandicap, type = BuffType.Trigger };

    /// <summary>
    /// Whether the hero shrugs off a critical hit: with its immune value plus the mastery's bonus above
    /// 0, a roll of 0 to 99 (the hero's draw) at most that value succeeds; no roll otherwise.
    /// </summary>
    public bool ImmuneCriticalHitFromEnemies(BaseCharacter character)
    {
        float mastery = PropertiesManager.s_Instance?.mastery.IncreaseImmuneCriticalHitFromEnemies() ?? 0f;
        float v = ReadByClass(character, PropertyStatsType.ImmuneCriticalHit, ActorType.Ally) + mastery;
        if (v <= 0f) return false;
        m_RandomValue = character.RandomPercent();
        return m_RandomValue <= v;
    }

    /// <summary>After a skill gave the hero buffs: its stored helper buffs last its skill-effect percent longer.</summary>
    public void IncreaseEffectSkillOnHeroes(BaseCharacter character)
    {
        m_HeroProperties = (character as IHeroFighter)?.OwnSheet;
        m_ValuePropertyStat = m_HeroProperties?.GetValuePropertyStatsByType(PropertyStatsType.SkillEffect, ActorType.Ally) ?? 0f;
        if (m_ValuePropertyStat <= 0f) return;
        longerBuffs.valueApply = m_ValuePropertyStat;
        character.AddHelperBuff(longerBuffs);
    }

    /// <summary>After a skill hit gave the hero debuffs: its stored handicaps last its enemy-side skill-effect percent less.</summary>
    public void ReduceDebuffOfEnemies(BaseCharacter character)
    {
        if (ReadByClass(character, PropertyStatsType.SkillEffect, ActorType.Enemy) <= 0f) return;
        shorterDebuffs.valueApply = m_ValuePropertyStat;
        character.AddHelperBuff(shorterDebuffs);
    }

    /// <summary>The hero's skill-damage bonus in percent; 0 without one.</summary>
    public float GetValueIncreaseSkillDamage(BaseCharacter character) => ReadByClass(character, PropertyStatsType.SkillDamage, ActorType.Ally);

    /// <summary>
    /// The sum of the kind over every owned hero's sheet: percentage points added to a drop rate. The
    /// sheets are built from the record first, since a map's rewards may roll before any screen built them.
    /// </summary>
    public float GetValueIncreaseChanceGettingRareItem(PropertyStatsType type)
    {
        m_ValueChance = 0f;
        if (PropertiesManager.s_Instance is not { } sheets) return m_ValueChance;
        if (sheets.HasRecord) sheets.GetUserHeroData();
        foreach (HeroProperties sheet in sheets.lstHeroProperties) m_ValueChance += sheet.GetValuePropertyStatsByType(type, ActorType.Ally);
        return m_ValueChance;
    }

    /// <summary>The value of the kind and side on the sheet last built for the hero's class; 0 for a fighter that is no hero or a class without a sheet.</summary>
    private float ReadByClass(BaseCharacter character, PropertyStatsType type, ActorType side)
    {
        m_HeroProperties = null;
        if (character is IHeroFighter hero && PropertiesManager.s_Instance is { } sheets)
        {
            foreach (HeroProperties sheet in sheets.lstHeroProperties)
            {
                if (sheet.hero != hero.classCharacter) continue;
                m_HeroProperties = sheet;
                break;
            }
        }
        m_ValuePropertyStat = m_HeroProperties?.GetValuePropertyStatsByType(type, side) ?? 0f;
        return m_ValuePropertyStat;
    }
}
