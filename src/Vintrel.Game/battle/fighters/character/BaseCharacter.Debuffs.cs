using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The six on-hit debuffs: each roll draws 0 to 99 against the attacker's chance and builds its debuff,
/// which the fighter kinds adjust through the weapon hooks before it enters the handicap list.
/// </summary>
public partial class BaseCharacter
{
    private const float IgniteInterval = 0.3f;
    private const float HauntValue = 10f;

    public virtual void FreezeSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() < clone.freezeChance) FreezeSkill(damageActor);
    }

    public virtual void SilentSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() < clone.silentChance) SilentSkill(damageActor);
    }

    public virtual void SilentSkillContainer(float duration, BaseCharacter? damageActor) => SilentSkill(duration, damageActor);

    public virtual void StuntSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() < clone.stuntChance) StunSkill(damageActor);
    }

    public virtual void IgniteSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() >= clone.igniteChance) return;
        IgniteSkill(damageActor);
        m_BleedType = BleedType.Ignite;
    }

    public virtual void HauntSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() >= clone.hauntChance) return;
        HauntSkill(damageActor);
        m_BleedType = BleedType.Haunt;
    }

    public virtual void BreakSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() < clone.breakChance) BreakSkill(damageActor);
    }

    /// <summary>The on-hit freeze carries the attack-speed action, so it competes with a timed attack-speed handicap.</summary>
    public virtual void FreezeSkill(BaseCharacter? damageActor)
    {
        var debuff = NewDebuff<Freeze>(BuffAction.UpdateAttackSpeed);
        SetFreezeWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
    }

    public virtual void SilentSkill(BaseCharacter? damageActor)
    {
        var debuff = NewDebuff<Silent>(BuffAction.Silent);
        SetSilentWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
    }

    public virtual void SilentSkill(float duration, BaseCharacter? damageActor)
    {
        var debuff = NewDebuff<Silent>(BuffAction.Silent);
        SetSilentWithWeapon(debuff, damageActor);
        debuff.duration = duration;
        GiveDebuff(debuff, damageActor);
    }

    public virtual void StunSkill(BaseCharacter? damageActor)
    {
        var debuff = NewDebuff<Stunt>(BuffAction.Stunt);
        SetStuntWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
    }

    public virtual void IgniteSkill(BaseCharacter? damageActor)
    {
        var debuff = NewDebuff<Ignite>(BuffAction.Ignite);
        debuff.interval = IgniteInterval;
        SetIgniteWithWeapon(debuff, damageActor);
        debuff.SetupActor(damageActor);
        GiveDebuff(debuff, damageActor);
    }

    public virtual void HauntSkill(BaseCharacter? damageActor)
    {
        var debuff = NewDebuff<Haunt>(BuffAction.Haunt);
        debuff.valueApply = HauntValue;
        SetHauntWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
        manageStatusIcon?.SetIconStatus(StatusIconType.IconHaunt, debuff.duration);
    }

    public virtual void BreakSkill(BaseCharacter? damageActor)
    {
        var debuff = NewDebuff<Break>(BuffAction.Break);
        SetBreakWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
        manageStatusIcon?.SetIconStatus(StatusIconType.IconBreak, debuff.duration);
    }

    public virtual void SetFreezeWithWeapon(Freeze debuff, BaseCharacter? damageActor)
    {
    }

    public virtual void SetSilentWithWeapon(Silent debuff, BaseCharacter? damageActor)
    {
    }

    public virtual void SetStuntWithWeapon(Stunt debuff, BaseCharacter? damageActor)
    {
    }

    public virtual void SetIgniteWithWeapon(Ignite debuff, BaseCharacter? damageActor)
    {
    }

    public virtual void SetHauntWithWeapon(Haunt debuff, BaseCharacter? damageActor)
    {
    }

    public virtual void SetBreakWithWeapon(Break debuff, BaseCharacter? damageActor)
    {
    }

    public virtual void SlowSkill(object? param)
    {
    }

    private static T NewDebuff<T>(BuffAction action) where T : BuffProcess, new() => new() { type = BuffType.Time, action = action };

    private void GiveDebuff(BuffProcess debuff, BaseCharacter? damageActor)
    {
        debuff.SetupTarget(this);
        AddHandicapBuff(debuff, damageActor);
    }
}
