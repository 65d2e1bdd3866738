using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

public sealed class ATKSpeed_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateAttackSpeed>(s, BuffAction.UpdateAttackSpeed);

/// <summary>A lasting modifier sets the critical chance to its value; one without duration sets it to 100.</summary>
public sealed class CriticalChance_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateCriticalChance>(s, BuffAction.UpdateCritical)
{
    protected override BuffProcess NewBuff() => propertyStat.duration > 0f ? new UpdateCriticalChanceByValue() : new UpdateCriticalChance();
}

public sealed class Damage_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateAttackForATime>(s, BuffAction.UpdateAttackForATime);

public sealed class Defense_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateDefenseForATime>(s, BuffAction.UpdateDefenseForATime);

public sealed class DodgeChance_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateDodgeChance>(s, BuffAction.UpdateDodgeChance);

public sealed class HauntChance_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<Haunt>(s, BuffAction.Haunt);

public sealed class ImmuneDamage_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<ImmuneDamage>(s, BuffAction.ImmuneDamage);

public sealed class LoseBleedChance_WeaponSet(PropertyStat s) : WeaponSetHealthEffect(s);

public sealed class SkilCountdownl_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<UpdateCoolDownSkill>(s, BuffAction.UpdateCoolDownSkill);

public sealed class SummonSkill_WeaponSet(PropertyStat s) : WeaponSetBuffEffect<SummonSkill>(s, BuffAction.SummonSkill);

public sealed class UpdatePercentHealthPerTime_WeaponSet(PropertyStat s) : WeaponSetHealthEffect(s);

/// <summary>
/// A share of the maximum health every interval. A set modifier names no interval, and one of 0
/// would act every frame, so it acts once a second.
/// </summary>
public abstract class WeaponSetHealthEffect(PropertyStat s) : WeaponSetBuffEffect<UpdatePercentHealthPerTime>(s, BuffAction.UpdatePercentHealthPerTime)
{
    public const float INTERVAL_SECONDS = 1f;

    public override void AssignData()
    {
        base.AssignData();
        m_BuffProcess!.interval = INTERVAL_SECONDS;
    }
}
