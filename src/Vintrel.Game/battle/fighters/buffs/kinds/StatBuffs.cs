using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

public class UpdateAttackForATime : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.damage; set => character!.baseProperties.damage = value; }

    protected override StatusIconType? Icon => StatusIconType.IconDamge;
}

public class UpdateDefenseForATime : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.defense; set => character!.baseProperties.defense = value; }

    protected override StatusIconType? Icon => StatusIconType.IconArmor;
}

/// <summary>Changes the attack interval: a positive value attacks more slowly.</summary>
public class UpdateAttackSpeed : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.atkSpeed; set => character!.baseProperties.atkSpeed = value; }

    protected override StatusIconType? Icon => StatusIconType.IconSpeed;
}

public class UpdateMoveSpeed : ProportionalStatBuff
{
    protected override float Stat { get => character!.MoveSpeed; set => character!.MoveSpeed = value; }

    protected override StatusIconType? Icon => StatusIconType.IconSpeed;
}

public class UpdateDodgeChance : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.dodgeChance; set => character!.baseProperties.dodgeChance = value; }

    protected override StatusIconType? Icon => StatusIconType.IconDodge;
}

public class UpdateArmorPiercing : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.armorPiercing; set => character!.baseProperties.armorPiercing = value; }

    protected override StatusIconType? Icon => StatusIconType.IconBreak;
}

public class UpdateCriticalDamage : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.criticalDamage; set => character!.baseProperties.criticalDamage = value; }

    protected override StatusIconType? Icon => StatusIconType.IconCrit;
}

/// <summary>A positive value lowers the critical damage.</summary>
public class DecreaseCriticalDamage : UpdateCriticalDamage
{
    protected override StatusIconType? Icon => null;

    protected override float Direction => -1f;
}

/// <summary>Raises the maximum health and sets the current health to the amount (set, not raised).</summary>
public class UpdateHealthForATime : ProportionalStatBuff
{
    protected override float Stat { get => character!.baseProperties.hp; set => character!.baseProperties.hp = value; }

    protected override void AfterApplied() => character!.CurrentHP = appliedAmount;
}

/// <summary>A critical chance of 100 while it runs.</summary>
public class UpdateCriticalChance : StoredStatBuff
{
    protected override float Stat { get => character!.baseProperties.criticalChance; set => character!.baseProperties.criticalChance = value; }

    protected override StatusIconType? Icon => StatusIconType.IconCrit;

    protected override float Started(float before) => 100f;
}

/// <summary>The critical chance set to the value while it runs.</summary>
public class UpdateCriticalChanceByValue : UpdateCriticalChance
{
    protected override float Started(float before) => valueApply;
}

/// <summary>The critical chance raised by the value while it runs.</summary>
public class UpdateCriticalChanceWithValue : UpdateCriticalChance
{
    protected override float Started(float before) => before + valueApply;
}

/// <summary>A dodge chance of 100 while it runs: every normal hit misses.</summary>
public class ImmuneDamage : StoredStatBuff
{
    protected override float Stat { get => character!.baseProperties.dodgeChance; set => character!.baseProperties.dodgeChance = value; }

    protected override float Started(float before) => 100f;
}
