using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

internal sealed class ATKSpeed_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateAttackSpeed>(s, BuffAction.UpdateAttackSpeed);

/// <summary>A lasting modifier sets the critical chance to its value; one without duration sets it to 100.</summary>
internal sealed class CriticalChance_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateCriticalChance>(s, BuffAction.UpdateCritical)
{
    protected override BuffProcess NewBuff() => propertyStat.duration > 0f ? new UpdateCriticalChanceByValue() : new UpdateCriticalChance();
}

internal sealed class Damage_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateAttackForATime>(s, BuffAction.UpdateAttackForATime);

internal sealed class Defense_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateDefenseForATime>(s, BuffAction.UpdateDefenseForATime);

internal sealed class DodgeChance_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateDodgeChance>(s, BuffAction.UpdateDodgeChance);

internal sealed class HauntChance_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<Haunt>(s, BuffAction.Haunt);

internal sealed class ImmuneDamage_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<ImmuneDamage>(s, BuffAction.ImmuneDamage);

internal sealed class LoseBleedChance_WeaponSet(PropertyStat s) : WeaponSetHealthEffect(s);

internal sealed class SkilCountdownl_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateCoolDownSkill>(s, BuffAction.UpdateCoolDownSkill);

internal sealed class SummonSkill_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<SummonSkill>(s, BuffAction.SummonSkill);

internal sealed class UpdatePercentHealthPerTime_WeaponSet(PropertyStat s) : WeaponSetHealthEffect(s);

/// <summary>
/// A share of the maximum health every interval. A set modifier names no interval, and one of 0
/// would act every frame, so it acts once a second.
/// </summary>
internal abstract class WeaponSetHealthEffect(PropertyStat s) : WeaponSetBuffEffect<UpdatePercentHealthPerTime>(s, BuffAction.UpdatePercentHealthPerTime)
{
    public const float INTERVAL_SECONDS = 1f;

    public override void AssignData()
    {
        base.AssignData();
        m_BuffProcess!.interval = INTERVAL_SECONDS;
    }
}
