using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The world boss's fight modifiers, from its row: they act only in a world-boss fight; an element of
/// <see cref="WeaponElementaryType.Limit"/> names none and turns its modifier off.
/// </summary>
internal sealed partial class BossController
{
    private readonly UpdateAttackForATime heroAttackUp = new() { action = BuffAction.UpdateAttackForATime, type = BuffType.Trigger };
    private readonly UpdateAttackForATime heroAttackDown = new() { action = BuffAction.UpdateAttackForATime, type = BuffType.Trigger };
    private readonly UpdateDefenseForATime heroDefenseDown = new() { action = BuffAction.UpdateDefenseForATime, type = BuffType.Trigger };

    /// <summary>The row whose modifiers act now: the current boss's, in a world-boss fight only.</summary>
    private BossConfig? ActiveModifiers => BattleState.Current is { IsWorldBossFight: true } ? bossConfigCurrent : null;

    /// <summary>A hero of the boss row's advantage element hits harder.</summary>
    public void IncreaseATKOfHero(BaseCharacter hero)
    {
        if (ActiveModifiers is not { } row || !HasElement(hero, row.increaseATK.elementary)) return;
        heroAttackUp.valueApply = row.increaseATK.value;
        hero.AddHelperBuff(heroAttackUp);
    }

    /// <summary>The enemy side's debuff of the row's attribute lasts longer; every call adds again.</summary>
    public void IncreaseDebuffOfHero()
    {
        if (ActiveModifiers is not { } row || WeaponSetsManager.s_Instance is not { } sets) return;
        float more = row.increaseDebuff.value;
        switch (row.increaseDebuff.attribute)
        {
            case PropertyStatsType.IgniteDuration: sets.deltaDurationIgniteEnemy += more; break;
            case PropertyStatsType.FreezeDuration: sets.deltaDurationFreezeEnemy += more; break;
            case PropertyStatsType.HauntDuration: sets.deltaDurationHauntEnemy += more; break;
            case PropertyStatsType.BreakDuration: sets.deltaDurationBreakEnemy += more; break;
            case PropertyStatsType.SilenceDuration: sets.deltaDurationSilenceEnemy += more; break;
            case PropertyStatsType.StuntDuration: sets.deltaDurationStuntEnemy += more; break;
        }
    }

    /// <summary>A hit a hero equipped with the row's advantage element takes is weaker.</summary>
    public void DecreaseATKDealtOfHero(Weapon? weaponUsing, ref float damage)
    {
        if (ActiveModifiers is not { } row || !Contains(weaponUsing, row.increaseATK.elementary)) return;
        damage -= damage * row.decreaseDMGDealt / 100f;
    }

    /// <summary>The enemy side becomes immune to the debuff the row names.</summary>
    public void ImmuneDebuffToEnemy()
    {
        if (ActiveModifiers is not { } row || WeaponSetsManager.s_Instance is not { } sets) return;
        switch (row.debuffImmuned)
        {
            case PropertyStatsType.IgniteDuration: sets.isIgniteImmunedToEnemy = true; break;
            case PropertyStatsType.FreezeDuration: sets.isFreezeImmunedToEnemy = true; break;
            case PropertyStatsType.HauntDuration: sets.isHauntImmunedToEnemy = true; break;
            case PropertyStatsType.BreakDuration: sets.isBreakImmunedToEnemy = true; break;
            case PropertyStatsType.SilenceDuration: sets.isSilenceImmunedToEnemy = true; break;
            case PropertyStatsType.StuntDuration: sets.isStuntImmunedToEnemy = true; break;
        }
    }

    /// <summary>The boss absorbs part of the skill damage of a hero of its own element.</summary>
    public void DecreaseSkillDamageToEnemy(BaseCharacter hero, ref float damageSkill)
    {
        if (ActiveModifiers is not { } row || !HasElement(hero, row.bossElementary)) return;
        damageSkill -= damageSkill * row.skillDMGAbsorded / 100f;
    }

    /// <summary>A hero of the boss's own element loses attack and defence.</summary>
    public void DecreaseATKnDEFOfHero(BaseCharacter hero)
    {
        if (ActiveModifiers is not { } row || !HasElement(hero, row.bossElementary)) return;
        heroAttackDown.valueApply = heroDefenseDown.valueApply = row.decreaseSeft;
        hero.AddHandicapBuff(heroAttackDown, null);
        hero.AddHandicapBuff(heroDefenseDown, null);
    }

    /// <summary>True when the hero carries the row's forbidden element: its hits and skills deal no damage.</summary>
    public bool ImmuneSkillAndDamageToEnemy(BaseCharacter hero) => ActiveModifiers is { } row && HasElement(hero, row.forbidden);

    private static bool HasElement(BaseCharacter hero, WeaponElementaryType element) => Contains((hero as IHeroFighter)?.OwnSheet.weapon, element);

    private static bool Contains(Weapon? weapon, WeaponElementaryType element) =>
        element != WeaponElementaryType.Limit && weapon != null && weapon.IsContainedElementary(element);
}
