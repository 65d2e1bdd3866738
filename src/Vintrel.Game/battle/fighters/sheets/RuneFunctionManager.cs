using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The rune effects of the cleric's skills, read from the hero's own sheet: an extra heal and longer buffs.</summary>
internal sealed class RuneFunctionManager : Singleton<RuneFunctionManager>
{
    public HeroProperties? m_HeroProperties;
    public float m_ValuePropertyStat;

    private readonly RestoreHeathByValue extraHeal = new() { action = BuffAction.RestoreHealthByValue, type = BuffType.Trigger };
    private readonly IncreaseTimeOfHelperBuff longerBuffs = new() { action = BuffAction.IncreaseTimeOfHelper, type = BuffType.Trigger };

    /// <summary>The cleric's all-allies heal of <paramref name="hp"/>: the hero heals its skill-effect percent of it more, at once.</summary>
    public void AddExtraHPBuffFromCleric(BaseCharacter character, float hp)
    {
        if (!ReadOwn(character, PropertyStatsType.SkillEffect)) return;
        extraHeal.valueApply = m_ValuePropertyStat * hp / 100f;
        character.AddHelperBuff(extraHeal);
    }

    /// <summary>After the cleric's single-ally buff: the hero's stored helper buffs last its cleric-buff percent longer.</summary>
    public void IncreaseEffectSkillOnEnemiesOfClericBuffed(BaseCharacter character)
    {
        if (!ReadOwn(character, PropertyStatsType.EffectClericBuff)) return;
        longerBuffs.valueApply = m_ValuePropertyStat;
        character.AddHelperBuff(longerBuffs);
    }

    /// <summary>
    /// Told once per equipped rune before the sheet sums it. How a rune's buff-chance value should
    /// raise the weapon's debuff chances is not settled, so no weapon stat changes.
    /// </summary>
    public void IncreaseChanceDebuffOfWeapon(Rune rune, Weapon weapon)
    {
    }

    /// <summary>The ally-side value of the kind on the hero's own sheet; true when it is above 0.</summary>
    private bool ReadOwn(BaseCharacter character, PropertyStatsType type)
    {
        m_HeroProperties = (character as IHeroFighter)?.OwnSheet;
        m_ValuePropertyStat = m_HeroProperties?.GetValuePropertyStatsByType(type, ActorType.Ally) ?? 0f;
        return m_ValuePropertyStat > 0f;
    }
}
