/*
 * Fits weapons into the reforge flow inherited from ItemReforce by supplying the owned list, table
 * row, prefix changes and reports; it keeps no state of its own.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;

namespace Vintrel.Game.Items;

/// <summary>The reforge of an owned weapon, from the weapon reforge table; a first prefix is logged.</summary>
internal sealed class WeaponReforce : ItemReforce<WeaponReforce, Weapon>
{
    protected override List<Weapon> Owned => Weapons.GetWeaponsOwner();

    protected override string GoldTitle => WARNING;

    protected override string MaterialsTitle => WARNING;

    protected override ReforceElements ReforgeRow(int idPrefix) => Tables.GetReforceWeapon(idPrefix);

    protected override void StartPrefix(int position, PrefixType type) => Weapons.IncreasePrefixWeapon(position, type);

    protected override void RaisePrefix(int position) => Weapons.IncreasePrefixWeapon(position);

    /// <summary>
    /// A refresh can reorder the owned list, so a position taken earlier may then point at another
    /// weapon.
    /// </summary>
    protected override void RefreshOwned() => Weapons.UpdateWeaponsInfoOwner();

    /// <summary>
    /// Level and prefix are read at the call, so a key built after the prefix change carries the
    /// new prefix.
    /// </summary>
    protected override int[] ProgressKeyOf(Weapon weapon) =>
        [ProgressKeys.BLACKSMITH, 0, (int)BlacksmithMode.Reforge, 0, (int)weapon.classType, (int)weapon.rarityType, weapon.level, weapon.idPrefix, 1];

    /// <summary>
    /// Without an analytics instance the event is silently skipped.
    /// </summary>
    protected override void OnFirstPrefix(PrefixType type) => AnalyticsController.s_Instance?.LogEventByValue(AnalyticsEvent.PrefixChosen, (int)type);
}
