using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A debuff a hero's hit gives a monster takes its strength and duration from the debuff table by the
/// hero's weapon: its level, and the legendary values for a legendary weapon. An attacker that is not a
/// hero counts as a level-1 normal weapon. A hit rolls no debuff the enemy side is immune to (a world
/// boss's modifier sets one of the weapon-set manager's immunities).
/// </summary>
internal partial class BaseMonster
{
    public BaseCharacter? m_HeroActor;
    public Weapon? m_WeaponOfActor;
    private readonly DebuffInfo weaponDebuffValues = new();

    private static WeaponSetsManager? EnemySide => WeaponSetsManager.s_Instance;

    public override void FreezeSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (EnemySide is not { isFreezeImmunedToEnemy: true }) base.FreezeSkillContainer(clone, damageActor);
    }

    public override void SilentSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (EnemySide is not { isSilenceImmunedToEnemy: true }) base.SilentSkillContainer(clone, damageActor);
    }

    public override void StuntSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (EnemySide is not { isStuntImmunedToEnemy: true }) base.StuntSkillContainer(clone, damageActor);
    }

    public override void IgniteSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (EnemySide is not { isIgniteImmunedToEnemy: true }) base.IgniteSkillContainer(clone, damageActor);
    }

    public override void HauntSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (EnemySide is not { isHauntImmunedToEnemy: true }) base.HauntSkillContainer(clone, damageActor);
    }

    public override void BreakSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (EnemySide is not { isBreakImmunedToEnemy: true }) base.BreakSkillContainer(clone, damageActor);
    }

    public override void SetFreezeWithWeapon(Freeze debuff, BaseCharacter? damageActor) => TakeWeaponValues(debuff, damageActor, PropertyStatsType.FreezeChance);

    public override void SetSilentWithWeapon(Silent debuff, BaseCharacter? damageActor) => TakeWeaponValues(debuff, damageActor, PropertyStatsType.SilenceChance);

    public override void SetStuntWithWeapon(Stunt debuff, BaseCharacter? damageActor) => TakeWeaponValues(debuff, damageActor, PropertyStatsType.StuntChance);

    public override void SetIgniteWithWeapon(Ignite debuff, BaseCharacter? damageActor) => TakeWeaponValues(debuff, damageActor, PropertyStatsType.IgniteChance);

    public override void SetHauntWithWeapon(Haunt debuff, BaseCharacter? damageActor) => TakeWeaponValues(debuff, damageActor, PropertyStatsType.HauntChance);

    public override void SetBreakWithWeapon(Break debuff, BaseCharacter? damageActor) => TakeWeaponValues(debuff, damageActor, PropertyStatsType.BreakChance);

    /// <summary>Whether the attacking hero's weapon is legendary, and its level; (false, 1) for an attacker that is not a hero.</summary>
    public (bool isWeaponLegend, int level) GetInfoWeaponOfHero(BaseCharacter? actor)
    {
        if (actor == null || actor.typeCharacter != TypeCharacter.Hero) return (false, 1);
        m_HeroActor = actor;
        m_WeaponOfActor = (actor as BaseHero)?.weapon;
        return m_WeaponOfActor is { } weapon ? (weapon.rarityType == RarityType.Legendary, weapon.level) : (false, 1);
    }

    /// <summary>The weapon kind's value and duration replace the debuff's own; a 0 in the table keeps the debuff's.</summary>
    public void SetValueForDebuff(bool isWeaponLegend, BuffProcess debuff, DebuffInfo debuffInfo)
    {
        float value = isWeaponLegend ? debuffInfo.ValueApplyOfLegendWeapon : debuffInfo.ValueApplyOfNormalWeapon;
        float time = isWeaponLegend ? debuffInfo.TimeApplyOfLegendWeapon : debuffInfo.TimeApplyOfNormalWeapon;
        if (value > 0f) debuff.valueApply = value;
        if (time > 0f) debuff.duration = time;
    }

    /// <summary>The debuff table of the battle the monster fights in (its director's tables).</summary>
    private static IHolderServices DebuffTables =>
        Battle?.tables ?? throw new InvalidOperationException("A monster outside a battle with tables has no debuff table to read.");

    /// <summary>Reads the kind's row at the weapon's level into a record kept per monster, so a hit builds none.</summary>
    private void TakeWeaponValues(BuffProcess debuff, BaseCharacter? damageActor, PropertyStatsType kind)
    {
        var (isWeaponLegend, level) = GetInfoWeaponOfHero(damageActor);
        weaponDebuffValues.debuffType = kind;
        weaponDebuffValues.InitNewDebuffInfo(level, DebuffTables);
        SetValueForDebuff(isWeaponLegend, debuff, weaponDebuffValues);
    }
}
