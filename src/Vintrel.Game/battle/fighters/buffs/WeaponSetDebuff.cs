using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A debuff whose duration a complete weapon set of the party changes at its start: shorter on a hero
/// by the hero delta, longer on any other fighter by the enemy delta.
/// </summary>
public abstract class WeaponSetDebuff : BuffProcess, IWeaponSetBuff
{
    public bool HaveWeaponSet => WeaponSetsManager.CompleteSet != null && (DeltaDurationHero > 0f || DeltaDurationEnemy > 0f);

    public float DeltaDurationHero => WeaponSetsManager.CompleteSet is { } set ? HeroDelta(set) : 0f;

    public float DeltaDurationEnemy => WeaponSetsManager.CompleteSet is { } set ? EnemyDelta(set) : 0f;

    public void ApplyStateDuration()
    {
        if (!HaveWeaponSet || character == null) return;
        if (character.typeCharacter == TypeCharacter.Hero) duration -= DeltaDurationHero;
        else duration += DeltaDurationEnemy;
    }

    protected abstract float HeroDelta(WeaponSetsManager set);

    protected abstract float EnemyDelta(WeaponSetsManager set);
}
