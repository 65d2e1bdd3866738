using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

internal class UpdateAttackForATime : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.damage; set => character!.baseProperties.damage = value; }

    protected override StatusIconType? Icon => StatusIconType.IconDamge;
}

internal class UpdateDefenseForATime : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.defense; set => character!.baseProperties.defense = value; }

    protected override StatusIconType? Icon => StatusIconType.IconArmor;
}

/// <summary>Changes the attack interval: a positive value attacks more slowly.</summary>
internal class UpdateAttackSpeed : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.atkSpeed; set => character!.baseProperties.atkSpeed = value; }

    protected override StatusIconType? Icon => StatusIconType.IconSpeed;
}

internal class UpdateMoveSpeed : ProportionalStatBuff
{
    protected override float Stat { get => character!.MoveSpeed; set => character!.MoveSpeed = value; }

    protected override StatusIconType? Icon => StatusIconType.IconSpeed;
}

internal class UpdateDodgeChance : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.dodgeChance; set => character!.baseProperties.dodgeChance = value; }

    protected override StatusIconType? Icon => StatusIconType.IconDodge;
}

internal class UpdateArmorPiercing : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.armorPiercing; set => character!.baseProperties.armorPiercing = value; }

    protected override StatusIconType? Icon => StatusIconType.IconBreak;
}

internal class UpdateCriticalDamage : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.criticalDamage; set => character!.baseProperties.criticalDamage = value; }

    protected override StatusIconType? Icon => StatusIconType.IconCrit;
}

/// <summary>A positive value lowers the critical damage.</summary>
internal class DecreaseCriticalDamage : UpdateCriticalDamage
{
    protected override StatusIconType? Icon => null;

    protected override float Direction => -1f;
}

/// <summary>Raises the maximum health and sets the current health to the amount (set, not raised).</summary>
internal class UpdateHealthForATime : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.hp; set => character!.baseProperties.hp = value; }

    protected override void AfterApplied() => character!.CurrentHP = appliedAmount;
}

/// <summary>A critical chance of 100 while it runs.</summary>
internal class UpdateCriticalChance : StoredStatBuff
{
    protected override float Stat { get => character!.baseProperties.criticalChance; set => character!.baseProperties.criticalChance = value; }

    protected override StatusIconType? Icon => StatusIconType.IconCrit;

    protected override float Started(float before) => 100f;
}

/// <summary>The critical chance set to the value while it runs.</summary>
internal class UpdateCriticalChanceByValue : UpdateCriticalChance
{
    protected override float Started(float before) => valueApply;
}

/// <summary>The critical chance raised by the value while it runs.</summary>
internal class UpdateCriticalChanceWithValue : UpdateCriticalChance
{
    protected override float Started(float before) => before + valueApply;
}

/// <summary>A dodge chance of 100 while it runs: every normal hit misses.</summary>
internal class ImmuneDamage : StoredStatBuff
{
    protected override float Stat { get => character!.baseProperties.dodgeChance; set => character!.baseProperties.dodgeChance = value; }

    protected override float Started(float before) => 100f;
}
