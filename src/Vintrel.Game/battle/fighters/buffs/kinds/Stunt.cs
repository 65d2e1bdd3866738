/*
 * Holds a fighter idle through the beStunted flag, with an effect and, for a hero, a skill-button
 * notice. The end undoes these only if TakeBackApplied confirms the start took hold.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Stuns the fighter: it stands idle and does not act; a stun-immune fighter is not touched.</summary>
public class Stunt : WeaponSetDebuff
{
    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        // Leaves before the duration, flag or notice is touched, and answers Trigger instead of
        // the buff's own type, so the result tells an immune target apart from a timed stun.
        if (character.isImmuneStun) return BuffType.Trigger;
        ApplyStateDuration();
        character.baseProperties.beStunted = true;
        character.PlayAnimation(BaseCharacter.STATE_IDLE, false, -1f);
        character.isAttackDone = true;
        ShowEffect(BuffAction.Stunt, true);
        MarkApplied();
        ControlNotices.Blocked(character);
        return type;
    }

    public override BuffType DeactiveBuff()
    {
        if (!TakeBackApplied()) return type;
        character!.baseProperties.beStunted = false;
        ShowEffect(BuffAction.Stunt, false);
        ControlNotices.Unblocked(character);
        return type;
    }

    protected override float HeroDelta(WeaponSetsManager set) => set.deltaDurationStuntHero;

    protected override float EnemyDelta(WeaponSetsManager set) => set.deltaDurationStuntEnemy;
}
