/*
 * Ties each debuff kind to its two duration-change fields in the weapon-set manager. The base
 * class writes the modifier's value through the first accessor on StartBuff and the second on
 * StartDebuff, so swapping them still compiles but changes the wrong side.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The accessors return the field by reference so the base can assign through them: a value of 2
/// replaces the hero field's content on StartBuff, rather than adding to it.
/// </summary>
internal sealed class FreezeTime_WeaponSet(PropertyStat s)
    : WeaponSetDurationEffect(s, BuffAction.Freeze, static m => ref m.deltaDurationFreezeHero, static m => ref m.deltaDurationFreezeEnemy);

internal sealed class HauntTime_WeaponSet(PropertyStat s)
    : WeaponSetDurationEffect(s, BuffAction.Haunt, static m => ref m.deltaDurationHauntHero, static m => ref m.deltaDurationHauntEnemy);

internal sealed class IgniteTime_WeaponSet(PropertyStat s)
    : WeaponSetDurationEffect(s, BuffAction.Ignite, static m => ref m.deltaDurationIgniteHero, static m => ref m.deltaDurationIgniteEnemy);

internal sealed class LoseBleedTime_WeaponSet(PropertyStat s)
    : WeaponSetDurationEffect(s, BuffAction.LoseBleed, static m => ref m.deltaDurationLoseBleedHero, static m => ref m.deltaDurationLoseBleedEnemy);

internal sealed class PoisonTime_WeaponSet(PropertyStat s)
    : WeaponSetDurationEffect(s, BuffAction.Poison, static m => ref m.deltaDurationPoisonHero, static m => ref m.deltaDurationPoisonEnemy);

internal sealed class StuntTime_WeaponSet(PropertyStat s)
    : WeaponSetDurationEffect(s, BuffAction.Stunt, static m => ref m.deltaDurationStuntHero, static m => ref m.deltaDurationStuntEnemy);
