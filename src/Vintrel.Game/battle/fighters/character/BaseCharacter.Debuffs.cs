/*
 * Puts status debuffs on the fighter that was hit: this instance is the target and damageActor the
 * attacker. A Container method makes the roll and, when it passes, calls the matching Skill
 * method, which can also be called directly to skip the roll. Each Skill method keeps one order:
 * reset the fighter's kept template, set any fixed values, run the weapon hook, then hand the
 * template to GiveDebuff. Later hits of the same kind reuse that template, so nothing written to
 * it outlasts the next reset.
 */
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

    // Made with the fighter, so a first debuff of a kind in battle makes nothing.
    private readonly Freeze freezeOnHit = FreshDebuff<Freeze>.Copy();
    private readonly Silent silentOnHit = FreshDebuff<Silent>.Copy();
    private readonly Stunt stuntOnHit = FreshDebuff<Stunt>.Copy();
    private readonly Ignite igniteOnHit = FreshDebuff<Ignite>.Copy();
    private readonly Haunt hauntOnHit = FreshDebuff<Haunt>.Copy();
    private readonly Break breakOnHit = FreshDebuff<Break>.Copy();

    public virtual void FreezeSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        // The strict comparison makes the chance a plain percentage: 30 passes on draws 0 to 29, 0
        // never passes and 100 always does. The draw is taken even at chance 0, so a scripted
        // sequence of rolls keeps its place.
        if (RandomPercent() < clone.freezeChance) FreezeSkill(damageActor);
    }

    public virtual void SilentSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() < clone.silentChance) SilentSkill(damageActor);
    }

    /// <summary>
    /// Makes no roll: the silence is given on every call, for the caller's duration.
    /// </summary>
    public virtual void SilentSkillContainer(float duration, BaseCharacter? damageActor) => SilentSkill(duration, damageActor);

    public virtual void StuntSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() < clone.stuntChance) StunSkill(damageActor);
    }

    public virtual void IgniteSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        // A failed roll leaves here, before m_BleedType is touched, so the hit keeps the kind it
        // had.
        if (RandomPercent() >= clone.igniteChance) return;
        IgniteSkill(damageActor);
        m_BleedType = BleedType.Ignite;
    }

    public virtual void HauntSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() >= clone.hauntChance) return;
        HauntSkill(damageActor);
        // Replaces an Ignite kind set earlier; when both rolls pass, the later call decides.
        m_BleedType = BleedType.Haunt;
    }

    public virtual void BreakSkillContainer(BaseProperties clone, BaseCharacter? damageActor)
    {
        if (RandomPercent() < clone.breakChance) BreakSkill(damageActor);
    }

    /// <summary>The on-hit freeze carries the attack-speed action, so it competes with a timed attack-speed handicap.</summary>
    public virtual void FreezeSkill(BaseCharacter? damageActor)
    {
        var debuff = KeptDebuff(freezeOnHit, BuffAction.UpdateAttackSpeed);
        SetFreezeWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
    }

    public virtual void SilentSkill(BaseCharacter? damageActor)
    {
        var debuff = KeptDebuff(silentOnHit, BuffAction.Silent);
        SetSilentWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
    }

    public virtual void SilentSkill(float duration, BaseCharacter? damageActor)
    {
        var debuff = KeptDebuff(silentOnHit, BuffAction.Silent);
        SetSilentWithWeapon(debuff, damageActor);
        // Set after the hook, so the caller's duration wins over one the weapon chose.
        debuff.duration = duration;
        GiveDebuff(debuff, damageActor);
    }

    public virtual void StunSkill(BaseCharacter? damageActor)
    {
        var debuff = KeptDebuff(stuntOnHit, BuffAction.Stunt);
        SetStuntWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
    }

    public virtual void IgniteSkill(BaseCharacter? damageActor)
    {
        var debuff = KeptDebuff(igniteOnHit, BuffAction.Ignite);
        // Set after the reset, which would wipe it, and before the hook, which may replace it.
        debuff.interval = IgniteInterval;
        SetIgniteWithWeapon(debuff, damageActor);
        // Must precede GiveDebuff, because the list's copy is taken there and would otherwise lack
        // the actor.
        debuff.SetupActor(damageActor);
        GiveDebuff(debuff, damageActor);
    }

    public virtual void HauntSkill(BaseCharacter? damageActor)
    {
        var debuff = KeptDebuff(hauntOnHit, BuffAction.Haunt);
        debuff.valueApply = HauntValue;
        SetHauntWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
        // Reads the template after the hook, so the icon gets the weapon's duration; a fighter
        // without an icon manager skips it.
        manageStatusIcon?.SetIconStatus(StatusIconType.IconHaunt, debuff.duration);
    }

    public virtual void BreakSkill(BaseCharacter? damageActor)
    {
        var debuff = KeptDebuff(breakOnHit, BuffAction.Break);
        SetBreakWithWeapon(debuff, damageActor);
        GiveDebuff(debuff, damageActor);
        manageStatusIcon?.SetIconStatus(StatusIconType.IconBreak, debuff.duration);
    }

    /// <summary>
    /// Runs on the target, not the attacker. Overrides change the debuff in place; this empty base
    /// leaves the reset values as they are.
    /// </summary>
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

    /// <summary>The fighter's own template of an on-hit debuff kind, reset to a new one's values: the list takes a copy of it.</summary>
    private static T KeptDebuff<T>(T kept, BuffAction action) where T : BuffProcess, new()
    {
        // Wipes what the previous hit's hook or duration left behind. Type and action are written
        // afterwards because the copy would overwrite them.
        BuffCopies.CopyFields(FreshDebuff<T>.Value, kept);
        kept.type = BuffType.Time;
        kept.action = action;
        return kept;
    }

    /// <summary>A debuff kind as made, never given: the values its fighter's template is reset to.</summary>
    private static class FreshDebuff<T> where T : BuffProcess, new()
    {
        /// <summary>
        /// One instance per debuff kind, shared by all fighters, so writing to it would change the
        /// starting values of every later debuff of that kind.
        /// </summary>
        public static readonly T Value = new();

        public static T Copy() => (T)Value.Clone();
    }

    private void GiveDebuff(BuffProcess debuff, BaseCharacter? damageActor)
    {
        // The target goes on before the add, so the copy in the list already knows its fighter.
        debuff.SetupTarget(this);
        AddHandicapBuff(debuff, damageActor);
    }
}
