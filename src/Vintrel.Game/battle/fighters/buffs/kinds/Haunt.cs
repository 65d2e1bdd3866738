using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Haunts the fighter: hits hurt it by the value's percent more while it runs.</summary>
public class Haunt : WeaponSetDebuff
{
    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        ApplyStateDuration();
        character.baseProperties.beHaunted = true;
        character.damageHaunted = valueApply;
        MarkApplied();
        ShowIcon(StatusIconType.IconHaunt);
        return type;
    }

    /// <summary>The bonus stays; only the flag is cleared.</summary>
    public override BuffType DeactiveBuff()
    {
        if (TakeBackApplied()) character!.baseProperties.beHaunted = false;
        return type;
    }

    protected override float HeroDelta(WeaponSetsManager set) => set.deltaDurationHauntHero;

    protected override float EnemyDelta(WeaponSetsManager set) => set.deltaDurationHauntEnemy;
}
